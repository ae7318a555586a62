/*
 * Gathers the numeric ids by which the card info screens ask for their wording, so that layouts
 * and dialogs refer to it by name. Layouts hand an id straight to a Kit button, title or label,
 * while wording with values in it goes through Texts.Format together with those values.
 */
namespace Corvane.Card;

static class CardInfoTexts
{
    public const int NotEnoughItems = 106;
    public const int AskPart = 203;
    public const int ChargeSkillReach = 713;
    public const int ChooseSweetheart = 1686;
    public const int NeedsLimitBreaks = 1687;
    public const int AskSweetheart = 1688;
    /// <summary>
    /// Takes two values in a fixed order: the name of the first card given to OpenRelationDialog,
    /// then the name of the second.
    /// </summary>
    public const int HeartsWon = 1689;
    public const int UnlockedByQuest = 4158;
    public const int Title = 6850;
    public const int Voices = 6852;
    public const int Skins = 6853;
    public const int Faces = 6854;
    public const int Rotate = 6855;
    public const int MusicOff = 6856;
    public const int MusicOn = 6857;
    public const int Hide = 6858;
    public const int Sweetheart = 6859;
    public const int Choose = 6860;
    public const int Part = 6861;
    public const int Listen = 6862;
    public const int SummonMemory = 6863;
    public const int Relations = 6864;
    public const int WeaponLevel = 6865;
    public const int Illustration = 6866;
    public const int Voice = 6867;
    public const int Profile = 6868;
    public const int Circles = 6869;
    public const int Change = 6870;
    public const int ProtagonistVoice = 6873;
    public const int SupportCard = 6874;
    public const int Numbered = 6876;
    public const int Retry = 6877;
    public const int Level = 867;
    public const int SkillLevel = 868;
    public const int Hp = 439;
    public const int Atk = 440;
}
