namespace Corvane.Server;

/// <summary>
/// The tutorial's steps, each named for the deed that ends it. The server takes the step in the deed's own
/// transaction, so a player who is cut off in between is never asked to do what can be done only once.
/// </summary>
static class Tutorial
{
    public const int FirstBattle = 1;
    public const int SecondMember = 2;
    public const int LevelUp = 3;
    public const int SecondBattle = 4;
    public const int Draw = 5;
    public const int ThirdMember = 6;
    public const int LastHelp = 7;
    public const int Finished = 8;

    /// <summary>The guild room has been announced, so it may be chosen as a wallpaper.</summary>
    public const int GuildRoomAnnounced = 9;
    public const int Last = 10;

    public const int FirstQuest = 10001;
    public const int SecondQuest = 10002;

    /// <summary>The story quest whose clear opens the guild room.</summary>
    public const int GuildQuest = 10104;

    /// <summary>
    /// Whether the game posts this step now: at the start, after the last help, and once the guild room or the rings
    /// have been opened to the player, who is then told of them.
    /// </summary>
    /// <param name="developTest">The developer's switch, with which registering finishes the tutorial at once.</param>
    public static bool IsPosted(PlayerState player, int to, bool developTest) => (player.Tutorial, to) switch
    {
        (0, FirstBattle) or (LastHelp, Finished) => true,
        (FirstBattle, Finished) => developTest,
        ( >= Finished, GuildRoomAnnounced) => player.HasGuild(),
        ( >= Finished, Last) => player.HasCleared(RingEndpoints.ReleaseQuest),
        _ => false,
    };

    /// <summary>Whether the clear of the battle being fought is the deed that ends the tutorial there.</summary>
    public static bool IsTakenByTheClear(PlayerState player, int to) =>
        (player.Tutorial, to, player.Reservation?.QuestId) is
            (FirstBattle, SecondMember, FirstQuest) or (SecondBattle, Draw, SecondQuest);

    public static bool HasGuild(this PlayerState player) =>
        player.Tutorial >= Finished && player.HasCleared(GuildQuest);

    public static void CompleteStep(this PlayerState player, int step)
    {
        if (Math.Max(player.Tutorial, FirstBattle) == step)
        {
            player.Tutorial = step + 1;
        }
    }
}
