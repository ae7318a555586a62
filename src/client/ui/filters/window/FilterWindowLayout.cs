/*
 * Builds the filter window and its event dialog as a hidden tree, with the managers' properties
 * pointing at its parts. The rows are built first, then linked, and then the toggles that come and
 * go are paired with spacers. The manager later decides which rows and toggles to show.
 */
using static Corvane.FilterWindowManager;

namespace Corvane;

public static class FilterWindowLayout
{
    /// <summary>
    /// An index into the weapon toggles, where the universal one takes place 0 and each other
    /// weapon sits at its own number.
    /// </summary>
    const int AllWeaponsId = 8;

    public static SceneObject Build()
    {
        var view = new FilterWindowManager { eventFilterWindow = EventDialog() };
        // With the universal toggle in front, position equals element id, and the extra element
        // comes last, where elements[^1] finds it below.
        var elements = Enumerable.Range(1, FilterRows.ExtraElementId).Select(FilterRows.Element)
            .Prepend(Universal("Element0")).ToList();
        var weapons = Enumerable.Range(1, 9).Select(FilterRows.Weapon).Prepend(Universal("Weapon0")).ToList();
        var rarities = Enumerable.Range(1, 5).Select(FilterRows.Rarity).ToList();

        var rows = view.filterSelector;
        rows[FilterType.Element] = FilterRows.Row("Elements", FilterTexts.Element, elements);
        rows[FilterType.Weapon] = FilterRows.Row("Weapons", FilterTexts.Weapon, weapons);
        rows[FilterType.Seed] = FilterRows.Row("Seeds", FilterTexts.Seeds,
            [FilterRows.Chip("SeedHp", FilterTexts.HpSeeds), FilterRows.Chip("SeedAtk", FilterTexts.AtkSeeds),
                FilterRows.Chip("SeedLv", FilterTexts.LevelSeeds)]);
        // A row of one toggle cannot be narrowed to one, so FilterSelector lets a tap switch it
        // off, provided its linked row still has something on.
        rows[FilterType.SeedSkill] =
            FilterRows.Row("SkillSeeds", FilterTexts.Seeds, [FilterRows.Chip("SeedSkill", FilterTexts.SkillSeeds)]);
        rows[FilterType.Rare] = FilterRows.Row("Rarities", FilterTexts.Rarity, rarities);
        // Each pair shares a material form: elements with seeds for levels, weapons with the skill
        // seed for skills. The links must run both ways, because FilterSelector accepts only a
        // ring that leads back to the row itself.
        Link(rows[FilterType.Element], rows[FilterType.Seed]);
        Link(rows[FilterType.Weapon], rows[FilterType.SeedSkill]);
        (view.extraElement, view.pairWeaponAllWpn, view.pairRare5) =
            (elements[^1], Pair(weapons[AllWeaponsId]), Pair(rarities[^1]));

        return Kit.Modal(view, Kit.DialogPanel(view.titleText = Kit.Title(),
            Kit.Column(rows.Values.Select(row => row.Owner)).Spaced(20),
            Kit.Buttons(
                view.btnEventFilter = Kit.Button("EventFilter", FilterTexts.EventBonus, view.OnClickEventButton),
                Kit.Button("Cancel", Texts.Cancel, view.OnCancelClose).OnBackKey(),
                Kit.Primary("OK", Texts.Ok, view.OnClose))).Wide(912))
            .Named("FilterWindow").Holding(view.eventFilterWindow).Hidden();
    }

    static Toggle Universal(string name) => FilterRows.Chip(name, FilterTexts.Universal);

    static void Link(FilterSelector one, FilterSelector other)
    {
        one.ReWriteLinkedSelector(other);
        other.ReWriteLinkedSelector(one);
    }

    /// <summary>
    /// The toggle must already sit in its row, since the spacer takes over its parent and place.
    /// </summary>
    static FilterButtonSpacerPair Pair(Toggle toggle)
    {
        // Hidden at first, because the toggle starts out as the one shown.
        var spacer = Kit.Box("Spacer").Hidden();
        spacer.SetParent(toggle.Owner.Parent);
        spacer.SiblingIndex = toggle.Owner.SiblingIndex;
        return new FilterButtonSpacerPair(toggle, spacer);
    }

    static EventFilterDialogManager EventDialog()
    {
        // The manager and the panel must share this one fade object: the panel is attached to it
        // below, and the manager runs it to open and close.
        var view = new EventFilterDialogManager { fadeScale = new FadeByScale { vertical = true, horizontal = true } };
        var panel = Kit.DialogPanel(FilterTexts.EventBonus,
            view.eventLists = FilterRows.EventLists().Grow(),
            Kit.Buttons(Kit.Primary("OK", Texts.Ok, view.OnClickOK).OnBackKey())).Tall(592).With(view.fadeScale);
        return Kit.Scrim().Named("EventFilterDialog").Holding(panel).Hidden().Owner.Add(view);
    }
}
