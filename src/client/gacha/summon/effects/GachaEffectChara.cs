/*
 * Adds a card's second name to what the base effect shows. PreInit finds the label and gives it
 * the font settings, and Init fills it for each result.
 */
using Corvane.Gacha;

namespace Corvane.TimelineEffect.Gacha;

public sealed class GachaEffectChara : GachaTimelineEffectBase
{
    Label? tl_anotherName;

    public override void PreInit(FontSetter fontSetter)
    {
        base.PreInit(fontSetter);
        tl_anotherName = TimelineController.GetText(SummonTracks.AnotherName);
        SetCopiedFontSetterComponent(fontSetter, tl_anotherName);
    }

    public override void Init(ResultData result, GachaAssetResource? resource)
    {
        base.Init(result, resource);
        // Becomes null for a result without a card, so no name stays from the one before.
        tl_anotherName?.Text = (result as CardResultData)?.FindCard()?.name;
    }

    protected override string? MainNameOf(ResultData result) =>
        (result as CardResultData)?.FindCard()?.getCharaName(true);
}
