/*
 * Turns the time the base class hands it into a blended value and passes that to the setter.
 */
namespace Corvane.Engine.Animation;

sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween
{
    T? from;
    bool hasStarted;

    private protected override float Seconds => Math.Max(0, seconds);

    private protected override void Apply(float time)
    {
        // Read once, then kept through loops and rewinds.
        if (!hasStarted)
            (from, hasStarted) = (get(), true);

        set(time >= seconds ? to : blend(from!, to, Ease.Apply(time / seconds)));
    }
}
