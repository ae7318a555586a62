namespace Corvane.Battle.Resume;

/// <summary>A saved effect script.</summary>
/// <param name="formationIndex">
/// Which of the battle's formation scripts this is, or -1. A formation knows the units that it has reached by the
/// identity of its script, so a resumed unit must get that very object back rather than a copy.
/// </param>
public record Boost(string effect, bool isFormation, int level, int formationIndex)
{
    static EffectBase?[] FormationScripts =>
    [
        .. BattleManager.Instance.battleInfo.questInfo.formationSkills
            .SelectMany(skill => skill.effectList, (_, buff) => buff.effectBase),
    ];

    public static Boost Of(EffectBase script) =>
        new(script.property.fullValue, script.formation, script.lv, Array.IndexOf(FormationScripts, script));

    public EffectBase? ToEffect()
    {
        if (FormationScripts.ElementAtOrDefault(formationIndex) is { } shared && shared.property.fullValue == effect)
            return shared;

        var script = EffectFactory.CreateFromValue(JsonTree.Parse(effect), level);
        script?.formation = isFormation;
        return script;
    }
}
