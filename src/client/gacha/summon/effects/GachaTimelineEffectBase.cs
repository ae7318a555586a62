/*
 * Drives one summon timeline that is reused for each result of its type. The type must be set
 * first, then PreInit called once to wrap the timeline and find the objects behind its tracks. For
 * each result, Init rewinds and refills these objects and Play starts the run. Each skip action
 * aims at the time for which the matching wait is watching, so a jump also ends that wait.
 * Subclasses supply the name and may add tracks of their own.
 */
using Corvane.Gacha;
using static Corvane.TimelineEffect.Gacha.SummonTracks;

namespace Corvane.TimelineEffect.Gacha;

/// <summary>Fills a summon's timeline with one result, and knows where in it a tap may jump to.</summary>
public abstract class GachaTimelineEffectBase : Component
{
    /// <summary>
    /// An entry is null where the pack lacks the object; it keeps its place so that the index still
    /// matches the star.
    /// </summary>
    Graphic?[] tl_rareStars = [];
    SceneObject?[] tl_magicElements = [];
    Label? tl_mainName;
    Image? tl_mainImage;

    public virtual double SkipBeforeSummonTime => GachaEffectType.SummonTime();

    public double PauseTime => GachaEffectType.PauseTime();

    public GachaEffectType GachaEffectType { get; private set; }

    protected TimelineController TimelineController { get; private set; } = null!;

    protected Timeline Director => TimelineController.Director;

    public void SetGachaEffectType(GachaEffectType type) => GachaEffectType = type;

    /// <summary>Once for each effect, before its first result.</summary>
    public virtual void PreInit(FontSetter fontSetter)
    {
        // Comes first, because the caching and the reattaching below go through this controller.
        TimelineController = new TimelineController(Get<Timeline>()!);
        CacheTimelineData();
        SetCopiedFontSetterComponent(fontSetter, tl_mainName);
        TimelinePreInit();
    }

    public virtual void Init(ResultData result, GachaAssetResource? resource)
    {
        TimelineInit();
        SetRarityStars(result);
        tl_mainName?.Text = MainNameOf(result);
        // The picture is read through a function at each poll, as the resource may be filled only
        // after this call.
        ShowOnceLoaded(tl_mainImage, () => resource?.MainSprite);
    }

    public virtual void Play() => Director.Play();

    public void Pause() => Director.Pause();

    public void Resume() => Director.Resume();

    public Func<GachaCutinManager, bool> GetSkipEvent1() => SkipEffectEvent1;

    public Func<GachaCutinManager, bool> GetSkipEvent2() => SkipEffectEvent2;

    /// <summary>
    /// Leaves the last 0.1 to play out, so the timeline ends by itself and WaitFinish sees it. With
    /// a duration of 12 a tap jumps to 11.9; at 11.95 the position stays, so a tap never goes back.
    /// </summary>
    public Func<GachaCutinManager, bool> GetSkipToFinishEvent() =>
        _ => JumpTo(Math.Max(Director.Position, Director.Duration - 0.1));

    public virtual Wait WaitSkip1() => Wait.While(() => Director.Position < SkipBeforeSummonTime);

    public Wait WaitSkip2() => Wait.While(() => Director.Position < PauseTime);

    public Wait WaitFinish() => Wait.While(() => Director.IsPlaying);

    protected static void SetCopiedFontSetterComponent(FontSetter fontSetter, Label? label)
    {
        if (label is not null)
            CopyComponentValues.Copy(fontSetter, label.Owner);
    }

    protected abstract string? MainNameOf(ResultData result);

    protected virtual bool SkipEffectEvent1(GachaCutinManager manager) => JumpTo(SkipBeforeSummonTime);

    protected virtual bool SkipEffectEvent2(GachaCutinManager manager) => JumpTo(PauseTime);

    protected virtual void CacheTimelineData()
    {
        tl_rareStars = [.. Numbered(Rarity).Select(star => star?.Get<Graphic>())];
        tl_magicElements = [.. Numbered(MagicElement)];
        tl_mainName = TimelineController.GetText(MainName);
        tl_mainImage = TimelineController.GetImage(MainImage);
    }

    protected void ShowOnceLoaded(Image? image, Func<Picture?> loaded) =>
        UseOnceLoaded(loaded, picture => image?.Picture = picture);

    /// <summary>Uses nothing at first, and looks for the asset a few times a second until it is there.</summary>
    protected void UseOnceLoaded<T>(Func<T?> loaded, Action<T?> use) where T : class
    {
        // Clears what the previous result left in the reused effect, so that it is not seen while
        // the new asset loads.
        use(null);
        StartRoutine(Poll());

        IEnumerator Poll()
        {
            // An asset that is there already skips the wait; one that never arrives keeps this
            // polling until the routine is ended.
            while (loaded() is null)
                yield return Wait.Seconds(0.2);
            use(loaded());
        }
    }

    void TimelinePreInit()
    {
        TimelineController.ReattachControlClips(MainCircle, Transition, Portal, Effect, Mahouzin);
        // These two tracks are built only for the super rare summons.
        if (GachaEffectType.IsSuperRare())
            TimelineController.ReattachControlClips(ExEffect, MainCircleEx);
    }

    void TimelineInit()
    {
        // The timeline may have been played for an earlier result, so it is stopped before it is
        // filled again.
        Director.Stop();
        // Keeps the lanterns out of sight until the motion lights them.
        Array.ForEach(tl_magicElements, element => element?.Scaled(0));
    }

    void SetRarityStars(ResultData result)
    {
        // Rarity 3 enables the indexes 0, 1 and 2 and disables the rest, including stars left on
        // by a rarer result before.
        foreach (var (index, star) in tl_rareStars.Index())
            star?.Enabled = index < result.GetRarity();
    }

    IEnumerable<SceneObject?> Numbered(string track) =>
        StarNumbers.Select(number => TimelineController.GetObjectFromTrack(track + number));

    /// <summary>
    /// Returns true so that the manager counts the tap as used.
    /// </summary>
    bool JumpTo(double time)
    {
        Director.Position = time;
        return true;
    }
}
