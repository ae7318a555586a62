namespace Corvane.MasterData;

/// <summary>Who greets the player on a screen, and before which background.</summary>
public sealed class Master_Navigation : MasterTable<Master_Navigation>
{
    [Column("scene_id")] public int SceneId { get; init; }

    /// <summary>2 makes the ordinary lines follow the timetables.</summary>
    [Column("voice_type")]
    public int VoiceType { get; init; }

    [Column("bg_filename")] public string BgFilename { get; init; } = "";
    [Column("navigators")] public Master_Navigator[] Navigators { get; init; } = [];
    [Column("timetables")] public Master_NavigationTimetable[] Timetables { get; init; } = [];

    protected override int Key => SceneId;

    public Master_NavigationTimetable[]? GetTimetable() => Timetables.Length > 0 ? Timetables : null;

    /// <summary>One of the navigators, picked anew on each call.</summary>
    public Master_Navigator? GetNavigator() =>
        Navigators.Length > 1 ? Navigators[Chance.Range(0, Navigators.Length)] : Navigators.FirstOrDefault();

    /// <summary>The background for the device's time of day.</summary>
    public string? GetBgFilename() => BgFilename == ""
        ? null
        : BgFilename + Timetables.FirstOrDefault(window => window.Includes(Clock.Now.TimeOfDay))?.BgIdentifier;

    protected override Master_Navigation? Miss(int key) => null;
}
