/*
 * Plans a generated sound for every music track, effect and voice line. Plan loads the instruments
 * first, because tracks and effects both look theirs up in that dictionary. Add then gives the
 * plan a name, a key text and a delegate that makes the bytes. The sources are read while
 * planning, and the samples are computed only when a delegate runs.
 */
using Corvane.Engine.Assets;

namespace Corvane.Builder.Synthesis;

/// <summary>Music, sound effects and voices, from <c>content/sound</c>.</summary>
sealed class SoundStep : IContentStep
{
    const float EffectPeak = 0.7f;

    public void Plan(ContentPlan plan)
    {
        var instruments = Load(plan, "instruments.yaml").SelectMany(file => file.Entries)
            .ToDictionary(entry => entry.Key, entry => Instrument.Read(entry.Value));
        // Goes into every sound's key, since a change to the synthesis code or the instruments
        // alters the bytes while the sound's own YAML stays the same.
        var version = plan.Fingerprint("src/builder/sound", "src/engine/audio", "content/sound/instruments.yaml");
        void Add(string name, Func<byte[]> make, Yaml source, Yaml? also = null)
        {
            // A voice depends on two sources, the speaker and the line, so both are in its key.
            // Tracks and effects have no second one, and their key ends in "null".
            var key = $"{name} {version} {Yaml.Format(source.ToJson())} {Yaml.Format(also?.ToJson())}";
            // For a voice the flag is read from the speaker, not from the line.
            Action<string, AssetKind, Recipe, Place> add =
                source.Find("builtIn")?.Bool == true ? plan.AddBuiltIn : plan.Add;
            add(name, AssetKind.Sound, new Recipe(key, make), source.Place);
        }

        foreach (var file in plan.Files("sound/music", "*.yaml"))
        {
            var (name, score) = ($"bgm_{file.Stem}", Yaml.Load(file));
            var track = new Track(score, instruments);
            Add(name, track.Loop, score);
            Add($"{name}_intro", track.Intro, score);
        }

        foreach (var (name, score) in Load(plan, "effects.yaml").SelectMany(file => file.Entries))
        {
            Add(name, Effect(score, instruments), score);
        }

        foreach (var voices in Load(plan, "voices.yaml"))
        {
            foreach (var (name, manner) in voices["speakers"].Entries)
            {
                foreach (var (type, line) in voices["lines"].Entries)
                {
                    Add($"voice_{name}_{type}", new Speaker(manner).Say(line), manner, line);
                }
            }
        }
    }

    static IEnumerable<Yaml> Load(ContentPlan plan, string file) => plan.Files("sound", file).Select(Yaml.Load);

    static Func<byte[]> Effect(Yaml score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var passage = new Passage(score, score, instruments);
        var (room, level) = (score.Find("room")?.Float ?? 0.12f, score.Find("level")?.Float ?? 1);
        return () =>
        {
            var take = passage.Play(channels: 1, room, feedback: 0.65f).Trimmed();
            // The gain is worked out after trimming, so that the loudest sample kept comes to
            // level times EffectPeak: a level of 0.5 gives 0.35.
            return take.Encode(level * EffectPeak / take.Peak);
        };
    }
}
