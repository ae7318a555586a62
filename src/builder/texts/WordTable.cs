/*
 * Collects translated words from the word files and from server data, and writes them as a
 * tab-separated table and as JSON. Extract walks a source and swaps each four-language text for
 * its Japanese key, adding the word on the way. Both outputs show only what was added before they
 * are made.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>The translations of names and descriptions, keyed by their Japanese text.</summary>
sealed class WordTable
{
    /// <summary>
    /// The spaces are part of it, so a text with a bare "|" is not taken for a translation.
    /// </summary>
    const string Separator = " | ";

    /// <summary>
    /// Sorted by ordinal, so the output does not depend on the order in which words are added.
    /// </summary>
    readonly SortedDictionary<string, (Translation Word, Place Place)> words = new(StringComparer.Ordinal);

    public static Translation Split(Yaml source) =>
        Translation.Parse(source.Text.Split(Separator, StringSplitOptions.TrimEntries), source.Place);

    /// <returns>The word's key.</returns>
    public string Add(Translation word, Place place)
    {
        // The same word may be added again if all four texts are equal, as records compare by
        // value; the first place is kept for the message.
        if (!words.TryAdd(word.Japanese, (word, place)) && words[word.Japanese] is var first && first.Word != word)
        {
            throw new ContentException(place, $"{word.Japanese} is translated differently at {first.Place}");
        }

        return word.Japanese;
    }

    public bool Contains(string key) => words.ContainsKey(key);

    public Translation Get(string key, Place place) => words.TryGetValue(key, out var entry)
        ? entry.Word
        : throw new ContentException(place, $"'{key}' needs its four languages, as ja | en | zh-cn | zh-tw");

    /// <summary>Converts a source: every "ja | en | zh-cn | zh-tw" joins the table and leaves its key.</summary>
    public JsonNode? Extract(Yaml source) => source switch
    {
        { IsMap: true } =>
            new JsonObject(source.Entries.Select(entry => KeyValuePair.Create(entry.Key, Extract(entry.Value)))),
        { IsList: true } => new JsonArray([.. source.Items.Select(Extract)]),
        _ when source.Text.Contains(Separator) => Add(Split(source), source.Place),
        _ => source.ToJson(),
    };

    /// <summary>
    /// Each Japanese key holds an array of all four texts, the Japanese included.
    /// </summary>
    public JsonObject ToJson() => new(words.Select(entry =>
        KeyValuePair.Create(entry.Key, JsonSerializer.SerializeToNode(entry.Value.Word.All))));

    public string ToTable() => Translation.Header + string.Concat(words.Values.Select(entry => entry.Word.ToRow()));
}
