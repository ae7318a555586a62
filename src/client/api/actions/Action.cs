// Lets a file import Corvane.Model and still mean the delegate by a bare Action.
global using Action = System.Action;
using Corvane.Model.ActionData;

namespace Corvane.Model;

/// <summary>
/// A change that the server made to the player's state while it served a request. Applying it spares a reload.
/// </summary>
/// <param name="data">Null for a type that this client does not know.</param>
public sealed record Action(string action, ActionDataAbstract? data)
{
    public static IEnumerable<Action?> CreateListFromJson(JsonTree array) => array.Children.Select(CreateFromJson);

    public static Action? CreateFromJson(JsonTree json) => json.Has("action") && json.Has("data")
        ? new(json["action"].AsString, CreateActionData(json["action"].AsString, json["data"]))
        : null;

    public static ActionDataAbstract? CreateActionData(string type, JsonTree data)
    {
        return type switch
        {
            "getStamina" or "GetStamina" =>
                new GetStamina(Int("staminaType"), Int("num"), Int("nowValue"), Int("nextRepairTime")),
            "useStamina" or "UseStamina" =>
                new UseStamina(Int("staminaType"), Int("num"), Int("nowValue"), Int("nextRepairTime")),
            "getItem" or "GetItem" => new GetItem(Int("itemId"), Int("num"), Int("nowValue")),
            "useItem" or "UseItem" => new UseItem(Int("itemId"), Int("num"), Int("nowValue")),
            "equipCard" or "EquipCard" => new EquipCard(Int("equipId"), Int("lv"), Int("maxLv"), Int("haveCount")),
            "characterCard" or "CharacterCard" =>
                new CharacterCard(
                    Int("cardId"), Int("exp"), Int("lv"), Int("weaponLv"), Int("skillLv"), Int("limitCount")),
            "progressMission" or "ProgressMission" =>
                new ProgressMission(Int("missionCategoryId"), Int("missionId"), Int("progress"), Int("status")),
            "missionReward" or "MissionReward" =>
                new MissionReward(data["reward"].IsObject ? TermMissionReward.FromJson(data["reward"]) : null),
            _ => null,
        };

        int Int(string key) => data[key].AsInt;
    }

    public void ReceivedAction() => data?.ReceivedAction();
}
