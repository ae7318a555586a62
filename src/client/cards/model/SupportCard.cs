namespace Corvane.Team.Card;

/// <summary>A card that one player lends to another.</summary>
public sealed class SupportCard() : AbstractCard(CardTypeEnum.SUPPORT)
{
    /// <summary>Stands for an empty support slot, or for a quest started without support.</summary>
    public static readonly SupportCard Empty = new();

    public SupportCard(int id, int lv, int limitCount, int skillLv, int weaponLv, int hpPlus, int atkPlus,
        int skinId, int faceId, int levelPlus, int skillPlus) : this()
    {
        (CardId, Lv, LimitBreakCount, SkillLv, WeaponLv) = (id, lv, limitCount, skillLv, weaponLv);
        (HpPlus, AtkPlus, LevelPlus, SkillPlus) = (hpPlus, atkPlus, levelPlus, skillPlus);
        (SkinId, FaceId) = (skinId, faceId);
        SkillEvolutionList = new SortedDictionary<int, int>();
        ComputeStats();
    }

    public SupportCard(JsonTree json) : this(
        json["id"].AsInt, json["lv"].AsInt, json["limit_count"].AsInt, json["skill_lv"].AsInt, json["weapon_lv"].AsInt,
        json["hp_plus"].AsInt, json["atk_plus"].AsInt, json["skin_id"].AsInt, json["face_id"].AsInt,
        json["lv_plus"].AsInt, json["skill_plus"].AsInt)
    {
        var evolutions = new SortedDictionary<int, int>();
        foreach (var evolution in json["skill_evolution"].Children)
            evolutions[evolution["skill_id"].AsInt] = evolution["evolution_count"].AsInt;

        SkillEvolutionList = evolutions;
        IsRingReceived = json["is_ring_received"].AsBool;
    }

    public SupportCard(UserCard card) : this()
    {
        CopyGrowth(card);
        ComputeStats();
    }

    /// <summary>The card's character has received a ring in its owner's game.</summary>
    public bool IsRingReceived { get; set; }

    /// <summary>An element that is no object is an empty slot, and gives null.</summary>
    public static IEnumerable<SupportCard?> CreateListFromJSON(JsonTree array) =>
        array.Children.Select(json => json.IsObject ? new SupportCard(json) : null);

    public override SupportCard Clone() => (SupportCard)MemberwiseClone();
}
