namespace Corvane;

/// <summary>Shows panels in turn, each fading in, staying and fading out.</summary>
public sealed class AlphaRotation : Component
{
    float shownTime;

    public List<Group> viewList { get; set; } = [];

    public ViewDuration duration { get; set; } = new();

    protected override void OnEnable() => shownTime = 0;

    protected override void OnFrame()
    {
        if (viewList.Count == 0)
            return;

        var cycle = 2 * duration.anime + duration.view;
        shownTime = (shownTime + Time.Delta) % (cycle * viewList.Count);
        var (nowViewIndex, into) = ((int)(shownTime / cycle), shownTime % cycle);
        for (var i = 0; i < viewList.Count; i++)
        {
            viewList[i].Alpha = i == nowViewIndex ? SmoothStep.Of(Math.Min(into, cycle - into), duration.anime) : 0;
            viewList[i].Owner.SetActive(true);
        }
    }

    /// <param name="anime">Seconds of each fade.</param>
    /// <param name="view">Seconds between the fades.</param>
    public sealed record ViewDuration(float anime = 0.5f, float view = 4);
}
