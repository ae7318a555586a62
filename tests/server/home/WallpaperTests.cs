/*
 * Checks through /wallpaper/set when slot 2 may become a guild room: the rows accept progress 9
 * and 10 with preset 0, and refuse progress 8, preset 4 or a missing guild quest.
 */
namespace Corvane.Server.Tests;

public class WallpaperTests : ServerTest
{
    [Theory]
    [InlineData(8, 0, true, false)]
    [InlineData(9, 0, true, true)]
    [InlineData(10, 0, true, true)]
    [InlineData(10, 4, true, false)]
    [InlineData(9, 0, false, false)]
    public void AGuildRoomSlotIsTakenOnceTheRoomHasBeenAnnounced(int progress, int preset, bool hasGuild, bool taken)
    {
        var player = Account(Accounts.Veteran);
        player.Change(call =>
        {
            call.Player.Tutorial = progress;
            if (!hasGuild)
                call.Player.Quests.Remove(Tutorial.GuildQuest);
        });
        var slot = $$"""{"slot_id":2,"is_selected":true,"category":3,"preset_id":{{preset}},"bgm_id":1030}""";

        var answer = player.Try("/wallpaper/set", new { wallpaper_data = $$"""{"wallpaper_data":[{{slot}}]}""" });

        Assert.Equal(taken, answer.Bool("result"));
        // Slot 2 is stored at index 1, and a refusal must leave its old category: (8, 0, true)
        // expects Character there.
        Assert.Equal(taken ? WallpaperCategory.GuildRoom : WallpaperCategory.Character,
            player.Stored.Wallpapers[1].Category);
    }
}
