/*
 * Lets the player step through the sort keys and flip the direction. OnCreate restores both from
 * the options, OnEnable draws them, and each click changes the value, stores it, redraws and only
 * then calls the listener, which therefore sees the new state. FriendPanel reads SortType and
 * IsAscend when it builds its rows.
 */
namespace Corvane.Friend;

/// <summary>The key and the direction by which a list of players is sorted, kept among the options.</summary>
public sealed class FriendSortButton : Component
{
    const string ASC = "ASC";
    const string DESC = "DESC";

    /// <summary>
    /// Indexed by the number of the SortType, so the order here must be that of the enum.
    /// </summary>
    static readonly int[] SortTypeTexts =
    [
        Texts.LastLogin, FriendTexts.CardLevel, FriendTexts.SkillLevel, FriendTexts.Rank, FriendTexts.EventBonus,
    ];

    Routine? redrawing;

    /// <summary>
    /// Prefix of both option keys, as in "friendlist.sort.type"; buttons with the same label share
    /// one stored choice.
    /// </summary>
    public string save_label { get; init; } = "friendlist";

    public FriendSort.SortType[] skipSortType { get; init; } = [];

    public Label sortTypeText { get; set; } = null!;

    public Image sortOrderButton { get; set; } = null!;

    public FriendSort.SortType SortType { get; set; }

    public bool IsAscend { get; set; } = true;

    /// <summary>There are event bonuses to sort by.</summary>
    public bool IsEventBonus { get; set; }

    public Action<FriendSort.SortType>? onClickType { get; set; }

    public Action<bool>? onClickOrder { get; set; }

    string OrderKey => save_label + ".sort.order";

    string TypeKey => save_label + ".sort.type";

    public void RedrawSortTypeText()
    {
        var color = SortType == FriendSort.SortType.EventBonus && !IsEventBonus ? "#b4b4b4" : "#ffffff";
        sortTypeText.Text = $"<color={color}>{LocalizeManager.GetText(SortTypeTexts[(int)SortType])}</color>";
    }

    /// <summary>
    /// Steps on and wraps round: Rank (3) goes to EventBonus (4), or to LoginTime (0) if EventBonus
    /// is skipped. The check against the start ends the loop when all other keys are skipped.
    /// </summary>
    public void IncSortType()
    {
        var start = SortType;
        do
            SortType = (FriendSort.SortType)(((int)SortType + 1) % (int)FriendSort.SortType.Max);
        while (SortType != start && skipSortType.Contains(SortType));
    }

    public void OnClickType()
    {
        IncSortType();
        ConfigModule.set(TypeKey, (int)SortType);
        RedrawSortTypeText();
        onClickType?.Invoke(SortType);
    }

    public void OnClickOrder()
    {
        IsAscend = !IsAscend;
        ConfigModule.set(OrderKey, IsAscend ? ASC : DESC);
        RedrawSortOrderButton();
        onClickOrder?.Invoke(IsAscend);
    }

    protected override void OnCreate()
    {
        IsAscend = ConfigModule.get(OrderKey, ASC) == ASC;
        var stored = (FriendSort.SortType)ConfigModule.getNum(TypeKey, 0);
        // A stored number outside the enum would break the lookup in SortTypeTexts, so it becomes
        // LoginTime.
        SortType = stored is >= 0 and < FriendSort.SortType.Max ? stored : FriendSort.SortType.LoginTime;
    }

    protected override void OnEnable()
    {
        RedrawSortTypeText();
        RedrawSortOrderButton();
    }

    void RedrawSortOrderButton()
    {
        // Stops the load begun for the previous direction, so that its picture cannot arrive late
        // and replace the new one.
        StopRoutine(redrawing);
        redrawing = StartRoutine(ResourceManager.Load<Picture>(
            IsAscend ? "ui_button_order1" : "ui_button_order2", picture => sortOrderButton.Picture = picture));
    }
}
