using System.Globalization;
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>The shop window: its menu, or the list of exchange shops, as its argument says.</summary>
public sealed class ShopManager : Component
{
    const string RepairStamina = "repairstamina";
    const string ExchangeEventListName = "exchangeeventlist";
    const float CoverSeconds = 0.2f;

    public enum ContentType
    {
        Main,
        ExchangeEventList,
    }

    public Window window { get; private set; } = null!;

    public required AnimationHide mainMenu { get; init; }

    public required AnimationHide exchangeEventListAnimation { get; init; }

    public required ExchangeShopList exchangeEventList { get; init; }

    public ContentType contentType { get; private set; } = ContentType.Main;

    /// <summary>Names the menu, or the list of exchange shops while that is shown. Only ShowHeading sets it.</summary>
    public Label heading { get; set; } = null!;

    public void AutoOpenContent()
    {
        FrontCanvasManager.Instance.CutIn(TargetLayer.TARGET_LAYER_0);
        switch (window.GetStringByArugment(0, null))
        {
            // Kept for callers that still pass it: the menu itself is the way to AP recovery.
            case RepairStamina:
                contentType = ContentType.Main;
                break;
            case ExchangeEventListName:
                contentType = ContentType.ExchangeEventList;
                mainMenu.Hide();
                exchangeEventListAnimation.Show();
                exchangeEventList.Open();
                break;
        }

        ShowHeading();
        StartRoutine(LiftCover());
    }

    public void ChangeViewContent(string contentName)
    {
        window.arugment = contentName;
        AutoOpenContent();
    }

    public void ChangeViewContents(ContentType type) => ChangeViewContent(type switch
    {
        ContentType.ExchangeEventList => ExchangeEventListName,
        ContentType.Main => "",
        _ => ((int)type).ToString(CultureInfo.InvariantCulture),
    });

    public void OnClickBack()
    {
        if (exchangeEventListAnimation.IsHidden)
        {
            window.Close();
            return;
        }

        window.arugment = "";
        exchangeEventListAnimation.Hide();
        mainMenu.Show();
        ShowHeading();
    }

    // Every way back to the window (from the list, from a shop of the list or the festival exchange, after a trade)
    // passes through here, so the heading always follows the panel rather than the way the player came.
    void ShowHeading() => LocalizeManager.SetText(heading,
        exchangeEventListAnimation.IsHidden ? HomeFrameTexts.Shop : ShopTexts.ExchangeShops);

    protected override void OnCreate() => window = Get<Window>()!;

    protected override void OnEnable()
    {
        AutoOpenContent();
        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        DataManager.Instance.ShowNewDataReleased();
    }

    static IEnumerator LiftCover()
    {
        yield return FrontCanvasManager.UnscaleWaitForSeconds(CoverSeconds);
        FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_0);
    }
}
