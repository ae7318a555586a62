namespace Corvane.Guild.Sticker;

/// <summary>The one draw order of the room's characters and stickers, on the container that holds them both.</summary>
public sealed class StickerSortMixedContent : Component
{
    public bool isSetSticker { get; private set; }

    public bool isSetCharacter { get; private set; }

    public void SetSticker(bool flag)
    {
        isSetSticker = flag;
        Sort();
    }

    public void SetCharacter(bool flag)
    {
        isSetCharacter = flag;
        Sort();
    }

    /// <summary>Does nothing until both the sticker slots and the characters have been placed once.</summary>
    public void Sort()
    {
        if (!isSetSticker || !isSetCharacter)
            return;

        var targets = Owner.GetAllInChildren<GuildContentSortValue>()
            .Where(value => value.Owner != Owner)
            .Select(value => new SortTarget(value.Owner))
            .ToList();
        SortTarget.CalcOrder(targets);
        SortTarget.SetOrder(targets);
    }

    protected override void OnEnable() => Sort();
}
