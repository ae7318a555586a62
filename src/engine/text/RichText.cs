using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.Engine.UI;

/// <summary>
/// The tags of a rich label: color, size, alpha, align, b and br, in any case. A tag that is never closed holds to the
/// end, a closing tag with nothing to close is dropped, and anything else in angle brackets is text.
/// </summary>
public static partial class RichText
{
    // A noncharacter stands in for '<', so that escaped text also survives formatting and replacing on its way.
    const char EscapedBracket = '\ufdd0';

    /// <summary>Makes a player's text safe to put into rich text: it shows exactly as typed.</summary>
    public static string Escape(string? text) => text?.Replace('<', EscapedBracket) ?? "";

    /// <summary>The text as it reads on the screen.</summary>
    public static string Strip(string text) => Parse(text, isRich: true, fontSize: 1).Text;

    internal static StyledText Parse(string source, bool isRich, float fontSize)
    {
        var parser = new Parser(fontSize);
        var done = 0;
        if (isRich && source.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(source))
            {
                parser.Append(source.AsSpan(done..tag.Index));
                var name = tag.Groups["name"].Value.ToLowerInvariant();
                if (!parser.Apply(name, tag.Groups["close"].Success, tag.Groups["value"].Value))
                    parser.Append(tag.ValueSpan);
                done = tag.Index + tag.Length;
            }
        }

        parser.Append(source.AsSpan(done));
        return parser.Result;
    }

    [GeneratedRegex("""<(?<close>/)?(?<name>[a-zA-Z]+)\s*(=\s*"?(?<value>[^<>"]*)"?)?\s*/?>""")]
    private static partial Regex Tag();

    sealed class Parser(float fontSize)
    {
        readonly StringBuilder text = new();
        readonly List<TextStyle> styles = [];
        readonly Stack<Color?> colors = new();
        readonly Stack<float> sizes = new();
        readonly Stack<float?> alignments = new();
        TextStyle style = new(fontSize);

        public StyledText Result => new(text.ToString(), styles);

        public void Append(ReadOnlySpan<char> characters)
        {
            foreach (var character in characters)
            {
                if (character == '\r')
                    continue;

                text.Append(character switch { EscapedBracket => '<', '\t' => ' ', _ => character });
                styles.Add(style);
            }
        }

        public bool Apply(string name, bool closes, string value)
        {
            switch (name, closes)
            {
                case ("br", _):
                    Append("\n");
                    break;
                case ("b", _):
                    style.IsBold = !closes;
                    break;
                case ("color", false):
                    colors.Push(style.Color);
                    style.Color = Color.TryParse(value, out var color) ? color : style.Color;
                    break;
                case ("color", true):
                    style.Color = colors.TryPop(out var outer) ? outer : null;
                    break;
                case ("size", false):
                    sizes.Push(style.Size);
                    style.Size = SizeOf(value);
                    break;
                case ("size", true):
                    style.Size = sizes.TryPop(out var size) ? size : fontSize;
                    break;
                case ("alpha", _):
                    style.Alpha = byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var alpha)
                        ? alpha / 255f
                        : 1;
                    break;
                case ("align", false):
                    alignments.Push(style.Alignment);
                    style.Alignment = value.ToLowerInvariant() switch
                    {
                        "left" => 0,
                        "center" => 0.5f,
                        "right" => 1,
                        _ => null,
                    };
                    break;
                case ("align", true):
                    style.Alignment = alignments.TryPop(out var alignment) ? alignment : null;
                    break;
                default:
                    return false;
            }

            return true;
        }

        float SizeOf(string value)
        {
            if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
                || !float.IsFinite(number))
                return style.Size;

            var size = value[^1] == '%' ? fontSize * number / 100 : value[0] is '+' or '-' ? fontSize + number : number;
            return Math.Clamp(size, 1, 512);
        }
    }
}

/// <summary>A text without its tags, with the style of each character.</summary>
readonly record struct StyledText(string Text, List<TextStyle> Styles);

/// <param name="Alignment">0 for left, 1 for right; null for the label's own.</param>
record struct TextStyle(float Size, Color? Color = null, float Alpha = 1, bool IsBold = false, float? Alignment = null);
