using System.Reflection;
using Autofac;
using Autofac.Builder;

namespace Corvane.Engine;

/// <summary>
/// Marks a method of a static class, taking a <see cref="ContainerBuilder"/>, by which a feature adds its services
/// to the <see cref="LifetimeScope"/> of that <see cref="LifetimeScope.SharedName"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistersInAttribute(string scope) : Attribute
{
    public string Scope { get; } = scope;
}

/// <summary>Marks a method of a scene component whose parameters the container supplies.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>A service that is made with its scope and started before the scope's first frame.</summary>
public interface IEntryPoint
{
    void Start();
}

/// <inheritdoc cref="IEntryPoint"/>
public interface IAsyncEntryPoint
{
    /// <param name="token">Cancelled when the scope ends.</param>
    Task StartAsync(CancellationToken token);
}

public static class Registrations
{
    static readonly List<(string Scope, Action<ContainerBuilder> Register)> declared = [];

    /// <summary>
    /// Registers a scene component, which the scene goes on owning, and injects it once the scope is built.
    /// </summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder, T component) where T : class
    {
        builder.RegisterBuildCallback(scope => scope.Inject(component));
        return builder.RegisterInstance(component).AsSelf().ExternallyOwned();
    }

    /// <summary>
    /// Registers a single instance that is made with the scope, started if it is an entry point, and disposed with it.
    /// </summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle>
        RegisterEntryPoint<T>(this ContainerBuilder builder) where T : class
    {
        builder.RegisterBuildCallback(scope => scope.Resolve<LifetimeScope>().AddEntryPoint(scope.Resolve<T>()));
        return builder.RegisterType<T>().AsSelf().SingleInstance();
    }

    /// <summary>Calls the target's <see cref="InjectAttribute"/> methods.</summary>
    public static void Inject(this IComponentContext context, object target)
    {
        const BindingFlags Any = BindingFlags.Instance
            | BindingFlags.Public | BindingFlags.NonPublic;

        foreach (var method in target.GetType().GetMethods(Any).Where(m => m.IsDefined(typeof(InjectAttribute), true)))
            method.Invoke(target, [.. method.GetParameters().Select(each => context.Resolve(each.ParameterType))]);
    }

    internal static void Add(string scope, Action<ContainerBuilder> register)
    {
        if (!declared.Contains((scope, register)))
            declared.Add((scope, register));
    }

    internal static void Apply(string? scope, ContainerBuilder builder)
    {
        foreach (var (_, register) in declared.Where(each => each.Scope == scope))
            register(builder);
    }
}
