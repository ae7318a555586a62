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

    public void SetParentList(IEquipIconList list) => parentList = list;

    public EquipmentStatus GetNowEquipStatus()
    {
        if (parentList is not { } list || Get<EquipData>()?.GetEquipment()?.EquipId is not { } id)
            return EquipmentStatus.NONE;

        var (isCarried, byTarget) = list.SupportDeck is { } deck
            ? (deck.getEquipedPosition(id) >= 0, deck.getSupportCard(deck.getEquipedPosition(id))?.CardId == list.targetCardId)
            : (list.uTeam?.GetUserEquipList().Exists(equip => equip.EquipId == id) == true,
                list.uTeam?.GetUserEquip(list.targetIndex)?.EquipId == id);
        return !isCarried ? EquipmentStatus.NONE : byTarget ? EquipmentStatus.SELF_EQUIP : EquipmentStatus.OTHER_EQUIP;
    }

    /// <summary>True when the status has changed.</summary>
    public bool UpdateEquipStatus()
    {
        var before = equipStatus;
        equipStatus = GetNowEquipStatus();
        return equipStatus != before;
    }

    protected override void OnFrame()
    {
        if (parentList is null)
            return;

        if (UpdateEquipStatus())
            ShowCarrier();
        costoverImage.SetActive(isCostOver);
        disequipableImage.SetActive(!isEquipable);
    }

    void ShowCarrier()
    {
        StopAllRoutines();
        equipImage.Enabled = false;
        if (equipStatus == EquipmentStatus.NONE)
            return;

        var mark = equipStatus == EquipmentStatus.SELF_EQUIP ? "UI/ar/ar_equip" : "UI/ar/ar_equip_other";
        StartRoutine(ResourceManager.Load<Picture>(mark, picture => (equipImage.Picture, equipImage.Enabled) = (picture, true)));
    }
}
