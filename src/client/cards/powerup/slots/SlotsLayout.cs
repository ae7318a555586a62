/*
 * Builds the slot area and the automatic choice button, and connects their components. Area makes
 * the frame, whose grid is filled later with what Slot returns. AutoSelect makes the button along
 * with its menu and its hints, which both ask the power-up window which seeds suit the card.
 */
using Corvane.Item;
using static Corvane.Card.PowerUp.CardPowerUpAutoSelectButton;

namespace Corvane.Card.PowerUp;

/// <summary>The power-up window's material slots, and the button that fills them.</summary>
static class SlotsLayout
{
    const string OilIcon = "icon_item_exp_all3";

    /// <summary>
    /// The button passed in is just remembered, so that the area can show or hide it. Placing it is
    /// left to the caller.
    /// </summary>
    public static CardPowerUpItemWindowChanger Area(Label notice, SceneObject autoSelect)
    {
        var area = new CardPowerUpItemWindowChanger
        {
            closedHeight = 184,
            openedHeight = 280,
            autoSelectButton = autoSelect,
            rootContent = Kit.Grid(0, 0, 0).Aligned(Align.Top).Get<Grid>()!,
            maskedLayer = Kit.Fill(Color.Black).Named("Cover").Stretch(),
        };
        // The mark starts as Up and the scroll view at closedHeight, which is the state that
        // OnChangeToggle(false) sets.
        area.toggleButton = Kit.Dress(new Toggle(), "Unfold", default).Compact().Spaced(0)
            .Holding(area.toggleMark = Kit.Icon(Symbol.Up));
        area.toggleButton.Changed.Add(area.OnChangeToggle);

        var panel = Kit.Panel(Kit.Row(notice.Grow(), area.toggleButton),
            area.adjustScroll = Kit.Scroll(area.rootContent).Tall(area.closedHeight));
        // Makes the fill opaque and keeps the rest of the panel's style.
        panel.Get<Shape>()!.Style = Theme.PanelStyle with { Fill = Theme.Panel.WithAlpha(1) };
        return panel.Named("Slots").Padded(Theme.Margin, 12).Add(area);
    }

    public static CardPowerUpItemIcon Slot(int index)
    {
        // The index starts at 0 and the name at 1, so index 0 is Slot1.
        var plate = Kit.ItemIcon().Named($"Slot{index + 1}");
        var icon = new CardPowerUpItemIcon { ItemIndex = index, imgIcon = plate.Image };
        // Both texts stand outside the plate with a gap of 4: this one is 48 high and moved out by
        // 52, the name 24 and 28. The second figure is the NameHeight that the plain row leaves
        // free.
        icon.txtIconText = Kit.Small().Named("Requirement").Bold().Centered().OneLine().Sized(136, 48)
            .At(Align.Bottom, 0, -52);
        icon.txtName = Kit.Small().Named("Name").Tinted(Theme.Brass).Centered().OneLine().Sized(136, 24)
            .At(Align.Top, 0, -28);
        var badge = Kit.Surface(Theme.Bevel(Theme.Ember, Theme.Night, ShapeStyle.Round)).Sized(28);
        // The area that takes the tap is 36 wide, more than the badge of 28 that is seen. It stays
        // hidden until SetDeselectOnClick is given an action.
        icon.objDeselectIcon = Kit.Box("Deselect", badge.Holding(Kit.Icon(Symbol.Minus, 18)))
            .Sized(36).At(Align.TopRight).Tappable(icon.OnClickDeselect).Hidden();

        // With five slots the requirement is written in black.
        if (!ItemSelectManager.IsNewTypeSelectedItem)
            icon.txtIconText.Outlined().OutlineColor = Theme.Text;
        plate.Holding(icon.txtName, icon.txtIconText, icon.objDeselectIcon).With(icon).Tappable(icon.OnClick);
        return icon;
    }

    public static CardPowerUpAutoSelectButton AutoSelect(CardPowerUpManager window, Button back)
    {
        var auto = new CardPowerUpAutoSelectButton
        {
            window = window,
            subMenu = SubMenu(window, back),
            notice = Notice(window),
        };
        var hold = new Longclick();
        hold.onLongPress.Add(auto.OnLongPressAutoButton);
        // The long press and the component go onto the button's own object, because OnChangeMode
        // finds both Longclick and Button there. The caption is left empty, as OnChangeMode writes
        // it.
        Kit.Button("AutoSelect", default, auto.OnClickAutoButtun).Wide(208).With(hold, auto);
        return auto;
    }

    static CardPowerUpSubMenu SubMenu(CardPowerUpManager window, Button back)
    {
        // Made before its rows, which take their icons from it and report to it.
        var menu = new CardPowerUpSubMenu { disableBackButton = back, seedIcons = new SeedIcons(window) };
        // The HP and ATK notes start blank and are written by OnOpenSubMenu, since they depend on
        // the card. The note for experience is fixed.
        Kit.Modal(menu, Kit.DialogPanel(PowerUpTexts.AutoSelectMenu,
            Option(ModeAutoSelect.Exp, Kit.Downloaded(OilIcon), Texts.Exp,
                Kit.Quiet(PowerUpTexts.AutoSelectExp)),
            Option(ModeAutoSelect.SeedHp, menu.seedIcons.Hp, GameTextNumber.HP_PLUS, menu.hpLabel = Kit.Quiet()),
            Option(ModeAutoSelect.SeedAtk, menu.seedIcons.Atk, GameTextNumber.ATK_PLUS, menu.atkLabel = Kit.Quiet()),
            Kit.Close(menu.OnClickClose))).Named("AutoSelectMenu").Hidden();
        return menu;

        // Each row keeps its own mode in the tap action, so one handler serves them all.
        Button Option(ModeAutoSelect mode, Image icon, Caption name, Label note) =>
            Kit.ListRow(icon.Sized(64), Kit.Column(Kit.Heading(name), note).Spaced(0).Aligned(Align.Left).Grow())
                .Named($"{mode}")
                .Tappable(() => menu.OnClickSubMenu(mode));
    }

    static CardPowerUpAutoSelectNotice Notice(CardPowerUpManager window)
    {
        var notice = new CardPowerUpAutoSelectNotice
        {
            seedIcons = new SeedIcons(window),
            fader = new FadeByScale { vertical = true },
        };
        // In the order of ModeAutoSelect, because SetMode uses the mode as the index: Exp 0,
        // SeedHp 1, SeedAtk 2.
        notice.icons =
            [Kit.Downloaded(OilIcon).Sized(36), notice.seedIcons.Hp.Sized(36), notice.seedIcons.Atk.Sized(36)];
        notice.msgWindow = [Kit.Small(PowerUpTexts.TapHint).Grow(), Kit.Small(PowerUpTexts.HoldHint).Grow()];
        // The notice sits on the outer object and the fader on the plate inside it. Hiding the
        // plate between hints thus leaves the object with the routine active.
        return notice.On("AutoSelectNotice",
            Kit.Plate([.. notice.icons, .. notice.msgWindow]).Stretch().With(notice.fader).Hidden());
    }
}
