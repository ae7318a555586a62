/*
 * Plays through the veteran's present box: single and bulk claims, letters without a present,
 * presents that do not fit, and card letters whose outcome depends on how far the card has grown.
 * The usual path is PresentButton, a letter or bulk button, Confirm/Get, then a Reader or Popup to
 * close, after which the screen and player.Stored are compared with what was there before. The box
 * starts with five letters, and the expected counts build on that. Where a scene needs other
 * holdings they are stored at the title, before LogIn. AnswerLetter is the path shared by the
 * journeys about the Postman's card.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Journeys;

public class PresentJourneys
{
    /// <summary>
    /// These are the subjects as the English box shows them, and they serve as tap targets.
    /// Journeys in other languages have to pick their letters by place instead.
    /// </summary>
    const string Coins = "Starting Funds from the Guild";
    const string Oil = "Some Oil for Your Cards";
    const int Postman = 117701;
    const int OilId = 1101;

    [Journey]
    public async Task ALettersCoinsArriveAndItsRowGoesForGood()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var coins = player.Stored.Coins;

        await player.Tap("PresentButton", Coins, "Confirm/Get");
        await player.WaitFor("*You received Coins x 20000*");
        await player.Tap("Reader/OK");
        await player.WaitUntilGone("Reader");

        Assert.False(await player.Sees(Coins));
        Assert.Equal("Presents: 4", await player.Read("PresentCount"));
        Assert.Equal(coins + 20_000, player.Stored.Coins);
        // Letters can hold claimed ones marked Deleted, so the box is counted by those without the
        // mark: 5 - 1 = 4.
        Assert.Equal(4, player.Stored.Letters.Count(letter => !letter.Deleted));

        // A fresh start shows that the row was not just hidden on screen and that the coins are
        // not paid a second time.
        player.Relaunch();
        await player.LogIn();
        await player.Tap("PresentButton");
        await player.WaitFor(Oil);
        Assert.False(await player.Sees(Coins));
        Assert.Equal(coins + 20_000, player.Stored.Coins);
    }

    [Journey]
    public async Task ReceivingAllButMaterialsLeavesTheMaterials()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var (oil, gloves) = (player.Stored.Count(OilId), player.Stored.Equips[1].Count);

        await player.Tap("PresentButton", "ReceiveAllButLimited", "Confirm/Get");
        await player.WaitFor("Popup");
        Assert.True(await player.Sees("Received"));
        Assert.True(await player.Sees("*Coins: 20,000*"));
        await player.Tap("Popup/CLOSE");
        await player.WaitUntilGone("Popup");
        // The rows leave after the popup has closed, so the journey waits for one of them to go
        // before it looks at the box.
        await player.WaitUntilGone("From Pippin the Postman");

        Assert.True(await player.Sees(Oil));
        Assert.Equal("Presents: 1", await player.Read("PresentCount"));
        Assert.Equal(oil, player.Stored.Count(OilId));
        Assert.Equal(gloves + 1, player.Stored.Equips[1].Count);
        Assert.True(player.Stored.Cards.ContainsKey(Postman));
        // The ids travel in one request, joined by commas. Four go out though only the coins, the
        // gloves and the card hold presents: the welcome letter, which has none, is taken along
        // and the oil stays.
        Assert.Equal(4, player.RequestsTo("/message/bulkReceive")[0]["message_ids"].Split(',').Length);
        Assert.Single(player.Stored.Letters, letter => !letter.Deleted);

        // A button with nothing left to receive is drawn as idle, and still answers a tap.
        Assert.Equal(new[] { true, false }, await player.Inside(() => LookIdle("ReceiveAllButLimited", "ReceiveAll")));
        await player.Tap("ReceiveAll", "Confirm/Get");
        await player.WaitFor("Popup");
        await player.Tap("Popup/CLOSE");
        await player.WaitUntilGone(Oil);
        // With the oil gone too, both buttons have to look idle, where a moment ago ReceiveAll
        // still looked live.
        Assert.Equal(new[] { true, true }, await player.Inside(() => LookIdle("ReceiveAllButLimited", "ReceiveAll")));
        Assert.Equal(1, await player.Inside(ListPanelOpacity));
    }

    [Journey]
    public async Task TheLastPresentTakenOutAloneLeavesBothButtonsIdle()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The bulk claim clears the box down to the oil, which makes the single claim that follows
        // the last one.
        await player.Tap("PresentButton", "ReceiveAllButLimited", "Confirm/Get");
        await player.WaitFor("Popup");
        await player.Tap("Popup/CLOSE");
        await player.WaitUntilGone("From Pippin the Postman");

        await player.Tap(Oil, "Confirm/Get");
        await player.WaitFor("*You received*");
        await player.Tap("Reader/OK");
        await player.WaitUntilGone(Oil);

        Assert.Equal("Presents: 0", await player.Read("PresentCount"));
        Assert.Equal(new[] { true, true }, await player.Inside(() => LookIdle("ReceiveAllButLimited", "ReceiveAll")));
    }

    /// <summary>
    /// The answers come in the order of the names given, so { true, false } means that the first
    /// button looks idle and the second does not. Single throws if a name fits no button or
    /// several.
    /// </summary>
    static bool[] LookIdle(params string[] buttons) =>
        [.. buttons.Select(name => Scenes.FindComponents<Button>().Single(button => button.Owner.Name == name)
            .LooksDisabled)];

    // The list's panel, which the shelves of the window's picture must not show through when the box is empty.
    static float ListPanelOpacity() =>
        Scenes.FindComponents<Present.MessageBoxManager>().Single().scroller.Owner.Parent!.Get<Shape>()!.Style.Fill.A;

    /// <summary>
    /// Each row holds a language, the box's count, how the questions for the coins and the gloves
    /// begin, the lines of the bulk summary parted by '|', and the closing button's text. The
    /// questions are compared from their start only, so a row may stop before the sentence ends.
    /// </summary>
    [Theory]
    [InlineData("en", "Presents: 5", "Receive Coins x 20000 pcs?", "Receive Hedging Gloves x 1 pcs?",
        "Cards: 1|Coins: 20,000|Keepsakes: 1", "CLOSE")]
    [InlineData("ja", "プレゼント： 5", "「コイン x 20000 個」", "「生垣刈りの手袋 x 1 個」",
        "カード:1枚|コイン:20,000個|思い出の品:1個", "閉じる")]
    [InlineData("zh-cn", "礼物： 5", "要领取\u201c金币 x 20000 个\u201d吗？", "要领取\u201c园艺手套 x 1 件\u201d吗？",
        "卡牌：1张|金币：20,000|信物：1件", "关闭")]
    public async Task ThePresentBoxSpeaksThePlayersLanguage(
        string language, string count, string coins, string gloves, string summary, string close)
    {
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        await using var player = await Player.LogIn(Accounts.Veteran, options);

        // Letters are picked by place because their subjects change with the language: #2 holds
        // the coins and #4 the gloves.
        await player.Tap("PresentButton", "Letter#2");
        await player.WaitFor("Confirm");
        Assert.Equal(count, await player.Read("PresentCount"));
        Assert.StartsWith(coins, await player.Read("ConfirmText"));
        await player.Tap("Confirm/Cancel", "Letter#4");
        await player.WaitFor("Confirm");
        Assert.StartsWith(gloves, await player.Read("ConfirmText"));

        // Both questions were cancelled, so those letters are still in the box and the summary has
        // to count their coins and gloves.
        await player.Tap("Confirm/Cancel", "ReceiveAllButLimited", "Confirm/Get");
        await player.WaitFor("Popup");
        // Each line is looked for by itself, so their order is not checked, and a miss is reported
        // with the line's own text.
        foreach (var line in summary.Split('|'))
            Assert.True(await player.Sees($"*{line}*"), line);
        Assert.Equal(close, await player.Read("Popup/Button"));
    }

    [Journey]
    public async Task ACardPresentIsNamedInTheWritingOfThePlayersLanguage()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { ChecksLanguage = true });

        await player.Tap("PresentButton", "From Pippin the Postman", "Confirm/Get");
        await player.WaitFor("*You received*");

        // The letter's own text may come before this sentence, so just the end is compared. The
        // full stop after the name shows that nothing more follows it.
        Assert.EndsWith("You received [Postman] Pippin.", await player.Read("LetterText"));
    }

    [Theory]
    [InlineData("en", "[Postman] Pippin is at the top already: another copy would add nothing.", "Throw away",
        "[Postman] Pippin is at the top already, so the letter was thrown away.")]
    [InlineData("ja", "【郵便屋】ピピンはすでに上限まで育っているため", "捨てる", "手紙を捨てました。")]
    public async Task ACardAtItsTopIsSaidToAddNothingAndItsLetterCanBeThrownAway(
        string language, string question, string button, string outcome)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new() { Language = language });
        player.Edit(stored =>
        {
            // At MaxWeaponLv a further copy has nothing left to raise, which is what turns the
            // question from receiving into throwing away.
            stored.Cards[Postman] = new Server.OwnedCard { Id = Postman, WeaponLv = Server.Holdings.MaxWeaponLv };
            // The card's character is stored along with it, under the id the catalogue gives.
            // TryAdd leaves a character that is already there as it is.
            stored.Characters.TryAdd(player.Server.Pipeline.Catalog.Cards[Postman].CharacterId, new());
        });
        await player.LogIn();

        await AnswerLetter(player, "Letter#3", question, outcome, button);
    }

    [Theory]
    [InlineData("en", "Receive [Postman] Pippin?", "You received [Postman] Pippin.")]
    [InlineData("ja", "「【郵便屋】ピピン」", "【郵便屋】ピピンを受け取りました。")]
    public async Task ALetterOfMoreCopiesThanRaiseTheCardIsReceivedAndTheRestLeaveShards(
        string language, string question, string outcome)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new() { Language = language });
        player.Edit(stored =>
        {
            // One level below the top, so of the two copies sent below the first raises the card
            // to MaxWeaponLv and the second is left over. That one becomes the single shard
            // counted at the end.
            stored.Cards[Postman] = new Server.OwnedCard { Id = Postman, WeaponLv = Server.Holdings.MaxWeaponLv - 1 };
            stored.Characters.TryAdd(player.Server.Pipeline.Catalog.Cards[Postman].CharacterId, new());
            // Borrows the subject and text of the catalogue's own Postman letter, but sends it
            // with two copies. Its id goes into LettersSent so that the ordinary letter counts as
            // sent already.
            var content = player.Server.Pipeline.Catalog.Letters.Single(letter => letter.Present?.Card == Postman);
            stored.LettersSent.Add(content.Id);
            var copies = new Server.Reward { Card = Postman, N = 2 };
            // LastLetterId is raised before it is used, so the letter gets an id of its own and
            // the next one sent cannot share it.
            stored.Letters.Add(new(++stored.LastLetterId, content.Subject, content.Text, copies, player.Now));
        });
        await player.LogIn();
        // Read after the login, so that nothing but the claim lies between the two counts.
        var shards = player.Stored.Count(Server.ItemIds.RainbowShard);

        await AnswerLetter(player, "Letter#1", question, outcome);

        Assert.Equal(shards + 1, player.Stored.Count(Server.ItemIds.RainbowShard));
    }

    // Opens a letter, checks its question (and the answer's button), answers it, and checks that the letter is gone
    // from the box and from the store, and that the Postman stands at the top.
    static async Task AnswerLetter(Player player, string letter, string question, string outcome, string? button = null)
    {
        // Counted before the box is opened; both the rows on screen and the stored letters must be
        // one fewer at the end.
        var letters = player.Stored.Letters.Count(each => !each.Deleted);
        await player.Tap("PresentButton", letter);
        await player.WaitFor("Confirm");
        Assert.StartsWith(question, await player.Read("ConfirmText"));
        // The button's text is checked only when the caller passes one, as the journey about
        // throwing away does. For a plain receipt it stays null.
        if (button is not null)
        {
            Assert.Equal(button, await player.Read("Confirm/Get"));
        }

        // The same button answers both kinds of question, even where its text speaks of throwing
        // the letter away.
        await player.Tap("Confirm/Get");
        await player.WaitFor($"*{outcome}*");
        await player.Tap("Reader/OK");
        await player.WaitUntilGone("Reader");

        Assert.Equal(letters - 1, await player.Count("Letter"));
        Assert.Equal(letters - 1, player.Stored.Letters.Count(each => !each.Deleted));
        // Holds for both callers: a card already at the top stays there, and one a level below is
        // raised by the first copy.
        Assert.Equal(Server.Holdings.MaxWeaponLv, player.Stored.Cards[Postman].WeaponLv);
    }

    [Journey]
    public async Task ALetterWithoutAPresentOpensWithoutAskingToReceiveAnything()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);

        await player.Tap("PresentButton", "Welcome to Lantern Town");
        await player.WaitFor("*The thorns grow every night*");

        Assert.False(await player.Sees("Confirm"));
        await player.Tap("Reader/OK");
        await player.WaitUntilGone("Reader");
        // Closing the Reader is enough to use up a letter without a present: it counts as Deleted
        // although nothing was received, and 5 - 1 = 4 remain.
        Assert.Equal(4, player.Stored.Letters.Count(letter => !letter.Deleted));
    }

    [Journey]
    public async Task APresentThatWouldNotFitStaysInTheBox()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Item 3 is what Stored.Coins reports. With 9,990,000 in hand the letter's 20,000 would
        // make 10,010,000, which is more than can be held.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[3] = 9_990_000);
        await player.LogIn();

        await player.Tap("PresentButton", Coins, "Confirm/Get");
        await player.WaitFor("*could not be received*");
        await player.Tap("Reader/OK");
        await player.WaitUntilGone("Reader");

        Assert.True(await player.Sees(Coins));
        // The present is refused whole: the coins are not topped up part of the way, and the
        // letter stays among the five.
        Assert.Equal(9_990_000, player.Stored.Coins);
        Assert.Equal(5, player.Stored.Letters.Count(letter => !letter.Deleted));
    }

    [Theory]
    [InlineData("en", "The Guildmaster's Point", "*for the first time*")]
    [InlineData("ja", "ギルド長の結論", "*初めて見届けた*")]
    public async Task AStorysFirstClearSendsTheRestOfItInALetterNamedAfterIt(string language, string name, string text)
    {
        const int StoryOnly = 41001;
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        // Counted before the battle, so the rise of two at the end has to cover the battle and the
        // letter together. A gift paid both at the clear and by letter would show as more.
        var tea = player.Stored.Count(Server.ItemIds.HalfApPotion);
        await player.EnterBattle(StoryOnly);
        await player.Tap("LeaveBonus");
        await player.WaitFor(SceneName.Home);
        // The language is part of each picture's name, so the two rows do not overwrite each
        // other's shots.
        await player.Shot(Path.Combine(Repository.Root, "build", $"story-gift-home-{language}.png"));

        await player.Tap("PresentButton");
        await player.WaitFor("Letter");
        await player.Drag("Letter#4", "402,120");
        await player.Shot(Path.Combine(Repository.Root, "build", $"story-gift-box-{language}.png"));
        // The letter is tapped by the story's name in the player's language, so this step fails if
        // its subject is anything else.
        await player.Tap(name);
        await player.WaitFor("Confirm");
        await player.Shot(Path.Combine(Repository.Root, "build", $"story-gift-confirm-{language}.png"));
        await player.Tap("Confirm/Get");
        await player.WaitFor(text);
        await player.Shot(Path.Combine(Repository.Root, "build", $"story-gift-read-{language}.png"));
        await player.Tap("Reader/OK");
        await player.WaitUntilGone("Reader");

        Assert.False(await player.Sees(name));
        Assert.Equal(tea + 2, player.Stored.Count(Server.ItemIds.HalfApPotion));
    }
}
