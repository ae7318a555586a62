/*
 * Keeps the pity shop's button and the balance display in step with PityPointShopModel. Two
 * subscriptions made at start carry the model's values to the view, and a third goes the other
 * way, asking the model to update the count when the window is enabled.
 */
using System.Globalization;

namespace Corvane.Gacha;

/// <summary>Shows the pity points, and the way to their shop, for a gacha that has them.</summary>
public sealed class PityPresenter : Component
{
    PityPointShopModel PityPointShopModel = null!;
    Window Window = null!;

    public Button pityPointShopButton { get; set; } = null!;

    public PityPointBalanceView pityPointBalanceView { get; set; } = null!;

    [Inject]
    public void Inject(PityPointShopModel model, Window window) => (PityPointShopModel, Window) = (model, window);

    protected override void OnStart()
    {
        PityPointShopModel.IsPityPointSet.SubscribeAwait(async (isSet, newer) =>
        {
            // Switch cancels this wait when a newer value arrives, so true followed by false
            // within two frames applies just the false.
            await Wait.Frames(2, newer);
            pityPointShopButton.Owner.SetActive(isSet);
            pityPointBalanceView.Owner.SetActive(isSet);
        }, AwaitOperation.Switch).AddTo(this);
        PityPointShopModel.PityPointCount.Subscribe(pityPointBalanceView.SetPoint).AddTo(this);
        Window.OnEnableImmediately().Subscribe(_ => PityPointShopModel.UpdatePityPointCount()).AddTo(this);
    }
}

public sealed class PityPointBalanceView : Component
{
    public required Label pointBalanceText { get; init; }

    public void SetPoint(int count) => pointBalanceText.Text = count.ToString(CultureInfo.InvariantCulture);
}
