/*
 * Turns a quest's conditions on one character into rows that appear only on a locked quest. The
 * base looks up the master record once and answers for label and visibility, while each subclass
 * supplies a text id, a place and IsMet. Forge builds each row from its master-data condition.
 */
using Corvane.MasterData;
using Needs = Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

/// <summary>A condition on a character, shown on a locked quest for as long as it is not met.</summary>
public abstract class CharacterProperty(int charaId, int labelTextId) : QuestProperty
{
    /// <summary>
    /// A missing and an empty record both become null, which gives a null label and keeps the row
    /// hidden even while the condition is unmet.
    /// </summary>
    readonly Master_Chara? character = Master_Chara.Find(charaId) is { isEmpty: false } found ? found : null;

    protected int CharaId { get; } = charaId;

    protected abstract bool IsMet { get; }

    public override string? GetLabelText() =>
        character is null ? null : Indent + Texts.Format(labelTextId, character.GetCharaName());

    public override bool IsVisibleOnEnable() => false;

    public override bool IsVisibleOnDisable() => character is not null && !IsMet;
}

public sealed class NeedCharacter(int charaId) : CharacterProperty(charaId, LabelText)
{
    const int LabelText = 221;

    protected override int ORDER_VALUE => 10;

    protected override bool IsMet => User_Chara.HasCharacter(CharaId);

    public static NeedCharacter Forge(Needs.NeedCharacter need) => new(need.characterId);
}

public sealed class NeedCharacterLimitBreak(int charaId, int limitBreakCount) : CharacterProperty(charaId, LabelText)
{
    const int LabelText = 226;

    protected override int ORDER_VALUE => 20;

    protected override bool IsMet => User_Chara.MaxLimitBreakLv(CharaId) >= limitBreakCount;

    public static NeedCharacterLimitBreak Forge(Needs.NeedCharacterLimitBreak need) =>
        new(need.characterId, need.GetNeedLimitBreakCount());
}

public sealed class NeedSetLover(int charaId, int loverCharaId) : CharacterProperty(charaId, LabelText)
{
    const int LabelText = 1728;

    protected override int ORDER_VALUE => 20;

    /// <summary>
    /// Forge reads the lover's id once, so this answer stays fixed for the row's life, while the
    /// other conditions ask User_Chara on each call; 0 counts as unmet.
    /// </summary>
    protected override bool IsMet => loverCharaId != 0;

    public static NeedSetLover Forge(Needs.EnableAddLoveRelation need) =>
        new(need.GetCharaId(), User_Chara.findById(need.GetCharaId()).loverCharaId);
}
