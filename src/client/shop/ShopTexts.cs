/*
 * Gives names to the localized text numbers that the shop screens use, and turns a category's
 * table name into the player's language. The constants are only keys: a screen passes one to
 * LocalizeManager or to a Kit element. CategoryName looks in a fixed dictionary first and falls
 * back to the name it was given, so a new category still gets a label.
 */
namespace Corvane.Shops;

static class ShopTexts
{
    public const int RestoreAp = 382;
    public const int ExchangeShops = 383;
    /// <summary>
    /// Titles the event exchange window as well as its confirm and result dialogs, so a new number
    /// changes all three.
    /// </summary>
    public const int EventExchange = 384;
    public const int RestoreApNote = 385;
    public const int ExchangeShopsNote = 386;
    public const int EventExchangeNote = 387;
    public const int ChooseProduct = 388;
    public const int DoExchange = 389;
    /// <summary>
    /// This and LeftShort caption the counts on an event entry, which hold bare numbers.
    /// </summary>
    public const int HeldShort = 390;
    public const int LeftShort = 391;
    public const int Cost = 392;
    public const int Owned = 393;
    public const int ConfirmTitle = 394;
    public const int ResultTitle = 395;
    /// <summary>
    /// Second line of a successful result when the reward is a card; ItemsGone takes its place for
    /// other rewards.
    /// </summary>
    public const int CardsGone = 127;
    public const int ItemsGone = 128;
    /// <summary>
    /// Closes a failed result together with TryAgain, below the server's message if there is one.
    /// </summary>
    public const int ExchangeFailed = 189;
    public const int Exchanged = 834;
    public const int TryAgain = 845;
    public const int EquipmentGone = 1372;
    public const int NotHeld = 1376;
    public const int ItemHeld = 1540;
    public const int CardHeld = 1541;
    public const int EquipmentHeld = 1542;
    public const int NoLimit = 1543;
    public const int Left = 1544;
    public const int SaleEndsIn = 1545;
    public const int RestockIn = 1546;
    public const int ExchangeOne = 1547;
    public const int ExchangeMany = 1548;
    public const int UpTo = 1549;
    public const int LeftAfter = 1550;
    public const int Balance = 1551;
    public const int Ended = 716;
    public const int Days = 726;
    public const int Hours = 750;
    public const int Minutes = 751;
    public const int Seconds = 752;
    public const int ConnectionFailed = 143;
    public const int CheckConnection = 141;
    public const int OutOfStock = 4269;
    public const int AlreadyExchanged = 4270;
    public const int Opens = 4273;

    // The tabs' own words, by the name that the category table gives each.
    static readonly Dictionary<string, int> CategoryNames = new()
    {
        ["ALL"] = 4261,
        ["EVENT"] = 4262,
        ["GROW UP"] = 4263,
        ["SEED"] = 4264,
        ["SPELL TOKEN"] = 4265,
        ["POWER STONE"] = 4266,
        ["LICENCE"] = 4267,
        ["ITEM"] = 4268,
    };

    /// <summary>A category's name in the player's language; one without a text of its own is shown as it is.</summary>
    public static string CategoryName(string name) =>
        CategoryNames.TryGetValue(name, out var text) ? LocalizeManager.GetText(text) : name;
}
