/*
 * Fetches and advances the ring creation stage on the server. Both calls differ only in the
 * request and end in ParseCurrentStage, so they accept the same answers and fail alike.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;

namespace Corvane.Infrastructure.Ring;

public sealed class RingCreationApiGateway : IRingCreationGateway
{
    static readonly RingEnvelope Envelope = new(nameof(RingCreationApiGateway), "指輪製作のAPI処理に失敗しました。");

    public Task<int> FetchProgressAsync(CancellationToken ct) =>
        ParseCurrentStage(CorvaneAPIFactory.GetRingCreationProgress(), ct);

    public Task<int> UpdateAsync(
        int expectedStage, IReadOnlyDictionary<int, int> selectedOptionalItems, CancellationToken ct) =>
        ParseCurrentStage(CorvaneAPIFactory.PostRingCreationUpdate(expectedStage, selectedOptionalItems), ct);

    static async Task<int> ParseCurrentStage(CorvaneAPI api, CancellationToken ct)
    {
        var json = await Envelope.SendAsync(api, ct);
        // Valid stages run from 0 to Max - 1. A missing value, a fraction such as 1.5, a negative
        // number or Max itself is reported as malformed.
        return RingEnvelope.WholeNumber(json["currentStage"]) is int stage and >= 0 and < RingCreationStageId.Max
            ? stage
            : throw Envelope.Malformed($"{RingEnvelope.PathOf(api)} の currentStage");
    }
}
