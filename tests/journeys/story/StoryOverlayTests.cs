/*
 * Runs a story over the home screen through the use case itself and checks how the overlay starts,
 * is hurried and ends. The tests log in, wait for the home's voice button, then start a label of
 * "common" through Play or Resolve. Play lets the story run on by itself so that the player can
 * tap meanwhile, while the missing-label test awaits the same call to its end.
 */
using Corvane.Adv;
using Corvane.ApplicationLayer.Adv;
using Corvane.DiContainer;
using Corvane.Engine;

namespace Corvane.Journeys;

public sealed class StoryOverlayTests
{
    [Fact]
    public async Task AStoryPlaysOverTheHomeAndGivesItsMusicAndBackKeyBack()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.WaitFor("Wallpaper/Voice");
        await player.Wait(2);
        // Checked first, since silence during the story and music after it prove nothing unless
        // music was playing before.
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));

        await player.Inside(() => Play("common_lanterns"));
        await player.WaitFor("*lovely colour*");
        Assert.False(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        Assert.True(await player.Inside(() => Scenes.FindComponent<BackKeySupport>()!.Enabled == false));
        await player.Tap("NextLine", "NextLine");
        await player.WaitFor("*rounds won't walk*");
        await player.Tap("Skip");
        await player.WaitUntilGone("AdvOverlay");
        await player.Wait(1);

        Assert.True(await player.Sees("Home"));
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        Assert.True(await player.Inside(() => Scenes.FindComponent<BackKeySupport>()!.Enabled));
    }

    [Fact]
    public async Task ALongPressHurriesTheOverlayToItsEndWhateverTheStoryOptionSays()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.WaitFor("Wallpaper/Voice");
        await player.Inside(() => Play("common_lanterns"));
        await player.WaitFor("*lovely colour*");
        await player.Tap("BackLogButton", "HoldToFastForward", "CloseButton");
        await player.WaitUntilGone("BackLog");
        // The backlog's HoldToFastForward button has been tapped by now, yet fast forward must
        // still be off while nothing is pressed.
        Assert.False(await player.Inside(AdvFastForwardManager.GetFastForward));
        await player.Tap("NextLine");
        await player.WaitFor("*rounds won't walk*");

        // Still pressed: only a hold past the threshold hurries the story, which then ends under the finger.
        await player.DragAndHold("NextLine");
        await player.Wait(3);
        Assert.False(await player.Sees("AdvOverlay"));
        await player.Release();
    }

    [Fact]
    public async Task ALabelThatNoChapterHasEndsTheOverlayQuietly()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The label is missing on purpose, so the message it causes is allowed before the story is
        // started.
        player.Allow("is not found in all scenario labels");
        await player.WaitFor("Wallpaper/Voice");

        // Awaited rather than forgotten: the call has to return by itself, and an exception from
        // it would fail the test.
        Assert.True(await player.Inside(async () =>
        {
            await Resolve().ExecuteAsync("common", "common_nowhere", CancellationToken.None);
            return true;
        }));
        Assert.False(await player.Sees("AdvOverlay"));
    }

    /// <summary>
    /// Forget drops the task, so this returns while the story is still on screen; awaiting it would
    /// leave nobody to tap through the lines.
    /// </summary>
    static void Play(string label) => Resolve().ExecuteAsync("common", label, CancellationToken.None).Forget();

    static PlayAdvOverlayUseCase Resolve() =>
        Scenes.FindComponent<HomeLifetimeScope>()!.Resolve<PlayAdvOverlayUseCase>();
}
