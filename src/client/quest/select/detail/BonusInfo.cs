/*
 * Initialize remembers the quest, finds the event term that runs now and the next one to come, and
 * fills the rows and texts from them. OnEnable does this again at each showing and starts
 * ReloadCheck, which keeps the remaining times fresh and calls Initialize anew when a term ends or
 * begins. Before the first Initialize there is no quest, and showing the page does nothing.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.QuestSelect;

/// <summary>The event bonuses that a quest grants now, and whom the next term will favour.</summary>
public sealed class BonusInfo : Component
{
    const float RefreshSeconds = 0.25f;
    const string Nothing = "-";

    Master_Quest? mQuest;
    Master_Event.EventQuest? current;
    Master_Event.EventQuest? next;

    public Func<BonusConditionTemplate> bonusConditionTemplate { get; set; } = null!;

    public SceneObject rows { get; set; } = null!;

    public Label termText { get; set; } = null!;

    public Label nextTermText { get; set; } = null!;

    public Label nextTermContentText { get; set; } = null!;

    public void Initialize(Master_Quest quest)
    {
        mQuest = quest;
        // Removes the old rows first, as ShowBonusInfo only adds.
        Disable();
        CacheEventQuestInfomation(quest);
        ShowBonusInfo(quest);
        ShowNextBonusTermContent();
        ShowTerms();
    }

    /// <summary>
    /// The quest itself is kept, so that OnEnable can build the rows again.
    /// </summary>
    public void Disable()
    {
        (current, next) = (null, null);
        rows.DestroyChildren();
    }

    protected override void OnEnable()
    {
        if (mQuest is null)
            return;

        Initialize(mQuest);
        StartRoutine(ReloadCheck());
    }

    static IEnumerable<IGrouping<(int Type, int ObjectId, int Value), Master_QuestBonus>> ByEffect(
        IEnumerable<Master_QuestBonus> bonuses) =>
        bonuses.GroupBy(bonus => (bonus.bonusType, bonus.bonusObjectId, bonus.bonusValue));

    void CacheEventQuestInfomation(Master_Quest quest)
    {
        var now = TimeLib.getNowDateTimeJst();
        current = Master_Event.FindCurrentActiveEventQuestList(quest.eventId).FirstOrDefault();
        // The earliest start wins and the end settles ties; MinBy gives null when no term lies
        // ahead.
        next = Master_Event.FindEventQuestList(quest.eventId)
            .Where(term => term.GetStartTime() > now && term.GetEndTime() > now)
            .MinBy(term => (term.GetStartTime(), term.GetEndTime()));
    }

    void ShowBonusInfo(Master_Quest quest)
    {
        if (current is null)
            AddRow().ShowPlainText();
        // Bonuses alike in type, object and value share a row, so one effect under two conditions
        // shows as one title with two lines.
        foreach (var effect in ByEffect(Master_QuestBonus.FindActiveQuestBonusList(quest.eventId, quest.questId)))
            AddRow().Initialize(effect.Key.Type, effect.Key.ObjectId, effect.Key.Value, effect);
    }

    BonusConditionTemplate AddRow() => bonusConditionTemplate().Set(row => row.Owner.SetParent(rows));

    void ShowNextBonusTermContent()
    {
        var bonuses = next is null ? [] : Master_QuestBonus.FindQuestBonusList(next.EventId, next.PatternId);
        // Grouping only brings the conditions of one effect together before they are flattened
        // again; Distinct then drops repeats, and an empty list becomes a dash.
        var conditions = ByEffect(bonuses).SelectMany(effect => effect).Select(BonusConditionTemplate.ConditionText);
        nextTermContentText.Text = string.Join('\n', conditions.Distinct().DefaultIfEmpty(Nothing));
    }

    void ShowTerms()
    {
        termText.Text = current?.EndTime switch
        {
            null => Nothing,
            TimeLib.Never => Texts.Get(QuestTexts.NoEnd),
            var end => TimeLib.GetLeftDateTimeString(end),
        };
        nextTermText.Text = next is null ? "" : Texts.Bracketed(TimeLib.GetLeftDateTimeString(next.StartTime));
    }

    IEnumerator ReloadCheck()
    {
        while (mQuest is { } quest)
        {
            var now = TimeLib.getNowDateTimeJst();
            // A comparison with a missing term is false, so the side without a term does not
            // trigger a rebuild.
            if (now > current?.GetEndTime() || now > next?.GetStartTime())
                Initialize(quest);
            ShowTerms();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
