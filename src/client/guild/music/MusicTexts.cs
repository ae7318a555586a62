namespace Corvane.Guild.SoundTest;

static class MusicTexts
{
    public const int TrackNumber = 3170;
    public const int RepeatAll = 3171;
    public const int RepeatOne = 3172;
}
