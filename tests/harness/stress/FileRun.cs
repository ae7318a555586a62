namespace Corvane.Harness;

public enum FileDamage
{
    Missing,
    Empty,
    CutShort,
    Garbage,
    Unreadable,
    Unwritable,

    /// <summary>A pipe that nobody writes to, in the file's place: a reader that opens it waits for ever.</summary>
    Pipe,

    /// <summary>A link to a file on a drive that is away.</summary>
    LinkToAbsent,

    /// <summary>A folder in the file's place, holding a file of the player's.</summary>
    Folder,

    /// <summary>A link to such a folder elsewhere.</summary>
    LinkToFolder,

    /// <summary>A link that leads to itself.</summary>
    LinkToItself,
}

/// <summary>
/// Damages the data folder of a device in the middle of a battle. The game must heal or say what is wrong, and must
/// leave the account's key alone. Launch it with <see cref="LaunchOptions.HeedsPermissions"/>, or a file that cannot
/// be read is read all the same by the superuser.
/// </summary>
public static class FileRun
{
    public const string Healed = "healed";

    const string KeyFile = "Data/AuthKey";
    const int FreeQuest = 20001;

    /// <summary>Every file that the game keeps. A folder stands for all that is in it.</summary>
    public static IReadOnlyList<string> Places { get; } =
    [
        KeyFile, "Data/InstallationKey", "Data/Config", "Data/Favs", "Data/EquipFavs", "Data/GreetingCards",
        "Data/VoiceMarks", "battleStatus", "battleActionLog", "datas/Versions", "datas/MasterDatas",
        "bundles", "movs", "Data", "",
    ];

    // Between battles these read the favourites, the stored sorting and filters, the voice marks and the movies.
    static readonly string[] Readers = ["equipment list", "card info", "movie"];

    /// <summary>Plays a veteran into a battle, and keeps the device and its server in the folder.</summary>
    public static async Task Prepare(string folder)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new LaunchOptions { DataFolder = folder });
        await player.Inside(() => CorvaneAPI.SaveAuthKey(CorvaneAPI.GetAuthKey()));
        var autopilot = new Autopilot(player);
        await autopilot.GoHome();
        await PlayMovie(player, autopilot);
        await autopilot.PlayUntil(
            () => Task.FromResult(autopilot.Deeds.Contains(Autopilot.Move)), () => autopilot.QuestRoute(FreeQuest));
    }

    /// <param name="player">Launched from a copy of a prepared folder, and yet to see a frame.</param>
    /// <returns><see cref="Healed"/>, or what the game said.</returns>
    public static async Task<string> Play(Player player, string place, FileDamage damage)
    {
        // Taking the right to read changes nothing in the file, and might keep the tests from reading it.
        var key = ReadKey(player);
        Damage(Path.Combine(player.DataFolder, place), damage);
        key = damage == FileDamage.Unreadable ? key : ReadKey(player);

        // The game logs what it cannot read as an error. Exceptions still count.
        player.Allow("[Error]");
        var outcome = await PlayToAnEnd(player);
        return ReadKey(player) == key ? outcome : throw new JourneyException("The account's key was replaced.");
    }

    static string? ReadKey(Player player)
    {
        var path = Path.Combine(player.DataFolder, KeyFile);
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return Standing.Describe(path);
        if (!File.Exists(path))
            return null;

        // A pipe is never opened: it tells no length, as an empty file does.
        if (new FileInfo(path).Length == 0)
            return "";

        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserRead);
        return File.ReadAllText(path);
    }

    static async Task<string> PlayToAnEnd(Player player)
    {
        var autopilot = new Autopilot(player);
        await autopilot.PlayUntil(async () => await player.Sees("Popup") || await autopilot.IsHome());
        if (await player.Sees("Popup"))
            return await player.Read("Popup/Messages");

        // The picker reads the files of favourites.
        await player.Tap("TeamButton", "LevelUp");
        await player.WaitFor("CardSelect");
        await autopilot.GoHome();
        foreach (var reader in Readers.SkipLast(1))
        {
            await StandingWindows.Open(player, StandingWindows.All.First(window => window.Name == reader));
            await autopilot.GoHome();
        }

        await PlayMovie(player, autopilot);
        return Healed;
    }

    /// <summary>Plays the options' movie, which keeps its file for the next time.</summary>
    static async Task PlayMovie(Player player, Autopilot autopilot)
    {
        await StandingWindows.Open(player, StandingWindows.All.First(window => window.Name == Readers[^1]));
        await player.Tap("PlayMovie");
        await player.WaitForAny("CloseMovie", "Popup");
        await autopilot.GoHome();
    }

    static void Damage(string path, FileDamage damage)
    {
        if (damage == FileDamage.Unwritable)
        {
            Obstruct(path);
            return;
        }

        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        if (damage >= FileDamage.LinkToAbsent)
        {
            if (damage != FileDamage.Folder && OperatingSystem.IsWindows())
                return;

            var kind = Standing.Kinds[damage - FileDamage.LinkToAbsent];
            foreach (var file in files)
                Standing.Put(file, kind);
            return;
        }

        if (damage == FileDamage.Unreadable)
        {
            if (OperatingSystem.IsWindows())
                return;

            foreach (var file in files.Where(File.Exists))
                File.SetUnixFileMode(file, UnixFileMode.UserWrite);
            return;
        }

        if (damage == FileDamage.Pipe)
        {
            if (OperatingSystem.IsWindows())
                return;

            foreach (var file in files)
            {
                File.Delete(file);
                System.Diagnostics.Process.Start("mkfifo", file).WaitForExit();
            }
            return;
        }

        foreach (var file in files)
        {
            var bytes = File.Exists(file) ? File.ReadAllBytes(file) : "1,2,3"u8.ToArray();
            File.Delete(file);
            if (damage != FileDamage.Missing)
                File.WriteAllBytes(file, Spoil(bytes, damage));
        }
    }

    static byte[] Spoil(byte[] bytes, FileDamage damage) => damage switch
    {
        FileDamage.Empty => [],
        FileDamage.CutShort => bytes[..(bytes.Length / 2)],
        _ => [.. Enumerable.Range(0, 512).Select(i => (byte)(i * i / 3))],
    };

    // A file in a folder's place, or a folder in a file's, stops even a user whom permissions do not.
    static void Obstruct(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "");
        }
        else
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
    }
}
