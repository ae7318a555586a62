/*
 * Wraps a quest as a button of the story list. Forge is the way to get one, as the constructor is
 * private; it returns null for a missing entry or an unknown quest. The constructor copies the
 * texts and starts loading the icon, and IsReady turns true once that has ended.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.Option.ScenarioHistory;

/// <summary>One quest's story in the story list.</summary>
public sealed class Scenario : ScenarioButtonAbstract
{
    Scenario(Master_Quest quest)
    {
        this.quest = quest;
        QuestName = quest.name;
        QuestTypeName = quest.GetQuestTypeString();
        SpotName = quest.spotName;
        // Null for a quest without a character and for an unknown one.
        var icon = quest.charaId != 0 ? Master_Chara.Find(quest.charaId)?.GetIconPath() : null;
        ResourceManager.Instance.StartRoutine(
            LoadPicture(icon, picture => (IconSprite, IsLoadFinish) = (picture, true)));
        // No icon means ready at once. The |= keeps a true that the callback may already have set.
        IsLoadFinish |= icon is null;
    }

    public Master_Quest quest { get; }

    public bool IsLoadFinish { get; private set; }

    /// <summary>A love story needs the character's lover; any other needs only its quest cleared.</summary>
    public override bool IsInteractable => IsCreate && (quest.questType != CSDEF.QUESTTYPE_LOVE
        || DataManager.Instance.getUser_Chara(quest.charaId).loverCharaId != 0);

    /// <summary>
    /// Looked up at each read, so a quest cleared later counts without a new Scenario.
    /// </summary>
    public bool IsCreate => Master_QuestInfo.isQuestCleared(quest.questId);

    public static Scenario? Forge(ScenarioHistory_Quest? entry) =>
        entry is not null && Master_Quest.Find(entry.questId) is { } quest ? new Scenario(quest) : null;

    public Master_Quest GetQuest() => quest;

    public bool IsReady() => IsLoadFinish;
}
