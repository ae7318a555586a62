/*
 * Plays the level up, skill up and limit break screens as a user would and compares what they show
 * with what the server has stored. A typical journey gets a logged-in player from Begin, which
 * edits the stored account before the login so that the client loads the edited state. It then
 * picks Rowan's card, fills the slots with materials and sends the power-up through
 * SubmitAtItsPrice, which also checks the coins. Previews have to be read before the submit, since
 * the result reuses names such as "After/Value". Journeys about refusals or lost answers tap
 * "Submit" themselves, because the helper waits for the cut-in and the result.
 */
using Corvane.Card;
using Corvane.Engine;
using Corvane.Server;
using R3;
using static Corvane.Journeys.PowerUpPlay;

namespace Corvane.Journeys;

public sealed class PowerUpJourneys
{
    /// <summary>
    /// Key into the stored Characters, where HpPlus is kept. Lv, SkillLv, LimitCount and LvPlus
    /// belong to the card instead, which is keyed by Rowan.
    /// </summary>
    const int RowansCharacter = 171;
    const string LevelUpPath = "/character/strengthenCard";

    [Journey]
    public async Task TheTutorialLevelsRowanUpAsPreviewed()
    {
        await using var player = await ChooseTheLessonsOil();
        // Read before the submit, because afterwards the same name finds the result's figure,
        // which is compared with this one below.
        var preview = await player.Read("After/Value");

        await player.SubmitAtItsPrice();

        // The text is the level, a slash and more, so the stored level with its slash must open
        // it. Including the slash keeps level 3 from matching "30/".
        Assert.StartsWith($"{player.Stored.Cards[Rowan].Lv}/", preview);
        Assert.StartsWith(preview, await player.Read("After/Value"));
        Assert.True(player.Stored.Cards[Rowan].Lv > 1);
        await player.Tap("Continue");
        await player.WaitFor("*Look how she shines*");
        // The account was made with Accounts.Tutorial(3), so 4 shows that the lesson was counted
        // as done on the server.
        Assert.Equal(4, player.Stored.Tutorial);
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
    }

    [Journey]
    public async Task TheTutorialGoesOnWhenOnlyTheAnswerWasLost()
    {
        await using var player = await ChooseTheLessonsOil();
        // Has to be set before the tap: the server carries out the level up, and only its answer
        // fails to arrive.
        await player.DropAnswer(LevelUpPath);

        await player.Tap("Submit");

        await player.WaitFor("*Look how she shines*");
        // Exactly one request means the client went on without sending the level up again. The
        // next check shows that it still learned the new level, now under "Before".
        Assert.Single(player.RequestsTo(LevelUpPath));
        Assert.StartsWith($"{player.Stored.Cards[Rowan].Lv}/", await player.Read("Before/Value"));
    }

    [Journey]
    public async Task TheAutomaticChoiceReachesTheCapAndLeadsOnToALimitBreak()
    {
        await using var player = await Begin("LevelUp");
        // With no slot opened by hand, "AutoSelect" has to find enough materials to reach the
        // level cap of 30 in one submit.
        await player.Tap(RowanCell, "AutoSelect");
        await player.SubmitAtItsPrice();
        Assert.Equal(30, player.Stored.Cards[Rowan].Lv);

        await player.Tap("Continue", "To limit break");
        await player.WaitFor("Limit break now");
        await player.SubmitAtItsPrice();
        Assert.Equal(2, player.Stored.Cards[Rowan].LimitCount);
        var note = await player.Read("Note");
        Assert.Contains("Level cap 30 → ", note);
        // The corner bracket is Japanese punctuation and must not turn up in the English note.
        Assert.DoesNotContain("「", note);

        await player.Tap("Continue", "To level up");
        await player.WaitFor("Level up now");
        // Back on the level up screen no material has been chosen yet, so there is nothing to
        // submit.
        Assert.False(await player.CanTap("Submit"));
    }

    [Journey]
    public async Task TheLevelUpResultNamesItsFiguresAtTheSizeOfTheirValues()
    {
        // Logs in directly instead of through Begin, which has no parameter for the language.
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = "ja" });
        await player.OpenPowerUp("LevelUp");
        await player.Tap(RowanCell, "AutoSelect");
        await player.SubmitAtItsPrice();

        // A column too narrow for its longest name shrinks its text, and its lines no longer meet their values.
        var squeezed = await player.Inside(() => Scenes.FindComponents<CardPowerUpResultManager>()
            .SelectMany(result => new[] { result.Before.Names, result.After.Names })
            .Where(names => names.MeasureWidth() > names.Owner.WorldRect.Width + 0.5f)
            .Select(names => names.Text).ToArray());
        // The texts themselves are collected, not a count, so a failure prints which names were
        // too wide. An excess of up to half a unit passes.
        Assert.Empty(squeezed);
    }

    [Journey]
    public async Task ASkillUpTrainsToTheTopAndThenTakesSeeds()
    {
        // Starting at 92 puts the top level of 100 within reach of a single automatic choice, so
        // the second half can begin at the top.
        await using var player = await Begin("SkillUp", stored => stored.Cards[Rowan].SkillLv = 92);
        await player.Tap(RowanCell, "AutoSelect");
        await player.SubmitAtItsPrice();
        Assert.Equal(100, player.Stored.Cards[Rowan].SkillLv);

        await player.Tap("Continue", "Slot1", "Order", "Item1404", "Decide");
        // The extra tap follows "Submit" inside the helper, so the price is still read before the
        // confirmation opens.
        await player.SubmitAtItsPrice("Confirmation/OK");
        Assert.Equal(1, player.Stored.Cards[Rowan].SkillPlus);
        Assert.Equal("Skill chance +1%", await player.Read("After/Center"));
    }

    // A count stands after its name, set apart by ideographic spaces, two on the panel and one on the result; each is
    // two spaces in English.
    [Theory]
    [InlineData("en", "LimitBreak", "Limit breaks    1|Limit breaks    2", "Limit breaks  1|Limit breaks  2")]
    [InlineData("ja", "LimitBreak", "限界突破\u3000\u30001|限界突破\u3000\u30002", "限界突破\u30001|限界突破\u30002")]
    [InlineData("en", "SkillUp", "Skill Lv    92|Skill Lv    100", "Skill Lv  92|Skill Lv  100")]
    [InlineData("ja", "SkillUp", "スキルLv\u3000\u300092|スキルLv\u3000\u3000100", "スキルLv\u300092|スキルLv\u3000100")]
    public async Task ThePanelAndTheResultCountTheLimitBreaksOrTheSkillLevelBeforeAndAfter(
        string language, string mode, string panel, string result)
    {
        var player = await Player.AtTitle(Accounts.Veteran, new LaunchOptions { Language = language });
        await using var _ = player;
        // The player is at the title with an account key but not logged in, so the edit is in
        // place when the login loads the account.
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            (stored.Cards[Rowan].Lv, stored.Cards[Rowan].LimitCount, stored.Cards[Rowan].SkillLv) = (30, 1, 92);
            // A limit break at level 30 asks for three of this item. The skill up rows share the
            // edit and don't depend on it.
            stored.Items[1303] = 3;
        });
        await player.LogIn();
        await player.OpenPowerUp(mode);
        await player.Tap(RowanCell);
        // A skill up has no target level until materials are chosen, while a limit break shows its
        // next count at once.
        if (mode == "SkillUp")
            await player.Tap("AutoSelect");
        Assert.Equal(panel, $"{await player.Read("Before/Center")}|{await player.Read("After/Center")}");

        await player.SubmitAtItsPrice();

        // The full path under CardPowerUpResult picks the result's labels, whose spacing differs
        // from that of the panel's.
        Assert.Equal(result, string.Join('|',
            await player.Read("CardPowerUpResult/Before/Center"), await player.Read("CardPowerUpResult/After/Center")));
    }

    [Journey]
    public async Task ASkillUpPreviewsTheLevelThatItReachesAndTheChanceOfOneMore()
    {
        // One piece of item 1201 is worth 1.8 levels here: from 14 the first level is certain,
        // giving 15, and the remaining 0.8 becomes the 80% chance of 16.
        await using var player = await Begin("SkillUp", stored => stored.Cards[Rowan].SkillLv = 14);
        await player.Tap(RowanCell, "Slot1", "Item1201", "Decide");
        Assert.Equal("Skill Lv    15 80% chance of Lv 16", await player.Read("After/Center"));

        await player.SubmitAtItsPrice();
        // The last level is left to chance, so both outcomes are accepted.
        Assert.InRange(player.Stored.Cards[Rowan].SkillLv, 15, 16);
    }

    [Journey]
    public async Task ALongPressFillsTheSlotsWithSeedsUpToTheirLimit()
    {
        // A seed adds 10, so from 930 seven of them reach the limit of 1000, and the automatic
        // fill must stop at seven slots.
        await using var player = await Begin("LevelUp", stored => stored.Characters[RowansCharacter].HpPlus = 930);
        await player.Tap(RowanCell);
        await player.Hold("AutoSelect");
        await player.Tap("SeedHp", "HP seeds Auto-fill");
        Assert.Equal(7, await player.Count("Deselect"));

        // Taking one seed out leaves six: 930 + 60 = 990. Of the 60 seeds held, 54 are left after
        // the submit.
        await player.Tap("Slot2/Deselect");
        Assert.Equal("(+990)", await player.Read("After/Plus"));
        await player.SubmitAtItsPrice();

        Assert.Equal((990, 54), (player.Stored.Characters[RowansCharacter].HpPlus, player.Stored.Count(1401)));

        // The list's HP seed view must show the new bonus too, without a new login.
        await player.Tap("Continue", "Back", "Sort", "ViewTypes/HP seeds", "OK");
        Assert.Equal("+990", await player.Read($"{RowanCell}/HPSEED"));
    }

    // Each choice takes the card to its top. Whatever the order of the taps, the server takes it whole; a tap named
    // "Item1203*17" taps seventeen pieces of that item one by one.
    [Theory]
    [InlineData("en", "SkillUp", "skill 83", "1201:1 1202:2 1203:17", SmallestFirst, "skill 100")]
    [InlineData("ja", "SkillUp", "skill 83", "1201:1 1202:2 1203:17", SmallestFirst, "skill 100")]
    [InlineData("en", "SkillUp", "skill 99", "1201:3 1203:2", Picked + "Item1201*3 Item1203", "skill 100")]
    [InlineData("en", "SkillUp", "skill 99", "1201:20 1202:20 1203:20", "AutoSelect", "skill 100")]
    [InlineData("en", "LevelUp", "hp 990", "1401:5", Picked + "Item1401", "hp 1000")]
    [InlineData("ja", "LevelUp", "hp 1990", "1405:5", Picked + "Item1405", "hp 2000")]
    [InlineData("en", "LevelUp", "level 29", "1101:20 1102:20 1103:20", "AutoSelect", "level 30")]
    public async Task AChoiceAtTheTopIsTakenWhole(
        string language, string mode, string start, string holds, string taps, string end)
    {
        var options = new LaunchOptions { Language = language, ChecksLanguage = true };
        var player = await Player.AtTitle(Accounts.Veteran, options);
        await using var _ = player;
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            Set(stored, start);
            // Leaves the automatic choice nothing but the materials of this row. It removes the
            // coins as well, so they are put back next.
            stored.Items.Clear();
            stored.Items[CSDEF.ITEM_COIN] = 5_000_000;
            foreach (var held in holds.Split(' ').Select(pair => pair.Split(':').Select(int.Parse).ToArray()))
                stored.Items[held[0]] = held[1];
        });
        await player.LogIn();
        await player.OpenPowerUp(mode);
        await player.Tap(RowanCell);
        foreach (var tap in taps.Split(' '))
        {
            // "Item1203*17" becomes ("Item1203", 17) and taps Item1203#1 to Item1203#17. A name
            // without a star gets count 0, which means one tap without a number.
            var (target, count) = tap.Split('*') is [var item, var times] ? (item, int.Parse(times)) : (tap, 0);
            for (var piece = 1; piece <= Math.Max(count, 1); piece++)
                await player.Tap(count == 0 ? target : $"{target}#{piece}");
        }

        var picture = $"powerup-{start.Replace(' ', '-')}-{language}.png";
        // Rows that begin with Picked still have the material window open here, so it is
        // photographed and then closed with "Decide". "AutoSelect" fills the slots without that
        // window.
        if (taps.StartsWith(Picked, StringComparison.Ordinal))
        {
            await player.Shot(Path.Combine(Repository.Root, "build", "picker-" + picture));
            await player.Tap("Decide");
        }

        await player.Shot(Path.Combine(Repository.Root, "build", picture));
        await player.SubmitAtItsPrice();
        await player.Shot(Path.Combine(Repository.Root, "build", "result-" + picture));

        var (name, value) = (end.Split(' ')[0], int.Parse(end.Split(' ')[1]));
        var after = player.Stored;
        // The names are those that Set understands, and here too anything but "skill" and "hp"
        // means the card's level.
        Assert.Equal(value, name switch
        {
            "skill" => after.Cards[Rowan].SkillLv,
            "hp" => after.Characters[RowansCharacter].HpPlus,
            _ => after.Cards[Rowan].Lv,
        });
    }

    /// <summary>
    /// Opens the material window. The trailing space separates it from the taps appended to it, and
    /// the journey also recognises by this prefix that "Decide" is still to come.
    /// </summary>
    const string Picked = "Slot1 ";

    // At skill level 83 these give 16.4 levels in this order, and 17.2 rarest first, 17 of them without the note.
    const string SmallestFirst = Picked + "Item1201 Item1202*2 Item1203*17";

    /// <summary>
    /// Takes a name and a number, such as "hp 990". HP seeds are written to the character, the
    /// other two to the card.
    /// </summary>
    static void Set(PlayerState stored, string start)
    {
        var (name, value) = (start.Split(' ')[0], int.Parse(start.Split(' ')[1]));
        var (card, character) = (stored.Cards[Rowan], stored.Characters[RowansCharacter]);
        switch (name)
        {
            case "skill":
                card.SkillLv = value;
                break;
            case "hp":
                character.HpPlus = value;
                break;
            default:
                card.Lv = value;
                break;
        }
    }

    [Journey]
    public async Task LevelSeedsRaiseTheCapOfAFullyBrokenCardAtThePriceShown()
    {
        await using var player = await Begin("LevelUp", stored =>
        {
            (stored.Cards[Rowan].LimitCount, stored.Cards[Rowan].LvPlus) = (3, 1);
            // The coins are exactly the price of two seeds, so the balance must end at 0 while
            // LvPlus goes from 1 to 3.
            stored.HoldOnly(coins: 2_500_000, item: 1403, count: 2);
        });
        await player.Tap(RowanCell, "Slot1", "Item1403#1", "Item1403#2", "Decide");
        var preview = await player.Read("After/Value");

        await player.SubmitAtItsPrice();

        Assert.Equal((3, 0), (player.Stored.Cards[Rowan].LvPlus, player.Stored.Coins));
        Assert.StartsWith(preview, await player.Read("After/Value"));
    }

    [Journey]
    public async Task FlowersBelowTheSeedsLimitAreAskedAboutAndPricedAcrossIt()
    {
        await using var player = await Begin("LevelUp", stored =>
        {
            // Only 5 short of the limit of 1000, so the two flowers reach across it, and the
            // client has to ask before it sends them.
            stored.Characters[RowansCharacter].HpPlus = 995;
            stored.HoldOnly(coins: 100_000, item: 1405, count: 2);
        });
        await player.Tap(RowanCell, "Slot1", "Item1405#1", "Item1405#2", "Decide", "Submit", "Confirmation/Cancel");
        var preview = await player.Read("After/Plus");
        // Cancelling the confirmation must send nothing, while the slots keep their flowers for
        // the preview just read and for the second submit.
        Assert.Empty(player.RequestsTo(LevelUpPath));

        await player.SubmitAtItsPrice("Confirmation/OK");

        Assert.Equal($"(+{player.Stored.Characters[RowansCharacter].HpPlus:N0})", preview);
    }

    [Journey]
    public async Task AMaterialWindowThatGoesWhileItLoadsLeavesNoCoverBehind()
    {
        await using var player = await Begin("LevelUp");
        await player.Tap(RowanCell, "Slot1");
        // Makes sure that the rows have not loaded yet. Otherwise the close below would come after
        // the loading and the journey would prove nothing.
        Assert.False(await player.Sees("ItemRow"));

        await player.Inside(() => Scenes.FindComponent<Item.ItemSelectManager>()!.Close());

        // A cover left over the screen would swallow this tap, and no slot would fill.
        await player.Tap("AutoSelect");
        await player.WaitFor("Deselect");
    }

    [Journey]
    public async Task AMissingItemLeadsToTheQuestsThatYieldIt()
    {
        await using var player =
            await Begin("LimitBreak", stored => (stored.Cards[Rowan].Lv, stored.Items[1303]) = (30, 1));
        await player.Tap(RowanCell);
        await player.WaitFor("Need 3 Have 1");
        Assert.False(await player.CanTap("Submit"));

        await player.Tap("Slot1");

        await player.WaitFor("RecommendQuest/Enter");
    }

    [Journey]
    public async Task ARefusalChangesNothingAndKeepsTheSlots()
    {
        await using var player = await Begin("LevelUp");
        await player.Tap(RowanCell, "Slot1", "Item1101", "Decide");
        // Edited after the login, so the client still believes that it can pay and sends a request
        // which the server refuses.
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Items[CSDEF.ITEM_COIN] = 5);

        await player.Tap("Submit");
        await player.WaitFor("The power-up did not go through.");
        await player.Tap("Popup/Button");

        Assert.Equal((0, 60, 5), (player.Stored.Cards[Rowan].Exp, player.Stored.Count(1101), player.Stored.Coins));
        // The slot is still filled, and the coins on screen now show the server's 5, which is why
        // "Submit" is off.
        Assert.Equal((1, 5), (await player.Count("Deselect"), await player.ReadNumber("Coins")));
        Assert.False(await player.CanTap("Submit"));
    }

    [Journey]
    public async Task APowerUpWhoseAnswerWasLostIsTakenAsDoneAndNotOfferedAgain()
    {
        await using var player = await Begin("LevelUp", stored =>
        {
            stored.Characters[RowansCharacter].HpPlus = 990;
            stored.HoldOnly(coins: 100_000, item: 1401, count: 5);
        });
        await player.Tap(RowanCell, "Slot1", "Item1401", "Decide");
        await player.DropAnswer(LevelUpPath);

        await player.Tap("Submit");
        await player.WaitUntilGone("Deselect");
        // Leaves time for a late error message or a repeated request to appear before their
        // absence is checked.
        await player.Wait(1);

        Assert.Equal(1000, player.Stored.Characters[RowansCharacter].HpPlus);
        Assert.Equal("(+1,000)", await player.Read("Before/Plus"));
        Assert.False(await player.Sees("*did not go through*"));
        Assert.False(await player.CanTap("Submit"));
        Assert.Single(player.RequestsTo(LevelUpPath));
    }

    [Journey]
    public async Task ASwipeChangesTheModeAndASweepChoosesManyMaterials()
    {
        await using var player = await Begin("LevelUp");
        await player.Tap(RowanCell);
        await player.Wait(1);
        await player.Drag("360,300", "100,300");
        await player.WaitFor("Skill up now");

        await player.Tap("Slot1");
        await player.Wait(2);
        // Moves by a single unit and keeps the press down, so that the next drag continues it
        // across the row to x 440 and takes in four materials.
        await player.DragAndHold("80,130", "81,130");
        await player.Wait(1);
        await player.Drag("440,130");
        await player.WaitFor("4/20");
    }

    [Journey]
    public async Task WithoutACutInClipTheResultStillFollows()
    {
        await using var player = await Begin("LevelUp");
        // The empty clip list makes the client log this error, which is expected in this journey.
        player.Allow("Animation ClipId Over Error");
        await player.Inside(() =>
        {
            // The cut-in's window does not exist yet, so its clips are emptied when it becomes the
            // current window. Other windows have no such component and are passed over.
            WindowManager.Instance.CurrentWindowRP
                .Subscribe(window => window?.Get<CardPowerUpCatinManager>()?.animationClips = []);
        });

        await player.Tap(RowanCell, "Slot1", "Item1101", "Decide", "Submit", "Continue");

        await player.Wait(2);
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
    }

    /// <summary>
    /// Walks a tutorial account to the point where the lesson's material is chosen and only
    /// "Submit" remains. The player is returned open, so the caller has to dispose of it.
    /// </summary>
    static async Task<Player> ChooseTheLessonsOil()
    {
        var player = await Player.LogIn(Accounts.Tutorial(3));
        await player.Tap("TutorialOK", "TeamButton", "TutorialOK", "LevelUp");
        await player.Tap("Cell#1");
        await player.Wait(1);
        // A tap on the first cell must not leave the picker during the lesson, which waits for
        // Rowan's card.
        Assert.True(await player.Sees("CardSelect"));

        await player.Tap(RowanCell, "TutorialOK", "Slot1", "TutorialOK", "ItemRow/Icon", "Decide", "TutorialOK");
        return player;
    }
}
