/*
 * Lays out the two status views of a battle: the full screen of BattleStatusManager and the small
 * panel of BattleEnemyStatus. Only the arrangement lives here, and the views fill in the values
 * when they are opened. Summary and Details build the two halves of the full screen and, as they
 * go, assign the view's widget fields, which its Draw methods later write to.
 */
namespace Corvane.Battle;

static class BattleStatusLayout
{
    public static BattleStatusManager Build()
    {
        // The view comes first because the helpers store their widgets in it and the back button
        // needs its OnClickClose. The screen stays hidden until Open turns it on.
        var view = new BattleStatusManager();
        Kit.Screen(view,
            Kit.Fill(Theme.Night).Stretch(),
            view.bgImage = Kit.Backdrop(),
            Kit.Box("Figure", view.charaStandImage = CardStandImage.Build()).At(-350, 72).Scaled(0.76f),
            Summary(view).Wide(420).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            Kit.Panel(Kit.Scroll(Details(view)).Grow()).Sized(668, 608).At(Align.Right, Theme.Margin),
            Kit.Back(view.OnClickClose).At(Align.TopLeft, Theme.Margin, Theme.Margin))
            .Layered(DrawOrder.Dialog).Hidden();
        return view;
    }

    /// <summary>Lies over the party's panels, so that the board stays in view.</summary>
    public static BattleEnemyStatus EnemyStatus()
    {
        var view = new BattleEnemyStatus
        {
            statusText = Kit.Small().Named("StatusLines"),
            cardStandImage = CardStandImage.Build(),
        };
        var figure = Kit.Box("Figure", view.cardStandImage).Scaled(0.4f);
        // The view is added to the outer panel, so its Owner is the whole panel and the scale set
        // in OnFrame covers the heading, figure and text together. The number of status lines
        // varies, so they scroll within a height of 280.
        return Kit.Panel(
                Kit.Section(BattleViewTexts.CurrentStatus),
                Kit.Row(
                    Kit.Surface(Theme.WellStyle).Sized(200, 280).Clipped(Theme.WellStyle.Radius).Holding(figure),
                    Kit.Scroll(Kit.Column(view.statusText)).Tall(280).Grow()).Spaced(Theme.Margin))
            .Named("EnemyStatus").Wide(536).Anchored(0.25f, 0.5f).Layered(DrawOrder.Dialog).Hidden().Add(view);
    }

    /// <summary>
    /// The maximum HP is coloured inside hpText, while its arrow has a label of its own after it.
    /// </summary>
    static SceneObject Summary(BattleStatusManager view) => Kit.Panel(
        view.basicInfoCardNameText = Kit.Quiet().OneLine(),
        Kit.Row(
            view.basicInfoCharaNameText = Kit.Heading().Named("Name").Plain().OneLine().Tinted(Theme.Brass).Grow(),
            Kit.Quiet(BattleTexts.Level),
            view.lvText = Kit.Number()),
        Kit.Row(
            Kit.Quiet("HP"),
            view.charaHpSlider = Kit.Gauge(Theme.Leaf).Grow(),
            view.hpText = Kit.Number().Named("Hp"),
            view.hpIndicatorText = Kit.Number()),
        Kit.Row(view.atkText = Kit.Body().Named("Attack").Bold().Grow(), Kit.Quiet("CP"),
            view.nowCPText = Kit.Number()),
        Kit.Row(
            view.cardElementImage = Kit.Image().Sized(32),
            view.elementText = Kit.Body().OneLine().Grow(),
            view.cardWeaponImage = Kit.Image().Sized(32),
            view.weaponText = Kit.Body().OneLine().Grow(),
            view.normalAttackRangeImage = Kit.Image("Reach").Sized(56))).Spaced(2).Padded(Theme.Margin, 10);

    /// <summary>
    /// The equipment, community and ring sections each sit in a root with their heading, so that
    /// DrawEffects can hide heading and text in one step. The row of the upgrade's name is likewise
    /// hidden as a whole, together with its "×".
    /// </summary>
    static SceneObject Details(BattleStatusManager view) => Kit.Column(
        Kit.Section(BattleViewTexts.CurrentStatus),
        view.StatusInfoText = Kit.Small().Named("Statuses"),
        Kit.Section(BattleViewTexts.ChargeSkill).Holding(view.ChargeSkillTitleText = Kit.Number().Tinted(Theme.Brass)),
        Kit.Row(
            Kit.Column(
                Kit.Row(view.ChargeSkillNameText = Kit.Body().Bold(),
                    view.ChargeSkillNameRubyText = Kit.Quiet().OneLine().Grow()),
                view.CSPlusNameObject = Kit.Row(
                    Kit.Body("×"),
                    view.CSPlusNameText = Kit.Body().Bold(),
                    view.CSPlusNameRubyText = Kit.Quiet().OneLine().Grow()),
                view.ChargeSkillInfoText = Kit.Small()).Spaced(2).Grow(),
            view.chargeAttackRangeImage = Kit.Image("ChargeReach").Sized(72)),
        Kit.Row(view.SkillInfoTitleText = Kit.Body().Bold().Tinted(Theme.Brass), Kit.Divider().Grow()),
        view.SkillInfoText = Kit.Small().Named("Skills"),
        view.equipmentEffectsRoot = Kit.Column(
            Kit.Section(BattleViewTexts.EquipmentEffects),
            Kit.Row(
                view.SkillSlotInfoText = Kit.Small().Grow(),
                view.equipmentImage = Kit.Image().Sized(56).Holding(view.equipmentFrameImage = Kit.Image().Stretch()))),
        view.communityEffectsRoot = Kit.Column(
            Kit.Section(BattleViewTexts.AffiliationEffects),
            view.CommunitySkillInfoText = Kit.Small()),
        view.ringEffectsRoot = Kit.Column(Kit.Section(BattleViewTexts.RingEffects), view.ringEffectsText = Kit.Small()))
            .Spaced(6);
}
