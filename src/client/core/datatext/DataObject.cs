/*
 * Sorts the members of a JSON object into three maps by kind, building nested objects through the
 * constructor, which calls Parse again for each child. Lookups do not throw for an absent key:
 * texts read as empty, objects and lists as null. One instance can be parsed repeatedly, each time
 * replacing its contents.
 */
namespace Corvane.CvnUtil;

/// <summary>A JSON object as texts, child objects and lists of child objects.</summary>
public sealed class DataObject()
{
    readonly Dictionary<string, string> strings = [];
    readonly Dictionary<string, DataObject> objects = [];
    readonly Dictionary<string, List<DataObject>> objectArrays = [];

    public DataObject(JsonTree json) : this() => Parse(json);

    public IReadOnlyDictionary<string, string> StringMap => strings;

    public IReadOnlyDictionary<string, DataObject> ObjectMap => objects;

    public IReadOnlyDictionary<string, List<DataObject>> ObjectArrayMap => objectArrays;

    /// <summary>
    /// An absent key and an empty text look the same here, since Parse does not store empty texts.
    /// </summary>
    public string GetString(string key) => strings.GetValueOrDefault(key, "");

    public DataObject? GetObject(string key) => objects.GetValueOrDefault(key);

    public List<DataObject>? GetObjectArray(string key) => objectArrays.GetValueOrDefault(key);

    /// <summary>
    /// Null means either that the key has no list or that the index lies outside it.
    /// </summary>
    public DataObject? GetObjectByKeyIndex(string key, int index) => GetObjectArray(key)?.ElementAtOrDefault(index);

    /// <exception cref="FormatException">The node, or an element of one of its arrays, is no object.</exception>
    public void Parse(JsonTree json)
    {
        // Clearing comes before the node is checked, so a failed parse leaves no old data, though
        // members read before the failure remain.
        strings.Clear();
        objects.Clear();
        objectArrays.Clear();

        foreach (var (key, value) in DataTextUtil.MembersOf(json))
        {
            // A list such as [1, 2] throws here, because each element must itself be an object.
            if (value.IsArray)
                objectArrays[key] = value.ToList(element => new DataObject(element));
            else if (value.IsObject)
                objects[key] = new DataObject(value);
            else if (value.AsString.Length > 0)
                strings[key] = value.AsString;
        }
    }
}
