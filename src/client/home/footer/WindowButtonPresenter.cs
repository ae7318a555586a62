namespace Corvane.Presenter;

/// <summary>On a button that opens a window, through its screen's gate.</summary>
public abstract class WindowButtonPresenter(string path, bool keepsCurrentWindow = true) : Component
{
    Gate gate = null!;

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    protected virtual void OnClick()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        WindowManager.Instance.OpenWindow(path, keepsCurrentWindow);
    }

    protected override void OnStart() => Get<Button>()!.Clicked.SubscribeWithGate(gate, _ => OnClick()).AddTo(this);
}
