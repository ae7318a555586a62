namespace Corvane.View.Ring;

/// <summary>
/// The ring top's background and standing figure. The figure stays hidden at every showing of the screen until a
/// fade-in or a walk-in brings it on.
/// </summary>
public sealed class RingEnhanceTopCharacter : Component
{
    public Image? backgroundImage { get; set; }

    public Image? characterImage { get; set; }

    public float fadeInDuration { get; set; } = 0.4f;

    /// <summary>How far to the right of its place the figure starts walking, in design units.</summary>
    public float walkInOffsetX { get; set; } = 400;

    public float walkInDuration { get; set; } = 1.6f;

    public int walkInStepCount { get; set; } = 4;

    public float walkInBobHeight { get; set; } = 18;

    Tween? _showSequence;

    public void SetBackground(Picture? picture)
    {
        if (backgroundImage is not null)
            backgroundImage.Picture = picture;
    }

    public void SetCharacter(Picture? picture)
    {
        if (characterImage is null)
            return;

        characterImage.Picture = picture;
        if (picture is not null)
            characterImage.SetNativeSize();
    }

    public void SetCharacterLayout(float x, float y, float scaleX, float scaleY, float scaleZ)
    {
        if (characterImage is null)
            return;

        characterImage.Owner.Position = new(x, y);
        characterImage.Owner.Scale = new(scaleX, scaleY);
    }

    public void ShowCharacter()
    {
        if (characterImage is null)
            return;

        KillShowSequence();
        PrepareFromTransparent();
        _showSequence = characterImage.FadeTo(1, fadeInDuration).Eased(Ease.Linear).InRealTime().Link(this);
    }

    public void ShowCharacterWithWalkIn()
    {
        if (characterImage is not { } image)
            return;

        KillShowSequence();
        PrepareFromTransparent();
        var end = image.Owner.Position;
        var start = end with { X = end.X + walkInOffsetX };
        image.Owner.Position = start;
        var ways = WalkInWays(walkInStepCount);
        var (duration, fade, bob) = (walkInDuration, Math.Min(fadeInDuration, walkInDuration), walkInBobHeight);
        _showSequence = Tween.To(elapsed =>
            {
                image.Owner.Position = new(
                    float.Lerp(start.X, end.X, Ease.OutSine.Apply(elapsed / duration)),
                    end.Y + bob * BobAt(elapsed / duration, ways));
                image.Alpha = fade > 0 ? Math.Min(1, elapsed / fade) : 1;
            }, 0, duration, duration)
            .Eased(Ease.Linear).InRealTime().Link(this)
            .OnComplete(() => image.Owner.Position = end);
    }

    public void HideCharacter()
    {
        KillShowSequence();
        characterImage?.Enabled = false;
    }

    public void KillShowSequence()
    {
        _showSequence?.Kill();
        _showSequence = null;
    }

    public void PrepareFromTransparent()
    {
        if (characterImage is null)
            return;

        characterImage.Color = Color.White.WithAlpha(0);
        characterImage.Enabled = true;
    }

    /// <summary>Each step is a way up and a way down; fewer than one step still bobs once.</summary>
    public static int WalkInWays(int stepCount) => 2 * Math.Max(stepCount, 1);

    /// <summary>The bob's height from 0 to 1 at a share of the walk: up on even ways, down on odd ones.</summary>
    public static float BobAt(float share, int ways)
    {
        var position = Math.Clamp(share, 0, 1) * ways;
        var way = Math.Min((int)position, ways - 1);
        var within = Ease.InOutSine.Apply(position - way);
        return way % 2 == 0 ? within : 1 - within;
    }

    // The screen's own enable signal may start a show before this component hears of the same activation; that
    // show is already this showing's, and hiding would end it. A disable always ends the last one.
    protected override void OnEnable()
    {
        if (_showSequence is null)
            HideCharacter();
    }

    protected override void OnDisable() => KillShowSequence();
}
