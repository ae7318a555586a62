using Corvane.Engine;
using Corvane.Utility;
using static Corvane.TitleManager;

namespace Corvane.Tests.Core;

public class StartUpTests : GameRig
{
    [Theory]
    [InlineData(1_000, "1,000.00B")]
    [InlineData(1_536, "1.50KB")]
    [InlineData(5_242_880, "5.00MB")]
    [InlineData(3_298_534_883_328, "3,072.00GB")]
    public void DownloadSizeUsesTheLargestUnitThatFits(double bytes, string shown) =>
        Assert.Equal(shown, DownloadConfirmWindow.GetDownloadSizeText(bytes));

    [Theory]
    [InlineData("{0}.9", false)]
    [InlineData("abc", true)]
    [InlineData("0.9", true)]
    public void TheVersionMarkIsRewrittenOnlyWhenItsThreeNumbersDiffer(string mark, bool isRewritten)
    {
        var stored = string.Format(mark, AppVersion.Text);
        ConfigModule.set(GameInitializeManager.MIGRATION_VERSION, stored);

        GameInitializeManager.DoMigration();

        Assert.Equal(
            isRewritten ? AppVersion.Text : stored, ConfigModule.get(GameInitializeManager.MIGRATION_VERSION, ""));
    }

    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.99, "a")]
    [InlineData(1, "c")]
    [InlineData(4, "d")]
    public void ATitlePatternIsDrawnByItsWeight(float point, string background)
    {
        var info = TitleInfo.CreateFromJson(JsonTree.Parse("""
            {"patterns": [{"bgImage": "a"}, {"bgImage": "b", "probability": -5}, {"bgImage": "c", "probability": 3},
                          {"bgImage": "d", "probability": 0}]}
            """));

        Assert.Equal(background, info.PatternAt(point).bgImage);
        Assert.Equal("sprite_titlelogo", info.PatternAt(point).titleLogo);
    }

    [Fact]
    public void TheChosenFigureStandsInTheMiddleOfTheRing() =>
        Assert.Equal([250, 500, -500, -250, 0],
            Enumerable.Range(0, 5).Select(index => PlayerSelectManager.PlaceOf(index, 4).X));

    [Fact]
    public void ClearingTheCacheFollowsNoLinkOutOfTheTemporaryFolder()
    {
        var own = Directory.CreateDirectory(Path.Combine(App.DataFolder, "letters")).FullName;
        File.WriteAllText(Path.Combine(own, "keep"), "");
        Directory.CreateSymbolicLink(App.TemporaryFolder, own);

        bool? isCleared = null;
        ResourceManager.Instance.StartRoutine(DownloadCache.Clear(result => isCleared = result));
        StepUntil(() => isCleared is not null);

        Assert.True(isCleared);
        Assert.True(File.Exists(Path.Combine(own, "keep")));
        Assert.False(Directory.Exists(App.TemporaryFolder));
    }
}
