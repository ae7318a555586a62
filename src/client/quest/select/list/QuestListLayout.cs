/*
 * Builds the quest list and everything in it: quest rows, folders, notices and their small marks.
 * List hands QuestRow and Folder to the QuestList as templates, which it calls for each model it
 * is given. A row method makes its view first, lets the expressions that build the tree assign the
 * view's parts, and then connects the tap. The objects start without a quest's data; SetQuest and
 * SetGroup fill them.
 */
using Corvane.Presenter.QuestSelect.Hint;
using Corvane.Quest;

namespace Corvane.View.QuestSelect;

public static class QuestListLayout
{
    /// <summary>
    /// The side of a portrait, on which the heights of rows and folders rest: 72 with 10 above and
    /// below makes a folder's 92, and the property line's 28 on top of that makes a quest row's
    /// 120. Change them together.
    /// </summary>
    const float IconSize = 72;
    const float FaceCorner = 16;

    /// <summary>
    /// The templates are passed without being called. That lets a folder contain a list that could
    /// itself build folders, without the building going on for ever.
    /// </summary>
    public static QuestList List(SceneObject? heading = null) => Kit.Column(heading).Named("QuestList")
        .Add(new QuestList { questButtonTemplate = QuestRow, questGroupButtonTemplate = Folder });

    public static QuestInformation Information()
    {
        var view = new QuestInformation();
        return Kit.ListRow(Kit.Icon(Symbol.Lantern).Tinted(Theme.Lantern), view.txtInformationText = Kit.Small().Grow())
            .Named("Notice").Set(row => row.Get<Shape>()!.Style = Theme.PlateStyle with { Radius = Theme.Corner })
            .Add(view);
    }

    static QuestButton QuestRow()
    {
        var view = new QuestButton();
        view.imgButton = Face(
            Kit.Row(
                Portrait(view.imgIcon = Kit.Image("Icon")),
                Kit.Column(
                    Kit.Row(
                        view.txtQuestTypeName = Kit.Small().Named("Type").Bold().Tinted(Theme.Brass).OneLine(),
                        view.txtSpotName = Kit.Quiet().Named("Spot").OneLine().Grow(),
                        view.hintIconSetter = HintMark(),
                        view.bonusBudge = Bonus(),
                        view.imgNew = NewMark(),
                        view.imgCleared = ClearedMark()).Tall(24),
                    view.txtQuestName = Kit.Heading().Named("Name").OneLine()).Spaced(4).Aligned(Align.Left).Grow(),
                Kit.Primary("Enter", QuestTexts.Enter, view.OnEnterQuest).Compact().Sized(96, Theme.ButtonHeight)
                    .Set(enter => enter.CaptionLabel().FontSize = Theme.HeadingSize))
                .Spaced(12).Dock(Align.Top, IconSize, new Insets(12, 10)),
            view.propertyList = Properties().Dock(Align.Bottom, 28, new Insets(Theme.Margin, 3))).Tall(120);
        // A tap on the face selects the quest, while the Enter button in the row enters it.
        view.imgButton.Tappable(view.OnSelectedQuest);
        return view.imgButton.Owner.Add(view);
    }

    static QuestGroupButton Folder()
    {
        var view = new QuestGroupButton();
        // Made ahead of the tree because it is used twice, as the content of the sort button and
        // as its OrderMark.
        var order = Kit.Image("Order").Stretch(10);
        view.imgButton = Face(
            Kit.Row(
                Portrait(view.imgIcon = Kit.Image("Icon")),
                Kit.Column(
                    Kit.Row(
                        view.txtIndex = Kit.Small().Bold().Tinted(Theme.Brass).OneLine().Grow(),
                        view.imgNew = NewMark(),
                        view.imgCleared = ClearedMark()).Tall(24),
                    view.txtName = Kit.Heading().Named("FolderName").OneLine()).Spaced(4).Aligned(Align.Left).Grow(),
                Kit.Box("Flap",
                    view.imgFolderClose = Kit.Image("Closed").Stretch(),
                    view.imgFolderOpen = Kit.Image("Open").Stretch(),
                    view.txtCount = Kit.Number().Named("Count").Outlined().At(Align.Center, 0, -5)).Sized(56),
                view.sortButton = Kit.ListRow(order).Named("Sort").Sized(Theme.TapHeight)
                    .Add(new SortButton { OrderMark = order }))
                .Spaced(12).Padded(12, 10).Stretch()).Named("Cover").Tall(92);
        view.imgButton.Tappable(view.OnEnterGroup);
        // The folder's own list stands below the cover, outside the tappable face, so taps on its
        // quests do not fold it.
        view.questList = List().Padded(new Insets(24, 0, 0, 0));
        return Kit.Column(view.imgButton, view.questList).Add(view);
    }

    static Image Face(params IEnumerable<SceneObject?> children) =>
        new Image { Slices = FaceCorner }.On("Face").Holding(children);

    /// <summary>
    /// The lantern comes first and the quest's icon is stretched over it.
    /// </summary>
    static Shape Portrait(Image icon) =>
        Kit.Surface(Theme.WellStyle).Named("Portrait").Sized(IconSize).Clipped(Theme.Gap)
            .Holding(Kit.Icon(Symbol.Lantern, 44).Tinted(Theme.Brass).At(Align.Center), icon.Stretch());

    static SceneObject NewMark() => Kit.Badge(QuestTexts.New).Named("New");

    static SceneObject ClearedMark() => Kit.Badge(QuestTexts.Cleared, Theme.Leaf.Shade(0.7f)).Named("Cleared");

    /// <summary>
    /// Icon and spacer are both 22 wide and HintIconSetter shows one of them, so the labels beside
    /// them keep their place with or without a hint.
    /// </summary>
    static HintIconSetter HintMark()
    {
        var icon = Kit.Icon(Symbol.Info, 22).Named("HintMark").Tinted(Theme.Light);
        var spacer = Kit.Space(22);
        return Kit.Row(icon, spacer).Add(new HintIconSetter { hintIcon = icon.Owner, spacer = spacer });
    }

    static BonusBadge Bonus()
    {
        // The running clip has a single key that holds the alpha at 1, which also undoes a blink
        // stopped halfway. The coming clip falls from 1 to 0.25 in 0.6 seconds, is back at 1 after
        // 1.2, and repeats.
        var animator = Kit.Badge(QuestTexts.Bonus, Theme.Dark.Shade(0.8f)).Named("BonusBadge")
            .With(new Group()).Hidden()
            .Add(new Animator(
                new MotionClip(BonusBadge.Running).Alpha("", (0, 1)),
                new MotionClip(BonusBadge.Coming) { Loop = true }.Alpha("", (0, 1), (0.6f, 0.25f), (1.2f, 1))));
        // The watcher sits on the row around the badge, because it hides the badge's own object
        // and must not be switched off with it.
        return Kit.Row(animator).Add(new BonusBadge { badgeAnimator = animator });
    }

    static QuestPropertyList Properties()
    {
        // Row and Group go on the same object as the list, so the width that SetProperties reads
        // is that of the line it fills, and the fade covers all its facts.
        var (line, fade) = (new Row { Spacing = 24 }, new Group());
        return new QuestPropertyList { questPropertyTemplate = Property, contents = line, canvasGroup = fade }
            .On("Properties").With(line, fade);
    }

    static QuestProperty Property()
    {
        var view = new QuestProperty();
        // The root has to be a Row: SetProperties measures the fact through it and would count any
        // other root as 0 wide.
        return Kit.Row(
            view.txtLabel = Kit.Small().OneLine(),
            view.imgIcon = Kit.Image().Sized(26),
            view.txtSeparator = Kit.Small(Texts.Colon).OneLine(),
            view.txtValue = Kit.Small().Named("Value").Bold().OneLine()).Named("Property").Spaced(0).Add(view);
    }
}
