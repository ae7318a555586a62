/*
 * Checks that the game over panel shows the held stones on request, as the sum of both stone
 * items, 2 + 10 = 12. The panel has to be injected and added to the scene first, since a later
 * change in the store reaches the text through the next Step.
 */
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Utility;

namespace Corvane.Tests.Battles;

public sealed class GameOverPanelTests : StoreRig
{
    [Fact]
    public void TheHeldStonesShowOnlyWhenAskedForAndFollowTheStoreAtTheNextFrame()
    {
        LoadGameTexts((BattleViewTexts.StonesHeld, "Held: {0}"));
        Store.SetUserItemQuantity(CSDEF.ITEM_STONE, 2);
        Store.SetUserItemQuantity(CSDEF.ITEM_FREESTONE, 10);
        var panel = BattleDialogsLayout.GameOver();
        panel.Inject(new Gate());
        Scenes.Active.Add(panel.Owner);
        BattleManager.GameOverChoice choice = new("Go on", () => { });

        panel.Show("Lost", showsStones: true, choice, null, choice);
        Step();
        Assert.Equal((true, "Held: 12"), (panel.txtHaveItemNumText.Owner.IsActive, panel.txtHaveItemNumText.Text));
        Store.SetUserItemQuantity(CSDEF.ITEM_STONE, 1);
        Step();
        Assert.Equal("Held: 11", panel.txtHaveItemNumText.Text);

        panel.Show("Lost", showsStones: false, choice, null, choice);
        Assert.False(panel.txtHaveItemNumText.Owner.IsActive);
    }
}
