namespace Corvane;

/// <summary>Takes the place of the analytics, attribution and push services. Nothing leaves the machine.</summary>
public static class LocalSink
{
    /// <summary>Every request made of the services, as "service.action argument ...".</summary>
    public static Subject<string> Requests { get; } = new();

    /// <summary>Where a push service would announce a new registration token.</summary>
    public static Subject<string> PushTokens { get; } = new();

    /// <summary>Where a push service would announce the sender of an incoming message.</summary>
    public static Subject<string> PushSenders { get; } = new();

    public static void Send(string action, params string[] arguments) =>
        Requests.OnNext(string.Join(' ', [action, .. arguments]));
}
