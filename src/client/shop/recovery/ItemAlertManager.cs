using Corvane.MasterData;

namespace Corvane;

/// <summary>Warns that some materials are near their holding limit. The store keeps it for the whole run.</summary>
public sealed class ItemAlertManager : Component
{
    const int ITEM_HAVE_MERGIN = 10;

    static readonly (int Kind, int Limit, int TextId)[] Groups =
    [
        (Master_Item.ITEM_KIND_LEVEL_EXP, CSDEF.ITEM_MAXHAVEN_TYPE2, RecoveryTexts.LevelUpItems),
        (Master_Item.ITEM_KIND_SKILL_EXP, CSDEF.ITEM_MAXHAVEN_TYPE3, RecoveryTexts.SkillItems),
        (Master_Item.ITEM_KIND_EXTEND_SEED, CSDEF.ITEM_MAXHAVEN_TYPE_SEED, RecoveryTexts.Seeds),
    ];

    public Label questItemAlertText { get; set; } = null!;

    /// <summary>While it is on, which is until the game is restarted, the warning stays away.</summary>
    public Toggle doNotShowToggle { get; set; } = null!;

    public Button okButton { get; set; } = null!;

    public Button restartButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    /// <summary>Told whether the quest is to be played again.</summary>
    public Action<bool>? OnClose { get; set; }

    public void Open() => ShowIfNeeded(asksToRestart: false);

    /// <summary>False when there is nothing to warn of; the callback is then never called.</summary>
    public bool OpenForQuestRestart(Action<bool> onClose)
    {
        OnClose = onClose;
        return ShowIfNeeded(asksToRestart: true);
    }

    public void OnClickCloseItemAlert() => Owner.SetActive(false);

    public void Answer(bool restarts)
    {
        OnClickCloseItemAlert();
        OnClose?.Invoke(restarts);
    }

    static long HeldOf(int kind) => User_Item.findByItemType(kind, isHaveOnly: true).Sum(item => (long)item.haveN);

    bool ShowIfNeeded(bool asksToRestart)
    {
        if (doNotShowToggle.IsOn || !Groups.Any(group => HeldOf(group.Kind) + ITEM_HAVE_MERGIN > group.Limit))
            return false;

        var lines = Groups.Select(group =>
            $"{Texts.LabelledApart(Texts.Get(group.TextId), HeldOf(group.Kind))} / "
            + $"{Texts.Get(RecoveryTexts.Limit)} {group.Limit} {Texts.Get(Texts.Pieces)}");
        questItemAlertText.Text = $"{Texts.Get(RecoveryTexts.NearTheLimit)}\n\n{string.Join('\n', lines)}";
        okButton.Owner.SetActive(!asksToRestart);
        restartButton.Owner.SetActive(asksToRestart);
        closeButton.Owner.SetActive(asksToRestart);
        Owner.SetActive(true);
        return true;
    }
}
