/*
 * Supplies the id and filename pairs that ResolveRingDesignIllustrationUseCase searches.
 */
namespace Corvane.ApplicationLayer.Ring;

public interface IRingDesignQuery
{
    IReadOnlyList<RingDesignDto> FindAll();
}

public sealed record RingDesignDto(int Id, string Filename);
