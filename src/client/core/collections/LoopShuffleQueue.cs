namespace Corvane.Utility;

/// <summary>
/// Hands out its items in shuffled cycles, never the same one twice in a row. Needs at least one item.
/// </summary>
public sealed class LoopShuffleQueue<T>
{
    readonly List<T> items;
    Queue<T> cycle;

    public LoopShuffleQueue(IEnumerable<T> source)
    {
        items = [.. source];
        cycle = new(items.Shuffled());
    }

    public int Count => items.Count;

    public T Peek() => cycle.Peek();

    public T Dequeue()
    {
        var item = cycle.Dequeue();
        if (cycle.Count == 0)
        {
            cycle = new(items.Shuffled());
            if (EqualityComparer<T>.Default.Equals(cycle.Peek(), item))
                cycle.Enqueue(cycle.Dequeue());
        }
        return item;
    }
}
