/*
 * Subscribes each fixed button once, in OnStart, with the services that Inject has stored. The
 * private Bind sends every tap through the shared gate, so while one action holds the gate the
 * other buttons are held back too.
 */
namespace Corvane.Gacha;

/// <summary>Binds the gacha window's fixed buttons, all behind its one gate.</summary>
public sealed class GachaButtonPresenter : Component
{
    PityPointShopModel PityPointShopModel = null!;
    Window Window = null!;
    GachaManager GachaManager = null!;
    Gate Gate = null!;

    public Button backButton { get; set; } = null!;

    public Button gachaRatesButton { get; set; } = null!;

    public Button pityPointShopButton { get; set; } = null!;

    public IReadOnlyList<Button> gachaButtons { get; set; } = [];

    [Inject]
    public void Inject(PityPointShopModel model, Window window, GachaManager manager, Gate gate) =>
        (PityPointShopModel, Window, GachaManager, Gate) = (model, window, manager, gate);

    protected override void OnStart()
    {
        Bind(backButton.Clicked.Where(_ => Window.IsOpen), Window.Close);
        Bind(gachaRatesButton.Clicked, GachaManager.OnClickOpenGachaDetail);
        // Filtered ahead of the gate, so a tap while no pity points are set does not occupy it.
        Bind(pityPointShopButton.Clicked.Where(_ => PityPointShopModel.IsPityPointSet.CurrentValue),
            () => PityPointShopModel.SetState(PityPointShopModel.ShopState.ProductList));
        // The manager counts buttons from 1: the first button, at index 0, asks for draw 1.
        foreach (var (index, button) in gachaButtons.Index())
            Bind(button.Clicked, () => GachaManager.OnClickGachaExec(index + 1));
    }

    void Bind(Observable<Unit> taps, Action action) => taps.SubscribeWithGate(Gate, _ => action()).AddTo(this);
}
