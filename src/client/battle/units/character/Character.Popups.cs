using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    const int PopupHeight = 50;

    /// <summary>The label of the floating numbers. It rests at position (0, 0) and rises from there.</summary>
    public Label? DamageText { get; set; }

    public void ShowAddHpEffect(int value)
    {
        if (value > 0 && ShowsDetails)
            StartRoutine(CallPopup(-value, 0));
    }

    public void ShowDamageHpEffect(int value)
    {
        if (value > 0 && ShowsDetails)
            StartRoutine(CallPopup(value, 0));
    }

    /// <summary>Shows a change of HP, and at the two slower speeds waits until it has vanished.</summary>
    public IEnumerator CallPopup(int damageValue, int damageStatusId)
    {
        var popup = PopupNumberEffect(damageValue, damageStatusId, isOnlyCPChange: false);
        if (Battle.battleInfo.gameSpeed < 3)
            yield return popup;
        else
            StartRoutine(popup);
    }

    /// <summary>A positive value is damage when no status caused it, and otherwise, as for CP, a gain.</summary>
    public IEnumerator PopupNumberEffect(int damageValue, int damageStatusId, bool isOnlyCPChange)
    {
        // A full gauge takes no more, and nothing is said of it.
        if (isOnlyCPChange && damageValue == 0)
            yield break;

        var statusName = damageStatusId == 0 ? null : Master_Status.Get(damageStatusId).name;
        var (text, style) = DescribeNumber(damageValue, statusName, isOnlyCPChange);
        BeginPopup(text, style.Color, style.Sound);

        foreach (var height in BounceHeights(Battle.battleInfo.IsFastestSpeed))
        {
            LiftPopup(height);
            yield return Wait.Seconds(0.02f);
        }

        yield return Wait.Seconds(0.03f);
        yield return EndPopup();
    }

    public IEnumerator PopupSkillEffectNote(string noteText) => Board.PlayCutinText(this, noteText);

    /// <summary>A text that swings up and down again in one smooth motion.</summary>
    internal IEnumerator PopupText(string text, Color color, string seName)
    {
        const float swingSeconds = 0.2f;

        BeginPopup(text, color, seName);
        for (var elapsed = 0f; elapsed < 2 * swingSeconds; elapsed += Time.Delta)
        {
            LiftPopup(PopupHeight * Ease.SmoothStep.Apply(1 - MathF.Abs(elapsed / swingSeconds - 1)));
            yield return null;
        }

        LiftPopup(0);
        yield return EndPopup();
    }

    static (string Text, PopupStyle Style) DescribeNumber(int value, string? status, bool isCp) => (isCp, status) switch
    {
        (true, null) => (Texts.Format(BattleTexts.CpBonus, value), PopupStyle.Bonus),
        (true, _) when value < 0 => ($"{status}\nCP-{-value}", PopupStyle.Harm),
        (true, _) => ($"{status}\nCP+{value}", PopupStyle.Recovery),
        (false, null) when value < 0 => ($"HP+{-value}", PopupStyle.Recovery),
        (false, null) => ($"{value}", PopupStyle.Hit),
        (false, _) => ($"{status}\n{Math.Abs(value)}", value < 1 ? PopupStyle.Harm : PopupStyle.Recovery),
    };

    static int[] BounceHeights(bool isFastestSpeed) => isFastestSpeed
        ? [10, 20, 30, 40, 50, 45, 35, 25, 15, 5, 0]
        : [5, 10, 15, 20, 25, 30, 35, 40, 45, 40, 35, 30, 25, 20, 15, 10, 5, 0];

    void BeginPopup(string text, Color color, string sound)
    {
        if (sound != "")
            BGMManager.Instance.PlaySE(sound);
        DamageText?.Color = color;
        DamageText?.Text = text;
    }

    void LiftPopup(float height) => DamageText?.Owner.Position = new Vector2(0, height);

    IEnumerator EndPopup()
    {
        yield return Wait.Seconds(1);
        DamageText?.Text = "";
    }
}
