/*
 * Lists a card's skins and passes the chosen one to the CardInfoManager above. SetCard only stores
 * the ids and drops old entries; they are built by Initialize on the first opening after that. If
 * the switch in ExternalVars is off, a tap on open asks the manager for a skin change and no list
 * appears. Closing has two steps: OnClickClose plays the animation, and OnFinishCloseAnim hides
 * the panel and frees the buttons.
 */
using Corvane.MasterData;

namespace Corvane.Card.Skin;

/// <summary>The numbered skins of a card, to see one in the full view. Without its switch it only steps on.</summary>
public sealed class CardSkinListManager : Component
{
    public const string OpenState = "OnSkinOpen";
    public const string CloseState = "OnSkinClose";

    const string KeyEnabled = "Card.Skin.List.Enabled";
    const string ValueEnabled = "EnbldSL";

    readonly List<CardSkinChanger> entries = [];
    string? enabledValue;

    public int cardId { get; private set; }

    public int skinId { get; private set; }

    public bool isInit { get; private set; }

    public SceneObject panel { get; set; } = null!;

    public Func<CardSkinChanger>? entryTemplate { get; set; }

    public SceneObject? content { get; set; }

    public Animator? animator { get; set; }

    public CardFullView? fullView { get; set; }

    public List<Selectable> lockButtons { get; } = [];

    public IReadOnlyList<CardSkinChanger> Entries => entries;

    /// <summary>
    /// Read once and then cached. A missing value is stored as an empty text, so it counts as off
    /// and isn't asked for again.
    /// </summary>
    public bool isEnabledList => (enabledValue ??= ExternalVars.Instance.Get(KeyEnabled) ?? "") == ValueEnabled;

    public void SetCard(int card, int skin)
    {
        // Entries exist only after Initialize, so there is nothing to destroy before it. Clearing
        // isInit makes the next opening build the list for the new card.
        if (isInit)
        {
            entries.ForEach(entry => entry.Owner.Destroy());
            entries.Clear();
        }

        (cardId, skinId, isInit) = (card, skin, false);
    }

    public void Initialize()
    {
        if (isInit || entryTemplate is null || content is null)
            return;

        var card = Master_Card.Get(cardId);
        entries.Clear();
        // The bound is inclusive because skin 0 comes on top of the bodySkinN others: a value of 2
        // gives skins 0, 1 and 2, labelled from 1 to 3.
        for (var number = 0; number <= card.bodySkinN; number++)
        {
            var entry = entryTemplate();
            entry.SetSkinNumber(number, cardId);
            entry.Owner.SetParent(content);
            entries.Add(entry);
        }

        isInit = true;
        // An entry's index equals its skin number. A skinId outside the list leaves every entry
        // unmarked.
        if (skinId >= 0 && skinId < entries.Count)
            entries[skinId].SetCheckMark(true);
    }

    public void OnClickOpen()
    {
        if (!isEnabledList)
        {
            Owner.GetInParent<CardInfoManager>()?.OnClickSkinChange();
            return;
        }

        panel.SetActive(true);
        Initialize();
        SetButtonsInteractable(false);
        // The panel is active by now, and its opening state is played one frame later.
        StartRoutine(PlayNextFrame(OpenState));
    }

    public void OnClickClose() => animator?.Play(CloseState);

    public void OnFinishCloseAnim()
    {
        SetButtonsInteractable(true);
        panel.SetActive(false);
    }

    void SetButtonsInteractable(bool interactable)
    {
        lockButtons.ForEach(button => button.Interactable = interactable);
        fullView?.SetInteractableVoiceAndSkinButtons(interactable, -1);
    }

    IEnumerator PlayNextFrame(string state)
    {
        yield return null;
        animator?.Play(state);
    }
}

/// <summary>One skin of the list.</summary>
public sealed class CardSkinChanger : Component
{
    public Label label { get; set; } = null!;

    public Graphic checkMark { get; set; } = null!;

    public int cardId { get; private set; }

    public int skinNumber { get; private set; }

    public void SetSkinNumber(int number, int card)
    {
        (skinNumber, cardId) = (number, card);
        label.Text = Texts.Format(CardInfoTexts.Numbered, number + 1);
        SetCheckMark(false);
    }

    public void OnClickChangeSkin()
    {
        Owner.GetInParent<CardInfoManager>()?.ChangeSkin(skinNumber);
        // The marks are kept exclusive by hand: each skin entry under the same parent is cleared
        // except this one.
        foreach (var sibling in Owner.Parent?.GetAllInChildren<CardSkinChanger>() ?? [])
            sibling.SetCheckMark(sibling == this);
    }

    public void ResetCheckMark() => SetCheckMark(false);

    /// <summary>
    /// Alpha hides the mark while its object stays active.
    /// </summary>
    public void SetCheckMark(bool on) => checkMark.Alpha = on ? 1 : 0;
}
