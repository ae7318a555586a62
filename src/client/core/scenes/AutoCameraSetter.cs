namespace Corvane.Utility;

/// <summary>Puts an object that has no draw layer of its own on the main one, whatever its parents are on.</summary>
public sealed class AutoCameraSetter : Component
{
    protected override void OnCreate() => Owner.GetOrAdd<DrawLayer>();
}
