/*
 * Names the schools by id, translating the name on each read.
 */
namespace Corvane.MasterData;

public sealed class Master_School : MasterTable<Master_School>
{
    [Column("id")] public int id { get; init; }
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => id;
}
