namespace Corvane.Guild.SoundTest;

/// <summary>A music track: an intro, which may be empty, and the part that loops after it.</summary>
public sealed record BgmData(int Id, int Sort, string FileBody, string FileIntro, string SongTitle)
{
    public BgmData() : this(0, 0, "", "", "") { }
}
