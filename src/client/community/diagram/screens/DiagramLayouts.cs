/*
 * Builds the object trees of the two diagram windows and of the pieces drawn inside them. Each
 * template method pairs a presenter with its lifetime scope and a title, and Screen puts these on
 * one window together with the layers for arrows and characters. The builders for a node, an arrow
 * and a relation face are handed to the scope as functions, so a new piece is made at each call.
 */
using Corvane.Chara.Diagram;
using Corvane.Presenter.CharaDiagram;
using Corvane.View.CharaDiagram;
using Line = Corvane.Engine.UI.Line;

namespace Corvane.Community.Diagram;

static class DiagramLayouts
{
    const float NodeSize = 100;
    const float FaceSize = 52;

    [Template(WindowManager.Folder + WindowName.CharaDiagram)]
    public static SceneObject BuildCharacterDiagram() =>
        Screen(new CharaDiagramPresenter(), new CharaDiagramLifetimeScope(), Kit.Title(DiagramTexts.CharacterTitle));

    [Template(WindowManager.Folder + WindowName.CommunityDiagram)]
    public static SceneObject BuildCommunityDiagram()
    {
        // The presenter keeps the very label that goes into the title bar, because this title
        // depends on the community tag and gets its text in Build.
        var view = new CommunityDiagramPresenter { titleText = Kit.Title().Named("Title") };
        return Screen(view, new CommunityDiagramLifetimeScope(), view.titleText);
    }

    static SceneObject Screen(DiagramPresenterBase view, DiagramLifetimeScope scope, Label title)
    {
        // Both viewports are given to the scope, which registers them for injection, and also
        // placed on the window, so the injected objects are the ones on screen.
        var arrows = new ArrowViewport { canvas = new DrawLayer() };
        var characters = new CharacterViewport
        {
            canvas = new DrawLayer(),
            relationIconsParent = Kit.Box("Faces").Stretch(),
            characterIconsParent = Kit.Box("Nodes").Stretch(),
        };
        (scope.ArrowViewport, scope.CharacterViewport) = (arrows, characters);
        (scope.NodeTemplate, scope.LineTemplate, scope.FaceIconTemplate) = (Node, Arrow, Face);
        view.backButton = Kit.Back();
        // Starts hidden; UpdateNote fills and shows it when the tree builder reports that the
        // limit was exceeded.
        view.noteText = Kit.Body().Named("LimitNote").Outlined().Centered().OneLine().At(Align.Bottom, 0, Theme.Margin);
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_guildhall").Holding(Kit.Fill(Theme.Night.WithAlpha(0.55f)).Stretch()).Owner,
                Kit.Box("Arrows").Stretch().With(arrows, arrows.canvas),
                Kit.Box("Characters", characters.relationIconsParent, characters.characterIconsParent).Stretch()
                    .With(characters, characters.canvas),
                Kit.TitleBar(title, view.backButton),
                view.noteText.Hidden())
            .With(scope, new CopyWhileStill());
    }

    static CharacterNodeLifetimeScope Node()
    {
        var view = new CharacterNodeView { NamePopup = new AutoSizePopup() };
        var scope = new CharacterNodeLifetimeScope { characterNodeView = view, namePopupView = view.NamePopup };
        // The names in it are escaped, so that its line break still works.
        view.NamePopup.textBox = Kit.Small().Named("Name").Centered();
        view.iconImage = Kit.Image("Face").Stretch(3);
        var dim = Kit.Fill(Theme.Night.WithAlpha(0.6f)).Named("Dim").Stretch();
        view.dimOverlay = dim.Owner;
        var name = Kit.Plate(view.NamePopup.textBox).Named("NameLabel").At(Align.Top, 0, -6).With(view.NamePopup)
            .Layered(DrawOrder.Dialog);
        name.Pivot = new Vector2(0.5f, 0);
        // Adding the view here gives it the Owner that is read next to put the scope on the same
        // object, so these two steps cannot be swapped.
        Kit.Surface(Theme.WellStyle).Named("Node").Sized(NodeSize)
            .Holding(view.iconImage, dim, name).Owner.Add(view);
        view.Owner.Add(scope);
        return scope;
    }

    static LineArrow Arrow()
    {
        var line = new Line().On("Arrow");
        return line.Owner.Add(new LineArrow { lineRenderer = line });
    }

    static DiagramFaceIcon Face()
    {
        // The four icons are stretched over the same square of FaceSize, so they lie on top of one
        // another; none is hidden here.
        var face = new DiagramFaceIcon
        {
            IconLike = Kit.Downloaded("ui/diagram/icon_relation_like").Named("Like").Stretch(),
            IconHate = Kit.Downloaded("ui/diagram/icon_relation_hate").Named("Dislike").Stretch(),
            IconLove = Kit.Downloaded("ui/diagram/icon_relation_love").Named("Love").Stretch(),
            IconRival = Kit.Downloaded("ui/diagram/icon_relation_rival").Named("Rival").Stretch(),
        };
        Kit.Box("RelationFace", face.IconLike, face.IconHate, face.IconLove, face.IconRival).Sized(FaceSize).With(face);
        return face;
    }
}
