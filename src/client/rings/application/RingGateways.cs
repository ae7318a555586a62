using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public interface IRingBondGateway
{
    Task<RingBond> Create(
        int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId, CancellationToken ct);

    Task<IReadOnlyList<RingBond>> FetchActiveList(CancellationToken ct);

    /// <summary>Completes when the server took the ring back, with what of its refund went elsewhere.</summary>
    Task<IReadOnlyList<ToldGain>> Return(int ringBondId, CancellationToken ct);
}

/// <summary>Both calls answer how many stages of the ring in the making are done, 0 to 2.</summary>
public interface IRingCreationGateway
{
    Task<int> FetchProgressAsync(CancellationToken ct);

    Task<int> UpdateAsync(int expectedStage, IReadOnlyDictionary<int, int> selectedOptionalItems, CancellationToken ct);
}
