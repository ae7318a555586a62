using Microsoft.Net.Http.Headers;

namespace Corvane.Server;

/// <summary>The languages of the server's words, in the order of the content's text columns.</summary>
enum Language
{
    Japanese,
    English,
    Simplified,
    Traditional,
}

static class Languages
{
    /// <summary>The first of the four that an Accept-Language header names, by its weights; English if none.</summary>
    public static Language Accepted(IList<StringWithQualityHeaderValue> accepted) => accepted
        .Where(entry => entry.Quality is not <= 0)
        .OrderByDescending(entry => entry.Quality ?? 1)
        .Select(entry => Of(entry.Value.Value ?? ""))
        .FirstOrDefault(language => language is not null) ?? Language.English;

    static Language? Of(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-');
        return parts[0] switch
        {
            "ja" => Language.Japanese,
            "en" => Language.English,
            "zh" when parts.Contains("hans") => Language.Simplified,
            "zh" when parts[1..].Any(part => part is "tw" or "hk" or "mo" or "hant") => Language.Traditional,
            "zh" => Language.Simplified,
            _ => null,
        };
    }
}
