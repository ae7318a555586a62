/*
 * Shows one card in full and drives the moves away from it and back. The window's argument holds
 * the card id: OnEnable parses it on every activation and fills the picture, icons, favourite mark
 * and lists, so a change of card goes through SetCard and then reactivates the window. An argument
 * without an id leads to the card picker instead, whose answer comes back through OnCardSelected.
 * Skins and faces are tried out in the full view, and leaving that view with OnClickBack stores
 * the skin locally and sends it to the server.
 */
using Corvane.Team.Card;
using System.Globalization;
using Corvane.Card.CardInfo.Face;
using Corvane.Card.Skin;
using Corvane.Card.Voice;
using Corvane.Gacha;
using Corvane.MasterData;
using Corvane.Model;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card;

/// <summary>
/// One of the player's cards in full, opened as "CardInfo/{card id}"; without a card it begins with the picker. From
/// it the player looks at the picture in its skins and faces, hears the card, and chooses the character's sweetheart.
/// </summary>
public sealed partial class CardInfoManager : Component
{
    const string ParseReader = "CardInfo card id";

    public enum ConfirmDialogType { Message, SetRelation, ResetRelation }

    public int cardId { get; private set; } = -1;

    public int skinId { get; private set; }

    /// <summary>
    /// Set when the window began without a card; OnClickBack then returns to the picker where it
    /// would otherwise close the window.
    /// </summary>
    public bool isSelectedCard { get; private set; }

    public bool isFullView { get; private set; }

    public int selectedCharaId { get; private set; } = -1;

    public int selectedRelationCardId { get; private set; } = -1;

    public ConfirmDialogType confirmMode { get; private set; }

    public bool resultAPI { get; private set; } = true;

    public CardIconPooling? cardIconPool { get; set; }

    public required CardInfoSetter cardInfoSetter { get; init; }

    public CardStandImage standImage { get; set; } = null!;

    public Func<CardFullView>? fullViewTemplate { get; set; }

    public SceneObject? fullViewRoot { get; set; }

    public CardFullView? fullView { get; set; }

    public SceneObject? iconRow { get; set; }

    public Func<CardInfoCardIcon>? iconTemplate { get; set; }

    public SceneObject favoriteOn { get; set; } = null!;

    public SceneObject favoriteOff { get; set; } = null!;

    public EstablishRelationDialog relationDialog { get; set; } = null!;

    Window Window => Get<Window>()!;

    /// <summary>
    /// Takes the part before the first slash: "1203/2" gives 1203. An empty argument or first part
    /// gives 0, as does text that is no number, which is also logged. OnEnable takes 0 as a call
    /// for the picker.
    /// </summary>
    public static int GetCardIdByArugment(string? argument)
    {
        if (string.IsNullOrEmpty(argument) || argument.Split('/')[0] is not { Length: > 0 } first)
            return 0;
        if (int.TryParse(first, CultureInfo.InvariantCulture, out var id))
            return id;
        Log.Warning($"CardInfo card id parse Error.[{first}]");
        return 0;
    }

    /// <summary>
    /// The reverse of GetCardIdByArugment for ids from 1; lower ids become an empty argument, which
    /// reads back as 0.
    /// </summary>
    public static string GetArugmentString(int id) => id < 1 ? "" : id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the details of one of the player's cards, as every long press on a card does.</summary>
    public static void Open(int cardId) => WindowManager.Instance.OpenWindow(
        string.Create(CultureInfo.InvariantCulture, $"{WindowName.CardInfo}/{cardId}"));

    /// <summary>The next skin of a card with several; skin 0 for one with none.</summary>
    public static int NextSkin(int skin, int bodySkinN) => bodySkinN >= 1 ? (skin + 1) % (bodySkinN + 1) : 0;

    public static int GetInitFaceId(int card, int skin) =>
        new CardFaceLister(card, skin).GetDisplayableFaceIds().DefaultIfEmpty(0).First();

    public void OnClickPlayVoice() => DataManager.Instance.PlayCardVoiceInRandom(cardId, skinId);

    public void OnClickSkinChange() => ChangeSkin(-1);

    public void ChangeSkin(int skin)
    {
        // A skin from 0 up is taken as it is, a negative one means the next. With bodySkinN 2 the
        // steps from 0 are 1, 2 and 0 again; with bodySkinN 0 the skin is 0.
        skinId = skin >= 0 ? skin : NextSkin(skinId, Master_Card.Get(cardId).bodySkinN);
        fullView?.ViewCardImage(cardId, skinId, GetInitFaceId(cardId, skinId));
        List<CardVoiceListManager>()?.ForEach(list => list.SetCard(cardId, skinId));
        List<CardFaceListManager>()?.ForEach(list => list.SetCard(cardId, skinId));
    }

    public void ChangeFace(int faceId) => fullView?.ViewCardImage(cardId, skinId, faceId);

    public void Reload()
    {
        // Without this check a window hidden for the picker would be switched on.
        if (!Owner.IsActive)
            return;
        // Switching off and on runs OnDisable and OnEnable, which save favourites, close the full
        // view and read everything anew.
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void OnClickCardIcon(int id)
    {
        // The row lists the character's cards whether owned or not, so cards the player lacks are
        // refused here.
        if (id == cardId || !UserCard.HasCard(id))
            return;
        SetCard(id);
        Reload();
    }

    public void OnClickViewCardIllust()
    {
        isFullView = true;
        fullView?.ViewCardImage(cardId, skinId, GetInitFaceId(cardId, skinId));
    }

    public void OnClickBack()
    {
        if (isFullView)
        {
            Log.Info($"{skinId}");
            // Must come before SkinSetUserCard: Connect_Skin notes the stored look to put back
            // after a refusal, and in the other order would note the new skin. The answer is not
            // waited for, so the lines below draw from the local record.
            StartRoutine(Connect_Skin(cardId, skinId, 0));
            SkinSetUserCard(cardId, skinId);
            standImage.ImageReLoad(cardId, false);
            CreateCardIconList();
            fullView?.Close();
            isFullView = false;
            return;
        }

        CardFavoriteManager.Instance.SaveFavorite();
        if (isSelectedCard)
        {
            // Empties the argument, so the window starts at the picker again if it is enabled
            // without a new choice.
            SetCard(0);
            OpenCardSelectWindow();
        }
        else
        {
            Window.Close();
        }
    }

    public void OnClickFavorite()
    {
        CardFavoriteManager.Instance.SetFavorite(cardId);
        ShowFavorite(true);
    }

    public void OnClickRemoveFavorite()
    {
        CardFavoriteManager.Instance.RemoveFavorite(cardId);
        ShowFavorite(false);
    }

    public void OnClickGachaMemory()
    {
        var card = Master_Card.Get(cardId);
        if (card.isPlayer(false) || card.rarity <= 2)
            return;

        var greeting = GachaGreetingLayout.Build();
        greeting.Open(DummyGachaResult.CreateDummyGachaResult(cardId), _ =>
        {
            BGMManager.Instance.Replay();
            Owner.SetActive(true);
            return true;
        });
        Owner.SetActive(false);
    }

    public void OpenCharacterDiagramWindow() => WindowManager.Instance.OpenWindow(
        string.Create(CultureInfo.InvariantCulture, $"{WindowName.CharaDiagram}/{cardId}"));

    protected override void OnCreate()
    {
        cardIconPool ??= Owner.GetOrAdd<CardIconPooling>();
        // Needs both a template and a place for it; a view already present is kept. Without one,
        // the calls on fullView are skipped.
        if (fullView is null && fullViewTemplate is not null && fullViewRoot is not null)
        {
            fullView = fullViewTemplate();
            fullView.Owner.SetParent(fullViewRoot);
        }
    }

    protected override void OnEnable()
    {
        cardId = GetCardIdByArugment(Window.arugment);
        skinId = UserCard.findById(cardId).SkinId;
        if (cardId == Cancelled)
        {
            Window.Close();
            return;
        }

        if (cardId == 0)
        {
            isSelectedCard = true;
            OpenCardSelectWindow();
            return;
        }

        standImage.SetCardId(cardId, false);
        cardInfoSetter.cardId = cardId;
        CreateCardIconList();
        ShowFavorite(CardFavoriteManager.Instance.IsFavorite(cardId));
        StartRoutine(SetLoveIcon());
        List<CardVoiceListManager>()?.ForEach(list => list.SetCard(cardId, skinId));
        List<CardSkinListManager>()?.ForEach(list => list.SetCard(cardId, skinId));
        List<CardFaceListManager>()?.ForEach(list => list.SetCard(cardId, skinId));
        if (DataManager.Instance.isSetCommunity)
            InitCommunityDialog();
    }

    /// <summary>
    /// Also runs during Reload and when the picker or the greeting takes the window's place, so
    /// favourites are saved then too.
    /// </summary>
    protected override void OnDisable()
    {
        CardFavoriteManager.Instance.SaveFavorite();
        fullView?.Close();
        isFullView = false;
    }

    static void SkinSetUserCard(int card, int skin)
    {
        var own = UserCard.findById(card);
        own.SkinId = skin;
        DataManager.Instance.setUser_Card(own);
    }

    // A refused change puts back the look that the server still holds.
    static IEnumerator Connect_Skin(int card, int skin, int face)
    {
        var own = UserCard.findById(card);
        var before = (own.SkinId, own.FaceId);
        using var _ = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        Log.Info($"CardId:{card} SkinId:{skin} FaceId:{face}");
        yield return CorvaneAPIFactory.PostSetCardSkin(card, skin, face).setFuncSuccess(Store).start();

        // An accepted answer stores the new skin and face, say (1, 0); a refusal puts back the
        // noted pair, say (0, 2), and shows the server's message. An answer that is missing or
        // lacks "result" leaves the record as it is.
        bool Store(JsonTree? json)
        {
            Log.Info($"{json}");
            var stored = UserCard.findById(card);
            if (json.IsAccepted())
            {
                (stored.SkinId, stored.FaceId) = (skin, face);
                DataManager.Instance.setUser_Card(stored);
                DataManager.Instance.CallGetPlayerCardData();
            }
            else if (json is not null && json.Has("result"))
            {
                (stored.SkinId, stored.FaceId) = before;
                DataManager.Instance.setUser_Card(stored);
                ApiPopups.ShowMessage(json.ErrorMessage());
            }

            return true;
        }
    }

    /// <summary>
    /// Inactive children are included, so that lists which are hidden at the moment get the card as
    /// well.
    /// </summary>
    List<T>? List<T>() where T : class => Owner.GetAllInChildren<T>(includeInactive: true);

    /// <summary>
    /// Keeps the id and the window's argument in step. Setting cardId alone would be lost at the
    /// next OnEnable, which reads the argument.
    /// </summary>
    void SetCard(int id)
    {
        cardId = id;
        Window.arugment = GetArugmentString(id);
    }

    void ShowFavorite(bool favorite)
    {
        favoriteOn.SetActive(favorite);
        favoriteOff.SetActive(!favorite);
    }

    void OpenCardSelectWindow()
    {
        var argument = new Argument(OnCardSelected, id => id != 0 ? CardFilterStatus.Enable : CardFilterStatus.Disable,
            cardIconPool)
        {
            onLongClickFunc = Open,
        };
        Create().Open(argument);
        Owner.SetActive(false);
    }

    bool OnCardSelected(int id)
    {
        if (id == Cancelled)
        {
            Window.Close();
            return true;
        }

        // Comes before the window is shown, because showing it runs OnEnable, which reads the id
        // from the argument.
        SetCard(id);
        Owner.SetActive(true);
        return true;
    }

    void CreateCardIconList()
    {
        if (iconRow is null || iconTemplate is null)
            return;
        // OnEnable builds the row anew each time a card is shown, so the old icons must go first
        // or they would pile up.
        ClearCardIconList();
        foreach (var id in Master_CharaCardRelation.Get(Master_Card.Get(cardId).charaId).cardIds)
        {
            var icon = iconTemplate();
            icon.cardId = id;
            icon.onClick = OnClickCardIcon;
            icon.Owner.SetParent(iconRow);
            icon.Owner.SetActive(true);
        }
    }

    void ClearCardIconList() => iconRow?.DestroyChildren();
}
