/*
 * Runs the client's store against a real GameServer over HTTP and checks that both hold the same
 * data and count time alike. Each test first calls LogIn, which loads the master tables, starts
 * the server, creates an account, logs the client in and returns the player as the server stored
 * it. Both ends read Host.Clock, so moving it moves the client's count and the server's together.
 * Dispose stops the server before the rig beneath it is taken down.
 */
using Corvane.Harness;
using Corvane.MasterData;
using Corvane.Server;
using Corvane.Team.Card;

namespace Corvane.Tests;

/// <summary>
/// The store against the game's own server and tables: the two ends must agree on the wire and on time.
/// </summary>
public sealed class LocalServerTests : StoreRig
{
    GameServer? server;

    public override void Dispose()
    {
        // Task.Run leaves the caller's synchronization context behind, so the shutdown does not
        // need the thread that blocks here. Without a LogIn there is no server and nothing to wait
        // for.
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
        base.Dispose();
    }

    [Fact]
    public void TheStoreHoldsWhatTheServerStoredAndCanSaveATeamBack()
    {
        var stored = LogIn();
        Assert.Equal((true, stored.Tutorial), (Store.hasAccount, Store.tutorialProgress));
        Assert.Equal(stored.Cards.Keys.Order(), UserCard.findAll().Select(card => card.CardId).Order());
        Assert.All(stored.Items, item => Assert.Equal(item.Value, User_Item.findNumById(item.Key)));

        var team = User_Team.findMyCurrentTeam().Copy();
        team.SetCard(2, null, new());
        team.MemberSqueeze();
        // Sent unescaped, the ampersand would end the value and cut the name short.
        team.TeamName = "Thorns & co";
        Assert.True(Send(CorvaneAPIFactory.PostSetParty(team)).json.IsAccepted());
        // The reload makes the assertions below read what the server saved.
        Finish(Store.GetUserData());

        var saved = User_Team.findMyCurrentTeam();
        Assert.Equal(team.GetCardIdList(), saved.GetCardIdList());
        Assert.Equal("Thorns & co", saved.TeamName);
    }

    [Fact]
    public void APotionArrivesAsActionsAndApRefillsAsTheServerCountsIt()
    {
        var nextPoint = Host.Clock.GetUtcNow().AddSeconds(CSDEF.SEC_RECOVER_AP);
        var potions = LogIn(player => player.Ap = new Meter(0, nextPoint)).Items[ItemIds.HalfApPotion];
        // Half rounds up: a maximum of 101 gives 51.
        var half = (User_Player.GetMaxAP() + 1) / 2;

        Send(CorvaneAPIFactory.PostUserUseRepairItem(ItemIds.HalfApPotion, 1));
        Assert.Equal((half, potions - 1), (User_Player.GetNowAP(), User_Item.findNumById(ItemIds.HalfApPotion)));

        // Two full periods add two points, and the last 30 seconds count towards the third, so
        // SEC_RECOVER_AP - 30 remain. The client's own count must be taken before GetUserStatus
        // brings the server's.
        Host.Clock.Advance(TimeSpan.FromSeconds(2 * CSDEF.SEC_RECOVER_AP + 30));
        var counted = (User_Player.GetNowAP(), Store.user_Player.GetAPRestSec());
        Send(CorvaneAPIFactory.GetUserStatus());

        Assert.Equal((half + 2, CSDEF.SEC_RECOVER_AP - 30), counted);
        Assert.Equal(counted, (User_Player.GetNowAP(), Store.user_Player.GetAPRestSec()));
    }

    [Fact]
    public void DpRefillsAtFourInJapanAsTheServerCountsIt()
    {
        var tomorrow = Host.Clock.GetUtcNow().ToOffset(TimeLib.JST_TIMESPAN).Date.AddDays(1);
        // Four in the morning in Japan is 19:00 UTC on the day before.
        var four = new DateTimeOffset(tomorrow.AddHours(4), TimeLib.JST_TIMESPAN).ToUniversalTime();
        LogIn(player => player.Dp = new Meter(0, four));
        var dp = Store.user_Player.dungeonStamina;

        Host.Clock.SetUtcNow(four.AddSeconds(-1));
        Assert.Equal(0, dp.GetNowValue());
        // Refills fell due at the first four o'clock and at the next, which makes 2; one hour past
        // the second leaves 23 hours.
        Host.Clock.SetUtcNow(four.AddDays(1).AddHours(1));
        var counted = (dp.GetNowValue(), dp.GetNextRepairSec());
        Send(CorvaneAPIFactory.GetUserStatus());

        Assert.Equal((2, 23 * 3600), counted);
        Assert.Equal(counted, (dp.GetNowValue(), dp.GetNextRepairSec()));
    }

    [Fact]
    public void ABattleStartsWithTheTeamAndAnOfferedSupport()
    {
        LogIn();
        var quest = Master_Quest.All.First(quest =>
            quest is { hasBattle: true, isSupportOK: true } && Store.GetIsQuestPlayable(quest.questId));
        Send(CorvaneAPIFactory.GetQuestSupportList(quest.questId));
        var support = Store.user_SupportPlayer.Values.First();
        var leader = support.support?.getSupportCard(0);

        Send(CorvaneAPIFactory.PostBattleStart(quest.questId, 1, support, leader, 0, 0, null));

        Assert.Equal((quest.questId, quest), (Store.user_Quest?.questId, Store.QuestMemoryPlayQuest));
        Assert.Equal(User_Team.findMyCurrentTeam().GetLeaderCardId(), Store.getCardIdFromTeamInQuest(0));
        Assert.Same(support, Store.getPlayerFromAllType(support.playerId));
    }

    /// <summary>
    /// The prepare action changes the account before the client logs in, so the store's first load
    /// already contains the change.
    /// </summary>
    PlayerState LogIn(Action<PlayerState>? prepare = null)
    {
        foreach (var table in MasterTables.LoadOrder)
            table.Load(
                File.ReadAllText(Path.Join(Repository.ContentFolder, "server", "tables", $"{table.FileName}.json")));

        // The server takes the client's own cipher and token values, because each end must be able
        // to read what the other sends.
        var client = ClientSettings.Current;
        var settings = new ServerSettings
        {
            DataFolder = Path.Join(Host.DataFolder, "server"),
            ContentFolder = Repository.ContentFolder,
            CipherKey = client.CipherKey,
            CipherIv = client.CipherIv,
            TokenSalt = client.TokenSalt,
            Clock = Host.Clock,
        };
        server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
        var key = Accounts.Create(server, Accounts.Veteran)!;
        Accounts.Edit(server, key, player => prepare?.Invoke(player));
        // The new key and address replace the rig's "KEY" and scripted server, and must be in
        // place before the login request.
        CorvaneAPI.SaveAuthKey(key);
        UseServer(server.ApiUrl);
        Send(CorvaneAPIFactory.GetAccountLogin());
        Finish(Store.GetUserData());
        return Accounts.Stored(server, key);
    }
}
