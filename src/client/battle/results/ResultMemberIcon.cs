/*
 * Shows either what a card gained in a battle or its highest hit, by filling parts that the layout
 * built hidden. The layout must set all the properties before either method is called.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Battle;

/// <summary>One place of the team after a battle. It is bare until it is told what to show.</summary>
public sealed class ResultMemberIcon : Component
{
    public Image Face { get; set; } = null!;

    public SceneObject Growth { get; set; } = null!;

    public SceneObject LevelUpMark { get; set; } = null!;

    public Label Level { get; set; } = null!;

    public Label Experience { get; set; } = null!;

    public Gauge Gauge { get; set; } = null!;

    public Label HighestHit { get; set; } = null!;

    /// <summary>
    /// Expects the card with its level from before the gain, since the levels won are added to it
    /// here.
    /// </summary>
    public void ShowGrowth(UserCard card, int gained)
    {
        var levels = DataManager.Instance.GetCardLvUpNByExp(card.CardId, gained, out var remainder);
        Growth.SetActive(true);
        LevelUpMark.SetActive(levels > 0);
        Level.Text = $"{card.Lv + levels}";
        Experience.Text = $"+{gained}";
        // Measured against the level just reached: a remainder of 30 with an expMax of 120 gives
        // 0.25. The inner bound prevents a division by zero, the outer one an overfull gauge.
        Gauge.Value = Math.Min(1, (float)remainder / Math.Max(1, Master_Lv.Get(card.Lv + levels).expMax));
    }

    public void ShowHighestHit(long damage)
    {
        HighestHit.Text = $"{damage:N0}";
        HighestHit.Owner.SetActive(true);
    }
}
