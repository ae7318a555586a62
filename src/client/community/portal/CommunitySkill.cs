/*
 * Lists one community's support effects and holds the pending switches until they are saved.
 * ShowCommunitySkillList sets the tag id, LoadScrollData builds a model and a subscription group
 * per effect, and the scroller then asks for cells. When a row comes into view, Activate ties it
 * to the model and group at its index; a tap runs Switch, which changes the model and the shared
 * count. IsOnOffDifference compares the models with CachedCommunityEffects, and
 * UpdateUserCommunityEffects moves that baseline after the portal has saved.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Community.Portal.CommunitySkill;

/// <summary>One support effect of the chosen community, with its pending switch.</summary>
public sealed class CommunitySkillCellModel(
    int tagId, int sequenceId, string iconFileName, int level, string name, string note, bool isOn)
{
    public int TagId { get; } = tagId;

    public int SequenceId { get; } = sequenceId;

    public string IconFileName { get; } = iconFileName;

    public int Level { get; } = level;

    public string Name { get; } = name;

    public string Note { get; private set; } = note;

    /// <summary>
    /// The pending state: it starts as the stored one and reaches the store only through
    /// UpdateUserCommunityEffects after a save.
    /// </summary>
    public ReactiveProperty<bool> IsSkillEnabled { get; } = new(isOn);

    public void SkillOn() => IsSkillEnabled.Value = true;

    public void SkillOff() => IsSkillEnabled.Value = false;

    public void UpdateNote(string text) => Note = text;
}

/// <summary>One row of the effect list; also the before and after previews of an upgrade.</summary>
public sealed class CommunitySkillCellView : CellView
{
    public const float Height = 128;
    /// <summary>
    /// Also the denominator in LevelTextOf and the level that disables the upgrade button. BannerOf
    /// names 10 on its own, so a change here needs one there too.
    /// </summary>
    public const int MaxLevel = 10;

    readonly Signal upgradeClicked = new();
    readonly Signal iconClicked = new();

    public SceneObject Container { get; set; } = null!;

    public SceneObject SkillOffIcon { get; set; } = null!;

    public Image BgImage { get; set; } = null!;

    public Label LevelText { get; set; } = null!;

    public Label CommunitySkillNameText { get; set; } = null!;

    public Label CommunitySkillNoteText { get; set; } = null!;

    public Button UpgradeButton { get; set; } = null!;

    public Button CommunitySkillIconButton { get; set; } = null!;

    public Image CommunitySkillIcon { get; set; } = null!;

    public Observable<Unit> OnClickedUpgradeButton => upgradeClicked.TakeUntilDestroy(this);

    public Observable<Unit> OnClickedCommunitySkillIconButton => iconClicked.TakeUntilDestroy(this);

    /// <summary>The banner behind a row: one for level 0, one for 1, one for 2 to 9 and one for the highest.</summary>
    public static string BannerOf(int level) => "ui/community/community_skill_banner_" + level switch
    {
        0 => 1,
        1 => 2,
        >= 2 and <= 9 => 3,
        10 => 4,
        _ => 1,
    };

    public static string LevelTextOf(int level, bool highlight) => string.Create(
        CultureInfo.InvariantCulture,
        $"Lv <color={(highlight ? "yellow" : "white")}>{level}</color>/{MaxLevel}");

    /// <summary>
    /// Null hides the container and leaves the rest as it was. The off mark isn't touched here;
    /// SwitchDisplayIcon or a preview sets it.
    /// </summary>
    public void SetData(CommunitySkillCellModel? model)
    {
        UpgradeButton.Owner.SetActive(false);
        Container.SetActive(model is not null);
        if (model is null)
            return;

        UpdateBgImage(model.Level);
        LoadCommunitySKillIcon(model.IconFileName);
        UpdateCommunityLevelText(model.Level, false);
        CommunitySkillNameText.Text = model.Name;
        CommunitySkillNoteText.Text = model.Note;
        // At level 10 the button is shown but can't be pressed.
        UpgradeButton.Interactable = model.Level != MaxLevel;
        UpgradeButton.Owner.SetActive(true);
    }

    public void UpdateBgImage(int level) => ResourceManager.LoadImage(BgImage, BannerOf(level));

    public void LoadCommunitySKillIcon(string name) => ResourceManager.LoadImage(CommunitySkillIcon, name);

    public void UpdateCommunityLevelText(int level, bool highlight) => LevelText.Text = LevelTextOf(level, highlight);

    /// <summary>
    /// Must run after SetData, which shows the upgrade button again.
    /// </summary>
    public void SetDummyPreview()
    {
        SwitchDisplayIcon(true);
        UpgradeButton.Owner.SetActive(false);
    }

    /// <summary>Hides the off mark while the effect is on.</summary>
    public void SwitchDisplayIcon(bool on) => SkillOffIcon.SetActive(!on);

    public void ShowView() => Owner.SetActive(true);

    public void HiddenView() => Owner.SetActive(false);

    public void SetSkillIconButtonEnabled(bool enabled) => CommunitySkillIconButton.Interactable = enabled;

    /// <summary>
    /// SetData comes first because it shows the upgrade button and writes the level without
    /// highlight; the later lines override both.
    /// </summary>
    public void Preview(CommunitySkillCellModel model, bool highlight)
    {
        SetData(model);
        UpgradeButton.Owner.SetActive(false);
        SkillOffIcon.SetActive(false);
        SetSkillIconButtonEnabled(false);
        UpdateCommunityLevelText(model.Level, highlight);
    }

    protected override void OnCreate()
    {
        UpgradeButton.Clicked.Add(upgradeClicked.Invoke);
        CommunitySkillIconButton.Clicked.Add(iconClicked.Invoke);
    }
}

/// <summary>The chosen community's support effects, switched on and off at most three at a time.</summary>
public sealed class CommunitySkillPresenter : Component, IListSource
{
    public const int MostOn = 3;
    const string NoCommunity = "所属タグが取得できませんでした。";

    /// <summary>
    /// Runs parallel to _data: the group at an index holds the subscriptions of the row showing the
    /// model at that index.
    /// </summary>
    readonly List<CompositeDisposable> eventSubscriptions = [];

    public CommunityPortalWindowManager CommunityPortalWindowManager { get; set; } = null!;

    public ReactiveProperty<int> SelectedTagId { get; } = new(0);

    public CommunitySkillReleasePopup CommunitySkillReleasePopup { get; set; } = null!;

    public List<CommunitySkillCellModel> _data { get; } = [];

    public RecyclingList scroller { get; set; } = null!;

    public Func<CommunitySkillCellView> cellViewTemplate { get; set; } = null!;

    public int numberOfCellsPerRow { get; set; } = 1;

    public Button CommunitySkillOnOffButton { get; set; } = null!;

    public Button CommunityReleaseButton { get; set; } = null!;

    public Label CommunitySKillCountText { get; set; } = null!;

    public List<CommunityEffect> CachedCommunityEffects { get; private set; } = [];

    public ReactiveProperty<int> CommunitySkillCount { get; } = new(0);

    public Button CommunitySkillOnOffCompleteButton { get; set; } = null!;

    /// <summary>
    /// True when the community has no effects of its own, so the rows are built from master data
    /// and shown as a preview without upgrade buttons.
    /// </summary>
    public bool IsDummy { get; private set; }

    bool IsOnOffMode => CommunityPortalWindowManager.EnabledOnOffMode.Value;

    /// <summary>The count line, red once as many effects are on as may be.</summary>
    public static string CountText(int count, int most)
    {
        var shown = count.ToString(CultureInfo.InvariantCulture);
        if (count >= most)
            shown = $"<color=#ee0000>{shown}</color>";
        return $"{Texts.Get(CommunityTexts.EffectsOn)} {shown}/{most}";
    }

    /// <summary>Whether a tap on an effect's icon switches it, given how many are on: never on a fourth.</summary>
    public static bool CanSwitch(bool isOn, int countOn) => isOn || countOn < MostOn;

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CommunitySkillCellView.Height;

    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.Obtain(cellViewTemplate);
        cell.SetData(_data[dataIndex]);
        if (IsDummy)
            cell.SetDummyPreview();
        return cell;
    }

    /// <summary>
    /// The order matters: LoadScrollData reads SelectedTagId, and Reload reads the _data it fills.
    /// </summary>
    public void ShowCommunitySkillList(int tagId)
    {
        SelectedTagId.Value = tagId;
        LoadScrollData();
        scroller.Reload();
    }

    public void LoadScrollData()
    {
        // The groups go first, so that no visible row stays subscribed to a model about to be
        // dropped.
        eventSubscriptions.ForEach(group => group.Dispose());
        eventSubscriptions.Clear();
        _data.Clear();
        CommunitySkillCount.Value = 0;
        var tagId = SelectedTagId.Value;
        if (CommunityFactory.Instance.GetCommunity(tagId) is not { } community)
        {
            Log.Warning(NoCommunity);
            return;
        }

        CachedCommunityEffects = community.GetEffectList();
        IsDummy = CachedCommunityEffects.Count == 0;
        if (IsDummy)
        {
            // Built just to supply rows from master data; unlike in ReleaseCommunity, it isn't
            // registered or stored.
            CachedCommunityEffects = new UserCommunity(tagId, Master_Community_Tag.GetCommunityEffects(tagId))
                .CommunityEffects;
        }

        CommunitySkillCount.Value = CachedCommunityEffects.Count(effect => effect.EffectIsOn);
        foreach (var effect in CachedCommunityEffects)
        {
            if (effect.GetBattleSkill() is not { } skill || !skill.SkillEffects.Any(row => row.IsCommunitySkill))
            {
                Log.Warning("所属タグスキルが取得できませんでした。");
                // Stopping instead of skipping keeps _data a leading part of
                // CachedCommunityEffects, so equal indexes still mean the same effect.
                break;
            }

            _data.Add(new CommunitySkillCellModel(tagId, effect.SequenceId, effect.MasterCommunityEffect.Filename,
                effect.Level, skill.Skill.name, effect.GetNotePrintText() ?? "", effect.EffectIsOn));
            eventSubscriptions.Add([]);
        }
    }

    /// <summary>
    /// Pairs by index. With stored states on, off, off and pending on, on, off the second pair
    /// differs and the result is true; outside the switching mode it's false without comparing.
    /// </summary>
    public bool IsOnOffDifference() => IsOnOffMode
        && CachedCommunityEffects.Zip(_data).Any(pair => pair.First.EffectIsOn != pair.Second.IsSkillEnabled.Value);

    /// <summary>
    /// Sequence ids in list order: with 1 and 4 on it gives 1,4, and with none on an empty string.
    /// </summary>
    public string GetCurrentEnabledSkillsString() => string.Join(
        ",", _data.Where(model => model.IsSkillEnabled.Value)
            .Select(model => model.SequenceId.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Passes the pending states in list order, and takes the result as the new baseline. A
    /// community without a stored record is left alone.
    /// </summary>
    public void UpdateUserCommunityEffects()
    {
        if (UserCommunity.GetUserCommunity(SelectedTagId.Value) is { } stored)
            CachedCommunityEffects = stored.UpdateCommunityEffect(_data.Select(model => model.IsSkillEnabled.Value));
    }

    public void UpdateCommunitySkillCountLabel(int count, int most) =>
        CommunitySKillCountText.Text = CountText(count, most);

    /// <summary>
    /// Sets the buttons itself because the release popup was opened with the id SelectedTagId
    /// already holds, so no change of id can be relied on to do it.
    /// </summary>
    public void CommunitySkillWindowReload(int tagId)
    {
        CommunitySkillOnOffButton.Owner.SetActive(true);
        CommunityReleaseButton.Owner.SetActive(false);
        ShowCommunitySkillList(tagId);
    }

    /// <summary>
    /// Runs after CommunitySkillWindowReload, which shows the on/off button regardless of mode;
    /// this corrects the pair while switching is on.
    /// </summary>
    public void InitAfterReleased()
    {
        CommunitySkillOnOffCompleteButton.Owner.SetActive(IsOnOffMode);
        CommunitySkillOnOffButton.Owner.SetActive(!IsOnOffMode);
        if (!IsOnOffMode)
            CommunityPortalWindowManager.ShowCommunitySetButton(true);
    }

    /// <summary>
    /// Replaces the model in place, so the index still matches its subscription group; with no
    /// matching sequence id the list is merely reloaded.
    /// </summary>
    public void UpdateCommunitySkillItem(CommunitySkillCellModel model)
    {
        var index = _data.FindIndex(row => row.SequenceId == model.SequenceId);
        if (index >= 0)
            _data[index] = model;
        scroller.Reload();
    }

    public static int GetCommunitySkillsTotalLv(int tagId)
    {
        if (CommunityFactory.Instance.GetCommunity(tagId) is not { } community)
        {
            Log.Warning(NoCommunity);
            return 0;
        }

        return community.GetEffectList().Sum(effect => effect.Level);
    }

    protected override void OnStart()
    {
        scroller.Source = this;
        // A subscriber first receives the current value; skipping that initial 0 keeps the buttons
        // hidden until a tag is chosen.
        SelectedTagId.Skip(1).Subscribe(ShowButtonsFor).AddTo(this);
        CommunityReleaseButton.Clicked.Subscribe(_ => CommunitySkillReleasePopup.Open(SelectedTagId.Value))
            .AddTo(this);
        CommunitySkillOnOffButton.Clicked.Subscribe(_ =>
        {
            CommunitySkillOnOffButton.Owner.SetActive(false);
            CommunitySkillOnOffCompleteButton.Owner.SetActive(true);
            CommunityPortalWindowManager.SwitchOnOffMode(true);
        }).AddTo(this);
        CommunitySkillOnOffCompleteButton.Clicked.Subscribe(_ => OnComplete()).AddTo(this);
        scroller.CellViewVisibilityChangedAsObservable<CellView>().Subscribe(cell =>
        {
            if (cell is not CommunitySkillCellView row)
            {
                Log.Error("支援効果ビューが取得できませんでした。");
                return;
            }

            // A hidden row drops its subscriptions so a recycled view no longer reacts to the old
            // model. The index is checked because the list may have become shorter since.
            if (row.IsShown)
                Activate(row);
            else if (row.DataIndex < eventSubscriptions.Count)
                eventSubscriptions[row.DataIndex].Clear();
        }).AddTo(this);
        CommunitySkillOnOffButton.Owner.SetActive(false);
        CommunitySkillOnOffCompleteButton.Owner.SetActive(false);
        CommunityReleaseButton.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _data.Clear();
        eventSubscriptions.ForEach(group => group.Dispose());
        eventSubscriptions.Clear();
    }

    /// <summary>
    /// Exactly one of the three buttons ends up visible: release when unreleased, otherwise
    /// complete or on/off by the mode.
    /// </summary>
    void ShowButtonsFor(int tagId)
    {
        var released = UserCommunity.HasCommunity(tagId);
        CommunityReleaseButton.Owner.SetActive(!released);
        CommunitySkillOnOffButton.Owner.SetActive(released && !IsOnOffMode);
        CommunitySkillOnOffCompleteButton.Owner.SetActive(released && IsOnOffMode);
    }

    void OnComplete()
    {
        if (!IsOnOffMode)
            return;

        // With unsaved changes the mode stays on; the popup's save ends it after the server
        // accepts.
        if (IsOnOffDifference())
        {
            CommunityPortalWindowManager.OpenCommunitySkillInfoPopup();
            Log.Info("「オフ」を押しましたが、支援効果変更があったので、ポップアップを表示します。");
            return;
        }

        CommunitySkillOnOffCompleteButton.Owner.SetActive(false);
        CommunitySkillOnOffButton.Owner.SetActive(true);
        CommunityPortalWindowManager.SwitchOnOffMode(false);
    }

    void Activate(CommunitySkillCellView row)
    {
        if (row.DataIndex >= _data.Count)
            return;

        var (model, group) = (_data[row.DataIndex], eventSubscriptions[row.DataIndex]);
        row.SetData(model);
        // Clear, not Dispose: a disposed group would dispose whatever is added later. Emptying it
        // first prevents double handling when the same row is shown again.
        group.Clear();
        CommunitySkillCount.Subscribe(count => UpdateCommunitySkillCountLabel(count, MostOn)).AddTo(group);
        CommunityPortalWindowManager.EnabledOnOffMode.Subscribe(on =>
        {
            // A level 0 effect can't be tapped, and Switch itself doesn't check the level.
            row.SetSkillIconButtonEnabled(on && model.Level != 0);
            if (CommunityPortalWindowManager.IsSetMode)
                CommunityPortalWindowManager.ShowCommunitySetButton(!on && !IsDummy);
        }).AddTo(group);
        model.IsSkillEnabled.Subscribe(row.SwitchDisplayIcon).AddTo(group);
        row.OnClickedCommunitySkillIconButton.Subscribe(_ => Switch(model)).AddTo(group);
        row.OnClickedUpgradeButton.Subscribe(_ =>
        {
            Log.Info($"支援効果の強化ポップアップを表示する：{row.DataIndex}");
            CommunityPortalWindowManager.ShowUpgradePopup(model);
        }).AddTo(group);
        // Comes last because the subscription above has just set the off mark and SetData the
        // upgrade button.
        if (IsDummy)
            row.SetDummyPreview();
    }

    void Switch(CommunitySkillCellModel model)
    {
        var isOn = model.IsSkillEnabled.Value;
        // With three on, a tap on an off effect is ignored, while a tap on an on effect brings the
        // count to 2 and frees a place.
        if (!CanSwitch(isOn, CommunitySkillCount.Value))
            return;

        if (isOn)
            model.SkillOff();
        else
            model.SkillOn();
        // Must move with the switch, since CanSwitch relies on this count and doesn't recount the
        // models.
        CommunitySkillCount.Value += isOn ? -1 : 1;
    }
}
