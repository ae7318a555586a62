using System.Numerics;

namespace Corvane.Engine;

/// <summary>The design area. Screen points count from its lower left corner, world points from its middle.</summary>
public static class Screen
{
    public const int Width = 1136;
    public const int Height = 640;

    public static Vector2 Size => new(Width, Height);

    public static Rect WorldRect => new(-Size / 2, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint - Size / 2;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint + Size / 2;

    /// <summary>The screen point under a point of a window, which counts from the upper left corner.</summary>
    public static Vector2 FromWindow(Vector2 windowPoint, Vector2 windowSize)
    {
        Matrix3x2.Invert(WorldToWindow(windowSize), out var toWorld);
        return FromWorld(Vector2.Transform(windowPoint, toWorld));
    }

    public static Vector2 ToWindow(Vector2 screenPoint, Vector2 windowSize) =>
        Vector2.Transform(ToWorld(screenPoint), WorldToWindow(windowSize));

    internal static Matrix3x2 WorldToWindow(Vector2 windowSize)
    {
        var scale = Math.Min(windowSize.X / Width, windowSize.Y / Height);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(windowSize / 2);
    }
}
