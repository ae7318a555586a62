using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>A line of a navigator or a clerk, with the face and the voice that go with it.</summary>
public abstract class SpokenLine : AbstractModel
{
    const float RetrySeconds = 5;

    [Column("serifId")] public int serifId { get; init; }
    [Column("text")] public string text { get; init; } = "";
    [Column("voice")] public string? voice { get; init; }
    [Column("skinId")] public int skinId { get; init; }
    [Column("faceId")] public int faceId { get; init; }

    public Picture? loadedCharacterSprite { get; private set; }

    public Sound? loadedVoiceClip { get; private set; }

    public static string HtmlDecode(string text) =>
        text.Replace("&lt;br&gt;", "\n").Replace("&lt;BR&gt;", "\n").Replace("&hellip;", "…");

    public bool IsEnteredSerif() => serifId == 0;

    public string? GetVoiceFilename() => voice;

    public string GetCharacterImageFilename(string filename) =>
        Master_Card.GetCharacterImageName(filename, faceId, skinId, 0);

    /// <summary>
    /// Loads the picture and the voice side by side, and keeps trying until both have arrived, or until each has
    /// failed <paramref name="tries"/> times, <paramref name="pause"/> seconds apart.
    /// </summary>
    public IEnumerator Preload(string filename, int tries = int.MaxValue, float pause = RetrySeconds)
    {
        var picture = ResourceManager.Instance.StartRoutine(
            PreloadCharacterSprite(GetCharacterImageFilename(filename), tries, pause));
        yield return ResourceManager.Instance.StartRoutine(PreloadVoice(voice, tries, pause));
        yield return picture;
    }

    public IEnumerator PreloadCharacterSprite(string? name, int tries = int.MaxValue, float pause = RetrySeconds) =>
        Fetch<Picture>(loadedCharacterSprite is null ? name : null, picture => loadedCharacterSprite = picture,
            tries, pause);

    public IEnumerator PreloadVoice(string? name, int tries = int.MaxValue, float pause = RetrySeconds) =>
        Fetch<Sound>(loadedVoiceClip is null ? name : null, clip => loadedVoiceClip = clip, tries, pause);

    static IEnumerator Fetch<T>(string? name, Action<T?> store, int tries, float pause) where T : class
    {
        for (var attempt = 1; !string.IsNullOrEmpty(name); attempt++)
        {
            var hasFailed = false;
            yield return ResourceManager.Load(name, store, onError: _ => hasFailed = true);
            if (!hasFailed || attempt >= tries)
                yield break;

            yield return Wait.RealSeconds(pause);
        }
    }
}
