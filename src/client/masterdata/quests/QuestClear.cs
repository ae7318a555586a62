using Corvane.Data.Battle;

namespace Corvane.MasterData.Quest;

/// <summary>The server's answer to a cleared or skipped quest.</summary>
public sealed class QuestClear
{
    public bool isSet { get; private set; }

    public bool result { get; private set; }

    public string errorMessage { get; private set; } = "";

    /// <summary>The drops that did not fit.</summary>
    public List<DropOverflow> overflow { get; private set; } = [];

    /// <summary>What became of each drop of the battle's phases, in their order.</summary>
    public List<Placement> drops { get; private set; } = [];

    /// <summary>What became of the reward that the first-clear bonus shows.</summary>
    public Placement? firstClear { get; private set; }

    public bool isBonus { get; private set; }

    public bool isRankup { get; private set; }

    public static QuestClear? Forge(JsonTree? json)
    {
        if (json is not { IsNull: false })
        {
            return null;
        }

        var clear = new QuestClear();
        clear.setData(json);
        return clear;
    }

    /// <summary>What the answer leaves out keeps its value.</summary>
    public void setData(JsonTree json)
    {
        isSet = true;
        result = Given("result")?.AsBool ?? result;
        errorMessage = Given("errorMessage")?.AsString ?? errorMessage;
        overflow = Given("overflow")?.ToList(drop => new DropOverflow(drop["id"].AsInt, drop["value"].AsInt))
            ?? overflow;
        drops = Given("drops")?.ToList(Placement.Read) ?? drops;
        firstClear = Given("firstClear") is { } bonus ? Placement.Read(bonus) : firstClear;
        isBonus = Given("bonus")?.AsBool ?? isBonus;
        isRankup = Given("rankup")?.AsBool ?? isRankup;

        JsonTree? Given(string key) => json[key].IsNull ? null : json[key];
    }

    public void Clear()
    {
        isSet = result = isBonus = isRankup = false;
        errorMessage = "";
        overflow.Clear();
        drops.Clear();
        firstClear = null;
    }

    public sealed record DropOverflow(int id, int num);

    /// <summary>
    /// A gain as it was placed: what came in its place, because one more of it could add nothing, and whether the gain
    /// or that waits in the present box.
    /// </summary>
    public sealed record Placement(Drop? instead, bool inPresentBox)
    {
        public static Placement Read(JsonTree json) => new(
            json.Has("instead")
                ? new Drop((DropType)json["instead"]["type"].AsInt, json["instead"]["id"].AsInt,
                    json["instead"]["value"].AsInt)
                : null,
            json["inPresentBox"].AsBool);
    }
}
