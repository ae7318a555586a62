namespace Corvane.MasterData;

public sealed partial class MasterDataManager
{
    /// <summary>Loads the stored tables, one to a frame. One that is missing or damaged is fetched once more.</summary>
    IEnumerator ExpansionMasterDatas()
    {
        foreach (var table in MasterTables.LoadOrder)
        {
            var fault = LoadStored(table);
            if (fault is not null)
            {
                MasterDataVersion.Forget(table.FileName);
                if (serverVersions.LastOrDefault(row => row.masterDataName == table.FileName) is { } listed)
                {
                    Log.Warning($"MasterData {table.FileName} is fetched again: {fault}");
                    yield return DownloadTable(listed);
                    fault = LoadStored(table);
                }
            }

            if (fault is not null)
            {
                Log.Warning($"MasterData {table.FileName} is skipped: {fault}");
            }

            yield return null;
        }
    }

    /// <summary>Merges a stored file into its table. Returns what is wrong with the file, or null.</summary>
    static string? LoadStored(MasterTables.Entry table)
    {
        try
        {
            if (ReadFromLocalStorage(table.FileName) is not { } bytes)
            {
                return "it is not stored.";
            }

            var isChanged = MasterDataVersion.Load(table.FileName) is { } row && row.hash != GetMD5Hash(bytes);
            if (isChanged || LibCrypt.Decrypt(bytes) is not { Length: > 0 } text)
            {
                return "its file is damaged.";
            }

            table.Load(text);
            return null;
        }
        catch (Exception error)
        {
            // Whatever one table holds, the others must still load.
            return error.GetBaseException().Message;
        }
    }

    static byte[]? ReadFromLocalStorage(string filename) =>
        FileModule.exist(MASTER_DATA_DIR_PATH + filename)
            ? FileModule.byteRead(MASTER_DATA_DIR_PATH + filename, TableMost)
            : null;
}
