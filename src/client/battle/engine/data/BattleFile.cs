using System.Text.Json;

namespace Corvane.Battle;

/// <summary>A record that outlives the game's process, as enciphered JSON in the data folder.</summary>
static class BattleFile
{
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
    public static void Write<T>(string name, T record) where T : class =>
        FileModule.saveSoon(name, () => LibCrypt.BinEncrypt(Serialize(record)));

    /// <summary>The record, or null when the file is missing or damaged.</summary>
    public static T? Read<T>(string name) where T : class
    {
        try
        {
            return Exists(name) && LibCrypt.Decrypt(FileModule.byteRead(name)) is { } json
                ? JsonSerializer.Deserialize<T>(json, Options)
                : null;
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
}
