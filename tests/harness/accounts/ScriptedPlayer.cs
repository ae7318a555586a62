/*
 * Drives one account by calling the server's pipeline in-process, so that tests can bring it to a
 * wanted state. Requests go through Do and Try, which build a form carrying the account's key;
 * Change skips the endpoints and edits the stored player directly. Register comes first for a new
 * account, and PlayTutorialTo then replays the tutorial's steps on it. Apart from the last drawn
 * card, progress is read back from the server rather than kept here.
 */
using System.Globalization;
#pragma warning disable IDE0005 // The server's tests compile this file too, and import the namespace for all files.
using System.Text.Json.Nodes;
#pragma warning restore IDE0005
using Corvane.Server;

namespace Corvane.Harness;

/// <summary>Plays through the server's own endpoints, with no client and no HTTP.</summary>
public sealed class ScriptedPlayer(GameServer server, string key)
{
    public const int Rowan = 117101;
    public const int SupportMarker = 999_999_999;

    /// <summary>
    /// Set by Draw and read by the later team step, so both must run on the same instance; 0 until
    /// then.
    /// </summary>
    int drawn;

    public string Key => key;

    public PlayerState Stored => Accounts.Stored(server, key);

    Catalog Catalog => server.Pipeline.Catalog;

    public static ScriptedPlayer Register(GameServer server, string name)
    {
        // A throwaway instance sends the registration, and the key in the answer goes to the one
        // returned.
        var answer = new ScriptedPlayer(server, "")
            .Do("/account/register", new { player_name = name, body_type = 1, gender = 3, voice_id = 1 });
        return new ScriptedPlayer(server, (string)answer["authKey"]!);
    }

    /// <summary>An anonymous object's members as request parameters; lists are joined with commas.</summary>
    public Dictionary<string, string> Form(object? parameters)
    {
        // The key goes in first, so a parameter named auth_key would replace it. Null parameters
        // leave the key alone in the form.
        var form = new Dictionary<string, string> { ["auth_key"] = key };
        foreach (var property in parameters?.GetType().GetProperties() ?? [])
        {
            var value = property.GetValue(parameters);
            form[property.Name] = value is IEnumerable<int> list
                ? string.Join(',', list)
                : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }

        return form;
    }

    /// <summary>
    /// Returns a refusal as an answer whose result is false, for tests that expect one.
    /// </summary>
    public JsonObject Try(string path, object? parameters = null) =>
        server.Pipeline.Answer(Endpoint.At(path), new Parameters(Form(parameters)));

    /// <summary>Like <see cref="Try"/>, but throws when the server refuses.</summary>
    public JsonObject Do(string path, object? parameters = null)
    {
        var answer = Try(path, parameters);
        return (bool)answer["result"]!
            ? answer
            : throw new InvalidOperationException($"{path} was refused: {answer["errorMessage"]}");
    }

    /// <summary>
    /// Puts the account's player into the call first, because the changes passed in work on
    /// call.Player.
    /// </summary>
    internal void Change(Action<Call> change) => server.Pipeline.Run(call =>
    {
        call.Player = call.Players.FindByKey(key)!;
        change(call);
    });

    /// <summary>
    /// Signs with the server's own salt. The three turns claimed here are why a battle's start is
    /// backdated before its clear.
    /// </summary>
    public string Totals(string token) => BattleTotals.Sign(
        $"ecs=0&edmg=10&emdmg=10&pcs=1&pdmg=900&pmdmg=300&token={token}&turn=3", server.Pipeline.Settings.TokenSalt);

    /// <summary>Starts a battle as though it had begun a minute ago, so that its clear may claim some turns.</summary>
    public JsonObject Start(int questId)
    {
        var battle = Do("/battle/start", new { quest_id = questId, party_number = 1 });
        Backdate();
        return battle;
    }

    /// <summary>
    /// Takes the answer of a battle's start, whose quest_id and token it sends back.
    /// </summary>
    public JsonObject Clear(JsonObject battle)
    {
        Backdate();
        return Do("/battle/clear", new { quest_id = battle["quest_id"], info = Totals((string)battle["token"]!) });
    }

    /// <summary>
    /// Moves only the start time of a running battle; with none running, the reservation stays
    /// null.
    /// </summary>
    void Backdate() => Change(call => call.Player.Reservation = call.Player.Reservation is { } running
        ? running with { StartedAt = call.Now - TimeSpan.FromMinutes(1) }
        : null);

    public JsonObject SetTeam(params int[] cards) =>
        Do("/party/setParty", new { party_id = 1, party_name = "TEAM1", cards });

    public void PlayTutorialTo(int step)
    {
        // The deed at index n leads from progress n to n + 1. They are lambdas so that items,
        // tokens and the drawn card are looked up only when their turn comes.
        Action[] deeds =
        [
            () => Do("/account/tutorialProgress", new { progress = Server.Tutorial.FirstBattle }),
            () => Clear(Start(Server.Tutorial.FirstQuest)),
            () => SetTeam(NewPlayer.CardId, Rowan, 0, SupportMarker),
            () => Do("/character/strengthenCard", new { card_id = Rowan, items = LevelItem() }),
            () => Clear(Start(Server.Tutorial.SecondQuest)),
            Draw,
            () => SetTeam(NewPlayer.CardId, Rowan, drawn, SupportMarker),
            () => Do("/account/tutorialProgress", new { progress = Server.Tutorial.Finished }),
        ];
        // The range is fixed before the first deed runs: from stored progress 2 to step 5, deeds
        // 2, 3 and 4 run. An equal step runs nothing, and a lower one throws.
        foreach (var deed in deeds[Stored.Tutorial..step])
        {
            deed();
        }
    }

    /// <summary>
    /// Throws when the player holds no level-up item.
    /// </summary>
    int LevelItem() =>
        Stored.Items.First(held => held.Value > 0 && Catalog.Items[held.Key].ItemKind == ItemKind.LevelUp).Key;

    Server.Gacha RareGacha() => Catalog.Gachas.First(gacha => gacha.Type == GachaType.Rare);

    void Draw() =>
        drawn = (int)Do("/gacha/exec", new { gacha_id = RareGacha().Id, price_type_id = 1 })["drawCards"]![0]!["id"]!;
}
