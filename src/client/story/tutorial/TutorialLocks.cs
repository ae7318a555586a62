namespace Corvane;

/// <summary>What the tutorial progress means to the buttons of the home scene.</summary>
public static class TutorialLocks
{
    /// <summary>The steps before it are the first quest and its story, which never show the home scene.</summary>
    const int FirstGuidedStep = 2;

    /// <summary>
    /// The player has a guild room and has not been told yet. A game without the room's window keeps quiet, so that
    /// it announces no door that stays shut.
    /// </summary>
    public static bool IsGuildRoomNews =>
        User_Player.Instance.hasGuild && DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_CLEARED_CHAPTER4
        && WindowManager.Exists(WindowName.Guild);

    public static bool IsGuided(int progress) => progress is >= FirstGuidedStep and < CSDEF.TUTORIAL_FINISHED;

    /// <summary>The steps that are taken from the menu, during which the map must wait.</summary>
    public static bool LocksRegions(int progress) => progress is 2 or 3 or 5 or 6;
}
