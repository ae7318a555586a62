/*
 * Lays out a specimen screen of the interface kit: a title bar, and under it a row with the
 * controls, the surfaces, and a dialog above the symbols. Build is the way in. It puts together
 * the subtrees that the other methods return, and none of them keeps state, so each call gives a
 * new tree for the caller to add to a scene. States, Posed and On put the elements into the looks
 * that a player would otherwise have to bring about by touch.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Journeys;

/// <summary>Every element of the kit in every state, on one screen.</summary>
static class KitSheet
{
    public static SceneObject Build() =>
        Kit.Box("KitSheet",
            Kit.Surface(new ShapeStyle(Theme.Raised) { FillEnd = Theme.Lantern.Shade(0.5f) }).Stretch(),
            Kit.TitleBar("The kit 灯火の街", () => { },
                Kit.Plate(Kit.Icon(Symbol.Clock, 20), Kit.Number("07:59")).Tall(36), Kit.Stars(5)),
            Kit.Row(Controls().Wide(480), Surfaces().Grow(), Kit.Column(Dialog(), Symbols()).Wide(320))
                .BelowTitleBar()).Stretch();

    /// <summary>
    /// SharedScreenJourneys opens the dropdown by its name "Order", picks "Rarity" and reads it
    /// back, so the name and that option must change together with the journey.
    /// </summary>
    static SceneObject Controls() =>
        Kit.Panel(
            States(() => Kit.Button("Plain", "Plain")),
            States(() => Kit.Primary("Primary", "Primary")),
            States(() => Kit.Confirm("Confirm", "Confirm")),
            States(() => Kit.Refuse("Refuse", "Refuse")),
            Kit.Tabs(On(Kit.Chip("All", "All")), Kit.Chip("Story", "Story"), Kit.Chip("Locked", "Locked").Disabled()),
            Kit.Row(On(Kit.CheckBox("Yes", "Yes")), Kit.CheckBox("No", "No"),
                On(Kit.Radio("One", "One")), Kit.Radio("Two", "Two")).Spaced(24),
            Kit.Row(On(Kit.Switch("Music", "Music")).Grow(), Kit.Switch("Voices", "Voices").Grow()).Spaced(24),
            Kit.Row(
                Kit.Slider("Slider").Grow().Set(slider => slider.Value = 0.6f),
                Kit.Dropdown("Order").Set(list => list.Options = ["Level", "Rarity"]),
                Kit.IconButton("Help", Symbol.Help)));

    static SceneObject Surfaces() =>
        Kit.Panel(
            Kit.Section("Section"),
            Kit.Row(
                Kit.CardIcon().Set(card => card.Footnote.Text = "Lv 30"),
                Kit.ItemIcon().Set(item => item.Count.Text = "×12"),
                Kit.Column(Kit.Badge("NEW"), Kit.Badge("3", Theme.Water))),
            Kit.Well(Kit.Figure("HP", Kit.Number("1,201")), Kit.Gauge(Theme.Leaf).Set(gauge => gauge.Value = 0.7f)),
            Kit.TextField("Name", "Your name"),
            Kit.Button("Filter", "Filter").Compact().WithIcon(Kit.Icon(Symbol.Filter, 20)),
            Kit.Scroll(Kit.Column(Enumerable.Range(1, 5).Select(ListRow))).Grow());

    /// <summary>
    /// The number sets both the label and the stars, and only row 2 starts chosen, so the list
    /// shows a chosen row among plain ones.
    /// </summary>
    static SceneObject ListRow(int number) =>
        Kit.ListRow(Kit.Body($"Row {number}").Grow(), Kit.Stars(number, 16))
            .Choosable(new Toggle { IsOn = number == 2 });

    static SceneObject Dialog() =>
        Kit.DialogPanel("A dialog",
            Kit.Heading("Heading"),
            Kit.Body("Body text <color=yellow>wraps</color> and <size=16>shrinks</size>. 茨の森が、毎晩すこしずつ迫る。"),
            Kit.Quiet("Quiet text"),
            Kit.Buttons(Kit.Primary("Ok", "OK"))).Wide(320).Holding(Kit.Close());

    static SceneObject Symbols() =>
        Kit.Panel(Kit.Grid(28, 28, 0, Enum.GetValues<Symbol>().Select(symbol => Kit.Icon(symbol).Owner)));

    /// <summary>
    /// Takes a function rather than a button because each state needs a button of its own, which
    /// Posed then alters. The states come from the enum, so a new one gets its place in the row
    /// without a change here.
    /// </summary>
    static SceneObject States(Func<Button> build) =>
        Kit.Row(Enum.GetValues<ControlState>().Select(state => Posed(build(), state).Grow().Owner));

    static Button Posed(Button button, ControlState state)
    {
        button.Interactable = state != ControlState.Disabled;
        // The colour of the wanted state is copied over the normal one, so that a button which
        // nobody touches still shows it.
        button.Tints = button.Tints with { Normal = button.Tints[state] };
        return button;
    }

    static Toggle On(Toggle toggle) => toggle.Set(on => on.IsOn = true);
}
