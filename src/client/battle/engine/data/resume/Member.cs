/*
 * Extends the shared unit record with the party role, and on restore applies maximum damage and
 * equipment before the shared state.
 */
using System.Text.Json.Serialization;
using Unit = Corvane.Battle.Character;

namespace Corvane.Battle.Resume;

public enum MemberType
{
    MEMBER,
    LEADER,
    SUPPORT,
}

public class Member : Character
{
    [JsonPropertyOrder(1)] public MemberType memberType { get; set; }

    /// <summary>
    /// Leader is tested first, so a leader who is also support is saved as LEADER.
    /// </summary>
    public static Member Of(Unit unit) => Capture(unit, new Member
    {
        memberType = unit.IsLeader ? MemberType.LEADER : unit.IsSupport ? MemberType.SUPPORT : MemberType.MEMBER,
    });

    public override void Restore(Unit unit)
    {
        unit.SetMaxDamage(maxDamage);
        unit.ResumeEquipment(equip.EquipId, equip.Level, equip.LevelLimit, equip.Count);
        base.Restore(unit);
    }
}
