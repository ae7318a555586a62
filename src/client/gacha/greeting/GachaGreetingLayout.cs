/*
 * Builds the greeting screen and the four clips that GachaGreetingManager plays on it. Build names
 * the boxes and hands their images and labels to the manager, and the clips find the same boxes by
 * those names. Greeting lays down what the clips share, namely the fade from black, the words, the
 * voice and the prompt to tap; Normal, Rare and Equip add the movement of the pictures.
 */
namespace Corvane.Gacha;

static class GachaGreetingLayout
{
    const string First = "First";
    /// <summary>
    /// Takes over from First in the rare clip between 1.65 and 1.7 s, just as the flash reaches
    /// full strength, so the change of picture is covered.
    /// </summary>
    const string Second = "Second";
    const string Keepsake = "Keepsake";
    /// <summary>
    /// A path through the parent box, since the drawing lies inside Keepsake; renaming either part
    /// must be matched in the tree.
    /// </summary>
    const string Drawing = $"{Keepsake}/Drawing";
    const string Words = "Words";
    const string Flash = "Flash";
    const string BlackOut = "BlackOut";
    /// <summary>
    /// The size at which both figures rest. The rare clip shrinks Second from 1.1 to this value, so
    /// that it ends at the size its box was built with.
    /// </summary>
    const float FigureScale = 0.74f;

    public static GachaGreetingManager Build()
    {
        var view = new GachaGreetingManager { Next = GachaResultLayout.Build, characterVoice = new AnimationVoice() };
        // The clip names come from the manager's constants, because AnimationOf picks a clip by
        // the same names. The wide variant differs only in its pan: the picture starts 160 to the
        // side and reaches 0 at 3 s.
        view.animController = new Animator(
            Normal(),
            Rare(GachaGreetingManager.RareGreeting, pan: 0),
            Rare(GachaGreetingManager.RareWideGreeting, pan: 160),
            Equip());
        Kit.Screen(view,
            view.imgBackground = Kit.Backdrop(),
            Kit.Box(First, view.imgFgImage01 = Kit.Image()).At(0, -8).Scaled(FigureScale),
            Kit.Box(Second, view.imgFgImage02 = Kit.Image()).At(0, -8).Scaled(FigureScale),
            Kit.Box(Keepsake,
                view.imgEquipBackground = Kit.Image("Paper").Stretch(-24),
                view.imgEquipImage01 = Kit.Image("Drawing").Stretch(),
                view.imgIllustFrame = Kit.Image("Frame").Stretch()).Sized(565, 400).At(0, 72),
            Kit.Panel(view.Name = Kit.Title().Plain(), view.Words = Kit.Body().Grow())
                .Named(Words).Padded(32, 12).Spaced(0).Sized(680, 128).At(Align.Bottom, 0, Theme.Margin),
            GachaCutinLayout.TapToGoOn(),
            Kit.Fill(Theme.Text).Named(Flash).Stretch(),
            view.blackOut = Kit.Fill(Color.Black).Named(BlackOut).Stretch().Owner.Add<Group>(),
            Kit.TapArea("Hurry", view.OnClick),
            GachaCutinLayout.SkipAll(view.OnClickSkipAll)).With(view.animController, view.characterVoice);
        return view;
    }

    /// <summary>
    /// Has no flash of its own, so it pins the Flash fill, which is built opaque, to zero; without
    /// that key it would cover the screen.
    /// </summary>
    static MotionClip Normal() =>
        Greeting(GachaGreetingManager.NormalGreeting, speaksAt: 1.1f)
            .Alpha(First, (0.3f, 0), (0.8f, 1))
            .X(First, (0.3f, -120), (1.1f, 0, Ease.OutCubic))
            .Alpha(Flash, (0, 0));

    /// <param name="pan">How far the picture travels sideways, for one too wide to be seen at once.</param>
    static MotionClip Rare(string name, float pan) =>
        Greeting(name, speaksAt: 2.5f)
            .Alpha(First, (0.3f, 0), (0.8f, 1), (1.65f, 1), (1.7f, 0))
            .X(First, (0.3f, -120), (1.1f, 0, Ease.OutCubic))
            .Alpha(Flash, (1.4f, 0), (1.7f, 1), (2.3f, 0))
            .Alpha(Second, (1.65f, 0), (1.7f, 1))
            .Scale(Second, (1.7f, 1.1f), (2.6f, FigureScale, Ease.OutCubic))
            .X(Second, (1.7f, pan), (3, 0, Ease.InOutSine));

    // The drawing appears on the paper in brown ink, and then takes its colours.
    static MotionClip Equip() =>
        Greeting(GachaGreetingManager.EquipGreeting, speaksAt: 2.4f)
            .Rotation(Keepsake, (0, -8), (0.8f, 0, Ease.OutBack))
            .Value(Drawing, (drawing, amount) => drawing.Get<Image>()!.Dissolve = amount, (0.5f, 1), (1.7f, 0))
            .Value(Drawing, (drawing, amount) => drawing.Get<Image>()!.Sepia = amount, (1.9f, 1), (2.4f, 0))
            .Alpha($"{Keepsake}/Frame", (1.9f, 0), (2.4f, 1))
            .Alpha(Flash, (1.9f, 0), (2, 0.7f), (2.4f, 0));

    /// <summary>
    /// Times everything from the moment of speech. For 2.5 the words fade in from 2.3 to 2.7, the
    /// prompt appears at 3.29 and the clip ends at 3.3. The manager's hurrying tap jumps to 0.1
    /// before the end, here 3.2, which is past the speech but still ahead of the prompt.
    /// </summary>
    static MotionClip Greeting(string name, float speaksAt) =>
        new MotionClip(name) { Length = speaksAt + 0.8f }
            .Alpha(BlackOut, (0, 1), (0.5f, 0))
            .Alpha(Words, (speaksAt - 0.2f, 0), (speaksAt + 0.2f, 1))
            .Active("TapToGoOn", speaksAt + 0.79f)
            .Event<AnimationVoice>(speaksAt, voice => voice.PlayStartVoice());
}
