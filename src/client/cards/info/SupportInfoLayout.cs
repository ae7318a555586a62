namespace Corvane.Card;

public static partial class CardInfoWindowNames
{
    public const string BattleCardInfo = "BattleCardInfo";
}

static class SupportInfoLayout
{
    const float PanelWidth = 600;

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
        var pips = new CardInfoLimitBreakIcons
        {
            enabledSprite = BuiltIn.Picture(CardInfoLayout.LimitOn),
            disabledSprite = BuiltIn.Picture(CardInfoLayout.LimitOff),
            icons = [.. Enumerable.Range(0, 4).Select(_ => Kit.Image("Pip").Sized(24))],
        };
        if (lentBy)
            slots.limitBreakIcons = pips;
        return Kit.Panel(
                Kit.Row(
                    slots.elementFrame = Kit.Image("ElementFrame").Sized(40),
                    Kit.Column(
                        slots.cardNameText = Kit.Small().Named("CardName").Plain().OneLine(),
                        slots.charaNameText = Kit.Heading().Named("CharaName").Plain().OneLine()).Spaced(0).Grow(),
                    slots.rarity = Kit.Stars()).Tall(56),
                Kit.Row(
                    slots.weaponIcon = Kit.Image("Weapon").Sized(32),
                    slots.weaponTypeText = Kit.Body().Named("WeaponType").OneLine(),
                    slots.elementText = Kit.Body().Named("ElementName").OneLine(),
                    Kit.Spacer(),
                    Kit.Quiet(CardInfoTexts.SkillLevel).OneLine(),
                    slots.skillLevelText = Kit.Body().Named("SkillLevel").OneLine(),
                    Kit.Quiet(CardInfoTexts.WeaponLevel).OneLine(),
                    slots.weaponLevelText = Kit.Body().Named("WeaponLevel").OneLine()).Spaced(Theme.Gap).Tall(32),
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
                Kit.Row(
                    slots.cskillRangeImage = Kit.Image("ChargeRange").Sized(48),
                    Kit.Column(
                        slots.cskillRubyText = Kit.Small().Named("ChargeRuby").Tinted(Theme.QuietText).OneLine(),
                        slots.cskillNameText = Kit.Heading().Named("ChargeSkill").OneLine(),
                        slots.cskillEffectText = Kit.Small().Named("ChargeEffect")).Spaced(0).Grow())
                    .Spaced(Theme.Gap),
                lentBy ? null : slots.statusText = Kit.Small().Named("Statuses"))
            .Named("Status").Spaced(Theme.Gap).Padded(Theme.Margin, 12);
    }
}
