/*
 * Turns a login answer into two lists of bonuses, for total and for continuous days, and each
 * bonus into its text. ResetBonuses takes in an answer and marks it as not viewed when the server
 * reports a new date. Clear empties the lists but leaves isViewed and the day counts alone, so the
 * flag has to be set separately.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>What the last login granted. Bonuses pile up until they have been shown and cleared.</summary>
public sealed class User_LoginBonus
{
    public enum BONUS_TYPE { NONE, CARD, ITEM }

    public List<Bonus> totalBonusList { get; } = [];

    public List<Bonus> continuousBonusList { get; } = [];

    public int totalDays { get; set; }

    public int continuousDays { get; set; }

    /// <summary>Stays at the minimum during the tutorial, so that the first day after it logs in again.</summary>
    public DateTimeOffset lastLoginReceivedTime { get; set; } = DateTimeOffset.MinValue;

    public bool isViewed { get; set; } = true;

    /// <summary>
    /// Appends to the lists and empties neither, so a second answer joins bonuses not yet cleared;
    /// the day counts are overwritten.
    /// </summary>
    public void ResetBonuses(JsonTree? json)
    {
        if (json is not { IsObject: true })
            return;

        lastLoginReceivedTime = DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED
            ? DateTimeOffset.MinValue
            : TimeLib.getNowDateTime(true);
        totalBonusList.AddRange(json["total"].Children.Select(Bonus.NewBonus).OfType<Bonus>());
        continuousBonusList.AddRange(json["continuous"].Children.Select(Bonus.NewBonus).OfType<Bonus>());
        totalDays = json["totalDaysN"].AsInt;
        continuousDays = json["continuousDaysN"].AsInt;
        // Never sets the flag to true here, as an answer without a new date must not hide bonuses
        // still unseen.
        if (json["dateUpdated"].AsBool)
            isViewed = false;
    }

    public void AddToTotal(Bonus bonus) => totalBonusList.Add(bonus);

    public void AddToContinuous(Bonus bonus) => continuousBonusList.Add(bonus);

    public void Clear()
    {
        totalBonusList.Clear();
        continuousBonusList.Clear();
    }

    /// <param name="isInPresentBox">It would have passed the holding limit, and the server sent it to the box.</param>
    public sealed record Bonus(BONUS_TYPE type, int objectId = 0, int num = 0, int lv = 0, bool isInPresentBox = false)
    {
        /// <summary>
        /// The JSON value is a count for an item but a level for a card. Any other type still gives
        /// an entry, of type NONE; an entry that is not an object gives null, which ResetBonuses
        /// filters out.
        /// </summary>
        public static Bonus? NewBonus(JsonTree? json) => json is not { IsObject: true }
            ? null
            : (BONUS_TYPE)json["type"].AsInt switch
            {
                BONUS_TYPE.ITEM => new(BONUS_TYPE.ITEM, json["id"].AsInt, num: json["value"].AsInt,
                    isInPresentBox: json["inPresentBox"].AsBool),
                BONUS_TYPE.CARD => new(BONUS_TYPE.CARD, json["id"].AsInt, lv: json["value"].AsInt,
                    isInPresentBox: json["inPresentBox"].AsBool),
                _ => new(BONUS_TYPE.NONE),
            };

        /// <summary>
        /// Three of an item give its name and "× 3", a single one just its name, each with a space
        /// at the end. Null means nothing to show: a count of 0, a card missing from the table, or
        /// type NONE.
        /// </summary>
        public string? GetBonusText() => type switch
        {
            BONUS_TYPE.ITEM when num > 0 =>
                Master_Item.Find(objectId)?.name + (num > 1 ? $" × {Texts.Number(num)} " : " "),
            BONUS_TYPE.CARD when Master_Card.Find(objectId) is { } card =>
                $"{Texts.Titled(card.name)}{card.getCharaName(true)} ",
            _ => null,
        };
    }
}
