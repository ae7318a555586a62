/*
 * Names the numbers of the home screen's texts, which layouts pass to Kit, as EventLayout does
 * with Event. FirstDay begins a run: day n, counted from 1, is FirstDay + n - 1, so 5861 to 5867
 * are taken.
 */
namespace Corvane;

static class HomeTexts
{
    public const int TotalLoginDays = 3263;
    public const int NextTotalLoginDay = 3264;
    public const int ChooseGreeters = 3265;

    public const int Notices = 5850;
    public const int NoticeLoading = 5851;
    public const int NoticeFailed = 5852;
    public const int LoginBonus = 5853;
    public const int LoginBonusShort = 5854;
    public const int LoginBonusHint = 5855;
    public const int Greeters = 5856;
    public const int NextKeepsake = 5857;
    public const int EventExchanges = 5858;
    public const int Event = 5859;
    public const int WelcomeGift = 5860;

    /// <summary>The first of seven texts, one for each day of the login week.</summary>
    public const int FirstDay = 5861;
}
