/*
 * Follows the manager's start and end events: the start stops the music, and the end plays a sound
 * for success or failure and then replays the music. The level buttons share one ping.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>Quiets the music while a request runs, and answers the level buttons.</summary>
public sealed class SoundPresenter : EquipPowerUpPresenter
{
    public Button plusButton { get; set; } = null!;

    public Button minusButton { get; set; } = null!;

    public Button minButton { get; set; } = null!;

    public Button maxButton { get; set; } = null!;

    protected override void Bind()
    {
        var sound = BGMManager.Instance;
        manager.OnEquipLvUpStart.Subscribe(_ => sound.Stop(false)).AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(result =>
        {
            sound.PlaySE(result.Success ? SoundEffect.GET_EXP : SoundEffect.FAILURE);
            sound.Replay();
        }).AddTo(this);
        // These two can be held down, so they ping when the pointer goes down, once for a hold
        // that runs through many levels. The raw signal needs its own check that the button is
        // usable.
        foreach (var button in new[] { plusButton, minusButton })
        {
            button.Owner.GetOrAdd<PointerSignals>().Down.Where(_ => button.Interactable)
                .Subscribe(_ => sound.PlaySE(SoundEffect.PING2)).AddTo(this);
        }

        minButton.Clicked.Subscribe(_ => sound.PlaySE(SoundEffect.PING2)).AddTo(this);
        maxButton.Clicked.Subscribe(_ => sound.PlaySE(SoundEffect.PING2)).AddTo(this);
    }

    protected override void OnDisable()
    {
        // Covers a disable that comes while the music is still stopped; the check keeps music that
        // already plays from starting over.
        if (!BGMManager.Instance.IsPlayingBGM())
            BGMManager.Instance.Replay();
    }
}
