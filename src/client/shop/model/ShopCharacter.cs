/*
 * Describes a shop's clerk and picks their lines and standing picture. The lines all sit in one
 * array, and each getter selects by asking the line what occasion it is for. The entry and
 * exchange getters return the first match or null.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>A shop's clerk.</summary>
public sealed class ShopCharacter : AbstractModel
{
    ShopCharacterSerif[]? _onTouchSerifs;

    [Column("shopId")] public int shopId { get; init; }
    [Column("shopCharacterId")] public int shopCharacterId { get; init; }
    [Column("name")] public string? name { get; init; }
    [Column("nameTextId")] public int nameTextId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("skinId")] public int skinId { get; init; }
    [Column("faceId")] public int faceId { get; init; }
    [Column("pos")] public Vector2 pos { get; init; }
    [Column("scale")] public float scale { get; init; } = 1;
    [Column("bg_filename")] public string? bg_filename { get; init; }
    [Column("serif")] public ShopCharacterSerif[] serif { get; init; } = [];

    public string? GetCharacterName() => nameTextId > 0 ? LocalizeManager.GetLocalizeGameText(nameTextId) : name;

    public ShopCharacterSerif? GetEnteredShopSerif() => Array.Find(serif, line => line.IsEnteredSerif());

    /// <summary>
    /// Filtered on the first call and then kept, so all callers share one array and must not change
    /// it.
    /// </summary>
    public ShopCharacterSerif[] GetTouchSerifs() =>
        _onTouchSerifs ??= Array.FindAll(serif, line => line.IsTouchSerif());

    public ShopCharacterSerif? GetExchangedSerif() => Array.Find(serif, line => line.IsExchangedSerif());

    /// <summary>The clerk as they look when they welcome the player.</summary>
    public string GetDefaultStandImageFilename()
    {
        var welcome = GetEnteredShopSerif();
        // Face and skin are chosen separately. A welcome line with face 5 and skin 0 gives face 5
        // with the clerk's own skin; without such a line both are the clerk's own.
        var face = welcome?.faceId >= 1 ? welcome.faceId : faceId;
        var skin = welcome?.skinId >= 1 ? welcome.skinId : skinId;
        return Master_Card.GetCharacterImageName(filename, face, skin, 0);
    }
}
