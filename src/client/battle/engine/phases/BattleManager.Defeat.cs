using Corvane.MasterData;
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>Up to this tutorial progress a defeat costs nothing and cannot be accepted.</summary>
    const int LastShelteredTutorialStep = 5;

    static string Close => Texts.Get(Texts.CloseButton);

    bool battleGameOverTapOnce;

    /// <summary>The continues that the server granted in this battle, which tell one defeat from the next.</summary>
    public int GrantedContinues { get; set; }

    /// <summary>
    /// A continue was asked for at this defeat and its answer never came. The server may have taken the last stone
    /// for it, so it may be asked for again without one: the server answers as it did the first time.
    /// </summary>
    public bool IsContinueUnanswered { get; set; }

    /// <summary>A button of the game-over panel. Without an action it is shown but cannot be tapped.</summary>
    public record GameOverChoice(string Label, Action? Action);

    static bool IsSheltered => Store.tutorialProgress <= LastShelteredTutorialStep;

    bool IsGameOverPanelShown => battleGameOver?.isShown ?? false;

    public IEnumerator Phase_Lose()
    {
        SaveProgress();
        GameOverChoice? skip = null;
        if (Quest.maxContinueN != 0 && !IsSheltered && Quest.questType == CSDEF.QUESTTYPE_MAIN)
            yield return Covered(LoadSkip());

        OfferWaysOn(skip);
        battleGameOverTapOnce = false;
        yield return Wait.While(() => IsGameOverPanelShown);
        nextPhase ??= ProcessPhase.GameOver;
        yield return null;

        async Task LoadSkip() => skip = await BuildSkipButtonArgsAsync(Lifetime);
    }

    public IEnumerator Phase_GameOver()
    {
        LeaveForHome();
        yield return null;
    }

    public IEnumerator Phase_Exit()
    {
        _setGameSpeed(false);
        DeleteProgress();
        Owner.SetActive(false);
        BGMManager.Instance.Stop();
        yield return null;
    }

    public void OnClickContinue()
    {
        if (battleGameOverTapOnce || (HeldCount(CSDEF.ITEM_STONE) < 1 && !IsContinueUnanswered))
            return;

        battleGameOverTapOnce = true;
        StartRoutine(Connect_Continue());
    }

    /// <summary>
    /// Asks for a continue. The totals stand still while the panel is up, and a battle resumed at its defeat gets them
    /// and the count of continues back from its save, so a try after a lost answer names the same defeat: the server
    /// answers it as the continue that it granted then, without taking another stone. The next defeat may have the
    /// same totals, when nothing counted hurt the party since, but not the same count.
    /// </summary>
    public IEnumerator Connect_Continue()
    {
        // On disk before the request leaves, so that the game closed before the answer came asks again.
        IsContinueUnanswered = true;
        SaveProgress();
        yield return Worker.Run(SaveQueue.WaitUntilWritten);

        JsonTree? answer = null;
        var request =
            CorvaneAPIFactory.PostBattleResurrect(QuestId, battleInfo.totalize.CalcTotalize(), GrantedContinues);
        Store.AddCallAPI(request.FinishOnError().setFuncSuccess(json =>
        {
            answer = json;
            return true;
        }));
        yield return Store.APICall();

        if (answer?.Has("result") == true)
            IsContinueUnanswered = false;
        if (answer?["result"].AsBool != true)
        {
            var reason = answer?.Has("result") == true ? answer["errorMessage"].AsString : "通信エラーが発生しました";
            ShowPopup(Close, null, "コンティニューに失敗しました", reason);
            battleGameOverTapOnce = false;
        }
        else if (answer["isContinuable"].AsBool)
        {
            GrantedContinues++;
            AcceptContinue();
        }
        else
        {
            ShowPopup(Close, OnClickGameOver, "これ以上コンティニューすることはできません。");
        }
    }

    public void OnClickGameOver()
    {
        if (IsSheltered)
            AcceptContinue();
        else
            StartRoutine(Connect_BattleFailed());
    }

    /// <summary>Gives up. The battle ends whatever the server makes of it.</summary>
    public IEnumerator Connect_BattleFailed()
    {
        Store.AddCallAPI(CorvaneAPIFactory.PostBattleGiveup(QuestId, Report).FinishOnError().setFuncSuccess(_ => true));
        yield return Store.APICall();
        DeleteProgress();
        LeaveForHome();
    }

    /// <summary>The skip button, or null when the server offers no skip.</summary>
    public async Task<GameOverChoice?> BuildSkipButtonArgsAsync(CancellationToken ct)
    {
        if (await SkipConfig.LoadAsync(ct) is not var (itemId, count))
            return null;

        if (itemId == 0)
            return new GameOverChoice(Texts.Get(BattleTexts.SkipForFree), Skip);

        var label = Texts.Format(BattleTexts.SkipForItem, Master_Item.Get(itemId).name, count);
        return new GameOverChoice(label, HeldCount(itemId) >= count ? Skip : null);

        void Skip() => OnClickSkip(ct).Forget();
    }

    /// <summary>
    /// Has the server count the quest as cleared. If it will not, the game-over panel is still there.
    /// </summary>
    public async Task OnClickSkip(CancellationToken ct)
    {
        if (!await ConfirmSkip(ct))
            return;

        var errorMessage = "";
        var request = CorvaneAPIFactory.PostBattleSkip(QuestId, battleInfo.totalize.token);
        await StartRoutine(Covered(ForClearResult(request, message => errorMessage = message).start()));
        ct.ThrowIfCancellationRequested();
        if (QuestClearInfo is null)
        {
            ShowPopup(Close, null, ConnectionError, errorMessage);
            return;
        }

        UserQuestData.RequestReload();
        await ReloadTeams(ct);
        battleLog.SetQuestEndTime();
        OpenResult();
        nextPhase = ProcessPhase.Exit;
        CloseGameOverPanel();
    }

    /// <summary>A price in stones can be paid in free stones as well.</summary>
    internal static long HeldCount(int itemId) => (long)User_Item.findNumById(itemId)
        + (itemId == CSDEF.ITEM_STONE ? User_Item.findNumById(CSDEF.ITEM_FREESTONE) : 0);

    void OfferWaysOn(GameOverChoice? skip)
    {
        var (message, goOn, giveUp) = (Quest.maxContinueN, IsSheltered) switch
        {
            (0, _) => (
                BattleTexts.DefeatWithoutContinue,
                Choice(BattleTexts.CannotContinue, null),
                Choice(BattleTexts.GiveUpWithoutContinue, OnClickGameOver)),
            (_, true) => (
                BattleTexts.TutorialDefeat,
                Choice(BattleTexts.TutorialContinue, AcceptContinue),
                Choice(BattleTexts.CannotGiveUp, null)),
            _ => (
                BattleTexts.Defeat,
                Choice(BattleTexts.Continue, OnClickContinue),
                Choice(BattleTexts.GiveUp, OnClickGameOver)),
        };
        ShowGameOverPanel(Texts.Get(message), goOn, skip, giveUp);

        static GameOverChoice Choice(int label, Action? action) => new(Texts.Get(label), action);
    }

    void AcceptContinue()
    {
        nextPhase = ProcessPhase.Continue;
        CloseGameOverPanel();
    }

    void LeaveForHome()
    {
        _setGameSpeed(false);
        CloseGameOverPanel();
        SceneLoader.NextScene(SceneName.Home);
        nextPhase = ProcessPhase.Exit;
    }

    void ShowGameOverPanel(string message, GameOverChoice goOn, GameOverChoice? skip, GameOverChoice giveUp) =>
        battleGameOver?.Show(message, showsStones: false, goOn, skip, giveUp);

    void CloseGameOverPanel() => battleGameOver?.Close();

    async Task<bool> ConfirmSkip(CancellationToken ct)
    {
        bool? answer = null;
        battleGameOver?.ShowSkipConfirm(yes => answer = yes);
        await Wait.Until(() => answer is not null, ct);
        return answer == true;
    }
}
