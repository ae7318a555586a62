/*
 * Leads a chosen quest from its cost check to the next scene. StartQuest checks AP and DP,
 * OpenSupportSelect and OpenTeamSelect each pass their choice on through a callback, and
 * BattleStartAsync sends the request; a quest without a battle skips the team window.
 * RequestStartAsync is shared with the restart path and reports true only once the store holds the
 * quest, after which its caller changes the scene.
 */
using Corvane.Battle.Log;
using Corvane.Battle.Resume;
using Corvane.Data.Battle;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Quest.SupportSelect;
using Corvane.Team;
using Corvane.Team.BoostStall;
using Corvane.Team.Card;

namespace Corvane.Quest.QuestStarter;

/// <summary>Carries a chosen quest through its costs, its support and its team to the story or the battle.</summary>
public static partial class QuestStarter
{
    static DataManager Store => DataManager.Instance;

    /// <param name="container">The parent of any popup.</param>
    public static void StartQuest(int questId, SceneObject container)
    {
        // An unknown quest ends here without a message. After a recovery the whole check runs
        // again, so a recovery that was too small leads to another offer.
        if (FindQuest(questId) is { } quest && CheckStaminasEnough(quest, container, StartAgain))
            OpenSupportSelect(questId);

        void StartAgain(bool hasRecovered)
        {
            if (hasRecovered)
                StartQuest(questId, container);
        }
    }

    public static void OpenSupportSelect(int questId)
    {
        var window = WindowManager.Instance.CreateWindow(SupportSelectManager.Name, null);
        if (window?.Get<SupportSelectManager>() is not { } select)
            return;

        // The id and the handler are set before OpenWindow, so the window has both when it opens.
        select.questId = questId;
        select.onSelected = (player, card, equip, community) => OpenTeamSelect(questId, player, card, equip, community);
        WindowManager.Instance.OpenWindow(window);
    }

    public static void OpenTeamSelect(
        int questId, User_SupportPlayer? player, SupportCard? card, UserEquip? equip, SupportCommunity? community)
    {
        // No player means the Empty player and no card, equipment or community, whatever else was
        // passed.
        if (player is null)
            (player, card, equip, community) = (User_SupportPlayer.Empty, null, null, null);

        // A quest without a battle starts at once with the current team and with no boost,
        // formation or support equipment. An unknown quest takes this way too and is stopped in
        // RequestStartAsync.
        if (FindQuest(questId) is not { hasBattle: true } quest)
        {
            BattleStartAsync(questId, User_Team.findMyCurrentTeam().teamSerialId, player, card, 0, 0, null).Forget();
            return;
        }

        var window = WindowManager.Instance.CreateWindow(AttackTeamEditManager.Name, null);
        if (window?.Get<AttackTeamEditManager>() is not { } edit)
            return;

        (edit.supportPlayer, edit.supportCard) = (player, card);
        (edit.supportEquip, edit.supportCommunity) = (equip, community);
        (edit.questId, edit.TeamLimit) = (questId, quest.MemberLimit);
        // Team, boost and formation are read at the click, so changes made until then count, while
        // the support stays as it was chosen before.
        edit.onClickOK = _ => BattleStartAsync(questId, edit.TargetTeam.teamSerialId, player, card,
            GetBoostItemId(quest), GetFormationId(quest), equip, edit.Lifetime).Forget();
        WindowManager.Instance.OpenWindow(window);
        Store.ShowItemAlertObjects();
    }

    public static async Task BattleStartAsync(int questId, int teamId, User_SupportPlayer? player, SupportCard? card,
        int boostItemId, int formationId, UserEquip? equip, CancellationToken cancellation = default)
    {
        var request = CorvaneAPIFactory.PostBattleStart(questId, teamId, player, card, boostItemId, formationId, equip);
        if (!await RequestStartAsync(questId, request, player?.playerId ?? 0, cancellation))
            return;

        // Only a battle with no scenario before it goes straight to the battle scene; a story
        // quest, or a battle with such a scenario, goes to Adv.
        if (Master_Quest.Get(questId) is { hasBattle: true, hasBeforeScenario: false })
        {
            SceneLoader.NextScene(SceneName.Battle);
            return;
        }

        SceneLoader.NextScene(SceneName.Adv);
        Store.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Top);
    }

    /// <summary>
    /// RequestStartAsync calls this after a successful start, when the request has already carried
    /// the chosen boost and formation.
    /// </summary>
    public static void InitializeOnQuestStart(int supportPlayerId)
    {
        BoostStallManager.OnBattleStarted();
        FormationBuffWindowManager.OnBattleStarted();
        Store.scenarioMemoryFlag = false;
        Store.user_QuestSelect.supportId = supportPlayerId;
        BGMManager.Instance.Stop();
    }

    /// <summary>
    /// A quest that does not allow boosts gets 0, and the player's selection itself is left as it
    /// is.
    /// </summary>
    public static int GetBoostItemId(Master_Quest quest) =>
        quest.isBoostEnable ? BoostStallManager.GetSelectedBoostItemId() : 0;

    public static int GetFormationId(Master_Quest quest) =>
        quest.isFormationEnable ? FormationBuffWindowManager.GetSelectedFormationItemId() : 0;

    public static void OpenGotoTitle() => PopupWindowManager.CreateWindow()
        .AddMessage(QuestTexts.DataNotFound)
        .AddMessage(QuestTexts.ReturningToTitle)
        .AddButton("OK", _ => Scenes.Load(SceneName.Init))
        .Show();

    /// <summary>
    /// Folds a negative id, a missing record and an empty one into null, so callers have one case
    /// to test.
    /// </summary>
    static Master_Quest? FindQuest(int questId) =>
        questId >= 0 && Master_Quest.Find(questId) is { isEmpty: false } quest ? quest : null;

    /// <summary>True when the store holds the quest's battle data. A refusal has been shown by then.</summary>
    static async Task<bool> RequestStartAsync(
        int questId, CorvaneAPI request, int supportPlayerId, CancellationToken cancellation)
    {
        if (FindQuest(questId) is null)
        {
            Log.Error($"[BattleStart] QuestMasterData not found.({questId})");
            OpenGotoTitle();
            return false;
        }

        using (FrontCanvasManager.Instance.Bracket())
            await request.StartAsync(cancellation);

        // A cancelled start throws here, before the saved battle and its log are deleted.
        cancellation.ThrowIfCancellationRequested();
        SaveData.Delete();
        BattleActionLog.Delete();
        // StartAsync's own result is not used; the start counts as successful only if the store
        // holds a user_Quest.
        if (Store.user_Quest is null)
        {
            Log.Error("USER_QUEST READY IS FALSE!!!");
            return false;
        }

        InitializeOnQuestStart(supportPlayerId);
        return true;
    }
}
