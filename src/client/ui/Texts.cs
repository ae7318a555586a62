using System.Globalization;

namespace Corvane;

/// <summary>Game texts by number, and the numbers that several features show.</summary>
public static class Texts
{
    public const int Close = GameTextNumber.CLOSE;
    public const int Cancel = GameTextNumber.CANCEL;
    public const int Ok = GameTextNumber.OK;
    public const int Back = 454;
    public const int Element = 5;
    public const int Skill = 35;
    public const int LastLogin = 178;
    public const int Pieces = 190;
    public const int BoostItem = 784;
    public const int AttackBonus = 832;
    public const int HpBonus = 833;
    public const int ChanceUnit = 882;
    public const int Exp = 2171;

    public static string Get(int number) => LocalizeManager.GetText(number);

    public static string Format(int number, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(number), values);
}
