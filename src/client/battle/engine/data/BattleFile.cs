using System.Text.Json;

namespace Corvane.Battle;

/// <summary>A record that outlives the game's process, as enciphered JSON in the data folder.</summary>
static class BattleFile
{
    // Beside the record's own keys in the file, never in what the record says of itself.
    const string SaveNumberKey = "saveNumber";

    // A log grows by a few kilobytes a half-turn, so this holds thousands; a larger file is damaged and is not read.
    const long Most = 16L << 20;

    // Strict, so that a file with a part missing counts as damaged instead of restoring half a battle.
    static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static bool Exists(string name) => FileModule.exist(name);

    /// <summary>
    /// Has the file replaced soon, in one step: a crash while writing leaves the previous one. The record is written
    /// out on another thread, so that the frame neither waits for the disk nor, at the first save, for the runtime to
    /// compile the serialiser: nothing may change it afterwards.
    /// </summary>
    public static void Write<T>(string name, T record) where T : class
    {
        ClearPlace(name);
        FileModule.saveSoon(name, () => LibCrypt.BinEncrypt(Serialize(record)));
    }

    /// <summary>
    /// Has the files replaced soon, as <see cref="Write"/> does, one after the other and with no other save between
    /// them, each marked with the number so that a reader can tell whether two files were saved together.
    /// </summary>
    public static void WriteTogether(int saveNumber, params IEnumerable<(string Name, object Record)> files)
    {
        var together = files.ToList();
        together.ForEach(file => ClearPlace(file.Name));
        SaveQueue.AddTogether(
        [
            .. together.Select(file => (new FileModule.FilePath(file.Name),
                (Func<byte[]>)(() => LibCrypt.BinEncrypt(Numbered(file.Record, saveNumber))))),
        ]);
    }

    /// <summary>The record, or null when the file is missing or damaged.</summary>
    public static T? Read<T>(string name) where T : class => ReadNumbered<T>(name)?.Record;

    /// <summary>
    /// The record and the number that it was saved with, 0 for one saved without; null when the file is missing or
    /// damaged.
    /// </summary>
    public static (T Record, int SaveNumber)? ReadNumbered<T>(string name) where T : class
    {
        try
        {
            if (!Exists(name) || LibCrypt.Decrypt(FileModule.byteRead(name, Most)) is not { } json)
                return null;

            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var number = root.ValueKind == JsonValueKind.Object && root.TryGetProperty(SaveNumberKey, out var mark)
                && mark.TryGetInt32(out var saved) ? saved : 0;
            return root.Deserialize<T>(Options) is { } record ? (record, number) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void Delete(string name, string failureMessage)
    {
        if (!FileModule.delete(name))
            Engine.Log.Error(failureMessage + name);
    }

    // A folder, or a link that leads to no file, can never hold the battle: it is kept aside, once, so that the save
    // after it and every one after that are kept. Where it cannot be moved, the save fails, and is logged.
    static void ClearPlace(string name)
    {
        try
        {
            FileModule.KeepAsideWhatBarsASave(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"No battle can be saved through what stands at {name}, and it cannot be moved aside. "
                + error.Message);
        }
    }

    static string Numbered(object record, int saveNumber)
    {
        var node = JsonSerializer.SerializeToNode(record, record.GetType(), Options)!.AsObject();
        node[SaveNumberKey] = saveNumber;
        return node.ToJsonString(Options);
    }
}
