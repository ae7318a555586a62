/*
 * Runs the two read-only status windows, for a card from outside the player's collection and for a
 * unit in battle. In each pair the manager waits until its opener has assigned the data, draws the
 * standing figure and passes the data on to the setter. The setter owns the slots that the layout
 * filled with labels and writes the values into them from a routine started in OnEnable. The
 * support setter refills when it is given another card, the battle setter on every frame in which
 * the unit has a piece.
 */
using Corvane.Team.Card;
using Corvane.Battle;
using Corvane.MasterData;

namespace Corvane.Card;

/// <summary>
/// Another player's card, or a fixed team's, with the card info's status and none of its actions. Its opener gives it
/// <see cref="support"/> and <see cref="supportCard"/>.
/// </summary>
public sealed class SupportInfoManager : Component
{
    public const string OpenError = "SupportInfo Window Open Error. not found class.";

    public User_SupportPlayer? support { get; set; }

    public AbstractCard? supportCard { get; set; }

    public CardStandImage standImage { get; set; } = null!;

    public required SupportInfoSetter setter { get; init; }

    /// <summary>Opens the window over the current one and hands it the card.</summary>
    public static SupportInfoManager? Open(User_SupportPlayer? player, AbstractCard card, bool reload = false)
    {
        var window = WindowManager.Instance.OpenWindow(WindowName.SupportInfo);
        // A window without this component is closed again, so a failed opening leaves nothing on
        // screen; the caller gets null.
        if (window?.Get<SupportInfoManager>() is not { } info)
        {
            window?.Close();
            Log.Error(OpenError);
            return null;
        }

        // The player is kept only for a card of type SUPPORT. For other types it is dropped, so
        // the lender's name cannot appear on a card that was not lent.
        info.support = card.CardType == CardTypeEnum.SUPPORT ? player : null;
        info.supportCard = card;
        // Restarts Show with the new card, for a window that may already be showing another one.
        if (reload)
            info.Reload();
        return info;
    }

    public void Reload()
    {
        if (!Owner.IsActive)
            return;
        // Switching the object off and on runs OnEnable again and with it Show. The check above
        // keeps an inactive window from being shown by this.
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void OnClickBack() => Get<Window>()?.Close();

    /// <summary>
    /// Clears the lender at creation, so the opener must assign it after OpenWindow has returned,
    /// as Open does.
    /// </summary>
    protected override void OnCreate() => support = null;

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator Show()
    {
        // The window can become active before its opener has set the card, so this waits frame by
        // frame. A SUPPORT card also needs its player; with the card alone, the wait goes on.
        while (supportCard is null || (supportCard.CardType == CardTypeEnum.SUPPORT && support is null))
            yield return null;

        // A SupportCard object is drawn together with its lender; other cards need just their id.
        if (supportCard is SupportCard lent)
            standImage.SetCardId(support, lent);
        else
            standImage.SetCardId(supportCard.CardId, false);
        (setter.support, setter.supportCard) = (support, supportCard);
    }
}

/// <summary>The status of a card that belongs to someone else; it redraws when its card changes.</summary>
public sealed class SupportInfoSetter : Component
{
    public User_SupportPlayer? support { get; set; }

    public AbstractCard? supportCard { get; set; }

    /// <summary>
    /// The card last drawn. Follow compares against it, so assigning a different card triggers a
    /// refill, while changing values inside the same card, or only the lender, does not.
    /// </summary>
    public AbstractCard? viewSupportCard { get; private set; }

    public CardStatusSlots slots { get; } = new();

    /// <summary>The lender's name for a card of the protagonist, else the character's.</summary>
    public static string CharaNameOf(Master_Card card, User_SupportPlayer? lender) =>
        card.isPlayer(false) && lender is not null ? lender.playerName : card.getCharaName(true);

    protected override void OnCreate() => support = null;

    protected override void OnEnable() => StartRoutine(Follow());

    IEnumerator Follow()
    {
        while (supportCard is null || (supportCard.CardType == CardTypeEnum.SUPPORT && support is null))
            yield return null;

        while (true)
        {
            // Fill runs before the card is recorded as shown. Setting supportCard to null later
            // leaves the last text in place.
            if (supportCard is { } card && viewSupportCard != card)
            {
                Fill(card);
                viewSupportCard = card;
            }

            yield return null;
        }
    }

    void Fill(AbstractCard card)
    {
        var row = Master_Card.Get(card.CardId);
        // Wraps the foreign card as a UserCard, which gives access to the same calculated stats
        // and skill texts as a card the player owns.
        var u = new UserCard(card);
        // From rarity 3 up, the charge skill's name and ruby come from the card; at rarity 2, for
        // example, the name is looked up from the table row and the ruby is empty.
        var isRare = row.rarity >= 3;
        slots.SetNames(row, CharaNameOf(row, support));
        slots.SetWeapons(row,
            () => isRare ? u.GetCSkillName() : LocalizeManager.GetLocalizeWord(row.chargeSkillName),
            () => isRare ? u.GetCSkillRuby() : "",
            u.GetCSkillText);
        slots.SetLevels(u);
        slots.SetStats(u.GetHp(0), card.HpPlus, u.GetAtk(0), card.AtkPlus);
        slots.SetKinds(row);
        // A card without skill texts gives null here, which becomes an empty text.
        CardStatusSlots.Set(slots.skillText, string.Join('\n', u.GetSkillText() ?? []));
    }
}

/// <summary>A unit of the running battle, with its values as they change.</summary>
public sealed class BattleCardInfoManager : Component
{
    public Character? character { get; set; }

    public CardStandImage standImage { get; set; } = null!;

    public required BattleCardInfoSetter setter { get; init; }

    public void Reload()
    {
        // As in SupportInfoManager, the restart is meant for a visible window and must not open a
        // hidden one.
        if (!Owner.IsActive)
            return;
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void OnClickBack() => Get<Window>()?.Close();

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator Show()
    {
        // Waits for the opener to assign the unit. After that the setter keeps its own reference,
        // so assigning another unit here takes effect at the next Reload.
        while (character is null)
            yield return null;
        standImage.SetCardId(character);
        setter.character = character;
    }
}

/// <summary>Refills a unit's status every frame, so that its HP and CP follow the battle.</summary>
public sealed class BattleCardInfoSetter : Component
{
    public Character? character { get; set; }

    public Character? viewCharacter { get; private set; }

    public CardStatusSlots slots { get; } = new();

    protected override void OnEnable() => StartRoutine(Follow());

    IEnumerator Follow()
    {
        while (true)
        {
            // A frame in which the unit has no piece of its own is skipped, and the last values
            // stay visible until one is found.
            if (character is { } unit && unit.GetOwnBasisPiece() is { } piece)
            {
                Fill(unit, piece);
                viewCharacter = unit;
            }

            yield return null;
        }
    }

    /// <summary>
    /// Combines two sources: the levels, HP and CP are read from the unit, the attack, skills and
    /// statuses from its piece.
    /// </summary>
    void Fill(Character unit, Piece piece)
    {
        var card = Master_Card.Get(unit.GetCardId());
        slots.SetNames(card, unit.GetName());
        // The unit names its charge skill as the table writes it, and its effect without the card's leading line.
        slots.SetWeapons(card, () => LocalizeManager.GetLocalizeWord(piece.GetCSkillName()), piece.GetCSkillRuby,
            () => piece.GetAddedCSkillText() is { } added ? "\n" + Texts.Format(BattleViewTexts.Added, added) : "");
        CardStatusSlots.Set(slots.levelText, CardStatusSlots.Number(unit.GetCardLv()));
        CardStatusSlots.Set(slots.skillLevelText, CardStatusSlots.Number(unit.GetCardSkillLv()));
        CardStatusSlots.Set(slots.weaponLevelText, CardStatusSlots.Number(unit.GetWeaponLv()));
        CardStatusSlots.Set(slots.hpText,
            $"{CardStatusSlots.Number(unit.GetNowHp())}/{CardStatusSlots.Number(unit.GetMaxHp())}");
        CardStatusSlots.Set(slots.cpText, $"{CardStatusSlots.Number(unit.GetNowCp())}%");
        CardStatusSlots.Set(slots.atkText, CardStatusSlots.Number(piece.GetBaseAtk()));
        slots.SetKinds(card);
        CardStatusSlots.Set(slots.skillText, string.Join('\n', piece.GetAllSkillText()));
        CardStatusSlots.Set(slots.statusText, piece.GetStatusText());
    }
}
