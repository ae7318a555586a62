/*
 * Holds one enemy's overrides and turns them into the object that BattleSetup sends for it. ToWire
 * uses Cells for a giant's pieces and Position for coordinates, and BattleSetup also places the
 * party with Position.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>An enemy of a wave. The client takes whatever is left out from the enemy's card.</summary>
sealed record Enemy(int Card, int[] At, int? Lv, int? Hp, int? Atk, int? Element, int? Weapon, int? CsWeapon)
{
    public int SkillLv { get; init; } = 1;

    public int WeaponLv { get; init; } = 1;

    public int[]? Skills { get; init; }

    public int[] Tags { get; init; } = [];

    public JsonElement[] Effects { get; init; } = [];

    /// <summary>
    /// Width, then height. Without Pieces, [2, 1] makes the cells (0, 0) and (1, 0), and the
    /// default makes none.
    /// </summary>
    public int[] Size { get; init; } = [0, 0];

    public EnemyPiece[]? Pieces { get; init; }

    /// <summary>A giant's pieces; none for an enemy of one cell.</summary>
    public IEnumerable<EnemyPiece> Cells() => Pieces ?? (
        from y in Enumerable.Range(0, Size[1])
        from x in Enumerable.Range(0, Size[0])
        select new EnemyPiece([x, y]));

    /// <summary>
    /// A missing level becomes the quest's, raised to at least 1, so quest level 0 gives 1. Other
    /// missing overrides stay null, and addedEffects follow the enemy's own.
    /// </summary>
    public object ToWire(int id, int questLevel, IEnumerable<JsonElement> addedEffects) => new
    {
        id,
        card_id = Card,
        pos = Position(At),
        lv = Lv ?? Math.Max(1, questLevel),
        skill_lv = SkillLv,
        weapon_lv = WeaponLv,
        hp = Hp,
        atk = Atk,
        element = Element,
        weapon_type = Weapon,
        cs_weapon_id = CsWeapon,
        skill_id_list = Skills,
        tags = Tags.Select(tagId => new { tagId }),
        effect = Effects.Concat(addedEffects),
        piece_list = Cells().Select(piece => new
        {
            pos = Position(piece.At),
            element = piece.Element,
            weapon_id = piece.Weapon,
            weapon_lv = WeaponLv,
            skill_id_list = piece.Skills,
        }),
    };

    /// <summary>
    /// Expects x at index 0 and y at index 1.
    /// </summary>
    public static object Position(int[] at) => new { x = at[0], y = at[1] };
}

sealed record EnemyPiece(int[] At, int? Element = null, int? Weapon = null, int[]? Skills = null);
