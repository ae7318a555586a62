/*
 * Names the numbers by which the friend screens look up their texts; FriendSortButton, for one,
 * passes its captions to LocalizeManager.GetText, so a number changed here shows another text
 * wherever its name is used.
 */
namespace Corvane.Friend;

static class FriendTexts
{
    public const int FriendPoints = 158;
    public const int Friend = 159;
    public const int GuestNote = 269;
    public const int Rank = 348;
    public const int CardLevel = 867;
    public const int SkillLevel = 868;
    public const int EventBonus = 2177;
    public const int Guest = 5720;
    public const int Skill = 5721;
    public const int Weapon = 5722;
    public const int Approve = 5723;
    public const int Remove = 5724;
    public const int Request = 5725;
    public const int SortBy = 5726;
    public const int Show = 5727;
    public const int NobodyFound = 5728;
    public const int SkillPlus = 5729;
    public const int AtkPlus = 5730;
    public const int Atk = 440;
}
