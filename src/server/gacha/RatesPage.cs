/*
 * Serves a gacha's odds as an HTML page. Serve finds the gacha by the route's id and settles the
 * language, then a RatesPage made for that one request renders it. Render groups the prizes by
 * rarity, highest first, and looks up their names in the catalog; the names and fixed texts pass
 * through Word, which translates and encodes them.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>The page that tells a gacha's odds, in the language of the query's "lang".</summary>
sealed class RatesPage(Catalog catalog, int language)
{
    public const string Route = "/pages/gacha/{id}";

    const string Heading = "提供割合";
    const string Note = "確率は1回の召喚ごとのものです。";

    /// <summary>
    /// A language's position here is also its index into an entry of the word table, so the two
    /// orders must agree.
    /// </summary>
    static readonly string[] Languages = ["ja", "en", "zh-cn", "zh-tw"];

    public static Task Serve(HttpContext http, Catalog catalog)
    {
        var id = http.Request.RouteValues["id"] as string;
        var found = catalog.Gachas.FirstOrDefault(gacha => gacha.Id.ToString(CultureInfo.InvariantCulture) == id);
        if (found is null)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        // IndexOf gives -1 for a missing or unknown lang, which Max turns into 0, Japanese. The
        // match is exact, so "EN" gives Japanese too.
        var language = Math.Max(0, Array.IndexOf(Languages, http.Request.Query["lang"].ToString()));
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.WriteAsync(new RatesPage(catalog, language).Render(found));
    }

    string Render(Gacha gacha)
    {
        var page = new StringBuilder($"""
            <!DOCTYPE html>
            <html lang="{Languages[language]}"><head><meta charset="utf-8"><title>{Word(Heading)}</title></head><body>
            <h1>{Word(gacha.Name)}</h1>
            <p>{Word(Note)}</p>

            """);
        var byRarity = gacha.Prizes().GroupBy(prize => RarityOf(prize.Reward)).OrderByDescending(group => group.Key);
        foreach (var stars in byRarity)
        {
            // The chances are summed before rounding: three prizes of 0.01 / 3 each show 0.333%
            // under a heading of 1.000%.
            page.AppendLine($"<h2>{new string('★', stars.Key)} {Percent(stars.Sum(prize => prize.Chance))}</h2><ul>");
            foreach (var prize in stars)
            {
                page.AppendLine($"<li>{NameOf(prize.Reward)}: {Percent(prize.Chance)}</li>");
            }

            page.AppendLine("</ul>");
        }

        // AppendLine ends a line as the system does, and the source's own line ends shape the text above: "\n" alone
        // keeps the page the same on every platform.
        return page.AppendLine("</body></html>").ToString().ReplaceLineEndings("\n");
    }

    int RarityOf(Reward reward) => reward.Type switch
    {
        RewardType.Card => catalog.Cards[reward.Id].Rarity,
        RewardType.Item => catalog.Items[reward.Id].Rarity,
        _ => catalog.Equips[reward.Id].Rarity,
    };

    string NameOf(Reward reward) => reward.Type switch
    {
        RewardType.Card when catalog.Cards[reward.Id] is var card =>
            $"[{Word(card.Name)}] {Word(catalog.Characters[card.CharacterId].Name)}",
        RewardType.Item => $"{Word(catalog.Items[reward.Id].Name)} ×{reward.N}",
        _ => Word(catalog.Equips[reward.Id].Name),
    };

    /// <summary>
    /// A key without an entry stands for itself; encoding comes last, so that it covers both cases.
    /// </summary>
    string Word(string key) => WebUtility.HtmlEncode(catalog.Words.GetValueOrDefault(key)?[language] ?? key);

    static string Percent(double chance) => chance.ToString("0.000%", CultureInfo.InvariantCulture);
}
