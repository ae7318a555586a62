/*
 * Builds the pieces that the team screens are put together from, and stores the controls in the
 * view's properties as it goes. SetUp and Draw later use those properties to show, hide and fill
 * the controls, so the pieces must be built before either runs. Actions must also come before
 * Overlays, which reads the item panels that Actions creates.
 */
using Corvane.Data.Battle;
using Corvane.Tutorial;

namespace Corvane.Team;

/// <summary>The parts that both team screens have.</summary>
static class TeamScreenLayout
{
    public static SceneObject Backdrop() =>
        Kit.Backdrop("sprite_bg_guildhall").Holding(Kit.Fill(Theme.Night.WithAlpha(0.35f)).Stretch()).Owner;

    /// <summary>
    /// Both bonus buttons start hidden: SetUp shows the first while an event is running and the
    /// second when the quest has a team effect. The icons sit inside the team bonus button, and
    /// Draw fills them just while that button is active.
    /// </summary>
    public static SceneObject TitleBar(TeamEditScreen view, Action onBack, params IEnumerable<SceneObject?> extras) =>
        Kit.TitleBar(view.teamTitleText = Kit.Title(), Kit.Back(onBack),
        [
            .. extras,
            view.eventBonusButton = Kit.Button("EventBonus", TeamTexts.EventBonus, view.OnClickEventBonus).Compact()
                .Hidden(),
            view.teamBonusButton = Kit.Button("TeamBonus", TeamTexts.TeamBonus, view.OnClickTeamBonus)
                .Compact().Hidden()
                .Holding(view.targetIcons = Kit.Row().Named("TargetIcons").Spaced(2).Add<TeamBonusIcons>()),
        ]);

    /// <summary>
    /// Stays hidden unless SetUp finds a TeamLimit.
    /// </summary>
    public static SceneObject Notice(TeamEditScreen view) =>
        view.NoticeText = Kit.Plate(
                Kit.Icon(Symbol.Lock).Tinted(Theme.Brass),
                Kit.Body(TeamTexts.FixedNotice).OneLine())
            .Named("Notice").Tall(40).Hidden();

    /// <summary>
    /// Its parent here is temporary, as TeamTutorial.Point moves it under the control to be tapped
    /// before showing it.
    /// </summary>
    public static SceneObject TutorialPointer() => TutorialLayout.Pointer().Layered(DrawOrder.Frame).Hidden();

    /// <summary>
    /// The caller passes in the value label and so keeps hold of it to update the figure.
    /// </summary>
    public static SceneObject Cost(int caption, Label value) => Kit.Plate(Kit.Quiet(caption).OneLine(), value).Tall(40);

    /// <summary>The foot of the screen: the items at the left, then the extras, then the actions.</summary>
    public static SceneObject Actions(TeamEditScreen view, Action onBreak, Action onOK,
        params IEnumerable<SceneObject?> extras) =>
        Kit.Row(
        [
            view.boostItemWindowInfo = BattleItemLayout.BoostPanel(),
            view.formationBuffWindowInfo = BattleItemLayout.FormationPanel(),
            .. extras,
            Kit.Spacer(),
            view.teamBreak = Kit.Button("Break", TeamTexts.Break, onBreak),
            Kit.Button("Save", TeamTexts.Save, view.OnClickTeamCommit),
            view.btnOK = Kit.Primary("SetOut", TeamTexts.SetOut, onOK).Wide(216).Hidden(),
        ]).Named("Actions").Spaced(12).Tall(Theme.ButtonHeight);

    /// <summary>
    /// What lies over the screen, hidden at first: the item panels' windows and the tutorial's pointer.
    /// </summary>
    public static IEnumerable<SceneObject?> Overlays(TeamEditScreen view) =>
    [
        view.boostItemWindowInfo.windowManager,
        view.formationBuffWindowInfo.windowManager,
        view.tutorialPointer = TutorialPointer(),
    ];
}
