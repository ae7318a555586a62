/*
 * Turns a type name or MemberLimitType and an id into the matching LimitElement record; the name
 * overload only converts the name and hands over to the other.
 */
namespace Corvane.Team.Limit;

public static class LimitElementFactory
{
    public static LimitElement CreateLimitElement(string typeName, int objectId) =>
        CreateLimitElement(LimitElement.ConvertStringToMemberLimitType(typeName), objectId);

    /// <summary>
    /// The name "member_card" with id 12 gives MemberCard(12). An unknown name has already become
    /// NONE and ends in the last arm, as does an enum value without an arm of its own, which
    /// thereby loses its type.
    /// </summary>
    public static LimitElement CreateLimitElement(MemberLimitType type, int objectId) => type switch
    {
        MemberLimitType.LOCK => new Lock(objectId),
        MemberLimitType.ELEMENT => new Element(objectId),
        MemberLimitType.WEAPON => new Weapon(objectId),
        MemberLimitType.REALITY => new Reality(objectId),
        MemberLimitType.CHARACTER => new Character(objectId),
        MemberLimitType.CARD => new Card(objectId),
        MemberLimitType.MEMBER_CARD => new MemberCard(objectId),
        MemberLimitType.MEMBER_EQUIP => new MemberEquip(objectId),
        _ => new LimitElement(MemberLimitType.NONE, objectId),
    };
}
