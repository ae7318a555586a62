/*
 * Once, on creation, sets the scrollbar's least handle size, clamped to 0.01 to 1; without a
 * scrollbar nothing happens.
 */
namespace Corvane;

public sealed class ScrollbarMinHandleSize : Component
{
    public const float MinRangeValue = 0.01f;
    public const float MaxRangeValue = 1;

    public float minHandleSize { get; init; } = 0.1f;

    protected override void OnCreate() =>
        Get<Scrollbar>()?.MinHandleSize = Math.Clamp(minHandleSize, MinRangeValue, MaxRangeValue);
}
