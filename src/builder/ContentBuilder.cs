using Spectre.Console;

namespace Corvane.Builder;

/// <summary>Turns <c>content/</c> into what the local server hands out and the client ships with.</summary>
public static class ContentBuilder
{
    // The builder's code and the engine's formats shape the output as much as the content does.
    static readonly string[] Inputs = ["content", "src/builder", "src/engine"];

    /// <summary>Brings the output folder up to date. Any number of processes may call this at once.</summary>
    /// <param name="settings">What to build, and where.</param>
    /// <param name="showProgress">Whether to draw a bar on the console.</param>
    /// <param name="report">Told of each asset made, on whichever thread made it; never when nothing is to do.</param>
    /// <returns>False when there was nothing to do.</returns>
    /// <exception cref="ContentException">The sources have mistakes.</exception>
    public static bool Build(BuildSettings settings, bool showProgress = false, Action<BuildProgress>? report = null) =>
        Build(settings, FindSteps(), showProgress, report);

    internal static bool Build(
        BuildSettings settings,
        IEnumerable<IContentStep> steps,
        bool showProgress = false,
        Action<BuildProgress>? report = null)
    {
        var plan = new ContentPlan(settings.Root);
        var stamp = Hashes.Of($"{plan.Fingerprint(Inputs)} {settings.CipherKey} {settings.CipherIv}");
        using var output = OutputFolder.Lock(settings.OutputFolder);
        if (output.Stamp == stamp)
        {
            return false;
        }

        report?.Invoke(new BuildProgress(0, 0, null));
        plan.Run(steps);
        var publisher = new Publisher(settings, plan, output);
        var done = 0;
        void Advance(PlannedAsset asset) =>
            report?.Invoke(new BuildProgress(Interlocked.Increment(ref done), publisher.Work, asset.Kind));

        if (showProgress)
        {
            AnsiConsole.Progress().Start(display =>
            {
                var bar = display.AddTask("Building the game's content", maxValue: publisher.Work);
                publisher.Publish(asset =>
                {
                    bar.Increment(1);
                    Advance(asset);
                });
            });
        }
        else
        {
            publisher.Publish(Advance);
        }

        output.Finish(stamp);
        return true;
    }

    internal static IEnumerable<IContentStep> FindSteps() =>
        typeof(ContentBuilder).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentStep)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IContentStep)Activator.CreateInstance(type)!);
}
