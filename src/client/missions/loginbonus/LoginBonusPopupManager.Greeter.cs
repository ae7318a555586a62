/*
 * Picks the character who greets the player on the login bonus popup, shows it and plays its
 * voice. A card id drawn at random from the greeting cards decides between two paths: a card image
 * with the card's own voice, or the built-in pictures and voice when the id is DEFAULT_CARD_ID.
 * Greet follows that id and can be repeated, while the card picker edits the list and then brings
 * the popup back with a new draw.
 */
using Corvane.Card;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane;

public sealed partial class LoginBonusPopupManager
{
    public const int DEFAULT_CARD_ID = 0;

    const string DEFAULT_VOICE = "voice_hazel_greeting";
    const string GreetingVoiceType = "greeting";
    const int CommonCardLift = 50;

    static readonly string[] DEFAULT_GREETING_CHARACTER_IMAGES = ["fg_hazel01", "fg_hazel01b"];

    int cardId;
    int defaultGreetingCharacterIndex;

    public ImageAutoLoad defaultCharacterImage { get; set; } = null!;

    public CardStandImage characterImage { get; set; } = null!;

    /// <summary>
    /// Looked up anew on each read, and only read on the paths where cardId is a real card.
    /// </summary>
    int SkinId => UserCard.findById(cardId).SkinId;

    /// <summary>
    /// A null or empty list gives DEFAULT_CARD_ID, which selects the built-in character.
    /// </summary>
    public static int GetRandomCardId() => GreetingCardManager.Instance.GetGreetingCardList() is { Count: > 0 } cards
        ? cards[Chance.Range(0, cards.Count)]
        : DEFAULT_CARD_ID;

    public void ShowGreetingCharacterImage()
    {
        (cardId, defaultGreetingCharacterIndex) = (GetRandomCardId(), 0);
        // Rarity 3 is lifted by 50 and rarity 4 gets 0, which also clears the lift left by an
        // earlier card. The default id has no card to look up.
        if (cardId != DEFAULT_CARD_ID)
            characterImage.SetPosYCorrection(Master_Card.Get(cardId).rarity < 4 ? CommonCardLift : 0);

        Greet();
        characterImage.Owner.SetActive(cardId != DEFAULT_CARD_ID);
        defaultCharacterImage.Owner.SetActive(cardId == DEFAULT_CARD_ID);
    }

    public void Greet()
    {
        ChangeGreetingFace();
        PlayGreetingVoice();
    }

    public void ChangeGreetingFace()
    {
        if (cardId == DEFAULT_CARD_ID)
        {
            // The index moves before it is used, so after a reset to 0 the first greeting shows
            // picture 1, the next one picture 0.
            defaultGreetingCharacterIndex =
                (defaultGreetingCharacterIndex + 1) % DEFAULT_GREETING_CHARACTER_IMAGES.Length;
            defaultCharacterImage.SetFileName(DEFAULT_GREETING_CHARACTER_IMAGES[defaultGreetingCharacterIndex]);
            defaultCharacterImage.Owner.SetActive(false);
            defaultCharacterImage.Get<FadeBase>()?.FadeIn();
        }
        else if (characterImage.cardId != cardId)
        {
            // Reached only when the image holds another card. A repeated greeting for the same
            // card keeps its face and just plays the voice.
            var greeting = new CardVoiceLister(cardId, SkinId).GetVoices(GreetingVoiceType).FirstOrDefault();
            characterImage.SetLoginBonusCardData(cardId, new CardFaceLister(cardId, SkinId).GetFaceIdFor(greeting));
        }
    }

    public void PlayGreetingVoice()
    {
        if (cardId == DEFAULT_CARD_ID)
            BGMManager.Instance.PlayVoice(DEFAULT_VOICE);
        else
            DataManager.Instance.PlayCardVoice(cardId, GreetingVoiceType, SkinId);
    }

    public void OpenCardSelectWindow()
    {
        var choice = new CardSelectManager.Argument(
            OnGreeterPicked,
            id => id == 0 ? CardSelectManager.CardFilterStatus.Disable : CardSelectManager.CardFilterStatus.Enable,
            Owner.GetOrAdd<CardIconPooling>())
        {
            noticeMsg = LocalizeManager.GetLocalizeGameText(HomeTexts.ChooseGreeters),
        };
        CardSelectManager.Create().Open(choice.SetVisibleGreetingCard(true));
        Owner.SetActive(false);
    }

    /// <returns>Whether the picker closes.</returns>
    bool OnGreeterPicked(int pickedId)
    {
        if (pickedId != CardSelectManager.Cancelled)
        {
            // Returning false keeps the picker open, so several cards can be toggled in one visit;
            // they are saved when it is cancelled.
            GreetingCardManager.Instance.ToggleGreetingCard(pickedId);
            return false;
        }

        GreetingCardManager.Instance.SaveGreetingCards();
        // Must be cleared before the popup is shown again, because OnEnable would otherwise replay
        // the stamp for today.
        visibleBonusGetEffect = false;
        Owner.SetActive(true);
        return true;
    }
}
