/*
 * Turns a live character into the unit that the auto battle reasons about. Create maps the cell of
 * each piece to the offsets its weapon reaches, then derives from that map and the character's
 * state whether the unit can move and attack. ResolveWeaponIdForAttack picks the weapon, and
 * ResolveAttackOffsets looks up its range.
 */
using Corvane.Battle;
using Corvane.Domain.Primitives;
using Corvane.Infrastructure.Primitives.Adapters;
using Corvane.MasterData;

namespace Corvane.Infrastructure.Battle.Auto.Adapters;

public static class BattleUnitSnapshotBuilder
{
    public static BattleUnitSnapshot Create(Character character, PieceManager pieceManager)
    {
        // Pieces with the same weapon share one offset array, so its range is looked up once per
        // character.
        Dictionary<int, IntVector2[]> cache = [];
        Dictionary<IntVector2, IntVector2[]> offsets = [];
        foreach (var piece in character.GetPieceList())
        {
            offsets[pieceManager.FindGlobalVector2Int(piece).ToIntVector2()] =
                ResolveAttackOffsets(ResolveWeaponIdForAttack(character, piece), cache);
        }

        var (isFighting, range) = (character.IsOnField && character.IsAlive, character.GetMoveArea());
        return new BattleUnitSnapshot(offsets)
        {
            BattleUnitId = character.GetMemberId(),
            IsMovable = isFighting && character.GetIsDraggable() && (range.x > 0 || range.y > 0),
            HorizontalMoveRange = range.x,
            VerticalMoveRange = range.y,
            IsAttackCapable = isFighting && character.IsAttackEnable() && offsets.Values.Any(reach => reach.Length > 0),
            IsAttackTargetInverted = character.GetStatusFlag(CSDEF.SKILL_POSSESSION_ID),
        };
    }

    /// <summary>
    /// With a charge skill ready and possible, a piece whose card weapon level is 0 gets weapon 0,
    /// hence an empty reach. It does not fall back to its ordinary weapon.
    /// </summary>
    public static int ResolveWeaponIdForAttack(Character character, Piece piece)
    {
        if (!character.IsReadyChargeSkill() || !character.CsPossible())
            return piece.GetWeaponId();

        return piece.GetCardWeaponLv() > 0 ? piece.GetCSWeaponId() : 0;
    }

    public static IntVector2[] ResolveAttackOffsets(int weaponId, Dictionary<int, IntVector2[]> cache)
    {
        if (weaponId <= 0)
            return [];

        if (cache.TryGetValue(weaponId, out var known))
            return known;

        // The attacker's own cell is no target, so a weapon that reaches only (0,0) ends up with
        // no reach.
        var range = Master_Weapon.Get(weaponId).GetRange().Where(offset => offset != Vector2Int.zero);
        return cache[weaponId] = [.. range.Select(offset => offset.ToIntVector2())];
    }
}
