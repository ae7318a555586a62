/*
 * Builds the login bonus popup and its shortcut button in code. Build first creates the view with
 * its day slots and total slot, then arranges their objects on the screen. Many controls are
 * assigned to fields of the view or slot in the middle of the layout expressions, so removing an
 * element also leaves its field unset. Day and Total both call Cover and Stamp, which share sizes
 * and timing through the constants.
 */
using Corvane.Presenter;

namespace Corvane;

static class LoginBonusLayout
{
    const float StampSeconds = 0.4f;
    const float StampSize = 52;

    /// <summary>How far the stamp reaches past the slot's edges.</summary>
    const float StampOverhang = 6;

    public static Button Icon() =>
        ShortcutLayout.Button("LoginBonusButton", "bonus", HomeTexts.LoginBonusShort)
            .With(new LoginBonusIconPresenter());

    /// <summary>
    /// The screen is returned hidden. The slots have to exist before the tree is composed, since
    /// the rows take their objects from the view.
    /// </summary>
    [Template(LoginBonusPopupManager.TemplatePath)]
    public static SceneObject Build()
    {
        var view = new LoginBonusPopupManager
        {
            consecutiveLoginBonusSlots =
                [.. Enumerable.Range(0, LoginBonusPopupManager.MAX_CONSECUTIVE_LOGIN_BONUS_SLOT_NUM).Select(Day)],
            totalLoginBonusSlot = Total(),
        };
        // The first four days form the upper row and the rest the lower one; with fewer than four
        // slots the range would throw.
        var days = Array.ConvertAll(view.consecutiveLoginBonusSlots, day => day.Grow().Owner);
        return Kit.Screen(view,
                Kit.Backdrop("sprite_bg_shop"),
                Greeter(view),
                Kit.Panel(
                        Heading(),
                        Kit.Row(days[..4]).Grow(),
                        Kit.Row(days[4..]).Grow(),
                        view.totalLoginBonusSlot,
                        Kit.Row(
                            view.greetingCharacterSettingButton = Kit.Button("Greeters", HomeTexts.Greeters),
                            Kit.Spacer(),
                            view.closeButton = Kit.Primary("Close", Texts.Close).OnBackKey()))
                    .Spaced(12).Stretch(new Insets(400, Theme.Margin, Theme.Margin, Theme.Margin)))
            .Named("LoginBonus").Layered(DrawOrder.Dialog).Hidden();
    }

    static SceneObject Heading() =>
        Kit.Row(
            Kit.Flourish(),
            Kit.Title(HomeTexts.LoginBonus),
            Kit.Quiet(HomeTexts.LoginBonusHint).OneLine().Aligned(Align.Right).Grow()).Tall(Theme.TapHeight);

    /// <summary>
    /// The width of 400 matches the first inset of the panel in Build, so change both together. The
    /// default picture and the card picture both start hidden.
    /// </summary>
    static SceneObject Greeter(LoginBonusPopupManager view) =>
        Kit.Box("Greeter",
                Kit.Glow(Theme.Lantern.WithAlpha(0.35f)).Sized(640).At(0, -24),
                Kit.Image("Shopkeeper").Sized(420, 592).At(0, -24).Hidden()
                    .With(view.defaultCharacterImage = new ImageAutoLoad(), new FadeByAlpha()),
                Kit.Box("Card", view.characterImage = CardStandImage.Build().Hidden()).At(0, -48).Scaled(0.78f),
                view.faceChangeButton = Kit.TapArea("Greet"))
            .Dock(Align.Left, 400);

    /// <summary>
    /// The index starts at 0 and is added to the first day's text id, so the day texts need
    /// consecutive ids. Index 2 takes FirstDay + 2 and is named "Day3".
    /// </summary>
    static ConsecutiveLoginBonusSlot Day(int index)
    {
        var slot = new ConsecutiveLoginBonusSlot
        {
            items = [.. Enumerable.Range(0, ConsecutiveLoginBonusSlot.MAX_ITEM_NUM).Select(_ => Gift().Grow())],
        };
        slot.frame = Kit.Surface(new(Theme.Lantern.WithAlpha(0.14f), 10) { Border = Theme.Lantern, BorderWidth = 4 })
            .Named("Today").Stretch();
        // The stamp reaches 52 - 6 = 46 down into the slot. The column's padding already covers
        // one Gap of that, so the title is 46 less one Gap tall and the gifts begin below the
        // stamp.
        return Kit.Column(
                Kit.Body(HomeTexts.FirstDay + index).Bold().OneLine().Centered().Tinted(Theme.Brass)
                    .Tall(StampSize - StampOverhang - Theme.Gap),
                Kit.Row(slot.items.Select(item => item.Owner)).Spaced(0).Grow(),
                Cover(slot), slot.frame, Stamp(slot))
            .Named($"Day{index + 1}").Padded(Theme.Gap).Spaced(0).With(new Shape { Style = Theme.RaisedStyle })
            .Add(slot);
    }

    /// <summary>
    /// The image leaves 22 free at the bottom and the count is 28 tall, so the number overlaps the
    /// picture by 6.
    /// </summary>
    static ItemPlate Gift()
    {
        var gift = new ItemPlate
        {
            Image = Kit.Image("Item").Stretch(new Insets(0, 0, 0, 22)),
            Count = Kit.Body().Named("Count").Bold().Outlined().OneLine().Centered().Dock(Align.Bottom, 28),
        };
        return gift.On("Gift", gift.Image, gift.Count);
    }

    /// <summary>
    /// The right padding of 52 - 6 = 46 is the part of the stamp that lies inside the slot, which
    /// keeps the item icon clear of it.
    /// </summary>
    static TotalLoginBonusSlot Total()
    {
        var slot = new TotalLoginBonusSlot();
        return Kit.Row(
                slot.TotalMsg = Kit.Heading().Named("TotalDays").OneLine().Grow(),
                Kit.Column(
                    slot.ExtraLabel =
                        Kit.Small(HomeTexts.NextKeepsake).Bold().OneLine().Aligned(Align.Right).Tinted(Theme.Brass),
                    slot.NextTotalMsg = Kit.Body().OneLine().Aligned(Align.Right)).Spaced(0).Aligned(Align.Center)
                        .Wide(280),
                slot.item = Kit.ItemIcon(),
                Cover(slot), Stamp(slot))
            .Named("TotalBonus").Tall(88).Spaced(Theme.Margin)
            .Padded(new Insets(Theme.Margin, Theme.Gap, StampSize - StampOverhang, Theme.Gap))
            .With(new Shape { Style = Theme.WellStyle }, slot.fadeByAlphaSlot).Add(slot);
    }

    /// <summary>
    /// Stores the cover in the slot and returns it for the layout in one step. It fades to half
    /// opacity in the same time as the stamp lands.
    /// </summary>
    static SceneObject Cover(LoginBonusSlot slot) => slot.cover =
        Kit.Fill(Theme.Night, 10).Named("Cover").Stretch()
            .With(new FadeByAlpha { endValue = 0.5f, fadeTime = StampSeconds });

    // The stamp sits on the slot's top right corner, and the day's title and the total's right edge keep its room, so
    // that a received slot still shows every gift it gave. It lands turning and shrinking about its own middle.
    static SceneObject Stamp(LoginBonusSlot slot)
    {
        // The centre sits 52 / 2 - 6 = 20 in from both edges; half the stamp is 26, so it reaches
        // 6 beyond them.
        slot.iconOfGet = Kit.Box("Stamp", Kit.BuiltInImage("Home/stamp").Stretch()).Sized(StampSize)
            .At(Align.TopRight, StampSize / 2 - StampOverhang, StampSize / 2 - StampOverhang).With(
                new FadeByCanvasGroupAlpha { fadeTime = StampSeconds },
                new FadeByRotate { beginValue = -30, endValue = 12, fadeTime = StampSeconds },
                new FadeByScale { horizontal = true, vertical = true, beginValue = 3, fadeTime = StampSeconds });
        // The offset of 20 counts to the centre because of this pivot; another pivot would shift
        // the stamp and the point it turns about.
        slot.iconOfGet.Pivot = new Vector2(0.5f);
        return slot.iconOfGet;
    }
}
