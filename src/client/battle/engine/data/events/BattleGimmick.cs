/*
 * Chooses the class of a scripted wave event by its type name and gives all of them one way to be
 * played.
 */
using Corvane.Data.Battle.BattleEvents;

namespace Corvane.Data.Battle;

/// <summary>A scripted event that plays when its wave begins.</summary>
public abstract class BattleGimmick
{
    public static BattleGimmick[] ForgeByJSONArray(JsonTree array) => array.ForgeAll(Forge);

    /// <summary>
    /// Names must match exactly. An unknown one gives null, which the array version drops, so a new
    /// event class needs its entry here.
    /// </summary>
    public static BattleGimmick? Forge(JsonTree json) => json["type"].AsString switch
    {
        "MemberAddStatus" => new MemberAddStatus(json),
        "MemberCureDebuff" => new MemberCureDebuff(json),
        "MemberFixDamage" => new MemberFixDamage(json),
        "MemberFixRepair" => new MemberFixRepair(json),
        "MemberRateDamage" => new MemberRateDamage(json),
        "MemberRateRepair" => new MemberRateRepair(json),
        "PlayParticle" => new PlayParticle(json),
        "Win" => new Win(),
        _ => null,
    };

    public abstract IEnumerator PlayEvent();
}
