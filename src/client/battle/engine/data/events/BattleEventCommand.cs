namespace Corvane.Data.Battle;

/// <summary>A named command for a battle event. No battle sends one yet, and invoking it only logs it.</summary>
public class BattleEventCommand(JsonTree json)
{
    public int triggerEventId = json["triggerEventId"].AsInt;
    public string eventName = json["eventName"].AsString;
    public JsonTree? eventParams = json["eventParams"].ToEmbeddedObject();

    public static BattleEventCommand? Forge(string text) => Forge(JsonTree.Parse(text));

    public static BattleEventCommand? Forge(JsonTree? json) =>
        json is not null && json.Has("eventName") ? new BattleEventCommand(json) : null;

    public void Invoke() => Log.Info($"BattleEventCommand Invoked! [{eventName}] : {eventParams?.ToJson()}");
}

public class BattleEvent;
