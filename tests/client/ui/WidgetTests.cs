/*
 * Drives buttons, lists, selectors, a ticker and touch handling through posted pointer input, and
 * checks what they report or show. Most gestures go through Hold, which presses, waits, moves and
 * releases while letting frames pass. Observables are collected into live lists, so a test can
 * count everything raised up to its assertion, including anything that comes late. As 60 frames
 * make a second, the frame counts in the tests are chosen to fall just before or after a time
 * limit.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;
using R3;

namespace Corvane.Tests.Ui;

public sealed class WidgetTests : GameRig
{
    /// <summary>
    /// A long tap takes 800 ms, which is 48 frames: 44 frames fall short of it and 55 go past. A
    /// short press still gives one step, as a click.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(44, 3, 0)]
    [InlineData(55, 5, 1)]
    public void APressIsAClickOrRepeatsAndMayBeALongTap(int frames, int steps, int longTaps)
    {
        var button = new Button().On("Button").Sized(100);
        Scenes.Active.Add(button);
        using var stepped = button.OnClickOrRepeatAsObservable(95).ToLiveList();
        using var held = button.OnLongTapAsObservable(800).ToLiveList();

        Hold(button, frames);
        // A second without a finger down gives a repeat that failed to stop the chance to show up
        // in the counts.
        Step(60);

        Assert.Equal((steps, longTaps), (stepped.Count, held.Count));
    }

    [Fact]
    public void AnEnableTimerIsOneTimerAndRestsWhileItsObjectIsHidden()
    {
        var node = Scenes.Active.Add(new SceneObject());
        using var ticks = node.TimerWhileEnable(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1)).ToLiveList();
        // Switches the object off and on three times. If each enabling started a timer of its own
        // and left the old one running, the ticks would multiply.
        for (var i = 0; i < 3; i++)
            node.Hidden().SetActive(true);
        Step(130);
        node.SetActive(false);
        Step(130);
        // 130 frames are a little over two seconds, so the timer ticks at one and two seconds. The
        // 130 frames with the object off add nothing.
        Assert.Equal(2, ticks.Count);
    }

    [Fact]
    public void ANewFadeStopsTheRunningOne()
    {
        List<string> ended = [];
        // With this option a fade-out that ran on to its end would also switch the object off, so
        // the check of IsActive catches it even if its callback stayed silent.
        var fade = Place(new FadeByCanvasGroupAlpha { autoDisable_OnFinishFadeOut = true });
        fade.FadeOut(() => ended.Add("out"));
        Step(5);
        fade.FadeIn(() => ended.Add("in"));
        Step(30);
        Assert.Equal(["in"], ended);
        Assert.Equal((1, true, false), (fade.TargetCanvasGroup!.Alpha, fade.Owner.IsActive, fade.IsFade));
    }

    [Fact]
    public void AMultiSelectorPassesTapsOnAndSweepsAfterAHold()
    {
        var toggles = Enumerable.Range(0, 5).Select(_ => new Toggle().On("Toggle").Sized(80)).ToArray();
        Scenes.Active.Add(Kit.Row(toggles.Select(toggle => toggle.Owner))
            .Holding(new UIMultiSelector().On("Selector").Stretch()));

        // Three frames are too short for a sweep, so the press has to reach the toggle that lies
        // under the selector.
        Hold(toggles[2], 3);
        // Holding for 30 frames starts a sweep at toggle 0, which then passes 1, 2 and 3; the
        // range 1..4 leaves out toggle 4. Toggle 2 is already on from the tap and must stay on, so
        // a sweep that flipped what it touched would fail.
        Hold(toggles[0], 30, [.. toggles[1..4].Select(toggle => toggle.Owner.ScreenCenter)]);

        Assert.Equal([true, true, true, true, false], toggles.Select(toggle => toggle.IsOn));
    }

    /// <summary>
    /// The position runs from 1 at the top to 0 at the bottom. With 6.5 read as the rows in view,
    /// ten rows leave 3.5 to scroll, and choice 5 fits 1 - (6 - 3.25) / 3.5 = 0.214. The same sum
    /// gives more than 1 for choice 0 and less than 0 for choice 9, hence the limits 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0.214)]
    [InlineData(9, 0)]
    public void ASelectListScrollsItsChoiceToTheMiddle(int chosen, double position)
    {
        var list =
            Place(new SelectList { content = new SceneObject(), template = () => new SelectListItem().On("Row") });
        list.AddItem(Enumerable.Range(0, 10), chosen);
        Assert.Equal(position, list.GetScrollValue(6.5f), precision: 3);
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "－")]
    [InlineData(LanguageName.English, "-")]
    public void AnEmptySelectListShowsOneChosenRowOfNothing(string language, string shown)
    {
        LoadShippedTexts(language, SelectListItemItemData.Nothing);
        var list = Place(new SelectList { content = Scenes.Active.Add(new SceneObject()), template = Row });
        // Nothing was added to the list, yet it must end up with a row, chosen as value 0, whose
        // text comes from the language loaded above.
        list.CheckEmpty();
        Step(3);

        Assert.Equal(0, list.GetValue());
        Assert.Equal(shown, list.content.Children[0].Find("Name")!.Get<Label>()!.Text);

        static SelectListItem Row()
        {
            // The label is both a child of the row, where the assertion finds it by name, and the
            // nameLabel that the item data writes to.
            var name = new Label().On("Name");
            return new SelectListItem().On("Row", name.Owner).With(new SelectListItemItemData { nameLabel = name });
        }
    }

    [Fact]
    public void AListSelectorGlidesToThePendingRowAndOtherwiseChoosesTheFirst()
    {
        var rows = Kit.Column();
        var scroll = Kit.Scroll(rows).Sized(200, 100);
        var list = scroll.Owner.Add(new UIListSelector { content = rows });
        Scenes.Active.Add(scroll);
        list.AddList(["a", "b", "c", "d", "e"]);
        list.Open();
        Step(30);
        // No row was asked for, so opening the list chooses the first.
        Assert.Equal(0, list.GetSelectedIndex());

        list.SetSelectedToggleByIndex(4, forced: true);
        Step(30);
        // Row 4 is the last, so showing it takes the scroll view to its lower end, position 0.
        Assert.Equal((4, 0), (list.GetSelectedIndex(), scroll.VerticalPosition));
    }

    [Fact]
    public void ATickerPausesEachMessageAndASwipeSkipsIt()
    {
        var ticker = TickerLayout.Build().Wide(800);
        Scenes.Active.Add(ticker);
        Step();
        ticker.SetMessages(["first", "second"]);
        Step(120);
        // The first message has come into view but has not moved past its stopping place.
        Assert.InRange(ticker.scrollText.Owner.Position.X, 0, ticker.StopAnchoredX);

        Step(30);
        // A drag of 40 pixels to the left within one frame is the swipe. The second message must
        // be there right after it, without waiting for the first to finish its pause.
        Hold(ticker, 1, ticker.Owner.ScreenCenter - new Vector2(40, 0));
        Assert.Equal("second", ticker.scrollText.Text);
        // No further input is given: the ticker has to go on by itself and start again after the
        // last message.
        StepUntil(() => ticker.scrollText.Text == "first");
    }

    [Fact]
    public void AHeldButtonInAListRepeatsUntilTheListsDragEnds()
    {
        var button = new LongPressButton().On("Button").Sized(100);
        Scenes.Active.Add(new EventScrollRect { Content = button }.On("List", button).Sized(100));
        using var repeats = button.onLongPress.ToLiveList();

        // From 0.6 s, one every 0.1 s; the drag lasts the last 6 of these frames.
        var start = button.Owner.ScreenCenter;
        Hold(button, 57, [.. Enumerable.Range(1, 6).Select(step => start + new Vector2(0, 10 * step))]);
        Step(60);
        // Repeats fall on frames 36, 42, 48, 54 and 60. The drag covers frames 58 to 63, so the
        // fifth comes while the list is being dragged, and release comes before a sixth at frame
        // 66. The extra second shows that none follows.
        Assert.Equal(5, repeats.Count);
    }

    [Fact]
    public void TwoFingersReportAPinchAndHoldTheScrollViewUntilBothAreLifted()
    {
        var (scroll, listener) = (Place(new ScrollView { Content = new SceneObject() }), Place(new PinchListener()));
        var handler = new TouchControlHandler { touchControlListener = listener, onPinchInDisableScrollRect = scroll };
        Scenes.Active.Add(handler.On("Area").Stretch());
        Input.PostPointerDown(1, new(110, 100));
        Input.PostPointerDown(2, new(190, 100));
        Input.PostPointerMove(1, new(100, 100));
        Input.PostPointerMove(2, new(200, 100));
        // The fingers are 80 pixels apart when they touch, 100 after each has moved once, and 200
        // now. The expected zoom of 2 is 200 / 100, not 200 / 80, so the pinch is measured from
        // where those first moves ended.
        Input.PostPointerMove(2, new(300, 100));
        Input.PostPointerUp(2, new(300, 100));
        Step(6);
        // One finger is still down, so the scroll view must stay disabled for all six frames.
        Assert.Equal((2, false), (listener.Zoom, scroll.Enabled));

        Input.PostPointerUp(1, new(100, 100));
        Step();
        Assert.True(scroll.Enabled);
    }

    /// <summary>
    /// Presses pointer 0 at the target's centre and keeps it there for the given frames, then
    /// spends one more frame at each point, so the whole press lasts frames plus points. Release is
    /// at the last point, or at the centre if there are none.
    /// </summary>
    static void Hold(SceneObject target, int frames, params Vector2[] thenThrough)
    {
        Input.PostPointerDown(0, target.ScreenCenter);
        Step(frames);
        foreach (var point in thenThrough)
        {
            Input.PostPointerMove(0, point);
            Step();
        }

        Input.PostPointerUp(0, thenThrough.LastOrDefault(target.ScreenCenter));
        Step();
    }

    sealed class PinchListener : Component, ITouchControlListener
    {
        public float Zoom { get; private set; } = 1;

        /// <summary>
        /// Multiplying adds up any number of reports, each a change since the one before: 1.25 and
        /// then 1.6 give 2.
        /// </summary>
        public void OnPinchInOut(TouchControlHandler handler, float ratio) => Zoom *= ratio;
    }
}
