/*
 * Names the ids of the texts that popups pass to AddMessage, SetTitle and Texts.Format, which look
 * the wording up by number.
 */
namespace Corvane;

static class ApiTexts
{
    public const int DaysOrMoreAgo = 65;
    public const int HoursAgo = 72;
    public const int LoginDayCount = 129;
    public const int NewVersionReleased = 164;
    public const int TryAgainLater = 171;
    public const int ReturningToTitle = 184;
    public const int UnderMaintenance = 196;
    public const int BonusReceived = 224;
    public const int TotalLogins = 260;
    public const int NewDataReleased = 271;
    /// <summary>
    /// Shown through Texts.Format with the store's name as its argument.
    /// </summary>
    public const int UpdateFromStore = 286;
    public const int StartDashBonus = 309;
    public const int JustNow = 435;
    public const int MinutesAgo = 436;
    public const int DaysAgo = 437;
    /// <summary>
    /// The message of the popup that ReportUnreadableAuthKey titles with AuthKeyUnreadableTitle.
    /// </summary>
    public const int AuthKeyUnreadable = 5150;
    public const int AuthKeyUnreadableTitle = 5152;

    /// <summary>Follows a login bonus that would have passed the holding limit.</summary>
    public const int BonusSentToBox = 5151;
}
