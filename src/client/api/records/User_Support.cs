/*
 * Holds the support decks, reads them from the server's JSON, and sends the enabled one back. The
 * enabled deck is found by its id, not by its place in the array, and is null when no deck has
 * that id. After a successful save the server's answer replaces both the decks and the enabled id.
 */
using System.Globalization;

namespace Corvane;

/// <summary>A player's support decks, and which of them is switched on.</summary>
public sealed class User_Support()
{
    /// <summary>Wraps another player's deck, to show it.</summary>
    public User_Support(User_SupportPlayer uPlayer) : this() => supportDeck = uPlayer.support is { } deck ? [deck] : [];

    public int enableSupportSettingId { get; set; } = 1;

    public SupportDeck[]? supportDeck { get; set; }

    public SupportDeck? EnableSupportDeck => getSupportDeck(enableSupportSettingId);

    public static User_Support CreateFromJSON(JsonTree json)
    {
        var setting = new User_Support();
        setting.Read(json);
        return setting;
    }

    public int getEnableSupportSettingId() => enableSupportSettingId;

    public SupportDeck? getSupportDeck(int deckId) => supportDeck?.FirstOrDefault(deck => deck.deckId == deckId);

    /// <summary>
    /// Empty slots are sent as 0 so that the others keep their places: card 5, none, card 7 becomes
    /// "5,0,7". Without an enabled deck the form is empty.
    /// </summary>
    public Dictionary<string, string> serializeForHTTPPost() => EnableSupportDeck is not { } deck
        ? []
        : new()
        {
            ["deck_id"] = enableSupportSettingId.ToString(CultureInfo.InvariantCulture),
            ["card_ids"] = string.Join(',', (deck.supportCards ?? []).Select(card => card?.CardId ?? 0)),
            ["equip_ids"] = string.Join(',', deck.supportEquips.Select(equip => equip?.EquipId ?? 0)),
        };

    /// <summary>Sends the enabled deck. A failure shows nothing, and leaves the decks as they were edited.</summary>
    public IEnumerator save(Action<bool>? resultFunc)
    {
        var isSaved = false;
        var api = CorvaneAPIFactory.PostSupportEdit(this).FinishOnError().setFuncSuccess(json =>
        {
            if (!json.IsRefused())
            {
                Read(json);
                isSaved = true;
            }

            // True even for a refusal, which counts as handled here; the caller learns of it
            // through isSaved.
            return true;
        });
        // Waits for the request to end, because isSaved has its final value only then.
        yield return DataManager.Instance.StartRoutine(api.start());
        resultFunc?.Invoke(isSaved);
    }

    void Read(JsonTree json)
    {
        enableSupportSettingId = json.Has("enable_deck_id") ? json["enable_deck_id"].AsInt : 1;
        supportDeck = [.. SupportDeck.CreateDeckListFromJSON(json["support_decks"])];
    }
}
