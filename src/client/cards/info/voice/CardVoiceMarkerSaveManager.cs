/*
 * Keeps, for each card, the codes of the lines already heard, in memory and in a key-value file.
 * Load brings one card's codes into memory, SetMarkAsPlay adds to them there, and Save writes that
 * card's list back, so a mark set without a later Save does not reach the file. A separate entry
 * remembers the list's mode between sessions.
 */
using System.Globalization;

namespace Corvane.Card.Voice;

/// <summary>Which lines of each card the player has heard in the voice list, kept on this device.</summary>
public sealed class CardVoiceMarkerSaveManager : SceneSingleton<CardVoiceMarkerSaveManager>
{
    public const string FilePath = "/Data/VoiceMarks";

    const string VersionKey = "Ver";
    const string TypeKey = "Type";
    const string Version = "0.1.0";

    readonly AutoLoadModule file = new(FilePath);
    readonly Dictionary<int, List<ushort>> heard = [];
    bool isInitialized;

    /// <summary>
    /// Card 123 gives CID00000123; the text stored under it joins the codes by slashes, such as
    /// 260/262.
    /// </summary>
    public static string KeyOf(int cardId) => string.Create(CultureInfo.InvariantCulture, $"CID{cardId:00000000}");

    /// <summary>
    /// Stored codes replace those in memory, so unsaved marks of that card are lost; with no entry,
    /// or a text of 0, the marks in memory stay.
    /// </summary>
    public void Load(int cardId)
    {
        isInitialized = true;
        if (file.get(KeyOf(cardId)) is not { } text || text == "0")
            return;

        heard[cardId] = [.. ParseCodes(text)];
    }

    public void Save(int cardId)
    {
        file.set(VersionKey, Version);
        if (heard.TryGetValue(cardId, out var codes))
        {
            var text = string.Join('/', codes.Select(code => code.ToString(CultureInfo.InvariantCulture)));
            file.set(KeyOf(cardId), text);
        }

        file.save();
    }

    public void SaveType(int type)
    {
        file.set(VersionKey, Version);
        file.set(TypeKey, type.ToString(CultureInfo.InvariantCulture));
        file.save();
    }

    /// <summary>
    /// Hides object.GetType; a missing or unreadable entry counts as 0.
    /// </summary>
    public new int GetType() =>
        int.TryParse(file.get(TypeKey), CultureInfo.InvariantCulture, out var type) ? type : 0;

    /// <inheritdoc cref="AutoLoadModule.TakeDamageNotice"/>
    public bool TakeDamageNotice() => file.TakeDamageNotice();

    public void SetMarkAsPlay(int card_id, ushort code)
    {
        if (!heard.TryGetValue(card_id, out var codes))
            heard[card_id] = codes = [];
        if (!codes.Contains(code))
            codes.Add(code);
    }

    /// <summary>
    /// False until some card has been loaded, even for codes set before.
    /// </summary>
    public bool GetMarkAsPlay(int card_id, ushort code) =>
        isInitialized && heard.TryGetValue(card_id, out var codes) && codes.Contains(code);

    public IReadOnlyList<ushort>? GetMarkers(int card_id) =>
        isInitialized && heard.TryGetValue(card_id, out var codes) ? codes : null;

    /// <summary>Forgets everything, in memory and of the file, without writing.</summary>
    public void ResetData()
    {
        file.flush();
        heard.Clear();
    }

    /// <summary>
    /// Parts that are not numbers from 0 to 65535 are dropped: 260/x/70000/262 yields 260 and 262.
    /// </summary>
    static IEnumerable<ushort> ParseCodes(string text)
    {
        foreach (var part in text.Split('/'))
        {
            if (ushort.TryParse(part, CultureInfo.InvariantCulture, out var code))
                yield return code;
        }
    }
}
