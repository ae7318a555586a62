using System.Globalization;

namespace Corvane.Engine;

/// <summary>
/// A JSON value that forgives its reader: a missing key reads as 0, false or the empty text and can be indexed
/// further, and numbers and texts convert into each other. Members keep the order of the document.
/// </summary>
public sealed partial class JsonTree
{
    public static readonly JsonTree Missing = new(JsonKind.Missing, "");
    public static readonly JsonTree Null = new(JsonKind.Null, "");

    static readonly JsonTree True = new(JsonKind.Bool, "true");
    static readonly JsonTree False = new(JsonKind.Bool, "false");

    readonly List<JsonTree>? elements;
    readonly OrderedDictionary<string, JsonTree>? members;

    JsonTree(JsonKind kind, string text)
    {
        Kind = kind;
        AsString = text;
        elements = kind == JsonKind.Array ? [] : null;
        members = kind == JsonKind.Object ? [] : null;
    }

    /// <summary>An empty object, to be filled through the indexer: <c>new JsonTree { ["id"] = 3 }</c>.</summary>
    public JsonTree() : this(JsonKind.Object, "")
    {
    }

    public JsonKind Kind { get; }

    public bool Exists => Kind != JsonKind.Missing;

    /// <summary>True for JSON null and for a missing value alike.</summary>
    public bool IsNull => Kind is JsonKind.Missing or JsonKind.Null;

    public bool IsBool => Kind == JsonKind.Bool;

    public bool IsNumber => Kind == JsonKind.Number;

    public bool IsString => Kind == JsonKind.String;

    public bool IsArray => Kind == JsonKind.Array;

    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>The text form of a string, number or bool; empty for everything else.</summary>
    public string AsString { get; }

    /// <summary>The text form, or null for a missing value, JSON null and the text "null".</summary>
    public string? AsStringOrNull => IsNull || AsString == "null" ? null : AsString;

    /// <summary>The number that the text form parses to, or 0.</summary>
    public double AsDouble =>
        double.TryParse(AsString, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float AsFloat => (float)AsDouble;

    /// <summary>Truncated toward zero.</summary>
    public int AsInt => (int)AsDouble;

    public int? AsIntOrNull => AsStringOrNull is null ? null : AsInt;

    /// <summary>Truncated toward zero; whole numbers keep all their digits.</summary>
    public long AsLong =>
        long.TryParse(AsString, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : (long)AsDouble;

    /// <summary>"true" and "false" in any case; otherwise whether the text form is non-empty, so 0 is true.</summary>
    public bool AsBool => bool.TryParse(AsString, out var flag) ? flag : AsString.Length > 0;

    public int Count => elements?.Count ?? members?.Count ?? 0;

    /// <summary>An array's elements or an object's values; none for anything else.</summary>
    public IReadOnlyList<JsonTree> Children => elements ?? (IReadOnlyList<JsonTree>?)members?.Values ?? [];

    public IReadOnlyList<string> Keys => (IReadOnlyList<string>?)members?.Keys ?? [];

    public IReadOnlyList<KeyValuePair<string, JsonTree>> Members =>
        (IReadOnlyList<KeyValuePair<string, JsonTree>>?)members ?? [];

    public JsonTree this[string key]
    {
        get => members?.GetValueOrDefault(key) ?? Missing;
        set => (members ?? throw NotA(JsonKind.Object))[key] = value;
    }

    public JsonTree this[int index] => index >= 0 && index < Count ? Children[index] : Missing;

    public static implicit operator JsonTree(string? text) => text is null ? Null : new(JsonKind.String, text);

    public static implicit operator JsonTree(bool flag) => flag ? True : False;

    public static implicit operator JsonTree(int number) => Number(number);

    public static implicit operator JsonTree(long number) => Number(number);

    public static implicit operator JsonTree(float number) => float.IsFinite(number) ? Number(number) : Null;

    public static implicit operator JsonTree(double number) => double.IsFinite(number) ? Number(number) : Null;

    public static JsonTree Array(params IEnumerable<JsonTree> elements)
    {
        var array = new JsonTree(JsonKind.Array, "");
        array.elements!.AddRange(elements);
        return array;
    }

    public static JsonTree Array<T>(IEnumerable<T> source, Func<T, JsonTree> write) => Array(source.Select(write));

    /// <summary>Whether an object has the member, even if its value is JSON null.</summary>
    public bool Has(string key) => members?.ContainsKey(key) ?? false;

    public void Add(JsonTree element) => (elements ?? throw NotA(JsonKind.Array)).Add(element);

    public bool Remove(string key) => members?.Remove(key) ?? false;

    public T[] ToArray<T>(Func<JsonTree, T> read) => [.. Children.Select(read)];

    public List<T> ToList<T>(Func<JsonTree, T> read) => [.. Children.Select(read)];

    public int[] ToInts() => ToArray(child => child.AsInt);

    public string[] ToStrings() => ToArray(child => child.AsString);

    /// <summary>Lets <c>foreach</c> walk the <see cref="Children"/>.</summary>
    public IEnumerator<JsonTree> GetEnumerator() => Children.GetEnumerator();

    static JsonTree Number(IFormattable number) =>
        new(JsonKind.Number, number.ToString(null, CultureInfo.InvariantCulture));

    InvalidOperationException NotA(JsonKind wanted) => new($"A JSON {Kind} cannot be changed like an {wanted}.");
}
