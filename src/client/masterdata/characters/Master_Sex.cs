/*
 * Gives each gender id its file name and its name, translated on each read.
 */
namespace Corvane.MasterData;

public sealed class Master_Sex : MasterTable<Master_Sex>
{
    [Column("id")] public int sexId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => sexId;
}
