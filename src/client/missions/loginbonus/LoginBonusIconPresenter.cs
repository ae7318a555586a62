/*
 * Opens the popup on a click that passes the screen's gate, and rechecks its own visibility
 * whenever it is enabled.
 */
namespace Corvane.Presenter;

/// <summary>The button that shows the login bonus again, without its stamping.</summary>
public sealed class LoginBonusIconPresenter : Component
{
    Gate gate = null!;

    public static void OpenLoginBonusPopup()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        LoginBonusPopupManager.Instantiate()?.Open(withGetEffect: false);
    }

    /// <summary>
    /// Must run before OnStart, which hands the gate to the click subscription.
    /// </summary>
    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    public void CheckVisible() => Owner.SetActive(LoginBonusPopupManager.CanBeShown);

    protected override void OnStart()
    {
        Get<Button>()!.Clicked.SubscribeWithGate(gate, _ => OpenLoginBonusPopup()).AddTo(this);
        this.OnEnableImmediately().Subscribe(_ => CheckVisible()).AddTo(this);
    }
}
