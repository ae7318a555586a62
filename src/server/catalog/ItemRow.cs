using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>An item. For a seed, <c>InteriorType</c> tells what it raises and <c>Lv</c> by how much.</summary>
sealed record ItemRow(
    int Id, string Name, ItemKind ItemKind, int Rarity, int Element, int WeaponType, int InteriorType, int Lv)
{
    public string Filename { get; init; } = "";

    public Boost? Boost { get; init; }

    [JsonPropertyName("formationSkill")]
    public Formation[]? Formations { get; init; }

    [JsonPropertyName("usedEffects")]
    public UsedEffect[] UsedEffects { get; init; } = [];

    /// <summary>What the item does for equipment, by level group; empty for any other item.</summary>
    [JsonPropertyName("equipExp")]
    public EquipExpRow[]? EquipExp { get; init; }

    /// <summary>What the item does for communities: releases, upgrades, or the price of a set tag.</summary>
    public ItemCommunityRow[] Community { get; init; } = [];

    public SeedType Seed => ItemKind == ItemKind.Seed ? (SeedType)InteriorType : SeedType.None;

    public int HoldingLimit => ItemKind is ItemKind.LevelUp or ItemKind.SkillUp or ItemKind.Seed
        ? 999_999_999
        : 9_999_999;
}

/// <summary>
/// For a change of kind <c>AttributeId</c> on a community of the type, <c>ItemValue</c> of the item. A release's
/// value is the items that it takes, an upgrade's the experience that one item gives. Of a price, community 0 is
/// the player's own card's, 1 that of a character with community 1 of the type, and any other the general one.
/// </summary>
sealed record ItemCommunityRow(int ItemId, int AttributeId, int CommunityType, int CommunityId, int ItemValue)
{
    public const int Release = 1;
    public const int Upgrade = 2;
    public const int Set = 3;
    public const int Clear = 4;
    public const int PlayerPrice = 0;
    public const int MemberPrice = 1;
}

enum ItemKind
{
    LevelUp = 2,
    SkillUp = 3,
    GuildRoom = 11,
    Seed = 12,
}

enum SeedType
{
    None = 0,
    Hp = 1,
    Atk = 2,
    Level = 4,
    Skill = 8,
    HpFlower = 16,
    AtkFlower = 32,
}

sealed record Boost(
    [property: JsonPropertyName("effectList")] JsonElement[] Scripts,
    [property: JsonPropertyName("effectTarget")] Sides[] Targets,
    int ConsumeFlag)
{
    /// <summary>The flag reads the other way round than its name suggests.</summary>
    public bool IsUsedUp => ConsumeFlag == 0;

    public IEnumerable<JsonElement> ScriptsFor(Sides side) =>
        Scripts.Zip(Targets).Where(pair => pair.Second.HasFlag(side)).Select(pair => pair.First);
}

[Flags]
enum Sides
{
    Team = 1,
    Enemies = 2,
}

sealed record Formation(JsonElement? Position, JsonElement? Effect);

sealed record UsedEffect(
    [property: JsonPropertyName("effectType")] string Type,
    [property: JsonPropertyName("effectValue")] StaminaRepair Repair);

sealed record StaminaRepair(
    [property: JsonPropertyName("staminaType")] StaminaType Type,
    int Value,
    [property: JsonPropertyName("isPercent")] bool IsPercent);
