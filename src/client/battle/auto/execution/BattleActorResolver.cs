/*
 * Links snapshot units to live characters through the member id, which BattleUnitSnapshotBuilder
 * stores as BattleUnitId.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Battle;
using Corvane.Domain.Battle.Auto;

namespace Corvane.Infrastructure.Battle.Auto;

public sealed class BattleActorResolver : IBattleActorResolver
{
    public BattleActorHandle Resolve(IBattleUnit unit) => new(unit.BattleUnitId);
}

public sealed class BattleActorHandleToCharacterResolver(CharacterManager characterManager)
{
    /// <summary>
    /// Searches the list anew on each call and throws if no character has the id, so callers need
    /// no null check.
    /// </summary>
    public Character Resolve(BattleActorHandle handle) =>
        characterManager.characterList.Find(unit => unit.GetMemberId() == handle.BattleUnitId)
        ?? throw new InvalidOperationException($"Character not found for handle {handle.BattleUnitId}");
}
