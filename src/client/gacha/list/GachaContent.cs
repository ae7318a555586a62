/*
 * Keeps two routines going while enabled. AutoLoad waits for a gacha from Show and for the
 * player's items, draws, and draws again whenever Show supplies another gacha; ItemNumRedrawRotate
 * keeps the holdings up to date beside it. Draw first clears what the last gacha left, then loads
 * the pictures, starts the countdown and shows the prices on offer. The pair gachaData and
 * viewGachaData, wanted and drawn, is what tells AutoLoad to work.
 */
using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>Draws the displayed gacha: its pictures, remaining time and prices, and what the player holds.</summary>
public sealed class GachaContent : Component
{
    public const int MAX_OMIKUJI_BUTTON_NUM = 3;

    // An offer that runs this long has no end worth counting down to.
    const int FirstEndlessYear = 2051;

    Gacha? gachaData;
    Gacha? viewGachaData;
    /// <summary>
    /// Kept so that Draw can stop the countdown of the gacha before.
    /// </summary>
    Routine? countdown;
    /// <summary>
    /// Tells a null passed to Show, meaning nothing is on offer, from Show not having been called
    /// yet.
    /// </summary>
    bool isGachaDataLoadFinish;

    /// <summary>The places of the price buttons.</summary>
    public enum GachaButtonType
    {
        /// <summary>
        /// The values index gachaPriceInfoList, so Ticket is place 2; the tap handler in
        /// GachaButtonPresenter counts one higher and sends 3 for it.
        /// </summary>
        One,
        Ten,
        Ticket,
        Special,
        Special2,
        Special3,
    }

    public bool isLoading { get; private set; }

    public Image imgGachaTitle { get; set; } = null!;

    public Image imgGachaBanner { get; set; } = null!;

    public Label GachaName { get; set; } = null!;

    /// <summary>In the order of <see cref="GachaButtonType"/>.</summary>
    public GachaPriceInfo[] gachaPriceInfoList { get; set; } = [];

    public IEnumerable<Button> btnGachaSelectButtons => gachaPriceInfoList.Select(price => price.Button);

    public Button btnViewGachaInfo { get; set; } = null!;

    public Label txtStoneNum { get; set; } = null!;

    public Label txtFriendPtNum { get; set; } = null!;

    public Label txtTicketNum { get; set; } = null!;

    public Image TicketIcon { get; set; } = null!;

    public Label txtLeftTime { get; set; } = null!;

    /// <summary>Shown in place of a gacha when none is on offer.</summary>
    public SceneObject NothingOnOffer { get; set; } = null!;

    /// <summary>Shows the newcomer the single draw.</summary>
    public SceneObject DrawPointer { get; set; } = null!;

    /// <summary>A record from a fresh list is drawn again, even if it is the same gacha.</summary>
    public void Show(Gacha? gacha) => (gachaData, isGachaDataLoadFinish) = (gacha, true);

    protected override void OnEnable()
    {
        DataManager.Instance.CallGetPlayerItemData(doReload: true);
        StartRoutine(AutoLoad());
        StartRoutine(ItemNumRedrawRotate());
    }

    protected override void OnFrame() =>
        DrawPointer.SetActive(DataManager.Instance.tutorialProgress == GachaManager.TutorialDrawStep);

    /// <summary>
    /// Forgets that data has arrived, so the next enabling waits for a new Show instead of drawing
    /// the old gacha. The null also stops the holdings from being rewritten.
    /// </summary>
    protected override void OnDisable() => (isGachaDataLoadFinish, viewGachaData) = (false, null);

    /// <summary>
    /// A picture that fails to load is logged as a warning.
    /// </summary>
    static IEnumerator LoadInto(Image image, string name) =>
        ResourceManager.Load<Picture>(name, picture => image.Picture = picture, onError: Log.Warning);

    static int TicketOf(Gacha gacha) => gacha.IsEquipment ? CSDEF.ITEM_AR_TICKET : CSDEF.ITEM_TICKET;

    /// <summary>
    /// Null means that there is no count to show. For an OMIKUJI gacha the place for stones shows
    /// what is held for its first price, and the other two are blanked.
    /// </summary>
    static (int? Stones, int? FriendPoints, int? Tickets) Holdings(Gacha gacha)
    {
        if (gacha.gachaType == Gacha.GachaType.OMIKUJI)
            return (gacha.arrPriceType.Values.FirstOrDefault()?.Held(), null, null);

        return (Gacha.PriceType.HeldStones, User_Item.findNumById(CSDEF.ITEM_FRIENDPT),
            User_Item.findNumById(TicketOf(gacha)));
    }

    IEnumerator AutoLoad()
    {
        // Set before the wait, so that loading is reported from the moment of enabling and not
        // only once drawing starts.
        isLoading = true;

        // Which prices can be pressed depends on the holdings, so those come first.
        yield return Wait.Until(() => isGachaDataLoadFinish && DataManager.Instance.IsPlayerItemDataLoaded);
        while (true)
        {
            isLoading = true;
            // The gacha is noted as drawn before the drawing begins. If Show supplies another one
            // meanwhile, the two differ, the wait below ends at once and the new one is drawn.
            yield return Draw(viewGachaData = gachaData);
            isLoading = false;
            yield return Wait.While(() => gachaData == viewGachaData);
        }
    }

    IEnumerator Draw(Gacha? gacha)
    {
        // Stopped before the text is cleared, or the old countdown would write its time back
        // within a quarter of a second.
        countdown?.Stop();
        txtLeftTime.Text = "";
        GachaName.Text = LocalizeManager.GetLocalizeWord(gacha?.name);
        // Only the picture is turned off, not its object, because the layout puts NothingOnOffer
        // inside the banner.
        imgGachaBanner.Enabled = false;
        btnViewGachaInfo.Owner.SetActive(false);
        Array.ForEach(gachaPriceInfoList, price => price.Owner.SetActive(false));
        NothingOnOffer.SetActive(gacha is null);
        if (gacha is null)
            yield break;

        // Not awaited, so the small ticket icon does not hold up the title and banner.
        StartRoutine(LoadInto(TicketIcon, Master_Item.Get(TicketOf(gacha)).GetIconImageName()));
        yield return LoadInto(imgGachaTitle, gacha.titleImageName);
        yield return LoadInto(imgGachaBanner, $"banner_{gacha.banner}");
        imgGachaBanner.Enabled = true;
        // A term ending in 2050 is counted down, one in 2051 is not; nor is a date that yields
        // null, since the comparison is then false.
        if (TimeLib.StringToDateTime(gacha.termTo)?.Year < FirstEndlessYear)
            countdown = StartRoutine(UpdateLeftTime(gacha.termTo, withSeconds: true));

        // Only the places named by an offer are shown; the rest stay hidden from the reset above.
        foreach (var offer in PriceOffer.Of(gacha, GachaManager.IsInTutorial))
            yield return gachaPriceInfoList[(int)offer.Button].Show(offer);

        if (gacha.gachaType is Gacha.GachaType.FRIEND or Gacha.GachaType.PREMIUMFRIEND or Gacha.GachaType.OMIKUJI)
            DataManager.Instance.ShowItemAlertObjects();
        else
            btnViewGachaInfo.Owner.SetActive(true);
    }

    IEnumerator ItemNumRedrawRotate()
    {
        var pause = Wait.Seconds(0.1);
        while (true)
        {
            if (viewGachaData is { } gacha && DataManager.Instance.IsPlayerItemDataLoaded)
            {
                var held = Holdings(gacha);
                // A missing stone count leaves the old text standing, unlike the two below, which
                // turn blank.
                txtStoneNum.Text = held.Stones?.ToString() ?? txtStoneNum.Text;
                txtFriendPtNum.Text = held.FriendPoints?.ToString() ?? " ";
                txtTicketNum.Text = held.Tickets?.ToString() ?? " ";
            }

            yield return pause;
        }
    }

    IEnumerator UpdateLeftTime(string endTime, bool withSeconds)
    {
        // Has no end of its own and runs past the end time, until Draw stops it for the next
        // gacha.
        while (true)
        {
            txtLeftTime.Text = LocalizeManager.GetLocalizeGameText(GachaTexts.TimeLeft)
                + TimeLib.GetLeftDateTimeString(endTime, withSeconds);
            yield return Wait.Seconds(0.25);
        }
    }
}
