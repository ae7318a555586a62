namespace Corvane.Server.Tests;

/// <summary>
/// These hold the hashers of the whole process, so they run alone: no other test's hash waits on them or is counted.
/// </summary>
[Collection(nameof(Hashing))]
public class HashingTests : ServerTest
{
    // Only a request that waits for a hash, which these never let end, takes longer.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task PasswordsWaitForAFreeHasherWhileOtherRequestsAreAnswered()
    {
        var (setter, prover, other) =
            (Account(Accounts.Graduate), Account(Accounts.Graduate), Account(Accounts.Graduate));
        var code = $"{prover.Do("/account/setPassword", new { password = "thorn" })["inheritingCode"]}";
        using var hashers = new BusyHashers();

        var setting = OverHttp("/account/setPassword", new() { ["auth_key"] = setter.Key, ["password"] = "moss" });
        var proving = OverHttp("/account/reconnection", new() { ["inheriting_code"] = code, ["password"] = "thorn" });
        AwaitQueued(2);
        var status = await OverHttp("/user/status", new() { ["auth_key"] = other.Key }).WaitAsync(Patience, Cancel);

        Assert.True(status.Bool("result"));
        Assert.False(setting.IsCompleted || proving.IsCompleted);
        hashers.Dispose();
        Assert.True((await setting).Bool("result"));
        Assert.True((await proving).Bool("result"));
        Assert.All(await hashers.OnPooledThreads, Assert.False);
    }

    [Fact]
    public async Task HashingPasswordsKeepsNoOtherPlayerWaiting()
    {
        var (hasher, other) = (Account(Accounts.Graduate), Account(Accounts.Graduate));
        var stranger = GeneratedPlayers.Ids(Catalog).First();
        using var hashers = new BusyHashers();

        // Threads of their own, as each blocks until its hash is done, so that the status has the pool to itself.
        var hashing = Enumerable.Range(0, 8)
            .Select(_ => OnItsOwnThread(() => hasher.Do("/account/setPassword", new { password = "thorn" })))
            .ToArray();
        AwaitQueued(hashing.Length);
        await OnItsOwnThread(() => other.Do("/user/status", new { player_id = stranger }))
            .WaitAsync(Patience, Cancel);

        Assert.DoesNotContain(hashing, task => task.IsCompleted);
        hashers.Dispose();
        await Task.WhenAll(hashing);
    }

    static void AwaitQueued(int hashes) => Assert.True(
        SpinWait.SpinUntil(() => Hashing.Waiting >= hashes, Patience), $"{Hashing.Waiting} of {hashes} hashes queued.");

    static Task<T> OnItsOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, Cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Keeps every hasher at work until disposed, so that a hash asked for meanwhile waits its turn.</summary>
    sealed class BusyHashers : IDisposable
    {
        readonly ManualResetEventSlim gate = new();

        public BusyHashers()
        {
            using var started = new CountdownEvent(Hashing.AtOnce);
            OnPooledThreads = Task.WhenAll(Enumerable.Range(0, Hashing.AtOnce).Select(_ => Hashing.Run(() =>
            {
                started.Signal();
                gate.Wait(Cancel);
                return Thread.CurrentThread.IsThreadPoolThread;
            })));
            started.Wait(Cancel);
        }

        /// <summary>Whether each of the hashers ran on the thread pool.</summary>
        public Task<bool[]> OnPooledThreads { get; }

        public void Dispose() => gate.Set();
    }
}

[CollectionDefinition(nameof(Hashing), DisableParallelization = true)]
public sealed class HashingCollection;
