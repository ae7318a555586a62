/*
 * Opens and closes the tray and sets which of its buttons can be used. A click on a handle goes
 * through Slide, which hides or shows the voice buttons, moves the tray and swaps the handles. The
 * guild room's announcement opens it without a click, and disabling the object returns everything
 * to the closed state.
 */
namespace Corvane.Presenter;

/// <summary>The drawer at the right edge of the home view, on the object that slides.</summary>
public sealed class TrayPresenter : Component
{
    Gate gate = null!;

    public Button openButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public Button myGuildButton { get; set; } = null!;

    public Button optionButton { get; set; } = null!;

    /// <summary>Hidden while the player has the tray open.</summary>
    public required List<Button> voicePlayButtonList { get; init; }

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    /// <summary>Shows the guild room's button while the room is being announced.</summary>
    public void MyGuildTutorialCheck()
    {
        if (!TutorialLocks.IsGuildRoomNews)
            return;

        // Unlike Slide, this plays no sound and leaves the voice buttons as they are.
        TrayMovement.Move(Owner, open: true);
        SetActiveOpenCloseButtons(false);
    }

    public void SetActiveOpenCloseButtons(bool canOpen)
    {
        // The handles get opposite states, so exactly one of them is offered.
        openButton.Owner.SetActive(canOpen);
        closeButton.Owner.SetActive(!canOpen);
    }

    public void SetActiveVoicePlayButton(bool active) =>
        voicePlayButtonList.ForEach(button => button.Owner.SetActive(active));

    protected override void OnStart()
    {
        var store = DataManager.Instance;
        // The check waits until the player data has loaded.
        myGuildButton.OnEnableImmediately().WaitUntil(store.PlayerDataLoaded, loaded => loaded)
            .Subscribe(_ => MyGuildTutorialCheck()).AddTo(this);
        openButton.Clicked.SubscribeWithGate(gate, _ => Slide(open: true)).AddTo(this);
        closeButton.Clicked.SubscribeWithGate(gate, _ => Slide(open: false)).AddTo(this);
        store.TutorialProgressRp.Subscribe(progress =>
        {
            optionButton.Interactable = !TutorialLocks.IsGuided(progress);
            // The guild room is stricter than the options: at exactly TUTORIAL_FINISHED it stays
            // locked even if the options are open.
            myGuildButton.Interactable = optionButton.Interactable && progress != CSDEF.TUTORIAL_FINISHED;
        }).AddTo(this);
    }

    protected override void OnDisable()
    {
        // Reset jumps to the closed position without a tween, and the two calls below match the
        // buttons to it.
        TrayMovement.Reset(Owner);
        SetActiveVoicePlayButton(true);
        SetActiveOpenCloseButtons(true);
    }

    void Slide(bool open)
    {
        BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
        SetActiveVoicePlayButton(!open);
        TrayMovement.Move(Owner, open);
        SetActiveOpenCloseButtons(!open);
    }
}
