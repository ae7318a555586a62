/*
 * Clears what the device keeps: the download cache, the master data or, for developers, the asset
 * bundles and the login key. The first two ask for a yes through Ask and then run a routine that
 * shows its outcome in a popup. The developers' reset acts at once and goes back to the initial
 * scene.
 */
using Corvane.MasterData;
using static Corvane.PopupWindowManager;

namespace Corvane;

public sealed partial class TitleManager
{
    const float ClearingShownSeconds = 1.5f;

    public void OnClickClearCache() => Ask(TitleTexts.AskClearCache, CleanCache);

    public void OnClickResetMasterData() => Ask(TitleTexts.AskResetGameData, ResetMasterData);

    /// <summary>For developers: starts again as on a new device.</summary>
    public void OnClickResetAssetBundles()
    {
        if (ResourceManager.ClearBundleCache())
            Log.Info("Cacheを消去しました。");
        if (CorvaneAPI.DeleteAuthKey())
            Log.Info("AuthKeyを消去しました。");

        // Music and store go before the scene is loaded, so that the initial scene doesn't start
        // with the old store.
        BGMManager.Instance.Stop();
        Store.Owner.Destroy();
        Scenes.Load(SceneName.Init);
    }

    static IEnumerator Co_CleanCache(PopupWindowManager progress)
    {
        // One frame passes first, so that the progress popup can appear before the clearing
        // starts.
        yield return null;
        var isCleared = false;
        yield return DownloadCache.Clear(result => isCleared = result);
        // Even a quick clearing keeps its message up for this long, so that it can be read.
        yield return Wait.Seconds(ClearingShownSeconds);
        progress.Close();
        Overlay.End();

        var outcome = LocalizeManager.GetText(isCleared ? TitleTexts.CacheCleared : TitleTexts.ClearCacheFailed);
        var popup = CreateWindow(WindowType.Slim)
            .AddMessage($"<align=\"center\"><size=26>\n\n\n\n{outcome}\n\n\n\n</size></align>")
            .AddButton("OK")
            .Show(popupNoTouch: true);
        // The texts are loaded again only after the player has closed the popup, and the overlay
        // gets its usual look back last.
        yield return Wait.While(() => popup.IsAlive);

        LocalizeManager.Instance.LoadTextAsset();
        Overlay.SafeResetForPopUpDialog();
        Overlay.ResetDefaultValue();
    }

    static IEnumerator Co_ResetMasterData()
    {
        using var overlay = Overlay.Bracket();
        yield return null;
        // It stays false when the error callback runs instead, and the popup then reports the
        // failure. The stored version is removed either way.
        var isRemoved = false;
        yield return MasterDatas.RemoveAllMasterData(() => isRemoved = true, error => Log.Error(error.Message));
        MasterDataVersion.Remove();

        SlimPopup(isRemoved ? TitleTexts.GameDataReset : TitleTexts.GameDataResetFailed)
            .AddButton("OK", _ =>
            {
                App.Quit();
                Scenes.Load(SceneName.Init);
            })
            .Show();
    }

    void CleanCache()
    {
        var message = LocalizeManager.GetText(TitleTexts.ClearingCache);
        var progress = CreateWindow()
            .AddMessage($"<align=\"center\"><size=26>\n\n\n\n\n\n{message}</size></align>")
            .Show(popupNoTouch: true);
        TitleLayout.ShowAsBusy(progress);

        // The overlay is made clear and wordless, so that the popup stays visible while it is up.
        // Co_CleanCache ends what is begun here and restores these settings.
        Overlay.SetBlackMaskAlpha(0);
        Overlay.Begin();
        Overlay.SetEnabledText(false);
        StartRoutine(Co_CleanCache(progress));
    }

    void ResetMasterData() => StartRoutine(Co_ResetMasterData());
}
