using Corvane.Harness;

namespace Corvane.Benchmarks;

/// <summary>
/// The frames of the long lists while a finger drags them up and down: the equipment list with 500 pieces, the
/// market with 100 products, the veteran's items and the card picker. The figures without a list's name are the worst
/// of them.
/// </summary>
sealed class DragBenchmark : IBenchmark
{
    const double SettleSeconds = 3;
    const int Strokes = 12;

    public async Task<Figure[]> Measure()
    {
        List<(string List, Figure[] Figures)> lists = [];
        await using (var player = await Player.LogIn(Accounts.Veteran))
        {
            var autopilot = new Autopilot(player);
            await Crowd.Equipment(player);
            await player.Tap("TeamButton", "EquipmentList");
            await player.WaitFor("Equip3");
            lists.Add(("equipment", await Measure(player, "780,560", "780,120")));
            await autopilot.GoHome();

            await Crowd.Shop(player);
            await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
            await player.WaitFor("Product");
            lists.Add(("shop", await Measure(player, "560,580", "560,180")));
            await autopilot.GoHome();

            await player.Tap("OpenTray", "OptionButton", "Items");
            await player.WaitFor("ItemGrid");
            lists.Add(("items", await Measure(player, "560,540", "560,140")));
            await autopilot.GoHome();

            await player.Inside(Tour.OpenCardPicker);
            lists.Add(("picker", await Measure(player, "560,560", "560,160")));
        }

        return Figures.EachAndWorst(lists);
    }

    static async Task<Figure[]> Measure(Player player, string from, string to)
    {
        // Unmeasured, while the pictures of the whole list load and the runtime compiles the code.
        await player.Meter(() => Drag(player, from, to));
        await player.Wait(SettleSeconds);
        var frames = await player.Meter(() => Drag(player, from, to));
        return
        [
            new("drag_p99_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 0.99)),
            new("drag_alloc_bytes", frames.Average(frame => frame.Bytes)),
        ];
    }

    // Stroke after stroke down the list, then as many back up, each let go at rest.
    static async Task Drag(Player player, string from, string to)
    {
        for (var stroke = 0; stroke < 2 * Strokes; stroke++)
            await (stroke < Strokes ? player.Drag(from, to) : player.Drag(to, from));
    }
}
