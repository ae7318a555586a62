/*
 * Shows the equipment of the drawn slot while IsShowEquip is on. The base class subscribes to that
 * flag in OnStart, then calls ChangeImage on each showing and OnHidden on each hiding. Inject has
 * to run before OnStart, because IsShown reads one of the managers.
 */
using Corvane.Model;

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>An equipment's picture. A rare one answers a tap with its voices in turn.</summary>
public sealed class EquipPresenter : WallpaperLayerPresenter
{
    WallpaperDataManager wallpaperData = null!;
    WallpaperEquipDataManager equipData = null!;

    public Image equipImage { get; set; } = null!;

    public Button voiceButton { get; set; } = null!;

    public required FadeBase equipFade { get; init; }

    protected override Observable<bool> IsShown => wallpaperData.IsShowEquip;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, WallpaperEquipDataManager equipment) =>
        (wallpaperData, equipData) = (wallpapers, equipment);

    public override async Task ChangeImage(CancellationToken cancellation)
    {
        equipData.SetVoiceListerQueue();
        voiceButton.Interactable = equipData.IsHighRarity;
        // Without a name nothing fades in, and the image stays inactive as OnHidden left it.
        if (equipData.EquipImageName is not { } name)
            return;

        // A load that yields null leaves the picture that the image already had.
        equipImage.Picture = await ResourceManager.LoadAsync<Picture>(name, cancellation) ?? equipImage.Picture;
        equipFade.FadeIn();
        equipImage.Owner.SetActive(true);
    }

    public void OnClickVoiceButton()
    {
        if (equipData.GetNextVoiceFilename() is { } voice)
            BGMManager.Instance.PlayVoice(voice);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnTap(voiceButton, OnClickVoiceButton);
    }

    protected override void OnHidden()
    {
        BGMManager.Instance.StopVoice();
        equipImage.Owner.SetActive(false);
    }
}
