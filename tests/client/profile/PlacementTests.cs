/*
 * Drives the profile's movable figure with posted pointer and wheel events and checks its scale
 * and position. Posted input takes effect only when frames are stepped, so each gesture is a
 * series of posts with steps between them. Figure builds a new stage for each test, and the
 * stage's half scale matters wherever screen distances become positions.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Presenter.Profile;

namespace Corvane.Tests;

public sealed class PlacementTests : GameRig
{
    const int Mouse = PointerEvent.MouseId;
    static readonly Vector2 Middle = new(568, 320);

    [Fact]
    public void TwoFingersScaleAgainstTheirFirstSpreadAndALiftedFingerEndsThePinch()
    {
        var figure = Figure();
        Input.PostPointerDown(0, new(460, 320));
        Input.PostPointerDown(1, new(660, 320));
        Step(2);

        // The spread is first measured here, at 660 - 450 = 210, and not at the touch. So 315 /
        // 210 gives 1.5 and 252 / 210 gives 1.2.
        Move(0, 450);
        Move(1, 765);
        Assert.Equal(1.5f, figure.Owner.Scale.X, 0.001f);
        Move(1, 702);
        Assert.Equal(new Vector2(1.2f), figure.Owner.Scale);

        Input.PostPointerUp(1, new(702, 320));
        Step(2);
        Input.PostPointerDown(1, new(750, 320));
        Step();
        // The new pinch measures anew, 750 - 420 = 330, and multiplies the scale already reached:
        // 1.2 * 385 / 330 = 1.4.
        Move(0, 420);
        Move(1, 805);
        Assert.Equal(1.4f, figure.Owner.Scale.X, 0.001f);
    }

    /// <summary>
    /// A notch is worth 0.05, so 3 notches give 1.15; -20 and 40 would give 0 and 3 and stop at 0.5
    /// and 1.5.
    /// </summary>
    [Theory]
    [InlineData(3, 1.15f)]
    [InlineData(-20, 0.5f)]
    [InlineData(40, 1.5f)]
    public void TheWheelScalesByAStepANotchWithinBounds(float notches, float scale)
    {
        var figure = Figure();
        Input.PostPointerMove(Mouse, Middle);
        Input.PostWheel(new(0, notches));
        Step();

        Assert.Equal(new Vector2(scale, scale), figure.Owner.Scale, new ScaleComparer());
    }

    [Fact]
    public void OneFingerDragsWithoutBoundsKeepingItsGrip()
    {
        var figure = Figure();
        Input.PostPointerDown(Mouse, Middle + new Vector2(10, 0));
        Step();
        Input.PostPointerMove(Mouse, Middle + new Vector2(30, 0));
        Step();
        Input.PostPointerMove(Mouse, new(-4000, 320));
        Step();

        // The grip is taken at the first move, x = 598, which itself moves nothing. The rest is
        // divided by the stage's scale of 0.5 to turn screen distance into stage distance.
        Assert.Equal(new Vector2((-4000 - 598) / 0.5f, 0), figure.Owner.Position);
    }

    static void Move(int finger, float x)
    {
        Input.PostPointerMove(finger, new(x, 320));
        Step();
    }

    // A figure in the middle of a stage drawn at half size, as the profile's is drawn smaller than the screen.
    static MoveCharacterPresenter Figure()
    {
        var stage = Scenes.Active.Add(new SceneObject { Size = new(1136, 640), Scale = new(0.5f) });
        var figure = new SceneObject { Size = new(800, 400) };
        figure.SetParent(stage);
        return figure.Add(new MoveCharacterPresenter { canvas = stage });
    }

    sealed class ScaleComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.001f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
