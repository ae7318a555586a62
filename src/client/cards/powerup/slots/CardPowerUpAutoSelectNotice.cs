/*
 * Shows the hint windows in turn with a fade, in a routine that runs until StopNotice. The icon
 * beside them follows SetMode and is independent of that routine.
 */
using static Corvane.Card.PowerUp.CardPowerUpAutoSelectButton;

namespace Corvane.Card.PowerUp;

/// <summary>The hints that come and go beside the automatic choice button while the level-up slots are empty.</summary>
public sealed class CardPowerUpAutoSelectNotice : Component
{
    const float RestSeconds = 2;
    const float ShowSeconds = 4;
    const float GapSeconds = 0.75f;

    Routine? cycle;

    public required SeedIcons seedIcons { get; init; }

    public required FadeByScale fader { get; init; }

    public SceneObject[] msgWindow { get; set; } = [];

    /// <summary>By automatic-choice mode.</summary>
    public SceneObject[] icons { get; set; } = [];

    /// <summary>
    /// A mode without an icon, such as Invalid with -1, hides them all.
    /// </summary>
    public void SetMode(ModeAutoSelect mode) => ShowOnly(icons, (int)mode);

    /// <summary>Starts over from the first hint.</summary>
    public void StartNotice()
    {
        // Without this, two cycles would run at once and switch each other's hints.
        StopNotice();
        // Loaded at each start, because the window's answer may have changed from seed to flower.
        seedIcons.Load();
        cycle = StartRoutine(Cycle());
    }

    public void StopNotice()
    {
        cycle?.Stop();
        fader.Owner.SetActive(false);
    }

    static void ShowOnly(SceneObject[] objects, int shown)
    {
        foreach (var (index, each) in objects.Index())
            each.SetActive(index == shown);
    }

    IEnumerator Cycle()
    {
        // With two hints a round takes 2 + 2 x (4 + 0.75) = 11.5 seconds.
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            for (var windowNumber = 0; windowNumber < msgWindow.Length; windowNumber++)
            {
                ShowOnly(msgWindow, windowNumber);
                fader.Owner.SetActive(true);
                fader.FadeIn();
                yield return Wait.Seconds(ShowSeconds);
                fader.FadeOut();
                yield return Wait.Seconds(GapSeconds);
            }
        }
    }
}
