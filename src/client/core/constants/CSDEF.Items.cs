/*
 * Gives names to item kinds, item ids, seed bits, holding and display limits, and the figures for
 * power-ups. Kinds and ids are separate number spaces: 4 is the kind ITEM_CARDLIMITBREAK and also
 * the id ITEM_TICKET, so a kind must not be compared with an id. These are values alone; applying
 * a limit is up to the code that reads it.
 */
namespace Corvane;

public static partial class CSDEF
{
    // Item kinds
    public const int ITEM_NORMAL = 1;
    public const int ITEM_CARDLVUP = 2;
    public const int ITEM_CARDSKILLUP = 3;
    public const int ITEM_CARDLIMITBREAK = 4;
    public const int ITEM_CARD_UP_SEED = 12;
    public const int ITEM_BOOST_ITEM = 13;
    public const int ITEM_FORMATION_ITEM = 14;
    public const int ITEM_GACHA_PITY_POINT = 15;
    public const int ITEM_PROFILE_BACKGROUND = 16;

    // Seed kinds, as bits that combine
    public const int ITEM_SEED_TYPE_HP = 1;
    /// <summary>
    /// Each seed kind has a bit of its own: HP with LEVEL is 1 | 4 = 5, so test with &amp; and not
    /// ==. The next free bit is 64.
    /// </summary>
    public const int ITEM_SEED_TYPE_ATK = 2;
    public const int ITEM_SEED_TYPE_LEVEL = 4;
    public const int ITEM_SEED_TYPE_SKILL = 8;
    public const int ITEM_SEED_TYPE_HP_S = 16;
    public const int ITEM_SEED_TYPE_ATK_S = 32;

    // Item ids
    public const int ITEM_STONE = 1;
    public const int ITEM_FREESTONE = 2;
    public const int ITEM_COIN = 3;
    public const int ITEM_TICKET = 4;
    public const int ITEM_RECOVERAPALL = 5;
    public const int ITEM_RECOVERAPHALF = 6;
    public const int ITEM_RECOVERAPMINI = 7;
    public const int ITEM_FRIENDPT = 8;
    public const int ITEM_RESETLOVER = 9;
    public const int ITEM_AR_TICKET = 391;
    public const int ITEM_STONE_PIECE = 412;

    // Holding limits
    public const int ITEM_MAXHAVEN_TYPE1 = 9_999_999;
    /// <summary>
    /// Types 2 and 3 have about a hundred times the room of type 1, so look the limit up by type
    /// and do not assume one for all.
    /// </summary>
    public const int ITEM_MAXHAVEN_TYPE2 = 999_999_999;
    public const int ITEM_MAXHAVEN_TYPE3 = 999_999_999;
    public const int ITEM_MAXHAVEN_TYPE4 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE5 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE6 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE7 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE8 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE9 = 9_999_999;
    public const int ITEM_MAXHAVEN_TYPE_SEED = 999_999_999;

    // The largest counts that the screens show
    public const int UPPER_LIMIT_VIEW_STONE = 9_999;
    /// <summary>
    /// Far below the holding limits above, so a number capped for show must not go back into a
    /// count.
    /// </summary>
    public const int UPPER_LIMIT_VIEW_RAINBOW_SHARD = 99_999;

    // Power-up limits and costs
    public const int LIMIT_SEED_TYPE_SEED = 1000;
    public const int LIMIT_SEED_TYPE_FLOWER = 2000;
    public const int LIMIT_SEED_TYPE_LEVEL = 20;
    public const int LIMIT_SEED_TYPE_SKILL = 10;
    public const int LIMIT_SKILL_LEVEL = 100;
    public const int STRENGTHEN_ITEM_SPLIT = 5;
    public const int COEFF_COST_ATK_HP_PLUS_UNDER_1000 = 50;
    public const int COEFF_COST_ATK_HP_PLUS_OVER_1000 = 75;
    public const int CONST_COST_ATK_HP_PLUS = 100;
    public const int EXP_EQUIP_ONE_LEVEL_UP = 10_000;
}
