/*
 * Draws one slot of a team board and redraws it when it is given another CardInfo object. The
 * SetCardInfo overloads only store the data; the next OnFrame compares it with viewCardInfo and
 * calls Draw, which fills the texts, stars, icons and figure. IsPending stays true until the
 * stored data has been drawn and no picture slot is loading. The labels, images and figure must be
 * assigned before the first frame that finds a cardInfo.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>One slot of a team board.</summary>
public abstract partial class MemberIcon : Component, ILoadWatched
{
    public const string filepathRarityFrame = "UI/team/frame/";
    public const float PositionTextFontSizeNormal = 22;
    public const float PositionTextFontSizeSupport = 19;

    protected const string NoValue = "-";

    readonly Dictionary<Image, PictureSlot> slots = [];
    CardInfo? viewCardInfo;

    /// <summary>
    /// The order carries meaning: the values 1 to 5 equal the card rarities, and FrameOf and
    /// FrameName cast between the two. FRAME_SUPPORT is 6, the first value that is no rarity, and
    /// serves as the upper bound in FrameOf.
    /// </summary>
    public enum RarityFileNumber
    {
        FRAME_NO_MEMBER, FRAME_RARE_1, FRAME_RARE_2, FRAME_RARE_3, FRAME_RARE_4, FRAME_RARE_5, FRAME_SUPPORT,
        FRAME_CANT_SELECT,
    }

    public CardInfo? cardInfo { get; set; }

    public int teamPositionId { get; init; } = 1;

    public string positionStr { get; init; } = "";

    public MemberIconIllust memberIconIllust { get; set; } = null!;

    public Stars rarityStars { get; set; } = null!;

    public Label txtPosition { get; set; } = null!;

    public Label txtLv { get; set; } = null!;

    public Label txtHp { get; set; } = null!;

    public Label txtAtk { get; set; } = null!;

    public Label txtCost { get; set; } = null!;

    public Label txtSkillLv { get; set; } = null!;

    public Image imgRarityFrame { get; set; } = null!;

    public Image imgElementIcon { get; set; } = null!;

    public Image imgWeaponIcon { get; set; } = null!;

    public SceneObject guestText { get; set; } = null!;

    public Action<int>? onCardClick { get; set; }

    public Action<int>? onInfoClick { get; set; }

    bool ILoadWatched.IsPending => IsStale || slots.Values.Any(slot => slot.IsLoading);

    /// <summary>
    /// Compares references, so changing a field of the current object draws nothing, while a new
    /// object with equal contents is drawn again.
    /// </summary>
    bool IsStale => !ReferenceEquals(cardInfo, viewCardInfo);

    public void SetCardInfo(UserCard card) => cardInfo = CardInfo.GetByPlayer(card);

    public void SetCardInfo(User_SupportPlayer? player, SupportCard? card) =>
        cardInfo = CardInfo.GetBySupport(player, card);

    public void SetCardInfo(
        AbstractCard? card, User_SupportPlayer? player, bool isSupportPosition, bool isSystemTeam) =>
        cardInfo = CardInfo.GetCardInfo(card, player, isSupportPosition, isSystemTeam);

    public void OnClickCard() => onCardClick?.Invoke(teamPositionId);

    public void OnClickInfo() => onInfoClick?.Invoke(teamPositionId);

    /// <summary>The two lowest rarities share their pictures.</summary>
    protected static string? RaritySuffix(int rarity) => rarity is >= 1 and <= 5 ? $"rare_{Math.Max(rarity, 2)}" : null;

    /// <param name="emptySupport">How the name of an empty support slot's frame ends.</param>
    protected static string FrameName(CardInfo info, Master_Card? card, string emptySupport) =>
        "frame_" + FrameOf(info, card) switch
        {
            RarityFileNumber.FRAME_SUPPORT => emptySupport,
            RarityFileNumber.FRAME_CANT_SELECT => "cant_select",
            var rarity => RaritySuffix((int)rarity) ?? "none",
        };

    protected override void OnFrame()
    {
        // An empty slot needs a CardInfo without a card; a null cardInfo draws nothing and leaves
        // the slot as it was.
        if (cardInfo is not { } info || !IsStale)
            return;

        viewCardInfo = info;
        Draw(info, info.HasCard ? Master_Card.Get(info.cardId) : null);
    }

    /// <param name="card">Null for an empty slot.</param>
    protected virtual void Draw(CardInfo info, Master_Card? card)
    {
        (txtPosition.Text, txtPosition.FontSize) = info.isSupport
            ? (Texts.Get(TeamTexts.SupportPosition), PositionTextFontSizeSupport)
            : (positionStr, PositionTextFontSizeNormal);
        (txtLv.Text, txtHp.Text, txtAtk.Text, txtSkillLv.Text, txtCost.Text) = card is null
            ? (NoValue, NoValue, NoValue, NoValue, NoValue)
            : ($"{info.lv}", Texts.Number(info.hp), Texts.Number(info.atk), $"{info.skillLv}",
                $"{(info.isSupport ? 0 : card.cost)}");
        rarityStars.Count = card?.rarity ?? 0;
        imgElementIcon.Picture = card is null
            ? null
            : BuiltIn.Picture(Master_Element.findFrameImagePathById(card.elementId));
        // The element icon above is assigned directly, but this one goes through Load, so
        // IsPending covers it.
        Load(imgWeaponIcon, card is null ? null : Master_Weapon.findIconAssetBundleById(card.weaponId));
        memberIconIllust.cardInfo = info;
        guestText.SetActive(info.isSystem);
    }

    /// <summary>Loads a picture that the board's load checker waits for; null empties the image.</summary>
    protected void Load(Image image, string? resourceName)
    {
        // Each image keeps one PictureSlot for life, so a later picture replaces the earlier one
        // in the same slot that IsPending asks.
        if (!slots.TryGetValue(image, out var slot))
            slots[image] = slot = new PictureSlot(image);
        slot.Show(resourceName);
    }

    /// <summary>
    /// A card of rarity 4 gives FRAME_RARE_4 and so "frame_rare_4"; rarity 1 ends as
    /// "frame_rare_2", because RaritySuffix raises it. Without a card, the system team is tested
    /// before the support position, so an empty support slot of a system team gets
    /// "frame_cant_select". A rarity of 6 or more falls through to "frame_none".
    /// </summary>
    static RarityFileNumber FrameOf(CardInfo info, Master_Card? card) => card switch
    {
        { rarity: < (int)RarityFileNumber.FRAME_SUPPORT } => (RarityFileNumber)card.rarity,
        null when info.isSystemTeam => RarityFileNumber.FRAME_CANT_SELECT,
        null when info.isSupport => RarityFileNumber.FRAME_SUPPORT,
        _ => RarityFileNumber.FRAME_NO_MEMBER,
    };
}
