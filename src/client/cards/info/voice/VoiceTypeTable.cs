/*
 * Holds the table of line types a card may speak and turns it into the voice files to list.
 * GetCandidateVoices takes the types in list order, drops those that do not suit the card, and
 * gives each remaining one its file name or names. KeepAvailable then matches these names with the
 * map from AvailableVoiceFiles, keeps those that exist and numbers lines with a common label.
 * Since that step changes the name and number of an entry, it must work on the copies made by
 * WithName and not on the shared table.
 */
using System.Globalization;
using Corvane.MasterData;
using Category = Corvane.Card.Voice.CardVoiceCategory.Category;

namespace Corvane.Card.Voice;

public sealed partial class CardVoiceListManager
{
    /// <summary>One kind of line a card may speak, or one line of the list with its file as the name.</summary>
    public sealed class VoiceTypeTable
    {
        public const int OrderDefault = 1000;

        public VoiceTypeTable()
        {
        }

        public VoiceTypeTable(ushort magic, string name, int textNumber, Category category, Flags flags,
            int order = OrderDefault)
        {
            (this.magic, this.name, this.textNumber, this.category, this.flags, this.order) =
                (magic, name, textNumber, category, flags, order);
        }

        /// <summary>
        /// Ext is a bit added to the others, so Normal_Ext is 2 + 1 = 3; IsValid tests the bits one
        /// at a time.
        /// </summary>
        [Flags]
        public enum Flags
        {
            Invalid = 0,
            Ext = 1,
            Normal = 2,
            Normal_Ext = 3,
            IncludePlayer = 4,
            IncludePlayer_Ext = 5,
            Lover = 8,
            Lover_Ext = 9,
        }

        /// <summary>What the marker file stores for a heard line.</summary>
        public ushort magic { get; init; }

        public string name { get; set; } = "";

        public int textNumber { get; init; } = -1;

        /// <summary>Counts the lines that share a label, from 1; 0 for a label of its own.</summary>
        public int additionalTextNumber { get; set; }

        public Category category { get; init; }

        public Flags flags { get; init; } = Flags.Normal;

        public int order { get; init; } = OrderDefault;

        /// <summary>By category, then order, then name without regard to case.</summary>
        public static int Compare(VoiceTypeTable left, VoiceTypeTable right) =>
            left.category != right.category ? left.category.CompareTo(right.category)
            : left.order != right.order ? left.order.CompareTo(right.order)
            : StringComparer.OrdinalIgnoreCase.Compare(left.name, right.name);

        public VoiceTypeTable WithName(string file) => new(magic, file, textNumber, category, flags, order);

        /// <summary>
        /// Text number 2187 without a localized text gives No.2187; as the second of several lines
        /// with one label it becomes No.2187-2.
        /// </summary>
        public string GetLabel()
        {
            var label = textNumber < 1 || LocalizeManager.GetText(textNumber) is not { Length: > 0 } text
                ? string.Create(CultureInfo.InvariantCulture, $"No.{textNumber}")
                : text;
            return additionalTextNumber >= 1
                ? string.Create(CultureInfo.InvariantCulture, $"{label}-{additionalTextNumber}")
                : label;
        }
    }

    /// <summary>
    /// The first number is the code written to the marker file, so changing one detaches the marks
    /// players already have, and reusing one would carry marks over to another line. The last
    /// argument is the order within the category; a line without it gets 1000, after the low orders
    /// and before lovequest at 2000.
    /// </summary>
    public static readonly IReadOnlyList<VoiceTypeTable> VoiceTypes =
    [
        new(0x0104, "touch", 2187, Category.Normal, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0106, "encourage", 2189, Category.Normal, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0201, "chara1", 2192, Category.Normal, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0202, "chara2", 2193, Category.Normal, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0203, "chara3", 2281, Category.Normal, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0301, "conv1", 2194, Category.Normal, VoiceTypeTable.Flags.Normal_Ext, 1),
        new(0x0302, "conv2", 2195, Category.Normal, VoiceTypeTable.Flags.Normal_Ext, 2),
        new(0x0105, "greeting", 2188, Category.Normal, VoiceTypeTable.Flags.Normal_Ext, 3),
        new(0x0101, "self", 2184, Category.Normal, VoiceTypeTable.Flags.Normal_Ext, 4),
        new(0x0102, "shop_open", 2185, Category.Event, VoiceTypeTable.Flags.Normal_Ext, 1),
        new(0x0103, "shop_closed", 2186, Category.Event, VoiceTypeTable.Flags.Normal_Ext, 2),
        new(0x0109, "event", 2190, Category.Event, VoiceTypeTable.Flags.Normal_Ext),
        new(0x0401, "launch", 2196, Category.Title, VoiceTypeTable.Flags.Normal_Ext),
        new(0x1101, "attack", 2197, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 1),
        new(0x1102, "turn", 2198, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 2),
        new(0x1105, "damagedsmall", 2201, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 3),
        new(0x1104, "damagedlarge", 2200, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 4),
        new(0x1106, "skill", 2202, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 5),
        new(0x1103, "chargeskill", 2199, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 6),
        new(0x1107, "killed", 2203, Category.Battle, VoiceTypeTable.Flags.IncludePlayer, 13),
        new(0x1201, "battlestart", 2204, Category.Battle, VoiceTypeTable.Flags.Normal, 11),
        new(0x1202, "battlewin", 2205, Category.Battle, VoiceTypeTable.Flags.Normal, 12),
        new(0x1203, "gacha", 2206, Category.Gacha, VoiceTypeTable.Flags.Normal),
        new(0x1301, "lovequest", 2207, Category.Normal, VoiceTypeTable.Flags.Lover, 2000),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this one has to stay below VoiceTypes. Within
    /// Normal it yields conv1, conv2, greeting and self, then by name chara1 to chara3, encourage
    /// and touch, and lovequest last.
    /// </summary>
    static readonly List<VoiceTypeTable> SortedVoiceTypes =
        [.. VoiceTypes.Order(Comparer<VoiceTypeTable>.Create(VoiceTypeTable.Compare))];

    /// <summary>The files that the card would speak in the skin, in list order, whether or not they exist.</summary>
    /// <param name="voiceId">The player's voice type, or the one chosen for the protagonist's card.</param>
    /// <param name="includeExt">False for a card that leaves out its everyday and event lines.</param>
    public static IEnumerable<VoiceTypeTable> GetCandidateVoices(
        int cardId, int skinId, int voiceId, bool includeExt)
    {
        // A card without master data, with a negative voiceFlag or without a character has no
        // lines.
        if (Master_Card.Find(cardId) is not { isEmpty: false, voiceFlag: >= 0 } card
            || Master_Chara.Find(card.charaId) is not { isEmpty: false } chara)
            return [];

        var isPlayer = card.isPlayer(false);
        var hasLover = User_Chara.findById(card.charaId).loverCharaId != 0;
        var conditions = Master_CardVoiceCondition.Find(cardId);
        return SortedVoiceTypes
            .Where(type => IsValid(type.flags, isPlayer, hasLover, includeExt))
            .SelectMany(type => FilesOf(type, conditions?.SearchCondition(skinId, voiceId, type.name))
                .Select(type.WithName));

        IEnumerable<string> FilesOf(VoiceTypeTable type, Master_CardVoiceCondition.Condition? condition)
        {
            // Without a condition the name is built from the character: with filename abc and
            // voiceFlag 2, touch gives voice_abc2_touch, and with voiceFlag 0 it gives
            // voice_abc_touch.
            if (condition is null || conditions!.cardId == 0)
                return [$"voice_{chara.filename}{Numbered(card.voiceFlag)}_{type.name}"];

            var file = $"voice_{condition.filename}{Numbered(condition.voiceId)}_{type.name}";
            // Several files of one type are numbered from 0, so voiceNum 3 ends the names in 0, 1
            // and 2; with 1 or less there is a single name without a number.
            return condition.voiceNum > 1
                ? Enumerable.Range(0, condition.voiceNum).Select(n => $"{file}{Numbered(n, zero: true)}")
                : [file];
        }

        static string Numbered(int number, bool zero = false) =>
            number >= 1 || zero ? number.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>
    /// A player card gets IncludePlayer lines, and Lover lines if there is a lover: touch is out
    /// for it, attack is in. Other cards get the remaining types too, with Lover lines again
    /// depending on a lover. In both cases Ext lines also need includeExt.
    /// </summary>
    public static bool IsValid(VoiceTypeTable.Flags flags, bool isPlayer, bool hasLover, bool includeExt)
    {
        if (flags.HasFlag(VoiceTypeTable.Flags.Ext) && !includeExt)
            return false;
        if (isPlayer && !flags.HasFlag(VoiceTypeTable.Flags.Lover))
            return flags.HasFlag(VoiceTypeTable.Flags.IncludePlayer);
        return !flags.HasFlag(VoiceTypeTable.Flags.Lover) || hasLover;
    }

    /// <summary>
    /// Keeps the lines whose files exist, under the names that the bundles give them, and numbers those that share
    /// a label.
    /// </summary>
    public static List<VoiceTypeTable> KeepAvailable(
        IEnumerable<VoiceTypeTable> candidates, IReadOnlyDictionary<string, string> available, List<string> missing)
    {
        var kept = new List<VoiceTypeTable>();
        foreach (var entry in candidates)
        {
            if (available.TryGetValue(entry.name, out var exact))
            {
                // The lookup ignores case, but the line goes on with the bundle's spelling, so the
                // found name replaces the built one.
                entry.name = exact;
                kept.Add(entry);
            }
            else
            {
                missing.Add(entry.name);
            }
        }

        // Runs after the filter, so the numbers have no gaps: of three files with the middle one
        // missing, the others become 1 and 2. A label that occurs once keeps 0 and shows no
        // number.
        foreach (var shared in kept.GroupBy(entry => entry.textNumber).Where(group => group.Count() >= 2))
        {
            var number = 0;
            foreach (var entry in shared)
                entry.additionalTextNumber = ++number;
        }

        return kept;
    }

    /// <summary>The voice files among the bundles, by name without regard to case.</summary>
    public static Dictionary<string, string> AvailableVoiceFiles(IEnumerable<string> bundleNames)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The prefix is tested on the whole bundle name, while the key is its last path part; of
        // keys that differ in case alone, the first stays.
        foreach (var bundle in bundleNames.Where(name => name.StartsWith("voi", StringComparison.OrdinalIgnoreCase)))
            files.TryAdd(Path.GetFileName(bundle), Path.GetFileName(bundle));
        return files;
    }
}
