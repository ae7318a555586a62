namespace Corvane;

/// <summary>A pooled icon. Its pictures stay while its page is hidden, and go when it is used anew.</summary>
public abstract class QuestDetailIcon : Component
{
    readonly Dictionary<Image, PictureSlot> slots = [];

    public required Image imgIcon { get; init; }

    public required Image imgWaku { get; init; }

    /// <summary>Also drops the pictures that are still on their way.</summary>
    public void Clear() =>
        Owner.GetAllInChildren<Image>(includeInactive: true).ForEach(image => Show(image, null));

    protected void Show(Image image, string? pictureName)
    {
        slots.TryAdd(image, new PictureSlot(image));
        slots[image].Show(pictureName);
    }
}
