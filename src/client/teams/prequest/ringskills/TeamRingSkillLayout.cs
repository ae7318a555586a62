/*
 * Builds the scene objects of the ring-skill popup and stores the parts that change later in the
 * properties of its views. Popup makes the member rows first, places them in the confirmation
 * modal, adds the selection modal and returns the finished view with both modals hidden. Candidate
 * rows are not built here in advance: the view receives CandidateRow as a factory and runs it when
 * the choice is shown. Parts are assigned before With attaches a view, because the OnCreate
 * methods subscribe to those buttons, rows and toggles.
 */
using Corvane.View.Card;
using Corvane.View.Team;

namespace Corvane.Team;

static class TeamRingSkillLayout
{
    /// <summary>
    /// Equals ShownMembers in the presenter; ShowMembers fills only the rows made here, so a
    /// smaller number would drop members.
    /// </summary>
    const int MemberRows = 5;
    /// <summary>
    /// Five rows and four gaps of 12 take 5 * 176 + 4 * 12 = 928, which fits the dialog width of
    /// 1040. The card inside is 16 narrower, 160.
    /// </summary>
    const float MemberWidth = 176;
    const int Change = 6870;

    /// <summary>The popup, closed until the presenter opens it.</summary>
    public static TeamRingSkillView Popup()
    {
        // The method itself is passed, not a row, so that ShowSelection gets a new row for each
        // candidate.
        var view = new TeamRingSkillView { candidateTemplate = CandidateRow };
        view.members = [.. Enumerable.Range(0, MemberRows).Select(_ => MemberRow())];
        var confirmation = Kit.Modal(null, Kit.DialogPanel(TeamTexts.RingSkills,
                    Kit.Row(view.members.Select(row => row.Owner)).Named("Members").Spaced(12)
                        .Aligned(Align.Center))
                .Wide(1040).Holding(view.closeButton = Kit.Close()))
            .Named("RingSkillConfirmation").Hidden();
        // The fade and the view must share this one group: the view sets its alpha directly when
        // it skips or resets the fade.
        view.confirmationGroup = confirmation.GetOrAdd<Group>();
        view.confirmationFade =
            confirmation.Add(new FadeByCanvasGroupAlpha { TargetCanvasGroup = view.confirmationGroup });
        var selection = Kit.Modal(null, Kit.DialogPanel(TeamTexts.RingSkills,
                    (view.candidateScroll = Kit.Scroll(view.candidateContent = Kit.Column().Named("Candidates")
                        .Spaced(Theme.Gap))).Tall(320),
                    Kit.Buttons(
                        view.cancelButton = Kit.Button("CancelRingSkill", Texts.Cancel).OnBackKey(),
                        view.okButton = Kit.Confirm("ChooseRingSkill", Texts.Ok))))
            .Named("RingSkillSelection").Hidden();
        view.selectionFade = selection.Add(new FadeByCanvasGroupAlpha());
        view.candidateGroup = view.candidateContent.OneOf();
        view.confirmationRoot = confirmation;
        view.selectionRoot = selection;
        return Kit.Box("RingSkillPopup", confirmation, selection).Stretch().With(view).Get<TeamRingSkillView>()!;
    }

    static TeamRingSkillMemberView MemberRow()
    {
        // The row is filled while the column expression below is evaluated, and With(row) attaches
        // it only after that.
        var row = new TeamRingSkillMemberView();
        var header = row.positionHeader = new TeamPositionHeaderView();
        row.cardDisplay = CardDisplayLayout.Build(MemberWidth - 16, 224);
        return Kit.Column(
                Kit.Row(
                        (header.elementLabel = Kit.Downloaded("UI/element/element_s_none").Sized(28)
                            .Get<ImageAutoLoad>()!).Owner,
                        header.positionLabel = Kit.Body().Named("Position").Bold().OneLine())
                    .Spaced(4).Aligned(Align.Center).With(header),
                row.cardDisplay.Owner,
                Kit.Row(
                        Picture(row.giverIcon = Kit.Image("Giver"),
                            row.giverEmpty = EmptyMark("NoGiver", Symbol.Heart)),
                        Picture(row.ringDesign = Kit.Image("Ring"), row.ringEmpty = EmptyMark("NoRing", Symbol.Star)))
                    .Spaced(Theme.Gap).Aligned(Align.Center),
                row.skillName = Kit.Body().Named("SkillName").Centered().OneLine(),
                row.changeButton = Kit.Button("ChangeRingSkill", Change).Compact())
            .Named("Member").Wide(MemberWidth).Spaced(6).With(row).Get<TeamRingSkillMemberView>()!;
    }

    /// <summary>
    /// The empty mark and the picture share one slot; SetRingImages activates one and deactivates
    /// the other.
    /// </summary>
    static SceneObject Picture(Image image, SceneObject empty) =>
        Kit.Well(Kit.Box("Slot", empty, image.Stretch()).Grow()).Padded(4).Sized(56);

    static SceneObject EmptyMark(string name, Symbol symbol) =>
        Kit.Icon(symbol, 24).Tinted(Theme.QuietText.WithAlpha(0.5f)).Named(name).At(Align.Center).Owner;

    static TeamRingSkillCandidateView CandidateRow()
    {
        var row = new TeamRingSkillCandidateView();
        var line = Kit.ListRow(
                Kit.Column(
                        row.skillName = Kit.Body().Named("SkillName").Bold().OneLine(),
                        row.description = Kit.Small().Named("Description"))
                    .Spaced(2).Grow())
            .Named("Candidate");
        // Has to be set before With(row), since the row's OnCreate subscribes to this toggle.
        row.toggle = line.Choosable(new Toggle());
        line.With(row);
        return row;
    }
}
