using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>The event, and the one of its bonuses, that a list is narrowed to. 0 is none.</summary>
public sealed class EventFilterData(string configKey)
{
    public int EventId { get; set; }

    public int BonusType { get; set; }

    public int BonusObjectId { get; set; }

    public string ConfigKey { get; } = configKey;

    /// <summary>A choice for an event that has ended is dropped.</summary>
    public void LoadFromConfig() =>
        (EventId, BonusType, BonusObjectId) =
            FilterFlags.Decipher(ConfigKey).Select(Parse).ToArray() is [{ } eventId, { } type, { } objectId, ..]
            && Master_Event.FindInTermEventList().Exists(running => running.eventId == eventId)
                ? (eventId, type, objectId)
                : (0, 0, 0);

    public void SaveToConfig() => ConfigModule.set(ConfigKey, CryptographyUtil.Encrypt(ToString()));

    public override string ToString() => FormattableString.Invariant($"{EventId},{BonusType},{BonusObjectId}");

    static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
