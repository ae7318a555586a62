namespace Corvane.Model;

/// <summary>What one music list popup shares with the home setting panel that opened it.</summary>
public sealed class BgmListPopupProperty : IDisposable
{
    readonly ReactiveProperty<int> _selectedBgmId = new();
    readonly Subject<Unit> _onConfirmBgm = new();

    /// <summary>The music of the slot for which the popup was opened.</summary>
    public int CurrentBgmId { get; private set; }

    /// <summary>0 while no track is chosen.</summary>
    public ReadOnlyReactiveProperty<int> SelectedBgmId => _selectedBgmId;

    public Observable<Unit> OnConfirmBgm => _onConfirmBgm;

    public void InitBgmListPopup(int id)
    {
        CurrentBgmId = id;
        _selectedBgmId.Value = 0;
    }

    public void SetSelectedBgm(int id) => _selectedBgmId.Value = id;

    public void ConfirmBgm() => _onConfirmBgm.OnNext(Unit.Default);

    public void Dispose()
    {
        _selectedBgmId.Dispose();
        _onConfirmBgm.Dispose();
    }
}
