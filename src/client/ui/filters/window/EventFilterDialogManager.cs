/*
 * Lets the player pick an event and a bonus, carried as a list of three numbers in the order of
 * EventFilterDataDefs. The caller sets the list with PrepareSetEvent, then calls Open, and
 * GetResult gives the new choice once OK has been tapped.
 */
namespace Corvane;

/// <summary>The places in a list of event filter data.</summary>
public static class EventFilterDataDefs
{
    public const int EventId = 0;
    public const int BonusType = 1;
    public const int BonusObjectId = 2;
    public const int Max = 3;
}

/// <summary>The filter window's dialog for choosing an event and one of its bonuses.</summary>
public sealed class EventFilterDialogManager : Component
{
    const float FadeInTime = 0.25f;
    const float FadeOutTime = 0.12f;

    List<int> event_filter_data = [0, 0, 0];
    /// <summary>
    /// True only from the end of the fade-in to the first accepted OK, so taps during either fade
    /// are ignored.
    /// </summary>
    bool enableBtnOK;

    public EventBonusLists eventLists { get; set; } = null!;

    public FadeByScale fadeScale { get; set; } = null!;

    public void PrepareSetEvent(IEnumerable<int> data) => event_filter_data = [.. data];

    public List<int> GetResult() => event_filter_data;

    public void Open()
    {
        enableBtnOK = false;
        Owner.SetActive(true);
        // A list with fewer than three numbers opens the dialog with no event chosen.
        if (event_filter_data is [var eventId, var bonusType, var bonusObjectId, ..])
            eventLists.Fill(eventId, new BonusData(bonusType, bonusObjectId));
        else
            eventLists.Fill(0, default);

        fadeScale.fadeTime = FadeInTime;
        fadeScale.FadeIn(() => enableBtnOK = true);
    }

    public void OnClickOK()
    {
        if (!enableBtnOK)
            return;

        enableBtnOK = false;
        // Read before the fade-out, whose callback clears the lists. A new list is assigned, so
        // one handed out earlier by GetResult stays unchanged.
        event_filter_data = [eventLists.EventId, eventLists.Bonus.bonusType, eventLists.Bonus.bonusObjectId];
        fadeScale.fadeTime = FadeOutTime;
        fadeScale.FadeOut(() =>
        {
            eventLists.Clear();
            Owner.SetActive(false);
        });
    }
}
