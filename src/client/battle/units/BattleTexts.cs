/*
 * Gives names to the numbers of the texts that a battle shows, so that calling code need not carry
 * bare numbers. The values are keys into the game's texts and have to change together with them.
 */
namespace Corvane.Battle;

/// <summary>The game texts that the battle's rules show.</summary>
static class BattleTexts
{
    public const int Level = 22;
    public const int NotLearned = 113;
    public const int Continue = 135;
    /// <summary>
    /// Giving up and defeat each have a second text for the case without a continue, so the caller
    /// has to choose between the two.
    /// </summary>
    public const int GiveUp = 138;
    public const int GiveUpWithoutContinue = 139;
    public const int ReflectDebuff = 173;
    public const int TurnsLeft = 175;
    public const int TutorialContinue = 180;
    public const int AntiBuff = 200;
    public const int NoSkill = 312;
    public const int Loading = 409;
    public const int Defeat = 508;
    /// <summary>
    /// The tutorial has its own texts for defeat and for continuing, apart from the general ones.
    /// </summary>
    public const int TutorialDefeat = 509;
    public const int DefeatWithoutContinue = 510;
    public const int CannotContinue = 513;
    public const int CannotGiveUp = 514;
    public const int SkillRate = 818;
    public const int DropCount = 830;
    public const int BestowStatus = 831;
    public const int DropChanceUp = 879;
    public const int ExpBonus = 888;
    /// <summary>
    /// A prefix, so it needs other text after it to make sense.
    /// </summary>
    public const int EffectPrefix = 906;
    public const int DamageTaken = 942;
    public const int DropBonus = 943;
    public const int DrawsAttacks = 944;
    public const int MaxHp = 945;
    public const int HpRegeneration = 946;
    public const int CpRegeneration = 947;
    public const int HpOverTime = 948;
    public const int CpOverTime = 949;
    public const int DebuffResistance = 950;
    public const int DefeatAllEnemies = 1720;
    public const int SurviveTurns = 1721;
    public const int DefeatTaggedEnemies = 1722;
    public const int Formation = 1725;
    public const int ExtraDrops = 2613;
    public const int SkipForItem = 4677;
    public const int SkipForFree = 4678;
    public const int CpBonus = 6630;
    /// <summary>
    /// Stands out of numerical order, which has no effect, since each constant is used by its name.
    /// </summary>
    public const int Atk = 440;
}
