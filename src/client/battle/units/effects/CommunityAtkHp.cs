/*
 * Works out one amount from the member count and the level, and gives it to attack and maximum HP
 * alike. Amount does the calculation for both the battle getters and the ForPrint methods, which
 * take the count and level as arguments instead of reading the battle. The isPercent flag decides
 * whether the amount acts as a rate or as an addition.
 */
namespace Corvane.Battle.Effects;

/// <summary>Raises attack and maximum HP with the effect's level and the community's members in the party.</summary>
public class CommunityAtkHp(JsonTree json) : EffectBase(json)
{
    const int FullTeam = 5;

    readonly int teamSoloMin = json["teamSoloMin"].AsInt;
    readonly int teamSoloMax = json["teamSoloMax"].AsInt;
    readonly int teamFullMin = json["teamFullMin"].AsInt;
    readonly int teamFullMax = json["teamFullMax"].AsInt;

    protected override bool HasPopup => false;

    static string Name => Texts.Get(BattleTexts.MaxHp) + "&" + AtkName;

    /// <summary>
    /// Outside a battle the count is 0, which Amount treats like a single member.
    /// </summary>
    public override float GetNormalEffectValue() => Amount(BattleManager.Current?.GetCommunityMemberCount() ?? 0, lv);

    /// <summary>
    /// An amount of 25 comes back as 25 when formatted, and otherwise as the factor 1.25.
    /// </summary>
    public override float GetPercentEffectValue(bool formatPercentage) =>
        PercentValueOf(GetNormalEffectValue(), formatPercentage);

    public override float GetEffectValue(bool formatPercentage) =>
        property.isPercent ? GetPercentEffectValue(formatPercentage) : GetNormalEffectValue();

    public override float AttackRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        RateOf(GetNormalEffectValue());

    public override float AttackAddBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        FlatOf(GetNormalEffectValue());

    public override float HpRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        RateOf(GetNormalEffectValue());

    public override float AddHpBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        FlatOf(GetNormalEffectValue());

    public override string GetEffectValueText() => $"{Prefix}{Name}{Signed(GetNormalEffectValue(), "+0.;-0.")}{Unit}";

    public override string GetPopupText() => $"{Name}{Signed(GetEffectValue(true), "+0.;-0.")}{Unit}";

    public float GetPercentEffectValueForPrint(bool formatPercentage, int memberCount, int convertedLevel)
    {
        // Only logs: the calculation goes on, and Interpolate holds the result at the full-team
        // value.
        if (memberCount > FullTeam)
            Engine.Log.Error("メンバー数指定が上限を超えています。");
        return memberCount < 1 ? 0 : PercentValueOf(Amount(memberCount, convertedLevel), formatPercentage);
    }

    public float GetMemberMinValue(bool formatPercentage, int convertedLevel) =>
        GetPercentEffectValueForPrint(formatPercentage, 1, convertedLevel);

    public float GetMemberMaxValue(bool formatPercentage, int convertedLevel) =>
        GetPercentEffectValueForPrint(formatPercentage, FullTeam, convertedLevel);

    float Amount(int memberCount, int level)
    {
        // Blends by members first, then by level. With solo 10 to 20, full 30 to 60, 3 members and
        // level 50, fullness is 0.5, low is 20, high is 40 and the result is 30.
        var fullness = (memberCount - 1f) / (FullTeam - 1);
        var low = Interpolate(teamSoloMin, teamFullMin, fullness);
        var high = Interpolate(teamSoloMax, teamFullMax, fullness);
        return Interpolate(low, high, level / 100f);
    }
}
