/*
 * Builds the four steps of character making (body, voice, name, confirmation) as hidden screens in
 * one box. Build creates the managers and links them, then a method for each step lays out its
 * controls, stores them in the manager and connects the clicks. Screen adds the frame that the
 * steps share: backdrops, title and step marks. The managers later move along the links with GoTo,
 * which closes one screen and opens the next.
 */
namespace Corvane;

static class CharacterMakingLayout
{
    /// <summary>
    /// Shown scale of a full-sized figure: 640 by 902 comes out at about 358 by 505.
    /// </summary>
    const float FigureScale = 0.56f;

    // Shrinks the ring of five less than its figures, which parts them.
    const float RingScale = 0.76f;

    /// <summary>
    /// Gives the order of the marks in the title bar. The text number also identifies a step, since
    /// Screen compares it with its own to find the current one, so the numbers must differ.
    /// </summary>
    static readonly int[] Steps =
        [TitleTexts.StepLook, TitleTexts.StepVoice, TitleTexts.StepName, TitleTexts.StepConfirm];

    /// <summary>
    /// Counts from 1, as the player record does, whereas the ring and the list of faces count from
    /// 0.
    /// </summary>
    static IEnumerable<int> Types => Enumerable.Range(1, CharacterMakingScreen.TypeCount);

    /// <summary>The four screens, hidden, each leading to the next.</summary>
    public static SceneObject Build(TitleManager title)
    {
        // Created from last to first, because each manager takes the one that follows it. The last
        // assignment closes the circle: confirmation gets the body screen for its Change button,
        // and the title gets it as the way in.
        var confirmation = new PlayerConfirmationManager { title = title };
        var name = new NameEnterManager { playerConfirmation = confirmation };
        var voice = new VoiceSelectManager { nameEnter = name };
        var body = title.playerSelect = confirmation.playerSelect = new PlayerSelectManager { voiceSelect = voice };
        return Kit.Box("CharacterMaking", Body(body), Voice(voice), Name(name), Confirmation(confirmation)).Stretch();
    }

    /// <summary>
    /// Shared by the rows of the body step and the photo on the confirmation, so both ask for the
    /// same picture.
    /// </summary>
    public static string FaceName(int bodyType) => $"icon_player01_bodytype{bodyType}";

    static SceneObject Body(PlayerSelectManager view)
    {
        // PlayerSelectManager calls this with an index from 0 whenever it needs new figures, so
        // index 0 makes Figure1. Nested scales multiply: 0.56 / 0.76 is about 0.737 on the image,
        // and the ring's 0.76 brings it back to 0.56. The chosen figure thus has the size it has
        // on the other screens, while a gap of 250 on the ring shrinks to 190.
        view.imageTemplate = index => Kit.Box($"Figure{index + 1}",
            Kit.Image().Stretch().Scaled(FigureScale / RingScale)
                .Holding(Kit.TapArea("Choose", () => view.OnClickMember(index)).Stretch(new Insets(140, 60))));
        // Must be filled before the row below reads it. Type 1 sits at position 0, the order in
        // which PlayerSelectManager looks faces up by ring index, hence the type - 1 in the click
        // as well.
        view.faces = [.. Types.Select(type => Face(type).Choosable(new Toggle()).Set(
            face => face.Clicked.Add(() => view.OnClickMember(type - 1))))];
        return Screen(view, TitleTexts.StepLook,
            Kit.Glow(Theme.Water.WithAlpha(0.4f)).Sized(1300, 480).At(0, 10),
            Spotlight().At(0, 16),
            view.scrollArea = Kit.Box("Figures").Scaled(RingScale).At(0, 142),
            Arrow("PreviousBody", Symbol.Left, () => view.OnClickPlayerBodytypeChange(-1)).At(-500, -20),
            Arrow("NextBody", Symbol.Right, () => view.OnClickPlayerBodytypeChange(1)).At(500, -20),
            Kit.Heading(TitleTexts.AskLook).Outlined().Sized(300, 72).At(Align.BottomLeft, 32, Theme.Margin),
            Kit.Row(view.faces.Select(face => face.Owner)).At(Align.Bottom, 0, Theme.Margin).OneOf(),
            TitleLayout.MainAction("Next", TitleTexts.Next, view.OnClickStart));

        static SceneObject Face(int type) =>
            Kit.ListRow(Kit.Box("Photo", Kit.Downloaded(FaceName(type)).Stretch()).Sized(64).Clipped(Theme.Gap))
                .Named($"Body{type}").Padded(6, 6);

        static Button Arrow(string name, Symbol symbol, Action onClick) =>
            Kit.IconButton(name, symbol, onClick).Sized(72);
    }

    static SceneObject Voice(VoiceSelectManager view)
    {
        return Screen(view, TitleTexts.StepVoice,
            Stand(view.playerImage = Figure()),
            Kit.DialogPanel(TitleTexts.AskVoice,
                Kit.Column(Types.Select(VoiceRow)).OneOf(),
                Kit.Quiet(TitleTexts.VoiceHint).Centered()).Wide(TitleLayout.SheetWidth).At(Align.Left, 32),
            TitleLayout.MainAction("Next", TitleTexts.Next, view.OnClickStart));

        // Also enters the row in voiceButton under its type, which happens as the column runs
        // through the lazy Select. VoiceSelectManager looks rows up there by voice type, so a type
        // without a row would fail. The names are consecutive text numbers: type 1 takes
        // VoiceNames and type 3 takes VoiceNames + 2.
        SceneObject VoiceRow(int type) => view.voiceButton[type] =
            Kit.Chip($"Voice{type}", TitleTexts.VoiceNames + type - 1).Tall(Theme.ButtonHeight)
                .Holding(Kit.Icon(Symbol.Play).Tinted(Theme.Brass).At(Align.Left, 20))
                .Set(row => row.Clicked.Add(() => view.OnClickPlayerVoiceIdChange(type)));
    }

    static SceneObject Name(NameEnterManager view)
    {
        return Screen(view, TitleTexts.StepName,
            Stand(view.playerImage = Figure()),
            TitleLayout.Sheet(view.windowImage = Kit.Image("Window"),
                Kit.Heading(TitleTexts.AskName).Centered(),
                Kit.Space(Theme.Gap),
                Kit.Section(TitleTexts.StepName),
                view.playerNicknameField = Kit.TextField("NameField", TitleTexts.NameHint),
                Kit.Space(Theme.Gap),
                Kit.Row(
                    Kit.Section(TitleTexts.Sex).Grow(),
                    Kit.IconButton("SexHelp", Symbol.Help, view.OnClickOpenHelp)),
                Kit.Row(
                    view.SexMaleButton = Sex("Male", TitleTexts.SexMale, CSDEF.USERSTATUS_SEX_MEN),
                    view.SexFemaleButton = Sex("Female", TitleTexts.SexFemale, CSDEF.USERSTATUS_SEX_WOMEN),
                    view.SexOtherButton = Sex("Other", TitleTexts.SexOther, CSDEF.USERSTATUS_SEX_OTHER)))
                .At(Align.Left, 32),
            TitleLayout.MainAction("Next", TitleTexts.Next, view.OnClickStart),
            view.helpObject = TitleLayout.Notice("SexHelpPanel", TitleTexts.Sex, TitleTexts.SexHelp, view.CloseHelp),
            view.NameEnterErrorObject =
                TitleLayout.Notice(
                    "NameError", TitleTexts.StepName, TitleTexts.NameRefused, view.OnClickCloseErrorObject));

        // A click records the choice through sexChange and leaves the look alone;
        // NameEnterManager.OnFrame tints the three buttons from the record.
        Button Sex(string name, int text, int sex) => Kit.Button(name, text, () => view.sexChange(sex)).Grow();
    }

    /// <summary>
    /// Light and figure are placed apart here instead of through Stand, because
    /// PlayerConfirmationManager sets the figure's position when it opens. The box at x 55 and its
    /// FigureX of 245 add up to 300, the x of the light, so a change to one of the three needs a
    /// change to another.
    /// </summary>
    static SceneObject Confirmation(PlayerConfirmationManager view) =>
        Screen(view, TitleTexts.StepConfirm,
            Spotlight().At(300, 16),
            Kit.Box("Stand", view.playerImage = Figure()).At(55, 116),
            TitleLayout.Sheet(view.windowImage = Kit.Image("Window"),
                Kit.Title(TitleTexts.Licence).Centered(),
                Kit.Divider(),
                Kit.Row(
                    Kit.Box("Photo", view.faceImage = Kit.Image("Face").Stretch()).Sized(160).Clipped(Theme.Corner),
                    Kit.Column(
                        Kit.Well(view.playerNameText = Kit.Heading().Named("PlayerName").Plain().OneLine().Centered()),
                        Kit.Figure(TitleTexts.Sex, view.playerSexText = Kit.Number().Named("PlayerSex")),
                        Kit.Figure(TitleTexts.StepVoice, view.playerVoiceText = Kit.Number().Named("PlayerVoice")),
                        Kit.Figure(TitleTexts.Guild, Kit.Number(TitleTexts.LanternGuild))).Grow())
                    .Spaced(24).Padded(0, Theme.Margin),
                Kit.Divider(),
                Kit.Body(TitleTexts.AskConfirm).Centered()).At(Align.Left, 32),
            Kit.Button("Change", TitleTexts.Change, view.OnClickCancel).OnBackKey()
                .At(Align.BottomLeft, 32, Theme.Margin),
            TitleLayout.MainAction("Register", TitleTexts.Begin, view.OnClickStart));

    /// <summary>
    /// Frames one step. It fills titleImage and bgImage, which CharacterMakingScreen.LoadPictures
    /// expects, so a step built without it would have no targets for those pictures. The result is
    /// hidden until the manager's Open activates it.
    /// </summary>
    static SceneObject Screen(CharacterMakingScreen view, int step, params IEnumerable<SceneObject?> children)
    {
        var bar = Kit.Row(
            view.titleImage = Kit.Image("Emblem").Sized(60),
            Kit.Title(TitleTexts.MakeYourBearer).Outlined().Grow(),
            Kit.Row(Steps.Select(each => StepMark(each, each == step))))
            .Spaced(12).Padded(Theme.Margin, 0).Dock(Align.Top, Theme.TitleBarHeight);
        return Kit.Screen(view, [view.bgImage = Kit.Backdrop(), Kit.Backdrop("sprite_making_hill"), bar, .. children])
            .Hidden();
    }

    /// <summary>
    /// Marks differ in tint alone, so the bar keeps its layout from step to step.
    /// </summary>
    static SceneObject StepMark(int step, bool isCurrent) =>
        Kit.Plate(
            Kit.Icon(Symbol.Lantern, 22).Tinted(isCurrent ? Theme.Lantern : Theme.Raised.Shade(1.5f)),
            Kit.Small(step).Bold().OneLine().Tinted(isCurrent ? Theme.Text : Theme.QuietText)).Tall(36);

    /// <summary>
    /// The unscaled size matches the upright FigureSize of PlayerSelectManager, which keeps the
    /// figure alike from the ring to the later steps.
    /// </summary>
    static Image Figure() => Kit.Image("Figure").Sized(640, 902).Scaled(FigureScale);

    /// <summary>
    /// Groups light and figure, so that moving the box moves both.
    /// </summary>
    static SceneObject Stand(Image figure) => Kit.Box("Stand", Spotlight(), figure.At(0, 20)).At(300, 16);

    /// <summary>The warm light and the ring on the ground in which a figure stands.</summary>
    static SceneObject Spotlight() =>
        Kit.Box("Spotlight",
            Kit.Glow(Theme.Lantern.WithAlpha(0.45f)).Sized(600),
            Kit.Downloaded("sprite_making_stand").Sized(350, 100).At(0, -202));
}
