/*
 * Builds the two bonus dialogs and wires their parts into the managers that run them. TeamBonus
 * and EventBonus each create a manager, hand it a factory for its rows and return it inside a
 * modal; it shows no bonuses until its Open is called. The event dialog's heading and rows share
 * KindWidth, TotalWidth and ForEachPosition, which keeps their columns in line.
 */
namespace Corvane.Team;

static class BonusLayout
{
    const float KindWidth = 56;
    const float TotalWidth = 184;

    public static TeamBonusManager TeamBonus()
    {
        var view = new TeamBonusManager { rowTemplate = TeamBonusRow };
        Kit.Modal(view, Kit.DialogPanel(TeamTexts.TeamBonus,
            Kit.Quiet(TeamTexts.TeamBonusHint).Centered(),
            Kit.Scroll(view.content = Kit.Column()).FitsContent(360),
            Kit.Buttons(Kit.Button("Close", Texts.Close, view.Close).OnBackKey())).Wide(840));
        return view;
    }

    public static EventBonusManager EventBonus()
    {
        var view = new EventBonusManager { rowTemplate = EventBonusRow };
        Kit.Modal(view, Kit.DialogPanel(TeamTexts.EventBonus,
            view.bonusDropDown = Kit.Dropdown("Event", _ => view.ShowBonus()),
            Kit.Row([
                Kit.Space(KindWidth),
                .. ForEachPosition(_ => Member(view)),
                Kit.Quiet(TeamTexts.Total).Centered().Wide(TotalWidth),
            ]).Named("Members").Spaced(12).Padded(new Insets(12, 0, 28, 0)),
            Kit.Scroll(view.content = Kit.Column()).Grow(),
            Kit.Close(view.Close)).Sized(1064, 592));
        return view;
    }

    static TeamBonusRow TeamBonusRow()
    {
        // A factory rather than one image, because the number of icons depends on the effect.
        var row = new TeamBonusRow { iconTemplate = () => Kit.Image().Sized(56) };
        var line = Kit.ListRow(
            row.icons = Kit.Row().Named("Icons").Wide(128).Aligned(Align.Center),
            row.bonusTarget = Kit.Body().Named("Target").Bold().Wide(160),
            row.bonusNote = Kit.Body().Named("Note").Grow(),
            Kit.Box("Mark", row.earnedMark = Kit.Icon(Symbol.Check, 36).Named("Earned").Tinted(Theme.Leaf).Owner)
                .Sized(40));
        row.baseBox = line.Get<Shape>()!;
        return line.Named("TeamBonusRow").Tall(96).Add(row);
    }

    static SceneObject Member(EventBonusManager view)
    {
        var (member, equip) = (Kit.Image("Member").Sized(64), Kit.Image("Equipment").Sized(36));
        // Positions are built in ascending order, so list index 0 is position 1, as
        // EventBonusManager.Open expects when it indexes by card slot.
        view.memberImages.Add(member);
        view.equipImages.Add(equip);
        return Kit.Row(member, equip).Spaced(2).Aligned(Align.Bottom).Grow();
    }

    static EventBonusItem EventBonusRow()
    {
        // The row must exist before its layout, since each label adds itself to BonusTexts while
        // being built, and that order becomes the slot index.
        var row = new EventBonusItem();
        return Kit.ListRow([
            row.imgIcon = Kit.Image("Kind").Sized(KindWidth),
            .. ForEachPosition(position =>
                Kit.Body().Named($"Bonus{position}").Bold().Centered().Grow().Set(row.BonusTexts.Add).Owner),
            Kit.Column(
                row.TotalIndex = Kit.Quiet().Centered().OneLine(),
                row.TotalText = Kit.Title().Named("Total").Centered()).Spaced(0).Aligned(Align.Center).Wide(TotalWidth),
        ]).Named("EventBonusRow").Padded(12, 2).Tall(76).Add(row);
    }

    /// <summary>
    /// Select is lazy: each pass over the result builds new objects and adds to the lists again, so
    /// spread it just once.
    /// </summary>
    static IEnumerable<SceneObject> ForEachPosition(Func<int, SceneObject> build) =>
        Enumerable.Range(1, User_Team.MAX_TEAM_MEMBER).Select(build);
}
