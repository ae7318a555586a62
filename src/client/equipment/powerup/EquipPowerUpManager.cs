/*
 * Holds the state of the level-up dialog and runs its request. Open takes the equipment, sets the
 * reactive properties and shows the screen; the first showing subscribes the derived values and
 * calls Initialize, and later openings call Initialize themselves. From then on the range of
 * levels and the polish needed follow the level, the cap, the held count and the chosen target.
 * LevelUp posts the choice, Read carries the answer into the model, the player's record and the
 * properties, and the end event tells the presenters. Hiding the screen reports back to the opener
 * if a level was gained.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Equip.PowerUp;

/// <summary>
/// The level-up screen of one equipment: the level to reach, chosen between the current level and what the held
/// polish can reach, what that costs, and the request. Its presenters only read it and call back.
/// </summary>
public sealed class EquipPowerUpManager : Component
{
    public const string TemplatePath = "EquipPowerUp";
    public const string DuplicateRequest = "Duplicate request.";

    readonly ReactiveProperty<int> _equipLv = new();
    readonly ReactiveProperty<int> _equipLvCap = new();
    readonly ReactiveProperty<int> _equipLvExpected = new();
    /// <summary>
    /// Derived by RefreshRange: Min is the current level, Max the highest level the held polish
    /// reaches.
    /// </summary>
    readonly ReactiveProperty<(int Min, int Max)> _equipLvUpRange = new();
    readonly ReactiveProperty<string?> _equipName = new();
    readonly ReactiveProperty<string?> _equipRarityStar = new();
    readonly ReactiveProperty<int> _equipRarity = new();
    readonly ReactiveProperty<Picture?> _equipThumb = new();
    readonly ReactiveProperty<Picture?> _equipFrame = new();
    readonly ReactiveProperty<int> _lvUpItemsNumTotal = new();
    readonly ReactiveProperty<int> _lvUpItemsNumSelected = new();
    readonly ReactiveProperty<Picture?> _lvUpItemIcon = new();
    /// <summary>
    /// Replays its latest signal to a new subscriber, so a presenter that binds late still gets put
    /// into its choosing state. The two subjects below replay nothing.
    /// </summary>
    readonly BehaviorSubject<Unit> _onInitiazlie = new(Unit.Default);
    readonly Subject<Unit> _onEquipLvUpStart = new();
    readonly Subject<EquipLvUpResult> _onEquipLvUpEnd = new();
    /// <summary>
    /// Set by the first OnEnable, so that the subscriptions are made once however often the screen
    /// is shown.
    /// </summary>
    bool hasStarted;

    public ReadOnlyReactiveProperty<int> EquipLv => _equipLv;

    public ReadOnlyReactiveProperty<int> EquipLvCap => _equipLvCap;

    public ReadOnlyReactiveProperty<int> EquipLvExpected => _equipLvExpected;

    public ReadOnlyReactiveProperty<(int Min, int Max)> EquipLvUpRange => _equipLvUpRange;

    public ReadOnlyReactiveProperty<string?> EquipName => _equipName;

    public ReadOnlyReactiveProperty<string?> EquipRarityStar => _equipRarityStar;

    /// <summary>The rarity as a number, for the kit's stars.</summary>
    public ReadOnlyReactiveProperty<int> EquipRarity => _equipRarity;

    public ReadOnlyReactiveProperty<Picture?> EquipThumb => _equipThumb;

    public ReadOnlyReactiveProperty<Picture?> EquipFrame => _equipFrame;

    public ReadOnlyReactiveProperty<int> LvUpItemsNumTotal => _lvUpItemsNumTotal;

    public ReadOnlyReactiveProperty<int> LvUpItemsNumSelected => _lvUpItemsNumSelected;

    public ReadOnlyReactiveProperty<Picture?> LvUpItemIcon => _lvUpItemIcon;

    public Observable<Unit> OnInitialize => _onInitiazlie;

    public Observable<Unit> OnEquipLvUpStart => _onEquipLvUpStart;

    public Observable<EquipLvUpResult> OnEquipLvUpEnd => _onEquipLvUpEnd;

    /// <summary>
    /// Null when no item levels equipment up. The range then shrinks to the current level and the
    /// selected count is 0.
    /// </summary>
    public EquipLevelUpCalculator? LvUpCalculator { get; private set; }

    public Master_Item? LvUpItem { get; private set; }

    public bool IsLevelingUp { get; private set; }

    /// <summary>
    /// Whether a level was gained that the opener has not been told of yet.
    /// </summary>
    public bool IsDirty { get; private set; }

    public Action? OnEquipLvUpCallback { get; private set; }

    public Action? OnClosePopupCallback { get; private set; }

    public Equipment? Equipment { get; private set; }

    /// <summary>A hidden level-up screen under the parent, for <see cref="Open"/>.</summary>
    public static EquipPowerUpManager Create(SceneObject parent) =>
        Templates.Create(TemplatePath, parent)!.Get<EquipPowerUpManager>()!;

    /// <summary>The first item, by id, that levels equipment up.</summary>
    public static Master_Item? FindLvUpItem() =>
        Master_Item.All.Where(item => item.equipExp is { recordList.Count: > 0 })
            .OrderBy(item => item.itemId).FirstOrDefault();

    public void Open(Equipment equipment, Action onLevelUp, Action? onClose)
    {
        (Equipment, OnEquipLvUpCallback, OnClosePopupCallback) = (equipment, onLevelUp, onClose);
        // Item and calculator are set before the levels, because on a screen that has started each
        // level change recalculates range and cost with them at once.
        LvUpItem = FindLvUpItem();
        LvUpCalculator = LvUpItem?.equipExp is { } exp ? new EquipLevelUpCalculator(exp) : null;
        UpdateEquipLv(equipment.Level);
        UpdateEquipLvCap(equipment.LevelLimit);
        UpdateEquipName(LocalizeManager.GetLocalizeWord(equipment.Name));
        UpdateEquipRarityStart(equipment.GetRarityStarStr());
        _equipRarity.Value = equipment.Rarity;

        // A screen that has started chooses again, with fresh counts, each time it opens; the first showing starts
        // it.
        if (hasStarted)
            Initialize();
        Owner.SetActive(true);
        StartRoutine(LoadPicture(equipment.GetIconName(), _equipThumb));
        StartRoutine(LoadPicture(equipment.GetIconFrameName(), _equipFrame));
        StartRoutine(LoadPicture(LvUpItem?.GetIconImageName(), _lvUpItemIcon));
    }

    /// <summary>
    /// Starts a fresh choice. The order matters: the range needs the held count, the target starts
    /// at the range's minimum, and the cost needs the target. Range and cost are refreshed directly
    /// because a property set to the value it already has notifies nobody, though the calculator
    /// may be new.
    /// </summary>
    public void Initialize()
    {
        _lvUpItemsNumTotal.Value = GetTotalLvUpItemsNum();
        RefreshRange();
        _equipLvExpected.Value = _equipLvUpRange.Value.Min;
        RefreshSelected();
        _onInitiazlie.OnNext(Unit.Default);
    }

    /// <summary>
    /// Moves the target, and the subscription on it updates the cost. A level outside the range is
    /// ignored, not clamped: with a range of 5 to 8, 8 is taken and 9 changes nothing.
    /// </summary>
    public void SetExpectedLv(int level)
    {
        var (min, max) = _equipLvUpRange.Value;
        if (min <= level && level <= max)
            _equipLvExpected.Value = level;
    }

    /// <summary>
    /// Hiding the screen leads to OnDisable, which calls the opener back.
    /// </summary>
    public void Close() => Owner.SetActive(false);

    public void UpdateEquipLv(int level) => _equipLv.Value = level;

    public void UpdateEquipLvCap(int level) => _equipLvCap.Value = level;

    public void UpdateEquipName(string? name) => _equipName.Value = name;

    public void UpdateEquipRarityStart(string? stars) => _equipRarityStar.Value = stars;

    /// <summary>
    /// Item id and count joined by an underscore: 3 pieces of item 12 give "12_3". Without an item
    /// this is null, and LevelUp sends an empty string.
    /// </summary>
    public string? GetEquipCombineAPIParam() => LvUpItem is null
        ? null
        : string.Create(CultureInfo.InvariantCulture, $"{LvUpItem.itemId}_{_lvUpItemsNumSelected.Value}");

    public int GetTotalLvUpItemsNum() =>
        LvUpItem is null ? 0 : DataManager.Instance.getUser_Item(LvUpItem.itemId).haveN;

    /// <summary>
    /// Does nothing when the player has no record of this equipment. The record is already the
    /// table's own, so storing it again serves to update the pooled model and raise the version.
    /// </summary>
    public void UpdateUserEquip(int level, int levelLimit)
    {
        if (Equipment is null || UserEquip.GetUserEquip(Equipment.EquipId) is not { } record)
            return;

        record.UpdateLevel(level, levelLimit);
        UserEquip.StoreUserEquip(record);
    }

    /// <summary>
    /// Posts the selected polish and returns what came of it; Open must have set Equipment before.
    /// Failures end up in the result, whether they come through the error handler or are found by
    /// Read.
    /// </summary>
    public async Task<EquipLvUpResult> LevelUp()
    {
        var result = new EquipLvUpResult();
        // A second call during a request gets its error back directly and raises neither event, so
        // the running request's loading cover stays.
        if (IsLevelingUp)
            return result.SetError(true).SetErrorMessage(DuplicateRequest);

        IsLevelingUp = true;
        _onEquipLvUpStart.OnNext(Unit.Default);
        var api = CorvaneAPIFactory.PostEquipCombine(Equipment!.EquipId, GetEquipCombineAPIParam() ?? "")
            .setFuncError((_, _, message) =>
            {
                result.SetError(true).SetErrorMessage(message);
                return true;
            })
            .setFuncSuccess(json =>
            {
                Read(json, result);
                return true;
            });
        await api.StartAsync(Lifetime);

        // The held count follows the answer's actions, which the store applies after the handler.
        _lvUpItemsNumTotal.Value = GetTotalLvUpItemsNum();
        // Adds to the flag instead of replacing it, so a later failed request does not hide an
        // earlier gain from the opener.
        IsDirty |= result.Success;
        // Cleared before the end event, so its subscribers already see the request as finished.
        IsLevelingUp = false;
        _onEquipLvUpEnd.OnNext(result);
        // Called after a failed request too, so the opener must not take it as a sign of success.
        OnEquipLvUpCallback?.Invoke();
        return result;
    }

    protected override void OnEnable()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        // Each property has a value already, so both subscriptions run once immediately. The
        // refreshes write only to properties that neither subscription listens to, so they cannot
        // set each other off.
        _equipLv.CombineLatest(_equipLvCap, _lvUpItemsNumTotal, (_, _, _) => Unit.Default)
            .Subscribe(_ => RefreshRange()).AddTo(this);
        _equipLv.CombineLatest(_equipLvCap, _equipLvExpected, (_, _, _) => Unit.Default)
            .Subscribe(_ => RefreshSelected()).AddTo(this);
        Initialize();
    }

    /// <summary>
    /// Calls the opener only if a level was gained. The flags are cleared first, so a callback that
    /// opens the screen again finds them reset.
    /// </summary>
    protected override void OnDisable()
    {
        if (!IsDirty || OnClosePopupCallback is not { } onClose)
            return;

        (IsLevelingUp, IsDirty) = (false, false);
        onClose();
    }

    protected override void OnDestroy()
    {
        _onInitiazlie.OnCompleted();
        _onEquipLvUpStart.OnCompleted();
        _onEquipLvUpEnd.OnCompleted();
    }

    /// <summary>
    /// Sorts the answer into three cases: no "result" at all counts as a connection error, a false
    /// one carries the server's message, and a true one updates the levels.
    /// </summary>
    void Read(JsonTree? json, EquipLvUpResult result)
    {
        if (json is null || !json.Has("result"))
        {
            result.SetError(true).SetErrorMessage(Texts.Get(EquipTexts.ConnectionError));
            return;
        }

        if (!json["result"].AsBool)
        {
            result.SetError(true).SetErrorMessage(json["errorMessage"].AsString);
            return;
        }

        // Adds up the bonus of all groups: 2, 0 and 1 give 3.
        var bonus = json["levelGroupResults"].Children.Sum(group => group["tokenBonus"].AsInt);
        var (before, after, maxLv) = (json["before"]["lv"].AsInt, json["after"]["lv"].AsInt,
            json["after"]["maxLv"].AsInt);
        // Updated directly as well, since the call below reaches only the player's record and the
        // pooled model, and this model may be neither.
        Equipment!.UpdateLevel(after, maxLv);
        UpdateUserEquip(after, maxLv);
        // As in UserEquip.UpdateLevel, a 0 leaves the number as it is.
        if (after != 0)
            UpdateEquipLv(after);
        if (maxLv != 0)
            UpdateEquipLvCap(maxLv);
        result.SetLevelBefore(before).SetLevelAfter(after).SetBonusItemsNum(bonus);
    }

    /// <summary>
    /// From level 5 with polish enough for 8 the range is 5 to 8. Without a calculator reached
    /// stays 0, and the larger of the two gives 5 to 5, so the maximum never falls below the
    /// minimum.
    /// </summary>
    void RefreshRange()
    {
        var level = _equipLv.Value;
        var reached = 0;
        LvUpCalculator?.SimulateLvUp(level, _equipLvCap.Value, _lvUpItemsNumTotal.Value, out reached, out _);
        _equipLvUpRange.Value = (level, Math.Max(level, reached));
    }

    void RefreshSelected() => _lvUpItemsNumSelected.Value =
        LvUpCalculator?.GetRequiredLvUpItemsNum(_equipLv.Value, _equipLvExpected.Value, _equipLvCap.Value) ?? 0;

    /// <summary>
    /// Without a name the target keeps its earlier picture; otherwise it changes only when the load
    /// delivers one.
    /// </summary>
    IEnumerator LoadPicture(string? name, ReactiveProperty<Picture?> target)
    {
        if (name is null)
            yield break;

        yield return ResourceManager.Load<Picture>(name, picture => target.Value = picture);
    }
}
