/*
 * Switches a list of interface objects off behind a full-screen mask and later brings back those
 * that were on. HideAllUI records each object's state in activeSet before switching it off, and
 * ShowAllUI reads that record and empties it.
 */
namespace Corvane.Guild;

/// <summary>Hides the room's interface, so that only the room is seen, until the full-screen mask is tapped.</summary>
public sealed class GuildUIHide : Component
{
    public SceneObject? FullMask { get; set; }

    public List<SceneObject?>? UIList { get; set; }

    public List<ObjectActiveSet> activeSet { get; } = [];

    public void HideAllUI()
    {
        if (UIList is null || FullMask is null)
            return;

        FullMask.SetActive(true);
        foreach (var shown in UIList.OfType<SceneObject>())
        {
            // The state must be read before SetActive(false), or the object would be remembered as
            // hidden and stay off. A second call in a row adds inactive entries, which ShowAllUI
            // passes over, so the first call's entries still decide.
            activeSet.Add(new ObjectActiveSet(shown, shown.ActiveSelf));
            shown.SetActive(false);
        }
    }

    public void ShowAllUI()
    {
        if (FullMask is null)
            return;

        FullMask.SetActive(false);
        foreach (var remembered in activeSet.Where(remembered => remembered.isActive))
            remembered.sceneObject.SetActive(true);
        // Emptied so that the next hiding starts from the states of that moment.
        activeSet.Clear();
    }

    public sealed record ObjectActiveSet(SceneObject sceneObject, bool isActive);
}
