namespace Corvane;

public sealed class GraphicColorSync : Component
{
    public Graphic? baseGraphic { get; set; }

    /// <summary>Null for the graphic on the same object.</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>Whether being switched on or off is copied too.</summary>
    public bool IsEnableSync { get; set; }

    protected override void OnCreate() => targetGraphic ??= Get<Graphic>();

    protected override void OnFrame()
    {
        if (baseGraphic is null || targetGraphic is null)
            return;

        if (IsEnableSync)
            targetGraphic.Enabled = baseGraphic.Enabled;
        targetGraphic.Color = baseGraphic.Color;
    }
}
