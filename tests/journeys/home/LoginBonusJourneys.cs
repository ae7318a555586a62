/*
 * Covers the daily login bonus: which days it stamps, what it says when a gift does not fit, when
 * the next day begins and who greets the player. Several journeys edit the account at the title,
 * giving it a streak or nearly full holdings, because the login that follows grants the bonus.
 * Later days are reached either through such a streak or by passing time in a running game. For
 * the layout, CoveredGifts runs inside the game and uses Drawn to find the area that an icon
 * really fills.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Journeys;

public class LoginBonusJourneys
{
    [Journey]
    public async Task FinishingTheTutorialStampsTheFirstDayAndHomeThenShowsTheNoticesOnce()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(7), new() { UnreadNotices = true });
        // Noted before the last step of the tutorial, so that the first day's gifts show as a
        // difference.
        var (coins, friendPoints) = (player.Stored.Coins, player.Stored.Count(Server.ItemIds.FriendPoint));
        await player.Tap("TutorialOK");
        Assert.Equal(["×1", "Yours on day 3"], [await player.Read("TotalBonus/Count"),
            await player.Read("TotalBonus/*Yours on*")]);
        await player.WaitFor("Day1/Stamp");
        await player.Wait(1);

        // All that the first login gives stands on the first day's tile; the welcome week's gift comes later.
        Assert.True(await player.Sees("QuestView"));
        Assert.Equal(1, await player.Count("Stamp"));
        Assert.Contains("se_knock2", player.Sounds);
        // The amounts are read off the tile itself, so what the player sees must equal what the
        // server added. Count#2 is the tile's second gift.
        Assert.Equal(coins + await player.ReadNumber("Day1/Count"), player.Stored.Coins);
        Assert.Equal(friendPoints + await player.ReadNumber("Day1/Count#2"),
            player.Stored.Count(Server.ItemIds.FriendPoint));

        await player.Tap("LoginBonus/Close", "HomeButton");
        await player.WaitFor("Notice");
        Assert.Equal(2, await player.Count("Notice/Dot"));
        Assert.False(await player.Sees("PreviousPage"));
        await player.Tap("NextPage");
        await player.WaitUntilGone("NextPage");
        await player.Tap("Notice/Close");
        await player.Wait(1);
        // Closing the second page leaves the notices open, with one of the two dots gone.
        Assert.Equal(1, await player.Count("Notice/Dot"));
        await player.Back();
        await player.WaitUntilGone("Notice");

        player.Relaunch();
        await player.LogIn();
        await player.WaitFor("Wallpaper/Voice");
        await player.Wait(3);
        // A second launch on the same day must bring back neither window. The coins checked next
        // show that nothing was given twice either.
        Assert.False(await player.Sees("Notice") || await player.Sees("LoginBonus"));
        Assert.Equal(coins + 2000, player.Stored.Coins);

        await player.Tap("NoticeButton");
        await player.WaitFor("Notice");
    }

    [Journey]
    public async Task AWelcomeBonusPastTheHoldingLimitIsSaidToWaitInThePresentBox()
    {
        await using var player = await Player.AtTitle(Accounts.Graduate);
        var limit = player.Server.Pipeline.Catalog.Items[Server.ItemIds.Coin].HoldingLimit;
        player.Edit(stored => stored.Items[Server.ItemIds.Coin] = limit - 1_000);
        await player.Tap("TapToStart");

        await player.WaitFor("Popup/Message");
        var message = await player.Read("Popup/Message");
        Assert.Contains("Coins × 2,000 went to your Present Box: you cannot hold any more.", message);
        Assert.DoesNotContain("Coins × 2,000 received!", message);
        // Only 1,000 more would fit, but the gift of 2,000 is not split: all of it goes to the box
        // and the balance stays 1,000 below the limit.
        Assert.Equal(limit - 1_000, player.Stored.Coins);
    }

    [Theory]
    [InlineData("en", "Coins × 2,000 went to your Present Box: you cannot hold any more.")]
    [InlineData("ja", "コイン × 2,000 は持ちきれないため、 プレゼントボックスに届きました！")]
    public async Task ABonusPastTheHoldingLimitIsSaidToWaitInThePresentBoxInAnyWeek(string language, string line)
    {
        await using var player = await Player.AtTitle(Accounts.Graduate, new() { Language = language });
        var limit = player.Server.Pipeline.Catalog.Items[Server.ItemIds.Coin].HoldingLimit;
        player.Edit(stored =>
        {
            // Seven days are behind the player, so this login is the eighth, past the welcome
            // week.
            stored.Streak = new(new DateOnly(2027, 1, 5), 7, 7);
            stored.Items[Server.ItemIds.Coin] = limit - 1_000;
        });
        await player.Tap("TapToStart");

        await player.WaitFor("Popup/Message");
        Assert.Contains(line, await player.Read("Popup/Message"));
        Assert.Equal(limit - 1_000, player.Stored.Coins);
        // The popup's promise is followed up: the present box must really hold a letter.
        await player.Tap("Popup/OK", "LoginBonus/Close");
        await player.Tap("PresentButton");
        await player.WaitFor("Letter");
    }

    // Every day, in the welcome week and after it, with or without a gift for the days so far: each of the day's
    // bonuses that would pass its holding limit is said to wait in the present box.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public async Task EachDaysBonusPastTheHoldingLimitIsSaidToWaitInThePresentBox(int day)
    {
        await using var player = await Player.AtTitle(Accounts.Graduate);
        var catalog = player.Server.Pipeline.Catalog;
        // Maps the day onto a week that repeats: day 7 gives 6 % 7 + 1 = 7, and day 8 gives 7 % 7
        // + 1 = 1.
        var dayOfCycle = (day - 1) % 7 + 1;
        // Daily gifts go by the day of the week's cycle, those for the total by the true count.
        // Day 8 therefore brings the first day's gifts again, but not a total gift meant for day
        // 1.
        var gifts = catalog.LoginBonuses
            .Where(row => row.IsTotal == 0 ? row.DayN == dayOfCycle : row.DayN == day).ToList();
        player.Edit(stored =>
        {
            // Before the first day there is no streak at all. Otherwise the login has to raise day
            // - 1 to day.
            stored.Streak = day == 1 ? null : new(new DateOnly(2027, 1, 5), day - 1, day - 1);
            // Filled to the very limit, so that not even one unit of a gift fits.
            gifts.ForEach(gift => stored.Items[gift.ItemId] = catalog.Items[gift.ItemId].HoldingLimit);
        });
        await player.Tap("TapToStart");

        await player.WaitFor("Popup/Message");
        var message = await player.Read("Popup/Message");
        // Splitting gives one piece more than the phrase occurs: three mentions make four pieces,
        // and 4 - 1 = 3.
        var waiting = message.Split("went to your Present Box").Length - 1;
        Assert.Equal(gifts.Count, waiting);
        Assert.All(gifts, gift =>
            Assert.Equal(catalog.Items[gift.ItemId].HoldingLimit, player.Stored.Count(gift.ItemId)));
    }

    [Journey]
    public async Task JapanMidnightBringsExactlyOneMoreDay()
    {
        await using var player = await Player.LogIn(Accounts.Graduate);
        await player.Tap("LoginBonus/Close");

        // Midnight in Japan has to fall between the two jumps, after 11.9 hours and the wait but
        // before 12.1 hours have gone by. The long waits give the running game time to notice a
        // new day.
        player.PassTime(TimeSpan.FromHours(11.9));
        await player.Wait(65);
        Assert.False(await player.Sees("LoginBonus"));

        player.PassTime(TimeSpan.FromHours(0.2));
        await player.WaitFor("Day2/Today", 65);
        // When day 2 is first marked as today, only the first day is stamped. The second stamp
        // lands afterwards.
        Assert.Equal(1, await player.Count("Stamp"));
        await player.WaitFor("Day2/Stamp");
        await player.Back();
        await player.Wait(130);

        Assert.False(await player.Sees("LoginBonus"));
        // One login at the start and one at midnight. The 130 seconds after closing the card must
        // not bring a third.
        Assert.Equal(2, player.RequestsTo("/account/login").Count);
    }

    // The seventh day stamps every day of the week, the first with its two gifts, and the total count's reward too.
    [Journey]
    public async Task AStampLeavesEveryGiftOfItsSlotInSight()
    {
        await using var player = await Player.AtTitle(Accounts.Graduate);
        player.Edit(stored => stored.Streak = new(new DateOnly(2027, 1, 5), 6, 6));
        await player.LogIn();
        await player.WaitFor("TotalBonus/Stamp");
        // The gifts are checked twice, shortly after the total's stamp appears and again once the
        // card has come to rest.
        await player.Wait(0.6);
        Assert.Equal("", await player.Inside(CoveredGifts));

        await player.Wait(2);
        Assert.Equal(7, await player.Count("Stamp"));
        Assert.Equal(2, await player.Count("Day1/Gift"));
        Assert.Equal("", await player.Inside(CoveredGifts));
    }

    // The gifts on the login bonus card that a stamp lies over, by their slots and counts.
    static string CoveredGifts()
    {
        var shown = Scenes.ActiveObjects.Where(each => each.IsActive).ToList();
        // A stamp is round, so its tilt takes none of it further out.
        var stamps = shown.Where(each => each.Name == "Stamp")
            .Select(each => new Rect(each.WorldRect.Center - each.Size / 2, each.Size)).ToList();
        // The parts are the direct children of a gift's plate. For an icon the area of its picture
        // counts, for anything else its whole rectangle. Each plate must lie within a
        // LoginBonusSlot, whose name goes into the result.
        var parts = shown.Where(each => each.Parent?.Get<ItemPlate>() is not null)
            .Select(each => (Slot: each.GetInParent<LoginBonusSlot>()!, Plate: each.Parent!.Get<ItemPlate>()!,
                Area: each.Get<Image>() is { } image ? Drawn(image) : each.WorldRect));
        // One touched part is enough to report a gift. If both its icon and its count are covered,
        // the two equal texts are merged into one.
        var covered = parts.Where(part => stamps.Any(stamp => stamp.Overlaps(part.Area)))
            .Select(part => $"{part.Slot.Owner.Name} {part.Plate.Count.PlainText}").Distinct();
        return string.Join(", ", covered);
    }

    // Where an icon's picture lies, kept whole in its area in its own proportions.
    static Rect Drawn(Image image)
    {
        var area = image.Owner.WorldRect;
        if (image.Shown is not { } picture)
            return new Rect(area.Center, default);

        // The smaller ratio keeps the whole picture inside: one of 200 by 100 in an area of 50 by
        // 50 is scaled by 0.25, not 0.5, and fills 50 by 25 around the centre. The empty margins
        // do not count as covered.
        var size = picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y);
        return new Rect(area.Center - size / 2, size);
    }

    [Journey]
    public async Task AChosenCardGreetsInPlaceOfTheShopkeeper()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("OpenTray");
        Assert.False(await player.Sees("Wallpaper/Voice"));
        await player.Tap("LoginBonusButton");
        await player.WaitFor("Shopkeeper");
        await player.Tap("Greeters");
        await player.Wait(1);
        // Picks a card by its place on the screen, not by name, so the check below cannot expect
        // one particular voice.
        await player.Tap("200,240");
        await player.Back();

        await player.WaitFor("Greeter/StandImage");
        await player.Wait(1);
        Assert.False(await player.Sees("Shopkeeper"));
        // The lookahead refuses a greeting by hazel, so the last voice heard must be another
        // character's.
        Assert.Matches("^voice_(?!hazel).*_greeting$", player.Sounds.Last(sound => sound.StartsWith("voice_")));
    }
}
