namespace Corvane.View.QuestSelect.ResourceList;

/// <summary>A background for one kind of map.</summary>
public readonly record struct ViewSpritePair(string name, Picture? resource)
{
    public static Picture? Choose(ViewSpritePair[] pairs, string? viewType) =>
        Array.Find(pairs, pair => pair.name == viewType).resource;
}
