/*
 * Holds a group of term missions and supplies the fallbacks its raw columns need: a plain name
 * when there is no localised one, a default icon, and no end moment for an unlimited category.
 */
using Corvane.MasterData;

namespace Corvane.Model;

public sealed class TermMissionCategory : AbstractModel
{
    public const string DEFAULT_ICON_FILENAME = "ui_label_mission_tutrial";

    public static readonly TermMissionCategory Empty = new();

    [Column("missionCategoryId")] public int missionCategoryId { get; init; }
    [Column("name")] public string name { get; init; } = "";
    [Column("nameTextId")] public int nameTextId { get; init; }
    [Column("iconFilename")] public string? iconFilename { get; init; }
    [Column("startTime")] public string? startTime { get; init; }
    [Column("endTime")] public string? endTime { get; init; }
    [Column("orderId")] public int orderId { get; init; } = 100;
    [Column("shopId")] public int shopId { get; init; }
    [Column("currencies")] public int[] currencies { get; init; } = [];
    [Column("missions")] public TermMission[] missions { get; init; } = [];

    /// <summary>
    /// The plain name is used when nameTextId is 0 and also when the localised text is null or
    /// empty.
    /// </summary>
    public string getMissionCatgoryName() =>
        nameTextId != 0 && LocalizeManager.GetLocalizeGameText(nameTextId) is { Length: > 0 } text ? text : name;

    public DateTimeOffset? GetStartDateTime() => TimeLib.StringToDateTime(startTime);

    /// <summary>
    /// The TimeLib.Never marker becomes null before any parsing, so a caller must not take null for
    /// a time already past.
    /// </summary>
    public DateTimeOffset? GetEndDateTime() => endTime == TimeLib.Never ? null : TimeLib.StringToDateTime(endTime);

    public string GetIconFilename() => string.IsNullOrEmpty(iconFilename) ? DEFAULT_ICON_FILENAME : iconFilename;

    /// <summary>
    /// Null when no mission has the id; if the id occurs twice, the first one wins.
    /// </summary>
    public TermMission? FindMission(int missionId) => Array.Find(missions, mission => mission.missionId == missionId);
}
