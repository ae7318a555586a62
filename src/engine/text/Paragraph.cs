using System.Text;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>A text shaped once, which can then be broken into lines at any width and scale.</summary>
sealed class Paragraph
{
    const float Slack = 0.01f;

    // From the middle of a line down to its baseline, in ems: capitals and Han characters then sit centred.
    const float BaselineBelowMiddle = 0.37f;

    readonly List<Glyph> glyphs = [];
    readonly List<TextLine> lines = [];
    readonly StyledText styled;
    bool hasRightToLeft;

    public Paragraph(StyledText styled, FontLanguage language, FontStyle fontStyle)
    {
        this.styled = styled;
        var text = styled.Text;
        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(start, language, fontStyle);
            end = start + 1;
            while (end < text.Length && text[end] != '\n' && text[start] != '\n'
                && styled.Styles[end] == styled.Styles[start]
                && (char.IsLowSurrogate(text[end]) || FaceAt(end, language, fontStyle) == face))
            {
                end++;
            }

            Shape(start, end, face);
        }
    }

    public string Text => styled.Text;

    public bool HasMissingGlyphs => glyphs.Exists(glyph => glyph.Id == 0 && !LineBreaks.IsSpace(Text[glyph.Index]));

    /// <summary>Breaks the lines for a width. The result describes the lines until the next call.</summary>
    public Extent Break(float width, float lineHeight)
    {
        lines.Clear();
        var extent = new Extent();
        for (var start = 0; start < glyphs.Count;)
        {
            var end = EndOfLine(start, width, ref extent);
            var line = Measure(start, end);
            lines.Add(line);
            extent.Width = Math.Max(extent.Width, line.Width);
            extent.Height += line.Size * lineHeight;
            start = end;
        }

        return extent;
    }

    /// <summary>The distance of a character from the start of a text of one line.</summary>
    public float OffsetOf(int index) => glyphs.Where(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);

    /// <summary>Sets the broken lines into a box from the origin down, one blob to a colour.</summary>
    public void Typeset(
        float width, float alignment, float lineHeight, float scale, int visibleCount, List<TextRun> runs)
    {
        var placed = new List<(Glyph Glyph, SKPoint At)>(glyphs.Count);
        var top = 0f;
        foreach (var line in lines)
        {
            var x = (width / scale - line.Width) * (styled.Styles[glyphs[line.Start].Index].Alignment ?? alignment);
            var baseline = top + line.Size * (lineHeight / 2 + BaselineBelowMiddle);
            var order = hasRightToLeft ? DrawingOrder(line.Start, line.End) : null;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = glyphs[order?[i - line.Start] ?? i];
                if (glyph.Index < visibleCount && !LineBreaks.IsSpace(Text[glyph.Index]))
                    placed.Add((glyph, new SKPoint(x * scale, (baseline + glyph.Drop) * scale)));
                x += glyph.Advance;
            }

            top += line.Size * lineHeight;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var colored in placed.GroupBy(each => (StyleOf(each.Glyph).Color, StyleOf(each.Glyph).Alpha)))
        {
            foreach (var run in colored.GroupBy(each => (each.Glyph.Face, StyleOf(each.Glyph).Size)))
            {
                builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], run.Key.Face.At(run.Key.Size * scale),
                    [.. run.Select(each => each.At)]);
            }

            if (builder.Build() is { } blob)
                runs.Add(new TextRun(blob, colored.Key.Color, colored.Key.Alpha));
        }
    }

    TextStyle StyleOf(Glyph glyph) => styled.Styles[glyph.Index];

    FontFace FaceAt(int index, FontLanguage language, FontStyle style)
    {
        Rune.DecodeFromUtf16(Text.AsSpan(index), out var rune, out _);
        return Fonts.For(rune.Value, language, styled.Styles[index].IsBold ? FontStyle.Bold : style);
    }

    void Shape(int start, int end, FontFace face)
    {
        if (Text[start] == '\n')
        {
            glyphs.Add(new Glyph(0, face, start, 0, 0));
            return;
        }

        var (shaped, rightToLeft) = face.Shape(Text.AsSpan(start..end), styled.Styles[start].Size);
        var first = glyphs.Count;
        for (var i = 0; i < shaped.Points.Length; i++)
        {
            var advance = (i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width) - shaped.Points[i].X;
            glyphs.Add(new Glyph(
                (ushort)shaped.Codepoints[i], face, start + (int)shaped.Clusters[i], advance, shaped.Points[i].Y));
        }

        // Lines break in the order of the text; Typeset turns such a run round again.
        if (rightToLeft)
            glyphs.Reverse(first, glyphs.Count - first);
        hasRightToLeft |= rightToLeft;
    }

    /// <summary>
    /// The glyphs of a line in the order in which they are drawn from the left. Arabic and Hebrew, with the spaces
    /// and numbers between their words, run from right to left inside the text around them; a number still reads
    /// from left to right. This is the bidirectional algorithm for a line that starts left to right, without
    /// explicit embeddings.
    /// </summary>
    internal int[] DrawingOrder(int start, int end)
    {
        var order = Enumerable.Range(start, end - start).ToArray();
        var levels = Levels(start, end);
        for (var level = 2; level >= 1; level--)
        {
            for (var i = 0; i < order.Length; i++)
            {
                var from = i;
                while (i < order.Length && levels[i] >= level)
                    i++;
                Array.Reverse(order, from, i - from);
                Array.Reverse(levels, from, i - from);
            }
        }

        return order;
    }

    /// <summary>The characters that the glyphs of the broken lines start from, in the order of their drawing.</summary>
    internal IEnumerable<int> DrawnCharacters() =>
        lines.SelectMany(line => DrawingOrder(line.Start, line.End).Select(index => glyphs[index].Index));

    enum Direction
    {
        Left,
        Right,
        Number,
        Neutral,
    }

    int[] Levels(int start, int end)
    {
        var kinds = new Direction[end - start];
        var (strong, last) = (Direction.Left, Direction.Neutral);
        for (var i = 0; i < kinds.Length; i++)
        {
            var c = Text[glyphs[start + i].Index];
            var kind = char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.NonSpacingMark ? last
                : IsRightToLeft(c) ? Direction.Right
                : char.IsDigit(c) ? Direction.Number
                : char.IsLetter(c) ? Direction.Left
                : Direction.Neutral;
            if (kind is Direction.Left or Direction.Right)
                strong = kind;

            // A number after left-to-right text belongs to it; one after right-to-left text sits inside it.
            kinds[i] = kind == Direction.Number && strong == Direction.Left ? Direction.Left : kind;
            last = kind;
        }

        var levels = new int[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Direction.Right => 1,
                Direction.Number => 2,
                Direction.Left => 0,
                _ => Around(kinds, i, -1) && Around(kinds, i, 1) ? 1 : 0,
            };
        }

        return levels;

        static bool Around(Direction[] kinds, int i, int step)
        {
            for (i += step; i >= 0 && i < kinds.Length; i += step)
            {
                if (kinds[i] != Direction.Neutral)
                    return kinds[i] != Direction.Left;
            }

            return false;
        }
    }

    static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and <= '\u08FF' and not (>= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9')
        || c is >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    int EndOfLine(int start, float width, ref Extent extent)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var index = glyphs[i].Index;
            if (Text[index] == '\n')
                return i + 1;
            if (i > start && index > 0 && LineBreaks.IsAllowed(Text[index - 1], Text[index]))
                lastBreak = i;

            x += glyphs[i].Advance;
            if (x > width + Slack && i > start && !LineBreaks.IsSpace(Text[index]))
            {
                extent.BreaksWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Count;
    }

    TextLine Measure(int start, int end)
    {
        var (x, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            x += glyphs[i].Advance;
            size = Math.Max(size, StyleOf(glyphs[i]).Size);
            if (!LineBreaks.IsSpace(Text[glyphs[i].Index]))
                width = x;
        }

        return new TextLine(start, end, width, size);
    }

    /// <param name="BreaksWord">A word was longer than a line.</param>
    public record struct Extent(float Width, float Height, bool BreaksWord);

    /// <param name="Index">Of its first character in the text.</param>
    readonly record struct Glyph(ushort Id, FontFace Face, int Index, float Advance, float Drop);

    readonly record struct TextLine(int Start, int End, float Width, float Size);
}

readonly record struct TextRun(SKTextBlob Blob, Color? Color, float Alpha);
