/*
 * Keeps the steps of one character's feeling towards another and picks the step that applies now.
 * ReadRows gathers the steps of each pair from the whole file into one row.
 * GetCharacterImpressionValue looks up the pair, and GetNowImpressionValue tests its steps against
 * the cleared quests. Direction matters: the pairs (1, 2) and (2, 1) are separate rows.
 */
namespace Corvane.MasterData;

/// <summary>How one character regards another, in steps that cleared quests advance.</summary>
public sealed class Master_CharaImpression : MasterPairTable<Master_CharaImpression>
{
    public int fromCharacterId { get; private init; }

    public int toCharacterId { get; private init; }

    /// <summary>
    /// Kept in file order, which must be the order of progress because the last cleared step wins.
    /// </summary>
    public Impression[] impressions { get; private init; } = [];

    protected override (int, int) Key => (fromCharacterId, toCharacterId);

    /// <summary>
    /// A pair without a row gets a blank one from Miss, which has no steps and so gives 0.
    /// </summary>
    public static float GetCharacterImpressionValue(int fromCharacterId, int toCharacterId) =>
        Get(fromCharacterId, toCharacterId).GetNowImpressionValue();

    public static IEnumerable<Master_CharaImpression> GetCharacterSendImpression(int fromCharacterId) =>
        All.Where(row => row.fromCharacterId == fromCharacterId);

    public static IEnumerable<Master_CharaImpression> GetCharacterReceiveImpression(int toCharacterId) =>
        All.Where(row => row.toCharacterId == toCharacterId);

    /// <summary>
    /// Steps are tested one by one, so a later cleared step wins even if an earlier one is not
    /// cleared. With values 0, 1 and 2, of which the first two are cleared, the result is 1.
    /// </summary>
    public float GetNowImpressionValue() =>
        impressions.LastOrDefault(step => step.condition.isConditionCleared())?.impression ?? 0;

    // The file is an object of arrays of steps, and one pair's steps may be spread over several of them.
    protected override IEnumerable<Master_CharaImpression?> ReadRows(JsonTree table) =>
        from steps in table.Children
        from step in steps.Children
        where step.Has("fromCharacterId") && step.Has("toCharacterId")
        group step by (From: step["fromCharacterId"].AsInt, To: step["toCharacterId"].AsInt) into pair
        select new Master_CharaImpression
        {
            fromCharacterId = pair.Key.From,
            toCharacterId = pair.Key.To,
            impressions = [.. pair.Select(MasterDataBuilder.Nested<Impression>)],
            isEmpty = false,
        };

    protected override Master_CharaImpression Miss((int, int) key) => new();

    public sealed class Impression
    {
        /// <summary>1 or more is liking, -1 or less dislike.</summary>
        [Column("impression")]
        public float impression { get; init; }

        [Column("condition")] Condition[] Conditions { get; init; } = [];

        /// <summary>
        /// The column is an array, of which only the last element counts. An empty one gives a
        /// blank condition with questId 0, which is cleared, so such a step applies from the start.
        /// </summary>
        public Condition condition => Conditions.LastOrDefault() ?? new();

        public sealed class Condition
        {
            [Column("questId")] public int questId { get; init; }

            public bool isConditionCleared() => questId == 0 || Master_QuestInfo.isQuestCleared(questId);
        }
    }
}
