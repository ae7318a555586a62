/*
 * Maps routes under one prefix to HTML files in the content folder's cdn/pages, through a mapping
 * function that the caller supplies. Each handler ends in Serve, which looks for its file at every
 * request, or in NotFound.
 */
using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>
/// The product's website and help site, which stand in for ones that we do not have: each address serves one of the
/// built pages.
/// </summary>
static class SitePages
{
    public const string Site = "/site";

    static readonly string[] Languages = ["ja", "en", "zh_cn", "zh_tw"];

    public static void Map(Action<string, RequestDelegate> map, string contentFolder)
    {
        var pages = Path.GetFullPath(Path.Combine(contentFolder, "cdn", "pages"));
        map(Site, http => Serve(http, Path.Combine(pages, "about.html")));
        map(Site + "/", http => Serve(http, Path.Combine(pages, "about.html")));
        map(Site + "/illustrators-staffs", http => Serve(http, Path.Combine(pages, "credits.html")));
        map(Site + "/help/{language}/home_setting/", http =>
        {
            var language = http.Request.RouteValues["language"] as string;
            // The language becomes part of a file name, so just the listed values pass: "en" gives
            // home_setting_en.html, while "EN" or a missing value gives a 404.
            return Languages.Contains(language)
                ? Serve(http, Path.Combine(pages, $"home_setting_{language}.html"))
                : NotFound(http);
        });
    }

    static Task Serve(HttpContext http, string file)
    {
        if (!File.Exists(file))
            return NotFound(http);

        // Set before the file is sent, as headers cannot change once the body has started.
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.SendFileAsync(file);
    }

    static Task NotFound(HttpContext http)
    {
        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
