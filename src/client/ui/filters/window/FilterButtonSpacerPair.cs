namespace Corvane;

/// <summary>Swaps a toggle for an empty space of the same size.</summary>
public sealed class FilterButtonSpacerPair(SceneObject? button, SceneObject? spacer)
{
    public bool IsEnabledButton() => button?.ActiveSelf ?? false;

    public bool IsEnabledSpacer() => spacer?.ActiveSelf ?? false;

    public void SetEnabledButton(bool enabled)
    {
        button?.SetActive(enabled);
        spacer?.SetActive(!enabled);
    }

    public void SetEnabledSpacer(bool enabled) => SetEnabledButton(!enabled);
}
