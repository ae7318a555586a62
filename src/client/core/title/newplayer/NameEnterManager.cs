/*
 * Takes the player's name and sex and keeps them in the shared player record for the confirmation
 * and the registration. The sex is written at once by sexChange, the name not until OnClickStart
 * has checked it. OnFrame redraws the choice from the record, so no method here has to refresh the
 * buttons.
 */
namespace Corvane;

public sealed class NameEnterManager : CharacterMakingScreen
{
    /// <summary>In UTF-16 units, as the server counts.</summary>
    const int LongestName = 10;

    static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f);

    public Image playerImage { get; set; } = null!;

    public Image windowImage { get; set; } = null!;

    public TextField playerNicknameField { get; set; } = null!;

    public Button SexMaleButton { get; set; } = null!;

    public Button SexFemaleButton { get; set; } = null!;

    public Button SexOtherButton { get; set; } = null!;

    public SceneObject helpObject { get; set; } = null!;

    public SceneObject NameEnterErrorObject { get; set; } = null!;

    public PlayerConfirmationManager playerConfirmation { get; set; } = null!;

    public override void Open()
    {
        Owner.SetActive(true);
        StartRoutine(
            LoadPictures((playerImage, FigureName(Player.bodyType)), (windowImage, "sprite_window_nameenter")));
    }

    public void sexChange(int sex)
    {
        Ping();
        Player.sex = sex;
        Log.Info($"プレイヤーの性別が{sex}に設定されました。");
    }

    public void OnClickStart()
    {
        Ping();
        var name = playerNicknameField.Text;
        // Length counts UTF-16 units, so ten letters pass, but six emoji of two units each make 12
        // and are refused. Spaces count like other characters.
        if (name.Length is < 1 or > LongestName)
        {
            OpenErrorObject();
            return;
        }

        // Both names are kept equal; the confirmation and the registration read playerName.
        Player.playerName = Player.playerNickname = name;
        Log.Info($"プレイヤーの名前が{name}に設定されました。");
        GoTo(playerConfirmation);
    }

    public void OpenErrorObject() => NameEnterErrorObject.SetActive(true);

    public void OnClickCloseErrorObject() => NameEnterErrorObject.SetActive(false);

    public void OnClickOpenHelp() => helpObject.SetActive(true);

    public void CloseHelp() => helpObject.SetActive(false);

    protected override void OnFrame()
    {
        Tint(SexMaleButton, Player.sex == CSDEF.USERSTATUS_SEX_MEN);
        Tint(SexFemaleButton, Player.sex == CSDEF.USERSTATUS_SEX_WOMEN);
        // Takes in whatever is neither of the other two, so a button is lit even if the record
        // holds an unexpected value. The confirmation's switch falls back to the same choice.
        Tint(SexOtherButton, Player.sex is not (CSDEF.USERSTATUS_SEX_MEN or CSDEF.USERSTATUS_SEX_WOMEN));

        static void Tint(Button button, bool isChosen) =>
            button.Owner.GetOrAdd<Group>().Tint = isChosen ? Color.White : Unchosen;
    }
}
