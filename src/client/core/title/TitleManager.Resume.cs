/*
 * Offers an interrupted battle to the player, who can continue it, start it over or give it up.
 * CheckReserve fills the reserve fields, ShowContinueBattle opens the panel, and the panel's
 * buttons go through LeavePanelFor into one of three routines. Continuing and starting over end in
 * the battle scene, giving up in GotoNextScene. A choice that fails brings the panel back.
 */
using Corvane.Battle.Log;
using Corvane.Battle.Resume;

namespace Corvane;

public sealed partial class TitleManager
{
    public const int MESSAGE_ID_RESET_CONTINUE_BATTLE = 1149;
    public const int MESSAGE_ID_CANCEL_BATTLE_CONTINUE = 3087;

    /// <summary>
    /// The three are set together by CheckReserve, on an accepted answer only. The panel's routines
    /// read them, so the check must come before the panel.
    /// </summary>
    int reserveQuestId;
    int reservePartyNumber;
    int reserveFriendId;

    public SceneObject continueBattleObject { get; set; } = null!;

    public void OnClickContinueBattle() => LeavePanelFor(Co_ContinueBattle());

    /// <summary>
    /// A button calls this with false, which only asks. The popup's yes calls it again with true,
    /// and that one acts.
    /// </summary>
    public void OnClickResetContinueBattle(bool confirm)
    {
        if (confirm)
            LeavePanelFor(Co_ResetContinueBattle());
        else
            Ask(MESSAGE_ID_RESET_CONTINUE_BATTLE, () => OnClickResetContinueBattle(confirm: true));
    }

    public void OnClickCancelContinueBattle(bool confirm)
    {
        if (confirm)
            LeavePanelFor(Co_CancelContinueBattle());
        else
            Ask(MESSAGE_ID_CANCEL_BATTLE_CONTINUE, () => OnClickCancelContinueBattle(confirm: true));
    }

    /// <summary>
    /// With a save, "info" holds its totals and the log is loaded to match it. Without one, only
    /// the log is looked for. Either entry is left out when there is nothing to send, so the result
    /// can be empty.
    /// </summary>
    static Dictionary<string, string> GiveUpParameters()
    {
        var parameters = new Dictionary<string, string>();
        var save = SaveData.Read();
        if (save is not null)
            parameters["info"] = SaveData.ConvertBattleInfo(save.battleInfo).totalize.CalcTotalize();
        if ((save is null ? BattleActionLog.Load() : BattleActionLog.Load(savedWith: save)) is { } log)
            parameters["raw"] = log.Serialize();

        return parameters;
    }

    /// <summary>Asks once whether a battle was interrupted. Without an answer there is no call back.</summary>
    IEnumerator CheckReserve(Action<bool> onAnswer) =>
        CorvaneAPIFactory.GetBattleReserveCheck().setFuncSuccess(json =>
        {
            if (json.IsAccepted())
            {
                reserveQuestId = json["questId"].AsInt;
                reservePartyNumber = json["partyNumber"].AsInt;
                reserveFriendId = json["friendId"].AsInt;
            }

            onAnswer(json.IsAccepted());
            // A refusal counts as handled too, so the check isn't sent again.
            return true;
        }).start();

    void ShowContinueBattle()
    {
        Overlay.End();
        continueBattleObject.SetActive(true);
        titleEffectObject.SetActive(false);
    }

    /// <summary>
    /// Hides the panel and begins the overlay that ShowContinueBattle ends, so every way back to
    /// the panel must go through that method.
    /// </summary>
    void LeavePanelFor(IEnumerator choice)
    {
        continueBattleObject.SetActive(false);
        Overlay.Begin();
        StartRoutine(choice);
    }

    IEnumerator Co_ContinueBattle()
    {
        TitleBattle.Select(reserveQuestId, reservePartyNumber, reserveFriendId);
        yield return Store.GetUserData();
        yield return TitleBattle.Start();
        if (TitleBattle.HasStarted)
            FadeOutAndLoad(SceneName.Battle);
        else
            ShowContinueBattle();
    }

    /// <summary>
    /// This is a plain method and not an iterator, so the saves are deleted as soon as it is
    /// called, before LeavePanelFor hides the panel.
    /// </summary>
    IEnumerator Co_ResetContinueBattle()
    {
        TitleBattle.DeleteSaves();
        return Co_ContinueBattle();
    }

    IEnumerator Co_CancelContinueBattle()
    {
        // The parameters are read from the saves, so this must come before DeleteSaves.
        var giveUp = CorvaneAPIFactory.PostBattleGiveup(reserveQuestId, GiveUpParameters());
        yield return TitleScreens.RunInBatch(giveUp);
        if (!giveUp.json.IsAccepted())
        {
            // An error popup may have ended the overlay, so it is begun afresh.
            Overlay.End();
            Overlay.Begin();

            // Perhaps only the answer was lost.
            var isStillReserved = true;
            yield return CheckReserve(isReserved => isStillReserved = isReserved);
            if (isStillReserved)
            {
                ShowContinueBattle();
                yield break;
            }
        }

        TitleBattle.DeleteSaves();
        if (Store.tutorialProgress >= CSDEF.TUTORIAL_FINISHED)
            Store.isGivenUpOnTitle = true;
        yield return GotoNextScene();
    }
}
