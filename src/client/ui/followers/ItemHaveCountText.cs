namespace Corvane;

/// <summary>Keeps the label on its object at the number of some items that the player holds.</summary>
public sealed class ItemHaveCountText : Component
{
    long? nowWriteCount;

    /// <summary>The game text that the number is put into.</summary>
    public int textId { get; set; }

    public int[] itemIds { get; set; } = [];

    protected override void OnFrame()
    {
        var sum = 0L;
        foreach (var itemId in itemIds)
            sum += User_Item.findNumById(itemId);
        if (sum == nowWriteCount)
            return;

        nowWriteCount = sum;
        var format = LocalizeManager.GetText(textId) is { Length: > 0 } text ? text : "{0}";
        Get<Label>()?.Text = string.Format(format, sum);
    }
}
