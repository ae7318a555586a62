using Corvane.Data.Battle;

namespace Corvane.Battle;

public sealed partial class BattleResultManager
{
    public required Func<DropIcon> iconTemplate_item { get; init; }

    public SceneObject getItemObject { get; set; } = null!;

    public SceneObject getArObject { get; set; } = null!;

    public SceneObject getArTextObject { get; set; } = null!;

    public SceneObject noLootObject { get; set; } = null!;

    public Label getCoinText { get; set; } = null!;

    public Label totalCoinText { get; set; } = null!;

    IEnumerator ShowDrops()
    {
        var drops = LastBattleData.phases.SelectMany(phase => phase.drops).Where(DropIcon.CanShow).ToList();
        var coins = drops.Where(drop => drop is { objectType: DropType.ITEM, objectId: CSDEF.ITEM_COIN });
        getCoinText.Text = $"+{coins.Sum(drop => (long)drop.objectValue):N0}";
        totalCoinText.Text = $"{User_Item.findNumById(CSDEF.ITEM_COIN):N0}";
        getArTextObject.SetActive(drops.Exists(drop => drop.objectType == DropType.EQUIP));
        noLootObject.SetActive(drops.Count == 0);

        foreach (var drop in drops)
        {
            var icon =
                iconTemplate_item().Show(drop, DropIcon.Novelty(drop, CardEquipSnapshot) ?? $"×{drop.objectValue}");
            (drop.objectType == DropType.EQUIP ? getArObject : getItemObject).Holding(icon);
            yield return icon.LoadPicture();
        }
    }
}
