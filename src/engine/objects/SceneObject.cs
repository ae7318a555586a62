namespace Corvane.Engine;

/// <summary>
/// A node of the scene tree: a rectangle that carries components. A new object is in no scene, and its components
/// get no callbacks until it is put under a parent that is in one.
/// </summary>
public sealed partial class SceneObject : INode
{
    // Lists that switching objects on or off has used, for the next switch to fill.
    [ThreadStatic]
    static Stack<List<Component>>? spareLists;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    // The objects at the top of a scene are the children of a hidden one, which spans the screen.
    readonly bool isSceneRoot;
    SceneObject? parent;

    public SceneObject(string name = "", params ReadOnlySpan<SceneObject?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    SceneObject(string name, bool isSceneRoot)
    {
        Name = name;
        this.isSceneRoot = isSceneRoot;
        IsActive = true;
        size = Screen.Size;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on like all its parents.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? Parent => parent is { isSceneRoot: false } ? parent : null;

    /// <summary>In drawing order, back to front. Copy the list before a loop that moves or adds children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    /// <summary>The place among its siblings; a value out of range means the first or the last.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Touch();
            Layout.Invalidate();
        }
    }

    SceneObject INode.Object => this;

    internal bool IsBeingDestroyed { get; private set; }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// Counts the changes to what the stage collects from the object and from all that it holds, but for the object's
    /// own place in its parent, so that what a copy of their pixels holds need not be collected again while it stays.
    /// </summary>
    internal int Changes { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || !IsAlive)
            return;

        ActiveSelf = active;
        parent?.Touch();
        UpdateActive(Layout.StandsAlone(this));
    }

    /// <summary>Makes it the last child of a parent, or with null a top object of the active scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = false)
    {
        newParent ??= Scenes.Active.Root;
        if (newParent == parent || !IsAlive)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        parent?.children.Remove(this);
        parent?.Touch();
        parent = newParent;
        parent.children.Add(this);
        parent.Touch();
        ForgetLayout();
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        UpdateActive();
    }

    /// <summary>Moves it to the top of the objects that survive scene changes.</summary>
    public void Persist() => SetParent(Scenes.Persistent.Root);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Touch();
        component.Create();
        component.UpdateRunning();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Destroys it with all its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Hides the children at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>
    /// A deep copy, in no scene unless a parent is given. See <see cref="ObjectCopier"/> for what is copied.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = ObjectCopier.Copy(this);
        if (parent is not null)
            copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys it in the middle of the frame. Nothing that is running may depend on it.</summary>
    public void DestroyNow()
    {
        if (!IsAlive || IsBeingDestroyed)
            return;

        IsBeingDestroyed = true;
        UpdateActive();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsAlive = false;
        parent?.children.Remove(this);
        parent?.Touch();
        parent = null;
    }

    public override string ToString() => Path;

    internal static SceneObject CreateSceneRoot(string name) => new(name, isSceneRoot: true);

    internal void Remove(Component component)
    {
        components.Remove(component);
        Touch();
    }

    /// <summary>Counts a change to what it or anything in it gives the stage.</summary>
    internal void Touch()
    {
        for (var node = this; node is not null; node = node.parent)
            node.Changes++;
    }

    /// <param name="standsAlone">Whether the parent is laid out the same with it or without it.</param>
    void UpdateActive(bool standsAlone = false)
    {
        var active = ActiveSelf && !IsBeingDestroyed && parent is { IsActive: true };
        if (standsAlone && active)
            Layout.Invalidate(this);
        else if (standsAlone && IsActive)
            Stage.Invalidate();
        else if (active || IsActive)
            Layout.Invalidate();
        if (active == IsActive)
            return;

        parent?.Touch();

        // Every flag is set before the first callback, so that callbacks see a consistent tree. A callback may switch
        // other objects on or off, so each switch takes a spare list of its own.
        var affected = spareLists is { Count: > 0 } spares ? spares.Pop() : [];
        Mark(active, affected);
        if (active)
            CreateAll(affected);
        else
            affected.ForEach(static component => component.StopAllRoutines());
        affected.ForEach(static component => component.UpdateRunning());
        affected.Clear();
        (spareLists ??= []).Push(affected);
    }

    static void CreateAll(List<Component> activated)
    {
        foreach (var component in activated)
        {
            if (component.IsCreatedFirst)
                component.Create();
        }

        activated.ForEach(static component => component.Create());
    }

    void Mark(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf && child.IsActive != active)
                child.Mark(active, affected);
        }
    }
}
