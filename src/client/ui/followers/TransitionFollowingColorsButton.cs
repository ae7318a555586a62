namespace Corvane;

/// <summary>A button that shows its state on further graphics, which need not be its children.</summary>
public sealed class TransitionFollowingColorsButton : Button
{
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        foreach (var target in Get<TransitionFollowingColorsButtonTargets>()?.Targets ?? [])
            target.StateTint = CurrentTint;
    }
}

public sealed class TransitionFollowingColorsButtonTargets : Component
{
    public Graphic[] Targets { get; set; } = [];
}
