/*
 * Defines the categories a shop's products are sorted into, each joining a name and an icon path
 * to the filter that picks its products. The default list is shared by the whole program, and
 * names and icons can be set, so a change to an entry shows wherever the list is used.
 */
using Corvane.Model.ShopProductFilter;
using static Corvane.MasterData.Master_Item;

namespace Corvane.Model;

public sealed class ShopProductCategory(
    string categoryName, string iconFilename, AbstractShopProductListFilter productFilter)
    : AbstractModel
{
    const string Icons = "/UI/label/ui_label_c_";

    /// <summary>
    /// Categories may overlap: a level experience item is in both ALL and GROW UP. The null list of
    /// ALL admits items of any kind, while a Whitelist without the two flags leaves out cards and
    /// equipment.
    /// </summary>
    public static readonly IReadOnlyList<ShopProductCategory> DEFAULT_PRODUCT_CATEGORIES =
    [
        new("ALL", Icons + "all", new Blacklist(null, isEnableCard: true, isEnableEquip: true)),
        new("EVENT", Icons + "event", new Whitelist(
            [0, ITEM_KIND_MYGUILD_INTERIOR, ITEM_KIND_BATTLE_BOOST, ITEM_KIND_BATTLE_FORMATION],
            isEnableCard: true, isEnableEquip: true)),
        new("GROW UP", Icons + "growup", new Whitelist([ITEM_KIND_LEVEL_EXP, ITEM_KIND_SKILL_EXP, 15])),
        new("SEED", Icons + "seed", new Whitelist([ITEM_KIND_EXTEND_SEED])),
        new("SPELL TOKEN", Icons + "stoken", new Whitelist([ITEM_KIND_LIMITBREAK_TOKEN])),
        new("POWER STONE", Icons + "stone", new Whitelist([ITEM_KIND_LIMITBREAK_STONE])),
        new("LICENCE", Icons + "licence",
            new Whitelist([ITEM_KIND_LIMITBREAK_LICENSE, ITEM_KIND_LIMITBREAK_MEDALLION])),
        new("ITEM", Icons + "item", new Whitelist([ITEM_KIND_NORMAL])),
    ];

    public string categoryName { get; set; } = categoryName;

    public string iconFilename { get; set; } = iconFilename;

    public AbstractShopProductListFilter productFilter { get; } = productFilter;
}
