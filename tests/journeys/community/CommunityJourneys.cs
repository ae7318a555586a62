/*
 * Plays the community screens: releasing a community, raising and switching its effects, setting a
 * character or a team to its tag, and fighting with that tag. Checks compare what the screen
 * shows, what the server has stored and, through Inside, what the client holds in memory. Where a
 * journey needs a special account after logging in, it edits the stored state, relaunches and logs
 * in again, because the running client would not see the edit. Fake and DropAnswer stand for
 * refusals and lost answers and have to be set before the tap that sends the request.
 */
using System.Globalization;
using Corvane.Battle;
using Corvane.Community;
using Corvane.Community.Portal.CommunitySkill;
using Corvane.Engine;
using Corvane.Presenter.CardInfo;
using Corvane.Server;

namespace Corvane.Journeys;

public sealed class CommunityJourneys
{
    const int River = 102;
    /// <summary>
    /// Releasing a community takes one charter, and raising an effect takes one seal for a level.
    /// </summary>
    const int Charter = 1006;
    const int Seal = 1007;
    const string RiverCell = "Container#2";
    const string RowanCell = "Card117101";
    const string SetPath = "/character/setCommunity";
    /// <summary>
    /// The character's id. RowanCell and SecondRowan are two different cards of this one character,
    /// and a tag is stored with the character.
    /// </summary>
    const int Rowan = 171;
    const int Lantern = 101;
    const int Quest = 10172;
    const string LanternCell = "Container#1";
    const int SecondRowan = 117102;
    const int PlayerCard = 100101;

    [Journey]
    public async Task ALockedCommunityPreviewsItsEffectsAndIsReleasedAndRaised()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Counted before anything is spent, so the later checks don't depend on how many the
        // veteran holds.
        var (charters, seals) = (player.Stored.Count(Charter), player.Stored.Count(Seal));
        await player.Tap("TeamButton", "Communities", RiverCell);
        await player.WaitFor("EffectRow");
        Assert.True(await player.Sees("Container#2/Mask"));
        // The effects of a locked community are already listed, at level 0 and without a way to
        // raise them.
        Assert.Equal("Lv 0/10", (await player.ReadAll("EffectRow/Level"))[0]);
        Assert.False(await player.Sees("Upgrade"));

        await player.Tap("Release", "ReleasePopup/OK");
        await player.WaitFor("ReleasePopup/Completed");
        Assert.False(await player.Sees("Container#2/Lock"));
        Assert.False(await player.Sees("Container#2/Mask"));
        var released = player.Stored.Communities[River];
        // A release brings the effects in at level 0 and switched off, so it strengthens nothing
        // by itself.
        Assert.All(released.Values, effect => Assert.Equal((0, false), (effect.Lv, effect.IsOn)));
        Assert.Equal(charters - 1, player.Stored.Count(Charter));

        await player.Tap("ReleasePopup/Completed", "Upgrade", "Plus", "Plus");
        Assert.Equal("Lv 2/10", await player.Read("Upgraded/Level"));
        // Takes the labels' own text, because the yellow markup that sets off the changed figures
        // is what is being checked.
        var preview = await player.Inside(() => Scenes.FindComponents<CommunitySkillUpgradePopup>()
            .Select(popup => (popup.UpgradedCell!.LevelText.Text, popup.UpgradedCell.CommunitySkillNoteText.Text))
            .First());
        Assert.Contains("<color=yellow>2</color>", preview.Item1);
        Assert.Contains("~<color=yellow>8%</color>", preview.Item2);
        await player.Tap("UpgradePopup/OK");
        await player.WaitFor("UpgradePopup/Completed");
        // After the upgrade the popup starts over: no seals are chosen and two fewer are held.
        Assert.Equal($"USE:0/{seals - 2}", await player.Read("UpgradePopup/Use"));
        await player.Tap("UpgradePopup/Completed");
        await player.WaitFor("Lv 2/10");
        Assert.Equal(2, player.Stored.Communities[River][1].Lv);
        Assert.Equal(seals - 2, player.Stored.Count(Seal));
        // The total adds up the levels of the community's effects, and only the first one was
        // raised, to 2.
        Assert.Equal("2", await player.Read("Container#2/TotalLevel"));
    }

    [Journey]
    public async Task TheWholeRoundOfACommunityIsWordedInJapanese()
    {
        // ChecksLanguage is on for the whole round, so the screens passed on the way are covered
        // as well as the texts read below.
        var options = new LaunchOptions { Language = "ja", ChecksLanguage = true };
        await using var player = await Player.LogIn(Accounts.Veteran, options);
        await player.Tap("TeamButton", "Communities", RiverCell, "Release", "ReleasePopup/OK");
        await player.Tap("ReleasePopup/Completed", "Upgrade", "Plus", "UpgradePopup/OK");
        await player.WaitFor("UpgradePopup/Completed");
        Assert.StartsWith("使用：0/", await player.Read("UpgradePopup/Use"));

        await player.Tap("UpgradePopup/Completed", "UpgradePopup/Cancel", "Switch");
        await player.WaitFor("Done");
        // The second effect was not raised, so it stands at level 0 and its row shows the off mark
        // in Japanese.
        Assert.Equal("オフ", await player.Read("EffectRow#2/Off"));
    }

    [Journey]
    public async Task TooFewSealsOrChartersLeaveTheirButtonsOffAndSendNothing()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            (state.Items[Seal], state.Items[Charter]) = (0, 0);
            // River is stored as released, with two effects at level 0, so that "Upgrade" is
            // offered and only the missing seals hold it back.
            state.Communities[River] = new() { [1] = new TagEffect(), [2] = new TagEffect() };
        });
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "Communities", RiverCell, "Upgrade");
        await player.WaitFor("UpgradePopup/NextLevel");
        Assert.False(await player.CanTap("Plus"));
        Assert.False(await player.CanTap("Max"));
        Assert.False(await player.CanTap("UpgradePopup/OK"));
        Assert.Empty(player.RequestsTo("/community/combine"));

        // Effects at level 0 stay as they are, and a round of on/off without a change asks and sends nothing.
        await player.Tap("UpgradePopup/Cancel", "Switch");
        Assert.False(await player.CanTap("EffectRow#1/Icon"));
        await player.Tap("Done");
        // "Switch" is back at once and no question about saving came up, since nothing had been
        // changed.
        Assert.True(await player.Sees("Switch"));
        Assert.False(await player.Sees("Save"));

        await player.Tap("Container#3", "Release");
        // The info is a question followed by the price, so the part after the question mark is
        // compared: one charter needed, none held.
        Assert.Equal("Charter: 1 (held 0)", (await player.Read("ReleasePopup/Info")).Split('?')[1].Trim());
        Assert.False(await player.CanTap("ReleasePopup/OK"));
        Assert.Empty(player.RequestsTo("/community/release"));
        Assert.Empty(player.RequestsTo("/community/setEffect"));
    }

    [Journey]
    public async Task AtMostThreeEffectsGoOnAndTheChoiceIsSavedOnTheWayBack()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Four effects at level 1 is one more than may be on together, and level 1 is enough to
        // switch them.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Communities[River] = new()
        {
            [1] = new TagEffect { Lv = 1 },
            [2] = new TagEffect { Lv = 1 },
            [3] = new TagEffect { Lv = 1 },
            [4] = new TagEffect { Lv = 1 },
        });
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "Communities", RiverCell, "Switch");
        await player.Tap("EffectRow#2/Icon", "EffectRow#3/Icon");
        // The fourth row is out of view, so the list is scrolled down for it and back up later for
        // the first.
        await player.Wheel("Effects", 10);
        await player.Wait(0.5);
        await player.Tap(await IconOf(player, 3));
        Assert.Equal("Effects on 3/3", await player.Read("EffectsOn"));
        await player.Wheel("Effects", -10);
        await player.Wait(0.5);
        // Index 0 is the first effect. With three already on, tapping it must change nothing, so
        // the count stays at 3/3.
        await player.Tap(await IconOf(player, 0));
        Assert.Equal("Effects on 3/3", await player.Read("EffectsOn"));

        // Leaving for another community with unsaved switches asks first. Cancelling stays with
        // River and keeps the three choices, still unsent.
        await player.Tap(LanternCell);
        await player.Tap("Popup/Cancel");
        Assert.Equal("River Company", await player.Read("Details/Name"));
        Assert.Equal("Effects on 3/3", await player.Read("EffectsOn"));
        Assert.Empty(player.RequestsTo("/community/setEffect"));

        // A refusal quotes the server's words as they came, and the switches wait for another try.
        await player.Fake("/community/setEffect", """{"result": false, "errorMessage": "Not <b>now</b>."}""");
        await player.Tap("Back", "Save");
        await player.WaitFor("\"Not <b>now</b>.\"");
        await player.Tap("CLOSE");
        Assert.True(await player.Sees("Done"));
        // The refused choice lives on in the client only, and the server has none of the effects
        // on.
        Assert.DoesNotContain(player.Stored.Communities[River].Values, effect => effect.IsOn);

        // The fake answer served one request, so this second try reaches the server and is stored.
        await player.Tap("Back");
        await player.Tap("Save");
        await player.WaitUntilGone("Done");
        // The latest request is read, since the refused try went to the same path.
        var sent = player.RequestsTo("/community/setEffect")[^1];
        Assert.Equal("2,3,4", sent["set_effects"]);

        player.Relaunch();
        await player.LogIn();
        // The values come in the order of their keys 1 to 4, so the first effect is off and the
        // other three are on.
        Assert.Equal([false, true, true, true], player.Stored.Communities[River].Values.Select(effect => effect.IsOn));
        await player.Tap("TeamButton", "Communities", RiverCell);
        await player.WaitFor("EffectRow");
        Assert.True(await player.Sees("EffectRow#1/Off"));
        Assert.False(await player.Sees("EffectRow#2/Off"));
    }

    [Journey]
    public async Task ACardsCharacterIsSetToATagForItsPriceAndARefusalChangesNothing()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            state.Communities[River] = new() { [1] = new TagEffect() };
            // A second card of the same character, used at the end to show that the tag follows
            // the character and not the card.
            state.Cards[SecondRowan] = new OwnedCard { Id = SecondRowan, Lv = 1 };
        });
        player.Relaunch();
        await player.LogIn();
        var coins = player.Stored.Coins;
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetCommunity", RiverCell, "SetTag");
        Assert.Equal("Set Rowan to River Company?", await player.Read("CommunityChange/Title"));
        Assert.Contains("Coins: held 5000000, spends 3000", await player.Read("CommunityChange/Description"));
        await player.Fake(SetPath, """{"result": false, "errorMessage": "No room <b>here</b>."}""");
        await player.Tap("CommunityChange/OK");
        await player.WaitFor("No room <b>here</b>.");
        Assert.False(await player.Sees("CommunityChange"));
        // After a refusal the character has no tag and no coins are gone.
        Assert.Equal((0, coins), (player.Stored.Characters[Rowan].TagId, player.Stored.Coins));
        await player.Tap("OK");

        await player.Tap("SetCommunity", RiverCell, "SetTag", "CommunityChange/OK", "CommunityResult/OK");
        Assert.Equal(River, player.Stored.Characters[Rowan].TagId);
        Assert.Equal(coins - 3000, player.Stored.Coins);
        // Rowan now owns two cards, yet the count is 1, so characters are counted and not cards.
        Assert.Equal(1, await player.Inside(() => UserCommunity.GetUserCommunity(River)!.TagCharaCount));
        Assert.Single(player.RequestsTo("/support/check"));
        Assert.True(await IsHighlighted(player, "River Company"));
        Assert.False(await IsHighlighted(player, "Lantern Guild"));

        // This card was never set itself. It shows the tag because it shares its character with
        // the first one.
        await player.Tap("Back", $"Card{SecondRowan}");
        await player.WaitFor("River Company");
        Assert.True(await IsHighlighted(player, "River Company"));
    }

    [Journey]
    public async Task AFullTagRefusesAnOrdinaryCardAndTakesThePlayersOwn()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Taken from the server's catalog, so the journey fills the tag exactly, whatever the
        // limit is.
        var limit = player.Server.Pipeline.Catalog.Config.TagCost;
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            state.Communities[River] = new() { [1] = new TagEffect() };
            // Leaves out the player's own character, 1, and Rowan, as these two are to try the
            // full tag. The account must hold at least that many others, or the tag would not be
            // full.
            foreach (var character in state.Characters.Keys.Where(id => id is not (1 or Rowan)).Take(limit))
                state.Characters[character].TagId = River;
            // Markup in a name has to appear as typed, which the title and the result text check
            // below.
            state.Identity = state.Identity with { Name = "<b>Wren</b>" };
        });
        player.Relaunch();
        await player.LogIn();
        var coins = player.Stored.Coins;
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetCommunity", RiverCell, "SetTag");
        await player.WaitFor("That community takes no more characters.");
        Assert.False(await player.Sees("CommunityChange"));
        await player.Tap("OK", "Back");

        // The first answer is lost: the change is sent again, and the server takes the price once.
        await player.DropAnswer(SetPath);
        await player.Tap($"Card{PlayerCard}", "SetCommunity", RiverCell, "SetTag");
        Assert.Equal("Set <b>Wren</b> to River Company?", await player.Read("CommunityChange/Title"));
        await player.Tap("CommunityChange/OK");
        Assert.Equal("<b>Wren</b> now belongs to River Company.", await player.Read("CommunityResult/Description"));
        await player.Tap("CommunityResult/OK");
        // Two requests but one payment of 500: the server recognised the repeated change and did
        // not charge for it again.
        Assert.Equal(2, player.RequestsTo(SetPath).Count);
        Assert.Equal((0, River), (player.Stored.Characters[Rowan].TagId, player.Stored.Characters[1].TagId));
        Assert.Equal(coins - 500, player.Stored.Coins);
        Assert.Equal(coins - 500, await player.Inside(() => User_Item.findNumById(3)));
        // The count is still the limit, so the player's own character takes no place in the tag.
        Assert.Equal(limit, await player.Inside(() => UserCommunity.GetUserCommunity(River)!.TagCharaCount));
        // The client refused Rowan by itself, before any request for that character went out.
        Assert.DoesNotContain(player.RequestsTo(SetPath), sent => sent["character_id"] == $"{Rowan}");
    }

    [Journey]
    public async Task ATeamsTagGoesIntoBattleWithItsMembersOnly()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            state.Communities[Lantern] = new() { [1] = new TagEffect { Lv = 2, IsOn = true } };
            state.Teams[0] = state.Teams[0] with { TagId = Lantern };
        });
        player.Relaunch();
        await player.LogIn();
        var catalog = player.Server.Pipeline.Catalog;
        // Works out from the server's catalog which members belong to the tag. Empty slots have
        // card id 0 and are left out.
        var members = player.Stored.Teams[0].Slots.Where(slot => slot.CardId != 0)
            .ToDictionary(slot => slot.CardId, slot => catalog.Cards[slot.CardId].HasTag(catalog, Lantern));
        // The team needs members of both kinds, otherwise the battle could not show that the tag
        // goes to some and not to others.
        Assert.Contains(true, members.Values);
        Assert.Contains(false, members.Values);

        await player.EnterBattle(Quest);
        await player.WaitFor("YourMove");
        var units = await player.Inside(() => Scenes.FindComponents<Character>()
            .Select(unit => (Card: unit.GetCardId(), Tag: unit.Community?.Id ?? 0)).ToArray());
        // Keeps only the units whose cards are in the team, since enemies and a support may be on
        // the field too.
        var tagged = units.Where(unit => members.ContainsKey(unit.Card))
            .ToDictionary(unit => unit.Card, unit => unit.Tag == Lantern);
        Assert.All(tagged, unit => Assert.Equal(members[unit.Key], unit.Value));
        // Assert.All also passes on an empty set, so this makes sure that members of both kinds
        // really reached the battle.
        Assert.Equal([false, true], tagged.Values.Distinct().Order());
    }

    [Journey]
    public async Task ATagSetInTheTeamEditStrengthensItsMembersInBattle()
    {
        await using var player = await HomeMap.Reach(state =>
        {
            // Two effects are on and the third is off, so the status text at the end must list the
            // first two only.
            state.Communities[Lantern] = new()
            {
                [1] = new TagEffect { Lv = 2, IsOn = true },
                [2] = new TagEffect { Lv = 1, IsOn = true },
                [3] = new TagEffect { Lv = 1 },
            };
            state.Teams[0] = state.Teams[0] with { TagId = 0 };
        });
        await player.GetReady();
        // HP and ATK as shown before the tag is set, kept by card id as the baseline for the
        // battle.
        var shown = new Dictionary<int, (int Hp, int Atk)>();
        // The labels are numbered from 1 by slot, so empty slots count towards the number although
        // they are skipped.
        foreach (var (slot, index) in player.Stored.Teams[0].Slots.Select((slot, index) => (slot, index + 1)))
        {
            if (slot.CardId != 0)
                shown[slot.CardId] = ((int)await player.ReadNumber($"Member{index}/Hp"),
                    (int)await player.ReadNumber($"Member{index}/Atk"));
        }

        await player.Tap("Community", LanternCell, "SetTag");
        await player.WaitFor("SetOut");
        await player.Wait(1);
        var start = await player.SetOut();
        // Setting out must save the team once, with the chosen tag 101 in that same request.
        Assert.Equal("101", Assert.Single(player.RequestsTo(TeamSteps.SetParty))["tag_id"]);
        Assert.Equal(Lantern, player.Stored.Teams[0].TagId);
        Assert.Equal("1", start["party_number"]);

        await player.WaitFor("YourMove");
        var catalog = player.Server.Pipeline.Catalog;
        var units = await player.Inside(() => Scenes.FindComponents<Character>().Where(unit => !unit.IsEnemy)
            .Select(unit => (Card: unit.GetCardId(), Tag: unit.Community?.Id ?? 0, MaxHp: unit.GetMaxHp(),
                Atk: unit.GetOwnBasisPiece()?.GetBoostedAtk() ?? 0))
            .ToArray());
        var members = units.Where(unit => shown.ContainsKey(unit.Card)).ToList();
        // Units on the player's side that are not in the team come from support and get no tag
        // from it.
        Assert.All(units.Except(members), support => Assert.Equal(0, support.Tag));
        foreach (var unit in members)
        {
            var belongs = catalog.Cards[unit.Card].HasTag(catalog, Lantern);
            Assert.Equal(belongs ? Lantern : 0, unit.Tag);
            if (belongs)
                Assert.True(unit.MaxHp > shown[unit.Card].Hp && unit.Atk > shown[unit.Card].Atk, $"{unit}");
            else
                Assert.Equal(shown[unit.Card], (unit.MaxHp, unit.Atk));
        }

        Assert.Equal([0, Lantern], members.Select(unit => unit.Tag).Distinct().Order());

        // FindIndex counts from 0 and the status buttons from 1. The check above guarantees that a
        // tagged member exists, so the result can't be the -1 for none.
        var member = members.FindIndex(unit => unit.Tag == Lantern) + 1;
        await player.Tap($"MemberStatus#{member}");
        await player.WaitFor("BattleStatusManager/AFFILIATION EFFECTS");
        var status = await player.Read("BattleStatusManager");
        Assert.EndsWith("AFFILIATION EFFECTS Max HP and ATK +2~8%, by the number of members in the team"
            + " [On entering] Self: CP +5", status);
    }

    [Journey]
    public async Task ARaisedEffectKeepsItsStoredSwitchAndItsRowThePendingOne()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The first effect is on and can still be raised, while the second is already at the top
        // level of 10.
        Accounts.Edit(player.Server, player.AuthKey!,
            state => state.Communities[River] = new()
            {
                [1] = new TagEffect { Lv = 1, IsOn = true },
                [2] = new TagEffect { Lv = 10 },
            });
        player.Relaunch();
        await player.LogIn();
        // Turns the first effect off in the row only. The choice stays pending, because "Done" is
        // not tapped.
        await player.Tap("TeamButton", "Communities", RiverCell, "Switch", "EffectRow#1/Icon");
        Assert.True(await player.Sees("EffectRow#1/Off"));

        await player.Tap("EffectRow#1/Upgrade", "Plus", "UpgradePopup/OK", "UpgradePopup/Completed", "Cancel");
        // The upgrade raises the level and must not carry the pending switch along, so the server
        // still has the effect on.
        Assert.Equal((2, true), (player.Stored.Communities[River][1].Lv, player.Stored.Communities[River][1].IsOn));
        Assert.True(await player.Inside(() => UserCommunity.GetUserCommunity(River)!.CommunityEffects[0].EffectIsOn));
        Assert.Equal(["Lv 2/10", "Lv 10/10"], (await player.ReadAll("EffectRow/Level"))[..2]);
        Assert.True(await player.Sees("EffectRow#1/Off"));
        Assert.False(await player.CanTap("EffectRow#2/Upgrade"));

        // The level that the server answers is the effect's, not the one previewed.
        await player.Fake("/community/combine", """{"result": true, "before": 2, "after": 5}""");
        // From level 2 one "Plus" previews level 3, while the faked answer says 5, so the check
        // below can tell the two apart.
        await player.Tap("EffectRow#1/Upgrade", "Plus", "UpgradePopup/OK", "UpgradePopup/Completed", "Cancel");
        Assert.Equal(5, await player.Inside(() => UserCommunity.GetUserCommunity(River)!.CommunityEffects[0].Level));
    }

    // The tag that the player set is the one whose row's name stands in the highlight colour.
    static Task<bool> IsHighlighted(Player player, string tag) => player.Inside(
        () => Scenes.FindComponents<Corvane.Engine.UI.Label>().Any(label => label.Owner.Name == "TagName"
            && label.Text == tag && label.Color == CommunityTagItemPresenter.HighlightColor));

    // The rows are recycled as they scroll, so an effect's icon is found by the effect's place in the list.
    static Task<string> IconOf(Player player, int index) => player.Inside(() =>
    {
        // Recycled cells that are not shown may carry an old index, so they are left out. The
        // caller has to scroll the row into view first, since First throws when no cell matches.
        var cell = Scenes.FindComponents<CommunitySkillCellView>()
            .First(cell => cell.IsShown && cell.DataIndex == index);
        var point = cell.CommunitySkillIconButton.Owner.ScreenCenter;
        // Gives the "x,y" form that Tap accepts. Screen points count y from the bottom and taps
        // from the top, so with a height of 720 a y of 700 becomes 20. The invariant culture keeps
        // the digits independent of the machine's settings.
        return string.Create(CultureInfo.InvariantCulture, $"{point.X:0},{Screen.Height - point.Y:0}");
    });
}
