/*
 * Turns a stored language name into an object that picks a resource's variant, by asking the
 * manifest for the path with the language's code as suffix.
 */
namespace Corvane.Utility.Language;

public abstract class LanguageBase(string languageCode) : ILanguage
{
    public string LanguageCode => languageCode;

    /// <summary>
    /// Null for NoSetting and for a name not listed here, so callers must handle it.
    /// </summary>
    public static ILanguage? Named(string languageName) => languageName switch
    {
        LanguageName.Japanese => new Japanese(),
        LanguageName.English => new English(),
        LanguageName.ChineseSimplified => new SimplifiedChinese(),
        LanguageName.ChineseTraditional => new TraditionalChinese(),
        _ => null,
    };

    public string GetLanguageCode() => LanguageCode;

    public IEnumerator GetResourcePath(string basePath, Action<string>? response)
    {
        if (response is null)
            yield break;

        // For "title" in Traditional Chinese this asks for "title_zh_tw"; without a valid hash,
        // the answer is "title".
        var variant = $"{basePath}_{LanguageCode}";
        var exists = false;
        yield return ResourceManager.GetAssetHash(variant, hash => exists = hash.IsValid);
        response(exists ? variant : basePath);
    }
}

public sealed class Japanese() : LanguageBase("ja");

public sealed class English() : LanguageBase("en");

public sealed class SimplifiedChinese() : LanguageBase("zh_cn");

public sealed class TraditionalChinese() : LanguageBase("zh_tw");
