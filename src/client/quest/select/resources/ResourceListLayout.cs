/*
 * Builds the counter list and supplies the template from which it makes each counter. The parts
 * are assigned to the view while its tree is put together, so the view is fully bound when Counter
 * returns.
 */
using Corvane.MasterData;

namespace Corvane.View.QuestSelect.ResourceList;

static class ResourceListLayout
{
    public static ResourceListComponent Build()
    {
        var background = new Image();
        // Counter is passed as a method and not called here, so each Add gets parts of its own.
        return Kit.Row().Named("Resources").With(background)
            .Add(new ResourceListComponent { backgroundImage = background, resourceContentTemplate = Counter });
    }

    static ResourceContent Counter()
    {
        var view = new ResourceContent
        {
            backgroundImage = new Image { Slices = 16 },
            backgroundSetting =
            [
                .. from type in Master_Map.ViewType.Values
                   select new ViewSpritePair(type, BuiltIn.Picture($"ui/counter/{type}")),
            ],
        };
        // The ResourceLabel must sit on the same object as the number, because it looks up the
        // Label there.
        return Kit.Row(
                view.resourceIcon = new ResourceIcon { Fit = ImageFit.Contain }.On("Icon").Sized(32),
                view.resourceLabel = Kit.Number().Named("Amount").With(new LayoutItem { MinSize = new(24, 0) })
                    .Owner.Add(new ResourceLabel()))
            .Named("Counter").Tall(40).Spaced(4).Padded(new Insets(6, 0, 10, 0)).With(view.backgroundImage).Add(view);
    }
}
