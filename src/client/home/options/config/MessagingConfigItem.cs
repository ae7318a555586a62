/*
 * Ties one switch to one push topic: the topic sets its caption and state, and later changes go
 * back to the messaging manager.
 */
using Corvane.Utility.Push;

namespace Corvane.Options;

public sealed class MessagingConfigItem : Component
{
    public MessagingManager.Subscribe? subscribe { get; private set; }

    public Label viewNameLabel { get; set; } = null!;

    public Toggle toggle { get; set; } = null!;

    /// <summary>
    /// Meant for one call per row, as each call adds the handler again.
    /// </summary>
    public void SetSubscribe(MessagingManager.Subscribe topic)
    {
        subscribe = topic;
        LocalizeManager.SetText(viewNameLabel, LocalizeManager.GetLocalizeWord(topic.viewName));
        // Shown as on when there is no messaging manager to ask.
        var isOn = MessagingManager.Instance?.IsEnableSubscribe(topic) ?? true;
        // Set silently, so filling the row isn't saved as a choice.
        toggle.SetWithoutNotify(isOn);
        toggle.Changed.Add(OnToggleChanged);
    }

    public void OnToggleChanged(bool isOn)
    {
        if (subscribe is not null)
            MessagingManager.Instance?.SetSubscribeStatus(subscribe, isOn);
    }
}
