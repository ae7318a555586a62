/*
 * Describes one item and derives from it icon names, type texts, AP recovery and exchange limits.
 * Plain columns fill properties directly, while the nested JSON columns go through the private
 * Read methods, which build formation, equipExp, Communities and usedEffects with the loaders of
 * those types. What interiorType and maxLv mean depends on type, so check the kind before using
 * either.
 */
using Corvane.MasterData.Item;

namespace Corvane.MasterData;

public sealed partial class Master_Item : MasterTable<Master_Item>, IIcon
{
    public const int ITEM_KIND_NORMAL = 1;
    public const int ITEM_KIND_LEVEL_EXP = 2;
    public const int ITEM_KIND_SKILL_EXP = 3;
    /// <summary>
    /// Kinds 4 to 8 must stay contiguous, because GetItemTypeName tests them as one range.
    /// </summary>
    public const int ITEM_KIND_LIMITBREAK_TOKEN = 4;
    public const int ITEM_KIND_LIMITBREAK_STONE = 5;
    public const int ITEM_KIND_LIMITBREAK_LICENSE = 6;
    public const int ITEM_KIND_LIMITBREAK_MEDALLION = 7;
    public const int ITEM_KIND_LIMITBREAK_ANOTHER = 8;
    public const int ITEM_KIND_EVENT = 9;
    public const int ITEM_KIND_STORAGE_EXTEND = 10;
    public const int ITEM_KIND_MYGUILD_INTERIOR = 11;
    public const int ITEM_KIND_EXTEND_SEED = 12;
    public const int ITEM_KIND_BATTLE_BOOST = 13;
    public const int ITEM_KIND_BATTLE_FORMATION = 14;
    public const int TYPE_INTERIOR = ITEM_KIND_MYGUILD_INTERIOR;

    public const int INTERIOR_TYPE_BACKGROUND = 1;
    public const int INTERIOR_TYPE_WALL = 2;
    public const int INTERIOR_TYPE_FLOOR = 3;
    public const int INTERIOR_TYPE_CEILING = 4;
    public const int INTERIOR_TYPE_PHOTO_FRAME = 11;
    public const int INTERIOR_TYPE_STICKER = 21;

    /// <summary>
    /// The two targets are bits, so 3 stands for both sides; BoostData.GetTargetText masks
    /// effectTarget with them.
    /// </summary>
    public const int BOOST_TARGET_TEAM = 1;
    public const int BOOST_TARGET_ENEMY = 2;

    public static readonly IReadOnlyList<int> ENABLE_CHECK_ITEM_KIND_LIST =
        [CSDEF.ITEM_CARDLVUP, CSDEF.ITEM_CARDSKILLUP, CSDEF.ITEM_CARD_UP_SEED];

    const int MiniRecoveryAp = 10;
    const int MaterialExchangeCap = 1000;

    [Column("id")] public int itemId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    /// <summary>
    /// The stored value is the untranslated word; each read looks it up again, so the result
    /// follows the localization in force at that moment.
    /// </summary>
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("description")] public string note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("item_kind")] public int type { get; init; }
    [Column("rarity")] public int rarity { get; init; }
    [Column("weapon_type")] public int weaponId { get; init; }
    [Column("element")] public int element { get; init; }
    [Column("base_prob")] public int baseProb { get; init; }

    /// <summary>For a seed, what one adds to its stat.</summary>
    [Column("lv")]
    public int maxLv { get; init; }

    /// <summary>For an interior its slot; for a seed, the bit of its stat.</summary>
    [Column("interior_type")]
    public int interiorType { get; init; }

    [Column("pos_x")] public float posX { get; init; }
    [Column("pos_y")] public float posY { get; init; }
    [Column("boost")] public BoostData? boost { get; init; }

    /// <summary>
    /// Null when the column holds JSON null, so test it before use.
    /// </summary>
    public FormationData? formation { get; private set; }

    public EquipExpData? equipExp { get; private set; }

    public CommunityData? Communities { get; private set; }

    /// <summary>
    /// Can be shorter than the JSON array, since effects of unknown type are left out; an index
    /// here need not match an index there.
    /// </summary>
    public AbstractUsedEffect[] usedEffects { get; private set; } = [];

    public bool isEnableMaxCheck => ENABLE_CHECK_ITEM_KIND_LIST.Contains(type);

    protected override int Key => itemId;

    /// <summary>
    /// Interiors share one icon per slot instead of having their own: a wall gives "interior_a",
    /// and so "icon_item_interior_a". An interior with an unlisted slot falls back to its filename,
    /// as other kinds do.
    /// </summary>
    string IconStem => type != ITEM_KIND_MYGUILD_INTERIOR ? filename : interiorType switch
    {
        INTERIOR_TYPE_BACKGROUND => "bg",
        INTERIOR_TYPE_WALL => "interior_a",
        INTERIOR_TYPE_FLOOR => "interior_b",
        INTERIOR_TYPE_CEILING => "interior_c",
        INTERIOR_TYPE_PHOTO_FRAME => "frame",
        INTERIOR_TYPE_STICKER => "sticker",
        _ => filename,
    };

    public Vector2 GetPosition() => new(posX, posY);

    public string GetIconImageName() => $"icon_item_{IconStem}";

    public string GetInteriorImageFilename() => $"sprite_{filename}";

    /// <summary>
    /// The callback receives null if loading fails, so it must accept a missing picture.
    /// </summary>
    public IEnumerator LoadIconSprite(Action<Picture?> onLoad)
    {
        yield return ResourceManager.Load<Picture>(GetIconImageName(), onLoad, onError: _ => onLoad(null));
    }

    /// <summary>
    /// Recovery depends on the item's id, not its kind. The half item rounds up, so a maximum of 25
    /// gives 13, while the mini item gives 10 whatever the maximum. Other items give 0.
    /// </summary>
    public int GetAddAP(int maxAP) => itemId switch
    {
        CSDEF.ITEM_STONE or CSDEF.ITEM_FREESTONE or CSDEF.ITEM_RECOVERAPALL => maxAP,
        CSDEF.ITEM_RECOVERAPHALF => (int)Math.Ceiling(maxAP * 0.5),
        CSDEF.ITEM_RECOVERAPMINI => MiniRecoveryAp,
        _ => 0,
    };

    /// <summary>
    /// Kinds in ENABLE_CHECK_ITEM_KIND_LIST stop at 1000; int.MaxValue means that this method sets
    /// no limit.
    /// </summary>
    public int GetMaxExchangeCount() => isEnableMaxCheck ? MaterialExchangeCap : int.MaxValue;

    /// <summary>
    /// The kind comes from the argument, but photo frames are told apart by this row's own
    /// interiorType. Their arm must stay before the plain interior arm, which would otherwise take
    /// them too.
    /// </summary>
    public string GetItemTypeName(int itemType) => LocalizeManager.GetLocalizeGameText(itemType switch
    {
        ITEM_KIND_NORMAL => MasterTexts.OrdinaryItem,
        ITEM_KIND_LEVEL_EXP => MasterTexts.LevelUpMaterial,
        ITEM_KIND_SKILL_EXP => MasterTexts.SkillUpMaterial,
        >= ITEM_KIND_LIMITBREAK_TOKEN and <= ITEM_KIND_LIMITBREAK_ANOTHER => MasterTexts.LimitBreakMaterial,
        ITEM_KIND_EVENT => MasterTexts.EventItem,
        ITEM_KIND_STORAGE_EXTEND => MasterTexts.StorageExtension,
        ITEM_KIND_MYGUILD_INTERIOR when interiorType == INTERIOR_TYPE_PHOTO_FRAME => MasterTexts.PhotoFrame,
        ITEM_KIND_MYGUILD_INTERIOR => MasterTexts.Interior,
        ITEM_KIND_EXTEND_SEED => MasterTexts.Seed,
        ITEM_KIND_BATTLE_BOOST => Texts.BoostItem,
        ITEM_KIND_BATTLE_FORMATION => MasterTexts.FormationItem,
        _ => MasterTexts.OtherItem,
    });

    [Column("formationSkill")]
    void ReadFormation(JsonTree json) => formation = FormationData.LoadFromJson(json);

    [Column("equipExp")]
    void ReadEquipExp(JsonTree json) => equipExp = EquipExpData.LoadFromJson(json);

    [Column("community")]
    void ReadCommunities(JsonTree json) => Communities = CommunityData.LoadFromJson(json);

    [Column("usedEffects")]
    void ReadUsedEffects(JsonTree json) => usedEffects = AbstractUsedEffect.ForgeFromJSONArray(json);
}
