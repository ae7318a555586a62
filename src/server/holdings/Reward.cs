using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Some copies of one card, item or piece of equipment: exactly one of the three ids is set.</summary>
public record Reward
{
    public int Card { get; init; }

    public int Item { get; init; }

    public int Equip { get; init; }

    public int N { get; init; } = 1;

    [JsonIgnore]
    public RewardType Type => Card != 0 ? RewardType.Card : Item != 0 ? RewardType.Item : RewardType.Equip;

    [JsonIgnore]
    public int Id => Card + Item + Equip;

    public static Reward Of(RewardType type, int id, int count = 1) => type switch
    {
        RewardType.Card => new Reward { Card = id, N = count },
        RewardType.Item => new Reward { Item = id, N = count },
        _ => new Reward { Equip = id, N = count },
    };

    public static Reward OfItem(int id, int count) => Of(RewardType.Item, id, count);
}

public enum RewardType
{
    Card = 1,
    Item = 2,
    Equip = 3,
}
