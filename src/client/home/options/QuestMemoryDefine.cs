/*
 * Answers which folder a quest belongs to and which quests a folder holds, from two lists that a
 * source hands over whole. Each setter replaces its list with a new one, so entries that the
 * source later adds to its own collection don't appear here. Both lists start empty: a lookup made
 * before the setters have run finds nothing instead of failing.
 */
namespace Corvane.Options;

/// <summary>
/// Folders of the list of stories already seen: their labels and the quests in each, as a source hands them over.
/// </summary>
public sealed class QuestMemoryDefine : SceneSingleton<QuestMemoryDefine>
{
    List<LabelData> labelData = [];
    List<ListData> listData = [];

    protected override bool IsKeptAcrossScenes => false;

    public void SetListData(IEnumerable<ListData> entries) => listData = [.. entries];

    public void SetLabelData(IEnumerable<LabelData> labels) => labelData = [.. labels];

    /// <summary>
    /// Null when no label has this id; the first one wins if several do.
    /// </summary>
    public LabelData? GetLabelData(int folderId) => labelData.Find(label => label.FolderId == folderId);

    /// <summary>
    /// 0 stands for a quest that no folder lists.
    /// </summary>
    public int GetFolderId(int questId) => listData.Find(entry => entry.QuestId == questId)?.FolderId ?? 0;

    /// <summary>
    /// Entries of folder 5 for quests 101, 102 and again 101 give 101 and 102 once each; an unknown
    /// folder gives an empty list.
    /// </summary>
    public List<int> GetQuestIds(int folderId) =>
        [.. listData.Where(entry => entry.FolderId == folderId).Select(entry => entry.QuestId).Distinct()];

    public sealed class LabelData(int folderId, int folderTextId, string folderLabel, int charaId, string bannerFile)
    {
        public LabelData(int folderId, int folderTextId, string folderLabel, int charaId)
            : this(folderId, folderTextId, folderLabel, charaId, "")
        {
        }

        public int FolderId => folderId;

        public int FolderTextId => folderTextId;

        public string FolderLabel => folderLabel;

        public int CharaId => charaId;

        public string BannerId => bannerFile;
    }

    public sealed class ListData(int folderId, int questId)
    {
        public int QuestId => questId;

        public int FolderId => folderId;
    }
}
