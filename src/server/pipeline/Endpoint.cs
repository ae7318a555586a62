using System.Reflection;

namespace Corvane.Server;

sealed record Endpoint(EndpointAttribute Route, MethodInfo Handler)
{
    public static IReadOnlyList<Endpoint> All { get; } =
    [
        .. from type in typeof(Endpoint).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
           from route in method.GetCustomAttributes<EndpointAttribute>()
           select new Endpoint(route, method),
    ];

    /// <summary>
    /// The endpoint of a path, its GET where both methods serve it; "POST /path" names the method as well.
    /// </summary>
    public static Endpoint At(string request) => request.Split(' ') is [var method, var path]
        ? All.First(endpoint => endpoint.Route.Method == method && endpoint.Route.Path == path)
        : All.Where(endpoint => endpoint.Route.Path == request).OrderBy(endpoint => endpoint.Route.Method != "GET")
            .First();

    /// <summary>The path of a request named as <see cref="At"/> takes it.</summary>
    public static string PathOf(string request) => request[(request.IndexOf(' ') + 1)..];

    public object? Invoke(Call call) => Handler.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call], null);

    /// <summary>Runs the groundwork, if any, and waits for it when it is asynchronous.</summary>
    public async Task<object?> Prepare(Groundwork work)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var prepared = Route.Groundwork is { } name
            ? Handler.DeclaringType!.GetMethod(name, Static)!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [work], null)
            : null;
        if (prepared is not Task task)
        {
            return prepared;
        }

        await task.ConfigureAwait(false);
        // The task has ended, so reading its result blocks nothing.
        return task.GetType().GetProperty("Result")?.GetValue(task);
    }
}
