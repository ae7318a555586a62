/*
 * Turns the arguments of a stress run into trials, plays them side by side and returns an exit
 * code: 0 when nothing failed, 1 when something did, 2 when the arguments fit no run. Run picks a
 * builder by the first argument, and the builder yields trials, each a name, an account, launch
 * options and a play that has not begun. Try then launches a player for each chosen trial and
 * plays it. The money run bypasses all this and reports for itself.
 */
using System.Globalization;

namespace Corvane.Harness;

/// <summary>tools/stress: the long runs that try to break the game.</summary>
static class StressProgram
{
    public const string Switch = "--stress";

    const string Usage = """
        tools/stress monkey [INPUTS] | kills [KILLS] | network | files | money [KILLS]
          Prints a line for each trial. ONLY=TEXT picks the trials whose name contains the text, JOBS=N runs that many
          side by side, and SEED=N moves all seeds.
        """;

    const int InputsPerTrial = 2500;
    const int KillsPerTrial = 10;

    /// <summary>
    /// Networks picks by index + index / 2, which with four entries gives its tutorial runs 0, 3,
    /// 2, 1 in turn and its window runs 1, 0, 3, 2. Another number of languages needs that sum
    /// checked again.
    /// </summary>
    static readonly string[] Languages = ["en", "ja", "zh-cn", "zh-tw"];

    /// <summary>
    /// Five entries against four languages share no divisor, so twenty seeds in a row meet every
    /// pairing. With four entries, each account would be tied to one language.
    /// </summary>
    static readonly string[] MonkeyAccounts =
        [Accounts.Veteran, Accounts.Graduate, Accounts.Veteran, Accounts.New, Accounts.Tutorial(2)];

    public static async Task<int> Run(string[] arguments)
    {
        // Comes before the switch because it is a single run and not a list of trials: ONLY and
        // JOBS have no effect on it.
        if (arguments is ["money", .. var kills])
            return await Money(Number(kills.FirstOrDefault(), 12));

        var trials = arguments switch
        {
            ["monkey", .. var count] => Monkeys(Number(count.FirstOrDefault(), 100_000)),
            ["kills", .. var count] => Kills(Number(count.FirstOrDefault(), 100)),
            ["network"] => Networks(),
            ["files"] => await Files(),
            _ => null,
        };
        if (trials is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // The match heeds case, and without ONLY the empty text is contained in every name. The
        // list is built once, so that the builders' queries do not run again for the count below.
        var chosen = trials.Where(trial => trial.Name.Contains(Variable("ONLY") ?? "")).ToList();
        // Half of a single processor rounds down to 0, which ParallelOptions refuses, hence the
        // floor of 1.
        var jobs = Number(Variable("JOBS"), Math.Max(1, Environment.ProcessorCount / 2));
        var failures = 0;
        await Parallel.ForEachAsync(chosen, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (trial, _) =>
        {
            // Trials end on different threads, so a plain increment could lose a failure.
            if (!await Try(trial))
                Interlocked.Increment(ref failures);
        });
        Console.WriteLine($"{chosen.Count} trials, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static string? Variable(string name) => Environment.GetEnvironmentVariable(name);

    /// <summary>
    /// Only an absent text gives the usual number; one that is no number throws instead of showing
    /// the usage.
    /// </summary>
    static int Number(string? text, int usual) => text is null ? usual : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// SEED is the first seed: 40 trials run seeds 1 to 40, and SEED=41 carries on with 41 to 80.
    /// It must not be negative where the seed's remainder picks from an array.
    /// </summary>
    static IEnumerable<int> Seeds(int count) => Enumerable.Range(Number(Variable("SEED"), 1), count);

    /// <summary>
    /// The division rounds up: 100,000 inputs make 40 trials, and 2,501 make two of 2,500 each.
    /// Fewer than 2,500 make one trial of just that many.
    /// </summary>
    static IEnumerable<Trial> Monkeys(int inputs) =>
        from seed in Seeds((inputs + InputsPerTrial - 1) / InputsPerTrial)
        let options = new LaunchOptions { Seed = seed, Language = Languages[seed % Languages.Length] }
        let account = MonkeyAccounts[seed % MonkeyAccounts.Length]
        select new Trial($"{account} {options.Language} seed {seed}:", account, options, async player =>
        {
            await MonkeyRun.Play(player, Math.Min(inputs, InputsPerTrial));
            return $"{Math.Min(inputs, InputsPerTrial)} inputs, {player.RequestsTo("/battle/clear").Count} clears";
        });

    // A tutorial is killed until it ends, which takes about as many kills as a trial of battles has.
    static IEnumerable<Trial> Kills(int kills) =>
        from seed in Seeds((kills + KillsPerTrial - 1) / KillsPerTrial)
        let options = new LaunchOptions { Seed = seed, Language = Languages[seed % Languages.Length] }
        /// <summary>
        /// From seed 1 on, the trials go tutorial, battles, windows, and so on round.
        /// </summary>
        select (seed % 3) switch
        {
            0 => new Trial($"windows {options.Language} seed {seed}:", Accounts.Veteran, options,
                async player =>
                {
                    var (kills, sent) = await KillRun.InWindows(player, KillsPerTrial);
                    return $"{kills} kills, {sent} deeds sent";
                }),
            1 => new Trial($"tutorial {options.Language} seed {seed}:", Accounts.New, options,
                async player => $"{await KillRun.InTutorial(player, Player.Always)} kills"),
            _ => new Trial($"battles {options.Language} seed {seed}:", Accounts.Veteran, options,
                async player => $"{await KillRun.InBattles(player, KillsPerTrial)} kills"),
        };

    // The languages take turns, so that the runs in windows meet all four and so do those of the tutorial.
    static IEnumerable<Trial> Networks() =>
        (from fault in Enum.GetValues<NetworkFault>()
         from sparesFirst in fault == NetworkFault.Delay ? [false] : new[] { false, true }
         from inWindows in new[] { false, true }
         select (fault, sparesFirst, inWindows))
        .Select((run, index) => Network(run.fault, run.sparesFirst, run.inWindows,
            Languages[(index + index / 2) % Languages.Length]));

    /// <summary>
    /// Delay comes here only with sparesFirst false, since it slows the whole connection and spoils
    /// no single requests.
    /// </summary>
    static Trial Network(NetworkFault fault, bool sparesFirst, bool inWindows, string language)
    {
        var name = $"{(inWindows ? "windows, " : "")}{fault} from request {(sparesFirst ? 2 : 1)}, {language}:";
        return new Trial(name, inWindows ? Accounts.Veteran : Accounts.New, new() { Language = language },
            async player =>
            {
                await (inWindows
                    ? NetworkRun.InWindows(player, fault, sparesFirst)
                    : NetworkRun.Play(player, fault, sparesFirst));
                return $"{player.Requests.Count} requests";
            });
    }

    static async Task<IEnumerable<Trial>> Files()
    {
        var prepared = Directory.CreateTempSubdirectory().FullName;
        // The trials start only after this method has returned and all launch from this folder, so
        // it has to last until the process exits.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(prepared, recursive: true);
        await FileRun.Prepare(prepared);
        return
            from place in FileRun.Places
            from damage in Enum.GetValues<FileDamage>()
            let options = new LaunchOptions { CopyOf = prepared, HeedsPermissions = true }
            select new Trial(
                $"/{place} {damage}:", Accounts.New, options, player => FileRun.Play(player, place, damage));
    }

    static async Task<int> Money(int kills)
    {
        const int Players = 32;
        try
        {
            Console.WriteLine($"money: {await MoneyRun.Play(Players, kills, Number(Variable("SEED"), 1))}");
            return 0;
        }
        catch (JourneyException failure)
        {
            Console.WriteLine($"money: FAILED {failure.Message}");
            return 1;
        }
    }

    /// <summary>A fault is reported once and the trial goes on, so that one run finds all that it can.</summary>
    static async Task<bool> Try(Trial trial)
    {
        // Each trial has a player of its own, disposed of however the trial ends, so trials side
        // by side share none.
        await using var player = await Player.Launch(trial.Account, trial.Options);
        HashSet<string> faults = [];
        player.FaultHandler = fault =>
        {
            if (faults.Add(fault))
                Console.WriteLine($"{trial.Name} FAULT {fault}\n  after {string.Join("; ", player.LastInputs)}");
        };

        try
        {
            Console.WriteLine($"{trial.Name} {await trial.Play(player)}");
            // A play that reached its end still fails if any fault was reported on the way.
            return faults.Count == 0;
        }
        catch (JourneyException failure)
        {
            // Only a JourneyException counts as a failed trial; any other exception leaves Try and
            // ends the whole run.
            Console.WriteLine($"{trial.Name} FAILED {failure.Message}\n  after {string.Join("; ", player.LastInputs)}");
            return false;
        }
    }

    /// <summary>
    /// Name starts each line that the trial prints and is what ONLY searches; Play's text completes
    /// the line of a trial that got to its end.
    /// </summary>
    sealed record Trial(string Name, string Account, LaunchOptions Options, Func<Player, Task<string>> Play);
}
