/*
 * Builds the scene tree of a screen's navigator and connects its images, labels and sound source
 * to the two components that drive them.
 */
namespace Corvane;

static class NavigatorLayout
{
    /// <summary>The navigator at the left and a balloon at the right, filling whatever size it is given.</summary>
    public static SceneObject Build(int sceneId)
    {
        var balloon = new NavigationCharacterSerif { serifFrame = new Image().On("Frame").Stretch() };
        var view = new NavigationCharacter
        {
            sceneId = sceneId,
            isEnterdVoice = true,
            characterSerif = balloon,
            serifVoice = new SoundSource { Group = BGMManager.Instance.mixerGroupVOICE },
        };
        // The assignments inside the calls put the same labels into the tree and into the
        // components that write to them.
        balloon.serifWindow = Kit.Column(
                balloon.serifFrame,
                view.characterName = Kit.Small().Bold().OneLine().Tinted(Theme.Brass),
                balloon.serifText = Kit.Small().Named("NavigatorLine").Grow())
            .Named("Balloon").Spaced(4).Padded(new Insets(28, 12, 12, 12)).Wide(220).Tall(160);
        // The balloon's component sits on the row, not on the column it toggles, so hiding the
        // column does not disable it.
        return Kit.Row(Kit.Box("Figure", view.characterImage = Kit.Image("Stand")).Grow(), balloon.serifWindow)
            .Named("Navigator").With(view, balloon, view.serifVoice);
    }
}
