using Corvane.Guild;
using Corvane.MasterData;

namespace Corvane;

public sealed partial class DataManager
{
    /// <summary>A piece of the player's data that is fetched as a whole, and never twice at once.</summary>
    sealed class Section
    {
        public ReactiveProperty<bool> Loaded { get; } = new();

        public bool IsLoaded { get => Loaded.Value; set => Loaded.Value = value; }

        public bool IsRunning { get; set; }

        public bool TryBegin(bool doReload)
        {
            if (IsRunning || (IsLoaded && !doReload))
                return false;

            IsRunning = true;
            IsLoaded = false;
            return true;
        }
    }

    readonly List<CorvaneAPI> _callApis = [];
    readonly Section _player = new(), _cards = new(), _items = new(), _teams = new(), _quests = new();

    PopupWindowManager? _newDataNotice;

    public ReadOnlyReactiveProperty<bool> PlayerDataLoaded => _player.Loaded;

    public bool IsPlayerDataLoaded { get => _player.IsLoaded; set => _player.IsLoaded = value; }

    public bool IsPlayerCardDataLoaded { get => _cards.IsLoaded; set => _cards.IsLoaded = value; }

    public bool IsPlayerItemDataLoaded { get => _items.IsLoaded; set => _items.IsLoaded = value; }

    public bool IsPlayerTeamDataLoaded { get => _teams.IsLoaded; set => _teams.IsLoaded = value; }

    public bool IsPlayerQuestDataLoaded { get => _quests.IsLoaded; set => _quests.IsLoaded = value; }

    public bool IsMyGuildDataLoaded { get; set; }

    /// <summary>A notice that went with its scene, as one shown during the login does, is due again.</summary>
    public bool IsMasterDataUpdateNotificationPopupVisible => _newDataNotice is { IsAlive: true };

    /// <summary>Queues a request for the next <see cref="APICall"/>.</summary>
    public void AddCallAPI(CorvaneAPI? api)
    {
        if (api is not null)
            _callApis.Add(api);
    }

    /// <summary>Runs the queued requests side by side behind the loading overlay, until all are finished.</summary>
    public IEnumerator APICall(float waitSec = 0)
    {
        using var overlay = FrontCanvasManager.Instance.Bracket();
        if (waitSec > 0)
            yield return Wait.Seconds(waitSec);

        foreach (var api in _callApis.ToArray())
            StartRoutine(api.start());

        while (!_callApis.TrueForAll(api => api.isDone || api.isFaulted))
            yield return null;

        _callApis.Clear();
    }

    public IEnumerator PostSetTutorialProgress(int progress)
    {
        yield return RunInBatch(CorvaneAPIFactory.PostAccountTutorialProgress(progress));
        if (progress == CSDEF.TUTORIAL_FINISHED)
            Analytics.LogCompleteTutorial();
    }

    public IEnumerator InitUser_FriendPlayer()
    {
        if (user_FriendPlayer is null)
            yield return RunInBatch(CorvaneAPIFactory.GetFriendList());
    }

    public IEnumerator InitUser_FriendRequest()
    {
        if (user_FriendRequest is null)
            yield return RunInBatch(CorvaneAPIFactory.GetFriendRequestList());
    }

    /// <summary>
    /// Reloads the status, cards, teams, items and quest states, and ends when all of them are stored.
    /// </summary>
    public IEnumerator GetUserData()
    {
        CallGetPlayerData(true);
        CallGetPlayerCardData(true);
        CallGetPlayerTeamData(true);
        CallGetPlayerItemData(true);
        CallGetQuestData(true);
        foreach (var section in new[] { _player, _cards, _teams, _items, _quests })
        {
            while (!section.IsLoaded)
                yield return null;
        }
    }

    public void CallGetPlayerData(bool doReload = false) =>
        Load(_player, doReload, Fetch(_player, CorvaneAPIFactory.GetUserStatus));

    public void CallGetPlayerCardData(bool doReload = false) => Load(_cards, doReload, FetchCards());

    public void CallGetPlayerItemData(bool doReload = false) =>
        Load(_items, doReload, Fetch(_items, CorvaneAPIFactory.GetUserItemList));

    public void CallGetPlayerTeamData(bool doReload = false) =>
        Load(_teams, doReload, Fetch(_teams, CorvaneAPIFactory.GetPartyList));

    public void CallGetQuestData(bool doReload = false) => Load(_quests, doReload, FetchQuests());

    public async Task CallGetQuestDataAsync(CancellationToken cancellation, bool doReload = false)
    {
        if (_quests.IsLoaded && !doReload)
            return;

        var isJoining = _quests.IsRunning;
        while (_quests.IsRunning)
            await Wait.NextFrame(cancellation);

        if (!_quests.TryBegin(doReload: !isJoining))
            return;

        try
        {
            await FindQuestDataAsync(cancellation);
        }
        catch (OperationCanceledException)
        {
            Log.Info("The quest list load was cancelled; the old states stay.");
        }
        finally
        {
            _quests.IsRunning = false;
        }
    }

    public void CallGetServerConfig()
    {
        if (serverConfig is null)
            StartRoutine(ServerConfig.Load(config => serverConfig = config));
    }

    public void CallGetMyGuildData(bool doReload = false)
    {
        if (IsMyGuildDataLoaded && !doReload)
            return;

        IsMyGuildDataLoaded = false;
        var api = CorvaneAPIFactory.GetGuildRoom().setFuncSuccess(json =>
        {
            myGuildData = json is null ? null : GuildData.CreateFromJSON(json);
            return true;
        });
        StartRoutine(api.start());
    }

    /// <summary>Makes every team pick up the current card records.</summary>
    public void ReloadTeamCardData()
    {
        foreach (var team in user_Team ?? [])
            team.Reload();
    }

    /// <summary>When the server has newer master data, says so and restarts the game. True when it did.</summary>
    public bool ShowNewDataReleased()
    {
        if (IsMasterDataUpdateNotificationPopupVisible || !MasterDataManager.Instance.IsUpgradeNecessary)
            return false;

        _newDataNotice = ApiPopups.ShowNewData(onClose: () =>
        {
            ShowNowDownloadingObjects(false, "", SortOrderNowDownloadingObject.Second);
            Scenes.Load(SceneName.Init);
        });
        return true;
    }

    IEnumerator RunInBatch(CorvaneAPI? api)
    {
        AddCallAPI(api);
        return APICall();
    }

    void Load(Section section, bool doReload, IEnumerator fetch)
    {
        if (section.TryBegin(doReload))
            StartRoutine(Run());

        IEnumerator Run()
        {
            // A routine of its own, so that this one goes on when a handler throws.
            yield return StartRoutine(fetch);
            section.IsRunning = false;
        }
    }

    /// <summary>Runs a request whose own handler stores the section, until the server gives what it asks for.</summary>
    static IEnumerator Fetch(Section section, Func<CorvaneAPI> build)
    {
        var api = build();
        var store = api.funcSuccess;
        yield return api.setFuncSuccess(json => !json.IsRefused() && store?.Invoke(json) == true).start();
        section.IsLoaded = api.isDone;
    }

    /// <summary>Loads the cards and characters again, whether or not a load of them is running.</summary>
    internal IEnumerator ReloadCards() => FetchCards();

    IEnumerator FetchCards()
    {
        JsonTree? cards = null, characters = null;
        var cardList = StartRoutine(CorvaneAPIFactory.GetUserCardList().OnList("cards", list => cards = list).start());
        yield return CorvaneAPIFactory.GetUserCharacterList()
            .ResendOnError()
            .OnList("characters", list => characters = list)
            .start();
        yield return cardList;
        if (cards is null || characters is null)
            yield break;

        // A card record works out its HP and ATK from the card table as it is built.
        while (!MasterDataManager.Instance.isReady)
            yield return null;

        user_Card.Clear();
        StoreCards(cards);
        ReplaceCharacters(characters);
        _cards.IsLoaded = true;
        ReloadTeamCardData();
    }

    IEnumerator FetchQuests()
    {
        yield return Fetch(_quests, CorvaneAPIFactory.GetQuestQuestList);
        if (_quests.IsLoaded)
            AnnounceQuestStates();
    }

    async Task FindQuestDataAsync(CancellationToken cancellation)
    {
        var api = CorvaneAPIFactory.GetQuestQuestList().setFuncSuccess(json => json.Carries("quests"));
        await api.StartAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        if (api is { isDone: true, json: { } body })
            ReplaceQuestStates(await Worker.Run(() => ReadQuestStates(body)));

        _quests.IsLoaded = true;
        AnnounceQuestStates();
    }

    void AnnounceQuestStates()
    {
        View_CharaQuest.ClearEnableCache();
        ShowNewDataReleased();
    }
}
