/*
 * Carries a chosen power-up from the submit button to the server and on to its result. A press
 * either asks for confirmation or starts Submit, which sends the request, reloads the player's
 * cards and items, and then branches: success empties the slots and opens the cut-in, whose onNext
 * opens the result window, while failure goes to Recover. The request's callbacks and the later
 * windows share one PowerUpResult. When the result window finishes, an offer to change mode may be
 * left in delayKick, which the next Refresh runs.
 */
using Corvane.Item;
using Corvane.Team.Card;

namespace Corvane.Card;

public sealed partial class CardPowerUpManager
{
    /// <summary>The tutorial's progress during its power-up lesson.</summary>
    public const int TutorialStep = 3;

    const float ReloadDelaySeconds = 1;
    /// <summary>
    /// Question falls back on this when the localized text comes back empty, so the skill seed
    /// prompt still has words.
    /// </summary>
    const string SkillSeedQuestion =
        "スキルの種でスキル発動率を上昇させます。<br>すでに発動率100%のスキルには効果はありません。<br>よろしいですか？<br>";

    /// <summary>
    /// Read afresh from tutorialProgress, so the answer can change while Recover runs; Recover
    /// compares it before and after the login.
    /// </summary>
    bool IsTutorialLesson =>
        powerUpType != PowerUpType.LimitBreak && DataManager.Instance.tutorialProgress == TutorialStep;

    public void OnClickSubmitButton()
    {
        // Limit breaks skip the question, and a null from Question means that nothing chosen needs
        // one.
        if (powerUpType != PowerUpType.LimitBreak && Question() is { } question)
            ShowConfirm(question);
        else
            StartRoutine(Submit());
    }

    public void ShowConfirm(string message)
    {
        View.ConfirmText.Text = message;
        View.Confirm.SetActive(true);
    }

    public void OnClickConfirm()
    {
        View.Confirm.SetActive(false);
        StartRoutine(Submit());
    }

    static IEnumerator UserDataReload()
    {
        var store = DataManager.Instance;
        yield return Wait.RealSeconds(ReloadDelaySeconds);
        // Both loads are asked for before either is awaited, and the routine ends only once both
        // flags are set.
        store.CallGetPlayerCardData(doReload: true);
        store.CallGetPlayerItemData(doReload: true);
        yield return Wait.Until(() => store.IsPlayerCardDataLoaded && store.IsPlayerItemDataLoaded);
    }

    /// <summary>
    /// Both callbacks write into the result passed in, so Submit can read the outcome from it once
    /// the request has ended. A limit break takes the last arm and sends no materials.
    /// </summary>
    static CorvaneAPI RequestFor(PowerUpResult result) => (result.powerUpType switch
    {
        PowerUpType.LvUp => CorvaneAPIFactory.PostCharacterStrengthenCard(result.cardId, result.useItems),
        PowerUpType.SkillUp => CorvaneAPIFactory.PostCharacterStrengthenSkill(result.cardId, result.useItems),
        _ => CorvaneAPIFactory.PostCharacterLimitBreak(result.cardId),
    }).setFuncSuccess(result.Read).setFuncError((_, _, message) => result.Fail(message));

    /// <summary>
    /// Runs setUp only when the window opened and holds a T. A window without one is closed again,
    /// and the caller is not told.
    /// </summary>
    static void OpenWith<T>(string windowName, Action<T> setUp) where T : Component
    {
        var window = WindowManager.Instance.OpenWindow(windowName);
        if (window?.Get<T>() is { } view)
            setUp(view);
        else
            window?.Close();
    }

    /// <summary>Skill seeds, and flowers where seeds would still do, are too rare to spend unasked.</summary>
    string? Question() => (CanUseHpSeed() && IsHpFlowerSelected(), CanUseAtkSeed() && IsAtkFlowerSelected()) switch
    {
        _ when selectedItemIds.Holds(MaterialClass.SkillSeed) =>
            Texts.Get(PowerUpTexts.SkillSeedQuestion) is { Length: > 0 } text ? text : SkillSeedQuestion,
        (true, true) => Texts.Get(GameTextNumber.POPUP_MESSGE_FLOWER_USAGE_CONFIRM),
        (true, false) => Texts.Get(GameTextNumber.POPUP_MESSGE_HP_FLOWER_USAGE_CONFIRM),
        (false, true) => Texts.Get(GameTextNumber.POPUP_MESSGE_ATK_FLOWER_USAGE_CONFIRM),
        _ => null,
    };

    IEnumerator Submit()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        // The zeros of empty slots are left out of a fresh copy, [12, 0, 12, 0, 0] becoming [12,
        // 12], so the pieces sent are still known to the cut-in after EmptySlots.
        var result = new PowerUpResult(powerUpType, Card, [.. selectedItemIds.Where(id => id != 0)]);
        // Taken as plain numbers before the request, so that Recover can compare them with the
        // card as reloaded.
        var grown = Growth(Card);
        yield return RequestFor(result).start();
        // The reload comes before the outcome is checked, so success and failure both go on from
        // reloaded cards and items.
        yield return UserDataReload();
        if (!result.result)
        {
            yield return Recover(result, grown);
            yield break;
        }

        if (IsTutorialLesson)
            yield return DataManager.Instance.PostSetTutorialProgress(TutorialStep + 1);
        EmptySlots();
        OpenWith<CardPowerUpCatinManager>(WindowName.CardPowerUpCutin, cutIn =>
            (cutIn.cardId, cutIn.itemIdList, cutIn.onNext) = (cardId, result.useItems, _ => OpenResult(result)));
    }

    /// <summary>What a power-up can change of a card.</summary>
    static (int, int, int, int, int, int, int, int) Growth(UserCard card) => (card.Lv, card.Exp, card.SkillLv,
        card.SkillPlus, card.HpPlus, card.AtkPlus, card.LevelPlus, card.LimitBreakCount);

    /// <param name="grown">The card's growth before the request.</param>
    IEnumerator Recover(PowerUpResult result, (int, int, int, int, int, int, int, int) grown)
    {
        if (powerUpType == PowerUpType.LimitBreak)
            Log.Warning("API call error!! " + result.errorMessage);

        // The server may have taken the lesson's only materials and lost nothing but its answer. Only a login tells.
        var wasLesson = IsTutorialLesson;
        if (wasLesson)
            yield return CorvaneAPIFactory.GetAccountLogin()?.start();
        yield return DataManager.Instance.GetUserData();

        // A card that grew all the same took the materials, and the choice, made for the card as it was, is spent.
        if ((wasLesson && !IsTutorialLesson) || Growth(Card) != grown)
        {
            // No failure popup on this path: the slots are cleared and the card is drawn anew with
            // its growth.
            EmptySlots();
            ShowCard();
            yield break;
        }

        // The slots are not emptied here, so the player can submit the same choice again. The
        // error message is escaped so that its characters are not read as rich text tags.
        Refresh();
        PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.UPGRADE_FAILED)
            .AddMessage(RichText.Escape(result.errorMessage))
            .AddButton(Texts.CloseButton).Show();
    }

    /// <summary>
    /// OfferAfter is evaluated when the result window finishes, not when it opens.
    /// </summary>
    void OpenResult(PowerUpResult result) => OpenWith<CardPowerUpResultManager>(WindowName.CardPowerUpResult, window =>
        (window.powerUpResult, window.onFinish) = (result, _ => delayKick = OfferAfter(result)));

    /// <summary>
    /// A card that rose from level 48 by 2 to a cap of 50 is offered a limit break, provided it has
    /// a further limit; with a gain of 0 it gets no offer even at the cap. A limit break leads to
    /// the level-up offer, and skill training to none.
    /// </summary>
    Action? OfferAfter(PowerUpResult result) => result.powerUpType switch
    {
        PowerUpType.LimitBreak => OpenWindowChangeToLevelUp,
        PowerUpType.LvUp when result.lvUpNum > 0 && result.beforeLv + result.lvUpNum == Card.GetNowMaxLv()
            && CanLimitBreak(cardId) =>
            OpenWindowChangeToLimitBreak,
        _ => null,
    };

    void OpenWindowChangeToLimitBreak() =>
        Offer(PowerUpType.LimitBreak, PowerUpTexts.ReachedCap, PowerUpTexts.OfferLimitBreak, PowerUpTexts.ToLimitBreak);

    void OpenWindowChangeToLevelUp() =>
        Offer(PowerUpType.LvUp, PowerUpTexts.BrokeLimit, PowerUpTexts.OfferLevelUp, PowerUpTexts.ToLevelUp);

    /// <summary>
    /// Accepting goes through ChangeMode rather than Step, so the tutorial check does not apply.
    /// Close has no action and leaves the mode as it is.
    /// </summary>
    void Offer(PowerUpType mode, int news, int question, int accept) =>
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage($"<align=center><size=30><br>{Texts.Get(news)}<br><br>"
                + $"{Texts.Get(question)}</size></align><br><br><br><br>")
            .AddMessage(" ")
            .AddButton(Texts.Close, null, PopupWindowManager.ButtonType.Red)
            .AddButton(accept, () => ChangeMode(mode), PopupWindowManager.ButtonType.Green)
            .SetButtonSizeAndSpacing(new Vector2(240, 80), new Vector2(60, 20)).Show();
}
