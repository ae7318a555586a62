/*
 * Keeps the state of the support window and changes its deck in memory. OnStart picks the mode
 * from the window's argument and starts the matching opening routine; the board can draw once
 * isLoaded is true. To change a slot, OpenCardSelect hides this window and opens the card
 * selection, and OnCardChosen stores the choice and shows the window again. Hiding and showing run
 * OnDisable and OnEnable, which therefore also release the click guard, resume a selection left by
 * a long click and pick up equipment changes. Changes mark the deck dirty, which enables Done.
 */
using Corvane.Card;
using Corvane.Equip;
using Corvane.MultiSupport.MemberPlate;
using Corvane.Team.Card;
using static Corvane.Card.CardSelectManager;

namespace Corvane.MultiSupport;

/// <summary>
/// The window "MultiSupport": the cards that the player lends to others, one in each slot. "MultiSupport/ReadOnly"
/// shows the deck of the player that the friend list stored as <see cref="DataManager.tempSupportPlayer"/>.
/// </summary>
public sealed partial class MultiSupportManager : Component
{
    public const int MAX_SUPPORT_CARD_NUM = 12;

    /// <summary>
    /// Set once by CommonOpening, after userSupport has been filled.
    /// </summary>
    volatile bool prepare_done;
    /// <summary>
    /// True while a Done or Back click is being dealt with, so that a second click is ignored.
    /// </summary>
    volatile bool click_done;
    MemberPlateManager.OpenType openType = MemberPlateManager.OpenType.STAY;
    DialogType dialogType;
    /// <summary>
    /// Write it through isDirty; setting the field alone leaves the Done button out of step.
    /// </summary>
    bool is_dirty;
    /// <summary>
    /// The slot element and callback of the selection that a long click interrupted, kept so
    /// OnEnable can open it again.
    /// </summary>
    SupportType selSupportType = SupportType.Free;
    Action<int>? selResultFunc;
    /// <summary>
    /// Lets OnEnable ignore an enabling that comes before OnStart has set the window up.
    /// </summary>
    bool isStarted;
    EquipDetailManager? equipDetail;

    public enum WindowType
    {
        NORMAL,
        READONLY,
    }

    public enum DialogType
    {
        BreakTeam,
        ExitWithSave,
        ExitWithoutSave,
        SaveFailed,
        SaveDone,
    }

    public enum SupportType
    {
        Free = -1,
        All = 0,
        Fire = 1,
        Water = 2,
        Tree = 3,
        Heaven = 4,
        Hell = 5,
        Evil = 6,
        Hero = 7,
        World = 8,
    }

    /// <summary>The element of each slot of a support deck; the first slot is free.</summary>
    public static IReadOnlyList<int> SlotElements { get; } = [-1, 1, 2, 3, 4, 5, 6, 7, 8, 0, 10, 9];

    public WindowType windowType { get; private set; }

    public MemberPlateManager.OpenType OpenType
    {
        // Reading uses the value up: the first read after an editable start gives SLIDE_IN, the
        // next gives STAY. A caller that needs it twice must keep a copy.
        get
        {
            var type = openType;
            openType = MemberPlateManager.OpenType.STAY;
            return type;
        }
    }

    /// <summary>
    /// Null until the deck has been loaded; SetCard and SetEquip then do nothing.
    /// </summary>
    public SupportDeck? supportDeck => userSupport?.EnableSupportDeck;

    public bool isDirty
    {
        get => is_dirty;
        set
        {
            is_dirty = value;
            SetEnabledBtnDone();
        }
    }

    /// <summary>
    /// True after a successful save; ExitWithoutSave uses it to choose how the board closes.
    /// </summary>
    public bool isSave { get; private set; }

    public bool selectedLongClick { get; private set; }

    public User_Support? userSupport { get; set; }

    public MultiSupportBoardManager? board { get; set; }

    public Button btnDone { get; set; } = null!;

    /// <summary>How to change a slot; only where it can be changed.</summary>
    public SceneObject hint { get; set; } = null!;

    public Label labelDone { get; set; } = null!;

    public Button btnBack { get; set; } = null!;

    public Button btnBreak { get; set; } = null!;

    public SceneObject supportBreakDialog { get; set; } = null!;

    public Label dialogMessage { get; set; } = null!;

    public Label dialogLabelOK { get; set; } = null!;

    public Label dialogLabelCancel { get; set; } = null!;

    public Button dialogButtonOK { get; set; } = null!;

    public Button dialogButtonCancel { get; set; } = null!;

    public CardIconPooling cardIconPool { get; private set; } = null!;

    Window window => Get<Window>()!;

    /// <summary>Read-only for "ReadOnly" in any case as the first part of the argument; editable otherwise.</summary>
    public static WindowType GetWindowTypeByArugment(string? argument) =>
        argument is { Length: > 0 }
        && string.Equals(argument.Split('/')[0], "readonly", StringComparison.OrdinalIgnoreCase)
            ? WindowType.READONLY
            : WindowType.NORMAL;

    /// <summary>The deck is in hand, so the board may draw it.</summary>
    public bool isLoaded() => prepare_done;

    public void SetEnabledBtnDone() => SetEnabledBtnDone(is_dirty);

    public void SetEnabledBtnDone(bool flag)
    {
        btnDone.Interactable = flag;
        labelDone.Alpha = flag ? 1 : 0.5f;
    }

    public void SelectedLongClick(bool flag, SupportType slotElement, Action<int>? resultFunc) =>
        (selectedLongClick, selSupportType, selResultFunc) = (flag, slotElement, resultFunc);

    public void OpenCardSelect(int slotElement, Action<int>? resultFunc)
    {
        selectedLongClick = false;
        // The deck is addressed by slot index, the card filter by element, so both are needed.
        var slot = SlotIndexOf(slotElement);
        var argument = new Argument(
            cardId => OnCardChosen(slot, cardId, resultFunc),
            cardId => StatusOf(slotElement, cardId),
            cardIconPool)
        {
            onLongClickFunc = cardId =>
            {
                // Recorded before the card's details open, so that this window returns to the
                // selection when it is enabled again.
                SelectedLongClick(true, (SupportType)slotElement, resultFunc);
                CardInfoManager.Open(cardId);
            },
        };
        Create().Open(argument);
        // Stays hidden until OnCardChosen activates it, also after a cancelled choice.
        Owner.SetActive(false);
    }

    /// <summary>The free slot takes any card but no gap; an element slot takes one of its element, or a gap.</summary>
    public static CardFilterStatus StatusOf(int slotElement, int cardId)
    {
        // Id 0 stands for the gap and has no card to look up, so it must be settled first.
        if (cardId == 0)
            return slotElement == (int)SupportType.Free ? CardFilterStatus.Disable : CardFilterStatus.Enable;

        // The id is that of the player's own card; its CardId leads to the master data that holds
        // the element. For slot element 3, a card with elementId 3 is enabled and one with 4 is
        // disabled.
        return slotElement == (int)SupportType.Free
            || MasterData.Master_Card.Get(UserCard.findById(cardId).CardId).elementId == slotElement
                ? CardFilterStatus.Enable
                : CardFilterStatus.Disable;
    }

    public void SetCard(int slot, int cardId) =>
        SetCard(slot, cardId == 0 ? new SupportCard() : new SupportCard(UserCard.findById(cardId)));

    public void SetCard(int slot, SupportCard card) => supportDeck?.setSupportCard(slot, card);

    public void SetEquip(int slot, UserEquip equip) => supportDeck?.setEquipCard(slot, equip);

    public void OpenEquipSelect(int cardId, int slotElement)
    {
        selectedLongClick = false;
        // The argument carries the slot index, not the element: element 9 gives a path that ends
        // in "support/11".
        WindowManager.Instance.OpenWindow($"{WindowName.EquipList}/{cardId}/support/{SlotIndexOf(slotElement)}");
    }

    public void ShowEquipDetail(int cardId, UserEquip equip, bool comrade)
    {
        // Another player's equipment is created without the cache; the player's own comes from
        // GetEquipment.
        var model = comrade
            ? EquipmentFactory.Instance.CreateEquipmentNoCache(equip)
            : EquipmentFactory.Instance.GetEquipment(equip);
        // Created at the first use and then reused; while it is open, further calls change
        // nothing.
        equipDetail ??= EquipDetailManager.Create(Owner);
        if (equipDetail.Owner.ActiveSelf)
            return;

        if (!comrade && model.IsAppendVoice() && model.GetSelectVoiceName() is { Length: > 0 } voice)
            BGMManager.Instance.PlayVoice(voice);
        equipDetail.Open(model, cardId, comrade, onClose: null);
    }

    public void OnFinish(bool flag) => CloseWindow();

    protected override void OnCreate()
    {
        cardIconPool = Owner.GetOrAdd<CardIconPooling>();
        (isSave, selectedLongClick) = (false, false);
    }

    protected override void OnStart()
    {
        (prepare_done, click_done) = (false, false);
        windowType = GetWindowTypeByArugment(window.arugment);
        if (windowType == WindowType.READONLY)
        {
            openType = MemberPlateManager.OpenType.STAY;
            StartRoutine(WindowOpenReadOnly());
        }
        else
        {
            // Set before the routine starts, so the board cannot read the old value.
            openType = MemberPlateManager.OpenType.SLIDE_IN;
            StartRoutine(WindowOpenNormal());
        }

        (isSave, selectedLongClick) = (false, false);
        SetEnabledBtnDone();
        isStarted = true;
    }

    protected override void OnEnable()
    {
        if (!isStarted)
            return;

        // A guard left set when the window was hidden would block its buttons now.
        click_done = false;
        // OpenCardSelect clears selectedLongClick and hides this window again, so this happens
        // once for each long click.
        if (selectedLongClick)
            OpenCardSelect((int)selSupportType, selResultFunc);
        // The flag is raised elsewhere and used up here, so one equipment change marks the deck
        // dirty once.
        if (DataManager.Instance.isChangeSupportEquip)
        {
            isDirty = true;
            DataManager.Instance.isChangeSupportEquip = false;
        }
    }

    protected override void OnDisable() => click_done = false;

    protected override void OnDestroy() => windowType = WindowType.NORMAL;

    /// <summary>
    /// Element 0 gives slot 9, 10 gives slot 10 and 9 gives slot 11. An unknown element gives -1,
    /// which Math.Max turns into 0, the free slot. The list is copied because IReadOnlyList has no
    /// IndexOf.
    /// </summary>
    static int SlotIndexOf(int slotElement) => Math.Max(0, ((List<int>)[.. SlotElements]).IndexOf(slotElement));

    bool OnCardChosen(int slot, int cardId, Action<int>? resultFunc)
    {
        if (cardId != Cancelled)
        {
            // The deck is changed before the callback runs, so the callback can already read the
            // new card from it.
            SetCard(slot, cardId);
            isDirty = true;
            resultFunc?.Invoke(cardId);
        }

        Owner.SetActive(true);
        return true;
    }
}
