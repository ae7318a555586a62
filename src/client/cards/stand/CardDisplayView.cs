/*
 * Shows a card tile's data and pictures in two steps. Bind sets text, stars and frame and clears
 * the old pictures, then SetImages supplies the new ones; the reverse order would wipe them.
 * EnsureImagesLoadedAsync comes after Bind, since it loads just the frames that are enabled and
 * active by then.
 */
using Corvane.ApplicationLayer.Card;

namespace Corvane.View.Card;

public enum CardDisplayFrame { Empty, Rarity1Or2, Rarity3, Rarity4, Rarity5, Ring }

public sealed record CardDisplayViewData(int Rarity, int Cost, CardDisplayFrame Frame);

/// <summary>A card as a tile: its figure in a frame, with element, weapon, stars and cost.</summary>
public sealed class CardDisplayView : Component
{
    const int HighestRarity = 5;

    public CardIllustrationView Illustration { get; set; } = null!;

    public SceneObject Details { get; set; } = null!;

    /// <summary>One for each <see cref="CardDisplayFrame"/>, in its order.</summary>
    public ImageAutoLoad[] Frames { get; set; } = [];

    public Image ElementIcon { get; set; } = null!;

    public Image WeaponIcon { get; set; } = null!;

    public Stars RarityStars { get; set; } = null!;

    public Label CostLabel { get; set; } = null!;

    public static void SetImage(Image image, Picture? picture) =>
        (image.OverridePicture, image.Picture, image.Fit, image.Enabled) =
        (null, picture, ImageFit.Contain, picture is not null);

    public void Bind(CardDisplayViewData? data)
    {
        CostLabel.Text = $"{data?.Cost}";
        // A rarity above 5 shows no stars at all, not five: 5 gives 5, 6 gives 0.
        RarityStars.Count = data is { Rarity: <= HighestRarity } ? data.Rarity : 0;
        Details.SetActive(data is not null);
        // Null data falls back to Empty, index 0, so that frame goes on while the others go off.
        foreach (var (index, frame) in Frames.Index())
            frame.Owner.SetActive(index == (int)(data?.Frame ?? CardDisplayFrame.Empty));
        SetImages(null, null, null, null);
    }

    public void SetImages(Picture? card, Picture? element, Picture? weapon, CardStandImageLayoutDto? layout)
    {
        Illustration.SetImage(card, layout);
        SetImage(ElementIcon, element);
        SetImage(WeaponIcon, weapon);
    }

    public async Task EnsureImagesLoadedAsync(CancellationToken cancellation)
    {
        // The filter runs lazily, so each frame is tested when the loop reaches it, after the
        // awaits before it.
        foreach (var frame in Frames.Where(frame => frame is { Enabled: true, Owner.IsActive: true }))
        {
            cancellation.ThrowIfCancellationRequested();
            frame.Get<Image>()?.OverridePicture = null;
            await frame.EnsureLoadedAsync(cancellation);
        }
    }
}
