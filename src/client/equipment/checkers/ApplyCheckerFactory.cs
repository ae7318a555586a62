/*
 * Maps limitation rows to the checker class that understands their LimitationType. Callers pass
 * rows to CreateApplyCheckers, which asks the pool for each one and builds a checker on the first
 * request. A type with no class is logged and thrown, so nothing is pooled for that row.
 */
using Corvane.MasterData;
using static Corvane.MasterData.Master_Equip_Limitation;

namespace Corvane.Equip.Checker;

/// <summary>Hands out one shared checker for each limitation row.</summary>
public sealed class ApplyCheckerFactory
{
    /// <summary>
    /// Keyed by the row object itself, so two rows with equal contents still get a checker each.
    /// </summary>
    readonly Dictionary<Master_Equip_Limitation, ApplyChecker> CheckerPool = new(ReferenceEqualityComparer.Instance);

    public static ApplyCheckerFactory Instance { get; } = new();

    public ApplyChecker CreateApplyChecker(Master_Equip_Limitation row) =>
        CheckerPool.TryGetValue(row, out var checker) ? checker : CheckerPool[row] = GenerateApplyChecker(row);

    /// <summary>
    /// Keeps the order of the rows, which CheckerGroups.Describe relies on; null gives an empty
    /// list.
    /// </summary>
    public IReadOnlyList<ApplyChecker> CreateApplyCheckers(IEnumerable<Master_Equip_Limitation>? rows) =>
        [.. (rows ?? []).Select(CreateApplyChecker)];

    public ApplyChecker GenerateApplyChecker(Master_Equip_Limitation row) => row.LimitationType switch
    {
        ELEMENT_LIMIT => new ElementTypeChecker(row),
        WEAPON_LIMIT => new WeaponTypeChecker(row),
        RARITY_MUCH_LIMIT or RARITY_OVER_LIMIT or RARITY_UNDER_LIMIT => new RarityChecker(row),
        CHARACTER_LIMIT => new CharacterChecker(row),
        GUILD_LIMIT => new GuildChecker(row),
        SCHOOL_LIMIT => new SchoolChecker(row),
        COMMUNITY_TAG_LIMIT => new CommunityTagChecker(row),
        _ => throw UnknownType(row.LimitationType),
    };

    static ArgumentException UnknownType(int type)
    {
        var message = $"Logic Error on ApplyCheckerFactory. LimitationType = {type}";
        Log.Error(message);
        return new ArgumentException(message);
    }
}
