/*
 * Keeps a queue of waiting animations and a list of running ones, and on each frame starts what
 * may start before updating what runs.
 */
namespace Corvane.Battle;

/// <summary>Starts queued animations in order, holding the rest back while one that must finish first plays.</summary>
public sealed class BattleAnimationManager : SceneSingleton<BattleAnimationManager>
{
    readonly Queue<BattleAnimation> playList = [];
    readonly List<BattleAnimation> nowPlayingList = [];

    BattleAnimation? waitAnimation;

    protected override bool IsKeptAcrossScenes => false;

    public void AddPlayList(BattleAnimation? animation)
    {
        if (animation is null)
            return;

        playList.Enqueue(animation);
        animation.OnInQueue();
    }

    protected override void OnFrame()
    {
        // With A, then a synchronous B, then C in the queue, A and B start in the same frame, and
        // C waits until B has stopped playing.
        while (waitAnimation?.IsPlaying() != true && playList.TryDequeue(out var next))
        {
            nowPlayingList.Add(next);
            next.OnStartPlay();
            waitAnimation = next.IsSync() ? next : null;
        }

        nowPlayingList.RemoveAll(UpdateUntilEnded);
    }

    static bool UpdateUntilEnded(BattleAnimation animation)
    {
        // Updating comes before the check, so even the shortest animation gets one update before
        // OnPlayEnd.
        animation.Update();
        if (animation.IsPlaying())
            return false;

        animation.OnPlayEnd();
        return true;
    }
}
