/*
 * Carries one slot between the server's JSON, the working list and its confirmed copy.
 * WallpaperDataManager copies slots through the copy constructor and finds the edited ones through
 * CompareTo. Both rest on Fields, so a new property has to be added there, in the copy constructor
 * and in both JSON methods, or its edits go unnoticed or unsent.
 */
namespace Corvane.Model;

/// <summary>A wallpaper slot: what the home view may show, and the music that goes with it.</summary>
public sealed class WallpaperInfo() : IComparable<WallpaperInfo>
{
    /// <summary>
    /// The members' numbers, 0 to 3, travel in the JSON, so their order matters.
    /// </summary>
    public enum CategoryType
    {
        None,
        Character,
        Equip,
        MyGuild,
    }

    public WallpaperInfo(JsonTree json) : this() => SetFromJson(json);

    /// <summary>
    /// The order must match Fields; two ints swapped would still compile.
    /// </summary>
    public WallpaperInfo(WallpaperInfo other) : this() =>
        (SlotId, IsSelected, Category, CardId, EquipId, PresetId, BgmId) = other.Fields;

    public int SlotId { get; private set; }

    /// <summary>The slot takes part in the draw.</summary>
    public bool IsSelected { get; set; }

    public CategoryType Category { get; set; }

    public int CardId { get; set; }

    public int EquipId { get; set; }

    public int PresetId { get; private set; }

    public int BgmId { get; set; }

    (int, bool, CategoryType, int, int, int, int) Fields =>
        (SlotId, IsSelected, Category, CardId, EquipId, PresetId, BgmId);

    public WallpaperInfo SetFromJson(JsonTree json)
    {
        SlotId = json["slot_id"].AsIntOrNull ?? SlotId;
        IsSelected = json["is_selected"].IsNull ? IsSelected : json["is_selected"].AsBool;
        // A number outside the enum, such as 9, becomes None, which shows no layer.
        if ((CategoryType?)json["category"].AsIntOrNull is { } category)
            Category = Enum.IsDefined(category) ? category : CategoryType.None;

        CardId = json["card_id"].AsIntOrNull ?? CardId;
        EquipId = json["equip_id"].AsIntOrNull ?? EquipId;
        PresetId = json["preset_id"].AsIntOrNull ?? PresetId;
        BgmId = json["bgm_id"].AsIntOrNull ?? BgmId;
        return this;
    }

    public JsonTree ToJsonObject() => new()
    {
        ["slot_id"] = SlotId,
        ["is_selected"] = IsSelected,
        ["category"] = (int)Category,
        ["card_id"] = CardId,
        ["equip_id"] = EquipId,
        ["preset_id"] = PresetId,
        ["bgm_id"] = BgmId,
    };

    public int CompareTo(WallpaperInfo? other) => other is null ? 1 : Fields.CompareTo(other.Fields);
}
