/*
 * Lets the player choose a body by tapping a figure, a face or an arrow. These ways meet in
 * OnClickMember, which updates the index and the player record together and has RedrawCharacters
 * turn the ring. Open starts ShowImage, which builds the figures and loads their pictures; Close
 * destroys them again. The index counts from 0 and bodyType from 1.
 */
namespace Corvane;

/// <summary>The choice of a body: five figures on a ring, the chosen one in front.</summary>
public sealed class PlayerSelectManager : CharacterMakingScreen
{
    const float TurnSeconds = 0.25f;
    const int RingWidth = 1250;
    /// <summary>
    /// Puts the middle slot at x 0: with five figures the slots are 1250 / 5 = 250 apart, and the
    /// middle one is slot 2, so 2 * 250 - 500 = 0. In PlaceOf, with 0 chosen, index 1 gets slot 3
    /// at 250 and index 3 gets slot 0 at -500. A new width or count needs a new left edge.
    /// </summary>
    const int RingLeft = -500;
    const int RingY = -140;

    static readonly Color Shadowed = new(0.1f, 0.1f, 0.1f);

    SceneObject[] clone = [];
    bool isCompleted;
    int currentSelectCharacterIndex;

    public SceneObject scrollArea { get; set; } = null!;

    /// <summary>Builds the figure with an index: an object that holds an image.</summary>
    public Func<int, SceneObject> imageTemplate { get; set; } = null!;

    public IReadOnlyList<Toggle> faces { get; set; } = [];

    public VoiceSelectManager voiceSelect { get; set; } = null!;

    /// <summary>
    /// Upright if "01" occurs after the start of the card's file name, otherwise lying.
    /// </summary>
    static Vector2 FigureSize =>
        PlayerCard.filename.IndexOf("01", StringComparison.Ordinal) > 0 ? new(640, 902) : new(904, 640);

    public override void Open()
    {
        BGMManager.Instance.Play("bgm_charamaking_intro", "bgm_charamaking");
        Owner.SetActive(true);
        isCompleted = false;
        // Brought into range first, since the index taken from it selects a face in
        // RedrawCharacters.
        Player.bodyType = ValidType(Player.bodyType);
        currentSelectCharacterIndex = Player.bodyType - 1;
        StartRoutine(ShowImage());
    }

    public override void Close()
    {
        DestroyAllButtons();
        base.Close();
    }

    public void OnClickMember(int index)
    {
        if (index == currentSelectCharacterIndex)
            return;

        currentSelectCharacterIndex = index;
        Player.bodyType = index + 1;
        Log.Info($"{Player.bodyType}番のタイプへ、主人公の外見を変更しました。");
        RedrawCharacters(TurnSeconds);
    }

    public void OnClickPlayerBodytypeChange(int step)
    {
        Ping();
        Log.Info($"DataManager.Instance.user_Player.bodyType: {Player.bodyType}");
        Log.Info($"bodytypeChangeN:{step}");
        // TypeCount is added because % keeps the sign in C#: from index 0 a step of -1 gives (0 -
        // 1 + 5) % 5 = 4, and from 4 a step of 1 gives 0.
        OnClickMember((currentSelectCharacterIndex + step + TypeCount) % TypeCount);
    }

    public void OnClickStart()
    {
        Ping();
        Player.bodyType = currentSelectCharacterIndex + 1;
        StartRoutine(AfterStartClick());
    }

    /// <summary>Where a figure stands while another is the chosen one, which stands at x 0.</summary>
    internal static Vector2 PlaceOf(int index, int chosen) =>
        new(RingWidth / TypeCount * ((TypeCount / 2 + index + TypeCount - chosen) % TypeCount) + RingLeft, RingY);

    IEnumerator ShowImage()
    {
        // Figures start at scale 0, which keeps them unseen until their pictures are loaded and
        // RedrawCharacters places them.
        if (clone.Length == 0)
            clone = [.. Enumerable.Range(0, TypeCount).Select(index => imageTemplate(index).Scaled(0))];
        scrollArea.Holding(clone);

        yield return LoadPictures(
            clone.Select((figure, index) => (figure.GetInChildren<Image>()!, FigureName(index + 1))));
        RedrawCharacters(seconds: 0);
        isCompleted = true;
    }

    IEnumerator AfterStartClick()
    {
        // Leaving destroys the figures, so a press during loading waits until ShowImage has
        // finished with them.
        while (!isCompleted)
            yield return Wait.EndOfFrame;
        GoTo(voiceSelect);
    }

    void RedrawCharacters(float seconds)
    {
        foreach (var (index, figure) in clone.Index())
        {
            var (image, isChosen) = (figure.GetInChildren<Image>()!, index == currentSelectCharacterIndex);
            var place = PlaceOf(index, currentSelectCharacterIndex);
            // Running tweens are stopped first, or a quick second choice would leave old and new
            // ones pulling at the same figure.
            figure.KillTweens();
            image.Owner.KillTweens();
            figure.Size = FigureSize;

            // One that goes round the back comes up at its new place, instead of flying across the others.
            if (Math.Abs(place.X - figure.Position.X) > RingWidth / 2f)
                (figure.Position, figure.Scale) = (place, Vector2.Zero);

            figure.MoveTo(place, seconds).Eased(Ease.OutCubic);
            figure.ScaleTo(isChosen ? 1 : 0.5f, seconds).Eased(Ease.OutCubic);
            image.TintTo(isChosen ? Color.White : Shadowed, seconds);
            // Slots are narrower than a figure, so neighbours would otherwise overlap the chosen
            // one.
            if (isChosen)
                figure.BringToFront();
        }

        // Keeps the row of faces in step when the choice came from the ring or an arrow.
        faces[currentSelectCharacterIndex].IsOn = true;
    }

    void DestroyAllButtons()
    {
        foreach (var figure in clone)
            figure.Destroy();
        // The empty array tells ShowImage to build new figures at the next Open.
        clone = [];
    }
}
