using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.MasterData;

/// <summary>
/// Values that run from level 0 to level 100. The single precision and the order of the operations decide which way a
/// tie rounds, and with that a battle's numbers.
/// </summary>
static partial class LevelScale
{
    public static float Between(float start, float end, int level) =>
        (Math.Clamp(level / 100f, 0f, 1f) * (end - start)) + start;

    public static int Rounded(int start, int end, int level) => Round(Between(start, end, level));

    /// <summary>For ends given in percent: the factor, where 1 is unchanged.</summary>
    public static float Factor(float start, float end, int level) => Between(start, end, level) / 100f;

    public static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// A description gives each amount that grows with the skill as "20~50", from level 0 to level 100. This tells each
    /// at one level, rounded as the battle rounds it.
    /// </summary>
    public static string AtLevel(string text, int level) => LevelRange().Replace(text, range =>
        Rounded(int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture), level)
            .ToString(CultureInfo.InvariantCulture));

    /// <summary>Most values double by level 100 unless their row says otherwise.</summary>
    public static int MaxOrDouble(int start, int max) => max != 0 ? max : start * 2;

    [GeneratedRegex(@"(\d+)~(\d+)")]
    private static partial Regex LevelRange();
}
