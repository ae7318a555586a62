/*
 * OnStart sets up two independent subscriptions. When the guild button is enabled, the first waits
 * for the player data and runs NotifyFeatureUnlocksAsync, which shows an unlock that is due, waits
 * until its popup is closed and records the tutorial progress. When the banners have loaded, the
 * second sets the exchange button and the banner area from them. BannerData therefore has to be
 * injected before OnStart.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>Announces what the player has just unlocked, and fits the home view to the banner list.</summary>
public sealed class HomePresenter : Component
{
    const int RingUnlockQuestId = 10173;

    public required Button myGuildButton { get; init; }

    public SceneObject bannerArea { get; set; } = null!;

    public Button eventExchangeStoreButton { get; set; } = null!;

    public BannerDataManager BannerData { get; private set; } = null!;

    [Inject]
    public void Inject(BannerDataManager bannerData) => BannerData = bannerData;

    public async Task NotifyFeatureUnlocksAsync(CancellationToken cancellation)
    {
        var store = DataManager.Instance;
        if (TutorialLocks.IsGuildRoomNews)
        {
            await ShowUnlockNotificationAsync(
                cancellation, HomeFrameTexts.GuildRoomUnlocked, HomeFrameTexts.GuildRoomDirections);
            myGuildButton.Interactable = true;
            await RecordProgressAsync(CSDEF.TUTORIAL_CLEARED_CHAPTER4, cancellation);
            // Progress still below chapter 4 means that the record did not take, so the ring step,
            // which would record a higher value, is not reached.
            if (store.tutorialProgress < CSDEF.TUTORIAL_CLEARED_CHAPTER4)
                return;
        }

        // The clear flag read below comes from the quest data, so that has to be loaded first.
        await Wait.Until(() => store.IsPlayerQuestDataLoaded, cancellation);
        // Recording chapter 9 below makes the progress test false, so the ring message does not
        // come back on the next enable.
        if (myGuildButton.Owner.IsActive && store.tutorialProgress < CSDEF.TUTORIAL_CLEARED_CHAPTER9
            && store.GetQuestClearFlag(RingUnlockQuestId))
        {
            await ShowUnlockNotificationAsync(cancellation, GameTextNumber.RING_UNLOCK_MESSAGE);
            await RecordProgressAsync(CSDEF.TUTORIAL_CLEARED_CHAPTER9, cancellation);
        }
    }

    public void ShowBannerArea() => bannerArea.SetActive(BannerData.Banners.Any());

    public void ShowEventExchangeStoreButton() =>
        eventExchangeStoreButton.Interactable = BannerData.GetOpenExchangeBanner().Any();

    protected override void OnStart()
    {
        // Drop ignores an enable that arrives while a run is still waiting, for instance on an
        // open popup, so two runs do not show the same news together.
        myGuildButton.OnEnableImmediately()
            .WaitUntil(DataManager.Instance.PlayerDataLoaded, loaded => loaded)
            .SubscribeAwait(
                async (_, cancellation) => await NotifyFeatureUnlocksAsync(cancellation), AwaitOperation.Drop)
            .AddTo(this);
        BannerData.IsBannersLoaded.Where(loaded => loaded).Subscribe(_ =>
        {
            ShowEventExchangeStoreButton();
            ShowBannerArea();
        }).AddTo(this);
    }

    static async Task ShowUnlockNotificationAsync(CancellationToken cancellation, params int[] messages)
    {
        var isClosed = false;
        var popup = PopupWindowManager.CreateWindow();
        foreach (var message in messages)
            popup.AddMessage(message);
        popup.AddButton(Texts.CloseButton, () => isClosed = true).Show();
        // Cancellation makes the wait throw, and the finally block then closes the popup that is
        // still open. After a tap on the close button the popup may already be gone, hence the
        // IsAlive test.
        try
        {
            await Wait.Until(() => isClosed, cancellation);
        }
        finally
        {
            if (popup.IsAlive)
                popup.Close();
        }
    }

    static async Task RecordProgressAsync(int progress, CancellationToken cancellation)
    {
        var store = DataManager.Instance;
        // The routine runs on the store, and the token is checked only after it, so cancelling
        // does not break off a post already begun; it only stops the caller from going on.
        await store.StartRoutine(store.PostSetTutorialProgress(progress));
        cancellation.ThrowIfCancellationRequested();
    }
}
