namespace Corvane.Battle;

/// <summary>What equipment needs of a unit in battle and of a card outside it alike.</summary>
public interface ICharacterAttribute
{
    int GetCharaId();

    int GetCardId();

    int GetWeaponId();

    int GetElementId();

    void SetEffect(EffectBase effect);

    bool IsEquipment(int equipId);

    int[] GetTagIds();
}
