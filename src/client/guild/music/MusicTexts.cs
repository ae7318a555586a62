/*
 * Gives number keys to the music player's texts, such as its track list's title.
 */
namespace Corvane.Guild.SoundTest;

static class MusicTexts
{
    public const int TrackNumber = 6180;
    public const int RepeatAll = 6181;
    public const int RepeatOne = 6182;
    public const int Spectrum = 6183;
    public const int TrackList = 6184;
}
