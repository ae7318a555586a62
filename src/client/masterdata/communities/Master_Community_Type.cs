/*
 * Names the community types by id.
 */
namespace Corvane.MasterData;

public sealed class Master_Community_Type : MasterTable<Master_Community_Type>
{
    [Column("id")] public int Id { get; init; }
    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => Id;

    /// <summary>
    /// The table's name has no underscore before Type, unlike the class name.
    /// </summary>
    protected override string TableName => "Master_CommunityType";
}
