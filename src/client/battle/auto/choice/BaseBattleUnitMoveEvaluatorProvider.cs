/*
 * Fixes the order in which the move evaluators are applied.
 */
namespace Corvane.Domain.Battle.Auto;

public sealed class BaseBattleUnitMoveEvaluatorProvider(
    AttackParticipationCountEvaluator attackers,
    AttackCountEvaluator hits,
    AttackCapableMoverEvaluator capableMover,
    NearestVerticalEnemyDistanceEvaluator nearness,
    ForwardPositionEvaluator advance,
    ShorterMoveDistanceEvaluator shortPath,
    SmallerBattleUnitIdEvaluator lowId) : IBattleUnitMoveEvaluatorProvider
{
    /// <summary>
    /// Order outranks size: a move with three attackers and three hits beats one with two attackers
    /// and nine hits.
    /// </summary>
    public IReadOnlyList<IBattleUnitMoveEvaluator> Create(AutoBattleConfig config) =>
        [attackers, hits, capableMover, nearness, advance, shortPath, lowId];
}
