using Corvane.Adv;
using Corvane.ApplicationLayer.Adv;
using Corvane.Domain.Adv;
using Corvane.Engine.Story;
using Corvane.Network;

namespace Corvane.Infrastructure.Adv;

/// <summary>One story over the home scene: loads its chapters, plays its label and gives the music back.</summary>
public sealed class AdvOverlayPlayerBehaviour : Component
{
    const string SessionStarted = "ADVセッションは既に開始しています。";

    IMissingScenarioLabelDetector? _errorDetector;
    IBgmSuspender? _bgmSuspender;
    bool _isErrorDetected;
    AdvPlayRequest? _request;
    CancellationTokenSource? _sessionCancellation;
    IDisposable? _errorSubscription;
    bool _sessionActive;

    public required StoryEngine engine { get; init; }

    public required SceneObject advUiRoot { get; init; }

    public required AdvOverlayInputBlocker inputBlocker { get; init; }

    public void Initialize(IMissingScenarioLabelDetector detector, IBgmSuspender bgmSuspender) =>
        (_errorDetector, _bgmSuspender) = (detector, bgmSuspender);

    public void BeginSession(AdvPlayRequest request)
    {
        if (_sessionActive)
            throw new InvalidOperationException(SessionStarted);

        (_sessionActive, _request, _isErrorDetected) = (true, request, false);
        _sessionCancellation = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _errorSubscription = _errorDetector?.OnErrorDetected.Subscribe(_ =>
        {
            _isErrorDetected = true;
            _sessionCancellation?.Cancel();
        });
        _errorDetector?.StartDetection();
        PrepareEngine(request);
        inputBlocker.Owner.SetActive(true);
    }

    public async Task<bool> TryPrepareAsync(CancellationToken ct)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(ct, Session);
        linked.Token.ThrowIfCancellationRequested();
        var loaded = true;
        var load = StartRoutine(engine.Load(() => loaded = false));
        try
        {
            await Wait.Until(() => load.IsDone, linked.Token);
        }
        catch (OperationCanceledException)
        {
            load.Stop();
            throw;
        }

        linked.Token.ThrowIfCancellationRequested();
        return loaded;
    }

    public async Task PlayAsync(CancellationToken ct)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(ct, Session);
        linked.Token.ThrowIfCancellationRequested();
        Show(true);
        await PlayScenarioAsync(_request!, linked.Token);
    }

    public void EndSession()
    {
        if (!_sessionActive)
            return;

        _sessionActive = false;
        _errorSubscription?.Dispose();
        _sessionCancellation?.Cancel();
        _sessionCancellation?.Dispose();
        _sessionCancellation = null;
        _errorDetector?.StopDetection();
        _bgmSuspender?.Restore();
        inputBlocker.Owner.SetActive(false);
    }

    public void OnClickSkip() => engine.End();

    protected override void OnDestroy() => EndSession();

    CancellationToken Session => _sessionCancellation?.Token ?? new CancellationToken(canceled: true);

    void PrepareEngine(AdvPlayRequest request)
    {
        SyncVolume();
        engine.ServerUrl = $"{ConnectionDomainManager.Instance.GetAssetBundleBaseUrl(AssetBundleFolderType.Adv)}/";
        engine.Files.CacheFolderName = DataManager.GetCachePathAdvPart();
        engine.ChapterNames.Clear();
        engine.ChapterNames.Add(ScenarioAddress.CommonChapter);
        if (request.ChapterName != ScenarioAddress.CommonChapter)
            engine.ChapterNames.Add(request.ChapterName);
    }

    void SyncVolume()
    {
        if (BGMManager.Instance is not { } audio)
            return;

        engine.Sound.MusicVolume = audio.GetBGMVolume();
        engine.Sound.EffectVolume = audio.GetSEVolume();
        engine.Sound.VoiceVolume = audio.GetVoiceVolume();
    }

    async Task PlayScenarioAsync(AdvPlayRequest request, CancellationToken ct)
    {
        engine.CommandBegan.Add(OnBeginCommand);
        engine.Ended.Add(OnEndScenario);
        try
        {
            engine.Open(request.ScenarioLabel);
            AdvPlayerVariables.Set(engine.Variables, DataManager.Existing, engine.Language);
            await Wait.Until(() => engine.HasEnded, ct);
        }
        catch (OperationCanceledException) when (_isErrorDetected)
        {
            // A label that the files lack ends the story quietly.
        }
        finally
        {
            engine.CommandBegan.Remove(OnBeginCommand);
            engine.Ended.Remove(OnEndScenario);
        }
    }

    void OnBeginCommand(StoryCommand command)
    {
        if (command is not MusicCommand)
            return;

        _bgmSuspender?.Suspend();
        engine.CommandBegan.Remove(OnBeginCommand);
    }

    void OnEndScenario() => Show(false);

    void Show(bool shown)
    {
        if (advUiRoot.Get<Group>() is { } group)
            (group.Alpha, group.Interactable) = (shown ? 1 : 0, shown);
        else
            advUiRoot.SetActive(shown);
    }
}
