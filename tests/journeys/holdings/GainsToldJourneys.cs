/*
 * Runs one test for each entry of Windows, which pairs a way to prepare an account and take a gift
 * with the text and the holdings expected afterwards. WhatWentElsewhereIsSaid edits the account at
 * the title, logs in, notes the stored state, takes the gift and then compares the text, the new
 * letters and the counts of the Watched items. The small helpers at the end open windows or
 * prepare accounts that several entries share.
 */
using Corvane.Server;

namespace Corvane.Journeys;

/// <summary>
/// Each window that hands out a gift, with a holding at its limit or a card one level below its top: the player reads
/// that what could not be held waits in the present box, or what a copy that added nothing left in its place, and the
/// server holds it there.
/// </summary>
public sealed class GainsToldJourneys
{
    const int Glowstone = ItemIds.FreeStone;
    const int GuildToken = 1009;
    const int MeteorPiece = 20002;
    const int Postman = 117701;
    /// <summary>
    /// Has to match the limit that the server applies to the items filled here. With any room left,
    /// the gift would be held and the case would fail.
    /// </summary>
    const int AtLimit = 9_999_999;

    /// <param name="Arrange">Sets the account before the game logs in.</param>
    /// <param name="Act">Opens the window and takes the gift, up to where the player reads what became of it.</param>
    /// <param name="Said">What the player reads there, line breaks as spaces.</param>
    /// <param name="Waiting">What a new letter of the box holds, or null when none was sent.</param>
    /// <param name="Held">What the player holds more of the items that the case looks at.</param>
    sealed record Case(
        Action<Player, PlayerState> Arrange,
        Func<Player, Task<string>> Act,
        string Said,
        Reward? Waiting,
        params Reward[] Held);

    /// <summary>
    /// These counts are compared in every case, also for items that the case does not mention, so a
    /// gift that lands on the wrong item shows up. An item that a new case lists under Held must be
    /// added here, or its gain goes unchecked.
    /// </summary>
    static readonly int[] Watched = [Glowstone, GuildToken, MeteorPiece, ItemIds.RainbowShard];

    static readonly Dictionary<string, Case> Windows = new()
    {
        ["a mission's glowstones at the holding limit"] = new(
            (_, state) =>
            {
                state.Items[Glowstone] = AtLimit;
                // Makes sure that the quest counts as cleared at least once without lowering a
                // higher count: a missing entry becomes 1, a 4 stays 4.
                state.Quests[20001] = Math.Max(1, state.Quests.GetValueOrDefault(20001));
                // Without its entry the mission can be claimed, whatever the account had done
                // before.
                state.TableMissions.Remove(1);
            },
            async player =>
            {
                await player.Tap("MissionButton", "A Bearer's Rounds", "Patrol the hedgerow");
                return await player.Read("RewardLines");
            },
            "Glowstone x 2 In the Present Box",
            Reward.OfItem(Glowstone, 2)),
        ["a term mission's guild tokens at the holding limit"] = new(
            (_, state) =>
            {
                state.Items[GuildToken] = AtLimit;
                state.MissionProgress[51] = 3;
            },
            async player =>
            {
                await player.Tap("MissionButton", "Guild Errands", "ReceiveAll");
                return await player.Read("RewardLines");
            },
            "Guild Token x 30 In the Present Box",
            Reward.OfItem(GuildToken, 30)),
        ["two term missions' guild tokens, the second past the holding limit"] = new(
            (_, state) =>
            {
                // Leaves room for exactly 30. The first mission's 30 tokens fill it to 9,999,999,
                // and the second's 20 find no room, so the text lists both gifts while only the 20
                // wait in a letter.
                state.Items[GuildToken] = AtLimit - 30;
                (state.MissionProgress[51], state.MissionProgress[52]) = (3, 1);
            },
            async player =>
            {
                await player.Tap("MissionButton", "Guild Errands", "ReceiveAll");
                return await player.Read("RewardLines");
            },
            "Guild Token x 30 Guild Token x 20 In the Present Box",
            Reward.OfItem(GuildToken, 20),
            Reward.OfItem(GuildToken, 30)),
        ["a guild reward at the holding limit"] = new(
            (_, state) =>
            {
                (state.Items[Glowstone], state.GuildExp) = (AtLimit, 0);
                // An empty list makes the rewards available again, whichever of them the account
                // had taken.
                state.GuildRewardsTaken.Clear();
            },
            async player =>
            {
                await OpenGuildRewards(player);
                await player.Tap("Reward1");
                return await player.Read("RewardResult");
            },
            "Glowstone x 5 In the Present Box",
            Reward.OfItem(Glowstone, 5)),
        ["every guild reward due, one at the holding limit"] = new(
            (_, state) =>
            {
                (state.Items[Glowstone], state.GuildExp) = (AtLimit, 0);
                state.GuildRewardsTaken.Clear();
            },
            async player =>
            {
                await OpenGuildRewards(player);
                // At no guild experience this must end just as the single exchange does: one
                // reward, one letter.
                await player.Tap("ExchangeAll");
                return await player.Read("RewardResult");
            },
            "Glowstone x 5 In the Present Box",
            Reward.OfItem(Glowstone, 5)),
        ["a ring's refund at the holding limit"] = new(
            (player, state) =>
            {
                RingReturnJourneys.Bond(player, state, tokens: 50);
                // The limit is set after the bond is made, so that nothing done for the bond can
                // leave room for the 1,200 pieces.
                state.Items[MeteorPiece] = AtLimit;
            },
            async player =>
            {
                // The card to tap has the receiver's id in its name, so the id is looked up in the
                // stored bond.
                var receiver = player.Stored.RingBonds[0].ReceiverCardId;
                await player.Tap("TeamButton", "Rings", "ReturnRing", "ChooseHolder", $"Card{receiver}");
                await player.Tap("TakeBack", "ButtonGreen");
                // Waits for the sentence and not just for a popup, so that an earlier window
                // cannot be read in its place.
                await player.WaitFor("*has been taken back*");
                return await player.Read("Popup");
            },
            "Meteor Piece x 1200 In the Present Box",
            Reward.OfItem(MeteorPiece, 1200)),
        ["a letter of two copies with one level left"] = new(
            TwoCopiesOneLevelLeft,
            ReceiveTheLetter,
            "You received [Postman] Pippin. → Rainbow Shard ×1",
            null,
            Reward.OfItem(ItemIds.RainbowShard, 1)),
        ["a letter of two copies with one level left, with shards at the holding limit"] = new(
            (player, state) =>
            {
                TwoCopiesOneLevelLeft(player, state);
                // The second copy still turns into a shard, but the shard has no room, so it comes
                // back as a new letter and Held stays empty.
                state.Items[ItemIds.RainbowShard] = AtLimit;
            },
            ReceiveTheLetter,
            "You received [Postman] Pippin. → Rainbow Shard ×1 In the Present Box",
            Reward.OfItem(ItemIds.RainbowShard, 1)),
        ["receiving all, with a letter of two copies with one level left"] = new(
            TwoCopiesOneLevelLeft,
            async player =>
            {
                // Here the two copies are told as one line, "Pippin x 2", yet they leave the same
                // single shard as the letter opened alone.
                await player.Tap("PresentButton", "ReceiveAll", "Confirm/Get");
                await player.WaitFor("Popup");
                return await player.Read("Popup");
            },
            "Pippin x 2 → Rainbow Shard ×1",
            null,
            Reward.OfItem(ItemIds.RainbowShard, 1)),
    };

    /// <summary>
    /// Only the names travel as test data. The test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Windows.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task WhatWentElsewhereIsSaid(string window)
    {
        var (arrange, act, said, waiting, held) = Windows[window];
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state => arrange(player, state));
        await player.LogIn();
        // Taken after the login, so that whatever the login gave is already counted and only the
        // window's gift shows as a difference.
        var before = player.Stored;

        Assert.Contains(said, Flat(await act(player)));

        var after = player.Stored;
        Reward?[] expected = waiting is null ? [] : [waiting];
        // Letter ids rise with each letter, so a higher id than the last one means a new letter.
        // The whole list is compared: without Waiting no letter may arrive, otherwise exactly one.
        Assert.Equal(expected, after.Letters.Where(letter => letter.Id > before.LastLetterId)
            .Select(letter => letter.Present));
        // Each count must grow by what Held lists for it and by nothing else. With two term
        // missions the tokens go from 9,999,969 to 9,999,999 and the other three items stay as
        // they were.
        Assert.Equal(
            Watched.Select(item => before.Count(item) + held.Where(gain => gain.Item == item).Sum(gain => gain.N)),
            Watched.Select(after.Count));
    }

    /// <summary>
    /// Line breaks and runs of spaces become one space, so the expected texts do not depend on the
    /// layout.
    /// </summary>
    static string Flat(string text) => string.Join(' ', text.Split((char[])['\n', ' '],
        StringSplitOptions.RemoveEmptyEntries));

    static async Task OpenGuildRewards(Player player)
    {
        await player.Tap("OpenTray", "GuildButton");
        await GuildRoomJourneys.WaitForRoom(player);
        await player.Tap("Rewards");
        // The callers tap at once, so the list has to be up before this returns.
        await player.WaitFor("Reward1");
    }

    static async Task<string> ReceiveTheLetter(Player player)
    {
        await player.Tap("PresentButton", "Letter#1", "Confirm/Get");
        // Makes sure that the text is read after the gift was taken, not as the letter stood
        // before.
        await player.WaitFor("*You received*");
        return await player.Read("LetterText");
    }

    /// <summary>The postman's card one level below its top, and the box's first letter two copies of it.</summary>
    static void TwoCopiesOneLevelLeft(Player player, PlayerState state)
    {
        var catalog = player.Server.Pipeline.Catalog;
        // The first copy raises the card to its top level. The second can add nothing and becomes
        // a Rainbow Shard.
        state.Cards[Postman] = new OwnedCard { Id = Postman, WeaponLv = Holdings.MaxWeaponLv - 1 };
        // Keeps a character that the account already has and adds one only where it is missing.
        state.Characters.TryAdd(catalog.Cards[Postman].CharacterId, new());
        var content = catalog.Letters.Single(letter => letter.Present?.Card == Postman);
        // Marks the catalog's own letter as sent, so that it does not arrive beside the one built
        // here.
        state.LettersSent.Add(content.Id);
        var copies = new Reward { Card = Postman, N = 2 };
        // The id comes from raising LastLetterId in the same step, which keeps this letter from
        // being taken for a new one later.
        state.Letters.Add(new(++state.LastLetterId, content.Subject, content.Text, copies, player.Now));
    }
}
