using Corvane.Engine;
using Corvane.Engine.Net;
using Corvane.MasterData;

namespace Corvane.Tests;

/// <summary>
/// A running engine with an empty data folder and a content server in memory. There is one engine to a process, so
/// tests that need it derive from this class and run one at a time.
/// </summary>
[Collection(nameof(GameRig))]
public abstract class GameRig : IDisposable
{
    // Only work that hangs takes longer.
    static readonly TimeSpan WorkerPatience = TimeSpan.FromMinutes(2);

    readonly INetwork realNetwork = Transfer.Network;
    readonly List<string> exceptions = [];

    protected GameRig()
    {
        Transfer.Network = Content;
        Log.Written += OnLogged;
        Game.Start(Host);
    }

    protected TestHost Host { get; } = new();

    protected FakeContentServer Content { get; } = new();

    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Game.Stop();
        MasterTables.UnloadAll();
        Log.Written -= OnLogged;
        Transfer.Network = realNetwork;
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(exceptions);
    }

    protected static T Place<T>(T component) where T : Component => Scenes.Active.Add(new SceneObject()).Add(component);

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step(1 / 60f);
    }

    protected static void StepUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < 3_600 && !condition(); frame++)
            Step();
        Assert.True(condition(), "A minute of frames went by.");
    }

    /// <summary>
    /// Steps until this holds, each frame once the work under way on other threads has ended: the clock stands still
    /// for it, however slow the machine.
    /// </summary>
    protected static void StepUntilDone(Func<bool> condition) => StepUntil(() =>
    {
        Assert.True(SpinWait.SpinUntil(() => !Worker.IsBusy, WorkerPatience), "The work on other threads hung.");
        return condition();
    });

    /// <summary>
    /// Makes these the English game texts, and English the language. The Japanese ones start with "ja:".
    /// </summary>
    protected void LoadGameTexts(params (int Number, string Text)[] texts)
    {
        var byNumber = texts.ToDictionary();
        var rows = Enumerable.Range(0, byNumber.Keys.Max() + 1)
            .Select(number => byNumber.TryGetValue(number, out var text) ? $"ja:{text}\t{text}\n" : "\n");
        Content.AddText(LocalizeManager.LOCALIZE_GAMETEXT_LIST_PATH, $"ja\ten\n{string.Concat(rows)}");
        LocalizeManager.Instance.SetLanguage(LanguageName.English);
        Step(10);
    }

    /// <summary>Makes these rows of content/text the game texts in all four languages, and this the language.</summary>
    protected void LoadShippedTexts(string language, params int[] numbers)
    {
        var shipped = (
            from file in Directory.EnumerateFiles(Path.Combine(Harness.Repository.Root, "content", "text"), "*.tsv")
            from line in File.ReadLines(file)
            let cells = line.Split('\t')
            where cells.Length == 5 && int.TryParse(cells[0], out var number) && numbers.Contains(number)
            select cells).ToDictionary(cells => int.Parse(cells[0]), cells => string.Join('\t', cells[1..]));
        var rows = Enumerable.Range(0, numbers.Max() + 1)
            .Select(number => shipped.GetValueOrDefault(number, "") + "\n");
        var table = $"{string.Join('\t', LocalizedRow.ENABLE_COLUMN_NAME_LIST)}\n{string.Concat(rows)}";
        Content.AddText(LocalizeManager.LOCALIZE_GAMETEXT_LIST_PATH, table);
        LocalizeManager.Instance.SetLanguage(language);
        Step(10);
    }

    /// <summary>Takes the exceptions that reached the log, which would otherwise fail the test.</summary>
    protected string[] TakeExceptions()
    {
        var taken = exceptions.ToArray();
        exceptions.Clear();
        return taken;
    }

    void OnLogged(LogLevel level, string line) => (level == LogLevel.Exception ? exceptions : Logged).Add(line);
}

[CollectionDefinition(nameof(GameRig), DisableParallelization = true)]
public sealed class GameRigCollection;
