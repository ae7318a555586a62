namespace Corvane.Data;

public static partial class WindowName
{
    /// <summary>An event's item exchange; its argument is the event id.</summary>
    public const string EventExchange = "EventExchange";
}
