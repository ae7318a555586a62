namespace Corvane;

/// <summary>A message box: created, filled, shown, and gone again with the first press of any of its buttons.</summary>
public sealed class PopupWindowManager : Component
{
    readonly List<PopupMessage> messageList = [];
    readonly List<PopupButton> buttonList = [];
    WindowType myWindowType;
    bool isClosed;

    public enum WindowType
    {
        Default,
        Slim,
        Help,
        Slim_Wide,
        Compact,
    }

    public enum ButtonType
    {
        Default,
        Green,
        Red,
    }

    public SceneObject popupWindow { get; set; } = null!;

    /// <summary>The rule at the top, which a heading takes the place of.</summary>
    public SceneObject popupWindowRule { get; set; } = null!;

    public SceneObject popupWindowHeading { get; set; } = null!;

    public Label popupWindowTitle { get; set; } = null!;

    public ScrollView popupWindowContents { get; set; } = null!;

    public SceneObject popupWindowContentMessages { get; set; } = null!;

    public ToggleGroup popupWindowContentToggles { get; set; } = null!;

    public Row popupWindowContentButtons { get; set; } = null!;

    /// <summary>Only a help popup has one.</summary>
    public Label? helpText { get; set; }

    public static PopupWindowManager CreateWindow(WindowType windowType = WindowType.Default)
    {
        var path = windowType switch
        {
            WindowType.Slim => PopupLayout.SlimPath,
            WindowType.Help => PopupLayout.HelpPath,
            WindowType.Compact => PopupLayout.CompactPath,
            _ => PopupLayout.DefaultPath,
        };
        var popup = Templates.Create(path)?.Get<PopupWindowManager>() ?? throw new KeyNotFoundException(path);
        popup.myWindowType = windowType;
        if (windowType == WindowType.Help)
            BGMManager.Instance.PlaySE(SoundEffect.PI);
        return popup;
    }

    /// <summary>Heads the messages with a game text.</summary>
    public PopupWindowManager SetTitle(int textId)
    {
        popupWindowTitle.Text = LocalizeManager.GetLocalizeGameText(textId);
        popupWindowRule.SetActive(false);
        popupWindowHeading.SetActive(true);
        return this;
    }

    /// <summary>The message is rich text: escape whatever a player typed.</summary>
    public PopupWindowManager AddMessage(string? message)
    {
        var label = PopupLayout.Message();
        LocalizeManager.SetText(label, message);
        label.Owner.SetParent(popupWindowContentMessages);
        messageList.Add(new PopupMessage(label));
        return this;
    }

    /// <summary>Adds a game text as a message.</summary>
    public PopupWindowManager AddMessage(int textId) => AddMessage(LocalizeManager.GetLocalizeGameText(textId));

    public void UpdateMessage(string message, int msgno) => messageList[msgno].obj.Text = message;

    public PopupWindowManager AddButton(string value, Action<string>? onClickAction, bool isBackButton) =>
        AddButton(value, onClickAction, ButtonType.Default, isBackButton);

    /// <param name="value">The button's label, which its action is given too.</param>
    public PopupWindowManager AddButton(string value, Action<string>? onClickAction = null,
        ButtonType buttonType = ButtonType.Default, bool isBackButton = false)
    {
        var button = new PopupButton(value, onClickAction, PopupLayout.Button(value, buttonType));
        button.obj.Clicked.Add(() => Press(button));
        if (isBackButton)
            button.obj.OnBackKey();
        button.obj.Owner.SetParent(popupWindowContentButtons);
        buttonList.Add(button);
        return this;
    }

    /// <summary>Adds a button that is labelled with a game text.</summary>
    public PopupWindowManager AddButton(
        int textId, Action? onClick = null, ButtonType buttonType = ButtonType.Default, bool isBackButton = false) =>
        AddButton(LocalizeManager.GetLocalizeGameText(textId), _ => onClick?.Invoke(), buttonType, isBackButton);

    /// <summary>Adds a row of the language choice, which takes effect as soon as it is on.</summary>
    public PopupWindowManager AddToggle(string label, string value)
    {
        var toggle = PopupLayout.Toggle(label, value);
        toggle.Group = popupWindowContentToggles;
        toggle.Owner.SetParent(popupWindowContentToggles);
        popupWindowContentToggles.Owner.SetActive(true);
        toggle.Changed.Add(isOn =>
        {
            if (isOn)
                LocalizeManager.Instance.SetLanguage(value);
        });
        toggle.Clicked.Add(ConfigModule.save);
        // Starting on the language in use keeps an earlier choice, or the device's, until another is tapped.
        toggle.IsOn = value == LocalizeManager.language;
        return this;
    }

    public PopupWindowManager SetHelpMessage(int textId)
    {
        helpText?.Text = LocalizeManager.GetLocalizeGameText(textId);
        return this;
    }

    /// <summary>Applies to the buttons added so far.</summary>
    public PopupWindowManager SetButtonSizeAndSpacing(Vector2? size, Vector2? spacing)
    {
        foreach (var button in buttonList)
            button.obj.Owner.Size = size ?? button.obj.Owner.Size;
        popupWindowContentButtons.Spacing = spacing?.X ?? popupWindowContentButtons.Spacing;
        return this;
    }

    /// <summary>For an exchange that the player must read first: the buttons wait for the "ready" call.</summary>
    public void SettingForExchangePlatinumTicket()
    {
        popupWindow.GetOrAdd<LayoutItem>().MinSize = new Vector2(0, 350);
        SetButtonSizeAndSpacing(new Vector2(200, 60), null);
        popupWindowContents.Vertical = false;
        SetEnabledDialogButtons(false);
    }

    public void SettingForExchangePlatinumTicketReady() => SetEnabledDialogButtons(true);

    public void SetEnabledDialogButtons(bool flag)
    {
        foreach (var button in buttonList)
        {
            button.obj.Interactable = flag;
            button.obj.CaptionLabel().Alpha = flag ? 1 : 0.25f;
        }
    }

    /// <param name="popupNoTouch">Leaves a loading overlay as it is, instead of ending it.</param>
    public PopupWindowManager Show(bool popupNoTouch = false)
    {
        if (!popupNoTouch)
            FrontCanvasManager.Instance.SafeResetForPopUpDialog();
        if (buttonList.Count == 0 && myWindowType != WindowType.Help)
            AddButton(Texts.Close);

        Owner.BringToFront();
        Owner.SetActive(true);
        popupWindowContents.VerticalPosition = 1;
        return this;
    }

    public void Close()
    {
        isClosed = true;
        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void OnClickWindow() => Close();

    void Press(PopupButton button)
    {
        if (isClosed)
            return;

        try
        {
            button.onClick?.Invoke(button.value);
        }
        finally
        {
            Close();
        }
    }

    sealed record PopupMessage(Label obj);

    sealed record PopupButton(string value, Action<string>? onClick, Button obj);
}
