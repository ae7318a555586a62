/*
 * Fills the labels and icon that describe one battle item, or the choice of none. ViewItemDetail
 * resets everything through ViewDeselectItem and then leaves the parts that depend on the kind of
 * item to Describe in a subclass.
 */
using Corvane.MasterData;
using Corvane.Team;

namespace Corvane.Data.Battle;

/// <summary>Describes the item that is chosen in a <see cref="BattleItemWindow"/>.</summary>
public abstract class BattleItemDetail : Component
{
    PictureSlot? icon;

    /// <summary>
    /// Starts at -1, which matches no choice, so that a first call with 0 is not taken for a repeat
    /// and still draws the text for no item.
    /// </summary>
    public int itemId { get; private set; } = -1;

    public Label txtCaption { get; set; } = null!;

    public Label txtHaveNum { get; set; } = null!;

    /// <summary>In a block of its own, which is hidden with it; so is <see cref="txtDetailNote"/>.</summary>
    public Label txtEffectNote { get; set; } = null!;

    public Label txtDetailNote { get; set; } = null!;

    public Image imgItemIcon { get; set; } = null!;

    protected abstract int NoItemNote { get; }

    public void ViewItemDetail(int id)
    {
        if (id == itemId)
            return;

        // Clears what Describe may leave unset, so nothing of the previous item remains. It also
        // sets itemId to 0, hence the assignment after it.
        ViewDeselectItem();
        if (id == 0)
            return;

        itemId = id;
        var item = Master_Item.Get(id);
        SetItemIcon(item);
        SetCaption(item.name);
        Describe(item);
    }

    public void ViewDeselectItem()
    {
        itemId = 0;
        SetItemIcon(null);
        SetCaption(Texts.Format(TeamTexts.NoItem));
        SetHaveNum(null);
        SetEffectNote(null);
        SetDetailNote(Texts.Format(NoItemNote));
    }

    public void SetCaption(string text) => txtCaption.Text = text;

    public void SetHaveNum(Master_Item? item)
    {
        txtHaveNum.Owner.SetActive(item is not null);
        txtHaveNum.Text = item switch
        {
            null => "",
            { boost.isConsumeItem: true } => Texts.Format(TeamTexts.Held, User_Item.findNumById(item.itemId)),
            _ => Texts.Format(TeamTexts.NeverUsedUp),
        };
    }

    public void SetEffectNote(string? text) => SetNote(txtEffectNote, text);

    public void SetDetailNote(string? text) => SetNote(txtDetailNote, text);

    /// <summary>
    /// The slot is made on first use, because the layout assigns imgItemIcon after construction. An
    /// item without a file name shows no picture.
    /// </summary>
    public void SetItemIcon(Master_Item? item) =>
        (icon ??= new PictureSlot(imgItemIcon)).Show(item is { filename.Length: > 0 } ? item.GetIconImageName() : null);

    protected abstract void Describe(Master_Item item);

    static void SetNote(Label note, string? text)
    {
        note.Text = text;
        // Hides the label's parent, so anything else in that parent disappears with an empty note.
        note.Owner.Parent!.SetActive(!string.IsNullOrEmpty(text));
    }
}
