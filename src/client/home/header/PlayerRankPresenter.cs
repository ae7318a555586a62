/*
 * Shows the player's rank and the progress to the next one, with the experience still missing in
 * the hover note. Both setters run on each enable and each time player data has loaded, and the
 * note uses the number kept from the latest run.
 */
namespace Corvane.Presenter;

public sealed class PlayerRankPresenter : HoverNotePresenter
{
    public Label playerRankValue { get; set; } = null!;

    public Gauge rankExpBar { get; set; } = null!;

    public int NextPlayerRankExp { get; private set; }

    public int NextRankExpMax { get; private set; }

    /// <summary>
    /// The format has sections for positive, negative and zero: 1234 reads 1,234, and 0 reads as a
    /// dash.
    /// </summary>
    protected override string Note =>
        $"{LocalizeManager.GetText(HomeFrameTexts.NextRank)}\n{NextPlayerRankExp:#,##0;-#,##0;-}";

    public void SetPlayerRank() => playerRankValue.Text = $"{User_Player.GetRank()}";

    public void SetNextPlayerRankExpSlider()
    {
        NextRankExpMax = User_Player.GetNextRankExp();
        NextPlayerRankExp = User_Player.Instance.playerNextRankUpExp;
        // The cast comes before the division, which would otherwise drop the fraction: 50 of 200
        // gives 0.25. A maximum of 0 leaves the bar empty instead of dividing by it.
        rankExpBar.Value = NextRankExpMax > 0 ? (float)User_Player.GetRankExp() / NextRankExpMax : 0;
    }

    // After a battle the header is shown before the new standing has arrived.
    protected override void OnStart() =>
        this.OnEnableImmediately().Merge(DataManager.Instance.PlayerDataLoaded.AsUnitObservable()).Subscribe(_ =>
        {
            SetPlayerRank();
            SetNextPlayerRankExpSlider();
        }).AddTo(this);
}
