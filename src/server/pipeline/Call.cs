using System.Text.Json;

namespace Corvane.Server;

/// <summary>One request inside its transaction: all that an endpoint may read or change.</summary>
sealed class Call(ServerSettings settings, Catalog catalog, PlayerSession players, Parameters parameters)
{
    PlayerState? player;

    public ServerSettings Settings => settings;

    public Catalog Catalog => catalog;

    public PlayerSession Players => players;

    public Parameters Params => parameters;

    public Random Dice => settings.Dice;

    public DateTimeOffset Now { get; } = settings.Clock.GetUtcNow();

    /// <summary>What the endpoint's groundwork found before the transaction began.</summary>
    public object? Groundwork { get; init; }

    /// <summary>The language that the client asked to be answered in.</summary>
    public Language Language { get; init; } = Language.English;

    /// <summary>The address at which the client reached the server.</summary>
    public string BaseUrl { get; init; } = "";

    public PlayerState Player
    {
        get => player ?? throw new InvalidOperationException("This endpoint runs without a player.");
        set => player = value;
    }

    public Stamina Ap => new(this, StaminaType.Ap);

    public Stamina Dp => new(this, StaminaType.Dp);

    /// <summary>The changes that the client applies to its own copy of the player, in order.</summary>
    public List<JsonElement> Actions { get; } = [];

    public void Announce(string action, object data) => Actions.Add(Wire.Freeze(new { action, data }));

    public PlayerState? FindCaller() => players.FindByKey(parameters.Raw("auth_key"));

    /// <summary>A refusal's text for a part of the answer, such as one of several missions.</summary>
    public string Word(Refusal refusal) => refusal.WordedIn(Language, catalog.Refusals);

    /// <summary>True with the given chance in percent.</summary>
    public bool Roll(int percent) => percent >= 100 || (percent > 0 && Dice.Next(100) < percent);
}
