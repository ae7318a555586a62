namespace Corvane;

/// <summary>A panel that opens and shuts like a blind. While it is shut or shutting, its controls are off.</summary>
public sealed class FoldingPanel : Component
{
    const float Seconds = 0.1f;

    Routine? folding;

    public void Unfold()
    {
        Owner.SetActive(true);
        Start(open: true);
    }

    public Routine Fold() => Start(open: false);

    Routine Start(bool open)
    {
        folding?.Stop();
        return folding = StartRoutine(Run(open));
    }

    IEnumerator Run(bool open)
    {
        Owner.GetOrAdd<Group>().Interactable = open;
        for (var elapsed = 0f; elapsed <= Seconds;)
        {
            var step = SmoothStep.Of(elapsed += Time.RealDelta, Seconds);
            Owner.Scale = new Vector2(1, open ? step : 1 - step);
            yield return null;
        }

        Owner.SetActive(open);
    }
}
