/*
 * Shows one team effect as icons, targets and a note, coloured by whether the team earns it.
 * Initialize comes first: it sets isEnable, makes the row transparent and loads the icons. FadeIn
 * then raises the rate of SetColors to 1. The labels, icon holder, box and mark must be assigned
 * before Initialize.
 */
using Corvane.MasterData;

namespace Corvane.Team;

public sealed class TeamBonusRow : Component
{
    /// <summary>
    /// Both icon tints are white; earned and unearned icons differ by their file instead.
    /// </summary>
    public static readonly Color COLOR_ICON_DISABLE = Color.White;
    public static readonly Color COLOR_ICON_ENABLE = Color.White;
    public static readonly Color COLOR_TEXT_DISABLE = new(0.55f, 0.55f, 0.55f, 0.8f);
    public static readonly Color COLOR_TEXT_ENABLE = Color.White;
    public static readonly Color COLOR_PREPARE = new(0, 0, 0, 0);
    public static readonly Color COLOR_BOX_DISABLE = new(0.51f, 0.51f, 0.51f, 1);
    public static readonly Color COLOR_BOX_ENABLE = Color.White;

    const int FadeSteps = 10;

    public bool isEnable { get; private set; }

    public Label bonusTarget { get; set; } = null!;

    public Label bonusNote { get; set; } = null!;

    public SceneObject icons { get; set; } = null!;

    public Func<Image> iconTemplate { get; set; } = null!;

    public Graphic baseBox { get; set; } = null!;

    public SceneObject earnedMark { get; set; } = null!;

    public IEnumerator Initialize(Master_TeamEffect effect, bool isEarned)
    {
        isEnable = isEarned;
        // Hides the row while it loads. Icons added later miss this call, so each starts with
        // COLOR_PREPARE.
        SetColors(0);
        foreach (var (number, file) in TeamBonusManager.GetIconFileNames(effect, isEnable).Index())
        {
            var icon = iconTemplate().Named($"icon{number}").Tinted(COLOR_PREPARE);
            icons.Holding(icon);
            yield return ResourceManager.LoadInto(file, icon);
        }

        bonusTarget.Text = string.Join("<BR>", effect.EffectTargetType.Select(target => target.GetTargetName()));
        bonusNote.Text = effect.Note;
    }

    public void FadeIn(Action? finish = null) => StartRoutine(Fade(finish));

    public void SetColors(float rate)
    {
        rate = Math.Clamp(rate, 0, 1);
        icons.GetAllInChildren<Image>().ForEach(icon => icon.Color = Blend(COLOR_ICON_ENABLE, COLOR_ICON_DISABLE));
        bonusTarget.Color = bonusNote.Color = Blend(COLOR_TEXT_ENABLE, COLOR_TEXT_DISABLE);
        baseBox.Color = Blend(COLOR_BOX_ENABLE, COLOR_BOX_DISABLE);
        // The mark is switched, not blended, so it appears at the first step of the fade.
        earnedMark.SetActive(isEnable && rate > 0);

        // An unearned text at rate 0.5 is halfway from transparent black to its grey: 0.275 for
        // each colour and 0.4 for alpha.
        Color Blend(Color earned, Color missed) => Color.Lerp(COLOR_PREPARE, isEnable ? earned : missed, rate);
    }

    IEnumerator Fade(Action? finish)
    {
        // Starts at 1 because rate 0 is already set, and ends at 10 / 10 = 1. Each step takes a
        // frame, so the duration follows the frame rate.
        for (var step = 1; step <= FadeSteps; step++)
        {
            SetColors((float)step / FadeSteps);
            yield return null;
        }

        finish?.Invoke();
    }
}
