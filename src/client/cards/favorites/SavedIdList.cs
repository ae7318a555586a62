using System.Globalization;

namespace Corvane;

/// <summary>A list of ids that belongs to this device. It is read on first use and written back when asked.</summary>
sealed class SavedIdList(string filePath)
{
    readonly CardFavoriteSave file = new(filePath);
    readonly List<int> ids = [];

    // Shared by every list, so that no two states of any of them ever carry the same version.
    static int lastVersion;

    bool isLoaded;

    public bool IsDirty { get; private set; }

    /// <summary>Changes whenever an id comes or goes.</summary>
    public int Version { get; private set; } = Interlocked.Increment(ref lastVersion);

    public IReadOnlyList<int> Ids
    {
        get
        {
            CheckLoaded();
            return ids;
        }
    }

    /// <summary>Adds the file's ids to those it holds.</summary>
    public void Load()
    {
        isLoaded = true;
        foreach (var part in file.GetRawData().Trim().Split('/').Take(int.CreateSaturating(file.GetTotalCount())))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var id) && id > 0)
                Add(id);
        }
    }

    /// <inheritdoc cref="AutoLoadModule.TakeDamageNotice"/>
    public bool TakeDamageNotice() => file.TakeDamageNotice();

    public void CheckLoaded()
    {
        if (!isLoaded)
            Load();
    }

    public bool Add(int id)
    {
        if (Ids.Contains(id))
            return false;

        ids.Add(id);
        Version = Interlocked.Increment(ref lastVersion);
        return IsDirty = true;
    }

    public bool Remove(int id)
    {
        if (!Ids.Contains(id))
            return false;

        ids.Remove(id);
        Version = Interlocked.Increment(ref lastVersion);
        return IsDirty = true;
    }

    public void Clear()
    {
        ids.Clear();
        Version = Interlocked.Increment(ref lastVersion);
        isLoaded = IsDirty = true;
    }

    public void Save()
    {
        if (!IsDirty)
            return;

        file.SetTotalCount((uint)ids.Count);
        file.SetRawData(string.Join('/', ids));
        try
        {
            file.Write();
            IsDirty = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath} could not be saved. {error.Message}");
        }
    }
}
