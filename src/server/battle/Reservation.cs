using System.Text.Json;

namespace Corvane.Server;

/// <summary>A battle that has begun: all that it will cost and give was fixed at its start.</summary>
public sealed record Reservation
{
    public required int QuestId { get; init; }

    public required string Token { get; init; }

    public required int TeamNumber { get; init; }

    public required int SupportPlayerId { get; init; }

    public required int LeaderCardId { get; init; }

    /// <summary>The answer of the start, which a player who comes back gets again.</summary>
    public required JsonElement Description { get; init; }

    public required Reward[] ItemCosts { get; init; }

    /// <summary>The drops, wave by wave; in a battle saved before the friend points were apart, those too.</summary>
    public required Reward[] Rewards { get; init; }

    /// <summary>What the support earns, given at the clear after the drops.</summary>
    public int FriendPoints { get; init; }

    public required Dictionary<int, int> CardExp { get; init; }

    public required int RankExp { get; init; }

    /// <summary>When the battle began; the default for one saved without it, which lets any turn count pass.</summary>
    public DateTimeOffset StartedAt { get; init; }

    public int Continues { get; set; }

    /// <summary>The last continue that was granted for a defeat named by its totals and its count.</summary>
    public ContinueReceipt? LastContinue { get; set; }
}

/// <summary>The answer to the last clear, kept for a client that never received it.</summary>
public sealed record ClearReceipt(int QuestId, string Token, JsonElement Answer, JsonElement[] Actions);

/// <summary>The answer to a continue, kept for a client that sends it again for the same defeat.</summary>
/// <param name="ContinuesBefore">How many continues the client said it had been granted before, if it said.</param>
public sealed record ContinueReceipt(
    string Defeat, JsonElement Answer, JsonElement[] Actions, int? ContinuesBefore = null);
