/*
 * Plays the summons: drawing, the result screen, refusals, lost or unreadable answers and a game
 * killed halfway. Some journeys draw from the server and check its stored state, so they assert
 * ranges and sums that hold whatever comes out; others fake the answer to fix the prizes and check
 * the exact texts and marks. A draw runs from GachaButton through a price and ConfirmDraw to the
 * summon, which SkipToTheResult or TapThrough brings to the Prizes screen. Where the stored state
 * is edited first, AtTitle holds the game before login, so that it loads the edited state.
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Gacha;
using Corvane.Server;

namespace Corvane.Journeys;

public class GachaJourneys
{
    const string Exec = "/gacha/exec";
    /// <summary>
    /// The item that counts the player's draws: each prize drawn adds one, so a draw of ten adds
    /// 10.
    /// </summary>
    const int PityPoints = 1002;
    /// <summary>
    /// The item that comes in place of a card whose weapon level can go no higher.
    /// </summary>
    const int RainbowShard = 412;
    /// <summary>
    /// The most shards that can be held; those past it go to the Present Box.
    /// </summary>
    const int ShardLimit = 9_999_999;

    // The Lantern Summon's prizes of rarity 4, as content/server/gacha.yaml lists them, and then of rarity 5.
    static readonly int[] CommonPrizes = [117202, 117302, 117802, 117902, 118002, 118402];
    static readonly int[] RarePrizes = [117102, 117402, 117602, 118102, 118302];
    /// <summary>
    /// Everything the summon can give, used to bring the player to the point where no draw could
    /// add anything.
    /// </summary>
    static readonly int[] LanternSummonPool = [.. CommonPrizes, .. RarePrizes];

    /// <summary>
    /// The server makes the draw whether or not its answer arrives, so both cases must end alike:
    /// tutorial step 6 and one character more. They differ only in what the player sees, a popup to
    /// close or the summon itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheTutorialsDrawGivesANewCharacterEvenIfItsAnswerIsLost(bool isAnswerLost)
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(5));
        var characters = player.Stored.Characters.Count;
        if (isAnswerLost)
            await player.DropAnswer(Exec);
        await player.Tap("TutorialOK", "GachaButton", "DrawOne", "ConfirmDraw");

        if (isAnswerLost)
            await player.Tap("Popup/Close");
        else
            await TapThrough(player);
        await player.WaitFor("BackPointer");
        await player.Tap("Back");
        await player.WaitFor("TutorialOK");

        Assert.Equal((6, characters + 1), (player.Stored.Tutorial, player.Stored.Characters.Count));
    }

    [Journey]
    public async Task TheSummonsLoadUnderAnOverlayInThePlayersLanguage()
    {
        var options = new LaunchOptions { Language = "ja", ChecksLanguage = true };
        await using var player = await Player.LogIn(Accounts.Veteran, options);
        // Set after the login, so that only the loading of the summons is slowed, for long enough
        // to catch the overlay.
        await player.SetLatency(2);
        await player.Tap("GachaButton");
        await player.WaitFor("*ロード中*");
    }

    // A name that wraps in Japanese or Chinese may break between any two of its characters, inside a word.
    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    [InlineData("zh-cn")]
    public async Task EachSummonInTheListIsNamedOnOneLine(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = language });
        await player.Tap("GachaButton");
        await player.WaitFor("GachaCell");

        // The measured height over the height of one line gives the number of lines: at font size
        // 20 and line height 1.2 a line is 24 high, so a name 48 high takes 2. The limit of 1.5
        // lies between one line and two and leaves room for rounding.
        var lines = await player.Inside(() => Scenes.FindComponents<GachaListCellView>()
            .Where(cell => cell.Owner.IsActive)
            .Select(cell => (cell.Name.Text, Lines: cell.Name.MeasureHeight(cell.Name.Owner.Rect.Width)
                / (cell.Name.FontSize * cell.Name.LineHeight)))
            .ToList());

        // Assert.All passes on an empty list, so the count makes sure that there were names to
        // measure.
        Assert.Equal(4, lines.Count);
        Assert.All(lines, name => Assert.True(name.Lines < 1.5, $"{name.Text} takes {name.Lines:0.#} lines"));
    }

    [Journey]
    public async Task ATenDrawShowsWhatTheServerGave()
    {
        await using var player = await AtTheGacha(withRoomForNewCards: true);
        // The sums below need this to stay as it was before the draw, while player.Stored is read
        // anew each time.
        var before = player.Stored;
        await player.Tap("DrawTen", "ConfirmDraw");
        // The result is left open, because its marks are counted before it is closed.
        var greetings = await TapThrough(player, close: false);

        var newCards = player.Stored.Cards.Count - before.Cards.Count;
        // At least one new card and one duplicate are needed, or one of the two kinds of mark
        // would go untested.
        Assert.InRange(newCards, 1, 9);
        // Each new card has a greeting and a "New" label, and each of the others a mark: 3 new
        // cards mean 3 greetings, 3 labels and 7 marks.
        Assert.Equal((newCards, newCards, 10 - newCards),
            (greetings, await player.Count("New"), await player.Count("Mark")));
        Assert.True(await player.Sees("DuplicateHelp"));

        await player.Tap("Close");
        await player.WaitFor("DrawTen");
        await player.Wait(1);
        // Ten draws cost 45 stones and bring 10 points.
        Assert.Equal((before.Stones - 45, before.Count(PityPoints) + 10),
            (player.Stored.Stones, player.Stored.Count(PityPoints)));
        Assert.Equal(player.Stored.Stones, await player.ReadNumber("Stones"));
        Assert.Equal(player.Stored.Count(PityPoints), await player.ReadNumber("PityPoints"));
    }

    [Theory]
    [InlineData("Keepsake Summon")]
    [InlineData("Friend Summon")]
    public async Task EquipmentAndItemsAreSummonedToo(string gacha)
    {
        await using var player = await AtTheGacha();
        await player.Tap(gacha, "DrawTen", "ConfirmDraw");
        await TapThrough(player);
        await player.WaitFor("DrawTen");
        // After the result is closed, the summon that was drawn from must still be the one chosen.
        Assert.Equal(gacha, await player.Read("GachaName"));
    }

    [Journey]
    public async Task ALargeLuckyDrawTakesTheShortSummonWhichEndsByItself()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Eleven prizes, one more than a usual draw of ten, matching the execNum of the faked
        // list.
        var oils = string.Join(',', Enumerable.Repeat("""{"type": 2, "id": 1101, "value": 1}""", 11));
        // Faked for every request, as the list has to offer the same summon again once the result
        // is closed.
        await player.Fake("/gacha/list", """
            {"gachas": [{"gachaId": 9, "gachaType": 6, "bannerName": "gacha_friend",
                "priceTypes": [{"priceTypeId": 1, "itemId": 8, "price": 10, "execNum": 11}]}]}
            """, times: Player.Always);
        await player.Fake(Exec, $$"""{"result": true, "drawCards": [{{oils}}], "gachaResults": [{{oils}}]}""");

        await player.Tap("GachaButton", "DrawSpecial", "ConfirmDraw");
        await player.WaitFor("GachaCutinShortManager");
        // Nothing is tapped between the short summon and the prizes, so their coming within five
        // seconds shows that it ends by itself.
        await player.WaitFor("Prizes", seconds: 5);

        Assert.Equal("1", player.RequestsTo(Exec)[0]["price_type_id"]);
        Assert.Contains("se_itemDrop", player.Sounds, StringComparer.OrdinalIgnoreCase);
        await player.Tap("Close");
        await player.WaitFor("DrawSpecial");
    }

    /// <summary>
    /// The bar separates texts that are looked for one by one: first the shard's line and then the
    /// polish's, and in the last argument two pieces of the help text.
    /// </summary>
    [Theory]
    [InlineData("en", "→ Rainbow Shard ×1|→ Polish ×10", "In the Present Box", "add nothing|waits in the Present Box")]
    [InlineData("ja", "→虹のかけら×1|→磨き粉×10", "プレゼントボックスへ", "強くならない分は|プレゼントボックスに届いて")]
    public async Task TheResultSaysWhatCameInPlaceOfAPrizeAndWhatWaitsInThePresentBox(
        string language, string standIn, string waiting, string help)
    {
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        await using var player = await Player.LogIn(Accounts.Veteran, options);
        player.Allow("MAXLv"); // A keepsake's level mark reads the same in every language.
        const string shard = """{"type": 2, "id": 412, "value": 1}""";
        const string polish = """{"type": 2, "id": 1004, "value": 10}""";
        // The five cover a card at its top replaced by a shard, a card raised from 3 to 4, a
        // replaced card whose shard waits in the Present Box, an item that waits there itself, and
        // a keepsake replaced by polish.
        string[] prizes =
        [
            Prize(1, 117101, """{"weaponLv": 100}""", """{"weaponLv": 100}""", $", \"instead\": {shard}"),
            Prize(1, 117401, """{"weaponLv": 3}""", """{"weaponLv": 4}"""),
            Prize(1, 117601, """{"weaponLv": 100}""", """{"weaponLv": 100}""",
                $", \"instead\": {shard}, \"inPresentBox\": true"),
            Prize(2, 1101, """{"haveNum": 60}""", """{"haveNum": 60}""", ", \"inPresentBox\": true"),
            Prize(3, 1, """{"maxLv": 100}""", """{"maxLv": 100}""", $", \"instead\": {polish}"),
        ];
        await ToTheResultOf(player, prizes, $"gacha-result-fake-{language}.png");

        var standIns = standIn.Split('|');
        // The lines come in the order of the prizes: the first and third left a shard and the
        // fifth polish.
        Assert.Equal([standIns[0], standIns[0], standIns[1]], await player.ReadAll("Prizes/StandIn"));
        Assert.Equal([waiting, waiting], await player.ReadAll("Prizes/Waiting"));
        // Of the three cards only the second rose, so only that one has a mark.
        Assert.Equal(1, await player.Count("Prizes/CardIcon/Mark"));
        var board = await player.Read("DuplicateHelp");
        Assert.All(help.Split('|'), line => Assert.Contains(line, board));
    }

    // A copy that could add nothing came as its stand-in, and says of its prize neither a weapon level nor a level
    // limit raised.
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task OnlyACopyThatAddedToThePrizeHeldMarksARaise(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = language });
        const string shard = """{"type": 2, "id": 412, "value": 1}""";
        const string polish = """{"type": 2, "id": 1004, "value": 10}""";
        // Two prizes were replaced and stay the same before and after, two were raised, and the
        // last has no "before" at all, which makes it new.
        string[] prizes =
        [
            Prize(1, 117101, """{"weaponLv": 100}""", """{"weaponLv": 100}""", $", \"instead\": {shard}"),
            Prize(1, 117401, """{"weaponLv": 3}""", """{"weaponLv": 4}"""),
            Prize(3, 1, """{"maxLv": 100}""", """{"maxLv": 100}""", $", \"instead\": {polish}"),
            Prize(3, 2, """{"maxLv": 20}""", """{"maxLv": 40}"""),
            """{"type": 3, "id": 3, "value": 1, "after": {"maxLv": 20}}""",
        ];
        await ToTheResultOf(player, prizes, $"gacha-result-raises-{language}.png");

        Assert.Equal(1, await player.Count("Prizes/CardIcon/Mark"));
        // The keepsake that stayed at 100 shows nothing, the one that went from 20 to 40 shows its
        // rise, and the one without a "before" shows that it is new.
        Assert.Equal(["MAXLv. 20 → 40", "NEW!"], await player.ReadAll("Prizes/EquipIcon/Mark"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task KeepsakesWithALineUnderThemShowTheirMarksWhole(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = language });
        // The first and last have the Present Box line under them and the middle one does not, so
        // marks are read both with and without that line.
        string[] prizes =
        [
            Prize(3, 1, """{"maxLv": 20}""", """{"maxLv": 40}""", ", \"inPresentBox\": true"),
            """{"type": 3, "id": 2, "value": 1, "after": {"maxLv": 20}}""",
            Prize(3, 3, """{"maxLv": 80}""", """{"maxLv": 100}""", ", \"inPresentBox\": true"),
        ];
        // Built here and not in ToTheResultOf, because the cards drawn must be keepsakes too and
        // the draw is made from the third summon in the list.
        var answer = $$"""
            {"result": true, "drawCards": [{"type": 3, "id": 1}, {"type": 3, "id": 2}, {"type": 3, "id": 3}],
             "gachaResults": [{{string.Join(", ", prizes)}}]}
            """;
        await player.Fake(Exec, answer);
        await player.Tap("GachaButton", "GachaCell#3", "DrawTen", "ConfirmDraw");
        await SkipToTheResult(player);
        await player.Wait(1);
        await player.Shot(Path.Combine(Repository.Root, "build", $"gacha-result-keepsakes-{language}.png"));

        Assert.Equal(["MAXLv. 20 → 40", "NEW!", "MAXLv. 80 → 100"], await player.ReadAll("Prizes/Mark"));
    }

    [Theory]
    [InlineData("en", "Everything that this summon offers is at its top already.")]
    [InlineData("ja", "この召喚で出るものは、どれもすでに最大です。")]
    public async Task ASummonThatCanAddNothingIsRefusedBeforeItIsPaid(string language, string refusal)
    {
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        // All eleven cards of the summon are at their highest level, so none of them could add
        // anything.
        Accounts.Edit(player.Server, player.AuthKey!, stored => AtTheTop(stored, LanternSummonPool));
        await player.LogIn();
        var stones = player.Stored.Stones;

        await player.Tap("GachaButton", "DrawTen", "ConfirmDraw");
        await player.WaitFor($"Popup/{refusal}");
        await player.Shot(Path.Combine(Repository.Root, "build", $"gacha-refused-{language}.png"));
        await player.Tap("Popup/Button");

        // Stones must be untouched both in the server's state and on the screen.
        Assert.Equal(stones, player.Stored.Stones);
        Assert.Equal(stones, await player.ReadNumber("Stones"));
    }

    [Theory]
    [InlineData("en", "→ Rainbow Shard ×1", "In the Present Box")]
    [InlineData("ja", "→虹のかけら×1", "プレゼントボックスへ")]
    public async Task CopiesAtTheTopLeaveShardsAndWhatCannotBeHeldWaitsInThePresentBox(
        string language, string standIn, string waiting)
    {
        // How many shards can still be taken before the limit; the player starts with 9,999,995.
        const int shardsThatFit = 4;
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            AtTheTop(stored, LanternSummonPool.Where(card => card != CommonPrizes[0]));
            stored.Items[RainbowShard] = ShardLimit - shardsThatFit;
        });
        await player.LogIn();
        var (stones, letters) = (player.Stored.Stones, player.Stored.Letters.Count);

        await player.Tap("GachaButton", "DrawTen", "ConfirmDraw");
        await SkipToTheResult(player);
        await player.Wait(4);
        await player.Shot(Path.Combine(Repository.Root, "build", $"gacha-result-top-{language}.png"));
        Assert.False(await player.Sees("Scrollbar"));

        var standIns = await player.ReadAll("Prizes/StandIn");
        Assert.All(standIns, line => Assert.Equal(standIn, line));
        Assert.Equal(standIns.Length - shardsThatFit, (await player.ReadAll("Prizes/Waiting")).Length);
        Assert.All(await player.ReadAll("Prizes/Waiting"), line => Assert.Equal(waiting, line));
        Assert.Equal(
            (stones - 45, ShardLimit, letters + standIns.Length - shardsThatFit),
            (player.Stored.Stones, player.Stored.Count(RainbowShard), player.Stored.Letters.Count));
    }

    [Theory]
    [InlineData("en", "waits in the Present Box.", "Summon Points x 10")]
    [InlineData("ja", "プレゼントボックスに届いています。", "召喚ポイント x 10")]
    public async Task SummonPointsPastTheirLimitAreSaidToWaitInThePresentBox(
        string language, string waiting, string points)
    {
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        var limit = player.Server.Pipeline.Catalog.Items[PityPoints].HoldingLimit;
        // Starting at the limit itself leaves no room, so all ten points of the draw have to go to
        // the Present Box.
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Items[PityPoints] = limit);
        await player.LogIn();
        var before = player.Stored;

        await player.Tap("GachaButton", "DrawTen", "ConfirmDraw");
        await SkipToTheResult(player);
        await player.Wait(4);
        await player.Shot(Path.Combine(Repository.Root, "build", $"gacha-result-points-{language}.png"));

        Assert.Contains($"{waiting} {points}", await player.Read("DuplicateHelp"));
        // Only letters with an id above the last one before the draw can have come from it.
        var letters = player.Stored.Letters.Where(letter => letter.Id > before.LastLetterId);
        Assert.Contains(Server.Reward.OfItem(PityPoints, 10), letters.Select(letter => letter.Present));
        Assert.Equal(limit, player.Stored.Count(PityPoints));
    }

    [Journey]
    public async Task CancelDrawsNothingTwoTapsDrawOnceAndAOnceOnlyGachaLocks()
    {
        await using var player = await AtTheGacha();
        await player.Tap("Rates");
        await player.WaitFor("WebView/*Rowan*");
        await player.Tap("WebView/Close", "Welcome Summon", "DrawSpecial", "Cancel");
        // Gives a draw sent by mistake time to reach the server; checked at once, the empty list
        // would prove little.
        await player.Wait(2);
        Assert.Empty(player.RequestsTo(Exec));

        // The last tap goes to a place on the screen and not to a named button, so it follows the
        // confirmation at once without looking for one. It must not lead to a second draw.
        await player.Tap("DrawSpecial", "ConfirmDraw", "696,442");
        await SkipToTheResult(player);
        await player.Tap("Close");
        await player.WaitFor("DrawSpecial");
        await player.Wait(2);
        Assert.Single(player.RequestsTo(Exec));
        // This summon can be drawn only once, so its button is locked now.
        Assert.False(await player.CanTap("DrawSpecial"));
    }

    [Journey]
    public async Task TooFewStonesAndAnUnreadableAnswerAreToldAndLeaveTheWindowUsable()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // The two kinds of stones count together: 2 and 4 are the 6 held in the message below.
        // That is enough for one draw but not for the 45 stones that ten cost.
        Accounts.Edit(player.Server, player.AuthKey!, stored => (stored.Items[1], stored.Items[2]) = (2, 4));
        await player.LogIn();
        await player.Tap("GachaButton");
        await player.WaitFor("DrawTen");
        // Ten looks disabled and one does not. The button still answers a tap, as the next step
        // needs it to say what is missing.
        Assert.Equal(new[] { true, false }, await player.Inside(() =>
            new[] { "DrawTen", "DrawOne" }
                .Select(price => Scenes.FindObject(price)!.Get<Button>()!.LooksDisabled)
                .ToArray()));
        await player.Tap("DrawTen");
        await player.WaitFor("Needed: 45, held: 6");
        await player.Tap("Popup/Close");

        // The first answer has no content at all, and the second claims success but names a card
        // without an id. Each must end in a popup and one more request for the cards, and leave
        // the window fit for the next draw.
        foreach (var answer in new[] { "{}", """{"result": true, "drawCards": [{"type": 4}]}""" })
        {
            // Counted in each round, because the login and the round before have asked for the
            // cards as well.
            var reloads = player.RequestsTo("/user/cardList").Count;
            await player.Fake(Exec, answer);
            await player.Tap("DrawOne", "ConfirmDraw", "Popup/Close");
            Assert.Equal(reloads + 1, player.RequestsTo("/user/cardList").Count);
        }

        await player.Fake("/gacha/list", """{"result": true, "gachas": []}""");
        // Going back and in again makes the game ask for the list, which is empty this time.
        await player.Tap("Back", "GachaButton");
        await player.WaitFor("No summon is on offer just now.");
        await player.Tap("Back");
    }

    [Journey]
    public async Task KilledDuringTheSummonTheGameHasTheCardsAtTheNextLaunch()
    {
        await using var player = await AtTheGacha(withRoomForNewCards: true);
        var cardsBefore = player.Stored.Cards.Count;
        await player.Tap("DrawTen", "ConfirmDraw");
        // Once the summon is playing, the draw has been answered, so the server has the cards
        // while the player has not yet seen them.
        await player.WaitFor("SkipAll");

        player.Kill();
        player.Relaunch();
        await player.LogIn();

        var cardIds = player.Stored.Cards.Keys.ToArray();
        // Without a new card the check of the game's cards would pass on the old ones alone.
        Assert.True(cardIds.Length > cardsBefore);
        Assert.True(await player.Inside(() => cardIds.All(Team.Card.UserCard.HasCard)));
    }

    /// <summary>Draws ten against an answer that gives the prizes, and shoots the result.</summary>
    static async Task ToTheResultOf(Player player, string[] prizes, string shot)
    {
        // The summon gets the same two cards for any prizes; what the result shows comes from
        // gachaResults, so the two lists need not match.
        var answer = $$"""
            {"result": true, "drawCards": [{"type": 1, "id": 117101}, {"type": 1, "id": 117401}],
             "gachaResults": [{{string.Join(", ", prizes)}}]}
            """;
        await player.Fake(Exec, answer);
        await player.Tap("GachaButton", "DrawTen", "ConfirmDraw");
        await SkipToTheResult(player);
        await player.Wait(1);
        await player.Shot(Path.Combine(Repository.Root, "build", shot));
    }

    /// <summary>
    /// With two dollar signs only double braces insert a value, and single ones stay as JSON. The
    /// extra text is put in as it is after the last field, so it has to begin with a comma.
    /// </summary>
    static string Prize(int type, int id, string before, string after, string extra = "") =>
        $$"""{"type": {{type}}, "id": {{id}}, "value": 1, "before": {{before}}, "after": {{after}}{{extra}}}""";

    /// <summary>Gives the player each of the cards at its highest weapon level.</summary>
    static void AtTheTop(PlayerState stored, IEnumerable<int> cards)
    {
        foreach (var card in cards)
        {
            // Adds the card only if it is missing; one already held keeps the rest of its data and
            // has just its weapon level raised.
            stored.Cards.TryAdd(card, new OwnedCard { Id = card });
            stored.Cards[card].WeaponLv = 100;
        }
    }

    // The veteran holds most of what the Lantern Summon gives. Taking back three of its common prizes, and their
    // places in the teams after the first, makes a new card a likely draw, and a duplicate too.
    static async Task<Player> AtTheGacha(bool withRoomForNewCards = false)
    {
        var player = await Player.LogIn(Accounts.Veteran);
        if (withRoomForNewCards)
        {
            Accounts.Edit(player.Server, player.AuthKey!, state =>
            {
                // Cards in the first team or the support deck are kept out of the choice, so
                // neither loses a member.
                var kept = state.Teams[0].Slots.Concat(state.SupportDeck).Select(slot => slot.CardId).ToHashSet();
                var taken = CommonPrizes.Where(card => !kept.Contains(card)).Take(3).ToHashSet();
                // The first team is gone through too, but holds none of the taken cards, so it
                // stays as it is.
                foreach (var slots in state.Teams.Select(team => team.Slots))
                {
                    // A slot with a taken card is emptied whole, not only of its card. This comes
                    // before the removal below, so that no team is left with a card the player
                    // does not have.
                    for (var index = 0; index < slots.Length; index++)
                        slots[index] = taken.Contains(slots[index].CardId) ? default : slots[index];
                }

                foreach (var card in taken)
                    state.Cards.Remove(card);
            });
        }

        await player.Tap("GachaButton");
        return player;
    }

    /// <summary>
    /// More than one summon can offer SkipAll before the result comes, so it is tapped until the
    /// prizes are what is found.
    /// </summary>
    static async Task SkipToTheResult(Player player)
    {
        while (await player.WaitForAny("Prizes", "SkipAll") == "SkipAll")
            await player.Tap("SkipAll");
    }

    /// <summary>Hurries every summon and greeting, and tells how many greetings there were.</summary>
    static async Task<int> TapThrough(Player player, bool close = true)
    {
        var greetings = 0;
        while (await player.WaitForAny("Prizes", "SkipAll") == "SkipAll")
        {
            // Looked for before the tap, which moves the greeting on. The half second after the
            // tap lets it go, so that one greeting is not counted twice.
            if (await player.Sees("GachaGreetingManager/TapToGoOn"))
                greetings++;
            await player.Tap("568,320");
            await player.Wait(0.5);
        }

        // Gives the result a moment to settle before it is closed or handed to the caller to be
        // read.
        await player.Wait(1);
        if (close)
            await player.Tap("Close");
        return greetings;
    }
}
