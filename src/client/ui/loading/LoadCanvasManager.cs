namespace Corvane;

/// <summary>What a scene shows while the next one is on its way.</summary>
public sealed class LoadCanvasManager : Component
{
    readonly LoadingIndicator indicator = new();
    bool hideLabel;

    public Label showAccessStatusText { get; set; } = null!;

    public Graphic loadIcon { get; set; } = null!;

    public Label loadLabel { get; set; } = null!;

    public Graphic? blackMaskImage { get; set; }

    /// <summary>Shown with the notice that there is no connection.</summary>
    public SceneObject RestartButton { get; set; } = null!;

    public void HideLabelOnce() => hideLabel = true;

    public void SetBlackMask(bool flag) => blackMaskImage?.Enabled = flag;

    public void Clear() => indicator.End();

    public void OnClickRestart() => Scenes.Load(SceneName.Init);

    protected override void OnCreate() => loadIcon.Enabled = false;

    protected override void OnStart()
    {
        if (!Reachability.IsReachable)
        {
            // Without the network the game texts may never have come, so this one is written here.
            showAccessStatusText.Text = LocalizeManager.Instance.Choose(
                "インターネットアクセスが確立されていません。", "There is no connection to the internet.",
                "未连接到互联网。", "未連接到網際網路。");
            RestartButton.SetActive(true);
            return;
        }

        indicator.Begin(loadIcon, loadLabel);
        loadLabel.Enabled = !hideLabel;
        hideLabel = false;
    }

    protected override void OnFrame() => indicator.Update(Time.RealDelta);

    protected override void OnDisable() => indicator.End();
}
