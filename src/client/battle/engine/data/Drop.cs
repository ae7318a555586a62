/*
 * Reads the rewards of a wave from JSON as typed records.
 */
namespace Corvane.Data.Battle;

public enum DropType
{
    NONE,
    CARD,
    ITEM,
    EQUIP,
}

public record Drop(DropType objectType, int objectId, int objectValue)
{
    public Drop(JsonTree json) : this(ToType(json["type"].AsInt), json["id"].AsInt, json["num"].AsInt)
    {
    }

    public static Drop[] ForgeFromJSONArray(JsonTree array) => array.ToArray(drop => new Drop(drop));

    /// <summary>
    /// A number outside the enum, such as 7, becomes NONE, where a bare cast would keep it.
    /// </summary>
    static DropType ToType(int type) => Enum.IsDefined((DropType)type) ? (DropType)type : DropType.NONE;
}
