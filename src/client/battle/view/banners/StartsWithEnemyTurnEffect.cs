/*
 * Shows its banner with a sound for two seconds at normal game speed, while IsPlaying tells
 * callers to wait.
 */
namespace Corvane.Battle;

/// <summary>The banner of a wave in which the enemies move first.</summary>
public sealed class StartsWithEnemyTurnEffect : Component
{
    const float AnimationWaitTime = 2;

    bool _isPlay;

    public required SceneObject bannerObject { get; init; }

    public bool IsPlaying() => Owner.IsActive && _isPlay;

    public void PlayAsync() => StartRoutine(Play());

    IEnumerator Play()
    {
        // Held until the routine ends, so the wait below lasts the same at any battle speed.
        using var speed = NormalSpeed.Hold();
        _isPlay = true;
        bannerObject.SetActive(true);
        BGMManager.Instance.PlaySE(SoundEffect.ENEMY);
        // The finally block hides the banner before the flag's fall lets callers go on.
        try
        {
            yield return Wait.Seconds(AnimationWaitTime);
        }
        finally
        {
            bannerObject.SetActive(false);
            _isPlay = false;
        }
    }
}
