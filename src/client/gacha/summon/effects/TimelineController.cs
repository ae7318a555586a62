/*
 * Looks up parts of one timeline by the names its tracks and clips carry, and rebinds its control
 * clips. The component getters go from track name to bound object to component, and a name that
 * matches no track yields null. Where names repeat, the first in track order wins.
 */
namespace Corvane.TimelineEffect.Gacha;

/// <summary>Finds a timeline's tracks, clips and objects by name.</summary>
public sealed class TimelineController(Timeline director)
{
    public Timeline Director => director;

    public IReadOnlyList<TimelineTrack> GetTracks() => director.Tracks;

    public TimelineTrack? FindTrack(string? trackName) => GetTracks().FirstOrDefault(track => track.Name == trackName);

    /// <summary>With no track name, every track is searched.</summary>
    public TimelineClip? FindTimelineClip(string? trackName, string clipName) =>
        GetTracks().Where(track => string.IsNullOrEmpty(trackName) || track.Name == trackName)
            .SelectMany(track => track.Clips).FirstOrDefault(clip => clip.Name == clipName);

    /// <summary>
    /// The first clip of that name decides: if it is of another type the result is null, even when
    /// a later clip would fit.
    /// </summary>
    public T? FindTimelineClipAsset<T>(string? trackName, string clipName) where T : TimelineClip =>
        FindTimelineClip(trackName, clipName) as T;

    public SceneObject? GetObjectFromTrack(string trackName) =>
        FindTrack(trackName) is { } track ? director.BindingOf(track) : null;

    public SoundSource? GetAudioSource(string trackName) => GetObjectFromTrack(trackName)?.Get<SoundSource>();

    public Animator? GetAnimator(string trackName) => GetObjectFromTrack(trackName)?.Get<Animator>();

    public Image? GetImage(string trackName) => GetObjectFromTrack(trackName)?.Get<Image>();

    public Label? GetText(string trackName) => GetObjectFromTrack(trackName)?.Get<Label>();

    /// <summary>Makes a control clip drive the object of its own track in this copy of the effect.</summary>
    public void ReattachExposedReferenceInControlTrackClip(string trackName, string clipName)
    {
        if (FindTimelineClipAsset<ControlClip>(trackName, clipName) is { } clip
            && GetObjectFromTrack(trackName) is { } target)
        {
            // The same fresh key is stored in the clip and registered with the director, so that
            // the clip's reference leads to this target.
            director.SetReference(clip.Reference = Guid.NewGuid().ToString(), target);
        }
    }

    public void ReattachControlClips(params ReadOnlySpan<string> clipNames)
    {
        // "Portal" stands for the clip Portal on the track CT_Portal; a name without such a pair
        // is passed over.
        foreach (var name in clipNames)
            ReattachExposedReferenceInControlTrackClip(SummonTracks.ControlPrefix + name, name);
    }
}
