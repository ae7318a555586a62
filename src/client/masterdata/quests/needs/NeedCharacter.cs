namespace Corvane.MasterData.Quest;

public sealed class NeedCharacter(JsonTree json) : NeedResource, ICheckPlayable
{
    public int characterId { get; } = json["characterId"].AsInt;

    public Master_Chara GetNeedCharacter() => Master_Chara.Get(characterId);

    public bool IsPlayable() => User_Chara.HasCharacter(characterId);

    // PENDING QuestProperty: implement IConvertToPresenter<QuestProperty> as QuestPropertyClass.NeedCharacter.Forge(this)
}
