// From other namespaces the bare name finds the namespace Corvane.Quest first.
global using QuestModel = Corvane.Presenter.QuestSelect.Quest;
using Corvane.MasterData;
using Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.Presenter.QuestSelect;

/// <summary>What one row of a quest list shows, fixed at the time it is forged.</summary>
public sealed class Quest : LoadingModel
{
    const string QUEST_BUTTON_NORMAL_SPRITE_FILENAME = "ui/button/sprite_questButton_normal";
    const string QUEST_BUTTON_DUNGEON_SPRITE_FILENAME = "ui/button/sprite_questButton_dungeon";

    Quest(Master_Quest quest)
    {
        // Null when no record of the quest is found; the quest then counts as NEW and is not
        // interactable.
        var state = Master_QuestInfo.Find(quest.questId);
        QuestId = quest.questId;
        QuestTypeName = Master_QuestType.Find(quest.questType)?.GetLocalizedText() ?? "？？？";
        QuestName = quest.IsPrivateQuest() ? $"<color=#7a4dff>{quest.name}</color>" : quest.name;
        SpotName = quest.spotName;
        IsInteractable = state is { isOpen: true } && quest.IsPlayable();
        QuestProperties = QuestProperty.ForgeArray(quest);
        // Cleared is tested first, because a quest that is both played and cleared would otherwise
        // stop at PLAYED.
        QuestStatus = state switch
        {
            { isCleared: true } => QuestStatusValue.CLEARED,
            { isPlayed: true } => QuestStatusValue.PLAYED,
            _ => QuestStatusValue.NEW,
        };

        // Both calls queue their loads before StartLoading, whose routine empties the queue just
        // once; a load queued after that would not be started.
        LoadButtonSprite(quest);
        LoadIconSprite(quest);
        StartLoading();
    }

    public enum QuestStatusValue { NEW, PLAYED, CLEARED }

    public int QuestId { get; }

    public string QuestTypeName { get; }

    public string QuestName { get; }

    public string SpotName { get; }

    public Picture? ButtonSprite { get; private set; }

    public Picture? IconSprite { get; private set; }

    public QuestProperty[] QuestProperties { get; }

    public QuestStatusValue QuestStatus { get; }

    public bool IsInteractable { get; }

    /// <summary>Null for a quest that the player may not see.</summary>
    public static Quest? Forge(Master_Quest? quest) => quest?.IsVisible() == true ? new(quest) : null;

    /// <summary>
    /// OfType drops the nulls that Forge gives for missing or invisible quests, and keeps the order
    /// of the rest.
    /// </summary>
    public static List<Quest> ForgeAll(IEnumerable<Master_Quest?> quests) => [.. quests.Select(Forge).OfType<Quest>()];

    /// <summary>
    /// The base flag covers only the button and the icon, so the row also waits for the data of its
    /// properties.
    /// </summary>
    public override bool IsResourceLoaded() =>
        IsAsyncLoadCompleted && Array.TrueForAll(QuestProperties, row => row.IsResourceDataLoaded());

    void LoadButtonSprite(Master_Quest quest)
    {
        var path = quest.questType is CSDEF.QUESTTYPE_DUNGEON_PROCEED or CSDEF.QUESTTYPE_DUNGEON_EXPLORE
            ? QUEST_BUTTON_DUNGEON_SPRITE_FILENAME
            : QUEST_BUTTON_NORMAL_SPRITE_FILENAME;
        // A built-in sprite is set at once. Otherwise the same path, with a slash in front, is
        // queued, and the picture arrives later through the callback.
        ButtonSprite = BuiltIn.Find<Picture>(path);
        if (ButtonSprite is null)
            Enqueue("/" + path, picture => ButtonSprite = picture);
    }

    void LoadIconSprite(Master_Quest quest)
    {
        // Without a usable character nothing is queued, so IconSprite stays null and does not hold
        // up loading.
        if (Master_Chara.Find(quest.charaId) is { isEmpty: false } character)
            Enqueue(character.GetIconPath(), picture => IconSprite = picture);
    }
}
