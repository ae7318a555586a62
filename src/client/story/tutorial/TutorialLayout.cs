namespace Corvane.Tutorial;

static class TutorialLayout
{
    public const string HelpPath = "Prefabs/Tutorial/HomeHelp";

    const string Guide = "fg_quill01b";
    const int GuideName = 5630;

    [Template(TutorialHomeSceneManager.TemplatePath)]
    public static SceneObject Popup()
    {
        var view = new TutorialHomeSceneManager { txtMessage = Kit.Body().Named("TutorialMessage") };
        var (figure, balloon) = (Figure(), Balloon(view.txtMessage, view.OnClickOK));
        view.placeGuide = place => Stand(figure, balloon, place);
        return Kit.Scrim().Named("TutorialPopup").Layered(DrawOrder.Tutorial).With(view).Hidden()
            .Holding(figure, balloon);
    }

    [Template(HelpPath)]
    public static SceneObject Help()
    {
        var view = new HomeHelpManager { homeHelpText = Kit.Body().Named("HelpText").Plain() };
        return Kit.Box("HomeHelp",
                view.bgImage = Figure().Hidden(),
                view.homeHelpObjects = Balloon(view.homeHelpText, view.OnClickHomeHelpEnd).Hidden())
            .Stretch().Layered(DrawOrder.Tutorial).With(view);
    }

    /// <summary>An arrow that bobs over its parent, to show a new player what to tap.</summary>
    public static SceneObject Pointer() =>
        Kit.BuiltInImage("Tutorial/pointer").Named("TutorialPointer").Sized(72).At(Align.Top, 0, -68)
            .With(new UpDownAnimation { moveDistance = 16, duration = 0.45f });

    /// <summary>An arrow left of its parent and pointing right, for a button with a label just above it.</summary>
    public static SceneObject PointerFromLeft() => Kit.Box("PointerFromLeft", Pointer()).At(Align.Left).Rotated(90);

    /// <summary>Points at a title bar's back button when the lesson of its screen is over.</summary>
    /// <param name="isDue">Gets the tutorial's progress.</param>
    /// <param name="isOnTheWay">
    /// Whether the screen stands on the tutorial's way now, and so keeps its back shut until it is due; always when
    /// left out.
    /// </param>
    public static SceneObject PointingBack(
        this SceneObject titleBar, Func<int, bool> isDue, Func<bool>? isOnTheWay = null)
    {
        var pointer = Kit.Box("BackPointer", Pointer()).At(Align.Left, 60, 0).Rotated(-90).Hidden();
        return titleBar.Holding(pointer).With(new TutorialCue(pointer, isDue, isOnTheWay));
    }

    static Image Figure() => Kit.Downloaded(Guide).Named("GuideFigure").Sized(400, 564).At(Align.BottomLeft, 24, -24);

    // Beside is where the balloon stands unless told otherwise. The smaller figure stands in a corner or between the
    // corners, so as to leave in sight what lies elsewhere, and the balloon's tail points at it.
    static void Stand(Image figure, SceneObject balloon, GuidePlace place)
    {
        var (tailBeside, tailBelow) = (balloon.Find("TailBeside")!, balloon.Find("TailBelow")!);
        var isAbove = place is GuidePlace.Above or GuidePlace.AboveMiddle;
        tailBeside.SetActive(!isAbove);
        tailBelow.SetActive(isAbove);
        switch (place)
        {
            case GuidePlace.Above:
                figure.Sized(280, 395).At(Align.BottomRight, 24, -24);
                balloon.At(Align.TopRight, 24, 16);
                tailBelow.At(Align.BottomRight, 124, 0);
                break;
            case GuidePlace.AboveMiddle:
                figure.Sized(280, 395).At(Align.BottomRight, 456, -24);
                balloon.At(Align.TopRight, 24, 16);
                tailBelow.At(Align.BottomRight, 556, 0);
                break;
            case GuidePlace.Low:
                figure.Sized(280, 395).At(Align.BottomLeft, 24, -24);
                balloon.At(Align.BottomLeft, 320, 16);
                break;
            default:
                figure.Sized(400, 564).At(Align.BottomLeft, 24, -24);
                balloon.At(place == GuidePlace.Below ? Align.BottomRight : Align.Right, 64, 16);
                break;
        }
    }

    static SceneObject Balloon(Label message, Action onOk) =>
        Kit.Panel(
                Kit.BuiltInImage("Tutorial/tail").Named("TailBeside").Sized(32, 40).At(Align.Left, -30, 0),
                Kit.BuiltInImage("Tutorial/tail").Named("TailBelow").Sized(32, 40).At(Align.BottomRight, 124, 0)
                    .Rotated(90).Hidden(),
                Kit.Section(GuideName),
                message.Set(label => label.FontSize = Theme.HeadingSize).With(new LayoutItem { MinSize = new(0, 80) }),
                Kit.Row(Kit.Spacer(), Kit.Primary("TutorialOK", Texts.Ok, onOk).OnBackKey()))
            .Named("Balloon").Padded(24).Spaced(12).Wide(640).At(Align.Right, 64, 16).With(new PopIn()).Opaque();
}
