/*
 * Builds the equipment filter dialog and wires it to its popup. The left side scrolls through two
 * blocks: status switches with rarity, then the two skill rows; the event lists stand on the
 * right. Three markers show which block is filtering. The popup drives those of the basic block
 * and the events, while a FilterUsageIconPresenter drives the one for skills. The dialog starts
 * hidden, and the skill rows stay empty until the popup's first Open.
 */
using Corvane.DiContainer.Home.Popup;
using Corvane.Presenter;

namespace Corvane;

static class EquipFilterLayout
{
    /// <summary>
    /// A chip this wide takes five thirds of a usual one, which leaves three to a line in the skill
    /// rows.
    /// </summary>
    const float WideChip = 5 / 3f;

    public static EquipFilterPopup Build()
    {
        var view = new EquipFilterPopup();
        view.canUpgradeToggle = Kit.Switch("CanLevelUp", EquipFilterTexts.CanLevelUp);
        view.canEquipToggle = Kit.Switch("CanCarry", EquipFilterTexts.CanCarry);
        // Kept apart from the toggle so that the popup can hide the switch, and later tell from
        // ActiveSelf whether it was offered.
        view.canEquipRow = view.canEquipToggle.Wide(300).Owner;
        view.applyFilterIconBasic = Marker();
        view.applyFilterIconEvent = Marker();
        // Stays a local because the presenter below is its one user; the popup has no property for
        // it.
        var skillMarker = Marker();

        var status = Kit.Row(
                Kit.Body(EquipFilterTexts.Status).Bold().Tinted(Theme.Brass).Sized(104, Theme.TapHeight)
                    .Aligned(Align.Left),
                view.canUpgradeToggle.Wide(300), view.canEquipRow)
            .Named("Status").Spaced(Theme.Margin).Aligned(Align.TopLeft);
        view.rarityFilter =
            FilterRows.Row("Rarities", FilterTexts.Rarity, Enumerable.Range(1, 5).Select(FilterRows.Rarity));
        view.dropAmountUpSkillFilterSelector = FilterRows.Row("DropSkills", FilterTexts.DropSkill, [], WideChip);
        view.dropProbUpSkillFilterSelector =
            FilterRows.Row("ChanceSkills", EquipFilterTexts.DropChance, [], WideChip);

        // Status and rarity share a marker, matching what CheckIsSelectBasic takes into account.
        var basic = Kit.Column(status, view.rarityFilter).Spaced(20).Holding(view.applyFilterIconBasic);
        var skills = Kit.Column(view.dropAmountUpSkillFilterSelector, view.dropProbUpSkillFilterSelector)
            .Spaced(20).Holding(skillMarker);
        view.eventLists = FilterRows.EventLists(forEquipment: true).Holding(view.applyFilterIconEvent).Grow();
        // The title joins two localised texts with a space, so it is set as a string instead of
        // through a single caption id.
        var title = Kit.Title().Named("FilterTitle").Set(label =>
            label.Text = $"{Texts.Get(EquipFilterTexts.Equipment)} {Texts.Get(EquipFilterTexts.AndCardFilter)}");

        view.viewport = Kit.Modal(null, Kit.DialogPanel(title,
            Kit.Row(
                Kit.Scroll(Kit.Column(basic, Kit.Divider(), skills).Spaced(20)).Wide(872),
                view.eventLists.Owner).Grow(),
            Kit.Row(
                Kit.Button("ClearAll", FilterTexts.ClearAll, view.OnFilterAllClear),
                Kit.Spacer(),
                Kit.Button("Cancel", Texts.Cancel, view.OnCancelClose).OnBackKey(),
                Kit.Primary("OK", Texts.Ok, view.OnClose)).Spaced(Theme.Margin))
            .Sized(1112, 616).Padded(Theme.Margin)).Named("EquipFilter").Hidden();
        // Watches both skill rows, so the marker stays on while either one excludes something.
        var usage = new FilterUsageIconPresenter
        {
            filterSelectorList = [view.dropAmountUpSkillFilterSelector, view.dropProbUpSkillFilterSelector],
            applyFilterIcon = skillMarker,
        };
        // The presenter is attached to the popup's object along with the scope, since it is a
        // component whose OnStart makes the subscription.
        return view.On("EquipFilterPopup", view.viewport).Stretch()
            .With(new EquipFilterLifetimeScope(view), usage);
    }

    /// <summary>
    /// Starts hidden and appears once the popup or the presenter finds a filter in use.
    /// </summary>
    static SceneObject Marker() =>
        Kit.Icon(Symbol.Check).Tinted(Theme.Lantern).Outlined().At(Align.TopRight).Owner.Hidden();
}
