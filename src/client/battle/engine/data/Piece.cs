namespace Corvane.Data.Battle;

/// <summary>One cell of a large enemy, with what it does differently from the rest of the body.</summary>
public class Piece(JsonTree json)
{
    public Vector2Int position = json["pos"].ToCell();
    public int elementId = json["element"].IntOr(-1);
    public int weaponTypeId = json["weapon_id"].IntOr(-1);
    public int csWeaponTypeId = -1;
    public int atk = json["atk"].AsInt;
    public int skillLv = json["skill_lv"].AsInt;
    public int weaponLv = json["weapon_lv"].IntOr(-1);
    public int[]? skill_id_list = json["skill_id_list"].ToSkillIds();

    public static Piece[] ForgeFromJSONArray(JsonTree array) => array.ToArray(piece => new Piece(piece));
}
