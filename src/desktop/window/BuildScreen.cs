using System.Globalization;
using Corvane.Builder;
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// The window while the content is built, before the game can run: what is being made and how far the build has come.
/// Its words are the desktop's own, since the game's text tables are among what is being built.
/// </summary>
sealed unsafe class BuildScreen(string language)
{
    const float Width = Screen.Width;
    const float Height = Screen.Height;
    const float BarWidth = 640;
    const float BarHeight = 24;

    // Often enough for the bar to move smoothly, seldom enough to leave the processor to the build.
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    static readonly SKColor Night = SKColor.Parse("#151a2e");
    static readonly SKColor Panel = SKColor.Parse("#232b4a");
    static readonly SKColor Brass = SKColor.Parse("#e0b25c");
    static readonly SKColor Lantern = SKColor.Parse("#ff9d3c");
    static readonly SKColor Text = SKColor.Parse("#f7f1e3");
    static readonly SKColor QuietText = SKColor.Parse("#aab2cf");

    // Each in the order of the game's languages.
    static readonly string[] Heading =
        ["ゲームのデータを作っています", "Building the game's content", "正在生成游戏内容", "正在產生遊戲內容"];

    static readonly string[] Note =
    [
        "初めての起動と更新のあとだけ、1〜2分かかります。",
        "Only at the first start and after an update; it takes a minute or two.",
        "仅在首次启动和更新后进行，需要一两分钟。",
        "僅在首次啟動和更新後進行，需要一兩分鐘。",
    ];

    static readonly string[] ReadingSources = ["素材を読み込んでいます", "Reading the sources", "正在读取素材", "正在讀取素材"];
    static readonly string[] Painting = ["絵を描いています", "Painting the pictures", "正在绘制图像", "正在繪製圖像"];

    static readonly string[] Composing =
        ["音楽と効果音を作っています", "Making the music and sounds", "正在制作音乐和音效", "正在製作音樂和音效"];

    static readonly string[] MakingEffects = ["エフェクトを作っています", "Making the effects", "正在制作特效", "正在製作特效"];

    static readonly string[] WritingTexts =
        ["テキストと表を書き出しています", "Writing the texts and tables", "正在写入文本和数据表", "正在寫入文字和資料表"];

    static readonly string[] Finishing = ["仕上げています", "Finishing", "即将完成", "即將完成"];

    BuildProgress shown = new(0, 0, null);
    BuildProgress latest = new(0, 0, null);

    /// <summary>Shows how far a build on another thread, which reports to <see cref="Report"/>, has come.</summary>
    /// <returns>False when the player closed the window first; the build is then left unfinished.</returns>
    public bool Run(GameWindow window, Task building)
    {
        for (var stale = true; !building.IsCompleted; Thread.Sleep(Pause))
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return false;

                stale |= next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            }

            var now = Volatile.Read(ref latest);
            if (stale || now != shown)
            {
                shown = now;
                stale = false;
                window.Draw(Draw);
            }
        }

        building.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>The words for a stage of the build, in the game's language for the system's.</summary>
    static string Describe(BuildProgress progress, string language)
    {
        var words = progress switch
        {
            { Making: null } => ReadingSources,
            { Done: var done, Work: var work } when done >= work => Finishing,
            { Making: AssetKind.Picture } => Painting,
            { Making: AssetKind.Sound } => Composing,
            { Making: AssetKind.Effect } => MakingEffects,
            _ => WritingTexts,
        };
        return In(language, words);
    }

    static string In(string language, string[] words) => words[Math.Max(0, Array.IndexOf(LanguageName.All, language))];

    /// <summary>Takes the build's reports, from any thread, and from before the window opens.</summary>
    public void Report(BuildProgress progress)
    {
        // Reports come from several threads at once, and a later count may arrive first.
        BuildProgress seen;
        do
        {
            seen = Volatile.Read(ref latest);
            if (progress.Done < seen.Done && progress.Making is not null)
                return;
        }
        while (Interlocked.CompareExchange(ref latest, progress, seen) != seen);
    }

    // In design units, the game's frame scaled into the window between bars.
    void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        canvas.Clear(Night);
        var scale = Math.Min(pixelWidth / Width, pixelHeight / Height);
        canvas.Save();
        canvas.Translate(pixelWidth / 2f, pixelHeight / 2f);
        canvas.Scale(scale);

        var face = FontSetterBase.Default.FindLanguageFontSetterData(language)?.font ?? FontLanguage.Japanese;
        using var paint = new SKPaint { IsAntialias = true };
        using (var glow = SKShader.CreateRadialGradient(
            new SKPoint(0, -40), Width / 2, [Panel, Night], SKShaderTileMode.Clamp))
        {
            paint.Shader = glow;
            canvas.DrawRect(-Width / 2, -Height / 2, Width, Height, paint);
            paint.Shader = null;
        }

        Write(canvas, "Velthorn", Fonts.Match(face, FontStyle.Display), 56, Brass, -120);
        Write(canvas, In(language, Heading), Fonts.Match(face, FontStyle.Bold), 32, Text, -32);
        Write(canvas, In(language, Note), Fonts.Match(face, FontStyle.Regular), 20, QuietText, 8);

        var bar = new SKRect(-BarWidth / 2, 56, BarWidth / 2, 56 + BarHeight);
        var done = shown.Work == 0 ? 0 : Math.Clamp((float)shown.Done / shown.Work, 0, 1);
        paint.Color = Panel;
        canvas.DrawRoundRect(bar, BarHeight / 2, BarHeight / 2, paint);
        if (done > 0)
        {
            paint.Color = Lantern;
            var filled = new SKRect(bar.Left, bar.Top, bar.Left + Math.Max(BarHeight, bar.Width * done), bar.Bottom);
            canvas.DrawRoundRect(filled, BarHeight / 2, BarHeight / 2, paint);
        }

        paint.Color = Brass;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawRoundRect(bar, BarHeight / 2, BarHeight / 2, paint);

        var regular = Fonts.Match(face, FontStyle.Regular);
        var count = shown.Work == 0
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $"{shown.Done:N0} / {shown.Work:N0}  ({done * 100:0}%)");
        Write(canvas, Describe(shown, language), regular, 20, QuietText, bar.Bottom + 36, SKTextAlign.Left, bar.Left);
        Write(canvas, count, regular, 20, QuietText, bar.Bottom + 36, SKTextAlign.Right, bar.Right);
        canvas.Restore();
    }

    static void Write(
        SKCanvas canvas,
        string text,
        SKTypeface typeface,
        float size,
        SKColor colour,
        float baseline,
        SKTextAlign align = SKTextAlign.Center,
        float x = 0)
    {
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, x, baseline, align, font, paint);
    }
}
