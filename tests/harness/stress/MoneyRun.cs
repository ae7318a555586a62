/*
 * Tests a game server's bookkeeping under random kills. Play has Register prepare the accounts on
 * a server inside this process, then Go starts a separate server process on the same folder and
 * runs Kill beside one Trade for each Book. A deed goes through Send and Ask; Heed and Follow fold
 * an accepted answer into the book's Facts, and Look compares these with what Read gathers from
 * the lists. Restart writes url and lives, which Ask and Address read to tell a kill from a hang.
 * Once the players are done and the server is disposed of, Audit compares the last Facts with the
 * database.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Server;
using Microsoft.Data.Sqlite;

namespace Corvane.Harness;

/// <summary>
/// Many players spend and earn through every endpoint that moves a holding, while their server is killed at random.
/// Each answer must say what follows from the ones before it; a look at the holdings between kills must find nothing
/// else changed; and in the end the store must hold what the answers said, nothing below zero, in a sound database.
/// Only a request whose answer a kill cut off may have landed unseen, once, and the next look takes it in.
/// </summary>
/// <remarks>
/// The holdings are facts such as "item 3" or "ring 2 for 117": items, equipment, cards' weapon levels and limit
/// breaks, characters' communities and their effects' levels, the ring in the forge and the rings presented, the
/// guild rewards taken, the exchanges made in each shop, and the letters in the present box with the presents still
/// in them. A fact that is absent is zero.
/// </remarks>
public sealed class MoneyRun
{
    const int FreeQuest = 20001;
    const int SkippedQuest = 10172;
    /// <summary>
    /// Counted for each player by itself: looks follow deeds 8, 16, 24 and so on, and a cut answer
    /// brings one sooner.
    /// </summary>
    const int DeedsBetweenLooks = 8;
    /// <summary>
    /// Counted by Trade once the kills are over. The count rises after a deed, so the first one
    /// counted may have begun before the last restart was done.
    /// </summary>
    const int LastDeeds = 4;
    const int Market = 2;
    /// <summary>
    /// ShopExchange asks this shop for products 1 to 5, and the Market for 1 to 12. Read lists
    /// these two shops, and the festival's shop through its own endpoint; a shop added to the deeds
    /// must be added there too, or its counts vanish at the next look.
    /// </summary>
    const int PityShop = 90;
    const int FestivalEvent = 1;
    const int PolishItem = 1004;
    const int Charter = 1006;
    const int WaxSeal = 1007;
    /// <summary>
    /// At most this many cards are raised by Provide, one a character. A book's ring cards may be
    /// more, since Register takes in whatever else has a LimitCount of 3 or above.
    /// </summary>
    const int RingCards = 8;

    // Held up to a little below its limit, so that one present of it fits and the next does not.
    const int Brimful = 1153;
    /// <summary>
    /// Provide leaves room for one and a half of these. From 150 below the limit, the first present
    /// leads to 50 below and the second no longer fits; the present of ten times as many does not
    /// fit the first gap either.
    /// </summary>
    const int BrimfulPresent = 100;

    // Real time, as the server's clock runs: how long a cut on a server that stays up may wait for its kill, and how
    // long an answer may take, on a machine however busy, before the server counts as hung.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The timeout of the shared client. When it runs out, Ask sees a TaskCanceledException and
    /// handles it like any other cut, so the wait for a kill begins only then.
    /// </summary>
    static readonly TimeSpan HungServer = TimeSpan.FromMinutes(5);

    // Enough to reach every stage of the forge and every price, with the veteran's own 60 of each item.
    static readonly Dictionary<int, int> Provisions = new()
    {
        [RingEndpoints.RingCrown] = 20,
        [RingEndpoints.MeteorPiece] = 10_000,
        [20003] = 30,
        [RingEndpoints.ReturnToken] = 1_000,
        [RingEndpoints.UnpresentedRing] = 1,
        [1701] = 2_000,
        [1702] = 2_000,
        [1002] = 2_000,
        [Charter] = 6,
        [WaxSeal] = 400,
        [PolishItem] = 200,
    };

    /// <summary>
    /// Each server started in a run gets this same folder, which is how holdings outlive a kill;
    /// Audit opens the database in it, and Play deletes it at the end.
    /// </summary>
    readonly string folder;
    readonly Shelf shelf;
    /// <summary>
    /// Drawn from by Kill alone. The players run at the same time and Random is not made for
    /// sharing between threads, so Go gives each of them its own.
    /// </summary>
    readonly Random dice;
    readonly DateTimeOffset since = DateTimeOffset.UtcNow;
    readonly HttpClient http = new() { Timeout = HungServer };
    /// <summary>
    /// Written by many players at once, so Fault takes a lock on it; Audit adds to it when the
    /// players have finished.
    /// </summary>
    readonly List<string> faults = [];
    /// <summary>
    /// Keyed by Route, so that a shop's products share one count. This and the refusals serve the
    /// summary; no check depends on them.
    /// </summary>
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> accepted = [];
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> refusals = [];
    ServerProcess? server;
    /// <summary>
    /// Empty from just before a kill until the next server is up. Address makes new requests wait
    /// for as long as that lasts.
    /// </summary>
    string url = "";
    /// <summary>
    /// How many servers have been started. Restart alone raises it, and its calls follow one
    /// another, so the plain increment loses nothing; volatile lets the polling loops in Ask and
    /// Address see the change.
    /// </summary>
    volatile int lives;
    /// <summary>
    /// Counts answers with a true result; refusals are counted apart. These counters are raised by
    /// several players at once, hence the Interlocked calls.
    /// </summary>
    int answered;
    int refused;
    int lost;
    /// <summary>
    /// Counts the looks after a cut that found something changed. A cut request that landed without
    /// moving any of the facts is not counted.
    /// </summary>
    int landed;

    MoneyRun(string folder, Shelf shelf, int seed) => (this.folder, this.shelf, dice) = (folder, shelf, new(seed));

    /// <returns>What happened, in a line.</returns>
    /// <exception cref="JourneyException">What the server got wrong.</exception>
    public static async Task<string> Play(int players, int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("velthorn-money-").FullName;
        try
        {
            var since = DateTimeOffset.UtcNow;
            // Register disposes of its own server before it returns, so the run's first server
            // process does not share the folder with it.
            var (shelf, books) = await Register(folder, players, since);
            var run = new MoneyRun(folder, shelf, seed);
            return await run.Go(books, kills, seed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Creates the accounts in process, where their stored state can be edited directly. The state
    /// is read back after Provide has run, because the ring cards are found by the LimitCount that
    /// Provide sets.
    /// </summary>
    static async Task<(Shelf, Book[])> Register(string folder, int players, DateTimeOffset since)
    {
        await using var server = await GameServer.StartAsync(ServerProcess.Settings(folder, since));
        var shelf = server.Pipeline.Run(call => Shelf.Of(call.Catalog));
        var books = Enumerable.Range(0, players).Select(_ =>
        {
            var key = Accounts.Create(server, Accounts.Veteran)!;
            Accounts.Edit(server, key, player => Provide(player, shelf));
            var stored = Accounts.Stored(server, key);
            // The card that the limit break deed asks for. Provide passes over cards with a
            // LimitCount of 2, so that one is left to find here; with none, First throws and the
            // run does not start.
            var capped = stored.Cards.Values.First(card => card.LimitCount == 2).Id;
            var ringCards = stored.Cards.Values.Where(card => card.LimitCount >= 3).Select(card => card.Id).ToArray();
            return new Book(key, capped, ringCards, [.. stored.Characters.Keys.Order()]);
        });
        // The Select is lazy, and spreading it into an array creates the accounts here, while the
        // server still runs. Left lazy, it would work on a disposed server, and make new accounts
        // each time it was enumerated.
        return (shelf, [.. books]);
    }

    /// <summary>Opens the rings and the guild's every reward, and gives what the dearer deeds take.</summary>
    static void Provide(PlayerState player, Shelf shelf)
    {
        // Adds to what the player already has, whereas the Brimful count below is overwritten,
        // since it must lie at an exact distance from the limit.
        foreach (var (item, count) in Provisions)
            player.Items[item] = player.Count(item) + count;
        // The product is taken before the division: 100 * 3 / 2 is 150, while 3 / 2 alone would be
        // 1 in whole numbers.
        player.Items[Brimful] = shelf.Limits[Brimful] - BrimfulPresent * 3 / 2;
        foreach (var present in Presents(player, shelf))
            player.Letters.Add(new(++player.LastLetterId, "Money", "From the run", present, DateTimeOffset.UtcNow));

        // Raises a missing or zero entry to 1 and keeps a higher one as it is.
        player.Quests[RingEndpoints.ReleaseQuest] =
            Math.Max(1, player.Quests.GetValueOrDefault(RingEndpoints.ReleaseQuest));
        player.GuildExp = 1_000_000;
        // One card a character, because a ring is recorded by its receiver's character and Follow
        // reports a second ring for the same one. Eight cards of one character would leave little
        // for Present to do.
        var rare = player.Cards.Values.Where(card => shelf.IsRare(card.Id) && card.LimitCount != 2)
            .DistinctBy(card => shelf.Characters[card.Id]).Take(RingCards);
        foreach (var card in rare)
            card.LimitCount = 3;
    }

    /// <summary>Presents of each kind, for cards and equipment both held and new, and a letter with none.</summary>
    static Reward?[] Presents(PlayerState player, Shelf shelf)
    {
        // Min and First take the lowest ids, as the shelf's arrays are sorted, so the same account
        // and catalogue give the same presents. Each of them throws if nothing qualifies.
        var owned = player.Cards.Keys.Min();
        var newCard = shelf.PlayableCards.First(card => !player.Cards.ContainsKey(card));
        var newEquip = shelf.Equips.First(equip => !player.Equips.ContainsKey(equip));
        return
        [
            Reward.OfItem(ItemIds.Coin, 5_000),
            Reward.OfItem(ItemIds.FreeStone, 50),
            Reward.OfItem(ItemIds.FriendPoint, 300),
            Reward.OfItem(1101, 10),
            Reward.OfItem(Brimful, BrimfulPresent),
            Reward.OfItem(Brimful, BrimfulPresent),
            Reward.OfItem(Brimful, BrimfulPresent * 10),
            new Reward { Card = owned },
            new Reward { Card = newCard },
            new Reward { Equip = player.Equips.Keys.Min(), N = 2 },
            new Reward { Equip = newEquip },
            null,
        ];
    }

    /// <summary>
    /// Runs the whole trial on accounts already prepared. Faults are gathered and thrown together
    /// at the end, with the summary, so that one wrong answer does not hide the others; an
    /// exception from a player skips the audit.
    /// </summary>
    async Task<string> Go(Book[] books, int kills, int seed)
    {
        await Restart();
        try
        {
            // Not awaited here: it runs beside the players, and each Trade watches the task to
            // learn when the kills are over.
            var killing = Kill(kills);
            // Each player gets a seed of its own: with seed 7, players 0 and 3 draw from 7000 and
            // 7003. From 1,000 players on, the seeds of neighbouring runs would overlap.
            await Task.WhenAll(books.Select((book, index) => Trade(book, new Random(seed * 1_000 + index), killing)));
        }
        finally
        {
            server?.Dispose();
        }

        // Comes after the server is disposed of, so that nothing writes to the database while it
        // is read.
        Audit(books);
        var summary = $"{books.Length} players, {kills} kills, {answered} answered, {refused} refused, "
            + $"{lost} cut off of which {landed} landed\naccepted: "
            + string.Join(", ", accepted.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
        summary += "\n" + string.Join("\n", refusals.OrderBy(pair => pair.Key).Select(p => $"{p.Key} {p.Value}"));
        return faults.Count == 0 ? summary : throw new JourneyException($"{summary}\n{string.Join('\n', faults)}");
    }

    async Task Kill(int kills)
    {
        for (var kill = 0; kill < kills; kill++)
        {
            // Between 0.3 and 2.8 seconds, counted from when the last server came up, since
            // Restart is awaited; a draw of 0.4 gives 1.3 seconds.
            await Task.Delay(TimeSpan.FromSeconds(0.3 + dice.NextDouble() * 2.5));
            await Restart();
        }
    }

    /// <summary>
    /// The order matters. The address is emptied before the kill, so that new requests wait in
    /// Address and cut ones know that a restart is under way. The count rises before the new
    /// address appears: the other way round, a request cut by a kill whose restart outlasted
    /// Patience could find an address beside an unchanged count, and Ask would report a hung
    /// server.
    /// </summary>
    async Task Restart()
    {
        url = "";
        server?.Dispose();
        server = await ServerProcess.Start(folder, since);
        lives++;
        url = server.ApiUrl;
    }

    /// <summary>
    /// One player's whole run. Its requests follow one another and no other player uses its book,
    /// so the book needs no lock, and what an answer should say can be worked out from those before
    /// it.
    /// </summary>
    async Task Trade(Book book, Random chance, Task killing)
    {
        // Fills the empty Facts. HasLooked is still false, so the differences from nothing are not
        // faults.
        await Look(book);
        var deeds = 0;
        var afterwards = 0;
        while (afterwards < LastDeeds)
        {
            await Deed(book, chance);
            // A look straight after a cut answer keeps the doubt to that one deed. While the book
            // is uncertain the checks are silent, so trading on would leave later answers
            // unchecked.
            if (++deeds % DeedsBetweenLooks == 0 || book.IsUncertain)
                await Look(book);
            if (killing.IsCompleted)
                afterwards++;
        }

        // Leaves the book certain and fresh, as Audit compares it with the store without asking
        // about IsUncertain.
        await Look(book);
    }

    /// <summary>
    /// Each number has an even chance, so the deeds with two numbers, such as taking a present or
    /// working the forge, come up in 2 of 28 draws. The number given to Next must match the arms,
    /// or the last arm throws.
    /// </summary>
    Task Deed(Book book, Random chance) => chance.Next(28) switch
    {
        0 => Send(book, "/user/useRepairItem", new() { ["item_id"] = "7", ["num"] = "1" }),
        1 => Send(book, "/item/use", new() { ["item_id"] = "1001", ["value"] = "1" }),
        2 => Send(book, "/character/strengthenCard", PowerUp(1101)),
        3 => Send(book, "/character/strengthenSkill", PowerUp(1201)),
        4 => Send(book, "/character/limitBreak", new() { ["card_id"] = $"{book.CappedCard}" }),
        5 => Send(book, "/gacha/exec", new() { ["gacha_id"] = "1", ["price_type_id"] = "1" }),
        6 => Battle(book, chance),
        7 => Skip(book),
        8 => Send(book, "/mission/reward", new() { ["mission_id"] = Some(chance, 1, 5) }),
        9 => Send(book, "/mission/receiveTermMission", new() { ["mission_ids"] = TermMissions(chance) }),
        10 or 26 => Receive(book, chance),
        11 or 27 => ReceiveSome(book, chance),
        12 => Send(book, "/account/login", []),
        13 or 14 => ShopExchange(book, chance),
        15 => EventExchange(book, chance),
        16 => Polish(book, chance),
        17 => Send(book, "/community/release", new()
        {
            ["tag_id"] = $"{chance.GetItems(shelf.Tags, 1)[0]}",
            ["use_items"] = $"{Charter}_1",
        }),
        18 => Combine(book, chance),
        19 => SetCommunity(book, chance),
        20 or 21 => Forge(book, chance),
        22 => Present(book, chance),
        23 => TakeBack(book, chance),
        24 => Send(book, "/guild/executeExchange", new()
        {
            ["guild_reward_id"] = $"{chance.GetItems(shelf.GuildRewards, 1)[0]}",
        }),
        25 => Send(book, "/guild/executeExchangeAll", []),
        _ => throw new InvalidOperationException("There are 28 deeds."),
    };

    /// <summary>
    /// One item id, without a count. A card's level and skill are not among the facts, so what is
    /// checked of these deeds is the items that the answer says were used.
    /// </summary>
    static Dictionary<string, string> PowerUp(int item) =>
        new() { ["card_id"] = $"{ScriptedPlayer.Rowan}", ["items"] = $"{item}" };

    /// <summary>A few ids of the range, sometimes one twice.</summary>
    static string Some(Random chance, int first, int last) =>
        string.Join(',', Enumerable.Range(0, chance.Next(1, 4)).Select(_ => chance.Next(first, last + 1)));

    /// <summary>
    /// GetItems draws with replacement, so an id can come up twice in one request here too.
    /// </summary>
    static string TermMissions(Random chance) => string.Join(
        ',', chance.GetItems(["1_1", "1_4", "1_5", "1_6", "1_7", "1_8", "50_51", "50_52", "50_53"], chance.Next(1, 4)));

    /// <summary>
    /// One exchange in four goes to the pity shop. The upper bound of Next is exclusive, so the
    /// amount is 1 to 3. Follow reads the shop and the product back out of the path.
    /// </summary>
    Task ShopExchange(Book book, Random chance)
    {
        var (shop, product) = chance.Next(4) == 0 ? (PityShop, chance.Next(1, 6)) : (Market, chance.Next(1, 13));
        return Send(book, $"/shop/exchange/{shop}/{product}", new() { ["num"] = $"{chance.Next(1, 4)}" });
    }

    Task EventExchange(Book book, Random chance) => Send(book, "/exchange/executeExchange", new()
    {
        ["exchange_item_id"] = $"{chance.Next(1, 6)}",
        ["num"] = $"{chance.Next(1, 4)}",
    });

    Task Polish(Book book, Random chance)
    {
        // One piece of equipment can have three facts, such as "equip 12", "equip 12 limit" and
        // "equip 12 copies". The second word is the id in each of them, so any will do. With
        // nothing held, id 1 is tried.
        var owned = book.Facts.Keys.Where(fact => fact.StartsWith("equip ", StringComparison.Ordinal)).ToArray();
        var equip = owned.Length == 0 ? "1" : chance.GetItems(owned, 1)[0].Split(' ')[1];
        return Send(book, "/equip/combine", new()
        {
            ["equip_id"] = equip,
            ["use_items"] = $"{PolishItem}_{chance.Next(1, 4)}",
        });
    }

    Task Combine(Book book, Random chance) => Send(book, "/community/combine", new()
    {
        ["tag_id"] = $"{SomeCommunity(book, chance)}",
        ["sequence_id"] = $"{chance.Next(1, 5)}",
        ["use_items"] = $"{WaxSeal}_{chance.Next(1, 5)}",
    });

    /// <summary>Mostly one that the player has released.</summary>
    int SomeCommunity(Book book, Random chance)
    {
        // The exact key finds the community itself and not its effects, whose facts have longer
        // names. With none released, or in one draw of four, any community on the shelf may come
        // up.
        var released = shelf.Tags.Where(tag => book.Facts.ContainsKey($"community {tag}")).ToArray();
        return chance.GetItems(released.Length == 0 || chance.Next(4) == 0 ? shelf.Tags : released, 1)[0];
    }

    // Mostly of a character that the player has, and a community that they released; the price depends on the
    // character's cards and on the community, and some of these are right.
    Task SetCommunity(Book book, Random chance)
    {
        // One draw in four is from the characters of the whole catalogue, so that some requests
        // name one that the player may not have.
        var characters = chance.Next(4) == 0 ? shelf.Characters.Values.Distinct().Order().ToArray() : book.Characters;
        int[] prices = [500, 1000, 3000];
        return Send(book, "/character/setCommunity", new()
        {
            ["character_id"] = $"{chance.GetItems(characters, 1)[0]}",
            ["tag_id"] = $"{(chance.Next(4) == 0 ? 0 : SomeCommunity(book, chance))}",
            ["community_type"] = "0",
            ["use_items"] = $"{ItemIds.Coin}_{chance.GetItems(prices, 1)[0]}",
        });
    }

    // Each stage wants a thousand points a stage number; sometimes the stage is one behind.
    Task Forge(Book book, Random chance)
    {
        // An absent fact is stage 0, so a first request asks for stage 1. At stage 3, five draws
        // in six ask for 4 and the sixth asks for 3 again.
        var next = (int)book.Facts.GetValueOrDefault("ring stage") + (chance.Next(6) == 0 ? 0 : 1);
        return Send(book, "/ring/creation/update", new()
        {
            ["expected_stage"] = $"{next}",
            ["items"] = $"20003:{chance.Next(1, 4)}",
        });
    }

    Task Present(Book book, Random chance)
    {
        // Drawn separately, so both may be the same card. GetItems throws on an empty array, so a
        // book needs at least one ring card.
        var (giver, receiver) = (chance.GetItems(book.RingCards, 1)[0], chance.GetItems(book.RingCards, 1)[0]);
        return Send(book, "/ring/bond/create", new()
        {
            ["giver_card_id"] = $"{giver}",
            ["receiver_card_id"] = $"{receiver}",
            ["ring_design_id"] = $"{chance.GetItems(shelf.RingDesigns, 1)[0]}",
            ["ring_background_id"] = $"{chance.GetItems(shelf.RingBackgrounds, 1)[0]}",
        });
    }

    Task TakeBack(Book book, Random chance)
    {
        // "ring 2 for 117" gives 2. The stage is left out because its second word is no id.
        var rings = book.Facts.Keys.Where(fact => fact.StartsWith("ring ", StringComparison.Ordinal)
            && fact != "ring stage").Select(fact => fact.Split(' ')[1]).ToArray();
        // With no rings, or in one draw of five, a number from 1 to 3 is tried whether or not such
        // a ring exists.
        var ring = rings.Length == 0 || chance.Next(5) == 0 ? $"{chance.Next(1, 4)}" : chance.GetItems(rings, 1)[0];
        return Send(book, "/ring/bond/return", new() { ["ring_bond_id"] = ring });
    }

    /// <summary>Takes one present out, mostly one that is there; says what the answer should have been.</summary>
    async Task Receive(Book book, Random chance)
    {
        var letters = Letters(book);
        var full = letters.Where(letter => book.Facts.ContainsKey($"letter {letter} present")).ToArray();
        // One draw in eight takes any id up to one past the highest seen: with 12 as the highest,
        // 1 to 13, so letters that are gone and one not yet seen are tried too. Otherwise three
        // draws in four prefer a letter with its present still inside.
        var letter = chance.Next(8) == 0 || letters.Length == 0 ? chance.Next(1, book.LastLetter + 2)
            : chance.GetItems(full.Length > 0 && chance.Next(4) != 0 ? full : letters, 1)[0];
        // Worked out before the request, since Send changes the item counts that Fits reads. The
        // first reason that applies is the one expected, so the order of these tests is part of
        // the check: a letter that is missing is reported as such even if its present was taken
        // long ago.
        var follows = !book.Facts.ContainsKey($"letter {letter}") ? "There is no such letter."
            : book.Presents.GetValueOrDefault(letter) is not { } present ? "This letter holds no present."
            : !book.Facts.ContainsKey($"letter {letter} present") ? "The present has been received already."
            : !Fits(book.Facts, present) ? "You cannot hold any more of that."
            : "taken";
        if (await Send(book, "/message/receive", new() { ["message_id"] = $"{letter}" }) is not { } answer)
            return;

        var outcome = IsTrue(answer) ? "taken" : $"{answer["errorMessage"]}";
        if (outcome != follows && !book.IsUncertain)
            Fault(book, $"/message/receive of letter {letter} said \"{outcome}\" where \"{follows}\" follows");
        // The letter itself stays in the box. What the present added has already been taken in by
        // Heed, from the announcements.
        if (IsTrue(answer))
            book.Facts.Remove($"letter {letter} present");
    }

    /// <summary>
    /// Takes out what fits of a few letters' presents, some listed twice, and checks the counts of what came out and
    /// what stayed against those that follow from the holdings before.
    /// </summary>
    async Task ReceiveSome(Book book, Random chance)
    {
        // Plays the request through on a copy of the holdings before sending it, because presents
        // in one request compete for the same room.
        var letters = Letters(book);
        var chosen = letters.Length == 0 || chance.Next(10) == 0
            ? [chance.Next(1, book.LastLetter + 2)]
            : chance.GetItems(letters, chance.Next(1, 5));
        var counts = new SortedDictionary<string, long>(book.Facts);
        // Ordinal, as in Counts, so that both sides of the comparison below list their kinds in
        // the same order.
        SortedDictionary<string, long> taken = new(StringComparer.Ordinal), left = new(StringComparer.Ordinal);
        var emptied = new List<int>();
        // A letter listed twice must give its present once. The order of the list is kept, for it
        // decides which present gets the last room.
        foreach (var letter in chosen.Distinct())
        {
            var present = book.Presents.GetValueOrDefault(letter);
            if (present is not null && counts.ContainsKey($"letter {letter} present"))
            {
                var kind = Kind(present);
                if (!Fits(counts, present))
                {
                    // A present that does not fit stays, and so does its letter, which is why it
                    // is not added to the emptied ones.
                    left[kind] = left.GetValueOrDefault(kind) + present.N;
                    continue;
                }

                taken[kind] = taken.GetValueOrDefault(kind) + present.N;
                // The next letter must see the room that this one used. With Brimful 150 below its
                // limit and two letters of 100, the first is taken and the second left, which
                // gives "item 100 / item 100".
                if (present.Type == RewardType.Item)
                    counts[$"item {present.Item}"] = counts.GetValueOrDefault($"item {present.Item}") + present.N;
            }

            // Also reached by letters without a present or with one already taken: the request
            // clears them from the box as well.
            emptied.Add(letter);
        }

        var ids = string.Join(',', chosen);
        if (await Send(book, "/message/bulkReceive", new() { ["message_ids"] = ids }) is not { } answer)
            return;

        // One unknown id should have the whole request refused, so the emptied letters are then
        // left as they were.
        var allThere = chosen.All(letter => book.Facts.ContainsKey($"letter {letter}"));
        if (IsTrue(answer) != allThere && !book.IsUncertain)
            Fault(book, $"/message/bulkReceive of {ids} said {answer.ToJsonString()}");
        if (!IsTrue(answer))
            return;

        var (said, follows) = ($"{Counts(answer["successList"]!)} / {Counts(answer["failedList"]!)}",
            $"{Counts(taken)} / {Counts(left)}");
        // The texts must match in full, so a kind listed with zero on one side alone would count
        // as a difference.
        if (said != follows && !book.IsUncertain)
            Fault(book, $"/message/bulkReceive of {ids} took / left {said}, where {follows} follows");
        foreach (var letter in emptied)
        {
            book.Facts.Remove($"letter {letter}");
            book.Facts.Remove($"letter {letter} present");
        }
    }

    /// <summary>The letters in the box, as the holdings say.</summary>
    static int[] Letters(Book book) =>
    [
        .. book.Facts.Keys.Where(fact => fact.StartsWith("letter ", StringComparison.Ordinal)
            && !fact.EndsWith(" present", StringComparison.Ordinal)).Select(fact => int.Parse(
            fact.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture)),
    ];

    // A card or a keepsake stops at 100, its weapon level or its level limit; a present of one there stays.
    bool Fits(SortedDictionary<string, long> facts, Reward present) => present.Type switch
    {
        RewardType.Item => facts.GetValueOrDefault($"item {present.Item}") + present.N <= shelf.Limits[present.Item],
        RewardType.Card => facts.GetValueOrDefault($"card {present.Card} weapon") < 100,
        _ => facts.GetValueOrDefault($"equip {present.Equip} limit") < 100,
    };

    // The kinds by which the box counts what it gave and what it kept.
    static string Kind(Reward present) => present.Type switch
    {
        RewardType.Card => "card",
        RewardType.Equip => "equip",
        _ => present.Item switch
        {
            ItemIds.Coin => "coin",
            ItemIds.PaidStone or ItemIds.FreeStone => "stone",
            ItemIds.FriendPoint => "friendPt",
            _ => "item",
        },
    };

    /// <summary>
    /// Sorted anew, since the order of the names in the answer's JSON should not matter to the
    /// comparison.
    /// </summary>
    static string Counts(JsonNode counts) =>
        Counts(new SortedDictionary<string, long>(
            counts.AsObject().ToDictionary(pair => pair.Key, pair => (long)pair.Value!), StringComparer.Ordinal));

    static string Counts(SortedDictionary<string, long> counts) =>
        string.Join(", ", counts.Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>
    /// Ends at the first cut answer, so that the next look has a single uncertain request to take
    /// in. A refused resurrection does not stop the battle from being cleared.
    /// </summary>
    async Task Battle(Book book, Random chance)
    {
        var quest = new Dictionary<string, string> { ["quest_id"] = $"{FreeQuest}", ["party_number"] = "1" };
        if (await Send(book, "/battle/start", quest) is not { } battle || !IsTrue(battle))
            return;

        if (chance.Next(3) == 0 && await Send(book, "/battle/resurrect", quest) is null)
            return;

        // A turn takes the server's clock a second at least.
        await Task.Delay(TimeSpan.FromSeconds(1.1));
        // The token from the start's answer ties these totals to that battle. A kill may have
        // fallen in the pause above; the clear then goes to the next server, and an ordinary
        // refusal there is tallied, not reported as a fault.
        var totals = $"ecs=0&edmg=10&emdmg=10&pcs=1&pdmg=900&pmdmg=300&token={battle["token"]}&turn=1";
        var salt = Repository.ReadSettings().TokenSalt;
        var info = BattleTotals.Sign(totals, salt);
        await Send(book, "/battle/clear", new() { ["quest_id"] = $"{FreeQuest}", ["info"] = info });
    }

    /// <summary>
    /// Works in two steps, as the skip must name the token that the start gave. A refused or cut
    /// start leaves nothing to skip.
    /// </summary>
    async Task Skip(Book book)
    {
        var quest = new Dictionary<string, string> { ["quest_id"] = $"{SkippedQuest}", ["party_number"] = "1" };
        if (await Send(book, "/battle/start", quest) is { } battle && IsTrue(battle))
        {
            var skip = new Dictionary<string, string>
            {
                ["quest_id"] = $"{SkippedQuest}",
                ["quest_token"] = $"{battle["token"]}",
            };
            await Send(book, "/battle/skip", skip);
        }
    }

    /// <returns>The answer, or null when a kill cut it off.</returns>
    async Task<JsonNode?> Send(Book book, string path, Dictionary<string, string> parameters)
    {
        var answer = await Ask(book, path, parameters);
        if (answer is null)
        {
            Interlocked.Increment(ref lost);
            // Silences the checks for this player until the next look, which accepts whatever it
            // finds.
            book.IsUncertain = true;
            return null;
        }

        // A refusal should move nothing, so the facts stay as they are; if something moved all the
        // same, the next look reports it as changed unseen.
        if (!IsTrue(answer))
        {
            Interlocked.Increment(ref refused);
            refusals.AddOrUpdate($"{Route(path)}: {answer["errorMessage"]}", 1, (_, count) => count + 1);
            // Refusals are a normal part of the run, but this message stands for a failure within
            // the server, so it is a fault even when the deed was a poor one.
            if ($"{answer["errorMessage"]}" == "The server could not handle the request.")
                Fault(book, $"{path} failed inside the server, with {Wire(parameters)}");
            return answer;
        }

        Interlocked.Increment(ref answered);
        accepted.AddOrUpdate(Route(path), 1, (_, count) => count + 1);
        // Announcements are taken in one by one, in the answer's order, and before Follow. An
        // answer without any is accepted as it is.
        foreach (var action in answer["actions"]?.AsArray() ?? [])
            Heed(book, path, $"{action!["action"]}", action["data"]!);
        Follow(book, path, parameters, answer);
        return answer;
    }

    /// <summary>Takes in a change that the answer announced.</summary>
    void Heed(Book book, string path, string action, JsonNode data)
    {
        var facts = book.Facts;
        switch (action)
        {
            case "useItem" or "getItem":
                var (item, count, now) = ((int)data["itemId"]!, (long)data["num"]!, (long)data["nowValue"]!);
                var before = facts.GetValueOrDefault($"item {item}");
                // Each announcement must start from where the last one ended: using 3 of 60 must
                // give 57, and gaining 5 next must give 62, even within one answer.
                if (now != before + (action == "useItem" ? -count : count) && !book.IsUncertain)
                    Fault(book, $"{path} said item {item} went from {before} to {now} by {action} {count}");
                // The server's figure is kept even after a fault, so that one slip is not reported
                // again by every later change of the item.
                Set(facts, $"item {item}", now);
                break;
            // The new values are absolute and are taken without a check; a wrong one shows when
            // the next look finds another value in the lists. Cards are treated alike, and other
            // kinds of action are passed over.
            case "equipCard":
                var equip = (int)data["equipId"]!;
                Set(facts, $"equip {equip}", (long)data["lv"]!);
                Set(facts, $"equip {equip} limit", (long)data["maxLv"]!);
                Set(facts, $"equip {equip} copies", (long)data["haveCount"]!);
                break;
            case "characterCard":
                var card = (int)data["cardId"]!;
                Set(facts, $"card {card} weapon", (long)data["weaponLv"]!);
                Set(facts, $"card {card} limit break", (long)data["limitCount"]!);
                break;
        }
    }

    /// <summary>Takes in what the endpoint did besides its announcements, and checks what the answer says.</summary>
    void Follow(Book book, string path, Dictionary<string, string> parameters, JsonNode answer)
    {
        var facts = book.Facts;
        int Parameter(string name) => int.Parse(parameters[name], System.Globalization.CultureInfo.InvariantCulture);
        // Reports a mismatch and changes nothing. The cases below then store what the answer said,
        // or what the request asked for where the answer gives no figure.
        void Expect(long said, long follows, string what)
        {
            if (said != follows && !book.IsUncertain)
                Fault(book, $"{path} said {what} is {said}, where {follows} follows from the answers before");
        }

        // "/shop/exchange/2/7" becomes shop, exchange, 2, 7, which lets the pattern pick out the
        // shop and the product. A path with no case here has no effect beyond its announcements.
        switch (path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["shop", "exchange", var shop, var product]:
                var tally = answer["userShopProducts"]![0]!;
                var fact = $"shop {shop} product {product}";
                // The answer gives a running total: after 4 exchanges, a request for 3 more must
                // say 7.
                Expect((long)tally["exchangedCount"]!, facts.GetValueOrDefault(fact) + Parameter("num"), fact);
                Set(facts, fact, (long)tally["exchangedCount"]!);
                break;
            case ["exchange", "executeExchange"]:
                var row = $"shop {shelf.FestivalShop} product {Parameter("exchange_item_id")}";
                // No total is taken from the answer, so the sum is made here and the next look
                // confirms it. The row uses the festival shop's id, as Read and the store's facts
                // do.
                Set(facts, row, facts.GetValueOrDefault(row) + Parameter("num"));
                break;
            case ["community", "release"]:
                // The arguments are used in an unusual way: the fact held so far must be 0, so an
                // accepted release of a community already released is a fault.
                Expect(facts.GetValueOrDefault($"community {Parameter("tag_id")}"), 0, "a second release");
                Set(facts, $"community {Parameter("tag_id")}", 1);
                break;
            case ["community", "combine"]:
                var effect = $"community {Parameter("tag_id")} effect {Parameter("sequence_id")}";
                // Checks where the step began. Where it ended is taken on the server's word until
                // the next look.
                Expect((long)answer["before"]!, facts.GetValueOrDefault(effect), effect);
                Set(facts, effect, (long)answer["after"]!);
                break;
            case ["character", "setCommunity"]:
                // A tag of 0 removes the fact, which is how a character without a community is
                // recorded.
                Set(facts, $"character {Parameter("character_id")} community", Parameter("tag_id"));
                break;
            case ["ring", "creation", "update"]:
                var stage = Parameter("expected_stage");
                // Finishing the last stage starts the forge again. If there were 5 stages, an
                // accepted 5 would have to answer 0, and an accepted 4 would answer 4.
                Expect((long)answer["currentStage"]!, stage == shelf.RingStages ? 0 : stage, "the ring stage");
                Set(facts, "ring stage", (long)answer["currentStage"]!);
                break;
            case ["ring", "bond", "create"]:
                var bond = answer["ringBond"]!;
                var receiver = (int)bond["receiverCharacterId"]!;
                // The words " for " before the number keep character 17 from matching a ring for
                // 117.
                var earlier = facts.Keys.Count(fact => fact.StartsWith("ring ", StringComparison.Ordinal)
                    && fact.EndsWith($" for {receiver}", StringComparison.Ordinal));
                Expect(earlier, 0, $"the rings of character {receiver} before this one");
                Set(facts, $"ring {bond["id"]} for {receiver}", 1);
                break;
            case ["ring", "bond", "return"]:
                // The " for " after the id keeps ring 1 from matching ring 12. The list is made
                // first because removing keys while enumerating them would throw.
                var returned = facts.Keys.Where(fact => fact.StartsWith($"ring {Parameter("ring_bond_id")} for ",
                    StringComparison.Ordinal)).ToList();
                Expect(returned.Count, 1, $"the rings numbered {Parameter("ring_bond_id")}");
                returned.ForEach(fact => facts.Remove(fact));
                break;
            case ["guild", "executeExchange"]:
                Take(book, path, Parameter("guild_reward_id"));
                break;
            case ["guild", "executeExchangeAll"]:
                foreach (var reward in answer["successList"]!.AsArray())
                    Take(book, path, (int)reward!);
                break;
        }
    }

    /// <summary>
    /// Shared by the single and the collective exchange, so a reward granted by one and then again
    /// by the other is caught too.
    /// </summary>
    void Take(Book book, string path, int reward)
    {
        if (book.Facts.GetValueOrDefault($"guild reward {reward}") != 0 && !book.IsUncertain)
            Fault(book, $"{path} granted guild reward {reward} a second time");
        Set(book.Facts, $"guild reward {reward}", 1);
    }

    /// <summary>
    /// Dropping zeros keeps one form for each state, so that ContainsKey can mean "has some"
    /// throughout. Negative values are kept, for Audit to find.
    /// </summary>
    static void Set(SortedDictionary<string, long> facts, string fact, long value)
    {
        if (value == 0)
            facts.Remove(fact);
        else
            facts[fact] = value;
    }

    /// <summary>Reads the holdings. Unless a kill cut an answer off since the last look, none may have moved.</summary>
    async Task Look(Book book)
    {
        SortedDictionary<string, long>? stored;
        // A reading cut off halfway is thrown away and begun again on the next server. The player
        // sends nothing else meanwhile, so the lists of a full reading belong together.
        while ((stored = await Read(book)) is null)
        {
        }

        var changed = Differences(book.Facts, stored);
        // After a cut, any difference is put down to the request that was lost; what changed is
        // not examined. Without a cut, a difference is a fault from the second look on.
        if (changed.Count > 0 && book.IsUncertain)
            Interlocked.Increment(ref landed);
        else if (changed.Count > 0 && book.HasLooked)
            Fault(book, $"holdings changed unseen: {string.Join(", ", changed)}");

        // The reading replaces the facts even after a fault, so the same difference is not
        // reported at each later look.
        book.Facts = stored;
        book.IsUncertain = false;
        book.HasLooked = true;
    }

    /// <returns>The holdings as the player's lists show them, or null when a kill cut one off.</returns>
    async Task<SortedDictionary<string, long>?> Read(Book book)
    {
        // Uses Ask and not Send, so a cut here neither counts as a lost deed nor makes the book
        // uncertain. The names of the facts must match those built from the store letter for
        // letter, or Audit would report each as a difference.
        SortedDictionary<string, long> facts = [];
        if (await Ask(book, "/user/itemList", []) is not { } items)
            return null;
        foreach (var entry in items["items"]!.AsArray())
            Set(facts, $"item {entry!["id"]}", (long)entry["num"]!);

        if (await Ask(book, "/equip/list", []) is not { } equips)
            return null;
        foreach (var entry in equips["equips"]!.AsArray())
        {
            Set(facts, $"equip {entry!["equip_id"]}", (long)entry["equip_lv"]!);
            Set(facts, $"equip {entry["equip_id"]} limit", (long)entry["equip_lv_limit"]!);
            Set(facts, $"equip {entry["equip_id"]} copies", (long)entry["equip_have_count"]!);
        }

        if (await Ask(book, "/user/cardList", []) is not { } cards)
            return null;
        foreach (var entry in cards["cards"]!.AsArray())
        {
            var card = (int)entry!["cardId"]!;
            Set(facts, $"card {card} weapon", (long)entry["weaponLv"]!);
            Set(facts, $"card {card} limit break", (long)entry["limitBreakLv"]!);
            // Several cards of one character write the same fact, and the last one read stands. A
            // card without a community gives 0.
            Set(facts, $"character {shelf.Characters[card]} community", (long?)entry["community"]?["tag_id"] ?? 0);
        }

        if (await Ask(book, "/community/list", []) is not { } communities)
            return null;
        foreach (var community in communities["communities"]!.AsArray())
        {
            Set(facts, $"community {community!["tag_id"]}", 1);
            foreach (var effect in community["tag_effects"]!.AsArray())
            {
                var fact = $"community {community["tag_id"]} effect {effect!["effect_sequence_id"]}";
                Set(facts, fact, (long)effect["effect_lv"]!);
            }
        }

        // Two lists make up the ring facts, and a cut in either voids the reading.
        if (await Ask(book, "/ring/creation/progress", []) is not { } forge
            || await Ask(book, "/ring/bond/list", []) is not { } rings)
            return null;
        Set(facts, "ring stage", (long)forge["currentStage"]!);
        foreach (var bond in rings["ringBonds"]!.AsArray())
            Set(facts, $"ring {bond!["id"]} for {bond["receiverCharacterId"]}", 1);

        if (await Ask(book, "/message/list", []) is not { } box)
            return null;
        foreach (var letter in box["messages"]!.AsArray())
        {
            var id = (int)letter!["messageId"]!;
            Set(facts, $"letter {id}", 1);
            // Kept in the book even if a later list is cut off. Neither this nor Presents is
            // cleared when a letter goes, which lets Receive ask for letters that are no longer
            // there.
            book.LastLetter = Math.Max(book.LastLetter, id);
            if ((bool)letter["objectFlag"]!)
            {
                var type = (RewardType)(int)letter["objectType"]!;
                book.Presents[id] = Reward.Of(type, (int)letter["objectId"]!, (int)letter["objectValues"]!["num"]!);
                // A received present loses its fact but stays in Presents; that is how Receive
                // tells a present already taken from a letter that had none.
                Set(facts, $"letter {id} present", (bool)letter["objectReceivedFlag"]! ? 0 : 1);
            }
        }

        if (await Ask(book, "/guild/rewardList", []) is not { } guild)
            return null;
        foreach (var reward in guild["items"]!.AsArray())
            Set(facts, $"guild reward {reward!["id"]}", (long)reward["exchange_flag"]!);

        foreach (var shop in new[] { Market, PityShop })
        {
            if (await Ask(book, $"/shop/list/{shop}", []) is not { } list)
                return null;
            foreach (var product in list["userShopProducts"]!.AsArray())
                Set(facts, $"shop {shop} product {product!["productId"]}", (long)product["exchangedCount"]!);
        }

        var festival = new Dictionary<string, string> { ["exchange_event_id"] = $"{FestivalEvent}" };
        if (await Ask(book, "/exchange/exchangeItemList", festival) is not { } counter)
            return null;
        foreach (var row in counter["items"]!.AsArray())
            Set(facts, $"shop {shelf.FestivalShop} product {row!["id"]}", (long)row["exchange_count"]!);

        return facts;
    }

    /// <returns>Null when the server was killed before it answered; the server is then back.</returns>
    async Task<JsonNode?> Ask(Book book, string path, Dictionary<string, string> parameters)
    {
        // The count is noted with the address before the request goes out, so that afterwards a
        // changed count shows that a server was replaced in between.
        var (address, life) = await Address();
        try
        {
            // The key goes into a copy, so the caller's parameters, which Send may put into a
            // fault's text, do not hold it.
            using var form =
                new FormUrlEncodedContent(new Dictionary<string, string>(parameters) { ["auth_key"] = book.Key });
            using var response = MethodOf(path) == "GET"
                ? await http.GetAsync($"{address}{path}?{await form.ReadAsStringAsync()}")
                : await http.PostAsync(address + path, form);
            // A status other than success throws HttpRequestException and is treated as a cut. If
            // no kill explains it, the loop below ends in an exception once Patience has run out.
            var answer = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
            return answer;
        }
        catch (Exception cut) when (
            cut is HttpRequestException or IOException or TaskCanceledException or JsonException
                or System.Net.Sockets.SocketException)
        {
            // A kill empties the address first, and a restart may take long on a busy machine: only a server that
            // stays up is given no more than patience.
            var deadline = DateTime.UtcNow + Patience;
            // Returns only when a later server has been started, so the look that follows does not
            // ask the one that was killed.
            while (life == lives)
            {
                if (url != "" && DateTime.UtcNow > deadline)
                    throw new JourneyException($"The server at {address} stopped answering {path} unkilled.");
                await Task.Delay(50);
            }

            return null;
        }
    }

    /// <summary>
    /// Splitting "/shop/exchange/2/7" gives an empty first part, so the first three parts make
    /// "/shop/exchange".
    /// </summary>
    static string Route(string path) => path.StartsWith("/shop/", StringComparison.Ordinal)
        ? string.Join('/', path.Split('/').Take(3))
        : path;

    // A shop's paths carry its id.
    static string MethodOf(string path) =>
        path.StartsWith("/shop/list/", StringComparison.Ordinal) ? "GET"
        : path.StartsWith("/shop/exchange/", StringComparison.Ordinal) ? "POST"
        : Endpoint.At(path).Route.Method;

    /// <returns>Where the server is, and how many times one had come up by then.</returns>
    async Task<(string Url, int Life)> Address()
    {
        // The count is read before the address. If a restart falls between the two, the pair holds
        // an old count, and Ask takes a failure for a kill. The other order could pair a dead
        // address with the new count, and Ask would then wait for a kill that had already happened
        // and report a hang.
        for (var life = lives; ; life = lives)
        {
            // Reads the field once, so the address returned is the one that was tested, even if a
            // kill empties the field meanwhile.
            if (url is not "" and var address)
                return (address, life);
            await Task.Delay(50);
        }
    }

    /// <summary>Reads the database itself, once its server is dead.</summary>
    void Audit(Book[] books)
    {
        // Without pooling, disposing of the connection closes the file, so that Play can delete
        // the folder.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using (var check = new SqliteCommand("PRAGMA integrity_check", connection))
        {
            // SQLite answers this check with the single word "ok" when it finds nothing wrong, and
            // otherwise with descriptions of the damage.
            if (check.ExecuteScalar() is not "ok")
                faults.Add("The database is not whole.");
        }

        foreach (var book in books)
        {
            using var read = new SqliteCommand("SELECT state FROM players WHERE key_hash = $0", connection);
            // The players' table is searched by the key's hash, so the book's key is hashed in the
            // same way first.
            read.Parameters.AddWithValue("$0", Secrets.HashKey(book.Key));
            var stored = Facts(JsonSerializer.Deserialize<PlayerState>((string)read.ExecuteScalar()!)!);
            // Looked for apart from the differences, because answers and store could agree on a
            // negative number.
            foreach (var (fact, value) in stored.Where(fact => fact.Value < 0))
                Fault(book, $"the store holds {value} of {fact}");
            foreach (var difference in Differences(book.Facts, stored))
                Fault(book, $"the answers and the store differ: {difference}");
        }
    }

    /// <summary>The holdings as the store keeps them, in the terms of the lists.</summary>
    SortedDictionary<string, long> Facts(PlayerState player)
    {
        // Must give the same names and the same zeros as Read, which builds them from the server's
        // lists. A fact added to one belongs in the other too.
        SortedDictionary<string, long> facts = [];
        foreach (var (item, count) in player.Items)
            Set(facts, $"item {item}", count);
        foreach (var equip in player.Equips.Values)
        {
            Set(facts, $"equip {equip.Id}", equip.Lv);
            Set(facts, $"equip {equip.Id} limit", equip.MaxLv);
            Set(facts, $"equip {equip.Id} copies", equip.Count);
        }

        foreach (var card in player.Cards.Values)
        {
            Set(facts, $"card {card.Id} weapon", card.WeaponLv);
            Set(facts, $"card {card.Id} limit break", card.LimitCount);
            var character = shelf.Characters[card.Id];
            var tag = player.Characters.GetValueOrDefault(character)?.TagId ?? 0;
            Set(facts, $"character {character} community", tag);
        }

        foreach (var (tag, effects) in player.Communities)
        {
            Set(facts, $"community {tag}", 1);
            foreach (var (sequence, effect) in effects)
                Set(facts, $"community {tag} effect {sequence}", effect.Lv);
        }

        Set(facts, "ring stage", player.RingStage);
        foreach (var bond in player.RingBonds)
            Set(facts, $"ring {bond.Id} for {bond.ReceiverCharacterId}", 1);
        foreach (var reward in player.GuildRewardsTaken)
            Set(facts, $"guild reward {reward}", 1);
        // Deleted letters stay in the player's state, but count here as gone from the box.
        foreach (var letter in player.Letters.Where(letter => !letter.Deleted))
        {
            Set(facts, $"letter {letter.Id}", 1);
            Set(facts, $"letter {letter.Id} present", letter.Present is not null && !letter.Received ? 1 : 0);
        }

        // Covers whichever shops the state holds, so an exchange recorded under a shop that Read
        // does not list comes out as a difference.
        foreach (var (shop, products) in player.ShopExchanges)
        {
            foreach (var (product, tally) in products)
                Set(facts, $"shop {shop} product {product}", tally.Count);
        }

        return facts;
    }

    /// <summary>
    /// The union catches facts that just one side has, with the other taken as zero: a letter gone
    /// from the box reads "letter 4 1 → 0".
    /// </summary>
    static List<string> Differences(SortedDictionary<string, long> said, SortedDictionary<string, long> found) =>
    [
        .. said.Keys.Union(found.Keys)
            .Where(fact => said.GetValueOrDefault(fact) != found.GetValueOrDefault(fact))
            .Select(fact => $"{fact} {said.GetValueOrDefault(fact)} → {found.GetValueOrDefault(fact)}"),
    ];

    void Fault(Book book, string fault)
    {
        // Players report at the same time, and a List does not allow that by itself. The first
        // eight characters of the key are enough to tell players apart in the report.
        lock (faults)
            faults.Add($"player {book.Key[..8]}: {fault}");
    }

    /// <summary>
    /// An answer with no result counts as a refusal, since null is not equal to true.
    /// </summary>
    static bool IsTrue(JsonNode answer) => (bool?)answer["result"] == true;

    static string Wire(Dictionary<string, string> parameters) =>
        string.Join('&', parameters.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>What the run needs to know of the content.</summary>
    sealed record Shelf(
        IReadOnlyDictionary<int, int> Characters,
        IReadOnlySet<int> RareCards,
        int[] PlayableCards,
        int[] Equips,
        IReadOnlyDictionary<int, int> Limits,
        int[] Tags,
        int[] RingDesigns,
        int[] RingBackgrounds,
        int RingStages,
        int FestivalShop,
        int[] GuildRewards)
    {
        /// <summary>
        /// The arrays are sorted so that a draw by position gives the same id for the same seed,
        /// whatever order the catalogue lists its entries in.
        /// </summary>
        public static Shelf Of(Catalog catalog) => new(
            catalog.Cards.ToDictionary(card => card.Key, card => card.Value.CharacterId),
            catalog.Cards.Values.Where(card => card.Rarity >= 3).Select(card => card.Id).ToHashSet(),
            [.. catalog.CardLimits.Keys.Select(key => key.CardId).Distinct().Order()],
            [.. catalog.Equips.Keys.Order()],
            catalog.Items.ToDictionary(item => item.Key, item => item.Value.HoldingLimit),
            [.. catalog.CommunityTags.Values.Where(tag => tag.IsDisplay != 0).Select(tag => tag.Id).Order()],
            [.. catalog.RingDesigns.Order()],
            [.. catalog.RingBackgrounds.Order()],
            catalog.RingStages.Count,
            catalog.Shops.First(shop => shop.Event == FestivalEvent).Id,
            [.. catalog.GuildRewards.Keys.Order()]);

        public bool IsRare(int card) => RareCards.Contains(card);
    }

    /// <summary>
    /// One player's account as the harness knows it. It is changed by that player's own Trade and
    /// read by Audit after all of them have ended.
    /// </summary>
    sealed class Book(string key, int cappedCard, int[] ringCards, int[] characters)
    {
        public string Key => key;

        public int CappedCard => cappedCard;

        /// <summary>Cards that may give and take rings.</summary>
        public int[] RingCards => ringCards;

        /// <summary>The characters that the player had at the start.</summary>
        public int[] Characters => characters;

        /// <summary>What the answers say the player holds.</summary>
        public SortedDictionary<string, long> Facts { get; set; } = [];

        /// <summary>A kill cut an answer off since the last look, so that request may have landed.</summary>
        public bool IsUncertain { get; set; }

        /// <summary>
        /// False until the first look is done, which has nothing to compare with and so must not
        /// report faults.
        /// </summary>
        public bool HasLooked { get; set; }

        /// <summary>What each letter that the box has shown holds.</summary>
        public Dictionary<int, Reward> Presents { get; } = [];

        /// <summary>
        /// The highest letter id that a reading has shown. It does not fall when letters leave the
        /// box.
        /// </summary>
        public int LastLetter { get; set; }
    }
}
