/*
 * Shows the title screen and holds what its other parts share: the injected managers, the store,
 * the overlay and the small popups. SetTitleInfo takes the looks on offer and should come before
 * Open, which starts ShowImage and reports settings or marks that were reset. ShowImage picks one
 * pattern, loads its pictures and effects, and only then plays the sounds and drops the
 * downloading display. The labels are written there and again at each change of language.
 */
using Corvane.ApplicationLayer.ExperienceState;
using Corvane.ApplicationLayer.Ring;
using Corvane.Card;
using Corvane.Card.Voice;
using Corvane.Model;
using static Corvane.PopupWindowManager;

namespace Corvane;

/// <summary>
/// The title screen: its picture and music here, and in the other files each thing that starts from it.
/// </summary>
public sealed partial class TitleManager : Component
{
    /// <summary>
    /// Until SetTitleInfo is called this has no patterns, and GetPatternByRandom then gives the
    /// default look.
    /// </summary>
    TitleInfo titleInfo = new();
    /// <summary>
    /// Null when the scene has no object with the web view's tag, and OnClickOpenUrl then does
    /// nothing.
    /// </summary>
    MyWebViewManager? webView;

    public StageSelectDataManager StageSelectData { get; private set; } = null!;

    public MapDataManager MapData { get; private set; } = null!;

    public RegionDataManager RegionData { get; private set; } = null!;

    public LoginDataManager LoginData { get; private set; } = null!;

    public BgmRepository BgmRepository { get; private set; } = null!;

    public LoadExperienceCompletionCacheUseCase LoadExperienceCompletionCacheUseCase { get; private set; } = null!;

    public FetchRingBondListUseCase FetchRingBondListUseCase { get; private set; } = null!;

    public Image logoImage { get; set; } = null!;

    public Image bgImage { get; set; } = null!;

    /// <summary>Holds the effects, and is hidden while a panel covers the title.</summary>
    public SceneObject titleEffectObject { get; set; } = null!;

    public Label versionTxt { get; set; } = null!;

    /// <summary>
    /// Maps each label key to the widget that shows it. ShowLabels writes only the entries found
    /// here.
    /// </summary>
    public Dictionary<LocalizeTextTitle.LABEL, Label> buttonLabels { get; } = [];

    public SceneObject quickStartButton { get; set; } = null!;

    public SceneObject resetBundleButton { get; set; } = null!;

    public TransferAccountManager transferAccount { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    static FrontCanvasManager Overlay => FrontCanvasManager.Instance;

    [Inject]
    public void Inject(
        StageSelectDataManager stageSelectData, MapDataManager mapData, RegionDataManager regionData,
        LoginDataManager loginData, BgmRepository bgmRepository,
        LoadExperienceCompletionCacheUseCase loadExperiences, FetchRingBondListUseCase fetchRingBonds)
    {
        (StageSelectData, MapData, RegionData) = (stageSelectData, mapData, regionData);
        (LoginData, BgmRepository) = (loginData, bgmRepository);
        (LoadExperienceCompletionCacheUseCase, FetchRingBondListUseCase) = (loadExperiences, fetchRingBonds);
    }

    /// <summary>
    /// A null answer gives an empty list and so the default look. A pattern already picked by
    /// ShowImage doesn't change.
    /// </summary>
    public void SetTitleInfo(JsonTree? json) => titleInfo = TitleInfo.CreateFromJson(json);

    public void Open()
    {
        Owner.SetActive(true);
        versionTxt.Text = $"Ver.{AppVersion.Text}";
        StartRoutine(ShowImage());
        if (ConfigModule.TakeResetNotice())
        {
            CreateWindow()
                .SetTitle(TitleTexts.OptionsResetTitle)
                .AddMessage(TitleTexts.OptionsReset)
                .AddButton(Texts.CloseButton)
                .Show();
        }
        TellMarksReset();
    }

    // What the device keeps of the player's own beside the options, each with the line that tells that it was found
    // damaged and is gone. They are read here, so that the player hears of it at the start, as of the options.
    static (Func<bool> TakeNotice, int Line)[] MarksOfTheDevice =>
    [
        (CardFavoriteManager.Instance.TakeDamageNotice, TitleTexts.FavouriteCardsReset),
        (EquipFavoriteManager.Instance.TakeDamageNotice, TitleTexts.FavouriteKeepsakesReset),
        (GreetingCardManager.Instance.TakeDamageNotice, TitleTexts.GreetersReset),
        (CardVoiceMarkerSaveManager.Instance.TakeDamageNotice, TitleTexts.VoiceMarksReset),
    ];

    static void TellMarksReset()
    {
        // ToList asks each notice once, before any popup exists. A lazy query would run again in
        // the loop below and ask them a second time. Two damaged stores give one popup with two
        // lines.
        var lines = MarksOfTheDevice.Where(marks => marks.TakeNotice()).Select(marks => marks.Line).ToList();
        if (lines.Count == 0)
            return;

        var popup = CreateWindow().SetTitle(TitleTexts.DeviceDataResetTitle);
        foreach (var line in lines)
            popup.AddMessage(line);
        popup.AddButton(Texts.CloseButton).Show();
    }

    public void Close() => Owner.SetActive(false);

    public void OnCompleteClose() => Close();

    public void OnClickButtonToTransferAccount()
    {
        // Coming back only makes the title active again. Open isn't called, so the picture stays
        // and the start sound isn't repeated.
        transferAccount.Open(onClose: () => Owner.SetActive(true));
        Close();
    }

    public void OnClickOpenUrl(string address) => webView?.ClickOnWebOpen(address);

    protected override void OnCreate()
    {
        webView = Scenes.FindTagged(MyWebViewManager.Tag).FirstOrDefault()?.Get<MyWebViewManager>();
        // The quick start and the bundle reset are shown only when the store allows development
        // tests.
        quickStartButton.SetActive(Store.enableDevelopTest);
        resetBundleButton.SetActive(Store.enableDevelopTest);
        Overlay.End();
        // AddTo ties the subscription to this component, so that no change of language reaches the
        // labels after it is gone.
        LocalizeManager.Instance.OnLocaleChanged.Subscribe(_ => ShowLabels()).AddTo(this);
    }

    protected override void OnEnable() => Analytics.SetActivityWindow("", nameof(TitleManager));

    /// <summary>
    /// Ends an overlay that a login or a choice began and left up for the change of scene.
    /// </summary>
    protected override void OnDisable() => Overlay.End();

    static PopupWindowManager SlimPopup(int textId) => CreateWindow(WindowType.Slim).AddMessage(textId);

    /// <summary>
    /// No is the back button as well and has no action, so leaving the popup that way changes
    /// nothing.
    /// </summary>
    static void Ask(int textId, Action onYes) =>
        SlimPopup(textId).AddButton(TitleTexts.Yes, onYes).AddButton(TitleTexts.No, isBackButton: true).Show();

    /// <summary>
    /// An empty startSE plays nothing. For the music, bgm comes first: "x" is played as both intro
    /// and loop. With the default pattern bgm is empty, so "bgm_title" serves as intro and loop.
    /// With bgm and bgm_intro both empty, the music stops.
    /// </summary>
    static void PlaySounds(Pattern pattern)
    {
        var audio = BGMManager.Instance;
        if (pattern.startSE == SoundEffect.GAME_START)
            audio.PlaySE(pattern.startSE);
        else if (pattern.startSE.Length > 0)
            audio.PlayVoice(pattern.startSE);

        if (pattern.bgm.Length > 0)
            audio.Play(pattern.bgm, pattern.bgm);
        else if (pattern.bgm_intro.Length > 0)
            audio.Play(pattern.bgm_intro, pattern.bgm_loop);
        else
            audio.Stop();
    }

    IEnumerator ShowImage()
    {
        // The pattern is picked once and kept for the whole routine, so that pictures, effects and
        // sounds belong together.
        var pattern = titleInfo.GetPatternByRandom();
        yield return ResourceManager.LoadInto(pattern.titleLogo, logoImage);
        yield return Store.GetSpriteOnImageFromBundle(pattern.bgImage, bgImage);

        // Effects of an earlier opening are removed first, or they would pile up under the new
        // ones.
        titleEffectObject.DestroyChildren();
        // Empty names are left out. The default pattern has no addEffect, so only its baseEffect
        // is loaded.
        foreach (var name in new[] { pattern.baseEffect, pattern.addEffect }.Where(name => name.Length > 0))
            yield return ResourceManager.LoadEffect("Effect/" + name, eff => titleEffectObject.Holding(eff?.Clone()));
        titleEffectObject.SetActive(true);

        // The sounds wait for the loads above, so that they start with the finished picture.
        PlaySounds(pattern);
        ShowLabels();
        TitleScreens.ShowDownloading(false);
    }

    void ShowLabels()
    {
        foreach (var (key, label) in buttonLabels)
            label.Text = LocalizeTextTitle.GetText(key);
        // Texts with a setter of their own are rewritten too, so that the whole screen follows the
        // language.
        Owner.GetAllInChildren<TextSetter>().ForEach(text => text.ReWrite());
    }

    /// <summary>
    /// The labels of the title's three buttons, which must be readable even when the game data is damaged.
    /// </summary>
    public static class LocalizeTextTitle
    {
        /// <summary>
        /// The values are indexes into the arrays below, so both must keep the same order.
        /// CLEAR_CACHE is 1 and gives "Clear Cache" in English. End is 3, past the last entry, and
        /// gives an empty string.
        /// </summary>
        public enum LABEL { TRANSFER_ACCOUNT, CLEAR_CACHE, RELOAD_MASTERDATA, End }

        /// <summary>
        /// The words are written in the code and not looked up by number, so they don't depend on
        /// loaded data.
        /// </summary>
        static readonly string[] labelJP = ["アカウント引継ぎ", "キャッシュ消去", "ゲームデータ再取得"];
        static readonly string[] labelUS = ["Account Transfer", "Clear Cache", "Re-download game data."];
        static readonly string[] labelTW = ["繼承帳號", "清除快取資料", "重新取得遊戲資料"];
        static readonly string[] labelCN = ["继承账号", "清除缓存", "重新获取游戏数据"];

        /// <summary>
        /// Choose takes the Chinese arrays as CN, then TW, the reverse of their order above.
        /// Swapping them would show the wrong script without an error.
        /// </summary>
        public static string GetText(LABEL label) =>
            LocalizeManager.Instance.Choose(labelJP, labelUS, labelCN, labelTW).ElementAtOrDefault((int)label) ?? "";
    }
}
