namespace Corvane;

/// <summary>Calls an action later, whatever has become of the scene by then.</summary>
public static class DeferredCall
{
    public static void CallWaitForFrames(int frames, Action action)
    {
        if (frames > 0)
            CallAfter(Wait.Frames(frames), action).Forget();
        else
            action();
    }

    public static void CallWaitForSeconds(float seconds, Action action) =>
        CallAfter(Wait.Seconds(seconds), action).Forget();

    static async Task CallAfter(Wait wait, Action action)
    {
        await wait;
        action();
    }
}
