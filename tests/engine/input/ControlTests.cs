/*
 * Posts pointer, key and text input to the engine and checks how buttons, lists, pagers and text
 * fields answer. Posted input is taken up by a later step, so tests that post by hand call Step
 * before they read the result. Tap and Drag aim at Middle, where the control under test is shown,
 * and FocusedField gives the text tests a field that a tap has already focused.
 */
using System.Numerics;
using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void AButtonInAListTakesTapsButLetsGoWhenTheListIsDragged()
    {
        var clicks = 0;
        var button = new Button().On("Button", new Shape { BlocksPointer = true }.On("Face").Stretch()).Stretch();
        button.Clicked.Add(() => clicks++);
        var scroll = new ScrollView { Content = new SceneObject("Content", button).Dock(Align.Top, 1000) };
        Show(scroll.On("Scroll", scroll.Content).Sized(200).Clipped());

        Tap(Middle);
        Assert.Equal(1, clicks);
        Drag(Middle, Middle + new Vector2(0, 90));
        Assert.Equal(1, clicks);
        // The drag of 90 moves the list and takes the press from the button, so no click is added.
        // The list then coasts, at most to 800, which is the content's 1000 less the 200 in view.
        Assert.InRange(scroll.Offset.Y, 90, 100);
        Step(120);
        Assert.InRange(scroll.Offset.Y, 120, 800);

        // A group that is not interactable on the list's object also stops taps on the button
        // inside it.
        scroll.Owner.Add<Group>().Interactable = false;
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressCatchesACoastingList()
    {
        var scroll = new ScrollView { Content = new Button().On("Content").Dock(Align.Top, 5000) };
        Show(scroll.On("Scroll", scroll.Content).Sized(200).Clipped());
        Drag(Middle, Middle + new Vector2(0, 90));
        var flung = scroll.Offset;

        // Pressed and not released, since the hold is what must stop the list. The offset was read
        // with no step in between, so any coasting after the press would show.
        Input.PostPointerDown(PointerEvent.MouseId, Middle);
        Step(30);

        Assert.Equal(flung, scroll.Offset);
    }

    [Fact]
    public void TheQuickestTapAndEveryFingerAreSeenByPolling()
    {
        Input.PostPointerDown(0, Middle);
        Input.PostPointerDown(1, Vector2.One);
        // Down and up arrive before the same step, yet the touch must show as Began for one step
        // and as Ended only in the next, or polling code would miss the tap.
        Input.PostPointerUp(0, Middle);
        Step();
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));
        Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], Input.Touches.Select(touch => touch.Phase));
    }

    [Fact]
    public void APagerTurnsOnASwipeAndFallsBackFromANudge()
    {
        var pages = Enumerable.Range(0, 3).Select(_ => new SceneObject().Wide(300));
        var pager = new Pager { Content = new Row().On("Pages").Holding(pages).Dock(Align.Left) };
        Show(pager.On("Pager", pager.Content).Sized(300));

        // A swipe of 100 turns the page though it is under half of the 300 width; the nudge of 20
        // must settle back at page 1, offset 300.
        Drag(Middle, Middle - new Vector2(100, 0));
        Step(60);
        Drag(Middle, Middle - new Vector2(20, 0));
        Step(60);

        Assert.Equal((1, 300), (pager.Page, Math.Round(pager.Offset.X)));
    }

    [Fact]
    public void ATextFieldEditsByWholeCharactersWithinItsLimit()
    {
        var field = FocusedField(maxLength: 6);
        Host.Clipboard = "c\nd😀";
        Input.PostText("a😀b");
        Input.PostKeyDown(Key.Left);
        Input.PostKeyDown(Key.Backspace);
        Input.PostComposition("にほ");
        Step();
        // Left puts the caret before the b, and Backspace takes both UTF-16 units of the emoji at
        // once. The composition shows in the label only and is not yet part of Text.
        Assert.Equal(("ab", "aにほb"), (field.Text, field.Label.Text));

        Input.PostText("日");
        Input.PostKeyDown(Key.V, KeyModifiers.Shortcut);
        Input.PostKeyDown(Key.Back);
        Step();
        // Pasting drops the line break. With a日b in place, c and d make five units, and the emoji
        // needs two more, which would pass the limit of 6, so it is left out whole and not split.
        Assert.Equal("a日cdb", field.Text);
        // Back ends text entry and is used up by the field, so the game does not see it as
        // pressed.
        Assert.False(Host.TakesText || Input.BackPressed);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopiedAndAFieldMayDieWhileComposing()
    {
        var field = FocusedField();
        field.IsPassword = true;
        Input.PostText("key");
        Input.PostKeyDown(Key.A, KeyModifiers.Shortcut);
        Input.PostKeyDown(Key.C, KeyModifiers.Shortcut);
        Step();
        Assert.Equal(("•••", ""), (field.Label.Text, Host.Clipboard));

        Input.PostComposition("あ");
        field.Owner.Destroy();
        Step();
        Input.PostText("亜");
        Step();
        // Text posted after the field is destroyed in mid-composition reaches nothing: Text keeps
        // its last value and the host no longer takes text.
        Assert.Equal(("key", false), (field.Text, Host.TakesText));
    }

    /// <summary>
    /// A maxLength of 0 sets no limit, as the password test types three characters under it.
    /// </summary>
    static TextField FocusedField(int maxLength = 0)
    {
        var field = new TextField
        {
            Label = new Label().On("Text"),
            Caret = new(),
            Highlight = new(),
            MaxLength = maxLength,
        };
        Show(field.On("Field", field.Label, field.Caret, field.Highlight).Sized(300, 50));
        Tap(Middle);
        return field;
    }
}
