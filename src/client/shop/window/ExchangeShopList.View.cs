/*
 * Fetches the exchange shops and shows them as banners under content. Open starts the request,
 * whose success callback refills exchangeShopList; Init then clears the old banners, sorts the
 * shops and builds a banner for each. OnCreate has to settle content before that, because
 * CreateBanner needs a parent.
 */
using Corvane.Shops;

namespace Corvane.Model;

public sealed partial class ExchangeShopList
{
    public SceneObject? content { get; set; }

    public required Func<SceneObject> templateContent { get; init; }

    public List<ExchangeShop> exchangeShopList { get; } = [];

    /// <summary>Loads the list again and rebuilds the banners; a failed load keeps the last one's shops.</summary>
    public void Open() => OpenAsync().Forget();

    async Task OpenAsync()
    {
        var api = CorvaneAPIFactory.GetViewShopList().FinishOnError().setFuncSuccess(json =>
        {
            exchangeShopList.Clear();
            // A successful answer that is not an array leaves the list empty.
            if (json is { IsArray: true })
                CreateFromJson(json);
            return true;
        });
        await api.StartAsync();
        Init();
    }

    public void Init()
    {
        // The window may have been destroyed while the request was awaited.
        if (!Owner.IsAlive)
            return;
        // Without this, each reopening would add its banners below the earlier ones.
        ClearList();
        SortList(exchangeShopList);
        CreateBanner();
    }

    public void ClearList() => content?.DestroyChildren();

    /// <summary>By sort id; among equals, a shop that closes comes before one that does not, the later first.</summary>
    public static void SortList(List<ExchangeShop> shops) => shops.Sort((a, b) =>
    {
        if (a.sortId != b.sortId)
            return a.sortId.CompareTo(b.sortId);
        // Ends on day 5 (a) and day 9 (b) compare as 9 to 5, which is positive, so b goes first.
        // An unreadable end counts as no end.
        return (TimeLib.StringToDateTime(a.endTime), TimeLib.StringToDateTime(b.endTime)) switch
        {
            ({ } first, { } second) => second.CompareTo(first),
            (not null, null) => -1,
            (null, not null) => 1,
            _ => 0,
        };
    });

    public void CreateBanner()
    {
        foreach (var shop in exchangeShopList)
        {
            var banner = templateContent();
            banner.SetParent(content!);
            banner.Get<ExchangeShopContent>()!.Init(shop);
        }
    }

    public void CreateFromJson(JsonTree array) =>
        exchangeShopList.AddRange(array.Children.Select(entry => new ExchangeShop(entry)));

    /// <summary>
    /// A content set beforehand is kept. When Owner itself serves, ClearList empties all of its
    /// children.
    /// </summary>
    protected override void OnCreate() => content ??= Owner.FindDeep("Content") ?? Owner;
}
