namespace Corvane;

/// <summary>Rocks a picture; the two ends of the swing are degrees.</summary>
public sealed class RotateImage : Blink
{
    public Graphic? rotateIcon { get; set; }

    public void SetVisible(bool visible) => rotateIcon?.Owner.SetActive(visible);

    protected override void OnChangeValue(float value) => rotateIcon?.Owner.Rotation = value;
}
