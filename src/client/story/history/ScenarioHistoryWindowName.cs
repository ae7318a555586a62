namespace Corvane.Data;

public static partial class WindowName
{
    /// <summary>The list of stories already seen, replayed from the options menu.</summary>
    public const string ScenarioHistory = "ScenarioHistory";
}
