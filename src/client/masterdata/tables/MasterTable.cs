using System.Runtime.CompilerServices;

namespace Corvane.MasterData;

/// <summary>
/// The base of every table class: an instance is one row, and the static members are the table. A table departs from
/// the standard by overriding <see cref="ReadRows"/>, <see cref="Store"/> or <see cref="Miss"/>.
/// </summary>
public abstract class MasterTable<TRow, TKey> : MDATA
    where TRow : MasterTable<TRow, TKey>, new()
    where TKey : struct, IComparable<TKey>
{
    // Static members cannot be virtual, so they reach a table's overrides through a blank row.
    static readonly TRow Overrides = new();

    static SortedDictionary<TKey, TRow>? cacheDatas;

    public static bool IsLoaded => cacheDatas is not null;

    /// <summary>The rows in key order; none before the table is loaded.</summary>
    public static IEnumerable<TRow> All => FindAllValues() ?? [];

    protected abstract TKey Key { get; }

    /// <summary>How warnings call the table.</summary>
    protected virtual string TableName => typeof(TRow).Name;

    /// <summary>Merges the rows of a table text into the table.</summary>
    public static void Load(string jsonText) => Cache(LoadFromJSON(jsonText));

    public static IEnumerable<TRow?> LoadFromJSON(string jsonText) => Overrides.ReadRows(JsonTree.Parse(jsonText));

    public static IReadOnlyDictionary<TKey, TRow> Cache(IEnumerable<TRow?> collections)
    {
        cacheDatas ??= [];
        Overrides.Store(cacheDatas, collections.OfType<TRow>().Where(row => !row.isEmpty));
        return cacheDatas;
    }

    /// <summary>The row; a placeholder and a warning if it is missing; null before the table is loaded.</summary>
    public static TRow? Find(TKey key) =>
        cacheDatas is null ? null : cacheDatas.GetValueOrDefault(key) ?? Overrides.Miss(key);

    /// <summary>As <see cref="Find"/>, with a placeholder in place of null.</summary>
    public static TRow Get(TKey key) => Find(key) ?? new TRow();

    public static IReadOnlyCollection<TKey>? FindAllKeys() => cacheDatas?.Keys;

    public static IReadOnlyCollection<TRow>? FindAllValues() => cacheDatas?.Values;

    public override string GetPrimaryKey() =>
        Key is ITuple pair ? $"[{pair[0]}][{pair[1]}]" : FormattableString.Invariant($"{Key}");

    internal static void Unload()
    {
        // Storing nothing into an empty cache resets the indexes that some tables keep beside it.
        Overrides.Store(new Dictionary<TKey, TRow>(), []);
        cacheDatas = null;
    }

    protected virtual IEnumerable<TRow?> ReadRows(JsonTree table) => table.Children.Select(MasterDataBuilder.Row<TRow>);

    protected virtual void Store(IDictionary<TKey, TRow> cache, IEnumerable<TRow> rows)
    {
        foreach (var row in rows)
        {
            cache[row.Key] = row;
        }
    }

    /// <summary>What <see cref="Find"/> answers for a key that the loaded table lacks.</summary>
    protected virtual TRow? Miss(TKey key)
    {
        Log.Warning($"{TableName}.Find({(key is ITuple pair ? $"{pair[0]}, {pair[1]}" : key)}) is not found.");
        return new TRow();
    }
}

/// <summary>A table keyed by one id.</summary>
public abstract class MasterTable<TRow> : MasterTable<TRow, int>
    where TRow : MasterTable<TRow>, new();

/// <summary>A table keyed by two ids, ordered by the first and then by the second.</summary>
public abstract class MasterPairTable<TRow> : MasterTable<TRow, (int, int)>
    where TRow : MasterPairTable<TRow>, new()
{
    public static TRow? Find(int first, int second) => Find((first, second));

    public static TRow Get(int first, int second) => Get((first, second));
}
