using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>What one draw gave.</summary>
public class GachaResult
{
    /// <summary>Null for a result that was made locally.</summary>
    public Gacha? gachaInfo { get; init; }

    public List<UsedItem> usedItemList { get; } = [];

    public List<Droped> dropedList { get; init; } = [];

    /// <summary>In the order in which they are shown; null where the server sent a kind that is unknown here.</summary>
    public ResultData?[] gachaResults { get; init; } = [];

    /// <summary>What the draw gave besides its prizes, such as summon points, that went elsewhere.</summary>
    public List<ToldGain> gains { get; init; } = [];

    /// <exception cref="FormatException">A drop is of an unknown kind.</exception>
    public static GachaResult? CreateFromJson(Gacha? gacha, JsonTree? json) => !json.IsAccepted() ? null : new()
    {
        gachaInfo = gacha,
        dropedList = json["drawCards"].ToList(Droped.CreateFromJson),
        gachaResults = json["gachaResults"].ToArray(ResultData.GenerateFromJSON),
        gains = ToldGain.Read(json),
    };

    public sealed record Droped(Droped.DropType type, int objId, bool isNew)
    {
        public enum DropType
        {
            CARD,
            ITEM,
            EQUIP,
        }

        public int objNum => 1;

        public static Droped CreateFromJson(JsonTree json) => json["type"].AsInt switch
        {
            ResultData.TYPE_CARD => new(DropType.CARD, json["id"].AsInt, TakeCard(json["id"].AsInt)),
            ResultData.TYPE_ITEM => new(DropType.ITEM, json["id"].AsInt, isNew: false),
            ResultData.TYPE_EQUIP => new(DropType.EQUIP, json["id"].AsInt, isNew: false),
            var unknown => throw new FormatException($"不明な種別({unknown})が排出されました。"),
        };

        public static Droped CreateDummyDrop(int cardId) => new(DropType.CARD, cardId, isNew: true);

        public int getRarity() => type switch
        {
            DropType.CARD => Master_Card.Get(objId).rarity,
            DropType.ITEM => Master_Item.Get(objId).rarity,
            _ => Master_Equip.Get(objId).Rarity,
        };

        // Marked at once, so that a second copy in the same draw is not new.
        static bool TakeCard(int cardId)
        {
            var card = DataManager.Instance.getUser_Card(cardId);
            var isNew = !card.IsHave;
            card.IsHave = true;
            return isNew;
        }
    }

    public sealed record UsedItem(int itemId, int itemValue)
    {
        public static UsedItem CreateFromGachaPriceType(Gacha.PriceType price) =>
            new(price.needItemId, price.needItemVal);
    }
}

/// <summary>A draw that never happened, for replaying a card's greeting.</summary>
public sealed class DummyGachaResult : GachaResult
{
    public static DummyGachaResult CreateDummyGachaResult(int cardId) =>
        new() { gachaResults = [ResultData.GenerateDummyCharacter(cardId)] };
}
