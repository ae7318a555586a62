namespace Corvane;

/// <summary>A list of texts, one of them chosen, which scrolls to the chosen entry when it is shown.</summary>
public sealed class FilterListSelector : Component
{
    public const int NoIndex = -1;
    public const int ErrorResult = -1;

    readonly List<Toggle> contentChild = [];
    int? setToggleIndex;

    // Switching an entry on runs the owner's handler, which may ask for the selection to be applied again.
    bool isApplying;

    public SceneObject? content { get; set; }

    /// <summary>Builds an entry: a toggle with a label.</summary>
    public Func<SceneObject>? labelTemplate { get; set; }

    public int AddList(string text)
    {
        if (content is null || labelTemplate?.Invoke() is not { } entry
            || entry.GetInChildren<Label>(true) is not { } label || entry.Get<Toggle>() is not { } toggle)
        {
            return ErrorResult;
        }

        label.Text = text;
        toggle.Group = content.GetOrAdd<ToggleGroup>();
        entry.Named($"Item{contentChild.Count:00}").SetParent(content);
        contentChild.Add(toggle);
        return contentChild.Count - 1;
    }

    public void Clear()
    {
        contentChild.ForEach(toggle => toggle.Hidden().Owner.Destroy());
        contentChild.Clear();
        setToggleIndex = null;
    }

    public int GetToggleIndex(Toggle toggle) => contentChild.IndexOf(toggle);

    public int GetSelectedIndex() => contentChild.FindIndex(toggle => toggle.IsOn);

    /// <summary>Takes effect when the list is next opened or shown.</summary>
    public void SetSelectedToggleByIndex(int index) => setToggleIndex = index;

    public void TurnOnSelectedToggle() => contentChild.ElementAtOrDefault(setToggleIndex ?? NoIndex)?.IsOn = true;

    public void SetNoEventFilter()
    {
        contentChild.FirstOrDefault()?.IsOn = true;
        setToggleIndex = null;
    }

    public void SelectedColor(Toggle chosen) =>
        contentChild.ForEach(toggle =>
            toggle.Owner.GetInChildren<Label>(true)!.Color = toggle == chosen ? Theme.Brass : Theme.Text);

    /// <summary>Applies the pending selection; a list with no entry on gets its first.</summary>
    public void Open()
    {
        if (isApplying || (setToggleIndex is null && GetSelectedIndex() != NoIndex))
            return;

        var index = setToggleIndex ??= 0;
        isApplying = true;
        TurnOnSelectedToggle();
        if (contentChild.Count > 1)
            Get<ScrollView>()?.VerticalPosition = 1 - index / (contentChild.Count - 1f);
        (setToggleIndex, isApplying) = (null, false);
    }

    protected override void OnEnable() => Open();
}
