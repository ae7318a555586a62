/*
 * Turns a script into a StoryChapter, one line at a time. Read splits a line into condition, words
 * and texts, then offers it to Declare, which fills the chapter's tables or opens a scene, to
 * ExtendChoice, and last to ReadCommand, whose result joins the newest scene. A line that none of
 * them accepts ends in a StoryFormatException with the current line number. Chapter and line count
 * live in the parser, so each script needs a new one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Engine.Story;

/// <summary>Reads lines of the form <c>[condition] words: text | text</c>, or any part of it.</summary>
sealed partial class StoryParser
{
    readonly StoryChapter chapter = new();
    int line;

    /// <summary>
    /// Words cannot hold colons or brackets, so the first colon starts the texts and later ones
    /// belong to them.
    /// </summary>
    [GeneratedRegex(@"^(\[(?<not>!)?(?<variable>\w+)(=(?<value>\w+))?\]\s*)?(?<words>[^:\[\]]*)(:(?<texts>.*))?$")]
    static partial Regex LineForm { get; }

    List<StoryCommand> Commands =>
        chapter.Scenes.LastOrDefault()?.Commands ?? throw Mistake("a scene starts with \"== label\"");

    public StoryChapter Parse(string script)
    {
        foreach (var text in script.Split('\n', StringSplitOptions.TrimEntries))
        {
            // Blank and comment lines count too, so that the number matches the script.
            line++;
            if (text.Length > 0 && text[0] != '#')
                Read(text);
        }

        return chapter;
    }

    void Read(string text)
    {
        if (LineForm.Match(text) is not { Success: true, Groups: var parts })
            throw Mistake("a condition is [name], [!name] or [name=value], at the start of its line");

        var words = parts["words"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Without a colon there are no texts; a bare colon gives one empty text, which ReadSpeech
        // accepts.
        var texts = parts["texts"].Success ? parts["texts"].Value.Split('|', StringSplitOptions.TrimEntries) : [];
        var value = parts["value"].Success ? parts["value"].Value : null;
        var condition = parts["variable"].Success
            ? new StoryCondition(parts["variable"].Value, value, parts["not"].Success)
            : null;

        if (condition is null && (Declare(words, texts) || ExtendChoice(words, texts)))
            return;

        if (condition is not null && words is ["?", ..])
            throw Mistake("an option takes no condition");

        // Commands is evaluated before ReadCommand, so a command ahead of any scene is reported as
        // just that.
        Commands.Add(ReadCommand(words, texts) with { Line = line, Condition = condition });
    }

    bool Declare(string[] words, string[] texts)
    {
        switch (words)
        {
            case ["==", var label]:
                chapter.Scenes.Add(new StoryScene(label, line, []));
                return true;
            case ["@cast", var id, var picture, .. { Length: <= 1 } voice] when texts.Length > 0:
                chapter.Cast.Add(new StoryActor(id, picture, voice.FirstOrDefault(), texts, line));
                return true;
            case ["@scale", var size, .. var ids]
                when float.TryParse(size, CultureInfo.InvariantCulture, out var scale):
                Array.ForEach(ids, id => chapter.Scales[id] = scale);
                return true;
            case ["@face", var name, var suffix]:
                chapter.Faces[name] = suffix;
                return true;
            case ["@path", var name, var path] when Enum.TryParse(name, ignoreCase: true, out StoryAssetKind kind):
                chapter.Paths[kind] = path;
                return true;
            case ["@variable", var name, .. var values]:
                chapter.Variables[name] = values;
                return true;
            default:
                return false;
        }
    }

    bool ExtendChoice(string[] words, string[] texts)
    {
        if (words is not ["?", var variable] || Commands is not [.., ChoiceCommand choice])
            return false;

        // The copy keeps the first option's line. Blank and comment lines never get here, so they
        // do not split a choice, but another command does.
        Commands[^1] = choice with { Options = [.. choice.Options, new(variable, texts, line)] };
        return true;
    }

    StoryCommand ReadCommand(string[] words, string[] texts) => words switch
    {
        ["?", var variable] => new ChoiceCommand([new(variable, texts, line)]),
        ["@enter", var actor, .. { Length: <= 1 } face] => new EnterCommand(actor, face.FirstOrDefault()),
        ["@leave", .. var actors] => new LeaveCommand(actors),
        ["@background", var name] => new BackgroundCommand(name),
        ["@fade", "in"] => new FadeCommand(null),
        ["@fade", "black"] => new FadeCommand(Color.Black),
        ["@fade", "white"] => new FadeCommand(Color.White),
        ["@shake"] => new ShakeCommand(),
        ["@music", var name] => new MusicCommand(name == "off" ? null : name),
        ["@sound", var name] => new SoundCommand(name),
        ["@goto", var label] => new GotoCommand(label),
        ["@send", var name, .. var arguments] => new SendCommand(name, arguments, texts),
        [['@', ..] command, ..] => throw Mistake($"there is no command {command} that takes these words"),
        _ => ReadSpeech(words, texts),
    };

    /// <summary>
    /// "mia smile ~04: Hi" gives speaker mia, face smile and voice 04; "mia ~04: Hi" leaves the
    /// face null, and ": Hi" the speaker too.
    /// </summary>
    SayCommand ReadSpeech(string[] words, string[] texts)
    {
        var voice = words is [_, .., ['~', .. var name]] ? name : null;
        var speakerAndFace = voice is null ? words : words[..^1];
        if (texts.Length == 0 || speakerAndFace.Length > 2)
            throw Mistake("a spoken line is \"speaker face ~voice: text\"");

        return new SayCommand(speakerAndFace.ElementAtOrDefault(0), speakerAndFace.ElementAtOrDefault(1), voice, texts);
    }

    StoryFormatException Mistake(string message) => new(line, message);
}
