/*
 * Holds the concrete conditions, which differ in what they read from a card and in how they name
 * it. Element, weapon and character compare an id straight from the attribute. Rarity, guild,
 * school and community tag first look the card up in the card table, and fail when it is not
 * there, even if the condition is negated. The base class supplies the row's value, the negation
 * flag and the text around Name.
 */
using Corvane.Battle;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Equip.Checker;

public sealed class ElementTypeChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int ElementId => Value;

    protected override string Name => Master_Element.Get(ElementId).name;

    /// <summary>
    /// English shows the element's name alone; other languages put the word for element before it.
    /// </summary>
    protected override int? TagText => IsEnglish ? null : Texts.Element;

    public override bool IsApply(ICharacterAttribute attribute) => (attribute.GetElementId() == ElementId) != IsNegated;
}

public sealed class WeaponTypeChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    const int WeaponThatNeedsTag = 9;

    public int WeaponId => Value;

    protected override string Name => Master_Weapon.Get(WeaponId).name;

    protected override int? TagText => WeaponId == WeaponThatNeedsTag ? ConditionTexts.Weapon : null;

    public override bool IsApply(ICharacterAttribute attribute) => (attribute.GetWeaponId() == WeaponId) != IsNegated;
}

/// <summary>
/// CheckType picks the comparison: at least, at most, or exactly the given rarity.
/// </summary>
public sealed class RarityChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int CheckType { get; } = row.LimitationType;

    public int Rarity => Value;

    protected override string Name => $"★{Rarity}" + CheckType switch
    {
        Master_Equip_Limitation.RARITY_OVER_LIMIT => LocalizeManager.GetLocalizeGameText(ConditionTexts.OrHigher),
        Master_Equip_Limitation.RARITY_UNDER_LIMIT => LocalizeManager.GetLocalizeGameText(ConditionTexts.OrLower),
        _ => "",
    };

    /// <summary>
    /// The switch is evaluated before the inequality, so negation flips the whole comparison. For
    /// rarity 4 or higher, a card of rarity 5 passes, and fails once the condition is negated.
    /// </summary>
    public override bool IsApply(ICharacterAttribute attribute) =>
        Master_Card.Find(attribute.GetCardId()) is { } card && IsNegated != CheckType switch
        {
            Master_Equip_Limitation.RARITY_OVER_LIMIT => card.rarity >= Rarity,
            Master_Equip_Limitation.RARITY_UNDER_LIMIT => card.rarity <= Rarity,
            _ => card.rarity == Rarity,
        };
}

public sealed class CharacterChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int CharacterId => Value;

    protected override string Name => Master_Chara.Get(CharacterId).name;

    public override bool IsApply(ICharacterAttribute attribute) => (attribute.GetCharaId() == CharacterId) != IsNegated;
}

public sealed class GuildChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int GuildId => Value;

    protected override string Name => Master_Guild.Get(GuildId).name;

    /// <summary>
    /// Either source is enough: a community released on the card in the table, or the one chosen on
    /// the player's own copy of it.
    /// </summary>
    public override bool IsApply(ICharacterAttribute attribute) =>
        Master_Card.Find(attribute.GetCardId()) is { } card
        && (MatchesReleasedCommunity(card, CSDEF.COMMUNITY_TYPE_GUILD) || MatchesChosenCommunity(card.cardId));

    bool MatchesChosenCommunity(int cardId)
    {
        // With no community chosen there is nothing to compare, so this fails whether or not the
        // condition is negated.
        if (UserCard.findById(cardId).Community is not { } chosen)
            return false;

        var tag = Master_Community_Tag.Get(chosen.TagId);
        // When negated, a chosen tag of another community type also matches.
        return (tag.CommunityType == CSDEF.COMMUNITY_TYPE_GUILD && tag.CommunityId == GuildId) != IsNegated;
    }
}

public sealed class SchoolChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int SchoolId => Value;

    protected override string Name => Master_School.Get(SchoolId).name;

    public override bool IsApply(ICharacterAttribute attribute) =>
        Master_Card.Find(attribute.GetCardId()) is { } card
            && MatchesReleasedCommunity(card, CSDEF.COMMUNITY_TYPE_SCHOOL);
}

public sealed class CommunityTagChecker(Master_Equip_Limitation row) : LimitationChecker(row)
{
    public int TagId => Value;

    protected override string Name => Master_Community_Tag.Get(TagId).Name;

    /// <summary>
    /// Asks the table card for its tags rather than the attribute, whose GetTagIds is empty for a
    /// CharacterAttribute.
    /// </summary>
    public override bool IsApply(ICharacterAttribute attribute) =>
        Master_Card.Find(attribute.GetCardId()) is { } card && card.HasTargetTagId(TagId) != IsNegated;
}
