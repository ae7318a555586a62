/*
 * Perform walks through the results that IsGreeted accepts. For each it blacks out the screen,
 * loads pictures and voice, plays the fitting clip and waits for a tap. Taps reach it through
 * _onClickEvent, which first hurries the clip and later stops the voice and lets the loop go on.
 * Both the end of the loop and the skip button lead to toNextScene, which silences the voice and
 * brings back the music before it moves on.
 */
using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>Lets each newly won character and piece of equipment greet the player.</summary>
public sealed class GachaGreetingManager : GachaPerformanceWindow
{
    public const string NormalGreeting = "playGreetingNormal";
    public const string RareGreeting = "playGreetingRare";
    public const string RareWideGreeting = "playGreetingRareWide";
    public const string EquipGreeting = "playGreetingEquip";

    /// <summary>
    /// The lowest rarity at which a character is greeted, and the highest that gets the normal
    /// clip; above it the rare clips play.
    /// </summary>
    const int PlainRarity = 3;
    /// <summary>
    /// Picks both the line of text and the voice to preload, so that the words on screen and the
    /// speech belong to the same occasion.
    /// </summary>
    const string VoiceKind = "gacha";

    // A card whose marker lies further left than this has a picture wider than it is high.
    const int WideMarkerX = -249;

    /// <summary>
    /// What the next tap does. Null means that the tap is used up, which Perform takes as the sign
    /// to go on.
    /// </summary>
    Action? _onClickEvent;
    /// <summary>
    /// Remembers that this window paused the music, so that it is paused once and replayed only if
    /// it was paused here.
    /// </summary>
    bool hasPausedMusic;

    public Image imgBackground { get; set; } = null!;

    /// <summary>The character in everyday dress.</summary>
    public Image imgFgImage01 { get; set; } = null!;

    /// <summary>A rare card's own picture, which the first turns into.</summary>
    public Image imgFgImage02 { get; set; } = null!;

    public Image imgEquipBackground { get; set; } = null!;

    public Image imgEquipImage01 { get; set; } = null!;

    public Image imgIllustFrame { get; set; } = null!;

    public Label Name { get; set; } = null!;

    public Label Words { get; set; } = null!;

    public Group blackOut { get; set; } = null!;

    public AnimationVoice characterVoice { get; set; } = null!;

    public Animator animController { get; set; } = null!;

    Image[] Images => [imgBackground, imgFgImage01, imgFgImage02, imgEquipBackground, imgEquipImage01, imgIllustFrame];

    /// <summary>
    /// New equipment is greeted at any rarity, a new character only from rarity 3 up; repeats are
    /// passed over.
    /// </summary>
    public static bool IsGreeted(ResultData result) =>
        result.IsNew() && (result is EquipResultData || result.GetRarity() >= PlainRarity);

    /// <summary>
    /// Skin 2 gives "01_skin2", and a card without a skin, with 0 or less, gives "01".
    /// </summary>
    public static string filenameSuffixNumber(Master_Card card) =>
        card.gachaSkinId >= 1 ? $"01_skin{card.gachaSkinId}" : "01";

    /// <param name="rare">Places the everyday picture of a rare card, as its character's plain card is placed.</param>
    public static void SetCardTransform(Image image, Master_Card card, bool rare)
    {
        // A rare card's everyday picture borrows the placement of the same character's rarity 3
        // card, or its own if there is none. The skin number still comes from the card that was
        // won.
        var placed = rare && card.rarity > PlainRarity ? PlainCardOf(card.charaId) ?? card : card;
        var transform = placed.GetTransform(card.gachaSkinId, 0, 0, CharacterImageViewKind.GachaMemoryPosition);
        image.SetNativeSize();
        image.Owner.Position = transform is null ? Vector2.Zero : new Vector2(transform.CenterX, transform.CenterY);
        image.Owner.Scale = transform is null ? Vector2.One : new Vector2(transform.SizeX, transform.SizeY);
    }

    /// <summary>Each tap action works once.</summary>
    public void OnClick()
    {
        // Cleared before the call, so that an action set during the call is not wiped out
        // afterwards.
        var action = _onClickEvent;
        _onClickEvent = null;
        action?.Invoke();
    }

    public void OnClickSkipAll() => toNextScene();

    protected override IEnumerator Perform()
    {
        foreach (var result in Results.Where(IsGreeted))
        {
            if (!hasPausedMusic)
                BGMManager.Instance.Pause();
            hasPausedMusic = true;

            // The old clip is stopped and the screen blacked out before the pictures are emptied,
            // so neither the change nor the loading is seen. The next clip fades the black away
            // itself.
            animController.Stop();
            blackOut.Alpha = 1;
            Array.ForEach(Images, image => image.Picture = null);
            yield return result is CardResultData card ? Prepare(card.FindCard()!) : Prepare((EquipResultData)result);
            yield return Play(result);

            // Replaces any hurrying action left over from the clip. The wait ends when OnClick
            // clears the field, so the greeting stays up until a tap even if the voice has
            // finished.
            _onClickEvent = characterVoice.Stop;
            yield return Wait.Until(() => _onClickEvent is null);
        }

        toNextScene();
    }

    protected override void toNextScene()
    {
        characterVoice.Stop();
        characterVoice.Clear();
        if (hasPausedMusic)
            BGMManager.Instance.Replay();
        hasPausedMusic = false;
        // A dummy result has no result screen to follow, so the next window is dropped before the
        // base method runs.
        if (gachaResult is DummyGachaResult)
            Next = null;
        base.toNextScene();
    }

    static Master_Card? PlainCardOf(int charaId) =>
        Master_Card.All.FirstOrDefault(card => card.charaId == charaId && card.rarity == PlainRarity);

    /// <summary>
    /// Takes the first voice line of the right kind that has a text number above zero, and falls
    /// back on the card's name.
    /// </summary>
    static string WordsOf(Master_Card card) =>
        Array.Find(card.cardVoices, voice => voice is { VoiceType: VoiceKind, VoiceTextId: > 0 }) is { } line
            ? LocalizeManager.GetLocalizeGameText(line.VoiceTextId)
            : card.name;

    static string AnimationOf(ResultData result)
    {
        if (result is not CardResultData card)
            return EquipGreeting;
        if (card.GetRarity() <= PlainRarity)
            return NormalGreeting;

        var marker = card.FindCard()?.GetTransform(0, 0, 0, CharacterImageViewKind.GachaMemoryAnimFlag);
        // A marker at -300 means the wide clip and one at -249 the ordinary one. A missing marker
        // also gives the ordinary one, since a comparison with null is false.
        return marker?.CenterX < WideMarkerX ? RareWideGreeting : RareGreeting;
    }

    IEnumerator Prepare(Master_Card card)
    {
        var rare = card.rarity > PlainRarity;
        (Name.Text, Words.Text) = (card.getCharaName(true), WordsOf(card));
        yield return ResourceManager.LoadInto($"sprite_bg_{card.homeBg}", imgBackground);
        yield return ResourceManager.LoadInto(
            $"fg_{Master_Chara.Get(card.charaId).filename}{filenameSuffixNumber(card)}", imgFgImage01);
        SetCardTransform(imgFgImage01, card, rare);
        if (rare)
        {
            yield return ResourceManager.LoadInto($"fg_{card.filename}", imgFgImage02);
            SetCardTransform(imgFgImage02, card, rare: false);
        }

        // A card that shows the player speaks in the voice type the player has chosen; other cards
        // use 0.
        var voiceType = card.isPlayer(true) ? User_Player.getMyVoiceType() : 0;
        characterVoice.StartPreload(card.cardId, VoiceKind, voiceType, skinType: 0);
        // The clip starts only after this, so the voice has finished loading when the clip's event
        // calls for it.
        yield return Wait.While(() => characterVoice.isLoading);
    }

    IEnumerator Prepare(EquipResultData result)
    {
        var equip = result.FindEquip();
        (Name.Text, Words.Text) = (equip?.Name, equip?.Note);
        yield return ResourceManager.LoadInto("/sprite/sprite_bg_gachacutin", imgBackground);
        yield return ResourceManager.LoadInto("/sprite/sprite_old_paper", imgEquipBackground);
        yield return ResourceManager.LoadInto(equip?.GetIllustSpriteFilename(), imgEquipImage01);
        yield return ResourceManager.LoadInto($"/equip/equip_card_frame_rare{result.GetRarity()}", imgIllustFrame);
        yield return ResourceManager.Load<Sound>(equip?.GetFirstAcquisitionVoiceFilename(), characterVoice.SetVoice);
    }

    IEnumerator Play(ResultData result)
    {
        var hasSounds = result is EquipResultData && result.GetRarity() <= PlainRarity;
        animController.Play(AnimationOf(result));
        // Stops short of the end so that the last keys still run; for the equipment clip, 3.2
        // long, the jump goes to 3.1. Play then ends by itself when the clip runs out.
        _onClickEvent = () => animController.SkipTo(animController.State!.Length - 0.1f);
        if (hasSounds)
            BGMManager.Instance.PlaySE("se_drawing");
        yield return Wait.While(() => animController.IsPlaying);
        if (hasSounds)
            BGMManager.Instance.PlaySE("se_photo");
    }
}
