/*
 * Opens a quest only to players who have raised a certain character's limit break far enough, as
 * Master_Quest.IsPlayable checks.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

public sealed class NeedCharacterLimitBreak(JsonTree json)
    : NeedResource, ICheckPlayable, IConvertToPresenter<Rows.QuestProperty>
{
    public int characterId { get; } = json["characterId"].AsInt;

    public int needLimitBreak { get; } = json["needLimitBreak"].AsInt;

    public Master_Chara GetNeedCharacter() => Master_Chara.Get(characterId);

    public int GetNeedLimitBreakCount() => needLimitBreak;

    /// <summary>
    /// The count is a minimum: with a needLimitBreak of 3, a highest level of 3 or 4 passes and 2
    /// does not.
    /// </summary>
    public bool IsPlayable() => User_Chara.MaxLimitBreakLv(characterId) >= needLimitBreak;

    public Rows.QuestProperty? ConvertToPresenter() => Rows.NeedCharacterLimitBreak.Forge(this);
}
