/*
 * Measures the game's sounds as decoded sample arrays and checks how mistakes in a score are
 * reported. Plan runs SoundStep alone on a content root, and Decode makes a planned recipe and
 * turns the bytes into float samples. The level, seam and length tests read the repository's own
 * recipes, planned once in a static field that they share. The pitch and mistake tests plan small
 * workspaces instead, so they don't depend on that field's contents.
 */
using System.Text.RegularExpressions;
using Corvane.Builder;
using Corvane.Builder.Synthesis;
using Corvane.Engine.Audio;

namespace Corvane.Content.Tests.Synthesis;

public sealed class SoundTests
{
    /// <summary>
    /// Planned once for the class and only read afterwards. A recipe is made anew at each Hear, and
    /// two assets of one name would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Recipe> Recipes =
        Plan(Workspace.Repository).Assets.ToDictionary(asset => asset.Name, asset => asset.Recipe);

    /// <summary>
    /// Each track listed here needs a partner named with _intro, since the test looks both up by
    /// key and a missing one throws.
    /// </summary>
    public static TheoryData<string> Tracks =>
        [.. Recipes.Keys.Where(name => name.StartsWith("bgm_") && !name.EndsWith("_intro"))];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackNeitherClipsNorClicksWhereItsPartsMeet(string name)
    {
        var (intro, loop) = (Hear($"{name}_intro"), Hear(name));
        var peak = intro.Concat(loop).Max(Math.Abs);
        // Two joins are heard: intro into loop, and the loop's end into its own start. Four
        // samples from each side are two stereo frames, so Kink bends around the last frame before
        // the join and the first one after it, in both channels. An even slope such as 0.1, 0.2,
        // 0.3 gives 0, while 0, 0, 0.1 gives 0.1 and fails.
        var seam = Math.Max(Kink([.. intro[^4..], .. loop[..4]]), Kink([.. loop[^4..], .. loop[..4]]));
        // The root mean square of the loop alone, so a quiet intro doesn't lower it.
        var loudness = MathF.Sqrt(loop.Average(sample => sample * sample));

        Assert.InRange(peak, 0.8f, 0.95f);
        Assert.InRange(loudness, 0.12f, 0.3f);
        Assert.InRange(seam, 0, 0.025f);
    }

    [Fact]
    public void EffectsAndVoicesAreShortAndGoFromSilenceToSilence()
    {
        var names = Recipes.Keys.Where(name => Regex.IsMatch(name, "^se_|^voice_rowan|_chargeskill$"));

        Assert.All(names, name =>
        {
            var samples = Hear(name);
            Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.75f);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
            Assert.InRange(samples.Length, Instrument.Frames(0.05f), Instrument.Frames(5));
        });
    }

    [Theory]
    [InlineData("a4", 440)]
    [InlineData("c4", 262)]
    [InlineData("f#5", 740)]
    [InlineData("bb2", 117)]
    public void ANoteSoundsAtItsPitch(string note, int hertz)
    {
        using var workspace = new Workspace();
        workspace.Write("content/sound/instruments.yaml", "fork: {levels: [1]}");
        workspace.Write(
            "content/sound/effects.yaml",
            $"se_a: {{step: 2, room: 0, parts: [{{on: fork, notes: {note}}}]}}");

        var second = Decode(Plan(workspace.Settings.Root).Assets[0].Recipe)[..Instrument.SampleRate];

        // Each cycle rises through zero once, so the rises within one second's samples are the
        // pitch in hertz. The margin of one allows for a cycle cut at either end and for the
        // rounded rows: c4 is about 261.6 and stands as 262.
        var cycles = second.Zip(second[1..]).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("d6 - b5 - g5 - |", "d6 - b5 - g5 |", "title.yaml:9: expected 2 bars of 6 steps")]
    [InlineData("d6 - b5", "h6 - b5", "title.yaml:9: 'h6' is not a note")]
    [InlineData("on: bell", "on: kazoo", "title.yaml:9: there is no instrument kazoo")]
    public void AMistakeInAScoreIsReportedAtItsLine(string right, string wrong, string message)
    {
        const string Score = "content/sound/music/title.yaml";
        using var workspace = new Workspace("sound");
        // If the right text is no longer in the score, Replace changes nothing, no exception comes
        // and the row fails. The first row drops the sixth step of a bar, which leaves five.
        workspace.Write(Score, workspace.Read(Score).Replace(right, wrong));

        Assert.Contains(message, Assert.Throws<ContentException>(() => Plan(workspace.Settings.Root)).Message);
    }

    static ContentPlan Plan(string root)
    {
        var plan = new ContentPlan(root);
        plan.Run([new SoundStep()]);
        return plan;
    }

    static float[] Hear(string name) => Decode(Recipes[name]);

    static float[] Decode(Recipe recipe) => Sound.Decode(recipe.Make(), "")!.ToSamples();

    /// <summary>The sharpest bend in a stereo wave: a click is a sharp one.</summary>
    static float Kink(float[] samples) =>
        Enumerable.Range(4, samples.Length - 4)
            .Max(at => Math.Abs(samples[at] - (2 * samples[at - 2]) + samples[at - 4]));
}
