/*
 * Describes one wallpaper slot under the JSON names that clients use.
 */
using System.Text.Json.Serialization;

namespace Corvane.Server;

public sealed record Wallpaper(
    [property: JsonPropertyName("slot_id")] int SlotId,
    [property: JsonPropertyName("is_selected")] bool IsSelected,
    [property: JsonPropertyName("category")] WallpaperCategory Category,
    [property: JsonPropertyName("card_id")] int CardId,
    [property: JsonPropertyName("equip_id")] int EquipId,
    [property: JsonPropertyName("preset_id")] int PresetId,
    [property: JsonPropertyName("bgm_id")] int BgmId)
{
    /// <summary>
    /// Slots count from 1, and slot 1 alone begins selected, which meets the rule that a change
    /// must leave at least one selected.
    /// </summary>
    internal static Wallpaper Starting(int slot, GameConfig config) =>
        new(slot, IsSelected: slot == 1, WallpaperCategory.Character, NewPlayer.CardId, 0, 0, config.WallpaperBgm);
}

/// <summary>
/// Read from the client's JSON as a number, so reordering the members would change what requests
/// mean.
/// </summary>
public enum WallpaperCategory
{
    None,
    Character,
    Equip,
    GuildRoom,
}
