/*
 * Turns one command of a scene into calls on the stage, screen, sound and receiver. Play fetches
 * the command's files before it calls Perform, so the assets asked for here have already arrived
 * or are not listed, and come out null if not. What Perform returns is run to its end before the
 * next command; null lets the story go straight on.
 */
using System.Collections;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Story;

public sealed partial class StoryEngine
{
    /// <summary>Carries out a command whose files have arrived, and gives what the story must then wait for.</summary>
    IEnumerator? Perform(StoryCommand command)
    {
        switch (command)
        {
            case SayCommand say:
                return Say(say);
            case ChoiceCommand choice:
                return Ask(choice.Options);
            case SendCommand send:
                return Send(new StoryMessage(send.Name, send.Arguments, InLanguage(send.Texts)));
            case BackgroundCommand background:
                Stage.ChangeBackground(Asset<Picture>(book.FileOf(StoryAssetKind.Background, background.Name)));
                return Screen.Pause(StoryStage.FadeSeconds);
            case FadeCommand fade:
                Stage.Fade(fade.Curtain);
                return Screen.Pause(StoryStage.FadeSeconds);
            case ShakeCommand:
                Stage.Shake();
                break;
            case EnterCommand enter:
                Show(enter.Actor, enter.Face);
                break;
            case LeaveCommand leave:
                Stage.Leave(leave.Actors);
                break;
            case MusicCommand { Name: { } name }:
                Sound.PlayMusic(SoundOf(StoryAssetKind.Intro, name), SoundOf(StoryAssetKind.Music, name));
                break;
            case MusicCommand:
                Sound.StopMusic();
                break;
            // In a hurry no case matches, so the effect is dropped and the story doesn't wait.
            case SoundCommand sound when !Screen.IsHurried:
                Sound.PlayEffect(SoundOf(StoryAssetKind.Sound, sound.Name));
                break;
        }

        return null;
    }

    void Show(string actor, string? face) =>
        Stage.Show(actor, Asset<Picture>(book.PictureOf(actor, face)), book.ScaleOf(actor));

    /// <summary>
    /// Not an iterator itself: figure and voice change at once, and only the typing is left to wait
    /// for.
    /// </summary>
    IEnumerator Say(SayCommand say)
    {
        if (say.Speaker is not { } actor)
        {
            Stage.Hush();
            return Screen.Say("", InLanguage(say.Texts));
        }

        Show(actor, say.Face);
        if (say.Voice is { } line && !Screen.IsHurried)
            Sound.PlayVoice(Asset<Sound>(book.VoiceOf(actor, line)));
        return Screen.Say(InLanguage(book.Actor(actor).Names), InLanguage(say.Texts));
    }

    IEnumerator Ask(IReadOnlyList<StoryOption> options) =>
        Screen.Ask([.. options.Select(option => InLanguage(option.Texts))], answer =>
        {
            // Sets every option's variable, not just the chosen one: answer 1 of three gives
            // false, true, false, which clears an earlier pass.
            foreach (var (index, option) in options.Index())
                Variables[option.Variable] = index == answer;
        });

    IEnumerator Send(StoryMessage message)
    {
        if (Receiver is not { } receiver)
            yield break;

        receiver.OnDoCommand(message);
        // OnWait runs at least once, even if OnDoCommand has cleared IsWait; in that case no frame
        // passes.
        for (receiver.OnWait(message); message.IsWait; receiver.OnWait(message))
            yield return null;
    }

    /// <summary>A text that is written once serves every language.</summary>
    string InLanguage(IReadOnlyList<string> texts)
    {
        // An unknown language gives -1, which finds no text, so the first one is used, as for a
        // column beyond the list.
        var column = Languages.ToList().IndexOf(Language);
        return Variables.Fill(texts.ElementAtOrDefault(column) ?? texts.ElementAtOrDefault(0) ?? "");
    }

    /// <summary>
    /// Fills the name just as Fetch does, so both reach the same entry.
    /// </summary>
    T? Asset<T>(string file) where T : class => Files.Request(Variables.Fill(file)).Get<T>();

    Sound? SoundOf(StoryAssetKind kind, string name) => Asset<Sound>(book.FileOf(kind, name));
}
