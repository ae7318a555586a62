/*
 * Supplies the id and filename pairs that ResolveRingBackgroundIllustrationUseCase searches.
 */
namespace Corvane.ApplicationLayer.Ring;

public interface IRingBackgroundQuery
{
    IReadOnlyList<RingBackgroundDto> FindAll();
}

public sealed record RingBackgroundDto(int Id, string Filename);
