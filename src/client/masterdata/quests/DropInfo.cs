/*
 * Pairs a type code with an id for one previewed drop; FirstClearReward tests a quest's bonus type
 * against the same codes.
 */
namespace Corvane.MasterData.Quest;

/// <summary>One drop of a quest's preview.</summary>
public sealed class DropInfo
{
    public const int TYPE_CARD = 1;
    public const int TYPE_ITEM = 2;
    public const int TYPE_EQUIP = 3;

    [Column("type")] public int type { get; init; }
    [Column("id")] public int id { get; init; }
}
