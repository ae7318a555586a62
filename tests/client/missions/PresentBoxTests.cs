using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Present;

namespace Corvane.Tests;

public sealed class PresentBoxTests : GameRig
{
    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    [Fact]
    public void TheSummaryHasALineToEachKindThatCameInAFixedOrder()
    {
        LoadGameTexts((0, " cards"), (190, " pcs"), (268, "Coins"), (290, "Card"), (365, "Item"),
            (6959, "Gear"), (6962, " pieces"));

        var summary = MessageBoxManager.getSummaryMessage(
            JsonTree.Parse("""{"coin": 1500, "item": 0, "equip": 2, "card": 1}"""));

        Assert.Equal("Card:1 cards\nCoins:1,500 pcs\nGear:2 pieces", summary);
        Assert.Equal("", MessageBoxManager.getSummaryMessage(JsonTree.Parse("{}")));
    }

    [Fact]
    public void ANameWithBracesIsAskedAboutAsItIs()
    {
        LoadGameTexts((190, "pcs"), (2710, "Receive it?"));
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

        Assert.Equal("「Oil {0} {x x 3 pcs」\n\nReceive it?", confirm.messageText.Text);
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
