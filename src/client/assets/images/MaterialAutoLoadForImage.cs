namespace Corvane;

/// <summary>
/// Gives an image a downloaded material: a JSON text of "sepia", "gray" and "dissolve", each from 0 to 1.
/// </summary>
public sealed class MaterialAutoLoadForImage : LoadOnceImageLoader<string>
{
    protected override void Apply(Image image, string? asset)
    {
        if (asset is null || !JsonTree.TryParse(asset, out var material))
            return;

        image.Sepia = material["sepia"].AsFloat;
        image.Gray = material["gray"].AsFloat;
        image.Dissolve = material["dissolve"].AsFloat;
    }
}
