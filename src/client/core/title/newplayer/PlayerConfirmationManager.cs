/*
 * Shows the choices kept in the player record and turns them into an account. OnClickStart runs
 * AfterStartClick, which registers, loads the user's data, records the tutorial's start and then
 * enters the first quest. These steps run strictly in turn, and a registration that fails ends the
 * routine with the screen still open. OnClickCancel leads back to the body step instead, with the
 * record kept.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>Shows the finished character, registers the account and starts the first quest.</summary>
public sealed class PlayerConfirmationManager : CharacterMakingScreen
{
    const int SaveAttempts = 5;
    const float FigureX = 245;
    const float FigureDrop = 80;

    public Image playerImage { get; set; } = null!;

    public Image windowImage { get; set; } = null!;

    public Image faceImage { get; set; } = null!;

    public Label playerNameText { get; set; } = null!;

    public Label playerSexText { get; set; } = null!;

    public Label playerVoiceText { get; set; } = null!;

    public PlayerSelectManager playerSelect { get; set; } = null!;

    public TitleManager title { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    public override void Open()
    {
        Owner.SetActive(true);
        playerNameText.Text = Player.playerName;
        // The names are consecutive text numbers and voices count from 1, so voice 3 reads
        // VoiceNames + 2.
        playerVoiceText.Text = LocalizeManager.GetText(TitleTexts.VoiceNames + Player.voiceType - 1);
        playerSexText.Text = LocalizeManager.GetText(Player.sex switch
        {
            CSDEF.USERSTATUS_SEX_WOMEN => TitleTexts.SexFemale,
            CSDEF.USERSTATUS_SEX_MEN => TitleTexts.SexMale,
            _ => TitleTexts.SexOther,
        });
        StartRoutine(ShowImage());
    }

    public void OnClickCancel() => GoTo(playerSelect);

    public void OnClickStart()
    {
        BGMManager.Instance.PlaySE(SoundEffect.CONFIRM);
        StartRoutine(AfterStartClick());
    }

    /// <summary>
    /// Calls onRegistered once the key from the answer is stored on the device, not merely when an
    /// answer arrives. A coroutine returns no value, so the callback is how AfterStartClick learns
    /// of success.
    /// </summary>
    static IEnumerator Register(Action onRegistered) =>
        TitleScreens.RunInBatch(CorvaneAPIFactory
            .PostAccountRegister(Player.playerName, Player.bodyType, Player.sex,
                new Dictionary<string, string> { ["voice_id"] = $"{Player.voiceType}" })
            .setFuncSuccess(json =>
            {
                if (TitleScreens.SaveAuthKey(json, SaveAttempts))
                    onRegistered();
                else
                    ReportFailure(json);
                return true;
            }));

    static void ReportFailure(JsonTree? answer)
    {
        // Tells two failures apart for the log: with an authKey in the answer, the server made the
        // account and the saving failed. The player sees the same headline for both, followed by
        // the server's reason if there is one.
        if (answer.Carries("authKey"))
            Log.Error("auth key save error");

        var headline = LocalizeManager.GetText(TitleTexts.RegistrationFailed);
        ApiPopups.ShowMessage(answer.ErrorMessage() is { Length: > 0 } reason ? [headline, reason] : [headline]);
    }

    IEnumerator ShowImage()
    {
        var center = PlayerCard.GetIllustCenter(skinId: 0, faceId: 0, Player.bodyType, CharacterImageViewKind.None);
        // Sets the height by the illustration's centre for this body, scaled like the figure and
        // cut to a whole number. With a scale of 0.56 and a centre at 501, 280.56 becomes 280, and
        // less the drop of 80 the figure stands at 200.
        playerImage.Owner.Position = new Vector2(FigureX, (int)(playerImage.Owner.Scale.X * center.Y) - FigureDrop);
        yield return LoadPictures(
            (playerImage, FigureName(Player.bodyType)),
            (faceImage, CharacterMakingLayout.FaceName(Player.bodyType)),
            (windowImage, "sprite_bg_playerConfirmation"));
        // Comes after the awaited loading, so the voice is heard when the figure can be seen.
        PlayGreeting();
    }

    IEnumerator AfterStartClick()
    {
        // The using releases the bracket when the routine finishes, through the early yield breaks
        // too.
        using var overlay = FrontCanvasManager.Instance.Bracket();
        var isRegistered = false;
        yield return Register(() => isRegistered = true);
        if (!isRegistered)
            yield break;

        yield return Store.GetUserData();
        yield return Store.PostSetTutorialProgress(TitleBattle.TutorialStarted);
        // The development setting skips the first quest: the tutorial is marked as finished and
        // the home scene loads.
        if (Store.enableDevelopTest)
        {
            yield return Store.PostSetTutorialProgress(CSDEF.TUTORIAL_FINISHED);
            Scenes.Load(SceneName.Home);
            yield break;
        }

        yield return TitleBattle.StartFirstQuest();
        // StartFirstQuest is a routine and hands back no result, so its outcome is read from
        // HasStarted.
        if (!TitleBattle.HasStarted)
        {
            // The account exists by now: another press of the start button would make a second one.
            title.LoginData.IsLoggedIn = true;
            Close();
            title.Open();
            yield break;
        }

        var isSilent = false;
        BGMManager.Instance.FadeOutBGM(() => isSilent = true);
        // Holds the scene change until the fade reports its end, so the music is not cut off.
        yield return Wait.Until(() => isSilent);
        SceneLoader.NextScene(SceneName.Adv);
    }
}
