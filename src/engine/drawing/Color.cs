/*
 * Holds a colour as four floats and converts it to and from text, packed integers and Skia's byte
 * channels. Text goes through TryParse, which brings hex digits or a known name to eight digits
 * before splitting them into channels. Arithmetic leaves values unclamped, so a tint above 1
 * survives until ToByte limits it on the way out to Skia or hex.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Channels from 0 to 1, not premultiplied. A tint may go above 1 to brighten.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Cyan => new(0, 1, 1);

    public static Color Clear => default;

    /// <summary>
    /// Alpha is multiplied along with the rest, so tinting by a half-transparent colour also halves
    /// the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the lowest 24 are masked away, and the result is opaque.
    /// </summary>
    public static Color FromRgb(int rgb) => FromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The amount is not clamped: below 0 or above 1 it extrapolates past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), amount);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a colour's name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // A name gives the palette below, so "red" parses to ff6b60 and not to the Red property.
        // An unknown name gives no digits and fails the length check.
        var digits = text.StartsWith('#') ? text[1..] : HexOfName(text);
        // Short forms double each digit: "#f80" becomes ff8800, then ff8800ff with the opaque
        // alpha added.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";

        // The length is checked too, since five digits, say, would parse as a number.
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba) && digits.Length == 8;
        color = isValid ? FromRgb((int)(rgba >> 8)).WithAlpha((rgba & 0xff) / 255f) : default;
        return isValid;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above, with the same opacity.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>As "#rrggbb", for a colour tag.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 gives 128, where truncation would give
    /// 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    // Red, green, blue and purple are lighter than the pure colours, which cannot be read on a dark panel.
    static string HexOfName(string name) => name.ToLowerInvariant() switch
    {
        "white" => "ffffff",
        "black" => "000000",
        "red" => "ff6b60",
        "green" or "lime" => "74e08f",
        "blue" => "6bb6ff",
        "yellow" => "ffe45c",
        "orange" => "ff9d3c",
        "purple" => "c39bff",
        "cyan" or "aqua" or "lightblue" => "8cf0ff",
        "magenta" or "fuchsia" or "pink" => "ff8ad8",
        "gray" or "grey" => "a0a0a0",
        "silver" => "c0c0c0",
        _ => "",
    };
}
