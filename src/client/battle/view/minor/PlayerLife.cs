namespace Corvane.Battle;

/// <summary>A row of pips, of which the first few are lit.</summary>
public sealed class PlayerLife : Component
{
    public Image[] images { get; init; } = [];

    public Picture? onSprite { get; init; }

    public Picture? offSprite { get; init; }

    public void SetLife(int count)
    {
        foreach (var (index, image) in images.Index())
            image.Picture = index < count ? onSprite : offSprite;
    }
}
