using Corvane.Data.Battle;
using Corvane.MasterData.Quest;
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    const string ConnectionError = "通信エラーが発生しました。";
    const string TransferFailed = "データ通信に失敗しました。";

    /// <summary>The server's answer to a clear or a skip; null until it has granted one.</summary>
    public QuestClear? QuestClearInfo { get; private set; }

    /// <summary>The battle whose report has taken <see cref="CardEquipSnapshot"/>.</summary>
    BattleInfo? ownershipCapturedFor;

    /// <summary>What the server gets with every result, won or lost.</summary>
    Dictionary<string, string> Report => new()
    {
        ["info"] = battleInfo.totalize.CalcTotalize(),
        ["raw"] = battleLog.Serialize(),
    };

    int? TutorialStepReached => (Store.tutorialProgress, QuestId) switch
    {
        (1, CSDEF.QUESTID_TUTORIAL_1_1) => 2,
        (4, CSDEF.QUESTID_TUTORIAL_1_2) => 5,
        _ => null,
    };

    public IEnumerator Phase_Win()
    {
        battleLog.isWin = true;
        SaveProgress();
        Board.SetCardsMaxDamage();
        yield return ClearUntilGranted();

        if (battleInfo.dropedList.Exists(drop => drop.objectType is DropType.CARD or DropType.EQUIP))
            yield return ReloadTeams();

        // The answer was taken in this frame, and the result opens in the next: one frame paying for both would miss
        // the display.
        yield return null;
        OpenResult();
        nextPhase = ProcessPhase.Exit;
        yield return null;
    }

    /// <summary>Reports the clear once, and tells whether the server granted it or else why not.</summary>
    public IEnumerator BattleFinished(Action<bool, string>? finishAct)
    {
        var errorMessage = "";
        yield return Covered(SendClear(message => errorMessage = message));
        finishAct?.Invoke(QuestClearInfo is not null, errorMessage);
    }

    static Wait ReloadTeams(CancellationToken ct = default)
    {
        Store.CallGetPlayerTeamData(doReload: true);
        return Wait.Until(() => Store.IsPlayerTeamDataLoaded, ct);
    }

    /// <summary>There is no other way out: a won battle is never thrown away over a bad connection.</summary>
    IEnumerator ClearUntilGranted()
    {
        while (true)
        {
            var errorMessage = "";
            yield return BattleFinished((_, message) => errorMessage = message);
            if (QuestClearInfo is not null)
                yield break;

            var retries = false;
            ShowPopup("再試行", () => retries = true, ConnectionError, errorMessage, "通信環境の良いところで再度お試しください。");
            yield return Wait.Until(() => retries);
        }
    }

    IEnumerator SendClear(Action<string> onFailure)
    {
        var tutorialStep = TutorialStepReached;
        // The costs are taken as the answer arrives, before its actions: those state what the server has left.
        var request = CorvaneAPIFactory.PostBattleClear(QuestId, Report);
        yield return ForClearResult(request, onFailure, onGranted: Quest.UseResources).start();
        UserQuestData.RequestReload();
        if (QuestClearInfo is not null)
        {
            Analytics.LogQuestClear(QuestId);
            battleLog.SetQuestEndTime();
        }

        // Granted or not: a won battle is not left before its clear is, and the retry finds the step reported.
        if (tutorialStep is { } step && CorvaneAPIFactory.PostAccountTutorialProgress(step) is { } progress)
            yield return progress.start();

        if (QuestClearInfo is null)
            yield break;

        // Still under the cover, the frame that took the answer ends here: the result's first showing takes the next.
        yield return null;
    }

    /// <summary>
    /// Readies a request to fill <see cref="QuestClearInfo"/>, noting what the player owns before its rewards.
    /// </summary>
    CorvaneAPI ForClearResult(CorvaneAPI request, Action<string> onFailure, Action? onGranted = null)
    {
        QuestClearInfo = null;
        // A report sent again keeps what was owned before the first: a lost answer has the cards and equipment
        // loaded again, which may then hold the very rewards that the results are to mark as new.
        if (ownershipCapturedFor != battleInfo)
        {
            ownershipCapturedFor = battleInfo;
            CardEquipSnapshot.Capture();
        }
        return request
            .setFuncError((_, _, message) => Fail(message))
            .setFuncSuccess(json =>
            {
                if (json?["result"].AsBool != true)
                    return Fail(json?["errorMessage"].AsString);

                onGranted?.Invoke();
                QuestClearInfo = QuestClear.Forge(json);
                return true;
            });

        bool Fail(string? message)
        {
            onFailure(string.IsNullOrEmpty(message) ? TransferFailed : message);
            return true;
        }
    }
}
