/*
 * Keeps the player's term-mission progress in one static dictionary, keyed by category id and
 * mission id together. FromJson builds a record and passes it through saveCache; find and findAll
 * read the records back. Since progress and status can be set, a change to a cached record is seen
 * by everyone who holds it.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>The player's progress in a term mission. Records stay cached for the whole run.</summary>
public sealed class UserTermMission : AbstractModel
{
    public const int STATUS_IN_PROGRESS = 0;
    public const int STATUS_CLEARED = 1;
    public const int STATUS_RECIVED = 2;

    public static readonly UserTermMission Empty = new();

    static readonly Dictionary<PrimaryKey, UserTermMission> cache = [];

    [Column("missionCategoryId")] public int missionCategoryId { get; init; }
    [Column("missionId")] public int missionId { get; init; }
    [Column("progress")] public int progress { get; set; }
    [Column("status")] public int status { get; set; }

    public PrimaryKey primaryKey => new(missionCategoryId, missionId);

    /// <summary>
    /// A received mission counts as cleared too: status 2 makes both this and IsReceived true.
    /// </summary>
    public bool IsCleared => status >= STATUS_CLEARED;

    public bool IsReceived => status >= STATUS_RECIVED;

    public static UserTermMission? find(int missionCategoryId, int missionId) =>
        cache.GetValueOrDefault(new(missionCategoryId, missionId));

    public static IEnumerable<UserTermMission> findAll() => cache.Values.OrderBy(record => record.missionId);

    /// <summary>
    /// A record with the same key replaces the cached one, but references handed out earlier still
    /// point to the old object.
    /// </summary>
    public static UserTermMission? saveCache(UserTermMission? record) =>
        record is null ? null : cache[record.primaryKey] = record;

    /// <summary>
    /// A row whose missionCategoryId is 0 is rejected and not cached.
    /// </summary>
    public static UserTermMission? FromJson(JsonTree json) =>
        MasterDataBuilder.Nested<UserTermMission>(json) is { missionCategoryId: not 0 } record
            ? saveCache(record)
            : null;

    public static List<UserTermMission?> FromJsonArray(JsonTree array) => array.ToList(FromJson);

    /// <summary>
    /// Compared by value, so the key that find builds anew matches the stored one.
    /// </summary>
    public readonly record struct PrimaryKey(int missionCategoryId, int missionId);
}
