using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Harness;
using Corvane.Journeys;
using SkiaSharp;

namespace Corvane.Benchmarks;

/// <summary>
/// The cost of a frame on the busiest screens, each at rest and in use, and on a scene of 150 moving icons and 60
/// labels. The figures without a screen's name are the worst of them. The diagram is a community of 25 characters
/// whose middle one is dragged about. The equipment list holds 500 pieces and the shop 100 products, which the
/// harness adds to what the veteran has. In the guild room the music plays with both spectrum displays shown. A battle
/// is also counted whole, from the frame that its scene opens on: the frames after its first second that miss a 60 Hz
/// display's frame, and the longest.
/// </summary>
sealed class FrameBenchmark : IBenchmark
{
    const double RestSeconds = 4;
    const double LongestBattleSeconds = 600;
    const double DisplayFrameMs = 1000.0 / 60;

    public async Task<Figure[]> Measure()
    {
        List<(string Screen, Figure[] Figures)> screens = [];
        await using (var player = await Player.AtTitle(Accounts.Veteran))
        {
            screens.Add(("title", await Measure(player, () => player.Wait(RestSeconds))));

            await player.LogIn();
            await player.OpenMap();
            screens.Add(("map", await Measure(player, () => DragAbout(player, "300,320", "800,400"))));

            screens.Add(("diagram", await MeasureDiagram(player)));
            await player.Tap("Back");

            await player.Inside(Tour.OpenCardPicker);
            screens.Add(("picker", await Measure(player, () => DragAbout(player, "560,560", "560,160"))));

            await player.EnterBattle(Tour.Quest);
            screens.Add(("battle", await MeasureBattle(player)));
        }

        await using (var player = await Player.LogIn(Accounts.Veteran))
        {
            var autopilot = new Autopilot(player);
            await StandingWindows.Open(player, StandingWindows.All.First(window => window.Name == "card info"));
            await player.Tap("Illustration");
            await player.Wait(1);
            screens.Add(("cardinfo", await Measure(player, () => DragAbout(player, "400,320", "760,320"))));
            await autopilot.GoHome();

            await Crowd.Equipment(player);
            await player.Tap("TeamButton", "EquipmentList");
            await player.WaitFor("Equip3");
            screens.Add(("equipment", await Measure(player, () => DragAbout(player, "780,560", "780,120"))));
            await autopilot.GoHome();

            await Crowd.Shop(player);
            await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
            await player.WaitFor("Product");
            screens.Add(("shop", await Measure(player, () => DragAbout(player, "560,580", "560,180"))));
            await autopilot.GoHome();

            await player.Tap("OpenTray", "GuildButton", "MusicPlayer", "Spectrum", "Play");
            await player.WaitFor(GuildMusicBenchmark.FirstBand);
            screens.Add(("guildmusic", await Measure(player, () => player.Wait(RestSeconds))));
        }

        await using (var player = await Player.Launch(options: new LaunchOptions { Boot = false }))
        {
            await player.Inside(BuildScene);
            screens.Add(("icons", await Measure(player, () => player.Wait(RestSeconds))));
        }

        return Figures.EachAndWorst(screens);
    }

    /// <summary>Opens the community diagram of 25 characters, measures it and leaves it open.</summary>
    public static async Task<Figure[]> MeasureDiagram(Player player)
    {
        await player.Inside(Tour.OpenCommunityDiagram);
        await player.WaitFor(Tour.DiagramCentre);
        return await Measure(player, () => DragAbout(player, "568,342", "820,460"));
    }

    static async Task<Figure[]> MeasureBattle(Player player)
    {
        var framesASecond = await player.Inside(() => Time.TargetFrameRate);
        var coming = await player.Meter(async () =>
        {
            await player.WaitFor(BattlePlay.YourMove);
            await player.Wait(RestSeconds);
        });
        var (figures, measured) = await Measure(player, () => Fight(player), settle: null);
        var whole = coming.Concat(measured).Skip(framesASecond).Select(frame => frame.Milliseconds).ToList();
        return
        [
            .. figures,
            new("frames_over_16ms", whole.Count(milliseconds => milliseconds > DisplayFrameMs)),
            new("max_frame_ms", whole.Max()),
        ];
    }

    static async Task<Figure[]> Measure(Player player, Func<Task> use) =>
        (await Measure(player, use, settle: () => player.Wait(RestSeconds))).Figures;

    /// <param name="settle">Unmeasured, while the pictures load and the runtime compiles the code.</param>
    /// <returns>The figures, and the frames that they were taken from in the order drawn.</returns>
    static async Task<(Figure[] Figures, FrameCost[] Frames)> Measure(Player player, Func<Task> use, Func<Task>? settle)
    {
        if (settle is not null)
            await player.Meter(settle);
        var resting = await player.Meter(() => player.Wait(RestSeconds));
        var busy = await player.Meter(use);
        FrameCost[] all = [.. resting, .. busy];
        Figure[] figures =
        [
            new("frame_ms", Figures.Percentile(all.Select(frame => frame.Milliseconds), 0.5)),
            new("frame_p99_ms", Figures.Percentile(all.Select(frame => frame.Milliseconds), 0.99)),
            new("frame_over_replay", all.Sum(frame => frame.Milliseconds) / all.Sum(frame => frame.ReplayMilliseconds)),
            new("steady_alloc_bytes", resting.Average(frame => frame.Bytes)),
        ];
        return (figures, all);
    }

    static Task DragAbout(Player player, string from, string to) =>
        player.Drag([.. Enumerable.Range(0, 15).Select(stop => stop % 2 == 0 ? from : to)]);

    static async Task Fight(Player player)
    {
        await player.MakeAMove();
        await player.Tap("AutoOff");
        await player.WaitFor("Result", LongestBattleSeconds);
    }

    static void BuildScene()
    {
        var picture = PaintIcon();
        for (var i = 0; i < 150; i++)
        {
            var icon = Place(new Vector2(i % 15 * 72 - 504, i / 15 * 60 - 280), new Vector2(56));
            icon.Add(new Image { Picture = picture });
            icon.MoveTo(icon.Position + new Vector2(16, 24), 0.5f + i % 7 * 0.1f).Looped(yoyo: true);
        }

        for (var i = 0; i < 60; i++)
        {
            Place(new Vector2(i % 6 * 180 - 450, i / 6 * 60 - 270), new Vector2(176, 32))
                .Add(new Label { Text = $"灯火 Lv.<color=yellow>{i}</color>", OutlineWidth = 2 });
        }
    }

    static SceneObject Place(Vector2 position, Vector2 size) =>
        Scenes.Active.Add(new SceneObject { Position = position, Size = size });

    static Picture PaintIcon()
    {
        using var surface = SKSurface.Create(new SKImageInfo(96, 96));
        surface.Canvas.DrawCircle(48, 48, 46, Paints.Fill(Color.Yellow));
        return new Picture(surface.Snapshot());
    }
}
