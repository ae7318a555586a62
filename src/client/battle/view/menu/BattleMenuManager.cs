using Corvane.MasterData;
using Corvane.Data.Battle;

namespace Corvane.Battle;

/// <summary>The pause menu: the drops so far, what to skip, and the way out.</summary>
public sealed class BattleMenuManager : Component
{
    const string NoIcon = "icon_none";
    const int TutorialStepThatMayGiveUp = 6;

    bool isCompleted;

    public required BattleManager battleManager { get; init; }

    /// <summary>An image with the children "BattleResultIconText" and "StarImage".</summary>
    public required Func<SceneObject> iconTemplate_item { get; init; }

    public SceneObject dropObject { get; set; } = null!;

    public SceneObject noItemMessage { get; set; } = null!;

    public SceneObject confirmGiveUpObject { get; set; } = null!;

    public Button giveUpButton { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public Toggle effectDetailsSkip { get; set; } = null!;

    public Toggle csEffectSkip { get; set; } = null!;

    public Toggle dropeItemConfirmationSkip { get; set; } = null!;

    BattleInfo Info => battleManager.battleInfo;

    public static void OnClickSettingHelp() =>
        PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.POPUP_MESSGE_BATTLE_SETTING_HELP).Show();

    public void Open()
    {
        if (!battleManager.SetEventStatus(BattleManager.EventStatus.OnShowingCharacterStatus))
            return;

        Owner.SetActive(true);
        confirmGiveUpObject.SetActive(false);
        StartRoutine(ShowDrops());
        StartRoutine(HoldButtonsBack());
    }

    public void Close()
    {
        dropObject.DestroyChildren();
        Owner.SetActive(false);
        battleManager.SetEventStatus(BattleManager.EventStatus.Default);
    }

    public void OnClickBattleMenuEnd() => Close();

    public void OnClickBack() => StartRoutine(CloseOnceLoaded());

    public void OnClickGameOverEnd() => confirmGiveUpObject.SetActive(true);

    public void OnClickCancelGameOverEnd() => confirmGiveUpObject.SetActive(false);

    public void OnClickConfirmGameOverEnd()
    {
        Close();
        battleManager.OnClickGameOver();
    }

    public void OnClickEffectDetailsSkipChange() => Flip(ref Info.EffectDetailsSkipFlg, "effectDetailsSkip");

    public void OnClickCsEffectSkipChange() => Flip(ref Info.CsEffectSkipFlg, "csEffectSkip");

    public void OnClickDropeItemConfirmationSkipChange() =>
        Flip(ref Info.DropeItemConfirmationSkipFlg, "dropeItemConfirmationSkip");

    protected override void OnCreate()
    {
        Bind(effectDetailsSkip, Info.EffectDetailsSkipFlg, OnClickEffectDetailsSkipChange);
        Bind(csEffectSkip, Info.CsEffectSkipFlg, OnClickCsEffectSkipChange);
        Bind(dropeItemConfirmationSkip, Info.DropeItemConfirmationSkipFlg, OnClickDropeItemConfirmationSkipChange);
    }

    static void Bind(Toggle toggle, int flag, Action onTap)
    {
        toggle.SetWithoutNotify(flag == 1);
        toggle.Clicked.Add(onTap);
    }

    static void Flip(ref int flag, string setting)
    {
        flag = flag == 0 ? 1 : 0;
        ConfigModule.set(setting, flag);
        ConfigModule.save();
    }

    static (string Icon, int Rarity) Describe(Drop drop) => drop.objectType switch
    {
        DropType.CARD when Master_Card.Get(drop.objectId) is { isEmpty: false } card =>
            (card.GetIconImageNameFriendly(0, 0), card.rarity),
        DropType.ITEM when Master_Item.Get(drop.objectId) is { isEmpty: false } item =>
            (item.GetIconImageName(), item.rarity),
        DropType.EQUIP when Master_Equip.Get(drop.objectId) is var equip =>
            equip.isEmpty ? ("equip_icon_0", 0) : (equip.GetIconFilename(), equip.Rarity),
        _ => (NoIcon, 0),
    };

    IEnumerator ShowDrops()
    {
        var icons = battleManager.GetDropedList()
            .FindAll(drop => drop.objectType is DropType.CARD or DropType.ITEM or DropType.EQUIP)
            .ConvertAll(AddIcon);
        noItemMessage.SetActive(icons.Count == 0);
        foreach (var (image, name) in icons.Where(icon => icon.Name != NoIcon))
            yield return ResourceManager.Load<Picture>(name, picture => image.Picture = picture);
        isCompleted = true;
    }

    (Image Image, string Name) AddIcon(Drop drop)
    {
        var (icon, (name, rarity)) = (iconTemplate_item(), Describe(drop));
        icon.FindDeep("BattleResultIconText")!.Get<Label>()!.Text = $"+{drop.objectValue}";
        icon.FindDeep("StarImage")!.Get<Image>()!.Picture = BuiltIn.Picture($"ThinCard/starImage_rarity{rarity}");
        icon.SetParent(dropObject);
        return (icon.GetInChildren<Image>()!, name);
    }

    /// <summary>So that a double tap on the menu button presses nothing here.</summary>
    IEnumerator HoldButtonsBack()
    {
        backButton.Interactable = giveUpButton.Interactable = false;
        yield return Wait.RealSeconds(0.4);
        backButton.Interactable = true;
        giveUpButton.Interactable = DataManager.Instance.tutorialProgress >= TutorialStepThatMayGiveUp;
    }

    IEnumerator CloseOnceLoaded()
    {
        yield return Wait.Until(() => isCompleted);
        Close();
    }
}
