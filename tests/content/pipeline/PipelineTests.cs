/*
 * Runs content builds in a workspace and checks the files they leave, what is made again, and how
 * mistakes are reported. Build returns whether it had work to do, and many tests rest on that
 * answer together with the counter of recipes run. xUnit creates the class anew for each test, so
 * every test has its own folder and a counter at zero. Most tests plan their assets with a Step;
 * those about texts and data run the real steps on small files.
 */
using System.Security.Cryptography;
using System.Text;
using Corvane.Builder;
using Corvane.Engine.Assets;

namespace Corvane.Content.Tests;

public sealed class PipelineTests : IDisposable
{
    /// <summary>
    /// A source place for assets that are planned directly and come from no file.
    /// </summary>
    static readonly Place Somewhere = new("content/a.txt", 3);

    readonly Workspace workspace = new();
    /// <summary>
    /// Counts how often a recipe really ran. It is raised with Interlocked, because recipes may run
    /// on several threads at once.
    /// </summary>
    int made;

    public void Dispose() => workspace.Dispose();

    /// <summary>
    /// The address is in lower case, its folder follows from the name, and sounds end in .asset.
    /// "/information/Top_en" loses its leading slash and becomes information/top_en, and inside the
    /// bundle the asset is called by the last part, top_en. Names starting with se_ go under
    /// adv2024 instead of corvane_1.
    /// </summary>
    [Theory]
    [InlineData("icon_item_coin", "corvane_1/Android/icon_item/icon_item_coin", "icon_item_coin")]
    [InlineData("icon_boost_atk", "corvane_1/Android/icon_status/icon_boost_atk", "icon_boost_atk")]
    [InlineData("Effect/CS_Fire", "corvane_1/Android/effect/cs_fire", "cs_fire")]
    [InlineData("/information/Top_en", "corvane_1/Android/information/top_en", "top_en")]
    [InlineData("se_getExp", "adv2024/Android/sound/se/se_getexp.asset", "se_getexp")]
    [InlineData("bgm_home", "corvane_1/Android/sound/bgm/bgm_home.asset", "bgm_home")]
    public void AnAssetLiesWhereTheClientLooksAndIsListed(string resource, string address, string asset)
    {
        workspace.Build(new Step(plan => plan.Add(resource, AssetKind.Text, Recipe.Of("hello"), Somewhere)));

        var bytes = File.ReadAllBytes(workspace.OutputPath($"cdn/{address}"));
        // The manifest and the size list know a bundle by what follows "/Android/". Both are read
        // from corvane_1, even for the sound that lies under adv2024.
        var name = address.Split("/Android/")[1];
        using var bundle = Bundle.Open(bytes)!;
        using var manifest = Bundle.OpenFile(workspace.OutputPath("cdn/corvane_1/Android/Android"))!;
        Assert.Equal("hello", bundle.Load<string>(asset));
        Assert.Equal(BundleHash.Of(bytes), BundleManifest.Read(manifest)!.HashOf(name));
        Assert.Contains($"{name},{bytes.Length}",
            File.ReadAllLines(workspace.OutputPath("cdn/corvane_1/Android/filesizelist.csv")));
    }

    [Fact]
    public void OnlyWhatChangedIsMadeAgainAndLeftoversGo()
    {
        workspace.Write("content/notes/a.txt", "one");
        workspace.Write("content/notes/b.txt", "two");
        Assert.True(workspace.Build(Notes()));
        // Nothing changed since the build before, so there is no work and the recipes don't run.
        Assert.False(workspace.Build(Notes()));

        File.Delete(Path.Combine(workspace.Settings.Root, "content/notes/b.txt"));
        workspace.Write("content/notes/c.txt", "three");
        Assert.True(workspace.Build(Notes()));

        // The first build made a and b, and the third made only c, since a had not changed.
        Assert.Equal(3, made);
        Assert.False(File.Exists(workspace.OutputPath("cdn/corvane_1/Android/b")));
    }

    // The built folder may lie in the player's data folder: what a link in it leads to is not the build's.
    [Fact]
    public void LeftoversGoWithoutFollowingALink()
    {
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Combine(elsewhere, "summer.png"), "the player's own");
            workspace.Write("content/notes/a.txt", "one");
            workspace.Build(Notes());
            // No step plans this link, so it is a leftover to the build. It may be removed, but
            // the folder it points to must keep its contents.
            Directory.CreateSymbolicLink(workspace.OutputPath("cdn/photos"), elsewhere);

            // The change makes sure that the second build has work to do and does not end early.
            workspace.Write("content/notes/a.txt", "two");
            Assert.True(workspace.Build(Notes()));

            Assert.Equal("the player's own", File.ReadAllText(Path.Combine(elsewhere, "summer.png")));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void AnInterruptedBuildIsFinishedByTheNextEvenIfTheChangeIsUndone()
    {
        workspace.Write("content/notes/a.txt", "one");
        workspace.Build(Notes());
        var finished = workspace.Output();

        workspace.Write("content/notes/a.txt", "changed");
        // This recipe fails while the build is at work, when the output may already hold some of
        // the changed files.
        var crash = new Step(plan => plan.PlainFiles["late"] = new Recipe(null, () => throw new IOException()));
        Assert.Throws<IOException>(() => workspace.Build(Notes(), crash));
        workspace.Write("content/notes/a.txt", "one");

        // The sources are again those of the finished build, so comparing them with it would find
        // nothing to do. The build must know that the last one broke off, do the work, and end
        // with the same files and hashes as before.
        Assert.True(workspace.Build(Notes()));
        Assert.Equal(finished, workspace.Output());
    }

    [Fact]
    public async Task OfBuildersThatStartTogetherOneDoesTheWork()
    {
        workspace.Write("content/notes/a.txt", "one");

        var worked = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => workspace.Build(Notes()))));

        // Just one of the four answers that it did the work. The others must neither fail nor make
        // the note again.
        Assert.Single(worked, did => did);
        Assert.Equal(1, made);
    }

    [Fact]
    public void ABuildCountsEveryAssetToItsWorkOnceAndAnUpToDateOneTellsNothing()
    {
        var step = new Step(plan =>
        {
            plan.Add("picture_a", AssetKind.Picture, Recipe.Of("a"), Somewhere);
            plan.Add("sound_b", AssetKind.Sound, Recipe.Of("b"), Somewhere);
            plan.AddBuiltIn("Text/c", AssetKind.Text, Recipe.Of("c"), Somewhere);
        });
        // Reports may come from several worker threads, hence a concurrent queue.
        var told = new System.Collections.Concurrent.ConcurrentQueue<BuildProgress>();

        ContentBuilder.Build(workspace.Settings, [step], report: told.Enqueue);
        ContentBuilder.Build(workspace.Settings, [step], report: told.Enqueue);

        Assert.Equal(new BuildProgress(0, 0, null), told.First());
        // Workers may finish in any order, so the counts are sorted before they are compared. The
        // second build must stay silent: anything it told would stand in this same queue as a
        // fourth entry.
        Assert.Equal([1, 2, 3], told.Skip(1).Select(progress => progress.Done).Order());
        Assert.All(told.Skip(1), progress => Assert.Equal(3, progress.Work));
        // Sorting goes by the enum's values, in which Text comes before Picture and Sound. The
        // built-in text counts like the other two.
        Assert.Equal(
            [AssetKind.Text, AssetKind.Picture, AssetKind.Sound],
            told.Skip(1).Select(progress => progress.Making!.Value).Order());
    }

    [Fact]
    public void EightWorkersOnWindowsMakeARecipeThatTwoAskForOnceAndReplaceNothing()
    {
        var files = new WindowsFiles();
        var settings = workspace.Settings with { Workers = 8, CacheFiles = files };
        var step = new Step(plan =>
        {
            for (var i = 0; i < 64; i++)
            {
                // Dividing by two gives notes 0 and 1 the key "shared 0", notes 2 and 3 the next,
                // and so on: 64 notes, 32 keys. The short sleep makes it likely that a second
                // worker asks for a recipe while the first is still making it.
                var recipe = new Recipe($"shared {i / 2}", () =>
                {
                    Interlocked.Increment(ref made);
                    Thread.Sleep(3);
                    return [(byte)(i / 2)];
                });
                plan.Add($"note_{i}", AssetKind.Text, recipe, Somewhere);
            }
        });

        ContentBuilder.Build(settings, [step]);
        // Another vector changes the enciphering but not the recipes, so this build must take
        // their results from the cache.
        ContentBuilder.Build(settings with { CipherIv = new string('3', 32) }, [step]);

        Assert.Equal(32, made);
        // Together the two counts say that 32 different cache files were created and none of them
        // twice, over both builds.
        Assert.Equal(32, files.Created.Distinct().Count());
        Assert.Equal(32, files.Created.Count);
    }

    [Fact]
    public void ATableIsEncipheredAndListedWhateverWasBuiltBefore()
    {
        var tables = new Step(plan => plan.Tables["Edited"] = plan.File("t.json").ReadText());
        workspace.Write("content/t.json", "[1]");
        workspace.Build(tables);
        workspace.Write("content/t.json", "[2]");
        // The step reads the file each time it plans, so this second build sees the new text.
        workspace.Build(tables);

        var served = File.ReadAllBytes(workspace.OutputPath("cdn/mastertable/Edited"));
        var versions = File.ReadAllLines(workspace.OutputPath("cdn/mastertable/Versions"));
        using var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(workspace.Settings.CipherKey);
        Assert.Equal("[2]"u8.ToArray(), cipher.DecryptCbc(served, Convert.FromHexString(workspace.Settings.CipherIv)));
        // The 16 is the enciphered size: the three bytes of "[2]" are padded to one AES block. The
        // hash is that of the served bytes, not of the plain text.
        Assert.Equal($"Edited,1,16,{Convert.ToHexStringLower(MD5.HashData(served))}", versions[1]);
    }

    [Fact]
    public void ATextStandsInTheRowOfItsNumber()
    {
        workspace.Write("content/text/b.tsv", "# a comment\n0\t枚\tcards\t张\t張\n");
        workspace.Write("content/text/a.tsv", "2\tあ\tsay \"hi\" now\t甲\t乙\n");

        workspace.Build(new GameTextStep());

        using var bundle = Bundle.OpenFile(workspace.OutputPath("cdn/corvane_1/Android/localize/gametext"))!;
        // The rows come from both files, ordered by number and not by file. Number 1 has no text
        // but keeps an empty row, or 2 would move up into its place. The comment line is dropped,
        // and a text with quotes is quoted with its own quotes doubled.
        Assert.Equal(
            "ja\ten\tzh-cn\tzh-tw\n枚\tcards\t张\t張\n\t\t\t\nあ\t\"say \"\"hi\"\" now\"\t甲\t乙\n",
            bundle.Load<string>("gametext"));
    }

    /// <summary>
    /// The a.tsv files written in the test supply what some rows clash with: number 7, the word 火
    /// and "All gone.". In the placeholder row the English text has {1} and {0:N0} in another order
    /// and format and passes; the mistake is the zh-cn text, which lacks {1}.
    /// </summary>
    [Theory]
    [InlineData("text/b.tsv", "7\ta\tb\tc\td", "text 7 is already defined at content/text/a.tsv:1")]
    [InlineData("text/b.tsv", "8\ta\tb\tc", "the zh-tw text is missing")]
    [InlineData("text/b.tsv", "8\t{0}{1}\t{1}{0:N0}\t{0}\t{0}{1}", "the zh-cn text has other placeholders")]
    [InlineData("text/b.tsv", "eight\ta\tb\tc\td", "a line starts with the text's number")]
    [InlineData("text/b.tsv", "8\t/pages/x.html\tb\tc\td", "there is no page x.html")]
    [InlineData("words/b.tsv", "火\tFlame\t火\t火", "火 is translated differently at content/words/a.tsv:1")]
    [InlineData("server/gifts.yaml", "- { items: [77] }", "there is no Item 77")]
    [InlineData("data/bgm_list.yaml", "BGM-LOOP: bgm_lost", "there is no resource sound/bgm/bgm_lost.asset")]
    [InlineData("server/gifts.yaml", "a: *nowhere", "there is no anchor for *nowhere")]
    [InlineData("server/b.tsv", "「{0}」\tGone: \"{0}\".\t“{0}”", "the zh-tw text is missing")]
    [InlineData("server/b.tsv", "「{0}」\tGone: \"{0}\" and {1}.\t“{0}”\t「{0}」", "the en text has other placeholders")]
    [InlineData("server/b.tsv", "全部\tAll gone.\t全无\t全無", "“All gone.” is worded already at content/server/a.tsv:1")]
    public void AMistakeFailsTheBuildAtItsLine(string file, string line, string message)
    {
        workspace.Write("content/text/a.tsv", "7\ta\tb\tc\td");
        workspace.Write("content/words/a.tsv", "火\tFire\t火\t火");
        workspace.Write("content/server/a.tsv", "なし\tAll gone.\t无\t無");
        workspace.Write($"content/{file}", $"# first line\n{line}\n");

        // All four steps run for every row, so the small files they share must be right for each
        // step except for the row's one mistake.
        var failure = Assert.Throws<ContentException>(() =>
            workspace.Build(new DataFileStep(), new GameTextStep(), new WordStep(), new RefusalStep()));

        Assert.StartsWith($"content/{file}:2: {message}", failure.Message);
    }

    /// <summary>
    /// The recipe's key is the note's text, so a note is made again when its text changes. Files
    /// are listed and read each time the step plans, which is how a later build sees notes that
    /// were added, edited or deleted.
    /// </summary>
    Step Notes() => new(plan =>
    {
        foreach (var file in plan.Files("notes"))
        {
            plan.Add(file.Stem, AssetKind.Text, new Recipe(file.ReadText(), () => Make(file)), file.Place);
        }
    });

    byte[] Make(SourceFile file)
    {
        Interlocked.Increment(ref made);
        return Encoding.UTF8.GetBytes(file.ReadText());
    }
}
