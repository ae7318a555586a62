namespace Corvane;

/// <summary>Marks sample text in a layout, and hides it before a player can see it.</summary>
public sealed class LocalizeTest : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
