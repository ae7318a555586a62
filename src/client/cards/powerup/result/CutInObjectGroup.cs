namespace Corvane.Card.PowerUp;

/// <summary>Five of the items that circle the card in the cut-in.</summary>
public sealed class CutInObjectGroup : Component
{
    public const int ImageGourpMax = 5;

    public Image[] images { get; init; } = [];

    public Image? GetImage(int number) => images.ElementAtOrDefault(number);
}

/// <summary>Shows its group only while one of the group's images is shown.</summary>
public sealed class CutInObjectGroupActiveSetter : Component
{
    public bool onEnabled { get; set; }

    public void Set() =>
        Owner.SetActive(Owner.GetAllInChildren<Image>(includeInactive: true)
            .Exists(image => image.Enabled && image.Owner.ActiveSelf));

    protected override void OnEnable()
    {
        if (onEnabled)
            Set();
    }
}
