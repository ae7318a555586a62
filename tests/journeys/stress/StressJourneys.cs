/*
 * Plays brief versions of the long runs: random input, the autopilot, kills, lost answers,
 * spending and damaged files. The work is done by the run helpers and the Autopilot, and each
 * journey picks an account, a small size and what must hold afterwards. Several have no assertion
 * of their own and pass when the helper finishes without throwing. The autopilot journeys share
 * one pattern: open a window, then ask for something that can be done only after leaving it.
 */
namespace Corvane.Journeys;

/// <summary>A short one of each of the runs of tools/stress.</summary>
public class StressJourneys
{
    const int NextStoryQuest = 10172;
    const int FirstQuestAfterTheTutorial = 10003;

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
            // MissionButton stands for the home screen here: being able to tap it shows that no
            // window is left in the way.
            Assert.True(await player.CanTap("MissionButton"), $"The autopilot stayed in the {window.Name} window.");
        }

        // The loop ended at home, so a window is opened once more to make ClearQuest start from
        // inside one.
        await StandingWindows.Open(player, StandingWindows.All[0]);
        await autopilot.ClearQuest(NextStoryQuest);
    }

    [Journey]
    public async Task TheAutopilotLeavesTheWindowsOfATutorialAndFinishesItAndTheStoryFromInsideThem()
    {
        var options = new LaunchOptions { Language = "zh-cn" };
        await using var player = await Player.LogIn(Accounts.Tutorial(Server.Tutorial.SecondMember), options);
        var autopilot = new Autopilot(player);
        await autopilot.GoHome();
        // Kept as an array because the tutorial loop below picks windows by index.
        var windows = StandingWindows.Straight.ToArray();
        foreach (var window in windows)
        {
            await StandingWindows.OpenStraight(player, window);
            await autopilot.GoHome();
            // During the tutorial the test looks for the last stop of the window's own route to be
            // gone, instead of a home button that can be tapped.
            Assert.False(await player.Sees(window.Route[^1]), $"The autopilot stayed in the {window.Name} window.");
        }

        // Each pass opens a window and plays one tutorial step from inside it, and the remainder
        // starts the windows over when they run out. With three windows, step 4 would open index 1
        // and play up to step 5. The last pass plays up to Finished, which the assertion after the
        // loop expects to find stored.
        for (var step = Server.Tutorial.SecondMember; step < Server.Tutorial.Finished; step++)
        {
            await StandingWindows.OpenStraight(player, windows[step % windows.Length]);
            await autopilot.PlayTutorial(upTo: step + 1);
        }

        Assert.Equal(Server.Tutorial.Finished, player.Stored.Tutorial);
        await StandingWindows.OpenStraight(player, windows[^1]);
        await autopilot.ClearQuest(FirstQuestAfterTheTutorial);
    }

    [Journey]
    public async Task AWindowIsOpenedStraightFromHomeThoughAStoryReplayWasLeftAboveTheOptions()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(Server.Tutorial.SecondMember));
        // The names must be unique, or ToDictionary throws before anything is opened.
        var windows = StandingWindows.Straight.ToDictionary(window => window.Name);
        await new Autopilot(player).GoHome();
        await StandingWindows.OpenStraight(player, windows["story replay"]);
        // The replayed story is skipped but nothing goes home afterwards, so the next window has
        // to be opened with the replay screens still up.
        await player.Tap("Category", "Stories/Category", "Story", "Skip");

        await StandingWindows.OpenStraight(player, windows["movie"]);
        Assert.False(await player.Sees("QuestMemory"));
    }

    [Journey]
    public async Task TheTutorialGoesOnAfterKillsAndGrantsEverythingOnce()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(4));
        // The number returned must equal the limit, so a run that stops short of 2 fails as well.
        Assert.Equal(2, await KillRun.InTutorial(player, mostKills: 2));
    }

    [Journey]
    public async Task TheTutorialEndsThoughEveryOtherAnswerIsLost()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(2));
        // No assertion follows: the journey passes if the tutorial can be played through under
        // this fault without an exception.
        await NetworkRun.Play(player, NetworkFault.LostAnswer);
    }

    [Journey]
    public Task PlayersSpendAndEarnOnlyWhatTheAnswersSayThoughTheServerIsKilled() =>
        MoneyRun.Play(players: 4, kills: 2, seed: 1);

    [Journey]
    public async Task DamagedFilesAreHealedOrReported()
    {
        const string OptionsReset = "The options on this device could not be read, so they have been reset.";
        (string Place, FileDamage Damage, string Outcome)[] cases =
        [
            ("battleStatus", FileDamage.CutShort, FileRun.Healed),
            ("datas/Versions", FileDamage.Unreadable, FileRun.Healed),
            ("Data/Config", FileDamage.Unreadable, OptionsReset),
            ("Data/AuthKey", FileDamage.Empty, "The account key on this device cannot be read."),
            ("Data/AuthKey", FileDamage.Pipe, "The account key on this device cannot be read."),
            ("datas/Versions", FileDamage.Pipe, FileRun.Healed),
            ("Data/Config", FileDamage.Pipe, OptionsReset),
            ("Data/Config", FileDamage.Garbage, OptionsReset),
            ("Data/Config", FileDamage.LinkToAbsent, OptionsReset),
            ("Data/Config", FileDamage.LinkToItself, OptionsReset),
            ("Data/AuthKey", FileDamage.LinkToAbsent, "The account key on this device cannot be read."),
            ("Data/AuthKey", FileDamage.Folder, "The account key on this device cannot be read."),
            ("Data/AuthKey", FileDamage.LinkToFolder, "The account key on this device cannot be read."),
            ("battleActionLog", FileDamage.LinkToFolder, FileRun.Healed),
            ("Data/Favs", FileDamage.LinkToAbsent, "The favourite cards on this device could not be read"),
            ("movs", FileDamage.Pipe, FileRun.Healed),
            ("", FileDamage.Garbage, OptionsReset),
            ("datas/Versions", FileDamage.Folder, FileRun.Healed),
            ("battleStatus", FileDamage.LinkToItself, FileRun.Healed),
            ("Data", FileDamage.Unwritable, "The game cannot write to its data folder."),
        ];
        // Prepared once and named as CopyOf in each launch, so the preparation is not repeated for
        // each row.
        var prepared = Directory.CreateTempSubdirectory();
        try
        {
            await FileRun.Prepare(prepared.FullName);
            // Windows keeps no pipes among files, and links only for those who may make them.
            foreach (var (place, damage, outcome) in cases.Where(entry =>
                         entry.Damage is not (FileDamage.Pipe or FileDamage.LinkToAbsent or FileDamage.LinkToFolder
                             or FileDamage.LinkToItself)
                         || !OperatingSystem.IsWindows()))
            {
                var options = new LaunchOptions { CopyOf = prepared.FullName, HeedsPermissions = true };
                // Declared inside the loop, so one player is disposed before the next row
                // launches, and the last before the folder is deleted.
                await using var player = await Player.Launch(options: options);
                // Only the beginning is compared, which is why a row may hold a message without
                // its end, as the one about favourite cards does.
                Assert.StartsWith(outcome, await FileRun.Play(player, place, damage));
            }
        }
        finally
        {
            // Runs after a failed row too, so the temporary folder does not outlive the test; it
            // has contents, hence the recursive delete.
            prepared.Delete(recursive: true);
        }
    }
}
