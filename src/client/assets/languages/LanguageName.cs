namespace Corvane;

/// <summary>The languages by the names under which the player's choice is stored.</summary>
public static class LanguageName
{
    public const string Japanese = "Japanese";
    public const string English = "English";
    public const string ChineseSimplified = "ChineseSimplified";
    public const string ChineseTraditional = "ChineseTraditional";

    /// <summary>Stored while the player has not chosen, and the system's language decides.</summary>
    public const string NoSetting = "noSetting";

    /// <summary>In the order of <see cref="LocalizeManager.Locale"/> and of the text tables' columns.</summary>
    public static readonly string[] All = [Japanese, English, ChineseSimplified, ChineseTraditional];
}
