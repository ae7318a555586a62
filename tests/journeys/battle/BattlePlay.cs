using Corvane.Battle;
using Corvane.Engine;

namespace Corvane.Journeys;

/// <summary>How a journey gets into a battle and plays it by dragging.</summary>
static class BattlePlay
{
    /// <summary>Shown while the battle waits for a unit to be picked up.</summary>
    public const string YourMove = "YourMove";

    const int MostGlances = 2400;

    /// <summary>Starts a quest from the home scene, without its story and its choice of team.</summary>
    public static async Task EnterBattle(this Player player, int questId, bool withStranger = false)
    {
        await player.Inside(async () =>
        {
            var helper = withStranger ? await FindStranger(questId) : null;
            await CorvaneAPIFactory.PostBattleStart(questId, 1, helper, helper?.support?.getSupportCard(0), 0, 0, null)
                .StartAsync(default);
            SceneLoader.NextScene(SceneName.Battle);
        });
        await player.WaitFor(SceneName.Battle);
    }

    /// <summary>A cell as a target: (0, 0) is at the lower left.</summary>
    public static Task<string> Cell(this Player player, int x, int y) =>
        player.Inside(() => Tactics.PointOf(new Vector2Int(x, y)));

    /// <summary>Drags a unit to where it reaches the most enemies, or else nearest to one.</summary>
    public static async Task MakeAMove(this Player player)
    {
        await player.WaitFor(YourMove);
        await player.Drag(await player.Inside(Tactics.ChooseMove));
        await player.WaitUntilGone(YourMove);
    }

    /// <summary>Where the unit of that name stands, as "x,y".</summary>
    public static Task<string> CellOf(this Player player, string unit) =>
        player.Inside(() => Scenes.FindObject(unit)?.Get<Character>()?.NowPos is { } cell ? $"{cell.x},{cell.y}" : "");

    /// <summary>Moves, turn after turn, until the target shows.</summary>
    public static Task FightUntil(this Player player, string target) => player.FightUntil(() => player.Sees(target));

    public static Task FightToTheEnd(this Player player) =>
        player.FightUntil(async () => !await player.Sees("BattleManager"));

    public static async Task FightUntil(this Player player, Func<Task<bool>> isOver)
    {
        for (var glance = 0; !await isOver(); glance++)
        {
            Assert.True(glance < MostGlances, "The battle went on and on.");
            if (await player.Sees("CloseHelp"))
                await player.Tap("CloseHelp");
            else if (await player.Sees(YourMove))
                await player.MakeAMove();
            await player.Wait(0.25);
        }
    }

    static async Task<User_SupportPlayer> FindStranger(int questId)
    {
        await CorvaneAPIFactory.GetQuestSupportList(questId).StartAsync(default);
        return DataManager.Instance.user_SupportPlayer.Values.First(other => !other.isFriend && !other.isNpc);
    }
}
