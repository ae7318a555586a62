/*
 * Turns the "class" string of a JSON object into an effect script and hands that whole object on
 * to the script. Only the two equipment scripts and CommunityAtkHp receive the level, through lv;
 * the other cases ignore it. An unknown class goes to Refuse, which logs it as an error and gives
 * null. RingStatBoost.Restore can also give null, so a caller has to handle a missing script even
 * for a known class.
 */
using Corvane.Battle.Effects;

namespace Corvane.Battle;

public static class EffectFactory
{
    /// <summary>The script that a JSON object describes, or null when it describes none.</summary>
    public static EffectBase? CreateFromValue(JsonTree json, int level) => json["class"].AsString switch
    {
        "atk" => new Atk(json),
        "def" => new Def(json),
        "hp" => new Hp(json),
        "equipmentAtk" => new EquipmentAtk(json) { lv = level },
        "equipmentHp" => new EquipmentHp(json) { lv = level },
        "communityAtkHp" => new CommunityAtkHp(json) { lv = level },
        "ringStatBoost" => RingStatBoost.Restore(json),
        "dotDamageHp" => new DotDamage(json, DotDamage.DotDamageType.Hp),
        "dotDamageCp" => new DotDamage(json, DotDamage.DotDamageType.Cp),
        "regenerateHp" => new Regenerate(json, Regenerate.RegenerateType.Hp),
        "regenerateCp" => new Regenerate(json, Regenerate.RegenerateType.Cp),
        "antiBuff" => new AntiBuff(json),
        "registDebuff" => new RegistDebuff(json),
        "reflectDebuff" => new ReflectDebuff(json),
        "skillRate" => new SkillRate(json),
        "hate" => new Hate(json),
        "dropValue" => new DropValue(json),
        _ => Refuse(json),
    };

    static EffectBase? Refuse(JsonTree json)
    {
        Engine.Log.Error($"Unknown EffectClass [{json.ToJson()}]");
        return null;
    }
}
