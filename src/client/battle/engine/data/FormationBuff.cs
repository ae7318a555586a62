/*
 * Pairs one effect of a formation skill with the groups it applies to. The constructor builds both
 * from JSON, and IsTarget then answers whether a group is covered.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle;

public class FormationBuff
{
    public enum TargetType
    {
        NONE,
        LEADER,
        MEMBER,
        ENEMY,
    }

    /// <summary>Null when this client does not know the script's class.</summary>
    public EffectBase? effectBase;

    public TargetType[] targets;

    public FormationBuff(JsonTree json)
    {
        effectBase = EffectFactory.CreateFromValue(json.Either("effectValue", "effect_value"), 0);
        effectBase?.formation = true;
        // Unknown names become NONE and are dropped here, so ["leader", "boss"] leaves LEADER
        // alone, and IsTarget(NONE) is false for what the constructor read.
        targets = [.. json["target"].ToStrings().Select(ConvertStringToTargetType).Where(t => t != TargetType.NONE)];
    }

    public static FormationBuff[] ForgeFromJSONArray(JsonTree array) => array.ToArray(buff => new FormationBuff(buff));

    public static TargetType ConvertStringToTargetType(string text) => text.ToUpperInvariant() switch
    {
        "LEADER" => TargetType.LEADER,
        "MEMBER" => TargetType.MEMBER,
        "ENEMY" => TargetType.ENEMY,
        _ => TargetType.NONE,
    };

    public bool IsTarget(TargetType type) => targets.Contains(type);
}
