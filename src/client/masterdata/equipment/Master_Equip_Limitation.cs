/*
 * Carries one condition as plain data, read from a nested JSON object both for the equipment
 * itself and, through FromJson, for the limits inside an effect script.
 */
namespace Corvane.MasterData;

/// <summary>One condition on the card that carries a piece of equipment or gets its effect.</summary>
public sealed class Master_Equip_Limitation
{
    public const int ELEMENT_LIMIT = 1;
    public const int WEAPON_LIMIT = 2;
    public const int RARITY_MUCH_LIMIT = 3;
    public const int RARITY_OVER_LIMIT = 4;
    public const int RARITY_UNDER_LIMIT = 5;
    public const int CHARACTER_LIMIT = 6;
    public const int GUILD_LIMIT = 7;
    public const int SCHOOL_LIMIT = 8;
    public const int COMMUNITY_TAG_LIMIT = 9;

    public const int COND_AND = 0;
    public const int COND_OR = 1;
    public const int COND_NOT = 2;

    [Column("type")] public int LimitationType { get; init; }
    [Column("value")] public int LimitationValue { get; init; }
    /// <summary>
    /// A condition that names neither group nor cond_type lands in group 1 with CondType 0, which
    /// is COND_AND.
    /// </summary>
    [Column("group")] public int CondGroup { get; init; } = 1;
    [Column("cond_type")] public int CondType { get; init; }

    public static Master_Equip_Limitation FromJson(JsonTree json) =>
        MasterDataBuilder.Nested<Master_Equip_Limitation>(json);
}
