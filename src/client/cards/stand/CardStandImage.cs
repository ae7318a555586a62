/*
 * Keeps a card figure in step with the look last asked for. The card setters record a Look in
 * wanted; a routine started on enable compares it with shown and, when they differ, loads the
 * picture, places the object and fades it in. Nothing is loaded by a setter itself, so several may
 * be called in a row and the last look wins.
 */
using Corvane.Battle;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>
/// A card's whole figure, which reloads and fades in whenever it is given another card or look. It sizes and places
/// its own object about its parent's middle, so move and scale the parent.
/// </summary>
public sealed class CardStandImage : Component
{
    const float TallPictureScale = 0.8f;

    Look wanted;
    Look shown;

    public Image? imgCard { get; set; }

    public float showImageTime { get; set; } = 0.2f;

    public bool isenemy { get; private set; }

    public bool isSupport { get; private set; }

    public bool loadScreenFlag { get; set; }

    public int posYCorrection { get; set; }

    public int cardId => wanted.CardId;

    static int OwnBodyType => User_Player.getMyBodyType() is > 0 and var own ? own : CSDEF.PLAYER_BODYTYPE1;

    public static CardStandImage Build() => new CardStandImage().On("StandImage").With(new Image());

    public void SetCardId(int cardId, bool isEnemy) => SetCardId(cardId, OwnBodyType, isEnemy);

    public void SetCardId(int cardId, int bodyType, bool isEnemy)
    {
        var card = UserCard.findById(cardId);
        wanted = new Look(cardId, bodyType, card.SkinId, card.FaceId);
        isenemy = isEnemy;
    }

    public void SetCardId(Character unit)
    {
        // A unit without a player keeps the body type of the look before it.
        wanted = new Look(
            unit.GetCardId(), unit.GetPlayer()?.bodyType ?? wanted.BodyType, unit.GetSkinId(), unit.GetFaceId());
        (isSupport, isenemy) = (unit.IsSupport, unit.IsEnemy);
    }

    public void SetCardId(User_SupportPlayer? player, SupportCard card)
    {
        wanted = new Look(card.CardId, player?.playerBodyType ?? 0, card.SkinId, card.FaceId);
        isSupport = true;
    }

    public void SetLoginBonusCardData(int cardId, int faceId)
    {
        // This fills the whole look from the user's card, face included, so the given face must be
        // put in afterwards.
        SetCardId(cardId, isEnemy: false);
        wanted = wanted with { FaceId = faceId };
    }

    public void SetCharacter(Character unit)
    {
        wanted = new Look(unit.GetCardId(), unit.GetBodyTypeId(), unit.GetSkinId(), unit.GetFaceId());
        isenemy = unit.IsEnemy;
    }

    public void ImageReLoad(int cardId, bool isEnemy)
    {
        SetCardId(cardId, isEnemy);
        // An inactive object needs no start here, because OnEnable starts the routine when it is
        // shown.
        if (Owner.IsActive)
            StartRoutine(Refresh());
    }

    public void SetLoadScreen(bool flag) => loadScreenFlag = flag;

    /// <summary>
    /// Load reads the correction when it places the figure, so a change made later waits for the
    /// next load.
    /// </summary>
    public void SetPosYCorrection(int correction) => posYCorrection = correction;

    protected override void OnEnable() => StartRoutine(Refresh());

    IEnumerator Refresh()
    {
        while (true)
        {
            imgCard ??= Get<Image>();
            // shown is assigned before the load begins, so a look asked for meanwhile differs from
            // it and is picked up once this fade ends. A missing image is looked up again on the
            // next round.
            yield return imgCard is null || shown == wanted ? null : Show(imgCard, shown = wanted);
        }
    }

    IEnumerator Show(Image image, Look look)
    {
        using var overlay = loadScreenFlag ? FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0) : null;
        image.Alpha = 0;
        try
        {
            yield return Load(image, look);
            // With showImageTime 0 the loop is skipped, so nothing is divided by zero and the
            // figure appears at once. With 0.2, a time of 0.1 gives a ratio of 0.5.
            for (var elapsed = 0f; elapsed < showImageTime; elapsed += Time.RealDelta)
            {
                image.Alpha = Ease.SmoothStep.Apply(elapsed / showImageTime);
                yield return null;
            }

            image.Alpha = 1;
        }
        finally
        {
            // Hidden half way, it starts over when it is next shown.
            if (image.Alpha < 1)
                shown = default;
        }
    }

    IEnumerator Load(Image image, Look look)
    {
        var card = Master_Card.Get(look.CardId);
        var name = isenemy
            ? card.GetCharacterImageName(look.FaceId, look.SkinId, 0)
            : card.GetCharacterImageNameFriendly(look.FaceId, look.SkinId, look.BodyType);
        image.Picture = null;
        // Card 0 loads nothing and leaves the picture null, so the size below becomes zero.
        if (look.CardId != 0)
            yield return ResourceManager.LoadInto(name, image);

        var place = card.GetTransform(look.SkinId, look.FaceId, look.BodyType, CharacterImageViewKind.CardStatus)!;
        var (size, scale) = (image.Picture?.Size ?? Vector2.Zero, new Vector2(place.SizeX, place.SizeY));
        image.Owner.Size = size;
        image.Owner.Position = new Vector2(place.CenterX, place.CenterY + posYCorrection);
        // A scale other than 1 by 1 is kept as it is; at 1 by 1, a picture taller than SIZE_BG_Y
        // shrinks to 0.8.
        image.Owner.Scale = scale == Vector2.One && size.Y > CSDEF.SIZE_BG_Y ? new Vector2(TallPictureScale) : scale;
    }

    /// <summary>
    /// These four ids, compared by value, decide whether to reload.
    /// </summary>
    readonly record struct Look(int CardId, int BodyType, int SkinId, int FaceId);
}
