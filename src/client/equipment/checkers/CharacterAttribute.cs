using Corvane.Battle;
using Corvane.Battle.Effects;
using Corvane.MasterData;

namespace Corvane.Equip.Checker;

/// <summary>
/// A card as equipment sees it outside battle. It collects effects, and works out the stats they give.
/// </summary>
public sealed class CharacterAttribute(Master_Card card) : ICharacterAttribute
{
    /// <summary>What the card carries; 0 for nothing. Set it before applying effects.</summary>
    public int equipId { get; set; }

    public List<EffectBase> effectList { get; } = [];

    public int GetCharaId() => card.charaId;

    public int GetCardId() => card.cardId;

    public int GetWeaponId() => card.weaponId;

    public int GetElementId() => card.elementId;

    public int[] GetTagIds() => [];

    public bool IsEquipment(int id) => id == equipId;

    public void SetEffect(EffectBase effect) => effectList.Add(effect);

    // HP is multiplied in double precision and ATK in single, as in battle: 1100 at +10 % gives 1211 and 1210.
    public int GetEffectHp(int baseHp)
    {
        var (sum, rate) =
            Combine<EquipmentHp>(ring => (ring.AddHpBase(null, null, null), ring.HpRate(null, null, null)));
        return (int)Math.Clamp(Math.Ceiling(((double)baseHp + sum) * rate), 1, CSDEF.HP_UPPER_LIMIT);
    }

    public int GetEffectAtk(int baseAtk)
    {
        var (sum, rate) =
            Combine<EquipmentAtk>(ring => (ring.AttackAddBase(null, null, null), ring.AttackRate(null, null, null)));
        return Math.Max(0, int.CreateSaturating(MathF.Ceiling(rate * (sum + baseAtk))));
    }

    (float Sum, float Rate) Combine<TEquipEffect>(Func<RingStatBoost, (float, float)> boostOf)
        where TEquipEffect : EffectBase
    {
        var (sum, rate) = (0f, 1f);
        foreach (var effect in effectList)
        {
            var (add, factor) = effect switch
            {
                TEquipEffect { property.isPercent: true } => (0f, effect.GetEffectValue(false)),
                TEquipEffect => (effect.GetEffectValue(false), 1f),
                RingStatBoost ring => boostOf(ring),
                _ => (0f, 1f),
            };
            (sum, rate) = (sum + add, rate * factor);
        }

        return (sum, rate);
    }
}
