/*
 * Ties a quest to one character's relationship: the id comes from the need's JSON, and the
 * player's own record of that character is checked.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

/// <summary>The character must have a lover set.</summary>
public sealed class EnableAddLoveRelation(JsonTree json)
    : NeedResource, ICheckPlayable, IConvertToPresenter<Rows.QuestProperty>
{
    public int characterId { get; } = json["characterId"].AsInt;

    public int GetCharaId() => characterId;

    /// <summary>
    /// A loverCharaId of 0 means none is set; any other id passes, whoever it names.
    /// </summary>
    public bool IsPlayable() => User_Chara.findById(characterId).loverCharaId != 0;

    public Rows.QuestProperty? ConvertToPresenter() => Rows.NeedSetLover.Forge(this);
}
