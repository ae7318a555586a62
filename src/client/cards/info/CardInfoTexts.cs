namespace Corvane.Card;

static class CardInfoTexts
{
    public const int NotEnoughItems = 106;
    public const int AskPart = 203;
    public const int ChargeSkillReach = 713;
    public const int ChooseSweetheart = 1686;
    public const int NeedsLimitBreaks = 1687;
    public const int AskSweetheart = 1688;
    public const int HeartsWon = 1689;
    public const int UnlockedByQuest = 4158;
    public const int Title = 6700;
    public const int FullView = 6701;
    public const int Voices = 6702;
    public const int Skins = 6703;
    public const int Faces = 6704;
    public const int Rotate = 6705;
    public const int MusicOff = 6706;
    public const int MusicOn = 6707;
    public const int Hide = 6708;
    public const int Sweetheart = 6709;
    public const int Choose = 6710;
    public const int Part = 6711;
    public const int Listen = 6712;
    public const int SummonMemory = 6713;
    public const int Relations = 6714;
    public const int WeaponLevel = 6715;
    public const int Illustration = 6716;
    public const int Voice = 6717;
    public const int Profile = 6718;
    public const int Circles = 6719;
    public const int Change = 6720;
    public const int ProtagonistVoice = 6723;
    public const int SupportCard = 6724;
    public const int Level = 867;
    public const int SkillLevel = 868;
    public const int Hp = 439;
    public const int Atk = 440;
}
