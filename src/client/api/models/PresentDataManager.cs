/*
 * Counts the presents still waiting by fetching the message list anew on each call; an answer
 * without a body counts as 0.
 */
namespace Corvane.Model;

public sealed class PresentDataManager
{
    public async Task<int> GetNumberOfUnreceivedPresentsAsync(CancellationToken cancellation)
    {
        var api = CorvaneAPIFactory.GetMessageList().setFuncSuccess(json => json is not null);
        await api.StartAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        return api.json?["messages"].Count ?? 0;
    }
}
