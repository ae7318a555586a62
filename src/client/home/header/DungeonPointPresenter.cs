/*
 * Compares the player's DP with the icons once a second while enabled, and supplies the text of
 * the hover note.
 */
namespace Corvane.Presenter;

public sealed class DungeonPointPresenter : HoverNotePresenter
{
    public required List<DpIconView> dpIconList { get; init; }

    /// <summary>What the icons show.</summary>
    public int NowDpValue { get; private set; }

    protected override string Note => LocalizeManager.GetText(HomeFrameTexts.AboutDp);

    public void CheckDpValue()
    {
        var now = User_Player.GetNowDp();
        // NowDpValue starts at 0, so a player without DP changes nothing here and the icons stay
        // as they were built, unlit.
        if (now == NowDpValue)
            return;

        NowDpValue = now;
        // With 3 DP the icons 0 to 2 are lit; DP beyond the number of icons lights no more.
        foreach (var (index, icon) in dpIconList.Index())
            icon.ChangeIcon(index < now);
    }

    protected override void OnStart() =>
        this.TimerWhileEnable(TimeSpan.Zero, TimeSpan.FromSeconds(1)).Subscribe(_ => CheckDpValue()).AddTo(this);
}
