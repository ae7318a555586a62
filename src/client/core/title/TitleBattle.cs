using Corvane.Battle.Log;
using Corvane.Battle.Resume;

namespace Corvane;

/// <summary>
/// Starts the two battles that skip the quest screens: a new player's first, and one that was interrupted.
/// </summary>
static class TitleBattle
{
    /// <summary>The tutorial progress with which the first quest is played.</summary>
    public const int TutorialStarted = 1;

    const float RetrySeconds = 5;
    const int FirstTeam = 1;

    /// <summary>False after <see cref="Start"/> when the server refused.</summary>
    public static bool HasStarted => DataManager.Instance.user_Quest is not null;

    public static void Select(int questId, int teamId, int supportId)
    {
        var selection = DataManager.Instance.user_QuestSelect;
        selection.Init();
        (selection.questId, selection.teamId, selection.supportId) = (questId, teamId, supportId);
    }

    /// <summary>Deletes the resume save and the action log.</summary>
    public static void DeleteSaves()
    {
        SaveData.Delete();
        BattleActionLog.Delete();
    }

    public static IEnumerator StartFirstQuest()
    {
        Select(CSDEF.QUESTID_TUTORIAL_1_1, FirstTeam, supportId: 0);
        DeleteSaves();
        yield return Start();
        DataManager.Instance.scenarioMemoryFlag = DataManager.Instance.afterBattleFlag = false;
    }

    /// <summary>Asks for the selected quest until the server answers. The request itself shows a refusal.</summary>
    public static IEnumerator Start()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket();
        var selection = DataManager.Instance.user_QuestSelect;
        while (true)
        {
            var isLost = false;
            yield return CorvaneAPIFactory.PostBattleStart(
                    selection.questId, selection.teamId, CorvaneAPIFactory.SupportType.NORMAL, selection.supportId,
                    supportCardId: 0, boostItemId: 0, formationId: 0, supportEquipId: 0)
                .setFuncError((_, _, _) => isLost = true)
                .start();
            if (!isLost)
                yield break;

            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
