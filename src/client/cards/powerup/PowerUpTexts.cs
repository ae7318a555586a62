/*
 * Gives the power-up screens their localized wording by number. The constants are keys into the
 * game's texts, not the texts themselves, so a mistyped number still compiles and simply shows
 * other words. Get looks a number up through LocalizeManager, and Format builds on Get to fill in
 * one figure.
 */
namespace Corvane.Card;

static class PowerUpTexts
{
    public const int LevelCapRaised = 31;
    public const int Unlocked = 34;
    public const int Skill = 35;
    public const int Chosen = 37;
    public const int NewQuest = 276;
    public const int SkillLevel = 430;
    public const int LimitBreakCount = 463;
    public const int Needed = 473;
    public const int Owned = 474;
    public const int LimitBreak = 557;
    public const int LevelUp = 558;
    public const int SkillUp = 559;
    public const int LimitBreakNotice = 672;
    public const int Remaining = 715;
    public const int ExpGained = 763;
    public const int ToLevel = 765;
    public const int CoinsOwned = 766;
    public const int LevelNeeded = 767;
    public const int LevelNow = 768;
    public const int SkillGain = 769;
    public const int TapForQuests = 770;
    public const int CoinsShort = 771;
    public const int Submit = 772;
    public const int Highest = 790;
    public const int SkillPlus = 817;
    public const int SkillPlusAfter = 818;
    /// <summary>
    /// CardPowerUpManager keeps wording of its own for the case that this text is empty.
    /// </summary>
    public const int SkillSeedQuestion = 819;
    /// <summary>
    /// CardPowerUpManager.Offer takes its texts in threes: the news, the question and the accepting
    /// button. This set leads on to a limit break, and the set that starts with BrokeLimit leads
    /// back to levelling.
    /// </summary>
    public const int ReachedCap = 960;
    public const int OfferLimitBreak = 961;
    public const int ToLimitBreak = 962;
    public const int BrokeLimit = 963;
    public const int OfferLevelUp = 964;
    public const int ToLevelUp = 965;
    public const int AutoSelect = 1983;
    public const int Exp = 2171;
    public const int ClearQuestion = 2226;
    public const int Clear = 2227;
    public const int NothingToChoose = 2228;
    public const int LevelAtCap = 2229;
    public const int SkillAtCap = 2230;
    public const int HpAtCap = 2231;
    public const int AtkAtCap = 2232;
    public const int LevelUpHelp = 2445;
    public const int SkillUpHelp = 2446;
    public const int LimitBreakHelp = 2447;
    public const int MaterialNotice = 2448;
    public const int ChooseMaterials = 5930;
    public const int NoMaterials = 5931;
    public const int SweepHint = 5932;
    public const int Decide = 5933;
    public const int CoinsNeeded = 5934;
    public const int CoinsAfter = 5935;
    public const int ClearAll = 5936;
    public const int AutoSelectMenu = 5937;
    public const int AutoSelectExp = 5938;
    public const int TapHint = 5939;
    public const int HoldHint = 5940;
    public const int TapToGoOn = 5941;
    public const int Presents = 5942;

    /// <summary>
    /// Asks LocalizeManager at each call and keeps nothing.
    /// </summary>
    public static string Get(int number) => LocalizeManager.GetLocalizeGameText(number);

    /// <summary>
    /// The text marks the figure's place with {0}, so "{0} left" with 3 gives "3 left". A text
    /// without the mark comes back unchanged, and a lone brace makes string.Format throw.
    /// </summary>
    public static string Format(int number, int value) => string.Format(Get(number), value);
}
