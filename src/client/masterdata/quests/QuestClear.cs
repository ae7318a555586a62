namespace Corvane.MasterData.Quest;

/// <summary>The server's answer to a cleared or skipped quest.</summary>
public sealed class QuestClear
{
    public bool isSet { get; private set; }

    public bool result { get; private set; }

    public string errorMessage { get; private set; } = "";

    /// <summary>The drops that did not fit.</summary>
    public List<DropOverflow> overflow { get; private set; } = [];

    /// <summary>
    /// What became of each gain: the drops of the battle's phases in their order, the friend points, and last the
    /// reward that the first-clear bonus shows.
    /// </summary>
    public List<ToldGain> gains { get; private set; } = [];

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
        gains = Given("gains")?.ToList(ToldGain.FromJson) ?? gains;
        isBonus = Given("bonus")?.AsBool ?? isBonus;
        isRankup = Given("rankup")?.AsBool ?? isRankup;

        JsonTree? Given(string key) => json[key].IsNull ? null : json[key];
    }

    public void Clear()
    {
        isSet = result = isBonus = isRankup = false;
        errorMessage = "";
        overflow.Clear();
        gains.Clear();
    }

    public sealed record DropOverflow(int id, int num);
}
