/*
 * Builds the music player's object tree in code and wires its parts to each other. Build creates
 * the components first, so that buttons can call the SoundTestManager and the player, selector and
 * list can be handed the labels, icons and panels they drive. Display makes one half of the
 * spectrum and TrackList makes the modal list; both hold a hidden template that is copied at run
 * time. The track list starts hidden, and SongListSelector fills it when it is enabled.
 */
namespace Corvane.Guild.SoundTest;

/// <summary>The music player: a panel at the lower right of the room, its spectrum and its track list.</summary>
static class MusicPlayerLayout
{
    public const string TemplatePath = "Prefabs/Guild/SoundTest";

    const float PanelWidth = 600;
    const float ModeButtonWidth = 132;
    const float ColumnWidth = 12;
    const float ColumnHeight = 60;

    [Template(TemplatePath)]
    public static SceneObject Build()
    {
        var (player, selector, list) = (new SoundPlayer(), new SoundSelector(), new SongListSelector());
        var window = new SoundTestManager { player = player, selector = selector, songListSelector = list };
        var repeat = Kit.Button("Repeat", default, window.OnClickRepeat).Compact().Wide(ModeButtonWidth);
        var spectrum = Kit.Button("Spectrum", MusicTexts.Spectrum, window.OnClickEQ).Compact().Wide(ModeButtonWidth);
        repeat.CaptionLabel().OneLine();
        spectrum.CaptionLabel().OneLine();
        (player.textRepeat1, player.textEQ) = (repeat.CaptionLabel(), spectrum.CaptionLabel());
        (player.visualEqL, player.visualEqR) = (Display("SpectrumLeft"), Display("SpectrumRight"));
        // The extra 4 units of height make room for the padding of 2 above and below the columns.
        player.windowEQ = Kit.Row(player.visualEqL.Owner, player.visualEqR.Owner).Spaced(Theme.Margin)
            .Aligned(Align.Center).Padded(0, 2).Named("SpectrumWindow").Tall(ColumnHeight + 4)
            .With(new Shape { Style = Theme.WellStyle });
        player.playingIcon = Kit.Icon(Symbol.Note, 24).Tinted(Theme.Lantern).Named("Playing").At(Align.Bottom)
            .Owner.Hidden();

        // The track's number and title sit in a hollow that takes what the spectrum leaves of the panel.
        player.playerTrans = Kit.Panel(
                Kit.Well(
                        Kit.Row(
                            Kit.Box("PlayingMark", player.playingIcon).Sized(28, 36),
                            selector.labelTrackNumber = Kit.Quiet().Named("TrackNumber").OneLine().Grow()).Tall(28),
                        selector.labelTrackName = Kit.Heading().Named("TrackTitle").Plain().OneLine())
                    .Named("NowPlaying").Aligned(Align.Left).Grow(),
                Kit.Row(
                    Kit.IconButton("Previous", Symbol.Left, window.OnClickPrev),
                    Kit.IconButton("Play", Symbol.Play, window.OnClickPlay),
                    Kit.IconButton("Stop", Symbol.Stop, window.OnClickStop),
                    Kit.IconButton("Next", Symbol.Right, window.OnClickNext),
                    Kit.Spacer(),
                    repeat.Owner,
                    spectrum.Owner,
                    Kit.IconButton("TrackList", Symbol.Menu, window.OnClickTrack)).Spaced(Theme.Gap),
                player.windowEQ,
                Kit.Close(window.OnClickClose))
            .Named("MusicPlayer").Spaced(4).Padded(Theme.Margin, 10).Sized(PanelWidth, 200)
            .At(Align.BottomRight, Theme.Margin, Theme.Margin).With(new CopyWhileStill());

        // The window, player and selector sit on the root, while the list component belongs to its
        // own modal, so that showing or hiding the modal enables or disables the list alone.
        return new SceneObject("SoundTest", player.playerTrans, TrackList(list).Hidden())
            .With(window, player, selector).Stretch();
    }

    /// <summary>Sixteen bands; the column, which draws its own lines, is a template that the display copies.</summary>
    static SoundVisualEQ Display(string name)
    {
        var column = Kit.Box("Band").Sized(ColumnWidth, ColumnHeight).With(new SoundEQBase());
        var bands = Kit.Row().Named("Bands").Spaced(2).Stretch();
        var display = new SoundVisualEQ { baseEQ = column.Get<SoundEQBase>(), baseArea = bands };
        // Each band takes its width and a gap of 2, less the gap after the last: 16 * (12 + 2) - 2
        // = 222 units.
        return Kit.Box(name, column.Hidden(), bands)
            .Sized(SoundVisualEQ.Bands * (ColumnWidth + 2) - 2, ColumnHeight).With(display).Get<SoundVisualEQ>()!;
    }

    static SceneObject TrackList(SongListSelector list)
    {
        // CreateSongList sets only the Index of a copied row, so the template's listener must
        // already know its list.
        var listener = new SongListIndexListener { listSelector = list };
        // The label names "index" and "song" must equal tagIndex and tagSong in
        // SongListTemplateSetter; if one is not found, CreateSongList discards the row.
        var row = Kit.ListRow(
                Kit.Number().Named("index").OneLine().Wide(48),
                Kit.Body().Named("song").Plain().OneLine().Grow())
            .Named("Song").With(listener, new SongListTemplateSetter());
        // The button tints the row's own shape, which is how the alternating row colours set by
        // CreateSongList become visible.
        row.Tappable(listener.OnClickIndex).TargetGraphic = row.Get<Shape>();
        list.songTemplate = row.Get<SongListTemplateSetter>();
        list.scrollRect = Kit.Scroll(list.content = Kit.Column().Named("Songs").Spaced(4)).FitsContent(440);
        // The template row lies in the dialog outside the scrolled column, so it is not among the
        // tracks; CreateSongList switches each copy on.
        return Kit.Modal(list, Kit.DialogPanel(MusicTexts.TrackList,
                list.scrollRect.Owner,
                row.Hidden(),
                Kit.Close(list.OnClickClose)))
            .Named("TrackListWindow");
    }
}
