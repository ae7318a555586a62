/*
 * Checks how the store's loaders cope with failed, refused, cancelled and repeated requests. A
 * test lines up answers for a path, which the scripted server gives in turn, starts a load and
 * steps frames until it ends. It then compares the loaded data and the number of requests that
 * arrived, which shows whether a load was repeated, joined or given up.
 */
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class LoaderTests : StoreRig
{
    /// <summary>
    /// Other tests pick sections by index: 0 is the status, 1 the cards, 2 the characters and 5 the
    /// quests, so the order must stay.
    /// </summary>
    static readonly (string Path, string Json)[] Sections =
    [
        ("/user/status", """{"playerId": 77, "rank": 3, "ap": 15, "maxAp": 20, "nearRestApTime": 100}"""),
        ("/user/cardList", """{"cards": [{"cardId": 11, "lv": 5}]}"""),
        ("/user/characterList", """{"characters": [{"characterId": 1}, {"characterId": 1, "isHaving": true}]}"""),
        ("/user/itemList", """{"items": [{"id": 5, "num": 3}]}"""),
        ("/party/list",
            """{"parties": [{"partyId": 2}, {"partyId": 1, "members": [{"positionId": 1, "cardId": 11}]}]}"""),
        ("/quest/questList", """{"quests": [{"questId": 9, "isCleared": true}]}"""),
    ];

    [Fact]
    public void TheLoadersOutlastAStoppedServerAndAnswersThatAreNoGood()
    {
        foreach (var (path, json) in Sections)
        {
            // Five answers that are no good come before the right one. "502" is valid JSON, but a
            // number and no object, and the last of the five breaks off midway.
            Server.Answer(path,
                Reply.Empty, new Reply("garbage"), new Reply("502"), Reply.Refusal, new Reply("{", IsCutShort: true),
                json);
        }

        Server.Dispose();
        var load = Store.StartRoutine(Store.GetUserData());
        // While the server is stopped no attempt reaches it, so these seconds add nothing to the
        // counts below.
        StepSeconds(7);
        // Asks for a reload of the cards during the running load. It must not cause a request of
        // its own, or the count for that path would exceed 6.
        Store.CallGetPlayerCardData(true);
        Assert.False(load.IsDone || Store.IsPlayerDataLoaded);

        Server.Start();
        StepUntil(() => load.IsDone);

        Assert.Empty(Popups);
        Assert.All(Sections, section => Assert.Equal(6, Server.CountOf(section.Path)));
        Assert.Equal((77, 3, 15, 20),
            (Store.user_Player.playerId, User_Player.GetRank(), User_Player.GetNowAP(), User_Player.GetMaxAP()));
        // Character 1 is listed twice, and the entry with isHaving makes it owned.
        Assert.True(UserCard.HasCard(11) && User_Chara.HasCharacter(1) && Store.GetQuestClearFlag(9));
        Assert.Equal(3, User_Item.findNumById(5));
        // Party 1 comes first although the answer lists party 2 before it. The level 5 is from the
        // card list, as the party's members carry no level.
        Assert.Equal((1, 1, 5),
            (Store.getCurrentPartyId(), Store.getUser_Team(0).teamSerialId, Store.getUser_Team(0).Cards[0]?.Lv));
        // An index out of range wraps round: with two parties, -3 is an odd number of steps from
        // index 0 and so ends at the other one.
        Assert.Equal(2, Store.getUser_Team(-3).teamSerialId);
    }

    [Fact]
    public void ARefusedStatusLeavesThePlayerAsItWas()
    {
        Server.Answer("/user/status", Sections[0].Json, Reply.Refusal);

        Send(CorvaneAPIFactory.GetUserStatus());
        Send(CorvaneAPIFactory.GetUserStatus());

        Assert.Equal(77, Store.user_Player.playerId);
    }

    [Fact]
    public void ABatchWaitsForResendsButNotForARequestWhoseHandlerThrew()
    {
        Server.Answer("/slow", Reply.Failure, Reply.Failure, "{}");
        Store.AddCallAPI(
            new CorvaneAPI("GET", "/broken", []).setFuncSuccess(_ => throw new InvalidOperationException()));
        // Fails twice and is sent again each time, so it keeps the batch open until its third
        // request.
        Store.AddCallAPI(new CorvaneAPI("GET", "/slow", []).ResendOnError());
        Store.AddCallAPI(null);

        var batch = Store.StartRoutine(Store.APICall());
        StepSeconds(4);
        // The screen stays faded because the batch still waits for "/slow"; the handler that threw
        // does not end it early.
        Assert.True(FrontCanvasManager.Instance.IsFade);
        StepUntil(() => batch.IsDone);

        Assert.Equal((1, 3), (Server.CountOf("/broken"), Server.CountOf("/slow")));
        Assert.Single(TakeExceptions());
        StepUntil(() => !FrontCanvasManager.Instance.IsFade);
        // With nothing queued the batch is done at once, without a frame.
        Assert.True(Store.StartRoutine(Store.APICall()).IsDone);
    }

    [Fact]
    public void ALoadThatFailedCanBeStartedAgain()
    {
        Master_Equip.Load("""[{"equip_id": 5, "limitations": [{"type": 99}]}]""");
        Server.Answer("/user/cardList", Sections[1].Json);
        Server.Answer("/user/characterList", Sections[2].Json);
        // The team wears the equipment whose limitation has type 99, on which the first load
        // throws. Setting user_Team to null below takes the cause away.
        Store.user_Team = [new(Json("""{"members": [{"positionId": 1, "cardId": 11, "equip": {"equip_id": 5}}]}"""))];

        Store.CallGetPlayerCardData();
        Step(5);
        Assert.Single(TakeExceptions());

        Store.user_Team = null;
        Store.CallGetPlayerCardData(true);
        Step(5);
        // Two requests show that the failed load did not remain marked as running, which would
        // have swallowed the second call.
        Assert.Equal((2, true), (Server.CountOf("/user/cardList"), Store.IsPlayerCardDataLoaded));
    }

    [Fact]
    public void ACancelledQuestLoadLetsTheNextOneRunAndAJoinedOneIsNotRepeated()
    {
        Server.Answer("/quest/questList", Reply.Failure, Sections[5].Json);
        using var cancellation = new CancellationTokenSource();
        var cancelled = Store.CallGetQuestDataAsync(cancellation.Token);
        Step(5);
        cancellation.Cancel();
        Finish(cancelled);
        Assert.False(Store.IsPlayerQuestDataLoaded);

        // The second call asks for a reload but joins the load just begun. One request of the
        // cancelled load and one shared by these two make 2.
        Finish(
            Task.WhenAll(Store.CallGetQuestDataAsync(default), Store.CallGetQuestDataAsync(default, doReload: true)));

        Assert.Equal((2, true), (Server.CountOf("/quest/questList"), Store.GetQuestClearFlag(9)));
    }

    [Fact]
    public void QuestStatesThatCameBeforeTheTablesAreLinkedOnceThoseAreReady()
    {
        MasterDataManager.Instance.isReady = false;
        Store.setMaster_QuestInfo(Json("""{"questId": 9, "apCost": 4}"""));

        Master_Quest.Load("""[{"id": 9, "needResources": [{"className": "UseStamina", "useValue": 10}]}]""");
        MasterDataManager.Instance.isReady = true;
        Step(2);

        // The 4 is the apCost of the state that came first; the table by itself would give 10.
        Assert.Equal(4, Master_Quest.Get(9).GetNeedStamina());
    }

    [Fact]
    public void AFailedRoomLoadLetsItsWaitersGoAndIsAskedForAgain()
    {
        Server.Answer("/guild/room", Reply.Failure, "{}");
        using var guild = new MyGuildDataManager();

        // The first round fails, the second asks again and gets its data, and the third has no
        // need to ask: 2 requests in all. The doubled call within a round adds none.
        for (var i = 0; i < 3; i++)
        {
            guild.UpdateMyGuildData();
            guild.UpdateMyGuildData();
            Finish(Wait.While(() => guild.IsLoading).AsTask());
            // True even after the failed first round, so that whoever waits for the room is not
            // held up for ever.
            Assert.True(guild.IsMyGuildDataLoaded.CurrentValue);
        }

        Assert.Equal(2, Server.CountOf("/guild/room"));
    }

    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(3, 3, null)]
    public async Task TheSkipCostIsAskedForThreeTimesAtMost(int failures, int requests, int? itemId)
    {
        // After one failure the second request brings item 4. After three the loader gives up with
        // null, and the good fourth answer is never fetched.
        Server.Answer("/config/skipConfig", [.. Enumerable.Repeat(Reply.Failure, failures), """{"skipItemId": 4}"""]);

        var load = SkipConfig.LoadAsync(default);
        Finish(load);

        Assert.Equal((requests, itemId), (Server.Requests.Count, (await load)?.SkipItemId));
    }

    [Fact]
    public void ALoginRaisesTheTutorialStepAndBringsItsBonusWhichAnEmptyAnswerDoesNot()
    {
        LoadGameTexts((309, "Welcome"), (260, "Logins "), (129, "{0}"), (224, "got"), (5151, "waits in the box"),
            (5853, "Bonus"));
        Master_Item.Load("""[{"id": 5, "name": "Coin"}, {"id": 6, "name": "Gold"}]""");
        // The empty answer comes first, yet a single Send ends with the data below, so the login
        // is asked for again. The last bonus has a type but no id and yields no line of text.
        Server.Answer("/account/login", Reply.Empty, """
            {"result": true, "tutorialProgress": 8, "loginBonus": {"dateUpdated": true, "totalDaysN": 7,
              "continuous": [{"type": 2, "id": 6, "value": 2000}],
              "total": [{"type": 2, "id": 5, "value": 3, "inPresentBox": true}, {"type": 2, "id": 5, "value": 1},
                {"type": 5}]}}
            """);

        Send(CorvaneAPIFactory.GetAccountLogin());
        // Tries to lower the step from 8 to 3, which the store ignores.
        Store.tutorialProgress = 3;

        Assert.Equal((true, 8), (Store.hasAccount, Store.tutorialProgress));
        // Amounts are grouped by thousands, and an amount of 1 is not shown.
        Assert.Equal("Welcome\n\nLogins 7\nGold × 2,000 got\nCoin × 3 waits in the box\nCoin got\n\n",
            Store.GetStartDashLoginBonusText());
        Assert.Null(Store.GetLoginBonusInPresentBoxText());
        // Day 7 still gives the start text and no box text; on day 8 it is the other way round,
        // with just the bonus that lies in the present box.
        Store.user_LoginBonus.totalDays = 8;
        Assert.Null(Store.GetStartDashLoginBonusText());
        Assert.Equal("Bonus\n\nCoin × 3 waits in the box\n", Store.GetLoginBonusInPresentBoxText());
        Store.user_LoginBonus.totalBonusList.Clear();
        Assert.Null(Store.GetLoginBonusInPresentBoxText());
    }
}
