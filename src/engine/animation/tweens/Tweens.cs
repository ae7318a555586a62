/*
 * Builds tweens that move, scale, resize, turn, fade and tint scene objects, by handing Tween.To a
 * getter, a setter and a blend. Float properties go through Number, which adds float.Lerp and the
 * link to the object. The getter runs when the tween first applies, after any delay, not when the
 * method is called. Starting a tween stops no earlier one on the same property, so call KillTweens
 * first where two would compete.
 */
using System.Numerics;

namespace Corvane.Engine.Animation;

/// <summary>The usual tweens. Each starts from the present value and dies with its object.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, position, seconds, Vector2.Lerp).Link(target);

    /// <summary>
    /// Rereads the position at each write and replaces X alone, so a MoveYTo can run beside it.
    /// </summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds) =>
        target.Number(() => target.Position.X, to => target.Position = target.Position with { X = to }, x, seconds);

    public static Tween MoveYTo(this SceneObject target, float y, float seconds) =>
        target.Number(() => target.Position.Y, to => target.Position = target.Position with { Y = to }, y, seconds);

    public static Tween MoveInWorldTo(this SceneObject target, Vector2 position, float seconds) =>
        Tween.To(() => target.WorldPosition, value => target.WorldPosition = value, position, seconds, Vector2.Lerp)
            .Link(target);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        Tween.To(() => target.Scale, value => target.Scale = value, scale, seconds, Vector2.Lerp).Link(target);

    public static Tween ResizeTo(this SceneObject target, Vector2 size, float seconds) =>
        Tween.To(() => target.Size, value => target.Size = value, size, seconds, Vector2.Lerp).Link(target);

    /// <summary>
    /// Blends the plain numbers and doesn't look for the shorter way round: from 350 to 10 it turns
    /// back through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) =>
        target.Number(() => target.Rotation, value => target.Rotation = value, degrees, seconds);

    /// <summary>Fades the object with its children, through a group that is added if there is none.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float seconds) =>
        target.GetOrAdd<Group>().FadeTo(alpha, seconds);

    public static Tween FadeTo(this Group target, float alpha, float seconds) =>
        target.Owner.Number(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        target.Owner.Number(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    /// <summary>
    /// Linked as a component, so it ends when either the graphic or its owner dies.
    /// </summary>
    public static Tween TintTo(this Graphic target, Color color, float seconds) =>
        Tween.To(() => target.Color, value => target.Color = value, color, seconds, Color.Lerp).Link(target);

    /// <summary>
    /// Steps inside a sequence are passed over; the sequence itself is killed if its own link is
    /// this object. Completing doesn't move endless tweens to their end; they stop where they are.
    /// </summary>
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        Tween.KillLinkedTo(target, complete);

    static Tween Number(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        Tween.To(get, set, to, seconds, float.Lerp).Link(target);
}
