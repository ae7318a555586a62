/*
 * Spells out the text of the object's own label as separate labels, each made by the template and
 * placed to the right of the last. The setters return the component for chaining, and Show starts
 * the one animation, at whose end the object is destroyed.
 */
using System.Globalization;

namespace Corvane.Battle;

/// <summary>A floating text that appears letter by letter, in real time, and then removes itself.</summary>
public sealed class PopupText : Component
{
    Color color = Color.White;
    Routine? _seLoadRoutine;
    Routine? animationRoutine;

    public required Func<Label> popupCharTemplate { get; init; }

    public PopupText SetText(string message) => this.Set(_ => Get<Label>()?.Text = message.ReplaceLineEndings(""));

    public PopupText SetColor(Color letters) => this.Set(_ => color = letters);

    public PopupText SetSE(string name)
    {
        // Only the first name given is loaded; later calls keep that routine.
        if (Get<SoundSource>() is { } source)
            _seLoadRoutine ??= StartRoutine(ResourceManager.Load<Sound>(name, sound => source.Sound = sound));
        return this;
    }

    public PopupText Show()
    {
        // The sound is heard only if its load has finished by now.
        if (animationRoutine is null && Get<SoundSource>() is { Sound: not null } source)
            source.Play();
        animationRoutine ??= StartRoutine(Animate());
        return this;
    }

    IEnumerator Animate()
    {
        // The label is read after this frame, so text set right after Show still counts.
        yield return null;
        if (Get<Label>() is { } message)
        {
            var offset = 0f;
            // Text elements keep a surrogate pair or a letter with its combining marks in one
            // piece.
            for (var letters = StringInfo.GetTextElementEnumerator(message.Text); letters.MoveNext();)
            {
                var letter = popupCharTemplate().Tinted(color).At(Align.Left, offset);
                letter.Text = letters.GetTextElement();
                Owner.Holding(letter);
                yield return Wait.RealSeconds(0.05);
                offset += letter.Owner.Rect.Size.X;
            }

            yield return Wait.RealSeconds(2);
        }

        Owner.Destroy();
    }
}
