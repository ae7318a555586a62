/*
 * Gives names to the numbers of the texts that the guild room shows, so that callers need not
 * write the bare numbers. Code that needs the string passes a constant to Texts.Get, while
 * interface helpers such as Kit.Heading and Kit.Button are given the number itself.
 */
namespace Corvane.Guild;

/// <summary>The guild room's own texts.</summary>
public static class GuildTexts
{
    public const int NoCharacter = 112;
    public const int Hidden = 115;
    public const int CloseButton = 118;
    public const int SaveFailed = 124;
    public const int TryAgain = 228;
    public const int ChooseCompanion = 18;
    public const int GuildRank = 359;
    public const int NextRankExp = 1146;
    public const int Exchanged = 186;
    /// <summary>
    /// Takes its value from GameTextNumber, as ExchangeFailed does, so a change there reaches the
    /// room without an edit here.
    /// </summary>
    public const int ExchangeDone = GameTextNumber.EXCHANGE_COMPLETE;
    public const int ExchangeFailed = GameTextNumber.EXCHANGE_FAIL;
    public const int RankTooLow = 185;
    public const int ReadyToExchange = 187;
    public const int FromRank = 278;
    public const int KindOther = 257;
    public const int KindBasic = 205;
    public const int KindLevelUp = 558;
    public const int KindSkillUp = 559;
    public const int KindLimitBreak = 191;
    public const int KindEvent = 299;
    public const int KindExpansion = 206;
    public const int KindCard = 290;

    /// <summary>The clerk's three lines after an exchange.</summary>
    public static readonly int[] ClerkLines = [303, 304, 305];

    public const int Title = 6120;
    public const int Edit = 6121;
    public const int Backgrounds = 6122;
    public const int Interiors = 6123;
    public const int Stickers = 6124;
    public const int Characters = 6125;
    public const int Frame = 6126;
    public const int Music = 6127;
    public const int Rewards = 6128;
    public const int HideUi = 6129;
    public const int NoItems = 6130;
    public const int ChooseInteriors = 6131;
    public const int ChooseStickers = 6132;
    public const int PlaceStickers = 6133;
    public const int Wall = 6134;
    public const int Floor = 6135;
    public const int Ceiling = 6136;
    /// <summary>
    /// Shared wording: the sticker list's ClearStickers button shows it too, so a change of number
    /// changes that button as well.
    /// </summary>
    public const int ClearLayout = 6137;
    public const int Layout = 6138;
    public const int Swap = 6139;
    public const int Move = 6140;
    public const int Skin = 6141;
    public const int Reset = 6142;
    public const int Done = 6143;
    /// <summary>
    /// Used as a format string with one argument, the slot counted from one: slot index 0 is passed
    /// as 1. A replacement text must keep its {0}, or the three tabs would read alike.
    /// </summary>
    public const int Slot = 6144;
    public const int Choose = 6145;
    public const int ExchangeAll = 6146;
}
