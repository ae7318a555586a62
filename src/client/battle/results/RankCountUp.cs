/*
 * Yields the count-up one frame at a time for the caller to draw, raising playerRank on the player
 * it is given.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>Counts rank experience up over about a second, raising the player's rank on the way.</summary>
public static class RankCountUp
{
    const int FrameCount = 60;

    public readonly record struct Frame(int Gained, string Caption, float Fill);

    public static IEnumerable<Frame> Frames(User_Player player, int gain)
    {
        // A gain of 130 goes in steps of 2 over 65 frames, and a gain of 10 in steps of 1 over 10.
        var (step, startRank, gained) = (Math.Max(gain / FrameCount, 1), player.playerRank, 0);
        var carried = player.playerRankExp;
        do
        {
            // Taken before the rise, so the frame that reaches the top rank still announces it.
            var couldRise = CanRise();
            gained = Math.Min(gained + step, gain);
            // With 100 needed, 90 carried and 20 gained, carried becomes -10 and the new rank
            // starts at 10.
            for (; CanRise() && carried + gained > Needed(); player.playerRank++)
                carried -= Needed();

            var exp = carried + gained;
            var caption = !couldRise ? Texts.Get(ResultTexts.RankMax)
                : player.playerRank > startRank ? Texts.Format(ResultTexts.RankUp, startRank, player.playerRank)
                : Texts.Format(ResultTexts.ToNextRank, Needed() - exp);
            yield return new Frame(gained, caption, CanRise() ? Math.Abs((float)exp / Needed()) : 0);
        }
        while (gained < gain);

        bool CanRise() => Master_Rank.isNextRankExists(player.playerRank);

        int Needed() => Master_Rank.Get(player.playerRank).rankExpMax;
    }
}
