/*
 * Lists the quest types by id; Master_Quest takes a type's display name and clear limit from here.
 */
namespace Corvane.MasterData;

public sealed class Master_QuestType : MasterTable<Master_QuestType>
{
    [Column("id")] public int id { get; init; }
    [Column("label")] public string? label { get; init; }
    [Column("text_id")] public int textId { get; init; }
    /// <summary>
    /// Null means no limit, whereas an unknown type counts as 0 in Master_Quest.GetMaxClearCount.
    /// </summary>
    [Column("max_clear_count")] public int? maxClearCount { get; init; }

    protected override int Key => id;

    public string GetLocalizedText() => LocalizeManager.GetLocalizeGameText(textId);
}
