/*
 * Reads one quest's state from JSON and answers whether a quest is cleared. The constructor hands
 * the JSON to LoadFromJSON, which passes the members to SetField one at a time and then marks the
 * record as filled. Win triggers need steps of their own, because their parameters arrive as JSON
 * inside a text: ReadWinTriggers replaces the list with what ReadWinTrigger makes of the children.
 * The static lookups go through DataManager.
 */
namespace Corvane.MasterData;

/// <summary>The player's state of one quest.</summary>
public sealed class Master_QuestInfo : MasterDatas
{
    /// <summary>
    /// The values above 0 are separate bits, so a combination stays distinct: 1 | 4 = 5.
    /// </summary>
    public const int NORMAL_DISPLAY = 0;
    public const int HIDE_CHARACTER = 1;
    public const int HIDE_WEAPON = 2;
    public const int HIDE_ELEMENT = 4;

    public Master_QuestInfo(JsonTree json) => LoadFromJSON(json);

    /// <summary>
    /// ReadWinTrigger matches the member names against the JSON text, so renaming one changes which
    /// triggers are recognised.
    /// </summary>
    public enum TriggerClass
    {
        Invalid,
        DefeatAllEnemy,
        ElapsedTurn,
        DefeatAllTagEnemy,
    }

    [Column("questId")] public int questId { get; init; }
    [Column("clearFlag")] public int clearFlag { get; init; }
    [Column("isOpen")] public bool isOpen { get; init; }
    [Column("isPlayed")] public bool isPlayed { get; init; }
    [Column("isCleared")] public bool isCleared { get; init; }

    /// <summary>-1 when the server names no cost.</summary>
    [Column("apCost")]
    public int apCost { get; init; } = -1;

    [Column("apCostCampaignEnd")] public string? apCostCampaignEnd { get; init; }
    [Column("hint")] public Hint[] hints { get; init; } = [];

    public List<WinTrigger> winTriggers { get; private set; } = [];

    public override string MASTER_NAME => nameof(Master_QuestInfo);

    public static Master_QuestInfo? Find(int questId) => DataManager.Instance.getMaster_QuestInfo(questId);

    /// <summary>
    /// The pattern also answers false for a null result and for a placeholder.
    /// </summary>
    public static bool isQuestCleared(int questId) => Find(questId) is { isEmpty: false, isCleared: true };

    public bool LoadFromJSON(JsonTree json)
    {
        foreach (var (key, value) in json.Members)
        {
            SetField(key, value);
        }

        isEmpty = false;
        return true;
    }

    /// <summary>
    /// Returns null for unreadable parameters, and ReadWinTriggers drops the nulls. An unknown
    /// triggerClass is kept as Invalid.
    /// </summary>
    static WinTrigger? ReadWinTrigger(JsonTree json)
    {
        if (!JsonTree.TryParse(json["triggerParams"].AsString, out var parameters) || !parameters.IsObject)
        {
            Log.Error("Master_QuestInfo Error.");
            Log.Error("- WinTrigger: triggerParams is not a text that holds a JSON object.");
            return null;
        }

        var (kind, value) = json["triggerClass"].AsString switch
        {
            nameof(TriggerClass.DefeatAllEnemy) => (TriggerClass.DefeatAllEnemy, JsonTree.Missing),
            nameof(TriggerClass.ElapsedTurn) => (TriggerClass.ElapsedTurn, parameters["turn"]),
            nameof(TriggerClass.DefeatAllTagEnemy) => (TriggerClass.DefeatAllTagEnemy, parameters["tagId"]),
            _ => (TriggerClass.Invalid, JsonTree.Missing),
        };
        // A single value becomes a list of one: ElapsedTurn with {"turn":8} gives [8], and
        // DefeatAllTagEnemy with {"tagId":[3,5]} gives [3,5]. DefeatAllEnemy has no parameter and
        // gives [-1].
        List<int> numbers = value.IsArray ? [.. value.ToInts()] : [value.Exists ? value.AsInt : -1];
        return new(json["phaseNo"].AsInt, json["triggerId"].AsInt, kind, numbers);
    }

    [Column("winTriggers")]
    void ReadWinTriggers(JsonTree json) =>
        winTriggers = [.. json.Children.Select(ReadWinTrigger).OfType<WinTrigger>()];

    /// <summary>A way to win one phase. Its parameters are a turn count or tag ids, or -1 alone.</summary>
    public sealed record WinTrigger(int phaseNo, int triggerId, TriggerClass triggerClass, List<int> triggerParams);

    public sealed class Hint
    {
        [Column("displayId")] public int displayId { get; init; }
        [Column("captionText")] public string? captionText { get; init; }
        [Column("captionTextId")] public int captionTextId { get; init; }
        [Column("hintText")] public string? hintText { get; init; }
        [Column("hintTextId")] public int hintTextId { get; init; }
    }
}
