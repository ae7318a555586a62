/*
 * Fills the detail panel for a boost item: the number held, one text block for each readable
 * effect, and the note.
 */
using Corvane.Battle;
using Corvane.Data.Battle;
using Corvane.MasterData;

namespace Corvane.Team.BoostStall;

public sealed class BoostItemDetail : BattleItemDetail
{
    protected override int NoItemNote => TeamTexts.NoBoostNote;

    protected override void Describe(Master_Item item)
    {
        SetHaveNum(item);
        SetEffectNote(item.boost is { } boost ? string.Join('\n', EffectLines(boost)) : null);
        SetDetailNote(LocalizeManager.GetLocalizeWord(item.boost?.note));
    }

    /// <summary>
    /// Index runs before the filter, so each effect keeps its place in effectList for
    /// GetTargetText. If the second of three entries yields no effect, the blocks use targets 0 and
    /// 2.
    /// </summary>
    static IEnumerable<string> EffectLines(Master_Item.BoostData boost) =>
        from entry in boost.effectList.Index()
        let effect = EffectFactory.CreateFromValue(JsonTree.Parse(entry.Item), 1)
        where effect is not null
        select $"{boost.GetTargetText(entry.Index)}\n{effect.GetEffectValueText()}";
}
