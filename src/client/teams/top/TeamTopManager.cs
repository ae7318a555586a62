/*
 * Runs the team window: it locks and unlocks the menu, points out the tutorial's button and shows
 * the campaign badge. TeamTopLayout fills the properties and menuList beforehand, because OnEnable
 * relies on them. OnEnable starts Enter for the covered opening and, if there is a campaign,
 * ShowBadge. Enter shortens the idle time, which both Close and OnDestroy set back to the default.
 */
using Corvane.MasterData;
using Corvane.Tutorial;

namespace Corvane.Team;

/// <summary>The screen from which the player reaches the teams and everything that makes cards stronger.</summary>
public sealed class TeamTopManager : Component
{
    public const string CAMPAIGN = "Campaign";

    const float SecondsCovered = 0.25f;
    const float SecondsBeforeBadge = 0.2f;

    /// <summary>Every button of the menu, with the name of the window that it opens.</summary>
    public Dictionary<Button, string> menuList { get; } = [];

    public Button btnTeamEdit { get; set; } = null!;

    public Button btnCardLvUp { get; set; } = null!;

    public Image campaignBadge { get; set; } = null!;

    public SceneObject tutorialPointer { get; set; } = null!;

    public void Close()
    {
        BatterySaving.SetIdleTime(BatterySaving.IdleTime_Default);
        Get<Window>()!.Close();
    }

    /// <summary>The one filter window of all the card lists that are opened from here.</summary>
    public FilterWindowManager? GetFilterWindowManager() =>
        Owner.GetOrAdd<FilterWindowInstanceMaker>()
            .GetFilterWindowManager(FilterWindowLayout.Build, FilterWindowInstanceMaker.MakeForced.On);

    protected override void OnEnable()
    {
        StartRoutine(Enter());
        TutorialHomeSceneManager.CreateWindow(this, TutorialHomeSceneManager.WindowType.TeamTop);
        // While a tutorial runs, only its own button can stay usable. At a step with no button
        // here TutorialButton gives null, which matches no entry, so the whole menu is locked.
        foreach (var (button, windowName) in menuList)
            button.Interactable = WindowManager.Exists(windowName)
                && (!TeamTutorial.IsRunning || button == TutorialButton());

        TeamTutorial.Point(tutorialPointer, TutorialButton());
        campaignBadge.Owner.SetActive(false);
        // Has to follow the loop, which decides whether btnCardLvUp is interactable; a locked
        // button gets no badge.
        if (CampaignDataHolder.GetCampaignData(CampaignDataHolder.CARD_LEVEL) is LvUpCampaignData campaign
            && btnCardLvUp.Interactable)
            StartRoutine(ShowBadge(campaign));
    }

    protected override void OnDestroy() => BatterySaving.SetIdleTime(BatterySaving.IdleTime_Default);

    static IEnumerator Enter()
    {
        // The bracket stays open during the wait and ends with the using block, before the idle
        // time is shortened.
        using (FrontCanvasManager.Instance.Bracket(cutIn: true))
        {
            DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Top);
            yield return Wait.RealSeconds(SecondsCovered);
        }

        BatterySaving.SetIdleTime(BatterySaving.IdleTime_Short);
        DataManager.Instance.ShowNewDataReleased();
    }

    Button? TutorialButton() => TeamTutorial.Progress switch
    {
        TeamTutorial.AddCompanion or TeamTutorial.AddDrawnCard => btnTeamEdit,
        TeamTutorial.LevelUp => btnCardLvUp,
        _ => null,
    };

    IEnumerator ShowBadge(LvUpCampaignData campaign)
    {
        // Cleared so that the null test after loading speaks for this load and not for a picture
        // left from an earlier enabling. Without a picture the badge stays hidden.
        campaignBadge.Picture = null;
        yield return ResourceManager.LoadInto(campaign.ImgFileName, campaignBadge);
        if (campaignBadge.Picture is null)
            yield break;

        campaignBadge.SetNativeSize();
        yield return Wait.RealSeconds(SecondsBeforeBadge);
        campaignBadge.Owner.SetActive(true);
    }
}
