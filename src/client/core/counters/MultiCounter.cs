namespace Corvane.CvnUtil;

/// <summary>
/// One counter for each layer. It calls nothing while locked, so it may be used under any other lock.
/// </summary>
public sealed class MultiCounter
{
    readonly Lock gate = new();
    readonly SimpleCounter[] counters = [.. Enum.GetValues<TargetLayer>().Distinct().Select(_ => new SimpleCounter())];

    public void Initialize()
    {
        lock (gate)
            Array.ForEach(counters, counter => counter.Clear());
    }

    public void Inc(TargetLayer layer)
    {
        lock (gate)
            counters[(int)layer].Inc();
    }

    public void Dec(TargetLayer layer)
    {
        lock (gate)
            counters[(int)layer].Dec();
    }

    public void SetDirect(TargetLayer layer, int value)
    {
        lock (gate)
            counters[(int)layer].Count = value;
    }

    public int GetCount()
    {
        lock (gate)
            return counters.Sum(counter => counter.Count);
    }

    public int GetPartCount(TargetLayer layer)
    {
        lock (gate)
            return counters[(int)layer].Count;
    }
}
