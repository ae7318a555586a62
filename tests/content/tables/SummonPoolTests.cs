using System.Text;
using System.Text.Json.Nodes;
using Corvane.Builder;

namespace Corvane.Content.Tests;

/// <summary>
/// A card that the game hands every player on the way (a quest's first clear, which is how a character joins in the
/// story, or a letter of the present box) is never a summon's prize: summoned first, it would join a second time.
/// </summary>
public sealed class SummonPoolTests
{
    [Fact]
    public void NoSummonHoldsACardThatTheStoryGives()
    {
        var plan = new ContentPlan(Workspace.Repository);
        new TableStep().Plan(plan);
        new DataFileStep().Plan(plan);
        var cards = Table(plan, "Card").ToDictionary(row => (int)row["id"]!, row => (string)row["filename"]!);

        var given = new Dictionary<int, string>();
        foreach (var quest in Table(plan, "Quest").Where(quest => (int?)quest["clear_bonus_type"] == 1))
            given.TryAdd((int)quest["clear_bonus_id"]!, $"the first clear of quest {quest["id"]}");
        foreach (var battle in File(plan, "battles").AsArray())
        {
            foreach (var reward in battle!["firstClear"]!.AsArray().Where(reward => reward?["card"] is not null))
                given.TryAdd((int)reward!["card"]!, $"the first clear of quest {battle["quest"]}");
        }

        foreach (var letter in File(plan, "letters").AsArray().Where(letter => letter?["present"]?["card"] is not null))
            given.TryAdd((int)letter!["present"]!["card"]!, $"letter {letter["id"]}");

        var faults =
            from gacha in File(plan, "gacha").AsArray()
            from tier in gacha!["pool"]!.AsArray()
            from card in tier!["cards"]?.AsArray() ?? []
            let id = (int)card!
            where given.ContainsKey(id)
            select $"summon {gacha["id"]} holds {cards[id]}, which {given[id]} gives";

        var listed = faults.ToList();
        Assert.True(listed.Count == 0,
            $"Take these cards out of content/server/gacha.yaml:\n{string.Join('\n', listed)}");
        Assert.Contains(117101, given.Keys);
    }

    static IEnumerable<JsonNode> Table(ContentPlan plan, string name) =>
        JsonNode.Parse(plan.Tables[$"Master_{name}"])!.AsArray().Select(row => row!);

    static JsonNode File(ContentPlan plan, string name) =>
        JsonNode.Parse(Encoding.UTF8.GetString(plan.PlainFiles[$"server/{name}.json"].Make()))!;
}
