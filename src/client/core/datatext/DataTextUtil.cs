using System.Text.Json;

namespace Corvane.CvnUtil;

/// <summary>Runs the data texts' loads, which must outlive the screens that ask for them.</summary>
public sealed class DataTextUtil : SceneSingleton<DataTextUtil>
{
    /// <summary>Hands over the text of a downloaded text asset, if it can be had.</summary>
    internal static IEnumerator LoadFromBundle(string resourceName, Action<string?> onText)
    {
        return DataManager.Existing?.GetTextAssetFromBundle(resourceName, onText)
            ?? ResourceManager.Load(resourceName, onText);
    }

    /// <summary>
    /// Gives the text's JSON to <paramref name="take"/>, and logs in the reader's name what goes wrong.
    /// </summary>
    internal static bool TryParse(string? text, string reader, Action<JsonTree> take, Action<string> logBadForm)
    {
        try
        {
            var json = JsonTree.Parse(text ?? "");
            if (json.Exists)
                take(json);
            return json.Exists;
        }
        catch (JsonException error)
        {
            Log.Error($"JSON PARSE ERROR!! [{reader}]");
            Log.Error($"ErrorMessage: {error.Message}");
        }
        catch (FormatException error)
        {
            logBadForm($"parse error! [{reader}]");
            logBadForm($"ErrorMessage: {error.Message}");
        }
        return false;
    }

    internal static IEnumerable<KeyValuePair<string, JsonTree>> MembersOf(JsonTree json) =>
        json.IsObject ? json.Members : throw new FormatException($"{json.ToJson()} is not an object.");
}
