/*
 * Builds the cut-in window and the clip that animates it. The clip addresses the boxes by name, so
 * a name changed in Build must be changed in LevelUp too. CardPowerUpCatinManager receives the
 * images it has to fill, and calls Group for each set of items to put into the Items box.
 */
using Corvane.Card.PowerUp;

namespace Corvane.Card;

static class CutInLayout
{
    const float OrbitRadius = 248;

    // The items spiral into the card's icon; in a flash the icon gives way to the whole figure.
    const float FlashAt = 1.7f;
    /// <summary>
    /// The time of the last keys, at which both circles finish, 1.4 after the flash.
    /// </summary>
    const float End = 3.1f;

    [Template(WindowManager.Folder + WindowName.CardPowerUpCutin)]
    public static SceneObject Build()
    {
        // The manager picks a clip by the number of its AnimationType, so the array has to keep
        // the order of that enum.
        var view = new CardPowerUpCatinManager { animationClips = [LevelUp()] };
        return Kit.Window(view,
            view.imgBackground = Kit.Backdrop(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.55f)).Sized(900),
            view.imgMagicCircleOut = Kit.Image("Outer").Tinted(Theme.Brass).Sized(620),
            view.imgMagicCircleIn = Kit.Image("Inner").Tinted(Theme.Light).Sized(420),
            view.parentImageGroup = Kit.Box("Items"),
            Kit.Surface(Theme.PanelStyle).Named("Icon").Sized(168)
                .Holding(view.imcCardIconImage = Kit.Image().Stretch(6)),
            Kit.Box("Figure", view.imgCardImage = Kit.Image()).Hidden(),
            view.burst = Kit.Box("Burst").Hidden(),
            Kit.Fill(Theme.Text).Named("Flash").Stretch().Hidden(),
            Kit.TapArea("Skip", view.OnClickWindow).OnBackKey()).Named(WindowName.CardPowerUpCutin)
                .Layered(DrawOrder.Performance);
    }

    /// <summary>Each group stands in the gaps that those before it leave.</summary>
    public static CutInObjectGroup Group(int number)
    {
        // Shifts are parts of the gap between two images. With five images the gap is 0.2 turns,
        // so group 0 starts at 0, group 1 at 0.1, group 2 at 0.05 and group 3 at 0.15. A number
        // above 3 would be out of range.
        float[] shifts = [0, 0.5f, 0.25f, 0.75f];
        var group = new CutInObjectGroup
        {
            images = [.. Enumerable.Range(0, CutInObjectGroup.ImageGourpMax)
                .Select(place => OnOrbit((place + shifts[number]) / CutInObjectGroup.ImageGourpMax))],
        };
        return Kit.Box("Group", group.images.Select(image => image.Owner))
            .With(new CutInObjectGroupActiveSetter()).Add(group);
    }

    /// <summary>
    /// Takes a place in whole turns: 0 lies at (0, 248) and 0.25 at (248, 0).
    /// </summary>
    static Image OnOrbit(float turns) =>
        Kit.Image("Item").Sized(88)
            .At(OrbitRadius * MathF.Sin(turns * MathF.Tau), OrbitRadius * MathF.Cos(turns * MathF.Tau));

    /// <summary>
    /// The change of pictures hangs on FlashAt: the items have shrunk to 0, the icon goes, the
    /// figure comes and the flash is at its strongest, which covers the swap. The flash runs from
    /// 1.5 to 2.1. The early keys are fixed times up to 0.8, so FlashAt has to stay later than
    /// that.
    /// </summary>
    static MotionClip LevelUp() => new MotionClip($"{CardPowerUpCatinManager.AnimationType.CardLvUp}")
        .Rotation("Outer", (0, 0), (End, 120))
        .Rotation("Inner", (0, 0), (End, -240))
        .Scale("Outer", (0, 0.6f), (0.5f, 1, Ease.OutBack), (FlashAt, 1), (End, 1.5f, Ease.OutCubic))
        .Scale("Inner", (0, 0.3f), (0.6f, 1, Ease.OutBack), (FlashAt, 1), (End, 1.6f, Ease.OutCubic))
        .Rotation("Items", (0, 20), (0.7f, 0), (FlashAt, -300, Ease.InCubic))
        .Scale("Items", (0, 1.4f), (0.5f, 1, Ease.OutCubic), (0.8f, 1), (FlashAt, 0, Ease.InCubic))
        .Scale("Icon", (0, 0.8f), (0.4f, 1, Ease.OutBack), (FlashAt, 1.25f, Ease.InCubic))
        .Active("Icon", 0, FlashAt)
        .Active("Figure", FlashAt)
        .Scale("Figure", (FlashAt, 0.7f), (FlashAt + 0.5f, 0.95f, Ease.OutBack))
        .Active("Burst", FlashAt)
        .Active("Flash", FlashAt - 0.2f, FlashAt + 0.4f)
        .Alpha("Flash", (FlashAt - 0.2f, 0), (FlashAt, 0.9f), (FlashAt + 0.4f, 0))
        .Event(0.1f, _ => BGMManager.Instance.PlaySE(SoundEffect.MAGIC))
        .Event(FlashAt, _ => BGMManager.Instance.PlaySE(SoundEffect.RECOVER));
}
