using Corvane.ApplicationLayer.Adv;
using Corvane.Domain.Adv;

namespace Corvane.Infrastructure.Adv;

/// <summary>Makes the overlay for a request and takes it down again; one overlay at a time.</summary>
public sealed class AdvOverlayPlayer(IAdvOverlayPlayerBehaviourFactory factory) : IAdvOverlayPlayer
{
    const string AlreadyThere = "ADVのオーバーレイは既に生成されています。";

    readonly IAdvOverlayPlayerBehaviourFactory _factory = factory;
    AdvOverlayPlayerBehaviour? _behaviour;

    public void Begin(AdvPlayRequest request)
    {
        if (_behaviour is not null)
            throw new InvalidOperationException(AlreadyThere);

        _behaviour = _factory.Create();
        _behaviour.BeginSession(request);
    }

    public Task<bool> TryPrepareAsync(CancellationToken ct) => Behaviour.TryPrepareAsync(ct);

    public Task PlayAsync(CancellationToken ct) => Behaviour.PlayAsync(ct);

    public void End()
    {
        if (_behaviour is not { } behaviour)
            return;

        _behaviour = null;
        try
        {
            behaviour.EndSession();
        }
        finally
        {
            behaviour.Owner.Destroy();
        }
    }

    AdvOverlayPlayerBehaviour Behaviour =>
        _behaviour ?? throw new InvalidOperationException("No overlay is under way.");
}

public interface IAdvOverlayPlayerBehaviourFactory
{
    AdvOverlayPlayerBehaviour Create();
}

/// <summary>
/// Copies the overlay's template, with the detector it needs. It lies over the home screen in a layer of its own, as
/// the game has one camera.
/// </summary>
public sealed class AdvOverlayPlayerBehaviourFactory(Func<SceneObject> template, IBgmSuspender bgmSuspender)
    : IAdvOverlayPlayerBehaviourFactory
{
    readonly Func<SceneObject> _template = template;
    readonly IBgmSuspender _bgmSuspender = bgmSuspender;

    public AdvOverlayPlayerBehaviour Create()
    {
        var copy = _template();
        if (copy.Get<MissingScenarioLabelDetector>() is not { } detector
            || copy.Get<AdvOverlayPlayerBehaviour>() is not { } behaviour)
        {
            copy.Destroy();
            throw new InvalidOperationException("The story overlay's template lacks a component that it needs.");
        }

        copy.SetParent(null);
        behaviour.Initialize(detector, _bgmSuspender);
        return behaviour;
    }
}

/// <summary>Pauses the home music while a story plays music of its own.</summary>
public sealed class BgmSuspender : IBgmSuspender
{
    bool _isSuspended;

    public void Suspend()
    {
        if (_isSuspended || BGMManager.Instance is not { } audio || !audio.IsPlayingBGM())
            return;

        audio.Pause();
        _isSuspended = true;
    }

    public void Restore()
    {
        if (!_isSuspended)
            return;

        _isSuspended = false;
        BGMManager.Instance?.Replay();
    }
}

public interface IMissingScenarioLabelDetector
{
    Observable<Unit> OnErrorDetected { get; }

    void StartDetection();

    void StopDetection();
}

/// <summary>Reports the story files' error for a label that no chapter has.</summary>
public sealed class MissingScenarioLabelDetector : Component, IMissingScenarioLabelDetector
{
    static readonly string[] Reports = ["ジャンプ先が存在しないシナリオラベル", "is not found in all scenario labels"];

    readonly Subject<Unit> _onErrorDetected = new();

    public Observable<Unit> OnErrorDetected => _onErrorDetected;

    public void StartDetection() => Log.Written += OnLog;

    public void StopDetection() => Log.Written -= OnLog;

    protected override void OnDestroy()
    {
        StopDetection();
        _onErrorDetected.Dispose();
    }

    // The story reports from the frame loop, so this runs on the main thread.
    void OnLog(LogLevel level, string message)
    {
        if (level is LogLevel.Error or LogLevel.Exception
            && Reports.Any(report => message.Contains(report, StringComparison.Ordinal)))
            _onErrorDetected.OnNext(Unit.Default);
    }
}
