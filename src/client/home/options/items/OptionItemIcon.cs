/*
 * Fills one row of the item list in a routine that starts at each enable and waits in turn for the
 * item's id, its picture and the player's item data. SetItemId ends the first wait, so the id may
 * come before or after the row is enabled. At its end the routine calls onFinish, also for a row
 * that it has just hidden.
 */
using System.Globalization;

using Corvane.MasterData;

namespace Corvane.Options;

/// <summary>One held item: it fades in once its picture has come, then tells the list that it is done.</summary>
public sealed class OptionItemIcon : Component
{
    const float FadeStep = 0.1f;
    const string None = "none";

    Action<OptionItemIcon>? onClick;
    Action<OptionItemIcon>? onFinish;

    public Image imgIcon { get; set; } = null!;

    public Label txtItemName { get; set; } = null!;

    public Label txtItemTextEx { get; set; } = null!;

    public Label txtItemText { get; set; } = null!;

    public Label txtItemHaveN { get; set; } = null!;

    public Stars imgStar { get; set; } = null!;

    public int itemId { get; private set; }

    public bool isReady { get; private set; }

    /// <summary>
    /// The flag, not the id, ends the wait, so an id of 0 counts as set too.
    /// </summary>
    public void SetItemId(int id) => (itemId, isReady) = (id, true);

    public void SetOnClick(Action<OptionItemIcon> action) => onClick = action;

    public void SetOnFinish(Action<OptionItemIcon> action) => onFinish = action;

    public void OnClick() => onClick?.Invoke(this);

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator Show()
    {
        txtItemName.Text = txtItemText.Text = txtItemTextEx.Text = "";
        imgIcon.Alpha = 0;
        yield return Wait.Until(() => isReady);

        var item = Master_Item.Get(itemId);
        var loaded = false;
        // Without a picture the image keeps the one it has. A failed load sets the flag as well,
        // or the row would wait for ever and never report that it is done.
        StartRoutine(ResourceManager.Load<Picture>(item.GetIconImageName(), picture =>
        {
            imgIcon.Picture = picture ?? imgIcon.Picture;
            loaded = true;
        }, onError: _ => loaded = true));
        yield return Wait.Until(() => loaded);
        // One step a frame. Adding 0.1 as a float need not land exactly on 1, so the loop stops
        // below it and the full alpha is set afterwards.
        for (var alpha = FadeStep; alpha < 1; alpha += FadeStep)
        {
            imgIcon.Alpha = alpha;
            yield return null;
        }

        imgIcon.Alpha = 1;
        imgStar.Count = item.rarity;
        txtItemName.Text = item.name;
        // The note goes into one of two labels, depending on whether the language uses rich text;
        // the other is emptied so the note isn't shown twice.
        var isRich = LocalizeManager.Instance.IsRichTextLabel();
        txtItemTextEx.Text = isRich ? item.note : "";
        txtItemText.Text = isRich ? "" : item.note;
        // Until this data is in, a missing entry could mean not loaded yet; afterwards it means
        // that none is held, shown as 0.
        yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);
        var count = DataManager.Instance.user_Item.TryGetValue(itemId, out var held) ? held.haveN : 0;
        // A count of 12345 is written "12,345" before the unit, in each language.
        txtItemHaveN.Text = string.Format(CultureInfo.InvariantCulture, "{0:#,##0} {1}", count,
            LocalizeManager.GetLocalizeGameText(OptionTexts.ItemUnit));
        // An item named "none" is hidden and can't be clicked. The routine goes on to onFinish in
        // the same step, so the list still hears from this row.
        if (txtItemName.Text == None)
        {
            Get<Button>()?.Interactable = false;
            Owner.SetActive(false);
        }

        onFinish?.Invoke(this);
    }
}
