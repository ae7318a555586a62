/*
 * Chooses which track the home scene plays and hands its intro and body to BGMManager. The setters
 * only store tracks, by window name or as the main one. Both public play methods look a track up
 * and go through Play, which also records it as the current one.
 */
using Corvane.Guild.SoundTest;

namespace Corvane.Model;

/// <summary>The music of the home scene: the wallpaper's track, and a track for each window that has its own.</summary>
public sealed class HomeSceneBgmPlayer : IDisposable
{
    public const int SHOP_BGM_ID = 1100;

    readonly Dictionary<string, BgmData?> _bgmByWindowName = [];
    readonly BgmRepository _repository;
    readonly IDisposable _subscription;

    BgmData? _mainBgm;
    BgmData? _currentBgm;

    public HomeSceneBgmPlayer(BgmRepository repository)
    {
        _repository = repository;
        // The shop's track can be looked up only after the list has loaded, and it then replaces
        // whatever was stored for the shop before.
        _subscription = repository.IsBgmListLoaded.WaitUntil(isLoaded => isLoaded)
            .Subscribe(_ => _bgmByWindowName[WindowName.Shop] = repository.GetBgm(SHOP_BGM_ID));
    }

    public void SetMainBgm(int id) => _mainBgm = _repository.GetBgm(id);

    public void PlayMainBgm() => Play(_mainBgm ?? _repository.GetDefaultBgmData());

    public void SetWindowBgm(string windowName, string? intro, string? loop) =>
        _bgmByWindowName[windowName] = _repository.GetBgm(intro, loop);

    public void SetCurrentBgmAsWindowBgm(string windowName) => _bgmByWindowName[windowName] = _currentBgm;

    public void PlayBgmByWindow(string windowName)
    {
        // A window without an entry, or with a null one, leaves the present music playing.
        if (_bgmByWindowName.GetValueOrDefault(windowName) is { } track)
            Play(track);
    }

    public void Dispose() => _subscription.Dispose();

    void Play(BgmData track)
    {
        BGMManager.Instance.Play(track.FileIntro, track.FileBody);
        _currentBgm = track;
    }
}
