namespace Corvane.Server;

/// <summary>
/// How an answer tells the player what became of a gain: what was given, what stood in place of the copies that would
/// add nothing, and whether it waits in the present box. A summon tells each prize so too.
/// </summary>
public sealed record ToldGain(RewardType Type, int Id, int Value, ToldGain.StandIn? Instead, bool? InPresentBox)
{
    public sealed record StandIn(RewardType Type, int Id, int Value);

    public static ToldGain Of(Placed placed)
    {
        var (given, reward) = (placed.Given, placed.Gain.Reward);
        return new(
            reward.Type,
            reward.Id,
            reward.N,
            placed.IsInstead ? new StandIn(given.Type, given.Id, given.N) : null,
            placed.InPresentBox ? true : null);
    }

    /// <summary>The entries of an answer's <c>gains</c>, in the order given.</summary>
    public static ToldGain[] All(IEnumerable<Placed> placed) => [.. placed.Select(Of)];
}
