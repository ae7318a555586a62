/*
 * Builds a tiny story in a workspace and checks what the story step reports or puts out. Build
 * writes a common file of declarations and a chapter of one label and one line, then runs
 * StoryStep beside a step that plans two resources. The tests differ only in that line: a wrong
 * one must give a single mistake at its place, a good one the expected files. The test runner
 * makes a new instance for each case, so no workspace is shared.
 */
using Corvane.Builder;
using Corvane.Engine.Assets;

namespace Corvane.Content.Tests;

public sealed class StoryStepTests : IDisposable
{
    /// <summary>
    /// The declarations that the wrong lines play against. The face sad puts d into {face}, so "ann
    /// sad" asks for fg/fg_annd, which Build doesn't plan. The variable body may be 1 or 2, so
    /// "you" needs both fg_you1 and fg_you2, and the second is left out on purpose.
    /// </summary>
    const string Common = """
        @path background sprite/sprite_bg_{name}
        @path sound se_{name}
        @face sad d
        @variable body 1 2
        @cast ann fg/fg_ann{face}: a | b | c | d
        @cast you fg/fg_you{body}: a | b | c | d
        """;

    readonly Workspace workspace = new();

    public void Dispose() => workspace.Dispose();

    [Theory]
    [InlineData("bob: a | b | c | d", "there is no actor bob")]
    [InlineData("ann glad: a | b | c | d", "there is no glad ann")]
    [InlineData("ann sad: a | b | c | d", "there is no resource fg/fg_annd")]
    [InlineData("you: a | b | c | d", "there is no resource fg/fg_you2")]
    [InlineData("ann ~hello: a | b | c | d", "there is no voice of ann")]
    [InlineData("ann: a | b | c", "text is missing")]
    [InlineData("? yes: a | {nmae} | c | d", "there is no variable nmae")]
    [InlineData("[yes] @shake", "there is no variable yes")]
    [InlineData("@background moon", "there is no resource sprite/sprite_bg_moon")]
    [InlineData("@sound ping", "lies at sound/se/se_ping.asset")]
    [InlineData("@goto end", "there is no story label end")]
    [InlineData("== start", "already defined")]
    [InlineData("@dance", "there is no command @dance")]
    public void AMistakeFailsTheBuildAtItsLine(string line, string message)
    {
        var mistake = Assert.Single(Assert.Throws<ContentException>(() => Build(line)).Mistakes);

        Assert.Equal(new Place("content/story/main.story", 2), mistake.Place);
        Assert.Contains(message, mistake.Message);
    }

    [Fact]
    public void TheStoryFolderHoldsTheChaptersAndOnlyWhatTheyUse()
    {
        Build("ann: a | b | c | d");

        using var manifest = Bundle.OpenFile(workspace.OutputPath("cdn/adv2024/Android/Android"))!;
        var names = BundleManifest.Read(manifest)!.Names;
        // The planned fg_you1 is absent because the chapter never uses it. The comparison holds
        // the order of the names too.
        Assert.Equal(["fg/fg_ann.asset", "story/common.asset", "story/main.asset"], names);
        Assert.All(names, name => Assert.True(File.Exists(workspace.OutputPath($"cdn/adv2024/Android/{name}"))));
    }

    void Build(string line)
    {
        workspace.Write("content/story/common.story", Common);
        workspace.Write("content/story/main.story", $"== start\n{line}");
        // The resources are planned by the step listed after StoryStep, and a good line must still
        // find fg_ann.
        workspace.Build(new StoryStep(), new Step(plan =>
        {
            plan.Add("fg_ann", AssetKind.Text, Recipe.Of("ann"), default);
            plan.Add("fg_you1", AssetKind.Text, Recipe.Of("you"), default);
        }));
    }
}
