/*
 * Reads ring designs from the master table, ordered for display, and checks whether an id exists.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.MasterData;

namespace Corvane.Infrastructure.Ring;

public sealed class RingDesignQueryService : IRingDesignQuery, IRingDesignRepository
{
    public IReadOnlyList<RingDesignDto> FindAll() => [..
        from row in Master_RingDesign.All
        orderby row.sortOrder, row.id
        select new RingDesignDto(row.id, row.filename)];

    /// <summary>
    /// An unknown id comes back as an empty row, hence the test on isEmpty.
    /// </summary>
    public bool Exists(int id) => !Master_RingDesign.Get(id).isEmpty;
}
