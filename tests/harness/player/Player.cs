using System.Text.Json;
using Corvane.Server;

namespace Corvane.Harness;

/// <summary>
/// Someone playing the real game against a real server of their own. The game moves only while a command runs, and
/// any command fails if the game reported a fault meanwhile. docs/testing.md tells how to name a target.
/// </summary>
public sealed partial class Player : IAsyncDisposable
{
    readonly GameStart start;
    readonly SharedClock serverClock;
    readonly Happenings history = new();
    readonly List<string> allowedFaults = [];
    GameProcess? game;

    Player(GameStart start, GameServer server, SharedClock serverClock)
    {
        this.start = start;
        this.serverClock = serverClock;
        Server = server;
    }

    public GameServer Server { get; }

    public LaunchOptions Options => start.Options;

    /// <summary>The key that the game last sent to the server or, before that, the one it was installed with.</summary>
    public string? AuthKey { get; private set; }

    /// <summary>The player's state as the server has it now.</summary>
    public PlayerState Stored => Accounts.Stored(Server, AuthKey ?? throw new JourneyException("There is no account."));

    /// <summary>The game's data folder on the device.</summary>
    public string DataFolder => Path.Combine(start.Folder, "game");

    public IReadOnlyList<SentRequest> Requests => history.Requests;

    /// <summary>The names of the sounds that were started, in order.</summary>
    public IReadOnlyList<string> Sounds => history.Sounds;

    public IReadOnlyList<string> OpenedPages => history.OpenedPages;

    public IReadOnlyList<string> LogLines => history.LogLines;

    public DateTimeOffset Now => serverClock.GetUtcNow();

    public bool HasQuit => history.HasQuit;

    /// <summary>Takes the faults instead of letting them fail the command.</summary>
    internal Action<string>? FaultHandler { get; set; }

    /// <summary>Installs the game on a device that holds the account's key, and stops before its first frame.</summary>
    public static async Task<Player> Launch(string account = Accounts.New, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        var content = Repository.ContentFolder;
        var folder = options.DataFolder is { } kept
            ? Directory.CreateDirectory(kept)
            : Directory.CreateTempSubdirectory();
        if (options.CopyOf is { } original)
            Copy(new DirectoryInfo(original), folder);

        var clock = new SharedClock(folder.FullName);
        var server = await StartServer(folder.FullName, clock, options);
        var player = new Player(new(folder.FullName, server.ApiUrl, server.CdnUrl, content, options), server, clock);
        player.Install(account);
        player.Relaunch();
        return player;
    }

    /// <summary>Launches the game and plays up to the title, with the tables downloaded.</summary>
    public static Task<Player> AtTitle(string account, LaunchOptions? options = null) =>
        LaunchAnd(account, options, player => player.ReachTitle());

    /// <summary>Launches the game and plays up to whatever scene follows the title.</summary>
    public static Task<Player> LogIn(string account, LaunchOptions? options = null) =>
        LaunchAnd(account, options, player => player.LogIn());

    public async Task ReachTitle()
    {
        if (await WaitForAny("DownloadAccept", "TapToStart") == "DownloadAccept")
            await Tap("DownloadAccept");

        await WaitFor("TapToStart");
    }

    public async Task LogIn()
    {
        await ReachTitle();
        await Tap("TapToStart");
        await WaitForAny(SceneName.Home, SceneName.Adv, SceneName.Battle);
    }

    /// <summary>Ends the game's process without warning.</summary>
    public void Kill()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>
    /// Stops the game dead, in the middle of any command, that long after it has sent that many more requests to the
    /// game server. It then counts as having quit. A request leaves the device as the next frame begins, so with no
    /// time the server never hears of the last one; with a frame or more it has acted on it, and whether the game has
    /// had the answer by then depends on the latency.
    /// </summary>
    public Task DieAfterSending(int requests, double seconds) =>
        Do(nameof(Hands.DieAfter), requests, seconds, false);

    /// <summary>
    /// Stops the game dead, in the middle of any command, that long after the game server's answers to that many more
    /// requests have arrived, so the server has acted on each. With no time the game dies before it reads the last.
    /// It then counts as having quit.
    /// </summary>
    public Task DieAfterAnswers(int requests, double seconds) =>
        Do(nameof(Hands.DieAfter), requests, seconds, true);

    /// <summary>Kills the game and starts it again on the same device, with a sound network.</summary>
    public void Relaunch()
    {
        Kill();
        history.HasQuit = false;
        game = new GameProcess(start);
    }

    /// <summary>Lets time go by for the device and the server alike, with no frames in between.</summary>
    public void PassTime(TimeSpan time) => serverClock.Advance(time);

    /// <summary>Sets the server's clock ahead of the device's.</summary>
    public void MoveServerClock(TimeSpan time) => serverClock.Lead += time;

    /// <summary>Faults whose text contains this are what the journey is about, and do not fail it.</summary>
    public void Allow(string partOfFault) => allowedFaults.Add(partOfFault);

    public async ValueTask DisposeAsync()
    {
        Kill();
        await Server.DisposeAsync();
        serverClock.Dispose();
        if (start.Options.DataFolder is null)
            Directory.Delete(start.Folder, recursive: true);
    }

    static async Task<Player> LaunchAnd(string account, LaunchOptions? options, Func<Player, Task> play)
    {
        var player = await Launch(account, options);
        try
        {
            await play(player);
            return player;
        }
        catch
        {
            await player.DisposeAsync();
            throw;
        }
    }

    static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }

    static Task<GameServer> StartServer(string folder, TimeProvider clock, LaunchOptions options)
    {
        var shared = Repository.ReadSettings();
        return GameServer.StartAsync(new ServerSettings
        {
            DataFolder = Path.Combine(folder, "server"),
            ContentFolder = Repository.ContentFolder,
            CipherKey = shared.CipherKey,
            CipherIv = shared.CipherIv,
            TokenSalt = shared.TokenSalt,
            Clock = clock,
            Dice = new Random(options.Seed),
            DevelopTest = options.DevelopTest,
        });
    }

    // The game accepts a key in the clear, as left by an earlier installation.
    void Install(string account)
    {
        var keyFile = Path.Combine(DataFolder, "Data", "AuthKey");
        Directory.CreateDirectory(Path.GetDirectoryName(keyFile)!);
        if (File.Exists(keyFile) || (AuthKey = Accounts.Create(Server, account)) is null)
            return;

        File.WriteAllText(keyFile, AuthKey);
        if (!start.Options.UnreadNotices)
            File.AppendAllText(Path.Combine(DataFolder, "Data", "Config"), $"information_version:{int.MaxValue}\n");
    }

    async Task<T> Ask<T>(string command, params object?[] arguments) =>
        (await Do(command, arguments)).Deserialize<T>(Command.Json)!;

    async Task<JsonElement> Do(string command, params object?[] arguments)
    {
        var reply = await (game ?? throw new JourneyException("The game has been killed.")).Ask(command, arguments);
        Remember(reply.Happenings);
        var faults = reply.Happenings.Faults.Distinct().Where(fault => !allowedFaults.Any(fault.Contains)).ToList();
        if (FaultHandler is not null)
        {
            faults.ForEach(FaultHandler);
            faults.Clear();
        }

        if (reply.Failure is not null && HasQuit && faults.Count == 0)
            throw new GameQuitException(reply.Failure);
        if (reply.Failure is not null)
            faults.Add($"{reply.Failure}\nLast requests: {string.Join(", ", Requests.TakeLast(5))}");

        return faults.Count == 0 ? reply.Result : throw new JourneyException(string.Join('\n', faults));
    }

    void Remember(Happenings news)
    {
        history.Requests.AddRange(news.Requests);
        history.Sounds.AddRange(news.Sounds);
        history.OpenedPages.AddRange(news.OpenedPages);
        history.LogLines.AddRange(news.LogLines);
        history.HasQuit = news.HasQuit;
        AuthKey = news.Requests.Select(request => request.Parameters.GetValueOrDefault("auth_key"))
            .LastOrDefault(key => !string.IsNullOrEmpty(key)) ?? AuthKey;
    }
}
