namespace Corvane.Server;

sealed record EquipRow(int EquipId, string Name, int Rarity, int Cost = 1)
{
    public EquipLimitation[] Limitations { get; init; } = [];

    /// <summary>Every group of limitations must hold: an "or" group by any of its rows, the others by all.</summary>
    /// <param name="setTagId">The community tag that the player set for the card's character.</param>
    public bool Suits(CardRow card, Catalog catalog, int setTagId = 0) => Limitations.GroupBy(row => row.Group).All(
        group => group.First().CondType == LimitationLogic.Or
            ? group.Any(row => row.Admits(card, catalog, setTagId))
            : group.All(row => row.Admits(card, catalog, setTagId)));
}

sealed record EquipLimitation(LimitationType Type, int Value, LimitationLogic CondType, int Group = 1)
{
    public bool Admits(CardRow card, Catalog catalog, int setTagId = 0)
    {
        var isNegated = CondType == LimitationLogic.Not;
        return Type switch
        {
            LimitationType.Element => (card.Element == Value) != isNegated,
            LimitationType.Weapon => (card.WeaponType == Value) != isNegated,
            LimitationType.Rarity => (card.Rarity == Value) != isNegated,
            LimitationType.RarityOrHigher => (card.Rarity >= Value) != isNegated,
            LimitationType.RarityOrLower => (card.Rarity <= Value) != isNegated,
            LimitationType.Character => (card.CharacterId == Value) != isNegated,
            LimitationType.Guild => HasCommunity(CardCommunity.Guild) || IsSetGuild(),
            LimitationType.School => HasCommunity(CardCommunity.School),
            LimitationType.CommunityTag => card.HasTag(catalog, Value) != isNegated,
            _ => false,
        };

        // When negated, any other community of the type counts, even beside the named one, as it does on the client.
        // A guild tag set for the character counts too.
        bool IsSetGuild() => catalog.CommunityTags.GetValueOrDefault(setTagId) is { } tag
            && (tag.CommunityType == CardCommunity.Guild && tag.CommunityId == Value) != isNegated;

        bool HasCommunity(int type) => card.CardCommunity.Any(slot =>
            slot.CommunityType == type && slot.ReleaseFlag != 0 && (slot.CommunityId == Value) != isNegated);
    }
}

enum LimitationType
{
    Element = 1,
    Weapon,
    Rarity,
    RarityOrHigher,
    RarityOrLower,
    Character,
    Guild,
    School,
    CommunityTag,
}

enum LimitationLogic
{
    And,
    Or,
    Not,
}
