using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>Everything that has been said so far, newest at the bottom. The story waits while it is open.</summary>
public sealed class AdvBacklog(StoryScreen screen) : Component
{
    public ScrollView Scroll { get; set; } = null!;

    public Label EmptyNotice { get; set; } = null!;

    public Func<BacklogLine, SceneObject> BuildRow { get; set; } = null!;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        screen.IsPaused = true;
        foreach (var line in screen.Backlog.Skip(Scroll.Content.Children.Count))
            BuildRow(line).SetParent(Scroll.Content);

        EmptyNotice.Owner.SetActive(screen.Backlog.Count == 0);
        Scroll.VerticalPosition = 0;
    }

    protected override void OnDisable() => screen.IsPaused = false;
}
