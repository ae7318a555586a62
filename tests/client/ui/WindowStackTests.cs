/*
 * Opens windows by path and popups above them, and checks which window is active and which button
 * the back key presses. Each test starts with the bottom window in the scene and a registered
 * "Card" template, whose back button writes "window" to the shared list of presses. Popup buttons
 * write their own names to the same list, so its order shows who received each back key. Closing
 * and key presses are followed by Step where their effect needs a frame.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Tests.Ui;

public sealed class WindowStackTests : GameRig
{
    readonly List<string> pressed = [];
    readonly WindowManager windows;
    readonly Window bottom = new SceneObject("Bottom").Stretch().With(new FirstOpenWindow()).Add<Window>();

    public WindowStackTests()
    {
        Templates.Register(WindowManager.Folder + "Card", () => Kit.Window(new WindowOpener(), BackButton("window")));
        Templates.Register(typeof(PopupWindowManager).Assembly);
        Scenes.Active.Add(bottom);
        windows = WindowManager.Instance;
    }

    /// <summary>
    /// The first slash parts the name from the arguments, and later ones belong to the arguments. A
    /// slash with nothing behind it does not split, so "Gacha/" stays whole and has no arguments.
    /// </summary>
    [Theory]
    [InlineData("Gacha", "Gacha", null)]
    [InlineData("Gacha/5/x", "Gacha", "5/x")]
    [InlineData("Gacha/", "Gacha/", null)]
    public void APathIsANameAndItsArguments(string path, string name, string? arguments) =>
        Assert.Equal((name, arguments), WindowManager.ParseUri(path));

    [Fact]
    public void ClosingRevealsTheWindowBelowAndTheDefaultWindowClosesAll()
    {
        var first = windows.OpenWindow("Card/3//x")!;
        var second = windows.OpenWindow("Card/7")!;
        // The arguments "3//x" have three positions: a number, an empty one and a word. The last
        // two can't be read as numbers and give the fallback -1.
        Assert.Equal([3, -1, -1], Enumerable.Range(0, 3).Select(position => first.GetIntByArugment(position, -1)));
        Assert.Equal([false, false, true], new[] { bottom, first, second }.Select(window => window.Owner.IsActive));

        // CloseWindow returns the window it reveals, not the one it closed.
        Assert.Same(first, windows.CloseWindow());
        Assert.True(first.Owner.IsActive);

        var third = windows.OpenWindow("Card/9")!;
        // "Main" leads to the bottom window, so nothing is stacked for it: both open cards are
        // closed and "quest" is handed to the window already there.
        windows.OpenWindow("Main/quest");
        Step();
        Assert.Equal(("quest", true, false), (bottom.arugment, bottom.Owner.IsActive, windows.HasWindowStack()));
        Assert.False(first.IsAlive || third.IsAlive);
    }

    [Fact]
    public void AWindowThatWasJustClosedUnderAnotherIsNotRevealed()
    {
        var (hidden, top) = (windows.OpenWindow("Card/1")!, windows.OpenWindow("Card/2")!);
        hidden.Close();
        // No frame passes between the two calls, so the top window closes while the one below has
        // only just been closed. It must pass over that one and reveal the bottom window.
        top.Close();
        Step();
        Assert.Equal((bottom, true), (windows.CurrentWindow, bottom.Owner.IsActive));
    }

    [Fact]
    public void TheBackKeyPressesTheTopPopupsButtonThenTheWindows()
    {
        Place(new BackKeySupport());
        windows.OpenWindow("Card/1");
        PopupWindowManager.CreateWindow().AddButton("cancel", pressed.Add).Show();
        PopupWindowManager.CreateWindow().AddButton("yes", pressed.Add)
            .AddButton("no", pressed.Add, isBackButton: true).Show();
        var stubborn = PopupWindowManager.CreateWindow().AddButton("Closed", pressed.Add).Show();

        // The topmost popup has only a "Closed" button, which does not count as a way back. The
        // key must do nothing at all then, and not reach the popups or the window below.
        PressBack();
        Assert.Empty(pressed);
        stubborn.Close();
        for (var i = 0; i < 3; i++)
            PressBack();
        // "no" is marked as the back button and wins over "yes". "cancel" carries no mark and is
        // pressed all the same.
        Assert.Equal(["no", "cancel", "window"], pressed);
    }

    [Fact]
    public void TheBackKeyPutsAnOpenDropdownAwayBeforeItGoesBack()
    {
        Place(new BackKeySupport());
        windows.OpenWindow("Card/1");
        var dropdown = Kit.Dropdown("Filter", _ => pressed.Add("chose"));
        dropdown.Options = ["All", "Some", "None"];
        Scenes.Active.Add(dropdown.Owner.Wide(200));
        Events.Click(dropdown.Owner);
        Step();
        Assert.True(dropdown.IsOpen);

        PressBack();
        // The first press only puts the list of options away: nothing is chosen and the window's
        // button is not pressed.
        Assert.Equal((false, 0), (dropdown.IsOpen, pressed.Count));
        PressBack();
        Assert.Equal(["window"], pressed);
    }

    [Fact]
    public void InAStoryTheBackKeyOpensTheBacklogButNotBehindAPopup()
    {
        // Loading the story scene replaces the current one, so the component that listens for the
        // key has to be kept across the change.
        Place(new BackKeySupport()).Owner.Persist();
        Templates.RegisterScene(SceneName.Adv, () => BackButton("backlog").Named("BackLogButton"));
        Scenes.Load(SceneName.Adv);
        Step(2);
        PopupWindowManager.CreateWindow().AddButton("no", pressed.Add, isBackButton: true).Show();

        PressBack();
        PressBack();
        Assert.Equal(["no", "backlog"], pressed);
    }

    static void PressBack()
    {
        Input.PostKeyDown(Key.Back);
        Input.PostKeyUp(Key.Back);
        Step(2);
    }

    /// <summary>
    /// Records its name when pressed, which lets a test tell the window's button from the story's.
    /// </summary>
    SceneObject BackButton(string name) => Kit.Back(() => pressed.Add(name)).At(Align.TopLeft);
}
