/*
 * Measures how long the auto battle takes to decide on its moves, inside a running game. Measure
 * prepares the stored account first, because the battle is started from it, then enters the battle
 * and waits for the player's turn before MeasureDecisions resolves the decision service from the
 * battle's scope. The figures are the slowest decision over all positions and the very first one,
 * both in milliseconds.
 */
using System.Diagnostics;
using Corvane.ApplicationLayer.Battle.Auto;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Harness;
using Corvane.MasterData;
using Corvane.Server;

namespace Corvane.Benchmarks;

/// <summary>
/// The auto battle's decisions on the largest board, from many positions. The enemies are backed against the far edge,
/// and the most mobile cards hold every status that lets them move further still.
/// </summary>
sealed class AutoMoveBenchmark : IBenchmark
{
    const int LargestQuest = 10173;
    const int UnitsOnField = 4;
    const int Positions = 100;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var cardIds = await player.Inside(MostMobileCards);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            // Marks the quest before the largest one as cleared.
            stored.Quests[LargestQuest - 1] = 1;
            // The ids come with the most mobile first, so this keeps the four best that the
            // account owns. The two defaults fill places five and six, and the supporter's place
            // is the empty fifth.
            var slots = cardIds.Where(stored.Cards.ContainsKey).Take(UnitsOnField).Select(id => new Slot(id)).ToList();
            slots.ForEach(slot => stored.Cards[slot.CardId].LimitCount = 3);
            stored.Teams[0] = stored.Teams[0] with { Slots = [.. slots, default, default], SupportPosition = 5 };
        });
        await player.Inside(async () =>
        {
            await CorvaneAPIFactory.PostBattleStart(LargestQuest, 1, null, null, 0, 0, null).StartAsync(default);
            SceneLoader.NextScene(SceneName.Battle);
        });
        await player.WaitFor("YourMove");
        return await player.Inside(MeasureDecisions);
    }

    /// <summary>
    /// Ranks cards by the horizontal and vertical movement their skills add. DistinctBy keeps the
    /// first card of each character, which after the sorting is its most mobile one.
    /// </summary>
    static int[] MostMobileCards() =>
    [
        .. Master_Card.All.OrderByDescending(card => Master_Skill_Effect.All
                .Where(effect => card.skillId.Contains(effect.skillId))
                .Sum(effect => effect.addSp_h + effect.addSp_v))
            .DistinctBy(card => card.charaId)
            .Select(card => card.cardId),
    ];

    static Figure[] MeasureDecisions()
    {
        var (board, units) = (PieceManager.Instance, CharacterManager.Instance);
        var decisions =
            BattleManager.Instance.Owner.GetInParent<LifetimeScope>()!.Resolve<AutoBattleMoveDecisionService>();
        var team = units.GetTeamCharacterList().OnField().ToList();
        // An enemy's position is its lowest row, so its height is taken off for it to end at the
        // edge: one of height 2 stands at battleMaxY - 2.
        foreach (var enemy in units.GetEnemyCharacterList())
            enemy.SetPosition(enemy.NowPos with { y = board.battleMaxY - enemy.size.y });
        foreach (var status in Master_Status.All.Where(status =>
            status.GetMoveHorizontal(100, status.statusId) + status.GetMoveVertical(100, status.statusId) > 0))
            team.ForEach(unit => unit.SetStatus(Buff.Fresh(status.statusId, 100)));

        // The first decision of a launch also compiles the code.
        var first = TimeOneDecision();
        var slowest = 0d;
        for (var position = 0; position < Positions; position++)
        {
            // The last row is left out, since enemies stand there. Zip pairs each unit with a
            // different cell of the shuffled list and ignores the remaining cells.
            var cells = board.Cells.Where(cell => cell.y < board.battleMaxY - 1).Shuffled();
            foreach (var (unit, cell) in team.Zip(cells))
                unit.SetPosition(cell);

            // The best of three, so that another process taking the core does not count.
            slowest = Math.Max(slowest, Enumerable.Range(0, 3).Min(_ => TimeOneDecision()));
        }

        return [new("auto_move_ms", slowest), new("auto_move_first_ms", first)];

        double TimeOneDecision()
        {
            var start = Stopwatch.GetTimestamp();
            decisions.TryDecide(out _);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
