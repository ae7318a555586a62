/*
 * Checks the window that restores AP and the warning about materials near their limit, both opened
 * by calls inside the game and not by way of the map. Their callbacks write to the log, and the
 * assertions read those lines to learn whether a callback ran and with what result.
 */
namespace Corvane.Journeys;

public class RecoveryJourneys
{
    [Journey]
    public async Task ARefusedOrLostUseLeadsBackToTheListAndSipsCoverTheNeed()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            // With 3 AP and a need of 25, three of item 7 at 10 apiece reach 33 and leave 2 of the
            // 5. Two of them would stop at 23.
            stored.Ap = new(3, stored.LastLogin.AddMinutes(8));
            foreach (var (item, count) in new[] { (1, 0), (2, 0), (5, 0), (7, 5) })
                stored.Items[item] = count;
        });
        await player.Inside(() => DataManager.Instance.recoverAPObject!.Get<RecoverAPManager>()!
            .Open(25, restored => Engine.Log.Info($"restored {restored}")));

        await player.Tap("UseItem1", "Cancel");
        await player.Tap("UseItem1", "Use", "ResultWindow/Close");
        await player.DropRequest("/user/useRepairItem");
        await player.Tap("UseItem7", "Use");
        await player.WaitFor("*check your connection*");
        await player.Tap("ResultWindow/Close");
        await player.WaitFor("UseItem5");
        Assert.False(await player.CanTap("UseItem5"));
        // The callback has to stay silent while the window is still open for another try.
        Assert.DoesNotContain(player.LogLines, line => line.Contains("restored"));

        await player.Tap("UseItem7", "Use", "ResultWindow/Close");
        await player.WaitUntilGone("RecoverAP");
        Assert.Equal("33/98", await player.Read("ApValue"));
        Assert.Equal(2, player.Stored.Count(7));
        Assert.Single(player.LogLines, line => line.Contains("restored True"));
    }

    /// <summary>
    /// The first two rows straddle the border: 999,999,989 of one oil passes in silence, while one
    /// each of two others, 999,999,991 together, brings the warning. The last row sums to
    /// 2,999,999,997, beyond the range of an int, and must still warn.
    /// </summary>
    [Theory]
    [InlineData(999_999_989, 0, false)]
    [InlineData(999_999_989, 1, true)]
    [InlineData(999_999_999, 999_999_999, true)]
    public async Task MaterialsNearTheLimitAreWarnedOfUntilSilenced(int first, int others, bool warns)
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            // Clears the ids 1101 to 1199 so that the three set below decide alone. ToList gathers
            // the matches first, so nothing is removed from the collection being walked.
            foreach (var oil in stored.Items.Keys.Where(id => id is > 1100 and < 1200).ToList())
                stored.Items.Remove(oil);
            (stored.Items[1101], stored.Items[1102], stored.Items[1103]) = (first, others, others);
        });
        Assert.Equal(warns, await Ask(player));
        if (!warns)
            return;

        Assert.Contains("Level-up items: ", await player.Read("AlertText"));

        await player.Tap("DoNotShow", "Restart");
        Assert.Single(player.LogLines, line => line.Contains("restart True"));
        // The stock has not changed, so a false answer here comes from the DoNotShow tapped above.
        Assert.False(await Ask(player));
    }

    static Task<bool> Ask(Player player) => player.Inside(() =>
        DataManager.Instance.ShowItemAlertForQuestRestart(restart => Engine.Log.Info($"restart {restart}")));
}
