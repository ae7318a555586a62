/*
 * Takes a label through VIEWING, FADEOUT and FADEIN, with OnFrame setting the alpha and moving on
 * when a phase's time is up. OnEnable and SetTextList both go through Init, which starts again at
 * the first text. RichTextBlink overrides Init to supply one text twice, which makes HasNextText
 * true and so keeps the fades going.
 */
namespace Corvane;

/// <summary>Shows texts in turn in the label on its object, fading between them.</summary>
public class RichTextFadeIn : Component
{
    int viewTextIndex;
    float elapsedTime;

    public enum FADE_STATUS
    {
        VIEWING,
        FADEOUT,
        FADEIN,
    }

    public FADE_STATUS fadeStatus { get; private set; }

    public float viewSec { get; set; } = 2;

    public float fadeOutSec { get; set; } = 0.5f;

    public float fadeInSec { get; set; } = 0.5f;

    public bool scaledTime { get; set; }

    protected string[] textList { get; set; } = [];

    public RichTextFadeIn SetTextList(string[] texts)
    {
        textList = texts;
        Init();
        return this;
    }

    public bool HasNextText() => textList.Length > 1;

    public bool NextText()
    {
        if (HasNextText())
            Show(viewTextIndex + 1);
        return HasNextText();
    }

    protected virtual void Init()
    {
        Enter(FADE_STATUS.VIEWING);
        Show(0);
    }

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        elapsedTime += scaledTime ? Time.Delta : Time.RealDelta;
        var (seconds, alpha) = fadeStatus switch
        {
            FADE_STATUS.FADEOUT => (fadeOutSec, 1 - SmoothStep.Of(elapsedTime, fadeOutSec)),
            FADE_STATUS.FADEIN => (fadeInSec, SmoothStep.Of(elapsedTime, fadeInSec)),
            _ => (viewSec, 1),
        };
        Get<Label>()?.Alpha = alpha;
        // Time beyond the end of a phase is dropped, as Enter starts the next from zero.
        if (elapsedTime <= seconds)
            return;

        // Swapped only once the fade-out is over, so that the words do not change in plain view.
        if (fadeStatus == FADE_STATUS.FADEOUT)
            NextText();
        // A single text does not leave VIEWING but enters it again.
        Enter(fadeStatus switch
        {
            FADE_STATUS.VIEWING when HasNextText() => FADE_STATUS.FADEOUT,
            FADE_STATUS.FADEOUT => FADE_STATUS.FADEIN,
            _ => FADE_STATUS.VIEWING,
        });
    }

    void Enter(FADE_STATUS status) => (fadeStatus, elapsedTime) = (status, 0);

    void Show(int index)
    {
        // Wraps around: of three texts, index 3 shows the first. An empty list gives index 0 and a
        // null text.
        viewTextIndex = index % Math.Max(textList.Length, 1);
        Get<Label>()?.Text = textList.ElementAtOrDefault(viewTextIndex);
    }
}
