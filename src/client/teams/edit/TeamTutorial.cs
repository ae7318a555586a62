namespace Corvane.Team;

/// <summary>What the tutorial asks of the team screens.</summary>
static class TeamTutorial
{
    public const int AddCompanion = 2;
    public const int LevelUp = 3;
    public const int AddDrawnCard = 6;

    public static int Progress => DataManager.Instance.tutorialProgress;

    public static bool IsRunning => Progress < CSDEF.TUTORIAL_FINISHED;

    /// <summary>The position that the player is to fill now, if any.</summary>
    public static int? PositionToFill => Progress switch
    {
        AddCompanion => 2,
        AddDrawnCard => 3,
        _ => null,
    };

    /// <summary>Moves the pointer onto what is to be tapped next, or hides it.</summary>
    public static void Point(SceneObject pointer, Component? target)
    {
        pointer.SetActive(false);
        if (target is null)
            return;

        pointer.SetParent(target.Owner);
        pointer.SetActive(true);
    }
}
