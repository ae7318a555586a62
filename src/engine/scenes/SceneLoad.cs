namespace Corvane.Engine;

/// <summary>A scene on its way to replace the active one.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stays while the activation is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
