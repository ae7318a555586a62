namespace Corvane;

public sealed partial class TitleManager
{
    /// <summary>The looks that the server offers for the title.</summary>
    public sealed class TitleInfo
    {
        public IReadOnlyList<Pattern> patterns { get; init; } = [];

        public static TitleInfo CreateFromJson(JsonTree? json) =>
            new() { patterns = json?["patterns"].ToList(Pattern.Read) ?? [] };

        public Pattern GetPatternByRandom()
        {
            if (patterns.Count == 0)
                return new Pattern();

            var total = patterns.Sum(pattern => pattern.Weight);
            return total > 0 ? PatternAt(Chance.Range(0, total)) : patterns[Chance.Range(0, patterns.Count)];
        }

        /// <summary>The pattern that covers a point when the weights are laid end to end.</summary>
        internal Pattern PatternAt(float point)
        {
            var reached = 0f;
            return patterns.FirstOrDefault(pattern => (reached += pattern.Weight) > point) ?? patterns[^1];
        }
    }

    /// <param name="startSE">Anything but the usual effect is played as a voice.</param>
    /// <param name="bgm">One clip for both intro and loop, in place of the next two.</param>
    public sealed record Pattern(
        string bgImage = "sprite_bg_title2",
        string titleLogo = "sprite_titlelogo",
        string startSE = SoundEffect.GAME_START,
        string bgm = "",
        string bgm_intro = "bgm_title",
        string bgm_loop = "bgm_title",
        string baseEffect = "eff_c_sp_adv_titlelight",
        string addEffect = "",
        float probability = 1)
    {
        internal float Weight => Math.Max(0, probability);

        internal static Pattern Read(JsonTree json)
        {
            var usual = new Pattern();
            return new Pattern(
                Text(nameof(bgImage), usual.bgImage),
                Text(nameof(titleLogo), usual.titleLogo),
                Text(nameof(startSE), usual.startSE),
                Text(nameof(bgm), usual.bgm),
                Text(nameof(bgm_intro), usual.bgm_intro),
                Text(nameof(bgm_loop), usual.bgm_loop),
                Text(nameof(baseEffect), usual.baseEffect),
                Text(nameof(addEffect), usual.addEffect),
                json.Has(nameof(probability)) ? json[nameof(probability)].AsFloat : usual.probability);

            string Text(string key, string fallback) => json.Has(key) ? json[key].AsString : fallback;
        }
    }
}
