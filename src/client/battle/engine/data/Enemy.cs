/*
 * Reads one wave's enemies from JSON, together with their pieces, effects and tags, and turns a
 * formation place into a board cell. The fields are filled while the object is built, and a
 * missing optional number becomes -1 rather than 0.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle;

/// <summary>One enemy of a wave. A negative element or weapon, or an HP or attack of 0, means the card's own.</summary>
public class Enemy(JsonTree json)
{
    public int enemyId = json["id"].AsInt;

    public Vector2Int pos =
        json.Has("pos") ? json["pos"].ToCell() : new Vector2Int(json["position_x"].AsInt, json["position_y"].AsInt);

    public int cardId = json.Either("card_id", "cardId").AsInt;
    public int lv = json["lv"].AsInt;
    public int skillLv = json.Either("skill_lv", "skillLv").AsInt;
    public int weaponLv = json.Either("weapon_lv", "weaponLv").IntOr(-1);
    public int hp = json["hp"].AsInt;
    public int atk = json["atk"].AsInt;
    public int skinId;
    public int faceId;
    public int elementId = json["element"].IntOr(-1);
    public int weaponTypeId = json.Either("weapon_type", "weaponType").IntOr(-1);
    public int csWeaponTypeId = json.Either("cs_weapon_id", "csWeaponId").IntOr(-1);
    /// <summary>
    /// Null when the server sent no list, which differs from an empty one; IDs of 0 are dropped.
    /// </summary>
    public int[]? learnSkillList = json.Either("skill_id_list", "skillIdList").ToSkillIds();
    public Piece[] pieceList = Piece.ForgeFromJSONArray(json.Either("piece_list", "pieceList"));
    public EffectBase[] effectList = json["effect"].ToEffects();
    public EnemyTag[] tags = EnemyTag.ForgeByJSONList(json["tags"]);

    public static Enemy[] ForgeFromJSONArray(JsonTree array) => array.ToArray(enemy => new Enemy(enemy));

    /// <summary>
    /// Formation places count from 1 and enemy rows grow away from the middle: with battleMaxY 8,
    /// (1, 1) becomes (0, 4) and (1, 2) becomes (0, 5).
    /// </summary>
    public Vector2Int ConvertFormationToGlobaGrid(int battleMaxY) => new(pos.x - 1, pos.y + battleMaxY / 2 - 1);
}

public class EnemyTag(JsonTree json)
{
    public int tagId = json["tagId"].AsInt;

    public static EnemyTag[] ForgeByJSONList(JsonTree array) => array.ToArray(tag => new EnemyTag(tag));
}
