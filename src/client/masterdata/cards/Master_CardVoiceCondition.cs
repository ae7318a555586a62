/*
 * Decides which voice file a card uses in place of its character's, by skin, player voice, gender,
 * body type and line. ReadRows makes one row for each card id in the JSON object and turns the
 * elements of its arrays into conditions. SearchCondition returns the first condition whose tests
 * all pass. When it returns null, Master_Card.GetCharacterVoiceFilename builds the name from the
 * character's file instead.
 */
using System.Globalization;

namespace Corvane.MasterData;

/// <summary>When a card speaks from other voice files than its character's.</summary>
public sealed class Master_CardVoiceCondition : MasterTable<Master_CardVoiceCondition>
{
    public int cardId { get; private init; }

    public Condition[] conditions { get; private init; } = [];

    protected override int Key => cardId;

    /// <summary>
    /// The first match in array order wins, so a general condition hides the specific ones that
    /// stand after it.
    /// </summary>
    public Condition? SearchCondition(int skinId, int voiceId, string voiceType) =>
        conditions.FirstOrDefault(condition => condition.Matches(skinId, voiceId, voiceType));

    // The file is an object from card id to an array of conditions.
    protected override IEnumerable<Master_CardVoiceCondition?> ReadRows(JsonTree table) =>
        from member in table.Members
        let id = int.TryParse(member.Key, CultureInfo.InvariantCulture, out var number) ? number : (int?)null
        where id is not null && !member.Value.IsNull
        group member.Value by id.Value into card
        select new Master_CardVoiceCondition
        {
            // Keys that parse to the same number, such as "7" and "07", share one group, and their
            // arrays are joined in file order.
            cardId = card.Key,
            conditions = [.. card.SelectMany(rows => rows.Children).Select(Condition.CreateFromJSON)],
            isEmpty = false,
        };

    /// <summary>A negative skin, player voice, gender or body type is any.</summary>
    public sealed class Condition
    {
        const string AnyType = "all";

        [Column("order")] public int order { get; init; }
        [Column("voice_filename")] public string? filename { get; init; }
        /// <summary>
        /// Part of the file name, unlike playerVoiceId, which is a test. GetCharacterVoiceFilename
        /// appends it when it is 1 or more: filename "x" with 2 starts the name with voice_x2_.
        /// </summary>
        [Column("voice_id")] public int voiceId { get; init; }
        [Column("voice_type")] public string voiceType { get; init; } = AnyType;

        /// <summary>How many numbered variants the file has.</summary>
        [Column("voice_num")]
        public int voiceNum { get; init; } = 1;

        [Column("skin_id")] public int skinId { get; init; } = -1;
        [Column("player_voice_id")] public int playerVoiceId { get; init; } = -1;
        /// <summary>
        /// Compared with the current user's sex. While there is no user the comparison is with null
        /// and fails, so only a negative value passes.
        /// </summary>
        [Column("player_gender_id")] public int playerGenderId { get; init; } = -1;

        public int playerBodytypeId { get; init; } = -1;

        public static Condition CreateFromJSON(JsonTree json) => MasterDataBuilder.Nested<Condition>(json);

        /// <summary>
        /// Skin and voice come from the caller, but gender and body type are read from the current
        /// player on each call, so equal arguments can give another answer once the player changes.
        /// An empty voice type matches any line, as "all" does.
        /// </summary>
        internal bool Matches(int skin, int playerVoice, string type) =>
            (skinId < 0 || skinId == skin)
            && (playerVoiceId < 0 || playerVoiceId == playerVoice)
            && (playerGenderId < 0 || playerGenderId == DataManager.Instance.user_Player?.sex)
            && (playerBodytypeId < 0 || playerBodytypeId == User_Player.getMyBodyType())
            && (voiceType == "" || IsType(AnyType) || IsType(type));

        bool IsType(string type) => voiceType.Equals(type, StringComparison.OrdinalIgnoreCase);
    }
}
