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
    public const int On = 4271;
    public const int Off = 4272;

    /// <summary>The popups' close button, in capitals in English.</summary>
    public const int CloseButton = 6631;

    // Punctuation follows the language: full-width in Japanese and Chinese, plain in English.
    const int NamedValue = 6600;
    const int NameBeforeValue = 6601;
    const int InBrackets = 6602;
    const int OneOfMany = 6603;
    const int CardTitle = 6605;
    const int NamedValueApart = 6607;

    /// <summary>The colon alone, between a label and a value that stand apart.</summary>
    public const int Colon = 6604;

    /// <summary>One step of indentation: an ideographic space in Japanese and Chinese, two spaces in English.</summary>
    public static string Indent =>
        LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.English ? "  " : "\u3000";

    public static string Get(int number) => LocalizeManager.GetText(number);

    /// <summary>A count or a stat such as HP, with thousands separated, as every screen shows them.</summary>
    public static string Number(int value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>"Name: value".</summary>
    public static string Labelled(string name, object? value) => Format(NamedValue, name, value);

    /// <summary>"Name: value", with a space after the Japanese colon as well.</summary>
    public static string LabelledApart(string name, object? value) => Format(NamedValueApart, name, value);

    /// <summary>"Name:", for a label whose value stands apart.</summary>
    public static string Caption(string name) => Format(NameBeforeValue, name);

    public static string Bracketed(string text) => Format(InBrackets, text);

    /// <summary>
    /// A card's title set apart from the character's name, or any name set apart from what follows it: "【title】",
    /// or "[title] " in English.
    /// </summary>
    public static string Titled(string title) => Format(CardTitle, title);

    /// <summary>What comes before and after a title that <see cref="Titled"/> sets apart, without spacing.</summary>
    public static (string Opening, string Closing) TitleMarks()
    {
        var row = Get(CardTitle);
        var at = row.IndexOf("{0}", StringComparison.Ordinal);
        return at < 0 ? ("", "") : (row[..at].Trim(), row[(at + "{0}".Length)..].Trim());
    }

    /// <summary>"part/whole".</summary>
    public static string OutOf(object? part, object? whole) => Format(OneOfMany, part, whole);

    public static string Format(int number, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(number), values);
}
