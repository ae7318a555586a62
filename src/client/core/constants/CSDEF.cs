/*
 * Keeps shared numbers, names and short lists in one class so that callers compare against the
 * same values. Most members are compile-time constants, which the compiler copies into the code
 * that uses them, so an assembly that refers to one must be rebuilt after a change. The tag lists
 * are static read-only objects, and the page addresses at the end are properties that ask
 * ClientSettings on each read. Many groups are numbered in sequence, so their order and starting
 * value carry meaning and a new entry should not renumber the old ones.
 */
namespace Corvane;

/// <summary>The fixed numbers and names of the game. Most are shared with the server and the master tables.</summary>
public static partial class CSDEF
{
    // Result codes
    public const int RESULT_OK = 200;
    public const int ERR_USERACCOUNT_SIGNIN = 400;
    public const int ERR_USERACCOUNT_MISSUSER = 401;
    public const int ERR_USERSTATUS_OVERNAME = 500;

    // Account status in the login answer
    public const int ACCOUNT_STATUS_NORMAL = 0;
    public const int ACCOUNT_STATUS_LOCKED = 1;
    public const int ACCOUNT_STATUS_DELETED = 2;

    // The player
    public const int USERSTATUS_SEX_MEN = 1;
    /// <summary>
    /// The values begin at 1, so an integer that was never set, which is 0 in C#, matches none of
    /// them.
    /// </summary>
    public const int USERSTATUS_SEX_WOMEN = 2;
    public const int USERSTATUS_SEX_OTHER = 3;
    public const int PLAYER_CHARA_ID = 1;
    public const int PLAYER_CARD1_ID = 100101;
    public const int PLAYER_CARD2_ID = 100102;
    public const int PLAYER_CARD3_ID = 100103;
    public const int FIRSTFAMILIAR_CARD1_ID = 117101;
    /// <summary>
    /// Body types also begin at 1; code that uses one as an array index must subtract 1 first.
    /// </summary>
    public const int PLAYER_BODYTYPE1 = 1;
    public const int PLAYER_BODYTYPE2 = 2;
    public const int PLAYER_BODYTYPE3 = 3;
    public const int PLAYER_BODYTYPE4 = 4;
    public const int PLAYER_BODYTYPE5 = 5;

    // A second character that counts as the player
    public const int HERO_CHARA_ID = 786;

    // Seconds to regain one point
    public const int SEC_RECOVER_AP = 480;
    /// <summary>
    /// 86,400 seconds is 24 × 60 × 60, so a point takes a whole day, against 8 minutes (480
    /// seconds) for the constant above.
    /// </summary>
    public const int SEC_RECOVER_DP = 86_400;

    // Tutorial progress
    public const int TUTORIAL_FINISHED = 8;
    /// <summary>
    /// The values rise from TUTORIAL_FINISHED, so 9 and 10 pass a test for at least 8 but fail a
    /// test for exactly 8.
    /// </summary>
    public const int TUTORIAL_CLEARED_CHAPTER4 = 9;
    public const int TUTORIAL_CLEARED_CHAPTER9 = 10;

    // Team slots
    public const int UNITORDER_MEMBER1 = 0;
    /// <summary>
    /// Slots count from zero without a gap. Values 0 to 3 are members and 4 and 5 are submembers,
    /// so comparing with UNITORDER_SUBMEMBER1 separates the two groups.
    /// </summary>
    public const int UNITORDER_MEMBER2 = 1;
    public const int UNITORDER_MEMBER3 = 2;
    public const int UNITORDER_MEMBER4 = 3;
    public const int UNITORDER_SUBMEMBER1 = 4;
    public const int UNITORDER_SUBMEMBER2 = 5;

    // Gacha kinds
    public const int TYPE_GACHA_FRIEND = 1;
    public const int TYPE_GACHA_FRIEND_PREMIUM = 2;
    public const int TYPE_GACHA_RARE = 3;
    public const int TYPE_GACHA_RARE_LIMITED = 4;
    public const int TYPE_GACHA_STONE_ONLY = 5;
    public const int TYPE_GACHA_OMIKUJI = 6;
    public const int TYPE_GACHA_EQUIPMENT = 7;
    public const int TYPE_GACHA_EQUIPMENT_LIMITED = 8;

    // Communities
    public const int COMMUNITY_TYPE_GUILD = 0;
    /// <summary>
    /// Guild is 0, the default of an integer, so a type that was never set cannot be told from a
    /// guild.
    /// </summary>
    public const int COMMUNITY_TYPE_SCHOOL = 1;
    public const int COMMUNITY_TYPE_OTHER = 100;
    public const int COMMUNITY_MEMBER_MAX = 5;
    public const int COMMUNITY_SKILL_ON_MAX = 3;
    public const int COMMUNITY_SKILL_LEVEL_MAX = 10;
    public const int COMMUNITY_ITEM_RELEASE = 1;
    public const int COMMUNITY_ITEM_UPGRADE = 2;
    public const int COMMUNITY_ITEM_SET = 3;
    public const int COMMUNITY_ITEM_REMOVE = 4;
    public const int TAG_DEFAULT_COMMUNITY = 0;
    public const int TAG_NON_COMMUNITY = 1;

    // Community tags that no filter offers
    public static readonly IReadOnlyList<int> BLACKLIST_FILTER_ITEM_COMMUNITY_TAGS = [123, 124, 125];

    // Community tags that sort first, in this order
    public static readonly IReadOnlyList<int> COMMUNITY_TYPE_GUILD_SORT_ORDER_ADJUSTMENT = [101, 122];
    /// <summary>
    /// With a single entry, the order within this list begins to matter only when a second tag is
    /// added.
    /// </summary>
    public static readonly IReadOnlyList<int> COMMUNITY_TYPE_SCHOOL_SORT_ORDER_ADJUSTMENT = [201];

    // Keys in the settings store
    public const string CONFIG_KEY_BOOST_SELECTED_ITEMID = "BoostItem.ItemId";
    /// <summary>
    /// A saved value is found by this exact text; under another text, what was stored earlier would
    /// no longer be found.
    /// </summary>
    public const string CONFIG_KEY_BOOST_ITEM_CONTINUE_USE = "BoostItem.ContinueUse";
    public const string CONFIG_KEY_FORMATION_SELECTED_ITEMID = "FormationItem.ItemId";
    public const string CONFIG_KEY_FORMATION_ITEM_CONTINUE_USE = "FormationItem.ContinueUse";

    // Screen measures
    public const int SIZE_BG_X = 1136;
    public const int SIZE_BG_Y = 640;
    public const int INTERVAL_X_BATTLEFIELD = 18;
    /// <summary>
    /// The sign matters: three steps at these intervals come to 54 in x but -42 in y.
    /// </summary>
    public const int INTERVAL_Y_BATTLEFIELD = -14;
    public const int PROFILE_PANEL_POS_RIGHT = 310;
    /// <summary>
    /// Mirrors PROFILE_PANEL_POS_RIGHT about zero, so the two must change together to stay
    /// symmetrical.
    /// </summary>
    public const int PROFILE_PANEL_POS_LEFT = -310;
    public const float DEFAULT_PROFILE_LOW_CHARACTER_POS_X = 0;
    public const float DEFAULT_PROFILE_LOW_CHARACTER_POS_Y = -132;
    public const float DEFAULT_PROFILE_HIGH_CHARACTER_POS_X = 0;
    public const float DEFAULT_PROFILE_HIGH_CHARACTER_POS_Y = 0;

    // How long a press must last to be a long tap
    public const double HOLD_TIME_MILLISECONDS = 800;

    // Resource names
    public const string MYGUILD_DDEFAULT_BG = "sprite_bg_concrete";
    /// <summary>
    /// The separator is already at the end, so the rest of the name follows directly, without
    /// another underscore.
    /// </summary>
    public const string PREFIX_EQUIP_ICON = "equip_icon_";
    public const string PROFILE_DDEFAULT_BG = "default";
    public const string PREFIX_PROFILE_BG = "profile_background/profile_background_";

    /// <summary>
    /// A property and not a constant, because the address comes from the current settings and is
    /// looked up again on each read.
    /// </summary>
    public static string APPLICATION_APPSTORE_URL => ClientSettings.PageAddress(ClientSettings.Current.AppStoreUrl);

    /// <summary>
    /// Draws on StoreUrl, while the property above draws on AppStoreUrl; the two settings are
    /// easily confused.
    /// </summary>
    public static string APPLICATION_GOOGLEPLAY_URL => ClientSettings.PageAddress(ClientSettings.Current.StoreUrl);

    public static string APPLICATION_WEBSITE_URL => ClientSettings.PageAddress(ClientSettings.Current.WebsiteUrl);

    /// <summary>A format text: {0} takes the player's id.</summary>
    public static string APPLICATION_WEBSITE_SUPPORT_URL =>
        ClientSettings.PageAddress(ClientSettings.Current.SupportUrl);
}
