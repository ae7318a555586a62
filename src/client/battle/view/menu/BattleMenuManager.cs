/*
 * Runs the pause menu as a state of the battle: Open claims an event status and does nothing if
 * the battle refuses it, and Close gives the default status back. Each opening rebuilds the list
 * of drops and holds the two main buttons back for a moment. The three switches write straight
 * into the battle's info and into the saved settings. Giving up asks for confirmation first, then
 * closes the menu and hands over to the battle.
 */
namespace Corvane.Battle;

/// <summary>The pause menu: the drops so far, what to skip, and the way out.</summary>
public sealed class BattleMenuManager : Component
{
    const int TutorialStepThatMayGiveUp = 6;

    bool isCompleted;

    public required BattleManager battleManager { get; init; }

    public required Func<DropIcon> iconTemplate_item { get; init; }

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
        // Needed because a confirmed surrender closes the menu with the question still active.
        confirmGiveUpObject.SetActive(false);
        StartRoutine(ShowDrops());
        StartRoutine(HoldButtonsBack());
    }

    public void Close()
    {
        // Open adds a fresh set of icons, so the old ones must go or they would pile up.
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
        // Closing comes first, so the battle is back in its default status when OnClickGameOver
        // runs.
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
        // Set silently, because this only restores a stored choice. Any flag but 1 shows as off.
        toggle.SetWithoutNotify(flag == 1);
        toggle.Clicked.Add(onTap);
    }

    static void Flip(ref int flag, string setting)
    {
        // The new value comes from the flag and not from the switch: 0 becomes 1, anything else
        // becomes 0. The flag is passed by reference, so the battle's info changes at once, before
        // the setting is saved.
        flag = flag == 0 ? 1 : 0;
        ConfigModule.set(setting, flag);
        ConfigModule.save();
    }

    IEnumerator ShowDrops()
    {
        var icons = battleManager.GetDropedList().FindAll(DropIcon.CanShow)
            .ConvertAll(drop => iconTemplate_item().Show(drop, $"+{drop.objectValue}"));
        dropObject.Holding(icons.Select(icon => icon.Owner));
        noItemMessage.SetActive(icons.Count == 0);
        // All icons are already in the grid with their amounts; only the pictures arrive one after
        // another.
        foreach (var icon in icons)
            yield return icon.LoadPicture();
        isCompleted = true;
    }

    /// <summary>So that a double tap on the menu button presses nothing here.</summary>
    IEnumerator HoldButtonsBack()
    {
        backButton.Interactable = giveUpButton.Interactable = false;
        yield return Wait.RealSeconds(0.4);
        backButton.Interactable = true;
        // Below tutorial step 6 the button stays disabled even after the wait.
        giveUpButton.Interactable = DataManager.Instance.tutorialProgress >= TutorialStepThatMayGiveUp;
    }

    IEnumerator CloseOnceLoaded()
    {
        yield return Wait.Until(() => isCompleted);
        Close();
    }
}
