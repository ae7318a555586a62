/*
 * Shows equipment with its frame and, from rarity 4, a voice. Init decides for each result whether
 * taps may jump and when the voice is due; Play then starts a routine that waits for that moment.
 * The overridden skip methods still report a tap as used when jumping is barred, so the manager's
 * sequence runs on unchanged.
 */
using Corvane.Gacha;

namespace Corvane.TimelineEffect.Gacha;

/// <summary>Only a common duplicate can be hurried; anything else is seen through, with its voice.</summary>
public sealed class GachaEffectEquip : GachaTimelineEffectBase
{
    /// <summary>
    /// Compared with the timeline's position, not with the time since Play.
    /// </summary>
    const double playVoiceTimingRare = 6.3;
    const double playVoiceTimingSRare = 8.3;

    SoundSource? tl_voice;
    Image? tl_frameImage;
    double? playVoiceTiming;
    bool isAllowSkip;

    public override double SkipBeforeSummonTime => GachaEffectType.IsSuperRare() ? 0 : base.SkipBeforeSummonTime;

    public override void Init(ResultData result, GachaAssetResource? resource)
    {
        base.Init(result, resource);
        var loading = resource as GachaAssetResourceForAR;
        ShowOnceLoaded(tl_frameImage, () => loading?.FrameSprite);
        isAllowSkip = IsArrowSkip(result);
        playVoiceTiming = result.GetRarity() switch
        {
            >= 5 => playVoiceTimingSRare,
            4 => playVoiceTimingRare,
            _ => null,
        };
        tl_voice?.Group = BGMManager.Instance.mixerGroupVOICE;
        // A result without a timing leaves the old sound in place, unheard, since Play starts no
        // voice routine for it.
        if (playVoiceTiming is not null)
            UseOnceLoaded(() => loading?.Voice, voice => tl_voice?.Sound = voice);
    }

    public override void Play()
    {
        base.Play();
        if (playVoiceTiming is not null)
            StartRoutine(PlayVoiceInTime());
    }

    /// <summary>
    /// With jumps barred this phase ends at once, and the manager goes on to the wait for the
    /// pause.
    /// </summary>
    public override Wait WaitSkip1() => isAllowSkip ? base.WaitSkip1() : Wait.Until(() => true);

    protected override string? MainNameOf(ResultData result) => (result as EquipResultData)?.FindEquip()?.Name;

    /// <summary>
    /// True without a jump: the tap is used up and the timeline plays on.
    /// </summary>
    protected override bool SkipEffectEvent1(GachaCutinManager manager) =>
        !isAllowSkip || base.SkipEffectEvent1(manager);

    protected override bool SkipEffectEvent2(GachaCutinManager manager) =>
        !isAllowSkip || base.SkipEffectEvent2(manager);

    protected override void CacheTimelineData()
    {
        base.CacheTimelineData();
        tl_voice = TimelineController.GetAudioSource(SummonTracks.Voice);
        tl_frameImage = TimelineController.GetImage(SummonTracks.FrameImage);
    }

    /// <summary>
    /// A duplicate of rarity 3 may be hurried; a first copy of rarity 3 or a duplicate of rarity 4
    /// may not.
    /// </summary>
    static bool IsArrowSkip(ResultData result) => result.IsDuplicate() && result.GetRarity() < 4;

    IEnumerator PlayVoiceInTime()
    {
        yield return Wait.While(() => Director.Position <= playVoiceTiming);
        // A voice that has not loaded by its moment is left out rather than played late.
        if (tl_voice?.Sound is not null)
            tl_voice.Play();
    }
}
