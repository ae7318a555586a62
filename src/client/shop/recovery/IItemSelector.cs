using Corvane.MasterData;
using Corvane.MasterData.Item.UsedEffect;

namespace Corvane.Item;

/// <summary>Says which items the item-use popup offers, whether or not the player holds any.</summary>
public interface IItemSelector
{
    IEnumerable<Master_Item> GetSelectedItemList();
}

public abstract class RepairItemSelector(int staminaType) : IItemSelector
{
    public IEnumerable<Master_Item> GetSelectedItemList() => Master_Item.All.Where(item =>
        item.usedEffects.OfType<RepairStamina>().Any(effect => effect.staminaType == staminaType));
}

public sealed class DPItemSelector() : RepairItemSelector(RepairStamina.STAMINA_TYPE_DP);

public sealed class StaminaItemSelector() : RepairItemSelector(RepairStamina.STAMINA_TYPE_STAMINA);
