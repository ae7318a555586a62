/*
 * Wraps YAML nodes together with their file and line, so that a value of the wrong kind raises a
 * ContentException at its place. Load parses a file and wraps its root; children are wrapped as
 * they are asked for. The indexer, Find and ToJson all go through Entries, so they see a map with
 * its merges resolved.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Corvane.Builder;

/// <summary>A value in a YAML source. Asking it for what it is not fails the build at its line.</summary>
sealed class Yaml
{
    const string MergeKey = "<<";

    /// <summary>
    /// Keeps letters outside ASCII as they are instead of escaping them.
    /// </summary>
    static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly YamlNode node;
    /// <summary>
    /// Filled when Entries is first read, so that merges are resolved once for each wrapper.
    /// </summary>
    List<(string Key, Yaml Value)>? entries;

    Yaml(YamlNode node, string file)
    {
        this.node = node;
        Place = new Place(file, (int)node.Start.Line);
    }

    public Place Place { get; }

    public bool IsList => node is YamlSequenceNode;

    public bool IsMap => node is YamlMappingNode;

    /// <summary>
    /// A key without a value gives an empty text, not a failure; a list or a map fails.
    /// </summary>
    public string Text => node is YamlScalarNode scalar ? scalar.Value ?? "" : throw Mistake("expected a single value");

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Mistake($"'{Text}' is not a whole number");

    public float Float => float.TryParse(Text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Mistake($"'{Text}' is not a number");

    public bool Bool => bool.TryParse(Text, out var value) ? value : throw Mistake($"'{Text}' is not true or false");

    public IReadOnlyList<Yaml> Items => node is YamlSequenceNode list
        ? [.. list.Select(item => new Yaml(item, Place.File))]
        : throw Mistake("expected a list");

    /// <summary>A map's entries, with those that it takes over through "&lt;&lt;" and does not set itself.</summary>
    public IReadOnlyList<(string Key, Yaml Value)> Entries => entries ??= ReadEntries();

    /// <summary>
    /// For required keys. Find is for optional ones, and returns null where this fails.
    /// </summary>
    public Yaml this[string key] => Find(key) ?? throw Mistake($"'{key}' is missing");

    public static Yaml Load(SourceFile file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(file.ReadText()));
        }
        catch (AnchorNotFoundException exception)
        {
            // This exception knows the anchor, in quotes, but not the line.
            var alias = $"*{exception.Message.Split('\'').ElementAtOrDefault(1)}";
            // The alias is searched for as plain text. Comment lines are left out, so a use that
            // is commented out is not blamed; if no line matches, the error names the file.
            var uses = file.ReadLines().Where(line => line.Text.Contains(alias)).Select(line => line.Place);
            throw new ContentException(uses.FirstOrDefault(file.Place), $"there is no anchor for {alias}");
        }
        catch (YamlException exception)
        {
            throw new ContentException(new Place(file.Name, (int)exception.Start.Line), exception.Message);
        }

        // An empty file counts as an empty map, so it has no entries but can still be asked for
        // them. Only the first document of a file is read.
        return new Yaml(stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode(), file.Name);
    }

    public static string Format(JsonNode? json) => json?.ToJsonString(Readable) ?? "null";

    /// <summary>
    /// Without a match the default tuple has a null Value, which is the result. A key that is
    /// present but has no value still returns a Yaml.
    /// </summary>
    public Yaml? Find(string key) => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public ContentException Mistake(string message) => new(Place, message);

    /// <summary>Unquoted numbers, truth values and "null" keep their kind; other single values are strings.</summary>
    public JsonNode? ToJson() => node switch
    {
        YamlMappingNode =>
            new JsonObject(Entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.ToJson()))),
        YamlSequenceNode => new JsonArray([.. Items.Select(item => item.ToJson())]),
        YamlScalarNode { Style: ScalarStyle.Plain } => ParsePlain(Text),
        _ => Text,
    };

    /// <summary>
    /// The order of the cases decides the kind: 3 becomes an int, while 2.5, or a whole number too
    /// large for an int, becomes a decimal. The words match in lower case only, so True stays a
    /// string here, although Bool accepts it.
    /// </summary>
    static JsonNode? ParsePlain(string text) => text switch
    {
        "null" => null,
        "true" or "false" => text == "true",
        _ when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => text,
    };

    List<(string Key, Yaml Value)> ReadEntries()
    {
        var map = node as YamlMappingNode ?? throw Mistake("expected keys with values");
        var own = map
            .Select(pair => (Key: new Yaml(pair.Key, Place.File).Text, Value: new Yaml(pair.Value, Place.File)))
            .ToList();
        // "<<" may hold one map or a list of them. A parent's Entries resolve its own merges
        // first, so inheritance works over several levels.
        var inherited = own.Where(entry => entry.Key == MergeKey)
            .SelectMany(entry => entry.Value.IsList ? entry.Value.Items : [entry.Value])
            .SelectMany(parent => parent.Entries);
        // DistinctBy keeps the first of equal keys, so the order matters: the map's own entries
        // win over inherited ones, and an earlier parent wins over a later one.
        return [.. own.Where(entry => entry.Key != MergeKey).Concat(inherited).DistinctBy(entry => entry.Key)];
    }
}
