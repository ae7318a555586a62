/*
 * Holds the player's quest states, decides which quests can be played now, and remembers how each
 * quest group is folded and sorted. A response is parsed into a new dictionary, swapped in under
 * the lock, and then linked to the master quests. The linking runs again once the master data is
 * ready. Reads of the states take the same lock, and loops run over a copy, so no caller holds the
 * live dictionary.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

public sealed partial class DataManager
{
    public enum GroupCond { OpenAsc, OpenDesc, CloseAsc, CloseDesc }

    readonly Lock _masterQuestInfoLock = new();
    readonly Dictionary<int, GroupCond> questGroupCondition = [];
    readonly ReactiveProperty<int> _tutorialProgressRp = new();

    // Worker threads read it too. It is only ever replaced as a whole.
    SortedDictionary<int, Master_QuestInfo> master_QuestInfo = [];

    public ReadOnlyReactiveProperty<int> TutorialProgressRp => _tutorialProgressRp;

    /// <summary>Only ever rises: a lower value is ignored.</summary>
    public int tutorialProgress
    {
        get => _tutorialProgressRp.Value;
        set
        {
            // An equal value is dropped too, so setting 5 twice logs step 5 once.
            if (value <= _tutorialProgressRp.Value)
                return;

            _tutorialProgressRp.Value = value;
            Analytics.LogTutorial(value);
        }
    }

    public Master_QuestInfo? getMaster_QuestInfo(int questId)
    {
        lock (_masterQuestInfoLock)
            return master_QuestInfo.GetValueOrDefault(questId);
    }

    /// <summary>A copy of all quest states, in the order of their ids.</summary>
    public List<Master_QuestInfo> getMaster_QuestInfo()
    {
        lock (_masterQuestInfoLock)
            return [.. master_QuestInfo.Values];
    }

    /// <summary>The states of a region's quests in display order: those whose needs are met come first.</summary>
    public IEnumerable<Master_QuestInfo> getMaster_QuestInfoByRegionId(int regionId) =>
        from state in getMaster_QuestInfo()
        let quest = Master_Quest.Find(state.questId)
        where quest?.regionId == regionId
        orderby quest.IsPlayable() descending, quest.sortId, state.questId
        select state;

    /// <summary>
    /// Null leaves the present states alone. Anything else replaces them all, so a quest that the
    /// JSON leaves out has no state here afterwards.
    /// </summary>
    public void setMaster_QuestInfo(JsonTree? json)
    {
        if (json is not null)
            ReplaceQuestStates(ReadQuestStates(json));
    }

    public void MasterDataCacheClear()
    {
        if (!MasterDataManager.Instance.isReady)
            MasterDataManager.Instance.Owner.SetActive(true);

        lock (_masterQuestInfoLock)
            master_QuestInfo = [];

        View_CharaQuest.ClearQuestCache(false);
        View_CharaQuest.ClearEnableCache();
    }

    /// <summary>
    /// A quest without a state counts as not cleared.
    /// </summary>
    public bool GetQuestClearFlag(int questId) => getMaster_QuestInfo(questId)?.isCleared ?? false;

    public bool GetIsQuestPlayable(int questId)
    {
        if (Master_Quest.Find(questId) is not { } quest || !IsInTerm(quest))
            return false;

        // A quest with a clear limit closes once it is cleared; one without a limit can be played
        // again.
        if (quest.GetMaxClearCount() is not null && GetQuestClearFlag(questId))
            return false;

        // The order of the arms matters: main quests pass before the tutorial check, and every
        // type below that check needs a finished tutorial.
        return quest.questType switch
        {
            CSDEF.QUESTTYPE_MAIN => true,
            _ when tutorialProgress < CSDEF.TUTORIAL_FINISHED => false,
            CSDEF.QUESTTYPE_LOVE => getUser_Chara(quest.charaId).loverCharaId != 0,
            CSDEF.QUESTTYPE_SKILL_EVOLUTION or CSDEF.QUESTTYPE_SKILL_CHANGE =>
                SkillBeforeEvolution(quest) is not 0 and var skillId
                && user_Card.Values.Any(card => card.IsLearnedSkill(skillId, false)),
            CSDEF.QUESTTYPE_CS_EVOLUTION =>
                SkillBeforeEvolution(quest) != 0 && user_Card.Values.Any(card => CanEvolveChargeSkill(card, quest)),
            CSDEF.QUESTTYPE_YOUBI =>
                quest.GetWeekDays()?.Contains(TimeLib.GetDayOfWeek()) ?? false,
            _ => true,
        };
    }

    public void SaveQuestGroupCondition(int groupId, bool isOpen, bool isDesc) =>
        questGroupCondition[groupId] = (isOpen, isDesc) switch
        {
            (true, false) => GroupCond.OpenAsc,
            (true, true) => GroupCond.OpenDesc,
            (false, false) => GroupCond.CloseAsc,
            (false, true) => GroupCond.CloseDesc,
        };

    public bool IsOpenQuestGroup(int groupId) => ConditionOf(groupId) is GroupCond.OpenAsc or GroupCond.OpenDesc;

    public bool IsDescQuestGroup(int groupId) => ConditionOf(groupId) is GroupCond.OpenDesc or GroupCond.CloseDesc;

    /// <summary>
    /// A group that was never saved counts as closed and ascending.
    /// </summary>
    GroupCond ConditionOf(int groupId) => questGroupCondition.GetValueOrDefault(groupId, GroupCond.CloseAsc);

    /// <summary>
    /// The start is inclusive and the end exclusive: a term from 10:00 to 12:00 holds at 10:00 but
    /// not at 12:00. As the comparisons are negated, a null bound would leave its side open.
    /// </summary>
    static bool IsInTerm(Master_Quest quest)
    {
        var now = TimeLib.getNowDateTime(true);
        return !(TimeLib.StringToDateTime(quest.startTime) > now)
            && !(TimeLib.StringToDateTime(quest.endTime) <= now);
    }

    /// <summary>
    /// The skill that the previous step led to: for evolution id 3, the afterSkillId of row 2. It
    /// is 0 when there is no such row, which callers take as not playable.
    /// </summary>
    static int SkillBeforeEvolution(Master_Quest quest) =>
        Master_SkillEvolution.Find((quest.skillId, quest.skillEvolutionId - 1))?.afterSkillId ?? 0;

    static bool CanEvolveChargeSkill(UserCard card, Master_Quest quest) =>
        Master_Card.Find(card.CardId)?.chargeSkillAddSkillId == quest.skillId && !card.IsEvolutionCSkill();

    /// <summary>
    /// Takes either an object with a quests list or a single state. Elements that are not objects
    /// are skipped, and of two states with the same id the later one wins.
    /// </summary>
    static SortedDictionary<int, Master_QuestInfo> ReadQuestStates(JsonTree json)
    {
        var states = new SortedDictionary<int, Master_QuestInfo>();
        var elements = json.Has("quests") ? json["quests"].Children : [json];
        foreach (var state in elements.Where(element => element.IsObject).Select(e => new Master_QuestInfo(e)))
            states[state.questId] = state;

        return states;
    }

    void ReplaceQuestStates(SortedDictionary<int, Master_QuestInfo> states)
    {
        lock (_masterQuestInfoLock)
            master_QuestInfo = states;

        // Links what can be found at once; while master data is still loading, the routine below
        // repeats it for quests not found yet.
        LinkQuestStates();
        if (!MasterDataManager.Instance.isReady)
            StartRoutine(LinkQuestStatesWhenReady());
    }

    IEnumerator LinkQuestStatesWhenReady()
    {
        yield return Wait.Until(() => MasterDataManager.Instance.isReady);
        // Reads the states afresh after the wait, so if they were replaced meanwhile, the newer
        // ones are linked.
        LinkQuestStates();
    }

    void LinkQuestStates()
    {
        foreach (var state in getMaster_QuestInfo())
            Master_Quest.Find(state.questId)?.SetQuestInfo(state);
    }
}
