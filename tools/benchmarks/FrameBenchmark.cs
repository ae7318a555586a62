using System.Diagnostics;
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Harness;
using SkiaSharp;

namespace Corvane.Benchmarks;

/// <summary>What the engine adds to Skia's own work, on a scene of 150 moving icons and 60 labels.</summary>
sealed class FrameBenchmark : IBenchmark
{
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 300;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.Launch(options: new LaunchOptions { Boot = false });
        await player.Inside(BuildScene);
        await player.Wait(1);
        return await player.Inside(MeasureFrames);
    }

    /// <summary>Measures whatever is on the screen. Runs in the game's process.</summary>
    public static Figure[] MeasureFrames()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var recorder = new SKPictureRecorder();
        var canvas = surface.Canvas;
        List<(double Frame, double Replay, long Bytes)> samples = new(WarmUpFrames + MeasuredFrames);
        while (samples.Count < samples.Capacity)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Game.Step(1 / 60f);
            Game.Draw(canvas, Screen.Width, Screen.Height);
            var (frame, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

            Game.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)), Screen.Width, Screen.Height);
            using var picture = recorder.EndRecording();
            start = Stopwatch.GetTimestamp();
            canvas.DrawPicture(picture);
            samples.Add((frame.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        }

        var steady = samples[WarmUpFrames..];
        return
        [
            new("frame_ms", Median(steady.Select(each => each.Frame))),
            new("frame_over_replay", Median(steady.Select(each => each.Frame / each.Replay))),
            new("steady_alloc_bytes", steady.Average(each => each.Bytes)),
        ];
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(MeasuredFrames / 2);

    static void BuildScene()
    {
        var picture = PaintIcon();
        for (var i = 0; i < 150; i++)
        {
            var icon = Place(new Vector2(i % 15 * 72 - 504, i / 15 * 60 - 280), new Vector2(56));
            icon.Add(new Image { Picture = picture });
            icon.MoveTo(icon.Position + new Vector2(16, 24), 0.5f + i % 7 * 0.1f).Looped(yoyo: true);
        }

        for (var i = 0; i < 60; i++)
        {
            Place(new Vector2(i % 6 * 180 - 450, i / 6 * 60 - 270), new Vector2(176, 32))
                .Add(new Label { Text = $"灯火 Lv.<color=yellow>{i}</color>", OutlineWidth = 2 });
        }
    }

    static SceneObject Place(Vector2 position, Vector2 size) =>
        Scenes.Active.Add(new SceneObject { Position = position, Size = size });

    static Picture PaintIcon()
    {
        using var surface = SKSurface.Create(new SKImageInfo(96, 96));
        surface.Canvas.DrawCircle(48, 48, 46, Paints.Fill(Color.Yellow));
        return new Picture(surface.Snapshot());
    }
}
