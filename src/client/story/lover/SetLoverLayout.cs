/*
 * Builds the Story/SetLover screen; the view is created first so that its background and label can
 * be assigned while the tree is put together.
 */
namespace Corvane;

static class SetLoverLayout
{
    [Template("Story/SetLover")]
    public static SceneObject Build()
    {
        // Icon is passed as a method, so each of the two portraits gets its own framed image.
        var view = new SetLoverManager { iconTemplate = Icon };
        return Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.Glow(Theme.Ember.WithAlpha(0.6f)).Sized(420).At(0, -20),
            Kit.Icon(Symbol.Heart, 144).Tinted(Theme.Ember).Outlined().At(0, -20),
            Kit.Panel(view.loveText = Kit.Heading().Named("LoveText").Plain().Centered())
                .Wide(760).At(Align.Top, 0, 88),
            Kit.Primary("End", Texts.Ok, view.OnClickEnd).At(Align.BottomRight, 16, 16));
    }

    static Image Icon() =>
        Kit.Image("Icon").Sized(112)
            .Holding(Kit.Surface(new ShapeStyle(Color.Clear, 6) { Border = Theme.Brass, BorderWidth = 4 }).Stretch(-3));
}
