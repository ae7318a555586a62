namespace Corvane.Battle;

/// <summary>Makes its label say what another one does, each time it is shown.</summary>
sealed class LabelEcho(Label source) : Component
{
    protected override void OnEnable() => Get<Label>()?.Text = source.Text;
}
