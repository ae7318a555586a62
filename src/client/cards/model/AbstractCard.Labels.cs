/*
 * Turns a card's level, stats and seed values into display text, with a colour tag around numbers
 * that deserve notice. Each getter takes its number from the card's growth rules and picks a
 * colour or null, and Tint builds the text. Nothing is stored, so a label shows the card as it is
 * at the time of the call.
 */
namespace Corvane.Team.Card;

public abstract partial class AbstractCard
{
    public const string COLOR_PARAM_UP = "#ffcc00";
    public const string COLOR_PARAM_UP_S = "#ff8844";
    public const string COLOR_SEED_MAX = "#ff3300";
    public const string COLOR_PARAM_DOWN = "#77ccff";

    const int MaxLevelPlus = 20;
    const int MaxSkillPlus = 10;
    const int MaxStatPlus = 2000;

    /// <summary>
    /// The limit row holds the cap before level seeds, so a tinted level is one that passed this
    /// cap.
    /// </summary>
    public string GetNowLvStr() => Limit is { } limit ? Tint(Lv, Lv > limit.lv ? COLOR_PARAM_UP : null) : "0";

    /// <summary>
    /// Level seeds colour the cap only once they raise it: with LevelPlus 5 and two limit breaks it
    /// stays plain.
    /// </summary>
    public string GetNowMaxLvStr() =>
        Limit is null ? "0" : Tint(GetNowMaxLv(), LevelCapPlus != 0 ? COLOR_PARAM_UP : null);

    /// <param name="bonus">What the card's equipment adds to <see cref="Hp"/>.</param>
    public string GetNowHpStr(int bonus = 0) => Tint(GetNowHp(bonus), ChangeColor(bonus + HpPlus));

    /// <param name="bonus">What the card's equipment adds to <see cref="Atk"/>.</param>
    public string GetNowAtkStr(int bonus = 0) => Tint(GetNowAtk(bonus), ChangeColor(bonus + AtkPlus));

    public string GetLevelPlusStr() => Tint(LevelPlus, LevelPlus == MaxLevelPlus ? COLOR_SEED_MAX : null);

    public string GetSkillPlusStr() => Tint(SkillPlus, SkillPlus == MaxSkillPlus ? COLOR_SEED_MAX : null);

    public string GetHpPlusStr() => Tint(HpPlus, PlusColor(HpPlus));

    public string GetAtkPlusStr() => Tint(AtkPlus, PlusColor(AtkPlus));

    static string? ChangeColor(int change) =>
        change switch { > 0 => COLOR_PARAM_UP, < 0 => COLOR_PARAM_DOWN, _ => null };

    /// <summary>
    /// The higher bound must come first, because 2000 also meets the second test. Values from 1000
    /// to 1999 get COLOR_PARAM_UP_S.
    /// </summary>
    static string? PlusColor(int plus) =>
        plus switch { >= MaxStatPlus => COLOR_SEED_MAX, >= SeedPlusLimit => COLOR_PARAM_UP_S, _ => null };

    static string Tint(int value, string? color) =>
        color is null ? Texts.Number(value) : $"<color={color}>{Texts.Number(value)}</color>";
}
