/*
 * Holds the ids of localised texts that the equipment filter needs beyond those in FilterTexts.
 * Equipment and AndCardFilter are joined into the dialog's title.
 */
namespace Corvane;

static class EquipFilterTexts
{
    public const int Equipment = 1371;
    public const int AndCardFilter = 472;
    public const int RankExp = 4066;
    public const int FriendPoints = 4067;
    public const int Seeds = 4068;
    public const int Flowers = 4069;
    public const int NoDropChanceSkill = 4071;
    public const int Status = 6478;
    public const int CanLevelUp = 6479;
    public const int CanCarry = 6480;
    public const int DropChance = 6481;
}
