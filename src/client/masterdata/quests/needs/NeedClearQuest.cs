using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

/// <summary>Only tells the player which quest comes first: the server decides whether this one is open.</summary>
public sealed class NeedClearQuest(JsonTree json)
    : NeedResource, ICheckPlayable, IConvertToPresenter<Rows.QuestProperty>
{
    public int questId { get; } = json["questId"].AsInt;

    public Master_Quest GetNeedClearQuest() => Master_Quest.Get(questId);

    public bool IsPlayable() => true;

    public Rows.QuestProperty? ConvertToPresenter() => Rows.NeedClearQuest.Forge(this);
}
