/*
 * Shows the choices after a defeat without knowing what they do. OnCreate subscribes to the three
 * buttons once, and the handlers look up their action at the time of the click, so each Show can
 * swap the actions without subscribing again. The question about skipping works the same way, with
 * a callback that receives the answer.
 */
namespace Corvane.Battle;

/// <summary>The panel of a lost battle. The battle decides what it says and what its buttons do.</summary>
public sealed class GameOverManager : Component
{
    Gate gate = null!;
    Action? onClickContinue;
    Action? onClickSkip;
    Action? onClickGiveup;
    Action<bool>? onSkipConfirm;

    public Label txtGameOverText { get; set; } = null!;

    public Label txtHaveItemNumText { get; set; } = null!;

    public Button continueButton { get; set; } = null!;

    public Button skipButton { get; set; } = null!;

    public Button giveupButton { get; set; } = null!;

    public SceneObject confirmSkipObject { get; set; } = null!;

    public bool isShown => Owner.ActiveSelf;

    /// <summary>
    /// Must run before OnCreate, which passes the gate to all three subscriptions.
    /// </summary>
    [Inject]
    public void Inject(Gate sceneGate) => gate = sceneGate;

    /// <param name="skip">Null hides the button.</param>
    public void Show(
        string message, bool showsStones, BattleManager.GameOverChoice goOn, BattleManager.GameOverChoice? skip,
        BattleManager.GameOverChoice giveUp)
    {
        txtGameOverText.Text = message;
        txtHaveItemNumText.Owner.SetActive(showsStones);
        onClickContinue = Offer(continueButton, goOn);
        onClickSkip = Offer(skipButton, skip);
        onClickGiveup = Offer(giveupButton, giveUp);
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void ShowSkipConfirm(Action<bool> onAnswer)
    {
        // Replaces the callback of an earlier question, so only the latest asker gets the answer.
        onSkipConfirm = onAnswer;
        confirmSkipObject.SetActive(true);
    }

    public void OnClickConfirmSkipOK() => AnswerSkip(true);

    public void OnClickConfirmSkipCancel() => AnswerSkip(false);

    public void OnClickContinueButton() => onClickContinue?.Invoke();

    public void OnClickSkipButton() => onClickSkip?.Invoke();

    public void OnClickGiveupButton() => onClickGiveup?.Invoke();

    protected override void OnCreate()
    {
        continueButton.Clicked.SubscribeWithGate(gate, _ => OnClickContinueButton()).AddTo(this);
        skipButton.Clicked.SubscribeWithGate(gate, _ => OnClickSkipButton()).AddTo(this);
        giveupButton.Clicked.SubscribeWithGate(gate, _ => OnClickGiveupButton()).AddTo(this);
    }

    protected override void OnFrame()
    {
        // Rewritten on each frame while the label is visible, so the number follows a change in
        // the stones held while the panel is open.
        if (txtHaveItemNumText.Owner.IsActive)
            txtHaveItemNumText.Text =
                Texts.Format(BattleViewTexts.StonesHeld, BattleManager.HeldCount(CSDEF.ITEM_STONE));
    }

    static Action? Offer(Button button, BattleManager.GameOverChoice? choice)
    {
        // There are three cases: no choice hides the button, a choice without an action shows it
        // greyed out with its label, and a choice with an action makes it usable.
        button.Owner.SetActive(choice is not null);
        button.CaptionLabel().Text = choice?.Label;
        button.Interactable = choice?.Action is not null;
        return choice?.Action;
    }

    void AnswerSkip(bool skips)
    {
        // Hidden before the callback runs, so that a callback which asks again leaves its new
        // question on screen.
        confirmSkipObject.SetActive(false);
        onSkipConfirm?.Invoke(skips);
    }
}
