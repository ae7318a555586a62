/*
 * Builds the scene tree of a story and, while building, hands the nodes it makes to the objects
 * that drive them. Build creates the screen first, because the fast-forward layer, text box,
 * choices and backlog are all made around it. The helpers then both return a subtree and fill in
 * properties such as the stage's curtain or the screen's name plate. Choice and BacklogRow are not
 * called here but passed on as builders, for the screen and the backlog to call when they need an
 * entry.
 */
using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>The stage, text box, choices and controls of a story, wherever it is played.</summary>
static class StoryLayout
{
    /// <summary>
    /// Also the base for placing the choices: they stand 148 + 48 = 196 above the lower edge, so a
    /// taller box moves them up with it.
    /// </summary>
    const float TextBoxHeight = 148;
    /// <summary>
    /// Not only a width: the fast-forward button is placed by counting two controls of this size,
    /// so a control added to the row at the top right needs that sum changed too.
    /// </summary>
    const float ControlWidth = 128;
    const string ChoiceTitlePicture = "Story/selection_title";

    /// <summary>Fills the engine with its parts. The scenery lies behind the figures, the effects over them.</summary>
    public static SceneObject Build(
        StoryEngine engine, Action onSkip, SceneObject? scenery = null, SceneObject? effects = null)
    {
        // The local variable and engine.Screen are one object, so whatever the helpers below set
        // on it is what the engine sees.
        var screen = engine.Screen = new StoryScreen { BuildChoice = Choice };
        var fastForward = new AdvFastForwardManager(screen);
        var backlog = new AdvBacklog(screen) { BuildRow = BacklogRow };
        var choiceTitle = new LocalizeSelectionTitleImageSetting();
        var language = new ADVLanguageSetter();
        // A language change has two listeners: the engine takes the name, and the picture above
        // the choices is refreshed.
        language.LanguageApplied.Add(name => engine.Language = name);
        language.LanguageApplied.Add(choiceTitle.OnRefresh);
        engine.Languages = LanguageName.All;
        engine.ChapterNames.Add(ScenarioAddress.CommonChapter);

        // The order of the children is the order of the layers: the tap area comes before the text
        // box, choices and controls, so these lie over it and are reached first. Arguments run
        // from left to right, so the stage and the text box exist by the time the engine is
        // attached at the end.
        return Kit.Box("Story",
            Kit.Fill(Theme.Night).Stretch(),
            Stage(engine.Stage = new StoryStage(), scenery, effects),
            Kit.TapArea("NextLine", screen.Advance).Holding(FastForwardLayer(fastForward, screen)),
            screen.TextBox = TextBox(screen).Hidden(),
            Choices(screen, choiceTitle),
            Kit.Row(
                Control("BackLogButton", AdvTexts.Log, Symbol.Menu, backlog.Open),
                Control("Skip", AdvTexts.Skip, Symbol.Skip, onSkip)).At(Align.TopRight, 16, 16),
            Backlog(backlog, fastForward).Hidden())
            .Stretch()
            .With(engine, screen, engine.Files = new StoryFiles(), engine.Sound = new StorySound(), language);
    }

    // Larger than the screen, so that no edge shows when it shakes.
    static SceneObject Stage(StoryStage stage, SceneObject? scenery, SceneObject? effects)
    {
        // The factor scales both sides alike, to about 435 by 613, so the figures keep their
        // proportions.
        stage.FigureSize = new Vector2(640, 902) * 0.68f;
        // The old background lies over the new one. The shade along the bottom and the curtain
        // come after the figures and so cover them, while the effects stay above the curtain. The
        // curtain starts clear and hides nothing until its colour is changed.
        return Kit.Box("Stage",
            stage.Background = Kit.Backdrop().Stretch(-14),
            stage.OldBackground = Kit.Backdrop().Stretch(-14),
            scenery,
            stage.Floor = Kit.Box("Figures").Stretch(new Insets(0, 0, 0, 12)),
            Kit.Surface(new ShapeStyle(Theme.Night.WithAlpha(0)) { FillEnd = Theme.Night })
                .Dock(Align.Bottom, 230, -14),
            stage.Curtain = Kit.Fill(Color.Clear).Named("Curtain").Stretch(-14),
            effects).Stretch().With(stage);
    }

    // To a player it is the tap area beneath it, so it has the same name.
    static SceneObject FastForwardLayer(AdvFastForwardManager layer, StoryScreen screen)
    {
        // The view and its button need each other: the button calls the view's OnClick, and the
        // view holds the button's caption. So the view is made first and gets the caption
        // afterwards.
        var view = new AdvFastForwardButton(layer, screen);
        var button = Control("FastForward", AdvTexts.FastForward, Symbol.FastForward, view.OnClick).With(view);
        view.Caption = button.CaptionLabel();
        // Two controls and two gaps are skipped, 16 + 2 * (128 + gap) from the right, which puts
        // the button left of the log and skip buttons though it belongs to another parent.
        return Kit.Box("NextLine", button.At(Align.TopRight, 16 + 2 * (ControlWidth + Theme.Gap), 16))
            .Stretch().With(layer);
    }

    /// <summary>
    /// The caption is a text number, not the text itself.
    /// </summary>
    static Button Control(string name, int caption, Symbol symbol, Action onClick) =>
        Kit.Button(name, caption, onClick).Compact().WithIcon(Kit.Icon(symbol, 20)).Wide(ControlWidth);

    /// <summary>
    /// Gives the screen its text, speaker, name plate and next mark, then returns the panel's
    /// object for Build to hide.
    /// </summary>
    static SceneObject TextBox(StoryScreen screen)
    {
        screen.Text = Kit.Body().Named("Line").Plain().Aligned(Align.TopLeft).Stretch(new Insets(48, 32, 64, 10));
        (screen.Text.FontSize, screen.Text.LineHeight) = (Theme.HeadingSize, 1.45f);
        screen.Speaker = Kit.Heading().Named("Speaker").Plain().OneLine().Tinted(Theme.Night);
        // The clip ends at the alpha it starts with, 1 at 0 and at 1.2 seconds, so the loop has no
        // visible jump.
        var bob = new MotionClip("Bob") { Loop = true }.Alpha("", (0, 1), (0.6f, 0.25f), (1.2f, 1));

        // The name plate is 44 tall and begins 24 above the panel, so 20 of it overlaps the box.
        return Kit.Surface(Theme.PanelStyle with { Fill = Theme.Panel.WithAlpha(0.96f) }).Named("TextBox")
            .Dock(Align.Bottom, TextBoxHeight, new Insets(72, Theme.Margin))
            .Holding(
                screen.Text,
                screen.NamePlate = Kit.Row(Kit.Icon(Symbol.Thorn, 32).Tinted(Theme.Night), screen.Speaker)
                    .Named("NamePlate").Padded(new Insets(18, 0, 28, 0)).Tall(44).At(Align.TopLeft, 28, -24)
                    .With(new Shape { Style = Theme.Bevel(Theme.Brass, Theme.Night, ShapeStyle.Round) }),
                screen.NextMark = Kit.Icon(Symbol.Down, 28).Named("NextMark").Tinted(Theme.Lantern)
                    .At(Align.BottomRight, 24, 14).With(Animator.Playing(bob)).Hidden()).Owner;
    }

    static SceneObject Choices(StoryScreen screen, LocalizeSelectionTitleImageSetting titlePicture)
    {
        // Made before the column because two things refer to it: the layout, and the
        // SelectionTitle that counts its children. That component sits on the column rather than
        // on the title it switches on and off.
        screen.Choices = Kit.Row().Named("Choices").Spaced(Theme.Margin);
        var title = Kit.Box("ChoiceTitle",
            Kit.BuiltInImage(ChoiceTitlePicture).Sized(400, 64).With(titlePicture),
            Kit.Body(AdvTexts.YourAnswer).Bold().Centered().Tinted(Theme.Brass).Sized(200, 32)).Tall(40).Hidden();

        // Side by side and low down, so that the faces stay in view.
        return Kit.Column(title, screen.Choices).Spaced(4).Wide(992).At(Align.Bottom, 0, TextBoxHeight + 48)
            .With(new SelectionTitle { objTitle = title, selection = screen.Choices });
    }

    /// <summary>
    /// No tap handler is attached here; the button is returned to the caller of BuildChoice.
    /// Growing lets the choices share the width of their row.
    /// </summary>
    static Button Choice(string text)
    {
        var label = Kit.Body(text).Bold().Plain().Centered().Grow();
        return Kit.Row(label).Named("Choice").Tall(Theme.ButtonHeight).Grow().Padded(24, 4)
            .With(new Shape { Style = Theme.ChosenStyle with { Radius = ShapeStyle.Round } }, new PopIn()).Tappable();
    }

    static SceneObject Backlog(AdvBacklog backlog, AdvFastForwardManager fastForward)
    {
        var option = new AdvFastForwardConfigSetter();
        var toggle = Kit.Switch("HoldToFastForward", AdvTexts.HoldToFastForward, isOn =>
        {
            // The option is told only that a toggle happened, while the layer gets the new state
            // itself. The layer's owner is the box that also holds the fast-forward button, so
            // switching off removes both.
            option.OnClickToggle();
            fastForward.Owner.SetActive(isOn);
        });

        return Kit.Modal(backlog, Kit.DialogPanel(AdvTexts.Log,
            backlog.Scroll = Kit.Scroll(Kit.Column()).Grow(),
            backlog.EmptyNotice = Kit.Quiet(AdvTexts.LogIsEmpty).Centered().Stretch(),
            Kit.Row(toggle.With(option), Kit.Spacer(), Kit.Button("CloseButton", Texts.Close, backlog.Close)))
            .Sized(992, 592)).Named("BackLog");
    }

    /// <summary>
    /// Tells three kinds of line apart. A choice shows a fixed caption in place of the speaker, a
    /// spoken line shows its speaker, and a line that has neither gets the quiet colour. The cast
    /// to Caption is there because one branch is a text number and the other a string.
    /// </summary>
    static SceneObject BacklogRow(BacklogLine line) =>
        Kit.ListRow(
            Kit.Body(line.IsChoice ? (Caption)AdvTexts.YourAnswer : line.Speaker).Plain().Bold().OneLine()
                .Tinted(line.IsChoice ? Theme.Lantern : Theme.Brass).Wide(168),
            Kit.Body(line.Text).Plain().Grow()
                .Tinted(line is { Speaker: "", IsChoice: false } ? Theme.QuietText : Theme.Text));
}
