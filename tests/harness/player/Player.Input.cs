using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Engine;

namespace Corvane.Harness;

public sealed partial class Player
{
    const double Patience = 30;
    const int InputsKept = 8;

    readonly Queue<string> lastInputs = [];

    /// <summary>What the monkey or the autopilot did last, for the report of a failure.</summary>
    internal IEnumerable<string> LastInputs => lastInputs;

    /// <summary>Taps each target in turn, as soon as it is there, enabled, uncovered and at rest.</summary>
    public async Task Tap(params string[] targets)
    {
        foreach (var target in targets)
            await Do(nameof(Hands.Tap), target);
    }

    /// <summary>Like <see cref="Tap"/>, but lets the target be if it goes before it has come to rest.</summary>
    public Task TapIfStillThere(string target) => Do(nameof(Hands.TapIfStillThere), target);

    public Task Hold(string target, double seconds = 1.2) => Do(nameof(Hands.Hold), target, seconds);

    /// <summary>Presses the first target, moves through the others and lets go on the last.</summary>
    public Task Drag(params string[] path) => Do(nameof(Hands.Drag), path, 0.3, true);

    /// <summary>
    /// Drags without letting go. Further drags go on from there, until one ends or <see cref="Release"/>.
    /// </summary>
    public Task DragAndHold(params string[] path) => Do(nameof(Hands.Drag), path, 0.3, false);

    public Task Release() => Do(nameof(Hands.Release));

    /// <summary>Turns the wheel over the target; positive notches scroll down.</summary>
    public Task Wheel(string target, float notches) => Do(nameof(Hands.Wheel), target, notches);

    /// <summary>
    /// Scrolls each list in reach to its end and back, failing like a tap on any label met on the way that a player
    /// could not read; gives how many lists there were.
    /// </summary>
    public Task<int> ScrollEveryList() => Ask<int>(nameof(Hands.ScrollEveryList));

    /// <summary>Two fingers on the target that spread from one distance apart to another, in screen points.</summary>
    public Task Pinch(string target, float fromSpread, float toSpread) =>
        Do(nameof(Hands.Pinch), target, fromSpread, toSpread, 0.3);

    /// <summary>Types into the text field that was tapped last.</summary>
    public Task Type(string text) => Do(nameof(Hands.Type), text);

    /// <summary>Replaces what a text field holds, and leaves it with Enter.</summary>
    public async Task Fill(string field, string text)
    {
        await Tap(field);
        await Press(Key.A, KeyModifiers.Shortcut);
        await Press(Key.Backspace);
        await Type(text);
        await Press(Key.Enter);
    }

    public Task Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Do(nameof(Hands.PressKey), key, modifiers);

    public Task Back() => Press(Key.Back);

    public Task Wait(double seconds) => Do(nameof(Hands.Wait), seconds);

    /// <summary>Waits until the target is in sight, or is the name of the active scene.</summary>
    public Task WaitFor(string target, double seconds = Patience) =>
        Do(nameof(Hands.WaitFor), new[] { target }, seconds);

    /// <summary>Gives the target that came into sight.</summary>
    public Task<string> WaitForAny(params string[] targets) => Ask<string>(nameof(Hands.WaitFor), targets, Patience);

    public Task WaitUntilGone(string target, double seconds = Patience) =>
        Do(nameof(Hands.WaitUntilGone), target, seconds);

    public Task WaitForQuit() => Do(nameof(Hands.WaitForQuit));

    /// <summary>Whether the target is drawn now, even if under something else.</summary>
    public Task<bool> Sees(string target) => Ask<bool>(nameof(Hands.Sees), target);

    public Task<bool> CanTap(string target) => Ask<bool>(nameof(Hands.CanTap), target);

    /// <summary>The first of the targets that would take a tap now, if any.</summary>
    public Task<string?> FirstTappable(params string[] targets) =>
        Ask<string?>(nameof(Hands.FirstTappable), (object)targets);

    public Task<int> Count(string target) => Ask<int>(nameof(Hands.Count), target);

    /// <summary>
    /// Waits for the target and gives the texts in it, without tags; of several matches, the last one's.
    /// </summary>
    public async Task<string> Read(string target) => (await ReadAll(target))[^1];

    /// <summary>The text of every match in sight, such as the rows of a list.</summary>
    public Task<string[]> ReadAll(string target) => Ask<string[]>(nameof(Hands.Read), target);

    /// <summary>The first whole number in the target's text.</summary>
    public async Task<long> ReadNumber(string target)
    {
        var text = await Read(target);
        return NumberPattern().Match(text) is { Success: true } digits
            ? long.Parse(digits.Value.Replace(",", ""), CultureInfo.InvariantCulture)
            : throw new JourneyException($"{target} shows no number: \"{text}\".");
    }

    /// <summary>An outline of what is on the screen, or in one target.</summary>
    public Task<string> Tree(string? target = null) => Ask<string>(nameof(Hands.Tree), target);

    /// <summary>The scene, its texts and what can be tapped.</summary>
    public Task<string> Summary() => Ask<string>(nameof(Hands.Summary));

    /// <summary>Saves the screen as a PNG file.</summary>
    public Task Shot(string file) => Do(nameof(Hands.Shot), Path.GetFullPath(file));

    /// <summary>Draws and times every frame that passes during some play.</summary>
    public async Task<FrameCost[]> Meter(Func<Task> play)
    {
        await Do(nameof(Hands.StartMeter));
        await play();
        return await Ask<FrameCost[]>(nameof(Hands.StopMeter));
    }

    /// <summary>Makes random inputs, launching the game again whenever they quit it.</summary>
    public async Task Monkey(int inputs, Random? dice = null, Action<string>? report = null)
    {
        dice ??= new Random(Options.Seed);
        for (var i = 0; i < inputs; i++)
        {
            var deed = await MakeRandomInput(dice.Next());
            NoteInput(deed);
            report?.Invoke(deed);
            if (HasQuit)
                Relaunch();
        }
    }

    internal void NoteInput(string deed)
    {
        lastInputs.Enqueue(deed);
        if (lastInputs.Count > InputsKept)
            lastInputs.Dequeue();
    }

    [GeneratedRegex(@"-?[0-9][0-9,]*")]
    private static partial Regex NumberPattern();

    async Task<string> MakeRandomInput(int seed)
    {
        try
        {
            return await Ask<string>(nameof(Hands.Monkey), seed);
        }
        catch (GameQuitException)
        {
            return "quit";
        }
    }
}
