/*
 * Builds a character's lines from master data and picks the one to say next. The constructor sorts
 * the lines by SerifType into touch, entered and exchanged lists, and the getters choose from
 * these, in order or at random. When the entered or exchanged list is empty, a touch line is used
 * instead. LatestVoiceId and lotteryIdList carry the choice of touch lines from one call to the
 * next; both hold positions in serifList, not serif ids.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>
/// A character who greets the player on a screen. The time of day picks the lines once, when it is built.
/// </summary>
public sealed class Navigator : AbstractModel
{
    public const int PLAY_RANDOM = 0;
    public const int PLAY_ASC = 1;
    public const int PLAY_TIMETABLE = 2;

    public const int SERIF_NORMAL = 0;
    public const int SERIF_ENTER = 1;
    public const int SERIF_EXCHANGE = 2;
    public const int SERIF_TIME_ADD = 3;

    public const int REMEMBER_PLAYED_TOUCH_SERIF_COUNT = 2;

    readonly int playVoiceType;
    readonly IReadOnlyList<Master_NavigationTimetable> timetableList;
    readonly List<NavigatorSerif> serifList;
    readonly List<NavigatorSerif> enteredSerifList;
    readonly List<NavigatorSerif> exchangedSerifList;
    readonly Queue<int> lotteryIdList = [];

    int LatestVoiceId;

    public Navigator(Master_Navigator master, int playVoiceType, IReadOnlyList<Master_NavigationTimetable>? timetables)
    {
        (name, filename, skinId, faceId) = (master.Name, master.Filename, master.SkinId, master.FaceId);
        (pos, scale) = (new(master.PosX, master.PosY), master.Scale);
        // This field and timetableList must be set before the lists are built, because IsTouchLine
        // reads both while filtering.
        this.playVoiceType = playVoiceType;
        timetableList = timetables ?? [];
        serifList = Lines(IsTouchLine);
        enteredSerifList = Lines(line => line.SerifType == SERIF_ENTER);
        exchangedSerifList = Lines(line => line.SerifType == SERIF_EXCHANGE);

        List<NavigatorSerif> Lines(Func<Master_NavigatorSerif, bool> belongs) =>
            [.. master.Serifs.Where(belongs).Select(line => new NavigatorSerif(line))];
    }

    public string name { get; }

    public string filename { get; }

    public int skinId { get; }

    public int faceId { get; }

    public Vector2 pos { get; }

    public float scale { get; }

    /// <summary>One of the row's navigators, if it has any.</summary>
    public static Navigator? Of(Master_Navigation? row) =>
        row?.GetNavigator() is { } master ? new(master, row.VoiceType, row.GetTimetable()) : null;

    public string GetDefaultStandImageFilename() => Master_Card.GetCharacterImageName(filename, faceId, skinId, 0);

    /// <summary>
    /// Any type other than PLAY_ASC and PLAY_TIMETABLE draws at random. The result is null only if
    /// there are no touch lines.
    /// </summary>
    public NavigatorSerif? GetTouchSerif() => serifList.Count == 0
        ? null
        : serifList[playVoiceType is PLAY_ASC or PLAY_TIMETABLE ? NextInOrder() : DrawFresh()];

    public NavigatorSerif? GetEnteredSerif() => AnyOf(enteredSerifList);

    public NavigatorSerif? GetExchangedSerif() => AnyOf(exchangedSerifList);

    NavigatorSerif? AnyOf(List<NavigatorSerif> lines) =>
        lines.Count == 0 ? GetTouchSerif() : lines[Chance.Range(0, lines.Count)];

    /// <summary>
    /// Under PLAY_TIMETABLE a normal line must fit the present time, while SERIF_TIME_ADD lines
    /// join at any hour. Under the other types each normal line belongs and SERIF_TIME_ADD lines
    /// are left out.
    /// </summary>
    bool IsTouchLine(Master_NavigatorSerif line) => line.SerifType switch
    {
        SERIF_NORMAL => playVoiceType != PLAY_TIMETABLE || CheckNowTimeVoice(line.SerifId),
        SERIF_TIME_ADD => playVoiceType == PLAY_TIMETABLE,
        _ => false,
    };

    /// <summary>
    /// Without a timetable every line fits. Otherwise the line's serifId must match a window's
    /// TimetableId, and a line with no such window is left out, because null == true is false.
    /// </summary>
    bool CheckNowTimeVoice(int serifId) => timetableList.Count == 0
        || timetableList.FirstOrDefault(window => window.TimetableId == serifId)?.Includes(Clock.Now.TimeOfDay) == true;

    int NextInOrder()
    {
        // With three lines the calls give 0, 1 and 2; LatestVoiceId is then 3, and 3 % 3 starts
        // again at 0.
        var position = LatestVoiceId % serifList.Count;
        LatestVoiceId = position + 1;
        return position;
    }

    /// <summary>Avoids the latest lines, if there are more lines than it remembers.</summary>
    int DrawFresh()
    {
        // With five lines and positions 1 and 3 remembered, the draw is among 0, 2 and 4. Two
        // lines or fewer skip the check, as both could be remembered and nothing would be left to
        // draw.
        var fresh = Enumerable.Range(0, serifList.Count)
            .Where(index => serifList.Count <= REMEMBER_PLAYED_TOUCH_SERIF_COUNT || !lotteryIdList.Contains(index))
            .ToList();
        var position = fresh[Chance.Range(0, fresh.Count)];
        lotteryIdList.Enqueue(position);
        if (lotteryIdList.Count > REMEMBER_PLAYED_TOUCH_SERIF_COUNT)
            lotteryIdList.Dequeue();

        return position;
    }
}
