namespace Corvane;

/// <summary>When it starts, gives a component of the target the settings of the current language's original.</summary>
public sealed class LocalizeComponentSetter : Component
{
    /// <summary>The name of the component's class.</summary>
    public string componentType { get; set; } = "";

    public SceneObject? target { get; set; }

    public SceneObject? originalJP { get; set; }

    public SceneObject? originalEN { get; set; }

    public SceneObject? originalCN { get; set; }

    public SceneObject? originalTW { get; set; }

    protected override void OnStart() => CopyComponentValues.Copy(
        componentType, LocalizeManager.Instance.Choose(originalJP, originalEN, originalCN, originalTW), target);
}
