using Corvane.MasterData;

namespace Corvane.Model;

public sealed class EventDataManager
{
    /// <summary>The last of the events that are running now; 0 when there is none.</summary>
    public int GetEventId() => Master_Event.FindInTermEventList().LastOrDefault()?.eventId ?? 0;

    public async Task<bool> HasNewQuestsAsync(int regionId, CancellationToken cancellation)
    {
        var store = DataManager.Instance;
        await Wait.Until(() => store.IsPlayerQuestDataLoaded, cancellation);
        return store.getMaster_QuestInfoByRegionId(regionId)
            .Any(state => state.isOpen && !state.isPlayed && store.GetIsQuestPlayable(state.questId));
    }
}
