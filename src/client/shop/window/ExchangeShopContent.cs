/*
 * Turns one shop's data into a banner. Init stores the shop first, because the button's state, the
 * opening plate and the picture's name are all read from exEvent. Button and plate are set at once
 * from the clock at that moment, while the picture follows through the DrawBanner routine. A click
 * passes the shop's id on to the store window.
 */
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>One banner of the exchange shop list; it opens its shop while the shop is open.</summary>
public sealed class ExchangeShopContent : Component
{
    public ExchangeShopList.ExchangeShop? exEvent { get; private set; }

    public Image? image { get; set; }

    /// <summary>Shown on a shop that has not opened yet.</summary>
    public SceneObject opensPlate { get; set; } = null!;

    public Label opensText { get; set; } = null!;

    public bool IsImageLoaded { get; private set; }

    public void Init(ExchangeShopList.ExchangeShop shop)
    {
        // Returns before storing the shop, so an inactive banner keeps the exEvent it had.
        if (!Owner.IsActive)
            return;
        exEvent = shop;
        SetButton(CheckInTerm());
        ShowOpening();
        StartRoutine(DrawBanner());
    }

    /// <summary>Open now by the server's clock, both bounds excluded; an unreadable date is never open.</summary>
    public bool CheckInTerm() =>
        TimeLib.StringToDateTime(exEvent?.startTime) is { } start
        && TimeLib.StringToDateTime(exEvent?.endTime) is { } end
        && TimeLib.getNowDateTime() is var now && start < now && now < end;

    public void SetButton(bool isInTerm)
    {
        if (Get<Button>() is { } button)
            button.Interactable = isInTerm;
    }

    public void SetContent(ExchangeShopList.ExchangeShop shop) => exEvent = shop;

    void ShowOpening()
    {
        // Null for an unreadable start as well as for a past one. With a start of 10:00, the plate
        // shows at 09:59 and is gone at 10:00 sharp.
        var opens = TimeLib.StringToDateTime(exEvent?.startTime) is { } start && start > TimeLib.getNowDateTime()
            ? start
            : (DateTimeOffset?)null;
        opensPlate.SetActive(opens is not null);
        if (opens is { } moment)
            opensText.Text = Texts.Format(ShopTexts.Opens, TimeLib.ShownWithZone(moment));
    }

    public IEnumerator DrawBanner()
    {
        // IsImageLoaded limits a banner to one load; later calls end here and leave its picture
        // alone.
        if (image is null || IsImageLoaded || exEvent is null)
            yield break;
        image.Enabled = false;
        yield return ResourceManager.Load<Picture>($"banner_{exEvent.filename}_exchange", picture =>
        {
            // The list may destroy its banners while the picture is loading, hence the IsAlive
            // tests here and below. A null picture leaves the image as it was.
            if (picture is not null && image.IsAlive)
                image.Picture = picture;
        });
        if (image.IsAlive)
            image.Enabled = true;
        // Set even when no picture came, so a failed load is not tried again.
        IsImageLoaded = true;
    }

    public void OnClickContent()
    {
        if (exEvent is not null)
            WindowManager.Instance.OpenWindow($"{WindowName.ExchangeStore}/{exEvent.id}");
    }
}
