/*
 * Previews and buys level-ups for one support effect. Init stores the model, PrepareUIData finds
 * the upgrade item for the effect's community type, and InitUI reads the level and subscribes the
 * buttons. The buttons set AddLevel and then UseItemNum, and each new amount makes OnAmount redraw
 * the texts and the preview cell. UpgradeCommunitySkill sends the request, and its reply sets
 * Result and updates the stored data. The completed button then hands the new model to the list
 * and calls Reload for another round, while OnDisable drops subscriptions, cells and data.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Community.Portal.CommunityList;
using Corvane.MasterData;
using static Corvane.MasterData.Master_Item.CommunityData;

namespace Corvane.Community.Portal.CommunitySkill;

/// <summary>Raises one support effect by as many levels as the held seals pay for.</summary>
public sealed partial class CommunitySkillUpgradePopup : Component
{
    // The sign of the player's language follows the figure: full-width in Japanese and Chinese, plain in English.
    public const string SEARCH_HIGHLIGHT_STR = @"\{\d\}[％%]";
    public const string COLOR_TAG_START = "<color=yellow>";
    public const string COLOR_TAG_END = "</color>";
    public const int MaxLevel = 10;
    const string NoEffectText = "スキルエフェクトの取得に失敗しました。";

    readonly List<IDisposable> disposableEvents = [];

    public Label DescriptionText { get; set; } = null!;

    public Label ItemNameText { get; set; } = null!;

    public Label UseItemText { get; set; } = null!;

    public Label NextLevelText { get; set; } = null!;

    public Label UpgradeCompletedText { get; set; } = null!;

    public Button MinButton { get; set; } = null!;

    public Button MinusButton { get; set; } = null!;

    public Button PlusButton { get; set; } = null!;

    public Button MaxButton { get; set; } = null!;

    public Button OKButton { get; set; } = null!;

    public Button CancelButton { get; set; } = null!;

    public Image NextLevelArrowImage { get; set; } = null!;

    public Image ItemImage { get; set; } = null!;

    public Image[] ButtonImages { get; set; } = [];

    public Func<CommunitySkillCellView> CellTemplate { get; set; } = null!;

    public SceneObject ParentCurrentCell { get; set; } = null!;

    public SceneObject ParentUpgradedCell { get; set; } = null!;

    public CommunitySkillCellView? CurrentCell { get; private set; }

    public CommunitySkillCellView? UpgradedCell { get; private set; }

    public CommunitySkillCellModel? Model { get; private set; }

    public CommunitySkillCellModel? UpgradedModel { get; private set; }

    public SortedDictionary<int, List<Record>> CommunityItemDatas { get; } = [];

    public Master_Item? CommunityUpgradeItem { get; private set; }

    public Record? CommunityUpgradeData { get; private set; }

    /// <summary>
    /// Setting a new value runs OnAmount at once through the subscription made in InitUI, and
    /// OnAmount reads AddLevel. So AddLevel has to be set first, or the preview shows the old
    /// level.
    /// </summary>
    public ReactiveProperty<int> UseItemNum { get; } = new(0);

    public int AddLevel { get; private set; }

    public int CurrentLevel { get; private set; }

    public bool Result { get; private set; }

    public string ErrorMessage { get; private set; } = "";

    public SceneObject UpgradeButtonUI { get; set; } = null!;

    public SceneObject CompletedButtonUI { get; set; } = null!;

    public CommunityListPresenter CommunityListPresenter { get; set; } = null!;

    public CommunitySkillPresenter CommunitySkillPresenter { get; set; } = null!;

    /// <summary>
    /// The note without colour tags. UpgradedModel carries the marked one for the preview, so
    /// OnClickCompletedButton puts this one in before the model goes to the list.
    /// </summary>
    string notHighLightUpgradedNote = "";

    /// <summary>
    /// The items that the affordable levels cost together, counted in InitUI. Held items too few
    /// for a further level are not in it.
    /// </summary>
    int mostItems;

    int ItemValue => CommunityUpgradeData?.NeedItemValue ?? 0;

    /// <summary>The items that one level takes from a level: its next experience over what one item gives.</summary>
    public static int ItemsForLevel(int level, int itemValue) =>
        itemValue == 0 || Master_Community_Tag_Lv.Find(level) is not { } row ? 0 : row.NextExp / itemValue;

    /// <summary>The level rows that the held items pay for, one after another from a level; none from 10.</summary>
    public static List<Master_Community_Tag_Lv>? GetCommunityUpgradableLevelDataList(
        int level, int held, int itemValue)
    {
        // There is no step up from 10, so the answer is null; the two methods below treat null and
        // an empty list alike.
        if (level > MaxLevel - 1)
            return null;

        var rows = new List<Master_Community_Tag_Lv>();
        for (var at = level; at <= MaxLevel; at++)
        {
            if (Master_Community_Tag_Lv.Find(at) is not { } row)
                continue;
            // Each row's price comes off what is left, and the first row that takes it below zero
            // ends the list. With 5 held and prices of 2, 3 and 4 from level 3, 5 goes to 3, 0 and
            // -4, so rows 3 and 4 are returned.
            held -= itemValue == 0 ? 0 : row.NextExp / itemValue;
            if (held < 0)
                break;
            rows.Add(row);
        }

        return rows;
    }

    public static int GetUpgradableMaxLevel(List<Master_Community_Tag_Lv>? rows)
    {
        if (rows is not { Count: > 0 })
            return 0;
        var top = rows.Max(row => row.Level);
        // A row pays for the step from its own level to the next, so a top row of 4 means that
        // level 5 can be reached. A top row of 10 stays 10.
        return top >= MaxLevel ? top : top + 1;
    }

    public static int GetUpgradableMaxNeedItemAmount(List<Master_Community_Tag_Lv>? rows, int itemValue)
    {
        var exp = rows?.Sum(row => row.NextExp) ?? 0;
        return exp < 1 || itemValue == 0 ? 0 : exp / itemValue;
    }

    /// <summary>Marks every one-digit placeholder that a percent sign follows.</summary>
    public static string HighLightEffectValueText(string text) =>
        Highlight().Replace(text, match => COLOR_TAG_START + match.Value + COLOR_TAG_END);

    public void Init(CommunitySkillCellModel model)
    {
        Model = model;
        PrepareUIData();
        InitUI();
        Owner.SetActive(true);
    }

    public void PrepareUIData()
    {
        if (Model is null || Master_Community_Tag.Find(Model.TagId) is not { isEmpty: false } tag)
            return;

        CommunitySkillReleasePopup.GetCommunityItems(CommunityItemDatas);
        CommunityUpgradeData =
            CommunitySkillReleasePopup.FindRecord(CommunityItemDatas, CSDEF.COMMUNITY_ITEM_UPGRADE, tag.CommunityType);
        CommunityUpgradeItem = CommunityUpgradeData is null ? null : Master_Item.Find(CommunityUpgradeData.ItemId);
        // InitUI still runs after this return: the name is empty, the held count is 0, and
        // UpgradeCommunitySkill ends at once without an item.
        if (CommunityUpgradeItem is null)
        {
            Log.Error("支援効果強化のためのアイテムマスターデータが取得できませんでした。");
            return;
        }

        ResourceManager.LoadImage(ItemImage, CommunityUpgradeItem.GetIconImageName());
        // The names are paired with ButtonImages by position, so the images have to be listed in
        // this order.
        string[] buttons = ["min", "minus", "plus", "max"];
        foreach (var (image, name) in ButtonImages.Zip(buttons))
            ResourceManager.LoadImage(image, $"ui/community/icon_community_upgrade_{name}");
        ResourceManager.LoadImage(NextLevelArrowImage, "ui/community/icon_community_upgrade_arrow");
    }

    /// <summary>
    /// Adds subscriptions without removing earlier ones. Running it again needs ClearEvents first,
    /// as in Reload, or one click would count twice.
    /// </summary>
    public void InitUI()
    {
        if (Model is null)
            return;

        ItemNameText.Text = CommunityUpgradeItem?.name ?? "";
        // Affordable starts from CurrentLevel, so the level has to be set before mostItems is
        // counted.
        CurrentLevel = Model.Level;
        mostItems = GetUpgradableMaxNeedItemAmount(Affordable(), ItemValue);
        // The tuple is assigned from left to right, so AddLevel is 0 before the new amount reaches
        // OnAmount.
        disposableEvents.Add(MinButton.Clicked.Subscribe(_ => (AddLevel, UseItemNum.Value) = (0, 0)));
        disposableEvents.Add(MinusButton.Clicked.Subscribe(_ =>
        {
            if (AddLevel == 0)
                return;
            AddLevel--;
            // AddLevel has already gone down, so this is the price of the step being taken back.
            // From level 3 with 2 added, AddLevel becomes 1 and the price of level 4 is given
            // back.
            UseItemNum.Value -= ItemsForLevel(CurrentLevel + AddLevel, ItemValue);
        }));
        disposableEvents.Add(PlusButton.Clicked.Subscribe(_ =>
        {
            if (CurrentLevel + AddLevel >= MaxReachable())
                return;
            // The price is read before AddLevel goes up, because a step is paid at the level being
            // left. Minus looks up the same row, so the two cancel out.
            var items = ItemsForLevel(CurrentLevel + AddLevel, ItemValue);
            AddLevel++;
            UseItemNum.Value += items;
        }));
        disposableEvents.Add(MaxButton.Clicked.Subscribe(_ =>
        {
            // MaxReachable is 0 when nothing can be paid for, which makes the difference negative;
            // the clamp then keeps AddLevel at 0.
            AddLevel = Math.Max(0, MaxReachable() - CurrentLevel);
            UseItemNum.Value = mostItems;
        }));
        // A ReactiveProperty gives its current value to a new subscriber, so this line also draws
        // the first state. It comes last because OnAmount needs CurrentLevel and mostItems.
        disposableEvents.Add(UseItemNum.Subscribe(OnAmount));
    }

    public void SwitchSettingButtonsInteractable()
    {
        var amount = UseItemNum.Value;
        // With an item value of 0 the level can rise while the amount stays 0, so both are
        // checked.
        OKButton.Interactable = amount > 0 && AddLevel > 0;
        MinButton.Interactable = MinusButton.Interactable = amount != 0;
        PlusButton.Interactable = MaxButton.Interactable = CurrentLevel + AddLevel < MaxReachable();
    }

    public void OnClickOKButton() => StartRoutine(UpgradeCommunitySkill());

    public void OnClickCompletedButton()
    {
        DescriptionText.Owner.SetActive(true);
        UpgradeCompletedText.Owner.SetActive(false);
        UpgradeButtonUI.SetActive(true);
        CompletedButtonUI.SetActive(false);
        if (UpgradedModel is not { } upgraded)
            return;

        upgraded.UpdateNote(notHighLightUpgradedNote);
        CommunitySkillPresenter.UpdateCommunitySkillItem(upgraded);
        CommunityListPresenter.ReloadScroll();
        Reload(upgraded);
        (OKButton.Interactable, CancelButton.Interactable) = (true, true);
        // Reload has put the amount back to 0, so this turns OK off again. Cancel stays on, as
        // this method does not touch it.
        SwitchSettingButtonsInteractable();
    }

    public void Reload(CommunitySkillCellModel model)
    {
        // The events go first, so that setting the amount to 0 does not run OnAmount with the old
        // model. InitUI subscribes again at the end.
        ClearEvents();
        (UseItemNum.Value, AddLevel, CurrentLevel) = (0, 0, 0);
        (NextLevelText.Text, UseItemText.Text) = ("", "");
        // OnAmount fills this cell only when it creates it, so an existing one has to be given the
        // new model here.
        CurrentCell?.Preview(model, false);
        Model = model;
        InitUI();
    }

    public void ClearEvents()
    {
        disposableEvents.ForEach(subscription => subscription.Dispose());
        disposableEvents.Clear();
    }

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnDisable()
    {
        (Model, UpgradedModel, CommunityUpgradeItem, CommunityUpgradeData) = (null, null, null, null);
        ClearEvents();
        (UseItemNum.Value, AddLevel, CurrentLevel) = (0, 0, 0);
        (NextLevelText.Text, UseItemText.Text) = ("", "");
        CommunityItemDatas.Clear();
        CurrentCell?.Owner.Destroy();
        UpgradedCell?.Owner.Destroy();
        (CurrentCell, UpgradedCell) = (null, null);
    }

    [GeneratedRegex(SEARCH_HIGHLIGHT_STR)]
    private static partial Regex Highlight();

    List<Master_Community_Tag_Lv>? Affordable() => GetCommunityUpgradableLevelDataList(
        CurrentLevel, CommunityUpgradeItem is null ? 0 : User_Item.findNumById(CommunityUpgradeItem.itemId), ItemValue);

    int MaxReachable() => GetUpgradableMaxLevel(Affordable());

    void OnAmount(int amount)
    {
        if (Model is not { } model)
            return;

        var held = CommunityUpgradeItem is null ? 0 : User_Item.findNumById(CommunityUpgradeItem.itemId);
        UseItemText.Text = Texts.Format(CommunityTexts.UseOfHeld, amount, held);
        SwitchSettingButtonsInteractable();
        var level = CurrentLevel + AddLevel;
        if (level < MaxLevel && Master_Community_Tag_Lv.Find(level) is not null)
        {
            var next = ItemsForLevel(level, ItemValue);
            // Red means that the next level cannot be paid for. With prices of 2, 3 and 4 and
            // mostItems at 5, an amount of 2 leaves 3, just enough, so white; an amount of 5
            // leaves 0, so red.
            var color = mostItems - amount < next ? "red" : "white";
            NextLevelText.Text = $"{Texts.Get(CommunityTexts.ToNextLevel)}<color={color}>{next}</color>";
            NextLevelText.Owner.SetActive(true);
        }
        else
        {
            NextLevelText.Owner.SetActive(false);
        }

        if (CurrentCell is null)
        {
            CurrentCell = CellTemplate();
            CurrentCell.Owner.SetParent(ParentCurrentCell);
            CurrentCell.Preview(model, false);
        }

        // UpgradedModel keeps its last value here, but OK is off at an amount of 0, so it cannot
        // be bought.
        if (amount == 0 || CurrentLevel == MaxLevel)
        {
            UpgradedCell?.Owner.SetActive(false);
            return;
        }

        var (plain, marked) = NotesAt(model, level);
        notHighLightUpgradedNote = plain;
        UpgradedModel = new CommunitySkillCellModel(
            model.TagId, model.SequenceId, model.IconFileName, level, model.Name, marked, model.IsSkillEnabled.Value);
        if (UpgradedCell is null)
        {
            UpgradedCell = CellTemplate();
            UpgradedCell.Owner.SetParent(ParentUpgradedCell);
        }

        UpgradedCell.Preview(UpgradedModel, true);
        UpgradedCell.Owner.SetActive(true);
    }

    // The description at a level, plain and with its percentages marked.
    static (string Plain, string Marked) NotesAt(CommunitySkillCellModel model, int level)
    {
        var master = Master_Community_Tag.FindCommunityEffect(model.TagId, model.SequenceId);
        var effect = new CommunityEffect(model.TagId, master, level, model.IsSkillEnabled.Value);
        var format = effect.GetBattleSkill()?.SkillEffects.FirstOrDefault()?.effectText;
        if (format is null)
        {
            Log.Error(NoEffectText);
            return ("", "");
        }

        // Values are looked up at ten times the level, so level 3 reads 30; below level 1 they are
        // 0. The print count decides between one value and two, and a placeholder beyond them
        // makes string.Format throw.
        object[] values = effect.GetEffectValuePrintCount() == 1
            ? [level < 1 ? 0 : effect.GetEffectValue(level * 10)]
            : level < 1 ? [0, 0] : [effect.GetEffectValues(level * 10).Item1, effect.GetEffectValues(level * 10).Item2];
        // The marking runs on the format, not on the finished text, because its pattern looks for
        // placeholders: the tags go round {0}% first, and then the number replaces {0}.
        return (string.Format(CultureInfo.InvariantCulture, format, values),
            string.Format(CultureInfo.InvariantCulture, HighLightEffectValueText(format), values));
    }

    IEnumerator UpgradeCommunitySkill()
    {
        if (Model is not { } model || CommunityUpgradeItem is not { } item)
            yield break;

        // An item id of 501 with an amount of 5 is sent as 501_5.
        var useItems = string.Create(CultureInfo.InvariantCulture, $"{item.itemId}_{UseItemNum.Value}");
        (OKButton.Interactable, CancelButton.Interactable) = (false, false);
        // The amount must not move while the call is out, since OnClickCompletedButton later takes
        // the UpgradedModel that OnAmount built from it.
        MinButton.Interactable = MinusButton.Interactable = PlusButton.Interactable = MaxButton.Interactable = false;
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            var api = CorvaneAPIFactory.PostCommunityCombine(model.TagId, model.SequenceId, useItems)
                .setFuncError((_, _, message) =>
                {
                    (ErrorMessage, Result) = (message, false);
                    return true;
                })
                .setFuncSuccess(json =>
                {
                    // A reply can arrive and still be refused; it then ends as a failure, and no
                    // stored data is changed.
                    if (!json.IsAccepted())
                    {
                        (ErrorMessage, Result) = (Texts.Get(GameTextNumber.CONNECTIONS_ERROR), false);
                        return true;
                    }

                    OnUpgraded(model, json);
                    return true;
                });
            DataManager.Instance.AddCallAPI(api);
            yield return DataManager.Instance.APICall();
        }

        if (!Result)
        {
            PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.COMMUNICATION_FAILED)
                .AddMessage(RichText.Escape(ErrorMessage)).AddButton(Texts.CloseButton).Show();
            (OKButton.Interactable, CancelButton.Interactable) = (true, true);
            // The failure left the amount and level as they were, so OK comes back on for the same
            // upgrade and the player can try again.
            SwitchSettingButtonsInteractable();
            yield break;
        }

        DescriptionText.Owner.SetActive(false);
        UpgradeCompletedText.Owner.SetActive(true);
        // OnUpgraded has already taken the used items away, so this shows the new held count.
        // UseItemNum keeps its amount until Reload.
        UseItemText.Text = Texts.Format(CommunityTexts.UseOfHeld, 0, User_Item.findNumById(item.itemId));
        BGMManager.Instance.PlaySE(SoundEffect.GET_EXP);
        UpgradeButtonUI.SetActive(false);
        CompletedButtonUI.SetActive(true);
    }

    // The level that the server gave, not the one previewed, is the effect's; its switch stays as it was stored.
    void OnUpgraded(CommunitySkillCellModel model, JsonTree json)
    {
        var after = json["after"].AsInt;
        var (itemId, num) = (0, 0);
        foreach (var action in json["actions"].Children)
            (itemId, num) = (action["data"]["itemId"].AsInt, action["data"]["num"].AsInt);
        Result = true;
        DataManager.Instance.ReduceUserItem(itemId, num);
        // When the community or the effect is not stored, only the level update is skipped; the
        // items are already reduced and Result is true.
        if (UserCommunity.GetUserCommunity(model.TagId) is { } stored
            && stored.CommunityEffects.Find(effect => effect.SequenceId == model.SequenceId) is { } old)
        {
            stored.UpdateCommunityEffect(
                new CommunityEffect(model.TagId, old.MasterCommunityEffect, after, old.EffectIsOn));
        }
    }
}
