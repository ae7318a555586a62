/*
 * Fills the list with one row for each topic when the screen is enabled, and empties it when the
 * screen is disabled. The rows are held just as children of listParent, which is how ClearList
 * finds them.
 */
using Corvane.Utility.Push;

namespace Corvane.Options;

/// <summary>One switch for each push topic. The choice is only kept: this build sends no notifications.</summary>
public sealed class MessagingConfigManager : Component
{
    public SceneObject listParent { get; set; } = null!;

    public Func<MessagingConfigItem> rowTemplate { get; set; } = null!;

    public void ClearList()
    {
        // Copied with ToList, since destroying rows can change the collection being walked.
        foreach (var row in listParent.Children.ToList())
            row.Destroy();
    }

    public void InitList()
    {
        // Without a messaging manager the list stays empty.
        if (MessagingManager.Instance is not { } messaging)
            return;

        foreach (var topic in messaging.GetSubScribeList())
        {
            var row = rowTemplate();
            row.Owner.SetParent(listParent);
            row.SetSubscribe(topic);
        }
    }

    protected override void OnEnable()
    {
        // Cleared first, so rows that are still there aren't doubled.
        ClearList();
        InitList();
    }

    protected override void OnDisable() => ClearList();
}
