namespace Corvane.MasterData;

/// <summary>The name of a group of enemies that a win condition can speak of.</summary>
public sealed class Master_Tag : MasterTable<Master_Tag>
{
    [Column("tag_id")] public int tagId { get; init; }
    [Column("display_name_id")] public int displayNameId { get; init; }

    protected override int Key => tagId;

    public string GetDisplayName() => LocalizeManager.GetLocalizeGameText(displayNameId);
}
