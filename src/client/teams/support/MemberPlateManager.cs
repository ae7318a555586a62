/*
 * Draws one support slot and answers its taps. The board calls Prepare, then SetCard, SetEquip and
 * BeginFadeIn; the slide-in waits until the board reports its load complete, and taps are ignored
 * until it ends. SetCard stores the card and redraws the plate through DrawCard, which ends in
 * DrawEquipSlot; SetEquip redraws the equipment alone. Pictures requested here go through Load,
 * which keeps one PictureSlot per image so that IsPending can tell whether any is loading. Without
 * multiMgr, taps on the plate and its equipment do nothing.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Card;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team.AttackTeamBoard;
using Corvane.Team.Card;
using CardInfo = Corvane.Team.MemberIcon.CardInfo;

namespace Corvane.MultiSupport.MemberPlate;

/// <summary>
/// One slot of the support deck on its board: the card, its numbers and its equipment. It slides in when the board
/// loads and out when it closes, and hands its taps to the window.
/// </summary>
public sealed class MemberPlateManager : Component, ILoadWatched
{
    /// <summary>
    /// Frames a plate takes to slide out, after a wait of FadeOutTickCount frames for each slot
    /// before it.
    /// </summary>
    public const int FadeOutBeginCount = 40;
    public const int FadeOutTickCount = 2;

    const string Folder = "UI/support/";
    const string RingFrame = Folder + "ui_support_frame_ring";

    /// <summary>
    /// Indexed by rarity, gives the index into _nameFrame. Rarities 1 and 2 share a frame: 2 gives
    /// 1, the rare_2 picture, and 5 gives 4, the rare_5 one.
    /// </summary>
    static readonly int[] FrameOfRarity = [0, 1, 1, 2, 3, 4];

    readonly string[] _nameFrame;
    readonly string[] _nameEquipFrame;
    readonly Dictionary<Image, PictureSlot> slots = [];
    CharacterRingStateQuery? characterRingStateQuery;
    int fadeInCount;
    int fadeOutCount;

    public MemberPlateManager()
    {
        _nameFrame =
        [
            Folder + "ui_support_frame_none", Folder + "ui_support_frame_rare_2", Folder + "ui_support_frame_rare_3",
            Folder + "ui_support_frame_rare_4", Folder + "ui_support_frame_rare_5",
        ];
        // In the order of RarityFileNumber, whose values are its indexes; keep the two in step.
        _nameEquipFrame =
        [
            Folder + "ui_support_ar_none", Folder + "ui_support_frame_ar_rare_2", Folder + "ui_support_frame_ar_rare_2",
            Folder + "ui_support_frame_ar_rare_3", Folder + "ui_support_frame_ar_rare_4",
            Folder + "ui_support_frame_ar_rare_5", Folder + "ui_support_ar_disable",
        ];
    }

    public enum OpenType
    {
        SLIDE_IN,
        STAY,
    }

    public enum RarityFileNumber
    {
        FRAME_NO_MEMBER, FRAME_RARE_1, FRAME_RARE_2, FRAME_RARE_3, FRAME_RARE_4, FRAME_RARE_5, FRAME_CANT_SELECT,
    }

    public OpenType openType { get; private set; } = OpenType.SLIDE_IN;

    public MultiSupportManager? multiMgr { get; set; }

    public MultiSupportBoardManager? boardMgr { get; set; }

    public AttackMemberIconIllust memberIllust { get; set; } = null!;

    public MemberPlateStatusSetter statusSetter { get; set; } = null!;

    public Image imgElemntFrame { get; set; } = null!;

    public Image imgWeaponIcon { get; set; } = null!;

    public Image imgSupportFrame { get; set; } = null!;

    public Image imgRingFrame { get; set; } = null!;

    public Image imgElementLabel { get; set; } = null!;

    public Label elementText { get; set; } = null!;

    public Image imgEquipFrame { get; set; } = null!;

    public Image imgEquipIcon { get; set; } = null!;

    public Stars rarityStars { get; set; } = null!;

    public Button detailButton { get; set; } = null!;

    /// <summary>-1 until a card is set, 0 for an empty slot.</summary>
    public int cardId { get; private set; } = -1;

    public CardInfo? cardInfo { get; private set; }

    /// <summary>The slot's element; -1 for the free slot, and until the plate is prepared.</summary>
    public int supportType { get; private set; } = -1;

    public int slotElementId { get; private set; }

    public int slotNo { get; private set; }

    public User_SupportPlayer? supportPlayer { get; private set; }

    public SupportCard? supportCard { get; private set; }

    public UserEquip equipCard { get; private set; } = new();

    public bool isFinishFadeOut { get; private set; }

    bool ILoadWatched.IsPending => slots.Values.Any(slot => slot.IsLoading);

    bool IsReadOnly => multiMgr?.windowType == MultiSupportManager.WindowType.READONLY;

    [Inject]
    public void Inject(CharacterRingStateQuery? rings) => characterRingStateQuery = rings;

    /// <summary>
    /// Fixes the slot's element and number. SetCard, ClearEquip and the slide timings read them, so
    /// it comes before those calls; an element of -1 makes this the free slot.
    /// </summary>
    public void Prepare(int elementId, int slot)
    {
        (slotElementId, supportType, slotNo) = (elementId, elementId, slot);
        Owner.SetActive(true);
        SetSlotLabelByElementId(slotElementId);
        DrawCard();
    }

    /// <summary>Another player's card.</summary>
    public void SetCard(User_SupportPlayer player, SupportCard card)
    {
        (supportPlayer, supportCard) = (player, card);
        SetCard(CardInfo.GetBySupport(player, card));
    }

    /// <summary>The player's own card.</summary>
    public void SetCard(User_Player player, SupportCard card)
    {
        (supportPlayer, supportCard) = (null, card);
        SetCard(card.CardId > 0 ? CardInfo.GetByPlayer(UserCard.findById(card.CardId)) : null);
    }

    /// <summary>Null empties the slot; the free slot is never empty.</summary>
    public void SetCard(CardInfo? info)
    {
        var id = info?.cardId ?? 0;
        // Returns before anything is stored, so the free slot keeps its card when ClearCard or an
        // empty deck entry asks for none.
        if (id < 0 || (id == 0 && supportType == -1))
            return;

        (cardInfo, cardId) = (info, id);
        memberIllust.cardInfo = info ?? CardInfo.Empty;
        memberIllust.Reload();
        statusSetter.SetCardInfo(info);
        DrawCard();
    }

    public void ClearCard() => SetCard((CardInfo?)null);

    public void SetEquip(UserEquip? equip)
    {
        equipCard = equip ?? new UserEquip();
        DrawEquipSlot();
    }

    public void ClearEquip()
    {
        // Leaves the free slot's equipment alone, to match SetCard, which keeps its card.
        if (supportType != -1)
            SetEquip(new UserEquip());
    }

    public void ResultListener(int id) => SetCard(CardInfo.GetByPlayer(UserCard.findById(id)));

    public void BeginFadeIn(OpenType type)
    {
        openType = type;
        // Higher slots start farther out and arrive later: slot 2 starts at 3 * 2 + 10 = 16, so X
        // = 2 * 16 * 16 = 512. STAY puts the plate in place at once.
        fadeInCount = type switch
        {
            OpenType.SLIDE_IN => 3 * slotNo + 10,
            OpenType.STAY => 0,
            _ => fadeInCount,
        };
        // Set here, as FadeIn may wait for the load and the plate must stand at its start
        // meanwhile.
        SetPosition(fadeInCount);
        StartRoutine(FadeIn());
    }

    public void BeginFadeOut()
    {
        // Reset before the routine starts, because the board polls it to learn when the plates are
        // gone.
        isFinishFadeOut = false;
        fadeOutCount = FadeOutTickCount * slotNo + FadeOutBeginCount;
        StartRoutine(FadeOut());
    }

    /// <summary>
    /// Also true while FadeIn still waits for the board, since the count falls only after that.
    /// </summary>
    public bool IsFadeIn() => fadeInCount > 0;

    /// <summary>Slows down towards its place: twice the square of the frames left, on either side.</summary>
    public float SetPosition(int count)
    {
        // Squaring loses the sign, so the factor restores it: 3 gives 18 and -3 gives -18.
        var x = (count >= 0 ? 2f : -2f) * count * count;
        Owner.Position = Owner.Position with { X = x };
        return x;
    }

    public void OnClickPlate()
    {
        if (!IsReadOnly && !IsFadeIn() && multiMgr is { } window)
            window.OpenCardSelect(supportType, ResultListener);
    }

    public void OnClickEquipSlot()
    {
        if (cardId <= 0 || IsFadeIn() || multiMgr is not { } window)
            return;

        // An editable window opens the chooser even when no piece is worn; a read-only one can
        // only show a piece that is there.
        if (!IsReadOnly)
            window.OpenEquipSelect(cardInfo?.cardId ?? cardId, supportType);
        else if (equipCard.EquipId != 0)
            window.ShowEquipDetail(cardId, equipCard, true);
    }

    public void OnLongClickEquipSlot()
    {
        if (cardId > 0 && !IsFadeIn() && multiMgr is { } window && equipCard.EquipId != 0)
            window.ShowEquipDetail(cardId, equipCard, IsReadOnly);
    }

    public void OnClickDetail()
    {
        if (IsFadeIn() || cardId < 1)
            return;

        if (cardInfo is { isSupport: true } && supportCard is { } lent)
            SupportInfoManager.Open(supportPlayer, lent, reload: true);
        else
            CardInfoManager.Open(cardId);
    }

    IEnumerator FadeIn()
    {
        // Holds the plate at its start until the board has loaded. Without a board it moves at
        // once.
        while (boardMgr is { LoadCompleted: false })
            yield return null;

        while (fadeInCount >= 1)
        {
            SetPosition(--fadeInCount);
            yield return null;
        }
    }

    IEnumerator FadeOut()
    {
        while (fadeOutCount > 0)
        {
            var before = fadeOutCount--;
            // Slot 2 counts from 44, so four frames pass in place; at 40 it moves to
            // SetPosition(-1), X = -2, and at 1 to SetPosition(-40), X = -3200.
            if (before <= FadeOutBeginCount)
                SetPosition(before - (FadeOutBeginCount + 1));
            yield return null;
        }

        isFinishFadeOut = true;
    }

    /// <summary>
    /// Reads the stored cardId, so SetCard stores it first. An unset, empty or unknown card gives
    /// null, which hides the element frame, weapon icon and detail button and passes 0 as the
    /// rarity.
    /// </summary>
    void DrawCard()
    {
        var card = cardId > 0 ? Master_Card.Find(cardId) : null;
        SetElementFrameByCardId(card);
        SetWeaponIcon(card?.weaponId ?? -1);
        SetPlateFrameByCardId(card);
        Owner.GetInChildren<MemberPlateRaritySetter>(includeInactive: true)?.SetRarity(card?.rarity ?? 0);
        detailButton.Owner.SetActive(card is not null);
        DrawEquipSlot();
    }

    void SetElementFrameByCardId(Master_Card? card)
    {
        imgElemntFrame.Picture =
            card is null ? null : BuiltIn.Picture(Master_Element.findFrameImagePathById(card.elementId));
        imgElemntFrame.Enabled = card is not null;
    }

    void SetSlotLabelByElementId(int elementId)
    {
        Load(imgElementLabel, CVNAssetBundleName.PREFIX_UI_ELEMENT_ELEMENT_S
            + (elementId < 0 ? CVNAssetBundleName.POSTFIX_ELEMENT_ICON_FREE : $"{elementId}"));
        elementText.Text = elementId < 0 ? Texts.Get(QuestTexts.AnyElement) : Master_Element.findNameById(elementId);
    }

    void SetWeaponIcon(int weapon)
    {
        if (weapon < 0)
        {
            imgWeaponIcon.Owner.SetActive(false);
            return;
        }

        if (Master_Weapon.Find(weapon) is null)
            return;

        imgWeaponIcon.Owner.SetActive(true);
        Load(imgWeaponIcon, Master_Weapon.findIconAssetBundleById(weapon));
    }

    void SetPlateFrameByCardId(Master_Card? card)
    {
        if (card is null)
        {
            SetRingFrameVisible(false);
            Load(imgSupportFrame, _nameFrame[0]);
            return;
        }

        // A lent card carries its own ring flag; for the player's own the query is asked by
        // character, and without a query the answer is no.
        var hasRing = supportPlayer is not null && supportCard is not null
            ? supportCard.IsRingReceived
            : characterRingStateQuery?.HasAlreadyReceivedRing(card.charaId) ?? false;
        SetRingFrameVisible(hasRing);
        if (hasRing)
            Load(imgRingFrame, RingFrame);
        else
            Load(imgSupportFrame, _nameFrame[FrameOfRarity[Math.Clamp(card.rarity, 0, 5)]]);
    }

    void SetRingFrameVisible(bool visible)
    {
        imgRingFrame.Owner.SetActive(visible);
        imgSupportFrame.Enabled = !visible;
    }

    /// <summary>
    /// Picks the frame and icon for the equipment, and can change the deck: a piece the card can't
    /// wear is dropped from the plate, from the numbers and, through multiMgr, from the window.
    /// Call it after the card is stored, or the piece is checked against the wrong one.
    /// </summary>
    void DrawEquipSlot()
    {
        var frame = RarityFileNumber.FRAME_NO_MEMBER;
        var isSupport = cardInfo?.isSupport ?? false;
        statusSetter.SetEquipInfo(equipCard, isSupport);
        string? icon = null;
        if (cardId > 0 && equipCard.EquipId != 0)
        {
            var model = MemberPlateStatusSetter.Model(equipCard, isSupport);
            var wearer = new Equip.Checker.CharacterAttribute(Master_Card.Get(cardId));
            // Another player's equipment is shown whatever the check would say, so it is never
            // dropped here.
            if (isSupport || model.CheckCanEquip(wearer))
            {
                // Rarities 0 to 5 match the first six frames, so the clamp keeps out
                // FRAME_CANT_SELECT, which is 6.
                frame = (RarityFileNumber)Math.Clamp(model.Rarity, 0, 5);
                icon = model.GetIconName();
            }
            else
            {
                equipCard = new UserEquip();
                statusSetter.SetEquipInfo(equipCard, isSupport);
                multiMgr?.SetEquip(slotNo, equipCard);
            }
        }
        else if (cardId == 0)
        {
            // Only for an empty slot, whose id is 0; a slot not yet set has -1 and keeps
            // FRAME_NO_MEMBER.
            frame = RarityFileNumber.FRAME_CANT_SELECT;
        }

        imgEquipIcon.Enabled = icon is not null;
        Load(imgEquipIcon, icon);
        Load(imgEquipFrame, _nameEquipFrame[(int)frame]);
    }

    void Load(Image image, string? resourceName)
    {
        if (!slots.TryGetValue(image, out var slot))
            slots[image] = slot = new PictureSlot(image);
        slot.Show(resourceName);
    }
}
