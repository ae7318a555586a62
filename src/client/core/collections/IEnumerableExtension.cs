namespace Corvane;

public static class IEnumerableExtension
{
    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source) where T : notnull => source.OfType<T>();

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source) where T : struct => source.OfType<T>();

    /// <summary>A random order drawn from the host's chance, so that a seeded run repeats.</summary>
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> source) => source.OrderBy(_ => Chance.Value);
}
