/*
 * Checks the windows in which cards and materials are picked, with their sorting and filters, and
 * a few parts that show pictures and talk. The picker journeys set a filter, then cancel a change,
 * reopen the window or restart the game, and expect the same list as before. The filter window,
 * the greeting picker and the talk are opened straight from code within a logged-in game. The last
 * two tests need no account and run in an empty game, where they start two pictures in a row and
 * expect only the later one to stay.
 */
using Corvane.Card;
using Corvane.Characters;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Utility;

namespace Corvane.Journeys;

public sealed class PickerJourneys
{
    [Journey]
    public async Task SortingAndFiltersSurviveARestartAndCancellingChangesNothing()
    {
        await using var player = await PowerUpPlay.Begin("LevelUp");
        await player.Tap("Sort", "SortTypes/HP", "OK", "Order", "Filter", "Element1", "Element2", "OK");
        await player.Wait(1);
        // The count and the names are kept as the yardstick for all that follows. Rowan must be
        // missing from them, which shows that the element filter has truly taken effect.
        var (count, names) = (await player.Read("CardCount"), await player.ReadAll("Cell/Name"));
        Assert.Matches(@"^\d+/\d+ cards$", count);
        Assert.DoesNotContain("Rowan", names);

        // These changes would alter the list if they were applied, so equal names afterwards prove
        // that Cancel drops them.
        await player.Tap("Filter", "ClearAll", "Rarity5", "Cancel");
        await player.Wait(1);
        Assert.Equal(names, await player.ReadAll("Cell/Name"));

        await player.Tap("CardSelect/Back");
        await player.Wait(1);
        player.Relaunch();
        await player.LogIn();
        await player.OpenPowerUp("LevelUp");
        // The same count has to come back after the restart; waiting for it also keeps the names
        // from being read before the list is filled.
        await player.WaitFor(count);
        Assert.Equal(names, await player.ReadAll("Cell/Name"));
        Assert.Equal(("HP", "HP"), (await player.Read("SortType"), await player.Read("ViewType")));
    }

    [Journey]
    public async Task AnEventFilterKeepsTheCardsThatEarnItsBonus()
    {
        await using var player = await PowerUpPlay.Begin("LevelUp");
        await player.Tap("Filter", "Lantern Festival", "Bonuses/Item01", "OK");

        await player.WaitFor("AppliedFilter");
        Assert.StartsWith("Event bonus: ", await player.Read("AppliedFilter"));
        await player.Wait(1);
        // The filter must keep at least one card and drop at least one: with 50 cards owned, 1 to
        // 49 pass.
        Assert.InRange(await player.Count("Cell/Name"), 1, player.Stored.Cards.Count - 1);
        // Equal counts stand for one bonus mark on each card that is left.
        Assert.Equal(await player.Count("Cell/Name"), await player.Count("EventBonus"));
    }

    [Journey]
    public async Task TheMaterialFilterIsKeptAndLeavesOnlyWhatWasAskedFor()
    {
        await using var player = await PowerUpPlay.Begin("LevelUp");
        await player.Tap(PowerUpPlay.RowanCell, "Slot1", "Filter", "Element1", "OK");
        await player.WaitFor("Item1111");

        // The elements are switched about and then cancelled, and the slot is opened anew.
        // Item1111 showing while Item1101 does not means that the first choice is still the one in
        // force.
        await player.Tap("Filter", "Element2", "Element1", "Cancel", "Back", "Slot1");
        await player.WaitFor("Item1111");
        Assert.False(await player.Sees("Item1101"));
    }

    [Journey]
    public async Task TheFilterWindowHandsBackItsRowsAndTheChosenEvent()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The window hands its choice to a callback, which writes it to the log, as this is where
        // the journey can read it from outside. Row 2 holds the rarities, so Rarity5 alone gives
        // 0,0,0,0,1; the two truths tell that an event and a bonus were chosen.
        await player.Inside(() => Scenes.Active.Add(FilterWindowLayout.Build()).Get<FilterWindowManager>()!
            .Open(FilterWindowManager.WindowType.CardSelect, (rows, chosen) =>
                Log.Info($"{CardSelectManager.makeFilterSaveValue(rows![2].Flags)} {chosen![0] > 0} {chosen[1] > 0}")));

        await player.Tap("Rarity5", "EventFilter", "Events/Item01", "Bonuses/Item01");
        await player.Wait(1);
        // The event dialog lies over the filter window, so its own OK comes first; the window's OK
        // then hands back everything at once.
        await player.Tap("EventFilterDialog/OK", "FilterWindow/Buttons/OK");

        Assert.Contains(player.LogLines, line => line.EndsWith("0,0,0,0,1 True True", StringComparison.Ordinal));
    }

    [Journey]
    public async Task AGreetingCardIsFramedAtOnceWhileThePickerStaysOpen()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Inside(() =>
        {
            var argument = new CardSelectManager.Argument(Toggle, null);
            CardSelectManager.Create().Open(argument.SetVisibleGreetingCard(true));

            // Returning false keeps the picker open, so the frame has to appear on, and later
            // leave, the cell that is already on screen.
            static bool Toggle(int cardId)
            {
                GreetingCardManager.Instance.ToggleGreetingCard(cardId);
                return false;
            }
        });

        await player.Tap(PowerUpPlay.RowanCell);
        await player.WaitFor($"{PowerUpPlay.RowanCell}/Greeting");
        await player.Wait(1);
        await player.Tap(PowerUpPlay.RowanCell);
        await player.WaitUntilGone($"{PowerUpPlay.RowanCell}/Greeting");
    }

    [Journey]
    public async Task ANewTalkCutsTheRunningOneShort()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Inside(async () =>
        {
            var talk = Scenes.Active.Add(new SceneObject())
                .Add(new Talk { charaImage = Kit.Image(), nameLabel = Kit.Body(), serifuText = Kit.Body() });

            // Both talks are started without a pause, so the second comes while the first has
            // hardly begun. The second has no words, so anything left of the first would show in
            // the text.
            talk.StartTalk(new TalkData("fg_tansy01", "Tansy", "Too slow."));
            talk.StartTalk([new TalkData("fg_rowan01", "Rowan")]);
            await Wait.Until(() => talk.nameLabel!.Text == "Rowan");
            // Leaves time for late letters or a late picture of the first talk to turn up before
            // the check.
            await Wait.Seconds(1);

            Assert.Equal(("Rowan", ""), (talk.nameLabel!.Text, talk.serifuText!.Text));
            Assert.Same(await ResourceManager.LoadAsync<Picture>("fg_rowan01"), talk.charaImage!.Picture);
        });
    }

    [Fact]
    public Task ACharacterImageDrawsTheLastFileThatItWasGiven() => Player.InEmptyGame(async () =>
    {
        var figure = Scenes.Active.Add(new SceneObject()).Add(new AtlasCharacterImage());

        // The second call follows before the first file can be awaited, so two loads may be under
        // way; whichever ends last, the picture must be that of the second call.
        figure.SetCard("tansy01", 0, 0);
        figure.SetCard("rowan01", -1, -1);
        await Wait.Until(() => figure.Owner.Size != default);

        Assert.Same(await ResourceManager.LoadAsync<Picture>("fg_rowan01"), figure.Get<Image>()!.Picture);
    });

    [Fact]
    public Task ALatePictureNeverLandsOnAReusedCell() => Player.InEmptyGame(async () =>
    {
        // Loaded beforehand so that the second Show below can use it at once, while the first
        // still has to fetch its picture. That makes the older request the one to finish last.
        var cached = await ResourceManager.LoadAsync<Picture>("icon_item_none");
        var image = Kit.Image();
        var slot = new PictureSlot(image);

        slot.Show("icon_remove");
        slot.Show("icon_item_none");
        // Waits until the older picture has surely been loaded, and then a second more, so that a
        // late landing would have happened by the time of the check.
        await ResourceManager.LoadAsync<Picture>("icon_remove");
        await Wait.Seconds(1);

        Assert.Same(cached, image.Picture);
    });
}
