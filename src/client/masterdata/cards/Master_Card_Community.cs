namespace Corvane.MasterData;

/// <summary>A card's place in a guild, school or other community; it counts once it is released.</summary>
public sealed class Master_Card_Community
{
    [Column("card_id")] public int CardId { get; init; }
    [Column("order")] public int Order { get; init; }
    [Column("community_type")] public int CommunityType { get; init; }
    [Column("community_id")] public int CommunityId { get; init; }
    [Column("release_flag")] public int ReleaseFlag { get; init; }
}
