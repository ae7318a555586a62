namespace Corvane.DevTools;

/// <summary>Notes which picture an object will be given. It does nothing in the game.</summary>
public sealed class EditorSpritePreview : Component
{
    public string assetBundleName { get; set; } = "";
}
