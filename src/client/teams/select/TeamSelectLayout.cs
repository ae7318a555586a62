/*
 * Builds the team windows in code and wires their buttons to the views' methods. Each window
 * method creates the view, fills its control properties while the arguments of the Kit call are
 * evaluated, and returns it hidden, to be shown by activating its object. Banner and Member are
 * factories passed on as templates: TeamSelectWindow calls the one per team, and TeamSelectBanner
 * the other per card.
 */
namespace Corvane.Team;

static class TeamSelectLayout
{
    /// <summary>
    /// Shared by the badge and the Choose button, which replace each other, so the row keeps its
    /// layout for the current team.
    /// </summary>
    const float ChoiceWidth = 136;

    public static TeamSelectWindow Window()
    {
        // The method itself is passed, not a banner, because the window builds a new set of rows
        // whenever it is enabled.
        var view = new TeamSelectWindow { bannerTemplate = Banner };
        Kit.Modal(view, Kit.DialogPanel(TeamTexts.Teams,
            Kit.Tabs(
                view.teamSelectTab = Kit.Chip("SelectTab", TeamTexts.Select),
                view.teamCopyTab = Kit.Chip("CopyTab", TeamTexts.Copy),
                view.teamSwapTab = Kit.Chip("SwapTab", TeamTexts.Swap),
                view.teamBreakTab = Kit.Chip("BreakTab", TeamTexts.Break)),
            Kit.Row(
                view.guideText = Kit.Body().Named("Guide").OneLine().Grow(),
                view.teamNameCopyCheckBox = Kit.CheckBox("CopyName", TeamTexts.CopyName)).Tall(Theme.TapHeight),
            view.scrollArea = Kit.Scroll(Kit.Column()).Grow(),
            Kit.Close(view.OnClickClose)).Sized(1000, 592)).Hidden();
        return view;
    }

    public static TeamNameEditWindow NameEdit()
    {
        var view = new TeamNameEditWindow();
        Kit.Dialog(view, TeamTexts.TeamName,
            view.textArea = Kit.TextField("NameField", TeamTexts.TeamName, TeamNameEditWindow.MaxNameLength),
            Kit.Row(
                Kit.Button("DefaultName", TeamTexts.DefaultName, view.OnClickInitialize).Compact(),
                Kit.Button("Clear", TeamTexts.Clear, view.OnClickClear).Compact()).Aligned(Align.Right),
            Kit.Buttons(
                Kit.Button("Cancel", Texts.Cancel, view.OnClickCancel).OnBackKey(),
                view.DecideButton = Kit.Confirm("Decide", Texts.Ok, view.OnClickDecide))).Hidden();
        return view;
    }

    public static TeamEditActionConfirmPopupManager Confirmation()
    {
        var view = new TeamEditActionConfirmPopupManager();
        Kit.Dialog(view, default,
            view.text = Kit.Body().Named("Question").Centered(),
            Kit.Buttons(
                Kit.Button("Cancel", Texts.Cancel, view.OnClickCancel).OnBackKey(),
                Kit.Confirm("Confirm", Texts.Ok, view.OnClickOK))).Hidden();
        return view;
    }

    /// <summary>
    /// The component goes on the label's own object, because SetTeamName looks the label up there.
    /// </summary>
    public static TeamNameArea NameArea() => NameLabel().Owner.Add<TeamNameArea>();

    static Label NameLabel() => Kit.Body().Named("TeamName").Bold().Plain().OneLine();

    /// <summary>
    /// Fills the banner's parts as the row's arguments are evaluated, so they are set by the time
    /// Add attaches it.
    /// </summary>
    static TeamSelectBanner Banner()
    {
        var banner = new TeamSelectBanner { memberTemplate = Member };
        return Kit.ListRow(
                banner.teamNumber = Kit.Title().Centered().Wide(48),
                banner.community = Kit.Image("Community").Sized(40),
                banner.teamName = NameLabel().Grow(),
                banner.memberList = Kit.Row().Named("Members").Spaced(4).Wide(340),
                banner.SelectedImage = Kit.Row(Kit.Badge(TeamTexts.Current, Theme.Leaf.Shade(0.6f)))
                    .Aligned(Align.Center).Wide(ChoiceWidth),
                banner.SelectButton = Kit.Button("Choose", TeamTexts.Choose).Compact().Wide(ChoiceWidth))
            .Named("TeamBanner").Tall(80).Add(banner);
    }

    static TeamSelectBannerMember Member()
    {
        // CardIconSetter has to sit on the image's object, since it looks up the Image there when
        // the picture arrives.
        var icon = Kit.Image("Face").Stretch(2).Owner.Add<CardIconSetter>();
        return Kit.Surface(Theme.WellStyle).Named("Member").Sized(64).Holding(icon)
            .Owner.Add(new TeamSelectBannerMember { cardIcon = icon });
    }
}
