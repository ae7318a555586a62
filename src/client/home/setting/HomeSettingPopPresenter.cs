/*
 * Carries the home setting screen from its buttons to a save, the help page or its end. The
 * completion button starts a save if a slot is dirty and closes the screen otherwise. After a
 * save, OnSaveFinished picks the wallpaper to display and closes the screen, while OnSaveError
 * opens a popup and leaves it open. Destruction resets slots that are still dirty, so the panels'
 * edits last only if they were saved.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>The home setting screen's frame: saves the changed slots, or forgets them when it goes unsaved.</summary>
public sealed class HomeSettingPopPresenter : Component
{
    IDisposable? saving;

    public SceneObject homeSettingPop { get; set; } = null!;

    public Button settingCompletedButton { get; set; } = null!;

    public Button helpButton { get; set; } = null!;

    public WallpaperDataManager WallpaperData { get; private set; } = null!;

    public MyWebViewManager WebView { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    /// <summary>The page of the help site that explains this screen.</summary>
    public static string HelpAddress => $"{ClientSettings.Current.HelpSiteUrl.TrimEnd('/')}/"
        + $"{LocalizeManager.Instance.Choose("ja", "en", "zh_cn", "zh_tw")}/home_setting/";

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, MyWebViewManager webView, Gate gate) =>
        (WallpaperData, WebView, Gate) = (wallpapers, webView, gate);

    /// <summary>
    /// The text is escaped so that markup characters in it show as written instead of being read as
    /// rich text.
    /// </summary>
    public static void OpenErrorPopup(string text) => PopupWindowManager.CreateWindow()
        .AddMessage(RichText.Escape(text))
        .AddButton(HomeSettingTexts.SaveErrorClose, isBackButton: true)
        .Show();

    public void OnSettingCompleteButtonClicked()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        if (WallpaperData.ExistsDirtyWallpaper())
            SaveWallpaperInfo().Forget();
        else
            Close();
    }

    public async Task SaveWallpaperInfo()
    {
        // A bracket left by an earlier save is released first, so the field holds one at most.
        saving?.Dispose();
        saving = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_HOME_SETTING_POPUP);
        try
        {
            // Nothing after this closes the screen; that is left to the OnSaveFinished
            // subscription in OnStart.
            await WallpaperData.SaveDirtyWallpapersAsync(Lifetime);
        }
        finally
        {
            // The finally block releases the bracket also when the save throws or is cancelled.
            saving?.Dispose();
            saving = null;
        }
    }

    public void Close() => homeSettingPop.Destroy();

    public void OnClickSettingHelp()
    {
        BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
        WebView.ClickOnWebOpen(HelpAddress);
    }

    protected override void OnStart()
    {
        settingCompletedButton.Clicked.SubscribeWithGate(Gate, _ => OnSettingCompleteButtonClicked()).AddTo(this);
        WallpaperData.OnSaveFinished.Subscribe(_ =>
        {
            WallpaperData.SelectWallpaperToDisplay();
            Close();
        }).AddTo(this);
        WallpaperData.OnSaveError.Subscribe(OpenErrorPopup).AddTo(this);
        helpButton.Clicked.SubscribeWithGate(Gate, _ => OnClickSettingHelp()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        if (WallpaperData.ExistsDirtyWallpaper())
            WallpaperData.ResetWallpapers();

        // The screen can go while a save is still running, so the bracket is released here too.
        saving?.Dispose();
        saving = null;
    }
}
