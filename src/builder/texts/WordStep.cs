using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>Builds the word table, by which the client translates the Japanese names in tables and answers.</summary>
sealed class WordStep : IContentStep
{
    public int Order => IContentStep.Last;

    public void Plan(ContentPlan plan)
    {
        foreach (var (line, place) in plan.Files("words", "*.tsv").SelectMany(file => file.ReadLines()))
        {
            plan.Check(() => plan.Words.Add(Translation.Parse(line.Split('\t'), place), place));
        }

        plan.Add("/localize/word", AssetKind.Text, Recipe.Of(plan.Words.ToTable()), new Place("content/words"));
        plan.PlainFiles["server/words.json"] = Recipe.Of(Yaml.Format(plan.Words.ToJson()));
    }
}
