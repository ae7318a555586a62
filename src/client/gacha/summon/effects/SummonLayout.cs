/*
 * Builds the objects and timelines that the summon windows and effects play. Summon makes one
 * hidden object for each effect type: LookOf sets its colour, size and burst time, Circle and
 * Gathering make the part before the burst, and Arrival adds the part after it to the same motion.
 * Short uses the first part alone and ends in white. Motion and tracks find objects by name or
 * path, so the names given here must agree with those in SummonTracks and in the paths. Nearly all
 * times are counted from the burst or the pause.
 */
using Corvane.Gacha;
using static Corvane.TimelineEffect.Gacha.SummonTracks;

namespace Corvane.TimelineEffect.Gacha;

/// <summary>
/// The summons: lanterns light one by one around a turning circle, the circle gathers light and bursts, and the
/// prize steps out of the flash.
/// </summary>
static class SummonLayout
{
    /// <summary>
    /// Names shared by the builders and the motion paths; a change made in just one place would
    /// leave the motion without its object.
    /// </summary>
    const string Shade = "Shade";
    const string Prize = "Prize";
    const string NameCard = "NameCard";
    const string Flash = "Flash";
    const string OuterRing = "sprite_magicCircle_Out2";
    const float CircleY = 24;

    // From the moment to which a tap jumps until the burst.
    const float BurstDelay = 0.45f;
    /// <summary>
    /// The prize and the name card fade for this long after the pause, and their tracks last just
    /// as long.
    /// </summary>
    const float FadeOutSeconds = 0.4f;

    [Template(GachaCutinManager.GACHA_EFFECTS_PACK_PATH)]
    public static SceneObject Pack() => Kit.Box("Pack", Enum.GetValues<GachaEffectType>().Select(Summon)).Stretch();

    [Template(GachaCutinShortManager.SHORT_GACHA_EFFECT)]
    public static SceneObject Short()
    {
        var look = new Look(Theme.Lantern, 460, Burst: 2.8f);
        // The flash rises from 2.65 to 2.8 and has no key to fade it, so the screen stays white
        // when the next window takes over.
        var motion = Gathering(look).Alpha(Flash, (look.Burst - 0.15f, 0), (look.Burst, 1));
        return Kit.Box("Short", [.. Circle(look), WhiteOut()]).Stretch()
            .With(new Timeline(motion, [.. CircleTracks(look, look.Burst + 0.2f)]), new AnimationSE());
    }

    static SceneObject Summon(GachaEffectType type)
    {
        var look = LookOf(type);
        var pause = (float)type.PauseTime();
        // Arrival adds its keys to the clip from Gathering and returns it, so both halves run on
        // one clock.
        var motion = Arrival(Gathering(look), look.Burst, pause);
        List<TimelineTrack> tracks =
        [
            .. CircleTracks(look, pause + FadeOutSeconds),
            Control(Effect, look.Burst, pause + FadeOutSeconds),
            .. StarNumbers.Select(number => new TimelineTrack(Rarity + number, StarPath(number))),
            new(MainImage, $"{Prize}/{MainImage}"),
            new(FrameImage, $"{Prize}/{FrameImage}"),
            new(MainName, $"{NameCard}/{MainName}"),
            new(AnotherName, $"{NameCard}/{AnotherName}"),
            new(Voice, ""),
        ];
        // SetGachaEffect looks the object up by this name, and Stage shows it when its turn comes.
        var root = Kit.Box(GachaCutinManager.NameOf(type), Circle(look)).Stretch().Hidden();
        // Has to happen before the timeline is made below, because the list of tracks is copied
        // there and later additions would be lost.
        if (type.IsSuperRare())
            AddSecondCircle(root, motion, tracks, look.Burst);

        return root.Holding(Halo(look), PrizeOf(type), Names(), GachaCutinLayout.TapToGoOn(), WhiteOut())
            .With(new Timeline(motion, [.. tracks]), new AnimationSE(), new SoundSource());
    }

    static Look LookOf(GachaEffectType type)
    {
        // The first tap jumps to SummonTime, so 0.45 of the gathering is still seen before the
        // burst.
        var burst = (float)type.SummonTime() + BurstDelay;
        return type switch
        {
            GachaEffectType.Item => new Look(Theme.Leaf, 340, burst),
            GachaEffectType.CharaNormal or GachaEffectType.EquipNormal => new Look(Theme.Water, 400, burst),
            _ => new Look(Theme.Light, 480, burst),
        };
    }

    /// <summary>
    /// The motion animates these parts by name. The floor ring is squeezed to a fifth of its height
    /// to look as if it lay flat, and the lanterns stand 24 outside the main ring: a size of 400
    /// gives a radius of 224.
    /// </summary>
    static SceneObject[] Circle(Look look) =>
    [
        Kit.Fill(Theme.Scrim).Named(Shade).Stretch(),
        Kit.Box(Mahouzin, Ring(OuterRing, look.Color, 620).Named("Ring")).At(0, -232)
            .Set(floor => floor.Scale = new Vector2(1, 0.2f)),
        Kit.Box(MainCircle,
            Kit.Glow(look.Color.WithAlpha(0.5f)).Sized(look.Size * 1.3f),
            Ring(OuterRing, look.Color, look.Size).Named("Outer"),
            Ring("sprite_magicCircle_In2", Theme.Text, look.Size * 0.56f).Named("Inner")).At(0, CircleY),
        .. StarNumbers.Select(number => Lantern(number, look.Size / 2 + 24)),
        Sparks(Portal, SummonParticles.Gathering(look.Color, look.Size, look.Burst)),
        Sparks(Transition, SummonParticles.Burst(look.Color)),
    ];

    /// <summary>
    /// Everything that gathers ends at the burst, while Transition starts 0.1 earlier and covers
    /// the change. For Short that is 2.7 to 3.
    /// </summary>
    static IEnumerable<TimelineTrack> CircleTracks(Look look, float end) =>
    [
        Control(Mahouzin, 0, look.Burst),
        Control(MainCircle, 0, look.Burst),
        Control(Portal, 0, look.Burst),
        Control(Transition, look.Burst - 0.1f, end),
        .. StarNumbers.Select(number => new TimelineTrack(MagicElement + number, MagicElement + number)),
    ];

    /// <summary>
    /// The keys of the main circle stay in order only if the burst comes later than 1.8, since the
    /// key at burst - 0.6 must follow the one at 1.2.
    /// </summary>
    static MotionClip Gathering(Look look)
    {
        var burst = look.Burst;
        var motion = new MotionClip("Summon")
            .Alpha(Shade, (0, 0), (burst / 2, 1))
            .Scale(MainCircle, (0.2f, 0), (1.2f, 1, Ease.OutBack), (burst - 0.6f, 1.05f), (burst, 0.3f, Ease.InBack))
            .Rotation($"{MainCircle}/Outer", (0, 0), (burst, -420, Ease.InQuad))
            .Rotation($"{MainCircle}/Inner", (0, 0), (burst, 720, Ease.InQuad))
            .Rotation($"{Mahouzin}/Ring", (0, 0), (burst, 200))
            .Alpha(Mahouzin, (0, 0), (0.8f, 1))
            .Sounding(0.2f, SoundEffect.MAGIC)
            .Sounding(burst - 0.1f, SoundEffect.GAME_START);
        foreach (var number in StarNumbers)
        {
            // Spreads the lanterns over the gathering, but a burst later than 6 does not delay
            // them further. With a burst of 2.8, lantern 1 lights at 2.8 * 0.23 = 0.64 and lantern
            // 5 at 2.8 * 0.67 = 1.88.
            var lit = Math.Min(burst, 6) * (0.12f + 0.11f * number);
            motion.Scale(MagicElement + number, (lit, 0), (lit + 0.35f, 1, Ease.OutBack), (burst - 0.2f, 1), (burst, 0))
                .Sounding(lit, SoundEffect.PING);
        }

        return motion;
    }

    /// <summary>
    /// Expects the pause well after the burst: the name card is full at burst + 2.4 and must then
    /// hold until the pause, and the main name is full only at burst + 4.2.
    /// </summary>
    static MotionClip Arrival(MotionClip motion, float burst, float pause)
    {
        // Shared by the prize and its halo so that they move together; the step to the left makes
        // room for the name card at x 296.
        Keyframe[] stepAside = [(burst + 1.6f, 0), (burst + 2.2f, -224, Ease.InOutSine)];
        // The flash is full at the burst and hides the prize's sudden appearance. The prize starts
        // almost black and is lit up from burst + 0.8. The tap hint begins just before the pause
        // and lasts 0.2 beyond it, so it shows even if the timeline halts a little late.
        motion.Alpha(Flash, (burst - 0.15f, 0), (burst, 1), (burst + 0.7f, 0, Ease.OutQuad))
            .Alpha(Prize, (burst - 0.01f, 0), (burst, 1), (pause, 1), (pause + FadeOutSeconds, 0))
            .Scale(Prize, (burst, 0.7f), (burst + 1, 1, Ease.OutBack))
            .Value(Prize, Illuminate, (burst + 0.8f, 0.05f), (burst + 1.4f, 1))
            .X(Prize, stepAside)
            .X(Effect, stepAside)
            .Alpha(NameCard, (burst + 2, 0), (burst + 2.4f, 1), (pause, 1), (pause + FadeOutSeconds, 0))
            .Alpha($"{NameCard}/{AnotherName}", (burst + 3.4f, 0), (burst + 3.8f, 1))
            .Alpha($"{NameCard}/{MainName}", (burst + 3.7f, 0), (burst + 4.2f, 1))
            .Active("TapToGoOn", pause - 0.01f, pause + 0.2f)
            .Sounding(burst + 1, SoundEffect.ITEM_DROP);
        foreach (var number in StarNumbers)
        {
            // Star 1 starts at burst + 2.35, when the card is nearly full, and star 5 at burst +
            // 3.35, just before the first name.
            var shown = burst + 2.1f + 0.25f * number;
            motion.Scale(StarPath(number), (shown, 0), (shown + 0.3f, 1, Ease.OutBack));
        }

        return motion;

        static void Illuminate(SceneObject prize, float light) =>
            prize.GetOrAdd<Group>().Tint = Color.White.Shade(light);
    }

    // Just when a lesser summon would burst, a larger circle flares up around the first.
    static void AddSecondCircle(SceneObject root, MotionClip motion, List<TimelineTrack> tracks, float burst)
    {
        // All of it fits into the last 2.4 before the burst, so a super rare summon must gather
        // for longer than that.
        var (from, violet) = (burst - 2.4f, Theme.Dark.Shade(1.2f));
        root.Holding(
            Kit.Box(MainCircleEx, Kit.Glow(violet.WithAlpha(0.5f)).Sized(900), Ring(OuterRing, violet, 760))
                .At(0, CircleY),
            Sparks(ExEffect, SummonParticles.Flare()));
        // The tracks carry the names that TimelinePreInit reattaches for super rare effects.
        tracks.AddRange(Control(MainCircleEx, from, burst), Control(ExEffect, from, burst));
        motion.Scale(MainCircleEx,
                (from, 0.4f), (from + 0.5f, 1, Ease.OutBack), (burst - 0.5f, 1.05f), (burst, 0.2f, Ease.InBack))
            .Rotation(MainCircleEx, (from, 0), (burst, 260, Ease.InQuad))
            .Sounding(from, SoundEffect.GAME_START2);
    }

    static SceneObject PrizeOf(GachaEffectType type)
    {
        // Relies on the enum's order: the first match takes the cards, the second the equipment
        // that is left, and items get a square.
        var size = type switch
        {
            <= GachaEffectType.CharaSRare => new Vector2(440, 620),
            <= GachaEffectType.EquipSRare => new Vector2(542, 384),
            _ => new Vector2(224),
        };
        return Kit.Box(Prize, Kit.Image(MainImage).Stretch(), Kit.Image(FrameImage).Stretch()).Sized(size.X, size.Y);
    }

    /// <summary>
    /// The names of the row, the stars and the labels form the paths used in StarPath, Summon and
    /// Arrival.
    /// </summary>
    static SceneObject Names() =>
        Kit.Panel(
            Kit.Row(StarNumbers.Select(Star)).Named("Stars"),
            Kit.Divider(),
            Kit.Heading().Named(AnotherName).Tinted(Theme.QuietText).OneLine(),
            Kit.Title().Named(MainName).Plain()).Named(NameCard).Wide(400).Padded(32, 24).At(296, 0);

    static SceneObject Star(int number) =>
        Kit.Icon(Symbol.Star, 56).Named(Rarity + number).Tinted(Theme.Light).Outlined();

    static string StarPath(int number) => $"{NameCard}/Stars/{Rarity}{number}";

    /// <summary>
    /// Named Effect, so that the track of that name runs it from the burst on and Arrival can move
    /// it along with the prize.
    /// </summary>
    static SceneObject Halo(Look look) =>
        Kit.Box(Effect,
            Kit.Glow(look.Color.WithAlpha(0.55f)).Sized(760),
            Ring(OuterRing, look.Color.WithAlpha(0.45f), 580).With(new AutoRotate { speed = -8 }),
            Sparks("Motes", SummonParticles.Motes(look.Color)));

    static SceneObject Lantern(int number, float radius)
    {
        // Starts at the top and goes clockwise in steps of 72 degrees, five to a full turn. Number
        // 1 is at 90 degrees, so with a radius of 224 it sits at x 0 and y 24 + 224 - 8 = 240;
        // number 2 is at 18 degrees, to the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 - 72 * (number - 1)));
        return Kit.Box(MagicElement + number,
            Kit.Glow(Theme.Lantern).Sized(150),
            Kit.Icon(Symbol.Lantern, 56).Tinted(Theme.Light).Outlined()).At(radius * cos, CircleY + radius * sin - 8);
    }

    static Image Ring(string picture, Color color, float size) => Kit.Downloaded(picture).Sized(size).Tinted(color);

    static SceneObject Sparks(string name, EffectData effect) =>
        new Particles { Effect = effect }.On(name).At(0, CircleY);

    /// <summary>
    /// Comes last among the children of both summons, to cover all the others.
    /// </summary>
    static SceneObject WhiteOut() => Kit.Fill(Theme.Text).Named(Flash).Stretch();

    /// <summary>
    /// The event is meant for an AnimationSE, so each object that plays such a motion needs one;
    /// Short and Summon both attach it.
    /// </summary>
    static MotionClip Sounding(this MotionClip motion, float time, string effect) =>
        motion.Event<AnimationSE>(time, sounds => sounds.PlaySE(effect));

    /// <summary>
    /// The clip takes a length, not an end: from 2.7 until 3 gives 0.3. The prefix keeps the
    /// track's name apart from the object's.
    /// </summary>
    static TimelineTrack Control(string name, float from, float until) =>
        new(ControlPrefix + name, name, new ControlClip(name, from, until - from));

    /// <param name="Burst">When the circle bursts and the prize appears.</param>
    sealed record Look(Color Color, float Size, float Burst);
}
