using Corvane.Guild;

namespace Corvane.Model;

/// <summary>The player's guild room, fetched once a run. After that only the room screen changes it.</summary>
public sealed class MyGuildDataManager : IDisposable
{
    readonly ReactiveProperty<bool> _isMyGuildDataLoaded = new();
    readonly CancellationTokenSource _lifetime = new();

    bool _hasLastLoadFailed;

    /// <summary>Also turns true after a failed load, so that nobody waits for ever; there is no room then.</summary>
    public ReadOnlyReactiveProperty<bool> IsMyGuildDataLoaded => _isMyGuildDataLoaded;

    public GuildData? GuildData { get; set; }

    public bool IsLoading { get; private set; }

    public void SetIsMyGuildDataLoaded(bool flag) => _isMyGuildDataLoaded.Value = flag;

    public void UpdateMyGuildData()
    {
        if (!IsLoading && (!_isMyGuildDataLoaded.Value || _hasLastLoadFailed))
            LoadAsync(_lifetime.Token).Forget();
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        _isMyGuildDataLoaded.Dispose();
    }

    async Task LoadAsync(CancellationToken cancellation)
    {
        IsLoading = _hasLastLoadFailed = true;
        try
        {
            await CorvaneAPIFactory.GetGuildRoom().setFuncSuccess(StoreRoom).StartAsync(cancellation);
        }
        finally
        {
            IsLoading = false;
            if (!cancellation.IsCancellationRequested)
                SetIsMyGuildDataLoaded(true);
        }
    }

    bool StoreRoom(JsonTree? json)
    {
        if (json.IsRefused())
            return json is not null;

        GuildData = GuildData.CreateFromJSON(json);
        _hasLastLoadFailed = false;
        return true;
    }
}
