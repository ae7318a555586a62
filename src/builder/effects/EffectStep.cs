/*
 * Turns each entry of the effect files into a JSON asset. EffectData.Read runs only as a check and
 * its result is dropped; a FormatException is reported at the entry's place, and the loop goes on
 * with the next.
 */
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>Checks and bundles particle effects. Each file maps resource names to effects.</summary>
sealed class EffectStep : IContentStep
{
    public void Plan(ContentPlan plan)
    {
        foreach (var (name, effect) in plan.Files("effects", "*.yaml").SelectMany(file => Yaml.Load(file).Entries))
        {
            var json = Yaml.Format(effect.ToJson());
            try
            {
                EffectData.Read(JsonTree.Parse(json), name);
                plan.Add(name, AssetKind.Effect, Recipe.Of(json), effect.Place);
            }
            catch (FormatException mistake)
            {
                plan.Report(effect.Place, mistake.Message);
            }
        }
    }
}
