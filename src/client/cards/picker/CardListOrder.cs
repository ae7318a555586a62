/*
 * Puts the picker's entries in display order through one chain of sort keys, each deciding only
 * between entries that the earlier ones leave equal. The empty entry leads, followed by greeting
 * cards, team members by slot, larger event bonuses and favorites; only then does the player's
 * chosen key count. KeyOf turns a sort type into a number, and TieBreakerOf can add a second one.
 * The result is a new list, and the input keeps its order.
 */
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Card.CardSortViewButton;

namespace Corvane.Card;

static class CardListOrder
{
    /// <summary>Only the sort key follows the direction: the groups before it and the order of ties never do.</summary>
    public static List<CardIconStatus> Sort(
        IEnumerable<CardIconStatus> entries, SortType type, bool ascending, bool byBonus)
    {
        // Multiplying by -1 reverses a single key within the chain: levels 10 and 50 become -10
        // and -50, so 50 comes first.
        var direction = ascending ? 1 : -1;
        return
        [
            .. entries.Select(entry => (Entry: entry, Card: entry.uCard, Master: MasterOf(entry.uCard)))
                .OrderBy(each => each.Card.CardId != 0)
                .ThenByDescending(each =>
                    each.Entry.VisibleGreetingFrame && GreetingCardManager.Instance.IsGreetingCard(each.Card.CardId))
                .ThenBy(each => each.Entry.memberPos == 0 ? int.MaxValue : each.Entry.memberPos)
                .ThenByDescending(each => byBonus ? each.Entry.bonusValue : 0)
                .ThenByDescending(each => each.Entry.isFavorite)
                .ThenBy(each => direction * KeyOf(each.Card, each.Master, type))
                .ThenBy(each => direction * KeyOf(each.Card, each.Master, TieBreakerOf(type)))
                .ThenBy(each => (each.Master.elementId, each.Master.weaponId, -each.Master.rarity, each.Card.CardId))
                .Select(each => each.Entry),
        ];
    }

    /// <summary>
    /// Id 0 stands for no card, so a blank row supplies its keys instead of a lookup.
    /// </summary>
    static Master_Card MasterOf(UserCard card) => card.CardId == 0 ? new() : Master_Card.Get(card.CardId);

    /// <summary>
    /// Cards with equal seeds, say 1000 attack each, are ordered by their full attack, in the
    /// chosen direction too. Other types give NONE, whose key is 0 for each card and changes
    /// nothing.
    /// </summary>
    static SortType TieBreakerOf(SortType type) =>
        type switch { SortType.ATKSEED => SortType.ATK, SortType.HPSEED => SortType.HP, _ => SortType.NONE };

    static int KeyOf(UserCard card, Master_Card master, SortType type) => card.CardId == 0 ? 0 : type switch
    {
        SortType.ID => card.CardId,
        SortType.LV => card.Lv,
        SortType.RARITY => master.rarity,
        SortType.ELEMENT => master.elementId,
        SortType.WEAPON => master.weaponId,
        SortType.WEAPONLV => card.WeaponLv,
        SortType.SKILLLV => card.SkillLv,
        SortType.LIMITBREAK => card.LimitBreakCount,
        SortType.ATKSEED => card.AtkPlus,
        SortType.HPSEED => card.HpPlus,
        SortType.ATK => card.GetNowAtk(),
        SortType.HP => card.GetNowHp(),
        SortType.LVSEED => card.LevelPlus,
        SortType.SKILLSEED => card.SkillPlus,
        _ => 0,
    };
}
