/*
 * Builds two windows that show a card's status without any editing: one for someone else's card
 * and one for a unit in battle. Each builder creates a setter and a view, and the shared Panel
 * method puts its labels into the setter's slots. At run time the view passes its card or unit to
 * the setter, which writes into those same labels.
 */
namespace Corvane.Card;

public static partial class CardInfoWindowNames
{
    /// <summary>
    /// Serves both as the window's name and as the end of its template path, so an opener must use
    /// this constant.
    /// </summary>
    public const string BattleCardInfo = "BattleCardInfo";
}

static class SupportInfoLayout
{
    const float PanelWidth = 600;

    /// <summary>
    /// The setter is held by the view and also attached to the window as a component. Both are
    /// needed: the view hands it the card, and being attached lets its own OnEnable start the
    /// routine that fills the text.
    /// </summary>
    [Template(WindowManager.Folder + WindowName.SupportInfo)]
    public static SceneObject Build()
    {
        var setter = new SupportInfoSetter();
        var view = new SupportInfoManager { setter = setter, standImage = CardStandImage.Build() };
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_cardDetail"),
                Kit.Box("Figure", view.standImage).Scaled(0.62f).At(-300, 24),
                Kit.TitleBar(Kit.Title(CardInfoTexts.SupportCard), Kit.Back(view.OnClickBack)),
                Panel(setter.slots, lentBy: true).Wide(PanelWidth)
                    .At(Align.TopRight, Theme.Margin, Theme.TitleBarHeight))
            .Named(WindowName.SupportInfo).With(setter);
    }

    /// <summary>
    /// Differs from the support window in its scrim, its title and lentBy: false, which swaps the
    /// limit break icons for CP and statuses.
    /// </summary>
    [Template(WindowManager.Folder + CardInfoWindowNames.BattleCardInfo)]
    public static SceneObject BuildBattle()
    {
        var setter = new BattleCardInfoSetter();
        var view = new BattleCardInfoManager { setter = setter, standImage = CardStandImage.Build() };
        return Kit.Window(view,
                Kit.Scrim(),
                Kit.Box("Figure", view.standImage).Scaled(0.62f).At(-300, 24),
                Kit.TitleBar(Kit.Title(CardInfoTexts.Title), Kit.Back(view.OnClickBack)),
                Panel(setter.slots, lentBy: false).Wide(PanelWidth)
                    .At(Align.TopRight, Theme.Margin, Theme.TitleBarHeight))
            .Named(CardInfoWindowNames.BattleCardInfo).With(setter);
    }

    /// <summary>The status of someone else's card, or of a unit in battle with its CP and statuses.</summary>
    static SceneObject Panel(CardStatusSlots slots, bool lentBy)
    {
        // Four icons for limit breaks, drawn with the on and off pictures of the main card info.
        var pips = new CardInfoLimitBreakIcons
        {
            enabledSprite = BuiltIn.Picture(CardInfoLayout.LimitOn),
            disabledSprite = BuiltIn.Picture(CardInfoLayout.LimitOff),
            icons = [.. Enumerable.Range(0, 4).Select(_ => Kit.Image("Pip").Sized(24))],
        };
        // In a battle panel limitBreakIcons stays unset, so BattleCardInfoSetter has no limit
        // breaks to show.
        if (lentBy)
            slots.limitBreakIcons = pips;
        // A null among the children leaves that place out. The assignments to cpText and
        // statusText sit inside the conditional, so with lentBy true those labels are neither
        // created nor assigned, and code that fills the slots of a lent card must not count on
        // them.
        return Kit.Panel(
                CardInfoLayout.NameRow(slots),
                CardInfoLayout.WeaponRow(slots),
                Kit.Row(
                    Kit.Quiet(CardInfoTexts.Level).OneLine(), slots.levelText = Kit.Body().Named("Level").OneLine(),
                    lentBy
                        ? Kit.Row(pips.icons.Select(pip => pip?.Owner)).Spaced(2).Named("LimitBreaks").With(pips)
                        : null,
                    lentBy ? null : Kit.Quiet("CP").OneLine(),
                    lentBy ? null : slots.cpText = Kit.Body().Named("Cp").OneLine(),
                    Kit.Spacer(),
                    Kit.Quiet(CardInfoTexts.Hp).OneLine(), slots.hpText = Kit.Body().Named("Hp").OneLine(),
                    Kit.Quiet(CardInfoTexts.Atk).OneLine(), slots.atkText = Kit.Body().Named("Atk").OneLine())
                    .Spaced(Theme.Gap).Tall(44),
                Kit.Divider(),
                slots.skillText = Kit.Small().Named("Skills"),
                CardInfoLayout.ChargeSkillRow(slots),
                lentBy ? null : slots.statusText = Kit.Small().Named("Statuses"))
            .Named("Status").Spaced(Theme.Gap).Padded(Theme.Margin, 12);
    }
}
