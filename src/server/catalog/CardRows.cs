using System.Text.Json.Serialization;

namespace Corvane.Server;

sealed record CardRow(int Id, int CharacterId, string Name, int Rarity, int Cost, int Element, int WeaponType)
{
    public int BodySkinN { get; init; } = 1;

    /// <summary>The faces that every skin of the card is drawn with: ids from 0 to one less than this.</summary>
    public int FaceN { get; init; } = 1;

    public int CskillAddSkillId { get; init; }

    public int[] SkillId { get; init; } = [];

    public CardCommunity[] CardCommunity { get; init; } = [];

    public FaceCondition[] CardFaceCondition { get; init; } = [];

    public IEnumerable<CardCommunity> Memberships(int type, int communityId) =>
        CardCommunity.Where(slot => slot.CommunityType == type && slot.CommunityId == communityId);

    public bool HasTag(Catalog catalog, int tagId) => catalog.CommunityTags.TryGetValue(tagId, out var tag)
        && Memberships(tag.CommunityType, tag.CommunityId).Any(slot => slot.ReleaseFlag != 0);

    /// <summary>Whether the card belongs to the tag, by a released slot or by its character's set tag.</summary>
    public bool BelongsTo(Catalog catalog, int tagId, int setTagId) =>
        tagId != 0 && (setTagId == tagId || HasTag(catalog, tagId));
}

sealed record CardCommunity(int CommunityType, int CommunityId, int ReleaseFlag)
{
    public const int Guild = 0;
    public const int School = 1;
}

sealed record FaceCondition(int SkinId, int FaceId, int ConditionType, int ConditionValue)
{
    public bool IsMetBy(PlayerState player) => ConditionType switch
    {
        0 => false,
        1 => player.HasCleared(ConditionValue),
        _ => true,
    };
}

/// <summary>The level cap at a limit-break count, and the items of the break that reaches that count.</summary>
sealed record CardLimitRow(
    int CardId,
    int Count,
    int Lv,
    [property: JsonPropertyName("item_id_1")] int Item1,
    [property: JsonPropertyName("item_value_1")] int Value1,
    [property: JsonPropertyName("item_id_2")] int Item2,
    [property: JsonPropertyName("item_value_2")] int Value2,
    [property: JsonPropertyName("item_id_3")] int Item3,
    [property: JsonPropertyName("item_value_3")] int Value3,
    [property: JsonPropertyName("item_id_4")] int Item4,
    [property: JsonPropertyName("item_value_4")] int Value4,
    [property: JsonPropertyName("item_id_5")] int Item5,
    [property: JsonPropertyName("item_value_5")] int Value5)
{
    // The table has a sixth pair, which the client does not show and so must not be charged.
    public IEnumerable<Reward> Materials() =>
        new[] { Item1, Item2, Item3, Item4, Item5 }
            .Zip([Value1, Value2, Value3, Value4, Value5], Reward.OfItem)
            .Where(material => material.Item != 0);
}

sealed record LevelRow(int Lv, int Exp);

/// <summary>A card that a quest supplies.</summary>
sealed record TeamCardRow(
    int Id,
    int CardId,
    int Lv,
    int WeaponLv,
    int SkillLv,
    int LimitCount,
    int HpSeed,
    int AtkSeed,
    int SkillSeed,
    int LvSeed,
    int SkinId,
    int FaceId);

sealed record NamedRow(int Id, string Name);

sealed record CommunityTagRow(int Id, int CommunityType, int CommunityId)
{
    public int IsDisplay { get; init; } = 1;

    public TagEffectRow[] Effects { get; init; } = [];
}

sealed record TagEffectRow(int SequenceId);

sealed record TagLevelRow(int Lv, int NextExp);
