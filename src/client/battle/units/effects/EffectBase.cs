using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// A data-driven modifier on a unit. The battle asks each script of a unit for its share of a stat, and calls its hooks
/// at fixed points of the turn. Units may share a script, and a script equals only itself.
/// </summary>
public class EffectBase
{
    public readonly Property property;
    public string? buffType;

    /// <summary>Given by a formation, and taken away again when the wave ends.</summary>
    public bool formation;

    /// <summary>0 to 100, for the scripts that grow with a level.</summary>
    public int lv;

    public EffectBase(JsonTree json) => property = CreateProperty(json);

    /// <summary>Whether <see cref="PlayPopup"/> announces the script when a wave begins.</summary>
    protected virtual bool HasPopup => true;

    protected string Unit => property.isPercent ? "%" : "";

    protected string FormationMark => formation ? "/" + Texts.Get(BattleTexts.Formation) : "";

    protected static string Prefix => Texts.Get(BattleTexts.EffectPrefix);

    protected static string AtkName => Texts.Get(BattleTexts.Atk);

    protected virtual Property CreateProperty(JsonTree json) => new(json);

    public string GetIconFilePath() =>
        $"icon_boost_{(property.iconFileName != "" ? property.iconFileName : property.keyName)}";

    public virtual string GetEffectValueText() => throw ERROR_NO_DEFINE();

    public virtual float GetEffectValue(bool formatPercentage) => throw ERROR_NO_DEFINE();

    public virtual string GetPopupText() => throw ERROR_NO_DEFINE();

    public virtual float GetNormalEffectValue() => property.value;

    public virtual float GetPercentEffectValue(bool formatPercentage) => property.value;

    public virtual IEnumerator PlayEffectOnMyPhaseStart(IBattleManager battleManager, ICharacter character)
    {
        if (battleManager.battleInfo.elapsedTurn < 1 && property.effectFileName != "")
            yield return battleManager.PlayBattleEffect(property.effectFileName, character);
    }

    public virtual IEnumerator PlayPopup(IBattleManager battleManager, ICharacter character)
    {
        if (HasPopup && battleManager.battleInfo.elapsedTurn < 1)
            yield return character.PopupSkillEffectNote(GetPopupText());
    }

    public virtual IEnumerator OnMyTurnStart(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnMyTurnEnd(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnEnemyTurnStart(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnEnemyTurnEnd(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnTurnEnd(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnBeforeAttack(IBattleManager battleManager, IPiece piece) => Nothing();

    public virtual IEnumerator OnAttack(IBattleManager battleManager, IPiece piece, IPiece targetPiece) => Nothing();

    public virtual float AttackRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 1;

    public virtual float AttackAddBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 0;

    public virtual float AttackAddBoost(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 0;

    public virtual float AddHpBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 0;

    public virtual float AddHpBoost(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 0;

    public virtual float HpRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) => 1;

    public virtual IEnumerator OnBeforeDefence(IBattleManager battleManager, IPiece piece, IPiece attackedPiece) =>
        Nothing();

    public virtual IEnumerator OnDefence(IBattleManager battleManager, IPiece piece, IPiece attackedPiece) => Nothing();

    public virtual float DefenceRate(IBattleManager? battleManager, IPiece? piece, IPiece? attackedPiece) => 1;

    public virtual float DefenceAddBase(IBattleManager? battleManager, IPiece? piece, IPiece? attackedPiece) => 0;

    public virtual float DefenceAddBoost(IBattleManager? battleManager, IPiece? piece, IPiece? attackedPiece) => 0;

    /// <summary>Lets the script weaken a status on its way to the unit, or block it by answering null.</summary>
    public virtual IEnumerator OnReceiveStatus(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff,
        Action<Buff?> result)
    {
        result(buff);
        yield break;
    }

    public virtual IEnumerator OnRelationStatus(
        IBattleManager battleManager, IPiece piece, string relationName, int turn) => Nothing();

    /// <summary>Percentage points added to the chance of the unit's own skills.</summary>
    public virtual int GetBoostSkillRate() => 0;

    public virtual bool isReflectDebuff() => false;

    public virtual bool isAntiBuff() => false;

    public virtual float GetEquipmentValue(ICharacter character) => 0;

    /// <summary>An amount as a factor; 1 when the script's amounts are flat.</summary>
    protected float RateOf(float amount) => property.isPercent ? 1 + amount / 100 : 1;

    /// <summary>An amount as a flat addition; 0 when the script's amounts are percentages.</summary>
    protected float FlatOf(float amount) => property.isPercent ? 0 : amount;

    protected static float PercentValueOf(float amount, bool formatPercentage)
    {
        var rate = 1 + amount / 100;
        return formatPercentage ? (rate - 1) * 100 : rate;
    }

    protected static float Interpolate(float from, float to, float share) =>
        from + (to - from) * Math.Clamp(share, 0, 1);

    protected static string Signed(float amount, string format = "+0.;-0.;0.") =>
        amount.ToString(format, CultureInfo.InvariantCulture);

    static InvalidOperationException ERROR_NO_DEFINE([CallerMemberName] string operation = "") =>
        new($"{operation}[メソッドが未定義です]");

    static IEnumerator Nothing() => Array.Empty<object>().GetEnumerator();

    public class Property(JsonTree json)
    {
        public string keyName = json["class"].AsString;
        public string iconFileName = json["iconFilename"].AsString;
        public float value = json["value"].AsInt;
        public float maxValue = json["maxValue"].AsInt;
        public bool isPercent = json["isPercent"].AsBool;
        public string effectFileName = json["effectFilename"].AsString;

        /// <summary>The whole JSON object, from which a resumed battle builds the script again.</summary>
        public string fullValue = json.ToJson();
    }
}
