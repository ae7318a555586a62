/*
 * Shows an item with the base effect alone, adding only where its name comes from.
 */
using Corvane.Gacha;

namespace Corvane.TimelineEffect.Gacha;

public sealed class GachaEffectItem : GachaTimelineEffectBase
{
    protected override string? MainNameOf(ResultData result) => (result as ItemResultData)?.FindItem()?.name;
}
