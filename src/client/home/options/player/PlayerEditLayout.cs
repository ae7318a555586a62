/*
 * Builds the player settings page around one OptionNameManager: a panel of name fields, a panel
 * with gender, build, voice and the save button, and a hidden result dialog. The manager is
 * created first because the button handlers call it. Its control properties are filled while the
 * tree is put together, and it is attached to the finished box last, when the controls that it
 * uses exist. The helpers after Build make one kind of control each.
 */
using System.Globalization;

namespace Corvane.Options;

static class PlayerEditLayout
{
    /// <summary>
    /// Larger than OptionNameManager.MaxNameLength, so a name of 11 to 16 characters can still be
    /// typed; Validate then refuses it with a message.
    /// </summary>
    const int FieldLength = 16;
    /// <summary>
    /// Field multiplies this by 1.6, which gives 377.6 and fits the 440 wide panel after its
    /// padding of 24 on each side.
    /// </summary>
    const float FieldWidth = 236;

    public static SceneObject Build()
    {
        var view = new OptionNameManager();
        // Keep the order male, female, other: Redraw in OptionNameManager lights these buttons by
        // position.
        view.SexChangeButton =
        [
            Choice("Male", PlayerEditTexts.MaleButton, () => view.OnClickSexChange(CSDEF.USERSTATUS_SEX_MEN)),
            Choice("Female", PlayerEditTexts.FemaleButton, () => view.OnClickSexChange(CSDEF.USERSTATUS_SEX_WOMEN)),
            Choice("OtherGender", PlayerEditTexts.OtherButton,
                () => view.OnClickSexChange(CSDEF.USERSTATUS_SEX_OTHER)),
        ];
        // Five consecutive types. Redraw lights the button at bodyType - 1, so the types have to
        // run from 1 without gaps for the right one to light up.
        view.BodytypeChangeButton = [.. Enumerable.Range(CSDEF.PLAYER_BODYTYPE1, 5).Select(type => Body(view, type))];
        // Makes voices 0 to 5, so that each button's index equals its voice number, which Redraw
        // relies on.
        view.voiceButton = [.. Enumerable.Range(0, 6).Select(voice => Voice(view, voice))];
        // Hidden instead of left out: without it the other buttons would move down one place and
        // Redraw would light the wrong voice. OnEnable activates the buttons only from index 1.
        view.voiceButton[0].Owner.SetActive(false);

        return Kit.Box("PlayerEdit",
            Kit.Row(
                    Kit.Panel(
                            Field(PlayerEditTexts.SurnameField, view.playerSurnameField = Name("Surname")),
                            Field(PlayerEditTexts.GivenNameField, view.playerNameField = Name("GivenName")),
                            Field(PlayerEditTexts.NicknameField, view.playerNicknameField = Name("Nickname")),
                            Field(PlayerEditTexts.HeroNameField, view.theHeroNameField = Name("HeroName")))
                        .Padded(24).Spaced(Theme.Gap).Wide(440),
                    Kit.Panel(
                            Kit.Row(Kit.Quiet(PlayerEditTexts.Gender).OneLine().Wide(96),
                                    Kit.Row(view.SexChangeButton.Select(button => button.Owner)).Spaced(Theme.Gap)
                                        .Grow())
                                .Spaced(Theme.Gap).Tall(Theme.TapHeight),
                            Kit.Row(Kit.Quiet(PlayerEditTexts.Build).OneLine().Wide(96),
                                    Kit.Row(view.BodytypeChangeButton.Select(button => button.Owner))
                                        .Spaced(Theme.Gap).Grow())
                                .Spaced(Theme.Gap).Tall(96),
                            Kit.Row(Kit.Quiet(PlayerEditTexts.Voice).OneLine().Wide(96),
                                    Kit.Row(view.voiceButton.Select(button => button.Owner)).Spaced(Theme.Gap)
                                        .Grow())
                                .Spaced(Theme.Gap).Tall(Theme.TapHeight),
                            Kit.Spacer(),
                            Kit.Row(Kit.Spacer(),
                                Kit.Primary("SubmitPlayer", PlayerEditTexts.Save, view.ClickOnSubmit).Wide(200)))
                        .Padded(24).Spaced(Theme.Margin).Grow())
                .Spaced(Theme.Margin).Stretch(OptionLayout.Content),
            view.resultObject = Kit.Modal(null,
                    Kit.DialogPanel(OptionTexts.PlayerSettings,
                        view.resultText = Kit.Body().Named("PlayerResult").Plain().Centered(),
                        Kit.Buttons(Kit.Primary("PlayerResultOK", Texts.Ok, view.OnClickOKConfirm).OnBackKey())))
                .Named("PlayerResultDialog").Hidden()).With(view);
    }

    static TextField Name(string name) => Kit.TextField(name, maxLength: FieldLength);

    static SceneObject Field(int caption, TextField field) =>
        Kit.Column(Kit.Quiet(caption).OneLine(), field.Wide(FieldWidth * 1.6f)).Spaced(4);

    static Button Choice(string name, int caption, Action onClick) =>
        Kit.Button(name, caption, onClick).Compact().Grow();

    /// <summary>
    /// The image's name must equal CharaImage in OptionNameManager, which searches for it to load
    /// the picture and tint it. A different name would raise no error there; the picture would just
    /// stay unloaded and untinted.
    /// </summary>
    static Button Body(OptionNameManager view, int type) =>
        Kit.Box($"Build{type}", Kit.Image("IconButtonCharaImage").Stretch(4))
            .Sized(80).With(new Shape { Style = Theme.WellStyle }).Tappable(() => view.OnClickBodytypeChange(type));

    static Button Voice(OptionNameManager view, int voice) =>
        Kit.Button($"Voice{voice}", voice.ToString(CultureInfo.InvariantCulture),
            () => view.OnClickPlayerVoiceIdChange(voice)).Compact().Wide(64);
}
