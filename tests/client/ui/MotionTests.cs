/*
 * Steps UI animations frame by frame and compares the position, scale, rotation, size or alpha
 * they leave with worked-out numbers. The table of motions pairs a factory with a reader, so one
 * theory can run components that share no interface. The remaining tests cover what a single
 * reading can't: turning back midway, being switched off or cancelled, and several parts taking
 * turns. Time passes only through Step, and 60 frames make a second.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Tests.Ui;

public sealed class MotionTests : GameRig
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory's rows name an entry here instead of
    /// holding a component. Make is a factory because a component has to be new for each row:
    /// "bob", "grow" and "blink" are run twice.
    /// </summary>
    static readonly Dictionary<string, (Func<Component> Make, Func<SceneObject, float> Read)> Motions = new()
    {
        ["turn"] = (() => new RotateAnimation { rotationSec = 3 }, node => node.Rotation),
        ["spin"] = (() => new AutoRotate { speed = 90 }, node => node.Rotation),
        ["tumble"] = (() => new AxisRotator(), node => node.Scale.Y),
        ["drift"] = (() => new ParticleMove(), node => node.Position.Y),
        ["bob"] = (() => new UpDownAnimation(), node => node.Position.Y),
        ["grow"] = (() => new AnimationScale { timelineX = new(2, 4) }, node => node.Scale.X),
        ["shrink"] = (() => new HoppingManager { hoppingDelay = 0, blowOffDelay = 0 }, node => node.Scale.X),
        ["pulse"] = (() => new BlinkGraphic(), AlphaOf),
        ["blink"] = (() => new BlinkImage { AutoStart = true }, AlphaOf),
        ["slide"] = (SquareSlide, node => node.Position.X),
    };

    /// <summary>
    /// Spin turns 90 degrees a second, so 30 frames give 45. Grow is halfway from 2 to 4 after 15
    /// frames and has stopped at 4 by frame 90. Blink reads the same at 28 and 88 because it
    /// repeats after 60 frames.
    /// </summary>
    [Theory]
    [InlineData("turn", 60, -180)]
    [InlineData("spin", 30, 45)]
    [InlineData("tumble", 40, 0.5)]
    [InlineData("drift", 50, -5)]
    [InlineData("bob", 60, 10)]
    [InlineData("bob", 150, 5)]
    [InlineData("grow", 15, 3)]
    [InlineData("grow", 90, 4)]
    [InlineData("shrink", 300, 0.01)]
    [InlineData("pulse", 70, 0.5)]
    [InlineData("blink", 28, 29 / 59.0)]
    [InlineData("blink", 88, 29 / 59.0)]
    [InlineData("slide", 8, 147)]
    [InlineData("slide", 20, 196)]
    public void AMotionRunsByItself(string name, int frames, double expected)
    {
        var (make, read) = Motions[name];
        // Every motion gets an Image on its node, whether it needs one or not, so that AlphaOf
        // always finds one to read.
        var node = Scenes.Active.Add(new Image().On("Node").With(make()).Owner);
        Step(frames);
        Assert.Equal(expected, read(node), tolerance: 0.02);
    }

    [Fact]
    public void APanelTurnsBackFromWhereItIsAndIsInactiveOnlyWhenFullyHidden()
    {
        var panel = Place(new AnimationHide { animationSec = 1, movePix = 100 });
        Step();
        panel.Hide();
        Step(30);
        // Half of the one-second animation has moved the panel half of its 100 pixels.
        Assert.Equal(50, panel.Owner.Position.Y, tolerance: 0.1);

        // The way back starts at 50 and so takes about the 30 frames already spent. A Show that
        // began again from the fully hidden place would still be moving after 31 frames. The panel
        // also has to stay active throughout, as only a finished Hide switches it off.
        panel.Show();
        Step(31);
        Assert.Equal((Vector2.Zero, 1, false), (panel.Owner.Position, panel.Get<Group>()!.Alpha, panel.IsChanged));

        panel.Hide();
        Step(61);
        Assert.False(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void AFadeCutShortBySwitchingItsObjectOffLetsTheNextOneRun()
    {
        var fade = Place(new FadeByCanvasGroupAlpha());
        Step();
        var closed = 0;
        fade.FadeOut(() => closed++);
        Step(3);
        fade.Owner.SetActive(false);
        Step();
        fade.Owner.SetActive(true);
        Step();
        // Being switched off ends the fade and restores full alpha; otherwise the object would
        // come back partly transparent and still fading.
        Assert.Equal((FadeBase.State.Stay, 1f), (fade.GetState(), fade.Get<Group>()!.Alpha));

        fade.FadeOut(() => closed++);
        Step(30);
        // The count is 1, not 2: the callback of the fade that was cut short is not called,
        // neither then nor when the next fade finishes.
        Assert.Equal((FadeBase.State.Finish, 1), (fade.GetState(), closed));
    }

    [Fact]
    public void TextsPicturesAndPanelsTakeTurns()
    {
        var texts = Place(new Label()).Owner.Add(new RichTextFadeIn()).SetTextList(["one", "two"]);
        Image[] pictures = [Place(new Image()), Place(new Image())];
        // Place runs once, before the loop, so both pictures are added to the same SwapImages.
        Array.ForEach(pictures, Place(new SwapImages()).Add);
        var panels = Place(new AlphaRotation { viewList = [Place(new Group()), Place(new Group())] }).viewList;

        // The frame counts add up: the three looks are at frames 60, 200 and 380.
        Assert.Equal(("one", 0, 0), ShownAfter(60));
        Assert.Equal(("two", 1, 0), ShownAfter(140));
        Assert.Equal(("one", 0, 1), ShownAfter(180));

        (string, int, int) ShownAfter(int frames)
        {
            Step(frames);
            // Only full alpha counts as shown. A look in the middle of a change finds an empty
            // text or an index of -1 and fails, instead of naming a part that is only half
            // visible.
            return (texts.Get<Label>() is { Alpha: 1 } label ? label.Text : "",
                Array.FindIndex(pictures, picture => picture.Alpha == 1), panels.FindIndex(panel => panel.Alpha == 1));
        }
    }

    [Fact]
    public void AButtonBlinksOnlyInTheStateThatSaysSo()
    {
        var face = Place(new Image());
        var button = face.Owner.Add(new Button());
        face.Owner.Add(new ToggleBlinkButton
        {
            buttonBase = button,
            blinkImageOn = new BlinkImage { AutoStart = true }.On("On"),
            blinkImageOff = new BlinkImage().On("Off"),
        });

        // The first click selects the state whose BlinkImage starts by itself, and after 30 frames
        // the button's face is near half alpha. The second click selects the other state, which
        // must bring the face back to 1 and not leave it where the blink stopped.
        Events.Click(button);
        Step(30);
        Assert.InRange(face.Alpha, 0.4f, 0.6f);

        Events.Click(button);
        Step(30);
        Assert.Equal(1, face.Alpha);
    }

    [Fact]
    public void ACancelledResizeJumpsToItsEnd()
    {
        var box = Scenes.Active.Add(new SceneObject());
        var animator = Place(new DirectionalResizeAnimator { target = box, fromSize = new(10), toSize = new(90) });
        using var cancellation = new CancellationTokenSource();
        var playing = animator.PlayAsync(cancellation.Token);
        Step(5);
        // The range leaves out both ends, so the cancellation is known to come midway; after a
        // finished resize, finding 90 would prove nothing.
        Assert.InRange(box.Size.X, 11, 89);

        cancellation.Cancel();
        Step(2);
        Assert.Equal((new Vector2(90), true), (box.Size, playing.IsCanceled));
    }

    /// <summary>
    /// The row for 8 frames expects 147, which is 3/4 of 196, or 1 - (1/2)²: what a movement that
    /// slows down by a square has covered at half its time. By frame 20 it rests at 196.
    /// </summary>
    static FadeBySlide SquareSlide() =>
        new() { horizontal = true, endValue = 196, fadeMode = FadeBase.FadeMode.Square, autoFadeIn_OnEnable = true };

    static float AlphaOf(SceneObject node) => node.Get<Image>()!.Alpha;
}
