/*
 * Fills the part of the row that belongs to the card in the shown slot: figures, equipment level
 * and pictures. FillCard is run by Fill when the row is enabled and by coSetValueByElementId when
 * the slot changes. It writes the texts at once, starts the picture loads and waits for them.
 * finishIconFade is false for that whole time, and FriendElementToggle polls it through
 * IsFinishIconFade to learn when its rows are ready.
 */
using Corvane.Equip;
using Corvane.Equip.Checker;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Friend;

public sealed partial class ComradeButton
{
    const string Nothing = "-";
    /// <summary>
    /// Cards below this rarity are shown with face 1, whatever FaceId says: rarity 2 uses face 1,
    /// rarity 3 the card's own.
    /// </summary>
    const int LeastRarityWithFaces = 3;

    bool finishIconFade;

    public Label txtLv { get; set; } = null!;

    public Label txtSkillLv { get; set; } = null!;

    public Label txtWeaponLv { get; set; } = null!;

    public Label txtHp { get; set; } = null!;

    public Label txtAtk { get; set; } = null!;

    public Label txtSeedLv { get; set; } = null!;

    public Label txtSeedSkill { get; set; } = null!;

    public Label txtSeedHp { get; set; } = null!;

    public Label txtSeedAtk { get; set; } = null!;

    public Label txtArLv { get; set; } = null!;

    public Image imgArIcon { get; set; } = null!;

    public Image imgElementIcon { get; set; } = null!;

    public Image imgWeaponIcon { get; set; } = null!;

    public Image imgLeaderIcon { get; set; } = null!;

    /// <summary>The frame of the card's rarity, or of its ring.</summary>
    public Image imgLeaderIconBg { get; set; } = null!;

    public bool IsFinishIconFade() => finishIconFade;

    static (int Hp, int Atk) EquipmentGain(SupportCard card, Master_Card master, UserEquip? equip)
    {
        // No equipment, or a record with EquipId 0, means a gain of (0, 0).
        if (equip is not { EquipId: not 0 })
            return default;

        var attribute = new CharacterAttribute(master) { equipId = equip.EquipId };
        EquipmentFactory.Instance.GenerateEquipment(equip).SetEffect(attribute);
        var (hp, atk) = (card.GetHp(), card.GetAtk());
        // Only the difference is returned: if an effect raises 1000 HP to 1100, Hp is 100. The
        // text methods of the card receive it as a separate figure.
        return (attribute.GetEffectHp(hp) - hp, attribute.GetEffectAtk(atk) - atk);
    }

    IEnumerator FillCard()
    {
        // Reset before any yield, so that a poller cannot take the previous card's true for this
        // one.
        finishIconFade = false;
        var (card, equip) = (getNowEnableSupportCard(), getNowEnableSupportEquip());
        buttonComrade.Interactable = card is not null;
        ShowViewTypePanel(card is not null);
        FillFigures(card, equip);
        // Emptied first so that the previous card's pictures do not show while the new ones load.
        // imgLeaderIcon is not in the list because both branches below load into it.
        foreach (var image in (Image[])[imgElementIcon, imgWeaponIcon, imgLeaderIconBg, imgArIcon])
            image.Picture = null;

        // Building the array has already started every load, so they run side by side and this
        // loop only waits for them in turn. An empty slot loads just the leader icon.
        foreach (var loading in card is null ? [Show(imgLeaderIcon, "icon_")] : ShowPictures(card, equip))
            yield return loading;
        finishIconFade = true;
    }

    /// <summary>
    /// Without a card each text becomes the dash, and Master_Card is not asked for anything.
    /// </summary>
    void FillFigures(SupportCard? card, UserEquip? equip)
    {
        var gain = card is null ? default : EquipmentGain(card, Master_Card.Get(card.CardId), equip);
        txtLv.Text = card is null ? Nothing : $"{card.GetNowLvStr()}/{card.GetNowMaxLvStr()}";
        txtSkillLv.Text = card?.SkillLv.ToString() ?? Nothing;
        txtWeaponLv.Text = card?.WeaponLv.ToString() ?? Nothing;
        txtHp.Text = card?.GetNowHpStr(gain.Hp) ?? Nothing;
        txtAtk.Text = card?.GetNowAtkStr(gain.Atk) ?? Nothing;
        txtSeedLv.Text = card?.GetLevelPlusStr() ?? Nothing;
        txtSeedSkill.Text = card?.GetSkillPlusStr() ?? Nothing;
        txtSeedHp.Text = card?.GetHpPlusStr() ?? Nothing;
        txtSeedAtk.Text = card?.GetAtkPlusStr() ?? Nothing;
        txtArLv.Text = card is not null && equip is { EquipId: not 0 } ? equip.GetLevelStr() : Nothing;
    }

    Routine[] ShowPictures(SupportCard card, UserEquip? equip)
    {
        var master = Master_Card.Get(card.CardId);
        var face = master.rarity < LeastRarityWithFaces ? 1 : card.FaceId;
        // The body type comes from the lender and matters only for a player card; other cards, or
        // a missing player, use 0.
        var bodyType = master.isPlayer(true) ? uSupportPlayer?.playerBodyType ?? 0 : 0;
        imgElementIcon.Picture = BuiltIn.Picture(Master_Element.findFrameImagePathById(master.elementId));
        return
        [
            Show(imgLeaderIcon, master.GetIconImageName(face, card.SkinId, bodyType)),
            Show(imgLeaderIconBg,
                card.IsRingReceived ? CVNAssetBundleName.ICON_WAKU_RING : $"icon_waku_rarity{master.rarity}"),
            Show(imgWeaponIcon, $"icon_weapon_{Master_Weapon.Get(master.weaponId).filename}"),
            Show(imgArIcon, equip is { EquipId: not 0 }
                ? Master_Equip.Get(equip.EquipId).GetIconFilename()
                : CSDEF.PREFIX_EQUIP_ICON),
        ];
    }

    Routine Show(Image image, string pictureName) =>
        StartRoutine(ResourceManager.LoadInto(pictureName, image));
}
