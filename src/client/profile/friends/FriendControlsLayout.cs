/*
 * Builds the slot chooser and the sort controls that go with a list of players. Each method
 * creates its component, binds the buttons to it and attaches it to the finished controls; the
 * caller still has to connect the result to its list, such as through Content.
 */
using Corvane.MasterData;
using Corvane.MultiSupport;

namespace Corvane.Friend;

/// <summary>The controls beside a list of players.</summary>
public static class FriendControlsLayout
{
    /// <param name="slotName">Stands between the arrows, for the screen to fill.</param>
    public static FriendElementToggle Elements(Label slotName)
    {
        var view = new FriendElementToggle();
        // One toggle for each slot, in slot order, because ToggleIndex is the position in this
        // array. It must be filled before the component's OnCreate runs, which reads an entry from
        // it.
        view.toggles =
        [
            .. MultiSupportManager.SlotElements.Select((element, slot) =>
                Kit.ListRow(SlotIcon(element).At(Align.Center)).Named($"Slot{slot}")
                    .Choosable(new Toggle(), _ => view.OnChangeToggleValue())),
        ];
        return Kit.Column(
            Kit.Row(
                Kit.IconButton("PreviousSlot", Symbol.Left, view.OnChangeTogglePrev),
                slotName.Bold().OneLine().Centered().Grow(),
                Kit.IconButton("NextSlot", Symbol.Right, view.OnChangeToggleNext)).Spaced(4),
            Kit.Grid(Theme.TapHeight, Theme.TapHeight, 4, view.toggles.Select(toggle => toggle.Owner))
                .Spaced(4).OneOf())
            .Add(view);
    }

    /// <param name="skip">The orders that this list does not offer.</param>
    public static FriendSortButton Sorting(params FriendSort.SortType[] skip)
    {
        var view = new FriendSortButton { sortOrderButton = Kit.Image("Order").Stretch(10), skipSortType = skip };
        var type = Kit.Button("SortType", default, view.OnClickType).Compact();
        view.sortTypeText = type.CaptionLabel();
        var order = Kit.Button("SortOrder", default, view.OnClickOrder).Compact().Holding(view.sortOrderButton);
        return Kit.Row(type.Grow(), order).Add(view);
    }

    /// <summary>
    /// A negative element belongs to no element picture and gets a star instead.
    /// </summary>
    static Graphic SlotIcon(int element) => element < 0
        ? Kit.Icon(Symbol.Star, 32).Tinted(Theme.Brass)
        : Kit.BuiltInImage(Master_Element.findFrameImagePathById(element)).Sized(38);
}
