/*
 * Gives names to the numbers of the localized texts used by the gacha screens. Layouts pass them
 * on as captions, and other code looks them up through LocalizeManager. Each number is a key into
 * the text data, so a wrong one still compiles and only shows up on screen.
 */
namespace Corvane.Gacha;

static class GachaTexts
{
    public const int DuplicateCardHelp = 25;
    public const int RatesAddress = 699;
    public const int TimeLeft = 1025;
    public const int DuplicateEquipHelp = 1373;
    public const int SummonOnceOnly = 1374;
    public const int Price = 1375;
    public const int Title = 6100;
    public const int Rates = 6101;
    public const int PityShop = 6102;
    public const int SummonOne = 6103;
    public const int SummonTen = 6104;
    public const int SummonByTicket = 6105;
    public const int Summon = 6106;
    public const int SkipAll = 6107;
    public const int TapToGoOn = 6108;
    public const int Result = 6109;
    public const int NothingOnOffer = 6110;
    public const int Error = 6650;
    public const int Shortage = 6651;
    public const int NeededAndHeld = 6652;
    public const int StandIn = 6653;
    public const int InPresentBox = 6654;
    public const int StandInHelp = 6655;
    public const int PresentBoxHelp = 6656;
}
