namespace Corvane.Harness;

// Code that runs in the game's process, on its main thread, with frames passing while it awaits. It may capture
// numbers, texts, enums and arrays of them. Its result comes back as JSON, and a failed assertion fails the command.
public sealed partial class Player
{
    const double LongestRun = 3600;

    /// <summary>Runs code in a game of its own that has not booted, beside a server that knows the account.</summary>
    public static async Task InEmptyGame(Func<Task> code, string account = Accounts.New)
    {
        await using var player = await Launch(account, new LaunchOptions { Boot = false });
        await player.Inside(code);
    }

    public Task Inside(Action code) => Invoke<object>(code);

    public Task Inside(Func<Task> code) => Invoke<object>(code);

    public Task<T> Inside<T>(Func<T> code) => Invoke<T>(code);

    public Task<T> Inside<T>(Func<Task<T>> code) => Invoke<T>(code);

    Task<T> Invoke<T>(Delegate code) => Ask<T>(nameof(Hands.Invoke), ShippedCode.Of(code), LongestRun);
}
