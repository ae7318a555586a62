/*
 * Opens a quest only to players who own a certain character. Master_Quest.IsPlayable asks for the
 * check, and ConvertToPresenter gives the row that shows the condition.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

public sealed class NeedCharacter(JsonTree json)
    : NeedResource, ICheckPlayable, IConvertToPresenter<Rows.QuestProperty>
{
    public int characterId { get; } = json["characterId"].AsInt;

    public Master_Chara GetNeedCharacter() => Master_Chara.Get(characterId);

    public bool IsPlayable() => User_Chara.HasCharacter(characterId);

    public Rows.QuestProperty? ConvertToPresenter() => Rows.NeedCharacter.Forge(this);
}
