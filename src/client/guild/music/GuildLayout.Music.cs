using Corvane.Guild.SoundTest;

namespace Corvane.Guild;

static partial class GuildLayout
{
    /// <summary>The room's music button makes way for the player, which is made the first time that it opens.</summary>
    static partial void AddMusicPlayer(GuildRoomParts parts)
    {
        var starter = new SoundTestStarter
        {
            soundTestTemplate = MusicPlayerLayout.Build,
            returnCanvas = parts.ui,
            musicPlayerButton = parts.musicButton,
        };
        parts.overlays.Holding(new SceneObject("MusicPlayerStarter").With(starter).Stretch().Hidden());
        parts.musicButton.Clicked.Add(starter.OnClickMusicPlayer);
    }
}
