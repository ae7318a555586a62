namespace Corvane.Model;

public sealed class FriendDataManager
{
    /// <summary>Asks the server only when the requests were never loaded.</summary>
    public async Task<int> GetNumberOfFriendRequestsAsync(CancellationToken cancellation)
    {
        var store = DataManager.Instance;
        await store.StartRoutine(store.InitUser_FriendRequest());
        cancellation.ThrowIfCancellationRequested();
        return store.user_FriendRequest?.Count ?? 0;
    }
}
