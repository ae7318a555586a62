using Corvane.Equip.Checker;
using Corvane.MasterData;
using Corvane.Model.ActionData;
using Corvane.Team.Card;

namespace Corvane.Equip;

/// <summary>A player's state of one equipment. Id 0 stands for an empty equipment slot.</summary>
public sealed class UserEquip(int id = 0, int level = 0, int levelLimit = 0, int haveCount = 0, int cost = 1)
{
    public const string EQUIP_ID = "equip_id";
    public const string EQUIP_LV = "equip_lv";
    public const string EQUIP_LV_LIMIT = "equip_lv_limit";
    public const string EQUIP_HAVE_COUNT = "equip_have_count";

    public UserEquip(JsonTree? json) : this(ParseJson(json, EQUIP_ID), ParseJson(json, EQUIP_LV),
        ParseJson(json, EQUIP_LV_LIMIT), ParseJson(json, EQUIP_HAVE_COUNT))
    {
    }

    static int version;

    /// <summary>The player's own equipment by id.</summary>
    public static Dictionary<int, UserEquip> UserEquipments { get; } = [];

    public int EquipId { get; set; } = id;

    /// <summary>
    /// Changes whenever a record's numbers change or a record is stored, so that whatever shows them need look again
    /// only then.
    /// </summary>
    public static int Version => Volatile.Read(ref version);

    public int Level
    {
        get;
        set => (field, _) = (value, Interlocked.Increment(ref version));
    } = level;

    /// <summary>Rises as duplicates are merged; 0 means not owned.</summary>
    public int LevelLimit
    {
        get;
        set => (field, _) = (value, Interlocked.Increment(ref version));
    } = levelLimit;

    public int HaveCount
    {
        get;
        set => (field, _) = (value, Interlocked.Increment(ref version));
    } = haveCount;

    public int Cost { get; set; } = cost;

    public static UserEquip? GetUserEquip(int id) => UserEquipments.GetValueOrDefault(id);

    /// <summary>Copies the record into the table and the pooled model, and returns the table's own record.</summary>
    public static UserEquip StoreUserEquip(UserEquip record)
    {
        var stored = UserEquipments[record.EquipId] = GetUserEquip(record.EquipId) ?? record;
        (stored.Level, stored.LevelLimit, stored.HaveCount) = (record.Level, record.LevelLimit, record.HaveCount);
        EquipmentFactory.Instance.CreateEquipment(stored);
        Interlocked.Increment(ref version);
        return stored;
    }

    /// <param name="isCreate">An element that is no object gives an empty record rather than null.</param>
    public static IEnumerable<UserEquip?> CreateListFromJSON(JsonTree array, bool isCreate) =>
        array.Children.Select(json => json.IsObject || isCreate ? new UserEquip(json) : null);

    public static int ParseJson(JsonTree? node, string key) => SnakeCase.ParseJson(node, key);

    /// <summary>The copy has the usual cost, whatever this record's is.</summary>
    public UserEquip Clone() => new(EquipId, Level, LevelLimit, HaveCount);

    /// <summary>A value of 0 leaves that number as it is.</summary>
    public void UpdateLevel(int lv, int maxLv) =>
        (Level, LevelLimit) = (lv != 0 ? lv : Level, maxLv != 0 ? maxLv : LevelLimit);

    public UserEquip Set(EquipCard card)
    {
        (Level, LevelLimit, HaveCount) = (card.lv, card.maxLv, card.haveCount);
        return this;
    }

    public string GetLevelStr() => $"{Level}/{LevelLimit}";

    /// <summary>Whether the card may carry this equipment. No card carries nothing.</summary>
    public bool Suits(AbstractCard? card) =>
        // Not through the pool: a team's record may be a quest's or an old copy, and must not overwrite the player's.
        card is { CardId: not 0 } && ApplyCheckerFactory.Instance
            .CreateApplyCheckers(Master_Equip.Get(EquipId).EquipLimits)
            .Admit(new CharacterAttribute(Master_Card.Get(card.CardId)));
}
