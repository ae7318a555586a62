namespace Corvane.Options;

public sealed partial class OptionManager
{
    /// <summary>The list of stories already seen is a window of its own, over this one.</summary>
    public void OpenStories()
    {
        if (WindowManager.Exists(WindowName.ScenarioHistory))
            WindowManager.Instance.OpenWindow(WindowName.ScenarioHistory);
    }

    /// <summary>Back from a replayed story, the player returns to the list that they left.</summary>
    void OpenStoriesAfterReplay()
    {
        if (DataManager.Instance.IsEnableTempScenarioCategory)
            OpenStories();
    }
}
