/*
 * Shows a character with its background and lets it speak when tapped. ChangeImage prepares voices
 * and face in WallpaperCharacterDataManager, loads both pictures into the sprite fields and only
 * then puts them on the images. A tap takes the next line from the same manager, plays it and
 * reloads the figure alone. Hiding stops the voice and switches off all the images.
 */
using Corvane.Model;

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>A card before its home scenery, who answers a tap with a line and the face that goes with it.</summary>
public sealed class CharacterPresenter : WallpaperLayerPresenter
{
    WallpaperDataManager wallpaperData = null!;
    WallpaperCharacterDataManager characterData = null!;
    Picture? backgroundSprite;
    Picture? characterSprite;

    public Image background { get; set; } = null!;

    public Image lowRarity { get; set; } = null!;

    public Image highRarity { get; set; } = null!;

    public Button voiceButton { get; set; } = null!;

    public required FadeBase characterFade { get; init; }

    protected override Observable<bool> IsShown => wallpaperData.IsShowCharacter;

    /// <summary>
    /// Worked out at each use, so it follows the rarity of the character that characterData holds
    /// at that moment.
    /// </summary>
    Image Figure => characterData.IsHighRarity ? highRarity : lowRarity;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, WallpaperCharacterDataManager character) =>
        (wallpaperData, characterData) = (wallpapers, character);

    public override async Task ChangeImage(CancellationToken cancellation)
    {
        characterData.SetVoiceQueue();
        voiceButton.Interactable = characterData.VoiceExist();
        characterData.SetFaceLister();
        characterData.InitFace();
        await Task.WhenAll(SetBackgroundImage(cancellation), SetCharacterImage(cancellation));
        // A cancelled change stops here, before anything visible has been touched.
        cancellation.ThrowIfCancellationRequested();

        characterFade.FadeIn();
        (background.Picture, Figure.Picture) = (backgroundSprite, characterSprite);
        background.Owner.SetActive(true);
        Figure.Owner.SetActive(true);
    }

    public async Task OnClickVoiceButton(CancellationToken cancellation)
    {
        // With no line to speak, the tap changes neither voice nor face.
        if (characterData.GetNextVoiceData() is not { } line)
            return;

        characterData.PlayCharacterVoice(line);
        // The face is set before the reload, which asks characterData for the image name.
        characterData.SetFaceId(line);
        await SetCharacterImage(cancellation);
        Figure.Picture = characterSprite;
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnTap(voiceButton, () => OnClickVoiceButton(Showing).Forget());
    }

    protected override void OnHidden()
    {
        BGMManager.Instance.StopVoice();
        foreach (var image in (Image[])[background, lowRarity, highRarity])
            image.Owner.SetActive(false);
    }

    /// <summary>
    /// A load that returns null keeps the earlier background.
    /// </summary>
    async Task SetBackgroundImage(CancellationToken cancellation) => backgroundSprite =
        await ResourceManager.LoadAsync<Picture>(characterData.GetBackgroundImageName(), cancellation)
            ?? backgroundSprite;

    async Task SetCharacterImage(CancellationToken cancellation)
    {
        // No image name clears the figure, whereas a name whose load returns null keeps the
        // earlier sprite.
        characterSprite = characterData.GetCardImageName() is { } name
            ? await ResourceManager.LoadAsync<Picture>(name, cancellation) ?? characterSprite
            : null;
        lowRarity.Owner.Position = new(0, characterData.GetCardImagePosY());
    }
}
