/*
 * Keeps the sort type in the configuration and passes a new choice to the list. OnCreate restores
 * it through Stored, OnClickSortButton opens the dialog, and OnClose saves the chosen index,
 * redraws the label and has EquipListManager sort again.
 */
namespace Corvane.Equip;

/// <summary>The sort button of the equipment list, which remembers its choice.</summary>
public sealed class EquipSort : Component
{
    public const string SortTypeKey = "equiplist.sort.type";
    public const string SortDescKey = "equiplist.sort.desc";

    int sortTypeIdx;

    public enum SortType { ID, RARITY, MAXLV, NOWLV }

    /// <summary>
    /// The position in this list is both the stored value and the dialog's row, so reordering it
    /// changes what saved choices mean.
    /// </summary>
    public static IReadOnlyList<SortType> SortTypeOrder { get; } =
        [SortType.ID, SortType.RARITY, SortType.MAXLV, SortType.NOWLV];

    public EquipListManager parents { get; set; } = null!;

    public EquipSortDialog dialog { get; set; } = null!;

    public Label buttonText { get; set; } = null!;

    public SortType sort_type { get; private set; }

    /// <summary>A stored index that does not parse, or is out of range, sorts by id.</summary>
    public static SortType Stored(out int index)
    {
        index = int.TryParse(ConfigModule.get(SortTypeKey, "0"),
            System.Globalization.CultureInfo.InvariantCulture, out var stored) ? stored : 0;
        // The bound must match the length of SortTypeOrder. A stored "2" gives MAXLV; a stored "7"
        // gives ID, though index still comes out as 7.
        return index is >= 0 and < 4 ? SortTypeOrder[index] : SortType.ID;
    }

    public static int TextOf(SortType type) => type switch
    {
        SortType.RARITY => EquipTexts.Rarity,
        SortType.MAXLV => EquipTexts.LevelLimit,
        SortType.NOWLV => EquipTexts.Level,
        _ => EquipTexts.Number,
    };

    /// <summary>
    /// The marked row is looked up from sort_type rather than sortTypeIdx, which may be out of
    /// range.
    /// </summary>
    public void OnClickSortButton() => dialog.Open(new EquipSortDialog.Argument(OnClose,
        [.. SortTypeOrder.Select(type => Texts.Get(TextOf(type)))], SortTypeOrder.ToList().IndexOf(sort_type)));

    protected override void OnCreate() => sort_type = Stored(out sortTypeIdx);

    protected override void OnEnable() => Draw();

    void Draw() => buttonText.Text = Texts.Get(TextOf(sort_type));

    void OnClose(int index)
    {
        if (index is < 0 or >= 4)
            return;

        (sortTypeIdx, sort_type) = (index, SortTypeOrder[index]);
        ConfigModule.set(SortTypeKey, index);
        Draw();
        parents.SetSortType(sort_type);
    }
}
