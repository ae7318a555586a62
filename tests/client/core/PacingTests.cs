/*
 * Checks what sets the clock's scale and the target frame rate: the chosen game speed, a run of
 * slow frames, and idling. Each test drives frames by hand through the rig and reads the result
 * from Time.
 */
using System.Numerics;
using Corvane.Engine;

namespace Corvane.Tests.Core;

public class PacingTests : GameRig
{
    [Fact]
    public void TheGameSpeedAppliesUnlessNormalSpeedIsForced()
    {
        var pacing = FrameRateManager.Instance;
        Step();

        pacing.TimeScale = 3;
        Step(2);
        Assert.Equal(3, Time.Scale);

        pacing.Force1x(true, FrameRateManager.Reason.ByBattle);
        Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheSeventhDroppedFrameSpeedsTheClockUpUntilFramesAreSmoothAgain()
    {
        _ = FrameRateManager.Instance;
        Step();

        // A step of 0.05 s lasts three frames at 60 a second. Six of them are tolerated; the
        // seventh raises the scale to about 3, so game time keeps up.
        for (var frame = 0; frame < 6; frame++)
            Game.Step(0.05f);
        Assert.Equal(1, Time.Scale);

        Game.Step(0.05f);
        Assert.Equal(3, Time.Scale, 0.02f);

        Step(6);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void IdlingHalvesTheFrameRateUntilTheNextPressIfTheOptionIsOn(bool option, int idleRate)
    {
        BatterySaving.ConfigData = option;
        Place(new BatterySaving()).Owner.Add<BatterySavingOptionSetter>();

        // Stops one frame short of the limit, so the next single step is the one that triggers
        // idling.
        Step(BatterySaving.IdleTime_Default - 1);
        Assert.Equal(60, Time.TargetFrameRate);
        Step();
        Assert.Equal(idleRate, Time.TargetFrameRate);

        Input.PostPointerDown(PointerEvent.MouseId, Vector2.One);
        Step();
        Assert.Equal(60, Time.TargetFrameRate);
    }
}
