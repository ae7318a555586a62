/*
 * Runs a routine that takes greeting events from a queue and lets the navigator speak a line for
 * each. Before the first event, the routine looks up the screen's master row, builds a Navigator
 * from it, loads the pictures and waits for the balloon. Entering and tapping only enqueue an
 * event, so one that comes during loading or speaking waits its turn.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane;

/// <summary>Shows a screen's navigator, who speaks when the screen is entered and when tapped.</summary>
public sealed class NavigationCharacter : Component, IAsyncInitialize, IPointerClickHandler
{
    // How often a missing row is looked for, before the screen goes on without it.
    const int Tries = 3;
    const float SecondsBetweenTries = 0.5f;

    readonly Queue<EVENT> eventQueue = [];

    Navigator? navigatorData;

    public enum EVENT
    {
        Entered,
        Touch,
        Exchenged,
    }

    public int sceneId { get; init; }

    public bool isEnterdVoice { get; init; }

    public Image? characterImage { get; set; }

    public Label? characterName { get; set; }

    public NavigationCharacterSerif? characterSerif { get; set; }

    public Image? bgImage { get; set; }

    public SoundSource? serifVoice { get; set; }

    public bool isInitializeDone { get; private set; }

    public void SetCharacterData(Navigator navigator) => navigatorData = navigator;

    public NavigatorSerif? GetTouchSerif() => navigatorData?.GetTouchSerif();

    public NavigatorSerif? GetEnteredSerif() => navigatorData?.GetEnteredSerif();

    public NavigatorSerif? GetExchangedSerif() => navigatorData?.GetExchangedSerif();

    public void OnEnteredScene() => eventQueue.Enqueue(EVENT.Entered);

    public void OnTouchCharacter() => eventQueue.Enqueue(EVENT.Touch);

    public void OnPointerClick(PointerEvent pointer) => OnTouchCharacter();

    protected override void OnEnable()
    {
        // With the flag set, each enabling queues a greeting, not just the first one.
        if (isEnterdVoice)
            OnEnteredScene();

        StartRoutine(Run());
    }

    IEnumerator Run()
    {
        if (!isInitializeDone)
            yield return Initialize();

        while (true)
        {
            // At most one event is taken in each pass; an empty queue gives no line.
            var line = !eventQueue.TryDequeue(out var happening) ? null : happening switch
            {
                EVENT.Entered => GetEnteredSerif(),
                EVENT.Touch => GetTouchSerif(),
                _ => null,
            };
            if (line is not null && navigatorData is not null)
                yield return Speak(navigatorData, line);

            // Gives up the frame in each pass; without it, an empty queue would make this loop
            // spin without end.
            yield return null;
        }
    }

    IEnumerator Initialize()
    {
        // Waits only between lookups. With Tries at 3 the body runs at most twice, so a missing
        // row costs two pauses of 0.5 seconds, and the lookup after the loop is the third.
        for (var tries = 1; tries < Tries && Master_Navigation.Find(sceneId) is null; tries++)
            yield return Wait.RealSeconds(SecondsBetweenTries);

        var row = Master_Navigation.Find(sceneId);
        if (Navigator.Of(row) is { } navigator)
            yield return Show(navigator, row?.GetBgFilename());

        // Without a balloon the ?? true ends this wait at once.
        yield return Wait.Until(() => characterSerif?.isInitializeDone ?? true);
        isInitializeDone = true;
    }

    IEnumerator Show(Navigator navigator, string? background)
    {
        SetCharacterData(navigator);
        if (bgImage is not null && background is not null)
        {
            bgImage.Enabled = false;
            yield return ResourceManager.LoadPatiently(background, picture => bgImage.Picture = picture);
            bgImage.Enabled = true;
        }

        characterName?.Text = navigator.name;
        if (characterImage is not null)
        {
            var stand = navigator.GetDefaultStandImageFilename();
            yield return ResourceManager.LoadPatiently(stand, picture => Pose(navigator, picture));
        }
    }

    IEnumerator Speak(Navigator navigator, NavigatorSerif line)
    {
        // Text, voice and pose wait for the line's picture and clip, so that they change together.
        // Preload fetches only what the line does not hold yet, so a repeated line starts sooner.
        yield return line.Preload(navigator.filename);
        if (serifVoice is not null && line.loadedVoiceClip is { } clip)
        {
            BGMManager.Instance.StopVoice();
            serifVoice.Stop();
            serifVoice.Sound = clip;
            serifVoice.Play();
        }

        characterSerif?.SetSerif(line);
        Pose(navigator, line.loadedCharacterSprite);
    }

    void Pose(Navigator navigator, Picture? picture)
    {
        // A missing picture keeps the pose that was shown before.
        if (characterImage is null || picture is null)
            return;

        characterImage.Picture = picture;
        // The native size comes from the new picture, so this has to follow its assignment and
        // precede the navigator's own scale.
        characterImage.SetNativeSize();
        characterImage.Scaled(navigator.scale).Owner.Position = navigator.pos;
    }
}
