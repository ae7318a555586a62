/*
 * Gives sound names as compile-time strings, so that a misspelt constant fails to compile where a
 * misspelt text would fail only when played. The texts do not follow one pattern of capitals or
 * underscores, so take each from its resource and not from the constant's name.
 */
namespace Corvane.Data;

/// <summary>Resource names of sound effects.</summary>
public static class SoundEffect
{
    public const string BATTLE_WIN = "se_battlewin";
    public const string BEEP = "se_beep";
    public const string BOSS_APPEAR = "se_bossappear";
    public const string CONFIRM = "se_confirm";
    public const string DAMAGED = "se_damaged";
    public const string ENEMY = "se_enemy";
    public const string FAILURE = "se_failure";
    public const string GAME_START = "se_gamestart";
    public const string GAME_START2 = "se_gamestart2";
    /// <summary>
    /// The capital E belongs to the name; lower-casing GET_EXP by rule would give a different text.
    /// </summary>
    public const string GET_EXP = "se_getExp";
    public const string ITEM_DROP = "se_itemDrop";
    public const string KNOCK2 = "se_knock2";
    public const string MAGIC = "se_magic";
    public const string PI = "se_pi";
    public const string PING = "se_ping";
    public const string PING2 = "se_ping2";
    public const string RECOVER = "se_recover";
    public const string REGI = "se_regi";
    public const string RingCreate1 = "se_ring_create1";
    public const string RingCreate2 = "se_ring_create2";
    public const string RingCreate3 = "se_ring_create3";
    public const string SkillDecide = "se_skillDecide";
    public const string STEP = "se_step";
    public const string SWIPE = "se_swipe";
}
