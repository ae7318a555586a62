/*
 * Names the numbers of the localized texts that the equipment screens show, so that callers hand a
 * constant to Texts.Get or to a Kit widget instead of a bare number. Each value is a key into the
 * game's text data, so changing one here makes a different text appear.
 */
namespace Corvane.Equip;

static class EquipTexts
{
    public const int Number = 23;
    public const int Rarity = 12;
    public const int Level = 867;
    public const int LevelLimit = 1232;
    public const int Illustrator = 20;
    /// <summary>
    /// Leads the charge skill's element in the small preview; the detail window leaves it out.
    /// </summary>
    public const int ElementLine = 574;
    public const int ConnectionError = 145;
    public const int ListFailed = 209;
    public const int NoLevelGained = 589;
    public const int UpgradeFailed = 773;
    public const int CarriedByOther = 1152;
    public const int MoveHere = 1153;
    public const int TakeFromOther = 1154;
    public const int ChooseForCard = 1155;
    public const int Keepsakes = 1156;
    public const int CarriedBy = 1158;
    public const int Quit = 1164;
    public const int AtLevelLimit = 1169;
    public const int LevelRose = 1172;
    public const int ChooseLevel = 1176;
    public const int CloseAndRetry = 1177;
    public const int BeforeAfter = 1230;
    public const int Held = 1461;
    public const int ElementUnchanged = 1515;
    public const int SeeChargeSkill = 1523;
    /// <summary>
    /// Fills the note when there is neither a charge skill note nor an added skill's chance to
    /// show.
    /// </summary>
    public const int NoChargeSkillNote = 1524;
    public const int PolishUsed = 3503;
    public const int PolishBack = 3505;
    public const int Details = 6470;
    public const int LevelUp = 6471;
    public const int Carry = 6472;
    public const int TakeOff = 6473;
    public const int Continue = 6474;
    public const int Min = 6475;
    public const int Max = 6476;
    public const int SortBy = 6477;
    public const int Voice = 6482;
    public const int Hide = 6483;
    public const int PolishTitle = 6484;
    public const int CloseButton = 6485;
    public const int ChargeSkillPlus = 6486;
}
