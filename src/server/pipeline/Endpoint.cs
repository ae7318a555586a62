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

    public static Endpoint At(string path) => All.First(endpoint => endpoint.Route.Path == path);

    public object? Invoke(Call call) => Handler.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call], null);

    public object? Prepare(Groundwork work) => Route.Groundwork is { } name
        ? Handler.DeclaringType!.GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [work], null)
        : null;
}
