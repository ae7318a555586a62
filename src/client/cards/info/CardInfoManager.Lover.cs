/*
 * Sets and ends the bond between the shown card's character and a sweetheart. Setting goes from
 * OnClickSetRelation through the card picker to the confirm dialog, ending goes straight to that
 * dialog, and ConfirmExecute then sends the request and redraws the card. confirmMode must be set
 * before InitConfirmDialog, since it decides what the dialog shows and what the execute button
 * does. The request's callbacks leave their verdict in resultAPI, which the waiting routines read
 * to decide whether the relation dialog or the parting sound follows. A sweetheart of 0 means
 * none.
 */
using Corvane.Team.Card;
using Corvane.MasterData;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card;

public sealed partial class CardInfoManager
{
    const string RequestError = "恋愛関係変更APIでエラーが発生しました";
    const string ErrorOccurred = "エラーが発生しました。";
    const string PartingSound = "se_failure";
    /// <summary>
    /// Lowest rarity that PartnerStatus enables. With character 12 shown, a card of character 15 is
    /// enabled at rarity 3 and disabled at 2, and a card of character 12 is disabled at any rarity.
    /// </summary>
    const int LoverRarity = 3;

    public Image loverIcon { get; set; } = null!;

    public SceneObject resetButton { get; set; } = null!;

    public SceneObject relationVoiceButton { get; set; } = null!;

    public Button setRelationButton { get; set; } = null!;

    public SceneObject confirmDialog { get; set; } = null!;

    public Label confirmText { get; set; } = null!;

    public SceneObject confirmIcons { get; set; } = null!;

    public Image confirmIcon1 { get; set; } = null!;

    public Image confirmIcon2 { get; set; } = null!;

    public SceneObject confirmExecuteButtons { get; set; } = null!;

    public SceneObject confirmCloseButton { get; set; } = null!;

    public static readonly Color RelationReady = new(1, 1, 1, 1);
    /// <summary>
    /// Only a tint: the button still takes clicks, and OnClickSetRelation then explains what is
    /// missing.
    /// </summary>
    public static readonly Color RelationLocked = new(0.6f, 0.3f, 0.3f, 1);

    /// <summary>A card that may become the sweetheart of the shown character.</summary>
    public static CardFilterStatus PartnerStatus(int card, int charaId) =>
        card != 0 && Master_Card.Get(card) is var row && row.charaId != charaId && row.rarity >= LoverRarity
            ? CardFilterStatus.Enable
            : CardFilterStatus.Disable;

    public void OnClickSetRelation()
    {
        if (!UserCard.isSetRelation(cardId))
        {
            confirmMode = ConfirmDialogType.Message;
            StartRoutine(InitConfirmDialog(Texts.Get(CardInfoTexts.NeedsLimitBreaks)));
            return;
        }

        confirmMode = ConfirmDialogType.SetRelation;
        OpenCardSelectForRelation();
    }

    public void OnClickResetLover()
    {
        var held = User_Item.findNumById(CSDEF.ITEM_RESETLOVER);
        // One item is enough to ask; with none the dialog is a plain message with only a close
        // button, so no request can be started from it.
        confirmMode = held < 1 ? ConfirmDialogType.Message : ConfirmDialogType.ResetRelation;
        var text = held < 1 ? CardInfoTexts.NotEnoughItems : CardInfoTexts.AskPart;
        StartRoutine(InitConfirmDialog(Texts.Format(text, held)));
    }

    public void OnClickPlayRelationVoice()
    {
        var card = Master_Card.Get(cardId);
        // A player's card takes the voice type the player has chosen, others pass -1. Without a
        // file for the voice nothing is played.
        var voiceId = card.isPlayer(true) ? User_Player.getMyVoiceType() : -1;
        if (card.GetCharacterVoiceFilename("loveQuest", voiceId, UserCard.findById(cardId).SkinId, false) is { } file)
            BGMManager.Instance.PlayVoice(file);
    }

    public void OnClickConfirmExecute() => StartRoutine(ConfirmExecute());

    public void OnClickConfirmClose() => confirmDialog.SetActive(false);

    IEnumerator SetLoveIcon()
    {
        var lover = User_Chara.findById(Master_Card.Get(cardId).charaId).loverCharaId;
        if (lover != 0)
            yield return ResourceManager.LoadInto(Master_Chara.Get(lover).GetIconPath(), loverIcon);
        loverIcon.Owner.SetActive(lover != 0);
        SetVisibleRelationButton(lover != 0);
        setRelationButton.Get<Graphic>()?.Color = UserCard.isSetRelation(cardId) ? RelationReady : RelationLocked;
    }

    void SetVisibleRelationButton(bool hasLover)
    {
        resetButton.SetActive(hasLover);
        relationVoiceButton.SetActive(hasLover);
        setRelationButton.Owner.SetActive(!hasLover);
    }

    void OpenCardSelectForRelation()
    {
        // Set before the picker opens, because the filter passed to it reads this property to rule
        // out the character's own cards.
        selectedCharaId = Master_Card.Get(cardId).charaId;
        var argument = new Argument(OnPartnerSelected, id => PartnerStatus(id, selectedCharaId), cardIconPool)
        {
            noticeMsg = Texts.Get(CardInfoTexts.ChooseSweetheart),
        };
        Create().Open(argument);
        Owner.SetActive(false);
    }

    bool OnPartnerSelected(int id)
    {
        // Shown again before the id is looked at, so a cancelled choice also returns to the card.
        // OnEnable runs here and reads the card id anew from the window's argument.
        Owner.SetActive(true);
        if (id == Cancelled)
            return true;

        selectedRelationCardId = id;
        OpenSetRelationDialog();
        return true;
    }

    void OpenSetRelationDialog()
    {
        var name = Master_Card.Get(cardId).getCharaName(true);
        var partner = Master_Card.Get(selectedRelationCardId).getCharaName(true);
        StartRoutine(InitConfirmDialog(Texts.Format(CardInfoTexts.AskSweetheart, name, partner)));
    }

    IEnumerator InitConfirmDialog(string message)
    {
        // Hidden until both pictures are loaded, and left hidden for messages and partings.
        confirmIcons.SetActive(false);
        confirmCloseButton.SetActive(confirmMode == ConfirmDialogType.Message);
        confirmExecuteButtons.SetActive(confirmMode != ConfirmDialogType.Message);
        if (confirmMode == ConfirmDialogType.SetRelation)
        {
            yield return ResourceManager.LoadInto(EstablishRelationDialog.IconOf(cardId), confirmIcon1);
            yield return ResourceManager.LoadInto(EstablishRelationDialog.IconOf(selectedRelationCardId), confirmIcon2);
            confirmIcons.SetActive(true);
        }

        confirmText.Text = message;
        confirmDialog.SetActive(true);
    }

    /// <summary>
    /// Redraws at the end whether the request was accepted or not; in Message mode nothing is sent.
    /// </summary>
    IEnumerator ConfirmExecute()
    {
        var charaId = Master_Card.Get(cardId).charaId;
        confirmDialog.SetActive(false);
        if (confirmMode == ConfirmDialogType.SetRelation)
        {
            yield return ConnectApiCall(charaId, Master_Card.Get(selectedRelationCardId).charaId);
            if (resultAPI)
                yield return relationDialog.OpenRelationDialog(cardId, selectedRelationCardId);
        }
        else if (confirmMode == ConfirmDialogType.ResetRelation)
        {
            yield return UnsetRelation(charaId);
        }

        Reload();
    }

    /// <summary>
    /// Ending a bond is the same request with 0 as the sweetheart. The bracket on the front canvas
    /// spans the request, the sound and the pause, and is released when the block is left.
    /// </summary>
    IEnumerator UnsetRelation(int charaId)
    {
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            yield return ConnectApiCall(charaId, 0);
            if (resultAPI)
                yield return Parted();
        }
    }

    static IEnumerator Parted()
    {
        BGMManager.Instance.PlaySE(PartingSound);
        yield return Wait.Seconds(0.25);
    }

    /// <summary>
    /// Queues the request and waits for the queue. An error, a refusal and an accepted answer each
    /// write resultAPI, which callers read after the wait.
    /// </summary>
    IEnumerator ConnectApiCall(int characterId, int loveCharacterId)
    {
        var api = CorvaneAPIFactory.PostCharacterSetLover(characterId, loveCharacterId)
            .setFuncError((_, code, message) =>
            {
                Log.Error(RequestError);
                // Retry starts a new routine with the same two ids, as the one that asked is not
                // resumed.
                PopupWindowManager.CreateWindow()
                    .AddMessage(LocalizeManager.GetLocalizeWord(ErrorOccurred)).AddMessage($"{code}: {message}")
                    .AddButton(CardInfoTexts.Retry, () => StartRoutine(RetryApiCall(characterId, loveCharacterId)))
                    .AddButton(Texts.CloseButton, () => OnClickConfirmClose())
                    .Show();
                resultAPI = false;
                return true;
            })
            .setFuncSuccess(json => OnLoverAnswer(json, characterId, loveCharacterId));
        DataManager.Instance.AddCallAPI(api);
        yield return DataManager.Instance.APICall();
    }

    // A retry that succeeds goes on as the first try would have: the dialog or the sound, then a redraw.
    IEnumerator RetryApiCall(int characterId, int loveCharacterId)
    {
        yield return ConnectApiCall(characterId, loveCharacterId);
        if (!resultAPI)
            yield break;
        if (loveCharacterId != 0)
            yield return relationDialog.OpenRelationDialog(cardId, selectedRelationCardId);
        else
            yield return Parted();
        Reload();
    }

    /// <summary>
    /// Three outcomes: no answer, or one without "result", shows the general error, a true result
    /// is stored, and a false one shows the server's message too.
    /// </summary>
    bool OnLoverAnswer(JsonTree? json, int characterId, int loveCharacterId)
    {
        if (json is null || !json.Has("result"))
        {
            ShowRefusal(null);
        }
        else if (json["result"].AsBool)
        {
            Log.Info($"{Master_Chara.Get(characterId).name}の恋愛関係を変更しました！");
            confirmDialog.SetActive(false);
            // The local record must follow the server, because SetLoveIcon reads the sweetheart
            // from it on the redraw. Only characterId's record is written, not the partner's.
            var chara = User_Chara.findById(characterId);
            chara.loverCharaId = loveCharacterId;
            DataManager.Instance.setUser_Chara(chara);
            // Ending a bond costs one reset item, so 3 held become 2 here without asking the
            // server for the new count.
            if (loveCharacterId == 0)
                DataManager.Instance.getUser_Item(CSDEF.ITEM_RESETLOVER).haveN--;
            resultAPI = true;
        }
        else
        {
            ShowRefusal(json.ErrorMessage());
        }

        return true;
    }

    /// <summary>
    /// With null the popup has just the general error line.
    /// </summary>
    void ShowRefusal(string? message)
    {
        var popup = PopupWindowManager.CreateWindow().AddMessage(LocalizeManager.GetLocalizeWord(ErrorOccurred));
        if (message is not null)
            popup.AddMessage(message);
        popup.AddButton(Texts.CloseButton, () => OnClickConfirmClose()).Show();
        resultAPI = false;
    }
}
