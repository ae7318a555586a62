/*
 * Maps a base skill and a step to the skill it has become. Step 0 is made in code rather than
 * read: Store drops such rows, findById prepends the default one and Miss answers a lookup for it.
 * findById gathers a skill's rows once and keeps the result until the next Store.
 */
namespace Corvane.MasterData;

/// <summary>What a base skill becomes at each step of its evolution. Step 0 is always the skill itself.</summary>
public sealed class Master_SkillEvolution : MasterPairTable<Master_SkillEvolution>
{
    static readonly Dictionary<int, IReadOnlyDictionary<int, int>> StepsBySkill = [];

    [Column("skill_id")] public int skillId { get; init; }
    [Column("evolution_count")] public int evolutionCount { get; init; }
    [Column("after_skill_id")] public int afterSkillId { get; init; }

    protected override (int, int) Key => (skillId, evolutionCount);

    public static Master_SkillEvolution GetDefaultSkillEvolutionValue(int skillId) =>
        new() { skillId = skillId, afterSkillId = skillId };

    /// <summary>The skill id at each step, step 0 included.</summary>
    public static IReadOnlyDictionary<int, int> findById(int skillId)
    {
        // If skill 10 has rows for step 1 to 11 and step 2 to 12, the result is 0: 10, 1: 11, 2:
        // 12. A skill without rows gets step 0 alone.
        if (!StepsBySkill.TryGetValue(skillId, out var steps))
        {
            StepsBySkill[skillId] = steps = All.Where(row => row.skillId == skillId)
                .Prepend(GetDefaultSkillEvolutionValue(skillId))
                .ToDictionary(row => row.evolutionCount, row => row.afterSkillId);
        }

        return steps;
    }

    public static new IEnumerable<(int, int)> FindAllKeys() => All.Select(row => row.Key);

    public static new IEnumerable<Master_SkillEvolution> FindAllValues() => All;

    protected override void Store(
        IDictionary<(int, int), Master_SkillEvolution> cache, IEnumerable<Master_SkillEvolution> rows)
    {
        // A stored step 0 would collide with the prepended one and make ToDictionary throw.
        base.Store(cache, rows.Where(row => row.evolutionCount != 0));
        // Otherwise findById would go on answering from the earlier rows.
        StepsBySkill.Clear();
    }

    protected override Master_SkillEvolution? Miss((int, int) key) =>
        key is (var skill, 0) ? GetDefaultSkillEvolutionValue(skill) : base.Miss(key);
}
