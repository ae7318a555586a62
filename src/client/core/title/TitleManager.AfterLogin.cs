/*
 * Takes an accepted login on to the next scene. AfterLogin marks the player as logged in, runs
 * LoadPlayerData and then asks CheckReserve about an interrupted battle. If there is one, the
 * panel for it takes over, otherwise GotoNextScene picks the scene by tutorial progress. Giving up
 * a battle enters GotoNextScene as well, so that method relies on the player's data being loaded
 * already.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane;

public sealed partial class TitleManager
{
    static void FadeOutAndLoad(string scene) => BGMManager.Instance.FadeOutBGM(() => Scenes.Load(scene));

    /// <summary>The game can do without such a cache, so only a cancellation gets through.</summary>
    static async Task LoadSafely(Func<Task> load, string warning)
    {
        try
        {
            await load();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The failure ends here, so the task completes normally and a routine waiting for it
            // goes on without the cache.
            Log.Warning(warning + error.Message);
        }
    }

    Task LoadExperienceCompletionCacheSafeAsync(CancellationToken cancellation) => LoadSafely(
        () => LoadExperienceCompletionCacheUseCase.ExecuteAsync(cancellation),
        "[TitleManager] 体験済み状態キャッシュの生成に失敗した: ");

    Task LoadRingBondCacheSafeAsync(CancellationToken cancellation) => LoadSafely(
        () => FetchRingBondListUseCase.ExecuteAsync(cancellation),
        "[TitleManager] 指輪関係キャッシュの生成に失敗した: ");

    /// <summary>The overlay that this begins lasts until the title is left, or a panel or a popup takes over.</summary>
    IEnumerator AfterLogin()
    {
        LoginData.IsLoggedIn = true;
        Overlay.Begin();
        yield return LoadPlayerData();

        // It stays false when CheckReserve gets no answer, and the player then goes on to the next
        // scene.
        var haveStoppedBattle = false;
        yield return CheckReserve(isReserved => haveStoppedBattle = isReserved);
        if (haveStoppedBattle)
            ShowContinueBattle();
        else
            yield return GotoNextScene();
    }

    IEnumerator LoadPlayerData()
    {
        Store.CallGetPlayerData(true);
        Store.CallGetPlayerCardData(true);
        Store.CallGetQuestData(true);
        Store.CallGetPlayerItemData(true);
        // Both caches start loading before the wait below, so they run beside the store's own
        // loads, and are waited for afterwards.
        var experiences = LoadExperienceCompletionCacheSafeAsync(Lifetime);
        var ringBonds = LoadRingBondCacheSafeAsync(Lifetime);

        yield return Wait.Until(() => MasterDataManager.Instance.isReady
            && Store is { IsPlayerDataLoaded: true, IsPlayerCardDataLoaded: true }
            && Store is { IsPlayerQuestDataLoaded: true, IsPlayerItemDataLoaded: true }
            && BgmRepository.IsBgmListLoaded.CurrentValue);
        yield return experiences;
        yield return ringBonds;

        // A team is built from the cards, the equipment and the rings.
        Store.CallGetPlayerTeamData(true);
        // The team is asked for only after the waits above, as it needs what they bring.
        yield return Wait.Until(() => Store.IsPlayerTeamDataLoaded);
    }

    IEnumerator GotoNextScene()
    {
        // Equality counts here: a player who left after the first step was recorded still gets the
        // first quest.
        if (Store.tutorialProgress <= TitleBattle.TutorialStarted)
        {
            yield return GotoFirstQuest();
            yield break;
        }

        if (Store.tutorialProgress < CSDEF.TUTORIAL_FINISHED)
        {
            StageSelectData.OpenView(StageSelectViewType.Quest);
        }
        else
        {
            StageSelectData.OpenView(StageSelectViewType.Home);
            MapData.ChangeMap(CSDEF.MAP_HOME_ID);
            RegionData.CloseRegion();
        }

        FadeOutAndLoad(SceneName.Home);
    }

    IEnumerator GotoFirstQuest()
    {
        // A player whose progress already equals TutorialStarted skips the post and only starts
        // the quest again.
        if (Store.tutorialProgress < TitleBattle.TutorialStarted)
            yield return Store.PostSetTutorialProgress(TitleBattle.TutorialStarted);

        yield return TitleBattle.StartFirstQuest();
        if (!TitleBattle.HasStarted)
            yield break;

        // The view is chosen before the fade, because the scene changes in the fade's callback.
        StageSelectData.OpenView(StageSelectViewType.Quest);
        BGMManager.Instance.FadeOutBGM(() => SceneLoader.NextScene(SceneName.Adv));
    }
}
