using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>One prize of a draw, with what the player had of it before and after.</summary>
public abstract class ResultData
{
    /// <summary>
    /// These are the numbers the server sends as "type"; GachaResult.Droped matches on them too, so
    /// they cannot be renumbered on this side alone.
    /// </summary>
    public const int TYPE_CARD = 1;
    public const int TYPE_ITEM = 2;
    public const int TYPE_EQUIP = 3;

    public int id { get; init; }

    public int value { get; init; }

    /// <summary>What came in the prize's place, because one more of it could add nothing.</summary>
    public ResultData? instead { get; private set; }

    /// <summary>The prize, or what came in its place, waits in the present box.</summary>
    public bool inPresentBox { get; private set; }

    /// <summary>A duplicate that added to what the player had, such as a card's weapon level.</summary>
    public bool RaisedTheCopyHeld => IsDuplicate() && instead is null;

    public static ResultData? GenerateFromJSON(JsonTree json)
    {
        var result = Prize(json);
        if (result is not null)
        {
            result.instead = json.Has("instead") ? Prize(json["instead"]) : null;
            result.inPresentBox = json["inPresentBox"].AsBool;
        }

        return result;
    }

    /// <summary>
    /// Both weapon levels of 0 become null in FromValues, so the card counts as new.
    /// </summary>
    public static ResultData GenerateDummyCharacter(int cardId) => CardResultData.FromValues(cardId, 1, 0, 0);

    public virtual bool IsDuplicate() => false;

    public virtual bool IsNew() => false;

    public abstract int GetRarity();

    public virtual string? GetCirclePlayVoiceFilename() => null;

    static ResultData? Prize(JsonTree json)
    {
        var (id, value) = (json["id"].AsInt, json["value"].AsInt);
        return json["type"].AsInt switch
        {
            TYPE_CARD => new CardResultData { id = id, value = value, before = Card("before"), after = Card("after") },
            TYPE_ITEM => new ItemResultData { id = id, value = value, before = Item("before"), after = Item("after") },
            TYPE_EQUIP =>
                new EquipResultData { id = id, value = value, before = Gear("before"), after = Gear("after") },
            _ => null,
        };

        // A missing key gives null and not a level of 0; for "before", that is the difference
        // between new and owned.
        CardResultData.CardResultUserData? Card(string key) => json.Has(key) ? new(json[key]["weaponLv"].AsInt) : null;
        ItemResultData.ItemResultUserData? Item(string key) => json.Has(key) ? new(json[key]["haveNum"].AsInt) : null;
        EquipResultData.EquipResultUserData? Gear(string key) => json.Has(key) ? new(json[key]["maxLv"].AsInt) : null;
    }
}

public sealed class CardResultData : ResultData
{
    public CardResultUserData? before { get; init; }

    public CardResultUserData? after { get; init; }

    /// <summary>A weapon level of 0 means that the card was not owned.</summary>
    public static CardResultData FromValues(int id, int value, int weaponLvBefore, int weaponLvAfter) => new()
    {
        id = id,
        value = value,
        before = weaponLvBefore == 0 ? null : new(weaponLvBefore),
        after = weaponLvAfter == 0 ? null : new(weaponLvAfter),
    };

    /// <summary>
    /// Get can answer with an empty record; turning that into null lets callers fall back with ?.
    /// and ??, as GetRarity does with 0.
    /// </summary>
    public Master_Card? FindCard() => Master_Card.Get(id) is { isEmpty: false } card ? card : null;

    /// <summary>
    /// Only null counts: a "before" read from JSON with a weaponLv of 0 still means owned, while
    /// FromValues turns 0 into null first.
    /// </summary>
    public override bool IsNew() => before is null;

    public override bool IsDuplicate() => !IsNew();

    public override int GetRarity() => FindCard()?.rarity ?? 0;

    public sealed record CardResultUserData(int weaponLv);
}

public sealed class EquipResultData : ResultData
{
    public EquipResultUserData? before { get; init; }

    public EquipResultUserData? after { get; init; }

    public Master_Equip? FindEquip() => Master_Equip.Get(id) is { isEmpty: false } equip ? equip : null;

    public override bool IsNew() => before is null;

    public override bool IsDuplicate() => !IsNew();

    /// <summary>
    /// An id without master data gives rarity 0 and no exception.
    /// </summary>
    public override int GetRarity() => FindEquip()?.Rarity ?? 0;

    public override string? GetCirclePlayVoiceFilename() => FindEquip()?.GetGachaVoiceFilename();

    public sealed record EquipResultUserData(int maxLv);
}

public sealed class ItemResultData : ResultData
{
    public ItemResultUserData? before { get; init; }

    public ItemResultUserData? after { get; init; }

    public Master_Item? FindItem() => Master_Item.Get(id) is { isEmpty: false } item ? item : null;

    public override int GetRarity() => FindItem()?.rarity ?? 0;

    public sealed record ItemResultUserData(int haveNum);
}
