/*
 * Opens the track list of the complete player layout, with a made-up table of as many tracks as a
 * case asks for, and checks where it has scrolled to.
 */
using System.Globalization;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild.SoundTest;

namespace Corvane.Tests;

public class TrackListTests : GameRig
{
    /// <summary>
    /// Position 1 is the top and 0 the bottom. With 13 tracks the last one pulls the list right
    /// down; 11 don't need scrolling, so even their last leaves it at the top.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 1f)]
    [InlineData(13, 12, 0f)]
    [InlineData(11, 10, 1f)]
    public void ALongListScrollsToTheChosenTrackAndAShortOneStays(int tracks, int chosen, float position)
    {
        var rows = Enumerable.Range(1, tracks).Select(id => string.Create(CultureInfo.InvariantCulture,
            $$"""{"ID": {{id}}, "SORT": {{id}}, "BGM-LOOP": "loop", "TITLE-JP": "t{{id}}"}"""));
        Content.AddText("bindata/bgm_list", $$"""{"BgmData": [{{string.Join(",", rows)}}]}""");
        // Stored before the layout is built, because the window reads its track while it starts.
        ConfigModule.set(SoundTestManager.SAVE_LABEL_TRACK, chosen);
        var player = Scenes.Active.Add(MusicPlayerLayout.Build());
        var window = player.Get<SoundTestManager>()!;
        StepUntil(() => window.IsInitialize);

        window.OnClickTrack();
        Step(3);

        var list = window.songListSelector;
        Assert.Equal(("Song000", "001"), (list.Rows[0].Name, list.Rows[0].FindDeep("index")!.Get<Label>()!.Text));
        Assert.Equal(position, list.scrollRect!.VerticalPosition, 0.01f);
    }
}
