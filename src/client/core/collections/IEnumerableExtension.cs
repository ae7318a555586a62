namespace Corvane;

public static class IEnumerableExtension
{
    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source) where T : notnull => source.OfType<T>();

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source) where T : struct => source.OfType<T>();
}
