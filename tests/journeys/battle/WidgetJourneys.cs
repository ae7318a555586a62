/*
 * Calls up battle widgets by hand within a running battle and checks what they show and how they
 * go away. Each journey starts from InBattle, which returns once the player may move, and then
 * uses Find inside the game to reach a widget and set it going. What comes of it is mostly read
 * from the screen, as a player would see it, after a wait that gives the animation its time.
 */
using System.Text.RegularExpressions;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.MasterData;
using static Corvane.Journeys.BattlePlay;

namespace Corvane.Journeys;

/// <summary>No ordinary turn shows these, so the journeys call them up.</summary>
public sealed class WidgetJourneys
{
    [Journey]
    public async Task TheRouletteIsStartedAndStoppedByItsButton()
    {
        await using var player = await InBattle();
        await player.Inside(() => Find<BattleRoulette>().Ready());

        // After STOP the button takes no taps until START is back on it. That return is the sign
        // that the wheel rests, so the angle is read only then.
        await player.Tap("START", "STOP");
        Assert.False(await player.CanTap("Spin"));
        await player.WaitFor("START");

        var (slot, angle) =
            await player.Inside(() => (Find<BattleRoulette>().SlotID, Find<BattleRoulette>().bg.Rotation));
        // Slots are 60 degrees wide and the wheel must rest in the middle of one: slot 2 gives 2 *
        // 60 + 30 = 150.
        Assert.Equal((int)slot * 60 + 30, angle, 0.01);
    }

    [Journey]
    public async Task TheEnemysPanelListsGoodStatusesFirstAndClosesWithTheMove()
    {
        await using var player = await InBattle();
        var names = await player.Inside(() =>
        {
            var enemy = CharacterManager.Instance.GetEnemyCharacterList().First(unit => unit.IsOnField);
            // The bad status is put on first, so the good one can only lead the list if the panel
            // sorts them.
            Master_Status[] statuses =
                [Master_Status.All.First(row => row.isBadStatus()), Master_Status.All.First(row => row.isGoodStatus())];
            Array.ForEach(statuses, status => enemy.SetStatus(Buff.Fresh(status.statusId, 1)));
            Find<BattleEnemyStatus>().Show(enemy);
            return (Bad: statuses[0].name, Good: statuses[1].name);
        });
        await player.Wait(1);
        // The names come from master data and may hold characters that mean something in a
        // pattern, so they are escaped. The pattern is tied to the start of the text, where the
        // good status must stand.
        var (good, bad) = (Regex.Escape(names.Good), Regex.Escape(names.Bad));
        Assert.Matches($@"^\[{good}\] .*\[{bad}\] ", await player.Read("StatusLines"));

        await player.MakeAMove();
        await player.Wait(1);
        // The closed panel stays in the scene, shrunk to no width, so its scale is checked and not
        // whether it exists.
        Assert.Equal(0, await player.Inside(() => Find<BattleEnemyStatus>().Owner.Scale.X));
    }

    [Journey]
    public async Task AMembersPanelShowsEffectsBeforeStatusesAndNoneForEquipment()
    {
        await using var player = await InBattle();
        var icons = await player.Inside(() =>
        {
            // Added in the order status 2, equipment boost, boost, status 1. The expected icons
            // show the boost moved to the front, the equipment left out and the statuses still in
            // the order they came.
            var panel = Find<CharacterStatus>();
            panel.AddBuff(Buff.Fresh(2, 1), null);
            foreach (var kind in new[] { "equipmentAtk", "atk" })
                panel.AddBoost(EffectFactory.CreateFromValue(new JsonTree { ["class"] = kind, ["value"] = 10 }, 1)!);
            panel.AddBuff(Buff.Fresh(1, 1), null);
            return panel.statusIconParent.Children.Select(icon => icon.Name).ToArray();
        });

        Assert.Equal(["boost_atk", "status_2", "status_1"], icons);
    }

    [Journey]
    public async Task TheSmallWidgetsPlayThrough()
    {
        await using var player = await InBattle();
        await player.Inside(() =>
        {
            // The gauge runs to 80, so the value of 60 set below must end as 60 / 80 = 0.75.
            var (text, gauge) = (WidgetLayout.Text(), WidgetLayout.Gauge(Theme.Leaf, most: 80));
            BattleManager.Instance.Owner.Holding(text.At(284, 0), gauge.Wide(300).At(284, -60));
            text.SetText("Will it\r\n hold?").SetColor(Theme.Light).SetSE("se_ping").Show();
            gauge.SetValueGradually(60);
            Find<PlayerLife>().Set(life => life.Owner.SetActive(true)).SetLife(2);
            Find<BattleWinConditionPopup>().Show();
            BattleAnimationManager.Instance.AddPlayList(
                new AnimationParticle("Effect/eff_powerup", default, text.Owner));
        });

        // Long enough for the gauge to arrive, yet short enough that the popup text is still there
        // to be read before it goes.
        await player.Wait(1.2);
        Assert.Equal(await player.Read("Goal"), await player.Read("SlidingCondition"));
        Assert.Equal(0.75f, await player.Inside(() => Find<BattleGauge>().Get<Gauge>()!.Value));
        // Letters are separate objects, so they are joined before comparing. Only spaces are
        // removed here, which means that the line break must not have become a letter.
        Assert.Equal("Willithold?", string.Concat(await player.ReadAll("Letter")).Replace(" ", ""));
        Assert.True(await player.Sees("PopupText/eff_powerup"));
        await player.WaitUntilGone("PopupText", seconds: 2);
    }

    /// <summary>
    /// Widgets that wait to be called may be switched off, so inactive ones are searched as well.
    /// It reads the live scene and so has to run within player.Inside.
    /// </summary>
    static T Find<T>() where T : Component => BattleManager.Instance.Owner.GetInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// The caller owns the player that comes back and has to dispose of it, as each journey does
    /// with await using.
    /// </summary>
    static async Task<Player> InBattle()
    {
        var player = await Player.LogIn(Accounts.Veteran);
        await player.EnterBattle(20001);
        await player.WaitFor(YourMove);
        return player;
    }
}
