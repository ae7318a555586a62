/*
 * Builds the object trees of the popups and the messages, buttons and toggles that fill them. Each
 * kind of popup passes a new PopupWindowManager to Build, which stores the parts in the view's
 * properties while nesting them, so that the view can change them later. CreateWindow asks for a
 * template by its path. The root, the heading and the toggles start hidden, until Show, SetTitle
 * and AddToggle turn them on.
 */
using Corvane.Popup;

namespace Corvane;

static class PopupLayout
{
    public const string DefaultPath = "Prefabs/Popup/Popup";
    public const string SlimPath = "Prefabs/Popup/Popup_Slim";
    public const string HelpPath = "Prefabs/Popup/Popup_Help";
    public const string CompactPath = "Prefabs/Popup/Popup_Compact";

    // The contents scroll once they are higher than this.
    const float MostHeight = 400;

    [Template(DefaultPath)]
    public static SceneObject Default() => Build(new PopupWindowManager(), width: 760, leastHeight: 140);

    [Template(SlimPath)]
    public static SceneObject Slim() => Build(new PopupWindowManager(), width: 640, leastHeight: 96);

    [Template(CompactPath)]
    public static SceneObject Compact() => Build(new PopupWindowManager(), width: 560, leastHeight: 64);

    [Template(HelpPath)]
    public static SceneObject Help()
    {
        var view = new PopupWindowManager { helpText = Kit.Body().Named("HelpText") };
        // Build has to run first, as it creates the message and button containers that are filled
        // next.
        var root = Build(view, width: 820, leastHeight: 96);
        view.popupWindowContentMessages.Holding(view.helpText);
        // This button closes the view directly and is not in its buttonList; Show adds no default
        // button to a help popup.
        view.popupWindowContentButtons.Holding(Kit.Button("Close", Texts.Close, view.OnClickWindow).OnBackKey());
        return root;
    }

    public static Label Message() => Kit.Body().Named("Message").Centered().With(new MessageText());

    /// <summary>
    /// Gives only the look and label; AddButton attaches the action. A type without a look throws.
    /// </summary>
    public static Button Button(string label, PopupWindowManager.ButtonType type) => type switch
    {
        PopupWindowManager.ButtonType.Default => Kit.Button("Button", label),
        PopupWindowManager.ButtonType.Green => Kit.Confirm("ButtonGreen", label),
        PopupWindowManager.ButtonType.Red => Kit.Refuse("ButtonRed", label),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static Toggle Toggle(string label, string value) => Kit.Radio(value, label);

    static SceneObject Build(PopupWindowManager view, float width, float leastHeight)
    {
        var contents = Kit.Column(
            view.popupWindowContentMessages = Kit.Column().Named("Messages"),
            view.popupWindowContentToggles = Kit.Grid(200, Theme.TapHeight, 2).Named("Toggles").Hidden().OneOf());
        // Short contents still take up leastHeight, while the scroll view around them fits their
        // height up to 400.
        contents.Spaced(Theme.Margin).Aligned(Align.Center).With(new LayoutItem { MinSize = new(0, leastHeight) });

        view.popupWindow = Kit.DialogPanel(default(Caption),
            view.popupWindowRule = Kit.Row(Kit.Divider().Grow(), Kit.Flourish().Tall(24), Kit.Divider().Grow()),
            view.popupWindowHeading = Kit.DialogTitle(view.popupWindowTitle = Kit.Title()).Hidden(),
            view.popupWindowContents = Kit.Scroll(contents).FitsContent(MostHeight),
            view.popupWindowContentButtons = Kit.Buttons().Get<Row>()!).Wide(width);
        return Kit.Modal(view, view.popupWindow).Named("Popup").Layered(DrawOrder.Popup).Hidden();
    }
}
