/*
 * Shows the clerk's words in a scrolling balloon and plays the voice that goes with them.
 * PlaySerif does both, while SetSerif changes only the words; the voice clip must already be
 * loaded on the line, as it is only read here. On enable the balloon's frame is loaded, and
 * ShopCharacter waits for isInitializeDone before it sets or plays a line.
 */
namespace Corvane.Shops;

/// <summary>The clerk's balloon: the line's words, and its voice.</summary>
public sealed class ShopCharacterSerif : Component, IAsyncInitialize
{
    const string Frame = "UI/frame/ui_storeMsgArea";
    const int FrameTries = 3;

    public SceneObject? serifWindow { get; set; }

    public Image? serifFrame { get; set; }

    public Label? serifText { get; set; }

    public SoundSource? serifVoice { get; set; }

    public ScrollView? scroll { get; set; }

    public bool isInitializeDone { get; private set; }

    public void SetSerif(Model.ShopCharacterSerif? line)
    {
        if (line is null || serifText is null)
            return;
        serifText.Text = line.GetSerifText();
        ResetScroll();
    }

    public IEnumerator PlaySerif(Model.ShopCharacterSerif line)
    {
        SetSerif(line);
        yield return PlayVoice(line);
    }

    public IEnumerator PlayVoice(Model.ShopCharacterSerif line)
    {
        // A line without a loaded clip leaves before the stop below, so a voice already playing
        // carries on.
        if (line.loadedVoiceClip is not { } clip || serifVoice is null)
            yield break;
        if (serifVoice.IsPlaying)
        {
            serifVoice.Stop();
            yield return null;
        }

        serifVoice.Sound = clip;
        serifVoice.Play();
    }

    public void ResetScroll()
    {
        if (Owner.IsActive)
            StartRoutine(DelayReset());
    }

    public void ToggleCharacterSerifWindow()
    {
        if (serifWindow is null)
            return;
        serifWindow.SetActive(!serifWindow.ActiveSelf);
        ResetScroll();
    }

    protected override void OnEnable() => StartRoutine(Initialize());

    /// <summary>
    /// The position is set at once and again a frame later, so that a layout change in between does
    /// not leave the text scrolled elsewhere.
    /// </summary>
    IEnumerator DelayReset()
    {
        if (scroll is not null)
            scroll.VerticalPosition = 1;
        yield return null;
        if (scroll is not null)
            scroll.VerticalPosition = 1;
    }

    // A frame that will not load is left out after a few tries, so that the balloon still opens.
    IEnumerator Initialize()
    {
        if (isInitializeDone)
            yield break;
        // A frame that already shows a picture loads nothing. Otherwise the first try is immediate
        // and the other two each wait a second, so a failing frame delays the clerk's first line
        // by at least two seconds.
        for (var attempt = 0; serifFrame is not null && serifFrame.Shown is null && attempt < FrameTries; attempt++)
        {
            if (attempt > 0)
                yield return Wait.RealSeconds(1);
            yield return ResourceManager.Load<Picture>(Frame, picture =>
            {
                if (picture is not null && serifFrame.IsAlive)
                    serifFrame.OverridePicture = picture;
            });
        }

        isInitializeDone = true;
    }
}
