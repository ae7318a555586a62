/*
 * Loads a named text by one of two routes, both ending in ParseText, which fills the one
 * DataObject and sets IsLoaded to the outcome. Check IsLoaded after waiting, because bad JSON is
 * logged and not thrown.
 */
namespace Corvane.CvnUtil;

/// <summary>Reads a JSON text asset, downloaded or (with <paramref name="forLocal"/>) built in.</summary>
public sealed class DataTextReader(string loadFileName, bool forLocal = false)
{
    public bool IsLoaded { get; private set; }

    public DataObject DataObject { get; } = new();

    public IEnumerator LoadSync()
    {
        if (forLocal)
        {
            yield return null;
            ParseText(BuiltIn.Find<string>(loadFileName));
        }
        else
        {
            // Lowered first, so that a reload does not pass for finished while it is still under
            // way.
            IsLoaded = false;
            yield return DataTextUtil.Instance.StartRoutine(DataTextUtil.LoadFromBundle(loadFileName, ParseText));
        }
    }

    public async Task LoadAsync(CancellationToken cancellation = default)
    {
        // Cancellation is looked at only after the load ends, so it does not stop the load or keep
        // DataObject from being filled.
        await DataTextUtil.Instance.StartRoutine(LoadSync());
        cancellation.ThrowIfCancellationRequested();
    }

    internal void ParseText(string? text) =>
        IsLoaded = DataTextUtil.TryParse(text, "DataTextReader", DataObject.Parse, Log.Error);
}
