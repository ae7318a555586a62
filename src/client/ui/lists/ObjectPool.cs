namespace Corvane;

/// <summary>Hands out inactive copies of a template, and grows when all are in use.</summary>
public sealed class ObjectPool : Component
{
    readonly List<SceneObject> poolObjList = [];

    public Func<SceneObject> objectTemplate { get; set; } = null!;

    public void CreatePool(int maxCount, SceneObject? parent, bool instantiateInWorldSpace = false)
    {
        poolObjList.Clear();
        for (var i = 0; i < maxCount; i++)
            poolObjList.Add(CreateNewObject(parent, instantiateInWorldSpace).Hidden());
    }

    /// <summary>A copy that is not yet in the pool.</summary>
    public SceneObject CreateNewObject(SceneObject? parent, bool instantiateInWorldSpace = false)
    {
        var created = objectTemplate();
        created.Name += poolObjList.Count + 1;
        created.SetParent(parent, instantiateInWorldSpace);
        return created;
    }

    public SceneObject GetObject(SceneObject? parent, bool instantiateInWorldSpace = false)
    {
        if (poolObjList.Find(each => !each.ActiveSelf) is not { } free)
            poolObjList.Add(free = CreateNewObject(parent, instantiateInWorldSpace));
        free.SetActive(true);
        return free;
    }

    /// <summary>Takes every copy back.</summary>
    public void ListInit() => poolObjList.ForEach(each => each.SetActive(false));
}
