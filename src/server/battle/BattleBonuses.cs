/*
 * Works out what one battle gains from the running event, the weapons in the party and a boost.
 * The constructor settles which event rows and scripts apply at the time of the call, and the
 * other methods only add these up. Event rows count per member, if the member's card, equipment or
 * character meets the row's condition, while team scripts go to every member alike. ScriptsOf and
 * EnemyScripts yield scripts, ExpOf scales experience, and ChanceOf and CountOf adjust drops.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>What the event, the team's weapons and the boost item add to one battle.</summary>
sealed class BattleBonuses
{
    // Team effects name weapons; the weapon's id is its place in this list.
    static readonly string[] WeaponNames =
        ["none", "slash", "thrust", "knock", "shoot", "magic", "longslash", "snipe", "all", "nothing", "complete"];

    readonly Catalog catalog;
    readonly Party party;
    readonly QuestBonusRow[] eventRows;
    readonly JsonElement[] teamScripts;

    public BattleBonuses(Call call, QuestRow quest, Party party, Boost? boost)
    {
        catalog = call.Catalog;
        this.party = party;
        // EventRows and TeamEffects read the catalog and party fields, so those are assigned
        // first. Spreading into arrays runs the queries once, here, and not again at each sum.
        eventRows = [.. EventRows(quest, call.Now)];
        teamScripts = [.. TeamEffects(quest), .. boost?.ScriptsFor(Sides.Team) ?? []];
        EnemyScripts = [.. boost?.ScriptsFor(Sides.Enemies) ?? []];
    }

    public JsonElement[] EnemyScripts { get; }

    public IEnumerable<JsonElement> ScriptsOf(Member member) => teamScripts.Concat(
        from stat in new[] { (Class: "atk", Type: BonusType.AtkPercent), (Class: "hp", Type: BonusType.HpPercent) }
        let value = Sum(member, stat.Type)
        where value != 0
        select Wire.Freeze(new { @class = stat.Class, value, isPercent = true }));

    /// <summary>
    /// Whole-number division drops the fraction: 150 with a bonus of 25 percent gives 150 * 125 /
    /// 100 = 187.
    /// </summary>
    public int ExpOf(Member member, int exp) => exp * (100 + Sum(member, BonusType.ExpPercent)) / 100;

    public int ChanceOf(Drop drop) => drop.Chance + PartySum(BonusType.DropChance, drop);

    public int CountOf(Drop drop)
    {
        var percent = PartySum(BonusType.DropPercent, drop) + ScriptedDrops(drop, inPercent: true);
        var added = PartySum(BonusType.DropCount, drop) + ScriptedDrops(drop, inPercent: false);
        // The percentage applies to the base count only, and the flat extra comes after it: 3 with
        // 50 percent and 2 added gives 4 + 2 = 6. The product is taken as a long so that it cannot
        // overflow an int.
        return (int)((long)drop.N * (100 + percent) / 100) + added;
    }

    // A bonus pattern that is running for the quest takes the place of the event's standing bonus, pattern 0.
    IEnumerable<QuestBonusRow> EventRows(QuestRow quest, DateTimeOffset now)
    {
        var held = catalog.Events.GetValueOrDefault(quest.EventId);
        if (held is null || !JapanTime.InTerm(held.StartTime, held.EndTime, now))
        {
            return [];
        }

        // If several patterns run at once, the rows of them all are used. Pattern 0 comes in only
        // when none is running.
        return held.Quests
            .Where(entry => entry.QuestId == quest.Id && entry.PatternId > 0)
            .Where(entry => JapanTime.InTerm(entry.StartTime, entry.EndTime, now))
            .Select(entry => entry.PatternId)
            .DefaultIfEmpty(0)
            .SelectMany(pattern => catalog.QuestBonuses[held.Id].Where(row => row.PatternId == pattern));
    }

    IEnumerable<JsonElement> TeamEffects(QuestRow quest)
    {
        var weapons = party.Members
            .Select(member => WeaponNames.ElementAtOrDefault(catalog.Cards[member.Fighter.Card.Id].WeaponType))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        // An effect applies as soon as one of its weapon names is carried in the party. Spaces are
        // removed and case is ignored, so "Long Slash" meets "longslash". The effect may be one
        // script or an array of them, and both come out as single scripts.
        return from row in catalog.TeamEffects[quest.EffectId]
               where quest.EffectId != 0 && row.Type != "" && row.Effect != ""
               where JsonElement.Parse(row.Type).GetProperty("weaponType").EnumerateArray()
                   .Any(name => weapons.Contains(name.GetString()?.Replace(" ", "")))
               let effect = JsonElement.Parse(row.Effect)
               from script in effect.ValueKind == JsonValueKind.Array ? effect.EnumerateArray().ToArray() : [effect]
               select script;
    }

    /// <summary>
    /// A script without isPercent counts as a flat one, so each dropValue script enters just one of
    /// the two sums in CountOf.
    /// </summary>
    int ScriptedDrops(Drop drop, bool inPercent) =>
        (from script in teamScripts
         where script.GetProperty("class").ValueEquals("dropValue")
         where (script.TryGetProperty("isPercent", out var isPercent) && isPercent.GetBoolean()) == inPercent
         from entry in script.GetProperty("value").EnumerateArray()
         where entry.GetProperty("object_id").GetInt32() == drop.Id
         where Enum.Parse<RewardType>(entry.GetProperty("object_type").GetString()!, ignoreCase: true) == drop.Type
         select entry.GetProperty("value").GetInt32()).Sum();

    /// <summary>
    /// The members' bonuses add up: three members who each meet a row worth 10 give 30. Drops other
    /// than items get nothing from event rows.
    /// </summary>
    int PartySum(BonusType type, Drop drop) =>
        drop.Type == RewardType.Item ? party.Members.Sum(member => Sum(member, type, drop.Item)) : 0;

    /// <summary>
    /// Without an item id the row's BonusId is ignored; with one, only rows for that item count.
    /// </summary>
    int Sum(Member member, BonusType type, int? itemId = null) => eventRows
        .Where(row => row.BonusType == type && (itemId is null || row.BonusId == itemId) && Meets(member.Fighter, row))
        .Sum(row => row.BonusValue);

    bool Meets(Fighter fighter, QuestBonusRow row)
    {
        var card = catalog.Cards[fighter.Card.Id];
        // With no equipment this stays null, and comparing null with an id is false, so the two
        // equipment conditions are simply not met.
        var equip = fighter.Equip is null ? null : catalog.Equips[fighter.Equip.Id];
        var id = row.ConditionId;
        return row.ConditionType switch
        {
            BonusCondition.Skill => card.SkillId.Contains(id),
            BonusCondition.Guild => card.Memberships(CardCommunity.Guild, id).Any(),
            BonusCondition.School => card.Memberships(CardCommunity.School, id).Any(),
            BonusCondition.Weapon => card.WeaponType == id,
            BonusCondition.Element => card.Element == id,
            BonusCondition.Character => card.CharacterId == id,
            BonusCondition.Card => card.Id == id,
            BonusCondition.CardRarity => card.Rarity == id,
            BonusCondition.Equip => equip?.EquipId == id,
            BonusCondition.EquipRarity => equip?.Rarity == id,
            BonusCondition.Community => card.BelongsTo(catalog, id, fighter.Character.TagId),
            _ => false,
        };
    }
}
