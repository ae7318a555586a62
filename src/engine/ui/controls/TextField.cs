/*
 * Edits one line of text by passing keys, typed text and pointer positions to a TextEditor, which
 * holds the text, caret and selection. Changes to these go through Edit, which runs the change,
 * redraws with Refresh and raises Changed if the text differs. A press or BeginEditing starts
 * editing and host text input; losing the selection ends it through OnDeselect. An unfinished
 * composition is kept apart from Text and only drawn at the caret.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>
/// One line of typed text. Its <see cref="Label"/> lies at the left of a clipped parent and slides in it.
/// </summary>
public class TextField : Selectable, IKeyboardHandler, IDragHandler
{
    const float BlinkSeconds = 0.53f;

    [NotCopied]
    readonly TextEditor editor = new();
    string composition = "";
    float blinkStart;
    /// <summary>
    /// How far the label is shifted left; kept between refreshes so that the text moves no more
    /// than the caret requires.
    /// </summary>
    float slide;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the keyboard, by Enter, Escape or a press elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    public required Label Label { get; init; }

    /// <summary>A sibling of the label.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>A sibling of the label, behind it, that marks the selection or the unfinished composition.</summary>
    public required SceneObject Highlight { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int MaxLength { get; set; }

    public bool IsPassword { get; set; }

    public bool IsEditing { get; private set; }

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        // Assigning from code also raises Changed when the text differs, puts the caret at the end
        // and does not apply MaxLength.
        set => Edit(() => editor.Reset(value ?? ""));
    }

    public void BeginEditing()
    {
        if (IsEditing || !IsInteractable)
            return;

        Events.Selected = Owner;
        IsEditing = true;
        var area = Owner.WorldRect;
        Game.Host.StartTextInput(area with { Min = Screen.FromWorld(area.Min) });
        Refresh();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        // Does nothing if BeginEditing was refused, since PlaceCaret needs IsEditing.
        PlaceCaret(pointer, select: Input.IsHeld(Key.Shift));
    }

    public void OnDrag(PointerEvent pointer) => PlaceCaret(pointer, select: true);

    public void OnText(string text)
    {
        // Cleared before the insertion, or Refresh would draw the composition beside the text that
        // replaces it.
        composition = "";
        Edit(() => editor.Insert(text, MaxLength));
    }

    public void OnComposition(string text) => Edit(() => composition = text);

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        // While a composition is under way, the keys are the input method's.
        if (composition.Length > 0)
            return;

        // Giving up the selection is what ends the edit; OnDeselect does the rest.
        if (key is Key.Enter or Key.Back or Key.Tab)
            Events.Selected = null;
        else if (modifiers.HasFlag(KeyModifiers.Shortcut) && key is Key.A or Key.C or Key.V or Key.X)
            Edit(() => ApplyShortcut(key));
        else
            Edit(() => ApplyKey(key, modifiers.HasFlag(KeyModifiers.Shift)));
    }

    public void OnDeselect()
    {
        if (!IsEditing)
            return;

        // Stopped before the redraw, so that it drops the composition and slides back to the
        // start, and before EditEnded, so that handlers see IsEditing false.
        StopEditing();
        Refresh();
        EditEnded.Invoke(Text);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() =>
        Caret.SetActive(IsEditing && (Time.RealNow - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsEditing)
            return;

        // IsEditing is already false when the selection is cleared, so OnDeselect returns early
        // and a disabled field raises no EditEnded.
        StopEditing();
        Events.Selected = null;
    }

    void StopEditing()
    {
        (IsEditing, composition) = (false, "");
        Game.Host.StopTextInput();
    }

    void ApplyKey(Key key, bool select)
    {
        if (key is Key.Left or Key.Right)
            editor.Step(forward: key == Key.Right, select);
        else if (key is Key.Home or Key.End)
            editor.MoveTo(key == Key.Home ? 0 : Text.Length, select);
        else if (key is Key.Backspace or Key.Delete)
            editor.Erase(forward: key == Key.Delete);
    }

    void ApplyShortcut(Key key)
    {
        if (key == Key.A)
        {
            editor.SelectAll();
        }
        else if (key == Key.V)
        {
            // A password may be pasted into, but the branch below keeps it from being copied or
            // cut.
            editor.Insert(App.Clipboard, MaxLength);
        }
        else if (!IsPassword && editor.Selection.Length > 0)
        {
            App.Clipboard = editor.Selection;
            if (key == Key.X)
                editor.Erase(forward: true);
        }
    }

    void PlaceCaret(PointerEvent pointer, bool select)
    {
        if (!IsEditing || composition.Length > 0)
            return;

        // Measured from the label's own left edge, so the slide is already accounted for.
        var x = Label.Owner.ScreenToLocal(pointer.Position).X - Label.Owner.Rect.Min.X;
        // Takes the stop nearest to the pointer: with stops at 0, 10 and 20, an x of 14 gives the
        // one at 10.
        Edit(() => editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(Label.OffsetOf(stop) - x)), select));
    }

    void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
            Changed.Invoke(Text);
    }

    void Refresh()
    {
        var shown = Text.Insert(editor.Caret, composition);
        Label.IsRich = false;
        // One dot for each char keeps the editor's indices valid for OffsetOf.
        Label.Text = IsPassword ? new string('•', shown.Length) : shown;
        Placeholder?.Owner.SetActive(shown.Length == 0);
        // Restarts the blink, so the caret shows right after each change.
        blinkStart = Time.RealNow;

        var caret = Label.OffsetOf(editor.Caret + composition.Length);
        var room = Math.Max(0, (Label.Owner.Parent?.Rect.Width ?? 0) - Caret.Size.X);
        // Keeps the caret in view and leaves no needless gap after the text. With a room of 100,
        // text 250 wide, the caret at 180 and a slide of 0, the lower bound 80 wins and the caret
        // lands at the right edge. If the text then shrinks to 120 with the caret at its end, the
        // slide falls to 20. As room is never negative, the lower bound cannot pass the upper one,
        // which would make Clamp throw.
        slide = IsEditing
            ? Math.Clamp(Math.Min(slide, Label.OffsetOf(shown.Length) - room), Math.Max(0, caret - room), caret)
            : 0;
        Label.Owner.Position = new Vector2(-slide, 0);
        Caret.Position = new Vector2(caret - slide, 0);

        var (from, to) = composition.Length > 0
            ? (Label.OffsetOf(editor.Caret), caret)
            : (Label.OffsetOf(editor.SelectionStart), Label.OffsetOf(editor.SelectionEnd));
        Highlight.SetActive(IsEditing && to > from);
        Highlight.Wide(to - from).Position = new Vector2(from - slide, 0);
    }
}
