using System.Numerics;
using System.Text.Json;
using Corvane.Engine;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Harness;

/// <summary>A <see cref="Player"/>'s commands, as the game's process carries them out. Seconds are virtual.</summary>
sealed partial class Hands(HeadlessHost host)
{
    const int Mouse = PointerEvent.MouseId;
    const double Glance = 0.1;
    const double Patience = 30;

    // Longer than the cool time of gated buttons, so that a second tap is never dropped as a double tap.
    const double Breath = 0.25;

    // Something that bobs for ever never comes to rest.
    const int MostGlances = 15;

    // Enough for the longest list that a named account holds, at half a view to a step.
    const int MostScrollSteps = 400;

    static readonly object?[] SceneNames = [.. typeof(SceneName).GetFields().Select(name => name.GetValue(null))];

    public void Tap(string target) => Hold(target, 0.05);

    public void TapIfStillThere(string target)
    {
        Vector2? before = null;
        for (var glances = 0; AimAt(target) is { } point; glances++, before = point, host.Run(Glance))
        {
            if (point != before && glances < MostGlances)
                continue;

            Proofread();
            Press(point, point, 0.05);
            return;
        }
    }

    public void Hold(string target, double seconds)
    {
        var point = Reach(target);
        Press(point, point, seconds);
    }

    public void Drag(string[] path, double secondsEach, bool release)
    {
        var points = path.Select((stop, i) => i == 0 && !Input.IsPointerDown ? Reach(stop) : Locate(stop)).ToList();
        if (Input.IsPointerDown)
            points.Insert(0, Input.PointerPosition);
        else
            Input.PostPointerDown(Mouse, points[0]);

        host.Run(Glance);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Glide(from, to, secondsEach);

        // Resting before the release keeps a list from coasting on.
        host.Run(Breath);
        if (release)
            Release();
    }

    public void Release()
    {
        Input.PostPointerUp(Mouse, Input.PointerPosition);
        Input.PostPointerLeave();
        host.Run(Breath);
    }

    public void Wheel(string target, float notches) => Wheel(Locate(target), new Vector2(0, -notches));

    /// <summary>
    /// Turns the wheel over each list in reach to its end and back, proofreading every step on the way, so that a row
    /// that only a scrolling player meets is read as one in view; gives how many lists it turned.
    /// </summary>
    public int ScrollEveryList()
    {
        var lists = Scenes.ActiveObjects.Select(each => each.Get<ScrollView>())
            .OfType<ScrollView>()
            .Where(list => list.UsesWheel && Reach(list) is not null
                && Along(list, list.Range) > 0)
            .ToList();
        foreach (var list in lists)
        {
            Proofread();
            foreach (var toEnd in new[] { true, false })
            {
                // A notch moves a list a fixed distance: half a view at a time leaves no row unread between steps.
                var notches = Math.Max(1, MathF.Floor(Along(list, list.Viewport.Rect.Size) / 2 / 96));
                for (var steps = 0; steps < MostScrollSteps && Reach(list) is { } point; steps++)
                {
                    var offset = Along(list, list.Offset);
                    if (toEnd ? offset >= Along(list, list.Range) - 1 : offset <= 1)
                        break;

                    Wheel(point, new Vector2(0, toEnd ? -notches : notches));
                    Proofread();
                }
            }
        }

        return lists.Count;
    }

    // Where the wheel meets the list itself, rather than a list inside it or something lying over it.
    static Vector2? Reach(ScrollView list) =>
        Events.FindHandler<IScrollHandler>(Events.TopHit(list.Owner.ScreenCenter)) == list.Owner
            ? list.Owner.ScreenCenter
            : null;

    static float Along(ScrollView list, Vector2 size) => list.Vertical ? size.Y : size.X;

    public void Type(string text)
    {
        Until(Patience, "a text field to be selected", () => Events.Selected?.Get<IKeyboardHandler>() is not null);
        Input.PostText(text);
        host.Run(Glance);
    }

    public void PressKey(Key key, KeyModifiers modifiers)
    {
        Input.PostKeyDown(key, modifiers);
        host.Step();
        Input.PostKeyUp(key);
        host.Run(Breath);
    }

    public void Wait(double seconds) => host.Run(seconds);

    /// <summary>Gives the first of the targets that comes into sight.</summary>
    public string WaitFor(string[] targets, double seconds)
    {
        string? seen = null;
        Until(seconds, string.Join(" or ", targets), () => (seen = targets.FirstOrDefault(Sees)) is not null);
        return seen!;
    }

    public void WaitUntilGone(string target, double seconds) => Until(seconds, $"{target} to go", () => !Sees(target));

    public void WaitForQuit()
    {
        host.Run(Patience);
        if (!host.HasQuit)
            throw new JourneyException("The game did not quit.");
    }

    /// <summary>A scene's name means that scene alone: many screens have a button or a heading called "Home".</summary>
    public bool Sees(string target) => SceneNames.Contains(target) ? Scenes.Active.Name == target : Count(target) > 0;

    public int Count(string target)
    {
        var sight = new Sight();
        return sight.Find(target).Count(sight.Shows);
    }

    public bool CanTap(string target) => AimAt(target) is not null;

    public string? FirstTappable(string[] targets)
    {
        var sight = new Sight();
        return targets.FirstOrDefault(target => sight.Find(target).Any(each => sight.Aim(each).Point is not null));
    }

    /// <summary>The texts of each object in sight that answers to the target.</summary>
    public string[] Read(string target)
    {
        Until(Patience, target, () => Count(target) > 0);
        var sight = new Sight();
        return [.. sight.Find(target).Where(sight.Shows).Select(each => string.Join(' ', sight.TextsIn(each)))];
    }

    public string Tree(string? target)
    {
        var sight = new Sight();
        return sight.Tree(target is null ? [.. Scenes.Active.Roots, .. Scenes.Persistent.Roots] : sight.Find(target));
    }

    public string Summary() => new Sight().Summary();

    public void Shot(string file)
    {
        using var image = host.Draw();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void StartMeter() => host.Meter = new FrameMeter();

    public List<FrameCost> StopMeter()
    {
        using var meter = host.Meter!;
        host.Meter = null;
        return meter.Frames;
    }

    public void Stage(StagedAnswer answer) => host.Network.Stage(answer);

    public void SetLatency(double seconds) => host.Network.Latency = seconds;

    public void MendNetwork() => host.Network.Mend();

    public void DieAfter(int requests, double seconds, bool answered) => host.DieAfter(requests, seconds, answered);

    public JsonElement Invoke(ShippedCode code, double seconds)
    {
        host.Step();
        var running = code.Invoke();
        for (var end = Time.RealNow + seconds; !running.IsCompleted; host.Step())
        {
            if (Time.RealNow > end)
                throw new JourneyException($"The code had not finished after {seconds} s.");
        }

        return JsonSerializer.SerializeToElement(running.GetAwaiter().GetResult(), Command.Json);
    }

    /// <summary>Reports the labels in sight that a player could not read whole.</summary>
    internal void Proofread()
    {
        foreach (var label in new Sight().Labels)
        {
            if (label.HasMissingGlyphs)
                host.Fault($"The font lacks a character of \"{label.PlainText}\" in {label.Owner}.");
            if (label.IsCutOff)
                host.Fault($"\"{label.PlainText}\" is cut off by its box in {label.Owner}.");

            // A text that a player typed, such as a name, is in whatever language they chose.
            if (host.ChecksLanguage && label.IsRich
                && LanguageCheck.Fault(label.PlainText, host.SystemLanguage) is { } foreign)
                host.Fault($"{foreign}, in {label.Owner}.");
        }
    }

    static Vector2? AimAt(string target)
    {
        var sight = new Sight();
        return sight.FindControls(target).Select(each => sight.Aim(each).Point).FirstOrDefault(aim => aim is not null);
    }

    void Until(double seconds, string what, Func<bool> condition)
    {
        for (var end = Time.RealNow + seconds; !condition(); host.Run(Glance))
        {
            if (host.HasQuit || Time.RealNow > end)
                throw new JourneyException(host.HasQuit ? "The game has quit." : $"Waited {seconds} s for {what}.");
        }
    }

    Vector2 Locate(string target)
    {
        if (Sight.ParsePoint(target) is { } point)
            return point;

        Until(Patience, target, () => Count(target) > 0);
        var sight = new Sight();
        return sight.Find(target).Last(sight.Shows).ScreenCenter;
    }

    /// <summary>Waits until the target can be pressed and has come to rest, scrolling to it if need be.</summary>
    Vector2 Reach(string target)
    {
        if (Sight.ParsePoint(target) is { } given)
            return given;

        Vector2? before = null;
        var glances = 0;
        for (var end = Time.RealNow + Patience; ; host.Run(Glance))
        {
            var sight = new Sight();
            var found = sight.FindControls(target);
            var point = found.Select(each => sight.Aim(each).Point).FirstOrDefault(aim => aim is not null);
            glances = point is null ? 0 : glances + 1;

            if (point is { } aimed && (glances > 2 && point == before || glances > MostGlances))
            {
                Proofread();
                return aimed;
            }

            if (point is null && (host.HasQuit || Time.RealNow > end))
                throw new JourneyException($"Cannot tap {target}: {Obstacles(sight, found)}.");
            if (point is null && found.Find(each => each.GetInParent<IScrollHandler>() is not null) is { } listed)
                ScrollTowards(listed);

            before = point;
        }
    }

    string Obstacles(Sight sight, List<SceneObject> found) =>
        host.HasQuit ? "the game has quit"
        : found.Count == 0 ? $"nothing had that name or text within {Patience} s"
        : string.Join("; ", found.Take(4).Select(each => sight.Aim(each).Obstacle));

    void ScrollTowards(SceneObject target)
    {
        if (Events.FindHandler<IScrollHandler>(target.Parent) is not { } list
            || Events.TopHit(list.ScreenCenter)?.IsWithin(list) != true)
        {
            return;
        }

        var (view, middle) = (list.WorldRect, target.WorldRect.Center);
        if (!view.Contains(middle))
            Wheel(list.ScreenCenter, new Vector2(0, middle.Y < view.Min.Y || middle.X > view.Max.X ? -1 : 1));
    }

    void Wheel(Vector2 point, Vector2 notches)
    {
        Input.PostPointerMove(Mouse, point);
        Input.PostWheel(notches);
        Input.PostPointerLeave();
        host.Run(Breath);
    }

    void Press(Vector2 from, Vector2 to, double seconds)
    {
        Input.PostPointerDown(Mouse, from);
        Glide(from, to, seconds);
        Release();
    }

    void Glide(Vector2 from, Vector2 to, double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds * Time.TargetFrameRate));
        for (var frame = 1; frame <= frames && !host.HasQuit; frame++)
        {
            Input.PostPointerMove(Mouse, Vector2.Lerp(from, to, (float)frame / frames));
            host.Step();
        }
    }
}
