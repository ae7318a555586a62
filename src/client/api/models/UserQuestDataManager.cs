namespace Corvane.Model;

/// <summary>Remembers that a battle has changed the quest states, until the map loads them again.</summary>
public sealed class UserQuestDataManager
{
    public bool NeedsToReload { get; private set; }

    public void RequestReload() => NeedsToReload = true;

    public void Load()
    {
        var doReload = NeedsToReload;
        NeedsToReload = false;
        DataManager.Instance.CallGetQuestData(doReload);
    }
}
