namespace Corvane.Mission.UI;

/// <summary>
/// The arrows beside a strip of tabs, shown towards the tabs that are scrolled out of sight, and neither while all
/// of them are in sight.
/// </summary>
public sealed class MissionTabAllows : Component
{
    const float AtStart = 0.00001f;
    const float AtEnd = 0.99999f;

    public SceneObject? arrowL { get; set; }

    public SceneObject? arrowR { get; set; }

    public required ScrollView scrollRect { get; init; }

    protected override void OnCreate()
    {
        var images = Owner.GetAllInChildren<Graphic>(includeInactive: true);
        arrowL ??= images.ElementAtOrDefault(0)?.Owner;
        arrowR ??= images.ElementAtOrDefault(1)?.Owner;
        scrollRect.Changed.Add(_ => Apply());
    }

    protected override void OnEnable() => Apply();

    // Tabs come and go as a list loads, which moves nothing, so the strip is looked at again after each frame.
    protected override void OnLateFrame() => Apply();

    void Apply()
    {
        var (position, overflows) = (scrollRect.HorizontalPosition, scrollRect.Range.X > 0);
        arrowL?.SetActive(overflows && position > AtStart);
        arrowR?.SetActive(overflows && position < AtEnd);
    }
}

/// <summary>Fills the rest of the strip when the tabs are few, and shows the arrows when they are many.</summary>
public sealed class MissionTabSpacerAdjuster : Component
{
    public required SceneObject spacer { get; init; }

    public SceneObject? viewport { get; set; }

    public SceneObject? arrowRoot { get; set; }

    public float scrnWidth { get; set; } = 452;

    public void Fit()
    {
        var width = Owner.Children.Where(child => child != spacer && child.IsActive).Sum(tab => tab.Size.X);
        spacer.SiblingIndex = int.MaxValue;
        var overflows = width > scrnWidth;
        spacer.SetActive(!overflows);
        arrowRoot?.SetActive(overflows);
        if (!overflows)
            spacer.Size = spacer.Size with { X = scrnWidth - width };
    }

    protected override void OnEnable() => Fit();
}

/// <summary>A counter of a development build; any other build has no use for it.</summary>
public sealed class MissionIcon : Component
{
    public NumBudge? numBudge { get; set; }

    public Label? label { get; set; }

#if !DEBUG
    protected override void OnStart() => Destroy();
#endif
}
