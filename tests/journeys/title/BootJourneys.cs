/*
 * Plays the game's start, from launch to the title screen, against a server whose answers a
 * journey can fake or drop, and checks what reaches the server, the screen and the disk. The
 * journeys share no state: each makes its own Player and disposes it at the end. Those about
 * damaged files keep one order: a first start fills the data folder, the journey spoils something
 * in it, and a relaunch makes the game meet the damage. Faked answers and dropped requests are set
 * up before the tap or wait that uses them, or the game would get the server's real answer.
 */
using Corvane.Engine;
using Corvane.Engine.Animation;

namespace Corvane.Journeys;

public class BootJourneys
{
    [Journey]
    public async Task DecliningTheDownloadQuitsAndFetchesNoTable()
    {
        await using var player = await Player.Launch();
        await player.Tap("DownloadCancel");
        await player.WaitForQuit();

        Assert.Empty(player.RequestsTo("/Master_Card"));
    }

    /// <summary>
    /// The wait bounds the pause from both sides. After 13 seconds exactly two requests must have
    /// gone to each address: one would mean that the boot gave up or waited too long, three that it
    /// hardly paused.
    /// </summary>
    [Journey]
    public async Task TheBootPausesBetweenTriesAndGoesOnWhenTheServersAnswer()
    {
        await using var player = await Player.Launch();
        player.Allow("MasterDataVersions Download Error");
        await player.Fake("/gateway/list", """{"result": false}""");
        // Player.Always keeps the versions failing until MendNetwork, so reaching the title
        // afterwards shows that the same run recovers without a relaunch.
        await player.DropRequest("/Versions", Player.Always);
        await player.Wait(13);

        Assert.Equal(2, player.RequestsTo("/gateway/list").Count);
        Assert.Equal(2, player.RequestsTo("/Versions").Count);

        await player.MendNetwork();
        await player.ReachTitle();
    }

    /// <summary>
    /// The header alone carries the maintenance, since the body is an empty object. The 12 seconds
    /// leave room for a second try, which would break the count of one.
    /// </summary>
    [Journey]
    public async Task MaintenanceEndsTheBoot()
    {
        await using var player = await Player.Launch();
        await player.Fake("/gateway/list", "{}", headers: new() { ["Maintenance"] = "1" });
        await player.Wait(12);

        Assert.Single(player.RequestsTo("/gateway/list"));
        Assert.Empty(player.RequestsTo("/Versions"));
        await player.Tap("CLOSE");
        await player.WaitForQuit();
    }

    [Journey]
    public async Task TheTitleLooksAndSoundsAsTheServerSays()
    {
        await using var player = await Player.Launch();
        // Faked before the title is reached, because the title asks for its pattern on the way
        // there. The last check matters as much as the first two: a title that began its own music
        // and then changed over would also have played bgm_map.
        await player.Fake("/config/title", """{"patterns": [{"bgm": "bgm_map", "startSE": "voice_player2_turn"}]}""");
        await player.ReachTitle();
        await player.Wait(1);

        Assert.Contains("bgm_map", player.Sounds);
        Assert.Contains("voice_player2_turn", player.Sounds);
        Assert.DoesNotContain("bgm_title", player.Sounds);
    }

    [Journey]
    public async Task ClearingTheCacheDeletesDownloadsAndKeepsTheAccount()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // CreateDirectory returns the innermost folder, so Parent is "temp" itself. With a
        // subfolder and a file in it, the clearing has to cope with both.
        var temporary = Directory.CreateDirectory(Path.Combine(player.DataFolder, "temp", "deep")).Parent!.FullName;
        File.WriteAllText(Path.Combine(temporary, "leftover"), "");
        // Answering No first shows that the confirmation guards the deletion, and that the folder
        // was still there to be deleted by the Yes.
        await player.Tap("ClearCache", "No");
        Assert.True(Directory.Exists(temporary));

        await player.Tap("ClearCache", "Yes");
        await player.WaitFor("*The cache has been cleared.*");
        Assert.False(Directory.Exists(temporary));
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "bundles")));

        await player.Tap("OK");
        // Logging in without registering again is the proof that the account's key was not among
        // the things deleted.
        await player.LogIn();
    }

    [Journey]
    public async Task ACacheThatCannotBeClearedSaysSoAndFreesTheTitle()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(player.DataFolder, "temp")).FullName, "a"), "");
        // Opens only the question. The task below must already be watching the folder when Yes
        // starts the clearing, or it could miss the moment.
        await player.Tap("ClearCache");

        // Another program takes the folder away between the listing of its files and their deletion.
        await player.Inside(() => MainThread.Post(async () =>
        {
            // Ends as soon as the clearing has removed "a". The folder is then empty, so the plain
            // Delete works, and a file of the same name takes its place for the rest of the
            // clearing to run into.
            await Wait.While(() => File.Exists(Path.Combine(App.TemporaryFolder, "a")));
            Directory.Delete(App.TemporaryFolder);
            File.WriteAllText(App.TemporaryFolder, "");
        }));
        await player.Tap("Yes");
        await player.WaitFor("*could not be cleared*");

        // A title still locked by the failed clearing would not take the tap. For a new account
        // that tap leads to the choice of language, where "English" stands.
        await player.Tap("OK", "TapToStart");
        await player.WaitFor("English");
    }

    /// <summary>
    /// In the second row the system speaks Japanese and the options say "Elvish": the title must
    /// show the Japanese prompt, and the file must then hold "mainLanguage:Japanese". Checking the
    /// file as well tells a mended entry from one that is merely passed over at each start.
    /// </summary>
    [Theory]
    [InlineData("en", "english", "Tap to start", "English")]
    [InlineData("ja", "Elvish", "タップしてはじめる", "Japanese")]
    public async Task AnUnknownLanguageInTheOptionsGivesWayToTheSystemsAndIsMended(
        string system, string stored, string tapToStart, string mended)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new LaunchOptions { Language = system });
        var options = Path.Combine(player.DataFolder, "Data", "Config");
        File.AppendAllText(options, $"mainLanguage:{stored}\n");
        player.Relaunch();
        await player.ReachTitle();

        await player.WaitFor(tapToStart);
        Assert.Contains($"mainLanguage:{mended}\n", File.ReadAllText(options));
    }

    /// <summary>
    /// These four are labels, which the switch below turns into something on the disk. A damage
    /// that matches none of them is written to the file as it stands. They are constants because
    /// attribute arguments have to be.
    /// </summary>
    const string LinkToItself = "a link to itself";
    const string LinksInALoop = "two links in a loop";
    const string NotUtf8 = "what is not UTF-8";
    const string Unreadable = "a file that the game may not read";
    const string OptionsReset = "*options on this device could not*";

    // Each is what the game never writes, or a place that can never be read. The player hears once which of their
    // things was lost, what stood there is kept as it was, and the next save of it is kept.
    [Theory]
    [InlineData("en", "Config", "sevolume:0.20\nbgmvol:\u001b[2J\n", "Options Reset", OptionsReset)]
    [InlineData("ja", "Config", "\0\0\0\0", "設定のリセット", "この端末の設定を読み込めなかったため、初期設定に戻しました。")]
    [InlineData("en", "Config", LinkToItself, "Options Reset", OptionsReset)]
    [InlineData("ja", "Favs", NotUtf8, "端末データのリセット", "*お気に入りのカードを読み込めなかった*")]
    [InlineData("en", "VoiceMarks", LinksInALoop, "Device Data Reset", "*record of the voices heard*")]
    [InlineData("ja", "GreetingCards", Unreadable, "端末データのリセット", "*あいさつする仲間の設定を読み込めなかった*")]
    public async Task DamagedFilesAreKeptAsideResetAndReportedOnce(
        string language, string file, string damage, string heading, string notice)
    {
        // The whole "or" pattern belongs to "damage is", so on Windows only the rows with links or
        // file modes are left out and the others still run.
        if (OperatingSystem.IsWindows() && damage is LinkToItself or LinksInALoop or Unreadable)
            return;

        await using var player = await Player.AtTitle(
            Accounts.Veteran, new LaunchOptions { Language = language, HeedsPermissions = true });
        var path = Path.Combine(player.DataFolder, "Data", file);
        // The file has to go first, since a link cannot be created where something stands. Delete
        // does nothing if there is no such file.
        File.Delete(path);
        switch (damage)
        {
            case LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case LinksInALoop:
                // Each link points to the other, so following them never arrives at a file.
                // Creating the first one works although its target does not exist yet.
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
            case NotUtf8:
                // 0xC3 opens a two-byte sequence in UTF-8 and 0x28 cannot continue one, so a
                // strict decoder fails there, although the line has the shape of an entry.
                File.WriteAllBytes(path, [.. "foo:"u8, 0xC3, 0x28, .. "\n"u8]);
                break;
            case Unreadable:
                File.WriteAllText(path, "foo:1\n");
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.UserWrite);
                break;
            default:
                File.WriteAllText(path, damage);
                break;
        }
        // Taken before the relaunch, because the game moves the thing away when it starts. The
        // same description must fit the ".damaged" path afterwards, which shows that it was moved
        // and not rewritten.
        var stood = Stood(path);
        player.Relaunch();

        await player.WaitFor(notice);
        Assert.Equal(heading, await player.Read("Popup/Title"));
        await player.Tap("Popup/Button");
        Assert.Equal(stood, Stood(path + ".damaged"));

        // Going on to Home gives the game occasion to save. The second relaunch then reads what
        // was saved, and a notice now would mean that the reset did not last.
        await player.Tap("TapToStart");
        await player.WaitFor(SceneName.Home);
        player.Relaunch();
        await player.ReachTitle();
        // A notice may come up a little after the title, so its absence counts only after a pause.
        await player.Wait(2);
        Assert.False(await player.Sees(notice));
        // The entry shows that a fresh Config was written in the damaged one's place.
        if (file == "Config")
            Assert.Contains("migration.client.version:", File.ReadAllText(path));

        // Adds the content only for a plain file. A link is described without being followed, as
        // reading through one that loops would throw.
        static string Stood(string place) => Standing.Describe(place)
            + (new FileInfo(place) is { LinkTarget: null, Exists: true } file
                ? $" holding {Convert.ToHexString(File.ReadAllBytes(file.FullName))}"
                : "");
    }

    /// <summary>
    /// Two files are damaged so that more than one notice stands in the way. The script has only
    /// the one step, "title" or "login", and nothing here closes a popup, so the step itself must
    /// do it.
    /// </summary>
    [Theory]
    [InlineData("title", "TapToStart")]
    [InlineData("login", SceneName.Home)]
    public async Task TheDrivesStepsThroughTheTitleCloseTheResetNotices(string step, string reached)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        File.WriteAllText(Path.Combine(player.DataFolder, "Data", "Config"), "\0\0\0\0");
        File.WriteAllText(Path.Combine(player.DataFolder, "Data", "VoiceMarks"), "\0\0\0\0");
        player.Relaunch();

        await new Script(player).Play(new StringReader($"{step}\n"));

        Assert.True(await player.Sees(reached));
    }

    // The game writes neither, but a player who edits the file may: what can be read of it holds.
    [Journey]
    public async Task OptionsWithALineThatIsNoEntryAndNoLastLineFeedHoldWithNoNotice()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        var options = Path.Combine(player.DataFolder, "Data", "Config");
        // "bgmvol" has no colon, and the language entry after it ends without a line feed. The
        // Japanese prompt shows that reading went on past the first and took the second.
        File.AppendAllText(options, "bgmvol\nmainLanguage:Japanese");
        player.Relaunch();

        await player.ReachTitle();
        await player.WaitFor("タップしてはじめる");
        await player.Wait(2);
        // Sought in Japanese, because the options that held make the game speak it. The English
        // wording would be absent either way.
        Assert.False(await player.Sees("*初期設定に戻しました*"));
        Assert.False(File.Exists(options + ".damaged"));
    }

    // A plain file where the tables' folder goes is no folder that cannot be written: it is kept aside whole and told
    // once, the game starts, and the tables are kept in the folder.
    [Journey]
    public async Task AFileWhereTheTablesFolderGoesIsKeptAsideAndTheGameStarts()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        var barred = Path.Combine(player.DataFolder, "datas", "MasterDatas");
        Directory.Delete(barred, recursive: true);
        File.WriteAllBytes(barred, [7, 7]);

        player.Relaunch();
        await player.ReachTitle();
        // The second start is there for the count below: a file reported at each start would leave
        // two log lines.
        player.Relaunch();
        await player.ReachTitle();

        // GetFiles throws if the path is still a file, so this checks both that the folder was
        // made and that tables were written to it.
        Assert.NotEmpty(Directory.GetFiles(barred));
        Assert.Equal([7, 7], File.ReadAllBytes(barred + ".damaged"));
        Assert.Single(player.LogLines, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains("MasterDatas.damaged", StringComparison.Ordinal));
    }

    [Journey]
    public async Task AnUnwritableDataFolderIsToldUnderAHeading()
    {
        if (OperatingSystem.IsWindows())
            return;

        await using var player = await Player.Launch(options: new LaunchOptions { HeedsPermissions = true });
        player.Allow("could not be saved");
        // Read and execute let the game list and enter the folder, but not create or replace a
        // file in it.
        File.SetUnixFileMode(Path.Combine(player.DataFolder, "Data"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        await player.WaitFor("*cannot write to its data folder*");
        Assert.Equal("Cannot Save Data", await player.Read("Popup/Title"));
    }

    // The options are kept through a link, in a folder elsewhere that the game may read and not write. No save of them
    // could be kept, so the game says so before it starts, as of its own folder, and names that folder.
    [Theory]
    [InlineData("en", "cannot write to its data folder", "Cannot Save Data")]
    [InlineData("ja", "データフォルダーに書き込めません", "データを保存できません")]
    public async Task ALinkIntoAFolderThatCannotBeWrittenIsToldAsAnUnwritableFolder(string language, string said,
        string title)
    {
        if (OperatingSystem.IsWindows())
            return;

        var elsewhere = Directory.CreateTempSubdirectory("velthorn-options-");
        var kept = Path.Combine(elsewhere.FullName, "Config");
        try
        {
            await using var player = await Player.Launch(
                options: new LaunchOptions { Language = language, HeedsPermissions = true });
            player.Allow("could not be saved");
            var options = Path.Combine(player.DataFolder, "Data", "Config");
            Directory.CreateDirectory(Path.GetDirectoryName(options)!);
            // Carries over the options if the first start has already written them, and otherwise
            // puts in one valid entry, so that only the folder's mode is wrong and not the
            // content.
            File.WriteAllText(kept, File.Exists(options) ? File.ReadAllText(options) : "volume:0.25\n");
            File.Delete(options);
            File.CreateSymbolicLink(options, kept);
            // Read before the mode changes and compared at the end: neither the link nor the file
            // behind it may be altered by the attempt to save.
            var held = File.ReadAllBytes(kept);
            File.SetUnixFileMode(elsewhere.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);

            await player.WaitFor($"*{said}*");
            Assert.Equal(title, await player.Read("Popup/Title"));
            Assert.True(await player.Sees($"*{elsewhere.FullName}*"));
            Assert.Equal(kept, new FileInfo(options).LinkTarget);
            Assert.Equal(held, File.ReadAllBytes(kept));
        }
        finally
        {
            // Without the write permission the folder's content could not be deleted. The player
            // is declared inside the try block, so it is disposed before this runs.
            File.SetUnixFileMode(elsewhere.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite
                | UnixFileMode.UserExecute);
            elsewhere.Delete(recursive: true);
        }
    }

    [Journey]
    public async Task AfterAResetTheGameDataIsFetchedAgain()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        await player.Tap("ReloadGameData", "Yes", "OK");
        await player.WaitForQuit();

        player.Relaunch();
        await player.Tap("DownloadAccept");
        await player.WaitFor("TapToStart");
        // One fetch comes from the first start and one from after the reset. The count spans the
        // relaunch.
        Assert.Equal(2, player.RequestsTo("/Master_Card").Count);
    }

    [Journey]
    public async Task ADeveloperResetsTheDeviceAndSkipsTheTutorial()
    {
        await using var player = await Player.Launch(Accounts.Veteran, new() { DevelopTest = true });
        // Sets both flags to the same value inside the running game, before the title comes up
        // with its developer buttons.
        await player.Inside(() => DataManager.Instance.enableDevelopTest = ClientSettings.Current.DevelopTest = true);
        await player.ReachTitle();
        await player.Tap("ResetDevice");
        await player.Wait(3);
        await player.Tap("QuickStart", "English", "OK", "Agree", "Next", "Next");
        await player.Fill("NameField", "Dev");
        await player.Tap("Next", "Register");
        await player.WaitFor(SceneName.Home);

        // Register leads to Home with the tutorial marked as finished, and the empty list of
        // battle starts shows that it was skipped and not played through.
        Assert.Equal(("Dev", CSDEF.TUTORIAL_FINISHED), (player.Stored.Identity.Name, player.Stored.Tutorial));
        Assert.Empty(player.RequestsTo("/battle/start"));
    }

    [Journey]
    public async Task TheDevelopersToolsOpenOverAScene()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        // The comparison with null gives Inside a value to hand back in place of the created
        // object.
        await player.Inside(() => Templates.Create("Debug/Effects") is not null);
        await player.WaitFor("1:BlueBall");
        await player.Press(Key.Z);
        await player.WaitFor("52:Swamp");
        await player.Wait(1);
        // The effect needs a moment to be built, hence the wait before it. The particles are
        // looked for under the tool's own object, so those of the scene behind do not count.
        Assert.True(await player.Inside(() =>
            Scenes.FindComponent<ShowAllEffect>()!.Owner.GetInChildren<Particles>() is not null));

        await player.Inside(() => Templates.Create("Debug/Figures") is not null);
        await player.Tap("NextFigure");
        Assert.Equal(CSDEF.PLAYER_CARD2_ID, await player.Inside(() => Scenes.FindComponent<CardStandImage>()!.cardId));
    }
}
