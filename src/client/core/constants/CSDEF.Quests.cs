/*
 * Gives names to weekdays, maps, regions, quest kinds, single quests and bonuses. The plain values
 * are constants, while NOTMAIN_REGION is a list made at run time from the region constants, so it
 * can be searched but not used as a case label.
 */
namespace Corvane;

public static partial class CSDEF
{
    // Days of the week
    public const int YOUBI_SUNDAY = 0;
    /// <summary>
    /// The seven days match System.DayOfWeek, Sunday 0 to Saturday 6, so a cast of that enum gives
    /// the same number.
    /// </summary>
    public const int YOUBI_MONDAY = 1;
    public const int YOUBI_TUESDAY = 2;
    public const int YOUBI_WEDNESDAY = 3;
    public const int YOUBI_THURSDAY = 4;
    public const int YOUBI_FRIDAY = 5;
    public const int YOUBI_SATURDAY = 6;
    /// <summary>
    /// Outside 0 to 6, so it never equals a real day; a test against today's number has to allow
    /// for it separately.
    /// </summary>
    public const int YOUBI_ANYTIME = 127;

    // Maps and regions
    public const int MAP_HOME_ID = 1;
    public const int REGION_YOUBI = 24;
    public const int REGION_EVENT = 25;
    public const int REGION_PAST = 26;
    public const int REGION_SKILLREV = 27;
    /// <summary>
    /// A new region outside the main story has to join NOTMAIN_REGION below as well; the list does
    /// not follow from the numbers.
    /// </summary>
    public const int REGION_CSREV = 28;

    // The regions outside the main story
    public static readonly IReadOnlyList<int> NOTMAIN_REGION =
        [REGION_YOUBI, REGION_EVENT, REGION_PAST, REGION_SKILLREV, REGION_CSREV];

    // Quest kinds
    public const int QUESTTYPE_MAIN = 1;
    public const int QUESTTYPE_CHARA = 2;
    public const int QUESTTYPE_LOVE = 3;
    public const int QUESTTYPE_FREE = 4;
    public const int QUESTTYPE_YOUBI = 5;
    public const int QUESTTYPE_EVENT_STORY = 6;
    public const int QUESTTYPE_EVENT_FREE = 7;
    public const int QUESTTYPE_EVENT_SPECIAL = 8;
    public const int QUESTTYPE_SKILL_EVOLUTION = 9;
    public const int QUESTTYPE_DUNGEON_PROCEED = 10;
    public const int QUESTTYPE_DUNGEON_EXPLORE = 11;
    public const int QUESTTYPE_SKILL_CHANGE = 12;
    public const int QUESTTYPE_CS_EVOLUTION = 13;

    // Quest and event ids
    public const int QUESTID_TUTORIAL_1_1 = 10001;
    public const int QUESTID_TUTORIAL_1_2 = 10002;
    public const int QUEST_ID_DEBUG_QUEST = 999999;
    public const int QUEST_EVENT_ID_PAST_A = 11;
    public const int QUEST_EVENT_ID_PAST_B = 12;

    // Event bonuses
    public const int BONUS_TYPE_NONE = -1;
    /// <summary>
    /// Zero means all bonuses, not none, so an int left at its default reads as ALL; no bonus is
    /// -1.
    /// </summary>
    public const int BONUS_TYPE_ALL = 0;
    public const int BONUS_TYPE_DROPUP = 1;
    public const int BONUS_TYPE_ATTACKRATEUP = 2;
    public const int BONUS_TYPE_DROPRATEUP = 3;
    public const int BONUS_TYPE_EXPUP = 4;
    public const int BONUS_TYPE_LIFERATEUP = 5;
    public const int BONUS_TYPE_ADDSTATUS = 6;
    public const int BONUS_TYPE_DROPUP_ADDED = 7;

    public const string BOOST_KEYNAME_EQUIPMENT_HP = "equipmentHp";
    public const string BOOST_KEYNAME_EQUIPMENT_ATK = "equipmentAtk";
    public const string BOOST_KEYNAME_COMMUNITY_ATKHP = "communityAtkHp";

    // First-clear bonuses
    public const int CLEAR_BONUS_CARCTER = 1;
    public const int CLEAR_BONUS_ITEM = 2;
    public const int CLEAR_BONUS_EQUIP = 3;
}
