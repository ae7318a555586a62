/*
 * Shows one letter as a row that the list reuses for other letters while scrolling. SetData fills
 * the texts and calls LoadImage, whose picture arrives later and is checked against the letter
 * then shown. A tap passes the current letter to the handler that MessageBoxManager sets.
 */
using Corvane.MasterData;

namespace Corvane.Present;

/// <summary>One row of the present box.</summary>
public sealed class MessageIcon : CellView
{
    Action<MessageBoxManager.Message>? onSelectedEvent;

    public required SceneObject newIcon { get; init; }

    public required Label titleText { get; init; }

    public required Label itemInfoText { get; init; }

    public required Image itemIcon { get; init; }

    /// <summary>A sealed letter, in the icon's place when the letter carries no present.</summary>
    public SceneObject? letterMark { get; init; }

    public MessageBoxManager.Message? message { get; private set; }

    /// <summary>
    /// Empty for a letter without a present, and for an id that the master table does not hold.
    /// </summary>
    public static string PresentName(MessageBoxManager.Message letter) => letter.presentType switch
    {
        MessageBoxManager.Message.PresentType.CARD => Master_Card.Find(letter.presentId)?.name,
        MessageBoxManager.Message.PresentType.ITEM => Master_Item.Find(letter.presentId)?.name,
        MessageBoxManager.Message.PresentType.EQUIP => Master_Equip.Find(letter.presentId)?.Name,
        _ => null,
    } ?? "";

    public void SetData(MessageBoxManager.Message letter)
    {
        message = letter;
        newIcon.SetActive(!letter.isRead);
        titleText.Text = LocalizeManager.GetLocalizeWord(letter.subject);
        // Item 12 named "Seed" with a count of 3 reads "Seed×3". SetPresent gives id 0 to a letter
        // of type NONE, which leaves the line empty.
        itemInfoText.Text = letter.presentId == 0 ? "" : $"{PresentName(letter)}×{letter.presentNum}";
        LoadImage();
    }

    public void LoadImage()
    {
        // Cleared at once, or a reused row would show the last letter's picture until the new one
        // has loaded.
        itemIcon.Picture = null;
        itemIcon.Owner.SetActive(message is { hasPresent: true });
        letterMark?.SetActive(message is not { hasPresent: true });
        if (message is not { hasPresent: true } letter)
            return;

        var picture = letter.presentType switch
        {
            MessageBoxManager.Message.PresentType.CARD => Master_Card.Find(letter.presentId)?.GetIconImageName(0, 0, 0),
            MessageBoxManager.Message.PresentType.ITEM => Master_Item.Find(letter.presentId)?.GetIconImageName(),
            MessageBoxManager.Message.PresentType.EQUIP => Master_Equip.Find(letter.presentId)?.GetIconFilename(),
            _ => null,
        } ?? "icon_none";
        var shown = letter;
        // Runs on the ResourceManager, not on the row, so it can end after the row is gone or has
        // been given another letter. Both are checked before the picture is set.
        ResourceManager.Instance.StartRoutine(ResourceManager.Load<Picture>(picture, loaded =>
        {
            if (itemIcon.IsAlive && message == shown)
                itemIcon.Picture = loaded;
        }));
    }

    public void SetOnSelectedItemEvent(Action<MessageBoxManager.Message> action) => onSelectedEvent = action;

    public void OnClickMessageButton()
    {
        if (message is not null)
            onSelectedEvent?.Invoke(message);
    }

    public override void RefreshCellView()
    {
        if (message is not null)
            SetData(message);
    }
}
