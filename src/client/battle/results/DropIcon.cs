using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Battle;

/// <summary>A card, an item or a piece of equipment that a battle has brought.</summary>
public sealed class DropIcon : Component
{
    Image image = null!;
    Image stars = null!;

    public Label Caption { get; private set; } = null!;

    public string ImageName { get; private set; } = "icon_item_coin";

    public static DropIcon Build()
    {
        var icon = new DropIcon();
        Kit.Surface(Theme.RaisedStyle).Named("Drop").With(icon).Holding(
            icon.image = Kit.Image("Icon").Stretch(new Insets(12, 8, 12, 26)),
            icon.stars = Kit.Image("StarImage").Sized(80, 18).At(Align.TopLeft, 2, 2),
            icon.Caption = Kit.Number().Named("BattleResultIconText").Outlined()
                .Dock(Align.Bottom, 28, new Insets(6, 0)));
        return icon;
    }

    public static bool CanShow(Drop drop) => drop.objectType is DropType.CARD or DropType.ITEM or DropType.EQUIP;

    /// <summary>What a card or equipment means to the player: a new one, or a level for the one they have.</summary>
    public static string? Novelty(Drop drop, CardEquipOwnershipSnapshot before) => drop.objectType switch
    {
        DropType.CARD when before.WasCardOwned(drop.objectId) => $"{Texts.Get(ResultTexts.WeaponLevel)}+",
        DropType.EQUIP when before.WasEquipOwned(drop.objectId) => $"{Texts.Get(ResultTexts.EquipmentLevel)}+",
        DropType.CARD or DropType.EQUIP => Texts.Get(ResultTexts.Got),
        _ => null,
    };

    /// <summary>The lines under a gain's icon: what came in its place, and whether it waits in the box.</summary>
    public static (string StandIn, string Waiting) NotesOf(ToldGain? told) =>
    (
        told?.Instead is null ? "" : told.Notes().First(),
        told?.InPresentBox == true ? told.Notes().Last() : "");

    public DropIcon Show(Drop drop, string caption)
    {
        (ImageName, var rarity) = Describe(drop);
        stars.Picture = BuiltIn.Picture($"ThinCard/starImage_rarity{rarity}");
        Caption.Text = caption;
        return this;
    }

    public IEnumerator LoadPicture() => DataManager.Instance.GetSpriteOnImageFromBundle(ImageName, image);

    static (string Icon, int Rarity) Describe(Drop drop) => drop.objectType switch
    {
        DropType.CARD when Master_Card.Get(drop.objectId) is { isEmpty: false } card =>
            (card.GetIconImageNameFriendly(0, 0), card.rarity),
        DropType.ITEM when Master_Item.Get(drop.objectId) is { isEmpty: false } item =>
            (item.GetIconImageName(), item.rarity),
        DropType.EQUIP when Master_Equip.Get(drop.objectId) is var equip =>
            equip.isEmpty ? ("equip_icon_0", 0) : (equip.GetIconFilename(), equip.Rarity),
        _ => ("icon_none", 0),
    };
}
