/*
 * Reads the server's ring stages from its JSON file and compares each with the client's stage of
 * the same number. A change to either side alone makes this fail.
 */
using System.Text.Json.Nodes;
using Corvane.Domain.Ring;
using Corvane.Harness;

namespace Corvane.Tests;

/// <summary>The server judges a stage by its own table: it must be the one that the create screen offers.</summary>
public sealed class RingStageTableTests
{
    [Fact]
    public void TheServersStagesAreTheClients()
    {
        var path = Path.Combine(Repository.ContentFolder, "server", "rings.json");
        var stages = JsonNode.Parse(File.ReadAllText(path))!.AsArray().Select(stage => stage!).ToArray();

        Assert.Equal([1, 2, 3], stages.Select(stage => (int)stage["stage"]!));
        // The client must have no stage beyond the server's last, which the loop below would not
        // notice.
        Assert.Null(RingCreationStage.Of(stages.Length + 1));
        foreach (var stage in stages)
        {
            var client = RingCreationStage.Of((int)stage["stage"]!)!;
            Assert.Equal(
                client.RequiredItems,
                stage["required"]!.AsArray().Select(item => new RequiredItem((int)item!["item"]!, (int)item["n"]!)));
            // The server groups items by their worth, while the client keeps points per item, so
            // each group is spread into one pair for each id.
            Assert.Equal(
                client.OptionalItemPoints,
                from gathered in stage["optional"]!.AsArray()
                from id in gathered!["items"]!.AsArray()
                select KeyValuePair.Create((int)id!, (int)gathered["points"]!));
            Assert.Equal(
                (client.NeedPoint, client.AfterImageKey), ((int)stage["needPoint"]!, (string?)stage["afterImage"]));
        }
    }
}
