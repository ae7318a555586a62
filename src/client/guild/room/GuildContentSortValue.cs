namespace Corvane.Guild;

/// <summary>
/// The draw-order key of a room character or sticker; the highest lies furthest back. From front to back: sticker
/// layer 0, character slot 1, sticker layer 1, character slot 0, sticker layer 2.
/// </summary>
public sealed class GuildContentSortValue : Component
{
    public enum ContentType { TypeChara, TypeSticker }

    int sortValue;

    public ContentType contentType { get; set; } = ContentType.TypeSticker;

    public int Order { get; private set; }

    public int SortValue
    {
        get
        {
            GetOrder();
            return sortValue;
        }
        set
        {
            sortValue = value;
            GetOrder();
        }
    }

    public int GetOrder() => Order = contentType switch
    {
        ContentType.TypeChara => sortValue < 1 ? 3 : 1,
        ContentType.TypeSticker => 2 * Math.Clamp(sortValue, 0, 2),
        _ => 0,
    };
}
