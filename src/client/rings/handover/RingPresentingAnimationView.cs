/*
 * Plays the handover of a ring as one tween sequence, and the white flash on leaving. OnCreate
 * settles the window's drawing order, and OnStart begins loading the two particle effects. The
 * caller sets the characters, ring and background, then calls PlayHandoverAnimation, which fades
 * the images those setters prepared. Effects are extras: one that has not loaded when its turn
 * comes is left out and the sequence goes on.
 */
namespace Corvane.View.Ring;

/// <summary>
/// The handover itself: the giver shows the ring, the receiver takes it, and a white flash lifts on the result. It
/// also makes the closing flash.
/// </summary>
public sealed class RingPresentingAnimationView : Component
{
    const string EffectFolder = "Effect/";
    const string EffectCameraName = "EffectCamera";
    const string NoEffectCameraWarning = "EffectCameraが見つからないため、画面のCanvasは既定のカメラで表示する";
    const string ResultEffectMissingWarning = "結果表示エフェクトを読み込めなかったため、表示を省略する: ";
    const string ResultEffectFailedWarning = "結果表示エフェクトの読み込みに失敗したため、表示を省略する: ";

    /// <summary>
    /// The high-rarity or low-rarity image picked by the setter, kept so that the sequence fades
    /// the one in use.
    /// </summary>
    Image? _animationGiverImage;
    Image? _animationReceiverImage;
    /// <summary>
    /// Null until the load started in OnStart has finished; SetRingEffect then does nothing.
    /// </summary>
    SceneObject? _ringEffectInstance;
    Particles[] _ringEffectParticleSystems = [];
    SceneObject? _resultEffectTemplate;

    public SceneObject animationRoot { get; set; } = null!;

    public Image animationBackgroundImage { get; set; } = null!;

    public Image animationRingImage { get; set; } = null!;

    public Image animationGiverHighRareImage { get; set; } = null!;

    public Image animationGiverLowRareImage { get; set; } = null!;

    public Image animationReceiverHighRareImage { get; set; } = null!;

    public Image animationReceiverLowRareImage { get; set; } = null!;

    public Graphic whiteoutImage { get; set; } = null!;

    public float giverAppearDuration { get; set; } = 0.4f;

    public float ringAppearInterval { get; set; } = 0.5f;

    public float ringAppearDuration { get; set; } = 0.3f;

    public float giverDisappearDuration { get; set; } = 0.3f;

    public float receiverAppearDuration { get; set; } = 0.4f;

    public float ringAbsorbInterval { get; set; } = 0.5f;

    public float ringAbsorbDuration { get; set; } = 0.3f;

    public float whiteoutInDuration { get; set; } = 0.2f;

    public float whiteoutOutDuration { get; set; } = 0.3f;

    public float whiteoutHoldDuration { get; set; } = 0.3f;

    public float ringAppearStartScale { get; set; } = 0.5f;

    public string ringEffectName { get; set; } = "eff_c_sp_star_blue";

    public float ringEffectScale { get; set; } = 100;

    /// <summary>How far in front of the window the ring effect draws.</summary>
    public int ringEffectSortingOrder { get; set; } = 6;

    public string resultEffectName { get; set; } = "eff_c_sp_titlelight_bluestar";

    public Vector3 resultEffectScale { get; set; } = new(35, 30, 30);

    public int resultEffectSortingOrder { get; set; } = 1;

    public Vector3 resultEffectPosition { get; set; }

    public float resultEffectPreRollSeconds { get; set; } = 1.5f;

    public float WhiteoutInDuration => whiteoutInDuration;

    public float WhiteoutHoldDuration => whiteoutHoldDuration;

    /// <summary>
    /// The chosen image starts transparent, because the sequence only fades it towards 1 and does
    /// not reset it first.
    /// </summary>
    public void SetGiverCharacter(Picture? picture, bool isHighRarity) =>
        _animationGiverImage = Transparent(RingFigures.Choose(
            animationGiverHighRareImage, animationGiverLowRareImage, picture, isHighRarity));

    public void SetReceiverCharacter(Picture? picture, bool isHighRarity) =>
        _animationReceiverImage = Transparent(RingFigures.Choose(
            animationReceiverHighRareImage, animationReceiverLowRareImage, picture, isHighRarity));

    /// <summary>
    /// The ring is active but invisible from here on; PlayHandoverAnimation raises its alpha.
    /// </summary>
    public void SetRingDesign(Picture? picture)
    {
        animationRingImage.Picture = picture;
        animationRingImage.Owner.BringToFront();
        animationRingImage.Owner.SetActive(true);
        animationRingImage.Alpha = 0;
    }

    public void SetBackground(Picture? picture) => animationBackgroundImage.Picture = picture;

    /// <summary>Both characters must be set first.</summary>
    public void PlayHandoverAnimation(Action? onAnimationHidden)
    {
        var (giver, receiver) = (_animationGiverImage!, _animationReceiverImage!);
        var ring = animationRingImage.Owner;
        animationRoot.SetActive(true);
        // Reset on every play, since the sequence ends by shrinking the ring to 0.
        ring.Scale = new Vector2(ringAppearStartScale);
        whiteoutImage.Owner.SetActive(true);
        whiteoutImage.Alpha = 0;
        // Append and Pause follow one another, while Join runs beside the tween before it, so the
        // ring grows as it fades in and shrinks as it fades out. With the default durations the
        // screen is fully white after 0.4 + 0.5 + 0.3 + 0.3 + 0.4 + 0.5 + 0.3 + 0.2 = 2.9 seconds,
        // and clear again 0.3 later.
        Tween.Sequence()
            .Append(giver.FadeTo(1, giverAppearDuration))
            .Pause(ringAppearInterval)
            .Call(() => SetRingEffect(on: true))
            .Append(animationRingImage.FadeTo(1, ringAppearDuration))
            .Join(ring.ScaleTo(1, ringAppearDuration))
            .Append(giver.FadeTo(0, giverDisappearDuration))
            .Append(receiver.FadeTo(1, receiverAppearDuration))
            .Pause(ringAbsorbInterval)
            .Append(animationRingImage.FadeTo(0, ringAbsorbDuration))
            .Join(ring.ScaleTo(0, ringAbsorbDuration))
            .Call(() => SetRingEffect(on: false))
            .Append(whiteoutImage.FadeTo(1, whiteoutInDuration))
            .Call(() =>
            {
                // The swap happens while the flash is opaque, so the change from handover to
                // result is not seen. The callback runs before the white lifts and should have the
                // result in place by its end.
                animationRoot.SetActive(false);
                ShowResultEffect();
                onAnimationHidden?.Invoke();
            })
            .Append(whiteoutImage.FadeTo(0, whiteoutOutDuration))
            .Call(() => whiteoutImage.Owner.SetActive(false))
            .Link(this);
    }

    /// <summary>The screen stays white once the flash is opaque.</summary>
    public void PlayExitWhiteout(Action? onComplete)
    {
        whiteoutImage.Owner.SetActive(true);
        whiteoutImage.Alpha = 0;
        whiteoutImage.FadeTo(1, whiteoutInDuration).OnComplete(() => onComplete?.Invoke()).Link(this);
    }

    protected override void OnCreate()
    {
        // Without a window above, this object takes the order itself. It is settled here, before
        // OnStart loads any effect, because InFront counts from it.
        var window = Owner.GetInParent<Window>()?.Owner ?? Owner;
        if (Scenes.FindObject(EffectCameraName)?.Get<DrawLayer>() is { } camera)
            window.GetOrAdd<DrawLayer>().Order = camera.Order;
        else
            Log.Warning(NoEffectCameraWarning);
    }

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(ringEffectName))
            return;

        StartRoutine(ResourceManager.LoadEffect(EffectFolder + ringEffectName, effect =>
        {
            // The load can end after this component is gone, and nothing may be attached then.
            if (effect is null || !IsAlive)
                return;

            var instance = effect.Clone();
            // As a child of the ring image, the effect moves and scales with the ring.
            instance.SetParent(animationRingImage.Owner);
            instance.Scale = new Vector2(ringEffectScale);
            _ringEffectParticleSystems = [.. instance.GetAllInChildren<Particles>(includeInactive: true)];
            // Counted from the window's order: with the window at 10, the default 6 puts the
            // effect at 16.
            InFront(instance, ringEffectSortingOrder);
            // Kept off until the sequence reaches SetRingEffect.
            instance.SetActive(false);
            _ringEffectInstance = instance;
        }));
        if (string.IsNullOrEmpty(resultEffectName))
            return;

        StartRoutine(ResourceManager.LoadEffect(EffectFolder + resultEffectName, effect =>
        {
            if (!IsAlive)
                return;
            if (effect is null)
                Log.Warning(ResultEffectMissingWarning + resultEffectName);
            // Only the template is kept; ShowResultEffect clones it for each play. A failed load
            // leaves it null, and the result then appears without the effect.
            _resultEffectTemplate = effect;
        }, onError: error => Log.Warning($"{ResultEffectFailedWarning}{resultEffectName} ({error})")));
    }

    void SetRingEffect(bool on)
    {
        if (_ringEffectInstance is not { } instance)
            return;

        if (on)
        {
            instance.SetActive(true);
            foreach (var particles in _ringEffectParticleSystems)
                particles.Play();
            return;
        }

        // The reverse of switching on: particles are stopped first, then the object is turned off.
        foreach (var particles in _ringEffectParticleSystems)
            particles.Stop();
        instance.SetActive(false);
    }

    void ShowResultEffect()
    {
        // The clone goes under the parent of animationRoot, since the root itself has just been
        // deactivated and would hide it.
        if (_resultEffectTemplate is null || animationRoot.Parent is not { } parent)
            return;

        var instance = _resultEffectTemplate.Clone();
        instance.SetParent(parent);
        // Only X and Y of the position and scale settings are used, so the default scale (35, 30,
        // 30) becomes (35, 30).
        instance.LocalPosition = new Vector2(resultEffectPosition.X, resultEffectPosition.Y);
        instance.Scale = new Vector2(resultEffectScale.X, resultEffectScale.Y);
        InFront(instance, resultEffectSortingOrder);
        foreach (var particles in instance.GetAllInChildren<Particles>(includeInactive: true))
        {
            // A positive pre-roll is passed to Play; zero or less starts the particles plainly.
            if (resultEffectPreRollSeconds > 0)
                particles.Play(resultEffectPreRollSeconds);
            else
                particles.Play();
        }
    }

    // A drawing order of the effect's own, counted from the window's.
    void InFront(SceneObject effect, int sortingOrder) =>
        effect.GetOrAdd<DrawLayer>().Order = (Owner.GetInParent<DrawLayer>()?.Order ?? 0) + sortingOrder;

    /// <summary>
    /// Returns the same image, so the setters can clear and store it in one expression.
    /// </summary>
    static Image Transparent(Image image)
    {
        image.Alpha = 0;
        return image;
    }
}
