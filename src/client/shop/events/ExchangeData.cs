/*
 * Turns one server row of an event's exchange list into a record and works out whether its
 * precondition holds. The constructor reads the row once, and the manager raises the exchange
 * count later. A precondition is judged against the whole list, because it names other exchanges
 * by id and asks whether they are used up. The small currency class pairs an item id with the
 * number held.
 */
namespace Corvane.Shops;

public sealed partial class ExchangeEventItemManager
{
    /// <summary>One exchange of an event's list, as the server sends it.</summary>
    public sealed class ExchangeData
    {
        public ExchangeData(JsonTree json)
        {
            eventId = json["exchange_event_id"].AsInt;
            exchangeId = json["id"].AsInt;
            isCard = json["is_card"].AsInt != 0;
            itemId = json["item_id"].AsInt;
            itemValue = json["item_value"].AsInt;
            needItemId = json["need_item_id"].AsInt;
            needItemValue = json["need_item_value"].AsInt;
            exchangeCountMax = json["exchange_count_max"].AsInt;
            exchangedCount = json["exchange_count"].AsInt;
            // Without an object that holds an exchange array, precond stays null and the manager
            // leaves the entry's precondition flag alone.
            if (json["precond"] is { IsObject: true } precond && precond["exchange"] is { IsArray: true } list)
                this.precond = new PrecondExchangeList(list.Children.Select(entry => new PrecondExchange(
                    entry["group"].AsInt, entry["exchange_item_id"].AsInt, entry["not"].AsBool)));
        }

        public int eventId { get; }

        public int exchangeId { get; }

        public bool isCard { get; }

        public int itemId { get; }

        public int itemValue { get; }

        public int needItemId { get; }

        public int needItemValue { get; }

        public int exchangeCountMax { get; }

        public int exchangedCount { get; set; }

        public IPrecond? precond { get; }

        /// <summary>
        /// With a maximum of 3, two exchanges leave 1 and give false; the third leaves 0 and gives
        /// true.
        /// </summary>
        public bool IsUsedUp => exchangeCountMax - exchangedCount < 1;

        public interface IPrecond
        {
            bool IsEnable(IReadOnlyList<ExchangeData> list);
        }

        public sealed record PrecondExchange(int group, int cond_exchange_id, bool is_not);

        /// <summary>
        /// Runs of conditions with one group are alternatives, and every run must hold. The running group starts at
        /// 1, and a condition that names no exchange of the list takes the result of the one before.
        /// </summary>
        public sealed class PrecondExchangeList(IEnumerable<PrecondExchange> conditions) : IPrecond
        {
            public List<PrecondExchange> list_precond { get; private set; } = [.. conditions];

            public void setPrecond(IEnumerable<PrecondExchange> conditions) => list_precond = [.. conditions];

            /// <summary>
            /// Example: (1, 10, false), (1, 11, false), (2, 12, true) with only 10 used up. Group 1
            /// holds through 10 and group 2 holds because 12 is not used up, so the result is true.
            /// </summary>
            public bool IsEnable(IReadOnlyList<ExchangeData> list)
            {
                var results = new List<bool>();
                var (group, any, met) = (1, false, true);
                foreach (var condition in list_precond)
                {
                    if (condition.group != group)
                    {
                        // A change of group closes the run before it, so the conditions of one
                        // group must stand together: groups 1, 2, 1 make three runs.
                        results.Add(any);
                        (any, group) = (false, condition.group);
                    }

                    // With is_not false the named exchange must be used up; with is_not true it
                    // must have some left.
                    foreach (var data in list.Where(data => data.exchangeId == condition.cond_exchange_id))
                        met = condition.is_not != data.IsUsedUp;
                    any |= met;
                }

                // No change of group follows the last run, so it is added here. An empty list adds
                // the initial false and gives false.
                results.Add(any);
                return !results.Contains(false);
            }
        }
    }

    public sealed class Currencies(int itemId, int haveCount)
    {
        public int itemId { get; } = itemId;

        public int haveCount { get; set; } = haveCount;
    }
}
