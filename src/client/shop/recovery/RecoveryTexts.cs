/*
 * Numbers the game texts that the recovery windows look up, so that callers write a name in place
 * of a bare number. UseItemButton, for one, passes UseOne or UseSeveral with the item's name,
 * points given, number held and number used as values 0 to 3.
 */
namespace Corvane;

static class RecoveryTexts
{
    public const int Held = 92;
    public const int ChooseItem = 100;
    public const int CheckConnection = 142;
    public const int Limit = 177;
    public const int LevelUpItems = 198;
    public const int NearTheLimit = 220;
    public const int ItemUsed = 225;
    public const int SkillItems = 261;
    public const int TooLittleAp = 306;
    public const int UseOne = 420;
    public const int Seeds = 423;
    public const int ConfirmUse = 694;
    public const int UseSeveral = 791;
    public const int DoNotShowAgain = 2902;
    public const int RestoreAp = 5660;
    public const int RestoreDp = 5661;
    public const int TooLittleDp = 5662;
    public const int NoItems = 5663;
    public const int Use = 5664;
    public const int AlmostFull = 5665;
    public const int PlayAgain = 5666;
    public const int NextPoint = 5667;
}
