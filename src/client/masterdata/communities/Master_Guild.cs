/*
 * Names the guilds by id, translating the name each time it is read.
 */
namespace Corvane.MasterData;

/// <summary>A guild that characters belong to.</summary>
public sealed class Master_Guild : MasterTable<Master_Guild>
{
    [Column("id")] public int id { get; init; }
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => id;
}
