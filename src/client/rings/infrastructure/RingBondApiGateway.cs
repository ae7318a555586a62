/*
 * Turns the server's ring bond answers into domain objects. Each call goes through the shared
 * Envelope, which throws unless the request was accepted, and ReadBond then checks every field
 * before it builds a RingBond. Nothing is cached here.
 */
using System.Globalization;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;

namespace Corvane.Infrastructure.Ring;

public sealed class RingBondApiGateway : IRingBondGateway
{
    static readonly RingEnvelope Envelope = new(nameof(RingBondApiGateway), "指輪関係のAPI処理に失敗しました。");

    public async Task<RingBond> Create(
        int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId, CancellationToken ct)
    {
        var api = CorvaneAPIFactory.PostRingBondCreate(giverCardId, receiverCardId, ringDesignId, ringBackgroundId);
        return ReadBond((await Envelope.SendAsync(api, ct))["ringBond"], "bond/create ringBond");
    }

    /// <summary>
    /// One malformed entry fails the whole list, so callers never receive a partial one. An empty
    /// array gives an empty list, while a missing or non-array value throws.
    /// </summary>
    public async Task<IReadOnlyList<RingBond>> FetchActiveList(CancellationToken ct)
    {
        var bonds = (await Envelope.SendAsync(CorvaneAPIFactory.GetRingBondList(), ct))["ringBonds"];
        return bonds.IsArray
            ? [.. bonds.Children.Select((bond, index) => ReadBond(bond, $"bond/list ringBonds[{index}]"))]
            : throw Envelope.Malformed("bond/list の ringBonds");
    }

    public async Task<IReadOnlyList<ToldGain>> Return(int ringBondId, CancellationToken ct) =>
        ToldGain.Read(await Envelope.SendAsync(CorvaneAPIFactory.PostRingBondReturn(ringBondId), ct));

    /// <summary>
    /// The path only serves error messages: a bad card id in the third entry is reported as
    /// "bond/list ringBonds[2].giverCardId".
    /// </summary>
    static RingBond ReadBond(JsonTree json, string path)
    {
        if (!json.IsObject)
            throw Envelope.Malformed(path);

        // isActive must be a number: 1 means true, any other whole number false, and a JSON
        // boolean is rejected as malformed.
        return RingBond.Reconstruct(
            Number("id"), Number("userId"),
            Number("giverCharacterId"), Number("giverCardId"), Number("giverCardSkinId"),
            Number("receiverCharacterId"), Number("receiverCardId"), Number("receiverCardSkinId"),
            Number("ringDesignId"), Number("ringBackgroundId"), Number("isActive") == 1, Date("createdAt"));

        int Number(string key) => RingEnvelope.WholeNumber(json[key]) ?? throw Envelope.Malformed($"{path}.{key}");

        // Accepts exactly this format, whatever the device's culture. The text carries no zone, so
        // the DateTime has Kind Unspecified and is not converted.
        DateTime Date(string key) => DateTime.TryParseExact(
            json[key].AsString, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : throw Envelope.Malformed($"{path}.{key}");
    }
}
