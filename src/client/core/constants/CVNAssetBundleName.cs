/*
 * Holds picture names as compile-time strings of two kinds. Most are whole names, while a few are
 * only the front or the end of one and must be joined to more text before a lookup. Folders are
 * written both as "ui/" and as "UI/", so a new name should copy the spelling of the resource
 * itself and not that of a neighbouring constant.
 */
namespace Corvane.Data;

/// <summary>Resource names of pictures. They are matched as written, so mind the case of the folders.</summary>
public static class CVNAssetBundleName
{
    public const string ICON_ITEM_SEED_ATK2 = "icon_item_seed_atk2";
    public const string ICON_ITEM_SEED_ATKS3 = "icon_item_seed_atks3";
    public const string ICON_ITEM_SEED_HP2 = "icon_item_seed_hp2";
    public const string ICON_ITEM_SEED_HPS3 = "icon_item_seed_hps3";

    public const string UI_BG_COMMUNITY_ICON = "ui/community/ui_bg_community_icon";
    public const string UI_COMMUNITY_ICON_SELECTED_FRAME = "ui/community/ui_community_icon_selected_frame";
    /// <summary>
    /// Only the front of a name: it ends in an underscore, and the caller appends the rest.
    /// </summary>
    public const string UI_COMMUNITY_SKILL_BANNER_BG_BASE = "ui/community/community_skill_banner_";
    public const string UI_COMMUNITY_ICON_LOCK = "ui/community/icon_community_lock";
    public const string UI_COMMUNITY_UPGRADE_MIN_BUTTON = "ui/community/icon_community_upgrade_min";
    public const string UI_COMMUNITY_UPGRADE_MINUS_BUTTON = "ui/community/icon_community_upgrade_minus";
    public const string UI_COMMUNITY_UPGRADE_PLUS_BUTTON = "ui/community/icon_community_upgrade_plus";
    public const string UI_COMMUNITY_UPGRADE_MAX_BUTTON = "ui/community/icon_community_upgrade_max";
    public const string UI_COMMUNITY_UPGRADE_ARROW = "ui/community/icon_community_upgrade_arrow";

    /// <summary>
    /// This group has its folder in capitals, unlike the community group above; making the two
    /// alike would break the match.
    /// </summary>
    public const string UI_SUPPORT_FRAME_NONE = "UI/support/ui_support_frame_none";
    public const string UI_SUPPORT_AR_NONE = "UI/support/ui_support_ar_none";
    /// <summary>
    /// The constant's name has FRAME in it but the text does not, so the text cannot be worked out
    /// from the name.
    /// </summary>
    public const string UI_SUPPORT_FRAME_AR_DISABLE = "UI/support/ui_support_ar_disable";
    public const string UI_SUPPORT_FRAME_RING = "UI/support/ui_support_frame_ring";
    /// <summary>
    /// Rarity frames are defined for 2 to 5, so code that picks one by rarity needs an answer of
    /// its own for 1.
    /// </summary>
    public const string UI_SUPPORT_FRAME_RARE_2 = "UI/support/ui_support_frame_rare_2";
    public const string UI_SUPPORT_FRAME_RARE_3 = "UI/support/ui_support_frame_rare_3";
    public const string UI_SUPPORT_FRAME_RARE_4 = "UI/support/ui_support_frame_rare_4";
    public const string UI_SUPPORT_FRAME_RARE_5 = "UI/support/ui_support_frame_rare_5";
    public const string UI_SUPPORT_FRAME_AR_RARE_2 = "UI/support/ui_support_frame_ar_rare_2";
    public const string UI_SUPPORT_FRAME_AR_RARE_3 = "UI/support/ui_support_frame_ar_rare_3";
    public const string UI_SUPPORT_FRAME_AR_RARE_4 = "UI/support/ui_support_frame_ar_rare_4";
    public const string UI_SUPPORT_FRAME_AR_RARE_5 = "UI/support/ui_support_frame_ar_rare_5";

    /// <summary>
    /// Joined directly with POSTFIX_ELEMENT_ICON_FREE, this gives "UI/element/element_s_none".
    /// </summary>
    public const string PREFIX_UI_ELEMENT_ELEMENT_S = "UI/element/element_s";
    public const string POSTFIX_ELEMENT_ICON_FREE = "_none";
    public const string ICON_WAKU_RING = "UI/frame/ui_frame_chara_icon_ring";
    public const string TEAM_FRAME_RING = "frame_ring";
}
