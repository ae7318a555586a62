/*
 * Holds the nodes of the profile window and changes what they show, while presenters decide what
 * that is. ProfileLayout.Build fills the properties, which are null until then, so no setter may
 * be called earlier. The profile's format moves the panel and edit buttons sideways through SetX,
 * while Slide moves the panel and the ui box up and down; each leaves the other axis alone.
 * ProfileFavoriteCardView does the same work for a single favourite slot.
 */
namespace Corvane.View.Profile;

/// <summary>What the profile screen shows: the background, the card, the info panel and the favourite areas.</summary>
public sealed class ProfileView : Component
{
    /// <summary>
    /// The two pairs mirror each other about 0. Panel and buttons must take opposite signs, or they
    /// would lie on the same side.
    /// </summary>
    public const float EDIT_BUTTON_AREA_POS_RIGHT = 505;
    public const float EDIT_BUTTON_AREA_POS_LEFT = -505;
    public const float PROFILE_PANEL_POS_LEFT = -310;
    public const float PROFILE_PANEL_POS_RIGHT = 310;

    public Image backgroundSprite { get; set; } = null!;

    public Image lowRarityCharacterImage { get; set; } = null!;

    public Image highRarityCharacterImage { get; set; } = null!;

    public SceneObject profilePanel { get; set; } = null!;

    public SceneObject ui { get; set; } = null!;

    public Label playerNameText { get; set; } = null!;

    public Label rankText { get; set; } = null!;

    public Label playerIdText { get; set; } = null!;

    public SceneObject favoriteCardAreaType1 { get; set; } = null!;

    public SceneObject favoriteCardAreaType2 { get; set; } = null!;

    public SceneObject editButtonArea { get; set; } = null!;

    /// <summary>Shown only on the player's own profile.</summary>
    public List<SceneObject> hidenUList { get; set; } = [];

    /// <summary>
    /// Heights of the panel and the ui box before the first slide, in that order, kept from then
    /// on. Taking them again at a later slide could mistake a halfway point for the rest.
    /// </summary>
    float[]? restingY;
    Routine? sliding;

    /// <summary>Slides the panel and the buttons from where they are to their rest, moved by so much.</summary>
    IEnumerator Slide(float by)
    {
        var moved = (SceneObject[])[profilePanel, ui];
        var from = moved.Select(node => node.Position.Y).ToArray();
        // The first slide sets the rest, so it must start while both nodes stand in their places.
        var to = restingY ??= from;
        for (var start = Time.Now; Time.Now - start < TweenTime;)
        {
            // Runs evenly from 0 towards 1. From a rest of -36 with by at -640, the node is at
            // -356 after 0.15 s and ends at -676.
            var share = (Time.Now - start) / TweenTime;
            for (var i = 0; i < moved.Length; i++)
                moved[i].Position = moved[i].Position with { Y = from[i] + (to[i] + by - from[i]) * share };
            yield return null;
        }

        // The loop ends once the time is up, usually without having drawn a share of exactly 1, so
        // the end position is set outright.
        for (var i = 0; i < moved.Length; i++)
            moved[i].Position = moved[i].Position with { Y = to[i] + by };
    }

    // A slide that starts while another runs takes over from where that one got to.
    void SlideBy(float by)
    {
        StopRoutine(sliding);
        sliding = StartRoutine(Slide(by));
    }

    public void SetActiveUis(bool flag) => hidenUList.ForEach(shown => shown.SetActive(flag));

    public void SetBackground(Picture? picture) => backgroundSprite.Picture = picture;

    public void HideCharacterImage()
    {
        lowRarityCharacterImage.Owner.SetActive(false);
        highRarityCharacterImage.Owner.SetActive(false);
    }

    /// <summary>
    /// Sets both images, so the placement holds whichever of them is shown afterwards.
    /// </summary>
    public void SetCharacterPlace(float x, float y, float scale)
    {
        foreach (var image in (Image[])[lowRarityCharacterImage, highRarityCharacterImage])
            (image.Owner.Position, image.Owner.Scale) = (new(x, y), new(scale));
    }

    /// <summary>
    /// Hides the chosen image if the picture is null and leaves the other one alone, so the caller
    /// hides both first.
    /// </summary>
    public void SetCharacterImage(Picture? picture, bool isHighRarity)
    {
        var image = isHighRarity ? highRarityCharacterImage : lowRarityCharacterImage;
        image.Picture = picture;
        image.SetNativeSize();
        image.Owner.SetActive(picture is not null);
    }

    /// <summary>
    /// Unlike SetCharacterImage, this and its high-rarity twin turn the image on even for a null
    /// picture.
    /// </summary>
    public void SetLowCharacterImage(Picture? picture) => Show(lowRarityCharacterImage, picture);

    public void SetHighCharacterImage(Picture? picture) => Show(highRarityCharacterImage, picture);

    public void SetLowCharacterPosition(float x, float y) => lowRarityCharacterImage.Owner.Position = new(x, y);

    public void SetHighCharacterPosition(float x, float y) => highRarityCharacterImage.Owner.Position = new(x, y);

    public void SetLowCharacterScale(float x, float y) => lowRarityCharacterImage.Owner.Scale = new(x, y);

    public void SetHighCharacterScale(float x, float y) => highRarityCharacterImage.Owner.Scale = new(x, y);

    /// <summary>The image of cards of rarity 3 or lower; its position and scale are the placement.</summary>
    public SceneObject GetLowCharacterPosition() => lowRarityCharacterImage.Owner;

    /// <summary>
    /// The counterpart for cards of rarity 4 and higher.
    /// </summary>
    public SceneObject GetHighCharacterPosition() => highRarityCharacterImage.Owner;

    public void SetProfilePanelPositionLeft() => SetX(profilePanel, PROFILE_PANEL_POS_LEFT);

    public void SetProfilePanelPositionRight() => SetX(profilePanel, PROFILE_PANEL_POS_RIGHT);

    public void SetEditButtonAreaPositionRight() => SetX(editButtonArea, EDIT_BUTTON_AREA_POS_RIGHT);

    public void SetEditButtonAreaPositionLeft() => SetX(editButtonArea, EDIT_BUTTON_AREA_POS_LEFT);

    public void SetUsername(string name) => playerNameText.Text = name;

    public void SetRank(string rank) => rankText.Text = rank;

    public void SetPlayerId(string id) => playerIdText.Text = id;

    /// <summary>Sets a character image's picture at its own size, and shows the image.</summary>
    public static void Show(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
        image.Owner.SetActive(true);
    }

    /// <summary>
    /// Relative to the resting height, not a position on the screen; repeating the slide therefore
    /// does not add up.
    /// </summary>
    public const float MOVE_POS = -640;
    public const float TweenTime = 0.3f;

    /// <summary>Slides the panel and the buttons down out of the way of the picture.</summary>
    public void MoveProfilePanelAndButton() => SlideBy(MOVE_POS);

    /// <summary>
    /// An offset of 0 leads back to the resting height from wherever a running slide has got to.
    /// </summary>
    public void ResetProfilePanelAndButton() => SlideBy(0);

    public void SetFavoriteCardFrameType1()
    {
        favoriteCardAreaType2.SetActive(false);
        favoriteCardAreaType1.SetActive(true);
    }

    public void SetFavoriteCardFrameType2()
    {
        favoriteCardAreaType1.SetActive(false);
        favoriteCardAreaType2.SetActive(true);
    }

    /// <summary>
    /// Keeps Y, so a change of side does not undo a slide.
    /// </summary>
    static void SetX(SceneObject node, float x) => node.Position = node.Position with { X = x };
}

/// <summary>A favourite's slot: a stand image in the first area, an icon in the second.</summary>
public sealed class ProfileFavoriteCardView : Component
{
    public Image image { get; set; } = null!;

    public Label level { get; set; } = null!;

    public SceneObject emptyMark { get; set; } = null!;

    public SceneObject selectButton { get; set; } = null!;

    /// <summary>
    /// Also clears the picture, so that the slot does not hold on to the former card's image.
    /// </summary>
    public void SetEmpty()
    {
        image.Picture = null;
        image.Owner.SetActive(false);
        level.Owner.SetActive(false);
        emptyMark.SetActive(true);
    }

    /// <summary>
    /// The heart goes away even if the picture is null, since the slot does have a card. A level of
    /// 0 or less is hidden instead of being shown as "Lv.0".
    /// </summary>
    public void SetCard(Picture? picture, int lv)
    {
        emptyMark.SetActive(false);
        image.Picture = picture;
        image.Owner.SetActive(picture is not null);
        level.Text = $"Lv.{lv}";
        level.Owner.SetActive(lv > 0);
    }
}
