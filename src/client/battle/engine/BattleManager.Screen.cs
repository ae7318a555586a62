using Corvane.MasterData;

namespace Corvane.Battle;

// The parts of the battle screen that the phases drive. The scene's layout sets them; the rules run without any of
// them.
public partial class BattleManager
{
    // What a battle of several waves allocates, with room to spare: a few tens of megabytes.
    const long MostBattleAllocation = 128L << 20;

    public SceneObject? battleUi;
    public Image? bgImage;
    public SceneObject? playerTurnStartImage;
    public SceneObject? enemyTurnStartImage;
    public SceneObject? elementViewPopUp;
    public Label? currentPhaseText;
    public Label? currentPhaseTurnText;
    public Label? currentSummaryTurnText;
    public Label? currentRegionText;
    public Label? currentSpotText;

    /// <summary>The mark between the region and the spot, which goes with the spot.</summary>
    public SymbolGraphic? currentSpotMark;
    public Label? currentTitleText;

    /// <summary>Holds one copy of <see cref="iconTemplate_teamStatus"/> for each of the player's units.</summary>
    public SceneObject? TeamStatusArea;

    public Func<SceneObject>? iconTemplate_teamStatus;
    public Func<SceneObject>? templatePopupEffectLabel;

    public BattleMenuManager? battleManuManager;
    public BattleStatusManager? battleStatusManager;
    public BattleHelpManager? battleHelpManager;
    public BattleResultManager? battleResultManager;
    public GameOverManager? battleGameOver;
    public BossAppearEffect? bossApperEffect;
    public StartsWithEnemyTurnEffect? startsWithEnemyTurnEffect;
    public WinConditionPopup? winConditionPopup;

    /// <summary>Null for a unit without a ring skill, and empty for a skill that has no description.</summary>
    public string? GetRingSkillDescription(Character character) =>
        character.GetRingSkillId() is >= 1 and var id ? RingSkills?.FindById(id)?.Description ?? "" : null;

    public void OnClickBattleMenu()
    {
        if (CanOpenPopup())
            battleManuManager?.Open();
    }

    public void OnClickOpenBattleStatus(Character character)
    {
        if (CanOpenPopup())
            battleStatusManager?.Open(character);
    }

    public void OnClickElementViewButton()
    {
        if (CanOpenPopup())
            elementViewPopUp?.SetActive(true);
    }

    public void PlayPopupEffectLabel(ICharacter target, string label)
    {
        if (Spawn(templatePopupEffectLabel, Owner)?.Get<PopupEffectLabel>() is not { } popup)
            return;

        popup.SetPosition(target);
        popup.SetLabelText(label);
    }

    /// <summary>Shows the turn of the battle, and that of the wave with the limit that its last trigger sets.</summary>
    public void ShowBattleTrun()
    {
        var turn = battleInfo.elapsedTurn + 1;
        var limit = Wave.winTriggers[^1].GetTriggerValue();
        currentSummaryTurnText?.Text = $"{battleInfo.totalize.summaryElapsedTurn + 1}";
        currentPhaseTurnText?.Text = limit < 1 ? $"{turn}" : $"{turn}/{limit}";
    }

    static SceneObject? Spawn(Func<SceneObject>? template, SceneObject? parent)
    {
        var copy = template?.Invoke();
        copy?.SetParent(parent);
        return copy;
    }

    internal static void ShowLoading(string text) =>
        Store.ShowNowDownloadingObjects(true, text, DataManager.SortOrderNowDownloadingObject.Second);

    internal static void HideLoading() =>
        Store.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);

    /// <summary>
    /// Lifts the overlay that the battle was made behind. The collector is kept out of the battle from here on, as
    /// its pauses would make the busiest frames miss the display; the scene's change lets it back in.
    /// </summary>
    static void LiftLoadingOverBattle()
    {
        Heap.HoldCollections(MostBattleAllocation);
        HideLoading();
    }

    /// <summary>Covers the screen with the loading overlay while a request runs.</summary>
    static IEnumerator Covered(object work)
    {
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
            yield return work;
    }

    static void ShowPopup(string button, Action? onTap, params IEnumerable<string> messages)
    {
        var popup = PopupWindowManager.CreateWindow();
        foreach (var message in messages)
            popup.AddMessage(LocalizeManager.GetLocalizeWord(message));
        popup.AddButton(LocalizeManager.GetLocalizeWord(button), _ => onTap?.Invoke()).Show();
    }

    void ShowQuest()
    {
        var region = Master_Region.Get(Quest.regionId);
        currentRegionText?.Text = region.isEmpty ? "？？？" : region.name;
        currentSpotText?.Text = Quest.spotName;

        // A spot that bears its region's name is not named twice.
        var spotShown = Quest.spotName != "" && Quest.spotName != currentRegionText?.Text;
        currentSpotText?.Owner.SetActive(spotShown);
        currentSpotMark?.Owner.SetActive(spotShown);
        currentTitleText?.Text = Quest.name;
        if (bgImage is not null)
            StartRoutine(Store.GetSpriteOnImageFromBundle($"sprite_bg_{Quest.battleBg}", bgImage));
        battleUi?.SetActive(true);
    }

    void CreateStatusPanel(Character unit)
    {
        if (Spawn(iconTemplate_teamStatus, TeamStatusArea) is not { } panel)
            return;

        createdObject.Add(panel);
        unit.SetCharacterStatus(panel.Get<CharacterStatus>()!);
        panel.Get<Button>()?.Clicked.Subscribe(_ => OnClickOpenBattleStatus(unit)).AddTo(this);
    }

    void OpenResult()
    {
        _setGameSpeed(false);
        battleResultManager?.SetQuestClearInfo(QuestClearInfo);
        battleResultManager?.Open();
    }
}
