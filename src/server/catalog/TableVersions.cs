using System.Globalization;

namespace Corvane.Server;

/// <summary>
/// The list of master tables as clients get it. A client fetches a table again only when its version rises, so the
/// versions count on from the list that this data folder was last served, whatever became of the build since.
/// </summary>
sealed class TableVersions
{
    public const string Route = "/mastertable/Versions";

    const string FileName = "server.versions";
    const string Header = "table_name,version,size,hash";

    TableVersions(Row[] rows)
    {
        Newest = rows.Max(row => row.Version);
        Text = string.Concat(rows.Select(row => row.Line).Prepend(Header).Select(line => line + "\n"));
    }

    public int Newest { get; }

    public string Text { get; }

    public static TableVersions Update(ServerSettings settings)
    {
        var path = Path.Combine(settings.DataFolder, FileName);
        var served = File.Exists(path) ? Read(path) : [];
        var next = served.Select(row => row.Version).DefaultIfEmpty(0).Max() + 1;
        var versions = new TableVersions(
        [
            .. from built in Read(Path.Combine(settings.ContentFolder, "cdn" + Route))
            let unchanged = Array.Find(served, row => row.Name == built.Name && row.Hash == built.Hash)
            select unchanged ?? built with { Version = next },
        ]);

        var draft = $"{path}.{Guid.NewGuid():N}.new";
        File.WriteAllText(draft, versions.Text);
        Replace(draft, path);
        return versions;
    }

    // Windows refuses while a reader has the old list open, and a reader lets go within moments.
    static void Replace(string draft, string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return;
            }
            catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException && attempt < 40)
            {
                Thread.Sleep(25);
            }
        }
    }

    static Row[] Read(string path) =>
    [
        .. File.ReadLines(path).Skip(1).Select(line =>
            line.Split(',') is [var name, var version, var size, var hash]
            && int.TryParse(version, CultureInfo.InvariantCulture, out var number)
                ? new Row(name, number, size, hash)
                : throw new InvalidDataException($"{path} is no list of table versions.")),
    ];

    sealed record Row(string Name, int Version, string Size, string Hash)
    {
        public string Line => string.Create(CultureInfo.InvariantCulture, $"{Name},{Version},{Size},{Hash}");
    }
}
