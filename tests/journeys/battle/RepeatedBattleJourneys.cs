/*
 * Checks that a battle can be repeated and resumed exactly. Play fights a whole battle from a
 * given seed and returns the log sent to the server, for comparison with another run.
 * KillAndContinueAt describes the battle at a chosen phase, relaunches the game, resumes and
 * describes it again; both descriptions must be equal. Its blocked clears stay blocked until
 * MendNetwork is called.
 */
using System.Text.Json.Nodes;
using Corvane.Battle;
using Corvane.Engine;
using static Corvane.BattleInfo;

namespace Corvane.Journeys;

public class RepeatedBattleJourneys
{
    const int FreeQuest = 20201;
    const int HardQuest = 10172;
    const string Clear = "/battle/clear";

    [Journey]
    public async Task TheSameSeedGivesTheSameLogAtAnySpeed()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var log = await Play(player, seed: 7, speed: 4);

        // A different speed must not change the order in which chance is used, while another seed
        // must show in the log.
        Assert.Equal(log, await Play(player, seed: 7, speed: 2));
        Assert.NotEqual(log, await Play(player, seed: 8, speed: 4));
    }

    [Journey]
    public async Task ABattleKilledAtAnySavePointGoesOnAsItStood()
    {
        await using var player = await AutoBattleAtLevel(20);
        foreach (var phase in new[] { ProcessPhase.EnemySetup, ProcessPhase.TurnEnd, ProcessPhase.MySetup })
            await KillAndContinueAt(player, phase, wave: 2);

        // Wave 1 is no real limit here, since the wave only has to be at least the one given.
        await KillAndContinueAt(player, ProcessPhase.Win, wave: 1);
        await player.MendNetwork();
        // The clear may have failed already or may go out just after the network is mended, so
        // either screen can come first.
        if (await player.WaitForAny("Result", "Retry") == "Retry")
            await player.Tap("Retry");
        await player.WaitFor("Result");
        Assert.True(player.Stored.HasCleared(HardQuest));
    }

    [Journey]
    public async Task ALostBattleStaysLostAndAContinueSwitchesTheAutoBattleOff()
    {
        await using var player = await AutoBattleAtLevel(1);
        await KillAndContinueAt(player, ProcessPhase.Lose, wave: 1);

        await player.Tap("Continue");
        await player.WaitFor(BattlePlay.YourMove);
        Assert.True(await player.Sees("AutoOff"));
    }

    static async Task<string> Play(Player player, int seed, int speed)
    {
        // A won battle brings experience, so the cards are reset or the second run would start
        // with stronger ones.
        player.Edit(stored => stored.Cards.Values.ToList().ForEach(card => (card.Lv, card.Exp) = (30, 0)));
        await player.UseSpeed(speed);
        // Seeded right before the battle, so that little else can draw from chance in between.
        await player.Inside(() => Chance.Seed(seed));
        await player.EnterBattle(FreeQuest);
        Assert.True(await player.AutoFight());
        await player.WaitFor("Result/Victor");

        // The account may have sent clears in earlier runs, so the last one is taken.
        var log = JsonNode.Parse(player.RequestsTo(Clear)[^1]["raw"])!.AsObject();
        // The start time differs between runs, so it must go before logs are compared; the
        // assertion also notices if the field is missing.
        Assert.True(log.Remove("startTimeStr"));
        return log.ToJsonString();
    }

    static async Task<Player> AutoBattleAtLevel(int level)
    {
        var player = await Player.LogIn(Accounts.Veteran);
        player.Edit(stored => stored.Cards.Values.ToList().ForEach(card => card.Lv = level));
        await player.UseSpeed(4);
        await player.EnterBattle(HardQuest);
        // Tapping the switch while it says off turns the auto battle on.
        await player.Tap("AutoOff");
        return player;
    }

    static async Task KillAndContinueAt(Player player, ProcessPhase phase, int wave)
    {
        // No clear may reach the server, or a won battle would be over there and could not be
        // resumed.
        await player.DropRequest(Clear, Player.Always);
        var before = await player.Inside(() => StateAt(phase, wave));
        player.Relaunch();
        await player.Tap("TapToStart", "Continue");

        Assert.Equal(before, await player.Inside(() => StateAt(phase, wave)));
    }

    /// <summary>
    /// Describes the live battle, not its save, so that what the save forgets shows. The front line is left out:
    /// no save holds it, and each half-turn sets it anew before anybody moves.
    /// </summary>
    static async Task<string[]> StateAt(ProcessPhase phase, int wave)
    {
        // After a relaunch there is no battle at first, so Current may be null while this waits.
        await Wait.Until(() => BattleManager.Current is { } battle && battle.getCurrentPhase() == phase
            && battle.battleInfo.nowWave >= wave);
        var info = BattleManager.Instance.battleInfo;
        return
        [
            $"wave {info.nowWave}, turn {info.elapsedTurn}",
            string.Join(' ', info.dropedList),
            info.totalize.CalcTotalize(),
            .. CharacterManager.Instance.characterList.Select(unit => unit.IsAlive
                ? $"{unit.GetMemberId()} {unit.Owner.Name} at {(unit.IsOnField ? unit.NowPos : null)}, "
                    + $"HP {unit.GetNowHp()}/{unit.GetMaxHp()}, CP {unit.GetNowCp()}, "
                    + $"{unit.GetEffectList().Count()} scripts, "
                    + string.Join(' ', unit.GetBuffList().Select(buff => (buff.statusId, buff.turn, buff.lv)))
                : $"{unit.GetMemberId()} is down"),
        ];
    }
}
