/*
 * Builds the card filter dialog and returns its popup, with the controls assigned to the popup's
 * properties as the tree is put together. The buttons call straight into the popup, and a lifetime
 * scope registers that same instance. The dialog starts hidden, and Open shows it.
 */
using Corvane.DiContainer.Home.Popup;

namespace Corvane;

static class CardFilterLayout
{
    /// <summary>
    /// Makes three chips fill the width of five: FilterRows.Row computes 5 / (5/3) = 3 columns.
    /// </summary>
    const float WideChip = 5 / 3f;

    public static CardFilterPopup Build()
    {
        var view = new CardFilterPopup();
        // Ids 0 to 6, so the last chip is the one for ExtraElementId. The popup keeps it as
        // elementGod to show or hide it on opening.
        var elements = Enumerable.Range(0, FilterRows.ExtraElementId + 1).Select(FilterRows.Element).ToList();
        view.elementGod = elements[^1];
        view.applyFilterIconEvent = Kit.Icon(Symbol.Check).Tinted(Theme.Lantern).Outlined().At(Align.TopRight);

        // The community and skill rows start empty, since their chips are made on the popup's
        // first Open, when the filter data has been injected.
        var rows = Kit.Column(
            view.elementSelector = FilterRows.Row("Elements", FilterTexts.Element, elements),
            view.weaponSelector =
                FilterRows.Row("Weapons", FilterTexts.Weapon, Enumerable.Range(0, 10).Select(FilterRows.Weapon)),
            view.raritySelector =
                FilterRows.Row("Rarities", FilterTexts.Rarity, Enumerable.Range(1, 5).Select(FilterRows.Rarity)),
            view.communityGuildFilterSelector = FilterRows.Row("Guilds", FilterTexts.Guild, [], WideChip),
            view.communitySchoolFilterSelector = FilterRows.Row("Schools", FilterTexts.School, [], WideChip),
            view.communityOtherFilterSelector = FilterRows.Row("Circles", FilterTexts.OtherCommunity, [], WideChip),
            view.dropAmountUpSkillFilterSelector =
                FilterRows.Row("DropSkills", FilterTexts.DropSkill, [], WideChip)).Spaced(20);

        view.viewport = Kit.Modal(null, Kit.DialogPanel(FilterTexts.CardFilter,
            Kit.Row(
                Kit.Scroll(rows).Wide(872),
                view.eventLists = FilterRows.EventLists().Holding(view.applyFilterIconEvent).Grow()).Grow(),
            Kit.Row(
                Kit.Button("ClearAll", FilterTexts.ClearAll, view.OnClickAllClear),
                Kit.Spacer(),
                Kit.Button("Cancel", Texts.Cancel, view.OnCancelClose).OnBackKey(),
                Kit.Primary("OK", Texts.Ok, view.OnClose)).Spaced(Theme.Margin))
            .Sized(1112, 616).Padded(Theme.Margin)).Named("CardFilter").Hidden();
        return view.On("CardFilterPopup", view.viewport).Stretch().With(new CardFilterLifetimeScope(view));
    }
}
