/*
 * Holds the record of one exchange counter, either read from a JSON tree or built empty and set
 * property by property. Its start and end times stay as the text received, so a caller that
 * compares them has to parse them first.
 */
namespace Corvane.Model;

/// <summary>The list of exchange counters.</summary>
public sealed partial class ExchangeShopList : Component
{
    /// <summary>One exchange counter as the server lists it.</summary>
    public sealed class ExchangeShop
    {
        public ExchangeShop() { }

        public ExchangeShop(JsonTree? json)
        {
            // A null tree is accepted and leaves the defaults, with numbers at 0 and strings
            // empty, not null.
            if (json is null)
                return;

            id = json["shop_id"].AsInt;
            filename = json["banner_filename"].AsString;
            sortId = json["sort_id"].AsInt;
            startTime = json["start_time"].AsString;
            endTime = json["end_time"].AsString;
            shopOptionFlag = json["shop_option_flag"].AsInt;
        }

        public int id { get; set; }

        public string filename { get; set; } = "";

        public int sortId { get; set; }

        public string startTime { get; set; } = "";

        public string endTime { get; set; } = "";

        public int shopOptionFlag { get; set; }
    }
}
