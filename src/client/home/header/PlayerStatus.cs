/*
 * Refreshes the labels and gauges that a panel has assigned, about ten times a second while
 * enabled. AutoRotateUpdate writes the labels from templates, in which FormatToString replaces
 * each name in braces with what GetLabelValue finds for it; gauges get their numbers directly.
 * Properties left null are skipped, so a panel assigns only what it shows. StaminaPresenter shares
 * the Minutes format.
 */
using System.Text.RegularExpressions;
using Corvane.MasterData;

namespace Corvane;

/// <summary>Keeps whichever figures of AP, rank and DP a panel shows up to date.</summary>
public sealed partial class PlayerStatus : Component
{
    public Label? staminaValue { get; set; }

    public Label? staminaRestTime { get; set; }

    public Gauge? staminaSlider { get; set; }

    public Label? rankValue { get; set; }

    public Label? nextRankExp { get; set; }

    public Gauge? rankExpSlider { get; set; }

    public Label? DPValue { get; set; }

    public Label? DPRestTime { get; set; }

    public Gauge? DPSlider { get; set; }

    /// <summary>
    /// Looked up at each use, so the figures follow when the player data is replaced.
    /// </summary>
    static Stamina Dp => User_Player.Instance.dungeonStamina;

    /// <summary>
    /// The lazy match ends at the nearest brace; a greedy one would read {nowDP}/{maxDP} as a
    /// single name.
    /// </summary>
    [GeneratedRegex("{(?<label>.*?)}")]
    static partial Regex LABEL_REGEX { get; }

    /// <summary>
    /// Text outside the braces is kept, and an unknown name leaves nothing in its place.
    /// </summary>
    public static string FormatToString(string template) =>
        LABEL_REGEX.Replace(template, match => GetLabelValue(match.Groups["label"].Value));

    /// <summary>
    /// Names are case-sensitive. The experience to the next rank is the rank's maximum less what
    /// the player has, or a dash if the rank has no master entry.
    /// </summary>
    public static string GetLabelValue(string name) => name switch
    {
        "rank" => $"{User_Player.GetRank()}",
        "nextRankExp" => Master_Rank.Find(User_Player.GetRank()) is { } rank
            ? $"{rank.rankExpMax - User_Player.GetRankExp()}"
            : "-",
        "nowStamina" => $"{User_Player.GetNowAP()}",
        "maxStamina" => $"{User_Player.GetMaxAP()}",
        "staminaRestTime" => Minutes(User_Player.Instance.GetAPRestSec()),
        "nowDP" => $"{Dp.GetNowValue()}",
        "maxDP" => $"{Dp.GetMaxValue()}",
        "DPRestTime" => Hours(Math.Max(Dp.GetNextRepairSec(), 0)),
        _ => "",
    };

    /// <summary>
    /// Minutes run on past the hour: 3725 seconds read 62:05.
    /// </summary>
    internal static string Minutes(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>
    /// The same 3725 seconds read 01:02:05 here, as only the 125 left after the full hour go to
    /// Minutes.
    /// </summary>
    internal static string Hours(int seconds) => $"{seconds / 3600:00}:{Minutes(seconds % 3600)}";

    protected override void OnEnable() => StartRoutine(AutoRotateUpdate(0.1f));

    /// <summary>
    /// With a null label the right side is not evaluated, so a figure that is not shown costs no
    /// formatting.
    /// </summary>
    static void SetValueText(Label? label, string template) => label?.Text = FormatToString(template);

    /// <summary>
    /// A value above the maximum fills the gauge and no more, and a maximum of 0 empties it.
    /// </summary>
    static void SetSliderValue(Gauge? gauge, float now, float max) =>
        gauge?.Value = max > 0 ? Math.Min(now / max, 1) : 0;

    IEnumerator AutoRotateUpdate(float waitSeconds)
    {
        while (Enabled)
        {
            SetValueText(staminaValue, "{nowStamina}/{maxStamina}");
            SetValueText(staminaRestTime, "{staminaRestTime}");
            SetSliderValue(staminaSlider, User_Player.GetNowAP(), User_Player.GetMaxAP());
            SetValueText(rankValue, "{rank}");
            SetValueText(nextRankExp, "{nextRankExp}");
            SetSliderValue(rankExpSlider, User_Player.GetRankExp(), User_Player.GetNextRankExp());
            SetValueText(DPValue, "{nowDP}/{maxDP}");
            SetValueText(DPRestTime, "{DPRestTime}");
            SetSliderValue(DPSlider, Dp.GetNowValue(), Dp.GetMaxValue());
            yield return Wait.RealSeconds(waitSeconds);
        }
    }
}
