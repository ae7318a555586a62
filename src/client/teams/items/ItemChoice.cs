using Corvane.MasterData;

namespace Corvane.Data.Battle;

/// <summary>The item of one kind that is to go into the next battle. It lives in the settings alone.</summary>
public sealed record ItemChoice(int ItemKind, string ItemKey, string ContinueUseKey)
{
    public static ItemChoice Boost { get; } =
        new(CSDEF.ITEM_BOOST_ITEM, CSDEF.CONFIG_KEY_BOOST_SELECTED_ITEMID, CSDEF.CONFIG_KEY_BOOST_ITEM_CONTINUE_USE);

    public static ItemChoice Formation { get; } =
        new(CSDEF.ITEM_FORMATION_ITEM, CSDEF.CONFIG_KEY_FORMATION_SELECTED_ITEMID,
            CSDEF.CONFIG_KEY_FORMATION_ITEM_CONTINUE_USE);

    /// <summary>0 for none.</summary>
    public int ItemId
    {
        get => ConfigModule.getNum(ItemKey, 0);
        set => ConfigModule.set(ItemKey, value);
    }

    public bool IsContinueUse
    {
        get => ConfigModule.get(ContinueUseKey, "false") == "true";
        set => ConfigModule.set(ContinueUseKey, value ? "true" : "false");
    }

    /// <summary>The chosen item, or 0 when the player has none of it left.</summary>
    public int HeldItemId => ItemId < 1 || IsHeld(ItemId) ? ItemId : 0;

    public IEnumerable<int> Candidates =>
        Master_Item.All.Where(item => item.type == ItemKind && IsHeld(item.itemId)).Select(item => item.itemId);

    public void OnBattleStarted()
    {
        if (!IsContinueUse)
            ConfigModule.remove(ItemKey);
    }

    static bool IsHeld(int itemId) => User_Item.findNumById(itemId) > 0;
}
