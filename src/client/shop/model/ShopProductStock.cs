/*
 * Works out when a product is next restocked from a monthly rule of day and hour. The moment is
 * cached and worked out again only once it has been reached.
 */
using Corvane.MasterData;

namespace Corvane.Model;

public sealed class ShopProductStock : AbstractModel
{
    const int Monthly = 1;

    DateTimeOffset? _cacheNextRestockDateTime;

    [Column("restockType")] public int restockType { get; init; }

    /// <summary>JSON with an optional "day" and "hour", in Japan time.</summary>
    [Column("restockValue")]
    public string restockValue { get; init; } = "";

    public DateTimeOffset? GetNextRestockDateTime()
    {
        var now = TimeLib.getNowDateTimeJst();
        // A comparison with null is false, so the first call also computes. Other restock types
        // leave the cache null.
        if (restockType == Monthly && !(_cacheNextRestockDateTime > now))
            _cacheNextRestockDateTime = GetNextRestockDateTime_Month(now);

        return _cacheNextRestockDateTime;
    }

    /// <summary>In a month too short for the day, the restock falls on its last day.</summary>
    internal DateTimeOffset GetNextRestockDateTime_Month(DateTimeOffset now)
    {
        var rule = JsonTree.TryParse(restockValue, out var json) ? json : JsonTree.Missing;
        var thisMonth =
            new DateTimeOffset(now.Year, now.Month, 1, Math.Clamp(rule["hour"].AsInt, 0, 23), 0, 0, now.Offset);
        // With day 31 and hour 5, 10 April gives 30 April 05:00; from that very moment on, it
        // gives 31 May 05:00.
        return RestockIn(thisMonth) > now ? RestockIn(thisMonth) : RestockIn(thisMonth.AddMonths(1));

        DateTimeOffset RestockIn(DateTimeOffset month) =>
            month.AddDays(Math.Clamp(rule["day"].AsInt, 1, DateTime.DaysInMonth(month.Year, month.Month)) - 1);
    }
}
