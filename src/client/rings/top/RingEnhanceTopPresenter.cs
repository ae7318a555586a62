/*
 * Runs the ring top screen each time its root object is enabled. OnStart only subscribes;
 * OnScreenShown then starts the opening cut-in, sets the menu and note from the chapter 9 state,
 * starts the music and launches InitializeViewAsync. That loads the background and, once chapter 9
 * is cleared, the standing figure, which either walks in after the first-time story or simply
 * fades in. The asynchronous work runs on the component's Lifetime token, so it is cancelled when
 * that lifetime ends.
 */
using Corvane.ApplicationLayer.Adv;
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.ExperienceState;
using Corvane.ApplicationLayer.GameText;
using Corvane.ApplicationLayer.Ring;
using Corvane.ApplicationLayer.Tutorial.Ports;
using Corvane.Model;
using Corvane.View.Ring;

namespace Corvane.Presenter.Ring;

/// <summary>
/// The entrance of the rings: a menu that opens once the story is far enough, the background of the hour, and the
/// smith, who is introduced by a story on the first visit.
/// </summary>
public sealed class RingEnhanceTopPresenter : Component
{
    public const string FirstTimeExperienceItemKey = "RingEnhanceTopFirstTime";
    public const int FixedSkinId = 0;
    public const float OpeningCutInSeconds = 0.25f;
    public const int UnlockedNoteTextId = 10;
    public const int LockedNoteTextId = 4868;

    /// <summary>
    /// Passed to the story overlay; the TimeoutException it may lead to is handled apart from other
    /// failures, because it closes the screen.
    /// </summary>
    static readonly TimeSpan ScenarioLoadTimeout = TimeSpan.FromSeconds(30);

    public SceneObject ringEnhanceTop { get; set; } = null!;

    public RingEnhanceTopMenuView ringEnhanceTopMenuView { get; set; } = null!;

    public RingEnhanceTopCharacter? ringEnhanceTopCharacter { get; set; }

    public int displayCardId { get; set; }

    public string scenarioPlayChapterName { get; set; } = "";

    public string scenarioPlayScenarioLabel { get; set; } = "";

    public Button helpButton { get; set; } = null!;

    public HomeSceneBgmPlayer HomeSceneBgmPlayer { get; private set; } = null!;

    public PlayAdvOverlayUseCase PlayAdvOverlayUseCase { get; private set; } = null!;

    public RunExperienceOnceUseCase RunExperienceOnceUseCase { get; private set; } = null!;

    public MyWebViewManager WebView { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    public ICardIllustrationQuery CardIllustrationQuery { get; private set; } = null!;

    public ResolveRingTopBackgroundUseCase ResolveRingTopBackgroundUseCase { get; private set; } = null!;

    public ICardStandImageLayoutQuery CardStandImageLayoutQuery { get; private set; } = null!;

    public ITutorialStateQuery TutorialStateQuery { get; private set; } = null!;

    public IGameTextQuery GameTextQuery { get; private set; } = null!;

    public Window Window { get; private set; } = null!;

    [Inject]
    public void Inject(
        HomeSceneBgmPlayer homeSceneBgmPlayer, PlayAdvOverlayUseCase playAdvOverlayUseCase,
        RunExperienceOnceUseCase runExperienceOnceUseCase, MyWebViewManager webView, Gate gate,
        ICardIllustrationQuery cardIllustrationQuery, ResolveRingTopBackgroundUseCase resolveRingTopBackgroundUseCase,
        ICardStandImageLayoutQuery cardStandImageLayoutQuery, ITutorialStateQuery tutorialStateQuery,
        IGameTextQuery gameTextQuery, Window window)
    {
        HomeSceneBgmPlayer = homeSceneBgmPlayer;
        PlayAdvOverlayUseCase = playAdvOverlayUseCase;
        RunExperienceOnceUseCase = runExperienceOnceUseCase;
        WebView = webView;
        Gate = gate;
        CardIllustrationQuery = cardIllustrationQuery;
        ResolveRingTopBackgroundUseCase = resolveRingTopBackgroundUseCase;
        CardStandImageLayoutQuery = cardStandImageLayoutQuery;
        TutorialStateQuery = tutorialStateQuery;
        GameTextQuery = gameTextQuery;
        Window = window;
    }

    /// <summary>
    /// The menu and the note read the same chapter 9 flag, so they agree when called together, as
    /// OnScreenShown does at each showing.
    /// </summary>
    public void ApplyMenuInteractable() =>
        ringEnhanceTopMenuView.SetMenuInteractable(TutorialStateQuery.IsChapter9Cleared);

    public void ApplyUnlockNote() => ringEnhanceTopMenuView.SetUnlockNoteText(
        GameTextQuery.Get(TutorialStateQuery.IsChapter9Cleared ? UnlockedNoteTextId : LockedNoteTextId));

    public void ShowHelp()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING2);
        WebView.ClickOnWebOpen(LocalizeManager.GetLocalizeGameText(GameTextNumber.URL_RING_ENHANCED));
    }

    /// <summary>The overlay comes down however the wait ends: a screen left at once leaves nothing behind.</summary>
    public async Task PlayOpeningCutInAsync(CancellationToken ct)
    {
        try
        {
            using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true))
                await Wait.RealSeconds(OpeningCutInSeconds, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
    }

    /// <summary>
    /// Without a character component nothing is loaded, not even the background, since that
    /// component also holds the background image. Before chapter 9 is cleared only the background
    /// appears, with no figure and no story.
    /// </summary>
    public async Task InitializeViewAsync(CancellationToken ct)
    {
        if (ringEnhanceTopCharacter is not { } character)
            return;

        await LoadBackgroundAsync(ct);
        if (!TutorialStateQuery.IsChapter9Cleared)
            return;

        // Started without awaiting, so the figure loads while the story plays. Whichever path
        // shows the figure awaits this task first, so that it does not appear without its picture.
        var standPicture = LoadCharacterAsync(ct);
        var (completed, played) = await TryPlayFirstTimeScenarioAsync(standPicture, ct);
        // Fades the figure in only if nothing else has brought it on. (true, false) means no story
        // ran to its end, so it fades in; (true, true) means the story branch was responsible for
        // the walk-in; (false, false) means the screen is closing or timed out, so nothing is
        // shown.
        if (completed && !played)
        {
            await standPicture;
            character.ShowCharacter();
        }
    }

    public async Task LoadBackgroundAsync(CancellationToken ct)
    {
        // The time of day is read at each call, so a screen shown again at another hour can get
        // another background.
        var name = ResolveRingTopBackgroundUseCase.Execute(Clock.Now.TimeOfDay);
        var picture = await ResourceManager.LoadAsync<Picture>(name, ct);
        ringEnhanceTopCharacter?.SetBackground(picture);
    }

    public async Task LoadCharacterAsync(CancellationToken ct)
    {
        // The position and scale are set before the picture is requested, so they apply even if
        // the load fails, and the walk-in finds its end position already in place.
        var layout = CardStandImageLayoutQuery.GetEditTopLayout(displayCardId, FixedSkinId);
        ringEnhanceTopCharacter?.SetCharacterLayout(
            layout.PositionX, layout.PositionY, layout.ScaleX, layout.ScaleY, 1);
        var name = CardIllustrationQuery.GetFilename(displayCardId, FixedSkinId);
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning($"[RingEnhanceTopPresenter] 立ち絵のリソース名を解決できない。displayCardId:{displayCardId}");
            // Returns normally instead of throwing, so the caller goes on and the menu stays
            // usable without a picture.
            return;
        }

        var picture = await ResourceManager.LoadAsync<Picture>(name, ct);
        if (ringEnhanceTopCharacter is null)
            return;

        if (picture is null)
            Log.Warning("[RingEnhanceTopPresenter] 立ち絵のロードに失敗した。" + name);
        else
            ringEnhanceTopCharacter.SetCharacter(picture);
    }

    /// <returns>Whether the screen may go on, and whether the story played and walked the smith in.</returns>
    public async Task<(bool Completed, bool Played)> TryPlayFirstTimeScenarioAsync(
        Task standPicture, CancellationToken ct)
    {
        // A missing chapter or label counts as completed but not played, so the figure still fades
        // in.
        if (string.IsNullOrEmpty(scenarioPlayChapterName) || string.IsNullOrEmpty(scenarioPlayScenarioLabel))
        {
            Log.Warning("[RingEnhanceTopPresenter] 再生するシナリオが未設定のためADV再生をスキップする。");
            return (true, false);
        }

        // Stays false if the callback below is not run, which is how a visit without the story
        // leads to the plain fade-in.
        var played = false;
        try
        {
            await RunExperienceOnceUseCase.ExecuteAsync(FirstTimeExperienceItemKey, async token =>
            {
                await PlayAdvOverlayUseCase.ExecuteAsync(
                    scenarioPlayChapterName, scenarioPlayScenarioLabel, token, ScenarioLoadTimeout);
                // Set after the overlay returns and before the picture is awaited. An overlay
                // failure therefore reports (true, false) and the caller fades the figure in,
                // while a failure after this point reports (true, true) and the caller does not
                // show it.
                played = true;
                await standPicture;
                ringEnhanceTopCharacter?.ShowCharacterWithWalkIn();
            }, ct);
            return (true, played);
        }
        catch (OperationCanceledException)
        {
            // Cancellation is reported as not completed instead of being thrown, so the caller
            // stops without showing the figure.
            return (false, false);
        }
        catch (TimeoutException timeout)
        {
            Log.Warning("[RingEnhanceTopPresenter] " + timeout.Message);
            // The popup's OK closes the window, so this result must also keep the caller from
            // continuing with the figure.
            ShowLoadTimeoutError(ct);
            return (false, false);
        }
        catch (Exception failure)
        {
            Log.Error($"[RingEnhanceTopPresenter] ADV再生に失敗した。{failure}");
            return (true, played);
        }
    }

    public void ShowLoadTimeoutError(CancellationToken ct)
    {
        // No popup is opened for a screen that has already ended.
        if (ct.IsCancellationRequested)
            return;

        PopupWindowManager.CreateWindow()
            .AddMessage(GameTextNumber.COMMUNICATION_FAILED)
            .AddMessage(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN)
            .AddButton(GameTextNumber.OK, () =>
            {
                // The popup can outlive the screen, so the token is checked again at the press;
                // otherwise OK could close a window that is no longer this screen's concern.
                if (!ct.IsCancellationRequested)
                    Window.Close();
            }, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);
    }

    protected override void OnStart()
    {
        ringEnhanceTop.OnEnableImmediately().Subscribe(_ => OnScreenShown()).AddTo(this);
        helpButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => ShowHelp()).AddTo(this);
        ringEnhanceTopMenuView.OnBackClicked.SubscribeWithGate(Gate, _ => Window.Close()).AddTo(this);
    }

    void OnScreenShown()
    {
        // Not awaited, so the menu, music and loading below are set up while the cut-in covers the
        // screen for its 0.25 seconds.
        PlayOpeningCutInAsync(Lifetime).Forget();
        ApplyMenuInteractable();
        ApplyUnlockNote();
        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        HomeSceneBgmPlayer.PlayMainBgm();
        // Not awaited either, so the menu can be used before the background and figure have
        // arrived.
        InitializeViewAsync(Lifetime).Forget();
        DataManager.Instance.ShowNewDataReleased();
    }
}
