/*
 * Holds the buttons and the camera handling that the summon windows rely on. OnCreate turns off
 * the home effect camera and both ways to skip. A subclass calls AllowSkipping from Perform once
 * its effects are built, and toNextScene turns the camera on again before the window closes.
 */
namespace Corvane.Gacha;

/// <summary>What the full and the short summon share.</summary>
public abstract class GachaCutinWindow : GachaPerformanceWindow
{
    public const string GACHA_EFFECTS_DIR = "Effect/New_Gacha_Effect/gacha/";

    /// <summary>
    /// Null if the scenes hold no such object; then there is nothing to restore.
    /// </summary>
    SceneObject? homeEffectCamera;

    /// <summary>The whole screen.</summary>
    public Button skipButton { get; set; } = null!;

    public Button allSkipButton { get; set; } = null!;

    public SceneObject gachaEffectParent { get; set; } = null!;

    public void OnClickSkipAll() => toNextScene();

    protected override void OnCreate()
    {
        homeEffectCamera = Scenes.FindObject("EffectCamera");
        homeEffectCamera?.SetActive(false);
        skipButton.Interactable = false;
        allSkipButton.Owner.SetActive(false);
    }

    protected void AllowSkipping()
    {
        skipButton.Interactable = true;
        allSkipButton.Owner.SetActive(true);
    }

    protected override void toNextScene()
    {
        homeEffectCamera?.SetActive(true);
        base.toNextScene();
    }
}
