/*
 * Checks the words that the present box shows in each language: the summary of what was received,
 * the questions asked before receiving, and bracketed names. Each test first loads texts by id,
 * then calls the static managers or places a confirm dialog and reads its label. The texts must be
 * loaded before the dialog opens, because the question is built from them.
 */
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Present;

namespace Corvane.Tests;

public sealed class PresentBoxTests : GameRig
{
    public override void Dispose()
    {
        // Rows that a test loads go into static tables, so they would still be there for the next
        // test if they were not unloaded here.
        MasterTables.UnloadAll();
        base.Dispose();
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "カード:1枚\nコイン:1,500個\n思い出の品:2個")]
    [InlineData(LanguageName.English, "Cards: 1\nCoins: 1,500\nKeepsakes: 2")]
    [InlineData(LanguageName.ChineseSimplified, "卡牌：1张\n金币：1,500\n信物：2件")]
    public void TheSummaryHasALineToEachKindThatCameInAFixedOrder(string language, string shown)
    {
        LoadShippedTexts(language, 6963, 6964, 6965, 6966, 6967, 6968);

        // The JSON names the coins first and the card last, yet the card's line leads: the order
        // comes from the code and not from the answer. The item count of 0 gives no line.
        var summary = MessageBoxManager.getSummaryMessage(
            JsonTree.Parse("""{"coin": 1500, "item": 0, "equip": 2, "card": 1}"""));

        Assert.Equal(shown, summary);
        Assert.Equal("", MessageBoxManager.getSummaryMessage(JsonTree.Parse("{}")));
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "「すべてのプレゼント」\n\nを受け取りますか？")]
    [InlineData(LanguageName.English, "Receive every present?")]
    [InlineData(LanguageName.ChineseSimplified, "要领取“所有礼物”吗？")]
    public void ReceivingEveryPresentIsAskedAsOneQuestion(string language, string question)
    {
        LoadShippedTexts(language, 470, 2710);
        var confirm = Place(new MessagePresentGetConfirm
        {
            messageText = Kit.Body(),
            CancelButton = Kit.Button("Cancel", "Cancel"),
            GetButton = Kit.Button("Get", "Get"),
        });

        confirm.OpenAllGetConfirm(() => { });

        // A text may hold a backslash and an n in place of a real line break, so both forms are
        // brought to one before comparing.
        Assert.Equal(question, confirm.messageText.Text.Replace("\\n", "\n"));
    }

    [Fact]
    public void ANameWithBracesIsAskedAboutAsItIs()
    {
        LoadGameTexts((190, "pcs"), (2710, "Receive {0}?"));
        // The name holds a placeholder and an unclosed brace. Were it part of a format string, the
        // first would be filled in and the second would throw.
        Master_Item.Load("""[{"id": 4, "name": "Oil {0} {x"}]""");
        var confirm = Place(new MessagePresentGetConfirm
        {
            messageText = Kit.Body(),
            CancelButton = Kit.Button("Cancel", "Cancel"),
            GetButton = Kit.Button("Get", "Get"),
        });
        var letter = new MessageBoxManager.Message
        {
            presentType = MessageBoxManager.Message.PresentType.ITEM,
            presentId = 4,
            presentNum = 3,
        };

        confirm.OpenSingleGetConfirm(() => { }, MessageManager.GetPresentText(letter));

        // Only the question's own {0} is filled, with the name, the count and the unit: "Oil {0}
        // {x" and " x 3 pcs".
        Assert.Equal("Receive Oil {0} {x x 3 pcs?", confirm.messageText.Text);
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "【Ann {1}】Bo {0}")]
    [InlineData(LanguageName.English, "[Ann {1}] Bo {0}")]
    [InlineData(LanguageName.ChineseSimplified, "【Ann {1}】Bo {0}")]
    [InlineData(LanguageName.ChineseTraditional, "【Ann {1}】Bo {0}")]
    public void ACardsNamesAreBracketedAsTheyAreInTheLanguagesOwnWay(string language, string bracketed)
    {
        LoadShippedTexts(language, 6605);
        Assert.Equal(bracketed, MessageManager.Bracketed("Ann {1}", "Bo {0}"));
    }
}
