namespace Corvane;

/// <summary>Holds an illustration's dissolve and sepia where an animation can drive them.</summary>
public sealed class ARIllustMaterialSetter : Component
{
    public Image? target { get; set; }

    public float dissolve { get; set; } = 1;

    public float sepia { get; set; } = 1;

    protected override void OnFrame()
    {
        target?.Dissolve = dissolve;
        target?.Sepia = sepia;
    }
}
