namespace Corvane.Journeys;

/// <summary>A short one of each of the runs of tools/stress.</summary>
public class StressJourneys
{
    const int NextStoryQuest = 10172;

    [Journey]
    public async Task RandomInputsLeadNowhereThatCannotBeLeft()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await MonkeyRun.Play(player, inputs: 200);
    }

    [Journey]
    public async Task TheAutopilotLeavesEveryWindowAndPlaysTheStoryOnFromInsideOne()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = "ja" });
        var autopilot = new Autopilot(player);
        foreach (var window in StandingWindows.All)
        {
            await StandingWindows.Open(player, window);
            await autopilot.GoHome();
            Assert.True(await player.CanTap("MissionButton"), $"The autopilot stayed in the {window.Name} window.");
        }

        await StandingWindows.Open(player, StandingWindows.All[0]);
        await autopilot.ClearQuest(NextStoryQuest);
    }

    [Journey]
    public async Task TheTutorialGoesOnAfterKillsAndGrantsEverythingOnce()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(4));
        Assert.Equal(2, await KillRun.InTutorial(player, mostKills: 2));
    }

    [Journey]
    public async Task TheTutorialEndsThoughEveryOtherAnswerIsLost()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(2));
        await NetworkRun.Play(player, NetworkFault.LostAnswer);
    }

    [Journey]
    public Task PlayersSpendAndEarnOnlyWhatTheAnswersSayThoughTheServerIsKilled() =>
        MoneyRun.Play(players: 4, kills: 2, seed: 1);

    [Journey]
    public async Task DamagedFilesAreHealedOrReported()
    {
        (string Place, FileDamage Damage, string Outcome)[] cases =
        [
            ("battleStatus", FileDamage.CutShort, FileRun.Healed),
            ("datas/Versions", FileDamage.Unreadable, FileRun.Healed),
            ("Data/Config", FileDamage.Unreadable, FileRun.Healed),
            ("Data/AuthKey", FileDamage.Empty, "The account key on this device cannot be read."),
            ("", FileDamage.Garbage, "The account key on this device cannot be read."),
            ("datas/Versions", FileDamage.Unwritable, "The game cannot write to its data folder."),
            ("Data", FileDamage.Unwritable, "The game cannot write to its data folder."),
        ];
        var prepared = Directory.CreateTempSubdirectory();
        try
        {
            await FileRun.Prepare(prepared.FullName);
            foreach (var (place, damage, outcome) in cases)
            {
                var options = new LaunchOptions { CopyOf = prepared.FullName, HeedsPermissions = true };
                await using var player = await Player.Launch(options: options);
                Assert.StartsWith(outcome, await FileRun.Play(player, place, damage));
            }
        }
        finally
        {
            prepared.Delete(recursive: true);
        }
    }
}
