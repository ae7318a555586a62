using System.Globalization;
using Corvane.Community;
using Corvane.Model.ActionData;

namespace Corvane.Team.Card;

/// <summary>A card of the player's. The store keeps the records; the static finders are doors onto it.</summary>
public sealed partial class UserCard() : AbstractCard(CardTypeEnum.USER)
{
    public const int MAX_WEAPON_LV = 100;

    /// <summary>A card that the player does not own, as it would start out.</summary>
    public UserCard(int cardId) : this()
    {
        CardId = cardId;
        Lv = WeaponLv = SkillLv = LimitBreakCount = 1;
        SkillEvolutionList = new SortedDictionary<int, int>();
        ComputeStats();
    }

    public UserCard(JsonTree json) : this()
    {
        IsHave = true;
        CardId = json["cardId"].AsInt;
        Lv = json["lv"].AsInt;
        Exp = json["exp"].AsInt;
        WeaponLv = json["weaponLv"].AsInt;
        SkillLv = json["skillLv"].AsInt;
        LimitBreakCount = json["limitBreakLv"].AsInt;
        HpPlus = json["hpPlus"].AsInt;
        AtkPlus = json["atkPlus"].AsInt;
        LevelPlus = json["lvPlus"].AsInt;
        SkillPlus = json["skillPlus"].AsInt;
        SkinId = json["skinId"].AsInt;
        FaceId = json["faceId"].AsInt;
        SkillEvolutionList = ReadEvolutions(json["skillEvolution"]);
        Community = json["community"].IsObject ? new UserCommunity(json["community"]) : null;
        ComputeStats();
    }

    /// <summary>Somebody else's card, for the screens that show a user card.</summary>
    public UserCard(AbstractCard card) : this()
    {
        CardType = CardTypeEnum.SUPPORT;
        CopyGrowth(card);
        (Hp, Atk) = (card.Hp, card.Atk);
    }

    public UserCommunity? Community { get; set; }

    public static UserCard[] findAll() => [.. DataManager.Instance.user_Card.Values];

    public static int getHaveCount() => DataManager.Instance.user_Card.Count;

    /// <summary>A card that the player lacks comes back as a fresh, unowned record that is not stored.</summary>
    public static UserCard findById(int cardId) => DataManager.Instance.getUser_Card(cardId);

    public static bool HasCard(int cardId) => findById(cardId).IsHave;

    public static UserCard AddManageList(CharacterCard card)
    {
        var record = findById(card.cardId).Set(card);
        DataManager.Instance.setUser_Card(record);
        return record;
    }

    public static bool isSetRelation(int cardId) => isSetRelationFromChara(findById(cardId).CharaId);

    /// <summary>Whether the character may choose a lover.</summary>
    public static bool isSetRelationFromChara(int charaId) =>
        User_Chara.MaxLimitBreakLv(charaId) >= FullLimitBreakCount;

    public UserCard Set(CharacterCard card)
    {
        (IsHave, Exp, Lv) = (card.IsHave(), card.exp, card.lv);
        (WeaponLv, SkillLv, LimitBreakCount) = (card.weaponLv, card.skillLv, card.limitCount);
        return this;
    }

    public bool IsMaxDuplicate() => IsHave && WeaponLv >= MAX_WEAPON_LV;

    public override UserCard Clone() => (UserCard)MemberwiseClone();

    static SortedDictionary<int, int> ReadEvolutions(JsonTree json)
    {
        var counts = new SortedDictionary<int, int>();
        foreach (var key in json.Keys)
        {
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var skillId))
                counts[skillId] = json[key].AsInt;
        }

        return counts;
    }
}
