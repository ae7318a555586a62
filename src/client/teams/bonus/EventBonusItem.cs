using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.MasterData.Master_QuestBonus;

namespace Corvane.Team;

/// <summary>One kind of event bonus: what each position brings to it, and the total.</summary>
public sealed class EventBonusItem : Component
{
    public const string ATTACKRATEUP_FILENAME = "icon_boost_atk";
    public const string LIFERATEUP_FILENAME = "icon_boost_hp";
    public const string EXP_FILENAME = "icon_item_ex_expUp";

    const string Nothing = "―";
    const string EquipmentColor = "#91ffff";
    const int UnitSize = 25;
    const float IconFadeSeconds = 0.15f;

    User_Team team = null!;
    SupportCommunity? supportCommunity;

    /// <summary>By slot index.</summary>
    public List<Label> BonusTexts { get; } = [];

    public Label TotalText { get; set; } = null!;

    public Label TotalIndex { get; set; } = null!;

    public Image imgIcon { get; set; } = null!;

    /// <param name="equipValue">Null when the member carries no equipment.</param>
    public static string FormatBonusText(int bonusType, int cardValue, int? equipValue)
    {
        if (cardValue == 0 && equipValue is null or 0)
            return Nothing;

        var cardLine = Line(bonusType, cardValue, chanceSign: "+");
        return equipValue is { } value
            ? $"{cardLine}\n<color={EquipmentColor}>{Line(bonusType, value, chanceSign: "")}</color>"
            : cardLine;
    }

    public static string FormatTotalBonusText(int bonusType, int total) => bonusType switch
    {
        _ when total == 0 => Nothing,
        BONUS_TYPE_ATK_RATE => $"{Texts.Format(TeamTexts.Atk)} UP",
        BONUS_TYPE_HP_RATE => $"{Texts.Format(TeamTexts.Hp)} UP",
        BONUS_TYPE_DROP_ITEM_NUM_ADDED => Texts.Format(TeamTexts.AddedTotal, total, UnitSize, UnitSize),
        BONUS_TYPE_DROP_PROB_UP => Rise(total, Texts.Format(Texts.ChanceUnit)),
        _ => Rise(total, "%"),
    };

    public void SetTeam(User_Team shownTeam) => team = shownTeam;

    public void SetSupportCommunity(SupportCommunity? community) => supportCommunity = community;

    public IEnumerator DataSet(int eventId, int bonusType, int itemId, int patternId, int questId)
    {
        var rows = FindEventBonusesForQuestBonus(eventId, itemId, bonusType, patternId, questId);
        var total = 0;
        foreach (var (index, label) in BonusTexts.Index())
        {
            var (card, equip) = ValuesAt(index, rows);
            label.Text = FormatBonusText(bonusType, card, equip);
            total += card + (equip ?? 0);
        }

        TotalIndex.Text = Texts.Format(IndexOf(bonusType));
        TotalIndex.Owner.SetActive(total != 0);
        TotalText.Text = FormatTotalBonusText(bonusType, total);

        imgIcon.Alpha = 0;
        yield return ResourceManager.LoadInto(IconOf(bonusType, itemId), imgIcon);
        imgIcon.FadeTo(1, IconFadeSeconds);
    }

    static string Line(int bonusType, int value, string chanceSign) => bonusType switch
    {
        _ when value == 0 => Texts.Get(TeamTexts.NothingFromMember),
        BONUS_TYPE_DROP_PROB_UP => $"{Texts.Format(TeamTexts.ChancePrefix)}{chanceSign}{value}",
        BONUS_TYPE_DROP_ITEM_NUM_ADDED => Texts.Format(TeamTexts.AddedCount, value),
        _ => $"+{value}%",
    };

    static string Rise(int total, string unit) => $"<size={UnitSize}>+</size>{total}<size={UnitSize}>{unit}</size>UP";

    static int IndexOf(int bonusType) => bonusType switch
    {
        BONUS_TYPE_ATK_RATE or BONUS_TYPE_HP_RATE => TeamTexts.Strength,
        BONUS_TYPE_DROP_PROB_UP => TeamTexts.DropChance,
        BONUS_TYPE_CARD_EXP_UP => TeamTexts.CardExp,
        _ => TeamTexts.DropAmount,
    };

    static string IconOf(int bonusType, int itemId) => bonusType switch
    {
        BONUS_TYPE_ATK_RATE => ATTACKRATEUP_FILENAME,
        BONUS_TYPE_HP_RATE => LIFERATEUP_FILENAME,
        BONUS_TYPE_CARD_EXP_UP => EXP_FILENAME,
        _ => Master_Item.Get(itemId).GetIconImageName(),
    };

    (int Card, int? Equip) ValuesAt(int index, List<Master_QuestBonus> rows)
    {
        if (team.Cards[index] is not { CardId: > 0 } member)
            return (0, null);

        var card = Master_Card.Get(member.CardId);
        var equip = team.GetUserEquip(index) is { EquipId: not 0 } record ? Master_Equip.Get(record.EquipId) : null;
        return (Sum(MatchesCard), equip is null ? null : Sum(row => row.IsMatchBonusOfEquip(equip)));

        bool MatchesCard(Master_QuestBonus row) => member.CardType == CardTypeEnum.SUPPORT
            ? row.IsMatchBonusOfSupportCard(card, supportCommunity)
            : row.IsMatchBonusOfCard(card);

        int Sum(Func<Master_QuestBonus, bool> matches) => rows.Where(matches).Sum(row => row.bonusValue);
    }
}
