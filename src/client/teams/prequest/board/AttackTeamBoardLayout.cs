/*
 * Builds the board and its member icons in code. Member creates an icon and its touch presenter,
 * then assigns each control to its property while passing it to the layout, so the tree and the
 * references come from one expression. Build gathers the icons in position order for the board
 * manager.
 */
namespace Corvane.Team.AttackTeamBoard;

static class AttackTeamBoardLayout
{
    const float SlotHeight = 56;
    /// <summary>
    /// The portrait frame on top, a gap of 4, and the equipment slot at the bottom.
    /// </summary>
    const float Height = MemberLayout.FrameHeight + 4 + SlotHeight;

    public static AttackTeamBoardManager Build(AttackTeamEditManager screen)
    {
        // Positions start at 1, so position 1 lands at index 0; the manager's list relies on this
        // order.
        var members = Enumerable.Range(1, MemberBoard.NUM_OF_MEMBER).Select(position => Member(screen, position))
            .ToList();
        return Kit.Box("Board", members.Select(icon => icon.Owner)).Tall(Height).With(new LoadChecker())
            .Add(new AttackTeamBoardManager { members = members });
    }

    static AttackMemberIconManager Member(AttackTeamEditManager screen, int position)
    {
        var icon = new AttackMemberIconManager
        {
            screen = screen,
            teamPositionId = position,
            positionStr = MemberLayout.Title(position),
        };
        var touch = new AttackMemberIconTouchAreaPresenter { iconManager = icon };
        return MemberLayout.Slot(icon, Height,
            icon.imgRarityFrame = MemberLayout.Frame("Frame"),
            icon.imgElementLabel = Kit.Image("ElementLabel").Tinted(Theme.Text.WithAlpha(0.16f)).Sized(160)
                .At(Align.Top, 0, 58),
            touch.cardButton = MemberLayout.Portrait(icon, new AttackMemberIconIllust()),
            touch.statusButton = MemberLayout.Figures(icon,
                MemberLayout.Figure(TeamTexts.ChargeLevel, icon.txtWeaponLv = MemberLayout.Value("ChargeLevel"))),
            touch.equipButton = EquipmentSlot(icon),
            icon.imgFrameShade = Shade().Dock(Align.Top, MemberLayout.FrameHeight),
            icon.imgArSlotShade = Shade().Dock(Align.Bottom, SlotHeight)).With(touch);
    }

    /// <summary>
    /// The info row starts hidden, and DrawArSlot shows it once there is equipment to describe.
    /// </summary>
    static Button EquipmentSlot(AttackMemberIconManager icon) =>
        (icon.imgArSlot = Kit.Image("Equipment")).Dock(Align.Bottom, SlotHeight).Holding(
            icon.ArSlotInfo = Kit.Row(
                icon.imgArIcon = Kit.Image("Icon").Sized(44),
                Kit.Quiet(TeamTexts.Level).OneLine().Grow(),
                icon.txtArLevel = Kit.Number().Named("EquipmentLevel")).Padded(new Insets(6, 0, 12, 0)).Stretch()
                    .Hidden(),
            icon.arGuestText = MemberLayout.GuestMark().At(Align.TopRight, 4, -12)).Tappable();

    static Image Shade() => Kit.Image("Shade").Tinted(Theme.Scrim).Hidden();
}
