using System.Globalization;
using Corvane.MasterData;

namespace Corvane.UserData;

/// <summary>The player's progress in a mission of the master table.</summary>
public sealed class User_Mission(int missionId)
{
    const string ListError = "ミッション達成状況取得時にエラーが発生しました。";

    static bool isLoading;

    public User_Mission(JsonTree json) : this(json["mission_id"].AsInt) =>
        (progress, completeTime, rewardTime) =
            (json["value"].AsInt, Date(json["complete_time"]), Date(json["reward_time"]));

    public static bool IsDataLoaded { get; set; }

    /// <summary>The server refused the last load, so that nothing waits for it; the next list asks again.</summary>
    public static bool IsLoadRefused { get; private set; }

    /// <summary>The last load has ended, with the records or with a refusal.</summary>
    public static bool IsLoadOver => IsDataLoaded || IsLoadRefused;

    public int missionId { get; } = missionId;

    public int progress { get; }

    public string? completeTime { get; }

    public string? rewardTime { get; private set; }

    public bool isReceived => rewardTime is not null;

    static Dictionary<int, User_Mission> Records => DataManager.Instance.user_Mission;

    public static User_Mission findByMissionId(int missionId) => Records.GetValueOrDefault(missionId) ?? new(missionId);

    /// <summary>Replaces the records, unless the answer is no list of missions.</summary>
    public static bool initFromJson(JsonTree? json)
    {
        if (!json.IsAccepted() || !json.Has("items"))
            return false;

        Records.Clear();
        var rows = json["items"].Children.SelectMany(group => group.Children);
        foreach (var mission in rows.Select(row => new User_Mission(row)))
        {
            var hasBegun = mission.progress != 0 || mission.completeTime is not null;
            if (mission.missionId != 0 && hasBegun && !Master_Mission.Get(mission.missionId).isEmpty)
                Records[mission.missionId] = mission;
        }

        return true;
    }

    public static void LoadFromAPI(bool force = false)
    {
        if (!isLoading && (force || !IsDataLoaded))
            DataManager.Instance.StartRoutine(Load());
    }

    public static void ClearDatas()
    {
        IsDataLoaded = false;
        Records.Clear();
    }

    /// <summary>Marks a reward as received; false if it already was, or the mission has no record.</summary>
    public static bool Receive(int missionId)
    {
        if (Records.GetValueOrDefault(missionId) is not { isReceived: false } mission)
            return false;

        mission.rewardTime = TimeLib.getNowDateTime().ToString(TimeLib.WireFormat, CultureInfo.InvariantCulture);
        return true;
    }

    static string? Date(JsonTree text) => text.AsStringOrNull is "" or Term.NoDate ? null : text.AsStringOrNull;

    static IEnumerator Load()
    {
        var isStored = false;
        (isLoading, IsDataLoaded, IsLoadRefused) = (true, false, false);
        yield return CorvaneAPIFactory.GetMissionList().ResendOnError().setFuncSuccess(json =>
        {
            if (json is null || !json.IsRefused())
                return isStored = initFromJson(json);

            PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
                .AddMessage(json["errorMessage"].AsStringOrNull ?? LocalizeManager.GetLocalizeWord(ListError))
                .Show();
            IsLoadRefused = true;
            return true;
        }).start();
        (isLoading, IsDataLoaded) = (false, isStored);
    }
}
