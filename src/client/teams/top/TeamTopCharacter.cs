/*
 * Shows the figure of the team top screen and lets the player step through members, faces and
 * skins. Present settles which position is shown and resets the card, its faces and the skin
 * button; Refresh then plays a voice and draws either the member or the navigator. Skin changes
 * are made in the local card data at once and collected in serverSkins, and OnClickBack sends
 * those that still differ before the screen closes.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>
/// The large figure on the team top screen: each member of the current team in turn, then the navigator.
/// </summary>
public sealed partial class TeamTopCharacter : Component
{
    const int NavigatorPosition = 0;
    const int NavigationSceneId = 1;
    const int DefaultFaceCount = 3;
    const string DefaultCharacter = "hazel01";
    const string DefaultBackground = "sprite_bg_factory";
    const float FarRight = 231;
    const float FarRightShift = 150;

    /// <summary>For each card whose skin was changed here, the skin that the server holds.</summary>
    readonly Dictionary<int, int> serverSkins = [];
    /// <summary>
    /// The faces the shown card can display in its current skin; null for the navigator.
    /// </summary>
    LoopQueue<int>? CardFaceIdQueue;
    int characterFaceIdx;
    PictureSlot figure = null!;
    Navigator? navigator;
    NavigatorSerif? navigatorSerif;
    string? navigatorBgName;
    /// <summary>
    /// The background last requested, so that the same one is not loaded again.
    /// </summary>
    string? viewBackground;

    public required TeamTopManager teamTopManager { get; init; }

    /// <summary>A position of the team, or 0 for the navigator.</summary>
    public int characterIdx { get; set; }

    public Image backgroundImage { get; set; } = null!;

    public Image characterImage { get; set; } = null!;

    public Label characterName { get; set; } = null!;

    /// <summary>The navigator's line, in a balloon that is hidden with it.</summary>
    public Label serifText { get; set; } = null!;

    public Button skinChangeButton { get; set; } = null!;

    /// <summary>Null while the navigator is shown.</summary>
    UserCard? ShownCard { get; set; }

    /// <summary>
    /// From the navigator, 0, this asks for position 1; past the last member Present returns to 0.
    /// </summary>
    public void OnClickCharacterChange() => Present(characterIdx + 1);

    public void OnClickCharacterFaceChange()
    {
        // Without a list of faces the index runs 0, 1, 2 and back to 0.
        characterFaceIdx = CardFaceIdQueue is { Count: > 0 } faces
            ? faces.Dequeue()
            : (characterFaceIdx + 1) % DefaultFaceCount;
        // From now on the navigator may speak; this must be set before Refresh, which picks the
        // voice.
        tap = true;
        Refresh();
    }

    public void OnClickCharacterSkinChange()
    {
        if (ShownCard is not { } card)
            return;

        // TryAdd keeps the first value, so stepping from skin 0 to 1 and then 2 still records 0 as
        // the server's skin.
        serverSkins.TryAdd(card.CardId, card.SkinId);
        // With bodySkinN at 2 the skins run 0, 1, 2 and back to 0. A negative count is taken as 0,
        // which leaves only skin 0 and avoids a modulo by zero.
        card.SkinId = (card.SkinId + 1) % (Math.Max(Master_Card.Get(card.CardId).bodySkinN, 0) + 1);
        DataManager.Instance.setUser_Card(card);
        // Presents the same position again because the faces depend on the skin.
        Present(characterIdx);
    }

    public void OnClickBack() => StartRoutine(SendSkinsAndClose());

    protected override void OnCreate()
    {
        var navigation = Master_Navigation.Find(NavigationSceneId);
        (navigator, navigatorBgName) = (Navigator.Of(navigation), navigation?.GetBgFilename());
        figure = new PictureSlot(characterImage);
    }

    /// <summary>
    /// Reads the team again each time the screen is enabled, so a position that has become empty
    /// meanwhile is skipped.
    /// </summary>
    protected override void OnEnable() => Present(characterIdx);

    static IEnumerator Connect_Skin(int cardId, int skinId, int faceId)
    {
        using var _ = FrontCanvasManager.Instance.Bracket();
        yield return CorvaneAPIFactory.PostSetCardSkin(cardId, skinId, faceId).setFuncSuccess(Store).start();

        bool Store(JsonTree? json)
        {
            // Local data takes the skin and face only when the server accepts them.
            if (json.IsAccepted())
            {
                var card = UserCard.findById(cardId);
                (card.SkinId, card.FaceId) = (skinId, faceId);
                DataManager.Instance.setUser_Card(card);
            }

            return true;
        }
    }

    // A request also resets the card's face, so a card that ends in the skin it came with is not sent.
    IEnumerator SendSkinsAndClose()
    {
        // Loops over a copy, because the routine waits between requests and a skin click in that
        // time could add to the dictionary.
        foreach (var (cardId, serverSkin) in serverSkins.ToList())
        {
            // Skins are compared as they are now, so a card cycled back to its first skin costs no
            // request. Requests go one after another.
            if (UserCard.findById(cardId).SkinId is var skinId && skinId != serverSkin)
                yield return Connect_Skin(cardId, skinId, faceId: 0);
        }

        teamTopManager.Close();
    }

    /// <summary>Shows the first member from this position on, or past the last of them the navigator.</summary>
    void Present(int position)
    {
        var team = DataManager.Instance.getCurrentUser_Team();
        // Skips empty positions: with 3 empty and 4 filled, asking for 3 shows 4. Position 0 is
        // never tested, since it is the navigator's.
        while (position is > NavigatorPosition and <= User_Team.MAX_TEAM_MEMBER
            && team.GetPositionCardId(position, false) == 0)
            position++;

        characterIdx = position > User_Team.MAX_TEAM_MEMBER ? NavigatorPosition : position;
        ShownCard = characterIdx == NavigatorPosition
            ? null
            : UserCard.findById(team.GetPositionCardId(characterIdx, false));
        CardFaceIdQueue = ShownCard is { } card
            ? new(new CardFaceLister(card.CardId, card.SkinId).GetDisplayableFaceIds())
            : null;
        // Takes the first face at once, so the next face click moves on to another.
        characterFaceIdx = CardFaceIdQueue is { Count: > 0 } faces ? faces.Dequeue() : 0;
        skinChangeButton.Interactable = ShownCard is not null && Master_Card.Get(ShownCard.CardId).hasSkin;
        Refresh();
    }

    void Refresh()
    {
        // Must come before the drawing: it may choose a new navigatorSerif, whose picture and text
        // DrawNavigator shows.
        PlayVoice();
        if (ShownCard is { } card)
            DrawMember(Master_Card.Get(card.CardId), card.SkinId);
        else
            DrawNavigator();
    }

    void DrawMember(Master_Card card, int skinId)
    {
        var bodyType = User_Player.getMyBodyType();
        var place = card.GetTransform(skinId, 0, bodyType, CharacterImageViewKind.EditTopPosition);
        // This second placement only decides on the shift: a CenterX of 231 or more moves the
        // figure by 150. A missing one compares as false and gives 0.
        var shift = card.GetTransform(skinId, 0, bodyType, CharacterImageViewKind.EditTopPosFlag)?.CenterX >= FarRight
            ? FarRightShift
            : 0;
        (characterImage.Owner.Position, characterImage.Owner.Scale) = place is null
            ? (Vector2.Zero, Vector2.One)
            : (new Vector2(place.CenterX + shift, place.CenterY), new Vector2(place.SizeX, place.SizeY));
        Show(card.GetCharacterImageName(characterFaceIdx, skinId, 0), $"sprite_bg_{card.homeBg}",
            card.getCharaName(true), line: null);
    }

    void DrawNavigator()
    {
        (characterImage.Owner.Position, characterImage.Owner.Scale) = (Vector2.Zero, Vector2.One);
        // Without a navigator the default character is drawn with the current face; otherwise the
        // spoken line's picture comes first, then the navigator's standing image.
        var picture = navigator is null
            ? Master_Card.GetCharacterImageName(DefaultCharacter, characterFaceIdx, 0, 0)
            : navigatorSerif?.GetCharacterImageFilename(navigator.filename) ?? navigator.GetDefaultStandImageFilename();
        var background = string.IsNullOrEmpty(navigatorBgName) ? DefaultBackground : navigatorBgName;
        Show(picture, background, navigator?.name, navigatorSerif?.text);
    }

    void Show(string picture, string background, string? name, string? line)
    {
        figure.Show(picture, characterImage.SetNativeSize);
        if (background != viewBackground)
            ResourceManager.LoadImage(backgroundImage, viewBackground = background);
        (characterName.Text, serifText.Text) = (name, line);
        // The balloon is the label's parent, so hiding only the label would leave it empty on
        // screen.
        serifText.Owner.Parent!.SetActive(!string.IsNullOrEmpty(line));
    }
}
