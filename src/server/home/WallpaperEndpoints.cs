/*
 * Lists the player's wallpaper slots and replaces those that a request sends. Each slot is checked
 * and stored in turn, then the whole list is checked; a refusal undoes what was stored.
 */
using System.Text.Json;

namespace Corvane.Server;

static class WallpaperEndpoints
{
    const string Key = "wallpaper_data";

    [Get("/wallpaper/get")]
    public static object List(Call call) => new { call.Player.Wallpapers };

    [Post("/wallpaper/set")]
    public static void Change(Call call)
    {
        var slots = call.Player.Wallpapers;
        foreach (var slot in ReadChanges(call.Params.Raw(Key)))
        {
            // Ids count from 1 and the list from 0: with five slots, 1 to 5 pass and land at 0 to
            // 4. The pattern also rejects a null entry.
            if (slot is not { BgmId: >= 0 } || slot.SlotId < 1 || slot.SlotId > slots.Count)
            {
                throw Parameters.Invalid(Key);
            }

            Refusal.Unless(CanShow(call.Player, slot), "You do not have that wallpaper.");
            slots[slot.SlotId - 1] = slot;
        }

        // Tested after the last change, so one request can move the selection between slots in
        // either order.
        Refusal.Unless(slots.Any(slot => slot.IsSelected), "At least one wallpaper must be selected.");
    }

    static bool CanShow(PlayerState player, Wallpaper slot) => slot.Category switch
    {
        WallpaperCategory.None => true,
        WallpaperCategory.Character => player.Cards.ContainsKey(slot.CardId),
        WallpaperCategory.Equip => player.Equips.ContainsKey(slot.EquipId),
        WallpaperCategory.GuildRoom =>
            player.HasGuild() && player.Tutorial >= Tutorial.GuildRoomAnnounced && slot.PresetId == 0,
        _ => false,
    };

    /// <summary>
    /// The parameter's text is itself a JSON object with the array under the same key. Malformed
    /// JSON, a missing key and a null array all end in the same error.
    /// </summary>
    static Wallpaper?[] ReadChanges(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Wallpaper?[]?>>(text)?.GetValueOrDefault(Key)
                ?? throw Parameters.Invalid(Key);
        }
        catch (JsonException)
        {
            throw Parameters.Invalid(Key);
        }
    }
}
