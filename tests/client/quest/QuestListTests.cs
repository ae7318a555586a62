/*
 * Covers the quest screens: how a region's quests are sorted into folders, which quests are
 * recommended for an item, and what the rows, hints, bonus page and win conditions show. The
 * constructor loads the shared master tables and clears the static quest caches; a test then loads
 * its own quests, opens some through the store and builds the listing or view. Quests must be
 * loaded before they are opened or shown. Terms are written relative to the current time, so the
 * tests do not depend on the date.
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.MasterData;
using Corvane.Presenter.QuestSelect;
using Corvane.Presenter.QuestSelect.Hint;
using Corvane.Presenter.QuestSelect.QuestPropertyClass;
using Corvane.Recommend;
using Corvane.View.QuestSelect;
using static Corvane.MasterData.Master_QuestInfo;

namespace Corvane.Tests;

public class QuestListTests : StoreRig
{
    public QuestListTests()
    {
        Store.tutorialProgress = CSDEF.TUTORIAL_FINISHED;
        Master_QuestType.Load(
            """[{"id":1,"max_clear_count":1},{"id":4},{"id":5},{"id":7},{"id":10,"max_clear_count":1}]""");
        Master_Region.Load("""[{"id":1}]""");
        Master_QuestGroup.Load("[]");
        // These caches are static and would otherwise carry answers about an earlier test's
        // quests, which reuse the same ids.
        View_CharaQuest.ClearQuestCache(false);
        View_CharaQuest.ClearEnableCache();
    }

    [Fact]
    public void AQuestGoesIntoTheFirstFolderThatNamesItAndTheNextDescentIsTeased()
    {
        // Needs quest 1 cleared, which it is not in this test. Two such quests are loaded to show
        // that only the first of them is teased.
        const string Locked =
            """ "quest_type":10,"story_flag":1,"needResources":[{"className":"NeedClearQuest","questId":1}] """;
        LoadQuests(
            """ "quest_type":4 """, """ "quest_type":4 """, """ "quest_type":4 """,
            """ "quest_type":4,"end_time":"2001-01-01 00:00:00" """, Locked, Locked);
        // Quest 2 is named by two groups and stays in the first, 9, which leaves group 8 only
        // quest 3. Group 7 holds just quest 4, whose term is over, so it gives no folder.
        Master_QuestGroup.Load("""
            [{"group_id":9,"region_id":1,"quests":[{"quest_id":2}]},
             {"group_id":8,"region_id":1,"quests":[{"quest_id":2},{"quest_id":3}]},
             {"group_id":7,"region_id":1,"quests":[{"quest_id":4}]}]
            """);
        Open([1, 2, 3, 4]);

        var listing = new RegionListing(Master_Region.Get(1));

        // Quest 1 is open and in no folder; quest 5 is the teased one, and quest 6 stays hidden.
        Assert.Equal([1, 5], listing.Quests.Select(quest => quest.questId));
        Assert.Equal([(9, 2), (8, 3)],
            listing.Folders.Select(folder => (folder.Group.groupId, folder.QuestIds.Single())));
    }

    [Fact]
    public void TheQuestsThatYieldAnItemComeInBandsAndOnlyOnce()
    {
        // The item is listed twice among the drops, yet the quest may appear only once in the
        // result.
        const string Drop = """ "drops":[{"type":2,"id":50},{"type":2,"id":50}] """;
        const string Prize = """ "clear_bonus_id":50,"clear_bonus_type" """;
        // Day 1 gives bit 0 and day 0 gives bit 6. Since 127 has all seven bits set, 127 - today
        // means each day but this one.
        var today = 1 << ((TimeLib.GetDayOfWeek() + 6) % 7);
        LoadQuests(
            $""" "quest_type":5,"day_of_week":{127 - today},{Drop}""",
            $""" "quest_type":4,{Drop}""",
            $""" "quest_type":4,{Drop}""",
            $""" "quest_type":5,"day_of_week":{today},{Drop}""",
            $""" "quest_type":4,{Prize}:2""",
            $""" "quest_type":7,{Drop}""",
            $""" "quest_type":4,{Prize}:3""",
            $""" "quest_type":4,{Prize}:2""",
            $""" "quest_type":5,"day_of_week":0,{Drop}""");
        Open([1, 2, 3, 4, 5, 6, 7, 8, 9], cleared: 8);

        // Type 7 leads, then the uncleared prize (5), today's quest (4), the type 4 drops with the
        // higher id first (3, 2), and the quest of other days (1). Left out are 7 with another
        // bonus type, 8 whose prize was already won, and 9 which runs on no day.
        Assert.Equal([6, 5, 4, 3, 2, 1], RecommendSearch.SearchRecommendQuest(50).Select(quest => quest.questId));
    }

    [Fact]
    public void ARowIsReadyEvenWhenItsPicturesNeverCome()
    {
        Master_Chara.Load("""[{"id":1,"filename":"lost"}]""");
        Master_Item.Load("""[{"id":1,"filename":"lost"}]""");
        LoadQuests(""" "chara_id":1,"needResources":[{"className":"UseItem","itemId":1,"useValue":2}] """);

        var quest = Presenter.QuestSelect.Quest.Forge(Master_Quest.Get(1))!;
        // Gives the loads ample time to end without a picture; readiness must not wait for one
        // that cannot come.
        StepSeconds(20);

        Assert.True(quest.IsResourceLoaded());
        Assert.Null(quest.IconSprite);
    }

    /// <summary>
    /// The master cost is 10. An equal override shows one number, a different one shows both with
    /// the new one coloured, and -1 gives no text at all.
    /// </summary>
    [Theory]
    [InlineData(10, "10")]
    [InlineData(0, "10 >> <color=#ff4500>0</color>")]
    [InlineData(-1, null)]
    public void TheApRowShowsThisPlayersCost(int cost, string? shown)
    {
        var need = new MasterData.Quest.UseStamina(Json("""{"useValue":10}""")) { overrideValue = cost };

        Assert.Equal(shown, UseStamina.Forge(need)?.GetValueText());
    }

    /// <summary>
    /// The two numbers are hours from now. With 3 hours left the label is red, with 25 it is not,
    /// and a term that is over is red too.
    /// </summary>
    [Theory]
    [InlineData(2, 30, "Opens", false)]
    [InlineData(-2, 3, "Left 2h59m", true)]
    [InlineData(-2, 25, "Left 1d0h59m", false)]
    [InlineData(-2, -1, "Over", true)]
    public void TheTermRowTellsWhenAQuestOpensOrEndsAndIsRedOnItsLastDay(int from, int to, string label, bool isRed)
    {
        LoadGameTexts((715, "Left "), (726, "d"), (750, "h"), (751, "m"), (1268, "Opens"), (1269, "Over"));
        // The end is set 30 seconds early, so that 3 hours reads as 2h59m and a few seconds of
        // running time cannot change the minute.
        LoadQuests($""" "start_time":"{In(from * 3600)}","end_time":"{In(to * 3600 - 30)}" """);

        var term = EnableTerm.Forge(Master_Quest.Get(1))!;

        Assert.Equal((label, isRed), (term.GetLabelText(), term.GetFontColor() is not null));
    }

    [Fact]
    public void HintPagesTurnBothWaysAndOnlyTheLastOneGoesOn()
    {
        LoadGameTexts((302, "Done"), (451, "Cancel"), (452, "Next"), (454, "Back"));
        var hints = QuestHintLayout.Build(new SceneObject());
        Scenes.Active.Add(hints);
        hints.HintGroupWinodw.AddRange([new("", "one"), new("", "two")]);
        var page = hints.hintWindow;
        List<string> seen = [];

        hints.ViewHintWindow(goesOn => seen.Add($"{goesOn}"));
        foreach (var button in (Button[])[page.buttonDone, page.buttonCancel, page.buttonDone, page.buttonDone])
        {
            // The caption is read before the click, because the click turns the page and changes
            // it.
            seen.Add($"{page.tmHintText.Text} {button.CaptionLabel().Text}");
            Events.Click(button);
        }

        // The callback runs once, after the last page's Done. Turning pages in either direction
        // does not call it.
        Assert.Equal(["one Next", "two Back", "one Next", "two Done", "True"], seen);
        Assert.False(page.Owner.IsActive);
    }

    [Fact]
    public void FactsThatDoNotFitOnALineTakeTurns()
    {
        LoadGameTexts((161, "Enemy"));
        // The list is 250 wide and each fact 100, so two fit and the third has to wait for its
        // turn.
        var list = Place(new QuestPropertyList
        {
            contents = new Row(),
            canvasGroup = new Group(),
            questPropertyTemplate = () => Kit.Row(Kit.Space(100)).Add(new View.QuestSelect.QuestProperty
            {
                txtLabel = Kit.Small(),
                imgIcon = Kit.Image(),
                txtSeparator = Kit.Small(),
                txtValue = Kit.Small(),
            }),
        }).Sized(250, 30).Set(placed => placed.With(placed.contents, placed.canvasGroup));

        list.SetProperties([new EnemyLevel(1), new EnemyLevel(2), new EnemyLevel(3)]);

        foreach (var shown in (bool[][])[[true, true, false], [false, false, true], [true, true, false]])
        {
            Assert.Equal(shown, list.Owner.Children.Select(row => row.ActiveSelf));
            // Just over three seconds is enough for the next turn; after the last fact the first
            // two come back.
            StepSeconds(3.1);
        }
    }

    /// <summary>
    /// The event itself runs throughout, but the quest's term within it lasts only from 3 to 7
    /// seconds from now. The page is opened once and must follow the term without being opened
    /// again.
    /// </summary>
    [Fact]
    public void TheBonusPageFollowsATermFromComingToRunningToOver()
    {
        LoadGameTexts((832, "ATK"), (6602, "({0})"));
        LoadQuests(""" "event_id":1 """);
        Master_QuestBonus.Load("""[{"id":1,"event_id":1,"pattern_id":1,"bonus_type":2,"bonus_value":20}]""");
        Master_Event.Load($$"""
            [{"id":1,"start_time":"{{In(-60)}}","end_time":"{{In(60)}}","eventQuest":
              [{"event_id":1,"quest_id":1,"pattern_id":1,"start_time":"{{In(3)}}","end_time":"{{In(7)}}"}]}]
            """);
        var detail = QuestDetailLayout.Build();
        Scenes.Active.Add(detail.Owner).SetActive(true);
        Store.StartRoutine(detail.Open(Master_Quest.Get(1), null));
        detail.pageChanger.ChangeBonusInfoPage();

        foreach (var title in (string[])["", "(ATK+20%)", ""])
        {
            StepSeconds(1);
            // There is one row at each check; outside the term its title is emptied and the row
            // itself stays.
            Assert.Equal(title, Assert.Single(detail.Owner.GetAllInChildren<BonusConditionTemplate>()).title.Text);
            // Carries the clock from before the term into it, and on the next round past its end.
            Host.Clock.Advance(TimeSpan.FromSeconds(4));
        }
    }

    [Fact]
    public void WinTriggersBecomeParagraphs()
    {
        LoadGameTexts((1720, "All"), (1721, "Survive {0}"), (1722, "Defeat {0}"), (1, "imps"), (2, "moths"));
        Master_Tag.Load("""[{"tag_id":1,"display_name_id":1},{"tag_id":2,"display_name_id":2}]""");

        // The first trigger has no turn count and gives no text. Tag 99 is not in the table and is
        // skipped, leaving "imps,moths".
        var text = QuestHintManager.DescribeWinTriggers(
        [
            new(1, 0, TriggerClass.ElapsedTurn, []),
            new(1, 0, TriggerClass.ElapsedTurn, [4]),
            new(2, 0, TriggerClass.DefeatAllEnemy, [-1]),
            new(3, 0, TriggerClass.DefeatAllTagEnemy, [1, 99, 2]),
        ]);

        // The phase heading stands before the first and third paragraphs, while "All" comes
        // without one.
        Assert.Equal(
            ["<color=#3fffcf><size=-4>Phase  1</color>\nSurvive 4",
                "All", "<color=#3fffcf><size=-4>Phase  3</color>\nDefeat imps,moths"],
            text.Split("<size=-18>\n \n</size>"));
    }

    /// <summary>
    /// A time in Japan, a number of seconds from now, in the format of the master tables. Negative
    /// values lie in the past.
    /// </summary>
    static string In(int seconds) => $"{TimeLib.getNowDateTimeJst().AddSeconds(seconds):yyyy-MM-dd HH:mm:ss}";

    /// <summary>The quests of region 1, numbered from 1, each given by its further columns.</summary>
    static void LoadQuests(params string[] columns) => Master_Quest.Load(
        $"[{string.Join(',', columns.Select((rest, index) => $$"""{"id":{{index + 1}},"region_id":1,{{rest}}}"""))}]");

    /// <summary>
    /// Tells the store which quests are open. Quest ids start at 1, so the default of 0 marks none
    /// as cleared.
    /// </summary>
    void Open(int[] questIds, int cleared = 0) => Store.setMaster_QuestInfo(new JsonTree
    {
        ["quests"] = JsonTree.Array(questIds, id =>
            new JsonTree { ["questId"] = id, ["isOpen"] = true, ["isCleared"] = id == cleared }),
    });
}
