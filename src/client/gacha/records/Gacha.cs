/*
 * Turns the server's JSON into draws on offer and tells whether the player can pay for them.
 * GetGachaDataListByJSON reads each draw through CreateFromJSON, which in turn reads its prices
 * and their conditions. Term dates stay as text until calcTermCache is called, and both cached
 * dates are null before that. What the player holds is looked up in User_Item at each question and
 * is not stored here.
 */
namespace Corvane.Gacha;

/// <summary>One draw on offer.</summary>
public sealed class Gacha
{
    public const string SmallBannerImageNameFormat = "banner/banner_{0}_gacha";
    public const string BannerImageNamePrefix = "gacha_";

    /// <summary>
    /// Marks a term without a bound: calcTermCache turns it into the least date for the start and
    /// the greatest for the end.
    /// </summary>
    const string NoDate = "0000-00-00 00:00:00";

    public enum GachaType
    {
        /// <summary>
        /// The server's number is cast straight to this enum, so the order of the members matters:
        /// counting from 1, LIMITED_EQUIPMENT is 8. A member put in the middle would shift the
        /// meaning of those after it.
        /// </summary>
        FRIEND = 1,
        PREMIUMFRIEND,
        RARE,
        LIMITED,
        LIMITED_ONCE,
        OMIKUJI,
        EQUIPMENT,
        LIMITED_EQUIPMENT,
    }

    public int gachaId { get; init; }

    public GachaType gachaType { get; init; }

    /// <summary>A key of the word table.</summary>
    public string name { get; init; } = "";

    public string titleImageName { get; init; } = "";

    public string banner { get; init; } = "";

    public string termFrom { get; init; } = NoDate;

    public string termTo { get; init; } = NoDate;

    public int PityPointItemId { get; init; }

    public int PityPointShopId { get; init; }

    public Dictionary<int, PriceType> arrPriceType { get; } = [];

    public DateTimeOffset? _cache_termFrom { get; private set; }

    public DateTimeOffset? _cache_termTo { get; private set; }

    /// <summary>
    /// A banner "gacha_12" gives "banner/banner_12_gacha"; one without the prefix is used as it
    /// stands.
    /// </summary>
    public string SmallBannerImageName =>
        string.Format(SmallBannerImageNameFormat, banner.Replace(BannerImageNamePrefix, ""));

    public bool IsEquipment => gachaType is GachaType.EQUIPMENT or GachaType.LIMITED_EQUIPMENT;

    /// <summary>
    /// Null means that the answer was refused or had no list, which a caller can tell from a list
    /// with no draws.
    /// </summary>
    public static List<Gacha>? GetGachaDataListByJSON(JsonTree? json) =>
        json.IsRefused() || !json.Has("gachas") ? null : json["gachas"].ToList(CreateFromJSON);

    public static Gacha CreateFromJSON(JsonTree json)
    {
        var gacha = new Gacha
        {
            gachaId = json["gachaId"].AsInt,
            gachaType = (GachaType)json["gachaType"].AsInt,
            name = json["gachaName"].AsString,
            titleImageName = json["titleImageName"].AsString,
            banner = json["bannerName"].AsString,
            termFrom = json["termFrom"].AsString,
            termTo = json["termTo"].AsString,
            PityPointItemId = json["itemId"].AsInt,
            PityPointShopId = json["shopId"].AsInt,
        };
        // Keyed by id for findPriceType; if an id comes twice, the later price replaces the
        // earlier.
        foreach (var price in json["priceTypes"].ToList(PriceType.CreateFromJSON))
            gacha.arrPriceType[price.priceTypeId] = price;
        return gacha;
    }

    public PriceType? findPriceType(int priceTypeId) => arrPriceType.GetValueOrDefault(priceTypeId);

    public void calcTermCache()
    {
        // Each text is parsed once at most, since ??= leaves a date that is already set.
        _cache_termFrom ??= termFrom == NoDate ? DateTimeOffset.MinValue : TimeLib.StringToDateTime(termFrom);
        _cache_termTo ??= termTo == NoDate ? DateTimeOffset.MaxValue : TimeLib.StringToDateTime(termTo);
    }

    /// <summary>One way to pay for a gacha: a single draw, ten, a ticket.</summary>
    public sealed record PriceType(int priceTypeId, int needItemId, int needItemVal, int execNum)
    {
        public static int HeldStones =>
            User_Item.findNumById(CSDEF.ITEM_STONE) + User_Item.findNumById(CSDEF.ITEM_FREESTONE);

        public string? buttonFilename { get; init; }

        /// <summary>A key of the word table.</summary>
        public string description { get; init; } = "";

        public ConditionInfo? condition { get; init; }

        public bool IsInStones => needItemId is CSDEF.ITEM_STONE or CSDEF.ITEM_FREESTONE;

        public static PriceType CreateFromJSON(JsonTree json) =>
            new(json["priceTypeId"].AsInt, json["itemId"].AsInt, json["price"].AsInt, json["execNum"].AsInt)
            {
                buttonFilename = json["buttonFilename"].AsStringOrNull,
                description = json["description"].AsString,
                condition = json["condition"].IsObject ? ConditionInfo.CreateFromJSON(json["condition"]) : null,
            };

        public string GetButtonFilename() => $"{buttonFilename}_nolabel";

        /// <summary>What the player has that counts towards this price.</summary>
        public int Held() => needItemId == CSDEF.ITEM_FREESTONE ? HeldStones : User_Item.findNumById(needItemId);

        /// <summary>
        /// With 200 ITEM_STONE and 150 ITEM_FREESTONE, a price of 300 ITEM_STONE fails here but
        /// passes hasItemWithFreeStone, which counts 350. For a price in ITEM_FREESTONE the two
        /// agree, because Held already adds both kinds.
        /// </summary>
        public bool hasItem() => IsCoveredBy(Held());

        /// <summary>As <see cref="hasItem"/>, but a price in either kind of stone takes both kinds.</summary>
        public bool hasItemWithFreeStone() => IsCoveredBy(IsInStones ? HeldStones : Held());

        /// <summary>
        /// A price without an item or with an amount of 0 counts as not covered, however much is
        /// held.
        /// </summary>
        bool IsCoveredBy(int held) => needItemId > 0 && needItemVal > 0 && held >= needItemVal;

        /// <summary>How often a price may be used.</summary>
        public sealed record ConditionInfo(int maxCount, int userCount, bool isEnable)
        {
            /// <summary>
            /// The limit is exclusive: with a maxCount of 3, a userCount of 2 is open and 3 is
            /// closed.
            /// </summary>
            public bool IsOpen => isEnable && userCount < maxCount;

            /// <summary>
            /// A condition that does not mention isEnable counts as enabled.
            /// </summary>
            public static ConditionInfo CreateFromJSON(JsonTree json) =>
                new(json["max"].AsInt, json["userCnt"].AsInt, !json.Has("isEnable") || json["isEnable"].AsBool);
        }
    }
}
