/*
 * Builds the object tree of the team window and ties it to the two components that run it,
 * TeamTopManager and TeamTopCharacter. Build creates both first, and the helpers store buttons,
 * labels and pictures in them while the tree is put together. Menu also fills menuList, which
 * TeamTopManager.OnEnable reads, so all these references have to be in place before the window is
 * enabled.
 */
using Corvane.DiContainer.Home;
using Corvane.Presenter;
using Corvane.Tutorial;

namespace Corvane.Team;

static class TeamTopLayout
{
    const string PowerUp = "CardPowerUp";
    const float StageWidth = 480;

    [Template(WindowManager.Folder + WindowName.TeamTop)]
    public static SceneObject Build()
    {
        var view = new TeamTopManager();
        var character = new TeamTopCharacter { teamTopManager = view, characterIdx = 1 };
        // Arguments run from left to right, so tutorialPointer is still unset when the title bar
        // is made. The back condition therefore reads it through view when called, and is false
        // while the pointer is active.
        return Kit.Window(view,
                character.backgroundImage = Kit.Backdrop(),
                Stage(character).Dock(Align.Left, StageWidth),
                Kit.TitleBar(TeamTexts.TopTitle, character.OnClickBack)
                    .PointingBack(_ => !view.tutorialPointer.ActiveSelf),
                Menu(view).At(Align.BottomRight, Theme.Margin, Theme.Margin),
                view.tutorialPointer = TutorialLayout.PointerFromLeft().Layered(DrawOrder.Frame).Hidden())
            .With(new TeamTopLifetimeScope(), new TeamTopPresenter());
    }

    static SceneObject Stage(TeamTopCharacter character)
    {
        character.audioSource = new SoundSource { Group = Mixer.Group("VOICE"), PlayOnEnable = false };
        character.characterName = Kit.Body().Named("CharacterName").Bold().Plain().OneLine();
        // The touch area over the figure and the NextFace switch share one handler. The column
        // leaves one margin free on either side of the stage.
        return Kit.Box("Stage",
                Kit.Box("Stand", character.characterImage = Kit.Image("Figure")).Scaled(0.6f).At(Align.Center, 0, 16),
                Kit.TapArea("Touch", character.OnClickCharacterFaceChange).Stretch(new Insets(80, 96, 80, 120)),
                Kit.Column(
                        Kit.Panel(character.serifText = Kit.Body().Named("Line"))
                            .Named("Balloon").Padded(Theme.Margin, Theme.Gap).Hidden(),
                        Kit.Row(Kit.Plate(character.characterName)).Aligned(Align.Center),
                        Switches(character))
                    .Wide(StageWidth - 2 * Theme.Margin).At(Align.Bottom, 0, Theme.Margin))
            .With(character.audioSource, character);
    }

    /// <summary>
    /// Of the three switches the character keeps only the skin button, so that is the one it can
    /// change later.
    /// </summary>
    static SceneObject Switches(TeamTopCharacter character) => Kit.Row(
        Switch("NextCharacter", TeamTexts.NextCharacter, character.OnClickCharacterChange),
        Switch("NextFace", TeamTexts.NextFace, character.OnClickCharacterFaceChange),
        character.skinChangeButton = Switch("NextSkin", TeamTexts.NextSkin, character.OnClickCharacterSkinChange));

    static Button Switch(string name, int caption, Action onClick) =>
        Kit.Button(name, caption, onClick).Compact().Grow();

    static SceneObject Menu(TeamTopManager view)
    {
        // The assignments inside the list hand the manager the two buttons its tutorial can point
        // at, and the badge held by the level-up button.
        return Kit.Panel(Kit.Grid(192, 164, 3,
            view.btnTeamEdit = Entry("EditTeam", "team", TeamTexts.EditTeam, TeamEditManager.Name),
            Entry("SupportTeam", "support", TeamTexts.SupportTeam, WindowName.MultiSupport),
            Entry("CardDetails", "details", TeamTexts.CardDetails, WindowName.CardInfo),
            view.btnCardLvUp = Entry("LevelUp", "level", TeamTexts.LevelUp, $"{PowerUp}/LvUp")
                .Holding(view.campaignBadge = CampaignBadge()),
            Entry("LimitBreak", "limit", TeamTexts.LimitBreak, $"{PowerUp}/LimitBreak"),
            Entry("SkillUp", "skill", TeamTexts.SkillUp, $"{PowerUp}/SkillUp"),
            Entry("EquipmentList", "equipment", TeamTexts.Equipment, WindowName.EquipList),
            Entry("Communities", "community", TeamTexts.Communities, WindowName.CommunityPortal),
            Entry("Rings", "ring", TeamTexts.Rings, WindowName.RingTop))).Named("Menu");

        Button Entry(string name, string icon, int caption, string path)
        {
            var button = Kit.Column(
                    Kit.Downloaded($"UI/team/menu/{icon}").Tall(104),
                    Kit.Body(caption).Bold().OneLine().Centered())
                .Named(name).Spaced(4).Padded(Theme.Gap).Aligned(Align.Center)
                .With(new Shape { Style = Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.6f)) })
                .Tappable(() => WindowManager.Instance.OpenWindow(path));
            // The click opens the whole path, such as "CardPowerUp/LvUp", while the list keeps the
            // name parsed from it for OnEnable to check. A button missing from this list would not
            // be locked during the tutorial.
            view.menuList[button] = WindowManager.ParseUri(path).Name;
            return button;
        }
    }

    /// <summary>
    /// Starts hidden, so that SetActive(true) at the end of ShowBadge enables it and sets off the
    /// fade-in.
    /// </summary>
    static Image CampaignBadge() => Kit.Image(TeamTopManager.CAMPAIGN).At(Align.BottomRight, 0, -10).Hidden()
        .With(new FadeByAlpha { autoFadeIn_OnEnable = true });
}
