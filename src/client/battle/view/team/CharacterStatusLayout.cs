/*
 * Builds the row for one team member in battle, with a portrait beside the name, status icons,
 * equipment and two bars. Build makes the CharacterStatus first, and each part is stored in one of
 * its fields by the expression that places it. The view is attached to the finished row, when
 * those fields are filled.
 */
namespace Corvane.Battle;

static class CharacterStatusLayout
{
    public static SceneObject Build()
    {
        var view = new CharacterStatus();
        return Kit.Row(
                Portrait(view),
                Kit.Column(
                    Kit.Row(
                        view.charaNameText = Kit.Body().Named("Name").Bold().Plain().OneLine().Wide(132),
                        Kit.Box("Statuses", view.statusIconParent = Kit.Grid(26, 26, 24).Spaced(1).At(Align.Left))
                            .Grow().Clipped(),
                        view.equipImage = Kit.Image("Equipment").Sized(30)).Tall(30),
                    Bar("HP", view.hpSlider = Kit.Gauge(Theme.Leaf), view.hpText = Kit.Small().Named("HpText")),
                    Bar("CP", view.cpSlider = Kit.Gauge(Theme.Light), view.cpText = Kit.Small().Named("CpText")))
                        .Spaced(2).Grow())
            .Named("MemberStatus").Padded(12, 6).Spaced(12).Tall(98)
            .With(new Shape { Style = Theme.PanelStyle with { Border = Theme.Brass.WithAlpha(0.45f), ShadowBlur = 0 } },
                view)
            .Tappable();
    }

    /// <summary>
    /// Only the face is in the clipped box. The badges are its siblings, so they can hang over the
    /// corners by 4 and 2.
    /// </summary>
    static SceneObject Portrait(CharacterStatus view) => Kit.Box("Portrait",
        Kit.Box("Face", view.charaIconImage = Kit.Image().Stretch()).Stretch(4).Clipped(8),
        view.charaFrameImage = Kit.BuiltInImage("Icons/icon_waku_team").Stretch(),
        view.elementFrameImage = Kit.Image("Element").Sized(28).At(Align.BottomLeft, -4, -2),
        view.weaponIconImage = Kit.Image("Weapon").Sized(28).At(Align.BottomRight, -4, -2),
        view.leaderIconImage = Role("Icons/Status/icon_waku_leader_small"),
        view.supportIconImage = Role("Icons/Status/icon_waku_support_small")).Sized(84);

    /// <summary>
    /// Leader and support badges share the top left corner, so both start hidden.
    /// </summary>
    static Image Role(string path) => Kit.BuiltInImage(path).Sized(28).At(Align.TopLeft, -4, -2).Hidden();

    /// <summary>
    /// The fixed widths of name and figure leave the gauge the rest, so the HP and CP gauges line
    /// up.
    /// </summary>
    static SceneObject Bar(string name, Gauge gauge, Label figure) =>
        Kit.Row(Kit.Quiet(name).Bold().OneLine().Wide(28), gauge.Grow(),
            figure.Bold().OneLine().Aligned(Align.Right).Wide(104)).Tall(24);
}
