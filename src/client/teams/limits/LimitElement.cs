using Corvane.Team.Card;

namespace Corvane.Team.Limit;

public enum MemberLimitType { NONE, LOCK, ELEMENT, WEAPON, REALITY, CHARACTER, CARD, MEMBER_CARD, MEMBER_EQUIP }

/// <summary>One demand on a team slot. Slots are filled from the demands, so none of them refuses a card.</summary>
public record LimitElement(MemberLimitType Type = MemberLimitType.NONE, int ObjectId = 0)
{
    public LimitElement(string typeName, int objectId) : this(ConvertStringToMemberLimitType(typeName), objectId)
    {
    }

    public static MemberLimitType ConvertStringToMemberLimitType(string name) => Enum.GetValues<MemberLimitType>()
        .FirstOrDefault(type => name.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase));

    public virtual bool CheckLimitCondition(AbstractCard card) => true;

    public virtual bool ChackLimitCondition(int cardId) => true;
}

public sealed record Lock(int ObjectId) : LimitElement(MemberLimitType.LOCK, ObjectId);

public sealed record Element(int ObjectId) : LimitElement(MemberLimitType.ELEMENT, ObjectId);

public sealed record Weapon(int ObjectId) : LimitElement(MemberLimitType.WEAPON, ObjectId);

/// <summary>A rarity.</summary>
public sealed record Reality(int ObjectId) : LimitElement(MemberLimitType.REALITY, ObjectId);

public sealed record Character(int ObjectId) : LimitElement(MemberLimitType.CHARACTER, ObjectId);

/// <summary>One of the player's own cards.</summary>
public sealed record Card(int ObjectId) : LimitElement(MemberLimitType.CARD, ObjectId);

/// <summary>A row of the team-card table.</summary>
public sealed record MemberCard(int ObjectId) : LimitElement(MemberLimitType.MEMBER_CARD, ObjectId);

/// <summary>A row of the quest-equipment table.</summary>
public sealed record MemberEquip(int ObjectId) : LimitElement(MemberLimitType.MEMBER_EQUIP, ObjectId);
