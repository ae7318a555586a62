using System.Collections;
using Corvane.Engine.UI;

namespace Corvane.Engine.Story;

/// <summary>A line that has been shown, or an option that was taken.</summary>
public sealed record BacklogLine(string Speaker, string Text, bool IsChoice = false);

/// <summary>Types out a story's lines and offers its choices, in parts that the game's layout supplies.</summary>
public sealed class StoryScreen : Component
{
    const float LetterSeconds = 1 / 60f;
    const float FastLineSeconds = 0.1f;

    // A reader who is tapping through the lines must not answer a question before seeing it.
    const float ChoiceDelaySeconds = 0.3f;

    readonly List<BacklogLine> backlog = [];
    bool wasTapped;

    public SceneObject TextBox { get; set; } = null!;

    public Label Text { get; set; } = null!;

    public SceneObject NamePlate { get; set; } = null!;

    public Label Speaker { get; set; } = null!;

    /// <summary>Shown while a finished line waits for a tap.</summary>
    public SceneObject NextMark { get; set; } = null!;

    /// <summary>Has children only while a choice is open.</summary>
    public SceneObject Choices { get; set; } = null!;

    public Func<string, Button> BuildChoice { get; set; } = null!;

    public IReadOnlyList<BacklogLine> Backlog => backlog;

    /// <summary>While this is held, lines and pauses go by without taps. Choices still wait.</summary>
    public bool IsFastForwardHeld { get; set; }

    /// <summary>Keeps the story where it is, as while the backlog is read.</summary>
    public bool IsPaused { get; set; }

    public bool IsHurried => IsFastForwardHeld && !IsPaused;

    /// <summary>A tap on the screen: completes the line that is being typed, or else goes on to the next.</summary>
    public void Advance() => wasTapped = true;

    internal IEnumerator Say(string speaker, string text)
    {
        backlog.Add(new BacklogLine(speaker, text));
        (Speaker.Text, Text.Text) = (speaker, text);
        NamePlate.SetActive(speaker.Length > 0);
        TextBox.SetActive(true);
        yield return TypeOut();

        wasTapped = false;
        NextMark.SetActive(true);
        for (var shown = 0f; !wasTapped && !(IsHurried && shown >= FastLineSeconds); shown += Time.Delta)
            yield return null;
        NextMark.SetActive(false);
    }

    internal IEnumerator Ask(IReadOnlyList<string> options, Action<int> onAnswer)
    {
        yield return Wait.Seconds(ChoiceDelaySeconds);

        var answer = -1;
        var buttons = options.Select(BuildChoice).ToList();
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked.Add(() => answer = index);
            button.Owner.SetParent(Choices);
        }

        yield return Wait.Until(() => answer >= 0);
        buttons.ForEach(button => button.Owner.Destroy());
        backlog.Add(new BacklogLine("", options[answer], IsChoice: true));
        onAnswer(answer);
    }

    /// <summary>Gives a change on the stage its time, with the text out of the way.</summary>
    internal IEnumerator Pause(float seconds)
    {
        TextBox.SetActive(false);
        for (var waited = 0f; waited < seconds && !IsHurried; waited += Time.Delta)
            yield return null;
    }

    internal void Clear()
    {
        TextBox.SetActive(false);
        NextMark.SetActive(false);
        Choices.Children.ToList().ForEach(button => button.Destroy());
    }

    // Wide scripts say more with a letter, and the ends of sentences want a breath.
    static float SecondsAfter(char letter) => LetterSeconds * letter switch
    {
        '.' or '!' or '?' or '。' or '！' or '？' => 9,
        ',' or '、' or '，' or '…' => 5,
        < '\u2e80' => 1,
        _ => 2,
    };

    IEnumerator TypeOut()
    {
        wasTapped = false;
        var due = 0f;
        foreach (var (index, letter) in Text.PlainText.Index())
        {
            for (; due > 0 && !wasTapped && !IsHurried; due -= Time.Delta)
                yield return null;
            Text.VisibleCount = index + 1;
            due += SecondsAfter(letter);
        }
    }
}
