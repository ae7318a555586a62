/*
 * Builds the scene tree of the ring menu window, as the template registered under
 * WindowName.RingTop. Build makes the character, the menu view and the presenter first, because
 * the same objects are handed to the presenter and then attached to the tree. Their image, button
 * and label fields are filled by assignments inside the Kit calls. Menu stacks the three entries
 * above a note, and Entry makes one row that opens its window when tapped.
 */
using Corvane.DiContainer.Home.Ring;
using Corvane.Presenter.Ring;
using Corvane.View.Ring;

namespace Corvane.Ring;

static class RingTopLayout
{
    /// <summary>Flint the smith stands in the chapel and forges the rings.</summary>
    const int SmithCardId = 118201;
    const string ScenarioChapter = "rings";
    const string ScenarioLabel = "rings_smith";
    const float StageWidth = 480;
    const float MenuWidth = 560;

    [Template(WindowManager.Folder + WindowName.RingTop)]
    public static SceneObject Build()
    {
        var character = new RingEnhanceTopCharacter();
        var menu = new RingEnhanceTopMenuView();
        var presenter = new RingEnhanceTopPresenter
        {
            ringEnhanceTopMenuView = menu,
            ringEnhanceTopCharacter = character,
            displayCardId = SmithCardId,
            scenarioPlayChapterName = ScenarioChapter,
            scenarioPlayScenarioLabel = ScenarioLabel,
        };
        // The assignments nested in these arguments both place a node and hand it to the component
        // that uses it, so a node that is moved must keep its assignment.
        var root = Kit.Window(presenter,
                character.backgroundImage = Kit.Backdrop(),
                Kit.Box("Stage",
                        Kit.Box("Stand", character.characterImage = Kit.Image("Smith")).Scaled(0.6f)
                            .At(Align.Center, 0, -24))
                    .With(character).Dock(Align.Left, StageWidth),
                Kit.TitleBar(Kit.Title(RingTopTexts.Title), menu.backButton = Kit.Back(),
                    presenter.helpButton = Kit.IconButton("RingHelp", Symbol.Help)),
                Menu(menu).Wide(MenuWidth).At(Align.BottomRight, Theme.Margin, Theme.Margin))
            .With(new RingEnhanceTopLifetimeScope());
        // The root exists only once the whole tree is built, so it can't be part of the
        // presenter's initializer.
        presenter.ringEnhanceTop = root;
        return root;
    }

    static SceneObject Menu(RingEnhanceTopMenuView menu) => Kit.Panel(
            menu.btnRingCreate = Entry("CreateRing", "icon_item_ring_ingot", RingTopTexts.Create,
                RingTopTexts.CreateNote, WindowName.CreateRing),
            menu.btnRingPresent = Entry("PresentRing", "icon_item_ring", RingTopTexts.Present,
                RingTopTexts.PresentNote, WindowName.PresentRing),
            menu.btnRingReturn = Entry("ReturnRing", "icon_item_resetlover", RingTopTexts.Return,
                RingTopTexts.ReturnNote, WindowName.ReturnRing),
            Kit.Well(menu.unlockNoteText = Kit.Body().Named("UnlockNote").Centered()))
        .Named("Menu").Spaced(12).With(menu);

    /// <summary>
    /// The window name serves both the tap and LeadingTo, so the two can't drift apart; caption and
    /// note are text numbers, not words.
    /// </summary>
    static Button Entry(string name, string icon, int caption, int note, string windowName) =>
        Kit.Row(
                Kit.Downloaded(icon).Sized(80),
                Kit.Column(Kit.Heading(caption).Bold().OneLine(), Kit.Quiet(note)).Spaced(4).Grow())
            .Named(name).Spaced(16).Padded(12, Theme.Gap).Tall(104)
            .With(new Shape { Style = Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.6f)) })
            .Tappable(() => WindowManager.Instance.OpenWindow(windowName)).LeadingTo(windowName);
}
