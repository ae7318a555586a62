using Autofac;
using R3;

namespace Corvane.Engine;

/// <summary>
/// A container scope that lives as long as its object. It is built before the other components that become active
/// with it are created. Its parent is <see cref="Parent"/>, else the nearest scope above it in the tree, else the one
/// given to <see cref="OverrideParent"/>, else the root.
/// </summary>
public abstract class LifetimeScope : Component
{
    public const string RootName = "Root";

    static LifetimeScope? parentOverride;

    [NotCopied]
    readonly List<object> entryPoints = [];
    ILifetimeScope? container;

    /// <summary>The living scope named <see cref="RootName"/>.</summary>
    public static LifetimeScope? Root { get; private set; }

    public LifetimeScope? Parent { get; set; }

    public ILifetimeScope Container => container ??= Build();

    /// <summary>The name under which features add to this scope with <see cref="RegistersInAttribute"/>.</summary>
    protected virtual string? SharedName => null;

    internal override bool IsCreatedFirst => true;

    /// <summary>
    /// Until the result is disposed, new scopes with no scope above them become children of this one.
    /// </summary>
    public static IDisposable OverrideParent(LifetimeScope parent)
    {
        var before = parentOverride;
        parentOverride = parent;
        return Disposable.Create(() => parentOverride = before);
    }

    public T Resolve<T>() where T : notnull => Container.Resolve<T>();

    /// <summary>Injects every component in a tree that was made after the scope was built.</summary>
    public void InjectAll(SceneObject tree) =>
        tree.GetAllInChildren<Component>(includeInactive: true).ForEach(Container.Inject);

    internal void AddEntryPoint(object entryPoint) => entryPoints.Add(entryPoint);

    protected virtual void Configure(ContainerBuilder builder) { }

    protected override void OnCreate() => container ??= Build();

    protected override void OnStart()
    {
        foreach (var entryPoint in entryPoints)
        {
            Log.Guard(entryPoint, static started => (started as IEntryPoint)?.Start());
            (entryPoint as IAsyncEntryPoint)?.StartAsync(Lifetime).Forget();
        }
    }

    protected override void OnDestroy()
    {
        if (Root == this)
            Root = null;
        container?.Dispose();
    }

    ILifetimeScope Build()
    {
        if (SharedName == RootName)
            Root = this;
        else
            Parent ??= Owner.Parent?.GetInParent<LifetimeScope>() ?? parentOverride ?? Root;

        if (Parent is not null)
            return Parent.Container.BeginLifetimeScope(Register);

        var builder = new ContainerBuilder();
        Register(builder);
        return builder.Build();
    }

    void Register(ContainerBuilder builder)
    {
        builder.RegisterInstance(this).As<LifetimeScope>().ExternallyOwned();

        // Objects that are injected may ask for the container while it is still being built.
        builder.RegisterBuildCallback(built => container = built);
        Registrations.Apply(SharedName, builder);
        Configure(builder);
    }
}
