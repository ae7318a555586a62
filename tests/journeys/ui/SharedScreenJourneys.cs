/*
 * Plays two journeys over interface parts that belong to no single feature: the kit's elements, on
 * the screen that KitSheet builds, and the viewer of web pages. Both start from EmptyGame, a
 * client that has not booted into its usual flow, and add what they need to the active scene.
 */
using Corvane.Engine;

namespace Corvane.Journeys;

public class SharedScreenJourneys
{
    [Journey]
    public async Task EveryElementOfTheKitFitsItsText()
    {
        await using var player = await EmptyGame();
        await player.Inside(() => { Scenes.Active.Add(KitSheet.Build()); });
        await player.Tap("Order", "Rarity");
        await player.Shot(Path.Combine(Repository.Root, "build", "kit.png"));
        Assert.Equal("Rarity", await player.Read("Order"));
    }

    [Journey]
    public async Task ThePageViewerFollowsLinksGoesBackAndOpensOnlyWebAddresses()
    {
        await using var player = await EmptyGame();
        await player.Fake("/pages/first.html", times: Player.Always, body: """
            <h1>First &lt;b&gt;</h1><script>hidden()</script>
            <table><tr><th>Card</th><th>Rate</th></tr><tr><td>Rowan</td><td>3%</td></tr></table>
            <p><a href="terms_en.html">Terms</a> <a href="file:///etc/passwd">Secret</a>
            <a href="velthorn://close">Done</a>
            """);

        await OpenPage(player, "file:///etc/passwd");
        Assert.False(await player.Sees("WebView"));

        await OpenPage(player, "/pages/first.html");
        await player.Tap("Secret");
        // The entity is decoded, the script's text is left out, and a tap on the file link has
        // left the page as it was.
        Assert.Equal("First <b> Card Rate Rowan 3% Terms Secret Done", await player.Read("Scroll"));
        await player.Tap("Terms");
        await player.WaitUntilGone("Rowan");
        await player.Back();
        // Only the first page holds this link, so finding it also proves that Back returned there.
        await player.Tap("Done");
        await player.WaitUntilGone("WebView");

        await player.Fake("/pages/gone.html", status: 404);
        await OpenPage(player, "/pages/gone.html");
        await player.WaitUntilGone("WebView");
    }

    /// <summary>
    /// Without the boot nothing else here waits for the texts, so this does before a journey builds
    /// any layout.
    /// </summary>
    static async Task<Player> EmptyGame()
    {
        var player = await Player.Launch(options: new() { Boot = false });
        await player.Inside(async () => await Wait.Until(() => LocalizeManager.Instance.isLocalizeLoaded));
        return player;
    }

    /// <summary>
    /// Uses the viewer that the scene already has, and builds one only if there is none.
    /// </summary>
    static Task OpenPage(Player player, string address) => player.Inside(() =>
        (Scenes.FindComponent<MyWebViewManager>() ?? Scenes.Active.Add(WebViewLayout.Build()).Get<MyWebViewManager>()!)
            .ClickOnWebOpen(address));
}
