/*
 * Gives engine tests a started game, ways to drive it, and a check for exceptions at the end. The
 * constructor starts the engine with a test host and listens to its log; Dispose stops it and
 * fails the test if exceptions remain in Reported. In between, time moves only when a test calls
 * Step, directly or through Tap and Drag.
 */
using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.Tests;

/// <summary>A running engine with an empty scene. The engine is one to a process, so these tests take turns.</summary>
[Collection("Engine")]
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected EngineTest()
    {
        Game.Start(Host);
        // Listening begins after the start, so what Start itself logs isn't collected.
        Log.Written += Record;
    }

    protected TestHost Host { get; } = new();

    /// <summary>Exceptions that the engine reported. A test that expects one clears it.</summary>
    protected List<string> Reported { get; } = [];

    public void Dispose()
    {
        // Stopping comes before unsubscribing so that exceptions logged on the way down still
        // count. The assertion is last, since its failure would skip the cleanup after it.
        Game.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Reported);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step(FrameSeconds);
    }

    protected static T Show<T>(T node) where T : INode
    {
        Scenes.Active.Add(node.Object);
        return node;
    }

    protected static void Tap(Vector2 point) => Drag(point, point);

    /// <summary>
    /// Takes 12 frames: one for the press, ten for the moves, one for the release. Each move covers
    /// a tenth of the way, and a tap takes the same frames without leaving its point.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to, int pointerId = PointerEvent.MouseId)
    {
        Input.PostPointerDown(pointerId, from);
        Step();
        for (var i = 1; i <= 10; i++)
        {
            Input.PostPointerMove(pointerId, Vector2.Lerp(from, to, i / 10f));
            Step();
        }

        Input.PostPointerUp(pointerId, to);
        Step();
    }

    /// <summary>
    /// Draws the whole screen anew without stepping, so asking for a pixel doesn't move time on.
    /// </summary>
    protected static SKColor PixelAt(int x, int y, int width = Screen.Width, int height = Screen.Height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, width, height);
        return bitmap.GetPixel(x, y);
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            Reported.Add(message);
    }

    protected sealed class TestHost : IHost
    {
        public TimeProvider Clock => TimeProvider.System;

        /// <summary>
        /// A constant seed, the same for each test.
        /// </summary>
        public int Seed => 1;

        public string DataFolder => Path.GetTempPath();

        public string SystemLanguage => "en-US";

        public string Clipboard { get; set; } = "";

        public bool TakesText { get; private set; }

        public void StartTextInput(Rect area) => TakesText = true;

        public void StopTextInput() => TakesText = false;

        public void OpenBrowser(Uri address) => throw new NotSupportedException();

        public void Quit() => throw new NotSupportedException();
    }
}
