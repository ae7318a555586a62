namespace Corvane.MasterData;

/// <summary>The game texts that table rules show.</summary>
static class MasterTexts
{
    public const int UnlockedByQuest = 4364;

    /// <summary>The profile of a card not held, and an addition that a quest still hides.</summary>
    public const int UnknownNote = 4365;
    public const int HiddenNote = 4366;

    public const int Stamina = 167;

    /// <summary>The stamina cost, as it stands when nothing lowers it.</summary>
    public const int StaminaCost = 4367;
    public const int UsesItem = 1138;
    public const int UsesDungeonStamina = 1139;
    public const int NotEnoughDungeonStamina = 1140;
    public const int NeedsItem = 1141;

    public const int OrdinaryItem = 775;
    public const int LevelUpMaterial = 776;
    public const int SkillUpMaterial = 777;
    public const int LimitBreakMaterial = 778;
    public const int EventItem = 779;
    public const int StorageExtension = 780;
    public const int Interior = 781;
    public const int PhotoFrame = 782;
    public const int Seed = 783;
    public const int FormationItem = 785;
    public const int OtherItem = 786;

    public const int BoostTarget = 902;
    public const int OwnTeam = 903;
    public const int Enemies = 904;
    public const int BothSides = 905;

    public const int Character = 280;
    public const int Card = 290;
    public const int Weapon = 594;
    public const int Equipment = 1371;
    public const int School = 2182;
    public const int Guild = 2183;
    public const int CardRarity = 2622;
    public const int EquipmentRarity = 2623;

    public const int DropAmountBonus = 830;
    public const int DropChanceBonus = 879;
    public const int CardExpBonus = 888;
    public const int ExtraDropBonus = 2612;
}
