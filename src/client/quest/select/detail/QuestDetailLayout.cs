/*
 * Builds the object tree of a quest's detail panel and hands its parts to the components that fill
 * them later. Build makes the page changer and the QuestDetail first, because the expressions that
 * build the tree assign labels, pools and buttons to them on the way. The panel holds a head row
 * and two scrolling pages, which the page changer switches. Icons and bonus rows are passed on as
 * template methods that build one each.
 */
namespace Corvane.Presenter.QuestSelect;

public static class QuestDetailLayout
{
    const float IconSize = 56;

    /// <summary>Starts hidden, and is opaque, so that it can lie over another panel.</summary>
    public static QuestDetail Build(SceneObject? hints = null)
    {
        var pages = new QuestDetailPageChanger();
        var view = new QuestDetail { pageChanger = pages, bonusInfo = BonusPage() };
        // The page changer gets the scroll around the bonus page, not the page inside it, so the
        // whole scroll area comes and goes. It starts hidden, which leaves the stage page as the
        // first one in view.
        pages.bonusInfoPage = Kit.Scroll(view.bonusInfo.Owner).Named("BonusPage").Grow().Hidden().Owner;
        pages.stageInfoPage = Kit.Scroll(Kit.Column(
            Kit.Section(QuestTexts.Enemies),
            view.objectPoolForCard = Icons("Enemies", EnemyIcon),
            Kit.Section(QuestTexts.Rewards),
            view.objectPoolForItem = Icons("Rewards", RewardIcon),
            hints)).Named("StagePage").Grow().Owner;

        // Both tab buttons start hidden. FirstOpenQuestDetailPage does not touch the bonus tab, so
        // that one has to be switched on separately.
        var panel = Kit.Panel(
            Kit.Row(
                Kit.Image("Board").Sized(80).Set(board => view.stage = new PictureSlot(board)),
                Kit.Column(
                    view.titleText = Kit.Heading().Named("QuestName").Plain().OneLine(),
                    Kit.Row(
                        Kit.Quiet(QuestTexts.Board).OneLine(),
                        view.stageText = Kit.Body().Named("BoardSize").Bold().OneLine().Grow(),
                        pages.stageInfoTabButton = Kit.Button("StageTab", QuestTexts.Stage, pages.ChangeStageInfoPage)
                            .Compact().Hidden(),
                        pages.bonusInfoTabButton = Kit.Button("BonusTab", QuestTexts.Bonus, pages.ChangeBonusInfoPage)
                            .Compact().Hidden()).Tall(Theme.TapHeight)).Spaced(0).Grow()).Spaced(12),
            pages.stageInfoPage,
            pages.bonusInfoPage);
        // The with expression makes a copy, so the theme's shared panel style keeps its own fill.
        panel.Get<Shape>()!.Style = Theme.PanelStyle with { Fill = Theme.Panel.WithAlpha(1) };
        return panel.Named("QuestDetail").Hidden().With(pages).Add(view);
    }

    static ObjectPool Icons(string name, Func<SceneObject> template) =>
        Kit.Grid(IconSize, IconSize, 0).Spaced(4).Named(name).Add(new ObjectPool { objectTemplate = template });

    static SceneObject EnemyIcon()
    {
        var plate = Kit.CardIcon(IconSize);
        return plate.Named("Enemy").With(new QuestDetailCardIcon
        {
            imgIcon = plate.Face,
            imgWaku = plate.Frame,
            imgElement = plate.Element.Sized(20),
            imgWeapon = plate.Weapon.Sized(20),
        }).Owner;
    }

    static SceneObject RewardIcon()
    {
        var plate = Kit.ItemIcon(IconSize);
        var view = new QuestDetailItemIcon
        {
            imgIcon = plate.Image,
            imgWaku = Kit.Image("Frame").Stretch(),
            imgOnce = Kit.Image("Once").Sized(24).At(Align.BottomRight),
            imgGotten = Kit.Image("Gotten").Sized(24).At(Align.BottomRight),
        };
        // The order counts: the gotten mark comes last and so covers the once mark, which has the
        // same size and corner.
        return plate.Named("Reward").Holding(view.imgWaku, view.imgOnce, view.imgGotten).With(view).Owner;
    }

    /// <summary>
    /// Add gives back the view and not the column, so Build reaches the tree through the view's
    /// Owner.
    /// </summary>
    static BonusInfo BonusPage()
    {
        var view = new BonusInfo { bonusConditionTemplate = BonusRow };
        return Kit.Column(
            Kit.Section(QuestTexts.CurrentBonuses),
            Kit.Row(Kit.Icon(Symbol.Clock, 20), view.termText = Kit.Small().Named("Term").Grow()),
            view.rows = Kit.Column().Named("Bonuses"),
            Kit.Section(QuestTexts.NextBonuses).Holding(view.nextTermText = Kit.Quiet().Named("NextTerm").OneLine()),
            Kit.Well(view.nextTermContentText = Kit.Small().Named("NextConditions"))).Add(view);
    }

    static BonusConditionTemplate BonusRow()
    {
        var view = new BonusConditionTemplate();
        return Kit.Well(
            view.title = Kit.Body().Named("Effect").Bold().Tinted(Theme.Leaf),
            view.label = Kit.Small().Named("Conditions")).Add(view);
    }
}
