/*
 * Names the ids of the localised texts in the filter dialogs. The layouts and FilterRows pass them
 * on as captions, while BonusData and EventBonusLists look them up through Texts and
 * LocalizeManager. The number is the key to the text, so changing one changes the words on screen.
 */
namespace Corvane;

static class FilterTexts
{
    public const int Weapon = 2;
    public const int Rarity = 12;
    public const int CardFilter = 19;
    public const int Coin = 268;
    public const int Element = 574;
    public const int LevelMaterialFilter = 825;
    public const int SkillMaterialFilter = 826;
    public const int EventBonus = 827;
    public const int NoEvent = 828;
    public const int AllBonuses = 829;
    /// <summary>
    /// A format rather than a plain text: BonusData.Describe fills in the status name.
    /// </summary>
    public const int StatusBonus = 831;
    public const int LevelSeeds = 871;
    public const int SkillSeeds = 872;
    public const int HpSeeds = 2440;
    public const int AtkSeeds = 2441;
    public const int NoOtherCommunity = 4065;
    public const int NoDropSkill = 4070;
    public const int Filter = 5900;
    public const int All = 5901;
    public const int ClearAll = 5902;
    public const int Guild = 5903;
    public const int School = 5904;
    public const int OtherCommunity = 5905;
    public const int DropSkill = 5906;
    public const int Event = 5907;
    public const int Bonus = 5908;
    public const int Seeds = 5909;
    public const int Universal = 5910;
}
