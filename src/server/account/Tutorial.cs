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
    public const int Finished = 8;
    public const int Last = 10;

    public const int FirstQuest = 10001;
    public const int SecondQuest = 10002;

    public static void CompleteStep(this PlayerState player, int step)
    {
        if (Math.Max(player.Tutorial, FirstBattle) == step)
        {
            player.Tutorial = step + 1;
        }
    }
}
