using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>On a main screen of the home scene: chooses the music each time the screen is shown.</summary>
public abstract class TabPresenter : Component
{
    protected HomeSceneBgmPlayer HomeSceneBgmPlayer { get; private set; } = null!;

    [Inject]
    public void Inject(HomeSceneBgmPlayer bgmPlayer) => HomeSceneBgmPlayer = bgmPlayer;

    public virtual void PlayBGM() => HomeSceneBgmPlayer.PlayMainBgm();

    protected override void OnStart() => this.OnEnableImmediately().Subscribe(_ => PlayBGM()).AddTo(this);
}

public sealed class TeamTopPresenter : TabPresenter;

public sealed class OptionPresenter : TabPresenter;

/// <summary>Keeps to the music that was playing when the window was opened.</summary>
public sealed class MissionPresenter : TabPresenter
{
    public override void PlayBGM() => HomeSceneBgmPlayer.PlayBgmByWindow(WindowName.Mission);

    protected override void OnCreate() => HomeSceneBgmPlayer.SetCurrentBgmAsWindowBgm(WindowName.Mission);
}

/// <summary>The shop's music, and its menu's back, AP recovery and exchange list buttons.</summary>
public sealed class ShopPresenter : TabPresenter
{
    public const string SHOP_EXCHANGE_CONTENT_NAME = "exchangeeventlist";

    Gate gate = null!;
    Shops.ShopManager shopManager = null!;
    Shops.ShopMenuList shopMenuList = null!;

    public required Button backButton { get; init; }

    public Button apRecoverButton { get; set; } = null!;

    public Button exchangeEventItemButton { get; set; } = null!;

    [Inject]
    public void Inject(Gate screenGate, Shops.ShopManager manager, Shops.ShopMenuList menu) =>
        (gate, shopManager, shopMenuList) = (screenGate, manager, menu);

    public override void PlayBGM() => HomeSceneBgmPlayer.PlayBgmByWindow(WindowName.Shop);

    protected override void OnStart()
    {
        base.OnStart();
        backButton.Clicked.SubscribeWithGate(gate, _ => shopManager.OnClickBack()).AddTo(this);
        apRecoverButton.Clicked.SubscribeWithGate(gate, _ => shopMenuList.OnClickAPRecover()).AddTo(this);
        exchangeEventItemButton.Clicked
            .SubscribeWithGate(gate, _ => shopManager.ChangeViewContent(SHOP_EXCHANGE_CONTENT_NAME)).AddTo(this);
    }
}
