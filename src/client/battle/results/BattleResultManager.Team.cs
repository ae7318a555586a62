/*
 * Fills in the totals and the two rows of team icons, and opens the score sheet. ShowTeam makes a
 * pair of icons for each place, one per row, and notes the hardest hitter in dmgTopCardId.
 * ShowScore reads that field to choose its large picture, so ShowTeam has to finish first.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Battle;

// How the team did, on the first page and on the score sheet.
public sealed partial class BattleResultManager
{
    /// <summary>
    /// The least number of places: a team of three gets three cards and two empty icons, while a
    /// larger team gets a place for each card.
    /// </summary>
    const int PlacesInARow = 5;

    /// <summary>
    /// Zero when none of the player's own cards has a recorded hit.
    /// </summary>
    int dmgTopCardId;

    public required Func<ResultMemberIcon> iconTemplate { get; init; }

    public SceneObject teamIconObject { get; set; } = null!;

    public SceneObject teamIconScoreObject { get; set; } = null!;

    public SceneObject battleScoreObject { get; set; } = null!;

    public Label getTimeText { get; set; } = null!;

    public Label getTurnText { get; set; } = null!;

    public Label getTotalDamageText { get; set; } = null!;

    public Label QuestName { get; set; } = null!;

    public CardStandImage cardStandImage { get; set; } = null!;

    public SceneObject defaultCardStandImage { get; set; } = null!;

    /// <summary>
    /// Minutes and seconds; whole hours are not shown. A stamp without an offset from UTC, as older saves hold, is
    /// taken as local time, and a device clock set back between the two reads as no time at all.
    /// </summary>
    public static string ClearTime(string start, string end)
    {
        // A stamp that cannot be read makes the difference null, which counts as zero. A battle of
        // 1:15:08 shows 15 minutes and 08 seconds.
        var taken = Parse(end) - Parse(start) ?? TimeSpan.Zero;
        if (taken < TimeSpan.Zero)
            taken = TimeSpan.Zero;
        return Texts.Format(ResultTexts.MinutesAndSeconds,
            taken.Minutes.ToString("00", CultureInfo.InvariantCulture),
            taken.Seconds.ToString("00", CultureInfo.InvariantCulture));

        // The invariant culture keeps the reading of saved stamps independent of the device's
        // language.
        static DateTimeOffset? Parse(string text) =>
            DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
    }

    public void OnClickScoreClose() => battleScoreObject.SetActive(false);

    void ShowTotals(BattleInfo.BattleTotalize totals)
    {
        getTotalDamageText.Text = $"{totals.summaryPlayerDamage:N0}";
        getTurnText.Text = $"{totals.summaryElapsedTurn}";
        getTimeText.Text = ClearTime(totals.startTimeStr, totals.endTimeStr);
    }

    IEnumerator ShowTeam(BattleInfo battle)
    {
        // The helper's card is left out, so it gets no place and cannot be the top hitter.
        var cardIds =
            battle.questInfo.members.Where(member => !member.isSupport).Select(member => member.cardId).ToList();
        var hits = battle.totalize.cardsMaxDamage;
        // The sort is stable, so on equal hits the earlier team member wins. Hits are compared
        // after the cap, so two above it are equal.
        dmgTopCardId = cardIds.Where(hits.ContainsKey).OrderByDescending(HighestHit).FirstOrDefault();
        for (var place = 0; place < Math.Max(cardIds.Count, PlacesInARow); place++)
        {
            var (icon, score) = (iconTemplate(), iconTemplate());
            teamIconObject.Holding(icon);
            teamIconScoreObject.Holding(score);

            var imageName = "icon_none";
            // Places past the end of the team, and cards whose charaId is 0, keep the empty icon
            // and show no growth or score.
            if (place < cardIds.Count && Master_Card.Get(cardIds[place]) is { charaId: not 0 } card)
            {
                var owned = Store.getUser_Card(card.cardId);
                icon.ShowGrowth(owned, LastBattleData.cardExp.GetValueOrDefault(card.cardId));
                score.ShowHighestHit(HighestHit(card.cardId));
                imageName = card.GetIconImageNameFriendly(owned.FaceId, owned.SkinId);
            }

            // One load serves both icons, and waiting for it fills the places in order.
            yield return ResourceManager.Load<Picture>(
                imageName, face => icon.Face.Picture = score.Face.Picture = face);
        }

        // A card without an entry counts as 0, and larger hits are cut to the limit for sorting
        // and display alike.
        long HighestHit(int cardId) => Math.Min((long)hits.GetValueOrDefault(cardId), CSDEF.HP_CHANGE_UPPER_LIMIT);
    }

    void ShowScore()
    {
        QuestName.Text = Quest.name;
        if (dmgTopCardId != 0)
            cardStandImage.SetCardId(dmgTopCardId, isEnemy: false);
        // Set in both directions, so exactly one choice holds: the default picture shows just when
        // there is no top hitter.
        defaultCardStandImage.SetActive(dmgTopCardId == 0);
        battleScoreObject.SetActive(true);
    }
}
