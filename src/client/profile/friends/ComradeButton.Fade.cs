/*
 * Folds and unfolds the row by scaling its height in short steps, with fadeState keeping two fades
 * from overlapping.
 */
namespace Corvane.Friend;

public sealed partial class ComradeButton
{
    const int FadeSteps = 10;
    const float FadeStepSeconds = 0.005f;

    FadeState fadeState;

    public enum FadeState { None, Prepare, FadeIn, FadeOut, Max }

    /// <summary>Keeps the row folded until <see cref="FadeIn"/>.</summary>
    public void PrepareFadeIn()
    {
        SetScaleY(0);
        fadeState = FadeState.Prepare;
    }

    public void FadeIn()
    {
        if (fadeState is not (FadeState.None or FadeState.Prepare))
            return;

        // The row has to be active before the routine is started on it.
        Owner.SetActive(true);
        StartRoutine(Fade(FadeState.FadeIn));
    }

    public void FadeOut()
    {
        if (fadeState == FadeState.None)
            StartRoutine(Fade(FadeState.FadeOut));
    }

    public void SetScaleY(float y) => Owner.Scale = Owner.Scale with { Y = y };

    /// <summary>
    /// A row in Prepare ignores this, so that Fill cannot unfold it before FadeIn is called.
    /// </summary>
    void Unfold(float y)
    {
        if (fadeState != FadeState.Prepare)
            SetScaleY(y);
    }

    IEnumerator Fade(FadeState state)
    {
        fadeState = state;
        try
        {
            for (var step = 1f; step <= FadeSteps; step++)
            {
                yield return Wait.Seconds(FadeStepSeconds);
                // At step 3 of 10 the scale is 0.3 when fading in and 0.7 when fading out.
                SetScaleY(state == FadeState.FadeIn ? step / FadeSteps : 1 - step / FadeSteps);
            }
        }
        finally
        {
            fadeState = FadeState.None;
        }
    }
}
