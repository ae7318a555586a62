namespace Corvane.Engine;

public static class ComponentExtensions
{
    /// <summary>Disposes a subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component component) where T : IDisposable
    {
        component.Lifetime.Register(static state => ((IDisposable)state!).Dispose(), disposable);
        return disposable;
    }

    /// <summary>Disposes a subscription when the object is destroyed.</summary>
    public static T AddTo<T>(this T disposable, SceneObject owner) where T : IDisposable =>
        disposable.AddTo(owner.GetOrAdd<LifecycleSignals>());

    /// <summary>Copies a component's object and gives the same component of the copy.</summary>
    public static T CloneObject<T>(this T component, SceneObject? parent) where T : Component =>
        component.Owner.Clone(parent).Get<T>()!;
}
