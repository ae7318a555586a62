namespace Corvane.Data.Battle;

/// <summary>A pattern of cells around the leader, and what the party gains by standing in it.</summary>
public class FormationSkill(JsonTree json)
{
    public int formationId = json.Either("formation_id", "formationId").AsInt;
    public Vector2Int[] posList = json["position"].ToArray(position => position.ToCell());
    public FormationBuff[] effectList = FormationBuff.ForgeFromJSONArray(json["effect"]);

    public static FormationSkill[] ForgeFromJSONArray(JsonTree array) =>
        array.ToArray(skill => new FormationSkill(skill));
}
