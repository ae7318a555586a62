using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Corvane.Server;

/// <summary>
/// A refusal's English text as the code writes it, with "{0}", "{1}" in place of the values that an interpolated text
/// fills in: the key by which the server's table words it in the player's language.
/// </summary>
[InterpolatedStringHandler]
readonly struct RefusalText
{
    readonly StringBuilder key;
    readonly List<string> values;

    public RefusalText(int literalLength, int formattedCount)
    {
        key = new StringBuilder(literalLength + (formattedCount * 3));
        values = new List<string>(formattedCount);
    }

    RefusalText(string text)
    {
        key = new StringBuilder(text);
        values = [];
    }

    public string Key => key.ToString();

    public IReadOnlyList<string> Values => values;

    public static implicit operator RefusalText(string text) => new(text);

    public void AppendLiteral(string text) => key.Append(text);

    public void AppendFormatted<T>(T value, string? format = null)
    {
        key.Append('{').Append(values.Count.ToString(CultureInfo.InvariantCulture)).Append('}');
        values.Add(value is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : $"{value}");
    }
}
