/*
 * Describes a quest's battle as data: waves with their enemies, drops and win conditions, plus
 * rewards and hints. The defaults let an entry leave out what it does not use. WinConditions and
 * Hint turn themselves into the shapes sent to the client through their ToWire methods.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>An entry of <c>battles*.json</c>; docs/server.md explains the keys.</summary>
sealed record Battle(int Quest)
{
    /// <summary>A quest without a battle still has one wave, which holds its drops.</summary>
    public Wave[] Waves { get; init; } = [new Wave()];

    public Reward[] FirstClear { get; init; } = [];

    public Drop[] Drops { get; init; } = [];

    public Hint[] Hints { get; init; } = [];

    public int[][] Party { get; init; } = [];

    public int[] Guests { get; init; } = [];
}

sealed record Wave(string? Boss = null, string? Bgm = null, string? Voice = null, bool EnemyFirst = false)
{
    public Enemy[] Enemies { get; init; } = [];

    public Drop[] Drops { get; init; } = [];

    public WinConditions Win { get; init; } = new();

    public JsonElement[] Events { get; init; } = [];
}

sealed record Drop(int Chance = 100) : Reward;

sealed record WinConditions(bool All = false, int Turns = 0, int[]? Tags = null)
{
    public IEnumerable<object> ToWire(int phaseNo)
    {
        object Trigger(int triggerId, string triggerClass, object parameters) =>
            new { phaseNo, triggerId, triggerClass, triggerParams = Wire.ToText(parameters) };

        // A wave with no condition given is won by defeating all enemies, so at least one trigger
        // is always sent. With Turns = 3 alone only trigger 2 goes out; with All as well, triggers
        // 1 and 2 do. An empty Tags array still counts as given.
        if (All || (Turns == 0 && Tags is null))
        {
            yield return Trigger(1, "DefeatAllEnemy", new { });
        }

        if (Turns > 0)
        {
            yield return Trigger(2, "ElapsedTurn", new { turn = Turns });
        }

        if (Tags is not null)
        {
            yield return Trigger(3, "DefeatAllTagEnemy", new { tagId = Tags });
        }
    }
}

sealed record Hint(int Caption, int Text, bool Popup)
{
    const int InDetail = 1;
    const int InDetailAndPopup = 3;

    public object ToWire() =>
        new { displayId = Popup ? InDetailAndPopup : InDetail, captionTextId = Caption, hintTextId = Text };
}
