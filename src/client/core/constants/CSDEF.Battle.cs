/*
 * Gives names to the numbers for battle elements, skill timings, statuses, skills, speeds and hit
 * point limits. The groups are separate number spaces: 1 is fire, the battle's start and the
 * removal of one good status alike, so a value means something only within its group. Constants
 * are compiled into the code that uses them, so an assembly built against an old value keeps it
 * until it is rebuilt.
 */
namespace Corvane;

public static partial class CSDEF
{
    // Elements
    public const int ELEMENT_ID_ALL = 0;
    public const int ELEMENT_ID_FIRE = 1;
    public const int ELEMENT_ID_WATER = 2;
    public const int ELEMENT_ID_EARTH = 3;
    public const int ELEMENT_ID_LIGHT = 4;
    public const int ELEMENT_ID_DARK = 5;
    public const string ELEMENT_TEXT_FREE = "FREE";

    // The moments at which skills fire
    public const int TIMING_BATTLESTART = 1;
    /// <summary>
    /// The timings run from 1 to 31 without a gap but not in order of time: a turn's end is 14, its
    /// starts are 20 and 21. Compare them for equality, not for earlier or later.
    /// </summary>
    public const int TIMING_PHASESTART = 2;
    public const int TIMING_MOVE = 3;
    public const int TIMING_AFTERMOVE = 4;
    public const int TIMING_ATTACK = 5;
    public const int TIMING_SUISIDEATTACK = 6;
    public const int TIMING_AFTERATTACK = 7;
    public const int TIMING_BEFORECHARGESKILL = 8;
    public const int TIMING_AFTERCHARGESKILL = 9;
    public const int TIMING_DAMAGED = 10;
    public const int TIMING_STATUSDOWN = 11;
    public const int TIMING_AFTERDAMAGED = 12;
    public const int TIMING_ANTIDAMAGED = 13;
    public const int TIMING_TURNEND = 14;
    public const int TIMING_PHASEEND = 15;
    public const int TIMING_BATTLELOSE = 16;
    public const int TIMING_BATTLEWIN = 17;
    public const int TIMING_APPEAR = 18;
    public const int TIMING_DISAPPEAR = 19;
    public const int TIMING_MYTURNSTART = 20;
    public const int TIMING_ENEMYTURNSTART = 21;
    public const int TIMING_TARGETNOATTACK = 22;
    public const int TIMING_ADD_BUF_AFTER = 23;
    public const int TIMING_ADD_DEBUF_AFTER = 24;
    public const int TIMING_TARGETING = 25;
    public const int TIMING_NO_MOVE_OPERATION = 26;
    public const int TIMING_NO_MOVE = 27;
    public const int TIMING_AFTER_HP_RECOVERY = 28;
    public const int TIMING_AFTER_HP_DECREASE = 29;
    public const int TIMING_AFTER_CP_INCREASE = 30;
    public const int TIMING_AFTER_CP_DECREASE = 31;

    // Status ids
    public const int STATUS_REMOVEONEGOOD = 1;
    public const int STATUS_REMOVEONEBAD = 2;
    public const int STATUS_REMOVEALLGOOD = 3;
    public const int STATUS_REMOVEALLBAD = 4;
    public const int StatusIdAntiGoodStatus = 51;
    public const int StatusIdAntiBadStatus = 52;
    public const int StatusIdReflectBadStatus = 53;
    public const int STATUS_COPYONEGOOD = 70;
    public const int STATUS_COPYALLGOOD = 71;
    public const int STATUS_INVINCIBLE_COVER_ID = 10000;
    public const int STATUS_INVINCIBLE_CROSSING_ID = 10001;

    /// <summary>
    /// A scale of its own: 1 here is not STATUS_REMOVEONEGOOD, nor is 2 STATUS_REMOVEONEBAD.
    /// </summary>
    public const int STATUS_COPY = 1;
    public const int STATUS_DISPERSAL = 2;

    /// <summary>
    /// LIKE is 500 and LOVE 100, and the order differs from that of the SKILL_ ids below, so
    /// neither set can be worked out from the other.
    /// </summary>
    public const int STATUS_LOVE_EFFECT = 100;
    public const int STATUS_LIKE_EFFECT = 500;
    public const int STATUS_RIVAL_EFFECT = 150;
    public const int STATUS_HATE_EFFECT = 10;

    public const int STATUS_CHANGE_WEAPON_TYPE_NONE = 0;
    public const int STATUS_CHANGE_WEAPON_TYPE_NORMAL = 1;
    public const int STATUS_CHANGE_WEAPON_TYPE_CS = 2;

    // Skill ids
    public const int SKILL_GUTS_ID = 41;
    public const int SKILL_DOUBLEATTACK_ID = 55;
    public const int SKILL_POSSESSION_ID = 56;
    public const int SKILL_LOVE_ID = 59;
    public const int SKILL_LIKE_ID = 60;
    public const int SKILL_HATE_ID = 61;
    public const int SKILL_RIVAL_ID = 62;
    public const int SKILL_LIMIT_ID = 63;

    public const int GAME_SPEED_1 = 1;
    public const int GAME_SPEED_2 = 2;
    public const int GAME_SPEED_3 = 3;
    public const int GAME_SPEED_4 = 4;

    /// <summary>
    /// Two values at this limit still add up within an int, to 1,999,999,998; a third passes
    /// 2,147,483,647, so clamp between additions or sum in a long.
    /// </summary>
    public const int HP_CHANGE_UPPER_LIMIT = 999_999_999;
    public const int HP_UPPER_LIMIT = 999_999_999;
    /// <summary>
    /// Already the largest int, so adding to it or multiplying it needs a wider type.
    /// </summary>
    public const int HP_MULTIPLIER_UPPER_LIMIT = int.MaxValue;
}
