/*
 * Holds the configured shops: how a shop looks, when it is open and what it sells. Goods.Of turns
 * a ShopContent into the goods that the endpoints trade, either from Products or, for an event's
 * shop, from the event's exchange rows joined with Preconds. The records only carry data, and
 * optional keys have defaults, so an entry can leave them out.
 */
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>An entry of <c>shops.yaml</c>, where the keys are explained.</summary>
sealed record ShopContent(int Id, int Name)
{
    /// <summary>
    /// 0 means that the shop sells its own Products. Otherwise Products is not read, and the
    /// event's times replace From and To where the catalog has that event.
    /// </summary>
    public int Event { get; init; }

    public string Banner { get; init; } = "";

    /// <summary>
    /// Keeps the shop out of the list only; it can still be opened by its id.
    /// </summary>
    public bool Hidden { get; init; }

    public int SortId { get; init; } = 100;

    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;

    public string? Background { get; init; }

    public string? Bgm { get; init; }

    public int[] Currencies { get; init; } = [];

    public Clerk[] Clerks { get; init; } = [];

    public ShopCommand[] Commands { get; init; } = [];

    /// <summary>The conditions of an event's rows, by exchange id.</summary>
    public Dictionary<int, Precondition[]> Preconds { get; init; } = [];

    public ShopOffer[] Products { get; init; } = [];
}

sealed record Clerk(int Name, string Filename, ClerkLine[] Lines)
{
    public int Skin { get; init; }

    public int Face { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public float Scale { get; init; } = 1;
}

sealed record ClerkLine(int Id, int Text, string? Voice = null, int Skin = 0, int Face = 0);

sealed record ShopCommand(int Id, string OnTap, string Image, int Text, string Data = "");

/// <summary>One product; <c>Max</c> null is no limit.</summary>
sealed record ShopOffer(int Id, ShopPrice Price)
{
    public int? Card { get; init; }

    public int? Item { get; init; }

    public int? Equip { get; init; }

    public int N { get; init; } = 1;

    public int? Max { get; init; }

    public Precondition[] Preconds { get; init; } = [];

    public Restock? Restock { get; init; }

    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;

    /// <summary>
    /// Worked out from the keys above, so it is kept out of the JSON. Card wins over Equip and
    /// Equip over Item.
    /// </summary>
    [JsonIgnore]
    public Reward Reward => Card is { } card ? Reward.Of(RewardType.Card, card, N)
        : Equip is { } equip ? Reward.Of(RewardType.Equip, equip, N)
        : Reward.Of(RewardType.Item, Item ?? 0, N);
}

sealed record ShopPrice(int Item, int N);

/// <summary>
/// With Not at 0 the named product must be used up; with any other value it must not be.
/// </summary>
sealed record Precondition(int Group, int Product, int Not);

/// <summary>A monthly refill, on a day that a short month clamps to its last.</summary>
sealed record Restock(int Day = 1, int Hour = 0);
