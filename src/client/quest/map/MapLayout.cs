using Corvane.StageSelect.Map;
using Corvane.Tutorial;

namespace Corvane.StageSelect;

static class MapLayout
{
    const float MarkerSide = 144;

    // The brass line that is painted around a map stays just outside the screen.
    const float PictureFrame = 8;

    public static MapSystem Build()
    {
        // The picture lies under the places on it, on an object of its own, so that it is blitted from one copy of
        // its pixels while the map is dragged, whatever its markers do.
        var picture = Kit.Image("Picture");
        var sheet = Kit.Box("MapPicture", picture.Stretch().With(new CopyWhileUnchanged()).Owner);
        var scroll = new ScrollView { Content = sheet, Horizontal = true, UsesWheel = false };
        var view = new MapSystem
        {
            mapBackgroundImage = picture,
            mapScale = sheet.Add(new MapScale()),
            regionList = sheet.Add(new RegionList { regionButtonTemplate = RegionButton }),
        };
        var map = Kit.Fill(Theme.Night).Named("Map").Stretch(-PictureFrame).Holding(sheet).Owner;
        var pinch = new TouchControlHandler { touchControlListener = map, onPinchInDisableScrollRect = scroll };
        map.With(scroll, view, pinch);
        return view;
    }

    static RegionButtonManager RegionButton()
    {
        var view = new RegionButtonManager();
        Kit.Box("Region",
                view.halo = Kit.Glow(Theme.Lantern).Sized(MarkerSide * 2).At(0, 4)
                    .With(new BlinkGraphic { blinkSpanSec = 2.4f }),
                Kit.Box("Face",
                        view.image = Kit.Image("Marker").Stretch(),
                        Kit.Plate(view.regionName = Kit.Heading().Named("RegionName").OneLine()).Padded(18, 4)
                            .At(Align.Bottom, 0, -14),
                        view.newBadge = Flag("NewImage", MapTexts.New, Theme.Ember, Theme.Text).At(Align.Top, 0, -14),
                        view.clearedBadge = Flag("ClearedImage", MapTexts.Cleared, Theme.Leaf, Theme.Night)
                            .At(Align.Top, 0, -14))
                    .Stretch().With(new CopyWhileUnchanged()),

                // The glow and the bobbing flag change in every frame, and are drawn apart from the copy.
                view.nextBadge = Flag("NextImage", MapTexts.Next, Theme.Lantern, Theme.Night).At(Align.Top, 0, -22)
                    .With(new UpDownAnimation { moveDistance = 8, duration = 0.6f }),
                view.pointer = TutorialLayout.Pointer().Sized(88).At(Align.Top, 0, -112))
            .Sized(MarkerSide).With(view).Tappable(view.OnClickButton);
        return view;
    }

    static SceneObject Flag(string name, int caption, Color color, Color text) =>
        Kit.Badge(Kit.Body(caption).Tinted(text), color).Named(name).Tall(34).Padded(14, 0);
}
