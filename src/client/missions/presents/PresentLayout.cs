/*
 * Builds the present box window: the list of letters with its receive buttons, and two hidden
 * dialogs over it, the reader and the confirmation. Build makes the dialogs first and hands their
 * components to MessageBoxManager, which opens them. Cell is the template for the list's rows.
 * What is shown later is decided by those components, not here; PresentTexts holds the numbers of
 * the texts that they share with this layout.
 */
namespace Corvane.Present;

static class PresentLayout
{
    const float SideWidth = 300;
    /// <summary>
    /// The list has no spacing of its own, so the gap between rows comes from here: each row takes
    /// RowSize, and its panel is shorter by one gap.
    /// </summary>
    const float CellHeight = MessageBoxManager.RowSize - Theme.Gap;
    const string LetterPicture = "ui/icon/letter";

    [Template(WindowManager.Folder + WindowName.Message)]
    public static SceneObject Build()
    {
        // Built before the box, whose required properties are read from these two objects.
        var reader = Reader();
        var confirm = Confirm();
        var notice = new NoticeNoItems
        {
            objNoItems = Kit.Plate(Kit.Body(PresentTexts.Empty)).Named("NoPresents").Padded(24, 12)
                .At(Align.Center).Hidden(),
        };
        // The same notice is attached to the list's object below, where its plate is also placed.
        // ReloadList switches it by the number of letters.
        var box = new MessageBoxManager
        {
            messageManager = reader.Get<MessageManager>()!,
            countText = Kit.Body().Named("PresentCount").Bold().OneLine(),
            scroller = Kit.List(spacing: 0),
            cellTemplate = Cell,
            presentGetConfirm = confirm.Get<MessagePresentGetConfirm>()!,
            noticeNoItems = notice,
        };
        var window = new Window();
        // The receive buttons ask HasPresentsToReceive through a function, not once at building,
        // so their look follows the list as letters are fetched or taken out.
        return Kit.Screen(box,
                Kit.Backdrop("sprite_bg_shop"),
                Kit.TitleBar(PresentTexts.Title, window.Close, Kit.Plate(box.countText).Tall(40)),
                Kit.Row(
                    Kit.Panel(box.scroller.Owner.Grow().Holding(notice.objNoItems).With(notice))
                        .Padded(Theme.Gap).Grow().Opaque(),
                    Kit.Column(
                            Kit.Panel(Kit.Small(PresentTexts.Hint)).Padded(Theme.Gap),
                            Kit.Spacer(),
                            Kit.Button("ReceiveAllButLimited", PresentTexts.ReceiveAllButLimited,
                                    box.OnClickShowAllSelectionGetConfirmWindow)
                                .With(new LooksIdleWhile(() => !box.HasPresentsToReceive(leaveLimited: true))),
                            Kit.Primary("ReceiveAll", PresentTexts.ReceiveAll, box.OnClickShowAllGetConfirmWindow)
                                .With(new LooksIdleWhile(() => !box.HasPresentsToReceive(leaveLimited: false))))
                        .Spaced(Theme.Gap).Wide(SideWidth))
                    .Spaced(Theme.Margin).BelowTitleBar(),
                reader, confirm)
            .Named("Message").With(window).Hidden();
    }

    /// <summary>
    /// Called through cellTemplate when the list needs a new row, so it must return a fresh one and
    /// hold nothing of a particular letter; SetData fills that in.
    /// </summary>
    static MessageIcon Cell()
    {
        var cell = new MessageIcon
        {
            newIcon = Kit.Badge(PresentTexts.New, Theme.Ember).Named("New"),
            titleText = Kit.Body().Named("Subject").Bold().OneLine(),
            itemInfoText = Kit.Small().Named("Present").OneLine().Tinted(Theme.QuietText),
            itemIcon = Kit.Image("PresentIcon").Sized(88),
            letterMark = Kit.Downloaded(LetterPicture).Named("LetterMark").Sized(76).At(Align.Center).Hidden().Owner,
        };
        // The sealed letter and the present's icon share one box, and LoadImage turns on one or
        // the other.
        return Kit.ListRow(
                Kit.Box("Picture", cell.letterMark, cell.itemIcon.Owner).Sized(96),
                Kit.Column(Kit.Row(cell.newIcon, cell.titleText.Grow()).Spaced(Theme.Gap), cell.itemInfoText)
                    .Spaced(4).Aligned(Align.Left).Grow(),
                Kit.Icon(Symbol.Right, 24).Tinted(Theme.Brass))
            .Named("Letter").Tall(CellHeight).Padded(Theme.Gap).With(cell).Tappable(cell.OnClickMessageButton)
            .Owner.Get<MessageIcon>()!;
    }

    static SceneObject Reader()
    {
        var view = new MessageManager { messageText = Kit.Body().Named("LetterText") };
        // The back key presses OK, so leaving the letter that way also runs the callback that
        // takes it off the list.
        return Kit.Modal(view, Kit.DialogPanel(PresentTexts.Letter,
                    Kit.Scroll(view.messageText).Grow(),
                    Kit.Buttons(Kit.Primary("OK", Texts.Ok, view.OnClickOK).OnBackKey()))
                .Sized(760, 480))
            .Named("Reader").Layered(DrawOrder.Dialog).Hidden();
    }

    static SceneObject Confirm()
    {
        // The buttons get no handlers here. Init clears and adds them at each opening, since one
        // dialog serves several questions, and a handler left over would run the last one's action
        // too.
        var view = new MessagePresentGetConfirm
        {
            messageText = Kit.Body().Named("ConfirmText").Centered().Plain(),
            CancelButton = Kit.Button("Cancel", Texts.Cancel).OnBackKey(),
            GetButton = Kit.Primary("Get", PresentTexts.Receive),
        };
        return Kit.Modal(view, Kit.DialogPanel(PresentTexts.Title,
                    view.messageText.Grow(),
                    Kit.Buttons(view.CancelButton, view.GetButton))
                .Sized(640, 360))
            .Named("Confirm").Layered(DrawOrder.Dialog).Hidden();
    }
}

/// <summary>
/// Numbers for Texts.Get. MessageManager and MessagePresentGetConfirm use some of them too, so a
/// change here reaches beyond the layout.
/// </summary>
static class PresentTexts
{
    public const int Title = 6950;
    public const int ReceiveAll = 6951;
    public const int ReceiveAllButLimited = 6952;
    public const int Empty = 6953;
    public const int Receive = 6954;
    public const int New = 6955;
    public const int Letter = 6956;
    public const int Hint = 6957;
    public const int EquipmentCounter = 6962;
    /// <summary>
    /// Its text needs a {0}, which is replaced by the present's name; without it the question would
    /// not say which present is meant.
    /// </summary>
    public const int ThrowAwayQuestion = 6946;
    /// <summary>
    /// Stands in for Receive on the confirmation's button; Init puts Receive back at the next
    /// opening.
    /// </summary>
    public const int ThrowAway = 6947;
    /// <summary>
    /// Shown in the opened letter once the server has deleted it; also takes the present's name at
    /// {0}.
    /// </summary>
    public const int ThrownAway = 6948;
}
