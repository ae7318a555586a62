/*
 * Asks whether to befriend the support player of the last battle. Open starts Show, which fetches
 * the profile and reveals the offer, or moves on if there is no profile to show. Refusing leaves
 * at once; accepting sends the request and leaves when it is accepted. After a failure a popup
 * explains, and the offer stays open unless the friend list is full, in which case closing the
 * popup leaves.
 */
using Corvane.Data.Battle;
using Corvane.Friend;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>Offers to befriend the stranger whose card helped in the battle.</summary>
public sealed class BattleResultFriendRequestManager : Component
{
    const string ConnectionError = "通信エラーが発生しました";
    const int MostRetries = 5;

    public required Func<ComradeButton> comradeButtonTemplate { get; init; }

    public Image bgImage { get; set; } = null!;

    /// <summary>The question and its buttons, hidden until there is somebody to ask about.</summary>
    public SceneObject offer { get; set; } = null!;

    public SceneObject content { get; set; } = null!;

    public bool isCompleted { get; private set; }

    static DataManager Store => DataManager.Instance;

    BattleData LastBattleData { get; set; } = null!;

    /// <summary>
    /// Zero stands for no support player, and Show then skips the fetch.
    /// </summary>
    int supportPlayerId => LastBattleData.supportPlayer?.playerId ?? 0;

    public void Open(BattleData battle)
    {
        LastBattleData = battle;
        Owner.SetActive(true);
        if (Master_Quest.Get(battle.questId).hasBattle)
        {
            StartRoutine(Show());
            return;
        }

        // BattleResultManager passes a quest without a battle straight on while its loading cover
        // is still up, so it is taken down here.
        BattleManager.HideLoading();
        NextScene();
    }

    public void NextScene() => AfterBattle.Leave(LastBattleData);

    public void OnClickFriendRequestOK() => StartRoutine(SendFriendRequest(supportPlayerId, isSent =>
    {
        if (isSent)
            NextScene();
    }));

    public void OnClickFriendRequestNo() => NextScene();

    public IEnumerator SendFriendRequest(int playerId, Action<bool> onComplete)
    {
        var isSent = false;
        // The success callback returns true either way: an accepted answer short-circuits the ||,
        // and ExplainFailure returns true itself.
        Store.AddCallAPI(CorvaneAPIFactory.PostFriendSendRequest(playerId)
            .setFuncError((_, _, _) => ExplainFailure(null))
            .setFuncSuccess(json => (isSent = json.IsAccepted()) || ExplainFailure(json)));
        yield return Store.APICall();

        (Store.user_FriendPlayer, Store.user_FriendRequest) = (null, null);
        // Runs after both cached friend lists are dropped, whether or not the request succeeded,
        // because the callback may change the scene.
        onComplete(isSent);
    }

    /// <summary>
    /// A null answer means that the call itself failed. The result is true in each case, so that
    /// callers can return it from their API callbacks.
    /// </summary>
    bool ExplainFailure(JsonTree? answer)
    {
        var popup = PopupWindowManager.CreateWindow();
        // isFull is read only from an answer that has a result; anything else falls through to the
        // general message.
        if (answer?.Has("result") == true && answer["isFull"].AsBool)
        {
            popup.AddMessage(ResultTexts.FriendListFull).AddButton(Texts.CloseButton, () => NextScene()).Show();
            return true;
        }

        popup.AddMessage(LocalizeManager.GetLocalizeWord(ConnectionError));
        if (answer?.Has("result") == true)
            popup.AddMessage(answer.ErrorMessage());
        popup.AddButton(Texts.CloseButton).Show();
        return true;
    }

    IEnumerator Show()
    {
        yield return Store.GetSpriteOnImageFromBundle(AfterBattle.Background, bgImage);
        User_SupportPlayer? profile = null;
        if (supportPlayerId != 0)
            yield return FetchProfile(fetched => profile = fetched);
        // Still null when there was no support player, the fetch gave up or the answer had no
        // player in it.
        if (profile is null)
        {
            NextScene();
            yield break;
        }

        // Picks out which of the helper's support cards was used. Without a support member the
        // card id is 0, and without support data the index is 0.
        var cardId = LastBattleData.members.LastOrDefault(member => member.isSupport)?.cardId ?? 0;
        var entry = comradeButtonTemplate();
        entry.viewType = ComradeButton.ViewType.BattleResult;
        entry.elementId = profile.support?.getSupportIndex(cardId) ?? 0;
        entry.uSupportPlayer = profile;
        content.Holding(entry);
        offer.SetActive(true);
        isCompleted = true;
    }

    IEnumerator FetchProfile(Action<User_SupportPlayer?> onFetched)
    {
        var errors = 0;
        // The error callback answers false for the first five errors and true from the sixth. The
        // counter lives outside it so that it adds up across attempts.
        Store.AddCallAPI(CorvaneAPIFactory.GetUserStatus(supportPlayerId)
            .setFuncError((_, _, _) => ++errors > MostRetries)
            .setFuncSuccess(json =>
            {
                // An answer with playerId 0 leaves onFetched uncalled, which Show takes as no
                // profile.
                if (json is not null && json["playerId"].AsInt != 0)
                    onFetched(User_SupportPlayer.CreateSupportFromJSON(json));
                return true;
            }));
        return Store.APICall();
    }
}
