using System.Globalization;

namespace Corvane.Guild.SoundTest;

/// <summary>The chosen track's number, its two labels and its stored setting.</summary>
public sealed class SoundSelector : Component
{
    SoundTestManager? sndMgr;

    public Label? labelTrackName { get; set; }

    public Label? labelTrackNumber { get; set; }

    public int TrackNumber { get; private set; }

    public void Initialize(SoundTestManager manager)
    {
        sndMgr = manager;
        TrackNumber = 0;
        LoadConfig();
    }

    public void LoadConfig()
    {
        if (int.TryParse(ConfigModule.get(SoundTestManager.SAVE_LABEL_TRACK, "0"), NumberStyles.Integer,
                CultureInfo.InvariantCulture, out var stored))
            TrackNumber = stored;
    }

    /// <summary>Kept in memory; the player writes the settings file when its window closes.</summary>
    public static void SaveConfig(int track) => ConfigModule.set(SoundTestManager.SAVE_LABEL_TRACK, track);

    /// <summary>Brings the number into the list, from either end, shows the track and hands it to the player.</summary>
    public void ChangeValue(bool onTerminate)
    {
        if (sndMgr is { IsSetBgmListData: true } manager)
        {
            float count = manager.MaxTrackNumber;
            var wrapped = TrackNumber - MathF.Floor(TrackNumber / count) * count;
            TrackNumber = (int)Math.Clamp(wrapped, 0, count);
            if (manager.GetBgmData(TrackNumber) is { } track)
            {
                if (labelTrackNumber is not null)
                    labelTrackNumber.Text = string.Format(CultureInfo.InvariantCulture,
                        LocalizeManager.GetLocalizeGameText(MusicTexts.TrackNumber), TrackNumber + 1);
                if (labelTrackName is not null)
                    labelTrackName.Text = track.SongTitle;
            }

            manager.ChangeTrack(TrackNumber, onTerminate);
        }

        SaveConfig(TrackNumber);
    }

    public void PrevButton() => Step(-1);

    public void NextButton() => Step(1);

    /// <summary>The end of a track: past the last one, the player learns that the list has run out.</summary>
    public void AdvanceTrack()
    {
        TrackNumber++;
        ChangeValue(sndMgr is { IsSetBgmListData: true } manager && TrackNumber >= manager.MaxTrackNumber);
    }

    public void DirectSelectTrack(int track)
    {
        TrackNumber = track;
        ChangeValue(false);
    }

    public void RefreshLabel() => ChangeValue(false);

    void Step(int by)
    {
        TrackNumber += by;
        ChangeValue(false);
    }
}
