/*
 * Fills in a member's icon on the quest team board: weapon level, card level, element, frame, and
 * then the equipment slot with the figures. Draw runs when the member changes, while UpdateArSlot
 * can also run alone when only equipment has. The frame and its shade get the same picture, so the
 * shade matches the outline it covers.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team.AttackTeamBoard;

/// <summary>A member about to set out: with its equipment slot, its ring, and figures that count both.</summary>
public sealed partial class AttackMemberIconManager : MemberIcon
{
    /// <summary>
    /// Null until injected; HasRing then answers false for the player's own cards.
    /// </summary>
    CharacterRingStateQuery? characterRingStateQuery;
    IRingEffectQuery? _ringEffects;

    public required AttackTeamEditManager screen { get; init; }

    public Label txtWeaponLv { get; set; } = null!;

    public Image imgElementLabel { get; set; } = null!;

    public Image imgFrameShade { get; set; } = null!;

    [Inject]
    public void Inject(CharacterRingStateQuery rings, IRingEffectQuery ringEffects) =>
        (characterRingStateQuery, _ringEffects) = (rings, ringEffects);

    public override void SetShadeVisibility(bool visible)
    {
        imgFrameShade.Owner.SetActive(visible);
        imgArSlotShade.Owner.SetActive(visible);
    }

    /// <summary>
    /// May run before a member has been drawn; UpdateArSlot returns at once in that case.
    /// </summary>
    protected override void OnEnable() => UpdateArSlot();

    protected override void Draw(CardInfo info, Master_Card? card)
    {
        base.Draw(info, card);
        txtWeaponLv.Text = card is null ? NoValue : $"{info.weaponLv}";
        if (info.Card is { } member)
            txtLv.Text = $"{member.GetNowLvStr()}/{member.GetNowMaxLvStr()}";
        Load(imgElementLabel, CVNAssetBundleName.PREFIX_UI_ELEMENT_ELEMENT_S
            + (card is null ? CVNAssetBundleName.POSTFIX_ELEMENT_ICON_FREE : $"{card.elementId}"));

        // A received ring takes precedence over the frame FrameName would choose.
        var frame = HasRing(info.Card)
            ? CVNAssetBundleName.TEAM_FRAME_RING
            : FrameName(info, card, emptySupport: "cant_select");
        Load(imgRarityFrame, filepathRarityFrame + frame);
        Load(imgFrameShade, filepathRarityFrame + frame);
        UpdateArSlot();
    }

    /// <summary>
    /// A lent card carries its own ring flag, while for the player's card the answer is looked up
    /// by character, so it is the same for each card of that character.
    /// </summary>
    bool HasRing(AbstractCard? card) => card switch
    {
        SupportCard lent => lent.IsRingReceived,
        UserCard own => characterRingStateQuery?.HasAlreadyReceivedRing(own.CharaId) ?? false,
        _ => false,
    };
}
