namespace Corvane;

/// <summary>A list's two notices: that it has no entries, and that the filter hides them all.</summary>
public sealed class NoticeNoItems : Component
{
    public SceneObject? objNoItems { get; set; }

    public SceneObject? objCheckFilter { get; set; }

    public void SetNoItems(bool shown) => objNoItems?.SetActive(shown);

    public void SetCheckFilter(bool shown) => objCheckFilter?.SetActive(shown);

    public void AllClear()
    {
        SetNoItems(false);
        SetCheckFilter(false);
    }
}
