/*
 * Walks through one chapter and reports labels, files, effects and variables that it uses but that
 * do not exist. Run goes over the cast and then the scenes in their written order, passing every
 * command through Check, which ties a failure to its line. The order matters because choices and
 * SetParameter add to the variables as they are met, and later commands may then use them.
 */
using Corvane.Engine.Story;

namespace Corvane.Builder;

/// <summary>Finds what would go wrong when a chapter is played together with the common one.</summary>
sealed class ChapterCheck(ContentPlan plan, SourceFile file, StoryChapter common, StoryChapter chapter)
{
    /// <summary>
    /// Holds both chapters, so a jump or an actor may refer to the common one.
    /// </summary>
    readonly StoryBook book = new([common, chapter]);
    /// <summary>
    /// The common chapter comes first, so its values win if both declare a variable. An empty list
    /// means that the variable is known but its values are not.
    /// </summary>
    readonly Dictionary<string, IReadOnlyList<string>> variables =
        common.Variables.UnionBy(chapter.Variables, variable => variable.Key).ToDictionary();

    public void Run()
    {
        foreach (var actor in chapter.Cast)
        {
            Check(actor.Line, place => CheckTexts(actor.Names, place));
        }

        foreach (var scene in chapter.Scenes)
        {
            plan.Define("story label", scene.Label, new Place(file.Name, scene.Line));
            scene.Commands.ForEach(command => Check(command.Line, place => CheckCommand(command, place)));
        }
    }

    void Check(int line, Action<Place> check)
    {
        var place = new Place(file.Name, line);
        try
        {
            plan.Check(() => check(place));
        }
        catch (KeyNotFoundException undeclared)
        {
            // ValuesOf throws this for an unknown variable. Reporting it here lets the checks go
            // on with the next command, though the rest of this one is skipped.
            plan.Report(place, undeclared.Message);
        }
    }

    void CheckCommand(StoryCommand command, Place place)
    {
        if (command.Condition is { } condition)
        {
            // Called only for its exception; the values do not matter here.
            ValuesOf(condition.Variable);
        }

        // With the values day and night, "bg_{time}" is checked as "bg_day" and "bg_night". A
        // variable without listed values is filled in as nothing, giving "bg_".
        foreach (var path in book.FilesOf(command).SelectMany(Variants))
        {
            NeedFile(path, place);
        }

        // A command that fits no case needs no more than the checks above. An EffectOn fits only
        // with exactly one text.
        switch (command)
        {
            case SayCommand say:
                CheckTexts(say.Texts, place);
                break;
            case ChoiceCommand choice:
                choice.Options.ToList().ForEach(CheckOption);
                break;
            case LeaveCommand leave:
                leave.Actors.ToList().ForEach(actor => book.Actor(actor));
                break;
            case GotoCommand jump when book.FindScene(jump.Label) is null:
                plan.Report(place, $"there is no story label {jump.Label} in this chapter");
                break;
            case SendCommand { Name: "EffectOn", Texts: [var effect] }:
                // An effect called "weapon_a" is looked for at "Effect/Weapon/weapon_a", and one
                // called "smoke" at "Effect/smoke". The match is case-sensitive.
                plan.Need(effect.Contains("weapon") ? $"Effect/Weapon/{effect}" : $"Effect/{effect}", place);
                break;
            case SendCommand { Name: "SetParameter", Arguments: [var variable, ..] }:
                variables[variable] = [];
                break;
            case SendCommand { Name: "ChangeLocation" } send:
                CheckTexts(send.Texts, place);
                break;
        }
    }

    void CheckOption(StoryOption option)
    {
        // From here on the chapter may use the variable that this option sets.
        variables[option.Variable] = [];
        Check(option.Line, place => CheckTexts(option.Texts, place));
    }

    void CheckTexts(IReadOnlyList<string> texts, Place place)
    {
        // Unlike placeholders, variables may differ between languages: one needs a pronoun where another has none.
        Translation.Parse([.. texts.Select(text => text.Replace('{', '('))], place);
        // The names come from the texts as written, since the copies passed to Parse have lost
        // their opening braces.
        foreach (var name in texts.SelectMany(StoryVariables.NamesIn))
        {
            ValuesOf(name);
        }
    }

    void NeedFile(string path, Place place)
    {
        var resource = Path.GetFileName(path);
        // The bundle is worked out from the file's name alone, so the folder that the script leads
        // to has to agree with it.
        var bundle = BundlePath.Of(resource).Name;
        if (StoryFile.WithExtension(bundle) != StoryFile.WithExtension(path))
        {
            plan.Report(place, $"{resource} lies at {bundle}, not at {path}");
        }

        plan.NeedInStory(resource, place);
    }

    /// <summary>Every file that a name can stand for once its variables are filled in.</summary>
    IEnumerable<string> Variants(string path) =>
        StoryVariables.NamesIn(path).FirstOrDefault() is { } name
            ? ValuesOf(name).DefaultIfEmpty("").SelectMany(value => Variants(path.Replace($"{{{name}}}", value)))
            : [path];

    /// <summary>
    /// An empty list is a valid answer; only a name that was neither declared nor set so far fails.
    /// </summary>
    IReadOnlyList<string> ValuesOf(string name) =>
        variables.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"there is no variable {name}");
}
