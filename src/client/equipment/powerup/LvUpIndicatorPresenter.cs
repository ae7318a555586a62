/*
 * Shows the levels and the polish in the dialog's indicator box. While the player chooses, the
 * texts follow the manager's properties; when a request ends, ShowResult swaps the choosing area
 * for the result area or hides the box. The next initialization undoes all of that, so whatever
 * ShowResult shows or hides must also be reset there.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>Before and after while choosing, what it cost, and after a request what was reached.</summary>
public sealed class LvUpIndicatorPresenter : EquipPowerUpPresenter
{
    public SceneObject lvUpIndicatorArea { get; set; } = null!;

    public SceneObject lvUpResultIndicatorArea { get; set; } = null!;

    public SceneObject extraBonusIndicatorArea { get; set; } = null!;

    public Graphic lvUpSuccessEffectLeftImage { get; set; } = null!;

    public Graphic lvUpSuccessEffectRightImage { get; set; } = null!;

    public Image bonusItemImage { get; set; } = null!;

    public Label lvUpItemsNumText { get; set; } = null!;

    public Label lvBeforeText { get; set; } = null!;

    public Label lvAfterText { get; set; } = null!;

    public Label resultLvBeforeText { get; set; } = null!;

    public Label resultLvAfterText { get; set; } = null!;

    public Label extraBonusItemsNumText { get; set; } = null!;

    protected override void Bind()
    {
        manager.OnInitialize.Subscribe(_ =>
        {
            // The box itself may have been hidden by an error, so it is shown again along with its
            // area.
            Owner.SetActive(true);
            lvUpIndicatorArea.SetActive(true);
            lvUpResultIndicatorArea.SetActive(false);
            extraBonusIndicatorArea.SetActive(false);
            ShowEffects(false);
        }).AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(ShowResult).AddTo(this);
        manager.EquipLv.Subscribe(level => lvBeforeText.Text = $"{level}").AddTo(this);
        manager.EquipLvExpected.Subscribe(level => lvAfterText.Text = $"{level}").AddTo(this);
        // Rewritten when either number changes, since a request changes the held count without a
        // new choice.
        manager.LvUpItemsNumSelected.CombineLatest(manager.LvUpItemsNumTotal,
                (selected, held) => Texts.Format(EquipTexts.PolishUsed, selected, held))
            .Subscribe(text => lvUpItemsNumText.Text = text).AddTo(this);
        manager.LvUpItemIcon.WhereNotNull().Subscribe(icon => bonusItemImage.Picture = icon).AddTo(this);
    }

    /// <summary>
    /// An error hides the whole box. A request without a gain, such as 5 to 5, shows the levels
    /// only, and a gain adds the stars and any bonus.
    /// </summary>
    void ShowResult(EquipLvUpResult result)
    {
        lvUpIndicatorArea.SetActive(false);
        lvUpResultIndicatorArea.SetActive(!result.Error);

        // With nothing reached to show, the box goes too; the result line below says what happened.
        Owner.SetActive(!result.Error);
        resultLvBeforeText.Text = $"{result.LevelBefore}";
        resultLvAfterText.Text = $"{result.LevelAfter}";
        if (!result.Success)
            return;

        ShowEffects(true);
        // With no polish returned the row stays hidden, so its "×0" is not seen.
        extraBonusIndicatorArea.SetActive(result.BonusItemsNum > 0);
        extraBonusItemsNumText.Text = $"×{result.BonusItemsNum}";
    }

    void ShowEffects(bool shown) => lvUpSuccessEffectLeftImage.Enabled = lvUpSuccessEffectRightImage.Enabled = shown;
}
