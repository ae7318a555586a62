/*
 * Fills content with toggle rows and keeps their toggles in contentChild, where a row's position
 * is its index. Enabling or Open calls SetToggle, which starts the Select routine; that turns on
 * the requested row, or row 0 without a request, and glides the scroll view to it. Disabling
 * destroys the rows and drops the request, so both must be supplied again afterwards.
 */
namespace Corvane;

/// <summary>A list of texts, one of them chosen, which glides to the chosen row when it opens.</summary>
public sealed class UIListSelector : Component
{
    public const int NoIndex = -1;
    public const int ErrorResult = -1;

    readonly List<Toggle> contentChild = [];
    Routine? delayed;
    int? setToggleIndex;

    /// <summary>Receives the rows.</summary>
    public SceneObject? content { get; set; }

    /// <summary>Builds a row: a toggle with a label.</summary>
    public Func<SceneObject>? labelTemplate { get; set; } = () => Kit.Chip("", "");

    public void Open() => SetToggle();

    /// <summary>Gives the index of the last row added.</summary>
    public int AddList(IEnumerable<string> texts) => texts.Select(AddList).ToList().LastOrDefault();

    public int AddList(string text)
    {
        if (content is null || labelTemplate?.Invoke() is not { } row
            || row.GetInChildren<Label>(true) is not { } label || row.GetInChildren<Toggle>(true) is not { } toggle)
        {
            return ErrorResult;
        }

        label.Text = text;
        toggle.Group ??= content.GetOrAdd<ToggleGroup>();
        row.Named($"Item{contentChild.Count:00}").SetParent(content);
        row.SetActive(true);
        contentChild.Add(toggle);
        return contentChild.Count - 1;
    }

    public int GetToggleIndex(Toggle toggle) => contentChild.IndexOf(toggle);

    public int GetSelectedIndex() => contentChild.FindIndex(toggle => toggle.IsOn);

    /// <param name="forced">At once, instead of at the next opening.</param>
    public void SetSelectedToggleByIndex(int index, bool forced = false)
    {
        setToggleIndex = index;
        if (forced)
            SetToggle();
    }

    public void Clear()
    {
        delayed?.Stop();
        setToggleIndex = null;
        content?.DestroyChildren();
        contentChild.Clear();
    }

    protected override void OnEnable() => SetToggle();

    protected override void OnDisable() => Clear();

    void SetToggle()
    {
        // Nothing starts while a selection is still under way, or when no index is requested and a
        // row is already on, so opening again keeps the present choice.
        if (delayed is { IsDone: false } || !IsRunning || (setToggleIndex is null && GetSelectedIndex() != NoIndex))
            return;

        delayed = StartRoutine(Select(setToggleIndex ?? 0));
    }

    IEnumerator Select(int index)
    {
        // An index outside the list selects nothing, but the request is still cleared below.
        if (contentChild.ElementAtOrDefault(index) is { } toggle)
        {
            yield return null;
            toggle.IsOn = true;
            // The scroll position runs from 1 at the first row to 0 at the last: index 2 of 5 rows
            // gives 1 - 2 / 4 = 0.5. A single row is left out, as it would divide by zero.
            if (contentChild.Count > 1 && Get<ScrollView>() is { } scroll)
                yield return Glide(scroll, 1 - index / (contentChild.Count - 1f));
        }

        setToggleIndex = null;
    }

    static IEnumerator Glide(ScrollView scroll, float target)
    {
        var offset = scroll.VerticalPosition - target;
        // Each frame keeps 80 percent of the distance and takes off another 0.01, so 0.5 becomes
        // 0.39, then 0.302. The fixed part brings the loop to its end in few frames.
        for (var distance = Math.Abs(offset); distance > 0; distance = distance * 0.8f - 0.01f)
        {
            scroll.VerticalPosition = target + Math.Sign(offset) * distance;
            yield return null;
        }

        scroll.VerticalPosition = target;
    }
}
