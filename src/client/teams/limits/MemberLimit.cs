/*
 * Holds the demands on one team slot and answers questions about them. ParseJson builds the
 * elements through LimitElementFactory and passes them through RefineElement, so a parsed limit
 * holds no demands that a stronger one overrules. The properties then search that list by type. A
 * list set directly through the initialiser is not refined.
 */
using Corvane.Team.Card;
using Corvane.Team.Limit;

namespace Corvane.Team;

/// <summary>What a quest demands of one team slot.</summary>
public sealed class MemberLimit
{
    public const string TYPE = "type";
    public const string OBJECT_ID = "objectId";

    /// <summary>
    /// Strongest first; RefineElement keeps the first of these types that it finds, so the order is
    /// the rule.
    /// </summary>
    static readonly MemberLimitType[] Precedence =
        [MemberLimitType.LOCK, MemberLimitType.MEMBER_CARD, MemberLimitType.CARD];

    public IReadOnlyList<LimitElement> LimitElementList { get; init; } = [];

    public bool IsLock => Find(MemberLimitType.LOCK) is not null;

    public bool IsMemberCard => Find(MemberLimitType.MEMBER_CARD) is not null;

    public bool IsUserCard => Find(MemberLimitType.CARD) is not null;

    public bool IsEquip => Find(MemberLimitType.MEMBER_EQUIP) is not null;

    /// <summary>
    /// The id properties give 0 when the slot has no such demand, and the first id when it has
    /// several.
    /// </summary>
    public int MemberCardId => Find(MemberLimitType.MEMBER_CARD)?.ObjectId ?? 0;

    public int UserCardId => Find(MemberLimitType.CARD)?.ObjectId ?? 0;

    public int MemberEquipId => Find(MemberLimitType.MEMBER_EQUIP)?.ObjectId ?? 0;

    /// <summary>
    /// Entries whose type or objectId reads as empty are dropped; an unknown type name stays in as
    /// a NONE element.
    /// </summary>
    public static MemberLimit ParseJson(JsonTree node) => new()
    {
        LimitElementList = RefineElement(
        [
            .. node.Children
                .Where(element => element[TYPE].AsString != "" && element[OBJECT_ID].AsString != "")
                .Select(element =>
                    LimitElementFactory.CreateLimitElement(element[TYPE].AsString, element[OBJECT_ID].AsInt)),
        ]),
    };

    /// <summary>
    /// A lock wins over a guest, and a guest over an own card, unless the slot also hands out equipment.
    /// </summary>
    public static IReadOnlyList<LimitElement> RefineElement(IReadOnlyList<LimitElement> elements)
    {
        var byType = elements.ToLookup(element => element.Type);
        // CARD 5, ELEMENT 2 and MEMBER_CARD 7 shrink to MEMBER_CARD 7 alone. With a MEMBER_EQUIP
        // added, all four stay, so IsMemberCard and IsUserCard can then both be true.
        return byType.Contains(MemberLimitType.MEMBER_EQUIP) || !Precedence.Any(byType.Contains)
            ? elements
            : [.. byType[Precedence.First(byType.Contains)]];
    }

    /// <summary>
    /// An empty list lets any card through.
    /// </summary>
    public bool CheckLimit(AbstractCard card) => LimitElementList.All(element => element.CheckLimitCondition(card));

    LimitElement? Find(MemberLimitType type) => LimitElementList.FirstOrDefault(element => element.Type == type);
}
