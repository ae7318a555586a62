/*
 * Tests the server mostly over real HTTP: enciphered answers, the table list with its hashes and
 * versions, paths that try to leave the content folder, copies of a request sent at once, and junk
 * parameters. The junk test takes its routes from Endpoint.All and valid forms from GoodRequests,
 * then sends one bad value at a time through Accepts and compares snapshots of the player. Another
 * test fails when an endpoint without a good request reads a parameter, which keeps the junk test
 * complete as endpoints are added.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server.Tests;

public class HttpTests : ServerTest
{
    [Fact]
    public async Task AnswersAreEncipheredOnRequestAndCarryTheServersOwnTime()
    {
        Http.DefaultRequestHeaders.Add("Response-Crypt", "enable");
        using var response = await Http.GetAsync($"{Server.ApiUrl}/gateway/list?auth_key=", Cancel);

        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(Settings.CipherKey);
        // The body is Base64 text around the AES-CBC cipher, so it is decoded first and then
        // decrypted with the key and IV the server was set up with.
        var cipher = Convert.FromBase64String(await response.Content.ReadAsStringAsync(Cancel));
        var answer = JsonNode.Parse(aes.DecryptCbc(cipher, Convert.FromHexString(Settings.CipherIv)))!;

        Assert.Equal([Server.ApiUrl, Server.CdnUrl], answer.List("domainList").Select(domain => $"{domain["url"]}"));
        // An HTTP date holds whole seconds, so this equality needs a test clock that stands on a
        // whole second.
        Assert.Equal(Clock.GetUtcNow(), response.Headers.Date);
    }

    [Fact]
    public async Task EveryListedTableIsServedWithItsHash()
    {
        var versions = await VersionList();
        // After the quotes and the heading row are dropped, column 0 is the table's file name and
        // column 3 its MD5 in lower-case hex.
        var rows = versions.Replace("\"", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)[1..];

        Assert.Equal(45, rows.Length);
        foreach (var row in rows.Select(row => row.Split(',')))
        {
            var table = await Http.GetByteArrayAsync($"{Server.CdnUrl}/mastertable/{row[0]}", Cancel);
            Assert.Equal(row[3], Convert.ToHexStringLower(MD5.HashData(table)));
        }
    }

    [Fact]
    public async Task OnlyATableThatDiffersFromTheOneLastServedRisesInVersion()
    {
        var ledger = Path.Combine(Settings.DataFolder, "server.versions");
        // Pretends that the tables were last served at version 7. The extra 0 on the first table's
        // row, just after the heading at index 0, makes that one entry differ from what the server
        // will build.
        var served = (await VersionList()).Replace(",1,", ",7,").Split('\n');
        string[] earlier = [served[0], served[1] + "0", .. served[2..]];
        await File.WriteAllTextAsync(ledger, string.Join('\n', earlier), Cancel);

        await Restart();
        // The second restart finds nothing changed, so the first table must stay at 8 and not rise
        // to 9.
        await Restart();

        served[1] = served[1].Replace(",7,", ",8,");
        Assert.Equal(served, (await VersionList()).Split('\n'));
        using var response = await Http.GetAsync($"{Server.ApiUrl}/gateway/list", Cancel);
        // The header follows the table that rose to 8, not the others at 7.
        Assert.Equal(["8"], response.Headers.GetValues("CDNDataVersion"));
    }

    [Fact]
    public async Task NoPathLeavesTheContentFolder()
    {
        // A raw socket, because HttpClient would tidy the paths before sending them.
        foreach (var escape in new[] { "../", "%2e%2e/", "..%2f", "..%5c", "mastertable/../../", "%00/../" })
        {
            using var socket = new TcpClient();
            await socket.ConnectAsync(IPAddress.Loopback, new Uri(Server.ApiUrl).Port, Cancel);
            // Each path aims at server/gacha.json, a file beside the cdn folder, so a path that
            // got out would find something to serve. Either 400 or 404 counts as turned away.
            var request = $"GET /cdn/{escape}server/gacha.json HTTP/1.1\r\nHost: x\r\n\r\n";
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request), Cancel);

            Assert.Matches("^HTTP/1.1 40[04]", await new StreamReader(socket.GetStream()).ReadLineAsync(Cancel));
        }
    }

    [Fact]
    public async Task AFileAskedForAsAFolderIsNotFound()
    {
        async Task<HttpStatusCode> Status(string path)
        {
            using var response = await Http.GetAsync($"{Server.CdnUrl}/{path}", Cancel);
            return response.StatusCode;
        }

        // Shows that the file is there, so the 404s below come from the way the path is written
        // and not from a missing page.
        Assert.Equal(HttpStatusCode.OK, await Status("pages/about.html"));
        foreach (var path in new[] { "pages/about.html/", "pages/about.html//", "pages/about.html/%2e", "pages/" })
            Assert.Equal(HttpStatusCode.NotFound, await Status(path));
    }

    [Fact]
    public async Task OnlyFilesWhoseRealPathLiesInTheContentFolderAreServed()
    {
        var content = Directory.CreateTempSubdirectory("velthorn-content-").FullName;
        var (cdn, built) = (Path.Combine(content, "cdn"), Path.Combine(Settings.ContentFolder, "server"));
        // The server needs its built data to start, so the temporary content folder borrows it
        // through a link.
        Directory.CreateSymbolicLink(Path.Combine(content, "server"), built);
        Directory.CreateDirectory(Path.Combine(cdn, "mastertable"));
        var versions = Path.Combine(cdn, "mastertable", "Versions");
        await File.WriteAllTextAsync(versions, await VersionList(), Cancel);
        // These two links sit inside cdn but lead to the built data outside it, so they must not
        // be served. The link inside.csv leads to a file within cdn and must be, which shows that
        // links as such are not refused.
        File.CreateSymbolicLink(Path.Combine(cdn, "gacha.json"), Path.Combine(built, "gacha.json"));
        Directory.CreateSymbolicLink(Path.Combine(cdn, "tables"), Path.Combine(built, "tables"));
        File.CreateSymbolicLink(Path.Combine(cdn, "inside.csv"), versions);

        var data = Directory.CreateTempSubdirectory("velthorn-server-").FullName;
        var settings = Settings with { ContentFolder = content, DataFolder = data };
        // The block ends, and the server with it, before the temporary folders it uses are
        // deleted. The recursive delete removes the links themselves and does not follow them into
        // the built data.
        await using (var server = await GameServer.StartAsync(settings))
        {
            async Task<HttpStatusCode> Status(string path)
            {
                using var response = await Http.GetAsync($"{server.CdnUrl}/{path}", Cancel);
                return response.StatusCode;
            }

            Assert.Equal(HttpStatusCode.NotFound, await Status("gacha.json"));
            Assert.Equal(HttpStatusCode.NotFound, await Status("tables/Master_Card.json"));
            Assert.Equal(HttpStatusCode.OK, await Status("inside.csv"));
        }

        Directory.Delete(content, recursive: true);
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public async Task TwentyCopiesAtOnceSpendOnlyWhatIsHeldAndGrantOnce()
    {
        var player = Account(Accounts.Veteran);
        player.Change(call => call.Player.Items[ItemIds.SmallApPotion] = 3);
        var battle = player.Start(20001);
        // Starts all twenty requests before awaiting any, each with the same form, so that they
        // compete for the same player.
        Task<JsonNode[]> Twenty(string path, object parameters) =>
            Task.WhenAll(Enumerable.Range(0, 20).Select(_ => OverHttp(path, player.Form(parameters))));

        var uses = await Twenty("/user/useRepairItem", new { item_id = ItemIds.SmallApPotion, num = 1 });
        var wins = await Twenty("/battle/clear", new { quest_id = 20001, info = player.Totals($"{battle["token"]}") });

        // Three potions are held, so exactly three of the twenty uses succeed.
        Assert.Equal(3, uses.Count(answer => answer.Bool("result")));
        // The repeated clears must all get the very same successful answer, as Distinct leaves a
        // single text; the quest count of 1 below shows that only one of them was counted.
        Assert.True(JsonNode.Parse(Assert.Single(wins.Select(win => win.ToJsonString()).Distinct()))!.Bool("result"));
        Assert.Equal(1, player.Stored.Quests[20001]);
    }

    [Fact]
    public async Task JunkInAnyParameterIsRefusedAndChangesNothing()
    {
        var player = Account(Accounts.Veteran);
        var requests = GoodRequests(player);
        // GoodRequests edits the player and starts a battle, so the snapshot has to come after it.
        var before = Snapshot(player);
        string[] junk =
        [
            "-7", "99999999999", "2147483648", "9223372036854775808", "1.5", "NaN", "１２", "1,x", "{\"n\":1}",
            "'; DROP TABLE players;--", "{\"wallpaper_data\":[null]}",
        ];
        // Tried on text and other parameters alike: control characters, a mark that reverses the
        // writing direction, and values that are too long.
        string[] textJunk = ["a\0b", "\0", "\u202eA", new string('x', 3_000), new string('7', 200_000)];

        foreach (var route in Endpoint.All.Select(endpoint => endpoint.Route))
        {
            // A path served by both GET and POST has its method in the key, so both the look-up
            // and Accepts need this form of the name.
            var request = Request(requests, route);
            var good = player.Form(requests.GetValueOrDefault(request));
            // A route open to anyone does not depend on the key, so a bad auth_key there need not
            // be refused.
            foreach (var name in good.Keys.Where(name => name != "auth_key" || route.Access != Access.Anyone))
            {
                // Free text may rightly be "-7" or "NaN", so these parameters get only the text
                // junk.
                var isText = name.EndsWith("name", StringComparison.Ordinal) || name is "password" or "itemKey";
                foreach (var value in (isText ? [] : junk).Concat(textJunk))
                {
                    // The form is copied with one value replaced, so a refusal can be put down to
                    // that parameter alone.
                    Assert.False(await Accepts(request, new(good) { [name] = value }), $"{request} took {name}");
                }
            }
        }

        Assert.Equal(before, Snapshot(player));

        // The junk was the only thing wrong with those requests.
        foreach (var (path, parameters) in requests)
        {
            // Sends the good requests in the order GoodRequests lists them, since later ones build
            // on what earlier ones did.
            Assert.True((await OverHttp(path, player.Form(parameters))).Bool("result"), path);
        }
    }

    /// <summary>Whether the server took the request. One too long for a query is turned away by HTTP itself.</summary>
    async Task<bool> Accepts(string path, Dictionary<string, string> parameters)
    {
        using var form = new FormUrlEncodedContent(parameters);
        // Values such as shopId belong in the path itself, so junk in them can change which route
        // is matched, or whether one is.
        var filled = InPath(Endpoint.PathOf(path), parameters);
        var isGet = Endpoint.At(path).Route.Method == "GET";
        HttpResponseMessage sent;
        try
        {
            // A GET carries the form in its query, where a long value makes the request line too
            // long; a POST carries it in the body, where length is left to the endpoint.
            sent = isGet
                ? await Http.GetAsync($"{Server.ApiUrl}{filled}?{await form.ReadAsStringAsync(Cancel)}", Cancel)
                : await Http.PostAsync(Server.ApiUrl + filled, form, Cancel);
        }
        catch (HttpRequestException) when ((isGet || filled != path) && parameters.Values.Any(IsOverLongForALine))
        {
            // HTTP turned the request line away and may close the connection before the line is all sent.
            return false;
        }

        using var response = sent;
        // Where a value went into the path, 400 and 404 are refusals too. Any other failing
        // status, such as 500, throws at EnsureSuccessStatusCode below, so a crash in the server
        // fails the test instead of passing as a refusal.
        if (response.StatusCode is HttpStatusCode.RequestUriTooLong or HttpStatusCode.RequestHeaderFieldsTooLarge
            || (filled != path && response.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.NotFound))
        {
            return false;
        }

        var answer = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(Cancel))!;
        return answer.Bool("result");
    }

    /// <summary>
    /// Counts the raw characters before form encoding: the junk of 200,000 digits is over 8,192,
    /// the one of 3,000 letters is not.
    /// </summary>
    static bool IsOverLongForALine(string value) => value.Length > 8 * 1024;

    [Fact]
    public void EveryEndpointThatReadsParametersHasAGoodRequest()
    {
        var player = Account(Accounts.Veteran);
        // Built on a second account, so that its edits and its started battle do not touch the
        // player used to probe the endpoints.
        var requests = GoodRequests(Account(Accounts.Veteran));
        // Runs each endpoint that has no good request with nothing but a key, and then reads from
        // Asked which parameters its method looked for. The answer itself is ignored, but Answer
        // has to run before Asked is read.
        List<string> lacking =
        [
            .. from endpoint in Endpoint.All
               where !requests.ContainsKey(Request(requests, endpoint.Route))
               let parameters = new Parameters(new Dictionary<string, string> { ["auth_key"] = player.Key })
               let _ = Server.Pipeline.Answer(endpoint, parameters)
               let names = parameters.Asked.Where(name => name != "auth_key").Order().ToList()
               where names.Count > 0
               select $"{endpoint.Route.Path} ({SourceOf(endpoint.Handler)}) reads {string.Join(", ", names)}",
        ];

        Assert.True(lacking.Count == 0, $"""
            Add a good request for each of these endpoints to GoodRequests in tests/server/pipeline/HttpTests.cs, so
            that junk is tried in each of its parameters:
              {string.Join("\n  ", lacking)}
            """);
    }

    /// <summary>The key of the route's good request: "METHOD path" where the path is served by both methods.</summary>
    static string Request(Dictionary<string, object> requests, EndpointAttribute route) =>
        Endpoint.All.Count(endpoint => endpoint.Route.Path == route.Path) > 1
            ? $"{route.Method} {route.Path}"
            : route.Path;

    /// <summary>The file of the server's sources that declares the endpoint's method.</summary>
    static string SourceOf(MethodInfo handler) =>
        Directory.EnumerateFiles(Path.Combine(Repository, "src", "server"), "*.cs", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file) is var code
                && code.Contains($"class {handler.DeclaringType!.Name}", StringComparison.Ordinal)
                && code.Contains($" {handler.Name}(Call call)", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Repository, file))
            .FirstOrDefault() ?? handler.DeclaringType!.Name;

    // In an order in which each succeeds.
    Dictionary<string, object> GoodRequests(ScriptedPlayer player)
    {
        const int Card = ScriptedPlayer.Rowan;
        // The battle token of quest 10172 is shared by the resurrect, skip and clear requests
        // below.
        var token = $"{player.Start(10172)["token"]}";
        var stranger = GeneratedPlayers.Ids(Catalog).First();
        var cappedCard = player.Stored.Cards.Values.First(card => card.LimitCount == 2).Id;
        // Reconnection needs a transfer code and its password; they come from another account, so
        // the player under test keeps its own.
        var transfer = Account(Accounts.Graduate).Do("/account/setPassword", new { password = "thorn" });
        var identity = new { player_name = "A", body_type = 1, gender = 0, voice_id = 1 };
        // Picks a held card of rarity 3 or more whose character is not that of Card, because the
        // lover and ring requests need two different characters.
        var lover = player.Stored.Cards.Keys.Select(id => Catalog.Cards[id])
            .First(card => card.Rarity >= 3 && card.CharacterId != Catalog.Cards[Card].CharacterId).CharacterId;
        var ringReceiver = player.Stored.Cards.Keys.First(id => Catalog.Cards[id].CharacterId == lover);
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Cards[Card].LimitCount = 3;
            state.Cards[ringReceiver].LimitCount = 3;
            (state.Quests[10173], state.Items[20004], state.Items[20002]) = (1, 1, 300);
            (state.Items[1006], state.Items[1007]) = (1, 1);
            // The combine request names sequence 2 of tag 101, so that tag must already have its
            // second effect slot.
            state.Communities[101] = new() { [1] = new TagEffect(), [2] = new TagEffect() };
        });
        // Makes mission 1 of category 1 due, so that the "1_1" claim below succeeds.
        player.Change(call => call.Player.MissionProgress[1] = 10);
        // New entries must go where the state suits them. The battle on 10172 is cleared before
        // 20001 is started and given up, letter 2 is received before it is deleted, and a bond is
        // created before it is returned.
        return new()
        {
            ["/account/register"] = identity,
            ["/account/edit"] = identity,
            ["/account/tutorialProgress"] = new { progress = 9 },
            ["/account/setStatus"] = new { account_status = 0 },
            ["/experienceState/record"] = new { itemKey = "Seen" },
            ["/user/status"] = new { player_id = stranger },
            ["/user/useRepairItem"] = new { item_id = 7, num = 1 },
            ["/user/cardSkin"] = new { card_id = Card, skin_id = 1, face_id = 0 },
            ["/item/use"] = new { item_id = 1001, value = 1 },
            ["/party/setCard"] = new { card_id = Card, party_id = 5, position_id = 2 },
            ["/party/setParty"] =
                new { party_id = 4, cards = Card, equips = 1, party_name = "B", tag_id = 0, ring_skills = 0 },
            ["/support/edit"] = new { deck_id = 1, card_ids = Card, equip_ids = 1 },
            ["/quest/supportList"] = new { quest_id = 20001 },
            ["/battle/resurrect"] = new { quest_id = 10172, info = player.Totals(token) },
            ["/battle/skip"] = new { quest_id = 10172, quest_token = token },
            ["/battle/clear"] = new { quest_id = 10172, info = player.Totals(token) },
            ["/battle/start"] = new
            {
                quest_id = 20001,
                party_number = 1,
                support_type = "support",
                support_player_id = 0,
                support_card_id = 0,
                support_equip_id = 0,
                boost_item_id = 0,
                formation_id = 0,
            },
            ["/battle/giveup"] = new { quest_id = 20001, info = player.Totals("") },
            ["/character/strengthenCard"] = new { card_id = Card, items = 1101 },
            ["/character/strengthenSkill"] = new { card_id = Card, items = 1201 },
            ["/character/limitBreak"] = new { card_id = cappedCard },
            ["/equip/combine"] = new { equip_id = player.Stored.Equips.Keys.First(), use_items = "1004_1" },
            ["/gacha/exec"] = new { gacha_id = 1, price_type_id = 1 },
            ["/shop/list/{shopId}"] = new { shopId = 2 },
            ["/shop/exchange/{shopId}/{productId}"] = new { shopId = 2, productId = 3, num = 1 },
            ["/exchange/exchangeItemList"] = new { exchange_event_id = 1 },
            ["/exchange/executeExchange"] = new { exchange_item_id = 3, num = 1 },
            ["/friend/sendRequest"] = new { player_id = stranger },
            ["/friend/leave"] = new { player_id = stranger },
            ["/profile/get"] = new { player_id = stranger },
            ["/profile/getProfileItems"] = new { profile_items = "3,1,6,7" },
            ["/profile/set"] = new
            {
                profile_data = player.Do("/profile/get", new { player_id = player.Stored.Id }).ToJsonString(),
            },
            ["/wallpaper/set"] = new
            {
                wallpaper_data = """{"wallpaper_data":[{"slot_id":2,"is_selected":true,"category":2,"equip_id":1}]}""",
            },
            ["POST /guild/room"] = new
            {
                guild_data = $$"""
                    {"backgroundId":1801,"frameId":0,"items":[{"objectId":1811}],
                    "chara":[{"cardId":{{Card}},"scale":1}],"sticker":[{"itemId":1851,"scale":1}]}
                    """,
            },
            ["/guild/executeExchange"] = new { guild_reward_id = 1 },
            ["/mission/reward"] = new { mission_id = 1 },
            ["/mission/receiveTermMission"] = new { mission_ids = "1_1" },
            ["/message/list"] = new { },
            ["/message/read"] = new { message_id = 1 },
            ["/message/receive"] = new { message_id = 2 },
            ["/message/delete"] = new { message_id = 2 },
            ["/message/bulkReceive"] = new { message_ids = "3,4" },
            ["/account/reconnection"] = new { inheriting_code = transfer["inheritingCode"], password = "thorn" },
            ["/account/setPassword"] = new { password = "thorn" },
            ["/character/setLover"] = new { character_id = Catalog.Cards[Card].CharacterId, love_character_id = lover },
            ["/ring/bond/create"] = new
            {
                giver_card_id = Card,
                receiver_card_id = ringReceiver,
                ring_design_id = 1,
                ring_background_id = 1,
            },
            ["/ring/bond/return"] = new { ring_bond_id = 1 },
            ["/ring/creation/update"] = new { items = "20003:1", expected_stage = 1 },
            ["/community/release"] = new { tag_id = 103, use_items = "1006_1" },
            ["/community/combine"] = new { tag_id = 101, sequence_id = 2, use_items = "1007_1" },
            ["/community/setEffect"] = new { tag_id = 101, set_effects = "" },
            ["/character/setCommunity"] = new
            {
                character_id = Catalog.Cards[Card].CharacterId,
                community_type = 0,
                tag_id = 0,
                use_items = "3_1000",
            },
        };
    }

    /// <summary>
    /// Asks for the list at each call from the address Server has at that moment, so after a
    /// restart it shows the new versions.
    /// </summary>
    Task<string> VersionList() => Http.GetStringAsync($"{Server.CdnUrl}/mastertable/Versions", Cancel);
}
