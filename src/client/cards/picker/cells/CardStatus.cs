/*
 * Writes a card's figures into the labels that the cell's builder put in Values, one for each view
 * type. SetCardId looks up the card and its character, and TextOf picks and formats each text.
 * Plus values are tinted through GetSeedStringColor, which judges by the plus and its seed type,
 * not by the text shown.
 */
using Corvane.Team.Card;
using static Corvane.Card.CardSortViewButton;
using static Corvane.Card.CardPowerUpManager.PowerUpParamsUtil;

namespace Corvane.Card.CardSelect;

/// <summary>Fills the figures under a card's icon.</summary>
public sealed class CardStatus : Component
{
    public Dictionary<ViewType, Label> Values { get; } = [];

    public Label? eventBonusValue { get; set; }

    /// <summary>
    /// 0 gives a plain "0", and 5 gives a tinted "+5".
    /// </summary>
    public static string GetSeedValueString(int plus, int seedType) =>
        plus < 1 ? $"{plus}" : Tint($"+{plus}", plus, seedType);

    public void SetCardId(int cardId, int bonusType, int bonusValue)
    {
        // For a card that is not owned the labels keep their former text.
        if (UserCard.findById(cardId) is not { IsHave: true } card)
            return;

        var chara = User_Chara.findById(card.CharaId);
        foreach (var (type, label) in Values)
            label.Text = TextOf(type, card, chara);
        // Without a figure the old text stays; ViewStatus hides the bonus by the same HasValue
        // test.
        if (EventBonusTextBuilder.HasValue(bonusType, bonusValue))
            eventBonusValue?.Text = EventBonusTextBuilder.GetValueText(bonusType, bonusValue);
    }

    static string TextOf(ViewType type, UserCard card, User_Chara chara) => type switch
    {
        ViewType.LV => LevelOf(card),
        ViewType.HP => Raised(card.GetHp(), chara.hpPlus, CSDEF.ITEM_SEED_TYPE_HP),
        ViewType.ATK => Raised(card.GetAtk(), chara.atkPlus, CSDEF.ITEM_SEED_TYPE_ATK),
        ViewType.WEAPONLV => $"{card.WeaponLv}",
        ViewType.SKILLLV => $"{card.SkillLv}",
        ViewType.LIMITBREAK => $"{card.LimitBreakCount}",
        ViewType.LVSEED => GetSeedValueString(card.LevelPlus, CSDEF.ITEM_SEED_TYPE_LEVEL),
        ViewType.SKILLSEED => GetSeedValueString(card.SkillPlus, CSDEF.ITEM_SEED_TYPE_SKILL),
        ViewType.HPSEED => GetSeedValueString(chara.hpPlus, CSDEF.ITEM_SEED_TYPE_HP),
        ViewType.ATKSEED => GetSeedValueString(chara.atkPlus, CSDEF.ITEM_SEED_TYPE_ATK),
        _ => "",
    };

    /// <summary>
    /// Without a cap only the level shows. Level 50 of 80 reads "50/80", and the 80 is tinted once
    /// the limit breaks are full and the card has a level plus.
    /// </summary>
    static string LevelOf(UserCard card) => card.GetNowMaxLv() switch
    {
        < 1 => $"{card.Lv}",
        var cap when card.LevelPlus < 1 || card.LimitBreakCount < AbstractCard.FullLimitBreakCount =>
            $"{card.Lv}<size=18>/{cap}</size>",
        var cap => $"{card.Lv}<size=18>/{Tint($"{cap}", card.LevelPlus, CSDEF.ITEM_SEED_TYPE_LEVEL)}</size>",
    };

    /// <summary>
    /// The plus is added here: 1200 with a plus of 50 shows 1250, tinted.
    /// </summary>
    static string Raised(int value, int plus, int seedType) =>
        plus < 1 ? Texts.Number(value) : Tint(Texts.Number(value + plus), plus, seedType);

    static string Tint(string text, int plus, int seedType) =>
        $"<color={GetSeedStringColor(plus, seedType)}>{text}</color>";
}
