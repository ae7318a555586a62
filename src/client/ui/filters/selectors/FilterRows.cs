/*
 * Supplies the filter dialogs with titled toggle rows, chips and event lists. Row builds the frame
 * of a row and passes its chips to Fill, which a popup calls again for rows whose chips depend on
 * injected data. Clicks on the chips and on the row's All toggle go to the FilterSelector through
 * Reporting. EventLists joins two FilterListSelectors, where a change in the first makes
 * EventBonusLists refill the second.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>The pieces of which the filter dialogs are made.</summary>
static class FilterRows
{
    /// <summary>The elements from this id on are offered only while a feature switch says so.</summary>
    public const int ExtraElementId = 6;

    /// <summary>
    /// Width of a usual chip, of which Columns fit on one line of a row.
    /// </summary>
    const float ChipWidth = 128;
    const int Columns = 5;

    /// <param name="spans">How many of the usual chips' widths one chip takes.</param>
    public static FilterSelector Row(string name, Caption title, IEnumerable<Toggle> toggles, float spans = 1)
    {
        var selector = new FilterSelector();
        // A wide chip also covers the gaps it spans, so lines end flush: with spans 5/3, three
        // chips and two gaps measure 640 + 4 gaps, just like five usual chips. The 0.01 keeps a
        // quotient slightly under 3 from being cut to 2 columns.
        var grid = Kit.Grid((ChipWidth + Theme.Gap) * spans - Theme.Gap, Theme.TapHeight,
            (int)(Columns / spans + 0.01f)).Named("Toggles");
        selector.toggleAll = Kit.Dress(new Toggle { IsOn = true }, "All", FilterTexts.All).Compact().Wide(64)
            .Reporting(selector);
        var heading = Kit.Body(title).Bold().Tinted(Theme.Brass).Sized(104, Theme.TapHeight).Aligned(Align.Left);
        // The selector has to be added to the row before Fill runs, because Fill finds the grid
        // through its Owner.
        Kit.Row(heading, selector.toggleAll, grid.Grow()).Named(name).Aligned(Align.TopLeft).Add(selector);
        return selector.Fill(toggles);
    }

    /// <summary>
    /// Puts the chips into the grid that Row named "Toggles", so the two names must agree.
    /// </summary>
    public static FilterSelector Fill(this FilterSelector selector, IEnumerable<Toggle> toggles)
    {
        // ToList matters: the callers pass lazy sequences that build chips, and enumerating one
        // twice would give the selector other toggles than those on screen.
        var chips = toggles.Select(toggle => toggle.Reporting(selector)).ToList();
        selector.Owner.Find("Toggles")!.Holding(chips.Select(chip => chip.Owner));
        selector.SetToggleFilter(chips);
        return selector;
    }

    /// <summary>A chip that is dimmed while it is off.</summary>
    public static Toggle Chip(string name, Caption caption, Graphic? icon = null)
    {
        // Chips start switched on, after the dimming handler is attached. The group's alpha dims
        // icon and caption together.
        var chip = Kit.Chip(name, caption).Padded(Theme.Gap, 2).Spaced(4);
        var group = chip.Owner.Add<Group>();
        chip.Changed.Add(on => group.Alpha = on ? 1 : 0.5f);
        chip.IsOn = true;
        chip.CaptionLabel().FontSize = Theme.SmallSize;
        chip.Owner.Add(new FilterToggleView { label = chip.CaptionLabel() });
        return icon is null ? chip : chip.WithIcon(icon.Sized(28));
    }

    public static Toggle Element(int id) => Chip($"Element{id}", Master_Element.Get(id).name,
        Kit.BuiltInImage($"Icons/Element/icon_element_{Master_Element.Get(id).filename}"));

    public static Toggle Weapon(int id) =>
        Chip($"Weapon{id}", Master_Weapon.Get(id).name, Kit.Downloaded(Master_Weapon.Get(id).GetIconPath()));

    /// <summary>
    /// Has no caption, since the stars take its place.
    /// </summary>
    public static Toggle Rarity(int stars) => Chip($"Rarity{stars}", default).Spaced(0).Holding(Kit.Stars(stars));

    public static EventBonusLists EventLists(bool forEquipment = false)
    {
        var lists = new EventBonusLists { IsForEquipment = forEquipment };
        // A change in the event list refills the bonus list. The bonus list needs no handler, as
        // its choice is read through Bonus when wanted.
        lists.Main = List("Events", lists.OnChangeToggleMain);
        lists.Child = List("Bonuses", null);
        return Kit.Column(Kit.Section(FilterTexts.Event), lists.Main.Grow(2), Kit.Section(FilterTexts.Bonus),
            lists.Child.Grow(3))
            .Named("EventLists").Add(lists);
    }

    public static FilterListSelector List(string name, Action<Toggle>? onChanged)
    {
        var list = new FilterListSelector { content = Kit.Column().Spaced(4) };
        // Runs once for each AddList call, so every entry has its own toggle for the handlers to
        // capture.
        list.labelTemplate = () =>
        {
            var entry = Kit.Chip("", default).Padded(Theme.Gap, 2);
            entry.CaptionLabel().Grow().Set(label => (label.FontSize, label.Wraps) = (Theme.SmallSize, true));
            // Fires for the entry going off as well as for the one coming on. The colours are
            // redone only for the latter, while onChanged hears both and must check IsOn itself,
            // as OnChangeToggleMain does.
            entry.Changed.Add(on =>
            {
                if (on)
                    list.SelectedColor(entry);
                onChanged?.Invoke(entry);
            });
            return entry;
        };
        // The selector is added to the scroll view's own object, where its Open looks for the
        // ScrollView to move.
        return Kit.Scroll(list.content).Named(name).Owner.Add(list);
    }

    /// <summary>
    /// Hooks Clicked rather than Changed, and returns the toggle for chaining.
    /// </summary>
    static Toggle Reporting(this Toggle toggle, FilterSelector selector) =>
        toggle.Set(_ => toggle.Clicked.Add(() => selector.OnClickToggle(toggle)));
}
