namespace Corvane;

/// <summary>On a tab: scrolls its list to the chosen row whenever the tab is switched on.</summary>
public sealed class SelectListSetScrollBar : Component
{
    public SelectList? selectList { get; set; }

    public ScrollView? scrollRect { get; set; }

    public void AddListener() => Owner.GetInChildren<Toggle>()?.Changed.Add(OnChangeToggle);

    public void OnChangeToggle(bool on)
    {
        if (on)
            SetScrollBar();
    }

    public void SetScrollBar() => selectList?.SetVerticalScrollBar(scrollRect);

    protected override void OnCreate() => AddListener();
}
