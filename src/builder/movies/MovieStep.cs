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
        var instruments = plan.Files("sound", "instruments.yaml").Select(Yaml.Load).SelectMany(file => file.Entries)
            .ToDictionary(entry => entry.Key, entry => Instrument.Read(entry.Value));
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
                var frames = Instrument.Frames(movie.Seconds);
                var take = music.Play(channels: 2, room, feedback: 0.5f);
                var cut = take.EndingLike(new Take(frames, 2), frames, Instrument.Frames(1));
                return cut.Encode(0.7f / Math.Max(cut.Peak, 1e-4f));
            });
        }
    }

    /// <summary>The painted frames: a sky from night to dawn, hills, the town's roofs, and rising lanterns.</summary>
    sealed class MovieScript(Yaml source)
    {
        readonly int width = source["width"].Int;
        readonly int height = source["height"].Int;
        readonly int fps = source["fps"].Int;
        readonly int lanterns = source["lanterns"].Int;

        public float Seconds { get; } = source["seconds"].Float;

        public byte[] Encode()
        {
            var count = (int)MathF.Round(Seconds * fps);
            var duration = TimeSpan.FromSeconds(1.0 / fps);
            var bitmaps = Enumerable.Range(0, count).Select(index => Paint(index / (float)count)).ToList();
            try
            {
                var frames = bitmaps.Select(bitmap => new SKWebpEncoderFrame(bitmap, duration)).ToArray();
                using var data = SKWebpEncoder.EncodeAnimated(frames,
                        new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 92))
                    ?? throw new InvalidOperationException("The movie's frames could not be encoded.");
                return data.ToArray();
            }
            finally
            {
                bitmaps.ForEach(bitmap => bitmap.Dispose());
            }
        }

        SKBitmap Paint(float time)
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            var dawn = Math.Clamp((time - 0.35f) / 0.65f, 0, 1);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [Mix(0x151a2e, 0x5a6fb0, dawn), Mix(0x323d66, 0xffb07a, dawn)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;

            PaintStars(canvas, paint, time, 1 - dawn);
            PaintSun(canvas, paint, dawn);
            PaintHill(canvas, paint, 0.72f, 0.05f, Mix(0x232b4a, 0x4b5a8a, dawn), time * 0.4f);
            PaintRoofs(canvas, paint, Mix(0x151a2e, 0x2b3358, dawn), time);
            PaintLanterns(canvas, paint, time);
            return bitmap;
        }

        void PaintStars(SKCanvas canvas, SKPaint paint, float time, float night)
        {
            var random = new Random(7);
            for (var star = 0; star < 40; star++)
            {
                var (x, y) = (random.NextSingle() * width, random.NextSingle() * height * 0.55f);
                var twinkle = 0.5f + 0.5f * MathF.Sin(time * 40 + star);
                paint.Color = new SKColor(0xf7, 0xf1, 0xe3, (byte)(255 * night * twinkle));
                canvas.DrawCircle(x, y, 1 + random.NextSingle(), paint);
            }
        }

        void PaintSun(SKCanvas canvas, SKPaint paint, float dawn)
        {
            var y = height * (1.05f - 0.35f * dawn);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(width * 0.7f, y), height * 0.5f,
                [new SKColor(0xff, 0xd4, 0x5e, (byte)(200 * dawn)), SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;
        }

        void PaintHill(SKCanvas canvas, SKPaint paint, float level, float swell, SKColor color, float drift)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, height);
            for (var x = 0; x <= width; x += 8)
                builder.LineTo(x, height * (level + swell * MathF.Sin(x / 70f + drift)));

            builder.LineTo(width, height);
            builder.Close();
            using var path = builder.Detach();
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }

        void PaintRoofs(SKCanvas canvas, SKPaint paint, SKColor color, float time)
        {
            paint.Color = color;
            var shift = time * 40;
            for (var house = -1; house < 9; house++)
            {
                var left = house * 72 - shift % 72;
                var top = height * 0.78f - (house * 37 % 3) * 10;
                using var builder = new SKPathBuilder();
                builder.MoveTo(left, height);
                builder.LineTo(left, top);
                builder.LineTo(left + 32, top - 28);
                builder.LineTo(left + 64, top);
                builder.LineTo(left + 64, height);
                builder.Close();
                using var path = builder.Detach();
                canvas.DrawPath(path, paint);
                paint.Color = new SKColor(0xff, 0xd4, 0x5e);
                canvas.DrawRect(left + 24, top + 14, 14, 14, paint);
                paint.Color = color;
            }
        }

        void PaintLanterns(SKCanvas canvas, SKPaint paint, float time)
        {
            var random = new Random(11);
            for (var lantern = 0; lantern < lanterns; lantern++)
            {
                var (start, speed) = (random.NextSingle(), 0.6f + random.NextSingle());
                var x = width * (0.08f + 0.84f * random.NextSingle()) + 12 * MathF.Sin(time * 9 + lantern);
                var y = height * (1.1f - ((start + time * speed) % 1.2f));
                var size = 7 + 6 * random.NextSingle();
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), size * 3,
                    [new SKColor(0xff, 0x9d, 0x3c, 150), SKColors.Transparent], SKShaderTileMode.Clamp);
                canvas.DrawCircle(x, y, size * 3, paint);
                paint.Shader = null;
                paint.Color = new SKColor(0xe2, 0x56, 0x4d);
                canvas.DrawRoundRect(x - size * 0.7f, y - size, size * 1.4f, size * 2, size * 0.5f, size * 0.5f, paint);
                paint.Color = new SKColor(0xff, 0xd4, 0x5e);
                canvas.DrawCircle(x, y + size * 0.2f, size * 0.4f, paint);
            }
        }

        static SKColor Mix(uint from, uint to, float amount)
        {
            byte Channel(int shift) => (byte)float.Lerp((from >> shift) & 0xff, (to >> shift) & 0xff, amount);
            return new SKColor(Channel(16), Channel(8), Channel(0));
        }
    }
}
