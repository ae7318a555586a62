/*
 * Gathers what a region offers from the quest tables, and derives from it whether the region is
 * open and which badge it bears.
 */
using Corvane.MasterData;

namespace Corvane.StageSelect;

public enum RegionBadge { None, Next, New, Cleared }

/// <summary>What a region has to offer now. It reads the player's tables, so it belongs on the main thread.</summary>
public sealed record RegionSurvey(IReadOnlyList<Master_QuestInfo> Playable, bool HasCharacterQuest)
{
    public bool IsOpen => Playable.Count > 0 || HasCharacterQuest;

    /// <summary>
    /// The first match wins, so a playable main quest gives Next even beside unplayed ones. All is
    /// true for an empty Playable, but an open region then has a character quest and gets None.
    /// </summary>
    public RegionBadge Badge =>
        Playable.Any(state => Master_Quest.Get(state.questId).questType == CSDEF.QUESTTYPE_MAIN) ? RegionBadge.Next
        : Playable.Any(state => !state.isPlayed) ? RegionBadge.New
        : Playable.All(state => state.isCleared) && !HasCharacterQuest ? RegionBadge.Cleared
        : RegionBadge.None;

    public static RegionSurvey Of(int regionId)
    {
        var store = DataManager.Instance;
        var playable = store.getMaster_QuestInfoByRegionId(regionId)
            .Where(state => state.isOpen && store.GetIsQuestPlayable(state.questId));
        return new([.. playable], View_CharaQuest.HasEnableQuestsByRegionId(regionId));
    }
}
