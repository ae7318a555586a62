using Corvane.MasterData;

namespace Corvane.Shops;

/// <summary>The menu's way to the exchange of the running event that has exchange rows.</summary>
public sealed class EventExchangeEntry : Component
{
    int eventId;

    /// <summary>The first running event, by id, that has something to exchange; 0 when none has.</summary>
    public static int FindEventWithExchange() => Master_Event.FindInTermEventExchangeList()
        .Select(row => row.eventId).Order()
        .FirstOrDefault(id => Master_Event_Exchange.All.Any(row => row.eventId == id));

    protected override void OnEnable()
    {
        eventId = FindEventWithExchange();
        Get<Button>()!.Interactable = eventId != 0;
    }

    protected override void OnStart() => Get<Button>()!.Clicked.Subscribe(_ =>
    {
        if (eventId != 0)
            WindowManager.Instance.OpenWindow($"{WindowName.EventExchange}/{eventId}");
    }).AddTo(this);
}
