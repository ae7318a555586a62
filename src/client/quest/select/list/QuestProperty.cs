/*
 * Shows one fact of a quest as label, icon, separator and value, and hides the parts that the fact
 * does not have.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.View.QuestSelect;

public sealed class QuestProperty : Component
{
    public Label txtLabel { get; set; } = null!;

    public Image imgIcon { get; set; } = null!;

    public Label txtSeparator { get; set; } = null!;

    public Label txtValue { get; set; } = null!;

    public void Fill(Rows.QuestProperty row)
    {
        Show(txtLabel, row.GetLabelText());
        // A row that gives no colour leaves the label in the one it has.
        if ((row as Rows.IPropertyFontColor)?.GetFontColor() is { } color)
            txtLabel.Color = color;

        imgIcon.Picture = row.GetIconSprite();
        imgIcon.Owner.SetActive(imgIcon.Picture is not null);
        Show(txtValue, row.GetValueText());
        // The separator follows the value, so a fact with only a label shows no colon.
        txtSeparator.Owner.SetActive(txtValue.Owner.ActiveSelf);
    }

    static void Show(Label label, string? text)
    {
        label.Text = text;
        // Only null hides a label; an empty string keeps it active.
        label.Owner.SetActive(text is not null);
    }
}
