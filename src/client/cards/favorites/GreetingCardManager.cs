/*
 * Keeps the chosen greeting cards in a SavedIdList and tells subscribers which card was set or
 * unset. An event is raised only if the list really changed, and single changes stay in memory
 * until SaveGreetingCards writes them.
 */
namespace Corvane.Card;

/// <summary>The cards of which one greets the player at each login bonus.</summary>
public sealed class GreetingCardManager : SceneSingleton<GreetingCardManager>
{
    readonly SavedIdList cards = new("/Data/GreetingCards");
    readonly Subject<int> onSet = new();
    readonly Subject<int> onUnset = new();

    public Observable<int> OnSetGreetingCard => onSet;

    public Observable<int> OnUnsetGreetingCard => onUnset;

    public bool IsDirty => cards.IsDirty;

    /// <summary>
    /// Reads the file only if the list is not loaded yet, just as CheckLoaded does.
    /// </summary>
    public void LoadGreetingCards() => cards.CheckLoaded();

    public void CheckLoaded() => cards.CheckLoaded();

    /// <inheritdoc cref="AutoLoadModule.TakeDamageNotice"/>
    public bool TakeDamageNotice() => cards.TakeDamageNotice();

    public IReadOnlyList<int> GetGreetingCardList() => cards.Ids;

    public bool IsGreetingCard(int cardId) => cards.Ids.Contains(cardId);

    public void SetGreetingCard(int cardId)
    {
        if (cards.Add(cardId))
            onSet.OnNext(cardId);
    }

    public void UnsetGreetingCard(int cardId)
    {
        if (cards.Remove(cardId))
            onUnset.OnNext(cardId);
    }

    public void ToggleGreetingCard(int cardId)
    {
        if (IsGreetingCard(cardId))
            UnsetGreetingCard(cardId);
        else
            SetGreetingCard(cardId);
    }

    public void SaveGreetingCards() => cards.Save();

    /// <summary>
    /// Writes the empty list at once. No unset event is raised for the cards that go.
    /// </summary>
    public void ClearGreetingCards()
    {
        cards.Clear();
        cards.Save();
    }

    protected override void OnDestroy() => Disposable.Dispose(onSet, onUnset);
}
