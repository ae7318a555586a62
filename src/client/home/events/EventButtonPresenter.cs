/*
 * Keeps the event button up to date and opens the event region when it is clicked. Each time the
 * button is enabled, the logo and the mark for new quests are requested side by side, and neither
 * waits for the other. EventLayout.Button supplies the parts before the view starts.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>The footer's way to the event region, wearing the logo of the event that is running.</summary>
public sealed class EventButtonPresenter : Component
{
    const string LogoFolder = "event/Logo/";
    const string DefaultLogo = "ui/home/icon/ui_home_icon_event_default_logo";

    Gate gate = null!;

    public Button eventButton { get; set; } = null!;

    public Image logoImage { get; set; } = null!;

    public SceneObject newIcon { get; set; } = null!;

    public ImageSizeFitter imageSizeFitter { get; set; } = null!;

    public EventDataManager EventDataManager { get; } = new();

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    public async Task ChangeEventButtonLogoImage(int eventId)
    {
        // Event 0 has no row to look up and takes the default logo.
        var name = eventId == 0 ? DefaultLogo : LogoFolder + Master_Event.Get(eventId).filename;
        // When no picture is loaded the present one stays. Fit comes after the load because it has
        // to measure the new picture.
        logoImage.Picture = await ResourceManager.LoadAsync<Picture>(name, Lifetime) ?? logoImage.Picture;
        imageSizeFitter.Fit();
    }

    /// <summary>
    /// The mark keeps its earlier state until the answer arrives.
    /// </summary>
    public async Task ShowNewIconAsync() =>
        newIcon.SetActive(await EventDataManager.HasNewQuestsAsync(CSDEF.REGION_EVENT, Lifetime));

    public void OnClickEventButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        WindowManager.Instance.OpenWindow(
            $"{WindowName.StageSelect}/region/{CSDEF.REGION_EVENT}", pushCurrentWindow: false);
    }

    protected override void OnStart()
    {
        eventButton.OnEnableImmediately().Subscribe(_ =>
        {
            ChangeEventButtonLogoImage(EventDataManager.GetEventId()).Forget();
            ShowNewIconAsync().Forget();
        }).AddTo(this);
        eventButton.Clicked.SubscribeWithGate(gate, _ => OnClickEventButton()).AddTo(this);
    }
}
