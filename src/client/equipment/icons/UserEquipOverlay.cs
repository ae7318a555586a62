/*
 * Compares the piece in each frame with the team or deck that its list is editing, and loads
 * another carrier mark when the answer changes. The list works out isCostOver and isEquipable, and
 * the frame step copies them to their images. Nothing is marked before SetParentList.
 */
namespace Corvane.Equip;

/// <summary>Marks on an icon who carries the equipment, and why it cannot be chosen.</summary>
public sealed class UserEquipOverlay : Component
{
    IEquipIconList? parentList;
    EquipmentStatus equipStatus;

    public enum EquipmentStatus
    {
        NONE,
        SELF_EQUIP,
        OTHER_EQUIP,
    }

    public bool isCostOver { get; set; }

    public bool isEquipable { get; set; } = true;

    public Image equipImage { get; set; } = null!;

    public SceneObject costoverImage { get; set; } = null!;

    public SceneObject disequipableImage { get; set; } = null!;

    /// <summary>Only an icon of a list for choosing marks anything; until then it takes no frame steps.</summary>
    public void SetParentList(IEquipIconList list) => (parentList, StepsFrames) = (list, true);

    public EquipmentStatus GetNowEquipStatus()
    {
        if (parentList is not { } list || Get<EquipData>()?.GetEquipment()?.EquipId is not { } id)
            return EquipmentStatus.NONE;

        // A deck is judged by the card that holds the piece, a team by the slot; a null
        // SupportDeck selects the team.
        return list.SupportDeck is { } deck
            ? StatusIn(deck, id, list.GetTargetCardId())
            : StatusIn(list.GetSelectedTeam(), id, list.targetIndex);
    }

    /// <summary>True when the status has changed.</summary>
    public bool UpdateEquipStatus()
    {
        var before = equipStatus;
        equipStatus = GetNowEquipStatus();
        return equipStatus != before;
    }

    /// <summary>
    /// Showing the icon again must not start the steps of one that has no list.
    /// </summary>
    protected override void OnEnable() => StepsFrames = parentList is not null;

    protected override void OnFrame()
    {
        if (parentList is null)
            return;

        if (UpdateEquipStatus())
            ShowCarrier();
        costoverImage.SetActive(isCostOver);
        disequipableImage.SetActive(!isEquipable);
    }

    /// <summary>
    /// A negative position means that the deck does not hold the piece. If it lies with card 12, a
    /// target of 12 gives SELF_EQUIP and a target of 15 gives OTHER_EQUIP.
    /// </summary>
    static EquipmentStatus StatusIn(SupportDeck deck, int equipId, int targetCardId) =>
        deck.getEquipedPosition(equipId) switch
        {
            < 0 => EquipmentStatus.NONE,
            var slot when deck.getSupportCard(slot)?.CardId == targetCardId => EquipmentStatus.SELF_EQUIP,
            _ => EquipmentStatus.OTHER_EQUIP,
        };

    /// <summary>
    /// The edited slot is tested first, as the search of the whole team would match it too and
    /// answer OTHER_EQUIP.
    /// </summary>
    static EquipmentStatus StatusIn(User_Team? team, int equipId, int targetIndex) => team switch
    {
        not null when team.GetUserEquip(targetIndex)?.EquipId == equipId => EquipmentStatus.SELF_EQUIP,
        not null when team.GetUserEquipList().Exists(equip => equip.EquipId == equipId) => EquipmentStatus.OTHER_EQUIP,
        _ => EquipmentStatus.NONE,
    };

    void ShowCarrier()
    {
        // Ends a load still under way, so that a late picture cannot replace the newer mark or
        // appear after the status has become NONE.
        StopAllRoutines();
        equipImage.Enabled = false;
        if (equipStatus == EquipmentStatus.NONE)
            return;

        var mark = equipStatus == EquipmentStatus.SELF_EQUIP ? "UI/ar/ar_equip" : "UI/ar/ar_equip_other";
        StartRoutine(ResourceManager.Load<Picture>(
            mark, picture => (equipImage.Picture, equipImage.Enabled) = (picture, true)));
    }
}
