/*
 * Derives streams from a list's own change and visibility events, so they carry something only
 * when the list raises one.
 */
namespace Corvane.Utility;

/// <summary>What a recycling list does, as streams.</summary>
public static class ScrollerExtensions
{
    /// <summary>A cell that is no <typeparamref name="T"/> arrives as null.</summary>
    public static Observable<T?> CellViewVisibilityChangedAsObservable<T>(this RecyclingList list) where T : CellView =>
        list.CellVisibilityChanged.Select(cell => cell as T);

    /// <summary>
    /// The position is read from the list as the change arrives.
    /// </summary>
    public static Observable<(Vector2 Normalized, float Position)> ScrollerScrolledAsObservable(
        this RecyclingList list) =>
        list.Changed.Select(normalized => (normalized, list.ScrollPosition));

    /// <summary>
    /// Repeats for every change while Y is 1 or more, not just on arrival.
    /// </summary>
    public static Observable<Unit> ScrollerReachedUpperLimit(this RecyclingList list) =>
        list.Changed.Where(normalized => normalized.Y >= 1).AsUnitObservable();

    public static Observable<Unit> ScrollerReachedLowerLimit(this RecyclingList list) =>
        list.Changed.Where(normalized => normalized.Y <= 0).AsUnitObservable();
}
