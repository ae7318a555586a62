namespace Corvane.Server;

/// <summary>A stage of forging a ring: fixed items, and chosen items whose points must reach a target.</summary>
sealed record RingStage(int Stage, Reward[] Required, int NeedPoint, string AfterImage, RingOptionalGroup[] Optional)
{
    /// <summary>What one unit of each allowed item is worth.</summary>
    public IReadOnlyDictionary<int, int> Points { get; } = Optional
        .SelectMany(group => group.Items, (group, id) => (id, group.Points))
        .ToDictionary(entry => entry.id, entry => entry.Points);
}

sealed record RingOptionalGroup(int Points, int[] Items);

/// <summary>A row of a ring table that the server needs only to know exists.</summary>
sealed record RingRow(int Id);
