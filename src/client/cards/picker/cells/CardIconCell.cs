/*
 * Shows one entry of the grid and reports taps and long presses on it. Inject wires the button,
 * while SetData stores the callbacks, redraws the pictures if the card id has changed and then
 * updates the marks. UpdateIconStatus relies on viewCardId, which Draw sets, so drawing comes
 * first. OnStart subscribes to greeting changes, which keep the greeting frame current between two
 * calls of SetData.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card.CardSelect;

/// <summary>One cell of the picker's grid. It keeps its pictures for as long as it is given the same card.</summary>
public sealed class CardIconCell : CardIconBase
{
    /// <summary>
    /// Replaced by SetData. The subscriptions read the field at the moment of the press, so they
    /// can be wired before any entry is set.
    /// </summary>
    Action<CardIconCell>? onClick;
    Action<CardIconCell>? onLongClick;
    CharacterRingStateQuery? characterRingStateQuery;
    /// <summary>
    /// The entry's flag, kept for greeting changes that arrive after SetData.
    /// </summary>
    bool visibleGreetingFrame;

    // Letting go after a long press is no tap.
    bool wasHeld;

    public SceneObject container { get; set; } = null!;

    public Button cellButton { get; set; } = null!;

    public Label txtName { get; set; } = null!;

    public SceneObject txtNowLoading { get; set; } = null!;

    public SceneObject imgIsFavorite { get; set; } = null!;

    public SceneObject imgGreeting { get; set; } = null!;

    public CardStatus cardStatus { get; set; } = null!;

    /// <summary>0 for the empty entry.</summary>
    public int viewCardId { get; private set; } = -1;

    public void Inject(Gate gate, CharacterRingStateQuery? ringStateQuery)
    {
        characterRingStateQuery = ringStateQuery;
        // Holding the empty entry is dropped here already, so wasHeld stays false and letting go
        // still counts as a tap.
        var holds = cellButton.OnLongTapAsObservable(CSDEF.HOLD_TIME_MILLISECONDS).Where(_ => viewCardId != 0);
        // Subscribed without the gate, so that the hold is noted whatever the gate does with the
        // report.
        holds.Subscribe(_ => wasHeld = true).AddTo(this);
        holds.SubscribeWithGate(gate, _ => Report(onLongClick)).AddTo(this);
        // Each new press starts clean; otherwise one long press would silence the taps after it.
        cellButton.Owner.GetOrAdd<PointerSignals>().Down.Subscribe(_ => wasHeld = false).AddTo(this);
        // Only taps respect isForbiddenTouch. A long press on a grayed-out card is still reported.
        cellButton.Clicked.Where(_ => !isForbiddenTouch && !wasHeld)
            .SubscribeWithGate(gate, _ => Report(onClick)).AddTo(this);
    }

    public bool HasReceivedRing(int charaId) => characterRingStateQuery?.HasAlreadyReceivedRing(charaId) ?? false;

    public void SetData(CardIconStatus? entry, CardSortViewButton.ViewType viewType, Action<CardIconCell>? click,
        Action<CardIconCell>? longClick)
    {
        // Without an entry the cell is only hidden. It keeps its card id and pictures, which are
        // reused if the same card returns.
        container.SetActive(entry is not null);
        if (entry is null)
            return;

        (onClick, onLongClick) = (click, longClick);
        // viewCardId starts at -1, so the first entry is drawn even if it is the empty one with id
        // 0.
        if (entry.uCard.CardId != viewCardId)
            Draw(entry.uCard);
        OnClickViewStatusChange(viewType);
        UpdateIconStatus(entry);
    }

    public void UpdateIconStatus(CardIconStatus entry)
    {
        viewStatus?.ChangeEventBonus(entry);
        // The empty entry has no figures, so they are neither set here nor shown below.
        if (viewCardId != 0)
            cardStatus.SetCardId(viewCardId, entry.bonusType, entry.bonusValue);
        SetStatusViewActive(viewCardId != 0);
        SetCostOver(entry.status == CardFilterStatus.CostOver);
        // The tutorial's bar overrides the entry's own state in looks only; Report is what stops
        // the press.
        SetGrayOut(IsBarredByTutorial(viewCardId) ? CardGrayOutStatus.GrayOut : entry.grayout);
        SetForbiddenTouch(entry.grayout == CardGrayOutStatus.GrayOut);
        SetNoSkill(entry.isNoLearnSkill);
        // Position 0 means no member. The mark is forced because the same card may come back
        // without a new drawing.
        ShowMemberIcon(entry.memberPos != 0, forced: true);
        ShowFavoriteIcon(entry.isFavorite);
        visibleGreetingFrame = entry.VisibleGreetingFrame;
        ShowGreetingFrame(visibleGreetingFrame && GreetingCardManager.Instance.IsGreetingCard(viewCardId));
    }

    public void ShowFavoriteIcon(bool shown) => imgIsFavorite.SetActive(shown);

    public void ShowGreetingFrame(bool shown) => imgGreeting.SetActive(shown);

    protected override void OnStart()
    {
        var greetings = GreetingCardManager.Instance;
        // Setting and unsetting are handled alike: the manager is asked for the card's present
        // state.
        greetings.OnSetGreetingCard.Merge(greetings.OnUnsetGreetingCard)
            .Where(id => visibleGreetingFrame && id == viewCardId)
            .Subscribe(id => ShowGreetingFrame(greetings.IsGreetingCard(id))).AddTo(this);
    }

    void Draw(UserCard card)
    {
        viewCardId = card.CardId;
        // Id 0 has no master record. The null leads to the removal caption and sign, and to no
        // loading sign.
        var master = viewCardId == 0 ? null : Master_Card.Get(viewCardId);
        container.Name = $"Card{viewCardId}";
        txtName.Text = master?.getCharaName(true) ?? LocalizeManager.GetLocalizeGameText(PickerTexts.Remove);
        txtNowLoading.SetActive(master is not null);
        DrawPictures(master, master?.GetIconImageNameFriendly(card.FaceId, card.SkinId),
            master is not null && HasReceivedRing(master.charaId), () => txtNowLoading.SetActive(false));
    }

    void Report(Action<CardIconCell>? action)
    {
        // Covers taps and long presses alike, since both report through here.
        if (!IsBarredByTutorial(viewCardId))
            action?.Invoke(this);
    }
}
