/*
 * Draws line-art symbols from SVG path data laid out in a square 24 units wide. Each symbol has
 * two paths, one to be stroked and one to be filled, and either may be empty. Draw parses them on
 * a symbol's first use, keeps them in a cache that all instances share, and scales the canvas so
 * that the square fits the rectangle.
 */
using SkiaSharp;

namespace Corvane;

/// <summary>Draws a <see cref="Corvane.Symbol"/> as large as its rectangle allows.</summary>
public sealed class SymbolGraphic : Graphic
{
    const float Box = 24;
    /// <summary>
    /// A circle of radius 9.5 about (12, 12). Its arc ends 0.01 beside its start, because SVG
    /// leaves out an arc whose two ends coincide.
    /// </summary>
    const string Ring = "M12 2.5a9.5 9.5 0 1 0 .01 0z";

    static readonly Dictionary<Symbol, (SKPath Lines, SKPath Solid)> Paths = [];

    public Symbol Symbol
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Edged with night, for standing on a picture.</summary>
    public bool IsOutlined
    {
        get;
        set => Change(ref field, value);
    }

    protected override float Overhang => 4;

    protected override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        if (!Paths.TryGetValue(Symbol, out var paths))
        {
            var (lines, solid) = DataOf(Symbol);
            // ParseSvgPathData returns null for data it can't parse; an empty path then stands in,
            // so the draw calls below need no null check.
            Paths[Symbol] = paths = (SKPath.ParseSvgPathData(lines) ?? new(), SKPath.ParseSvgPathData(solid) ?? new());
        }

        var lineWidth = Symbol == Symbol.Thorn ? 1.1f : 2.6f;
        // The last transform reaches a point first: the square's centre goes to the origin, is
        // scaled, then moves to the rectangle's middle. A 48 by 30 rectangle gives a scale of
        // 1.25, so a centred square of 30.
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(Math.Min(rect.Width, rect.Height) / Box);
        canvas.Translate(-Box / 2, -Box / 2);
        if (IsOutlined)
        {
            var night = Theme.Night.WithAlpha(color.A);
            // The edge must be drawn before the symbol, which covers its middle. A line of 2.6
            // gets a stroke of 5.6, so 1.5 shows on each side. The alpha follows the symbol's, so
            // both fade together.
            canvas.DrawPath(paths.Lines, Paints.Stroke(night, lineWidth + 3));
            canvas.DrawPath(paths.Solid, Paints.Stroke(night, 4));
        }

        canvas.DrawPath(paths.Lines, Paints.Stroke(color, lineWidth));
        canvas.DrawPath(paths.Solid, Paints.Fill(color));
    }

    /// <summary>
    /// The last arm is the thorn's, and it also catches any symbol without an arm of its own.
    /// </summary>
    static (string Lines, string Solid) DataOf(Symbol symbol) => symbol switch
    {
        Symbol.Left => ("M15 5l-7 7 7 7", ""),
        Symbol.Right => ("M9 5l7 7-7 7", ""),
        Symbol.Up => ("M5 15l7-7 7 7", ""),
        Symbol.Down => ("M5 9l7 7 7-7", ""),
        Symbol.Close => ("M6 6l12 12M18 6L6 18", ""),
        Symbol.Check => ("M5 12.5l5 5 9-11", ""),
        Symbol.Plus => ("M12 5v14M5 12h14", ""),
        Symbol.Minus => ("M5 12h14", ""),
        Symbol.Arrow => ("M4 12h15M13 6l6 6-6 6", ""),
        Symbol.Menu => ("M4 6h16M4 12h16M4 18h16", ""),
        Symbol.Filter => ("", "M3 4h18l-7 9v8l-4-2.5V13z"),
        Symbol.Sort => ("M4 6h16M4 12h11M4 18h6", ""),
        Symbol.Swap => ("M4 8h15M15 4l4 4-4 4M20 16H5M9 12l-4 4 4 4", ""),
        Symbol.Search => ("M10 4a6 6 0 1 0 .01 0zM15 15l5 5", ""),
        Symbol.Info => (Ring + "M12 11.5v5M12 7.4v.1", ""),
        Symbol.Help => ("M7.5 8.5c0-6 9-6 9-.5 0 3.5-4.5 3.5-4.5 7M12 19.6v.1", ""),
        Symbol.Clock => (Ring + "M12 7v5.5l3.5 2", ""),
        Symbol.Edit => ("", "M3 21l1.2-5.4L14 5.8l4.2 4.2-9.8 9.8zM15.4 4.4l2-2 4.2 4.2-2 2z"),
        Symbol.Star => ("", "M12 1.5l3.2 6.7 7.3 1-5.3 5.1 1.3 7.3-6.5-3.5-6.5 3.5 1.3-7.3-5.3-5.1 7.3-1z"),
        Symbol.Heart => ("", "M12 21C-3 11 5-1.5 12 6.5 19-1.5 27 11 12 21z"),
        Symbol.Lock => ("M8 11V8a4 4 0 0 1 8 0v3", "M6 10h12q2 0 2 2v7q0 2-2 2H6q-2 0-2-2v-7q0-2 2-2z"),
        Symbol.Play => ("", "M7 4l13 8-13 8z"),
        Symbol.Pause => ("", "M6 4h4.5v16H6zM13.5 4H18v16h-4.5z"),
        Symbol.Stop => ("", "M6 6h12v12H6z"),
        Symbol.Note => ("M9.3 17V5.5l10-2.5V15", "M6.5 14.2a2.8 2.8 0 1 0 .01 0zM16.5 12.2a2.8 2.8 0 1 0 .01 0z"),
        Symbol.FastForward => ("", "M2 5l10 7-10 7zM12 5l10 7-10 7z"),
        Symbol.Skip => ("M18.5 6v12", "M4 5l12 7-12 7z"),
        Symbol.Lantern => ("M9.5 4.5a2.5 2.5 0 0 1 5 0M7.5 9v10M16.5 9v10",
            "M5 9l3-4h8l3 4zM5.5 19h13l-1.5 3H7zM12 10.5c3.5 4 2.5 7 0 7s-3.5-3 0-7z"),
        _ => ("M24 13C19 9 16 16 10 14 5 12 1 15 2.5 10.5 3.5 8 7 9 6 11.2",
            "M20.5 12l-2.5-4.5-.5 4.8zM15.5 13.5l-1.5 5-1.8-4.3z"
            + "M11.5 14C8.5 10 10 6.5 13.5 5 15 8.5 14.5 11.5 11.5 14z"),
    };
}
