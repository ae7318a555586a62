/*
 * Checks the steps around start-up and the title: the download size text, the version mark, the
 * draw of a title pattern, the ring of player figures, and the steps that empty the game's
 * folders. The first few call one method with plain values and compare the answer. The folder
 * tests build real files and links under App.DataFolder, start the step, and run frames until its
 * callback reports the end. They then look at the disk to see what is gone and what remains.
 */
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.MasterData;
using Corvane.Movie;
using Corvane.Utility;
using static Corvane.TitleManager;

namespace Corvane.Tests.Core;

public class StartUpTests : GameRig
{
    /// <summary>
    /// Units go up by 1024, not 1000, so 1,000 stays in bytes and 1,536 is 1.50KB. GB is the
    /// largest unit: 3 × 1024 to the fourth power shows as 3,072.00GB.
    /// </summary>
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
        // Only the first row has a place for the current version. It yields that version with a
        // fourth part, .9, which still matches on three numbers and must be left as stored.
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
        // A missing probability weighs 1 and a negative one weighs nothing. So a covers 0 up to 1,
        // b is skipped, and c covers 1 up to 4. Point 4 lies past every weight and gives the last
        // pattern, d.
        var info = TitleInfo.CreateFromJson(JsonTree.Parse("""
            {"patterns": [{"bgImage": "a"}, {"bgImage": "b", "probability": -5}, {"bgImage": "c", "probability": 3},
                          {"bgImage": "d", "probability": 0}]}
            """));

        Assert.Equal(background, info.PatternAt(point).bgImage);
        // No pattern names a logo, so each gets the default one.
        Assert.Equal("sprite_titlelogo", info.PatternAt(point).titleLogo);
    }

    /// <summary>
    /// Figures stand 250 apart, and the ring wraps by the shorter way. With 4 chosen, figure 0 is
    /// one step on at 250 and figure 1 two steps at 500, while 2 and 3 come round at -500 and -250.
    /// </summary>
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

        // Null means still running, so the wait ends on failure as well as on success, and the
        // assertion below tells them apart.
        bool? isCleared = null;
        ResourceManager.Instance.StartRoutine(DownloadCache.Clear(result => isCleared = result));
        StepUntil(() => isCleared is not null);

        Assert.True(isCleared);
        Assert.True(File.Exists(Path.Combine(own, "keep")));
        // Directory.Exists follows links, and the linked folder still holds its file, so false
        // here means that the link itself was removed.
        Assert.False(Directory.Exists(App.TemporaryFolder));
    }

    // Each step that empties a folder of the game's takes the game's own files alone: a link, in the folder's place or
    // in it, goes and what it leads to stays; what was kept aside stays.
    [Theory]
    [InlineData("clear the cache", "temp", "own")]
    [InlineData("clear the cache", "bundles", "fg/0000000000000000000000000000000a")]
    [InlineData("delete the movies", "movs", "clip.webp")]
    [InlineData("reset the game data", "MasterDatas", "own")]
    public void NoStepThatEmptiesAFolderTakesThePlayersFiles(string step, string folder, string own)
    {
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The first file has the same relative path as one the game would delete, so a step
            // that followed the link would hit it by name. The second has a name foreign to the
            // game.
            string[] players = [Path.Combine(elsewhere, own), Path.Combine(elsewhere, "summer.png")];
            foreach (var file in players)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, "the player's own");
            }

            // The link goes first: the step must remove it, which leaves the path free for the
            // real folder of the second pass.
            foreach (var isTheFolderALink in (bool[])[true, false])
            {
                var place = Path.Combine(App.DataFolder, folder);
                var kept = Path.Combine(place, "x.damaged", "kept");
                if (isTheFolderALink)
                    Directory.CreateSymbolicLink(place, elsewhere);
                else
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
                    File.WriteAllText(kept, "the player's own");
                    // The name may hold a subfolder, as in the bundles row, so its parent has to
                    // exist before the file is written.
                    Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(place, own))!);
                    File.WriteAllText(Path.Combine(place, own), "the game's own");
                    Directory.CreateSymbolicLink(Path.Combine(place, "photos"), elsewhere);
                }

                Take(step);

                Assert.All(players, file => Assert.Equal("the player's own", File.ReadAllText(file)));
                if (isTheFolderALink)
                    Assert.False(LocalFile.Stands(place));
                else
                {
                    Assert.Equal((false, false, true), (LocalFile.Stands(Path.Combine(place, own)),
                        LocalFile.Stands(Path.Combine(place, "photos")), File.Exists(kept)));
                    Directory.Delete(place, recursive: true);
                }
            }
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    /// <summary>
    /// Starts the named step and runs frames until it is done. A name that matches no case leaves
    /// isDone false, so the wait could not be met.
    /// </summary>
    void Take(string step)
    {
        var isDone = false;
        switch (step)
        {
            case "clear the cache":
                ResourceManager.Instance.StartRoutine(DownloadCache.Clear(_ => isDone = true));
                break;
            case "delete the movies":
                Templates.Register(typeof(PopupWindowManager).Assembly);
                var player = Scenes.Active.Add(MoviePlayerLayout.Build()).Get<MoviePlayer>()!;
                player.OnClickDelete();
                // The click gives no callback, so the deletion is taken as done when the call
                // returns.
                isDone = true;
                break;
            case "reset the game data":
                ResourceManager.Instance.StartRoutine(MasterDatas.RemoveAllMasterData(() => isDone = true, null));
                break;
        }

        StepUntil(() => isDone);
    }
}
