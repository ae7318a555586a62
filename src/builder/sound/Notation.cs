using System.Text.RegularExpressions;

namespace Corvane.Builder.Synthesis;

/// <summary>A word of a score, with when it starts and how long it is held, both in steps.</summary>
readonly record struct Beat(string Word, int Start, int Length);

/// <summary>Scores are a word to a step: "-" holds the word before, "." rests, and "|" ends a bar.</summary>
static partial class Notation
{
    const string Letters = "c d ef g a b";

    static readonly Dictionary<string, int[]> Triads = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
    };

    public static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Beat> Beats(string[] words) => words
        .Select((word, step) => new Beat(word, step, 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count()))
        .Where(beat => beat.Word is not ("-" or "."));

    /// <summary>The MIDI number of a note such as "c4", "f#5" or "bb3".</summary>
    public static int Note(string word, Yaml source) => NotePattern().Match(word) is { Success: true } note
        ? Semitone(note) + (12 * (note.Groups["octave"].Value[0] - '0' + 1))
        : throw source.Mistake($"'{word}' is not a note");

    /// <summary>
    /// A tone of a chord such as "Bbm", counted from 1: root, third, fifth, then the same an octave higher. The root is
    /// the first one from the given note upwards.
    /// </summary>
    public static int ChordTone(string chord, int tone, int lowest, Yaml source)
    {
        var match = ChordPattern().Match(chord);
        var triad = match.Success
            ? Triads[match.Groups["kind"].Value]
            : throw source.Mistake($"'{chord}' is not a chord");
        var root = lowest + ((Semitone(match) - (lowest % 12) + 24) % 12);
        return root + triad[(tone - 1) % 3] + (12 * ((tone - 1) / 3));
    }

    static int Semitone(Match match) =>
        Letters.IndexOf(char.ToLowerInvariant(match.Value[0])) + match.Groups["sign"].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    [GeneratedRegex("^[a-g](?<sign>[#b]?)(?<octave>[0-8])$")]
    private static partial Regex NotePattern();

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<kind>m|sus|)$")]
    private static partial Regex ChordPattern();
}
