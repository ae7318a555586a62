/*
 * Drives the window that downloads every bundle and checks the note it shows against what is still
 * left to fetch. The constructor serves two pictures and the texts the window formats. Open and
 * Download step the game until the note can be read, and each test opens the window before it
 * starts a run.
 */
using Corvane.Engine.Net;
using Corvane.Engine.UI;

namespace Corvane.Tests.Assets;

public class DownloadAllTests : GameRig
{
    readonly DownloadAllBundlesManager window;

    public DownloadAllTests()
    {
        Content.AddPicture("banner_fair", width: 1);
        Content.AddPicture("banner_fair_en", width: 2);
        LoadGameTexts((1084, "size {0}"), (401, "{1}/{2}"), (352, "done"), (144, "failed"), (142, "retry"));
        window = Place(new DownloadAllBundlesManager
        {
            noteText = Place(new Label()),
            goButton = new(),
            cancelButton = new(),
            confirmButton = new(),
            stopButton = new(),
            stopNoteObject = new(),
        });
    }

    /// <summary>
    /// 1,536 / 1,024 gives 1.50KB. GB is the top unit, so 3 × 1,024 GB stays 3,072.00GB.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00B")]
    [InlineData(1_536, "1.50KB")]
    [InlineData(3.0 * 1024 * 1024 * 1024 * 1024, "3,072.00GB")]
    public void ASizeUsesTheLargestUnitThatFits(double bytes, string shown) =>
        Assert.Equal(shown, DownloadAllBundlesManager.GetDownloadSizeText(bytes));

    [Fact]
    public void NothingIsLeftAfterARunNotEvenWhatHasALanguageVariant()
    {
        Assert.Equal("size 1.50KB", Open());
        Assert.Equal("done", Download());

        window.OnClickClose();
        Assert.Equal("size 0.00B", Open());
    }

    [Fact]
    public void OneFailedBundleFailsTheRunButNotTheOthers()
    {
        Content.Answer("banner/banner_fair", new(500, []));
        Open();

        Assert.Equal("failed\n\nretry", Download());

        window.OnClickClose();
        // Each picture counts 768 bytes, so 1.50KB falls to 768.00B: the good one was kept.
        Assert.Equal("size 768.00B", Open());
    }

    [Fact]
    public void TheDownloadWorksWithoutTheSizeList()
    {
        Content.Answer("filesizelist.csv", TransferResponse.Failed("Cable cut"));

        Assert.Equal("size ???", Open());
        // The overlay has to lift although the size list failed.
        StepUntil(() => !FrontCanvasManager.Instance.IsFade);
        Assert.Equal("done", Download());
    }

    [Fact]
    public void AStoppedRunNeverReportsAnEnd()
    {
        Open();

        window.OnClickGo();
        window.OnClickStop();
        // Gives a run that ignored the stop time to finish, which would change the note.
        Step(30);

        Assert.Equal("0/2", window.noteText.Text);
        Assert.Equal((true, false), (window.stopNoteObject.ActiveSelf, window.confirmButton.ActiveSelf));
    }

    string Open()
    {
        window.Open();
        Step(30);
        return window.noteText.Text;
    }

    string Download()
    {
        window.OnClickGo();
        // The confirm button comes up after success and failure alike, so this wait serves both.
        StepUntil(() => window.confirmButton.ActiveSelf);
        return window.noteText.Text;
    }
}
