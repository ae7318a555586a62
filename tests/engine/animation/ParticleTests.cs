/*
 * Plays particle effects through the engine and checks the pixels they draw, the memory a draw
 * allocates and the messages that bad data gives. Read turns JSON into an EffectData, whose
 * CreateObject makes the object that Show puts up, and Step moves time on before a pixel is looked
 * at.
 */
using Corvane.Engine.Animation;
using SkiaSharp;

namespace Corvane.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ARepeatingEffectIsDrawnWhereItsDataSaysAndPlaysItsRoundOut()
    {
        var particles = Show(Read("""
            {"repeat": 1, "layers": [{"shape": "disc", "life": 0.5, "angle": 90, "radius": 100, "color": "#f00"}]}
            """).CreateObject()).Get<Particles>()!;

        Step(130);
        Assert.Equal(SKColors.Red, PixelAt(568, 220));

        // With 60 steps to the second, 130 steps reach 2.17 s, and the disc born at 2 s lives
        // until 2.5 s. Loop goes off in mid-life: 15 steps more reach 2.42 s, still playing, and
        // 10 more reach 2.58 s, when the disc must be gone.
        particles.Loop = false;
        Step(15);
        Assert.True(particles.IsPlaying);
        Step(10);
        Assert.False(particles.IsPlaying);
        Assert.Equal(SKColors.Black, PixelAt(568, 220));
    }

    [Fact]
    public void EveryShapeDrawsSomethingAndNothingIsAllocated()
    {
        using var bitmap = new SKBitmap(142, 80);
        using var canvas = new SKCanvas(bitmap);
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var layer = new ParticleLayer { Shape = shape, Size = 400, Count = 9 };
            var effect = Show(new EffectData(layer).CreateObject());
            Step(2);
            Game.Draw(canvas, bitmap.Width, bitmap.Height);
            // Counted only after a first draw, so that what is set up once is left out, and
            // compared before bitmap.Pixels, which allocates an array itself.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Game.Draw(canvas, bitmap.Width, bitmap.Height);

            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            Assert.True(bitmap.Pixels.Any(pixel => pixel != SKColors.Black), $"{shape} is invisible");
            effect.DestroyNow();
        }
    }

    [Theory]
    [InlineData("""{"layers": []}""", "at least one layer")]
    [InlineData("""{"layers": [{"sise": 3}]}""", "sise")]
    [InlineData("""{"layers": [{"shape": "blob"}]}""", "blob")]
    [InlineData("""{"layers": [{"life": [1, 2, 3]}]}""", "pair")]
    public void MistakesInAnEffectAreNamed(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Read(json)).Message);

    static EffectData Read(string json) => EffectData.Read(JsonTree.Parse(json), "Effect");
}
