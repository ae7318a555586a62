/*
 * Shows one of two lines in the same place. The guide follows the level, the cap and the target
 * all the time, even while hidden; the end of a request swaps in the result, and the next
 * initialization swaps the guide back.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>The line that says what to do, and after a request the one that says what came of it.</summary>
public sealed class GuideTextPresenter : EquipPowerUpPresenter
{
    public Label guideText { get; set; } = null!;

    public Label resultText { get; set; } = null!;

    /// <summary>
    /// The limit is checked first: 10 of 10 says so whatever the target. Below it, level 5 with
    /// target 8 shows both, and target 5 asks for a choice.
    /// </summary>
    public static string GetLvUpGuideText(int level, int target, int levelLimit) =>
        level == levelLimit ? Texts.Get(EquipTexts.AtLevelLimit)
        : target != level ? Texts.Format(EquipTexts.BeforeAfter, level, target)
        : Texts.Get(EquipTexts.ChooseLevel);

    /// <summary>
    /// Errors go first because Success is false for them too. The bonus line is added only above 0.
    /// </summary>
    public static string GetLvUpResultText(EquipLvUpResult result) =>
        result.Error ? Texts.Get(EquipTexts.CloseAndRetry)
        : !result.Success ? Texts.Get(EquipTexts.NoLevelGained)
        : Texts.Format(EquipTexts.LevelRose, result.LevelBefore, result.LevelAfter)
            + (result.BonusItemsNum > 0 ? "\n" + Texts.Format(EquipTexts.PolishBack, result.BonusItemsNum) : "");

    protected override void Bind()
    {
        manager.OnInitialize.Subscribe(_ => Show(guide: true))
            .AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(result =>
        {
            resultText.Text = GetLvUpResultText(result);
            Show(guide: false);
        }).AddTo(this);
        manager.EquipLv.CombineLatest(manager.EquipLvCap, manager.EquipLvExpected,
                (level, limit, target) => GetLvUpGuideText(level, target, limit))
            .Subscribe(text => guideText.Text = text).AddTo(this);
    }

    void Show(bool guide)
    {
        guideText.Owner.SetActive(guide);
        resultText.Owner.SetActive(!guide);
    }
}
