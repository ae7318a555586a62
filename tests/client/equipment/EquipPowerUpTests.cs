/*
 * Checks the equipment power-up screen from the choice of a target level to its closing, against
 * scripted server answers. The constructor loads the tables, stores the player's piece and places
 * the screen hidden. A test then goes through Open, which stores the held polish before it opens
 * the screen on equipment 1, and picks a target. LevelUp starts the request, and Finish has to
 * bring it to its end before its task is awaited.
 */
using Corvane.Equip;
using Corvane.Equip.PowerUp;
using Corvane.MasterData;
using R3;

namespace Corvane.Tests;

public sealed class EquipPowerUpTests : StoreRig
{
    const int Polish = 1004;

    readonly EquipPowerUpManager screen;
    /// <summary>
    /// Runs of the close callback that Open hands to the screen. xUnit builds a new instance for
    /// each test, so the count starts at zero.
    /// </summary>
    int closings;

    // Four polish to a level below level 20, and the piece at level 10 of 20.
    public EquipPowerUpTests()
    {
        Master_Item.Load($$"""
            [{"id": 1, "name": "coin"}, {"id": {{Polish}}, "filename": "equip_exp", "equipExp": [
              {"item_id": {{Polish}}, "lv_group_id": 1, "equip_exp": 2500, "success_rate": 0.1},
              {"item_id": {{Polish}}, "lv_group_id": 2, "equip_exp": 2500, "success_rate": 0.1}]}]
            """);
        Master_Equip.Load("""[{"equip_id": 1, "rarity": 3, "filename": "gloves"}]""");
        UserEquip.StoreUserEquip(new UserEquip(1, level: 10, levelLimit: 20, haveCount: 1));
        screen = Place(new EquipPowerUpManager());
        screen.Owner.SetActive(false);
    }

    [Fact]
    public void TheTargetStaysWithinWhatTheHeldPolishCanReach()
    {
        // At four polish to a level, 17 pay for four levels (16) with one left over, so the range
        // ends at 14.
        Open(held: 17);
        Assert.Equal((10, 14), screen.EquipLvUpRange.CurrentValue);

        // 15 lies above the range and 9 below it; after both, the target is 10 and no polish is
        // chosen.
        screen.SetExpectedLv(15);
        screen.SetExpectedLv(9);
        Assert.Equal((10, 0), (screen.EquipLvExpected.CurrentValue, screen.LvUpItemsNumSelected.CurrentValue));
        screen.SetExpectedLv(14);
        Assert.Equal((14, 16), (screen.EquipLvExpected.CurrentValue, screen.LvUpItemsNumSelected.CurrentValue));
        Assert.Equal($"{Polish}_16", screen.GetEquipCombineAPIParam());

        Open(held: 0);
        Assert.Equal((10, 10), screen.EquipLvUpRange.CurrentValue);
    }

    [Fact]
    public async Task ASecondRequestWhileOneRunsIsRefusedAndTheGainBringsTheCloseCallbackOnce()
    {
        Server.Answer("/equip/combine", """
            {"result": true, "levelGroupResults": [{"tokenBonus": 2}, {"tokenBonus": 1}],
             "before": {"lv": 10}, "after": {"lv": 12, "maxLv": 20}}
            """);
        Open(held: 17);
        var ends = 0;
        using var counting = screen.OnEquipLvUpEnd.Subscribe(_ => ends++);
        screen.SetExpectedLv(12);

        // Both calls come before the first is finished, so the second meets a running request and
        // ends in an error without a second call to the server.
        var first = screen.LevelUp();
        var second = screen.LevelUp();
        Finish(first);

        var refused = await second;
        Assert.Equal((true, EquipPowerUpManager.DuplicateRequest), (refused.Error, refused.ErrorMessage));
        var result = await first;
        // The 3 bonus items are the tokenBonus values of both groups added up, 2 + 1.
        Assert.Equal((10, 12, 3, true), (result.LevelBefore, result.LevelAfter, result.BonusItemsNum, result.Success));
        Assert.Equal((12, 20), (screen.EquipLv.CurrentValue, UserEquip.GetUserEquip(1)!.LevelLimit));
        Assert.Equal(12, EquipmentFactory.Instance.GetEquipment(1).Level);
        Assert.Equal((1, 1), (Server.CountOf("/equip/combine"), ends));

        screen.Owner.SetActive(false);
        screen.Owner.SetActive(true);
        screen.Owner.SetActive(false);
        Assert.Equal(1, closings);
    }

    [Fact]
    public async Task AnAnswerWithoutAResultIsAnErrorAndChangesNothing()
    {
        // The answer is valid JSON but has no "result", which is enough to count as an error and
        // leave the stored level at 10.
        Server.Answer("/equip/combine", """{"levelGroupResults": []}""");
        Open(held: 17);
        screen.SetExpectedLv(11);

        var request = screen.LevelUp();
        Finish(request);

        Assert.True((await request).Error);
        Assert.Equal(10, UserEquip.GetUserEquip(1)!.Level);
    }

    void Open(int held)
    {
        Store.SetUserItemQuantity(Polish, held);
        screen.Open(EquipmentFactory.Instance.CreateEquipment(1)!, () => { }, () => closings++);
    }
}
