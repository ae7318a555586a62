using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>Turns the client's data files and the server's into JSON.</summary>
internal sealed class DataFileStep : IContentStep
{
    public void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files("data", "*.yaml"))
        {
            plan.Add($"bindata/{file.Stem}", AssetKind.Text, Recipe.Of(Yaml.Format(Yaml.Load(file).ToJson())), file.Place);
        }

        foreach (var file in plan.Files("server", "*.yaml"))
        {
            plan.PlainFiles[$"server/{file.Stem}.json"] = Recipe.Of(Yaml.Format(plan.Words.Extract(Yaml.Load(file))));
        }
    }
}
