namespace Corvane.Guild.SoundTest;

public sealed partial class SoundPlayer
{
    /// <summary>
    /// Plays one track through the audio manager, counts the loop's passes on the audio clock, and fades the track
    /// out once it has looped often enough.
    /// </summary>
    public sealed class BGMPlayer
    {
        /// <summary>Passes of the loop after which a track fades out.</summary>
        public const int DefaultLoopCount = 2;

        const float fadeTick = 0.05f;
        const float fadeOutTime = 5;

        // A pass count is believed only after it has been seen in this many frames running.
        const int ConfirmFrames = 5;

        readonly Lock lockObject = new();
        int loop_count;
        int loop_count_last;
        int loop_count_temp;
        int loop_check_count;
        Action? finishAction;
        Routine? fadeRoutine;
        float beginVelocity = 1;

        public enum PlayStatus
        {
            Stop,
            Loading,
            Play,
            FadeIn,
            FadeOut,
        }

        public PlayStatus playStatus { get; private set; }

        public int LoopCount => loop_count;

        public int ToFinishLoopCount { get; private set; } = DefaultLoopCount;

        /// <summary>The volume given to the audio manager's music sources.</summary>
        public float velocity { get; private set; } = 1;

        public bool IsFading => fadeRoutine is not null;

        static BGMManager Audio => BGMManager.Instance;

        public void Play(string loop, Action? onFinish) => PlayWithIntro(null, loop, onFinish);

        public void PlayWithIntro(string? intro, string loop, Action? onFinish)
        {
            finishAction = onFinish;
            ResetLoopCount();
            StopFadeContorol();
            Audio.Play(intro, loop);
            playStatus = PlayStatus.Loading;
        }

        public void Stop()
        {
            playStatus = PlayStatus.Stop;
            Audio.Stop();
            StopFadeContorol();
            ResetLoopCount();
        }

        /// <summary>
        /// Fades the track out and then ends it. While one fade runs another is not begun: it would start from the
        /// lowered volume, keep that as the level to restore, and end the track a second time.
        /// </summary>
        public void FadeOut(float seconds)
        {
            lock (lockObject)
            {
                if (fadeRoutine is { IsDone: false })
                    return;
                playStatus = PlayStatus.FadeOut;
                fadeRoutine = Audio.StartRoutine(Fade(velocity, 0, seconds));
            }
        }

        public void SetVelocity(float volume)
        {
            velocity = volume;
            Audio.onceAudio.Volume = volume;
            Audio.loopAudio.Volume = volume;
        }

        /// <summary>0 loops the track until something else ends it.</summary>
        public void SetLoopCount(int passes) => ToFinishLoopCount = passes;

        public void ResetLoopCount() => (loop_count, loop_count_last, loop_count_temp) = (0, 0, 0);

        /// <summary>Ends a running fade and gives the music back the volume it had before.</summary>
        public void StopFadeContorol()
        {
            lock (lockObject)
            {
                if (fadeRoutine is null)
                    return;
                fadeRoutine.Stop();
                fadeRoutine = null;
                SetVelocity(beginVelocity);
            }
        }

        public void Update()
        {
            UpdatePlayStatus();
            UpdateDspTime();
            UpdateLoop();
        }

        void UpdatePlayStatus()
        {
            if (playStatus == PlayStatus.Loading && Audio.IsCompleted())
                playStatus = PlayStatus.Play;
        }

        void UpdateDspTime()
        {
            if (playStatus is not (PlayStatus.Play or PlayStatus.FadeIn or PlayStatus.FadeOut))
                return;

            var source = Audio.GetNowAudioSource;
            if (source.Sound is { } sound && source.Position * sound.SampleRate < 1)
                return;

            loop_count = 0;
            var clock = Mixer.Clock;
            if (clock >= Audio.DspTimeLoop && Audio.DspTimeLoopLength > 0)
                loop_count = (int)Math.Floor((clock - Audio.DspTimeLoop) / Audio.DspTimeLoopLength);
        }

        void UpdateLoop()
        {
            if (playStatus == PlayStatus.Stop)
                return;
            if (loop_count == loop_count_last && loop_count_last == loop_count_temp)
                return;

            if (loop_count_last == loop_count_temp)
            {
                loop_count_temp = loop_count;
            }
            else if (loop_count != loop_count_temp)
            {
                (loop_count_temp, loop_check_count) = (loop_count_last, 0);
                return;
            }

            if (++loop_check_count < ConfirmFrames)
                return;

            (loop_count_last, loop_check_count) = (loop_count, 0);
            if (ToFinishLoopCount > 0 && loop_count >= ToFinishLoopCount)
                FadeOut(fadeOutTime);
        }

        IEnumerator Fade(float begin, float end, float seconds)
        {
            beginVelocity = begin;
            var steps = (int)(seconds / fadeTick);
            for (var k = 0; k < steps; k++)
            {
                SetVelocity(begin + (end - begin) * k / steps);
                yield return Wait.RealSeconds(fadeTick);
            }

            SetVelocity(end);
            yield return null;
            if (playStatus == PlayStatus.FadeOut)
                yield return StopAfterFade();

            // The next track may begin a fade of its own before this routine is gone.
            lock (lockObject)
                fadeRoutine = null;
            finishAction?.Invoke();
        }

        IEnumerator StopAfterFade()
        {
            Audio.Stop();
            while (Audio.IsPlayingBGM() || !Audio.IsCompleted())
                yield return null;

            playStatus = PlayStatus.Stop;
            ResetLoopCount();
            yield return null;
            SetVelocity(beginVelocity);
        }
    }
}
