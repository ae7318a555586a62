using Corvane.Data.Battle.Triggers;

namespace Corvane.Data.Battle;

/// <summary>One win condition of a wave. The wave is won as soon as any of its triggers passes.</summary>
public abstract class Trigger
{
    public static Trigger[] ForgeFromJSONArray(JsonTree array) => array.ForgeAll(ForgeFromJSON);

    public static Trigger? ForgeFromJSON(JsonTree json) => json.IsObject
        ? ForgeEventTrigger(json["triggerClass"].AsString, json["triggerParams"].ToEmbeddedObject())
        : null;

    public static Trigger? ForgeEventTrigger(string className, JsonTree? parameters) => className switch
    {
        "DefeatAllEnemy" => new DefeatAllEnemy(),
        "ElapsedTurn" when parameters?["turn"] is { Exists: true } turn => new ElapsedTurn(turn.AsInt),
        "DefeatAllTagEnemy" when parameters?["tagId"] is { Exists: true } tags =>
            new DefeatAllTagEnemy(tags.IsArray ? tags.ToInts() : [tags.AsInt]),
        _ => null,
    };

    public abstract bool CheckTrigger(JsonTree? parameters = null);

    public abstract string GetTriggerLabelText();

    /// <summary>The number shown beside the turn counter; 0 for none.</summary>
    public virtual int GetTriggerValue() => 0;

    /// <summary>Whether the battle screen lists this condition.</summary>
    public virtual bool IsShowableTrigger() => true;

    /// <summary>Whether a popup announces this condition when the wave starts.</summary>
    public virtual bool IsAnimationTrigger() => true;
}
