namespace Corvane.Utility.Language;

/// <summary>Chooses a language's variant of a resource.</summary>
public interface ILanguage
{
    string GetLanguageCode();

    /// <summary>Answers the variant's name if the manifest lists one, else <paramref name="basePath"/>.</summary>
    IEnumerator GetResourcePath(string basePath, Action<string>? response);
}
