/*
 * Answers 404 to every request for four assets, then opens the first exchange shop and checks that
 * its greeting, voices and trade still work.
 */
namespace Corvane.Journeys;

public class MissingPictureJourneys
{
    [Journey]
    public async Task AStoreWithoutItsPicturesOpensAndTradesAndItsClerkTakesEveryTap()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        player.Allow("Missing asset");
        player.Allow("404");
        foreach (var picture in new[] { "fg_hazel01b", "sprite_bg_festival", "ui_storeMsgArea", "icon_item_ticket" })
            await player.Fake(picture, status: 404, times: Player.Always);

        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#1");
        await player.WaitFor("*Count your lanterns*");
        // Eight taps follow one another without a pause; at least one touch voice must have played
        // by the end.
        for (var tap = 0; tap < 8; tap++)
            await player.Tap("Touch");
        await player.Wait(5);
        Assert.Contains("voice_hazel_greeting", player.Sounds);
        Assert.Contains(player.Sounds, sound => sound is "voice_hazel_touch" or "voice_hazel_conv1"
            or "voice_hazel_chara1");
        await player.Tap("Product", "Exchange", "OK");
        await player.WaitFor("*Exchanged!*");

        // The trade used up the veteran's lanterns.
        Assert.Equal(0, player.Stored.Count(1701));
    }
}
