/*
 * Plans two plain files for each movie script, a picture and a sound, each with a recipe whose
 * function does the work. MovieScript reads the settings and lays out both streets once; its
 * Encode then paints each frame for a time from 0 up to 1 and hands them all to KeyFrameWebp.
 * Everything random comes from generators with fixed seeds, made anew for each frame where a frame
 * needs them, so stars, clouds and lanterns keep their identity from frame to frame. The painting
 * methods share one fill paint and one outline, and their order of calls sets what covers what.
 */
using Corvane.Builder.Synthesis;
using SkiaSharp;

namespace Corvane.Builder.Movies;

/// <summary>
/// Movies, from <c>content/movies</c>: an animated WebP of frames that the builder paints, and beside it a sound of
/// the same length, both served as plain files under <c>cdn/movies</c>.
/// </summary>
sealed class MovieStep : IContentStep
{
    public void Plan(ContentPlan plan)
    {
        // ToDictionary throws if two instruments have the same name.
        var instruments = plan.Files("sound", "instruments.yaml").Select(Yaml.Load).SelectMany(file => file.Entries)
            .ToDictionary(entry => entry.Key, entry => Instrument.Read(entry.Value));
        // Part of both keys below, so a change to the painting code, the sound code or the
        // instruments changes the key of every movie.
        var version = plan.Fingerprint("src/builder/movies", "src/builder/sound", "content/sound/instruments.yaml");
        foreach (var file in plan.Files("movies", "*.yaml"))
        {
            var source = Yaml.Load(file);
            var movie = new MovieScript(source);
            var key = $"{file.Stem} {version} {Yaml.Format(source.ToJson())}";
            plan.PlainFiles[$"cdn/movies/{file.Stem}.webp"] = new Recipe(key + " picture", movie.Encode);
            var music = new Passage(source["music"], source["music"], instruments);
            var room = source["music"].Find("room")?.Float ?? 0.3f;
            plan.PlainFiles[$"cdn/movies/{file.Stem}.sound"] = new Recipe(key + " sound", () =>
            {
                // These are frames of sound, not pictures; their number comes from the movie's own
                // seconds, which ties the two lengths together.
                var frames = Instrument.Frames(movie.Seconds);
                var take = music.Play(channels: 2, room, feedback: 0.5f);
                var cut = take.EndingLike(new Take(frames, 2), frames, Instrument.Frames(1));
                // The factor brings the loudest point to 0.7: a peak of 0.35 gives 2. The floor of
                // 1e-4 keeps a silent take from dividing by zero.
                return cut.Encode(0.7f / Math.Max(cut.Peak, 1e-4f));
            });
        }
    }

    /// <summary>
    /// The painted frames: a night sky that turns to dawn as the moon sets and the sun comes up, drifting clouds, two
    /// ridges of hills, the town's outlined houses and tower with their windows lit, the cobbled street in front, and
    /// paper lanterns rising from behind the roofs.
    /// </summary>
    sealed class MovieScript
    {
        /// <summary>
        /// Written as 0xRRGGBB, which Colour and Mix take apart. It serves the outlines and the
        /// darkened edges of the picture.
        /// </summary>
        const uint Night = 0x151a2e;

        readonly int width;
        readonly int height;
        readonly int fps;
        readonly int lanterns;
        readonly House[] backStreet;
        readonly House[] frontStreet;

        public MovieScript(Yaml source)
        {
            width = source["width"].Int;
            height = source["height"].Int;
            fps = source["fps"].Int;
            lanterns = source["lanterns"].Int;
            Seconds = source["seconds"].Float;
            // The seeds 5 and 9 fix the look of each street. The width must be read before this,
            // as it decides how many houses are built.
            backStreet = Street(5, width, 0.8f);
            frontStreet = Street(9, width, 0.9f);
        }

        public float Seconds { get; }

        /// <summary>A house of a street, in pixels from the street's start; it stands on the street's ground.</summary>
        readonly record struct House(float Left, float Width, float Height, float Roof, bool Chimney, int Windows);

        /// <summary>
        /// Each house takes its random numbers in a fixed order: width, height, roof, chimney,
        /// windows, gap. Adding or moving a draw changes every house after it.
        /// </summary>
        static House[] Street(int seed, int width, float scale)
        {
            var random = new Random(seed);
            var houses = new List<House>();
            // The row runs at least 160 pixels beyond the picture, which gives PaintStreet room to
            // move a house from one end to the other out of sight.
            for (var left = 0f; left < width + 160;)
            {
                var wide = (50 + random.NextSingle() * 30) * scale;
                houses.Add(new House(left, wide, (36 + random.NextSingle() * 34) * scale,
                    (16 + random.NextSingle() * 14) * scale, random.Next(3) == 0, 1 + random.Next(2)));
                left += wide + (4 + random.NextSingle() * 10) * scale;
            }

            return [.. houses];
        }

        public byte[] Encode()
        {
            // Time is index over count, so it starts at 0 and stops just short of 1: with 240
            // frames the last is painted at 239/240.
            var count = (int)MathF.Round(Seconds * fps);
            // ToList paints every frame before encoding starts, so all the bitmaps are in memory
            // together until the finally block disposes of them.
            var bitmaps = Enumerable.Range(0, count).Select(index => Paint(index / (float)count)).ToList();
            try
            {
                return KeyFrameWebp.Encode(bitmaps, fps, quality: 92);
            }
            finally
            {
                bitmaps.ForEach(bitmap => bitmap.Dispose());
            }
        }

        /// <summary>
        /// Paints one frame from back to front; the caller must dispose of the bitmap. A shader
        /// takes the place of the paint's colour, so each step that sets one clears it again before
        /// the next flat fill.
        /// </summary>
        SKBitmap Paint(float time)
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            using var outline = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 2,
                StrokeJoin = SKStrokeJoin.Round,
                Color = Colour(Night),
            };
            // Stays 0 until time 0.35, then rises evenly to 1 at the end: time 0.675 gives 0.5.
            // Every change from night to day follows this one number.
            var dawn = Math.Clamp((time - 0.35f) / 0.65f, 0, 1);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [Mix(0x151a2e, 0x5a6fb0, dawn), Mix(0x2b3466, 0xc98aa8, dawn), Mix(0x323d66, 0xffb07a, dawn)],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;

            // The stars leave a partly transparent colour in the shared paint, and that alpha
            // would also thin a later shader. PaintClouds sets an opaque colour before the moon's
            // glow is drawn.
            PaintStars(canvas, paint, time, 1 - dawn);
            PaintClouds(canvas, paint, time, dawn);
            // The moon and the sun stand in front of the clouds, so that a passing cloud never bites into them.
            PaintMoon(canvas, paint, outline, dawn);
            PaintSun(canvas, paint, outline, dawn);
            // Painted after the moon and the sun, so that both can pass behind it. The drift is a
            // phase: 0.3 times the 70 of the wave moves the hill 21 pixels left over the whole
            // movie. What lies nearer moves further: 24 for the back street, 35 for the near hill
            // and 40 for the front.
            PaintHill(canvas, paint, outline, 0.6f, 0.05f, Mix(0x2f3a66, 0x8f92c4, dawn), time * 0.3f);
            // The lanterns are let go behind the town and show only once they are over its roofs.
            PaintLanterns(canvas, paint, outline, time, dawn);
            PaintStreet(canvas, paint, outline, backStreet, height * 0.8f, time * 24, dawn,
                Mix(0x262e55, 0x6f6a9e, dawn), Mix(0x3a2f55, 0x8a5a80, dawn), doors: false);
            // Uses the same shift and ground as the back street, so the tower keeps its place
            // among those houses. It does not wrap round as they do.
            PaintTower(canvas, paint, outline, width * 0.62f - time * 24, height * 0.8f, dawn);
            PaintHill(canvas, paint, outline, 0.84f, 0.02f, Mix(0x1e2440, 0x47507a, dawn), time * 0.5f);
            var ground = height * 0.92f;
            PaintStreet(canvas, paint, outline, frontStreet, ground, time * 40, dawn,
                Mix(0x1c2140, 0x3d4272, dawn), Mix(0x4a2a3a, 0x8a4048, dawn), doors: true);
            PaintRoad(canvas, paint, outline, ground, time * 40, dawn);
            // Darkens the edges last, over everything: clear up to 0.6 of the radius, then fading
            // towards the night colour.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height / 2f), width * 0.7f,
                [SKColors.Transparent, SKColors.Transparent, Colour(Night, 140)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;
            return bitmap;
        }

        void PaintStars(SKCanvas canvas, SKPaint paint, float time, float night)
        {
            // The same seed in every frame puts each star in the same spot; only its brightness
            // changes. Each star must take exactly three numbers, whatever the time, or those
            // after it would jump about.
            var random = new Random(7);
            for (var star = 0; star < 40; star++)
            {
                var (x, y) = (random.NextSingle() * width, random.NextSingle() * height * 0.55f);
                // Runs between 0 and 1, a little over six times in the movie. Adding the star's
                // index keeps them from blinking together.
                var twinkle = 0.5f + 0.5f * MathF.Sin(time * 40 + star);
                paint.Color = new SKColor(0xf7, 0xf1, 0xe3, (byte)(255 * night * twinkle));
                canvas.DrawCircle(x, y, 1 + random.NextSingle(), paint);
            }
        }

        void PaintMoon(SKCanvas canvas, SKPaint paint, SKPaint outline, float dawn)
        {
            // It sets behind the far hill before the sun is up, and pales as it goes.
            var set = Ease(Math.Clamp(dawn / 0.8f, 0, 1));
            // Sinks from 0.2 to 0.7 of the height, while the far hill's edge lies between 0.55 and
            // 0.65. It gets there at dawn 0.8, which is time 0.87.
            var centre = new SKPoint(width * 0.18f, height * (0.2f + 0.5f * set));
            const float radius = 17;
            paint.Shader = SKShader.CreateRadialGradient(centre, 70,
                [new SKColor(0xdf, 0xe4, 0xff, (byte)(110 * (1 - set))), SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, 70, paint);
            paint.Shader = null;
            PaintOrb(canvas, paint, outline, centre, radius, Mix(0xfff8e0, 0xf1e4ea, set), Mix(0xd9cfb4, 0xc9b8cc, set),
                SKColors.White);
            paint.Color = Mix(0xe2d8bd, 0xd6c6d4, set);
            canvas.DrawCircle(centre.X - 5, centre.Y + 3, 3.5f, paint);
            canvas.DrawCircle(centre.X + 6, centre.Y - 3, 2.5f, paint);
        }

        void PaintSun(SKCanvas canvas, SKPaint paint, SKPaint outline, float dawn)
        {
            // Rises from 0.82 of the height, well below the far hill's edge, to 0.48, which is
            // above it.
            var centre = new SKPoint(width * 0.74f, height * (0.82f - 0.34f * Ease(dawn)));
            paint.Shader = SKShader.CreateRadialGradient(centre, height * 0.55f,
                [new SKColor(0xff, 0xd4, 0x5e, (byte)(200 * dawn)), SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;
            // At dawn 0 the glow was wholly transparent and the sun is still behind the hill. The
            // return comes after the shader is cleared, so the paint is left ready for the next
            // step.
            if (dawn <= 0)
                return;

            paint.Color = new SKColor(0xff, 0xe8, 0x9a, (byte)(90 * dawn));
            canvas.DrawCircle(centre, 34, paint);
            PaintOrb(canvas, paint, outline, centre, 24, Colour(0xf5d76e), Colour(0xf0a84e), Colour(0xfff3c4));
        }

        /// <summary>A round body drawn like the rest: outlined, shaded below right, lit from the upper left.</summary>
        static void PaintOrb(SKCanvas canvas, SKPaint paint, SKPaint outline, SKPoint centre, float radius,
            SKColor fill, SKColor shadow, SKColor light)
        {
            // The full disc is laid down in the shadow colour, and a smaller one, moved up and
            // left, leaves a crescent of it at the lower right. The smaller disc reaches about
            // 1.03 of the radius at the upper left, which the outline, drawn last, covers.
            paint.Color = shadow;
            canvas.DrawCircle(centre, radius, paint);
            paint.Color = fill;
            canvas.DrawCircle(centre.X - radius * 0.12f, centre.Y - radius * 0.12f, radius * 0.86f, paint);
            paint.Color = light;
            canvas.DrawCircle(centre.X - radius * 0.42f, centre.Y - radius * 0.42f, radius * 0.22f, paint);
            canvas.DrawCircle(centre, radius, outline);
        }

        /// <summary>
        /// Starts and ends gently: 0, 0.25, 0.5 and 1 give 0, about 0.16, 0.5 and 1. The amount
        /// must lie within 0 to 1, so callers clamp first.
        /// </summary>
        static float Ease(float amount) => amount * amount * (3 - 2 * amount);

        void PaintClouds(SKCanvas canvas, SKPaint paint, float time, float dawn)
        {
            var random = new Random(3);
            paint.Color = Mix(0x3a4272, 0xffc9a8, dawn);
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(170) };
            // One layer for them all, so that where their puffs overlap they do not darken.
            canvas.SaveLayer(fade);
            for (var cloud = 0; cloud < 4; cloud++)
            {
                var span = width + 200;
                // Wraps x between -100 and width + 100. The widest cloud reaches 78 pixels to each
                // side, 3 times a size of at most 26, so the jump happens out of sight. Later
                // clouds drift faster, from 14 to 38 pixels over the movie.
                var x = (span * cloud / 4f + 60 * random.NextSingle() + time * (14 + 8 * cloud)) % span - 100;
                var y = height * (0.12f + 0.3f * random.NextSingle());
                var size = 16 + 10 * random.NextSingle();
                canvas.DrawOval(x, y + size * 0.3f, size * 3, size * 0.8f, paint);
                canvas.DrawCircle(x - size * 1.2f, y, size * 0.9f, paint);
                canvas.DrawCircle(x, y - size * 0.4f, size * 1.2f, paint);
                canvas.DrawCircle(x + size * 1.3f, y + size * 0.1f, size * 0.8f, paint);
            }

            canvas.Restore();
        }

        /// <summary>
        /// Level and swell are fractions of the picture's height, measured from the top, so a
        /// larger level is a lower hill.
        /// </summary>
        void PaintHill(SKCanvas canvas, SKPaint paint, SKPaint outline, float level, float swell, SKColor color,
            float drift)
        {
            using var builder = new SKPathBuilder();
            // The shape starts 4 pixels outside the picture, so that the outline along its left
            // side and bottom does not show.
            builder.MoveTo(-4, height + 4);
            for (var x = -4; x <= width + 4; x += 8)
                builder.LineTo(x, height * (level + swell * MathF.Sin(x / 70f + drift)));

            builder.LineTo(width + 4, height + 4);
            builder.Close();
            using var path = builder.Detach();
            paint.Color = color;
            canvas.DrawPath(path, paint);
            canvas.DrawPath(path, outline);
        }

        void PaintStreet(SKCanvas canvas, SKPaint paint, SKPaint outline, House[] street, float ground, float shift,
            float dawn, SKColor wall, SKColor roof, bool doors)
        {
            // The length after which the street repeats, with 10 pixels between the last house and
            // the first.
            var length = street[^1].Left + street[^1].Width + 10;
            foreach (var house in street)
            {
                // The remainder of a negative number is negative in C#, hence the second one: 0 -
                // 12 in a length of 800 becomes 788, then 708 after the 80 is taken off. A front
                // house is at most 72 wide with 6 of eaves, so at -80 it is wholly out of the
                // picture when it changes ends.
                var left = ((house.Left - shift) % length + length) % length - 80;
                var top = ground - house.Height;
                if (house.Chimney)
                {
                    // Drawn before the walls and the roof, which then cover its foot.
                    var chimney = SKRect.Create(left + house.Width * 0.68f, top - house.Roof * 0.9f, 8, house.Roof);
                    paint.Color = wall;
                    canvas.DrawRect(chimney, paint);
                    canvas.DrawRect(chimney, outline);
                }

                // The walls go 40 pixels below the ground line; the near hill or the road, painted
                // later, hides their lower edge.
                var body = SKRect.Create(left, top, house.Width, house.Height + 40);
                paint.Color = wall;
                canvas.DrawRect(body, paint);
                canvas.DrawRect(body, outline);
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(left - 6, top + 2);
                    builder.LineTo(left + house.Width / 2, top - house.Roof);
                    builder.LineTo(left + house.Width + 6, top + 2);
                    builder.Close();
                    using var gable = builder.Detach();
                    paint.Color = roof;
                    canvas.DrawPath(gable, paint);
                    canvas.DrawPath(gable, outline);
                }

                for (var pane = 0; pane < house.Windows; pane++)
                {
                    // A single window sits in the middle; two sit at 0.3 and 0.7 of the width.
                    var x = left + house.Width * (house.Windows == 1 ? 0.5f : 0.3f + 0.4f * pane);
                    PaintWindow(canvas, paint, outline, x, top + house.Height * 0.35f, dawn);
                }

                if (!doors)
                    continue;

                // The door avoids the windows: left of a single one, or between two. It reaches 2
                // pixels below the ground, where the road covers its end.
                var door = SKRect.Create(left + house.Width * (house.Windows == 1 ? 0.3f : 0.5f) - 5, ground - 14, 10,
                    16);
                paint.Color = Mix(0x2a1c2c, 0x5a3440, dawn);
                canvas.DrawRoundRect(door, 5, 5, paint);
                canvas.DrawRoundRect(door, 5, 5, outline);
            }
        }

        /// <summary>The cobbled street that the front houses stand on.</summary>
        void PaintRoad(SKCanvas canvas, SKPaint paint, SKPaint outline, float ground, float shift, float dawn)
        {
            // Must come after the front street, whose walls run on below the ground.
            var road = SKRect.Create(-4, ground, width + 8, height - ground + 4);
            paint.Color = Mix(0x1e1f38, 0x4d4868, dawn);
            canvas.DrawRect(road, paint);
            paint.Color = Mix(0x2c2c4c, 0x6a6284, dawn);
            canvas.DrawRect(-4, ground, width + 8, 4, paint);
            canvas.DrawLine(-4, ground, width + 4, ground, outline);
            paint.Color = Mix(0x282a48, 0x5c5878, dawn);
            for (var row = 0; row < 3; row++)
            {
                var y = ground + 8 + row * 9;
                // Evaluated from left to right as (row % 2) * 11, so the middle row is set off by
                // half of the 22-pixel spacing.
                var offset = row % 2 * 11f;
                // Starts between 22 and 44 pixels left of the picture, so the left edge is always
                // covered. The pattern repeats every 22 pixels, so the wrap does not show, and
                // with the same shift as the front street the stones move along with the houses.
                for (var x = -((shift + offset) % 22) - 22; x < width + 22; x += 22)
                    canvas.DrawRoundRect(SKRect.Create(x, y, 16, 5), 2.5f, 2.5f, paint);
            }
        }

        void PaintTower(SKCanvas canvas, SKPaint paint, SKPaint outline, float x, float ground, float dawn)
        {
            // Here x is the middle of the tower. The spire's base lies 2 pixels below the top of
            // the walls, so no gap opens between them.
            var body = SKRect.Create(x - 14, ground - 118, 28, 160);
            paint.Color = Mix(0x262e55, 0x6f6a9e, dawn);
            canvas.DrawRect(body, paint);
            canvas.DrawRect(body, outline);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x - 22, ground - 116);
            builder.LineTo(x, ground - 176);
            builder.LineTo(x + 22, ground - 116);
            builder.Close();
            using var spire = builder.Detach();
            paint.Color = Mix(0x3a2f55, 0x8a5a80, dawn);
            canvas.DrawPath(spire, paint);
            canvas.DrawPath(spire, outline);
            PaintWindow(canvas, paint, outline, x, ground - 96, dawn);
        }

        static void PaintWindow(SKCanvas canvas, SKPaint paint, SKPaint outline, float x, float y, float dawn)
        {
            // Falls from 1 at night to 0.5 in full daylight, so the glow halves but the windows
            // never go dark.
            var lit = 1 - 0.5f * dawn;
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 20,
                [new SKColor(0xff, 0xc4, 0x6a, (byte)(130 * lit)), SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, 20, paint);
            paint.Shader = null;
            var pane = SKRect.Create(x - 5, y - 7, 10, 14);
            paint.Color = Mix(0xc9a86a, 0xffdf94, lit);
            canvas.DrawRoundRect(pane, 4, 4, paint);
            canvas.DrawRoundRect(pane, 4, 4, outline);
        }

        void PaintLanterns(SKCanvas canvas, SKPaint paint, SKPaint outline, float time, float dawn)
        {
            // Each lantern takes four numbers in a fixed order, so a higher count adds lanterns
            // without moving the earlier ones.
            var random = new Random(11);
            for (var lantern = 0; lantern < lanterns; lantern++)
            {
                // Both are parts of the picture's height; speed is the climb over the whole movie.
                // With start 0.5 and speed 1, half-way through gives 1.0 % 0.9 = 0.1, so the
                // lantern is at 0.65 of the height, having just begun again.
                var (start, speed) = (random.NextSingle(), 0.5f + 0.6f * random.NextSingle());
                var x = width * (0.08f + 0.84f * random.NextSingle()) + 12 * MathF.Sin(time * 9 + lantern);
                // From behind the back street's roofs to above the top, then round again out of sight.
                var y = height * (0.75f - ((start + time * speed) % 0.9f));
                var size = 6 + 5 * random.NextSingle();
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), size * 3,
                    [new SKColor(0xff, 0x9d, 0x3c, (byte)(150 - 50 * dawn)), SKColors.Transparent],
                    SKShaderTileMode.Clamp);
                canvas.DrawCircle(x, y, size * 3, paint);
                var body = SKRect.Create(x - size * 0.75f, y - size, size * 1.5f, size * 2);
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y + size * 0.2f), size * 1.2f,
                    [new SKColor(0xff, 0xf0, 0xb8), new SKColor(0xff, 0xb4, 0x5e), new SKColor(0xe2, 0x56, 0x4d)],
                    SKShaderTileMode.Clamp);
                canvas.DrawRoundRect(body, size * 0.6f, size * 0.6f, paint);
                paint.Shader = null;
                canvas.DrawRoundRect(body, size * 0.6f, size * 0.6f, outline);
                paint.Color = new SKColor(0xe0, 0xb2, 0x5c);
                // Each band is 0.3 of the size high, so moving it up by 0.15 centres it on the top
                // or bottom edge of the body.
                foreach (var edge in new[] { body.Top - size * 0.15f, body.Bottom - size * 0.15f })
                {
                    var band = SKRect.Create(x - size * 0.45f, edge, size * 0.9f, size * 0.3f);
                    canvas.DrawRect(band, paint);
                    canvas.DrawRect(band, outline);
                }
            }
        }

        static SKColor Colour(uint rgb, byte alpha = 255) =>
            new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

        /// <summary>
        /// Blends red, green and blue separately and gives an opaque colour. The amount must lie
        /// within 0 to 1; half-way, a channel of 47 and one of 143 give 95.
        /// </summary>
        static SKColor Mix(uint from, uint to, float amount)
        {
            byte Channel(int shift) => (byte)float.Lerp((from >> shift) & 0xff, (to >> shift) & 0xff, amount);
            return new SKColor(Channel(16), Channel(8), Channel(0));
        }
    }
}
