using System.Numerics;
using Corvane.Engine;

namespace Corvane.Harness;

sealed partial class Hands
{
    const double LongestLull = 120;

    static readonly string[] Scribbles = ["Wren", "灯火", "<color=red>", "{0}", "' OR 1=1", " ", new('W', 80), "-1"];

    /// <summary>Makes one random input, mostly on something that takes it, and tells what it was.</summary>
    public string Monkey(int seed)
    {
        List<SceneObject> controls = [];
        Until(LongestLull, "anything to tap", () => host.HasQuit || (controls = [.. new Sight().Tappable]).Count > 0);
        if (host.HasQuit)
            return "relaunch";

        var dice = new Random(seed);
        var control = controls[dice.Next(controls.Count)];
        var point = new Sight().Aim(control).Point!.Value;
        var elsewhere = new Vector2(dice.Next(Screen.Width), dice.Next(Screen.Height));
        var scribble = Scribbles[dice.Next(Scribbles.Length)];
        (string Deed, Action Do) input = dice.Next(100) switch
        {
            < 50 when Events.Selected?.Get<IKeyboardHandler>() is not null =>
                ($"type {scribble}", () => Type(scribble)),
            < 70 => ($"tap {control}", () => Press(point, point, 0.05)),
            < 74 => ($"hold {control}", () => Press(point, point, 1.2)),
            < 84 => ($"drag {control}", () => Press(point, elsewhere, 0.3)),
            < 88 => ($"wheel {control}", () => Wheel(point, new Vector2(0, dice.Next(-5, 6)))),
            < 94 => ("tap anywhere", () => Press(elsewhere, elsewhere, 0.05)),
            _ => ("back", () => PressKey(Key.Back, KeyModifiers.None)),
        };
        input.Do();
        host.Run(dice.NextDouble());
        return input.Deed;
    }
}
