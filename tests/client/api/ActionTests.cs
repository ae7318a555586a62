/*
 * Checks how changes to the player's data reach the store without a full reload. One test sends a
 * gacha request whose answer carries a list of actions and then reads the changed counters, cards
 * and rewards. The other subscribes to the item notifier and compares its announcements with the
 * counts before and after.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.Engine;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model.ActionData;
using Corvane.Team.Card;
using R3;

namespace Corvane.Tests;

public sealed class ActionTests : StoreRig
{
    [Fact]
    public void TheActionsOfAnAnswerChangeTheStoreWithNoReload()
    {
        Master_Card.Load("""[{"id": 11, "character_id": 4}]""");
        Master_Equip.Load("""[{"equip_id": 6}]""");
        // The reward list is static, so what another test left there would be added to the sums
        // below.
        MissionReward.ClearList();
        // Three entries are no good: an unknown action, one without data and a bare number. They
        // stand before the rewards to show that the actions after them still apply.
        Server.Answer("/gacha/exec", """
            {"actions": [
              {"action": "useStamina", "data": {"staminaType": 2, "nowValue": 3, "nextRepairTime": 60}},
              {"action": "UseItem", "data": {"itemId": 5, "num": 1, "nowValue": 8}},
              {"action": "characterCard", "data": {"cardId": 11, "lv": 1, "weaponLv": 21}},
              {"action": "equipCard", "data": {"equipId": 6, "lv": 2, "maxLv": 20, "haveCount": 1}},
              {"action": "unheardOf", "data": {}}, {"action": "getItem"}, 7,
              {"action": "missionReward", "data": {"reward": {"rewardType": 2, "rewardId": 5, "num": 3}}},
              {"action": "missionReward", "data": {"reward": {"rewardType": 1, "rewardId": 5, "num": 1}}},
              {"action": "missionReward", "data": {"reward": {"rewardType": 2, "rewardId": 5, "num": 2}}}]}
            """);

        Send(CorvaneAPIFactory.PostGachaExec(1, 1));

        // The item count is nowValue, 8, and not the num of 1 that was used.
        Assert.Equal((0, 3, 8), (User_Player.GetNowAP(), User_Player.GetNowDp(), User_Item.findNumById(5)));
        Assert.Equal(
            (true, 21, true), (UserCard.HasCard(11), UserCard.findById(11).WeaponLv, User_Chara.HasCharacter(4)));
        Assert.Equal(("2/20", 20),
            (UserEquip.GetUserEquip(6)?.GetLevelStr(), EquipmentFactory.Instance.GetEquipment(6).LevelLimit));
        // Rewards of the same type and id are added up, 3 + 2 = 5, while type 1 stays apart.
        // Reading the list also empties it, hence the second call.
        Assert.Equal([5, 1], MissionReward.GetRewardList().Select(reward => reward.num));
        Assert.Empty(MissionReward.GetRewardList());
    }

    [Fact]
    public void AReloadOfTheItemsAnnouncesOnlyTheCountsThatChanged()
    {
        var scope = Place(new PlayerDataScope());
        var (holdings, notifier) = (scope.Resolve<IItemHoldingQuery>(), scope.Resolve<IItemHoldingChangeNotifier>());
        Store.ReplaceAllUserItems(Json("""[{"id": 5, "num": 3}, {"id": 7, "num": 2}]"""));
        // Subscribed after the first load, so that load is not recorded. The count is read during
        // the announcement, which shows that the store has changed by then.
        using var announced = notifier.OnChanged.Select(id => (id, holdings.GetCount(id))).ToLiveList();

        // The result is the number really taken: 2 of the 5 asked for, and nothing for a negative
        // number.
        Assert.Equal((2, 0), (Store.ReduceUserItem(7, 5), Store.ReduceUserItem(5, -1)));
        // Item 5 is absent and so drops to 0, item 9 is new, and item 7 was already at 0 and stays
        // silent.
        Store.ReplaceAllUserItems(Json("""[{"id": 7, "num": 0}, {"id": 9, "num": 2}]"""));

        Assert.Equal([(7, 0), (5, 0), (9, 2)], announced);
    }

    sealed class PlayerDataScope : LifetimeScope
    {
        protected override string SharedName => RootName;
    }
}
