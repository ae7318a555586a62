/*
 * Holds the banners that the home views share. UpdateBannerList starts LoadAsync, which lowers
 * IsBannersLoaded, has Store replace the list and raises the flag again; views wait for the flag
 * before they read Banners.
 */
namespace Corvane.Model;

public sealed class BannerDataManager : IDisposable
{
    /// <summary>Minutes.</summary>
    public const int DATA_RELOAD_INTERVAL = 5;

    readonly List<BannerInfo> _banners = [];
    readonly ReactiveProperty<bool> _isBannersLoaded = new();
    readonly CancellationTokenSource _lifetime = new();

    /// <summary>During a reload these are still the earlier banners.</summary>
    public IReadOnlyList<BannerInfo> Banners => _banners;

    /// <summary>Turns false and true again with every reload.</summary>
    public ReadOnlyReactiveProperty<bool> IsBannersLoaded => _isBannersLoaded;

    bool IsLoading { get; set; }

    DateTimeOffset NextReloadTime { get; set; } = DateTimeOffset.MinValue;

    public void UpdateBannerList(bool forceUpdate = false)
    {
        var now = TimeLib.getNowDateTime(withDebugTime: false);
        // A running load turns away forced calls too; force only overrides the interval.
        if (IsLoading || (!forceUpdate && NextReloadTime > now))
            return;

        // The interval counts from the request, not the answer: after a load begun at 12:00, an
        // unforced call works again from 12:05.
        NextReloadTime = now.AddMinutes(DATA_RELOAD_INTERVAL);
        LoadAsync().Forget();
    }

    public List<BannerInfo> GetOpenExchangeBanner() =>
        _banners.FindAll(banner => banner.ActionType == BannerInfo.Action.OpenExchange);

    public void Dispose()
    {
        _lifetime.Cancel();
        _isBannersLoaded.Dispose();
    }

    async Task LoadAsync()
    {
        IsLoading = true;
        _isBannersLoaded.Value = false;
        await CorvaneAPIFactory.GetMypageBanner().ResendOnError().OnList("banners", Store).StartAsync(_lifetime.Token);
        // After Dispose the flag set below is already disposed, so a late answer must stop here.
        _lifetime.Token.ThrowIfCancellationRequested();
        IsLoading = false;
        _isBannersLoaded.Value = true;
    }

    void Store(JsonTree banners)
    {
        // The list is refilled in place, so a reference taken from Banners earlier shows the new
        // banners too.
        _banners.Clear();
        _banners.AddRange(banners.Children.Select(json => new BannerInfo().SetFromJson(json)));
    }
}
