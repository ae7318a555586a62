namespace Corvane.ApplicationLayer.Item;

public interface IItemQuery
{
    string GetName(int itemId);

    string GetIconKey(int itemId);
}

public interface IItemHoldingQuery
{
    int GetCount(int itemId);
}

public interface IItemHoldingChangeNotifier
{
    /// <summary>The id of an item whose count changed. The new count can be read at once.</summary>
    Observable<int> OnChanged { get; }
}

public interface IItemHoldingSynchronizer
{
    /// <summary>Fetches all counts from the server again.</summary>
    Task SynchronizeAsync(CancellationToken cancellation);
}
