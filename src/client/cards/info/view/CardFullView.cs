/*
 * Shows one card picture full screen, loading it in a routine, fitting it to the screen and fading
 * it in. ViewCardImage starts a request and numbers it; a routine whose number is no longer the
 * latest gives up, so quick changes of skin or face end on the last one. CardIllustRotate turns or
 * scales the picture by its shape and the player's saved choice. The adjusters enable the voice,
 * skin and face buttons, each by its own rule. Music paused in the view resumes when it is hidden.
 */
using Corvane.Card.Voice;
using Corvane.MasterData;

namespace Corvane.Card;

/// <summary>A card's whole picture over the whole screen, with its voice, skin and face buttons.</summary>
public sealed class CardFullView : Component
{
    const float FadeSeconds = 0.4f;
    const int RotatableRarity = 3;

    /// <summary>
    /// Number of the latest request. Each routine keeps its own copy and compares the two after its
    /// waits.
    /// </summary>
    int loadNumber;
    /// <summary>
    /// Remembered so that SetFaceChangeButtonEnabled can't unlock the face button while an open
    /// list holds the buttons locked.
    /// </summary>
    bool areButtonsInteractable = true;

    public Image? illustImage { get; set; }

    public Image? backgroundImage { get; set; }

    public CardIllustRotate? rotate { get; set; }

    public PlayVoiceButtonAdjuster? voiceAdjuster { get; set; }

    public SkinChangeButtonAdjuster? skinAdjuster { get; set; }

    public FaceChangeButtonAdjuster? faceAdjuster { get; set; }

    public bool isFaceChangeButtonInteractable { get; set; } = true;

    public Button? bgmOffButton { get; set; }

    public Button? bgmOnButton { get; set; }

    public List<SceneObject> UIList { get; } = [];

    public SceneObject? FullMask { get; set; }

    public Action? OnLoadImageBeginFunc { get; set; }

    public Action? OnLoadImageFinishFunc { get; set; }

    public Action? OnFadeInImageFinishFunc { get; set; }

    public bool BGMStopped { get; private set; }

    /// <summary>Where the picture's routine runs, so that hiding the view does not end it.</summary>
    public Component? routineHost { get; set; }

    /// <summary>
    /// Eased from 0 to 1 over FadeSeconds: 0.2 seconds is half way, 0.5 before easing, and times
    /// past 0.4 stay at 1.
    /// </summary>
    public static float FadeAlpha(float seconds) => Ease.SmoothStep.Apply(Math.Clamp(seconds / FadeSeconds, 0, 1));

    public void ViewCardImage(int cardId, int skinId, int faceId)
    {
        voiceAdjuster?.SetBadgeInfo(cardId);
        // A first guess from the rarity; once the picture is loaded, RotateImage sets the button
        // by its shape.
        rotate?.SetVisibleRotateButton(Master_Card.Get(cardId).rarity <= RotatableRarity);
        Owner.SetActive(true);
        // The host must be active to run the routine. If none is given or it is hidden, this view,
        // activated just above, runs it.
        var host = routineHost is { Owner.IsActive: true } front ? front : this;
        host.StartRoutine(LoadImage(cardId, skinId, faceId, ++loadNumber));
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>
    /// Pass -1 to keep the card the buttons already know; an id of 0 or more replaces it in the
    /// voice and skin adjusters.
    /// </summary>
    public void SetInteractableVoiceAndSkinButtons(bool interactable, int cardId)
    {
        areButtonsInteractable = interactable;
        voiceAdjuster?.SetInteractable(interactable, cardId);
        skinAdjuster?.SetInteractable(interactable, cardId);
        faceAdjuster?.SetInteractable(interactable, isFaceChangeButtonInteractable);
    }

    /// <summary>Whether the shown skin has faces to choose from; the face button follows at once.</summary>
    public void SetFaceChangeButtonEnabled(bool enabled)
    {
        isFaceChangeButtonInteractable = enabled;
        faceAdjuster?.SetInteractable(areButtonsInteractable, enabled);
    }

    public void OnClickUIallClose()
    {
        // Without a mask or anything to hide, the tap is ignored, so the buttons can't vanish
        // without the mask being up.
        if (FullMask is null || UIList.Count == 0)
            return;
        FullMask.SetActive(true);
        UIList.ForEach(each => each.SetActive(false));
    }

    public void OnClickUIallOpen()
    {
        FullMask?.SetActive(false);
        UIList.ForEach(each => each.SetActive(true));
        // Comes last because the loop shows everything in the list; if the rotate button is among
        // them, this hides it again for a wide picture.
        rotate?.RotateImage();
    }

    public void OnClickBgmOff()
    {
        BGMManager.Instance.Pause();
        // Records that the pause was made here, so that OnDisable resumes only music this view
        // stopped.
        BGMStopped = true;
        bgmOffButton?.Owner.SetActive(false);
        bgmOnButton?.Owner.SetActive(true);
    }

    public void OnClickBgmOn()
    {
        BGMManager.Instance.Replay();
        BGMStopped = false;
        bgmOnButton?.Owner.SetActive(false);
        bgmOffButton?.Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        // Each showing starts with the off button, which matches the music because OnDisable has
        // resumed it.
        bgmOffButton?.Owner.SetActive(true);
        bgmOnButton?.Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (!BGMStopped)
            return;
        BGMStopped = false;
        BGMManager.Instance.Replay();
    }

    // The latest request decides the picture: an older load that ends later is dropped.
    IEnumerator LoadImage(int cardId, int skinId, int faceId, int number)
    {
        // With no image to fill, the three callbacks still run in the usual order, so code that
        // waits for them can go on.
        if (illustImage is not { } image)
        {
            OnLoadImageBeginFunc?.Invoke();
            SetInteractableVoiceAndSkinButtons(true, cardId);
            yield return null;
            OnLoadImageFinishFunc?.Invoke();
            OnFadeInImageFinishFunc?.Invoke();
            yield break;
        }

        // Hides the previous picture while the new one loads.
        image.Enabled = false;
        OnLoadImageBeginFunc?.Invoke();
        SetInteractableVoiceAndSkinButtons(true, cardId);
        var name = Master_Card.Get(cardId).GetCharacterImageName(faceId, skinId, User_Player.getMyBodyType());
        Picture? loaded = null;
        yield return ResourceManager.Load<Picture>(name, picture => loaded = picture);
        // A newer request may have started during the load, or the image may be destroyed; either
        // way this result must not be drawn.
        if (number != loadNumber || !image.IsAlive)
            yield break;

        // The picture has to be in place before RotateImage, which reads its width and height from
        // the image.
        image.Picture = loaded;
        image.SetNativeSize();
        yield return null;
        rotate?.RotateImage();
        OnLoadImageFinishFunc?.Invoke();
        // Made transparent before it is enabled, so the picture doesn't flash at full strength
        // before the fade.
        image.Color = new Color(1, 1, 1, 0);
        image.Enabled = true;
        // Starts from one frame's time, so the first step is already slightly visible. A newer
        // request ends the loop early.
        for (var elapsed = Time.RealDelta; elapsed < FadeSeconds && number == loadNumber; elapsed += Time.RealDelta)
        {
            image.Alpha = FadeAlpha(elapsed);
            yield return null;
        }

        // A newer request now owns the image, so this one must not set its colour or report the
        // fade as finished.
        if (number != loadNumber)
            yield break;
        // The loop stops before reaching FadeSeconds, so its last alpha is below 1; this sets the
        // full value.
        image.Color = new Color(1, 1, 1, 1);
        OnFadeInImageFinishFunc?.Invoke();
    }
}

/// <summary>Turns a tall picture on its side to fill the screen, or leaves it upright if the player chose so.</summary>
public sealed class CardIllustRotate : Component
{
    public const string SettingKey = "card.fullview.rotate";

    const float ScreenHeight = 640;

    public Image? image { get; set; }

    public SceneObject? rotateButton { get; set; }

    public bool IsRotate { get; private set; }

    public Action? OnRotateImageFunc { get; set; }

    /// <summary>The scale of an upright tall picture, which fits the screen's height.</summary>
    public static float UprightScale(float textureHeight) => textureHeight < 1 ? 1 : ScreenHeight / textureHeight;

    /// <summary>
    /// No picture counts as wide, while a square one does not: 1000 by 1000 is treated as tall and
    /// can be turned.
    /// </summary>
    public static bool IsWidePicture(Picture? picture) => picture is null || picture.Width > picture.Height;

    public bool IsWide() => IsWidePicture(image?.Picture);

    /// <summary>
    /// Applies the choice at once but only sets the value in ConfigModule; the save follows in
    /// OnDisable.
    /// </summary>
    public void SetRotate(bool on)
    {
        IsRotate = on;
        RotateImage();
        ConfigModule.set(SettingKey, on ? "1" : "0");
    }

    public void OnClickRotate() => SetRotate(!IsRotate);

    public void RotateImage()
    {
        if (image?.Picture is { } picture)
        {
            var holder = image.Owner;
            if (IsWidePicture(picture))
            {
                (holder.Rotation, holder.Scale) = (0, Vector2.One);
                SetVisibleRotateButton(false);
            }
            else
            {
                SetVisibleRotateButton(true);
                // A true IsRotate means upright: a picture 1280 high is scaled by 640 / 1280 = 0.5
                // with no turn. Otherwise it is turned by 90 degrees at full scale.
                var upright = UprightScale(picture.Height);
                (holder.Rotation, holder.Scale) = IsRotate
                    ? (0, new Vector2(upright, upright))
                    : (90, Vector2.One);
            }
        }

        // Called even when there is no picture, so listeners can't take it as a sign that one is
        // shown.
        OnRotateImageFunc?.Invoke();
    }

    public void SetVisibleRotateButton(bool visible) => rotateButton?.SetActive(visible);

    protected override void OnCreate()
    {
        // An image assigned beforehand is kept. Otherwise the search goes from this object to its
        // children, inactive ones included, and then to its parents.
        image ??= Get<Image>() ?? Owner.GetInChildren<Image>(includeInactive: true) ?? Owner.GetInParent<Image>();
        // A missing setting reads as "0", which turns tall pictures on their side; any other value
        // leaves them upright.
        IsRotate = ConfigModule.get(SettingKey, "0") != "0";
    }

    protected override void OnDisable() => ConfigModule.save();
}

/// <summary>Shows its object only while the followed picture is upright.</summary>
public sealed class CardRotateButtonEnabler : Component
{
    CardIllustRotate? followed;

    public void Refresh()
    {
        // Searched for until found and then kept. Inactive objects are included, so a hidden view
        // is found too.
        followed ??= Owner.Parent?.GetInChildren<CardIllustRotate>(includeInactive: true);
        Owner.SetActive(followed is not null && !followed.IsWide());
    }
}

/// <summary>The full view's voice button, with the count of lines not yet heard.</summary>
public sealed class PlayVoiceButtonAdjuster : Component
{
    public int cardId { get; private set; }

    public Selectable button { get; set; } = null!;

    public SceneObject? badge { get; set; }

    public Label? badgeCount { get; set; }

    /// <summary>
    /// Needs a card in the tables with a rarity of 3 or more and a voiceFlag that isn't negative.
    /// </summary>
    public static bool HasVoice(int cardId) =>
        Master_Card.Find(cardId) is { isEmpty: false, voiceFlag: >= 0, rarity: >= 3 };

    public void SetInteractable(bool interactable, int card)
    {
        // A negative id means no change, so the button can be locked and freed without naming the
        // card again.
        if (card >= 0)
            cardId = card;
        button.Interactable = interactable && HasVoice(cardId);
        SetBadgeInfo(-1);
    }

    public void SetBadgeInfo(int card)
    {
        if (badge is null)
            return;

        // Looks for the voice list beside this button first, and only then anywhere under the full
        // view.
        var list = Owner.Parent?.GetInChildren<CardVoiceListManager>(includeInactive: true)
            ?? Owner.GetInParent<CardFullView>()?.Owner.GetInChildren<CardVoiceListManager>(includeInactive: true);
        if (list is null || !list.IsEnabledListView)
        {
            badge.SetActive(false);
            return;
        }

        if (card >= 0)
            cardId = card;
        // No card has been given yet, so the badge is left as it is.
        if (cardId < 1)
            return;

        // A card without voice counts as 0, which hides the badge without asking the list.
        var count = HasVoice(cardId) ? list.GetNewObjectCount() : 0;
        if (badgeCount is not null)
            badgeCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        badge.SetActive(count != 0);
    }

    /// <summary>
    /// Counts again at each showing, as lines may have been heard while the button was hidden.
    /// </summary>
    protected override void OnEnable() => SetBadgeInfo(-1);
}

/// <summary>The full view's skin button, usable only for a card with more than one skin.</summary>
public sealed class SkinChangeButtonAdjuster : Component
{
    public int cardId { get; private set; }

    public Selectable button { get; set; } = null!;

    public void SetInteractable(bool interactable, int card)
    {
        if (card >= 0)
            cardId = card;
        // The card is looked up on every call, so a card that isn't in the tables or has no other
        // skin stays locked even when interactable is true.
        button.Interactable = Master_Card.Find(cardId) is { isEmpty: false, hasSkin: true } && interactable;
    }
}

/// <summary>The full view's face button.</summary>
public sealed class FaceChangeButtonAdjuster : Component
{
    public Selectable button { get; set; } = null!;

    /// <summary>
    /// Both must hold: the buttons are free, and the skin has faces to choose from.
    /// </summary>
    public void SetInteractable(bool interactable, bool enabled) => button.Interactable = interactable && enabled;
}
