namespace Corvane.Guild.SoundTest;

/// <summary>A track list row, which knows the position of its track.</summary>
public sealed class SongListIndexListener : Component
{
    public SongListSelector? listSelector { get; set; }

    public int Index { get; set; }

    public void OnClickIndex() => listSelector?.OnClickIndex(Index);
}
