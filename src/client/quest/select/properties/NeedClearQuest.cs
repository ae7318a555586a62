/*
 * Names the quest that must be cleared first, and stays on a locked quest until the player has
 * cleared it. The wording follows the required quest's own type and region.
 */
using Corvane.MasterData;
using Needs = Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

public sealed class NeedClearQuest(Master_Quest quest) : QuestProperty
{
    const string AdvanceWord = "{0}を進める";

    protected override int ORDER_VALUE => 50;

    public static NeedClearQuest Forge(Needs.NeedClearQuest need) => new(need.GetNeedClearQuest());

    /// <summary>
    /// The cases are tried from the top, so a main quest with a region gets the first text; a
    /// region id of 0 or without a record falls through to the last.
    /// </summary>
    public override string GetLabelText() => quest switch
    {
        { questType: CSDEF.QUESTTYPE_MAIN or CSDEF.QUESTTYPE_EVENT_STORY } =>
            Texts.Format(QuestTexts.ClearFirst, quest.name),
        { regionId: not 0 } when Master_Region.Find(quest.regionId) is { isEmpty: false } =>
            string.Format(LocalizeManager.GetLocalizeWord(AdvanceWord), quest.name),
        _ => Texts.Get(QuestTexts.AdvanceTheStory),
    };

    public override bool IsVisibleOnEnable() => false;

    public override bool IsVisibleOnDisable() => !Master_QuestInfo.isQuestCleared(quest.questId);
}
