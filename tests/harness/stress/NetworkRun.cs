namespace Corvane.Harness;

public enum NetworkFault
{
    DroppedConnection,
    LostAnswer,
    ServerError,
    Garbage,
    Delay,
}

/// <summary>Plays the tutorial over a bad network. The game must get to its end without being launched again.</summary>
public static class NetworkRun
{
    const double DelaySeconds = 5;
    const int MostTries = 3;
    const string Garbage = "<html>\u0001\"Sign in\", to use {this} network\n";

    /// <summary>
    /// Spoils every other request to each address, so that a second try succeeds. Two runs, one of which spares the
    /// first request, thus spoil them all.
    /// </summary>
    public static async Task Play(Player player, NetworkFault fault, bool sparesFirst = false)
    {
        // The game logs each failed request as an error. Exceptions still count.
        player.Allow("[Error]");
        await Spoil(player, fault, sparesFirst);
        await new Autopilot(player) { BeforeDeed = deed => Watch(player, deed) }.PlayTutorial();
        await Ledger.CheckTutorial(player);
    }

    /// <summary>
    /// Has a veteran do each deed of the windows between battles over the bad network. The game must go on without a
    /// relaunch, and show in the end what the server holds.
    /// </summary>
    public static async Task InWindows(Player player, NetworkFault fault, bool sparesFirst = false)
    {
        player.Allow("[Error]");
        await Spoil(player, fault, sparesFirst);
        var autopilot = new Autopilot(player) { BeforeDeed = deed => Watch(player, deed) };
        // A fault may spoil the loading of a window's list, and the next opening asks again.
        foreach (var deed in WindowDeeds.All)
        {
            for (var tries = 1; !await WindowDeeds.Do(player, autopilot, deed); tries++)
            {
                if (tries == MostTries)
                    throw new JourneyException($"The {deed.Name} deed sent no {deed.Path} in {tries} tries.");
            }
        }

        await player.MendNetwork();
        await player.Wait(DelaySeconds * 2);
        await autopilot.GoHome();
        await Ledger.CheckShown(player);
    }

    static Task Spoil(Player player, NetworkFault fault, bool sparesFirst)
    {
        var spoiled = new StagedAnswer("", Player.Always) { Turn = sparesFirst ? 1 : 0 };
        return fault switch
        {
            NetworkFault.DroppedConnection => player.Stage(spoiled),
            NetworkFault.LostAnswer => player.Stage(spoiled with { ReachesServer = true }),
            NetworkFault.ServerError => player.Stage(spoiled with { Status = 500 }),
            NetworkFault.Garbage => player.Stage(spoiled with { Status = 200, Body = Garbage, ReachesServer = true }),
            _ => player.SetLatency(DelaySeconds),
        };
    }

    // The holdings are compared before the last step: the login after it grants a bonus, and if that answer is lost
    // the game learns of the bonus only when it next loads the items.
    static Task Watch(Player player, string deed) => deed switch
    {
        Autopilot.Relaunch => throw new JourneyException("The game has quit."),
        "TutorialOK" when player.Stored.Tutorial == Server.Tutorial.Finished - 1 => Ledger.CheckShown(player),
        _ => Task.CompletedTask,
    };
}
