namespace Corvane.Guild.Sticker;

/// <summary>One object of the draw order that stickers share with the room's characters.</summary>
public class SortTarget
{
    public SortTarget(SceneObject? target)
    {
        if (target is not null)
            this.target = target;
    }

    protected SortTarget()
    {
    }

    public SceneObject? Target => target;

    /// <summary>First the target's place in the input, then its place in the order worked out.</summary>
    public int Order { get; set; }

    /// <summary>The highest lies furthest back.</summary>
    public int Layer => target?.Get<GuildContentSortValue>()?.GetOrder() ?? 0;

    protected SceneObject? target { get; set; }

    /// <summary>
    /// Back to front by key; of two with one key, the one that came later goes behind, so that two stickers on one
    /// layer change places at each sort.
    /// </summary>
    public static void CalcOrder(IReadOnlyList<SortTarget> targets)
    {
        for (var i = 0; i < targets.Count; i++)
            targets[i].Order = i;

        var sorted = targets.OrderByDescending(entry => entry.Layer).ThenByDescending(entry => entry.Order).ToList();
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].Order = i;
    }

    /// <summary>
    /// Moves the targets to their places, the front-most last. Taken in the order of the input, a later move would
    /// push an earlier one out of its place.
    /// </summary>
    public static void SetOrder(IReadOnlyList<SortTarget> targets)
    {
        foreach (var entry in targets.OrderBy(entry => entry.Order))
            entry.ApplyOrder();
    }

    public void ApplyOrder()
    {
        if (target is not null)
            target.SiblingIndex = Order;
    }
}
