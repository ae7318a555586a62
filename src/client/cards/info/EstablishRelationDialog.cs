/*
 * Shows two characters as a new pair and plays the first card's voice line. OpenRelationDialog
 * activates the dialog and loads its pictures behind the downloading overlay, then pauses the
 * music for the voice. OnClickClose runs the closing routine on the host, which hides the dialog
 * and starts the music again, so the two routines must stay paired.
 */
using Corvane.Team.Card;
using Corvane.MasterData;

namespace Corvane.Card;

/// <summary>Celebrates a newly chosen sweetheart: both characters, the pair's names and the card's love line.</summary>
public sealed class EstablishRelationDialog : Component
{
    public const string Background = "sprite_bg_system_setlover";
    const string LoveLine = "loveQuest";

    public Image backgroundImage { get; set; } = null!;

    public Image icon1 { get; set; } = null!;

    public Image icon2 { get; set; } = null!;

    public Label text { get; set; } = null!;

    /// <summary>The window whose routines run the dialog, as the dialog itself may be hidden.</summary>
    public Component host { get; set; } = null!;

    public static string NameOf(Master_Card card) => card.getCharaName(true);

    /// <summary>
    /// The icon follows the face and skin set on the player's own copy of the card, so the id has
    /// to belong to an owned card.
    /// </summary>
    public static string IconOf(int cardId)
    {
        var own = UserCard.findById(cardId);
        return Master_Card.Get(cardId).GetIconImageName(own.FaceId, own.SkinId, 0);
    }

    public IEnumerator OpenRelationDialog(int card1Id, int card2Id)
    {
        // The overlay goes up before the dialog is activated and comes down after the pictures,
        // the text and one more real second, which keeps half-loaded content out of view.
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Second);
        Owner.SetActive(true);
        yield return ResourceManager.LoadInto(Background, backgroundImage);
        var (card1, card2) = (Master_Card.Get(card1Id), Master_Card.Get(card2Id));
        var (name1, name2) = (NameOf(card1), NameOf(card2));
        yield return ResourceManager.LoadInto(IconOf(card1Id), icon1);
        yield return ResourceManager.LoadInto(IconOf(card2Id), icon2);
        text.Text = Texts.Format(CardInfoTexts.HeartsWon, name1, name2);
        yield return Wait.RealSeconds(1);

        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        BGMManager.Instance.Pause();
        // A protagonist card speaks with the voice type the player picked; other cards pass -1.
        var voiceId = card1.isPlayer(true) ? User_Player.getMyVoiceType() : -1;
        // Without a file name for the line, the dialog stays silent with the music still paused
        // until it is closed.
        if (card1.GetCharacterVoiceFilename(LoveLine, voiceId, UserCard.findById(card1Id).SkinId, false) is { } file)
            BGMManager.Instance.PlayVoice(file, card1Id);
    }

    public void OnClickClose() => host.StartRoutine(Closing());

    IEnumerator Closing()
    {
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            yield return Wait.RealSeconds(1);
            Owner.SetActive(false);
        }

        BGMManager.Instance.Replay();
    }
}
