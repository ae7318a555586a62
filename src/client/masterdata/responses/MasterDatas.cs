namespace Corvane.MasterData;

/// <summary>The base of the records that come with a server response rather than in a table file.</summary>
public abstract class MasterDatas
{
    const string LegacyFolder = "/MasterDatas/";

    public bool isEmpty { get; protected set; } = true;

    public abstract string MASTER_NAME { get; }

    /// <summary>Deletes what older versions of the game stored, one file or folder to a frame.</summary>
    public static IEnumerator RemoveAllMasterData(Action? onSuccess, Action<Exception>? onFailed)
    {
        yield return null;
        using var removals = RemoveLegacyData().GetEnumerator();
        while (true)
        {
            try
            {
                if (!removals.MoveNext())
                {
                    break;
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                onFailed?.Invoke(error);
                yield break;
            }

            yield return null;
        }

        yield return null;
        onSuccess?.Invoke();
    }

    /// <summary>Sets the column of that JSON key, if there is one. Null leaves all but a text as it was.</summary>
    public void SetField(string key, JsonTree data)
    {
        if (MasterDataBuilder.ColumnsOf(GetType()).FirstOrDefault(column => column.Key == key) is not { } column)
        {
            return;
        }

        if (column.Type == typeof(string))
        {
            column.Set(this, data.IsNull ? null : data.AsString);
        }
        else if (!data.IsNull)
        {
            column.Set(this, MasterDataBuilder.Convert(column.Type, data));
        }
    }

    static IEnumerable<string> RemoveLegacyData()
    {
        if (!CorvaneAPI.RemoveMasterDataVersions())
        {
            throw new IOException("Failed RemoveMasterDataVersion");
        }

        var folder = Path.TrimEndingDirectorySeparator(new FileModule.FilePath(LegacyFolder).FullPath);
        // A link in the folder's place goes, and nothing that it leads to: that is not the game's.
        FileSystemInfo[] entries = new FileInfo(folder).LinkTarget is null
            ? [.. FileModule.getDirDirectories(LegacyFolder), .. FileModule.getDirFiles(LegacyFolder)]
            : [new FileInfo(folder)];
        foreach (var entry in entries)
        {
            LocalFile.DeleteOwn(entry.FullName, App.DataFolder);
            yield return entry.Name;
        }
    }
}
