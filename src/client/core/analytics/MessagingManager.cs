namespace Corvane.Utility.Push;

/// <summary>Keeps the player's choice of push topics. A new install is subscribed to all of them.</summary>
public sealed class MessagingManager : Component
{
    static MessagingManager? instance;

    readonly Subscribe[] subscribeList = [new("/topics/information", "イベント情報")];

    public static MessagingManager? Instance =>
        instance is { IsAlive: true } ? instance : instance = Scenes.FindComponent<MessagingManager>();

    public IReadOnlyList<Subscribe> GetSubScribeList() => subscribeList;

    public string GetConfigKey(Subscribe topic) => $"push_{topic.label}";

    public bool HasSubscribeConfigValue(Subscribe topic) => ConfigModule.get(GetConfigKey(topic), null) is not null;

    public bool IsEnableSubscribe(Subscribe topic) => ConfigModule.get(GetConfigKey(topic), "true") == "true";

    public void SetSubscribeStatus(Subscribe topic, bool subscribed)
    {
        LocalSink.Send(subscribed ? "push.subscribe" : "push.unsubscribe", topic.label);
        ConfigModule.set(GetConfigKey(topic), subscribed ? "true" : "false");
        ConfigModule.save();
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Destroy();
            return;
        }

        Owner.Persist();
        SubscribeInit();
    }

    void SubscribeInit()
    {
        // The token lets its holder push to this device, so it stays out of the log.
        LocalSink.PushTokens.Subscribe(_ => Log.Info("Received Registration Token")).AddTo(this);
        LocalSink.PushSenders.Subscribe(sender => Log.Info($"Received a new message from: {sender}")).AddTo(this);

        foreach (var topic in subscribeList.Where(topic => !HasSubscribeConfigValue(topic)))
            SetSubscribeStatus(topic, true);
    }

    /// <summary>A topic: its name at the push service, and the one beside its switch in the options.</summary>
    public sealed record Subscribe(string label, string viewName);
}
