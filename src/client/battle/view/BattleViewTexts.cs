/*
 * Names the ids by which the battle screen refers to its game texts, so that layouts can pass a
 * constant to a caption or label instead of a bare number. Each value has to match the entry in
 * the game's texts, so renaming a constant is harmless but renumbering it shows another text.
 */
namespace Corvane.Battle;

/// <summary>The game texts of the battle screen.</summary>
static class BattleViewTexts
{
    public const int StonesHeld = 194;
    public const int ChargeSkill = 507;
    public const int ChargeAttack = 713;
    public const int ChargeSkillPlus = 1367;
    public const int ElementalChargeAttack = 1370;
    public const int ConfirmSkip = 4679;
    /// <summary>
    /// From here to RingEffects the ids run without a gap from 5440 to 5470; the last four run from
    /// 6660 to 6663.
    /// </summary>
    public const int DragAUnit = 5440;
    public const int PlayerTurn = 5441;
    public const int EnemyTurn = 5442;
    public const int EnemyFirst = 5443;
    /// <summary>
    /// Used by both the popup and the sliding panel, so the two share one heading.
    /// </summary>
    public const int WinCondition = 5444;
    public const int BossAppears = 5445;
    public const int Got = 5446;
    public const int Wave = 5447;
    public const int Turn = 5448;
    public const int TotalTurns = 5449;
    public const int Menu = 5450;
    public const int Elements = 5451;
    public const int Voice = 5452;
    public const int Show = 5453;
    public const int Speed = 5454;
    public const int Paused = 5455;
    public const int DropsSoFar = 5456;
    public const int NoDrops = 5457;
    public const int Settings = 5458;
    public const int SkipDetails = 5459;
    public const int SkipChargeSkills = 5460;
    public const int SkipDrops = 5461;
    public const int AboutSettings = 5462;
    public const int Resume = 5463;
    public const int ConfirmGiveUp = 5464;
    public const int Defeat = 5465;
    public const int ElementRule = 5466;
    public const int CurrentStatus = 5467;
    public const int EquipmentEffects = 5468;
    public const int AffiliationEffects = 5469;
    public const int RingEffects = 5470;
    public const int SkillLevel = 6660;
    public const int WeaponLevel = 6661;
    public const int CardName = 6662;
    public const int Added = 6663;
}
