using Corvane.Gacha;
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// What an answer says became of a gain that was not taken as it was: the stand-in that copies which would add
/// nothing left, and whether it waits in the present box. The summon's result says the same under each prize.
/// </summary>
public sealed record ToldGain(int Type, int Id, int Value, ToldGain.StandIn? Instead, bool InPresentBox)
{
    public sealed record StandIn(int Type, int Id, int Value);

    /// <summary>The gains of an answer that went elsewhere than into the holdings as they were.</summary>
    public static List<ToldGain> Read(JsonTree? answer) =>
        answer is null ? [] : [.. answer["gains"].Children.Select(FromJson).Where(gain => gain.Instead is not null
            || gain.InPresentBox)];

    /// <summary>Gains of the same reward that became the same, as one, in the order of their first.</summary>
    public static List<ToldGain> Summed(IEnumerable<ToldGain> gains) =>
    [
        .. gains.GroupBy(gain => (gain.Type, gain.Id, gain.Instead?.Type, gain.Instead?.Id, gain.InPresentBox))
            .Select(group => group.First() with
            {
                Value = group.Sum(gain => gain.Value),
                Instead = group.First().Instead is { } standIn
                    ? standIn with { Value = group.Sum(gain => gain.Instead!.Value) }
                    : null,
            }),
    ];

    /// <summary>A reward's name as a list of rewards writes it, or null when the tables do not know it.</summary>
    public static string? NameOf(int type, int id) => type switch
    {
        1 => Master_Card.Find(id) is { } card && Master_Chara.Find(card.charaId) is not null
            ? card.getCharaName(false)
            : null,
        2 => Master_Item.Find(id)?.name,
        3 => Master_Equip.Find(id)?.Name,
        _ => null,
    };

    /// <summary>A reward's line in a list of rewards: its name and count.</summary>
    public static string? LineOf(int type, int id, int count) =>
        NameOf(type, id) is { Length: > 0 } name ? $"{name} x {count}" : null;

    /// <summary>A line to each gain, summed, with the notes of what became of it under it.</summary>
    public static string Lines(IEnumerable<ToldGain> gains) => string.Concat(Summed(gains)
        .Where(gain => LineOf(gain.Type, gain.Id, gain.Value) is not null)
        .Select(gain => $"{LineOf(gain.Type, gain.Id, gain.Value)}\n{gain.NotesText}"));

    /// <summary>The lines under the gain's name: what came in its place, and that it waits in the box.</summary>
    public IEnumerable<string> Notes()
    {
        if (Instead is { } standIn)
        {
            yield return Texts.Format(
                GachaTexts.StandIn, NameOf(standIn.Type, standIn.Id), Texts.Number(standIn.Value));
        }

        if (InPresentBox)
            yield return Texts.Get(GachaTexts.InPresentBox);
    }

    /// <summary>The notes, each ending its line.</summary>
    public string NotesText => string.Concat(Notes().Select(note => note + "\n"));

    /// <summary>One entry of an answer's gains, as it is.</summary>
    public static ToldGain FromJson(JsonTree json) => new(
        json["type"].AsInt,
        json["id"].AsInt,
        json["value"].AsInt,
        json.Has("instead") ? new(json["instead"]["type"].AsInt, json["instead"]["id"].AsInt,
            json["instead"]["value"].AsInt) : null,
        json["inPresentBox"].AsBool);
}
