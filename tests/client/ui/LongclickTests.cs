/*
 * Presses a component through pointer down, up and click, and checks that a click up to two frames
 * after release counts, one after three does not, and a press of 54 frames raises the long press
 * alone.
 */
using Corvane.Engine;

namespace Corvane.Tests.Ui;

public class LongclickTests : GameRig
{
    [Theory]
    [InlineData(10, 0, "click")]
    [InlineData(10, 2, "click")]
    [InlineData(10, 3, "")]
    [InlineData(54, 0, "long")]
    public void APressRaisesOneEventAtMost(int framesHeld, int framesUntilClick, string raised)
    {
        // Both handlers append to one string, so a press that raised both events would read as two
        // words and fail.
        var heard = "";
        var press = Place(new Longclick());
        press.onClick.Add(() => heard += "click");
        press.onLongPress.Add(() => heard += "long");
        var pointer = new PointerEvent();

        press.OnPointerDown(pointer);
        Step(framesHeld);
        press.OnPointerUp(pointer);
        Step(framesUntilClick);
        press.OnPointerClick(pointer);

        Assert.Equal(raised, heard);
    }
}
