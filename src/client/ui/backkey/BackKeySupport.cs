namespace Corvane;

/// <summary>Presses, for the back key, the visible button that means back, cancel or close.</summary>
public sealed class BackKeySupport : Component
{
    const int OtherCancelText = 441;

    static readonly int?[] BackTextNumbers = [Texts.Back, OtherCancelText, Texts.Cancel];
    static readonly HashSet<string> BackWords =
        new(["Cancel", "×", "X", "Quit", "Close"], StringComparer.OrdinalIgnoreCase);

    public void DoBackKey()
    {
        // An open list of options covers the screen: the key puts it away first.
        var dropdowns = Scenes.FindComponents<Dropdown>().Where(dropdown => dropdown.IsOpen).ToList();
        if (dropdowns.Count > 0)
        {
            dropdowns.ForEach(dropdown => dropdown.Close());
            return;
        }

        // In a story the key works the backlog, unless that lies behind a popup.
        var isInStory = Scenes.Active.Name == SceneName.Adv && Scenes.FindComponent<PopupWindowManager>() is null;
        var target = isInStory ? StoryTarget() : Candidates().FirstOrDefault(CanPress)?.Owner;
        if (target is not null)
            Events.Click(target);
    }

    /// <summary>The button on a marker's own object, or else on its parent.</summary>
    internal static Button? ButtonOf(Component marker) => marker.Get<Button>() ?? marker.Owner.Parent?.Get<Button>();

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            DoBackKey();
    }

    static SceneObject? StoryTarget() =>
        Scenes.FindObject("BackLog")?.SelfAndDescendants().FirstOrDefault(each => each.Name == "CloseButton")
        ?? Scenes.FindObject("BackLogButton");

    static IEnumerable<Button> Candidates()
    {
        var marked = Scenes.FindComponents<BackKeyMarker>().ToLookup(mark => mark.priority, mark => mark.Button);
        return marked[BackKeyMarker.Priority.TOP]
            .Concat(BackCaptions().Select(caption => caption.Owner.Parent?.Get<Button>() ?? caption.Get<Button>()))
            .Concat(marked[BackKeyMarker.Priority.DEFAULT])
            .OfType<Button>();
    }

    static IEnumerable<Component> BackCaptions() =>
    [
        .. Scenes.FindComponents<TextSetter>().Where(text => BackTextNumbers.Contains(text.Number)),
        .. Scenes.FindComponents<Label>().Where(label => BackWords.Contains(label.Text))
            .OrderByDescending(label => label.IsRich),
    ];

    // Being topmost at its own middle keeps the key from a button behind a popup.
    static bool CanPress(Button button) =>
        button.Interactable && button.Get<BackKeyDisabler>() is null
        && Events.FindHandler<IPointerClickHandler>(Events.TopHit(button.Owner.ScreenCenter)) == button.Owner;
}
