/*
 * Turns a row of the tag effect table, a level and a switch into an effect that battle and the
 * community screens can use. The constructor parses the row's JSON text, and Build makes a battle
 * skill or an effect script from it at the converted level, so only the switch can change
 * afterwards. The notes take their text from the first skill effect of GetBattleSkill, and
 * EffectValueType decides which numbers go into it. ApplyEffect is the way a script reaches a
 * unit.
 */
using System.Globalization;
using Corvane.Battle;
using Corvane.Battle.Effects;
using Corvane.Battle.Skill;
using Corvane.MasterData;

namespace Corvane.Community;

/// <summary>Which of an effect's numbers its description prints.</summary>
public enum EffectValueType
{
    /// <summary>
    /// Build casts a number from the effect's JSON to this enum, so the order of the members is
    /// part of the data and a new one belongs at the end.
    /// </summary>
    None,
    BattleStatusAtkDef,
    SkillEffectCp,
    BattleStatusRate2Use,
    CommunityEffectAtkHp,
}

/// <summary>One support effect of a community at the player's level. A change of level makes a new one.</summary>
public class CommunityEffect
{
    public const string EFFECT_SEQUENCE_ID = "effect_sequence_id";
    public const string EFFECT_LV = "effect_lv";
    public const string EFFECT_IS_ON = "effect_is_on";

    /// <summary>
    /// Text that does not parse to an object leaves the effect without skill, script or move data;
    /// its notes are then null and its values 0.
    /// </summary>
    public CommunityEffect(int tagId, Master_Community_Tag_Effect master, int level = 0, bool isOn = false)
    {
        (TagId, MasterCommunityEffect, Level, EffectIsOn) = (tagId, master, level, isOn);
        SequenceId = master.SequenceId;
        if (JsonTree.TryParse(master.Effect, out var json) && json.IsObject)
            Build(json);
    }

    /// <summary>
    /// Level and switch come from the player's data, the rest from the table row. Any number but 0
    /// means on.
    /// </summary>
    public CommunityEffect(JsonTree json, int tagId) : this(
        tagId,
        Master_Community_Tag.FindCommunityEffect(tagId, json[EFFECT_SEQUENCE_ID].AsInt),
        json[EFFECT_LV].AsInt,
        json[EFFECT_IS_ON].AsInt != 0) => SequenceId = json[EFFECT_SEQUENCE_ID].AsInt;

    /// <summary>The cells that the effect's status adds to a unit's move range at one level of the effect.</summary>
    public record MoveData(int Level, int MoveHAdd, int MoveVAdd);

    public int TagId { get; }

    public int SequenceId { get; }

    /// <summary>0 to 10.</summary>
    public int Level { get; }

    /// <summary>The level on the scale of skills, 0 to 100.</summary>
    public int ConvertedSkillLevel => Level * 10;

    public bool EffectIsOn { get; private set; }

    public Master_Community_Tag_Effect MasterCommunityEffect { get; }

    public int SkillId { get; private set; }

    /// <summary>An effect acts in battle either as this skill or as the script <see cref="Effect"/>.</summary>
    public IBattleSkill? BattleSkill { get; private set; }

    public EffectBase? Effect { get; private set; }

    /// <summary>Never fired: it only lets the effect be found and described.</summary>
    public IBattleSkill? BattleSkillForPassive { get; private set; }

    public List<MoveData> MoveDataList { get; private set; } = [];

    public EffectValueType EffectValueType { get; private set; }

    /// <summary>
    /// Lazy, so each pass over the result builds new effects; UserCommunity copies it into a list
    /// at once. Children that are no objects are left out.
    /// </summary>
    public static IEnumerable<CommunityEffect> CreateListFromJSON(JsonTree array, int tagId) =>
        array.Children.Where(child => child.IsObject).Select(child => new CommunityEffect(child, tagId));

    public void SetEffectIsOn(bool isOn) => EffectIsOn = isOn;

    public IBattleSkill? GetBattleSkill() => BattleSkill ?? BattleSkillForPassive;

    public void ApplyEffect(ICharacterAttribute character)
    {
        // An effect that acts as a battle skill has no script, so the call does nothing for it.
        if (Effect is not null)
            character.SetEffect(Effect);
    }

    public int GetEffectValuePrintCount() => EffectValueType switch
    {
        EffectValueType.SkillEffectCp or EffectValueType.BattleStatusRate2Use => 1,
        EffectValueType.BattleStatusAtkDef or EffectValueType.CommunityEffectAtkHp => 2,
        _ => 0,
    };

    public int GetEffectValue(int convertedLevel) => (FirstSkillEffect(), EffectValueType) switch
    {
        ({ } row, EffectValueType.SkillEffectCp) => row.GetAddCpValue(convertedLevel),
        ({ } row, EffectValueType.BattleStatusRate2Use) =>
            Master_Status.Get(row.addStatusId).GetRate2UseAdd(convertedLevel),
        _ => 0,
    };

    /// <summary>In percent: attack and defence, or the bonus with one member and with a full team.</summary>
    public (int, int) GetEffectValues(int convertedLevel)
    {
        if (FirstSkillEffect() is not { } row)
            return (0, 0);

        if (EffectValueType == EffectValueType.CommunityEffectAtkHp && Effect is CommunityAtkHp script)
        {
            return Rounded(
                script.GetMemberMinValue(true, convertedLevel), script.GetMemberMaxValue(true, convertedLevel));
        }

        if (EffectValueType != EffectValueType.BattleStatusAtkDef)
            return (0, 0);

        var status = Master_Status.Get(row.addStatusId);
        // A GetDamageMultValue of 1.2 gives 20 and a GetDamagedMultValue of 0.9 gives 10, so both
        // numbers are positive when the status helps the unit.
        return Rounded(
            (status.GetDamageMultValue(convertedLevel) - 1) * 100,
            100 - status.GetDamagedMultValue(convertedLevel) * 100);

        // MathF.Round takes halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        static (int, int) Rounded(float first, float second) => ((int)MathF.Round(first), (int)MathF.Round(second));
    }

    public string? GetNoteWithEffectValue() => FirstSkillEffect() is { } row
        ? Format(row.effectText, Level == 0 ? 0 : GetEffectValue(ConvertedSkillLevel))
        : null;

    public string? GetNoteWithEffectValues()
    {
        if (FirstSkillEffect() is not { } row)
            return null;

        var (first, second) = Level == 0 ? (0, 0) : GetEffectValues(ConvertedSkillLevel);
        return Format(row.effectText, first, second);
    }

    /// <summary>
    /// A type that prints nothing has count 0 and takes the two-value way, where both numbers are
    /// 0.
    /// </summary>
    public string? GetNotePrintText() =>
        GetEffectValuePrintCount() == 1 ? GetNoteWithEffectValue() : GetNoteWithEffectValues();

    public string GetTextEffectValue(string format) => Format(format, Effect?.GetEffectValue(true) ?? 0);

    /// <summary>
    /// With the pattern as written, 12 prints as +12%, -5 as -5% and 0 as +0%, since zero falls
    /// under the first section.
    /// </summary>
    public override string ToString() =>
        "　" + GetTextEffectValue(LocalizeManager.GetLocalizeWord("自身の最大HP&Atk{0:+0.;-0.}%"));

    /// <summary>
    /// string.Format throws when a placeholder has no value but ignores a spare value, so a text
    /// with {1} needs a type whose count is 2.
    /// </summary>
    static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    void Build(JsonTree json)
    {
        var skills = BattleSkillFactory.Instance;
        if (json["class"].AsString == "communitySkill")
        {
            SkillId = json["value"].AsInt;
            BattleSkill = skills.GetCommunitySkill(SkillId, ConvertedSkillLevel);
        }
        else
        {
            Effect = EffectFactory.CreateFromValue(json, ConvertedSkillLevel);
        }

        // The lookup skill gives a script effect the skill effect row from which its note is read.
        if (json["skillFindId"].AsIntOrNull is { } lookupSkillId)
            BattleSkillForPassive = skills.GetCommunitySkill(lookupSkillId, ConvertedSkillLevel);
        MoveDataList = json["move_data"]["move_data"]
            .ToList(row => new MoveData(row["lv"].AsInt, row["move_h_add"].AsInt, row["move_v_add"].AsInt));
        EffectValueType = (EffectValueType)json["printEffectValueType"].AsInt;
    }

    Master_Skill_Effect? FirstSkillEffect()
    {
        var row = GetBattleSkill()?.SkillEffects.FirstOrDefault();
        if (row is null)
            Log.Error("スキルエフェクトの取得に失敗しました。");
        return row;
    }
}
