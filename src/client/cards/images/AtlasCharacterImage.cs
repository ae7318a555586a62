/*
 * Loads and shows one character picture at a time. SetCard only notes the request and raises
 * redraw; the DrawRequests routine, started by OnEnable, looks at that flag each frame and runs
 * Draw, which loads the picture and reports through the two callbacks. Requests made during a load
 * overwrite one another, and the last is drawn after that load ends.
 */
using Corvane.MasterData;

namespace Corvane.Characters;

/// <summary>
/// A character's standing picture, at its own size. A request is drawn in the next frame in which this is enabled.
/// </summary>
public sealed class AtlasCharacterImage : Component
{
    string filename = "";
    int faceId;
    int skinId;
    bool redraw;

    public Action<AtlasCharacterImage> onLoadStart { get; set; } = DefaultOnLoadStart;

    /// <summary>Is told whether the picture arrived.</summary>
    public Action<AtlasCharacterImage, bool> onLoadFinished { get; set; } = DefaultOnLoadFinished;

    /// <summary>
    /// Goes false when a load begins and true when it ends, whether or not a picture came.
    /// </summary>
    public bool isLoaded { get; private set; } = true;

    public Color color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    Image Image => Owner.GetOrAdd<Image>();

    public static void DefaultOnLoadStart(AtlasCharacterImage image) => image.Hide();

    public static void DefaultOnLoadFinished(AtlasCharacterImage image, bool success)
    {
        if (success)
            image.Show();
    }

    /// <summary>Card id 0 shows nothing; a card that does not exist changes nothing.</summary>
    public void SetCard(int cardId, int face, int skin)
    {
        if (cardId == 0)
            SetCard("", 0, 0);
        else if (Master_Card.Get(cardId) is { isEmpty: false } card)
            SetCard(card.filename, face, skin);
    }

    public void SetCard(string file, int face, int skin) =>
        (filename, faceId, skinId, redraw) = (file, Math.Max(face, 0), Math.Max(skin, 0), true);

    public void Show() => SetShow(true);

    public void Hide() => SetShow(false);

    /// <summary>
    /// Hiding sets the size to zero but keeps the picture, so Show can bring it back without a
    /// load.
    /// </summary>
    public void SetShow(bool shown) => Owner.Size = shown ? Image.Picture?.Size ?? Vector2.Zero : Vector2.Zero;

    public void DoOnLoadStart() => onLoadStart(this);

    public void DoOnLoadFinished(bool success) => onLoadFinished(this, success);

    protected override void OnCreate() => Hide();

    protected override void OnEnable()
    {
        // A load that was cut short starts over.
        (redraw, isLoaded) = (redraw || !isLoaded, true);
        StartRoutine(DrawRequests());
    }

    IEnumerator DrawRequests()
    {
        while (true)
            yield return redraw ? Draw() : null;
    }

    IEnumerator Draw()
    {
        // Lowered before loading, so that a SetCard during the load raises it again and is not
        // lost.
        redraw = false;
        if (filename.Length == 0)
        {
            Hide();
            yield break;
        }

        isLoaded = false;
        DoOnLoadStart();
        // Both names are fixed before the first wait, since SetCard may change the fields
        // meanwhile. The basic picture, with face 0 and skin 0, is used if the wanted one does not
        // arrive.
        var (wanted, basic) = (Master_Card.GetCharacterImageName(filename, faceId, skinId, 0),
            Master_Card.GetCharacterImageName(filename, 0, 0, 0));
        Picture? picture = null;
        yield return ResourceManager.Load<Picture>(wanted, loaded => picture = loaded);
        if (picture is null && wanted != basic)
            yield return ResourceManager.Load<Picture>(basic, loaded => picture = loaded);

        Image.Picture = picture;
        SetShow(picture is not null);
        DoOnLoadFinished(picture is not null);
        isLoaded = true;
    }
}
