namespace Corvane.Engine;

// Searches take a component's class or an interface. Those that go down or up begin with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(each => each.components.OfType<T>())];

    public T? GetInParent<T>() where T : class => Get<T>() ?? parent?.GetInParent<T>();

    /// <summary>The child, active or not, at a path of names such as "Header/Title".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The first object of that name at any depth below, active or not.</summary>
    public SceneObject? FindDeep(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>Whether it is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>Parents before their children, siblings in order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].ActiveSelf)
                    open.Push(next.children[i]);
            }
        }
    }
}
