/*
 * OnEnable copies the stored player into editPlayerData and fills the text fields. The gender,
 * build and voice buttons change the copy at once, and Redraw shows the choice; the names stay in
 * their fields until ClickOnSubmit has passed them through Validate and moved them into the copy.
 * Send then posts the copy, and Store writes it to the shared player data only after an accepted
 * answer. Refusals, errors and the confirmation all appear in the same result panel.
 */
using System.Globalization;

namespace Corvane.Options;

/// <summary>
/// Edits a copy of the player's names, gender, build and voice; the store takes them only when the server agrees.
/// </summary>
public sealed class OptionNameManager : Component
{
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units, so a character stored as a surrogate
    /// pair uses up two of the ten.
    /// </summary>
    public const int MaxNameLength = 10;
    const string CharaImage = "IconButtonCharaImage";

    static readonly Color Chosen = Color.White;
    static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f, 1);
    static readonly Color ChosenVoice = new(1, 0.92156863f, 0.015686275f, 1);

    public TextField playerSurnameField { get; set; } = null!;

    public TextField playerNameField { get; set; } = null!;

    public TextField playerNicknameField { get; set; } = null!;

    public TextField theHeroNameField { get; set; } = null!;

    public SceneObject resultObject { get; set; } = null!;

    public Label resultText { get; set; } = null!;

    public Button[] SexChangeButton { get; set; } = [];

    public Button[] BodytypeChangeButton { get; set; } = [];

    public Button[] voiceButton { get; set; } = [];

    public User_Player editPlayerData { get; private set; } = new();

    /// <summary>The texts that the result panel shows of names that cannot be sent; none when they can.</summary>
    public static int[] Validate(string surname, string name, string nickname, string heroName)
    {
        string[] names = [surname, name, nickname, heroName];
        // Length is checked before emptiness, so one problem is reported at a time: an 11-letter
        // nickname beside an empty given name yields only the length texts. Exactly ten letters
        // pass.
        if (names.Any(text => text.Length > MaxNameLength))
            return [PlayerEditTexts.NameTooLong, PlayerEditTexts.AtMostTen];

        // Only the given name is required; the surname, nickname and hero name may be left empty.
        return name.Length == 0 ? [PlayerEditTexts.NameEmpty, PlayerEditTexts.TypeName] : [];
    }

    /// <summary>What the result panel says once the server has taken the edit.</summary>
    public static string Confirmation(User_Player edit)
    {
        var gender = edit.sex switch
        {
            CSDEF.USERSTATUS_SEX_MEN => PlayerEditTexts.Male,
            CSDEF.USERSTATUS_SEX_WOMEN => PlayerEditTexts.Female,
            _ => PlayerEditTexts.OtherGender,
        };
        return string.Join("\n",
            Text(PlayerEditTexts.Changed),
            Texts.LabelledApart(Text(PlayerEditTexts.GivenName), edit.playerName),
            Texts.LabelledApart(Text(PlayerEditTexts.Surname), edit.playerSurname),
            Texts.LabelledApart(Text(PlayerEditTexts.Nickname), edit.playerNickname),
            Texts.LabelledApart(Text(GameTextNumber.NAME_OF_THE_HERO), edit.theHeroName),
            Texts.LabelledApart(Text(PlayerEditTexts.Gender), Text(gender)),
            Texts.LabelledApart(Text(PlayerEditTexts.Voice), edit.voiceType),
            Texts.LabelledApart(Text(PlayerEditTexts.Build), edit.bodyType));
    }

    /// <summary>The voice line that a tap on a voice button plays: its skill line when it is already chosen.</summary>
    public static string VoiceSample(int voice, int chosen) =>
        $"voice_player{voice}_{(voice == chosen ? "skill" : "turn")}";

    /// <summary>
    /// Reads the names from the copy, not from the text fields, so ClickOnSubmit has to move them
    /// there before Send asks for these parameters. Numbers are written in the invariant culture,
    /// so the player's language settings do not alter them.
    /// </summary>
    public Dictionary<string, string> GetSendParams() => new()
    {
        ["player_surname"] = editPlayerData.playerSurname,
        ["player_name"] = editPlayerData.playerName,
        ["player_nickname"] = editPlayerData.playerNickname,
        ["the_hero_name"] = editPlayerData.theHeroName,
        ["gender"] = editPlayerData.sex.ToString(CultureInfo.InvariantCulture),
        ["body_type"] = editPlayerData.bodyType.ToString(CultureInfo.InvariantCulture),
        ["voice_id"] = editPlayerData.voiceType.ToString(CultureInfo.InvariantCulture),
    };

    public void OnClickSexChange(int sex)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        editPlayerData.sex = sex;
        Redraw();
    }

    public void OnClickBodytypeChange(int bodyType)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        editPlayerData.bodyType = bodyType;
        Redraw();
    }

    public void OnClickPlayerVoiceIdChange(int voice)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        // Must run before the assignment below, because VoiceSample compares the tapped voice with
        // the previous choice. With voice 2 chosen, a tap on 3 plays voice_player3_turn, and a
        // second tap on 3 plays voice_player3_skill.
        BGMManager.Instance.PlayVoice(VoiceSample(voice, editPlayerData.voiceType));
        editPlayerData.voiceType = voice;
        Redraw();
    }

    public void ClickOnSubmit()
    {
        var (surname, name) = (playerSurnameField.Text, playerNameField.Text);
        var (nickname, heroName) = (playerNicknameField.Text, theHeroNameField.Text);
        // The pattern matches only an array with entries; the empty one that Validate returns for
        // good names falls through to sending.
        if (Validate(surname, name, nickname, heroName) is { Length: > 0 } refusal)
        {
            ShowResult(Lines(refusal));
            return;
        }

        (editPlayerData.playerSurname, editPlayerData.playerName) = (surname, name);
        (editPlayerData.playerNickname, editPlayerData.theHeroName) = (nickname, heroName);
        StartRoutine(Send());
    }

    public void OnClickOKConfirm() => resultObject.SetActive(false);

    protected override void OnEnable()
    {
        var stored = DataManager.Instance.user_Player;
        // A separate object, because the buttons write to it at once; with the stored object
        // itself, a tap would change the shared data before the server had agreed. It is made anew
        // on each enable, which discards edits that were not saved.
        editPlayerData = new User_Player
        {
            playerSurname = stored.playerSurname,
            playerName = stored.playerName,
            playerNickname = stored.playerNickname,
            theHeroName = stored.theHeroName,
            sex = stored.sex,
            bodyType = stored.bodyType,
            voiceType = stored.voiceType,
        };
        // Starts at index 1, so the button of voice 0 stays hidden as PlayerEditLayout left it.
        foreach (var button in voiceButton.Skip(1))
            button.Owner.SetActive(true);

        playerSurnameField.Text = stored.playerSurname;
        playerNameField.Text = stored.playerName;
        playerNicknameField.Text = stored.playerNickname;
        theHeroNameField.Text = stored.theHeroName;
        resultObject.SetActive(false);
        Redraw();
        StartRoutine(LoadBodyPictures());
    }

    static string Text(int number) => LocalizeManager.GetLocalizeGameText(number);

    static string Lines(params int[] numbers) => string.Join("\n", numbers.Select(Text));

    IEnumerator LoadBodyPictures()
    {
        // Loads one picture after another. The picture names count from 1, so the button at index
        // 0 gets icon_player01_bodytype1; a button without the named image is passed over.
        foreach (var (button, index) in BodytypeChangeButton.Select((button, index) => (button, index)))
        {
            if (button.Owner.FindDeep(CharaImage)?.Get<Image>() is { } image)
                yield return ResourceManager.LoadInto($"icon_player01_bodytype{index + 1}", image);
        }
    }

    /// <summary>
    /// Works out the tints from editPlayerData alone, so it has to be called after each change to
    /// the gender, build or voice there.
    /// </summary>
    void Redraw()
    {
        // Builds are numbered from 1 and buttons from 0, so bodyType 3 lights the button at index
        // 2 and greys the rest.
        foreach (var (button, index) in BodytypeChangeButton.Select((button, index) => (button, index)))
            button.Owner.FindDeep(CharaImage)?.Get<Image>()?.Color =
                index == editPlayerData.bodyType - 1 ? Chosen : Unchosen;

        // These are positions in SexChangeButton, so they must match the order in which
        // PlayerEditLayout fills it. A value other than the first two selects the third button.
        var chosenGender = editPlayerData.sex switch
        {
            CSDEF.USERSTATUS_SEX_MEN => 0,
            CSDEF.USERSTATUS_SEX_WOMEN => 1,
            _ => 2,
        };
        foreach (var (button, index) in SexChangeButton.Select((button, index) => (button, index)))
            Tint(button, index == chosenGender ? Chosen : Unchosen);

        // Here the index is the voice number itself, with no shift. Voices that are not chosen
        // stay white instead of turning grey.
        foreach (var (button, index) in voiceButton.Select((button, index) => (button, index)))
            Tint(button, index == editPlayerData.voiceType ? ChosenVoice : Chosen);
    }

    /// <summary>
    /// Tints through the button's Group and adds one if it has none, so later redraws reuse the
    /// same Group.
    /// </summary>
    static void Tint(Button button, Color color) => (button.Get<Group>() ?? button.Owner.Add<Group>()).Tint = color;

    IEnumerator Send()
    {
        // An answer with no "result" counts as an unreachable server, and a refusal shows the
        // server's own message; in both cases the stored player stays unchanged.
        var api = CorvaneAPIFactory.PostAccountEdit(GetSendParams())
            .setFuncError((_, _, message) =>
            {
                ShowResult($"{Text(PlayerEditTexts.ChangeFailed)}\n[{message}]");
                return true;
            })
            .setFuncSuccess(json =>
            {
                if (json is null || !json.Has("result"))
                {
                    ShowResult(Text(PlayerEditTexts.ServerUnreachable));
                }
                else if (!json.IsAccepted())
                {
                    ShowResult(json.ErrorMessage());
                }
                else
                {
                    Store(editPlayerData);
                    ShowResult(Confirmation(editPlayerData));
                }

                return true;
            });
        DataManager.Instance.AddCallAPI(api);
        yield return DataManager.Instance.APICall();
    }

    /// <summary>
    /// Copies field by field into the stored object instead of replacing it with the edit, so that
    /// further taps on the open page still change only the copy.
    /// </summary>
    static void Store(User_Player edit)
    {
        var stored = DataManager.Instance.user_Player;
        (stored.playerName, stored.playerSurname) = (edit.playerName, edit.playerSurname);
        (stored.playerNickname, stored.theHeroName) = (edit.playerNickname, edit.theHeroName);
        (stored.sex, stored.bodyType, stored.voiceType) = (edit.sex, edit.bodyType, edit.voiceType);
    }

    void ShowResult(string text)
    {
        resultText.Text = text;
        resultObject.SetActive(true);
    }
}
