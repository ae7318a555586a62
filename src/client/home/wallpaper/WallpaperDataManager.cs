using Corvane.Equip;

namespace Corvane.Model;

/// <summary>
/// The wallpaper slots, loaded once a run: a working list that is edited in place, beside copies of the slots as the
/// server last confirmed them.
/// </summary>
public sealed class WallpaperDataManager(HomeSceneBgmPlayer bgmPlayer) : IDisposable
{
    readonly List<WallpaperInfo> _wallpapers = [];
    readonly ReactiveProperty<bool> _isWallpapersLoaded = new();
    readonly ReactiveProperty<bool> _isShowCharacter = new();
    readonly ReactiveProperty<bool> _isShowEquip = new();
    readonly ReactiveProperty<bool> _isShowMyGuild = new();
    readonly ReactiveProperty<int> _targetId = new();
    readonly ReactiveProperty<int> _selectedSlotsCount = new();
    readonly Subject<Unit> _onSaveFinished = new();
    readonly Subject<string> _onSaveError = new();
    readonly CancellationTokenSource _lifetime = new();

    List<WallpaperInfo> _originalWallpapers = [];
    bool _isRequested;

    public IReadOnlyList<WallpaperInfo> Wallpapers => _wallpapers;

    public ReadOnlyReactiveProperty<bool> IsWallpapersLoaded => _isWallpapersLoaded;

    public ReadOnlyReactiveProperty<bool> IsShowCharacter => _isShowCharacter;

    public ReadOnlyReactiveProperty<bool> IsShowEquip => _isShowEquip;

    public ReadOnlyReactiveProperty<bool> IsShowMyGuild => _isShowMyGuild;

    /// <summary>The card, equipment or room preset of the drawn slot. It is set before the layer's flag.</summary>
    public ReadOnlyReactiveProperty<int> TargetId => _targetId;

    public ReadOnlyReactiveProperty<int> SelectedSlotsCount => _selectedSlotsCount;

    public Observable<Unit> OnSaveFinished => _onSaveFinished;

    public Observable<string> OnSaveError => _onSaveError;

    public void GetWallpaperInfo()
    {
        if (_isRequested)
            return;

        _isRequested = true;
        LoadAsync().Forget();
    }

    /// <summary>
    /// Sends the changed slots; the outcome goes to <see cref="OnSaveFinished"/> or <see cref="OnSaveError"/>.
    /// </summary>
    public async Task SaveDirtyWallpapersAsync(CancellationToken cancellation)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token, cancellation);
        var slots =
            new JsonTree { ["wallpaper_data"] = JsonTree.Array(GetDirtyWallpapers(), slot => slot.ToJsonObject()) };
        var api = CorvaneAPIFactory.PostWallpaper(slots.ToJson()).FinishOnError();
        await api.StartAsync(linked.Token);
        linked.Token.ThrowIfCancellationRequested();

        if (!api.isSuccess)
        {
            _onSaveError.OnNext($"[{api.errorCode}]{api.error}");
        }
        else if (api.json.IsAccepted())
        {
            SetOriginalWallpapers();
            _onSaveFinished.OnNext(Unit.Default);
        }
        else
        {
            _onSaveError.OnNext(api.json?.ErrorMessage() ?? LocalizeManager.GetLocalizeWord("データがありません"));
        }
    }

    /// <summary>Draws one of the selected slots. Without any, only the home music plays.</summary>
    public void SelectWallpaperToDisplay()
    {
        ResetIsShowWallpaperFlg();
        var selected = _wallpapers.FindAll(slot => slot.IsSelected);
        var drawn = selected.Count > 0 ? selected[Chance.Range(0, selected.Count)] : new WallpaperInfo();
        bgmPlayer.SetMainBgm(drawn.BgmId);
        bgmPlayer.PlayMainBgm();

        (_targetId.Value, var layer) = drawn.Category switch
        {
            WallpaperInfo.CategoryType.Character => (drawn.CardId, _isShowCharacter),
            WallpaperInfo.CategoryType.Equip => (drawn.EquipId, _isShowEquip),
            WallpaperInfo.CategoryType.MyGuild => (drawn.PresetId, _isShowMyGuild),
            _ => (_targetId.Value, null),
        };
        layer?.Value = true;
    }

    public void ResetIsShowWallpaperFlg() => _isShowCharacter.Value = _isShowEquip.Value = _isShowMyGuild.Value = false;

    public void UpdateSelectedSlotsCount() => _selectedSlotsCount.Value = _wallpapers.Count(slot => slot.IsSelected);

    /// <summary>Drops the edits made since the last load or save.</summary>
    public void ResetWallpapers() => SetWallpapers(_originalWallpapers.ConvertAll(slot => new WallpaperInfo(slot)));

    public bool ExistsDirtyWallpaper() => GetDirtyWallpapers().Any();

    /// <summary>
    /// The smallest id of the keepsakes that the player has, 0 without any. The pool also holds models of keepsakes
    /// that shops offer, which the player may not have.
    /// </summary>
    public int GetInitEquipId() => EquipmentFactory.Instance.EquipmentPool
        .Where(pooled => pooled.Value.HaveCount > 0).Select(pooled => pooled.Key).DefaultIfEmpty().Min();

    public void Dispose()
    {
        _lifetime.Cancel();
        _isWallpapersLoaded.Dispose();
    }

    async Task LoadAsync()
    {
        await CorvaneAPIFactory.GetWallpaper().ResendOnError().setFuncSuccess(Store).StartAsync(_lifetime.Token);
        _lifetime.Token.ThrowIfCancellationRequested();
        _isWallpapersLoaded.Value = true;
    }

    bool Store(JsonTree? json)
    {
        if (json.IsRefused())
            return false;

        SetWallpapers(json["wallpapers"].ToList(slot => new WallpaperInfo(slot)));
        return true;
    }

    void SetWallpapers(List<WallpaperInfo> slots)
    {
        _wallpapers.Clear();
        _wallpapers.AddRange(slots);
        SetOriginalWallpapers();
    }

    void SetOriginalWallpapers() => _originalWallpapers = _wallpapers.ConvertAll(slot => new WallpaperInfo(slot));

    IEnumerable<WallpaperInfo> GetDirtyWallpapers() =>
        _wallpapers.Where((slot, index) => slot.CompareTo(_originalWallpapers[index]) != 0);
}
