/*
 * Writes a navigator's line into the balloon's label and loads the frame picture when first
 * enabled, after which isInitializeDone lets the waiting NavigationCharacter go on to speak.
 */
using Corvane.Model;

namespace Corvane;

/// <summary>The balloon with a navigator's line.</summary>
public sealed class NavigationCharacterSerif : Component, IAsyncInitialize
{
    const string FramePicture = "UI/frame/ui_storeMsgArea";

    public SceneObject? serifWindow { get; set; }

    public Image? serifFrame { get; set; }

    public Label? serifText { get; set; }

    public bool isInitializeDone { get; private set; }

    public void SetSerif(NavigatorSerif line) => serifText?.Text = line.GetSerifText();

    public void ToggleCharacterSerifWindow() => serifWindow?.SetActive(!serifWindow.ActiveSelf);

    protected override void OnEnable()
    {
        if (!isInitializeDone)
            StartRoutine(Initialize());
    }

    IEnumerator Initialize()
    {
        if (serifFrame is not null)
            yield return ResourceManager.LoadPatiently(FramePicture, picture => serifFrame.OverridePicture = picture);

        // Set even when there is no frame to load, since NavigationCharacter would otherwise wait
        // for this balloon forever.
        isInitializeDone = true;
    }
}
