/*
 * Fetches the notice list from the server and turns each JSON entry into a record, leaving the
 * checks on its content to the use case.
 */
using System.Globalization;
using Corvane.ApplicationLayer.Information;

namespace Corvane.Infrastructure.Information;

public sealed class CorvaneInformationNoticeGateway : IInformationNoticeGateway
{
    public async Task<IReadOnlyList<FetchedInformationNotice>> FetchAsync(CancellationToken cancellation)
    {
        var api = CorvaneAPIFactory.GetInformationList().FinishOnError();
        await api.StartAsync(cancellation);
        // A reply can arrive successfully and still be a refusal, so both are tested. Either
        // failure becomes an exception, which keeps it distinct from an empty list.
        return api.isSuccess && !api.json.IsRefused()
            ? api.json["informations"].ToList(Read)
            : throw new IOException(
                $"[CorvaneInformationNoticeGateway] information/list 失敗: {api.errorCode} / {api.error ?? "(なし)"}");
    }

    /// <summary>
    /// The invariant culture keeps the device's language from changing how dates are read.
    /// </summary>
    static FetchedInformationNotice Read(JsonTree json) => new(
        json["informationId"].AsInt,
        DateTime.Parse(json["startTime"].AsString, CultureInfo.InvariantCulture),
        DateTime.Parse(json["endTime"].AsString, CultureInfo.InvariantCulture),
        json["version"].AsInt,
        json["repeatDaily"].AsBool,
        json["contents"].ToList(content => content["filename"].AsString));
}
