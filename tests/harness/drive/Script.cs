/*
 * Turns lines of text into actions on a Player, one after another, so that a journey through the
 * game can be written as plain text. Play reads a line, Split parts the verb from the rest, and
 * Carry picks the action, which is awaited before the next line is read. Most verbs go straight to
 * the Player; reaching the title, logging in, loading a scene and opening a window take several
 * steps and have methods here. The first line that throws ends the script.
 */
using System.Globalization;
using Corvane.Engine;

namespace Corvane.Harness;

/// <summary>The lines that tools/drive understands.</summary>
public sealed class Script(Player player)
{
    public const string Help = """
        X is an object's name, a visible text, a part of one as *part*, Outer/Inner, Name#2, or x,y as in a picture.
          title | login            play up to the title, or through it, closing a notice that the options were reset
          tutorial [STEP] | home   play the tutorial on, or leave whatever is open
          tap X | hold X           wait for X, then press it
          drag X X ...             press the first, pass through the others (put | between texts with spaces)
          wheel NOTCHES X          positive scrolls down
          type TEXT | key NAME | back
          wait X | wait SECONDS | gone X
          shot FILE | tree [X] | read X | requests
          drop PATH | fake PATH JSON | latency SECONDS | pass MINUTES | relaunch
          scene NAME | open PATH   go straight to a scene, or open a window (Name/arguments) or a template
        """;

    public async Task Play(TextReader lines)
    {
        while (await lines.ReadLineAsync() is { } line)
        {
            // Blank lines and those that start with # are skipped, so a script can hold notes.
            if (line.Trim() is "" or ['#', ..])
                continue;

            try
            {
                var (verb, rest) = Split(line.Trim());
                await Carry(verb, rest);
            }
            catch (JourneyException failure)
            {
                // Names the line that failed, since the message alone tells only what the player
                // was waiting for. Other exceptions pass through as they are.
                throw new JourneyException($"FAILED {line}\n{failure.Message}");
            }
        }
    }

    /// <summary>
    /// Cuts at the first space only, so the rest keeps its own: "tap Start game" gives "tap" and
    /// "Start game". A single word comes back with an empty rest.
    /// </summary>
    static (string First, string Others) Split(string words) =>
        words.Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var others] ? (first, others) : (words, "");

    /// <summary>
    /// Invariant, so that "1.5" reads the same whatever the machine's culture is.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static async Task Print(Task<string> text) => Console.WriteLine(await text);

    /// <summary>
    /// Lets an action that has nothing to await stand among the arms of Carry, which all give a
    /// Task.
    /// </summary>
    static Task Now(Action action)
    {
        action();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The order of the arms matters where a verb has a guard. "wait 1.5" holds only digits and
    /// points and so passes time, while "wait Home" falls to the next arm and waits for an object.
    /// A "key" whose name does not parse falls through to the last arm, which throws the help text.
    /// "drag" splits at spaces unless the rest holds a |, so "Start game | Menu" makes two stops,
    /// not four.
    /// </summary>
    Task Carry(string verb, string rest) => verb switch
    {
        "title" => ReachTitle(),
        "login" => LogIn(),
        "tutorial" => new Autopilot(player).PlayTutorial(rest == "" ? Server.Tutorial.Finished : (int)Number(rest)),
        "home" => new Autopilot(player).GoHome(),
        "tap" => player.Tap(rest),
        "hold" => player.Hold(rest),
        "drag" => player.Drag(rest.Split(rest.Contains('|') ? '|' : ' ', StringSplitOptions.TrimEntries)),
        "wheel" => player.Wheel(Split(rest).Others, Number(Split(rest).First)),
        "type" => player.Type(rest),
        "key" when Enum.TryParse(rest, ignoreCase: true, out Key key) => player.Press(key),
        "back" => player.Back(),
        "wait" when rest.All(letter => letter is >= '0' and <= '9' or '.') => player.Wait(Number(rest)),
        "wait" => player.WaitFor(rest),
        "gone" => player.WaitUntilGone(rest),
        "shot" => player.Shot(rest),
        "tree" => Print(player.Tree(rest == "" ? null : rest)),
        "read" => Print(player.Read(rest)),
        "requests" => Now(() => Console.WriteLine(string.Join('\n', player.Requests))),
        "drop" => player.DropRequest(rest),
        "fake" => player.Fake(Split(rest).First, Split(rest).Others),
        "latency" => player.SetLatency(Number(rest)),
        "pass" => Now(() => player.PassTime(TimeSpan.FromMinutes(Number(rest)))),
        "relaunch" => Now(player.Relaunch),
        "scene" => LoadScene(rest),
        "open" => Open(rest),
        _ => throw new JourneyException(Help),
    };

    /// <summary>
    /// Plays up to the title as <see cref="Player.ReachTitle"/> does, and closes the notices that the options or the
    /// other things that the device keeps were reset, which the title shows once over its button. Any other popup there
    /// is left standing, and fails the line.
    /// </summary>
    async Task ReachTitle()
    {
        // Each round deals with one thing in the way, a download to accept or a notice to close,
        // and looks again until the button of the title is what is seen.
        while (await player.WaitForAny("DownloadAccept", "TapToStart", "Popup") is var seen && seen != "TapToStart")
        {
            if (seen == "Popup" && !await IsResetNotice())
            {
                // An unexpected popup is not tapped away here; the player's own way to the title
                // meets it instead.
                await player.ReachTitle();
                return;
            }

            // What was tapped stays in sight while it closes, and one notice may stand over another: the tapped one is
            // gone once one fewer stands.
            var button = seen == "Popup" ? "Popup/Button" : seen;
            // Counted before the tap, as the count may drop at any time after it. With two notices
            // standing the wait is for Popup#2/Button to go, with one for Popup/Button itself.
            var standing = await player.Count(button);
            await player.Tap(button);
            await player.WaitUntilGone(standing > 1 ? $"Popup#{standing}/Button" : button);
        }
    }

    async Task LogIn()
    {
        await ReachTitle();
        await player.LogIn();
    }

    async Task<bool> IsResetNotice()
    {
        // Asked first because reading waits for its target, which would hold up the answer for a
        // popup without a title.
        if (!await player.Sees("Popup/Title"))
            return false;

        var title = await player.Read("Popup/Title");
        // Looked up inside the game, so that the titles come in the language it is running in and
        // can be compared with the text on the screen.
        var notices = await player.Inside(() => new[]
        {
            LocalizeManager.GetLocalizeGameText(TitleTexts.OptionsResetTitle),
            LocalizeManager.GetLocalizeGameText(TitleTexts.DeviceDataResetTitle),
        });
        return notices.Contains(title);
    }

    async Task LoadScene(string name)
    {
        await player.Inside(() => Scenes.Load(name));
        // Loading only starts the change of scene; the next line must not run before the new one
        // is there.
        await player.WaitFor(name);
    }

    async Task Open(string path)
    {
        await player.Inside(() =>
        {
            // Only the name is used to look for a window's template, as the path may carry
            // arguments after it; OpenWindow gets the whole path. Anything else is taken as the
            // path of a template, which is created and made active.
            if (Templates.Exists(WindowManager.Folder + WindowManager.ParseUri(path).Name))
                WindowManager.Instance.OpenWindow(path);
            else
                (Templates.Create(path) ?? throw new JourneyException($"There is no template {path}.")).SetActive(true);
        });
        // The path does not tell which object will show, so there is nothing to wait for by name,
        // and a fixed second is given instead.
        await player.Wait(1);
    }
}
