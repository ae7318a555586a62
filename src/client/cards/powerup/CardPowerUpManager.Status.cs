/*
 * Shows what the chosen materials would do to the card, and what they cost. ShowMode writes the
 * captions, CardDataLoad fills the before and after panels for the current mode, and ShowCoins
 * fills the coin figures. They work from the card, selectedItemIds and powerUpType, so they must
 * run again when any of these changes. CanSubmit applies the rules for sending the request.
 */
using Corvane.Item;
using Corvane.MasterData;
using Corvane.Team;
using Corvane.Team.Card;

namespace Corvane.Card;

public sealed partial class CardPowerUpManager
{
    /// <summary>
    /// Three lines, in the row order that PowerUpParamsUtil.ApplyValue writes.
    /// </summary>
    static string LevelNames => $"Lv\n{Texts.Get(TeamTexts.Hp)}\n{Texts.Get(TeamTexts.Atk)}";

    int Coins => User_Item.findNumById(CSDEF.ITEM_COIN);

    /// <summary>
    /// Worked out from the present selection at each read, so ShowCoins reads it once and keeps the
    /// result.
    /// </summary>
    int Cost => SelectItemUtil.GetCoinFromSelectedItem(cardId, PowerUpTypeToItemType(powerUpType), selectedItemIds);

    public static int PowerUpTypeToItemType(PowerUpType mode) => mode switch
    {
        PowerUpType.LvUp => CSDEF.ITEM_CARDLVUP,
        PowerUpType.SkillUp => CSDEF.ITEM_CARDSKILLUP,
        PowerUpType.LimitBreak => CSDEF.ITEM_CARDLIMITBREAK,
        _ => 0,
    };

    /// <summary>Level seeds count only for a card that has broken its limit often enough.</summary>
    internal static int LevelPlusShown(UserCard card, int plus) =>
        card.LimitBreakCount >= AbstractCard.FullLimitBreakCount ? plus : 0;

    /// <summary>
    /// HP and ATK are computed for the given level and plus, so the same method serves both the
    /// before and the after panel.
    /// </summary>
    internal static PowerUpParamsUtil FiguresOf(UserCard card, int level, int cap, int levelPlus, int hpPlus,
        int atkPlus) =>
        new PowerUpParamsUtil().SetLevels(level, cap, LevelPlusShown(card, levelPlus))
            .SetHps(AbstractCard.GetHp(card.CardId, level, hpPlus), hpPlus)
            .SetAtks(AbstractCard.GetAtk(card.CardId, level, atkPlus), atkPlus);

    /// <summary>
    /// A count after its name, set apart by that many ideographic spaces, each of them two spaces in English.
    /// </summary>
    internal static string Counted(int name, object count, int spaces) =>
        Texts.Get(name) + string.Concat(Enumerable.Repeat(Texts.Indent, spaces)) + count;

    static string NameOf(PowerUpType mode) => Texts.Get(mode switch
    {
        PowerUpType.LvUp => PowerUpTexts.LevelUp,
        PowerUpType.SkillUp => PowerUpTexts.SkillUp,
        _ => PowerUpTexts.LimitBreak,
    });

    static string Banner(int text) => Texts.Caption(Texts.Get(text));

    void ShowMode()
    {
        (View.Mode.Text, View.PreviousMode.Text, View.NextMode.Text) =
            (NameOf(powerUpType), NameOf(PreviousMode), NameOf(NextMode));
        View.Submit.CaptionLabel().Text = $"{NameOf(powerUpType)} {Texts.Get(PowerUpTexts.Submit)}";
        View.Notice.Text = powerUpType == PowerUpType.LimitBreak
            ? $"{Texts.Get(PowerUpTexts.LimitBreakNotice)}<br>{Texts.Get(PowerUpTexts.TapForQuests)}"
            : Texts.Get(PowerUpTexts.MaterialNotice);
    }

    void CardDataLoad()
    {
        // Skill-ups have no use for the experience and level figures in this row.
        View.Banners.SetActive(powerUpType != PowerUpType.SkillUp);
        if (powerUpType == PowerUpType.LvUp)
            ShowLevelUp(Card);
        else if (powerUpType == PowerUpType.SkillUp)
            ShowSkillUp(Card);
        else
            ShowLimitBreak(Card);
    }

    void ShowLevelUp(UserCard card)
    {
        var cap = card.GetNowMaxLv();
        // Surplus experience cannot take the estimate past the present cap.
        var level = Math.Min(cap, SelectItemUtil.GetEstimatedLevel(card, selectedItemIds, out var expLeft));
        View.Before.Show(LevelNames, FiguresOf(card, card.Lv, cap, card.LevelPlus, card.HpPlus, card.AtkPlus));
        View.After.Show(LevelNames, IsAnyItemSelected() ? FiguresAfter(card, level) : null);

        // Chosen level seeds raise the cap: at level 80 of 80 two seeds make the next level 81,
        // and with none it stays 80.
        var nextLevel = Math.Min(level + 1, cap + selectedItemIds.CountOf(MaterialClass.LevelSeed));
        View.GotBanner.Text = Banner(PowerUpTexts.ExpGained);
        View.GotValue.Text = Figure(DataManager.Instance.GetExpFromSelectedItem(cardId, selectedItemIds));
        View.NextBanner.Text = Texts.Caption(Texts.Format(PowerUpTexts.ToLevel, nextLevel));
        // expLeft is the experience already gained within the level: with 500 needed and 120 held,
        // 380 remain.
        View.NextValue.Text = level == cap
            ? none
            : $"{Texts.Get(PowerUpTexts.Remaining)} {Figure(Master_Lv.Get(level).expMax - expLeft)}";
    }

    PowerUpParamsUtil FiguresAfter(UserCard card, int level)
    {
        // The chosen seeds are added before the limit break test, so on a card short of full
        // breaks they raise neither the plus nor the cap.
        var levelPlus = LevelPlusShown(card, card.LevelPlus + selectedItemIds.ValueOf(MaterialClass.LevelSeed));
        // The cap is the master row's level with the new plus on top: 80 with a plus of 5 gives
        // 85.
        return FiguresOf(card, level, Master_Card_Limit.Get(cardId, card.LimitBreakCount).lv + levelPlus, levelPlus,
            PlusAfter(card.HpPlus, MaterialClass.HpSeed, MaterialClass.HpFlower),
            PlusAfter(card.AtkPlus, MaterialClass.AtkSeed, MaterialClass.AtkFlower));
    }

    int PlusAfter(int plus, MaterialClass seed, MaterialClass flower)
    {
        var hasFlower = selectedItemIds.Holds(flower);
        // Once a flower is chosen, only flowers count and seeds are ignored. The sum stops at the
        // matching limit; ATK can use the HP method because the two share their limits.
        return Math.Min(plus + selectedItemIds.ValueOf(hasFlower ? flower : seed), GetMaxHpPlus(plus, hasFlower));
    }

    void ShowSkillUp(UserCard card)
    {
        // At the top skill level the materials raise the skill plus, so percentages are shown in
        // place of levels.
        if (SelectItemUtil.IsSkillLvMax(card))
        {
            var plus = card.SkillPlus + selectedItemIds.ValueOf(MaterialClass.SkillSeed);
            View.Before.Show(Texts.Format(PowerUpTexts.SkillPlus, card.SkillPlus));
            View.After.Show($"{Texts.Get(PowerUpTexts.SkillPlusAfter)}+{plus}%");
        }
        else
        {
            var (reached, chance) = SelectItemUtil.GetEstimatedSkillLevel(card, selectedItemIds);
            // The chance is for the level after the one reached: reaching 5 with a chance of 30
            // speaks of level 6. A chance of 0 leaves the line out.
            var odds = chance == 0 ? "" : "\n" + Texts.Format(PowerUpTexts.ChanceOfOneMore, chance, reached + 1);
            View.Before.Show(Counted(PowerUpTexts.SkillLevel, card.SkillLv, spaces: 2));
            View.After.Show(Counted(PowerUpTexts.SkillLevel, reached, spaces: 2) + odds);
        }
    }

    void ShowLimitBreak(UserCard card)
    {
        var (count, cap, canBreak) = (PowerUpTexts.LimitBreakCount, card.GetNowMaxLv(), CanLimitBreak(cardId));
        View.Before.Show(Counted(count, card.LimitBreakCount, spaces: 2));
        View.After.Show(Counted(count,
            canBreak ? Figure(card.LimitBreakCount + 1) : Texts.Get(PowerUpTexts.Highest), spaces: 2));
        (View.GotBanner.Text, View.NextBanner.Text) = (Banner(PowerUpTexts.LevelNeeded), Banner(PowerUpTexts.LevelNow));
        View.GotValue.Text = canBreak ? $"{cap,2}" : none;
        // Level 60 under a cap of 80 shows a red 60 and the 20 levels that remain; at the cap the
        // level is black and stands alone.
        View.NextValue.Text = !canBreak ? none
            : card.Lv >= cap ? Tint($"{card.Lv,2}", strBlack)
            : Tint($"{card.Lv,2}", strRed)
                + " " + Texts.Bracketed(
                    $"{Texts.Get(PowerUpTexts.Remaining).Trim()} Lv {Tint($"{cap - card.Lv}", strRed)}");
    }

    void ShowCoins()
    {
        var (coins, cost) = (Coins, Cost);
        // A card that cannot break its limit has no price, so it shows no cost and is never marked
        // short of coins.
        var hasPrice = powerUpType != PowerUpType.LimitBreak || CanLimitBreak(cardId);
        var isShort = hasPrice && coins < cost;
        View.CoinBanner.Text = isShort
            ? Tint(Banner(PowerUpTexts.CoinsShort), strRed)
            : Banner(PowerUpTexts.CoinsOwned);
        View.CoinsBefore.Text = Tint(Figure(coins), isShort ? strRed : strWhite);
        View.CoinsNeeded.Text = hasPrice ? Figure(cost) : none;
        // With 500 coins and a cost of 300 this shows 200. It shows no figure while nothing is
        // chosen or the coins fall short.
        View.CoinsAfter.Text = IsAnyItemSelected() && coins >= cost ? Figure(coins - cost) : none;
    }

    /// <summary>
    /// The switch applies to powerUpType alone, so every mode first needs a chosen item and enough
    /// coins. A limit break also needs an existing master row, the level that row asks for and
    /// enough of each item.
    /// </summary>
    bool CanSubmit() => IsAnyItemSelected() && Coins >= Cost && powerUpType switch
    {
        PowerUpType.SkillUp => !IsFullyGrown(Card),
        PowerUpType.LimitBreak => Master_Card_Limit.Get(cardId, Card.LimitBreakCount) is { isEmpty: false } row
            && Card.Lv >= row.lv && CanLimitBreak(cardId) && ItemHaveEnough(),
        _ => true,
    };
}
