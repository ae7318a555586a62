/*
 * Shows a player as a row and reports what is tapped. Enabling the row starts Fill, which waits
 * for uSupportPlayer and viewType, writes the player's texts, runs FillCard, unfolds the row and
 * marks it loaded. Later changes go either through Reload, which makes the row fill afresh, or
 * through coSetValueByElementId, which refills only the card. Plain clicks and friend actions are
 * handed to the delegates of the list that owns the row, while profile and deck windows are opened
 * from here.
 */
using Corvane.Card;
using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane.Friend;

/// <summary>Another player, with the card in one slot of their support deck. It fills itself when shown.</summary>
public sealed partial class ComradeButton : Component
{
    public const string ProfileWindow = "Profile";

    const int GuestPoints = 100;
    const int FriendPoints = 25;
    const int StrangerPoints = 10;

    bool isLoaded;

    /// <summary>
    /// From SupportInfo on, the values are indexes into objFriendTypeList, so their order must
    /// match the panels built in ComradeButtonLayout.
    /// </summary>
    public enum ViewType { Unknown = -1, SupportInfo, FriendList, FriendRequest, SearchResult, BattleResult }

    public enum ControllAction { FriendPoint, Approval, Remove }

    public User_SupportPlayer? uSupportPlayer { get; set; }

    /// <summary>The slot of the support deck, despite the name.</summary>
    public int elementId { get; set; }

    public ViewType viewType { get; set; } = ViewType.Unknown;

    public Action<ComradeButton>? onClick { get; set; }

    public Action<ComradeButton, ControllAction>? onClickControllAction { get; set; }

    public bool friendPointEnabled { get; set; } = true;

    public bool forceFriendPointDisable { get; set; }

    /// <summary>False while a filter keeps the row out of its list.</summary>
    public bool isAppear { get; set; } = true;

    public Label txtPlayerName { get; set; } = null!;

    public Label txtLastLogin { get; set; } = null!;

    public Label txtRank { get; set; } = null!;

    public Label txtFriendPointValue { get; set; } = null!;

    public Label txtCardBonus { get; set; } = null!;

    public Label txtEquipBonus { get; set; } = null!;

    public SceneObject cardBonusBg { get; set; } = null!;

    public SceneObject equipBonusBg { get; set; } = null!;

    public Image bgImage { get; set; } = null!;

    public Button buttonComrade { get; set; } = null!;

    public Button profileButton { get; set; } = null!;

    public Button viewListButton { get; set; } = null!;

    public SceneObject viewRank { get; set; } = null!;

    public SceneObject viewGuest { get; set; } = null!;

    /// <summary>The panel of each <see cref="ViewType"/>.</summary>
    public SceneObject[] objFriendTypeList { get; set; } = [];

    public SceneObject[] objCardInfoList { get; set; } = [];

    public static string GetSupportType(User_SupportPlayer player) =>
        player.isNpc ? "NPC" : player.isFriend ? LocalizeManager.GetText(FriendTexts.Friend) : "";

    public bool IsLoaded() => isLoaded;

    public void ClearLoaded() => isLoaded = false;

    public void SetLoaded() => isLoaded = true;

    /// <summary>
    /// Null when the player, the deck or the card is missing; FillCard then shows an empty slot.
    /// </summary>
    public SupportCard? getNowEnableSupportCard() => uSupportPlayer?.support?.getSupportCard(elementId);

    public UserEquip? getNowEnableSupportEquip() => uSupportPlayer?.support?.getEquipCardFromIndex(elementId);

    public SupportCommunity? GetNowEnableSupportCommunity() => uSupportPlayer?.support?.getSupportCommunity(elementId);

    /// <summary>
    /// Unknown is -1 and is raised to 0, so the result can be used as an index.
    /// </summary>
    public int getFriendTypeListIndex() => Math.Max(0, (int)viewType);

    public void SetFriendData(User_SupportPlayer player) => uSupportPlayer = player;

    /// <summary>
    /// Only stores the slot. The row shows it after Reload; coSetValueByElementId would see an
    /// equal id and skip the refill.
    /// </summary>
    public void SetElementId(int id) => elementId = id;

    public void SetEventBonus(string cardText, string equipText)
    {
        (txtCardBonus.Text, txtEquipBonus.Text) = (cardText, equipText);
        // An empty text hides its badge as well.
        cardBonusBg.SetActive(cardText.Length > 0);
        equipBonusBg.SetActive(equipText.Length > 0);
    }

    /// <summary>
    /// A number that matches no panel hides them all.
    /// </summary>
    public void toggleCardParameter(int infoNo)
    {
        foreach (var (index, panel) in objCardInfoList.Index())
            panel.SetActive(index == infoNo);
    }

    /// <summary>
    /// Switching the row off and on makes OnEnable run Fill again. A row that is filtered out stays
    /// off and is filled when it is next enabled.
    /// </summary>
    public void Reload()
    {
        Owner.SetActive(false);
        Owner.SetActive(isAppear);
    }

    public IEnumerator SetValueByElementId(int id)
    {
        // Guests, and rows without a player, are left as they are.
        if (uSupportPlayer is not { isNpc: false })
            yield break;

        Owner.SetActive(true);
        yield return coSetValueByElementId(id, isSetLoaded: true);
    }

    public IEnumerator coSetValueByElementId(int id, bool isSetLoaded)
    {
        // With isSetLoaded true the flag drops to false here and returns to true at the end; with
        // false both lines leave it unchanged, so the caller keeps control of it.
        isLoaded &= !isSetLoaded;
        if (id != elementId)
        {
            elementId = id;
            yield return FillCard();
        }

        isLoaded |= isSetLoaded;
    }

    public void OnClick()
    {
        if (buttonComrade.IsInteractable)
            onClick?.Invoke(this);
    }

    public void OnClickFriendPoint() => OnClickFriendApprovalButton();

    /// <summary>
    /// The request button of the SearchResult panel ends up here too, so the receiver gets Approval
    /// both for accepting a request and for sending one.
    /// </summary>
    public void OnClickFriendApprovalButton() => onClickControllAction?.Invoke(this, ControllAction.Approval);

    public void OnClickFriendRemoveButton() => onClickControllAction?.Invoke(this, ControllAction.Remove);

    public void ShowProfileWindow()
    {
        if (uSupportPlayer is { isNpc: false } player)
            WindowManager.Instance.OpenWindow($"{ProfileWindow}/{player.playerId}");
    }

    public void ShowSupportWindow()
    {
        if (uSupportPlayer is not { } player)
            return;
        // A guest has no deck window to visit; only the card in the shown slot is opened.
        if (player.isNpc)
        {
            ShowSupportWindowDirect();
            return;
        }

        // Must be set before the window opens, because the path says only that it is read-only and
        // not whose deck to show.
        DataManager.Instance.tempSupportPlayer = player;
        WindowManager.Instance.OpenWindow($"{WindowName.MultiSupport}/ReadOnly");
    }

    /// <summary>The card in the shown slot, with its lender's name.</summary>
    public void ShowSupportWindowDirect()
    {
        if (viewType == ViewType.BattleResult || uSupportPlayer is not { } player
            || getNowEnableSupportCard() is not { CardId: > 0 } card)
            return;
        SupportInfoManager.Open(player, card, reload: true);
    }

    protected override void OnEnable() => StartRoutine(Fill());

    IEnumerator Fill()
    {
        (isLoaded, finishIconFade) = (false, false);
        Unfold(0);
        // The row may be enabled before its list has set the data, so this checks once a frame
        // until both are there.
        while (uSupportPlayer is null || viewType == ViewType.Unknown)
            yield return null;

        FillPlayer(uSupportPlayer);
        yield return FillCard();
        Unfold(1);
        // Set before the row may be switched off below, so that a filtered row counts as loaded
        // too.
        isLoaded = true;
        Owner.SetActive(isAppear);
    }

    void FillPlayer(User_SupportPlayer player)
    {
        // The guest test comes first and so wins over isFriend. A guest shows "+100", a friend
        // "+25" and anyone else "+10", unless forceFriendPointDisable replaces the text with 0
        // points.
        var points = player.isNpc ? GuestPoints : player.isFriend ? FriendPoints : StrangerPoints;
        txtPlayerName.Text = player.playerName;
        txtRank.Text = player.isNpc ? "--" : $"{player.playerRank}";
        txtLastLogin.Text = player.isNpc
            ? LocalizeManager.GetText(FriendTexts.GuestNote)
            : User_SupportPlayer.CalcLastLoginString(player.lastLoginTime);
        txtFriendPointValue.Text =
            forceFriendPointDisable ? $"{LocalizeManager.GetText(FriendTexts.FriendPoints)} 0" : $"+{points}";
        bgImage.OverridePicture = player.isNpc ? BuiltIn.Picture("UI Sprite/btn/btn_friend_red")
            : player.isFriend ? null
            : BuiltIn.Picture("UI Sprite/btn/btn_friend_green");

        viewGuest.SetActive(player.isNpc);
        viewRank.SetActive(!player.isNpc);
        // Neither a guest nor a row of the battle result offers the profile and deck buttons.
        var canBeVisited = !player.isNpc && viewType != ViewType.BattleResult;
        profileButton.Owner.SetActive(canBeVisited);
        viewListButton.Owner.SetActive(canBeVisited);
    }

    void ShowViewTypePanel(bool hasCard)
    {
        // With a card the panel shows, except for SupportInfo while friendPointEnabled is false.
        // Without one, only requests and search results keep theirs, since those players can still
        // be answered or asked.
        var isShown = hasCard
            ? viewType != ViewType.SupportInfo || friendPointEnabled
            : viewType is ViewType.FriendRequest or ViewType.SearchResult;
        foreach (var (index, panel) in objFriendTypeList.Index())
            panel.SetActive(isShown && index == getFriendTypeListIndex());
    }
}
