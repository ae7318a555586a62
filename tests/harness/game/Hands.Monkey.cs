/*
 * Adds random play to the Hands: each call of Monkey makes one input, drawn from a seed, and
 * returns a description of it. ChooseInput waits until something can be tapped, ChooseControl
 * picks a control with a leaning towards kinds seldom tried, and the input goes through the same
 * presses and drags as scripted play. The counts in triesOfKind last from call to call, so a seed
 * repeats its choice only on the same screen with the same counts.
 */
using System.Numerics;
using Corvane.Engine;

namespace Corvane.Harness;

sealed partial class Hands
{
    const double LongestLull = 120;

    static readonly string[] Scribbles = ["Wren", "灯火", "<color=red>", "{0}", "' OR 1=1", " ", new('W', 80), "-1"];

    readonly Dictionary<string, int> triesOfKind = [];

    /// <summary>Makes one random input, mostly on something that takes it, and tells what it was.</summary>
    public string Monkey(int seed)
    {
        var dice = new Random(seed);
        var (deed, make) = ChooseInput(dice);
        make();

        // Mostly at once, so that inputs land in the middle of fades and requests.
        host.Run(dice.Next(4) == 0 ? dice.NextDouble() * 1.5 : 0);
        return deed;
    }

    /// <summary>The same for all the cells of a list, so that a long list does not take all the attention.</summary>
    static string KindOf(SceneObject control)
    {
        // Digits are dropped at each level up to the root, so Card117101 and Card117102 under one
        // parent are one kind.
        var name = string.Concat(control.Name.Where(letter => !char.IsDigit(letter)));
        return control.Parent is { } parent ? $"{KindOf(parent)}/{name}" : name;
    }

    (string Deed, Action Make) ChooseInput(Random dice)
    {
        List<(SceneObject Control, Vector2 Point)> controls = [];
        // The condition also fills the list, so the controls used below are those of the glance
        // that ended the wait.
        Until(LongestLull, "anything to tap", () => (controls = [.. new Sight().Tappable]).Count > 0);

        var (control, point) = ChooseControl(controls, dice);
        var other = controls[dice.Next(controls.Count)];
        var anywhere = new Vector2(dice.Next(Screen.Width), dice.Next(Screen.Height));
        var scribble = Scribbles[dice.Next(Scribbles.Length)];
        var isTyping = Events.Selected?.Get<IKeyboardHandler>() is not null;
        var units = controls.FindAll(each => each.Control.Get<Battle.Character>() is not null);
        // A unit is offered only while YourMove is in sight; otherwise the arms for units are
        // passed over.
        var unit = units.Count > 0 && Sees("YourMove") ? units[dice.Next(units.Count)].Control : null;
        // A roll whose guard fails falls to the next arm that fits. With no text field selected
        // and no unit to move, rolls 0 to 67 all tap; with a unit, 0 to 39 move it, 40 to 54 drag
        // it anywhere and only 55 to 67 tap.
        return dice.Next(100) switch
        {
            < 40 when isTyping => ($"type {scribble}", () => Type(scribble)),
            < 40 when unit is not null => ("move", () => Drag(Tactics.ChooseMove(), 0.1, release: true)),
            < 55 when unit is not null => ($"drag {unit} anywhere", () => Press(unit.ScreenCenter, anywhere, 0.3)),
            < 68 => ($"tap {control}", () => Press(point, point, 0.05)),
            < 74 => ($"tap {control} and at once {other.Control}", () => TapTwo(point, other.Point)),
            < 78 => ($"hold {control}", () => Press(point, point, 1.2)),
            < 84 => ($"drag {control} to {other.Control}", () => Press(point, other.Point, 0.3)),
            < 88 => ($"drag {control} anywhere", () => Press(point, anywhere, 0.3)),
            < 91 => ($"wheel {control}", () => Wheel(point, new Vector2(0, dice.Next(-5, 6)))),
            < 96 => ("tap anywhere", () => Press(anywhere, anywhere, 0.05)),
            _ => ("back", () => PressKey(Key.Back, KeyModifiers.None)),
        };
    }

    /// <summary>The less often a kind of control has been tried, the likelier it is chosen.</summary>
    (SceneObject Control, Vector2 Point) ChooseControl(List<(SceneObject Control, Vector2 Point)> controls, Random dice)
    {
        // The smallest of these random values wins, which gives each kind a chance in proportion
        // to 1 / (tries + 1). Of two kinds tried 0 and 3 times, the weights are 1 and 1/4, so the
        // first is taken four times in five. 1 - NextDouble() is never zero, which keeps the
        // logarithm finite.
        var kind = controls.GroupBy(each => KindOf(each.Control))
            .MinBy(each => (triesOfKind.GetValueOrDefault(each.Key) + 1) * -Math.Log(1 - dice.NextDouble()))!;
        triesOfKind[kind.Key] = triesOfKind.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(dice.Next(kind.Count()));
    }

    /// <summary>
    /// Lifts the first finger by hand because Press would rest after its release, and the second
    /// tap must land before the game has settled from the first.
    /// </summary>
    void TapTwo(Vector2 first, Vector2 second)
    {
        Input.PostPointerDown(Mouse, first);
        host.Step();
        Input.PostPointerUp(Mouse, first);
        host.Step();
        Press(second, second, 0);
    }
}
