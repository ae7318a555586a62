/*
 * Claims mission rewards from the server and shows the outcome in a MissionClearWindow. Of the two
 * PostRewardReceive overloads, the one with a category id serves term missions and the other
 * serves missions of the master tables; the click handlers of MissionList choose by
 * missionDataType. Both run as coroutines: they send the ids inside a FrontCanvasManager bracket,
 * build the text with RewardLines or FailureLines, open the window, and refresh the mission points
 * one frame after the bracket has closed. Their callbacks fill local variables, which are read
 * only after the request has ended.
 */
using System.Text;
using Corvane.MasterData;
using Corvane.Model.ActionData;
using Corvane.UserData;

namespace Corvane.Mission;

public sealed partial class MissionList
{
    /// <summary>
    /// Both Japanese texts also serve as the argument of LocalizeManager.GetLocalizeWord, so a
    /// changed wording changes what is looked up.
    /// </summary>
    const string ReceiveFailed = "報酬の受け取りに失敗しました。";
    const string SomeNotReceived = "また、下記のミッションについて受け取りができませんでした。";

    /// <summary>Receives term missions of one category; the list reloads whatever the answer.</summary>
    public IEnumerator PostRewardReceive(int missionCategoryId, List<int> missionIds)
    {
        if (missionIds.Count == 0)
            yield break;

        // Emptied before the request, because GetRewardList is read after it and should hold the
        // rewards of this claim alone.
        MissionReward.ClearList();
        using (FrontCanvasManager.Instance.Bracket())
        {
            string? refusal = null;
            List<ToldGain> told = [];
            var api = CorvaneAPIFactory.PostTermMissionReceive(missionCategoryId, missionIds).FinishOnError()
                .setFuncSuccess(json =>
                {
                    // A call can succeed and still carry a refusal, so the refusal is kept apart
                    // and checked together with api.isSuccess.
                    if (json.IsRefused())
                        refusal = json.ErrorMessage();
                    told = ToldGain.Read(json);
                    return true;
                });
            yield return api.start();
            var isSuccess = api.isSuccess && refusal is null;
            var rewards = MissionReward.GetRewardList();
            // A refusal with an empty message still fails the claim, but adds no line of its own
            // under the general failure text.
            var message = isSuccess
                ? RewardLines(rewards.Select(reward => (reward.rewardType, reward.rewardId, reward.num)), told)
                : FailureLines(refusal is { Length: > 0 } ? [refusal] : []);
            yield return Reload();
            MissionClearWindow.Open(Owner, message).OpenWindow(isSuccess ? rewards : []);
        }

        yield return null;
        Owner.GetInParent<MissionWindowManager>()?.RefreshMissionPoint();
    }

    /// <summary>Receives missions of the master tables; only those that the server reports received change.</summary>
    public IEnumerator PostRewardReceive(List<int> missionIds)
    {
        if (missionIds.Count == 0)
            yield break;

        List<int> received = [], failed = [];
        Dictionary<int, string> errors = [];
        List<string> messages = [];
        List<ToldGain> told = [];
        var isSuccess = false;
        using (FrontCanvasManager.Instance.Bracket())
        {
            yield return CorvaneAPIFactory.PostMissionReward(missionIds).FinishOnError().setFuncSuccess(json =>
            {
                // An answer without "result" leaves isSuccess false and messages empty, so the
                // window shows the general failure text alone.
                if (json is null || !json.Has("result"))
                    return true;

                isSuccess = json["result"].AsBool;
                told = ToldGain.Read(json);
                if (json.ErrorMessage() is { Length: > 0 } general)
                    messages.Add(general);
                foreach (var result in json["MissionRewardResults"].Children.Where(entry => entry.Has("missionId")))
                {
                    var id = result["missionId"].AsInt;
                    // An entry that lacks its own "result" counts as failed, just like one that
                    // says false.
                    if (result.Has("result") && result["result"].AsBool)
                    {
                        received.Add(id);
                        continue;
                    }

                    failed.Add(id);
                    if (result["errorMessage"].AsStringOrNull is { Length: > 0 } text)
                        errors[id] = text;
                }

                return true;
            }).start();

            string message;
            if (isSuccess)
            {
                // The missions are marked before Reload, which builds the rows anew from the
                // current data.
                received.ForEach(id => User_Mission.Receive(id));
                yield return Reload();
                // Ids without a master row, or with an empty one, give no reward line.
                var rows = received.Select(Master_Mission.Find).OfType<Master_Mission>().Where(row => !row.isEmpty);
                var lines = new StringBuilder(
                    RewardLines(rows.Select(r => (r.rewardType, r.rewardId, r.rewardValue)), told));
                if (failed.Count > 0)
                {
                    lines.Append(LocalizeManager.GetLocalizeWord(SomeNotReceived)).Append('\n');
                    foreach (var id in failed)
                    {
                        // errors holds only non-empty texts, so a failed mission without one is
                        // listed by its label and an empty string.
                        if (Master_Mission.Find(id) is { isEmpty: false } row)
                        {
                            lines.Append(Present.MessageManager.Bracketed(
                                row.getMissionLabel(), errors.GetValueOrDefault(id, ""))).Append('\n');
                        }
                    }
                }

                message = lines.ToString();
            }
            else
            {
                message = FailureLines(messages);
            }

            // On success this overload hands the window the received mission ids, where the term
            // overload hands it the rewards.
            MissionClearWindow.Open(Owner, message).OpenWindow(isSuccess ? received : []);
        }

        yield return null;
        Owner.GetInParent<MissionWindowManager>()?.RefreshMissionPoint();
    }

    /// <summary>
    /// One line to a reward, summed by id: cards first, then items, then equipment. What the answer told went
    /// elsewhere has lines of its own after those of its kind, with what became of it under them.
    /// </summary>
    public static string RewardLines(IEnumerable<(int Type, int Id, int Count)> rewards, List<ToldGain>? told = null)
    {
        // Only types 1, 2 and 3 are tallied, and a reward of another type is dropped. For example,
        // rewards (2, 7, 3) and (2, 7, 2) sum to 5 for item 7; a told gain of 4 leaves 1 for the
        // plain line, and the told lines follow.
        var byType = new Dictionary<int, OrderedDictionary<int, int>> { [1] = [], [2] = [], [3] = [] };
        foreach (var (type, id, count) in rewards)
        {
            if (byType.TryGetValue(type, out var tally))
                tally[id] = tally.GetValueOrDefault(id) + count;
        }

        told ??= [];
        foreach (var gain in told)
        {
            // A told gain whose id is not among the rewards is not subtracted, so no negative
            // entry arises from it; its own line still appears if its type is 1 to 3.
            if (byType.TryGetValue(gain.Type, out var tally) && tally.ContainsKey(gain.Id))
                tally[gain.Id] -= gain.Value;
        }

        var lines = new StringBuilder();
        foreach (var (type, tally) in byType)
        {
            // A reward wholly covered by told gains falls to zero and gets no plain line, which
            // keeps it from being listed twice.
            foreach (var (id, count) in tally.Where(entry => entry.Value > 0))
            {
                if (ToldGain.LineOf(type, id, count) is { } line)
                    lines.Append(line).Append('\n');
            }

            lines.Append(ToldGain.Lines(told.Where(gain => gain.Type == type)));
        }

        return lines.ToString();
    }

    /// <summary>
    /// The general text comes first and each line ends with a newline, so two messages give three
    /// lines.
    /// </summary>
    static string FailureLines(IEnumerable<string> messages) =>
        string.Concat(new[] { LocalizeManager.GetLocalizeWord(ReceiveFailed) }.Concat(messages).Select(l => l + "\n"));
}
