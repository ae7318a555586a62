/*
 * Checks when a mission's progress is told in a toast: after a battle that adds to a mission, and
 * when a progress action arrives inside the faked answer to an unrelated request. In the second
 * case the account decides, since one still in the tutorial must not see the toast.
 */
namespace Corvane.Journeys;

public class MissionToastJourneys
{
    const int ClearTenQuests = 1;

    [Journey]
    public async Task WinningABattleTellsOfTheMissionsProgress()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Two clears are stored before the login, so the battle won below makes the third and the
        // toast reads 3 / 10.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.MissionProgress[ClearTenQuests] = 2);
        await player.LogIn();
        await player.EnterBattle(20001);
        await player.FightUntil("Toast");
        await player.Wait(0.5);

        Assert.Equal("Clear 10 quests", await player.Read("ToastMessage"));
        Assert.Equal("3 / 10", await player.Read("ToastProgress"));
        await player.WaitUntilGone("Toast", 3);
    }

    [Theory]
    [InlineData("tutorial4", false)]
    [InlineData(Accounts.Veteran, true)]
    public async Task ProgressInAnyAnswerIsToldOnlyAfterTheTutorial(string account, bool isTold)
    {
        await using var player = await Player.AtTitle(account);
        await player.Fake("/wallpaper/get", """
            {"actions": [
              {"action": "progressMission", "data": {"missionCategoryId": 1, "missionId": 1, "progress": 4}}]}
            """);
        await player.LogIn();
        await player.Wait(1);

        // Shows that the faked answer was asked for, so a missing toast means it was held back and
        // not that it never came.
        Assert.Single(player.RequestsTo("/wallpaper/get"));
        Assert.Equal(isTold, await player.Sees("Toast"));
    }
}
