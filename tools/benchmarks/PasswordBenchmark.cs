using System.Diagnostics;
using Corvane.Harness;
using Corvane.Server;

namespace Corvane.Benchmarks;

/// <summary>
/// How long one player waits for their status over HTTP, at the median: alone (status_idle_ms), and while another
/// player keeps 48 requests to set a transfer password in flight at once, each sent again as it is answered
/// (status_while_hashing_ms). The hashing is slow by design, and must keep no one else waiting.
/// </summary>
sealed class PasswordBenchmark : IBenchmark
{
    const int Hashers = 48;
    const int Samples = 200;

    public async Task<Figure[]> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("velthorn-bench-").FullName;
        var shared = Repository.ReadSettings();
        await using var server = await GameServer.StartAsync(new ServerSettings
        {
            DataFolder = folder,
            ContentFolder = Repository.ContentFolder,
            CipherKey = shared.CipherKey,
            CipherIv = shared.CipherIv,
            TokenSalt = shared.TokenSalt,
        });
        using var http = new HttpClient();
        var (hasher, other) = (Accounts.Create(server, Accounts.Graduate), Accounts.Create(server, Accounts.Graduate));
        var status = $"{server.ApiUrl}/user/status?auth_key={other}";
        var idle = await Median(http, status);

        using var stop = new CancellationTokenSource();
        var hashing = Enumerable.Range(0, Hashers).Select(_ => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                using var form = new FormUrlEncodedContent(
                    new Dictionary<string, string> { ["auth_key"] = hasher!, ["password"] = "thorn" });
                using var _ = await http.PostAsync($"{server.ApiUrl}/account/setPassword", form);
            }
        })).ToArray();
        await Task.Delay(TimeSpan.FromSeconds(1));
        var busy = await Median(http, status);
        await stop.CancelAsync();
        await Task.WhenAll(hashing);

        Directory.Delete(folder, recursive: true);
        return [new("status_idle_ms", idle), new("status_while_hashing_ms", busy)];
    }

    static async Task<double> Median(HttpClient http, string url)
    {
        var times = new List<double>();
        for (var sample = 0; sample < Samples; sample++)
        {
            var clock = Stopwatch.StartNew();
            (await http.GetAsync(url)).Dispose();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return times.Order().ElementAt(Samples / 2);
    }
}
