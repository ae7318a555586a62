/*
 * Builds and runs the list of faces for one card and skin. SetCard rebuilds the entries from
 * CardFaceLister: a face that can be shown becomes a toggle, a locked one an entry that explains
 * its quest in a popup. Opening locks the buttons behind the list and fades it in, and closing
 * undoes this once the fade out ends. A tap on a toggle goes through CardFaceChanger to the
 * CardInfoManager above it, which changes the face.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.Card.CardInfo.Face;

/// <summary>The numbered faces of the shown skin; a face still locked says which quest unlocks it.</summary>
public sealed class CardFaceListManager : Component
{
    /// <summary>
    /// Holds the open and the locked entries in display order; toggles holds only the open ones,
    /// whose objects are in both lists.
    /// </summary>
    readonly List<SceneObject> entries = [];
    readonly List<CardFaceChanger> toggles = [];

    public int cardId { get; private set; }

    public int skinId { get; private set; }

    public SceneObject listView { get; set; } = null!;

    public Button openButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public ToggleGroup? toggleGroup { get; set; }

    public Func<CardFaceChanger>? toggleTemplate { get; set; }

    public Func<CardFacePublicationConditions>? lockedTemplate { get; set; }

    public SceneObject? content { get; set; }

    public CardFullView? fullView { get; set; }

    public FadeBase? slideFade { get; set; }

    public List<Selectable> lockButtons { get; } = [];

    public IReadOnlyList<SceneObject> Entries => entries;

    /// <summary>
    /// The alpha tag dims a locked face's number. It is put before the text and not closed, so it
    /// covers the whole label.
    /// </summary>
    public static string Numbered(int number, bool isDisplayable) =>
        (isDisplayable ? "" : "<alpha=#4B>") + Texts.Format(CardInfoTexts.Numbered, number);

    public void SetCard(int card, int skin)
    {
        (cardId, skinId) = (card, skin);
        // The rebuild comes first because the entry count decides the button. Locked faces count
        // too: one open and one locked face make 2, so the list can be opened.
        Rebuild();
        fullView?.SetFaceChangeButtonEnabled(entries.Count >= 2);
    }

    public void OnClickOpen()
    {
        // The buttons behind are locked before the list appears, and the close button works only
        // after the fade in, so a close can't start halfway through it.
        SetButtonsInteractable(false);
        listView.SetActive(true);
        if (entries.Count >= 2 && toggles.FirstOrDefault() is { } first)
            first.toggle.IsOn = true;
        if (slideFade is null)
            SetInteractableCloceButton(true);
        else
            slideFade.FadeIn(() => SetInteractableCloceButton(true));
    }

    public void OnClickClose()
    {
        // Disabled at once so that a second tap can't start another fade out; Closed then runs
        // when the fade ends, or immediately if there is none.
        SetInteractableCloceButton(false);
        if (slideFade is null)
            Closed();
        else
            slideFade.FadeOut(Closed);
    }

    public void SetInteractableCloceButton(bool interactable) => closeButton.Interactable = interactable;

    void Closed()
    {
        listView.SetActive(false);
        SetButtonsInteractable(true);
    }

    void Rebuild()
    {
        entries.ForEach(entry => entry.Destroy());
        entries.Clear();
        toggles.Clear();
        // The old entries are already gone here, so a list with no content or template stays empty
        // and SetCard disables the face button.
        if (content is null || toggleTemplate is null || lockedTemplate is null)
            return;

        // Numbers follow the listed entries, not the face ids. An open face, a locked one with
        // condition None and one locked by a quest give 1, nothing and 2.
        var number = 0;
        foreach (var face in new CardFaceLister(cardId, skinId).GetListableFaces())
        {
            if (face.IsDisplayable)
            {
                var toggle = toggleTemplate();
                toggle.SetFaceId(face.FaceId);
                toggle.SetLabel(++number, true);
                toggle.toggle.Group = toggleGroup;
                toggles.Add(toggle);
                Place(toggle.Owner);
            }
            else if (face.UnlockConditionType != CardFaceUnlockCondition.None)
            {
                var locked = lockedTemplate();
                locked.SetLabel(++number, false);
                locked.SetPublicationConditions(face.UnlockConditionType, face.UnlockConditionValue);
                Place(locked.Owner);
            }
        }

        // Marks the first open face once all toggles are in the group, without raising a change,
        // so building the list doesn't itself switch the face.
        for (var i = 0; i < toggles.Count; i++)
            toggles[i].toggle.SetWithoutNotify(i == 0);

        void Place(SceneObject entry)
        {
            entry.SetParent(content);
            entries.Add(entry);
        }
    }

    void SetButtonsInteractable(bool interactable)
    {
        lockButtons.ForEach(button => button.Interactable = interactable);
        // A card id of -1 makes the voice and skin buttons keep the card they already have.
        fullView?.SetInteractableVoiceAndSkinButtons(interactable, -1);
    }
}

/// <summary>A face that can be shown.</summary>
public sealed class CardFaceChanger : Component
{
    public Toggle toggle { get; set; } = null!;

    public Label label { get; set; } = null!;

    public int faceId { get; private set; }

    public void SetFaceId(int id) => faceId = id;

    public void SetLabel(int number, bool isDisplayable) =>
        label.Text = CardFaceListManager.Numbered(number, isDisplayable);

    /// <summary>
    /// The manager is looked up among the parents at each tap, so the toggle must sit under it;
    /// with none found the tap does nothing.
    /// </summary>
    public void OnClickChangeFace() => Owner.GetInParent<CardInfoManager>()?.ChangeFace(faceId);
}

/// <summary>A face still locked: a tap tells what unlocks it.</summary>
public sealed class CardFacePublicationConditions : Component
{
    public Label label { get; set; } = null!;

    public FacePublicationConditionsPop? popup { get; set; }

    public CardFaceUnlockCondition conditionType { get; private set; }

    public int conditionValue { get; private set; }

    /// <summary>
    /// Only a quest condition has a text. For any other type this gives null, and OnClick then
    /// leaves the popup closed.
    /// </summary>
    public static string? UnlockText(CardFaceUnlockCondition type, int value) => type == CardFaceUnlockCondition.Quest
        ? $"{LocalizeManager.GetText(CardInfoTexts.UnlockedByQuest)}\n{Master_Quest.Get(value).name}"
        : null;

    public void SetLabel(int number, bool isDisplayable) =>
        label.Text = CardFaceListManager.Numbered(number, isDisplayable);

    public void SetPublicationConditions(CardFaceUnlockCondition type, int value) =>
        (conditionType, conditionValue) = (type, value);

    public void OnClick()
    {
        if (popup is null || UnlockText(conditionType, conditionValue) is not { } text)
            return;
        // The text is set before the popup is shown, so the message of an earlier face doesn't
        // appear first.
        popup.SetText(text);
        popup.SetActiveFacePublicationConditionsPop(true);
    }
}

/// <summary>Says which quest unlocks a face.</summary>
public sealed class FacePublicationConditionsPop : Component
{
    public Label text { get; set; } = null!;

    public void SetText(string message) => text.Text = message;

    public void SetActiveFacePublicationConditionsPop(bool active) => Owner.SetActive(active);

    public void OnClickClose() => SetActiveFacePublicationConditionsPop(false);
}
