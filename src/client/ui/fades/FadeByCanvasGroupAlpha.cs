namespace Corvane;

/// <summary>Fades an object with its children.</summary>
public sealed class FadeByCanvasGroupAlpha : FadeBase
{
    public Group? TargetCanvasGroup { get; set; }

    public override void SetValue(float value) => (TargetCanvasGroup ??= Owner.GetOrAdd<Group>()).Alpha = value;
}
