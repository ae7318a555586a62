/*
 * Reads the units of the player's party from JSON, with their equipment, skill evolutions, effects
 * and community data, and turns a formation place into a board cell. The array goes through Forge,
 * which gives null for anything but an object, and those nulls are dropped, so the party can be
 * shorter than the array that was sent.
 */
using Corvane.Battle;
using Corvane.Community;
using Corvane.Equip;

namespace Corvane.Data.Battle;

/// <summary>One unit of the player's party.</summary>
public class Member(JsonTree json)
{
    public int cardId = json["id"].AsInt;
    public int lv = json["lv"].AsInt;
    public int skillLv = json.Either("skill_lv", "skillLv").AsInt;
    /// <summary>
    /// A negative ID counts as no ring skill and is stored as 0.
    /// </summary>
    public int RingSkillId = Math.Max(json["ring_skill_id"].AsInt, 0);
    public int weaponLv = json.Either("weapon_lv", "weaponLv").AsInt;
    public int limitBreakLv = json.Either("limit_count", "limitCount").AsInt;
    public int atkPlus = json.Either("atk_plus", "atkPlus").AsInt;
    public int hpPlus = json.Either("hp_plus", "hpPlus").AsInt;
    public int skillPlus = json.Either("skill_plus", "skillPlus").AsInt;
    public int skinId = json.Either("skin_id", "skinId").AsInt;
    public int faceId = json.Either("face_id", "faceId").AsInt;
    public bool isLeader = json.Either("is_leader", "isLeader").AsBool;
    public bool isSupport = json.Either("is_support", "isSupport").AsBool;
    public bool isFriend = json.Either("is_friend", "isFriend").AsBool;
    public bool isNPC = json.Either("is_npc", "isNPC").AsBool;
    public bool isSystem = json.Either("is_system", "isSystem").AsBool;

    /// <summary>Column and row of the formation, counted from 1; (0, 0) leaves the place to the battle.</summary>
    public Vector2Int pos = json["pos"].ToCell();

    public UserEquip userEquip = new(json["equip"]);
    public SortedDictionary<int, int> skillEvolution = ReadEvolutions(json.Either("skill_evolution", "skillEvolution"));
    public EffectBase[] effectList = json["effect"].ToEffects();
    public UserCommunity? userCommunity = json.Has("community") ? new UserCommunity(json["community"]) : null;

    /// <summary>Only the player's own cards bring their ring into battle.</summary>
    public bool CanWearRing => !isSupport && !isNPC && !isSystem;

    public static Member? Forge(JsonTree json) => json.IsObject ? new Member(json) : null;

    public static Member[] ForgeFromJSONArray(JsonTree array) => array.ForgeAll(Forge);

    /// <summary>
    /// Rows count back from the middle, opposite to the enemies' rows: with battleMaxY 8, (1, 1)
    /// becomes (0, 3) and (1, 2) becomes (0, 2). A place of (0, 0) must be settled first, as it
    /// would give column -1.
    /// </summary>
    public static Vector2Int ConvertFormationToGlobalGrid(Vector2Int position, int battleMaxY) =>
        new(position.x - 1, battleMaxY / 2 - position.y);

    /// <summary>
    /// Maps skill ID to evolution count; when a skill is listed twice, the later entry wins.
    /// </summary>
    static SortedDictionary<int, int> ReadEvolutions(JsonTree array)
    {
        var counts = new SortedDictionary<int, int>();
        foreach (var entry in array.Children)
            counts[entry.Either("skill_id", "skillId").AsInt] = entry.Either("evolution_count", "evolutionCount").AsInt;
        return counts;
    }
}
