using Corvane.Card;
using Corvane.Engine;

namespace Corvane.Benchmarks;

/// <summary>The screens that are measured. This runs in the game's process.</summary>
static class Tour
{
    public const int Quest = 10172;

    public static void OpenCardPicker() =>
        CardSelectManager.Create().Open(new CardSelectManager.Argument(_ => true, null));

    /// <summary>Goes through them all, with a line on standard output at the title and another at the end.</summary>
    public static async Task Take()
    {
        await Tap("TapToStart");
        Console.WriteLine("title");
        await Tap("QuestButton");
        await Wait.RealSeconds(2);
        OpenCardPicker();
        await Wait.RealSeconds(2);
        await CorvaneAPIFactory.PostBattleStart(Quest, 1, null, null, 0, 0, null).StartAsync(default);
        SceneLoader.NextScene(SceneName.Battle);
        await Wait.Until(() => Scenes.FindObject("YourMove") is not null);
        await Wait.RealSeconds(2);
        Console.WriteLine("done");
    }

    static async Task Tap(string name)
    {
        await Wait.Until(() => Scenes.FindObject(name) is { } target && Events.TopHit(target.ScreenCenter) == target);
        Events.Click(Scenes.FindObject(name)!);
    }
}
