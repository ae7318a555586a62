/*
 * Drives CorvaneAPI requests against the scripted server and checks what goes out, how each answer
 * ends the request, and what the player then sees or holds. A test lines up replies by path, sends
 * a request through the engine's routines, and inspects the recorded requests, the popups, the log
 * or the store. Engine time moves only when a test steps it, which is what lets the tests place a
 * resend or a reload before or after a given moment. The last three tests cover the reloading of
 * holdings after an answer was lost.
 */
using Corvane.Community;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.CorvaneAPI;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class RequestTests : StoreRig
{
    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10 and 1.02 equals 1.2. A missing part
    /// makes the shorter version older, and a part that is no number never makes the app old.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.1", true)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.2.1", "1.2", false)]
    [InlineData("1.2", "1.02", false)]
    [InlineData("1.0", "1.x", false)]
    [InlineData("2.0", "1.9.9", false)]
    public void VersionsComparePartByPartAsNumbers(string app, string server, bool isOld) =>
        Assert.Equal(isOld, IsOlder(app, server));

    [Fact]
    public void AValueCannotSplitItsPairAndTheHeadersAreSent()
    {
        Send(new CorvaneAPI("put", "/x", new() { ["name"] = "a b&c=あ" }));

        var request = Assert.Single(Server.Requests);
        // The method "put" goes out as GET with its values in the query, where the space becomes a
        // plus and the ampersand and equals sign are escaped.
        Assert.Equal(("GET", "name=a+b%26c%3D%E3%81%82"), (request.Method, request.Parameters));
        Assert.Equal(("enable", "0"), (request.Headers["Response-Crypt"], request.Headers["CDNDataVersion"]));
        Assert.StartsWith($"CorvaneAPI/{AppVersion.Text} ", request.Headers["User-Agent"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryKindOfBodyEndsInADocumentOrAnErrorCode(bool awaited)
    {
        // INIT_ERROR is the code of a request that met no error, even when an empty body leaves it
        // without a document. The padding makes the enciphered text longer than 32 characters, so
        // that the slice below really loses its end.
        Reply ciphered = """{"n": 1, "padding": "to fill a second block"}""";
        (Reply Reply, ErrorCode Code, int? N)[] cases =
        [
            (ciphered, ErrorCode.INIT_ERROR, 1),
            (new Reply("""{"n": 2}"""), ErrorCode.INIT_ERROR, 2),
            (Reply.Empty, ErrorCode.INIT_ERROR, null),
            (new Reply("<html>"), ErrorCode.JSON_PARSE_ERROR, null),
            (new Reply(ciphered.Body[..32]), ErrorCode.JSON_PARSE_ERROR, null),
            (ciphered with { IsCutShort = true }, ErrorCode.SERVER_ERROR, null),
            (Reply.Failure, ErrorCode.SERVER_ERROR, null),
        ];

        Assert.All(cases, each =>
        {
            Server.Answer("/x", each.Reply);
            // FinishOnError lets a failed request end, so isDone is true in the error cases as
            // well.
            var api = new CorvaneAPI("GET", "/x", []).FinishOnError();
            if (awaited)
                Finish(api.StartAsync());
            else
                Send(api);

            Assert.Equal((true, each.Code, each.N), (api.isDone, api.errorCode, api.json?["n"].AsInt));
        });
    }

    [Fact]
    public void AHandlerThatSaysNoGetsTheSameRequestThreeSecondsLater()
    {
        // The first answer has no result, so the handler declines it and the request is repeated.
        // Its action is applied all the same: item 5 already stands at 9 during the wait.
        Server.Answer("/x", """{"actions": [{"action": "getItem", "data": {"itemId": 5, "nowValue": 9}}]}""",
            """{"result": true}""");
        var api = new CorvaneAPI("POST", "/x", new() { ["a"] = "1" }).setFuncSuccess(json => json.IsAccepted());

        // The routine is started without waiting for its end, so that the test can stop just
        // before and just after the three seconds.
        Store.StartRoutine(api.start());
        StepSeconds(2.9);
        Assert.Equal((1, false, 9), (Server.Requests.Count, api.isDone, User_Item.findNumById(5)));

        StepSeconds(0.2);
        Assert.True(api.isDone);

        // Starting a finished request again only logs the duplicate; the server still counts two
        // requests.
        Send(api);
        Assert.Equal(["a=1", "a=1"], Server.Requests.Select(request => request.Parameters));
        Assert.Contains("CorvaneAPI Duplicate start call!! [/x]", Logged);
    }

    [Theory]
    [InlineData("Maintenance", "1", 503, "Closed|Later|CLOSE")]
    [InlineData("ClientVersion", "99.0", 200, "Outdated|Get it from GooglePlay|CLOSE")]
    public void MaintenanceAndANewerClientShowOnePopupStopTheClockAndLeaveTheRequestUndone(
        string header, string value, int status, string popup)
    {
        LoadGameTexts(
            (196, "Closed"), (171, "Later"), (164, "Outdated"), (286, "Get it from {0}"), (Texts.CloseButton, "CLOSE"));
        // The header alone decides, as the popup appears with status 503 and with 200. Version
        // 99.0 stands for a client newer than this one.
        Server.Answer("/x", new Reply("{}", status, (header, value)));
        var handled = false;

        var api = Send(new CorvaneAPI("GET", "/x", [])
            .setFuncSuccess(_ => handled = true)
            .setFuncError((_, _, _) => handled = true));
        // A second request meets the same answer while the first popup is open, and must not add
        // another.
        Send(new CorvaneAPI("GET", "/x", []));

        Assert.Equal((false, false, 0), (api.isDone, handled, FrameRateManager.Instance.TimeScale));
        Assert.Equal([popup], Popups);
    }

    [Fact]
    public void AWriteWithoutHandlersShowsTheErrorAndIsNotRepeated()
    {
        LoadGameTexts((Texts.CloseButton, "CLOSE"));
        Server.Answer("/gacha/exec", new Reply("<html>"));

        Assert.True(Send(CorvaneAPIFactory.PostGachaExec(1, 1)).isDone);

        Assert.Equal(["通信エラーが発生しました。|JSON_PARSE_ERROR: JSON parse error|CLOSE"], Popups);
    }

    [Theory]
    [InlineData("""{"result": false, "errorMessage": "Not enough AP."}""", "Not enough AP.")]
    [InlineData("""{"result": true}""", "クエストデータの通信にてエラーが発生しました。")]
    [InlineData("", "クエストデータの通信にてエラーが発生しました。")]
    public void ABattleThatDoesNotStartSaysWhy(string answer, string message)
    {
        LoadGameTexts((Texts.CloseButton, "CLOSE"));
        // The constructor sends the body unenciphered, which keeps the empty answer truly empty.
        // An accepted answer without quest data fails like an empty one.
        Server.Answer("/battle/start", new Reply(answer));

        Send(CorvaneAPIFactory.PostBattleStart(1, 1, null, null, 0, 0, null));

        Assert.Equal([$"{message}|CLOSE"], Popups);
        Assert.Null(Store.QuestMemoryPlayQuest);
    }

    [Fact]
    public void NewerMasterDataIsAnnouncedOnce()
    {
        Server.Answer("/x", new Reply("{}", Header: ("CDNDataVersion", "7")));

        Send(new CorvaneAPI("GET", "/x", []));

        Assert.Equal(7, MasterDataManager.Instance.LatestVersion);
        // The first call reports the news and uses it up, so the second returns false; the tuple
        // evaluates them in that order.
        Assert.Equal((true, false), (Store.ShowNewDataReleased(), Store.ShowNewDataReleased()));
    }

    [Fact]
    public void NoLogLineHoldsASecret()
    {
        Server.Answer("/x", new Reply("", 500, ("ExecTime", "3")));

        Send(new CorvaneAPI("GET", "/x", new() { ["auth_key"] = "SECRET", ["n"] = "1", ["password"] = "SECRET" }));

        Assert.Contains(Logged, line => line.EndsWith("/x?auth_key=***&n=1&password=***"));
        Assert.DoesNotContain(Logged, line => line.Contains("SECRET"));
    }

    [Fact]
    public void ARequestWhoseAnswerIsLostHasTheHoldingsThatItMayHaveMovedLoadedAgain()
    {
        Server.Answer("/user/itemList", """{"items": [{"id": 5, "num": 3}]}""");
        Server.Answer("/user/cardList", """{"cards": [{"cardId": 11, "lv": 5}]}""");
        Server.Answer("/user/characterList", """{"characters": [{"characterId": 1, "isHaving": true}]}""");
        Server.Answer("/equip/list",
            """{"equips": [{"equip_id": 4, "equip_lv": 7, "equip_lv_limit": 20, "equip_have_count": 1}]}""");
        Server.Answer("/community/list",
            """{"communities": [{"tag_id": 3, "tag_effects": [], "tag_chara_count": 2}]}""");
        const string Cards = "/user/cardList /user/characterList";
        const string Rewards = $"/user/itemList {Cards} /equip/list";
        // A failure status, an unreadable body and a transfer cut short all count as a lost
        // answer, after which the server may have acted. The path decides what is reloaded, not
        // the method: GET /item/use reloads items, while GET /message/list reloads nothing. A
        // refusal arrived intact, so it reloads nothing either.
        Reply lost = """{"n": 1}""";
        (string Method, string Path, Reply Reply, string Loads)[] cases =
        [
            ("POST", "/equip/combine", Reply.Failure, "/user/itemList /equip/list"),
            ("POST", "/character/setCommunity", new("<html>"), $"/user/itemList {Cards} /community/list"),
            ("GET", "/message/bulkReceive", new("", Status: 502), Rewards),
            ("POST", "/shop/exchange/2/6", lost with { IsCutShort = true }, Rewards),
            ("GET", "/item/use", Reply.Failure, "/user/itemList"),
            ("POST", "/party/setParty", Reply.Failure, "/user/itemList"),
            ("GET", "/message/list", Reply.Failure, ""),
            ("POST", "/community/release", Reply.Refusal, ""),
        ];

        Assert.All(cases, each =>
        {
            // Clearing leaves the case's own request first in the list, where Skip(1) drops it and
            // keeps the loads that followed.
            Server.Requests.Clear();
            Server.Answer(each.Path, each.Reply);
            Send(new CorvaneAPI(each.Method, each.Path, []).FinishOnError());
            StepSeconds(1);
            Assert.Equal(each.Loads, string.Join(' ', Server.Requests.Skip(1).Select(request => request.Path)));
        });
        // These values occur only in the list answers above, so they prove that the reloads
        // reached the store.
        Assert.Equal((3, 5), (User_Item.findNumById(5), UserCard.findById(11).Lv));
        Assert.Equal((7, 2), (UserEquip.GetUserEquip(4)?.Level, UserCommunity.GetUserCommunity(3)?.TagCharaCount));
    }

    [Fact]
    public void HoldingsAreLoadedOneAtATimeAndOnceMoreWhenALaterFailureNamesThemDuringTheirLoad()
    {
        Server.Answer("/user/itemList", Reply.Failure, """{"items": []}""");
        Server.Answer("/equip/list", """{"equips": []}""");
        Server.Answer("/community/list", """{"communities": []}""");
        Server.Answer("/equip/combine", Reply.Failure);
        Server.Answer("/community/combine", Reply.Failure);

        // The first failure asks for items and equipment, and the item load fails once. The second
        // failure names items again while that load is still under way, so items are repeated for
        // the failed load and once more for the new request, before equipment and communities
        // follow.
        Send(new CorvaneAPI("POST", "/equip/combine", []).FinishOnError());
        Send(new CorvaneAPI("POST", "/community/combine", []).FinishOnError());
        StepSeconds(4);

        Assert.Equal(
            [
                "/equip/combine", "/user/itemList", "/community/combine", "/user/itemList", "/user/itemList",
                "/equip/list", "/community/list",
            ],
            Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void HoldingsAreLoadedAgainOnlyOnceTheRequestWhoseAnswerWasLostHasFinished()
    {
        Server.Answer("/user/itemList", """{"items": [{"id": 5, "num": 3}]}""");
        Server.Answer("/item/use", Reply.Failure, """{"result": true}""");
        // The handler sets this to 0 if it runs before the reload; -1 would mean that it never
        // ran.
        var seen = -1;
        Send(new CorvaneAPI("GET", "/item/use", []).ResendOnError().setFuncSuccess(_ =>
        {
            seen = User_Item.findNumById(5);
            return true;
        }));
        StepSeconds(1);
        Assert.Equal(["/item/use", "/item/use", "/user/itemList"], Server.Requests.Select(request => request.Path));
        Assert.Equal((0, 3), (seen, User_Item.findNumById(5)));

        // Nor does a request that is given up on while it is being sent again leave them as they were.
        Server.Requests.Clear();
        Server.Answer("/item/use", Reply.Failure);
        var resending = Store.StartRoutine(new CorvaneAPI("GET", "/item/use", []).ResendOnError().start());
        // One second falls inside the wait before the resend, so Stop ends the request before a
        // second /item/use goes out.
        StepSeconds(1);
        resending.Stop();
        StepSeconds(1);
        Assert.Equal(["/item/use", "/user/itemList"], Server.Requests.Select(request => request.Path));
    }
}
