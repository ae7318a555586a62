using Corvane.Crypt;
using Corvane.ResourceCrypt;
using Corvane.Utility.Language;

namespace Corvane.Utility;

/// <summary>
/// Loads downloadable assets by resource name: a <see cref="Picture"/>, a <see cref="Sound"/>, a string, or the
/// <see cref="SceneObject"/> template of an effect. Callers share what they get, and must not destroy it.
/// </summary>
public sealed partial class ResourceManager : SceneSingleton<ResourceManager>
{
    const string GachaVoiceChild = "AR_voice";

    static ICrypt? crypt;

    readonly Dictionary<string, object> cachedObjects = [];
    HashSet<string> askedInThisScene = [];
    HashSet<string> askedInLastScene = [];
    ILanguage? language;
    bool isResourceUnloading;

    public static ResourceEncryptSetting EncryptSetting =>
        new(ClientSettings.Current.BundleKey, ClientSettings.Current.BundleIv);

    public ILanguage? Language => language ??= LanguageBase.Named(LocalizeManager.language);

    /// <summary>
    /// Loads an asset, in the current language's variant if there is one. A failed download goes to
    /// <paramref name="onError"/> if that is given; otherwise <paramref name="onLoad"/> gets null.
    /// </summary>
    public static IEnumerator Load<T>(
        string? filename, Action<T?>? onLoad, Action? onCompleted = null, Action<string>? onError = null)
        where T : class
    {
        yield return Instance.WaitForPurge();

        object? asset = null;
        string? error = null;
        if (getResourceRealName(filename) is { Length: > 0 } name)
        {
            if (Instance.Language is { } language)
                yield return language.GetResourcePath(name, variant => name = variant);
            Instance.askedInThisScene.Add(name);
            if (!Instance.cachedObjects.TryGetValue(name, out asset))
            {
                yield return Instance.Download(
                    name, bundle => asset = Instance.Take<T>(bundle, name), text => error = text);
            }
            if (asset is null)
                Log.Warning($"Missing asset: {name} {error}");
        }

        if (error is not null && onError is not null)
            onError(error);
        else
            onLoad?.Invoke(asset as T);
        onCompleted?.Invoke();
    }

    /// <summary>Null when the load fails. It throws only for a cancellation.</summary>
    public static async Task<T?> LoadAsync<T>(string? filename, CancellationToken cancellation = default)
        where T : class
    {
        cancellation.ThrowIfCancellationRequested();
        var loaded = new TaskCompletionSource<T?>();
        _ = Instance.StartRoutine(Load<T>(filename, loaded.SetResult));
        var asset = await loaded.Task.WaitAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        return asset;
    }

    /// <summary>Loads a picture into an image, as a step of a routine.</summary>
    public static IEnumerator LoadInto(string? filename, Image image) =>
        Load<Picture>(filename, picture => image.Picture = picture);

    /// <summary>Starts loading a picture into an image, which may be destroyed in the meantime.</summary>
    public static void LoadImage(Image image, string? filePath) =>
        Instance.StartRoutine(Load<Picture>(filePath, picture =>
        {
            if (image.IsAlive)
                image.Picture = picture;
        }));

    /// <summary>Loads an effect's template, with its sounds following the effect volume.</summary>
    public static IEnumerator LoadEffect(
        string? filename, Action<SceneObject?>? onLoad, Action? onCompleted = null, Action<string>? onError = null) =>
        Load<SceneObject>(filename, effect => onLoad?.Invoke(RouteSounds(effect)), onCompleted, onError);

    /// <summary>As <see cref="LoadEffect"/>, but the effect's spoken line follows the voice volume.</summary>
    public static IEnumerator LoadEffectForGacha(
        string? filename, Action<SceneObject?>? onLoad, Action? onCompleted = null, Action<string>? onError = null) =>
        LoadEffect(filename, effect => onLoad?.Invoke(RouteVoice(effect)), onCompleted, onError);

    /// <summary>The cipher of enciphered bundles.</summary>
    public static ICrypt GetCrypt() => crypt ??= new AESCryptography(
        Convert.FromBase64String(EncryptSetting.AESInitVector), Convert.FromBase64String(EncryptSetting.AESKey));

    public void LanguageChange() => language = null;

    /// <summary>Forgets every loaded asset at the end of the frame. Loads wait until that is done.</summary>
    public void ReleaseAllocMemory()
    {
        if (!isResourceUnloading)
            StartRoutine(ResourceUnload());
    }

    /// <summary>
    /// Between scenes, forgets the assets that neither of the last two asked for. A desktop seldom warns of low memory,
    /// so without this a long session would end up holding every picture in the game.
    /// </summary>
    public void ForgetIdleAssets()
    {
        foreach (var name in cachedObjects.Keys.Except(askedInThisScene).Except(askedInLastScene).ToList())
            cachedObjects.Remove(name);
        (askedInLastScene, askedInThisScene) = (askedInThisScene, []);
    }

    public bool IsAllocMemoryReleasing() => isResourceUnloading;

    protected override void OnCreate()
    {
        App.LowMemory.Add(ReleaseAllocMemory);
        base.OnCreate();
    }

    protected override void OnEnable() => StartManifestLoad();

    protected override void OnDisable()
    {
        isLoadingAssetBundleManifest = false;
        isResourceUnloading = false;
        loadingList.Clear();
        downloadCount = 0;
    }

    protected override void OnDestroy() => App.LowMemory.Remove(ReleaseAllocMemory);

    static SceneObject? RouteSounds(SceneObject? effect)
    {
        foreach (var source in effect?.GetAllInChildren<SoundSource>(includeInactive: true) ?? [])
            source.Group = BGMManager.Instance.mixerGroupSE;
        return effect;
    }

    static SceneObject? RouteVoice(SceneObject? effect)
    {
        effect?.Find(GachaVoiceChild)?.Get<SoundSource>()?.Group = BGMManager.Instance.mixerGroupVOICE;
        return effect;
    }

    // Loads that share a download get one object between them: the first decodes it, the rest find it cached.
    T? Take<T>(Bundle bundle, string name) where T : class
    {
        if (cachedObjects.GetValueOrDefault(name) is T cached)
            return cached;

        var fileName = GetFileName(name);
        var asset = bundle.Names.Where(other => other.Contains(fileName, StringComparison.OrdinalIgnoreCase))
            .Prepend(name).Select(bundle.Load<T>).NotNull().FirstOrDefault();
        if (asset is not null)
            cachedObjects[name] = asset;
        return asset;
    }

    IEnumerator WaitForPurge()
    {
        while (isResourceUnloading)
            yield return null;
    }

    IEnumerator ResourceUnload()
    {
        isResourceUnloading = true;
        yield return Wait.EndOfFrame;
        cachedObjects.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        isResourceUnloading = false;
    }
}
