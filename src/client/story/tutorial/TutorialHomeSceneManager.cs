namespace Corvane.Tutorial;

/// <summary>The popup that tells a new player what to do next on a screen.</summary>
public sealed class TutorialHomeSceneManager : Component
{
    public const string TemplatePath = "Prefabs/Tutorial/TutorialPopup";

    /// <summary>The step that begins on the power-up screen and goes on at the map.</summary>
    public const int AfterLevelUp = 4;

    /// <summary>The step whose popup ends the tutorial.</summary>
    public const int LastStep = 7;

    // Where the guide stands on each screen leaves in sight what the message asks the player to tap, and whatever
    // else its words or the screen's own notice point to.
    static readonly Dictionary<(int Progress, WindowType Screen), (int Text, GuidePlace Place)> messageList = new()
    {
        [(2, WindowType.StageSelect)] = (300, GuidePlace.Beside),
        [(2, WindowType.TeamTop)] = (266, GuidePlace.Below),
        [(2, WindowType.TeamEdit)] = (182, GuidePlace.Above),
        [(2, WindowType.CardSelect)] = (160, GuidePlace.Low),
        [(2, WindowType.TeamEditAfter)] = (301, GuidePlace.AboveMiddle),
        [(3, WindowType.StageSelect)] = (208, GuidePlace.Beside),
        [(3, WindowType.TeamTop)] = (174, GuidePlace.Above),
        [(3, WindowType.CardLvUp)] = (267, GuidePlace.Above),
        [(3, WindowType.ItemSelect)] = (201, GuidePlace.Above),
        [(3, WindowType.CardLvUpAfter)] = (212, GuidePlace.Beside),
        [(4, WindowType.CardLvUp)] = (288, GuidePlace.Above),
        [(4, WindowType.StageSelect)] = (241, GuidePlace.Above),
        [(5, WindowType.StageSelect)] = (310, GuidePlace.Beside),
        [(6, WindowType.StageSelect)] = (207, GuidePlace.Beside),
        [(6, WindowType.TeamEditAfter)] = (4651, GuidePlace.Beside),
        [(7, WindowType.StageSelect)] = (154, GuidePlace.Above),
    };

    bool isClosing;

    public enum WindowType
    {
        StageSelect, TeamTop, TeamEdit, CardSelect, TeamEditAfter, CardLvUp, ItemSelect, CardLvUpAfter,
    }

    public Label txtMessage { get; set; } = null!;

    /// <summary>Moves the figure and the balloon.</summary>
    public Action<GuidePlace> placeGuide { get; set; } = _ => { };

    public WindowType windowType { get; private set; }

    public Action? onClickCalled { get; set; }

    static int Progress => DataManager.Instance.tutorialProgress;

    /// <summary>Null when the tutorial has nothing to say on that screen now.</summary>
    /// <param name="parent">A window, or any object that fills the screen.</param>
    public static TutorialHomeSceneManager? CreateWindow(INode parent, WindowType type)
    {
        if (!HasMessage(type))
            return null;

        // A screen that is shown again before its popup was read would pile them up.
        parent.Object.GetInChildren<TutorialHomeSceneManager>()?.Close();
        var popup = Templates.Create(TemplatePath, parent.Object)!.Get<TutorialHomeSceneManager>()!;
        popup.Open(type);
        return popup;
    }

    public static bool HasMessage(WindowType type) => messageList.ContainsKey((Progress, type));

    public void Open(WindowType type)
    {
        if (messageList.TryGetValue((Progress, type), out var message))
        {
            LocalizeManager.SetText(txtMessage, message.Text);
            placeGuide(message.Place);
        }

        windowType = type;
        Owner.SetActive(true);
    }

    public void OnClickOK()
    {
        if (isClosing)
            return;

        isClosing = true;
        onClickCalled?.Invoke();
        CloseNextFrame().Forget();
    }

    public void Close() => Owner.Destroy();

    async Task CloseNextFrame()
    {
        await Wait.NextFrame(Lifetime);
        Close();
    }
}
