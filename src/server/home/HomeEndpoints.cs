namespace Corvane.Server;

static class HomeEndpoints
{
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
                           informationId = notice.Version,
                           notice.Version,
                           startTime = notice.From,
                           endTime = notice.To,
                           repeatDaily = notice.Repeat,
                           contents = notice.Pages.Select(filename => new { filename }),
                       },
    };

    // The home scene waits for the answer below. No deed in the game can fill it, so it is always empty.
    [Get("/guild/room")]
    public static object GuildRoom(Call call) => new
    {
        playerId = call.Player.Id,
        backgroundId = 0,
        frameId = 0,
        items = Array.Empty<object>(),
        chara = new object?[2],
        sticker = new object?[3],
    };
}
