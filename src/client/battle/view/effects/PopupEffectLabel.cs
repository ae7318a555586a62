namespace Corvane.Battle;

/// <summary>A floating label over a unit, which goes when its animation has ended.</summary>
public sealed class PopupEffectLabel : Component
{
    public Animator? watchAnimation { get; init; }

    public Label? label { get; init; }

    public void SetPosition(ICharacter unit) => Owner.WorldPosition = unit.GetCenterCoordinate();

    public void SetLabelText(string text) => label?.Text = text;

    protected override void OnLateFrame()
    {
        if (watchAnimation is { IsPlaying: false })
            Owner.Destroy();
    }
}
