/*
 * Converts between JSON text and JsonTree nodes. Parse lets JsonDocument read the text, and From
 * copies the result node by node into a tree; TryParse wraps this for callers that expect bad
 * input. ToJson goes the other way, with WriteTo walking the tree recursively into a
 * Utf8JsonWriter. Numbers travel as text in both directions, so parsed digits and notation survive
 * a round trip.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Engine;

public sealed partial class JsonTree
{
    static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads a document; a blank text gives <see cref="Missing"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonTree Parse(string? text)
    {
        // A byte order mark is not white space to the JSON reader, which would reject the text.
        text = text?.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(text))
            return Missing;

        // The document is disposed on return, so From must copy all that it needs before then; no
        // node may hold on to a JsonElement.
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text), ReaderOptions);
        try
        {
            return From(document.RootElement);
        }
        catch (InvalidOperationException halfSurrogate)
        {
            throw new JsonException(halfSurrogate.Message, halfSurrogate);
        }
    }

    /// <summary>False for a blank text and for one that is not JSON.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonTree? tree)
    {
        try
        {
            // The text "null" succeeds with a Null node, because Exists is false only for Missing.
            tree = Parse(text) is { Exists: true } parsed ? parsed : null;
        }
        catch (JsonException)
        {
            tree = null;
        }

        return tree is not null;
    }

    /// <summary>The value as JSON text; the empty text for a missing one.</summary>
    public string ToJson(bool indented = false)
    {
        if (!Exists)
            return "";

        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The writer must be disposed before the buffer is read, since disposal flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteTo(writer);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public override string ToString() => ToJson();

    static JsonTree From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => FromObject(element),
        JsonValueKind.Array => Array(element.EnumerateArray(), From),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => new JsonTree(JsonKind.Number, element.GetRawText()),
        JsonValueKind.True => True,
        JsonValueKind.False => False,
        _ => Null,
    };

    static JsonTree FromObject(JsonElement element)
    {
        var tree = new JsonTree();
        // The indexer overwrites, so a repeated key keeps its first place but takes the last
        // value: {"a":1,"b":2,"a":3} becomes a = 3, b = 2.
        foreach (var member in element.EnumerateObject())
            tree[member.Name] = From(member.Value);

        return tree;
    }

    void WriteTo(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonKind.Object:
                writer.WriteStartObject();
                foreach (var (key, value) in Members)
                {
                    writer.WritePropertyName(key);
                    value.WriteTo(writer);
                }

                writer.WriteEndObject();
                break;
            case JsonKind.Array:
                writer.WriteStartArray();
                foreach (var element in Children)
                    element.WriteTo(writer);

                writer.WriteEndArray();
                break;
            case JsonKind.String:
                writer.WriteStringValue(AsString);
                break;
            case JsonKind.Number or JsonKind.Bool:
                // Validation can be skipped because the text comes from the parser, from an
                // invariant format of a finite number, or is "true" or "false". A new way to make
                // Number nodes must keep to that.
                writer.WriteRawValue(AsString, skipInputValidation: true);
                break;
            // Also takes a Missing node stored inside an object or array, which is written as null
            // and so keeps its place.
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
