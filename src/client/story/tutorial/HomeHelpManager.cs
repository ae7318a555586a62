/*
 * Shows the guide's figure and a balloon whose text depends on the tutorial's progress and on the
 * mode the caller names. Open looks the pair up and shows both parts only if it finds a text. The
 * balloon's button leads to OnClickHomeHelpEnd, whose routine closes the help and, on the last
 * step, first records the end of the tutorial and leaves for the login.
 */
using Corvane.Tutorial;

namespace Corvane;

/// <summary>A help balloon for the tutorial's steps.</summary>
public sealed class HomeHelpManager : Component
{
    const int ProfileCardFound = 5668;
    const int TapSecondSlot = 5669;
    const int RowanJoined = 5670;
    const int BackToLevelUp = 5671;
    const int TeamToLevelUp = 5672;
    const int ChooseRowan = 5673;
    const int PickTheItem = 5674;
    const int TapAnItemSlot = 5675;
    const int SubmitPowerUp = 5676;
    const int OnToNextQuest = 5677;
    const int ReadyForNextQuest = 5678;
    const int SummonOnce = 5679;
    const int PlaceSummonedCard = 5680;
    const int TutorialDone = 5681;

    public Image bgImage { get; set; } = null!;

    public SceneObject homeHelpObjects { get; set; } = null!;

    public Label homeHelpText { get; set; } = null!;

    public void Open(string currentMode)
    {
        // Switched off and on again so that the object is activated anew even if it was active
        // already.
        Owner.SetActive(false);
        Owner.SetActive(true);
        var store = DataManager.Instance;
        if (store.enableDevelopTest || TextFor(store.tutorialProgress, currentMode) is not { } text)
            return;

        helpObjectsOn();
        homeHelpText.Text = text;
    }

    public void OnClickHomeHelpEnd() => StartRoutine(EndHelp());

    public void helpObjectsOn() => SetShown(true);

    public void Close() => SetShown(false);

    /// <summary>
    /// Joins the texts without a separator, so texts 5670 and 5671 run straight into each other
    /// unless they bring their own spacing.
    /// </summary>
    static string? TextFor(int progress, string mode) => TextsFor(progress, mode) is { } texts
        ? string.Concat(texts.Select(Texts.Get))
        : null;

    /// <summary>
    /// Both values must match exactly: "cardSelect" has a text at progress 3 but gives null at 2. A
    /// new mode needs its own line here, or Open shows nothing for it.
    /// </summary>
    static int[]? TextsFor(int progress, string mode) => (progress, mode) switch
    {
        (2, "stageSelect") => [ProfileCardFound],
        (2, "team1") => [TapSecondSlot],
        (2, "team2") or (3, "teamManagerTop") => [RowanJoined, BackToLevelUp],
        (3, "stageSelect") => [RowanJoined, TeamToLevelUp],
        (3, "cardSelect") => [ChooseRowan],
        (3, "cardPowerUp1") => [PickTheItem, TapAnItemSlot],
        (3, "cardPowerUpItemSelect") => [PickTheItem],
        (3, "cardPowerUp2") => [SubmitPowerUp],
        (4, "stageSelect") => [OnToNextQuest],
        (4, "cardPowerUp") => [ReadyForNextQuest],
        (5, "stageSelect") => [SummonOnce],
        (6, "stageSelect") => [PlaceSummonedCard],
        (7, "stageSelect") => [TutorialDone],
        _ => null,
    };

    /// <summary>
    /// The figure and the balloon are separate objects, so they are switched together here.
    /// </summary>
    void SetShown(bool shown)
    {
        bgImage.Owner.SetActive(shown);
        homeHelpObjects.SetActive(shown);
    }

    IEnumerator EndHelp()
    {
        // Held until the routine ends, thus through the waits below as well.
        using var overlay = FrontCanvasManager.Instance.Bracket();
        if (DataManager.Instance.tutorialProgress == TutorialHomeSceneManager.LastStep)
        {
            // The progress is posted and waited for before the login starts. Without a login to go
            // to, the application quits instead.
            yield return DataManager.Instance.PostSetTutorialProgress(CSDEF.TUTORIAL_FINISHED);
            if (CorvaneAPIFactory.GetAccountLogin() is { } login)
                yield return login.start();
            else
                App.Quit();
        }

        Close();
    }
}
