using System.Globalization;

namespace Corvane;

/// <summary>Presses, for the back key, the visible button that means back, cancel or close.</summary>
public sealed class BackKeySupport : Component
{
    static readonly int[] BackTextNumbers = [Texts.Back, 441, Texts.Cancel];
    static readonly HashSet<string> BackWords = new(["Cancel", "×", "X", "Quit", "Close"], StringComparer.OrdinalIgnoreCase);

    public void DoBackKey()
    {
        var target = Scenes.Active.Name == SceneName.Adv ? StoryTarget() : Candidates().FirstOrDefault(CanPress)?.Owner;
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
        var markers = Scenes.FindComponents<BackKeyMarker>().ToLookup(marker => marker.priority, marker => marker.Button);
        var byNumber = Scenes.FindComponents<TextSetter>().Where(text =>
            int.TryParse(text.StringNumber, CultureInfo.InvariantCulture, out var number) && BackTextNumbers.Contains(number));
        var byWord = Scenes.FindComponents<Label>().Where(label => BackWords.Contains(label.Text)).OrderBy(label => !label.IsRich);
        var captioned = byNumber.Concat<Component>(byWord).Select(text => text.Owner.Parent?.Get<Button>() ?? text.Get<Button>());
        return markers[BackKeyMarker.Priority.TOP].Concat(captioned).Concat(markers[BackKeyMarker.Priority.DEFAULT]).OfType<Button>();
    }

    // Being topmost at its own middle keeps the key from a button behind a popup.
    static bool CanPress(Button button) =>
        button.Interactable && button.Get<BackKeyDisabler>() is null
        && Events.FindHandler<IPointerClickHandler>(Events.TopHit(button.Owner.ScreenCenter)) == button.Owner;
}
