namespace Corvane;

/// <summary>A pooled icon. Going back to the pool ends its loads and wipes its pictures.</summary>
public abstract class QuestDetailIcon : Component
{
    public required Image imgIcon { get; init; }

    public required Image imgWaku { get; init; }

    protected void Show(Image image, string? pictureName) =>
        StartRoutine(ResourceManager.Load<Picture>(pictureName, picture => image.Picture = picture));

    protected override void OnDisable() =>
        Owner.GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Picture = null);
}
