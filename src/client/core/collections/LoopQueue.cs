namespace Corvane.Utility;

/// <summary>A ring with a cursor: after the last item comes the first again.</summary>
public sealed class LoopQueue<T>(IEnumerable<T> source, bool shuffle = false)
{
    List<T> items = [.. shuffle ? source.Shuffled() : source];
    int cursor;

    public int Count => items.Count;

    public T? Peek() => items.ElementAtOrDefault(cursor);

    /// <summary>Needs at least one item.</summary>
    public T Dequeue()
    {
        var item = items[cursor];
        Advance(1);
        return item;
    }

    /// <summary>Moves the cursor to a random item.</summary>
    public LoopQueue<T> DequeueRandomly()
    {
        if (Count > 0)
            Advance(Chance.Range(0, Count));
        return this;
    }

    /// <summary>Moves the cursor past the next item that matches; without a match it stays where it is.</summary>
    public bool TryDequeueUntil(Func<T, bool> predicate)
    {
        for (var step = 0; step < Count; step++)
        {
            if (predicate(items[(cursor + step) % Count]))
            {
                Advance(step + 1);
                return true;
            }
        }
        return false;
    }

    /// <param name="allowSameItem">Whether the item at the cursor may be at the cursor again.</param>
    public LoopQueue<T> Shuffle(bool allowSameItem = true)
    {
        if (Count <= 1)
            return this;

        var previous = Peek();
        items = [.. items.Shuffled()];
        cursor = 0;
        if (!allowSameItem && EqualityComparer<T>.Default.Equals(Peek(), previous))
            Advance(1);
        return this;
    }

    void Advance(int steps) => cursor = (cursor + steps) % Count;
}
