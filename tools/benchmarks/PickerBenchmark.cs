using System.Diagnostics;
using Corvane.Card;
using Corvane.Engine;
using Corvane.Harness;
using Corvane.MasterData;
using Corvane.Team.Card;
using SkiaSharp;

namespace Corvane.Benchmarks;

/// <summary>Whether the card picker scrolls as cheaply through a huge collection as through a small one.</summary>
sealed class PickerBenchmark : IBenchmark
{
    const int FirstExtraId = 5_000_000;
    const int Rounds = 5;
    const int Frames = 240;
    const float ScrollStep = 12;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Inside(() => AddCards(2000));

        // The sizes take turns, so that a busy machine weighs on both alike.
        List<double> ratios = [];
        for (var round = 0; round < Rounds; round++)
            ratios.Add(1 / await MeasureWith(player, 30) * await MeasureWith(player, 2000));
        return [new("picker_2000_over_30", ratios.Order().ElementAt(Rounds / 2))];
    }

    static async Task<double> MeasureWith(Player player, int cards)
    {
        await player.Inside(() => CardSelectManager.Create().Open(new(null, id =>
            id >= FirstExtraId && id < FirstExtraId + cards
                ? CardSelectManager.CardFilterStatus.Enable
                : CardSelectManager.CardFilterStatus.Disable)));
        await player.Wait(2);
        var milliseconds = await player.Inside(MeanScrollingFrame);
        await player.Tap("CardSelect/Back");
        return milliseconds;
    }

    /// <summary>Further cards that look like those which the player owns.</summary>
    static void AddCards(int count)
    {
        var models = UserCard.findAll().Select(card => Master_Card.Get(card.CardId)).ToArray();
        foreach (var id in Enumerable.Range(FirstExtraId, count))
        {
            var model = models[id % models.Length];
            Master_Card.Load($$"""
                [{"id": {{id}}, "character_id": {{model.charaId}}, "name": "{{model.name}}",
                  "filename": "{{model.filename}}", "rarity": {{model.rarity}}, "element": {{model.elementId}},
                  "weapon_type": {{model.weaponId}}, "max_lv": {{model.maxLv}}}]
                """);
            Master_Card_Limit.Load($$"""[{"card_id": {{id}}, "count": 1, "lv": 30}]""");
            DataManager.Instance.setUser_Card(new UserCard(id) { IsHave = true });
        }
    }

    // The mean, because the frames that bring a new row into view are the ones that could grow with the collection.
    static double MeanScrollingFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var list = Scenes.FindComponent<CardSelectCardList>()!.ScrollRect;
        var (start, step) = (Stopwatch.GetTimestamp(), ScrollStep);
        for (var frame = 0; frame < Frames; frame++)
        {
            if (list.ScrollPosition + step < 0 || list.ScrollPosition + step > list.ScrollSize)
                step = -step;
            list.ScrollPosition += step;
            Game.Step(1 / 60f);
            Game.Draw(surface.Canvas, Screen.Width, Screen.Height);
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
    }
}
