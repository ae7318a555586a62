/*
 * Checks the server's content as a whole, not single rules: rewards and pictures must exist, and
 * the quests must be playable. The first two tests gather the names used across the catalog and
 * look each one up. The other two play through the quests with a scripted player, the last one
 * with TryToClear, which equips the account anew before every attempt.
 */
namespace Corvane.Server.Tests;

public class ServerContentTests : ServerTest
{
    [Fact]
    public void EveryRewardAndPriceNamesSomethingThatAPlayerCanHold()
    {
        Reward[] rewards =
        [
            Catalog.Config.SkipPrice,
            .. Catalog.Config.StartingHoldings,
            .. Catalog.Missions.SelectMany(category => category.Missions).Select(mission => mission.Reward),
            .. Catalog.Gachas.SelectMany(gacha => gacha.Prizes()).Select(prize => prize.Reward),
            .. Catalog.Gachas.SelectMany(gacha => gacha.Prices).Select(price => Reward.OfItem(price.Item, 1)),
        ];

        // A card counts as holdable when it has a limit row for count 1. Types other than card and
        // item are looked up among the equips.
        Assert.All(rewards, reward => Assert.True(reward.Type switch
        {
            RewardType.Card => Catalog.CardLimits.ContainsKey((reward.Id, 1)),
            RewardType.Item => Catalog.Items.ContainsKey(reward.Id),
            _ => Catalog.Equips.ContainsKey(reward.Id),
        }));
    }

    [Fact]
    public void EveryPictureThatTheServerNamesIsServed()
    {
        string[] bundles =
        [
            .. Catalog.Home.Banners.Select(banner => $"banner/banner_{banner.Image}"),
            .. Catalog.Home.Notices.SelectMany(notice => notice.Pages).Select(page => $"information/{page}"),
            .. Catalog.Gachas.SelectMany(gacha => gacha.Prices).Select(price => $"ui/button/{price.Button}_nolabel"),
            .. Catalog.Gachas.Select(gacha => $"sprite/{gacha.Title}"),
            .. Catalog.Gachas.Select(gacha => $"banner/banner_{gacha.Banner}"),
            .. Catalog.Gachas.Select(gacha => $"banner/banner_{gacha.Banner.Replace("gacha_", "")}_gacha"),
        ];
        var folder = Path.Combine(Settings.ContentFolder, "cdn", "corvane_1", "Android");

        // The bundle is passed as the message, so a failure names the missing file.
        Assert.All(bundles, bundle => Assert.True(File.Exists(Path.Combine(folder, bundle)), bundle));
    }

    [Fact]
    public void ANewPlayerCanPayForTheWholeStoryInOneSitting()
    {
        var player = Account(Accounts.Graduate);
        // The order matters: a later kind of potion is drunk only when the account has none of the
        // earlier ones left.
        int[] potions = [ItemIds.SmallApPotion, ItemIds.HalfApPotion, ItemIds.FullApPotion];
        var story = Catalog.Quests.Values.Where(quest => quest.QuestType == QuestType.Main).OrderBy(quest => quest.Id);
        foreach (var quest in story.Skip(2))
        {
            while (player.Stored.Ap.Value < quest.Ap)
            {
                // This is where the test fails if the story costs too much: First throws once no
                // potion remains. The clock is not moved in this test, so waiting for points is no
                // way out.
                var potion = potions.First(id => player.Stored.Count(id) > 0);
                player.Do("/user/useRepairItem", new { item_id = potion, num = 1 });
            }

            player.Clear(player.Start(quest.Id));
        }

        Assert.True(player.Stored.HasCleared(10173));
    }

    [Fact]
    public void EveryQuestCanBeStartedAndClearedOnSomeDayOfTheWeek()
    {
        var player = Account(Accounts.Veteran);
        // ToList makes a copy of the quest rows, so that cleared ones can be struck off without
        // touching the catalog.
        var waiting = Catalog.Quests.Values.ToList();
        for (var day = 0; day < 14; day++)
        {
            // The predicate plays the quest as it tests it. What is refused today stays in the
            // list and is tried again tomorrow; fourteen days bring each weekday round twice.
            waiting.RemoveAll(quest => TryToClear(player, quest));
            Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Empty(waiting.Select(quest => quest.Id));
    }

    bool TryToClear(ScriptedPlayer player, QuestRow quest)
    {
        player.Change(call =>
        {
            // Points are refilled before each attempt, so that a refusal cannot come from earlier
            // quests having used them up.
            call.Player.Ap = call.Player.Dp = new Meter(500, call.Now);
            foreach (var (id, _) in Catalog.CardLimits.Keys.Where(key => key.Count == 1))
            {
                call.Grant(new Reward { Card = id });
                CardGrowth.RaiseTo(Catalog, call.Player.Cards[id], 100);
            }

            if (quest.QuestType == QuestType.Love)
            {
                // A love quest needs a lover on its character, and this is set directly instead of
                // through the request.
                call.Player.Characters[quest.CharaId].LoverId = Catalog.Cards[NewPlayer.CardId].CharacterId;
            }
        });
        // No card may match, which leaves null. That is harmless unless the quest evolves a skill,
        // the one case where the leader is read below.
        var leader = player.Stored.Cards.Keys.Select(id => Catalog.Cards[id])
            .FirstOrDefault(card => card.SkillId.Contains(quest.SkillId) || card.CskillAddSkillId == quest.SkillId);
        player.SetTeam(quest.EvolvesSkill ? leader!.Id : NewPlayer.CardId);

        var battle = player.Try("/battle/start", new { quest_id = quest.Id, party_number = 1 });
        if (battle.Bool("result"))
        {
            // Holds in both directions: each phase of a battle quest has enemies, and no phase of
            // another quest has any.
            Assert.All(battle.List("phases"), phase => Assert.Equal(quest.HasBattle, phase.List("enemies").Length > 0));
            player.Clear(battle);
        }

        // Read from the stored state, so a refused start gives false unless the quest had been
        // cleared before.
        return player.Stored.HasCleared(quest.Id);
    }
}
