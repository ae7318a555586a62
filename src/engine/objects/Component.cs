using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : INode
{
    SceneObject? owner;
    CancellationTokenSource? lifetime;
    List<Routine>? routines;
    bool enabled = true;
    bool isCreated;
    bool isStarted;
    bool isBeingDestroyed;
    bool stepsFrames = true;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    internal SceneObject? OwnerOrNull => owner;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Switches this component alone. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateRunning();
        }
    }

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsAlive ? (lifetime ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>Whether it is created before the other components that become active with it.</summary>
    internal virtual bool IsCreatedFirst => false;

    SceneObject INode.Object => Owner;

    /// <summary>
    /// Counts the times it was enabled or its frame steps were switched, so that the frame lists can tell a stale
    /// entry.
    /// </summary>
    internal int Run { get; private set; }

    /// <summary>
    /// Whether <see cref="OnFrame"/> and <see cref="OnLateFrame"/> are called while it runs. One that waits for an
    /// event, as a cell of a long list does for a press, switches them off until then: each called for nothing costs
    /// in every frame. Switched on again, they follow the steps of all the others from the next pass over them.
    /// </summary>
    protected bool StepsFrames
    {
        get => stepsFrames;
        set
        {
            if (value == stepsFrames)
                return;

            stepsFrames = value;
            if (!IsRunning)
                return;

            Run++;
            if (value)
                Lifecycle.Enlist(this, needsStart: false);
        }
    }

    internal bool IsFrameStepped => stepsFrames;

    /// <summary>A component stands for its object wherever a layout wants one.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Owner;

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs a routine up to its first wait. Deactivating the object ends it.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!IsAlive || !Owner.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{Owner.Name}'.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Run();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;

        foreach (var routine in routines.ToArray())
            routine.Stop();
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Name}";

    /// <summary>Once, when it is first on an active object, before anything activated with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        owner = newOwner;
    }

    /// <summary>A twin that has not begun its life, for types that cannot be constructed without arguments.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        (twin.owner, twin.lifetime, twin.routines) = (null, null, null);
        (twin.isCreated, twin.isStarted, twin.isBeingDestroyed, twin.IsRunning) = (false, false, false, false);
        return twin;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Create()
    {
        if (isCreated || !IsAlive || !Owner.IsActive)
            return;

        isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void UpdateRunning()
    {
        var shouldRun = enabled && isCreated && IsAlive && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Owner.Touch();

        // Only what measures takes part in laying out; anything else only changes what a frame holds.
        if (this is not IMeasurable)
            Stage.Invalidate();
        else if (Layout.StandsAlone(Owner))
            Layout.Invalidate(Owner);
        else
            Layout.Invalidate();
        if (shouldRun)
        {
            Run++;
            Lifecycle.Enlist(this, needsStart: !isStarted);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Frame(bool late)
    {
        Start();
        if (IsRunning)
            Log.Guard(this, late ? static self => self.OnLateFrame() : static self => self.OnFrame());
    }

    internal void DestroyNow()
    {
        if (!IsAlive || isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        Enabled = false;
        StopAllRoutines();
        if (isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        IsAlive = false;
        Log.Guard(lifetime, static source => source?.Cancel());
        if (owner is { IsActive: true } or { IsBeingDestroyed: false })
            owner.Remove(this);
    }
}
