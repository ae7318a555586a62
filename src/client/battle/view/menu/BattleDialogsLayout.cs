/*
 * Builds the battle's dialogs in code and returns each one hidden, for its caller to show. Each of
 * the three builders with a manager creates that component first, because the buttons take its
 * methods as handlers, and fills its properties by assignments inside the layout expression. The
 * element chart needs no manager and comes back as a bare object. The yes-or-cancel questions
 * share one helper and are held by the dialog that asks them.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

static class BattleDialogsLayout
{
    public static BattleMenuManager Menu(BattleManager battle)
    {
        var view = new BattleMenuManager { battleManager = battle, iconTemplate_item = DropIcon.Build };
        // The grid and the message for no drops share one well; ShowDrops fills the grid and shows
        // the message only when no icon was made.
        var drops = Kit.Column(
            Kit.Section(BattleViewTexts.DropsSoFar),
            Kit.Well(
                Kit.Scroll(view.dropObject = Kit.Grid(128, 128, 4).Named("Drops")).Grow(),
                view.noItemMessage = Kit.Column(
                    Kit.Downloaded("icon_questdetail_notgot").Tall(48),
                    Kit.Body(BattleViewTexts.NoDrops).Centered().Tinted(Theme.QuietText))
                    .Named("NoDrops").Wide(480).At(0, 0)).Grow());
        // The switches get only names and captions here. BattleMenuManager.OnCreate sets their
        // positions from the battle's flags and attaches the taps, so a new switch needs a Bind
        // there as well.
        var settings = Kit.Column(
            Kit.Section(BattleViewTexts.Settings),
            view.effectDetailsSkip = Kit.Switch("SkipDetails", BattleViewTexts.SkipDetails),
            view.csEffectSkip = Kit.Switch("SkipChargeSkills", BattleViewTexts.SkipChargeSkills),
            view.dropeItemConfirmationSkip = Kit.Switch("SkipDrops", BattleViewTexts.SkipDrops),
            Kit.Spacer(),
            Kit.Button("SettingHelp", BattleViewTexts.AboutSettings, BattleMenuManager.OnClickSettingHelp)
                .Compact().WithIcon(Kit.Icon(Symbol.Help)));
        var panel = Kit.DialogPanel(BattleViewTexts.Paused,
            Kit.Row(drops.Sized(576, 328), settings.Tall(328).Grow()).Spaced(24),
            Kit.Row(
                view.giveUpButton = Kit.Refuse("GiveUp", BattleTexts.GiveUp, view.OnClickGameOverEnd),
                Kit.Spacer(),
                view.backButton = Kit.Primary("Resume", BattleViewTexts.Resume, view.OnClickBack).OnBackKey()))
            .Wide(1000);
        view.confirmGiveUpObject = Confirmation("ConfirmGiveUp", BattleViewTexts.ConfirmGiveUp,
            view.OnClickCancelGameOverEnd, Kit.Refuse("Yes", BattleTexts.GiveUp, view.OnClickConfirmGameOverEnd));
        // The question is held by the modal and not by the panel, so it is no part of the panel's
        // columns.
        Kit.Modal(view, panel).Holding(view.confirmGiveUpObject).Hidden();
        return view;
    }

    public static GameOverManager GameOver()
    {
        var view = new GameOverManager();
        // The buttons are built with default captions and no handlers: GameOverManager.Show writes
        // the captions for each defeat, and its OnCreate subscribes to the clicks.
        var panel = Kit.DialogPanel(BattleViewTexts.Defeat,
            Kit.Icon(Symbol.Lantern, 72).Tinted(Theme.QuietText).Set(lamp => lamp.Owner.Size = new Vector2(0, 72)),
            view.txtGameOverText = Kit.Body().Named("Message").Centered(),
            // The stone rides on its label, which the panel shows only when its caller asks for the stones held.
            Kit.Row(view.txtHaveItemNumText = Kit.Quiet().Named("StonesHeld").OneLine()
                    .Holding(Kit.Downloaded("icon_item_stone").Sized(32).At(Align.Left, -40).Owner))
                .Aligned(Align.Center),
            Kit.Buttons(
                view.giveupButton = Kit.Refuse("GiveUp", default),
                view.skipButton = Kit.Button("Skip", default),
                view.continueButton = Kit.Primary("Continue", default))).Wide(800);
        // Both answers end in AnswerSkip, which hides the question and passes true or false to
        // whoever asked.
        view.confirmSkipObject = Confirmation("ConfirmSkip", BattleViewTexts.ConfirmSkip,
            view.OnClickConfirmSkipCancel, Kit.Primary("Yes", Texts.Ok, view.OnClickConfirmSkipOK));
        Kit.Modal(view, panel).Holding(view.confirmSkipObject).Hidden();
        return view;
    }

    /// <summary>
    /// Lies over the party's panels, so that the board it speaks of stays in view and in reach, and under the banners.
    /// </summary>
    public static BattleHelpManager Help(BattleManager battle)
    {
        var view = new BattleHelpManager { battleManager = battle };
        var panel = Kit.DialogPanel(default(Caption),
            view.battleHelpObjects = Kit.Box("Pictures", Kit.Backdrop("sprite_bg_hedge"),
                Kit.Downloaded("fg_rowan01b").Sized(256, 361).At(Align.TopLeft, 16, -24),
                Kit.Row((view.foeFigures = [Foe(), Foe(), Foe()]).Select(foe => foe.Owner)).Named("Foes").Spaced(-40)
                    .At(Align.BottomRight, 20, -16))
                .Tall(176).Clipped(Theme.Corner),
            view.battleHelpText = Kit.Body().Named("HelpText").Aligned(Align.TopLeft).Grow()
                .Set(page => page.LineHeight = 1.7f),
            Kit.Row(
                Kit.Spacer(),
                view.battleHelpButton = Kit.Primary("CloseHelp", Texts.Ok, view.OnClickBattleHelpEnd).OnBackKey(),
                view.battleHelpButtonWithAfterMovedOn =
                    Kit.Primary("PassTurn", Texts.Ok, view.OnClickBattleHelpEnd_WithAfterMoveOn).Hidden()));
        // This is attached with On and given its own layer, where the other dialogs go through
        // Kit.Modal.
        view.On(nameof(BattleHelpManager),
                panel.Opaque().Padded(20).Spaced(Theme.Gap).Sized(548, 616).At(Align.Left, 12).With(new PopIn()))
            .Stretch().Layered(BattleOrder.Guide).Hidden();
        return view;
    }

    /// <summary>
    /// Starts hidden, because BattleHelpManager shows only as many places as the wave has pictures.
    /// </summary>
    static Image Foe() => Kit.Image("Foe").Sized(116, 164).Hidden();

    public static SceneObject ElementChart()
    {
        var panel = Kit.DialogPanel(BattleViewTexts.Elements,
            Kit.Row(Cycle(1, 3, 2), Cycle(4, 5)).Aligned(Align.Center),
            Kit.Body(BattleViewTexts.ElementRule).Centered()).Wide(720);
        var chart = Kit.Modal(null, panel).Named("ElementChart").Hidden();
        // Added after the chart is made, because the handler captures the chart in order to hide
        // it.
        panel.Holding(Kit.Close(() => chart.SetActive(false)));
        return chart;
    }

    /// <summary>Elements in a ring, each pointing at the one that it beats.</summary>
    static SceneObject Cycle(params int[] elementIds)
    {
        var ring = Kit.Box("Cycle").Sized(320, 270);
        // Three elements stand 120 degrees apart, two stand 180 apart.
        var step = 360f / elementIds.Length;
        // A ring of three starts at 90 degrees and is moved by -16 to make room for its shape; a
        // pair starts at 180, so that its badges lie side by side at x -76 and 76.
        var (centre, start, radius) = elementIds.Length > 2 ? (new Vector2(0, -16), 90, 96) : (Vector2.Zero, 180, 76);
        foreach (var (index, id) in elementIds.Index())
        {
            // Angles fall as the index rises, so the order of the ids is the order of beating: 1,
            // 3, 2 means that 1 beats 3, 3 beats 2 and 2 beats 1.
            var angle = start - index * step;
            // The arrow sits halfway to the next badge and 48 nearer the centre. For the pair, the
            // first badge is at 180 degrees and its arrow at 90 with radius 28, turned by 90 - 90
            // = 0; the second arrow is at -90, turned by -180, and so points back.
            var (badge, arrow) = (Towards(angle) * radius, Towards(angle - step / 2) * (radius - 48));
            ring.Holding(
                Kit.BuiltInImage(Master_Element.findFrameImagePathById(id)).Sized(76).At(badge.X, centre.Y + badge.Y)
                    .Holding(Kit.Small(Master_Element.findNameById(id)).Bold().Outlined().At(0, -46)),
                Kit.Icon(Symbol.Arrow, 40).Tinted(Theme.Brass).At(arrow.X, centre.Y + arrow.Y)
                    .Rotated(angle - step / 2 - 90));
        }

        return ring;

        // CosPi and SinPi take half-turns, so quarter turns come out exact: 90 degrees gives (0,
        // 1) without a rounding remainder.
        static Vector2 Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }

    /// <summary>
    /// The caller brings the finished yes button with its handler, while the cancel button is made
    /// here and also answers the back key. Neither hides the question by itself; the handlers must
    /// do so.
    /// </summary>
    static SceneObject Confirmation(string name, int question, Action onCancel, Button yes) =>
        Kit.Modal(null, Kit.DialogPanel(default(Caption),
            Kit.Body(question).Centered(),
            Kit.Buttons(Kit.Button("Cancel", Texts.Cancel, onCancel).OnBackKey(), yes))).Named(name).Hidden();
}
