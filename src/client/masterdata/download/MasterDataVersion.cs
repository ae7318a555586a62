using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Lib.CSVParser;

namespace Corvane.MasterData;

/// <summary>One row of a version list: the server's, or the local one that says which tables are stored.</summary>
/// <param name="hash">The MD5 of the table's file as it is served, in lower-case hexadecimal.</param>
public sealed partial record MasterDataVersion(string masterDataName, int version, long size, string hash)
{
    public const string MASTERDATA_VERSION_SAVEFILE = "/datas/Versions";

    static OrderedDictionary<string, MasterDataVersion>? localVersions;

    static MasterDataVersion() => Game.Stopped += () => localVersions = null;

    static OrderedDictionary<string, MasterDataVersion> Local => localVersions ??= ReadLocal();

    /// <summary>The rows of a version list. Those that cannot be read are logged and left out.</summary>
    public static MasterDataVersion[] ReadFromCSV(string buffer) =>
        [.. new CSV { isAllEscape = false }.Parse(buffer, true).GetRows().Select(Read).OfType<MasterDataVersion>()];

    public static IReadOnlyDictionary<string, MasterDataVersion> GetLocalStorageVersions() => Local;

    public static MasterDataVersion? Load(string masterDataName) => Local.GetValueOrDefault(masterDataName);

    /// <summary>Records that the table is stored at this version.</summary>
    public static void Save(MasterDataVersion version)
    {
        SetLocalStrageVersion(version);
        WriteLocal();
    }

    public static IReadOnlyDictionary<string, MasterDataVersion> SetLocalStrageVersion(MasterDataVersion version)
    {
        Local[version.masterDataName] = version;
        return Local;
    }

    /// <summary>Makes one table count as never downloaded.</summary>
    public static void Forget(string masterDataName)
    {
        if (Local.Remove(masterDataName))
        {
            WriteLocal();
        }
    }

    /// <summary>Makes every table count as never downloaded, and tells whether the file could be deleted.</summary>
    public static bool Remove()
    {
        localVersions = null;
        return FileModule.delete(MASTERDATA_VERSION_SAVEFILE);
    }

    public static string LocalVersionToCSVString() => "table_name,version,size,hash\n" + string.Concat(
        from row in Local.Values
        select FormattableString.Invariant($"\"{row.masterDataName}\",{row.version},{row.size},\"{row.hash}\"\n"));

    static MasterDataVersion? Read(CSVRow record)
    {
        if (record.GetByColumnName("table_name") is { } name
            && PlainFileName().IsMatch(name)
            && int.TryParse(record.GetByColumnName("version"), CultureInfo.InvariantCulture, out var version)
            && int.TryParse(record.GetByColumnName("size"), CultureInfo.InvariantCulture, out var size)
            && record.GetByColumnName("hash") is { } hash)
        {
            return new(name, version, size, hash);
        }

        Log.Error($"CSV Parse Error.[{record}]");
        return null;
    }

    // The list only copies the server's, so one that cannot be read is removed, and every table is fetched again. A
    // folder or a link to no file in its place is none that the game wrote, and no list could ever be saved through
    // it: it is kept aside whole, so that the next start reads the list that this one saves.
    static OrderedDictionary<string, MasterDataVersion> ReadLocal()
    {
        string? stored;
        try
        {
            stored = FileModule.KeepAsideWhatBarsASave(MASTERDATA_VERSION_SAVEFILE)
                ? null
                : FileModule.read(MASTERDATA_VERSION_SAVEFILE, MasterDataManager.TableMost);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{MASTERDATA_VERSION_SAVEFILE} cannot be read and is fetched again. {error.Message}");
            FileModule.delete(MASTERDATA_VERSION_SAVEFILE);
            stored = null;
        }

        OrderedDictionary<string, MasterDataVersion> rows = [];
        foreach (var row in ReadFromCSV(stored ?? ""))
        {
            rows[row.masterDataName] = row;
        }

        return rows;
    }

    static void WriteLocal()
    {
        try
        {
            FileModule.save(MASTERDATA_VERSION_SAVEFILE, LocalVersionToCSVString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException("バージョン情報ファイルの保存に失敗しました。", error);
        }
    }

    // The name comes from the server and becomes part of a path.
    [GeneratedRegex(@"^[A-Za-z0-9_][A-Za-z0-9_.\-]*\z")]
    private static partial Regex PlainFileName();
}
