using System.Globalization;
using Corvane.Domain.Adv;

namespace Corvane.Domain.Adv
{
    /// <summary>Which story to play over the home scene: a chapter of the story files, and a label in it.</summary>
    public sealed class AdvPlayRequest
    {
        public AdvPlayRequest(string chapterName, string scenarioLabel)
        {
            if (string.IsNullOrWhiteSpace(chapterName))
                throw new ArgumentException("chapterName", nameof(chapterName));
            if (string.IsNullOrWhiteSpace(scenarioLabel))
                throw new ArgumentException("scenarioLabel", nameof(scenarioLabel));

            (ChapterName, ScenarioLabel) = (chapterName, scenarioLabel);
        }

        public string ChapterName { get; }

        public string ScenarioLabel { get; }
    }
}

namespace Corvane.ApplicationLayer.Adv
{
    public interface IAdvOverlayPlayer
    {
        void Begin(AdvPlayRequest request);

        /// <summary>One attempt to load the story; false when it failed and may be tried again.</summary>
        Task<bool> TryPrepareAsync(CancellationToken ct);

        Task PlayAsync(CancellationToken ct);

        void End();
    }

    public interface IAdvPreparationInteractionPort
    {
        /// <summary>Shows that the story is loading until the scope is disposed.</summary>
        IDisposable BeginPreparation();
    }

    public interface IBgmSuspender
    {
        void Suspend();

        void Restore();
    }

    /// <summary>Plays one story over the home scene, one at a time, and always takes the overlay down again.</summary>
    public sealed class PlayAdvOverlayUseCase
    {
        const string LoadTimeoutMessage = "ADVの読み込みが制限時間（{0}秒）を超えた。";

        readonly IAdvOverlayPlayer _player;
        readonly IAdvPreparationInteractionPort _interaction;
        bool _isPlaying;

        public PlayAdvOverlayUseCase(IAdvOverlayPlayer player, IAdvPreparationInteractionPort interaction)
        {
            _player = player ?? throw new ArgumentNullException(nameof(player));
            _interaction = interaction ?? throw new ArgumentNullException(nameof(interaction));
        }

        /// <param name="loadTimeout">Real time that the loading may take; none waits as long as it takes.</param>
        public async Task ExecuteAsync(
            string chapterName, string scenarioLabel, CancellationToken ct, TimeSpan? loadTimeout = null)
        {
            if (_isPlaying)
                return;

            if (loadTimeout is { } limit && limit <= TimeSpan.Zero)
                throw new ArgumentOutOfRangeException(nameof(loadTimeout));
            ct.ThrowIfCancellationRequested();

            _isPlaying = true;
            try
            {
                var request = new AdvPlayRequest(chapterName, scenarioLabel);
                _player.Begin(request);
                using (_interaction.BeginPreparation())
                    await PrepareAsync(loadTimeout, ct);
                ct.ThrowIfCancellationRequested();
                await _player.PlayAsync(ct);
            }
            finally
            {
                _player.End();
                _isPlaying = false;
            }
        }

        async Task PrepareAsync(TimeSpan? loadTimeout, CancellationToken ct)
        {
            using var timeout = new CancellationTokenSource();
            using var preparation = CancellationTokenSource.CreateLinkedTokenSource(ct, timeout.Token);
            using var watching = new CancellationTokenSource();
            if (loadTimeout is { } limit)
                WatchAsync(Time.RealNow + limit.TotalSeconds, timeout, watching.Token).Forget();
            try
            {
                while (true)
                {
                    preparation.Token.ThrowIfCancellationRequested();
                    var isReady = await _player.TryPrepareAsync(preparation.Token);
                    preparation.Token.ThrowIfCancellationRequested();
                    if (isReady)
                        return;

                    await Wait.NextFrame(preparation.Token);
                }
            }
            catch (OperationCanceledException) when (!ct.IsCancellationRequested && timeout.IsCancellationRequested)
            {
                throw new TimeoutException(string.Format(
                    CultureInfo.InvariantCulture, LoadTimeoutMessage, loadTimeout!.Value.TotalSeconds));
            }
            finally
            {
                watching.Cancel();
            }
        }

        // Looked at once a frame, on the clock that the game's time scale does not slow.
        static async Task WatchAsync(double deadline, CancellationTokenSource timeout, CancellationToken stop)
        {
            while (Time.RealNow < deadline)
                await Wait.NextFrame(stop);
            timeout.Cancel();
        }
    }
}

namespace Corvane.Presenter.Adv
{
    using Corvane.ApplicationLayer.Adv;

    /// <summary>Shows the loading lantern only when a story takes longer than a moment to load.</summary>
    public sealed class AdvPreparationPresenter : IAdvPreparationInteractionPort
    {
        public const int LoadingDelayMilliseconds = 500;

        readonly DelayedLoadingScopeFactory _loadingScopeFactory;

        public AdvPreparationPresenter(DelayedLoadingScopeFactory loadingScopeFactory) =>
            _loadingScopeFactory = loadingScopeFactory ?? throw new ArgumentNullException(nameof(loadingScopeFactory));

        public IDisposable BeginPreparation() =>
            _loadingScopeFactory.Begin(LoadingDelayMilliseconds, CancellationToken.None);
    }
}
