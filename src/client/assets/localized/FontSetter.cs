using static Corvane.FontSetterBase;

namespace Corvane;

/// <summary>
/// Gives its object's labels the current language's font, and the rich one an outline, at every enable.
/// </summary>
public class FontSetter : Component
{
    public FontSetterBase fontsetterbase { get; set; } = Default;

    /// <summary>Whether the label keeps the outline that it has.</summary>
    public bool doMaterialClone { get; set; }

    public bool outline { get; set; }

    public bool outlineWhite { get; set; }

    public bool outlineBlackBold { get; set; }

    public bool outlineBlueBold { get; set; }

    /// <summary>The first outline that is switched on.</summary>
    protected virtual OutlineType ChosenOutline =>
        outline ? OutlineType.Black
        : outlineWhite ? OutlineType.White
        : outlineBlackBold ? OutlineType.BlackBold
        : outlineBlueBold ? OutlineType.BlueBold
        : OutlineType.None;

    public void ReWrite()
    {
        if (fontsetterbase.FindLanguageFontSetterData(LocalizeManager.language) is not { } data)
            return;

        foreach (var label in Owner.GetAll<Label>())
        {
            label.Language = data.font;
            if (label.IsRich && !doMaterialClone)
                (label.OutlineColor, label.OutlineWidth) = data.GetMaterial(ChosenOutline) ?? default;
        }
    }

    protected override void OnEnable() => ReWrite();

    protected override void OnStart() => ReWrite();
}

/// <summary>A <see cref="FontSetter"/> with three more outlines.</summary>
public sealed class FontSetterAdvanced : FontSetter
{
    public bool outlineWhiteBold { get; set; }

    public bool outlineRedBold { get; set; }

    public bool outlineWB { get; set; }

    protected override OutlineType ChosenOutline =>
        base.ChosenOutline != OutlineType.None ? base.ChosenOutline
        : outlineWhiteBold ? OutlineType.WhilteBold
        : outlineRedBold ? OutlineType.RedBold
        : outlineWB ? OutlineType.WB
        : OutlineType.None;
}
