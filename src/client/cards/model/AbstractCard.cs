using Corvane.MasterData;

namespace Corvane.Team.Card;

public enum CardTypeEnum { NONE, USER, SUPPORT, SYSTEM }

/// <summary>A character card and how far it has grown: the player's own, a support's, or a quest's preset.</summary>
public abstract partial class AbstractCard(CardTypeEnum cardType)
{
    /// <summary>From this many limit breaks on, level seeds raise the level cap.</summary>
    public const int FullLimitBreakCount = 3;

    const int SeedPlusLimit = 1000;

    public int CardId { get; set; }

    public bool IsHave { get; set; }

    public int Exp { get; set; }

    public int Lv { get; set; }

    /// <summary>At the level the object was built with, without plus values. See <see cref="GetNowHp"/>.</summary>
    public int Hp { get; set; }

    /// <summary>At the level the object was built with, without plus values. See <see cref="GetNowAtk"/>.</summary>
    public int Atk { get; set; }

    /// <summary>The level of the charge skill, which rises with duplicates.</summary>
    public int WeaponLv { get; set; }

    public int SkillLv { get; set; }

    public int LimitBreakCount { get; set; }

    public int AtkPlus { get; set; }

    public int HpPlus { get; set; }

    public int LevelPlus { get; set; }

    public int SkillPlus { get; set; }

    public int SkinId { get; set; }

    public int FaceId { get; set; }

    public CardTypeEnum CardType { get; set; } = cardType;

    /// <summary>
    /// How often each skill has evolved, by its base skill id. Clones share it, so it is never changed.
    /// </summary>
    public IReadOnlyDictionary<int, int>? SkillEvolutionList { get; set; }

    public int CharaId => Master?.charaId ?? 0;

    protected Master_Card? Master => Master_Card.Find(CardId);

    Master_Card_Limit? Limit => Master_Card_Limit.Find(CardId, LimitBreakCount);

    int LevelCapPlus => LimitBreakCount >= FullLimitBreakCount ? LevelPlus : 0;

    // The evolution map compares by reference: a clone equals its source, a record read anew does not.
    object State => (CardId, IsHave, Exp, Lv, Hp, Atk, WeaponLv, SkillLv, LimitBreakCount,
        AtkPlus, HpPlus, LevelPlus, SkillPlus, SkinId, FaceId, CardType, SkillEvolutionList);

    public static bool operator ==(AbstractCard? left, AbstractCard? right) => Equals(left, right);

    public static bool operator !=(AbstractCard? left, AbstractCard? right) => !Equals(left, right);

    public static int GetHp(int cardId, int lv, int bonus) =>
        Master_Card.Find(cardId) is { } card ? Grow(card.baseHp, card.baseMaxHp, lv, card.maxLv) + bonus : 0;

    public static int GetAtk(int cardId, int lv, int bonus) =>
        Master_Card.Find(cardId) is { } card ? Grow(card.baseAtk, card.baseMaxAtk, lv, card.maxLv) + bonus : 0;

    public int GetHp(int bonus = 0) => GetHp(CardId, Lv, bonus);

    public int GetAtk(int bonus = 0) => GetAtk(CardId, Lv, bonus);

    public int GetNowHp(int bonus = 0) => GetHp(bonus) + HpPlus;

    public int GetNowAtk(int bonus = 0) => GetAtk(bonus) + AtkPlus;

    public int GetNowMaxLv() => Limit?.lv + LevelCapPlus ?? 0;

    public bool CanUseHpSeed() => HpPlus < SeedPlusLimit;

    public bool CanUseAtkSeed() => AtkPlus < SeedPlusLimit;

    public List<Master_Skill> GetLearnedSkillList() =>
    [
        .. (Master?.skillId ?? [])
            .Take(LimitBreakCount + 2)
            .Where(id => id != 0)
            .Select(Master_Skill.Get)
            .Where(skill => !skill.isEmpty),
    ];

    public abstract AbstractCard Clone();

    public override bool Equals(object? obj) => obj is AbstractCard other && State.Equals(other.State);

    public override int GetHashCode() => State.GetHashCode();

    protected void ComputeStats() => (Hp, Atk) = (GetHp(), GetAtk());

    protected void CopyGrowth(AbstractCard source)
    {
        (CardId, Lv, WeaponLv, SkillLv) = (source.CardId, source.Lv, source.WeaponLv, source.SkillLv);
        (AtkPlus, HpPlus, LevelPlus, SkillPlus) = (source.AtkPlus, source.HpPlus, source.LevelPlus, source.SkillPlus);
        (SkinId, FaceId) = (source.SkinId, source.FaceId);
        (LimitBreakCount, SkillEvolutionList) = (source.LimitBreakCount, source.SkillEvolutionList);
    }

    // Single precision, then half to even: the server rounds the same way, and previews must match its answers.
    static int Grow(int baseValue, int maxValue, int lv, int maxLv)
    {
        var progress = lv <= 1 ? 0 : Math.Clamp((lv - 1f) / (maxLv - 1f), 0, 1);
        return (int)Math.Round((maxValue - (float)baseValue) * progress + baseValue, MidpointRounding.ToEven);
    }
}
