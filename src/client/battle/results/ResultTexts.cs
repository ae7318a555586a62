/*
 * Names the numbers by which the result, bonus, friend and restart screens fetch their texts,
 * through Texts.Get, Texts.Format or the Kit builders. The compiler cannot tell one number from
 * another, so a wrong value shows up as a wrong text and not as an error.
 */
namespace Corvane.Battle;

/// <summary>The game texts of the screens after a battle.</summary>
static class ResultTexts
{
    public const int WeaponLevel = 7;
    public const int FriendListFull = 155;
    /// <summary>
    /// Also the caption that ends the loot page when no restart is offered.
    /// </summary>
    public const int Next = 452;
    public const int Ap = 757;
    public const int EquipmentLevel = 1180;
    public const int SkillEvolved = 1604;
    public const int SkillChanged = 1606;
    /// <summary>
    /// A format with three values in this order: the need, what the player has now, and the
    /// maximum.
    /// </summary>
    public const int StaminaCost = 3127;
    /// <summary>
    /// A format with two values, the need and the number held, appended to the item's name.
    /// </summary>
    public const int ItemCost = 3128;
    public const int Dp = 3129;
    /// <summary>
    /// Replaces Next on the loot page when the restart button stands beside it.
    /// </summary>
    public const int Finish = 3869;
    public const int ChargeSkillEvolved = 4260;
    public const int QuestCleared = 5500;
    public const int RankExperience = 5501;
    public const int Party = 5502;
    public const int ClearTime = 5503;

    /// <summary>Minutes and seconds of the clear time.</summary>
    public const int MinutesAndSeconds = 6624;
    public const int Turns = 5504;
    public const int TotalDamage = 5505;
    public const int Loot = 5506;
    public const int Equipment = 5507;
    public const int Coins = 5508;
    public const int Held = 5509;
    public const int PlayAgain = 5510;
    public const int BattleScore = 5511;
    public const int HighestHit = 5512;
    public const int LevelUp = 5513;
    public const int FirstClearBonus = 5514;
    public const int FriendRequest = 5515;
    public const int AskToBeFriends = 5516;
    public const int NotNow = 5517;
    public const int SendRequest = 5518;
    public const int ConfirmRestart = 5519;
    public const int DoNotAskAgain = 5520;
    public const int NotEnoughItems = 5521;
    public const int ItemsNeeded = 5522;
    public const int Auto = 5523;
    public const int NoLoot = 5524;
    public const int ToNextRank = 6620;
    public const int RankUp = 6621;
    public const int RankMax = 6622;
    public const int Got = 6623;
    public const int StandInHelp = 6655;
    public const int PresentBoxHelp = 6656;
}
