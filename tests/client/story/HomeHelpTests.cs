/*
 * Opens the home help balloon from its template and checks that tutorial progress and mode
 * together choose the text, shown in the player's language with its line breaks.
 */
using Corvane.Engine;
using Corvane.Tutorial;

namespace Corvane.Tests;

public sealed class HomeHelpTests : StoreRig
{
    [Theory]
    [InlineData(LanguageName.Japanese, 3, "teamManagerTop",
        "ロワンのカードを\n編成しました！\n次は先ほど手に入れた\nアイテムでカードのLvを\n強化してみましょう\n"
        + "画面左上「戻る」ボタンから\n一つ前の画面に戻り\n「Lv強化」を選択します\n")]
    [InlineData(LanguageName.English, 2, "team2",
        "Rowan is on your team!\nNext, raise her card's level\nwith the items\nthat you just found.\n"
        + "Tap “Back” at the top left\nto return to the screen before,\nthen choose “Level up”.\n")]
    [InlineData(LanguageName.ChineseSimplified, 5, "stageSelect",
        "获得了“灯石”。\n点击画面右下的\n“召唤”按钮，\n召唤一次吧！")]
    public void TheBalloonSpeaksThePlayersLanguage(string language, int progress, string mode, string shown)
    {
        // Loads texts 5668 to 5681. Texts and progress have to be in place before Open, which
        // fills the balloon from them.
        LoadShippedTexts(language, [.. Enumerable.Range(5668, 14)]);
        Store.tutorialProgress = progress;
        var balloon = Templates.Build(TutorialLayout.HelpPath)!.Get<HomeHelpManager>()!;
        Scenes.Active.Add(balloon.Owner);

        balloon.Open(mode);

        Assert.Equal(shown, balloon.homeHelpText.Text);
        Assert.True(balloon.homeHelpObjects.IsActive);
    }
}
