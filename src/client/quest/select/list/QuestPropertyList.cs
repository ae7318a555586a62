/*
 * Lays a quest's facts out in a line and spreads them over several groups when they are too wide.
 * SetProperties builds all the facts at once and sorts them into groups by measured width.
 * ShowGroup activates the facts of one group and hides the rest. With more than one group, OnFrame
 * fades each in and out and moves on to the next.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.View.QuestSelect;

/// <summary>One line of a quest's facts. What does not fit makes further lines, which take turns.</summary>
public sealed class QuestPropertyList : Component
{
    const float propertyGroupFadeSec = 0.5f;
    const float propertyGroupViewSec = 2;
    /// <summary>
    /// One turn of a line: 0.5 seconds fading in, 2 in view and 0.5 fading out make 3.
    /// </summary>
    const float Cycle = 2 * propertyGroupFadeSec + propertyGroupViewSec;

    readonly List<List<SceneObject>> showPropertyGroups = [];
    int visiblePropertyGroupId;
    float viewPropertyGroupTime;

    public required Func<QuestProperty> questPropertyTemplate { get; init; }

    public required Row contents { get; init; }

    public required Group canvasGroup { get; init; }

    public void SetProperties(IEnumerable<Rows.QuestProperty> rows)
    {
        contents.Owner.DestroyChildren();
        showPropertyGroups.Clear();
        showPropertyGroups.Add([]);
        var (available, used) = (Owner.Rect.Width, 0f);
        foreach (var row in rows)
        {
            var view = questPropertyTemplate();
            view.Owner.SetParent(contents.Owner);
            view.Fill(row);
            var width = view.Get<Row>()?.MeasureWidth() ?? 0;
            used += width;
            // With 300 available, a spacing of 24 and facts 100 wide, two take 200 + 24 = 224 and
            // fit. A third makes 300 + 48 = 348, so it opens a new group, and used starts again at
            // its 100.
            if (used + contents.Spacing * showPropertyGroups[^1].Count >= available)
            {
                showPropertyGroups.Add([]);
                used = width;
            }

            showPropertyGroups[^1].Add(view.Owner);
        }

        viewPropertyGroupTime = 0;
        ShowGroup(0);
    }

    protected override void OnFrame()
    {
        if (showPropertyGroups.Count <= 1)
            return;

        var time = viewPropertyGroupTime += Time.RealDelta;
        if (time >= Cycle)
        {
            viewPropertyGroupTime %= Cycle;
            // A long frame can skip whole turns: at 7.2 seconds two have passed, so group 2 of
            // three gives (2 + 2) % 3 = 1, with 1.2 seconds of its turn gone.
            ShowGroup((visiblePropertyGroupId + (int)(time / Cycle)) % showPropertyGroups.Count);
        }
        else
        {
            // The smaller of the times since the start and until the end drives both fades: 0.25
            // and 2.75 seconds both give 0.25, half of the fade.
            canvasGroup.Alpha = SmoothStep.Of(Math.Min(time, Cycle - time), propertyGroupFadeSec);
        }
    }

    void ShowGroup(int id)
    {
        visiblePropertyGroupId = id;
        foreach (var (index, line) in showPropertyGroups.Index())
            line.ForEach(row => row.SetActive(index == id));
    }
}
