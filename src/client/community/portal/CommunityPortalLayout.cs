/*
 * Builds the community portal window in code: the list on the left, the details and effects on the
 * right, and two popups. Build first creates the window manager, presenters and popups and links
 * them, then makes the widgets and assigns each to the property its owner reads, mostly while
 * placing it in the tree. Row and EffectRow are handed over as factories, so the lists can make as
 * many rows as they need. Cell builds one icon of a row, and the two popup methods build their
 * dialogs around popup objects that are already linked.
 */
using Corvane.Community.Portal.CommunityList;
using Corvane.Community.Portal.CommunitySkill;

namespace Corvane.Community.Portal;

static class CommunityPortalLayout
{
    const float IconSize = 104;
    /// <summary>
    /// Three cells of IconSize + 8 take 336 of this, which leaves 64 for the gaps between them and
    /// for any padding. A larger icon needs a wider list.
    /// </summary>
    const float ListWidth = 400;

    [Template(WindowManager.Folder + WindowName.CommunityPortal)]
    public static SceneObject Build()
    {
        // These objects come before the widgets because the buttons below take their methods as
        // click handlers.
        var view = new CommunityPortalWindowManager();
        // The list and the skill presenter refer to each other, so the link from the list to the
        // skills can be set only after both exist.
        var list = new CommunityListPresenter { CommunityPortalWindowManager = view, cellViewTemplate = Row };
        var skills =
            new CommunitySkillPresenter { CommunityPortalWindowManager = view, cellViewTemplate = EffectRow };
        var release =
            new CommunitySkillReleasePopup { CommunityListPresenter = list, CommunitySkillPresenter = skills };
        // Uses the same row factory as the effect list, so an effect looks alike in the popup and
        // in the list.
        var upgrade = new CommunitySkillUpgradePopup
        {
            CommunityListPresenter = list,
            CommunitySkillPresenter = skills,
            CellTemplate = EffectRow,
        };
        (list.CommunitySkillPresenter, skills.CommunitySkillReleasePopup) = (skills, release);
        (view.CommunitySkillPresenter, view.UpgradePopup) = (skills, upgrade);
        view.TitleText = Kit.Title().Named("Title");
        // Two lines high in every mode, so that the list stays put when the description changes.
        view.DescriptionText = Kit.Small().Named("Description").Tall(44);

        // No spacing is needed: a row is 126 high and its icons 104, so the distance between rows
        // is already part of the row.
        var communities = Kit.List(spacing: 0).Named("Communities").Grow();
        list.scroller = communities;
        var effects = Kit.List(spacing: 4).Named("Effects").Grow();
        skills.scroller = effects;
        // The presenter and the window manager share this one button, as they do the next two.
        // Both properties must be set, or one owner is left with null.
        skills.CommunitySkillOnOffButton = view.CommunitySkillOnOffButton =
            Kit.Button("Switch", CommunityTexts.Switch).Compact();
        skills.CommunitySkillOnOffCompleteButton = view.CommunitySkillOnOffCompleteButton =
            Kit.Primary("Done", CommunityTexts.Done).Compact();
        skills.CommunityReleaseButton = view.CommunitySkillReleaseButton =
            Kit.Primary("Release", CommunityTexts.Release).Compact();
        skills.CommunitySKillCountText = Kit.Small().Named("EffectsOn").OneLine();
        // Visible as built; the list presenter hides it on start until a community is chosen.
        list.DiagramButton = Kit.Button("Diagram", CommunityTexts.Diagram).Compact()
            .LeadingTo(WindowName.CommunityDiagram);

        view.FooterSettingButtonArea = Kit.Row(
                Kit.Button("ClearTag", CommunityTexts.ClearTag, view.OnClickCancelId).Compact(),
                Kit.Primary("SetTag", CommunityTexts.Set, view.OnClickSetId).Compact())
            .Named("Footer").Spaced(Theme.Gap);
        view.CommunitySkillReleasePopup = ReleasePopup(release);
        view.CommunitySkillUpgradePopup = UpgradePopup(upgrade);

        // Each assignment inside the tree both places a widget and hands it to its presenter. A
        // widget can be moved freely within the tree, but removing one leaves its property null,
        // and the presenter fails when it first uses it.
        var details = Kit.Panel(
                Kit.Row(
                    list.CommunityPreviewImage = Kit.Image("Preview").Sized(IconSize),
                    Kit.Column(
                        list.CommunityTypeText = Kit.Quiet().Named("Type").OneLine(),
                        list.CommunityNameText = Kit.Heading().Named("Name").Plain().OneLine(),
                        list.CommunityFlavorText = Kit.Small().Named("Note").Plain(),
                        list.CommunityLimitText = Kit.Small().Named("Limit").OneLine()).Spaced(2).Grow(),
                    list.DiagramButton).Spaced(Theme.Gap),
                Kit.Row(skills.CommunitySKillCountText, Kit.Spacer(), view.CommunitySkillOnOffButton,
                    view.CommunitySkillOnOffCompleteButton, view.CommunitySkillReleaseButton)
                    .Spaced(Theme.Gap).Tall(Theme.TapHeight),
                effects)
            .Named("Details").Spaced(Theme.Gap).Grow();

        // The window manager enters through Kit.Window and the popups through Kit.Modal. The two
        // presenters have no widget tree of their own, so With adds them to the window.
        return Kit.Window(view,
                Kit.Backdrop(),
                Kit.TitleBar(view.TitleText, Kit.Back(view.OnClickBack),
                    Kit.Button("Help", CommunityTexts.Help, view.OnClickOpenUrl).Compact()),
                Kit.Row(
                        Kit.Panel(view.DescriptionText, communities).Named("List").Spaced(Theme.Gap).Wide(ListWidth),
                        Kit.Column(details, view.FooterSettingButtonArea.Aligned(Align.Right)).Spaced(Theme.Gap)
                            .Grow())
                    .Spaced(Theme.Gap).BelowTitleBar(),
                view.CommunitySkillReleasePopup,
                view.CommunitySkillUpgradePopup)
            .With(list, skills);
    }

    static CommunityListRowCellView Row()
    {
        var row = new CommunityListRowCellView();
        // The number of cells has to equal numberOfCellsPerRow: with fewer, some communities would
        // never be shown, and with more, the extra cells would repeat the start of the next row.
        // ToList matters too, since a lazy sequence would build a second set of cells for the
        // tree, and the row would fill cells that are not on screen.
        var cells = Enumerable.Range(0, 3).Select(_ => Cell()).ToList();
        row._communityCellViews = cells;
        Kit.Row(cells.Select(cell => cell.Owner)).Named("CommunityRow").Spaced(Theme.Gap)
            .Tall(CommunityListPresenter.RowHeight).With(row);
        return row;
    }

    static CommunityListCellView Cell()
    {
        var cell = new CommunityListCellView();
        // Where the view only shows or hides a part, as with the mask and the marks, it keeps the
        // part's scene object, hence the Owner at the end of those lines.
        cell.Container = Kit.Box("Container",
                cell.BgCommunityImage = Kit.Image("Background").Stretch(),
                cell.CommunityImage = Kit.Image("Community").Stretch(new Insets(10, 10)),
                cell.MaskImage = Kit.Fill(new Color(0, 0, 0, 0.55f), 12).Named("Mask").Stretch().Owner,
                cell.LockPanel = Kit.Box("Lock", cell.LockImage = Kit.Image("LockIcon").Sized(40)).Stretch(),
                cell.EquipCommunityImage = Kit.Icon(Symbol.Heart, 24).Tinted(Theme.Lantern).Named("CardMark")
                    .At(Align.TopRight, 4, 4).Owner,
                cell.TeamCommunityImage = Kit.Icon(Symbol.Star, 24).Tinted(Theme.Lantern).Named("TeamMark")
                    .At(Align.TopRight, 4, 4).Owner,
                cell.CommunityTotalLvArea = Kit.Plate(Kit.Small("Lv").OneLine(),
                        cell.CommunityEffectLv = Kit.Small().Named("TotalLevel").Bold().OneLine())
                    .At(Align.Bottom, 0, 4),
                cell.SelectedIconFrameImage = Kit.Image("Selected").Stretch())
            .Sized(IconSize);
        // The whole icon is the tap target, and a locked community can be tapped too, since its
        // lock and mask are children of the same container.
        cell.SelectedButton = cell.Container.Tappable();
        // The outer box keeps its size when SetData hides the container, so a last row with one
        // community still lines up with the rows above.
        Kit.Box("Cell", cell.Container).Sized(IconSize + 8, CommunityListPresenter.RowHeight).With(cell);
        return cell;
    }

    static CommunitySkillCellView EffectRow()
    {
        var cell = new CommunitySkillCellView();
        cell.CommunitySkillIcon = Kit.Image("EffectIcon").Sized(72);
        // The off mark lies inside the tappable box, so a tap on the mark counts as a tap on the
        // icon.
        cell.CommunitySkillIconButton = Kit.Box("Icon", cell.CommunitySkillIcon,
                cell.SkillOffIcon = Kit.Plate(Kit.Small(CommunityTexts.Off).Bold().OneLine()).Named("Off")
                    .At(Align.Bottom, 0, 0))
            .Sized(80).Tappable();
        // The banner is stretched to the row's size whatever its own proportions, and the row of
        // texts and buttons is laid over the same area.
        cell.Container = Kit.Box("Container",
                cell.BgImage = Kit.Image("Banner").Stretch().Set(banner => banner.Fit = ImageFit.Stretch),
                Kit.Row(
                        cell.CommunitySkillIconButton.Owner,
                        Kit.Column(
                            Kit.Row(cell.LevelText = Kit.Body().Named("Level").Bold().OneLine().Wide(120),
                                cell.CommunitySkillNameText = Kit.Body().Named("EffectName").Plain().OneLine().Grow())
                                .Spaced(Theme.Gap),
                            cell.CommunitySkillNoteText = Kit.Small().Named("EffectNote")).Spaced(2).Grow(),
                        cell.UpgradeButton = Kit.Button("Upgrade", CommunityTexts.Upgrade).Compact())
                    .Spaced(Theme.Gap).Padded(12, 8).Stretch())
            .Stretch();
        // As in Cell, the view belongs to the outer box, whose fixed height does not depend on the
        // container inside.
        Kit.Box("EffectRow", cell.Container).Tall(CommunitySkillCellView.Height).With(cell);
        return cell;
    }

    static SceneObject ReleasePopup(CommunitySkillReleasePopup popup)
    {
        // Kept as one object so that the question can be handled apart from the completed text,
        // which is its sibling in the panel.
        popup.InformationArea = Kit.Column(
                Kit.Row(
                        popup.CommunityIconImage = Kit.Image("Community").Sized(96),
                        Kit.Column(
                            popup.CommunityTypeText = Kit.Quiet().Named("Type").OneLine(),
                            popup.CommunityNameText = Kit.Heading().Named("Name").Plain().OneLine()).Grow(),
                        popup.UseItemIconImage = Kit.Image("Item").Sized(64))
                    .Spaced(Theme.Gap),
                popup.InfoText = Kit.Body().Named("Info"))
            .Named("Information").Spaced(Theme.Gap);
        popup.CompletedText = Kit.Heading(CommunityTexts.Released).Named("Completed").Centered();
        // One dialog serves both the question and the result: Cancel and OK belong to the first,
        // the completed text and button to the second.
        var panel = Kit.DialogPanel(default(Caption),
            popup.InformationArea,
            popup.CompletedText,
            Kit.Buttons(
                popup.CancelButton = Kit.Button("Cancel", Texts.Cancel, popup.OnClickClose).OnBackKey(),
                popup.OKButton = Kit.Primary("OK", Texts.Ok, popup.OnClickOkButton),
                popup.CompletedButton = Kit.Primary("Completed", Texts.Ok, popup.OnClickCompletedButton)));
        // The popup starts as the question, so the parts of the result are switched off here after
        // the panel has been built with them.
        popup.CompletedText.Owner.SetActive(false);
        popup.CompletedButton.Owner.SetActive(false);
        return Kit.Modal(popup, panel.Wide(560)).Named("ReleasePopup").Layered(DrawOrder.Popup);
    }

    static SceneObject UpgradePopup(CommunitySkillUpgradePopup popup)
    {
        Image Picture(string name) => Kit.Image(name).Sized(40);
        // Returns the button for the tree and passes its picture out, because the popup needs the
        // pictures as well, to go into ButtonImages.
        Button Step(string name, Image picture, out Image image)
        {
            image = picture;
            return Kit.Box(name, picture).Sized(56).Tappable();
        }

        // Filled by the Step calls while the panel is built, in the order min, minus, plus, max.
        // ButtonImages hands the pictures over by position, so a new order here changes which
        // picture the popup finds at an index.
        var steps = new Image[4];
        // Each stage has its own set of buttons, so that the whole set can be switched in one go.
        popup.UpgradeButtonUI = Kit.Buttons(
            popup.CancelButton = Kit.Button("Cancel", Texts.Cancel, popup.OnClickClose).OnBackKey(),
            popup.OKButton = Kit.Primary("OK", CommunityTexts.Upgrade, popup.OnClickOKButton));
        popup.CompletedButtonUI = Kit.Buttons(Kit.Primary("Completed", Texts.Ok, popup.OnClickCompletedButton));
        // The Current and Upgraded columns are left empty here. They are as high as one effect
        // row, so a cell made with CellTemplate fits and the dialog has its full height before
        // they are filled.
        var panel = Kit.DialogPanel(default(Caption),
            popup.DescriptionText = Kit.Small(CommunityTexts.RaiseEffect).Named("Description"),
            popup.UpgradeCompletedText = Kit.Heading(CommunityTexts.Raised).Named("Completed").Centered(),
            popup.ParentCurrentCell = Kit.Column().Named("Current").Tall(CommunitySkillCellView.Height),
            Kit.Row(popup.NextLevelArrowImage = Kit.Image("Arrow").Sized(32)).Aligned(Align.Center),
            popup.ParentUpgradedCell = Kit.Column().Named("Upgraded").Tall(CommunitySkillCellView.Height),
            Kit.Row(
                    popup.ItemImage = Kit.Image("Item").Sized(48),
                    popup.ItemNameText = Kit.Body().Named("ItemName").Plain().OneLine(),
                    Kit.Spacer(),
                    popup.UseItemText = Kit.Body().Named("Use").Bold().OneLine())
                .Spaced(Theme.Gap),
            Kit.Row(
                    popup.MinButton = Step("Min", Picture("MinIcon"), out steps[0]),
                    popup.MinusButton = Step("Minus", Picture("MinusIcon"), out steps[1]),
                    popup.NextLevelText = Kit.Small().Named("NextLevel").OneLine().Centered().Grow(),
                    popup.PlusButton = Step("Plus", Picture("PlusIcon"), out steps[2]),
                    popup.MaxButton = Step("Max", Picture("MaxIcon"), out steps[3]))
                .Spaced(Theme.Gap),
            popup.UpgradeButtonUI,
            popup.CompletedButtonUI);
        popup.ButtonImages = steps;
        // As in the release popup, the dialog starts in its asking stage, with the heading and
        // button of the result hidden.
        popup.UpgradeCompletedText.Owner.SetActive(false);
        popup.CompletedButtonUI.SetActive(false);
        return Kit.Modal(popup, panel.Wide(760)).Named("UpgradePopup").Layered(DrawOrder.Popup);
    }
}
