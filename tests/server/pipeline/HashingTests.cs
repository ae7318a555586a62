namespace Corvane.Server.Tests;

public class HashingTests : ServerTest
{
    [Fact]
    public async Task PasswordsWaitForAFreeHasherWhileOtherRequestsAreAnswered()
    {
        var (setter, prover, other) =
            (Account(Accounts.Graduate), Account(Accounts.Graduate), Account(Accounts.Graduate));
        var code = $"{prover.Do("/account/setPassword", new { password = "thorn" })["inheritingCode"]}";
        using var busy = new CountdownEvent(Hashing.AtOnce);
        using var gate = new ManualResetEventSlim();
        var hashers = Enumerable.Range(0, Hashing.AtOnce).Select(_ => Hashing.Run(() =>
        {
            busy.Signal();
            gate.Wait(Cancel);
            return Thread.CurrentThread.IsThreadPoolThread;
        })).ToArray();
        busy.Wait(Cancel);

        var setting = OverHttp("/account/setPassword", new() { ["auth_key"] = setter.Key, ["password"] = "moss" });
        var proving = OverHttp("/account/reconnection", new() { ["inheriting_code"] = code, ["password"] = "thorn" });
        await Task.Delay(TimeSpan.FromMilliseconds(300), Cancel);
        var status = await OverHttp("/user/status", new() { ["auth_key"] = other.Key })
            .WaitAsync(TimeSpan.FromSeconds(5), Cancel);

        Assert.True(status.Bool("result"));
        Assert.False(setting.IsCompleted || proving.IsCompleted);
        gate.Set();
        Assert.True((await setting).Bool("result"));
        Assert.True((await proving).Bool("result"));
        Assert.All(await Task.WhenAll(hashers), Assert.False);
    }
}
