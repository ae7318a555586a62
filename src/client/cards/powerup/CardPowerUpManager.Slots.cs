/*
 * Keeps the materials chosen for a power-up and draws them in the slots. Choices arrive from the
 * item picker, from the select-max buttons or, for a limit break, from the card's master row, and
 * FillSlots stores them all. It replaces the whole array, padded with zeros, so the slot count
 * stays fixed. RedrawItemList then pairs the slots with their icons by position.
 */
using Corvane.Item;
using Corvane.Recommend;
using static Corvane.Item.ItemSelectManager;

namespace Corvane.Card;

public sealed partial class CardPowerUpManager
{
    /// <summary>An item id for each piece, packed to the left; 0 is an empty slot.</summary>
    int[] selectedItemIds = [];

    /// <summary>How many of each slot's item a limit break takes.</summary>
    int[] needItemNums = [];

    /// <summary>
    /// In slot order, as RedrawItemList matches icons and item ids by position.
    /// </summary>
    List<CardPowerUpItemIcon> selectedItemList = [];
    RecommendQuest? recommend;

    /// <summary>The number of material slots.</summary>
    public static int SelectedItemCountMax { get; private set; } = SelectedItemMax;

    /// <summary>
    /// Seeds raise a plus only up to the seed limit. A chosen flower, or a plus already at that
    /// limit, opens the higher flower limit.
    /// </summary>
    public static int GetMaxHpPlus(int plus, bool isFlowerChosen) =>
        plus < CSDEF.LIMIT_SEED_TYPE_SEED && !isFlowerChosen
            ? CSDEF.LIMIT_SEED_TYPE_SEED
            : CSDEF.LIMIT_SEED_TYPE_FLOWER;

    public static int GetMaxAtkPlus(int plus, bool isFlowerChosen) => GetMaxHpPlus(plus, isFlowerChosen);

    /// <summary>
    /// Looking at the first slot is enough, because the slots are packed to the left.
    /// </summary>
    public bool IsAnyItemSelected() => selectedItemIds is [> 0, ..];

    public bool CanUseHpSeed() => Card.CanUseHpSeed();

    public bool CanUseAtkSeed() => Card.CanUseAtkSeed();

    public bool IsHpFlowerSelected() => selectedItemIds.Holds(MaterialClass.HpFlower);

    public bool IsAtkFlowerSelected() => selectedItemIds.Holds(MaterialClass.AtkFlower);

    public void ClearSelectedItemList()
    {
        EmptySlots();
        // An inactive window is left undrawn.
        if (Owner.IsActive)
            Refresh();
    }

    public void OnClickClearAll()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        EmptySlots();
        ShowCard();
    }

    /// <summary>Fills the slots with seeds or flowers, or for any other type with the mode's own materials.</summary>
    public void OnClickSelectMax(ItemType wanted)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        // A card that can take no more seeds gets flowers instead. A limit break matches no arm
        // for its own materials, so the method ends there.
        var type = (wanted, powerUpType) switch
        {
            (ItemType.SeedHp, _) => CanUseHpSeed() ? wanted : ItemType.FlowerHp,
            (ItemType.SeedAtk, _) => CanUseAtkSeed() ? wanted : ItemType.FlowerAtk,
            (_, PowerUpType.LvUp) => ItemType.LvUp,
            (_, PowerUpType.SkillUp) => ItemType.SkillUp,
            _ => ItemType.None,
        };
        if (type == ItemType.None)
            return;

        FillSlots(SelectItemUtil.SelectMaxItems(cardId, type, limitBreak: type is ItemType.LvUp or ItemType.SkillUp));
        // The slots have been replaced by now, so finding nothing also clears the earlier choice.
        if (IsAnyItemSelected())
            ShowCard();
        else
            ExplainEmptyChoice(type);
    }

    public void OnClickItemIcon()
    {
        var window = ItemSelectLayout.Build();
        Scenes.Active.Add(window.Owner);
        window.cardId = cardId;
        // The picker starts from the present choice. This window is hidden while it is open, and
        // the callback stores the new choice before showing the window again.
        window.Open(powerUpType == PowerUpType.SkillUp ? ItemType.SkillUp : ItemType.LvUp, chosen =>
        {
            FillSlots(chosen);
            Owner.SetActive(true);
        }, selectedItemIds);
        Owner.SetActive(false);
    }

    /// <summary>Lists the quests that yield the item.</summary>
    public void OnClickItemIcon(int itemId)
    {
        recommend = RecommendQuestLayout.Build();
        recommend.Owner.SetParent(Owner);
        recommend.Open(itemId);
    }

    public void OnClickDeselectItemIcon(int slot)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        // Filtering and refilling closes the gap: 5, 7, 9 without slot 1 becomes 5, 9, 0.
        FillSlots(selectedItemIds.Where((_, index) => index != slot));
        Refresh();
    }

    /// <summary>
    /// The added zeros fill short lists and Take cuts long ones, so the length is always
    /// SelectedItemCountMax.
    /// </summary>
    void FillSlots(IEnumerable<int> itemIds) =>
        selectedItemIds = [.. itemIds.Concat(new int[SelectedItemCountMax]).Take(SelectedItemCountMax)];

    void EmptySlots()
    {
        FillSlots([]);
        needItemNums = [];
    }

    void SetLimitBreakItem()
    {
        var row = NextLimitOf(Card) ?? new();
        FillSlots([row.itemId1, row.itemId2, row.itemId3, row.itemId4, row.itemId5]);
        // Same order as the ids above, since the two arrays are matched by index.
        needItemNums = [row.itemValue1, row.itemValue2, row.itemValue3, row.itemValue4, row.itemValue5];
    }

    /// <summary>
    /// Empty slots pass. With no amounts set there is nothing to compare, and the result is true.
    /// </summary>
    bool ItemHaveEnough() =>
        selectedItemIds.Zip(needItemNums)
            .All(need => need.First == 0 || User_Item.findNumById(need.First) >= need.Second);

    void RedrawItemList()
    {
        var isRequirement = powerUpType == PowerUpType.LimitBreak;
        foreach (var (icon, itemId) in selectedItemList.Zip(selectedItemIds))
        {
            // A limit break shows only the items it requires; the other modes keep empty slots
            // visible so that they can be tapped.
            icon.SetActive(itemId > 0 || !isRequirement);
            icon.SetItemId(itemId);
            // The amount is looked up only for a filled slot in limit break mode, as needItemNums
            // is empty after EmptySlots.
            icon.SetIconText(itemId > 0 && isRequirement ? RequirementText(itemId, needItemNums[icon.ItemIndex]) : "");
            // A required item leads to the quests that yield it; any other slot opens the item
            // picker.
            icon.SetOnClick(isRequirement ? tapped => OnClickItemIcon(tapped.itemId) : _ => OnClickItemIcon());
            icon.SetDeselectOnClick(
                itemId > 0 && !isRequirement ? tapped => OnClickDeselectItemIcon(tapped.ItemIndex) : null);
        }
    }

    static string RequirementText(int itemId, int needed)
    {
        var (owned, plain) = (User_Item.findNumById(itemId), IsNewTypeSelectedItem ? strWhite : strBlack);
        // Only the owned count turns red, and only when it is below the need.
        return Tint($"{Texts.Get(PowerUpTexts.Needed)} {needed}", plain) + "\n"
            + Tint($"{Texts.Get(PowerUpTexts.Owned)} {owned}", owned < needed ? strRed : plain);
    }

    void ExplainEmptyChoice(ItemType type)
    {
        // Names the cap that was reached, if that is why nothing could be chosen. The type is the
        // one already resolved, so a seed button may arrive here as a flower.
        var text = Texts.Get(type switch
        {
            ItemType.LvUp when Card.Lv == Card.GetNowMaxLv() => PowerUpTexts.LevelAtCap,
            ItemType.SkillUp when Card.SkillLv == CSDEF.LIMIT_SKILL_LEVEL => PowerUpTexts.SkillAtCap,
            ItemType.FlowerHp when Card.HpPlus == CSDEF.LIMIT_SEED_TYPE_FLOWER => PowerUpTexts.HpAtCap,
            ItemType.FlowerAtk when Card.AtkPlus == CSDEF.LIMIT_SEED_TYPE_FLOWER => PowerUpTexts.AtkAtCap,
            _ => PowerUpTexts.NothingToChoose,
        });
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage($"<BR><BR><BR><size=24><align=center>{text}<BR><BR><BR><BR>")
            .AddButton("OK", buttonType: PopupWindowManager.ButtonType.Green).Show();
    }
}
