using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Text that wraps at its rectangle's width and shrinks until it fits.</summary>
public class Label : Graphic, IMeasurable, IAligned
{
    const float ShrinkStep = 0.05f;

    [NotCopied]
    readonly List<TextRun> runs = [];
    [NotCopied]
    Paragraph? paragraph;
    [NotCopied]
    FontLanguage shapedLanguage;
    [NotCopied]
    float? naturalWidth;
    [NotCopied]
    (float Width, float Height)? wrapped;
    [NotCopied]
    Vector2? typesetSize;
    float top;
    bool isCutOff;

    [AllowNull]
    public string Text
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    /// <summary>Whether the <see cref="RichText"/> tags are read. Switch it off for text that a player typed.</summary>
    public bool IsRich
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 20;

    public FontStyle FontStyle
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Null for <see cref="Fonts.Language"/>.</summary>
    public FontLanguage? Language
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>The fraction of its size to which the text may shrink; 1 for not at all.</summary>
    public float MinScale
    {
        get;
        set => Reshape(ref field, value);
    } = 0.6f;

    /// <summary>In ems.</summary>
    public float LineHeight
    {
        get;
        set => Reshape(ref field, value);
    } = 1.3f;

    public Align Align
    {
        get;
        set => Retypeset(ref field, value);
    } = Align.Left;

    /// <summary>
    /// How many characters of <see cref="PlainText"/> show, for typing it out. The lines stay as they are.
    /// </summary>
    public int VisibleCount
    {
        get;
        set => Retypeset(ref field, value);
    } = int.MaxValue;

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Shaped.Text;

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool IsCutOff
    {
        get
        {
            Typeset(Owner.Rect.Size);
            return isCutOff;
        }
    }

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    protected internal override float Overhang => FontSize;

    Paragraph Shaped
    {
        get
        {
            var language = Language ?? Fonts.Language;
            if (paragraph is not null && shapedLanguage == language)
                return paragraph;

            (naturalWidth, wrapped, typesetSize, shapedLanguage) = (null, null, null, language);
            return paragraph = new Paragraph(RichText.Parse(Text, IsRich, FontSize), language, FontStyle);
        }
    }

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float MeasureWidth()
    {
        var shaped = Shaped;
        return naturalWidth ??= MathF.Ceiling(shaped.Break(float.PositiveInfinity, LineHeight).Width);
    }

    public float MeasureHeight(float width)
    {
        var shaped = Shaped;
        if (wrapped?.Width != width)
            wrapped = (width, MathF.Ceiling(shaped.Break(WrapWidth(width), LineHeight).Height));
        return wrapped.Value.Height;
    }

    internal float OffsetOf(int index) => Shaped.OffsetOf(index);

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        Typeset(new Vector2(rect.Width, rect.Height));
        var y = rect.Top + top;

        // A colour tag replaces the label's own colour, but not the tints and fades from around it.
        var around = new Color(Ratio(color.R, Color.R), Ratio(color.G, Color.G), Ratio(color.B, Color.B), color.A);
        for (var i = 0; OutlineWidth > 0 && i < runs.Count; i++)
            canvas.DrawText(
                runs[i].Blob, rect.Left, y, Paints.Stroke(Faded(OutlineColor * around, runs[i]), 2 * OutlineWidth));
        foreach (var run in runs)
            canvas.DrawText(run.Blob, rect.Left, y, Paints.Fill(Faded(run.Color * around ?? color, run)));

        static float Ratio(float whole, float own) => own > 0 ? whole / own : 1;
        static Color Faded(Color color, TextRun run) => color.WithAlpha(color.A * run.Alpha);
    }

    protected override void OnDestroy() => DropRuns();

    float WrapWidth(float width) => Wraps ? width : float.PositiveInfinity;

    void Typeset(Vector2 size)
    {
        var shaped = Shaped;
        if (typesetSize is { } known && Vector2.Distance(known, size) < 0.01f)
            return;

        typesetSize = size;
        var scale = 1f;
        Paragraph.Extent extent;
        while (true)
        {
            extent = shaped.Break(WrapWidth(size.X / scale), LineHeight);

            // The blank above the first line and below the last may stick out.
            var inkHeight = extent.Height - (LineHeight - 1) * FontSize;
            isCutOff = extent.Width * scale > size.X + 0.5f || inkHeight * scale > size.Y + 0.5f;
            if (!(isCutOff || extent.BreaksWord) || scale <= MinScale)
                break;
            scale = Math.Max(MinScale, scale - ShrinkStep);
        }

        var align = Align.ToPoint();
        top = (size.Y - extent.Height * scale) * (1 - align.Y);
        DropRuns();
        shaped.Typeset(size.X, align.X, LineHeight, scale, VisibleCount, runs);
    }

    void DropRuns()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
    }

    void Reshape<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value))
            return;

        paragraph = null;
        if (IsRunning)
            Layout.Invalidate();
    }

    void Retypeset<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            typesetSize = null;
    }
}
