/*
 * Joins a card, its character and its keepsake into one value, so that battle and support code can
 * treat a player's own cards and preset ones alike. One factory looks the parts up in an owner's
 * state by slot; the other builds them from a preset row. CardToWire then writes either kind in
 * the same shape.
 */
namespace Corvane.Server;

/// <summary>A card with all that it brings into a battle, whoever it belongs to.</summary>
sealed record Fighter(OwnedCard Card, OwnedCharacter Character, OwnedEquip? Equip)
{
    /// <summary>
    /// A card the owner does not hold becomes a new OwnedCard with only its id set, and a missing
    /// keepsake becomes null, so the lookups of card and keepsake do not fail here.
    /// </summary>
    public static Fighter Of(Call call, PlayerState owner, Slot slot) => new(
        owner.Cards.GetValueOrDefault(slot.CardId) ?? new OwnedCard { Id = slot.CardId },
        call.CharacterOf(owner, slot.CardId),
        owner.Equips.GetValueOrDefault(slot.EquipId));

    /// <summary>
    /// The HP and attack seeds go to a character made for this fighter, because CardToWire reads
    /// those two bonuses from the character and not from the card.
    /// </summary>
    public static Fighter Of(TeamCardRow preset) => new(
        new OwnedCard
        {
            Id = preset.CardId,
            Lv = preset.Lv,
            WeaponLv = preset.WeaponLv,
            SkillLv = preset.SkillLv,
            LimitCount = preset.LimitCount,
            LvPlus = preset.LvSeed,
            SkillPlus = preset.SkillSeed,
            SkinId = preset.SkinId,
            FaceId = preset.FaceId,
        },
        new OwnedCharacter { HpPlus = preset.HpSeed, AtkPlus = preset.AtkSeed },
        Equip: null);

    /// <summary>The card as support decks and battle parties write it.</summary>
    public object CardToWire() => new
    {
        id = Card.Id,
        lv = Card.Lv,
        limit_count = Card.LimitCount,
        skill_lv = Card.SkillLv,
        weapon_lv = Card.WeaponLv,
        hp_plus = Character.HpPlus,
        atk_plus = Character.AtkPlus,
        lv_plus = Card.LvPlus,
        skill_plus = Card.SkillPlus,
        skin_id = Card.SkinId,
        face_id = Card.FaceId,
        skill_evolution = Card.SkillEvolution.Select(step => new { skill_id = step.Key, evolution_count = step.Value }),
    };
}
