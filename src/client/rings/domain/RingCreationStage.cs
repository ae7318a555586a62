/*
 * Defines what each of the three ring stages takes and how chosen items add up to points. The
 * table is built once through Define, and Of wraps an entry for callers such as
 * RingCreationPolicy, which then asks the instance about items and points.
 */
namespace Corvane.Domain.Ring;

public sealed record RequiredItem(int ItemId, int Quantity);

/// <summary>
/// A stage of making a ring: fixed items, and items of the player's choice that must reach a point target.
/// </summary>
public sealed class RingCreationStage
{
    /// <summary>
    /// Each group pairs item ids with the points one unit gives. An id may appear only once within
    /// a stage, since the dictionary built from the groups throws on a duplicate key and the type
    /// would then fail to initialize. In stage 1 a single 20003 meets the target of 1000; stage 2
    /// takes two of them.
    /// </summary>
    static readonly Dictionary<int, Definition> Definitions = new()
    {
        [1] = Define(meteorPieces: 300, needPoint: 1000, "icon_item_ring_ingot",
            ([20003], 1000),
            ([10], 2), ([11, 12, 13, 14, 15, 204, 228, 289, 620, 628, 768], 1),
            ([16], 4), ([17, 18, 19, 20, 21, 205, 229, 290, 621, 629, 769], 3),
            ([22], 7), ([23, 24, 25, 26, 27, 206, 230, 291, 622, 630, 770], 6),
            ([28], 10), ([29, 30, 31, 32, 33, 207, 231, 292, 623, 631, 771], 9),
            ([122, 125], 10), ([123, 126], 20), ([124, 127], 30)),
        [2] = Define(meteorPieces: 400, needPoint: 2000, "icon_item_ring_prototype",
            ([20003], 1000),
            ([58, 59, 60, 61, 62, 63, 208, 232, 293, 627, 635, 772], 1),
            ([34], 2), ([35, 36, 37, 38, 39, 238, 244, 325], 1),
            ([40], 4), ([41, 42, 43, 44, 45, 239, 245, 326], 3),
            ([46], 7), ([47, 48, 49, 50, 51, 240, 246, 327], 6),
            ([52], 10), ([53, 54, 55, 56, 57, 241, 247, 328], 9),
            ([542, 545], 20), ([543, 546], 40), ([544, 547], 60)),
        [3] = Define(meteorPieces: 500, needPoint: 3000, "icon_item_ring_polished",
            ([20003], 1000),
            ([64, 65, 66, 67, 68, 69, 209, 233, 294, 624, 632, 773], 3),
            ([70, 71, 72, 73, 74, 75, 210, 234, 295, 625, 633, 774], 6),
            ([76, 77, 78, 79, 80, 81, 211, 235, 296, 626, 634, 775], 10),
            ([82, 83, 84, 85, 86, 236, 242, 323], 5),
            ([87, 88, 89, 90, 91, 237, 243, 324], 10),
            ([92], 50)),
    };

    readonly Definition definition;

    RingCreationStage(int stage, Definition definition) => (Stage, this.definition) = (stage, definition);

    public int Stage { get; }

    public IReadOnlyList<RequiredItem> RequiredItems => definition.RequiredItems;

    /// <summary>What one unit of each allowed item is worth, in the order in which they are offered.</summary>
    public IReadOnlyDictionary<int, int> OptionalItemPoints => definition.OptionalItemPoints;

    public int NeedPoint => definition.NeedPoint;

    /// <summary>The icon of what the stage makes.</summary>
    public string AfterImageKey => definition.AfterImageKey;

    /// <summary>
    /// Gives null for a stage outside the table, such as 0 or 4, so callers must handle that.
    /// </summary>
    public static RingCreationStage? Of(int stage) =>
        Definitions.TryGetValue(stage, out var definition) ? new(stage, definition) : null;

    public bool IsOptionalItemAllowed(int itemId) => OptionalItemPoints.ContainsKey(itemId);

    /// <summary>
    /// Count times points, summed; an item the stage does not allow adds 0 instead of failing. In
    /// stage 1, 40 of item 28 at 10 points and 200 of item 17 at 3 make 400 + 600 = 1000, which
    /// just meets the target.
    /// </summary>
    public int CalculateTotalPoint(IReadOnlyDictionary<int, int> selectedOptionalItems) =>
        selectedOptionalItems.Sum(item => item.Value * OptionalItemPoints.GetValueOrDefault(item.Key));

    public bool IsPointSufficient(IReadOnlyDictionary<int, int> selectedOptionalItems) =>
        CalculateTotalPoint(selectedOptionalItems) >= NeedPoint;

    /// <summary>
    /// Adds the one ring crown that every stage takes besides its meteor pieces. The ordered
    /// dictionary keeps the sequence of the groups, which is the order in which items are offered.
    /// </summary>
    static Definition Define(
        int meteorPieces, int needPoint, string afterImageKey, params (int[] Items, int Points)[] groups) =>
        new([new(RingItemId.MeteorPiece, meteorPieces), new(RingItemId.RingCrown, 1)],
            new OrderedDictionary<int, int>(
                groups.SelectMany(group => group.Items, (group, item) => KeyValuePair.Create(item, group.Points))),
            needPoint,
            afterImageKey);

    /// <summary>
    /// Shared by every RingCreationStage made for the same stage, so its contents must stay
    /// unchanged.
    /// </summary>
    sealed record Definition(
        IReadOnlyList<RequiredItem> RequiredItems,
        IReadOnlyDictionary<int, int> OptionalItemPoints,
        int NeedPoint,
        string AfterImageKey);
}
