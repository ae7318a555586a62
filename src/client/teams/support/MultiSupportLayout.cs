/*
 * Builds the support deck window in code: a title bar, a board of twelve slots, the Break and Done
 * buttons, and a dialog and a mask that both start hidden. Build creates the window's manager and
 * its board manager first, then fills their properties while it makes the elements those
 * properties point to. Plate is not called here but handed to the board as a template; the
 * lifetime scope gives the board a factory that runs a template and parents the result to an
 * anchor. The scope is attached last, once the references it needs are in place.
 */
using Corvane.DiContainer.Home;
using Corvane.MultiSupport.MemberPlate;
using Corvane.Team;
using Corvane.Team.AttackTeamBoard;

namespace Corvane.MultiSupport;

static class MultiSupportLayout
{
    public const float PlateWidth = 176;
    public const float PlateHeight = 236;

    /// <summary>
    /// Twelve slots at six to a row give two rows.
    /// </summary>
    const int Columns = 6;
    /// <summary>
    /// These three heights are the fixed bands of a plate: 30 + 92 + 40 = 162 of its 236. The
    /// status block gets the other 74, so raising one of them squeezes the status rows.
    /// </summary>
    const float LabelHeight = 30;
    const float CardHeight = 92;
    const float EquipHeight = 40;
    const float MarkSize = 30;
    const float FigureScale = 0.2f;

    [Template(WindowManager.Folder + WindowName.MultiSupport)]
    public static SceneObject Build()
    {
        var view = new MultiSupportManager();
        // The two managers need each other: the window asks the board whether it is sliding and
        // tells it to close, and the board holds the window's manager.
        var board = view.board =
            new MultiSupportBoardManager { multiSupportManager = view, memberPlateTemplate = Plate };
        // These boxes are only anchors, in slot order, so index 0 is the free slot. They must
        // exist before the grid below takes them and before the scope has plates put under them.
        board.memberPos =
        [
            .. Enumerable.Range(0, MultiSupportManager.MAX_SUPPORT_CARD_NUM)
                .Select(slot => Kit.Box($"Slot{slot}").Sized(PlateWidth, PlateHeight)),
        ];
        var buttons = Kit.Row(
            view.hint = Kit.Plate(Kit.Small(SupportTexts.Hint).OneLine()).Tall(40),
            Kit.Spacer(),
            view.btnBreak = Kit.Refuse("Break", TeamTexts.Break, view.OnClickBreak),
            view.btnDone = Kit.Confirm("Done", TeamTexts.Save, view.OnClickDone)).Spaced(Theme.Gap)
            .Tall(Theme.TapHeight);
        // Taken from the finished button, so it has to follow the row that assigns btnDone.
        // SetEnabledBtnDone dims this caption.
        view.labelDone = view.btnDone.CaptionLabel();
        board.uiFadeScale = buttons.Add(new FadeByScale());
        var ground = Kit.Fill(Theme.Night.WithAlpha(0.4f), 16).Named("BoardGround");
        board.bgFadeAlpha = ground.Owner.Add(new FadeByAlpha());
        var mask = Kit.Fill(Theme.Night).Named("Mask").Stretch().Blocking();
        // This fade runs from 1 to 0, so it uncovers what the mask hides; the mask's element
        // itself starts inactive in the window below.
        board.maskFadeAlpha = mask.Owner.Add(new FadeByAlpha { beginValue = 1, endValue = 0 });
        board.loadChecker = new LoadChecker();

        return Kit.Window(view,
                TeamScreenLayout.Backdrop(),
                Kit.TitleBar(Kit.Title(TeamTexts.SupportTeam), view.btnBack = Kit.Back(view.OnClickBack)),
                Kit.Column(
                    Kit.Box("Board",
                            ground.Stretch(),
                            Kit.Grid(PlateWidth, PlateHeight, Columns, board.memberPos).Aligned(Align.Center)
                                .At(Align.Center))
                        .Grow().With(board.loadChecker, board),
                    buttons).Spaced(Theme.Gap).BelowTitleBar(),
                Dialog(view),
                mask.Owner.Hidden())
            .With(new MultiSupportLifetimeScope(view, board));
    }

    static SceneObject Dialog(MultiSupportManager view)
    {
        // Both captions start empty because SetDialogMessage writes them, with the message, each
        // time it shows the dialog. One panel can thus serve every DialogType.
        view.dialogButtonCancel = Kit.Button("DialogCancel", "", view.OnClickDialogCancel).OnBackKey();
        view.dialogButtonOK = Kit.Primary("DialogOK", "", view.OnClickDialogOK);
        (view.dialogLabelCancel, view.dialogLabelOK) =
            (view.dialogButtonCancel.CaptionLabel(), view.dialogButtonOK.CaptionLabel());
        return view.supportBreakDialog = Kit.Modal(null, Kit.DialogPanel(TeamTexts.SupportTeam,
                (view.dialogMessage = Kit.Body().Named("DialogMessage").Centered()).Owner,
                Kit.Buttons(view.dialogButtonCancel, view.dialogButtonOK)))
            .Named("SupportDialog").Hidden();
    }

    /// <summary>One slot: its element, the card, its numbers and its equipment.</summary>
    static MemberPlateManager Plate()
    {
        // Each call makes its own manager, figure and status setter, so no two slots share state.
        var plate = new MemberPlateManager();
        var figure = plate.memberIllust = new AttackMemberIconIllust();
        (figure.scaleSize, figure.anchorSize, figure.shiftPosY) = (FigureScale, FigureScale, 0);
        var status = plate.statusSetter = new MemberPlateStatusSetter();
        var top = LabelHeight;
        // Each band is docked below the sum of the heights above it. Inside the card, the weapon
        // mark starts at 4 + 30 = 34, just under the element mark, which ends at 2 + 30 = 32.
        return Kit.Box("Plate",
                plate.imgSupportFrame = Kit.Image("Frame").Stretch(),
                (plate.imgRingFrame = Kit.Image("Ring").Stretch()).Owner.Hidden(),
                Kit.Row(
                        plate.imgElementLabel = Kit.Image("SlotElement").Sized(24),
                        plate.elementText = Kit.Small().Named("SlotName").Bold().OneLine().Outlined().Grow())
                    .Spaced(4).Padded(10, 0).Dock(Align.Top, LabelHeight),
                Kit.Box("Card",
                        Kit.Box("Window", Kit.Image("Figure").With(figure)).Stretch(new Insets(4, 0)).Clipped(),
                        plate.imgElemntFrame = Kit.Image("Element").Sized(MarkSize).At(Align.TopLeft, 8, 2),
                        plate.imgWeaponIcon = Kit.Image("Weapon").Sized(MarkSize).At(Align.TopLeft, 8, 4 + MarkSize),
                        plate.rarityStars = Kit.Stars().At(Align.Bottom, 0, 0)
                            .Set(stars => stars.Owner.Add<MemberPlateRaritySetter>()))
                    .Dock(Align.Top, CardHeight, new Insets(0, top, 0, 0)).Tappable(plate.OnClickPlate),
                plate.detailButton = Kit.IconButton("Detail", Symbol.Info, plate.OnClickDetail)
                    .At(Align.TopRight, 4, top),
                Status(status).Dock(Align.Top, PlateHeight - top - CardHeight - EquipHeight,
                    new Insets(0, top + CardHeight, 0, 0)),
                EquipSlot(plate, status))
            .Sized(PlateWidth, PlateHeight).At(Align.Center).With(status).Add(plate);
    }

    /// <summary>
    /// Four rows of 20 with a spacing of -2 take 4 × 20 - 3 × 2 = 74, exactly the height Plate
    /// leaves for them. A fifth row would not fit without changing the bands. Each value label is
    /// stored in the setter in the same expression that places it.
    /// </summary>
    static SceneObject Status(MemberPlateStatusSetter status) =>
        Kit.Column(
                Pair(Figure(TeamTexts.Level, status.valueLevel = Value("Level")),
                    Figure(TeamTexts.Cost, status.valueCost = Value("Cost"))),
                Figure(439, status.valueHp = Value("Hp")),
                Figure(440, status.valueAtk = Value("Atk")),
                Pair(Figure(TeamTexts.ChargeLevel, status.valueWeaponLv = Value("ChargeLevel")),
                    Figure(TeamTexts.SkillLevel, status.valueSkillLv = Value("SkillLevel"))))
            .Named("Status").Spaced(-2).Padded(10, 0);

    static SceneObject EquipSlot(MemberPlateManager plate, MemberPlateStatusSetter status)
    {
        var slot = Kit.Box("Equipment",
                plate.imgEquipFrame = Kit.Image("EquipFrame").Stretch(),
                Kit.Row(
                    plate.imgEquipIcon = Kit.Image("EquipIcon").Sized(30),
                    status.labelEquipLv = Kit.Quiet(TeamTexts.Level).OneLine().Owner,
                    Kit.Spacer(),
                    status.valueEquipLv = Kit.Small().Named("EquipLevel").Bold().OneLine())
                    .Spaced(4).Padded(new Insets(10, 0, 12, 0)).Stretch())
            .Dock(Align.Bottom, EquipHeight).Tappable();
        // The slot was made tappable without a handler, unlike the card above it; the presenter
        // gets both the plate and the button to connect them.
        slot.Owner.Add(new EquipSlotTouchPresenter { plate = plate, button = slot });
        return slot.Owner;
    }

    static Label Value(string name) => Kit.Small().Named(name).Bold().OneLine().Aligned(Align.Right);

    /// <summary>
    /// The caption grows and the value does not, so the spare width falls between them and the
    /// numbers line up on the right.
    /// </summary>
    static SceneObject Figure(int caption, Label value) =>
        Kit.Row(Kit.Quiet(caption).OneLine().Grow(), value.Owner).Spaced(2).Tall(20);

    /// <summary>
    /// The left figure has the larger growth factor, 1.3, so the two halves are not equally wide.
    /// </summary>
    static SceneObject Pair(SceneObject left, SceneObject right) =>
        Kit.Row(left.Grow(1.3f), right.Grow()).Spaced(Theme.Gap).Tall(20);
}
