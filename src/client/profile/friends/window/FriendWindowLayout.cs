/*
 * Builds the friend window in code and wires its parts together. Build makes the manager first, as
 * the tabs and controls refer to it, then the two list panels and the search panel, and last the
 * frame with tabs, controls and popups. Panel, Search and Message each return a finished part with
 * its handlers bound. The tab boxes start hidden, and their chips switch them on and off, which
 * drives loading in the panels.
 */
namespace Corvane.Friend;

static class FriendWindowLayout
{
    const float ControlsWidth = 236;

    [Template(WindowManager.Folder + WindowName.Friend)]
    public static SceneObject Build()
    {
        var view = new FriendWindowManager { fadeBg = new FadeByCanvasGroupAlpha() };
        // Both list panels share this popup and its label, as each shows a result only after its
        // own change.
        var result = Message("FriendResult", out var resultText);
        var list = Panel(new FriendList(), view, result, resultText, FriendWindowTexts.NoFriends);
        var requests = Panel(new FriendRequestList(), view, result, resultText, FriendWindowTexts.NoRequests);
        var search = Search(view);
        // The chips need the panels' Owner, so the panels have to be built and attached to their
        // boxes before this.
        var tabs = Kit.Tabs(
            view.firstEnableTab = Tab("FriendsTab", FriendWindowTexts.FriendsTab, list.Owner),
            Tab("RequestsTab", FriendWindowTexts.RequestsTab, requests.Owner),
            Tab("SearchTab", FriendWindowTexts.SearchTab, search.Owner));
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_guildhall"),
                Kit.Scrim(),
                Kit.TitleBar(HomeFrameTexts.Friends, view.OnClickBack,
                    Kit.Plate(Kit.Quiet(FriendWindowTexts.FriendCount).OneLine(),
                        view.txtFriendNum = Kit.Number().Named("FriendCount")).Tall(40)),
                Kit.Row(
                    Controls(view).Wide(ControlsWidth),
                    Kit.Column(tabs.Owner, Kit.Box("Panels", list.Owner, requests.Owner, search.Owner).Grow())
                        .Spaced(Theme.Gap).Grow()).BelowTitleBar(),
                list.friendConfirmPopup, requests.friendConfirmPopup, result,
                search.friendSearchResultPopup, search.friendApprovalResultPopup)
            .With(new Group(), view.fadeBg);
    }

    /// <summary>
    /// Activating the box enables the panel on it, and so starts its Show or Enable; deactivating
    /// it makes a list panel save its scroll position and clear its rows.
    /// </summary>
    static Toggle Tab(string name, int caption, SceneObject panel) =>
        Kit.Chip(name, caption, on => panel.SetActive(on));

    static SceneObject Controls(FriendWindowManager view)
    {
        var info = Kit.Button("Info", default, view.OnClickInfoButton).Compact().WithIcon(Kit.Icon(Symbol.Swap, 20));
        view.txtInfoButton = info.CaptionLabel();
        // Elements and Sorting are stored on the view here, after the panels were made. That works
        // because the panels look them up through friendWindowManager at the time of use.
        return Kit.Panel(
            view.elementToggle = FriendControlsLayout.Elements(view.txtElement = Kit.Body().Named("Element")),
            Kit.Section(FriendTexts.SortBy),
            view.friendSortButton = FriendControlsLayout.Sorting(FriendSort.SortType.EventBonus),
            Kit.Section(FriendTexts.Show),
            info);
    }

    static T Panel<T>(T panel, FriendWindowManager view, SceneObject result, Label resultText, int emptyText)
        where T : FriendPanel
    {
        // Must be set before the panel is shown, since Show reads the element toggle through it.
        panel.friendWindowManager = view;
        panel.templateComradeButton = ComradeButtonLayout.Build;
        panel.content = Kit.Column().Named("Rows");
        panel.friendResultPopup = result;
        panel.friendResultText = resultText;
        var empty = Kit.Plate(Kit.Body(emptyText)).Named("Nobody").Padded(24, 12).At(Align.Center).Hidden();
        // The notice sits on the very plate it shows and hides. The plate is held by the scroll
        // view and not by content, whose children Clear destroys.
        panel.notice = empty.Add(new NoticeNoItems { objNoItems = empty });
        panel.scrollRect = Kit.Scroll(panel.content).Holding(empty).Stretch();
        // The captions are left at default because Confirm writes them for each question.
        panel.friendConfirmGreenButton = Kit.Confirm("Green", default, panel.OnClickGreen);
        panel.friendConfirmRedButton = Kit.Refuse("Red", default, panel.OnClickRed);
        // Both tabs give gray the action that puts the matter off, so the back key sends no
        // request.
        panel.friendConfirmGrayButton = Kit.Button("Gray", default, panel.OnClickGray).OnBackKey();
        (panel.friendConfirmGreenText, panel.friendConfirmRedText, panel.friendConfirmGrayText) =
            (panel.friendConfirmGreenButton.CaptionLabel(), panel.friendConfirmRedButton.CaptionLabel(),
                panel.friendConfirmGrayButton.CaptionLabel());
        // The type's name keeps the two popups apart: FriendListConfirm and
        // FriendRequestListConfirm.
        panel.friendConfirmPopup = Kit.Modal(null, Kit.DialogPanel(HomeFrameTexts.Friends,
                (panel.friendConfirmText = Kit.Body().Named("Question").Centered()).Owner,
                Kit.Buttons(panel.friendConfirmGrayButton, panel.friendConfirmRedButton,
                    panel.friendConfirmGreenButton)))
            .Named($"{typeof(T).Name}Confirm").Hidden();
        // The panel is added once its fields are filled and its box is hidden, so that it first
        // runs when its tab is chosen.
        Kit.Box(typeof(T).Name, panel.scrollRect.Owner).Stretch().Hidden().Add(panel);
        return panel;
    }

    static SceneObject Message(string name, out Label text)
    {
        // Declared ahead because the close button's handler captures the variable; it is read at
        // the click, when the popup has been assigned.
        SceneObject popup = null!;
        text = Kit.Body().Named("Message").Centered();
        var close = Kit.Button("Close", Texts.Close, () => popup.SetActive(false)).OnBackKey();
        popup = Kit.Modal(null, Kit.DialogPanel(HomeFrameTexts.Friends, text.Owner, Kit.Buttons(close)))
            .Named(name).Hidden();
        return popup;
    }

    static FriendSearch Search(FriendWindowManager view)
    {
        var search = new FriendSearch
        {
            friendWindowManager = view,
            templateComradeButton = ComradeButtonLayout.Build,
            content = Kit.Column().Named("Found"),
        };
        // Goes through a local because a property cannot be passed as an out argument.
        search.friendApprovalResultPopup = Message("SearchMessage", out var approval);
        search.txtFriendApprovalResultText = approval;
        search.txtFriendSearchResultText = Kit.Body().Named("Message").Centered();
        // Kept apart from the modal around it, because Search resizes this sheet for a row or a
        // message.
        search.searchResultWindow = Kit.DialogPanel(FriendWindowTexts.Search,
            search.txtFriendSearchResultText.Owner,
            search.content,
            Kit.Buttons(Kit.Button("Close", Texts.Close, search.OnClickSearchResultClose).OnBackKey()));
        // Closing goes through OnClickSearchResultClose, which also removes the found row, unlike
        // the plain close in Message.
        search.friendSearchResultPopup = Kit.Modal(null, search.searchResultWindow).Named("SearchResult").Hidden();
        search.inpPlayerId = Kit.TextField("PlayerId", FriendWindowTexts.IdPlaceholder, 11);
        return Kit.Column(
                Kit.Panel(Kit.Row(
                    Kit.Quiet(FriendWindowTexts.YourId).OneLine(),
                    search.inpSelfPlayerId = Kit.Title().Named("OwnId").OneLine(),
                    Kit.Spacer(),
                    Kit.Button("Copy", FriendWindowTexts.Copy, search.OnClickCopy).Compact())).Tall(88),
                Kit.Panel(
                    Kit.Body(FriendWindowTexts.SearchHint),
                    Kit.Row(search.inpPlayerId.Grow(),
                        Kit.Primary("FindPlayer", FriendWindowTexts.Search, search.OnClickSearch)).Spaced(Theme.Gap)))
            .Named("FriendSearch").Spaced(Theme.Gap).Stretch().Hidden().Add(search);
    }
}
