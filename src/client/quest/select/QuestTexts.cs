/*
 * Callers pass these numbers to Texts.Get, or straight to a widget or popup that takes a text
 * number, so each must match its entry in the game's texts; changing one changes the words shown.
 * They stand in ascending order.
 */
namespace Corvane;

/// <summary>The numbers of the game texts of quest lists and of the way into a quest.</summary>
static class QuestTexts
{
    public const int Held = 27;
    public const int Loading = 130;
    public const int EnemyLevel = 161;
    public const int NoQuests = 197;
    public const int ReturningToTitle = 256;
    public const int AdvanceTheStory = 272;
    public const int DataNotFound = 274;
    public const int PastRegion = 316;
    public const int Filter = 472;
    /// <summary>
    /// LanguageNotice shows this only for a quest that is not localized and whose storyFlag is
    /// other than 0.
    /// </summary>
    public const int NotLocalized = 517;
    public const int Stamina = 757;
    public const int WhereToFind = 774;
    public const int FirstQuestsFound = 787;
    public const int NoQuestsFound = 788;
    public const int QuestsFound = 789;
    public const int NoMainQuest = 847;
    public const int StoryOnly = 1137;
    public const int InfoView = 1813;
    public const int ExtraDrops = 2614;
    public const int ClearFirst = 3013;
    /// <summary>
    /// From here to NoEnd the numbers run on without a gap, 5700 to 5716.
    /// </summary>
    public const int Enter = 5700;
    public const int New = 5701;
    public const int Cleared = 5702;
    public const int Bonus = 5703;
    public const int Stage = 5704;
    public const int Enemies = 5705;
    public const int Rewards = 5706;
    public const int TapForDetails = 5707;
    public const int CurrentBonuses = 5708;
    public const int NextBonuses = 5709;
    public const int ChooseSupport = 5710;
    public const int Friends = 5711;
    public const int CardBonuses = 5712;
    public const int EquipmentBonuses = 5713;
    public const int Board = 5714;
    public const int SupportAdvice = 5715;
    public const int NoEnd = 5716;
    public const int AnyElement = 6680;
}
