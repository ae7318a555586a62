/*
 * Answers the home screen's reads from the catalog alone, without reading or changing the player's
 * state. Banners and notices are filtered by the call's time, while region notes are sent whatever
 * the time.
 */
namespace Corvane.Server;

static class HomeEndpoints
{
    /// <summary>
    /// Notes are grouped first because a region may have several: two notes for region 3 become one
    /// key with an array of two, where a plain dictionary would throw on the repeated key.
    /// </summary>
    [Get("/mypage/status")]
    public static object Status(Call call) => new
    {
        regionInfo = call.Catalog.Home.Regions
            .GroupBy(note => note.Region, note => new { description_text_id = note.Text })
            .ToDictionary(notes => notes.Key, notes => notes.ToArray()),
        campaign = new { },
    };

    [Get("/mypage/banner")]
    public static object Banners(Call call) => new
    {
        banners = from banner in call.Catalog.Home.Banners
                  where JapanTime.InTerm(banner.From, banner.To, call.Now)
                  select new { banner.Image, banner.Action },
    };

    [Post("/information/list")]
    public static object Notices(Call call) => new
    {
        informations = from notice in call.Catalog.Home.Notices
                       where JapanTime.InTerm(notice.From, notice.To, call.Now)
                       select new
                       {
                           // The version doubles as the id, so two notices that share a version
                           // reach the client with the same id.
                           informationId = notice.Version,
                           notice.Version,
                           startTime = notice.From,
                           endTime = notice.To,
                           repeatDaily = notice.Repeat,
                           contents = notice.Pages.Select(filename => new { filename }),
                       },
    };
}
