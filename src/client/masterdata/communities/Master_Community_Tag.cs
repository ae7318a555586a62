/*
 * Describes communities and their support effects. A tag is reached by its own id, which is the
 * table key, or by the community id and type that a card's slot holds, which takes a scan of the
 * table. Effects are then found by sequence id within one tag.
 */
namespace Corvane.MasterData;

/// <summary>A guild, school or other circle, with the support effects that it can unlock.</summary>
public sealed class Master_Community_Tag : MasterTable<Master_Community_Tag>
{
    [Column("id")] public int Id { get; init; }
    [Column("community_id")] public int CommunityId { get; init; }
    [Column("community_type")] public int CommunityType { get; init; }
    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string FileName { get; init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [FlagColumn("is_display")] public bool IsDisplay { get; init; }
    [Column("limitations")] public int[] Limitations { get; init; } = [];
    [Column("effects")] public Master_Community_Tag_Effect[] Effects { get; init; } = [];

    protected override int Key => Id;

    /// <summary>The tag of a card's community slot, with the same answers to a miss as the finder by id.</summary>
    public static Master_Community_Tag? Find(int communityId, int communityType)
    {
        var tag = All.FirstOrDefault(row => row.CommunityId == communityId && row.CommunityType == communityType);
        // Until the table is loaded a miss says nothing about the data, so null is returned
        // without a warning. After that a miss is logged and answered with a blank tag.
        if (tag is not null || !IsLoaded)
        {
            return tag;
        }

        Log.Warning($"Master_Community_Tag.Find({communityId},{communityType}) is not found.");
        return new();
    }

    /// <summary>
    /// Turns the null of a table not yet loaded into a blank tag with no effects, so the result can
    /// be used without a null test.
    /// </summary>
    public static Master_Community_Tag Get(int communityId, int communityType) =>
        Find(communityId, communityType) ?? new();

    public static IEnumerable<Master_Community_Tag> GetALLDisplayableCommunities() => All.Where(tag => tag.IsDisplay);

    /// <summary>
    /// Takes the tag's own Id, not a community id.
    /// </summary>
    public static IEnumerable<Master_Community_Tag_Effect> GetCommunityEffects(int id) => Get(id).Effects;

    /// <summary>
    /// Searches the effects of one tag only. A miss is logged and gives a blank effect whose script
    /// is empty, so callers cannot tell it by a null.
    /// </summary>
    public static Master_Community_Tag_Effect FindCommunityEffect(int id, int sequenceId)
    {
        if (GetCommunityEffects(id).FirstOrDefault(effect => effect.SequenceId == sequenceId) is { } found)
        {
            return found;
        }

        Log.Warning($"Master_Community_Tag.FindCommunityEffect({id},{sequenceId}) is not found.");
        return new();
    }
}

/// <summary>
/// One support effect of a tag, looked up by tag id and SequenceId together.
/// </summary>
public sealed class Master_Community_Tag_Effect
{
    [Column("sequence_id")] public int SequenceId { get; init; }
    [Column("filename")] public string Filename { get; init; } = "";

    /// <summary>An effect script as JSON text.</summary>
    [Column("effect")]
    public string Effect { get; init; } = "";
}
