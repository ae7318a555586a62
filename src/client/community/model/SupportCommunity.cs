namespace Corvane;

/// <summary>The community tag of one slot of a support deck; 0 for none.</summary>
public sealed record SupportCommunity(int TagId = 0)
{
    public const string TAG_ID = "tag_id";

    public SupportCommunity(JsonTree json) : this(SnakeCase.ParseJson(json, TAG_ID))
    {
    }

    /// <param name="isCreate">An element that is no object gives an entry without a tag rather than null.</param>
    public static IEnumerable<SupportCommunity?> CreateListFromJSON(JsonTree array, bool isCreate) =>
        array.Children.Select(json => json.IsObject || isCreate ? new SupportCommunity(json) : null);
}
