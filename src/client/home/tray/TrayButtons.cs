/*
 * Gives tray buttons their behaviour. The guild room and option presenters only pass a window name
 * to their base class, while HomeSettingButtonPresenter creates its screen from a template. It
 * sits on the button's own object, where OnStart finds the Button.
 */
namespace Corvane.Presenter;

public sealed class MyGuildButtonPresenter() : WindowButtonPresenter(WindowName.Guild);

public sealed class OptionButtonPresenter() : WindowButtonPresenter(WindowName.Option);

/// <summary>The home setting screen is no window: it lies over the home view and shares its services.</summary>
public sealed class HomeSettingButtonPresenter : Component
{
    public const string homeSettingTemplate = "Prefabs/Home/HomeSetting";

    LifetimeScope scope = null!;
    Gate gate = null!;

    [Inject]
    public void Inject(LifetimeScope myLifetimeScope, Gate screenGate) => (scope, gate) = (myLifetimeScope, screenGate);

    public void OnClickViewHomeSetting()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // The injected scope is the parent only within this block, so the creation must stay
        // inside it.
        using (LifetimeScope.OverrideParent(scope))
            Templates.Create(homeSettingTemplate);
    }

    protected override void OnStart()
    {
        var button = Get<Button>()!;
        button.Interactable = Templates.Exists(homeSettingTemplate);
        button.Clicked.SubscribeWithGate(gate, _ => OnClickViewHomeSetting()).AddTo(this);
    }
}
