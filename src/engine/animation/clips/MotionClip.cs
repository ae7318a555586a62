using System.Numerics;

namespace Corvane.Engine.Animation;

/// <summary>
/// A keyframed animation. It names its targets by their path below the animated object ("" is that object itself), so
/// one clip serves every copy of a template.
/// </summary>
public sealed class MotionClip(string name)
{
    readonly List<(string Path, Curve Curve, Action<SceneObject, float> Set)> tracks = [];
    readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public string Name => name;

    /// <summary>Lets code ask what kind of state an <see cref="Animator"/> is in without naming each.</summary>
    public string? Tag { get; init; }

    public bool Loop { get; init; }

    /// <summary>The state that follows when this one ends. Without one the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>In seconds; it grows to reach the last key and event.</summary>
    public float Length { get; set; }

    public MotionClip X(string path, params Keyframe[] keys) =>
        Value(path, (target, x) => target.Position = target.Position with { X = x }, keys);

    public MotionClip Y(string path, params Keyframe[] keys) =>
        Value(path, (target, y) => target.Position = target.Position with { Y = y }, keys);

    public MotionClip Scale(string path, params Keyframe[] keys) =>
        Value(path, (target, scale) => target.Scale = new Vector2(scale), keys);

    public MotionClip ScaleX(string path, params Keyframe[] keys) =>
        Value(path, (target, x) => target.Scale = target.Scale with { X = x }, keys);

    public MotionClip ScaleY(string path, params Keyframe[] keys) =>
        Value(path, (target, y) => target.Scale = target.Scale with { Y = y }, keys);

    public MotionClip Rotation(string path, params Keyframe[] keys) =>
        Value(path, (target, degrees) => target.Rotation = degrees, keys);

    /// <summary>Fades the target with its children.</summary>
    public MotionClip Alpha(string path, params Keyframe[] keys) =>
        Value(path, (target, alpha) => target.GetOrAdd<Group>().Alpha = alpha, keys);

    /// <summary>The target is active between the two times and inactive otherwise.</summary>
    public MotionClip Active(string path, float from, float until = float.PositiveInfinity)
    {
        Keyframe[] keys = float.IsFinite(until)
            ? [(from, 0), (from, 1), (until, 0, Ease.Step)]
            : [(from, 0), (from, 1)];
        return Value(path, (target, on) => target.SetActive(on > 0), keys);
    }

    public MotionClip Value(string path, Action<SceneObject, float> set, params Keyframe[] keys)
    {
        tracks.Add((path, new Curve(keys), set));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    /// <summary>Calls back with the animated object when playing passes the time.</summary>
    public MotionClip Event(float time, Action<SceneObject> raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Calls a component of the animated object, if it has one of that type.</summary>
    public MotionClip Event<T>(float time, Action<T> raise) where T : Component =>
        Event(time, root =>
        {
            if (root.Get<T>() is { } receiver)
                raise(receiver);
        });

    /// <summary>Each track's target under that object, in track order; null where a path leads nowhere.</summary>
    internal SceneObject?[] Bind(SceneObject root) => [.. tracks.Select(track => Resolve(root, track.Path))];

    internal static SceneObject? Resolve(SceneObject root, string path) => path == "" ? root : root.Find(path);

    internal void Pose(SceneObject?[] targets, float time)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { IsAlive: true } target)
                tracks[i].Set(target, tracks[i].Curve.Evaluate(time));
        }
    }

    /// <summary>Raises the events from the first time up to, but not including, the second.</summary>
    internal void RaiseEvents(SceneObject root, float from, float until)
    {
        foreach (var (time, raise) in events)
        {
            if (time >= from && time < until)
                raise(root);
        }
    }
}
