/*
 * Writes a card's names, weapons, levels and stats into whatever labels and images a panel has
 * assigned. A slot left null is skipped, so each panel fills only what it shows. The Set methods
 * for names, weapons, kinds, levels and stats touch separate slots and can be called in any order.
 * Level and stat texts come from static helpers that wrap the numbers in size and colour tags,
 * with the seed colours taken from PowerUpParamsUtil.
 */
using Corvane.Team.Card;
using System.Globalization;
using Corvane.MasterData;
using static Corvane.Card.CardPowerUpManager;

namespace Corvane.Card;

/// <summary>The texts and pictures of a card's status, which the card, support and battle panels share.</summary>
public sealed class CardStatusSlots
{
    // What the tables write for a charge skill whose name needs no reading.
    const string NoRuby = "none";

    public Label? nameText { get; set; }

    public Label? cardNameText { get; set; }

    public Label? charaNameText { get; set; }

    public Image? weaponRangeImage { get; set; }

    public Image? weaponIcon { get; set; }

    public Label? cskillNameText { get; set; }

    public Label? cskillRubyText { get; set; }

    public Image? cskillRangeImage { get; set; }

    public Label? cskillEffectText { get; set; }

    public Label? levelText { get; set; }

    public Label? skillLevelText { get; set; }

    public Label? weaponLevelText { get; set; }

    public CardInfoLimitBreakIcons? limitBreakIcons { get; set; }

    public Label? hpText { get; set; }

    public Label? atkText { get; set; }

    public Label? cpText { get; set; }

    public Label? weaponTypeText { get; set; }

    public Label? elementText { get; set; }

    public Image? elementFrame { get; set; }

    public Label? skillText { get; set; }

    public Label? statusText { get; set; }

    public Stars? rarity { get; set; }

    /// <summary>The level with its cap, coloured once a level seed can lift the cap.</summary>
    public static string LevelText(int lv, int maxLv, int levelPlus, int limitBreakCount) =>
        levelPlus < 1 || limitBreakCount < AbstractCard.FullLimitBreakCount
            ? $"{Number(lv)}/{Number(maxLv)}"
            : $"{Number(lv)}/{Tint(Number(maxLv), levelPlus, CSDEF.ITEM_SEED_TYPE_LEVEL)}";

    /// <summary>HP or ATK in large type, with the seeds' plus beside it.</summary>
    public static string StatText(int value, int plus, int seedType) => plus != 0
        ? $"{Large(value + plus)}<size=25>{Tint($"(+{Number(plus)})", plus, seedType)}</size>"
        : Large(value);

    /// <summary>
    /// The invariant culture keeps the digits the same on every device and adds no group
    /// separators: 12345 gives "12345".
    /// </summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Large(int value) => $"<size=40><color=#ffffff>{Number(value)}</color></size>";

    static string Tint(string text, int plus, int seedType) =>
        $"<color={PowerUpParamsUtil.GetSeedStringColor(plus, seedType)}>{text}</color>";

    public void SetNames(Master_Card card, string charaName)
    {
        Set(nameText, $"{Texts.Titled(card.name)}{charaName}");
        // Spaces at the ends of the title are trimmed only here; nameText keeps them, as the
        // character's name is joined straight on.
        Set(cardNameText, Texts.Titled(card.name).Trim());
        Set(charaNameText, charaName);
        rarity?.Count = card.rarity;
    }

    /// <summary>The weapon and the charge skill's reach; their names and effect are given by the caller.</summary>
    public void SetWeapons(
        Master_Card card, Func<string?> cskillName, Func<string?> cskillRuby, Func<string?> cskillText)
    {
        // The two lookups are independent: without this weapon its range image and icon stay as
        // they are, and the charge skill below is still drawn.
        if (Master_Weapon.Find(card.weaponId) is { isEmpty: false } weapon)
        {
            SetBuiltIn(weaponRangeImage, weapon.GetRangeImagePath());
            Load(weaponIcon, weapon.GetIconPath());
        }

        // With no reach weapon none of the three functions is called, and the charge skill's slots
        // stay untouched.
        if (Master_Weapon.Find(card.chargeSkillweaponId) is not { isEmpty: false } reach)
            return;

        Set(cskillNameText, cskillName());
        // The marker must match exactly, case included. A null reading passes the test, and Set
        // then turns it into an empty text.
        Set(cskillRubyText, cskillRuby() is var ruby && ruby != NoRuby ? ruby : "");
        SetBuiltIn(cskillRangeImage, reach.GetRangeImagePath());
        Set(cskillEffectText, Texts.Format(CardInfoTexts.ChargeSkillReach, reach.name) + cskillText());
    }

    public void SetKinds(Master_Card card)
    {
        Set(weaponTypeText, Master_Weapon.findNameById(card.weaponId));
        Set(elementText, Master_Element.findNameById(card.elementId));
        SetBuiltIn(elementFrame, Master_Element.findFrameImagePathById(card.elementId));
    }

    public void SetLevels(AbstractCard card)
    {
        // The cap is tinted only when LevelPlus is at least 1 and the limit breaks have reached
        // FullLimitBreakCount; otherwise both numbers are plain, as in 60/80.
        Set(levelText, LevelText(card.Lv, card.GetNowMaxLv(), card.LevelPlus, card.LimitBreakCount));
        Set(skillLevelText, Number(card.SkillLv));
        Set(weaponLevelText, Number(card.WeaponLv));
        limitBreakIcons?.SetLimitBreakCount(card.LimitBreakCount);
    }

    public void SetStats(int hp, int hpPlus, int atk, int atkPlus)
    {
        // The large number already includes the plus: 1000 with a plus of 50 shows 1050 and then a
        // tinted (+50). A plus of 0 shows 1000 alone.
        Set(hpText, StatText(hp, hpPlus, CSDEF.ITEM_SEED_TYPE_HP));
        Set(atkText, StatText(atk, atkPlus, CSDEF.ITEM_SEED_TYPE_ATK));
    }

    /// <summary>
    /// Callers can pass a lookup's null result straight in; it clears the label instead of leaving
    /// the last card's text.
    /// </summary>
    public static void Set(Label? label, string? text)
    {
        if (label is not null)
            label.Text = text ?? "";
    }

    static void SetBuiltIn(Image? image, string path)
    {
        if (image is not null)
            image.Picture = BuiltIn.Picture(path);
    }

    /// <summary>
    /// Unlike SetBuiltIn, which assigns a picture itself, this hands the image to ResourceManager
    /// to fill by name.
    /// </summary>
    static void Load(Image? image, string name)
    {
        if (image is not null)
            ResourceManager.LoadImage(image, name);
    }
}
