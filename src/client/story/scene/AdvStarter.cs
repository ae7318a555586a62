using Corvane.Engine.Story;
using Corvane.Network;

namespace Corvane.Adv;

/// <summary>Plays the story of the quest that the previous scene left in the store, and leads on from it.</summary>
public sealed class AdvStarter : Component
{
    bool isLeaving;

    public StoryEngine engine { get; set; } = null!;

    public AdvSystemUi systemUi { get; set; } = null!;

    public AdvEventHandler? eventHandler { get; set; }

    /// <summary>What is set beforehand plays only when there is no quest to play.</summary>
    public string scenarioLabel { get; set; } = "";

    public AdvFileLoadErrorHandlingCustomizer FileLoadErrorHandlingCustomizer { get; } = new();

    public void OnClickSkipButton() => ChangeScene();

    public void OnScenarioEnd() => ChangeScene();

    protected override void OnStart()
    {
        FileLoadErrorHandlingCustomizer.CustomizeFileLoadErrorHandling(engine.Files, systemUi);
        engine.ServerUrl = $"{ConnectionDomainManager.Instance.GetAssetBundleBaseUrl(AssetBundleFolderType.Adv)}/";
        TakeOverSound();
        FrontCanvasManager.Instance.SafeResetForADV();
        DataManager.Existing?.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        StartRoutine(Talk());
    }

    void TakeOverSound()
    {
        var audio = BGMManager.Instance;
        engine.Sound.MusicVolume = audio.GetBGMVolume();
        engine.Sound.EffectVolume = audio.GetSEVolume();
        engine.Sound.VoiceVolume = audio.GetVoiceVolume();
        audio.Stop();
    }

    IEnumerator Talk()
    {
        systemUi.StartIndicator();
        if (DataManager.Existing is { QuestMemoryPlayQuest: { } quest } store)
        {
            scenarioLabel = quest.label + (store.afterBattleFlag ? ScenarioAddress.AfterBattle : "");
            eventHandler?.changeLocation(quest.spotName);
        }

        (var chapter, scenarioLabel) = ScenarioAddress.Parse(scenarioLabel);
        engine.ChapterNames.Add(chapter);
        engine.Files.CacheFolderName = DataManager.GetCachePathAdvPart();
        yield return LoadEngine();

        engine.Open(scenarioLabel);
        yield return Wait.While(() => engine.IsBooting);
        eventHandler?.SetParametersFromApp();
        systemUi.StopIndicator();

        yield return Wait.Until(() => engine.HasEnded);
        OnScenarioEnd();
    }

    IEnumerator LoadEngine()
    {
        while (true)
        {
            var isLoaded = true;
            yield return engine.Load(() => isLoaded = false);
            if (isLoaded)
                yield break;

            yield return Wait.RealSeconds(StoryFiles.RetrySeconds);
        }
    }

    // Only once: a second time would read the flags that the first has changed.
    void ChangeScene()
    {
        if (isLeaving || DataManager.Existing is not { } store)
            return;

        isLeaving = true;
        var hasAfterScenario = store.QuestMemoryPlayQuest?.hasAfterScenario ?? false;
        (var scene, store.scenarioMemoryFlag, store.afterBattleFlag) =
            NextStep(store.scenarioMemoryFlag, store.afterBattleFlag, hasAfterScenario);
        SceneLoader.NextScene(scene);
    }

    /// <summary>The scene that follows a story, and the flags that it is entered with.</summary>
    internal static (string Scene, bool IsReplay, bool IsAfterBattle) NextStep(
        bool isReplay, bool isAfterBattle, bool hasAfterScenario) => (isReplay, isAfterBattle) switch
        {
            (false, false) => (SceneName.Battle, false, false),
            (true, false) when hasAfterScenario => (SceneName.Adv, true, true),
            _ => (SceneName.Home, false, false),
        };
}
