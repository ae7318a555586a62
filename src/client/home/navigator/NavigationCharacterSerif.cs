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
        for (var tries = 0; tries < NavigationCharacter.Tries && serifFrame is { OverridePicture: null }; tries++)
        {
            if (tries > 0)
                yield return Wait.RealSeconds(NavigationCharacter.SecondsBetweenTries);

            yield return ResourceManager.Load<Picture>(FramePicture, picture => serifFrame.OverridePicture = picture);
        }

        isInitializeDone = true;
    }
}
