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
        Get<Label>()?.Text = string.Format(LocalizeManager.GetLocalizeGameText(textId) is { Length: > 0 } format ? format : "{0}", sum);
    }
}
