/*
 * Holds the team bonuses of quests, keyed by group and serial id, so that a group can have
 * several. GetByGroupId yields the rows of a group, and CheckEnable tells whether a team with its
 * support card qualifies for a row. TeamEffectFactory parses the type and effect texts when they
 * are first asked for.
 */
using Corvane.Team;
using Corvane.Team.Card;

namespace Corvane.MasterData;

/// <summary>One of the bonuses that a quest grants to teams of a certain make-up.</summary>
public sealed class Master_TeamEffect : MasterPairTable<Master_TeamEffect>
{
    public const int NONE = 0;

    [Column("effect_group")] public int EffectGroupId { get; init; }
    [Column("serial_id")] public int SerialId { get; init; }
    [Column("type")] public string TypeString { get; init; } = "";
    [Column("effect")] public string EffectString { get; init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    /// <summary>
    /// Parsed once and kept, which holds good because TypeString cannot change after the row is
    /// built.
    /// </summary>
    public IReadOnlyList<TeamEffectTargetType> EffectTargetType => field ??= TeamEffectFactory.TypeFactory(TypeString);

    public IReadOnlyList<TeamEffect> Effects => field ??= TeamEffectFactory.EffectFactory(EffectString);

    protected override (int, int) Key => (EffectGroupId, SerialId);

    /// <summary>
    /// Group 0 stands for no bonus and gives nothing without a search; FindByEffectGroupId makes no
    /// such exception.
    /// </summary>
    public static IEnumerable<Master_TeamEffect> GetByGroupId(int effectGroupId) =>
        effectGroupId == NONE ? [] : FindByEffectGroupId(effectGroupId);

    /// <summary>
    /// The result is lazy and goes through the whole table each time it is enumerated.
    /// </summary>
    public static IEnumerable<Master_TeamEffect> FindByEffectGroupId(int effectGroupId) =>
        All.Where(row => row.EffectGroupId == effectGroupId);

    public static new IEnumerable<(int, int)> FindAllKeys() => All.Select(row => row.Key);

    public static new IEnumerable<Master_TeamEffect> FindAllValues() => All;

    public string GetFirstTargetName() => EffectTargetType is [var first, ..] ? first.GetResourceName() : "";

    /// <summary>
    /// One matching target is enough, and a row without targets is not enabled for any team.
    /// </summary>
    public bool CheckEnable(User_Team team, SupportCard? support) =>
        EffectTargetType.Any(target => target.CheckEnable(team, support));

    /// <summary>
    /// A miss gives a blank row of group 0 instead of null; the warning names the group but not the
    /// serial id.
    /// </summary>
    protected override Master_TeamEffect Miss((int, int) key)
    {
        Log.Warning($"Master_TeamEffect.Find({key.Item1}) is not found.");
        return new();
    }
}
