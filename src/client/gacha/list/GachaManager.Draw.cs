/*
 * Carries out a draw, from the tap on a price button to the summon performance. OnClickGachaExec
 * finds the price, GachaExecTask asks the player to confirm, and GachaExec sends the request and
 * reads the answer into a DrawAnswer. On success the holdings and the gacha list are reloaded
 * before OnGachaExecuted fires and the performance opens. On failure a message is shown, and where
 * the draw may have happened all the same, the holdings are reloaded too.
 */
using Corvane.MasterData;
using DropType = Corvane.Gacha.GachaResult.Droped.DropType;

namespace Corvane.Gacha;

public sealed partial class GachaManager
{
    /// <summary>
    /// The largest draw that an OMIKUJI gacha shows in full: 10 results use the full layout, 11 the
    /// short one.
    /// </summary>
    public const int MAX_GACHA_RESULT_NUM_WITH_CUT_IN = 10;
    public const int TutorialDrawStep = 5;

    // Words, which the words table turns into the player's language.
    const string ConnectionError = "通信エラーが発生しました。";
    const string TryAgain = "通信環境の良いところで再度お試しください。";

    /// <summary>The price type behind a price button; the buttons count from 1.</summary>
    public static int PriceTypeIdOf(Gacha.GachaType type, int buttonNumber) => type switch
    {
        Gacha.GachaType.LIMITED_ONCE => 2,
        Gacha.GachaType.OMIKUJI => buttonNumber is >= 1 and <= 6 ? (buttonNumber - 1) % 3 + 1 : 1,
        _ => buttonNumber,
    };

    /// <summary>
    /// Takes the button's number, counted from 1, and turns it into a price type: on an OMIKUJI
    /// gacha button 5 gives (5 - 1) % 3 + 1 = 2. A number without a price does nothing, and in the
    /// tutorial a shortage passes without a message.
    /// </summary>
    public void OnClickGachaExec(int buttonNumber)
    {
        if (Displayed is not { } gacha
            || gacha.findPriceType(PriceTypeIdOf(gacha.gachaType, buttonNumber)) is not { } price)
        {
            return;
        }

        if (price.hasItem())
            GachaExecTask(gacha, price).Forget();
        else if (!IsInTutorial)
            ShowShortage(price);
    }

    public IEnumerator GachaExec(int gachaId, int priceTypeId, Action<GachaManager, bool>? onComplete = null)
    {
        // Worked out before the request, because TakeIn replaces the gacha list that Displayed
        // reads. A missing price compares as false and so gets the full layout.
        var isShort = Displayed is { gachaType: Gacha.GachaType.OMIKUJI } gacha
            && gacha.findPriceType(priceTypeId)?.execNum > MAX_GACHA_RESULT_NUM_WITH_CUT_IN;
        // Starts as a connection error without a result, so a request that never reaches the
        // success callback ends as a failure.
        var answer = new DrawAnswer();
        using (FrontCanvasManager.Instance.Bracket())
        {
            yield return CorvaneAPIFactory.PostGachaExec(gachaId, priceTypeId).FinishOnError().setFuncSuccess(json =>
            {
                answer = DrawAnswer.Read(gachaData?.Find(each => each.gachaId == gachaId), json);
                return true;
            }).start();

            // The caller hears the outcome here, before the holdings are reloaded and before any
            // failure message.
            onComplete?.Invoke(this, answer.Result is not null);
            if (answer.Result is null)
            {
                yield return ReportFailure(answer);
                yield break;
            }

            yield return TakeIn(answer.Result);
            // Fired after TakeIn, because listeners such as the pity point count read the holdings
            // at once.
            _onGachaExecuted.Invoke();
        }

        GachaCutinWindow performance = isShort ? GachaCutinLayout.Short() : GachaCutinLayout.Full();
        performance.Open(answer.Result, _ =>
        {
            Owner.SetActive(true);
            return true;
        });
        // The window stays inactive during the performance, and the callback given to Open makes
        // it active again.
        Owner.SetActive(false);
    }

    static void ShowShortage(Gacha.PriceType price)
    {
        PopupWindowManager.CreateWindow().AddMessage(GachaTexts.Error)
            .AddMessage(Texts.Format(GachaTexts.Shortage, Master_Item.Get(price.needItemId).name))
            .AddMessage(Texts.Format(GachaTexts.NeededAndHeld, price.needItemVal, price.Held())).Show();
        Log.Info("has not item");
    }

    static IEnumerator ReportFailure(DrawAnswer answer)
    {
        // The server may have drawn although its answer was lost or unreadable; the tutorial has then moved on too.
        var isInDoubt = IsInTutorial || answer.IsUnreadable;
        if (IsInTutorial)
            yield return CorvaneAPIFactory.GetAccountLogin()?.start();
        // Started on DataManager and not waited for, so the message appears at once. Without a
        // result the kinds dropped are unknown, so every kind is reloaded.
        if (isInDoubt)
            DataManager.Instance.StartRoutine(ReloadHoldings(Enum.GetValues<DropType>()));

        PopupWindowManager.CreateWindow().AddMessage(GachaTexts.Error)
            .AddMessage(LocalizeManager.GetLocalizeWord(answer.Message))
            .AddMessage(LocalizeManager.GetLocalizeWord(TryAgain)).Show();
    }

    // Only the newest of several taps holds the window's token, so one confirmation makes one draw.
    async Task GachaExecTask(Gacha gacha, Gacha.PriceType price)
    {
        var token = Guid.NewGuid();
        // The token is compared again after the wait, because a later tap may have opened the
        // window anew under its own token.
        if (await gachaConfirmWindow.Show(gacha, price, token) && gachaConfirmWindow.GachaExecToken == token)
            await StartRoutine(GachaExec(gacha.gachaId, price.priceTypeId));
    }

    IEnumerator TakeIn(GachaResult result)
    {
        var store = DataManager.Instance;
        // Only a draw at step 5 moves the tutorial on, to 6; testing for equality keeps a draw at
        // a later step from setting the progress back.
        if (store.tutorialProgress == TutorialDrawStep)
            yield return store.PostSetTutorialProgress(TutorialDrawStep + 1);
        yield return Wait.RealSeconds(1);

        yield return ReloadHoldings([.. result.dropedList.Select(drop => drop.type)]);
        // Forced, because a list is already held and would otherwise be kept. This returns only
        // when a new list has come, however many tries that takes.
        yield return LoadGachaData(force: true);
    }

    /// <summary>
    /// Reloads the given kinds one after another and waits for each. Kinds may repeat: three cards
    /// and an item cause one card reload and one item reload.
    /// </summary>
    static IEnumerator ReloadHoldings(DropType[] kinds)
    {
        var store = DataManager.Instance;
        if (kinds.Contains(DropType.CARD))
        {
            store.CallGetPlayerCardData(doReload: true);
            yield return Wait.Until(() => store.IsPlayerCardDataLoaded);
        }

        if (kinds.Contains(DropType.ITEM))
        {
            store.CallGetPlayerItemData(doReload: true);
            yield return Wait.Until(() => store.IsPlayerItemDataLoaded);
        }

        if (kinds.Contains(DropType.EQUIP))
        {
            // Remembered across the reload and put back, so the player's chosen party stays chosen
            // whatever the reload sets.
            var partyId = store.currentPartyId;
            store.CallGetPlayerTeamData(doReload: true);
            yield return Wait.Until(() => store.IsPlayerTeamDataLoaded);
            store.setCurrentPartyId(partyId);
        }
    }

    /// <param name="IsUnreadable">The server did not refuse, but what it gave cannot be told.</param>
    sealed record DrawAnswer(GachaResult? Result = null, string Message = ConnectionError, bool IsUnreadable = false)
    {
        public static DrawAnswer Read(Gacha? gacha, JsonTree? json)
        {
            // A refusal is a clear answer, so it is not marked unreadable; an empty server message
            // falls back to the connection error.
            if (json is not null && json.IsRefused())
                return new(Message: json.ErrorMessage() is { Length: > 0 } message ? message : ConnectionError);

            try
            {
                var result = GachaResult.CreateFromJson(gacha, json);
                // No exception but no result either, as can happen with a null answer, still
                // counts as unreadable and keeps the default message.
                return new(result, IsUnreadable: result is null);
            }
            catch (FormatException unknownDrop)
            {
                return new(Message: unknownDrop.Message, IsUnreadable: true);
            }
        }
    }
}
