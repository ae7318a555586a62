using System.Text.Json;

namespace Corvane.Server;

/// <summary>
/// The only way in and out of a player's holdings, so that the client hears of every change. An endpoint that spends
/// or gives goes through <see cref="Trades.Trade"/>, which pays and places its gains in one step.
/// </summary>
static class Holdings
{
    public const int MaxWeaponLv = 100;
    public const int MaxEquipLv = 100;
    const int EquipLvPerCopy = 20;

    /// <returns>How many did not fit under the holding limit.</returns>
    public static int Grant(this Call call, Reward reward)
    {
        if (reward.Type == RewardType.Item)
        {
            return GrantItem(call, call.Catalog.Items[reward.Item], reward.N);
        }

        for (var copy = 0; copy < reward.N; copy++)
        {
            if (reward.Type == RewardType.Card)
            {
                GrantCard(call, call.Catalog.Cards[reward.Card]);
            }
            else
            {
                GrantEquip(call, reward.Equip);
            }
        }

        return 0;
    }

    /// <summary>
    /// Whether the whole reward would be taken: items within their holding limit, and copies of a card or of
    /// equipment only while each of them still raises something.
    /// </summary>
    public static bool Fits(this Call call, Reward reward) => reward.Type == RewardType.Item
        ? call.Player.Count(reward.Item) + (long)reward.N <= call.Catalog.Items[reward.Item].HoldingLimit
        : reward.N <= call.CopiesThatCount(reward.Type, reward.Id);

    /// <summary>
    /// How many more copies of a card raise its weapon level, or of equipment its level limit, before it stands at
    /// the top; any copy past that would be taken for nothing.
    /// </summary>
    public static int CopiesThatCount(this Call call, RewardType type, int id)
    {
        if (type == RewardType.Equip)
        {
            return CopiesFor(MaxEquipLv - (call.Player.Equips.GetValueOrDefault(id)?.MaxLv ?? 0), EquipLvPerCopy);
        }

        var step = WeaponLvPerCopy(call.Catalog.Cards[id]);
        return call.Player.Cards.GetValueOrDefault(id) is { } card
            ? CopiesFor(MaxWeaponLv - card.WeaponLv, step)
            : 1 + CopiesFor(MaxWeaponLv - 1, step);
    }

    public static OwnedCard OwnCard(this Call call, int cardId) =>
        call.Player.Cards.GetValueOrDefault(cardId) ?? throw new Refusal("You do not have that card.");

    public static OwnedEquip OwnEquip(this Call call, int equipId) =>
        call.Player.Equips.GetValueOrDefault(equipId) ?? throw new Refusal("You do not have that keepsake.");

    /// <summary>Refuses equipment that the player lacks, or that the slot's card may not carry.</summary>
    public static EquipRow CarriedEquip(this Call call, Slot slot)
    {
        var equip = call.Catalog.Equips[call.OwnEquip(slot.EquipId).Id];
        var setTag = call.CharacterOf(call.Player, slot.CardId).TagId;
        Refusal.Unless(
            equip.Suits(call.Catalog.Cards[slot.CardId], call.Catalog, setTag),
            "That card cannot carry that keepsake.");
        return equip;
    }

    public static OwnedCharacter CharacterOf(this Call call, PlayerState owner, int cardId) =>
        owner.Characters.GetValueOrDefault(call.Catalog.Cards[cardId].CharacterId) ?? new OwnedCharacter();

    public static void AnnounceCard(this Call call, OwnedCard card) => call.Announce("characterCard", Told(card));

    public static void AnnounceEquip(this Call call, OwnedEquip equip) => call.Announce("equipCard", Told(equip));

    /// <summary>
    /// Adds the actions of an answer given before, in their order and with their amounts, each telling its holding as
    /// it stands now: the client sets each holding to what its action says, so the first answer's counts would undo
    /// whatever came between. Nothing is spent or given.
    /// </summary>
    public static void AnnounceAgain(this Call call, IReadOnlyList<JsonElement> actions)
    {
        var now = actions.Select(action => AsItStandsNow(call, action)).ToArray();

        // A holding that stands as the answer left it keeps the steps by which the answer got there, so that an answer
        // given again with nothing between is the answer given first.
        var standing = actions.Index()
            .GroupBy(entry => HoldingOf(entry.Item))
            .Where(group => JsonElement.DeepEquals(group.Last().Item, now[group.Last().Index]))
            .SelectMany(group => group.Select(entry => entry.Index))
            .ToHashSet();
        call.Actions.AddRange(actions.Select((action, index) => standing.Contains(index) ? action : now[index]));
    }

    static JsonElement AsItStandsNow(Call call, JsonElement action)
    {
        var (name, data) = (action.GetProperty("action").GetString(), action.GetProperty("data"));
        int Int(string key) => data.GetProperty(key).GetInt32();
        var now = name switch
        {
            "getItem" or "useItem" => Told(call, Int("itemId"), Int("num")),
            "getStamina" or "useStamina" => new Stamina(call, (StaminaType)Int("staminaType")).Told(Int("num")),
            "characterCard" when call.Player.Cards.GetValueOrDefault(Int("cardId")) is { } card => Told(card),
            "equipCard" when call.Player.Equips.GetValueOrDefault(Int("equipId")) is { } equip => Told(equip),
            "progressMission" => call.ProgressOf(Int("missionCategoryId"), Int("missionId")),
            _ => null,
        };
        return now is null ? action : Wire.Freeze(new { action = name, data = now });
    }

    /// <summary>The holding that an action tells of, or null for one that tells of none.</summary>
    static string? HoldingOf(JsonElement action)
    {
        var data = action.GetProperty("data");
        string Id(string key) => data.GetProperty(key).GetRawText();
        return action.GetProperty("action").GetString() switch
        {
            "getItem" or "useItem" => "item " + Id("itemId"),
            "getStamina" or "useStamina" => "stamina " + Id("staminaType"),
            "characterCard" => "card " + Id("cardId"),
            "equipCard" => "equip " + Id("equipId"),
            "progressMission" => "mission " + Id("missionId"),
            _ => null,
        };
    }

    static int GrantItem(Call call, ItemRow item, int count)
    {
        var held = call.Player.Count(item.Id);
        var taken = Math.Min(count, item.HoldingLimit - held);
        call.Player.Items[item.Id] = held + taken;
        call.Announce("getItem", Told(call, item.Id, taken));
        return count - taken;
    }

    static int WeaponLvPerCopy(CardRow row) => row.Rarity switch { >= 5 => 20, 4 => 5, _ => 1 };

    static int CopiesFor(int levels, int perCopy) => levels <= 0 ? 0 : (levels + perCopy - 1) / perCopy;

    static void GrantCard(Call call, CardRow row)
    {
        if (call.Player.Cards.TryGetValue(row.Id, out var card))
        {
            card.WeaponLv = Math.Min(MaxWeaponLv, card.WeaponLv + WeaponLvPerCopy(row));
        }
        else
        {
            call.Player.Cards[row.Id] = card = new OwnedCard { Id = row.Id };
            call.Player.Characters.TryAdd(row.CharacterId, new OwnedCharacter());
        }

        call.AnnounceCard(card);
    }

    static void GrantEquip(Call call, int equipId)
    {
        var old = call.Player.Equips.GetValueOrDefault(equipId) ?? new OwnedEquip(equipId, Lv: 1, MaxLv: 0, Count: 0);
        var equip = old with { MaxLv = Math.Min(MaxEquipLv, old.MaxLv + EquipLvPerCopy), Count = old.Count + 1 };
        call.Player.Equips[equipId] = equip;
        call.AnnounceEquip(equip);
    }

    /// <summary>The data of an item's action: the amount gained or used, and the count held now.</summary>
    public static object Told(Call call, int itemId, int num) =>
        new { itemId, num, nowValue = call.Player.Count(itemId) };

    static object Told(OwnedCard card) =>
        new { cardId = card.Id, card.Exp, card.Lv, card.WeaponLv, card.SkillLv, card.LimitCount };

    static object Told(OwnedEquip equip) => new { equipId = equip.Id, equip.Lv, equip.MaxLv, haveCount = equip.Count };
}
