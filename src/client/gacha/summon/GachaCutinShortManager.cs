/*
 * Plays a single common timeline for the whole draw, without showing any result. The end of the
 * timeline, a tap and the skip button all lead to toNextScene; leaving early hides the window,
 * which also ends the routine in Perform.
 */
using Corvane.TimelineEffect.Gacha;

namespace Corvane.Gacha;

/// <summary>One summon for a whole large draw.</summary>
public sealed class GachaCutinShortManager : GachaCutinWindow
{
    public const string SHORT_GACHA_EFFECT = GACHA_EFFECTS_DIR + "eff_Gacha_Common_Short";

    public void OnClickWindow() => toNextScene();

    protected override IEnumerator Perform()
    {
        var director = Templates.Create(SHORT_GACHA_EFFECT, gachaEffectParent)!.Get<Timeline>()!;
        TimelinePreInit(new TimelineController(director));
        AllowSkipping();
        director.Play();
        yield return WaitFinishEffect(director);
        toNextScene();
    }

    protected override void toNextScene()
    {
        // The sound leads into a following window, so it is left out when this one is the last.
        if (Next is not null)
            BGMManager.Instance.PlaySE(SoundEffect.ITEM_DROP);
        base.toNextScene();
    }

    static void TimelinePreInit(TimelineController timeline) => timeline.ReattachControlClips(
        SummonTracks.MainCircle, SummonTracks.Transition, SummonTracks.Portal, SummonTracks.Mahouzin);

    static Wait WaitFinishEffect(Timeline director) => Wait.While(() => director.IsPlaying);
}
