/*
 * Reads ring backgrounds from the master table, building the list anew on each call.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.MasterData;

namespace Corvane.Infrastructure.Ring;

public sealed class RingBackgroundQueryService : IRingBackgroundQuery, IRingBackgroundRepository
{
    /// <summary>
    /// Rows with equal sortOrder fall back to id, which keeps their order stable.
    /// </summary>
    public IReadOnlyList<RingBackgroundDto> FindAll() => [..
        from row in Master_RingBackground.All
        orderby row.sortOrder, row.id
        select new RingBackgroundDto(row.id, row.filename)];

    public bool Exists(int id) => !Master_RingBackground.Get(id).isEmpty;
}
