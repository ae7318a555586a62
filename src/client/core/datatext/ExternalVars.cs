/*
 * Loads named values and lists from one JSON text and answers lookups from two maps. Initialize
 * runs Load, which passes the text through ParseText to Store and then calls PostInitialize.
 * IsLoaded guards Get and GetArray, so they give null before, during and after a failed load,
 * whatever the maps hold.
 */
namespace Corvane.CvnUtil;

/// <summary>The feature switches on the content server. Until they are loaded, every switch reads as off.</summary>
public sealed class ExternalVars : SceneSingleton<ExternalVars>
{
    const string ResourceName = "bindata/vars_rel";

    readonly Dictionary<string, string> vars = [];
    readonly Dictionary<string, List<string>> arrays = [];

    public bool IsLoaded { get; private set; }

    public IReadOnlyDictionary<string, string> Vars => vars;

    public IReadOnlyDictionary<string, List<string>> ArrayVars => arrays;

    public string? Get(string key) => IsLoaded ? vars.GetValueOrDefault(key) : null;

    public List<string>? GetArray(string key) => IsLoaded ? arrays.GetValueOrDefault(key) : null;

    public IEnumerator Initialize()
    {
        yield return StartRoutine(Load());
    }

    /// <summary>Lets the features that read their switch only once do so.</summary>
    public void PostInitialize() => Item.ItemSelectManager.KeyInit();

    /// <summary>
    /// Members of the wrong form are logged as information, while text that is not JSON is still
    /// logged as an error by TryParse.
    /// </summary>
    internal void ParseText(string? text) => IsLoaded = DataTextUtil.TryParse(text, "ExternVars", Store, Log.Info);

    IEnumerator Load()
    {
        IsLoaded = false;
        yield return DataTextUtil.LoadFromBundle(ResourceName, ParseText);
        // Also reached when parsing fails, since TryParse returns false for bad text; the switches
        // then read as null.
        PostInitialize();
    }

    void Store(JsonTree json)
    {
        vars.Clear();
        arrays.Clear();

        foreach (var (key, value) in DataTextUtil.MembersOf(json))
        {
            // One member that is neither a list nor a non-empty value fails the whole text: values
            // stored before it stay in the maps but are not served, as IsLoaded becomes false.
            if (value.IsArray)
                arrays[key] = value.ToList(element => element.AsString);
            else if (value.AsString.Length > 0)
                vars[key] = value.AsString;
            else
                throw new FormatException($"\"{key}\" is neither a value nor a list.");
        }
    }
}
