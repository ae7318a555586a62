namespace Corvane.Server;

/// <summary>The last day that earned a bonus, which day of the seven it was, and how many have earned one.</summary>
public sealed record LoginStreak(DateOnly Day, int DayOfCycle, int TotalDays);

static class LoginBonus
{
    public const int CycleDays = 7;

    const int ItemsPerDay = 3;

    const string HeldSubject = "ログインボーナス";
    const string HeldText =
        "持ちきれなかったログインボーナスをお預かりしています。持ち物に空きができたら受け取ってください。";

    /// <summary>Grants today's bonus if it is due, and describes it for the login's answer.</summary>
    public static object Claim(Call call)
    {
        var today = JapanTime.Day(call.Now);
        var last = call.Player.Streak;
        if (call.Player.Tutorial < Tutorial.Finished || last?.Day >= today)
        {
            return Describe(last, isNew: false, [], []);
        }

        var day = last?.Day.AddDays(1) == today ? last.DayOfCycle % CycleDays + 1 : 1;
        var streak = call.Player.Streak = new LoginStreak(today, day, (last?.TotalDays ?? 0) + 1);

        // No more than the client shows: three items for a day of the cycle, one for a total beyond the first week.
        var continuous = Grant(call, isTotal: false, day, ItemsPerDay);
        var total = Grant(call, isTotal: true, streak.TotalDays, streak.TotalDays > CycleDays ? 1 : int.MaxValue);
        return Describe(streak, isNew: true, continuous, total);
    }

    static List<object> Grant(Call call, bool isTotal, int day, int most)
    {
        var rows = call.Catalog.LoginBonuses.Where(row => (row.IsTotal == 1) == isTotal && row.DayN == day);
        List<object> granted = [];
        foreach (var row in rows.Take(most))
        {
            // A bonus that would pass the holding limit waits whole in the present box until it fits, and is listed
            // all the same: the day has earned it. The row says so, for the client to tell the player where it went.
            var reward = Reward.OfItem(row.ItemId, row.ItemValue);
            var placed = call.Trade([], [Gain.OrStandIn(reward)], HeldSubject, HeldText).Single();
            granted.Add(new
            {
                type = RewardType.Item,
                id = row.ItemId,
                value = row.ItemValue,
                inPresentBox = placed.InPresentBox,
            });
        }

        return granted;
    }

    static object Describe(LoginStreak? streak, bool isNew, List<object> continuous, List<object> total) => new
    {
        dateUpdated = isNew,
        continuousDaysN = streak?.DayOfCycle ?? 0,
        totalDaysN = streak?.TotalDays ?? 0,
        continuous,
        total,
    };
}
