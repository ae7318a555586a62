namespace Corvane.Server;

public sealed class OwnedCard
{
    public required int Id { get; init; }

    public int Lv { get; set; } = 1;

    /// <summary>Experience within the present level.</summary>
    public int Exp { get; set; }

    public int WeaponLv { get; set; } = 1;

    public int SkillLv { get; set; } = 1;

    public int LimitCount { get; set; } = 1;

    public int LvPlus { get; set; }

    public int SkillPlus { get; set; }

    public int SkinId { get; set; }

    public int FaceId { get; set; }

    /// <summary>The step that each evolved skill has reached, by the id of its base skill.</summary>
    public SortedDictionary<int, int> SkillEvolution { get; init; } = [];
}

/// <summary>What all the cards of one character share.</summary>
public sealed class OwnedCharacter
{
    public int HpPlus { get; set; }

    public int AtkPlus { get; set; }

    public int LoverId { get; set; }

    /// <summary>The community tag that the player set for the character, 0 for none.</summary>
    public int TagId { get; set; }
}
