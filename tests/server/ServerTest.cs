/*
 * Runs a game server inside the test process for each test, with a data folder, a clock and dice
 * of its own, over content that is built once and shared. The constructor fills the settings,
 * InitializeAsync starts the server from them, and DisposeAsync stops it and then checks the log.
 * Tests act through Account, which makes a scripted player, or through OverHttp when the request
 * itself matters. Refused is the common check that a rejected request has changed nothing.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Corvane.Builder;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Server.Tests;

/// <summary>Gives each test its own server on the built content, and fails it if the server logs a fault.</summary>
public abstract partial class ServerTest : IAsyncLifetime
{
    /// <summary>A Monday, at noon in Japan.</summary>
    static readonly DateTimeOffset Noon = new(2027, 3, 1, 3, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Lazy, so that the first test to need the content builds it and later ones reuse it. The
    /// delay also lets Repository, which is initialised further down, be set before BuildContent
    /// reads it.
    /// </summary>
    static readonly Lazy<BuildSettings> Content = new(BuildContent);

    /// <summary>
    /// The server may log from several threads at once, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> faults = [];

    /// <summary>
    /// Clock has its value by now, since property initialisers run before the constructor's body.
    /// The dice have a fixed seed, so their sequence is the same in each run.
    /// </summary>
    protected ServerTest() => Settings = new ServerSettings
    {
        DataFolder = Directory.CreateTempSubdirectory("velthorn-server-").FullName,
        ContentFolder = Content.Value.OutputFolder,
        CipherKey = Content.Value.CipherKey,
        CipherIv = Content.Value.CipherIv,
        TokenSalt = "seventeen-letters",
        Clock = Clock,
        Dice = new Random(1),
        Log = faults.Enqueue,
    };

    /// <summary>The folder of the repository that these tests were built from.</summary>
    protected static string Repository { get; } = FindRepository();

    protected static CancellationToken Cancel => TestContext.Current.CancellationToken;

    protected FakeTimeProvider Clock { get; } = new(Noon);

    protected ServerSettings Settings { get; }

    protected GameServer Server { get; private set; } = null!;

    protected HttpClient Http { get; } = new();

    private protected Catalog Catalog => Server.Pipeline.Catalog;

    public async ValueTask InitializeAsync() => Server = await GameServer.StartAsync(Settings);

    /// <summary>
    /// The server stops before its data folder is deleted. The faults are checked last, so that
    /// those logged while stopping count too and a failure leaves no folder behind.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Settings.DataFolder, recursive: true);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The new server gets the same settings, and so the same data folder, clock and dice. Players
    /// made earlier were given the old server, so make new ones from their keys.
    /// </summary>
    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    private protected ScriptedPlayer Account(string name) => new(Server, Accounts.Create(Server, name)!);

    protected async Task<JsonNode> OverHttp(string path, Dictionary<string, string> parameters)
    {
        using var form = new FormUrlEncodedContent(parameters);
        // A parameter that fills a hole in the path is also sent in the query or the form.
        var filled = InPath(Endpoint.PathOf(path), parameters);
        using var response = Endpoint.At(path).Route.Method == "GET"
            ? await Http.GetAsync($"{Server.ApiUrl}{filled}?{await form.ReadAsStringAsync(Cancel)}", Cancel)
            : await Http.PostAsync(Server.ApiUrl + filled, form, Cancel);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(Cancel))!;
    }

    /// <summary>The path with each of its holes, such as "{shopId}", filled from the parameter of that name.</summary>
    protected static string InPath(string path, Dictionary<string, string> parameters) => Hole().Replace(
        path, hole => Uri.EscapeDataString(parameters.GetValueOrDefault(hole.Groups[1].Value, "")));

    [System.Text.RegularExpressions.GeneratedRegex(@"\{(\w+)\}")]
    private static partial System.Text.RegularExpressions.Regex Hole();

    /// <summary>
    /// Compares players by their content as JSON text, since the stored object itself may be
    /// changed in place between two looks.
    /// </summary>
    private protected static string Snapshot(ScriptedPlayer player) => JsonSerializer.Serialize(player.Stored);

    /// <summary>Asserts that the request is refused with a message, and that the player is as before.</summary>
    private protected static JsonObject Refused(ScriptedPlayer player, string path, object? parameters = null)
    {
        var before = Snapshot(player);
        var answer = player.Try(path, parameters);
        Assert.False((bool)answer["result"]!, $"{path} accepted {parameters}");
        Assert.NotEmpty((string)answer["errorMessage"]!);
        Assert.Equal(before, Snapshot(player));
        return answer;
    }

    static BuildSettings BuildContent()
    {
        var settings = BuildSettings.Load(Repository);
        ContentBuilder.Build(settings);
        return settings;
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until it meets the solution file, and throws
    /// once there is no parent left.
    /// </summary>
    static string FindRepository()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Velthorn.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests lie outside the repository.");
        }

        return root.FullName;
    }
}
