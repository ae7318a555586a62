namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public static class Log
{
    /// <summary>Every line, whether or not it is printed. May be raised on a worker thread.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether lines go to standard error. Exceptions always do.</summary>
    public static bool Enabled { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Reports an exception that nobody handled. A cancellation is how work ends, and is not reported.
    /// </summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Write(LogLevel.Exception, exception.ToString());
    }

    /// <summary>Calls game code from the frame loop, which no exception may take down.</summary>
    internal static void Guard(Action? action)
    {
        foreach (var each in Delegate.EnumerateInvocationList(action))
            Guard(each, static call => call());
    }

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Exception)
            Console.Error.WriteLine($"[{level}] {message}");
        Written?.Invoke(level, message);
    }
}
