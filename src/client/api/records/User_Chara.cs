/*
 * Records whether the player has a character and which bonuses it carries, apart from the cards
 * that show it. The records live in DataManager's store, where the static methods look them up or
 * hand them in. The highest limit break is not kept here: it is worked out from the character's
 * cards on each call.
 */
using Corvane.Team.Card;

namespace Corvane;

/// <summary>The player's state of one character, shared by all of that character's cards.</summary>
public sealed class User_Chara(int charaId = 0, bool have = false)
{
    public User_Chara(JsonTree json) : this(json["characterId"].AsInt, json["isHaving"].AsBool)
    {
        loverCharaId = json["loveCharacterId"].AsInt;
        atkPlus = json["atkPlus"].AsInt;
        hpPlus = json["hpPlus"].AsInt;
    }

    public int charaId { get; } = charaId;

    public bool have { get; set; } = have;

    public int loverCharaId { get; set; }

    public int atkPlus { get; set; }

    public int hpPlus { get; set; }

    public int levelPlus { get; set; }

    public int skillPlus { get; set; }

    public static User_Chara findById(int charaId) => DataManager.Instance.getUser_Chara(charaId);

    /// <summary>
    /// Reads the record without a null check, so it relies on the store giving one for any id.
    /// </summary>
    public static bool HasCharacter(int charaId) => findById(charaId).have;

    /// <summary>
    /// False returns the stored characters that are not owned as well.
    /// </summary>
    public static User_Chara[] findAll(bool having) =>
        [.. DataManager.Instance.user_Chara.Values.Where(chara => chara.have || !having)];

    public static void AddManageList(User_Chara? userChara) => DataManager.Instance.setUser_Chara(userChara);

    /// <summary>The most limit breaks among the character's cards that the player owns; 0 without any.</summary>
    public static int MaxLimitBreakLv(int charaId) => (MasterData.Master_CharaCardRelation.Find(charaId)?.cardIds ?? [])
        .Select(UserCard.findById)
        .Where(card => card.IsHave)
        .Select(card => card.LimitBreakCount)
        .DefaultIfEmpty()
        .Max();

    public int MaxLimitBreakLv() => MaxLimitBreakLv(charaId);
}
