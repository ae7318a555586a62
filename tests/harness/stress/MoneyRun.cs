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
public sealed class MoneyRun
{
    const int FreeQuest = 20001;
    const int SkippedQuest = 10172;
    const int DeedsBetweenLooks = 8;
    const int LastDeeds = 4;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly string folder;
    readonly Random dice;
    readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(30) };
    readonly List<string> faults = [];
    ServerProcess? server;
    string url = "";
    int answered;
    int refused;
    int lost;
    int landed;

    MoneyRun(string folder, int seed) => (this.folder, dice) = (folder, new Random(seed));

    /// <returns>What happened, in a line.</returns>
    /// <exception cref="JourneyException">What the server got wrong.</exception>
    public static async Task<string> Play(int players, int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("velthorn-money-").FullName;
        try
        {
            var run = new MoneyRun(folder, seed);
            return await run.Go(await Register(folder, players), kills, seed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static async Task<Book[]> Register(string folder, int players)
    {
        await using var server = await GameServer.StartAsync(ServerProcess.Settings(folder));
        return
        [
            .. Enumerable.Range(0, players).Select(_ =>
            {
                var key = Accounts.Create(server, Accounts.Veteran)!;
                var capped = Accounts.Stored(server, key).Cards.Values.First(card => card.LimitCount == 2).Id;
                return new Book(key, capped);
            }),
        ];
    }

    async Task<string> Go(Book[] books, int kills, int seed)
    {
        await Restart();
        try
        {
            var killing = Kill(kills);
            await Task.WhenAll(books.Select((book, index) => Trade(book, new Random(seed * 1_000 + index), killing)));
        }
        finally
        {
            server?.Dispose();
        }

        Audit(books);
        var summary = $"{books.Length} players, {kills} kills, {answered} answered, {refused} refused, "
            + $"{lost} cut off of which {landed} landed";
        return faults.Count == 0 ? summary : throw new JourneyException($"{summary}\n{string.Join('\n', faults)}");
    }

    async Task Kill(int kills)
    {
        for (var kill = 0; kill < kills; kill++)
        {
            await Task.Delay(TimeSpan.FromSeconds(0.3 + dice.NextDouble() * 2.5));
            await Restart();
        }
    }

    async Task Restart()
    {
        url = "";
        server?.Dispose();
        server = await ServerProcess.Start(folder);
        url = server.ApiUrl;
    }

    async Task Trade(Book book, Random chance, Task killing)
    {
        await Look(book);
        var deeds = 0;
        var afterwards = 0;
        while (afterwards < LastDeeds)
        {
            await Deed(book, chance);
            if (++deeds % DeedsBetweenLooks == 0 || book.IsUncertain)
                await Look(book);
            if (killing.IsCompleted)
                afterwards++;
        }

        await Look(book);
    }

    Task Deed(Book book, Random chance) => chance.Next(13) switch
    {
        0 => Send(book, "/user/useRepairItem", new() { ["item_id"] = "7", ["num"] = "1" }),
        1 => Send(book, "/item/use", new() { ["item_id"] = "1001", ["value"] = "1" }),
        2 => Send(book, "/character/strengthenCard", PowerUp(1101)),
        3 => Send(book, "/character/strengthenSkill", PowerUp(1201)),
        4 => Send(book, "/character/limitBreak", new() { ["card_id"] = $"{book.CappedCard}" }),
        5 => Send(book, "/gacha/exec", new() { ["gacha_id"] = "1", ["price_type_id"] = "1" }),
        6 => Battle(book, chance),
        7 => Skip(book),
        8 => Send(book, "/mission/reward", new() { ["mission_id"] = $"{chance.Next(1, 6)}" }),
        9 => Send(book, "/mission/receiveTermMission", new() { ["mission_ids"] = "1_1" }),
        10 => Send(book, "/message/receive", new() { ["message_id"] = $"{chance.Next(1, 6)}" }),
        11 => Send(book, "/message/bulkReceive", new() { ["message_ids"] = "3,4" }),
        _ => Send(book, "/account/login", []),
    };

    static Dictionary<string, string> PowerUp(int item) =>
        new() { ["card_id"] = $"{ScriptedPlayer.Rowan}", ["items"] = $"{item}" };

    async Task Battle(Book book, Random chance)
    {
        var quest = new Dictionary<string, string> { ["quest_id"] = $"{FreeQuest}", ["party_number"] = "1" };
        if (await Send(book, "/battle/start", quest) is not { } battle || !IsTrue(battle))
            return;

        if (chance.Next(3) == 0 && await Send(book, "/battle/resurrect", quest) is null)
            return;

        // A turn takes the server's clock a second at least.
        await Task.Delay(TimeSpan.FromSeconds(1.1));
        var totals = $"ecs=0&edmg=10&emdmg=10&pcs=1&pdmg=900&pmdmg=300&token={battle["token"]}&turn=1";
        var salt = Repository.ReadSettings().TokenSalt;
        var info = BattleTotals.Sign(totals, salt);
        await Send(book, "/battle/clear", new() { ["quest_id"] = $"{FreeQuest}", ["info"] = info });
    }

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
            book.IsUncertain = true;
            return null;
        }

        if (!IsTrue(answer))
        {
            Interlocked.Increment(ref refused);
            return answer;
        }

        Interlocked.Increment(ref answered);
        foreach (var action in answer["actions"]?.AsArray() ?? [])
        {
            var (name, data) = ($"{action!["action"]}", action["data"]!);
            if (name is not ("useItem" or "getItem"))
                continue;

            var (item, count, now) = ((int)data["itemId"]!, (long)data["num"]!, (long)data["nowValue"]!);
            var before = book.Held.GetValueOrDefault(item);
            if (now != before + (name == "useItem" ? -count : count) && !book.IsUncertain)
                Fault(book, $"{path} said item {item} went from {before} to {now} by {name} {count}");
            book.Held[item] = now;
        }

        return answer;
    }

    /// <summary>Reads the holdings. Unless a kill cut an answer off since the last look, none may have moved.</summary>
    async Task Look(Book book)
    {
        JsonNode? answer;
        while ((answer = await Ask(book, "/user/itemList", [])) is null)
        {
        }

        Dictionary<int, long> stored = [];
        foreach (var entry in answer["items"]!.AsArray())
            stored[(int)entry!["id"]!] = (long)entry["num"]!;

        var changed = stored.Keys.Union(book.Held.Keys)
            .Where(item => stored.GetValueOrDefault(item) != book.Held.GetValueOrDefault(item))
            .Select(item => $"item {item} {book.Held.GetValueOrDefault(item)} → {stored.GetValueOrDefault(item)}")
            .ToList();
        if (changed.Count > 0 && book.IsUncertain)
            Interlocked.Increment(ref landed);
        else if (changed.Count > 0 && book.HasLooked)
            Fault(book, $"holdings changed unseen: {string.Join(", ", changed)}");

        book.Held = stored;
        book.IsUncertain = false;
        book.HasLooked = true;
    }

    /// <returns>Null when the server was killed before it answered; the server is then back.</returns>
    async Task<JsonNode?> Ask(Book book, string path, Dictionary<string, string> parameters)
    {
        var address = await Address();
        try
        {
            using var form =
                new FormUrlEncodedContent(new Dictionary<string, string>(parameters) { ["auth_key"] = book.Key });
            using var response = Endpoint.At(path).Route.Method == "GET"
                ? await http.GetAsync($"{address}{path}?{await form.ReadAsStringAsync()}")
                : await http.PostAsync(address + path, form);
            var answer = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
            return answer;
        }
        catch (Exception cut) when (
            cut is HttpRequestException or IOException or TaskCanceledException or JsonException)
        {
            var deadline = DateTime.UtcNow + Patience;
            while (url == address || url == "")
            {
                if (DateTime.UtcNow > deadline)
                    throw new JourneyException($"The server at {address} stopped answering {path} unkilled.");
                await Task.Delay(50);
            }

            return null;
        }
    }

    async Task<string> Address()
    {
        while (url == "")
            await Task.Delay(50);
        return url;
    }

    /// <summary>Reads the database itself, once its server is dead.</summary>
    void Audit(Book[] books)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using (var check = new SqliteCommand("PRAGMA integrity_check", connection))
        {
            if (check.ExecuteScalar() is not "ok")
                faults.Add("The database is not whole.");
        }

        foreach (var book in books)
        {
            using var read = new SqliteCommand("SELECT state FROM players WHERE key_hash = $0", connection);
            read.Parameters.AddWithValue("$0", Secrets.HashKey(book.Key));
            var player = JsonSerializer.Deserialize<PlayerState>((string)read.ExecuteScalar()!)!;
            foreach (var item in player.Items.Keys.Union(book.Held.Keys))
            {
                var (held, said) = (player.Items.GetValueOrDefault(item), book.Held.GetValueOrDefault(item));
                if (held < 0 || held != said)
                    Fault(book, $"the store holds {held} of item {item}, and the answers said {said}");
            }
        }
    }

    void Fault(Book book, string fault)
    {
        lock (faults)
            faults.Add($"player {book.Key[..8]}: {fault}");
    }

    static bool IsTrue(JsonNode answer) => (bool?)answer["result"] == true;

    sealed class Book(string key, int cappedCard)
    {
        public string Key => key;

        public int CappedCard => cappedCard;

        /// <summary>What the answers say the player holds.</summary>
        public Dictionary<int, long> Held { get; set; } = [];

        /// <summary>A kill cut an answer off since the last look, so that request may have landed.</summary>
        public bool IsUncertain { get; set; }

        public bool HasLooked { get; set; }
    }
}
