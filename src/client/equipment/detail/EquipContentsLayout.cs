/*
 * Builds the widget tree of an EquipContents panel and hands each widget to the component's
 * property as it is created. The list and the detail window share this tree; the mode decides
 * whether the illustrator's line exists. Each property that EquipContents writes to without a null
 * check has to be assigned here.
 */
namespace Corvane.Equip;

static class EquipContentsLayout
{
    /// <summary>A panel that fills the room its parent gives it.</summary>
    public static EquipContents Build(EquipContents.ContentsMode mode)
    {
        var view = new EquipContents();
        view.setContentsMode(mode);
        var isDetail = mode == EquipContents.ContentsMode.Detail;
        view.HeaderView = Kit.Column(
                view.txtName = Kit.Heading().Named("EquipName").Bold().Tinted(Theme.Brass),
                Kit.Row(view.txtRarity = Kit.Stars(0, 18), Kit.Spacer(),
                    view.txtLevel = Kit.Body().Named("EquipLevel").Bold().OneLine()).Tall(24))
            .Named("Header").Spaced(2);
        // The one view that starts visible, which matches what UpdateInfo shows first.
        view.InfoView = Kit.Column(
                view.txtLimitation = Kit.Small().Named("Limitation"),
                Kit.Divider(),
                view.txtEffect1 = Kit.Small().Named("Effect1"),
                view.txtEffect2 = Kit.Small().Named("Effect2"),
                Kit.Divider(),
                view.txtAddSkill = Kit.Small().Named("Skill"),
                isDetail ? view.txtIllustlator = Kit.Quiet().Named("Illustrator").OneLine() : null)
            .Named("Info").Spaced(6).Aligned(Align.TopLeft);
        view.CSPlusView = Kit.Column(
                Kit.Row(Kit.Badge(EquipTexts.ChargeSkillPlus, Theme.Lantern.Shade(0.8f)),
                    view.txtCSPlusName = Kit.Body().Named("CsName").Bold().Grow()).Spaced(Theme.Gap),
                view.txtCSPlusRuby = Kit.Quiet().Named("CsReading").OneLine(),
                view.txtCSPlusNote = Kit.Small().Named("CsNote"),
                Kit.Row(view.imgCSPlusRange = Kit.Image("Range").Sized(72),
                    view.txtCSPlusElement = Kit.Small().Named("CsElement").Grow()).Spaced(Theme.Margin))
            .Named("CsPlus").Spaced(6).Aligned(Align.TopLeft).Hidden();
        view.TextView = Kit.Column(view.txtNote = Kit.Body().Named("Note")).Named("Text").Aligned(Align.TopLeft)
            .Hidden();
        // The header stands outside the scroll area and stays in place while the text moves. The
        // three views share one column without spacing, so the one being shown starts at the top.
        return view.On("EquipContents", Kit.Panel(view.HeaderView, Kit.Scroll(
                Kit.Column(view.InfoView, view.CSPlusView, view.TextView).Spaced(0)).Grow())
            .Padded(Theme.Margin, 12).Spaced(Theme.Gap).Stretch());
    }
}
