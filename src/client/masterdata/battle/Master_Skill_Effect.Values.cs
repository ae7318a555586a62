/*
 * Works out a skill effect's numbers, texts and target cells from its table columns. Amounts have
 * one end at level 0 and one at level 100; the max properties settle the upper end, and the Get
 * methods find the value in between through LevelScale. GetRange lists the cells of the effect's
 * shape, while IsWithinRange tests a single target against it.
 */
using System.Text.RegularExpressions;
using static Corvane.MasterData.LevelScale;

namespace Corvane.MasterData;

public sealed partial class Master_Skill_Effect
{
    /// <summary>
    /// A raw maximum of 0 counts as not given: rate2Use 20 with 0 becomes 40, so level 50 gives 30.
    /// Calculations need these properties, not the raw columns.
    /// </summary>
    public int maxRate2Use => MaxOrDouble(rate2Use, maxRate2UseRaw);
    public int maxAddHp => MaxOrDouble(addHp, maxAddHpRaw);
    public int maxAddCp => MaxOrDouble(addCp, maxAddCpRaw);
    public int hpDrainMultMax => MaxOrDouble(hpDrainMult, hpDrainMultMaxRaw);
    public int hpDrainAddMax => MaxOrDouble(hpDrainAdd, hpDrainAddMaxRaw);
    public int damageDrainMultMax => MaxOrDouble(damageDrainMult, damageDrainMultMaxRaw);
    public int damageDrainAddMax => MaxOrDouble(damageDrainAdd, damageDrainAddMaxRaw);
    public int cpDrainMultMax => MaxOrDouble(cpDrainMult, cpDrainMultMaxRaw);
    public int cpDrainAddMax => MaxOrDouble(cpDrainAdd, cpDrainAddMaxRaw);
    public int HpMultiplierMax => MaxOrDouble(HpMultiplier, HpMultiplierMaxRaw);
    public int AddHpRateBySelfHpMax => MaxOrDouble(AddHpRateBySelfHp, AddHpRateBySelfHpMaxRaw);
    public int AddHpRateBySelfHpRaw => AddHpRateBySelfHp;

    public int hpDrainUpperLimit => LimitOrNone(hpDrainUpperLimitRaw);
    public int damageDrainUpperLimit => LimitOrNone(damageDrainUpperLimitRaw);
    public int cpDrainUpperLimit => LimitOrNone(cpDrainUpperLimitRaw);

    public string effectText => LocalizeManager.GetLocalizeWord(OriginalEffectText);

    /// <summary>The chance of firing, from 0 to 1.</summary>
    public float GetUseRate(int skillLv, int skillPlus) =>
        Math.Clamp((Math.Max(skillPlus, 0) / 100f) + Between(rate2Use / 100f, maxRate2Use / 100f, skillLv), 0f, 1f);

    /// <summary>The chance as shown: rounded down, unless only float error keeps it from a whole percent.</summary>
    public int GetUseRatePercent(int skillLv, int skillPlus)
    {
        var percent = GetUseRate(skillLv, skillPlus) * 100f;
        var nearest = Round(percent);
        // 28.99999 lies within 0.0001 of 29 and shows as 29, while 28.6 is cut to 28.
        return Math.Abs(nearest - percent) < 0.0001f ? nearest : (int)percent;
    }

    /// <summary>
    /// Percent becomes a factor: 100 and 200 give 1.5 at level 50.
    /// </summary>
    public float GetMultValue(int skillLv) => Factor(mult, multMax, skillLv);

    /// <summary>
    /// The flat amount and the rate are each rounded before the sum is, with ties going to even:
    /// 150 plus 10% of 1005 is 250.5, which gives 250.
    /// </summary>
    public int GetAddHpValue(int skillLv, int targetMaxHp) =>
        Round(Rounded(addHp, maxAddHp, skillLv) + (GetAddHpRateByUpper(skillLv) * targetMaxHp / 100f));

    public int GetAddHpRateByUpper(int skillLv) => Rounded(addHpRateByUpper, addHpRateByUpperMax, skillLv);

    public int GetAddHpRateBySelfHp(int skillLv) => Rounded(AddHpRateBySelfHp, AddHpRateBySelfHpMax, skillLv);

    public int GetAddCpValue(int skillLv) => Rounded(addCp, maxAddCp, skillLv);

    /// <summary>The maximum-HP multiplier in percent, never below 100.</summary>
    public int GetHpMultiplierValue(int skillLv) =>
        Rounded(Math.Max(HpMultiplier, 100), Math.Max(HpMultiplierMax, 100), skillLv);

    public int GetHPDrainAddValue(int skillLv) => Rounded(hpDrainAdd, hpDrainAddMax, skillLv);

    public int GetDamageDrainAddValue(int skillLv) => Rounded(damageDrainAdd, damageDrainAddMax, skillLv);

    public int GetCPDrainAddValue(int skillLv) => Rounded(cpDrainAdd, cpDrainAddMax, skillLv);

    /// <summary>
    /// Unlike the flat amounts above, the factors are not rounded.
    /// </summary>
    public float GetHPDrainMultValue(int skillLv) => Factor(hpDrainMult, hpDrainMultMax, skillLv);

    public float GetDamageDrainMultValue(int skillLv) => Factor(damageDrainMult, damageDrainMultMax, skillLv);

    public float GetCPDrainMultValue(int skillLv) => Factor(cpDrainMult, cpDrainMultMax, skillLv);

    /// <summary>The untranslated description without its bracketed timing.</summary>
    public string GetEffectTextWithoutTiming() =>
        AfterTiming().Match(OriginalEffectText) is { Success: true } match ? match.Groups[1].Value : OriginalEffectText;

    /// <summary>What the effect does, without when and to whom: each of its parts translated, one to a line.</summary>
    public string GetCutinText()
    {
        var text = GetEffectTextWithoutTiming();
        // The cut and the split need the untranslated text, whose parts are the keys for
        // translation: "敵にA＆B" gives A and B. Without the particle IndexOf is -1, so the cut
        // starts at 0 and keeps everything.
        var parts = text[(text.IndexOf('に') + 1)..].Split(['＆', '&'], StringSplitOptions.RemoveEmptyEntries);
        return string.Join(Environment.NewLine, parts.Select(part => LocalizeManager.GetLocalizeWord(part)));
    }

    /// <summary>The cut-in text with each amount told at the skill's level.</summary>
    public string GetCutinText(int skillLv) => AtLevel(GetCutinText(), skillLv);

    public IEnumerable<Vector2Int> GetRange()
    {
        // Diagonal steps up to the shorter range already lie in the rectangle, so there the
        // diagonals start one further: at 2 for ranges 1 and 2. A cross covers only the axes, so
        // its diagonals start at 1.
        var centre = new Vector2Int(distanceH, distance);
        return isSquare
            ? Reach.Rectangle(centre, rangeH, rangeV)
                .Concat(Reach.Diagonals(centre, Math.Min(rangeH, rangeV) + 1, rangeD))
            : Reach.Cross(centre, rangeH, rangeV).Concat(Reach.Diagonals(centre, 1, rangeD));
    }

    public bool IsWithinRange(Vector2 pos, Vector2 targetPos, float direction)
    {
        // Only the forward distance turns with direction, not distanceH. For a cross with rangeH
        // 2, rangeV 1 and rangeD 1, cells (2, 0) and (1, 1) hit and (2, 1) misses. A change to the
        // shape has to be made in GetRange too.
        var (x, y) = Reach.CellsBetween(pos + new Vector2(distanceH, distance * direction), targetPos);
        var inShape = isSquare ? x <= rangeH && y <= rangeV : (x == 0 && y <= rangeV) || (y == 0 && x <= rangeH);
        return inShape || (x == y && x <= rangeD);
    }

    /// <summary>
    /// A limit of 0 or less means none; the largest int lets a caller compare without a special
    /// case.
    /// </summary>
    static int LimitOrNone(int limit) => limit < 1 ? int.MaxValue : limit;

    [GeneratedRegex(@"\[.+\](.+)$")]
    private static partial Regex AfterTiming();
}
