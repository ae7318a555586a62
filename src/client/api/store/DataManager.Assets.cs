namespace Corvane;

// Loads that run on the store go on when the screen that asked for them is gone.
public sealed partial class DataManager
{
    public enum BundleLoadType
    {
        Image, SpriteRender, Effect, AudioSourceIntro, AudioSourceLoop, AudioSourceVoice, AudioSourceSE,
    }

    public enum DownloadProcess { DownloadStart, Downloading, DownloadCompleted, DownloadSuccess, DownloadFailed }

    const int EffectSlot = 2;
    const int FirstVoiceSlot = 3;

    public IEnumerator GetSpriteOnImageFromBundle(
        string resourceName, Image image, Action<DownloadProcess>? progress = null) =>
        ResourceManager.Load<Picture>(resourceName, picture =>
        {
            progress?.Invoke(DownloadProcess.DownloadCompleted);
            if (!image.IsAlive)
                return;

            image.Picture = picture;
            progress?.Invoke(DownloadProcess.DownloadSuccess);
        });

    /// <summary>
    /// For a picture in the scene, which the engine draws with the same component as one in a window.
    /// </summary>
    public IEnumerator GetSpriteOnSpriteRendererFromBundle(
        string resourceName, Image spriteRenderer, Action<DownloadProcess>? progress = null) =>
        GetSpriteOnImageFromBundle(resourceName, spriteRenderer, progress);

    /// <summary>
    /// Loads a sound into one of an object's sources, which lie in the order intro, loop, effect, voices.
    /// </summary>
    public IEnumerator GetAudioClipOnAudioSourceFromBundle(string resourceName, SceneObject loadAudioSource,
        BundleLoadType loadType, int bufferIndex = 0, Action<DownloadProcess>? progress = null)
    {
        var slot = loadType switch
        {
            BundleLoadType.AudioSourceIntro => 0,
            BundleLoadType.AudioSourceLoop => 1,
            BundleLoadType.AudioSourceSE => EffectSlot,
            BundleLoadType.AudioSourceVoice => FirstVoiceSlot + Math.Clamp(bufferIndex, 0, BGMManager.VOICE_MAX - 1),
            _ => throw new ArgumentOutOfRangeException(nameof(loadType), loadType, "Not a kind of sound."),
        };
        return ResourceManager.Load<Sound>(resourceName, Place,
            () => progress?.Invoke(DownloadProcess.DownloadCompleted));

        void Place(Sound? sound)
        {
            var source = loadAudioSource.GetAllInChildren<SoundSource>()[slot];
            if (slot >= EffectSlot)
                source.Stop();

            source.Sound = sound;
        }
    }

    public IEnumerator GetAudioClipOnAudioSourceFromBundle(string resourceName, Action<Sound?> onLoad) =>
        ResourceManager.Load(resourceName, onLoad);

    /// <summary>Places one copy of the effect in the scene.</summary>
    public IEnumerator GetEffectFromBundle(string resourceName) => ResourceManager.LoadEffect(resourceName, effect =>
    {
        if (effect is not null)
            Scenes.Active.Add(effect.Clone());
    });

    public IEnumerator GetTextAssetFromBundle(
        string resourceName, Action<string?> onText, Action<DownloadProcess>? progress = null)
    {
        Log.Info($"LoadTextAsset: {resourceName}\n");
        return ResourceManager.Load<string>(resourceName, HandOver,
            () => Log.Info($"TextAsset LoadComplete [{resourceName}]\n"),
            error => Log.Error($"TextAsset LoadError [{resourceName}]: [{error}]\n"));

        void HandOver(string? text)
        {
            progress?.Invoke(DownloadProcess.DownloadCompleted);
            onText(text);
            progress?.Invoke(DownloadProcess.DownloadSuccess);
        }
    }

    /// <summary>Loads a picture only so that its bundle is downloaded and cached.</summary>
    public IEnumerator DoCacheBundle(string resourceName, Action<string>? onError = null) =>
        ResourceManager.Load<Picture>(resourceName, null, null, onError);

    /// <summary>Counts queued loads against finished ones.</summary>
    public class LoadListener
    {
        public int loadCueCount { get; private set; }

        public int loadFinishCount { get; private set; }

        public void Initialize() => (loadCueCount, loadFinishCount) = (0, 0);

        public virtual void Listener() => loadFinishCount++;

        public virtual void Listener(bool isFinished)
        {
            if (isFinished)
                Listener();
        }

        public virtual void Listener(DownloadProcess process) => Listener(process == DownloadProcess.DownloadCompleted);

        public virtual void IncLoadCount() => loadCueCount++;

        /// <summary>True while loads are still to finish: callers wait as long as it is.</summary>
        public virtual bool IsFinish() => loadFinishCount < loadCueCount;
    }
}
